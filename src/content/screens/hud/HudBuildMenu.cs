using Ironkey.Content.Buildings;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hud;
using Ironkey.Game.Heroes.Buildings;

namespace Ironkey.Content.Screens;

/// <summary>
/// The Engineer's build menu and build-info box. The menu lies over the controls, and so takes their keys while it is open.
/// </summary>
internal static class HudBuildMenu
{
    // For fingers the menu stands above the way back to first person and left of the free-look pad, which a dance shows.
    private const float TouchRaise = -174;
    private const float TouchShift = -70;

    private static readonly string[] Names = ["Sentry", "Entrance", "Exit", "Dispenser"];

    private static readonly Contraption[] Pictured =
        [.. SentryModels.Levels.Take(3), TeleporterModels.Entrance, TeleporterModels.Exit, DispenserModels.Levels[0]];

    private static readonly Sprite[][] Pictures =
        [.. Enumerable.Range(0, 2).Select(team => Array.ConvertAll<Contraption, Sprite>(Pictured, model => model.Icon(team)))];

    public static Widget Describe(GUIController gui)
    {
        var menu = gui.functionPanel = new FunctionPanelController
        {
            buildInforBGR = [Theme.Red, Theme.Blue],
            buildIcons = Pictures
        };
        return Ui.Stack(
            Information(menu).At(Anchor.Center, -250, 0),
            Ui.Row(14,
                menu,
                Ui.Row(8, [.. Names.Select((_, index) => Option(gui, index))]).As(out menu.optionPanel),
                Ui.Button("Build", menu.Build, Icons.Check, Tone.Primary).Wide(170).Keyed(gui, Key.MouseLeft).Hidden()
                    .As(out menu.buildButton),
                Ui.RoundButton("Cancel", Icons.Close, menu.CancelBuild, 50, Tone.Danger).Keyed(gui, Key.Q))
                .Named("Build menu").At(Anchor.Bottom, gui.isMobile ? TouchShift : 0, gui.isMobile ? TouchRaise : -116).Hidden())
                    .Filling();
    }

    // The cool-down is beside the tile, not on it, so that it stays legible while the tile is dimmed.
    private static Widget Option(GUIController gui, int index)
    {
        var menu = gui.functionPanel;
        return Ui.Stack(
            Ui.Tile(Names[index], () => menu.SelectBuild(index),
                Ui.Icon(Skins.Disc, 84).Tinted(Theme.Cream.Faded(0.85f)).With(Ui.Icon(null, 92).As(out menu.optionIcons[index])),
                Ui.Heading(Names[index], 17)).Sized(122, 146).Keyed(gui, Key.D1 + index).As(out menu.options[index]),
            Ui.Plate(Ui.Icon(Icons.Clock, 15).Tinted(Theme.Gold),
                Ui.Heading(FunctionPanelController.Ready, 17).As(out menu.txtColldowns[index]))
                .Padded((9, 3)).Over(Anchor.Top, y: -22));
    }

    private static Widget Information(FunctionPanelController menu) => new Image(Skins.Plate).Named("Building").Sized(216, 78)
        .Padded(new Edges(7, 7, 12, 7)).InRow(10).Hidden().With(
            new Image(Skins.Gloss).Sized(64).With(
                Ui.Icon(Skins.Disc, 56).Tinted(Theme.Cream.Faded(0.8f)),
                Ui.Icon(null, 60).As(out menu.buildeInforIcon)).As(out menu.imgBuildInfor),
            Ui.Column(2,
                Ui.Text("", 13).Colored(Theme.Muted).As(out menu.txtOwnerInfor),
                Ui.Heading("", 22).As(out menu.txtBuildInfor),
                new Image(Skins.Well).Tall(12).With(
                    new Image(Skins.Gloss).Tinted(Theme.Green).Filling(1).As(out menu.healthBar))).Wide(Length.Fill))
        .As(out menu.BuldInfor);
}
