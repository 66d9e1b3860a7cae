/*
 * Lays out one gauge per cart in a row below the top bar. Each gauge's widgets are handed to a
 * CartGauge, which holds the task text, bar and marker, and is itself added to the row.
 */
using Ironkey.Content.Painting;
using Ironkey.Content.Screens;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Modes.Payload;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Arenas;

/// <summary>Under the clock, for each cart: a dial that points to it, and a bar of how far it has come.</summary>
internal static class CartHud
{
    private const float BarLength = 300;

    private static readonly Sprite Bomb = new Drawing().Fill(
        Circle(50, 42, 25) + Line(7, 50, 20, 54, 10, 66, 7) + Box(50, 70, 80, 14, 4) + Circle(29, 86, 10).Mirrored()
            - Line(6, 50, 28, 50, 43, 60, 49), Color.White).ToTexture(1.28f);

    /// <summary>
    /// The length is shared out: one cart gets 300, two get 150 each. Carts must have their team
    /// set by now, since colours are read here once.
    /// </summary>
    public static Widget Describe(BombCartController[] carts) =>
        Ui.Row(0, [.. carts.Select(cart => Gauge(cart, BarLength / carts.Length))]).At(Anchor.Top, y: Hud.TopBarHeight - 12);

    private static Widget Gauge(BombCartController cart, float length)
    {
        // Created first because the widgets below write themselves into its fields; it joins the
        // row as the last argument, when those are filled.
        var (gauge, color) = (new CartGauge(cart), Theme.Team(cart.team));
        return Ui.Row(0,
            ModeHud.Dial(cart.Node, cart.team, Ui.Icon(Bomb, 38)),
            Ui.Plate(
                Ui.Heading("", 16).Wide(44).As(out gauge.task),
                new Image(Skins.Well).Sized(length, 16).Spaced((6, 0)).With(
                    new Image(Skins.Gloss).Tinted(color).Filling().As(out gauge.bar),
                    Ui.Icon(Bomb, 28).Tinted(Theme.Cream).Over(Anchor.Left).As<Widget>(out gauge.marker)),
                Ui.Icon(Icons.Damage, 24).Tinted(Theme.Gold)),
            gauge);
    }
}
