/*
 * Builds the end of a match in one stack: the board at the back, the result over it, and a strip
 * below where the steps of the payout take turns. The GUIController holds the board, result and
 * way home, and the CoinEndGame holds the payout's panels; both show and fill them later. The
 * strip's parts start hidden and share one place, so whoever shows the next one has to hide the
 * last.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hub;
using Ironkey.Game.Hud;

namespace Ironkey.Content.Screens;

/// <summary>The end of a match: the result, the board, and below it the coins and then the way home.</summary>
internal static class HudResult
{
    /// <summary>
    /// Shared by the captions and the figures, which keeps each heading over its column.
    /// </summary>
    private const float FigureWidth = 68;

    /// <summary>In the narrow gap between the result, which has no descender when it is shown, and the board.</summary>
    private const float KilledByY = -248;
    /// <summary>
    /// Centred on -248, a line of this size spans about -259 to -237, while the result is centred
    /// 44 higher.
    /// </summary>
    private const float KilledBySize = 22;

    /// <summary>
    /// The strip is 1060 wide. A footer of 600 reaches 300 to each side of the middle, and the side
    /// buttons, 220 wide around -420 and 420, start at 310, so they can stand beside a footer
    /// without touching it. Collect and Continue both call _GetCoin, so a failed payout moves on by
    /// the same path as a paid one.
    /// </summary>
    public static Widget Describe(GUIController gui, CoinEndGame coins) => Ui.Stack(
        Board(gui),
        Ui.Title("", 68).Named("Result").At(Anchor.Center, y: -292).Hidden().With(new PopIn()).As(out gui.txtResult),
        Ui.Outlined("", KilledBySize).Named("Killed by").At(Anchor.Center, y: KilledByY).Hidden().As(out gui.txtKilledBy),
        Ui.Stack(
            Ui.Plate(Ui.Spinner(30), Ui.Text("Counting your keys")).Padded((20, 10)).Hidden().As(out coins.waitPanel),
            Footer("Coins",
                Ui.Showpiece(Ui.Icon(Icons.IronKey, 64), 64).Wide(72),
                Ui.Title("0", 44).Named("Coins won").Wide(110).As(out coins.txtCoin),
                Ui.Heading("Iron Keys", 20).Aligned(Anchor.Left).Wide(Length.Fill),
                Onward("Collect", coins._GetCoin, Icons.Check)).As(out coins.coinPanel),
            Footer("No coins",
                Ui.Icon(Icons.Warning, 44).Tinted(Theme.Alarm),
                Ui.Paragraph("The server did not pay the keys for this match.").Aligned(Anchor.Left).Wide(Length.Fill),
                Onward("Continue", coins._GetCoin, Icons.Next)).As(out coins.failPanel),
            CrateOffer(coins),
            Ui.Button("Watch an advert", gui.WatchAdsDonate, Icons.Video).Wide(220).At(Anchor.Center, -420).Hidden()
                .As<Widget>(out gui.wathcAdsDonate),
            Onward("Go home", () => ArenaManager.instan!._GoHome(), Icons.Home).Wide(220).At(Anchor.Center, 420).Hidden()
                .With(new PopIn())
                .As(out gui.goHomeButton))
            .Sized(1060, 104).At(Anchor.Center, y: 282)).Filling();

    // It sits beside the way home and not over it, so that nobody has to answer it.
    private static Widget CrateOffer(CoinEndGame coins) => Ui.Stack(
        Ui.Button("Watch A video to get a Crate", coins.ShowWatchAdsConfirm, Icons.Crate, height: 54).Hidden()
            .As<Widget>(out coins.btnWatchAdsReward),
        Footer("Crate offer",
            Ui.Icon(Icons.Crate, 64),
            Ui.Paragraph("Do you want to Watch A video to get a Crate?").Aligned(Anchor.Left).Wide(Length.Fill),
            Ui.Button("No", coins.CancelWardAds),
            Ui.Button("Watch", coins.WatchAdsReward, Icons.Video)).As<Widget>(out coins.confirmWatchAdsPanel),
        Footer("No video",
            Ui.Icon(Icons.Warning, 44).Tinted(Theme.Alarm),
            Ui.Paragraph("").Aligned(Anchor.Left).Wide(Length.Fill).As(out coins.txtFallAds),
            Ui.Button("OK", coins.OkAdsUnVailble)).As<Widget>(out coins.FallAdsPanel),
        Footer("Crate won",
            Ui.Showpiece(Ui.Icon(Icons.Crate, 64), 64).Wide(72),
            Ui.Heading("Open it at home", 20).Aligned(Anchor.Left).Wide(Length.Fill),
            Ui.Button("Take a Crate", coins.RecievedAds, Icons.Check)).As<Widget>(out coins.RecievedDiamondPanel));

    private static Widget Board(GUIController gui)
    {
        // Red before blue, in the order of the team numbers that Table uses.
        gui.plaerResultColor = [Theme.Red, Theme.Blue];
        gui.resultColors = [Theme.Gold, Theme.Alarm, Theme.Cream];
        return Ui.Veil(Ui.Panel(
            Ui.Row(20, Table(gui, 0), Table(gui, 1)),
            Ui.Row(12,
                Ui.Icon(Skins.RoundButton(Tone.Plain), 56).With(new Image().Sized(46).As(out gui.avtInEndGamePanel)),
                Ui.Note("", 17).As(out gui.txtHint)),
            new PopIn()).Wide(1060).At(Anchor.Center, y: -10)).Named("Board").As(out gui.endGamePanel);
    }

    /// <summary>
    /// Builds one team's half. The spread runs the Select at once, so when this returns each slot
    /// of the team has its BoardRow in gui.boardRows, already filled with widgets. boardRows
    /// therefore needs a place for each slot, and the team arrays one for each team. The spring
    /// pushes the captions to the right, over the figures. The header's colour is the team's, mixed
    /// a quarter of the way to ink.
    /// </summary>
    private static Widget Table(GUIController gui, int team) => Ui.Column(5,
            new Image(Skins.Gloss).Tinted(Color.Lerp(Theme.Team(team), Theme.Ink, 0.25f)).Tall(54).Padded((18, 0)).InRow().With(
                Ui.Heading(team == 0 ? "Red team" : "Blue team").Aligned(Anchor.Left).Wide(Length.Fill)
                    .As(out gui.txtTeamName[team]),
                Ui.Heading("", 36).As(out gui.txtTeamScore[team])).As(out gui.playerResult[team]),
            Ui.Row(10, Ui.Spring(), Caption("Damage"), Caption("Kills"), Caption("Deaths")).Padded((12, 2)))
        .With([.. GUIController.SlotsOf(team).Select(slot => Line(gui.boardRows[slot] = new BoardRow()))])
        .Wide(Length.Fill).As(out gui.teamTables[team]);

    /// <summary>
    /// The BoardRow is not added to the tree; it only keeps the references through which the line
    /// is filled. The name takes the spare width, which holds the figures at the right edge. The
    /// ring comes last, so it lies over the whole line, and stays hidden until the row is marked as
    /// the player's own.
    /// </summary>
    private static Image Line(BoardRow row) => Ui.Entry(
        Ui.Icon(null, 32).As(out row.heroClass),
        Ui.Text("", 19).Aligned(Anchor.Left).Wide(Length.Fill).As(out row.txtPlayerName),
        Figure().As(out row.txtDamage),
        Figure().Colored(Theme.Gold).As(out row.txtKills),
        Figure().As(out row.txtDeaths),
        new Image(Skins.Ring).Filling().Over(Anchor.Center).Hidden().As(out row.ownMark));

    private static Label Caption(string text) => Ui.Note(text, 14).Wide(FigureWidth);

    private static Label Figure() => Ui.Heading("", 19).Wide(FigureWidth);

    /// <summary>
    /// Starts hidden and is as tall as the strip it stands in. Parts may be null, as the
    /// parameter's type allows.
    /// </summary>
    private static Image Footer(string name, params ReadOnlySpan<Component?> parts) =>
        Ui.Panel(parts).Named(name).Sized(600, 104).Padded((28, 0)).InRow(12).Hidden().With(new PopIn());

    /// <summary>
    /// Each button made here answers to Enter, so avoid showing two at once, or they would compete
    /// for the key.
    /// </summary>
    private static Button Onward(string text, Action click, Sprite icon) =>
        Ui.Button(text, click, icon, Tone.Primary, 54).OnKey(Key.Enter);
}
