using Ironkey.Game.Core;
using Ironkey.Game.Home.Lobby;
using Ironkey.Online.Backend;

namespace Ironkey.Game.Home;

// The start of a match, alone with bots or from a room: the matching count, and the load of the arena.
public sealed partial class HomeManager
{
    private const int UsualMatchingSeconds = 8;
    private const int LongestMatchingSeconds = 50;
    private const float NearlyLoaded = 0.9f;

    public Widget matchingPanel = null!;
    public Label txtMatching = null!;
    public Label txtTimeMatching = null!;
    public Label txtGameMode = null!;
    public Slider loadingBar = null!;
    public Widget noInternetPanel = null!;

    /// <summary>A solo start is under way.</summary>
    public bool clickStarted;

    public bool matching;

    /// <summary>The arena's load has been asked for.</summary>
    public bool loaded;

    /// <summary>Whichever step of the start is running: the wait for a room, the probe or the count.</summary>
    private Routine? starting;

    private bool MayLoad => Realtime.IsMaster || Realtime.Room?.PlayerCount == 1;

    /// <summary>Starts a match alone with bots: in a room of one on the relay, or else offline.</summary>
    public void StartBattle()
    {
        if (clickStarted || matching)
            return;

        clickStarted = Global.autoMatching = true;
        ShowMatchingPanel();
        if (Realtime.IsConnected)
        {
            starting = Run(CreateSoloRoom());
            return;
        }
        Realtime.Offline = true;
        Realtime.Connect();
        Retry();
    }

    public void Retry()
    {
        noInternetPanel.Shown = false;
        starting = Run(CheckConenctInternet());
    }

    public void StartMatching()
    {
        if (matching)
            return;

        matching = true;
        if (Realtime.IsMaster)
            App.Slots.Require<HomeRPCFunctions>().SendStartMatching();
        Realtime.SetPlayerProperties(new Properties { [RoomKeys.Ready] = false });
        Lobby.SetListActorNumber();
        Lobby.SettleTeam();
        Lobby.SetActivePanel(null);
        Global.SetCharacterLastUse(Shop.heroShopShow.id);
        Global.SetCharacterEquipment(Shop.heroShopShow.nameHero);
        ShowMatchingPanel();
        starting = Run(WaitMatching(UsualMatchingSeconds + Random.Range(-2, 2)));
    }

    /// <summary>Takes the whole room to a scene, if that is this client's to do.</summary>
    public void SwitchScene(int scene)
    {
        if (!MayLoad)
            return;
        Realtime.LoadScene(scene);
        LoadSceneBar();
    }

    public void LoadSceneBar() => Run(LoadingScene());

    /// <summary>Calls a solo start off. In a room with others it only hides the count, since the match is theirs too.</summary>
    public void _CancelBattle()
    {
        if (loaded)
            return;

        matchingPanel.Shown = noInternetPanel.Shown = false;
        Shop.Show(Shop.heroShopShow);
        if (!clickStarted)
            return;
        StopMatching();
        Lobby.LeaveSoloRoom();
    }

    /// <summary>Gives up a start whose room could not be made or has been lost, and says why.</summary>
    public void FailMatching(string reason)
    {
        if (App.Scenes.IsSwitching || !(clickStarted || matching))
            return;
        StopMatching();
        ShowWarning(reason);
    }

    private void StopMatching()
    {
        starting?.Stop();
        matchingPanel.Shown = clickStarted = matching = loaded = false;
    }

    private void ShowMatchingPanel()
    {
        matchingPanel.Shown = txtTimeMatching.Shown = true;
        loadingBar.Shown = false;
        txtMatching.Text = "Matching...";
        txtTimeMatching.Text = "0";
        txtGameMode.Text = gameModesName[gameMode];
    }

    private IEnumerator<Wait> CreateSoloRoom()
    {
        // The room of a start that was just cancelled may not have let us go yet.
        while (Realtime.Room is not null)
            yield return Wait.Frame;
        Lobby.singlePlayer = true;
        Realtime.CreateRoom($"Room{Global.user.username}{Random.Range(1000, 10_000)}", new RoomOptions { MaxPlayers = 1 });
    }

    private IEnumerator<Wait> CheckConenctInternet()
    {
        bool? reachable = null;
        App.Service<BackendClient>().Probe(answer => reachable = answer);
        while (reachable is null)
            yield return Wait.Frame;

        noInternetPanel.Shown = !reachable.Value;
        if (reachable.Value)
            StartMatching();
    }

    private IEnumerator<Wait> WaitMatching(int maxTimeMatching)
    {
        for (var timeMatching = 1; timeMatching <= LongestMatchingSeconds + 1; timeMatching++)
        {
            txtTimeMatching.Text = timeMatching.ToString();
            yield return Wait.Seconds(1);
            if (timeMatching <= maxTimeMatching || !MayLoad)
                continue;

            loaded = loadingBar.Shown = true;
            txtTimeMatching.Shown = false;
            txtMatching.Text = "Loading...";
            SwitchScene(GameScenes.Arena(gameMode));
            yield break;
        }
    }

    private IEnumerator<Wait> LoadingScene()
    {
        while (Realtime.LoadProgress < NearlyLoaded)
        {
            loadingBar.Value = Realtime.LoadProgress;
            yield return Wait.Frame;
        }
    }
}
