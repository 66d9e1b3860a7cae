/*
 * Carries the bot counts, the countdown, the start and the verdict to the other clients. Each send
 * names its handler and passes the arguments by position, so a change to a handler's parameters
 * must be made in its send too. Handlers check ranges where there are arguments, then hand over to
 * the arena.
 */
namespace Ironkey.Game.Hub;

/// <summary>
/// The messages of the hub's view. All come from the master, which applies each itself. The modes add theirs in files beside
/// them.
/// </summary>
public sealed partial class ArenaRPC_Functions : ArenaComponent
{
    /// <summary>
    /// One team's count may be as high as the seats of both teams together.
    /// </summary>
    private const int MostPlayers = 2 * ArenaManager.TeamSize;
    private const int LongestCountdown = 300;

    public required NetView netView;

    public static ArenaRPC_Functions? instance => App.Current.Slots.Get<ArenaRPC_Functions>();

    public void SendSpawnBot(int playersInTeam0, int playersInTeam1) =>
        netView.Send(nameof(RPC_SpawnBot), Target.Others, playersInTeam0, playersInTeam1);

    public void SyncWaitTimer(int timeWaitBattle) => netView.Send(nameof(RPCSyncWaitTime), Target.Others, timeWaitBattle);

    /// <summary>
    /// Buffered, unlike the countdown, so that clients who join later also learn that the battle
    /// has begun.
    /// </summary>
    public void SendStartBattle() => netView.Send(nameof(RPC_StartBattle), Target.OthersBuffered);

    public void SendEndGame(Verdict verdict) =>
        netView.Send(nameof(RPC_EndGame), Target.Others, verdict.Winner, verdict.Score0, verdict.Score1);

    [Message(From.Master)]
    public void RPC_SpawnBot(int playersInTeam0, int playersInTeam1)
    {
        if (playersInTeam0 is >= 0 and <= MostPlayers && playersInTeam1 is >= 0 and <= MostPlayers)
            Arena.SpawnBot(playersInTeam0, playersInTeam1);
    }

    [Message(From.Master)]
    public void RPCSyncWaitTime(int timee)
    {
        if (timee is >= 0 and <= LongestCountdown)
            Arena.timeWaitBattle = timee;
    }

    [Message(From.Master)]
    public void RPC_StartBattle() => Arena.StartBattle();

    [Message(From.Master)]
    public void RPC_EndGame(int winner, int score0, int score1)
    {
        // An unknown winner or a score outside 0 to MostScore reads as null, and the message is
        // then ignored.
        if (Verdict.Read(winner, score0, score1) is { } verdict)
            Arena.TimeOut(verdict);
    }

    protected override void OnCreate() => App.Slots.Set(this);
}
