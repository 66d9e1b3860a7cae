/*
 * Lays out the siege's two HUD panels, one for the bomb and one for the tank, around a SiegeGauge.
 * Describe makes the gauge first, has the nested calls put their widgets into its fields, and adds
 * it to the same stack last, when the fields are set.
 */
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Modes.Machines;

namespace Ironkey.Content.Arenas;

/// <summary>
/// Under the clock: a dial that points to the bomb and a bar of its way, and later the same for the tank, with its health.
/// </summary>
internal static class SiegeHud
{
    private const float BarLength = 260;

    public static Widget Describe(Node bomb, Node tank)
    {
        var gauge = new SiegeGauge();
        return Ui.Stack(
            Panel(bomb,
                Ui.Row(8, Ui.Heading("", 16).As(out gauge.bombState), Ui.Spring(), Ui.Note("", 14).As(out gauge.tankWait))
                    .Tall(20),
                Way(out gauge.bombBar)).As(out gauge.bombPanel),
            Panel(tank,
                Ui.Row(8, Ui.Heading("Tank", 16).Wide(42), Bar(Castings.Glare.Color, BarLength - 50, 18, out gauge.tankHealth)),
                Way(out gauge.tankBar)).As(out gauge.tankPanel),
            gauge).At(Anchor.Top, y: Hud.TopBarHeight - 12);
    }

    private static Widget Panel(Node objective, Widget above, Widget below) =>
        Ui.Row(0, ObjectiveDial.Describe(objective, Theme.Blue), Ui.Plate(Ui.Column(2, above, below).Wide(BarLength)));

    /// <summary>
    /// The row fills BarLength exactly: 236 for the bar, 6 for the gap and 18 for the icon make
    /// 260.
    /// </summary>
    private static Widget Way(out Image bar) =>
        Ui.Row(6, Bar(Theme.Gold, BarLength - 24, 10, out bar), Ui.Icon(Icons.Damage, 18).Tinted(Theme.Gold));

    /// <summary>
    /// Gives out the coloured fill and returns the well around it, since the gauge changes the fill
    /// alone.
    /// </summary>
    private static Widget Bar(Color color, float length, float height, out Image fill) =>
        new Image(Skins.Well).Sized(length, height).With(new Image(Skins.Gloss).Tinted(color).Filling().As(out fill));
}
