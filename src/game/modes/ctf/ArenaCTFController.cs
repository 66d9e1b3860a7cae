using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Ctf;

/// <summary>
/// Capture The Flag: the first team to bring the other's briefcase home <see cref="playTo"/> times wins. Arrays are by team.
/// </summary>
public sealed class ArenaCTFController : ModeManager
{
    /// <summary>For this long after a capture, another one by either team does not count.</summary>
    private const float SecondsBetweenCaptures = 10;

    public required HomeCTFController[] homes;
    public required ValiController[] valies;
    public required Image[] valiStates;
    public required Label[] txtCaptureTeam;

    /// <summary>By <see cref="ValiState"/>.</summary>
    public required Sprite[] statesSprite;

    public required SoundClip captureSound;
    public int playTo = 2;

    public readonly int[] captureOfTeams = new int[2];
    public int teamWin = NoTeam;

    private double nextTime;

    public static ArenaCTFController? instan => App.Current.Slots.Get<ArenaCTFController>();

    public override int Winner => GetTeamWin() is var team and not NoTeam ? team : base.Winner;

    private ArenaRPC_Functions Messages => App.Slots.Require<ArenaRPC_Functions>();

    /// <summary>The team that has won or leads by captures, if any.</summary>
    public int GetTeamWin() =>
        teamWin != NoTeam ? teamWin
            : captureOfTeams[0] == captureOfTeams[1] ? NoTeam
            : captureOfTeams[0] > captureOfTeams[1] ? 0
            : 1;

    public override void PlayTimeOutSound() => Arena.PlayResult(Result != MatchResult.Defeated);

    /// <summary>Changes a briefcase's icon, and from the master everyone's.</summary>
    public void SetValiState(int team, ValiState state)
    {
        if (Realtime.IsMaster)
            Messages.SendSetVali(team, (int)state);
        ShowValiState(team, state);
    }

    public void ShowValiState(int team, ValiState state) => valiStates[team].Sprite = statesSprite[(int)state];

    /// <summary>The master has seen a briefcase brought in.</summary>
    public void OnCaptureDone(int team)
    {
        if (Time.Now < nextTime)
            return;
        nextTime = Time.Now + SecondsBetweenCaptures;
        Messages.SendOnAValiDone(team);
        CountCapture(team);
    }

    /// <summary>Every client counts for itself, and so ends the match by itself.</summary>
    public void CountCapture(int team)
    {
        txtCaptureTeam[team].Text = $"{++captureOfTeams[team]}";
        Arena.audioSource.PlayOnce(captureSound);
        if (captureOfTeams[team] < playTo)
            return;
        teamWin = team;
        Arena.BeginEndGame(false);
    }

    protected override void OnCreate() => App.Slots.Replace(this);
}
