/*
 * Puts the home scene together in an order that its parts rely on. The managers come first, on one
 * hub node, because the screens take them as arguments; the screens then hand widgets back into
 * the managers' fields through As and out parameters. Workbench.Build runs while HomeManager is
 * being filled in and makes the camera, which HomeDress and the last line look up, so it must stay
 * ahead of both.
 */
using Ironkey.Content.Heroes;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud.Chat;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Lobby;
using Ironkey.Game.Home.Shop;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Home;

/// <summary>The home scene: a hero on the workbench, and every screen between two matches.</summary>
public static class HomeScene
{
    private const int HubViewId = 1;

    public static SceneRecipe Recipe { get; } = new("Home", Build, GameScenes.Home);

    private static void Build(Node root)
    {
        var hub = root.Add("Hub");
        hub.Add(SharedPictures.Make());
        // HomeRPCFunctions and ChatManager are both given this one view.
        var view = hub.Add(new NetView { Id = HubViewId });
        hub.Add(new HomeRPCFunctions { netView = view });
        var chat = hub.Add(new ChatManager { netView = view });
        var lobby = hub.Add(new LobbyMainPanel());
        var shop = hub.Add(new ShopManager { purchaseSound = Sounds.Purchase });
        var home = hub.Add(new HomeManager
        {
            heroPos = Workbench.Build(root),
            audioSource = hub.Add(new SoundSource { Clip = Sounds.HomeMusic, Loop = true, Spatial = false }),
            characterIntros = [Sounds.HeroIntro],
            UnboxBgr = Curtain.AddTo(root),
            openCrateSounds = Sounds.Crate,
            stompclip = Sounds.Stomp,
            dailyRewardSound = Sounds.Coins,
            allAvtClasses = [.. HeroDesigns.All.Select(hero => hero.Figure.Pictures.Avatars[1])],
        });

        CrateStage.AddTo(root, home);
        // Moves heroPos under a new peg, while home keeps the same node. The dress mounts its
        // picture at order -1, below the screens at order 0.
        HomeDress.AddTo(root, home.heroPos);

        // Bottom first: the screens, the counters that they share, then the dialogs.
        root.Mount(Ui.Screen("Home", order: 0,
            MainScreen.Build(home, shop, lobby),
            ClassScreen.Build(home, shop),
            CrateScreen.Build(home),
            MainScreen.Counters(home).As(out lobby.keyPanel),
            RoomScreen.Build(hub, home, lobby, chat),
            LobbyScreens.Build(lobby),
            MapPicker.Build().As(out home.gameModes),
            HomeDialogs.Settings(home),
            HomeDialogs.Invitation(home),
            DailyScreen.Build(home),
            HomeDialogs.Promotion(home),
            HomeDialogs.Gift(home),
            Ui.Veil(Ui.Spinner()).Named("Busy").As(out shop.hidePanel),
            ShopDialogs.Confirmation(shop),
            ShopDialogs.NotEnough(shop, home),
            MatchingScreen.Build(home),
            Notices.NoConnection(home.Retry, "Cancel", home._CancelBattle).As(out home.noInternetPanel),
            Notices.Question(out home.ConfirmPanel),
            Notices.News(out home.getPanel)));

        // The shop lists the heroes that the class selection has just made.
        home.selectionPanel.With(ShopScreen.Build(shop, out var fittingRoom));
        // While the fitting room is shown, the camera slides until the turntable appears at that
        // widget's centre: on a screen 1280 wide with the centre at 900, it moves left by what 260
        // pixels measure at the turntable.
        root.FindBelow<Camera>()!.Node.Add(new Framing(fittingRoom));
    }
}
