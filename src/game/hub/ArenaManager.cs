using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hub;

/// <summary>
/// The match hub: it takes a match from the loading of its map through spawning, countdown and battle to the result and the way
/// home. This file holds what the scene gives it and the set-up; the other concerns have a file each.
/// </summary>
public sealed partial class ArenaManager : GameComponent, IMatch
{
    public const int TeamSize = IMatch.TeamSize;

    private const int OfflineCountdown = 15;
    private const int CountdownPerPlayer = 5;
    private const int LeastOnlineCountdown = 10;
    private const int ShortRespawnWait = 5;

    public required GameMode gameMode;
    public required ModeManager mode;
    public required IMatchHud gUIController;
    public required FloatingText textDamageManager;
    public required Node loadingPanel;
    public required Slider loadingBar;

    /// <summary>The bundle whose first scene is the map, loaded beside the arena's.</summary>
    public required string mapAsset;

    /// <summary>By team, the parent of the players' spawn points.</summary>
    public required Node[] tranformTeams;

    /// <summary>The parent of the waypoints between which bots roam.</summary>
    public required Node pathPoint;

    public required IReadOnlyList<Template> heroes;

    /// <summary>The colour of the HUD's health bar, by team.</summary>
    public required Color[] teamColors;

    public required Node audioListener;

    public string[] hints =
    [
        "When all members of one of the teams die, the match is immediately over",
        "Do not run into the enemy team's home, you will be shot very painfully",
    ];

    /// <summary>The local player's hero; none until it has been spawned.</summary>
    public Character? playerCharacter;

    public byte playerTeam;
    public HeroClass playerHero;

    public event Action<Character>? OnSpawnCharacter;

    public static ArenaManager? instan => App.Current.Slots.Get<ArenaManager>();

    private MatchProperties Records => App.Slots.Require<MatchProperties>();
    private ArenaRPC_Functions Messages => App.Slots.Require<ArenaRPC_Functions>();
    private int PlayerCount => Realtime.Offline ? 1 : Realtime.Room?.PlayerCount ?? 1;

    /// <summary>This client's place among the room's players, or -1.</summary>
    private int ClientIndex => Realtime.Offline ? 0 : Global.roomActors.IndexOf(Realtime.LocalPlayer.ActorNumber);

    public void SetAvatarInGUI(Sprite avatar, Sprite classIcon, Character character) =>
        gUIController.SetUIAllCharacter(avatar, classIcon, character);

    public void AddDamageGaven(int playerID, float damage) => Records.AddDamage(playerID, damage);

    public void AddKilled(int playerDeathID, int playerKilledID) => Records.AddKill(playerDeathID, playerKilledID);

    protected override void OnCreate()
    {
        App.Slots.Replace(this);
        App.Slots.Set<IMatch>(this);
    }

    protected override void OnStart()
    {
        Realtime.SyncScenes = false;
        loadingPanel.Shown = true;
        loadingBar.Node.Shown = false;
        if (!Realtime.Offline && Realtime.LocalPlayer.ActorNumber < 0)
        {
            App.Scenes.Load(GameScenes.Home);
            return;
        }

        timeWaitBattle = Realtime.Offline ? OfflineCountdown : PlayerCount * CountdownPerPlayer + LeastOnlineCountdown;
        if (Realtime.Offline && Global.showAdsOnDeath)
            maxTimeRespawn = ShortRespawnWait;
        startTimeRespawn = maxTimeRespawn;
        playerTeam = ChooseTeam();
        playerHero = Global.user.character_use;
        Run(LoadAssetOfScene());
    }

    private byte ChooseTeam()
    {
        if (mode.PlayersTeam is { } team)
            return team;
        if (Records.GetNumberPlayerInATeam(0) >= TeamSize)
            return 1;
        if (Records.GetNumberPlayerInATeam(1) >= TeamSize)
            return 0;
        return Global.user.team == GameManagerAll.User.NoTeam ? (byte)Random.Range(0, 2) : Global.user.team;
    }

    private IEnumerator<Wait> LoadAssetOfScene()
    {
        loadingBar.Node.Shown = true;
        var assets = App.Slots.Require<GameAssetManager>();
        if (!assets.CheckAssetReady(mapAsset) && assets.Request(mapAsset) is { } bundle)
            assets.AddAssetBundle(mapAsset, bundle);

        // Without its map the match goes on all the same, so that the player can leave it.
        var asyncLoad = assets.GetAssetBundleForName(mapAsset)?.Scenes is [var mapName, ..]
            ? App.Scenes.LoadAdditive(mapName)
            : null;
        if (asyncLoad is null)
            gUIController.ShowMessage("The map could not be loaded: its file is missing or damaged.");
        while (asyncLoad is { IsDone: false })
        {
            loadingBar.Value = asyncLoad.Progress;
            yield return Wait.Frame;
        }
        StartInstanceDinamyc();
    }

    private void StartInstanceDinamyc()
    {
        loadingPanel.Shown = false;
        mapLoaded = true;
        SpawnPlayer();
        Run(WaitBattleCountDown());
        Run(WaitSpawnBot());
    }
}
