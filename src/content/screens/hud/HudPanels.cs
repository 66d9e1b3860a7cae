/*
 * Builds the panels that Hud.Describe mounts on the screen above the play controls. Each is built
 * once and then shown or hidden, and the buttons call back into the GUIController or the
 * ArenaManager. Panels that the controller works store themselves in its fields, while Quit and
 * Loading are returned for the caller to keep. The dance tiles are the exception to building up
 * front: the controller gets a factory for them.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hub;
using Ironkey.Game.Hud;

namespace Ironkey.Content.Screens;

/// <summary>The panels that open over a match.</summary>
internal static class HudPanels
{
    /// <summary>
    /// One for each of the keys 1 to 9; later places get a tile without a key.
    /// </summary>
    private const int DancesWithKeys = 9;

    /// <summary>
    /// The dances panel stands in a column at the side, clear of the mode's read-outs under the clock, the build menu and the
    /// controls: on the right above the ammunition for keys and mouse, and on the left above the chat for fingers, whose
    /// controls fill the right.
    /// </summary>
    private const float PanelWidth = 268;

    /// <summary>
    /// Used with a minus sign when the panel is anchored at the right, so that it moves inward on
    /// either side.
    /// </summary>
    private const float Margin = 14;
    private const float Top = Hud.TopBarHeight + 20;
    /// <summary>
    /// Tiles are 100 tall with gaps of 8 and a padding of 10, so the third row starts at 226 and
    /// 272 shows part of it; the touch height of 192 cuts the second row instead.
    /// </summary>
    private const float ListHeight = 272;
    private const float ListHeightForTouch = 192;

    /// <summary>
    /// The slider's whole steps 0, 1 and 2 sit over the three marks. The music tile acts on its own
    /// click, while Save calls _SetGraphic.
    /// </summary>
    public static Widget Settings(GUIController gui) => Ui.Dialog("Settings", 540, gui._OpenSetting,
        Ui.Labelled("Graphics",
            Scale(Ui.Slider(0, 2, wholeNumbers: true).Named("Graphics level").As(out gui.settingSlider), "Fast", "Shadows",
                "Best")),
        Ui.Labelled("Aim speed", Scale(Ui.Slider(0.03f, 0.6f).Named("Drag speed").As(out gui.dragSlider), "Slow", "Fast")),
        Ui.Labelled("Music", Ui.Stack(
            Ui.Tile("Music switch", gui.SwichMusicState,
                Ui.Row(8, Ui.Icon(Icons.Music, 20).Tinted(Theme.Cream), Ui.Heading("", 18).As(out gui.musicStatus))).Wide(130)
                    .At(Anchor.Left, 6))),
        Ui.Rule(),
        Ui.Button("Save", gui._SetGraphic, Icons.Check, Tone.Primary).Wide(220)).As(out gui.settingPanel);

    public static Widget Dances(GUIController gui)
    {
        // The list below starts empty; the controller calls this with a place, counted from 0, to
        // get each tile.
        gui.danceButtonPref = place => Dance(gui, place);
        // The first child is a button over the whole window, so a click outside the panel, or
        // Escape, calls _OpenDancePanel just as the Close button does. It must stay before the
        // panel, or it would lie over it and take its clicks.
        return new Widget { Modal = true }.Filling().Hidden().With(
            new Button().Filling().OnKey(Key.Escape).OnClick(gui._OpenDancePanel),
            Ui.Panel(
                Ui.Row(10,
                    Ui.Heading("Dances").Aligned(Anchor.Left).Wide(Length.Fill),
                    Ui.RoundButton("Close", Icons.Close, gui._OpenDancePanel, 38, Tone.Danger).Keyed(gui, Key.G)),
                Ui.Stack(
                    Ui.List().InGrid(2, 8).Padded((10, 10)).Tall(gui.isMobile ? ListHeightForTouch : ListHeight).Wide(Length.Fill)
                        .As(out gui.danceButtons),
                    Ui.Note("No dances for this hero.\nThe shop sells them.", 17).As(out gui.noDancesNote)),
                new PopIn()).Wide(PanelWidth).At(gui.isMobile ? Anchor.TopLeft : Anchor.TopRight, gui.isMobile ? Margin : -Margin,
                Top))
            .As(out gui.dancePanel);
    }

    // It covers nothing, so that the controls' handles can be reached.
    public static Widget LayoutEditor(GUIController gui) => new Widget { Modal = true }.At(Anchor.Top, y: 150).Hidden().With(
        Ui.Panel(
            Ui.Heading("Drag the controls to where you want them", 20),
            Ui.Row(14,
                Ui.Button("Cancel", gui.CloseCustomControl, Icons.Close).OnKey(Key.Escape).Wide(170),
                Ui.Button("Save", gui.SaveCustomControl, Icons.Check, Tone.Primary).Wide(170)),
            new PopIn())).As(out gui.customControlPanel);

    /// <summary>
    /// The lambda reads ArenaManager.instan at the click and not while the HUD is built, so the
    /// manager may be created later, but it must exist by then.
    /// </summary>
    public static Widget Disconnected(GUIController gui) => Ui.Dialog("Connection lost", 500, close: null,
        Ui.Icon(Icons.Warning, 64).Tinted(Theme.Gold),
        Ui.Paragraph("The server cannot be reached. You can play this match to its end against the bots."),
        Ui.Row(14,
            Ui.Button("Leave", () => ArenaManager.instan!.QuitGame(), Icons.Quit).Wide(170),
            Ui.Button("Retry", gui.Retry, Icons.Play, Tone.Primary).Wide(170))).As(out gui.disConnectPanel);

    /// <summary>
    /// Escape is bound to Stay, so pressing it again cannot leave the match by accident.
    /// </summary>
    public static Widget Quit() => Ui.Dialog("Leave the match?", 480, close: null,
        Ui.Paragraph("You will earn no keys for this match."),
        Ui.Row(14,
            Ui.Button("Stay", () => ArenaManager.instan!.CancelQuitGame(), Icons.Back).OnKey(Key.Escape).Wide(170),
            Ui.Button("Leave", () => ArenaManager.instan!.ConfirmQuitGame(), Icons.Quit, Tone.Danger).Wide(170)));

    public static Widget Loading(out Slider bar) => Ui.Backdrop(
        new Widget { Modal = true }.InColumn(22).Wide(460).With(
            Ui.Spinner(120),
            Ui.Title("Winding up", 40),
            Ui.Stack(Ui.Progress(Theme.Gold, 22).Wide(Length.Fill).As(out bar)).Tall(22))).Named("Loading").Hidden();

    /// <summary>
    /// Spreads the marks evenly from end to end: three stand at 0, 0.5 and 1, two at 0 and 1. Pass
    /// at least two, as a single mark would divide zero by zero.
    /// </summary>
    private static Widget Scale(Slider slider, params string[] marks) => Ui.Column(0,
        slider,
        Ui.Stack([.. marks.Select((mark, i) => Ui.Note(mark, 13).At(new Anchor(i / (marks.Length - 1f), 0)))]).Padded((4, 0)));

    /// <summary>
    /// The DanceButton comes first because the tile needs its _Dance as the click action; it then
    /// goes into the tile and receives the icon and label it has to fill.
    /// </summary>
    private static Button Dance(GUIController gui, int place)
    {
        var dance = new DanceButton();
        var tile = Ui.Tile("Dance", dance._Dance,
            dance,
            Ui.Icon(Icons.Dance, 60).As(out dance.avtDance),
            Ui.Text("", 14).As(out dance.txtNameDance)).Tall(100).Padded(8);
        var key = Key.D1 + place;
        // Place 0 takes the 1 key and place 8 the 9 key; from place 9 on, or on touch, the plain
        // tile is returned.
        return gui.isMobile || place >= DancesWithKeys ? tile : tile.OnKey(key).With(Ui.KeyCap(key).Over(Anchor.TopLeft, 6, 6));
    }
}
