using Ironkey.Content.Heroes;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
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
        hub.Add(new HomeRPCFunctions { netView = hub.Add(new NetView { Id = HubViewId }) });
        var lobby = hub.Add(new LobbyMainPanel());
        var shop = hub.Add(new ShopManager());
        var home = hub.Add(new HomeManager
        {
            heroPos = Workbench.Build(root),
            audioSource = hub.Add(new SoundSource { Clip = Sounds.HomeMusic, Loop = true, Spatial = false }),
            characterIntros = [Sounds.HeroIntro],
            stompclip = Sounds.Stomp,
            allAvtClasses = [.. HeroDesigns.All.Select(hero => hero.Figure.Pictures.Avatars[1])],
        });

        HomeDress.AddTo(root, home.heroPos);

        // Bottom first: the screens, the counters that they share, then the dialogs.
        root.Mount(Ui.Screen("Home", order: 0,
            MainScreen.Build(home),
            ClassScreen.Build(home, shop),
            MainScreen.Counters(home).As(out lobby.keyPanel),
            MapPicker.Build().As(out home.gameModes),
            HomeDialogs.Settings(home),
            HomeDialogs.Invitation(home),
            HomeDialogs.Promotion(home),
            HomeDialogs.Gift(home),
            MatchingScreen.Build(home),
            Notices.NoConnection(home.Retry, "Cancel", home._CancelBattle).As(out home.noInternetPanel),
            Ui.Veil(Ui.Spinner()).Named("Busy").As(out shop.hidePanel),
            Notices.Question(out home.ConfirmPanel),
            Notices.News(out home.getPanel)));
    }
}
