/*
 * Builds the home screen's menu, player badge, leaderboard and key counters, and hands the
 * changing parts to HomeManager. Build nests two panels: the selection panel holds the turntable
 * and the function panel, and the function panel holds the menu and everything else. Counters is a
 * widget of its own, which the caller mounts separately. Most texts and pictures start empty and
 * wait for the manager, and leaderboard rows are made later through a factory.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Lobby;
using Ironkey.Game.Home.Medals;
using Ironkey.Game.Home.Picking;
using Ironkey.Game.Home.Shop;

namespace Ironkey.Content.Screens;

/// <summary>The home screen: the menu on the left, the hero in the middle, and the player's standing on the right.</summary>
public static class MainScreen
{
    /// <summary>
    /// Distance kept from the screen's edges. Offsets grow to the right and downwards, so it is
    /// negated at right and bottom anchors.
    /// </summary>
    private const float Margin = 24;
    /// <summary>
    /// Shared by the logo and the menu, which also start at the same 24 + 12 = 36, so that their
    /// edges line up.
    /// </summary>
    private const float MenuWidth = 330;

    /// <summary>
    /// The turntable sits outside functionPanel, so hiding that panel leaves the hero in view,
    /// while hiding selectionPanel takes both away. The ban notice goes through As&lt;Widget&gt;
    /// because an out argument must have exactly the type of the field it fills.
    /// </summary>
    public static Widget Build(HomeManager home, ShopManager shop, LobbyMainPanel lobby) => Ui.Stack(
        new Widget().Named("Turntable").Sized(460, Length.Fill).With(new RotaObject()),
        Ui.Stack(
            Logo.Wide(MenuWidth).At(Anchor.TopLeft, Margin + 12, 18),
            Menu(home, shop, lobby).At(Anchor.Left, Margin + 12, 10),
            Corner(home).At(Anchor.BottomLeft, Margin + 12, -Margin),
            Ui.Column(34, Badge(home), Leaderboard(home)).Wide(290).At(Anchor.TopRight, -Margin, 82),
            Ui.Outlined("", 14).At(Anchor.BottomRight, -Margin, -14).As(out home.txtVersion),
            Ui.Plate(Ui.Icon(Notices.Warning, 26), Ui.Text("This account is banned: advertisements are shown.", 15))
                .At(Anchor.Top, y: 78).As<Widget>(out home.textBan),
            WheelScreen.Build()).Filling().As(out home.functionPanel))
        .Filling().As(out home.selectionPanel);

    /// <summary>
    /// This row starts 20 from the top, and the badge and leaderboard in Build start at 82 to stay
    /// below it. Change the two together.
    /// </summary>
    public static Widget Counters(HomeManager home) => Ui.Row(10,
        Counter("Iron keys", Icons.IronKey, out home.txtCoin),
        Counter("Gold keys", Icons.GoldKey, out home.txtDiamond),
        Counter("Crates", Icons.Crate, out home.txtNumbreBox)).At(Anchor.TopRight, -Margin, 20);

    /// <summary>
    /// The invite button looks up invitePanel when it is clicked, not when it is built, so the
    /// invitation dialog may be created after this menu but must exist before the first click.
    /// </summary>
    private static Widget Menu(HomeManager home, ShopManager shop, LobbyMainPanel lobby) => Ui.Column(18,
        LobbyScreens.Ways(lobby, Ui.Button("Battle with bots", home._SelectMode, Icons.Play, Tone.Primary, 74)
            .Padded(new Edges(18, 0, 18, 3)).WithKey(Key.Enter)),
        Ui.Button("Shop", shop._OpenShop, Icons.Cart),
        Rewards(home),
        Ui.Button("Invite friends", () => home.invitePanel.Shown = true, Icons.People).As(out home.inviteButton)).Wide(MenuWidth);

    /// <summary>
    /// The As call for dailyRewardButton comes before the seal is attached and so captures the
    /// tile, while dailyRewardDue captures the seal alone. The seal starts hidden and pulses once
    /// it is shown.
    /// </summary>
    private static Widget Rewards(HomeManager home) => Ui.Row(12,
        RewardTile("Daily gift", home.OpenDailyReward, Ui.Icon(Icons.Calendar, 44).Tinted(Theme.Cream))
            .As(out home.dailyRewardButton)
            .With(ShopTile.Seal(Icons.Gift, Tone.Danger, 30).Over(Anchor.TopRight, 7, -7).Hidden().With(new Pulse())
                .As(out home.dailyRewardDue)),
        RewardTile("Open crate", home.SelectUnbox, Ui.Icon(Icons.Crate, 44)),
        RewardTile("Free keys", home.OpenKeyShop, Ui.Icon(Icons.GoldKey, 44))
            .With(Ui.Icon(Icons.Video, 18).Tinted(Theme.Cream).Over(Anchor.TopRight, -11, 10)).As<Widget>(out home.videoButton));

    private static Button RewardTile(string name, Action click, Image icon) =>
        Ui.Tile(name, click, Ui.Stack(icon), Ui.Heading(name, 14)).Wide(Length.Fill).Padded(new Edges(6, 11, 6, 12));

    private static Widget Corner(HomeManager home) => Ui.Row(12,
        Ui.RoundButton("Quit", Icons.Quit, home.QuitGame, tone: Tone.Danger),
        Ui.RoundButton("Settings", Icons.Settings, home._OpenSetting));

    /// <summary>
    /// The fixed width and right alignment keep the plate from changing size as the amount gains
    /// digits.
    /// </summary>
    private static Image Counter(string name, Sprite icon, out Label amount) =>
        Ui.Plate(Ui.Icon(icon, 32), Ui.Heading("0", 20).Aligned(Anchor.Right).Wide(62).As(out amount)).Named(name)
            .Padded((12, 6));

    /// <summary>
    /// The icon and both texts are blank until the manager fills them, so the plate has nothing to
    /// say before the player's data is in.
    /// </summary>
    private static Image Badge(HomeManager home) => Ui.Plate(
        Ui.Icon(null, 72).As(out home.myMedalIcon),
        Ui.Column(2,
            Ui.Heading("", 22).Aligned(Anchor.Left).As(out home.txtName),
            Ui.Heading("", 16).Aligned(Anchor.Left).As(out home.myMedalName)).Wide(Length.Fill));

    private static Image Leaderboard(HomeManager home)
    {
        // Hands over the method itself, not a row: each call makes a fresh one, meant for the
        // empty column stored in leaderBoardPos. The note for an empty board goes to the manager
        // too, as nothing here switches between note and rows.
        home.leaderBoardItem = Row;
        return Ui.Panel(
            Ui.Plaque(Ui.Icon(Icons.Trophy, 20).Tinted(Theme.Gold), Ui.Heading("Top players", 18)).Tall(40)
                .Over(Anchor.Top, y: -18),
            Ui.Note("Nobody is on the board yet.\nFinish a match to be the first.").Spaced((0, 10)).As(out home.emptyLeaderBoard),
            Ui.Column(2).As(out home.leaderBoardPos)).Padded(new Edges(16, 30, 16, 16)).InColumn(0);
    }

    /// <summary>
    /// The item is created first so that the widgets can be written into its fields, and is then
    /// added to the entry as its last part, which ties it to the row it fills.
    /// </summary>
    private static Image Row()
    {
        var row = new LeaderBoardItem();
        return Ui.Entry(
            Ui.Heading("", 15).Colored(Theme.Gold).Wide(20).As(out row.txtPosition),
            Ui.Icon(null, 34).As(out row.rankImg),
            Ui.Column(0,
                Ui.Heading("", 15).Aligned(Anchor.Left).As(out row.playerName),
                Ui.Text("", 12).Aligned(Anchor.Left).As(out row.txtRank)).Wide(Length.Fill),
            row).Padded((8, 1));
    }
}
