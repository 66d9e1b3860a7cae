/*
 * Lays out the HUD's top strip and wires it to the GUIController: out arguments fill the
 * controller's fields, and most buttons call its methods. The two teams' rows flank the clock and
 * are packed towards it. The clock's animator goes back to the caller, since nothing here triggers
 * the pulse.
 */
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Hud;

namespace Ironkey.Content.Screens;

/// <summary>The top of the HUD: the ping, the clock between both teams' avatars, and the menu's buttons.</summary>
internal static class HudTopBar
{
    private const float AvatarSize = 50;
    /// <summary>
    /// Gaps lie between avatars and not after the last, so Team takes one off: five slots need 5 ×
    /// 53 − 3 = 262.
    /// </summary>
    private const float AvatarGap = 3;

    /// <summary>
    /// Key times are fractions of the clip: the peak of 1.3 comes at 0.25 × 0.6 = 0.15 seconds. The
    /// track finds its target by the name "Clock", which the time's heading must keep.
    /// </summary>
    private static readonly AnimationGraph ClockPulse = AnimationGraph.Triggered((Animations.Clock.Action, new AnimationClip(
        0.6f, Track.Keys("Clock", (0, Pose.Rest), (0.25f, Pose.Scaled(1.3f)), (1, Pose.Rest)))));

    public static Widget Describe(GUIController gui, out Animator clockAnimator) => Ui.Stack(
        new Image(Skins.Well).Padded((10, 5)).InRow(6).At(Anchor.TopLeft, 14, 14).With(
            Ui.Icon(Icons.Signal, 14).Tinted(Theme.Green),
            Ui.Text("", 13).Aligned(Anchor.Left).Wide(48).As(out gui.txtPing),
            Ui.Note("", 13).As(out gui.txtVersion)),
        Ui.Row(10,
            Team(gui, 0),
            Ui.Plate(Ui.Heading("", 30).Named("Clock").Filling().As(out gui.txtTime)).Sized(142, 54).Padded((12, 0)),
            Team(gui, 1),
            new Animator(ClockPulse).As(out clockAnimator)).At(Anchor.Top, y: 10),
        Ui.Row(8,
            Ui.RoundButton("Camera", Icons.Camera, gui.SwitchSecurityCam, 46).Keyed(gui, Key.V),
            Ui.RoundButton("Dances", Icons.Dance, gui._OpenDancePanel, 46).Keyed(gui, Key.G),
            Ui.RoundButton("Layout", Icons.Layout, gui.OpenCustomControl, 46),
            Ui.RoundButton("Settings", Icons.Settings, gui._OpenSetting, 46),
            Ui.RoundButton("Quit", Icons.Quit, () => ArenaManager.instan!.QuitGame(), 46, Tone.Danger))
                .At(Anchor.TopRight, -14, 12)).Filling();

    // The width is that of a full team, so that the clock stays in the middle.
    private static Widget Team(GUIController gui, int team) =>
        Ui.Stack([.. GUIController.SlotsOf(team).Select(slot => Avatar(gui, slot, Theme.Team(team)))])
            .InRow(AvatarGap, justify: 1 - team).Wide(ArenaManager.TeamSize * (AvatarSize + AvatarGap) - AvatarGap);

    /// <summary>
    /// The controller's arrays must already reach this slot, since the out arguments write into
    /// their elements. The countdown's dark cover comes last so that it lies over the portrait.
    /// </summary>
    private static Image Avatar(GUIController gui, int slot, Color color) =>
        new Image(Skins.Gloss).Tinted(color).Sized(AvatarSize).Padded(3).Hidden().With(
            new Image(Skins.Flat).Tinted(Color.Lerp(Theme.Ink, color, 0.15f)).Filling(),
            new Image().Filling().As(out gui.heroAvatasInMatch[slot]),
            new Image(Skins.Flat).Tinted(Theme.Ink.Faded(0.8f)).Filling().Hidden().With(
                Ui.Heading("", 22).As(out gui.txtTimeLeftPlayers[slot])).As(out gui.hideAvatas[slot]));
}
