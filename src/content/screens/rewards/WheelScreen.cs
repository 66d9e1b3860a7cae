/*
 * Builds the wheel's drawer, the veil behind it and the animator that slides it. The tracks move
 * the node named "Drawer" between heights 0 and 1, and the Drawer component turns that height into
 * a place in the window after the animation has moved it. FortuneWheelManager is created first,
 * gets its parts through out arguments and is attached last.
 */
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home.Rewards;

namespace Ironkey.Content.Screens;

/// <summary>The fortune wheel, in a drawer whose tab sticks up from the bottom of the home screen.</summary>
public static class WheelScreen
{
    private const float Height = 690;
    private const float TabHeight = 48;

    /// <summary>How much of the drawer shows while it is shut.</summary>
    private const float Peek = TabHeight + 14;

    /// <summary>
    /// Opening overshoots to 1.02 at 0.7 × 0.4 = 0.28 seconds, then settles. Closing starts where
    /// opening ends, at 1, so there is no jump between them.
    /// </summary>
    private static readonly AnimationGraph Slides = AnimationGraph.Triggered(
        (Animations.Opening.Open, new AnimationClip(0.4f,
            Track.Keys("Drawer", (0, Pose.Rest), (0.7f, Pose.Moved(0, 1.02f, 0)), (1, Pose.Moved(0, 1, 0))))),
        (Animations.Opening.Close, new AnimationClip(0.25f, Track.Keys("Drawer", (0, Pose.Moved(0, 1, 0)), (1, Pose.Rest)))));

    public static Widget Build()
    {
        var wheel = new FortuneWheelManager { SpinAvt = WheelFace.Icon, prizeSound = Sounds.Coins };
        var drawer = Ui.Stack(
            WheelFace.Build(out wheel.Circle).At(Anchor.Top, y: Peek + 16),
            Ui.Button("Fortune wheel", wheel.SetState, null, Tone.Danger, TabHeight).Padded(new Edges(62, 0, 20, 3))
                .At(Anchor.Top).With(
                Ui.Icon(WheelFace.Icon, 66).Over(Anchor.Left, -14).With(new Turning(24)),
                Ui.Stack(Ui.Icon(Icons.Down, 16).Tinted(Theme.Gold).With(new Rolled(180))).As(out wheel.arrow)),
            Ui.Clicking(new Button(Skins.Button(Tone.Primary))).Named("Spin button").OnClick(wheel.TurnWheel).OnKey(Key.Enter)
                .Sized(340, 60).Padded(new Edges(16, 0, 16, 3)).At(Anchor.Bottom).Hidden()
                .With(new Label { FontSize = 24, Bold = true, Color = Theme.Ink }.As(out wheel.txtRotateState))
                    .As<Widget>(out wheel.spinButton))
            .Named("Drawer").Sized(WheelFace.Size, Height);
        // The drawer lies beside the veil, not in it, so its tab stays when the veil is hidden.
        // The veil's unseen button comes before the drawer and so takes the clicks that miss it.
        return Ui.Stack(
            Ui.Veil(
                Ui.Backdrop(Ui.Icon(Skins.Rays, 1200).Tinted(Theme.Cream.Faded(0.3f)).Over(Anchor.Center, y: 10)
                    .With(new Turning(6)))
                    .Tinted(Color.White.Faded(0.88f)),
                Blurb("Watch a video", "Each one earns a spin.", Icons.Video).At(Anchor.Center, -450),
                Blurb("Every spin wins", "Iron keys or gold ones.", Icons.Gift).At(Anchor.Center, 450),
                new Button().Named("Put the wheel away").Filling().OnKey(Key.Escape).OnClick(wheel.Close))
                    .As<Widget>(out wheel.veil),
            drawer.With(new Drawer(drawer)),
            new Animator(Slides).As(out wheel.animator),
            wheel).Filling();
    }

    private static Widget Blurb(string title, string words, Sprite icon) =>
        Ui.Column(6, Ui.Stack(Ui.Icon(icon, 56).Tinted(Theme.Gold)), Ui.Title(title, 30), Ui.Text(words), new PopIn()).Wide(300);

    /// <summary>Places the drawer by its object's animated height: 0 is shut, and 1 the middle of the window.</summary>
    private sealed class Drawer(Widget drawer) : Component
    {
        /// <summary>
        /// Places the drawer before any animation has run.
        /// </summary>
        protected override void OnEnable() => OnAfterAnimation();

        protected override void OnAfterAnimation()
        {
            var open = Node.LocalPosition.Y;
            // Shut, the anchor is the window's bottom and the shift is 690 − 62 = 628 down, which
            // leaves the 62 of Peek. Open, the anchor is at 0.5 and the shift is 0.
            drawer.At(new Anchor(0.5f, 1 - open / 2), y: (1 - open) * (Height - Peek));
        }
    }
}
