/*
 * Builds the HUD's scope, low-health edges and crosshair, all hidden at first. Describe hands them
 * to the GUIController through out fields, by which they can be shown later. Crosshair and
 * eyepiece are painted once into static sprites, while the edges' gradients are made in each
 * Describe call.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hud;

namespace Ironkey.Content.Screens;

/// <summary>What the player looks through: the crosshair, the scope, and the red edges of low health.</summary>
internal static class HudSights
{
    private static readonly Shape Cross = Shape.Line(7.5f, 50, 10, 50, 27).Around(4) + Shape.Circle(50, 50, 5.5f);
    private static readonly Shape Lens = Shape.Circle(50, 50, 46);

    private static readonly Sprite Crosshair =
        new Drawing().Fill(Cross.Grown(3.8f), Theme.Ink.Faded(0.85f)).Fill(Cross, Color.White).ToTexture(0.72f);

    /// <summary>
    /// The first two fills cover what lies outside the lens: a blurred one that starts slightly
    /// inside the rim, then a hard one over it.
    /// </summary>
    private static readonly Sprite Eyepiece = new Drawing()
        .Fill(Shape.Box(50, 50, 200, 200) - Lens.Grown(-1), Theme.Ink.Faded(0.8f), blur: 12)
        .Fill(Shape.Box(50, 50, 200, 200) - Lens, Theme.Ink)
        .Fill(Lens.Grown(1).Edge(1.6f), Theme.Brass.Lighter(0.3f), Theme.Brass.Darker(0.4f))
        .ToTexture(7.2f);

    public static Widget Describe(GUIController gui) => Ui.Stack(
        Scope().Hidden().As(out gui.sniperScope),
        Ui.Stack(Edge(Anchor.Left), Edge(Anchor.Right)).Filling().Hidden().As(out gui.lowHealthWarning),
        Ui.Icon(Crosshair, 36).Hidden().As(out gui.crosshair)).Filling();

    private static Image Edge(Anchor side)
    {
        // Alpha is 0.6 at the screen's edge and falls with the distance from it: halfway across it
        // is 0.6 × 0.5^2.5, about 0.11.
        var fading = Texture.From(64, 1, at => Theme.Red.Faded(0.6f * MathF.Pow(1 - MathF.Abs(at.X - side.X), 2.5f)));
        return new Image(fading) { Fit = PictureFit.Stretch }.Sized(170, Length.Fill).At(side);
    }

    /// <summary>
    /// The eyepiece is a square as tall as the design height, so the shutters cover what a wider or
    /// taller window leaves around it.
    /// </summary>
    private static Widget Scope() => Ui.Column(0,
        Shutter(),
        Ui.Row(0, Shutter(), Ui.Icon(Eyepiece, UiWorld.DesignSize.Y).With([.. Reticle()]), Shutter()).Tall(UiWorld.DesignSize.Y),
        Shutter()).Filling();

    private static IEnumerable<Widget> Reticle()
    {
        // Marks fall at 44, 88, 132 and 176 from the centre on all four arms.
        for (var mark = 44; mark < 200; mark += 44)
            yield return Ui.Stack(Hair(2, 12, x: mark), Hair(2, 12, x: -mark), Hair(12, 2, y: mark), Hair(12, 2, y: -mark));
        yield return Hair(664, 1.5f);
        yield return Hair(1.5f, 664);
        yield return Ui.Icon(Skins.Disc, 6).Tinted(Theme.Red);
    }

    private static Image Shutter() => new Image(Image.Plain).Tinted(Theme.Ink).Filling();

    private static Image Hair(float width, float height, float x = 0, float y = 0) =>
        new Image(Image.Plain).Tinted(Theme.Ink).Sized(width, height).At(Anchor.Center, x, y);
}
