using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Hill;

/// <summary>
/// King of the hill: a team's clock runs down while it has the point to itself, and the first at zero wins.
/// The master keeps the clocks. The others show what they are told, and carry on from there if they become master.
/// </summary>
public sealed class KothManager : ModeManager
{
    public required Node point;
    public required MeshRenderer[] pointBase;
    public required Material[] teamPointBase;
    public required Material emptyPointBase;

    public required Label[] txtTimeOfTeams;
    public required Image teamPointImg;
    public required Sprite[] teamPoints;
    public required Sprite emptyPoint;

    public required SoundClip pointCaptured;
    public required SoundClip pointLost;

    public int pointOwer = NoTeam;

    /// <summary>The seconds left on each team's clock.</summary>
    public readonly int[] timefTeams = new int[2];

    private Routine? clockRoutine;
    private int lastAnnounced = NoTeam;

    public static KothManager? instan => App.Current.Slots.Get<KothManager>();

    public override int Winner => GetTeamWin();

    private ArenaRPC_Functions Messages => App.Slots.Require<ArenaRPC_Functions>();
    private bool countTimeStarted => clockRoutine is { IsRunning: true };

    /// <summary>The team with less time left. Equal clocks go to team 1.</summary>
    public int GetTeamWin() => timefTeams[0] >= timefTeams[1] ? 1 : 0;

    public override void StartBattle()
    {
        Arena.OnSwitchMasterClient += OnSwitchMasterClient;
        if (Realtime.IsMaster)
            StartCountTimePoint();
    }

    public override void PlayTimeOutSound() => Arena.PlayResult(Result == MatchResult.Victory);

    /// <summary>A team owns the point, and has so many seconds left.</summary>
    public void SetTime(byte team, int time)
    {
        (pointOwer, timefTeams[team]) = (team, time);
        txtTimeOfTeams[team].Text = TimeCounter.ClockText(time);
        ShowOwner(teamPoints[team], teamPointBase[team]);
        Announce(team);
        if (Realtime.IsMaster)
            Messages.SendSetTime(team, time);
    }

    public void InitEmptyPoint()
    {
        pointOwer = NoTeam;
        ShowOwner(emptyPoint, emptyPointBase);
        if (Realtime.IsMaster)
            Messages.SendInitEmptyPoint();
    }

    /// <summary>A clock has reached zero. Each client reads the winner off its own two.</summary>
    public void EndGame()
    {
        if (Arena.endGame)
            return;
        if (Realtime.IsMaster)
            Messages.SendKothEndGame();
        Arena.PlayResult(Result == MatchResult.Victory);
        Arena.BeginEndGame(false);
    }

    protected override void OnCreate()
    {
        App.Slots.Set(this);
        Array.Fill(timefTeams, Global.timePointKoth);
        foreach (var clock in txtTimeOfTeams)
            clock.Text = TimeCounter.ClockText(Global.timePointKoth);
        ShowOwner(emptyPoint, emptyPointBase);
    }

    private void OnSwitchMasterClient()
    {
        if (Realtime.IsMaster)
            StartCountTimePoint();
    }

    private void StartCountTimePoint()
    {
        if (!countTimeStarted)
            clockRoutine = Run(countTimeOfTeam());
    }

    private IEnumerator<Wait> countTimeOfTeam()
    {
        while (!Arena.endGame && Realtime.IsMaster)
        {
            if (pointOwer != NoTeam)
                SetTime((byte)pointOwer, Math.Max(0, timefTeams[pointOwer] - 1));
            if (timefTeams[Winner] <= 0)
                EndGame();
            yield return Wait.Seconds(1);
        }
    }

    private void ShowOwner(Sprite icon, Material material)
    {
        teamPointImg.Sprite = icon;
        foreach (var part in pointBase)
            part.Material = material;
    }

    /// <summary>Sounds only when the point changes sides: in a scrum it is neutral every few seconds.</summary>
    private void Announce(int team)
    {
        if (team != lastAnnounced)
            Arena.audioSource.PlayOnce(team == Arena.playerTeam ? pointCaptured : pointLost);
        lastAnnounced = team;
    }
}
