/*
 * Lays out two team clocks with the point's badge between them. The clocks start blank and the
 * badge has no picture, so the caller must keep the out values and fill them, taking the picture
 * from the badges drawn here.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

/// <summary>King of the hill's read-out: the teams' clocks either side of the owner's badge, which the arrow circles.</summary>
internal static class HillHud
{
    /// <summary>
    /// Sizes both the stack and the arrow's circle; the badge of 54 leaves (86 - 54) / 2 = 16 on
    /// each side for the arrow.
    /// </summary>
    private const float DialSize = 86;

    /// <summary>
    /// Indexed by team, like the clocks: 0 is red and 1 is blue.
    /// </summary>
    public static IReadOnlyList<Sprite> Owned { get; } = [Badge(Theme.Red, Theme.Cream), Badge(Theme.Blue, Theme.Cream)];
    public static Sprite Neutral { get; } = Badge(Theme.Enamel, Theme.Muted);

    public static Widget Describe(Node point, out Label[] clocks, out Image owner)
    {
        clocks = [Ui.Heading("", 24), Ui.Heading("", 24)];
        return Ui.Row(2,
            Clock(clocks[0], 0),
            Ui.Stack(
                Ui.Icon(null, 54).Named("Point owner").At(Anchor.Center).As(out owner),
                ModeHud.Arrow(point, DialSize)).Sized(DialSize),
            Clock(clocks[1], 1)).At(Anchor.Top, y: Hud.TopBarHeight - 10);
    }

    private static Image Clock(Label time, int team) => new Image(Skins.Plate).Sized(112, 46).Padded(6).With(
        new Image(Skins.Gloss).Tinted(Theme.Team(team)).Filling(),
        time.Filling());

    private static Texture Badge(Color enamel, Color crown) => new Drawing()
        .Emboss(Circle(50, 50, 46), Theme.Brass, 2)
        .Fill(Circle(50, 50, 40), enamel.Lighter(0.15f), enamel.Darker(0.2f))
        .Fill(Icons.CrownShape.Scaled(0.6f).Moved(0, -2), crown)
        .ToTexture(1.6f);
}
