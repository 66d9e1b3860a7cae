/*
 * Lays out the local hero's read-outs in one stack over the window. Texts start blank and the
 * widgets are stored in the GUIController, or for ammunition in its AmmoCouter, which fill them
 * later. isMobile must be set before, as it decides where the plates stand.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hud;

namespace Ironkey.Content.Screens;

/// <summary>What the HUD tells of the local hero: health, ammunition and the messages.</summary>
internal static class HudReadouts
{
    /// <summary>
    /// Touch keeps the corners free for the stick and buttons. Health is 304 wide around -110 and
    /// ends at 42; ammunition is 188 wide around 150 and starts at 56, which leaves 14 between
    /// them.
    /// </summary>
    public static Widget Describe(GUIController gui) => Ui.Stack(
        gui.isMobile ? Health(gui).At(Anchor.Bottom, -110, -14) : Health(gui).At(Anchor.BottomLeft, 18, -18),
        gui.isMobile ? Ammo(gui).At(Anchor.Bottom, 150, -30) : Ammo(gui).At(Anchor.BottomRight, -20, -110),
        Ui.Outlined("", 28).Named("Message").Wide(900).At(Anchor.Center, y: -130).Hidden().With(new PopIn())
            .As(out gui.txtKilled),
        Ui.Title("", 38).Named("Respawn").At(Anchor.Center, y: 150).Hidden().As(out gui.txtTimeRespawn)).Filling();

    /// <summary>
    /// The plate starts at 304 - 244 = 60, under the dial that reaches to 96. Its left padding of
    /// 46 puts the contents at 106, clear of the dial.
    /// </summary>
    private static Widget Health(GUIController gui) => Ui.Stack(
        new Image(Skins.Plate).Sized(244, 66).At(Anchor.Right).Padded(new Edges(46, 4, 14, 10)).InColumn(1).With(
            Ui.Stack(
                Ui.Icon(Icons.Health, 22).Tinted(Theme.Cream),
                Ui.Heading("", 30).Named("Health").As(out gui.txtHealth)).InRow(8, justify: 0),
            new Image(Skins.Well).Tall(15).With(new Image(Skins.Gloss).Filling(1).As(out gui.bgrHealth))),
        Ui.Icon(Skins.RoundButton(Tone.Plain), 96).At(Anchor.Left).With(
            new Image().Sized(78).At(Anchor.Center, y: -2).As(out gui.avt))).Sized(304, 96);

    private static Image Ammo(GUIController gui)
    {
        // Made first so that the widgets below can be stored in it, and also added to the plate as
        // a child. It has two forms to fill: ammo0 with a single number and ammo1 with two around
        // a slash.
        var counter = gui.ammoCouter = new AmmoCouter { teamColors = [Theme.Red, Theme.Blue] };
        return new Image(Skins.Plate).Named("Ammo").Sized(188, 58).Padded(new Edges(6, 6, 12, 6)).InRow(8).Hidden().With(
            counter,
            new Image(Skins.Gloss).Sized(46).With(Ui.Icon(Icons.Ammo, 28).Tinted(Theme.Cream)).As(out counter.bgr),
            Ui.Row(0, Ui.Heading("", 36).As(out counter.txtAmmoSingle)).Wide(Length.Fill).As(out counter.ammo0),
            Ui.Row(5,
                Ui.Heading("", 36).As(out counter.txtAmmo20),
                Ui.Text("/", 22).Colored(Theme.Brass).At(Anchor.Center, y: 4),
                Ui.Heading("", 22).Colored(Theme.Muted).At(Anchor.Center, y: 5).As(out counter.txtAmmo21)).Wide(Length.Fill)
                    .As(out counter.ammo1));
    }
}
