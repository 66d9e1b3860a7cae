/*
 * Builds the overlay for opening a crate and hands its parts to HomeManager, whose methods the two
 * buttons call. The overlay and the prize panel are separate fields: the panel starts hidden, so
 * the title can stand alone until there is a prize.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;

namespace Ironkey.Content.Screens;

/// <summary>What lies over the stage while a crate is opened: its title, and at the end the prize's name.</summary>
public static class CrateScreen
{
    /// <summary>
    /// The veil is tinted clear so that the stage behind it stays visible.
    /// </summary>
    public static Widget Build(HomeManager home) => Ui.Veil(
        Ui.Plaque(Ui.Icon(Icons.Crate, 34), Ui.Heading("Mystery crate")).At(Anchor.TopLeft, 24, 20),
        Ui.Panel(
            Ui.Icon(null, 84).As(out home.imgUnboxedItem),
            Ui.Column(0,
                Ui.Text("Yours to wear", 16).Colored(Theme.Muted).Aligned(Anchor.Left),
                Ui.Title("", 34).Aligned(Anchor.Left).As(out home.txtUnboxedItemInfor)).Wide(Length.Fill),
            Ui.Button("Open another", home.ContinueUnbox, Icons.Crate, height: 54),
            Ui.Button("Keep it", home.GetUnbox, Icons.Check, Tone.Primary, 54).OnKey(Key.Enter),
            new PopIn()).Sized(860, 112).Padded((26, 0)).InRow(14).At(Anchor.Bottom, y: -20).Hidden()
                .As<Widget>(out home.UnBoxPanel))
        .Tinted(Color.Clear).Named("Crate screen").As<Widget>(out home.crateScreen);
}
