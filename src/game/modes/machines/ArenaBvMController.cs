using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Machines;

/// <summary>
/// Brask vs. Machine: team 0 holds off the machines' bomb and then their tank. It wins only by destroying the tank.
/// This file holds the machines' creation and the endings; the timeline is in the other.
/// </summary>
public sealed partial class ArenaBvMController : ModeManager
{
    public const int MachineTeam = 1;
    public const byte CarrierId = 10;

    private const byte FirstRobotId = 40;
    private const int CarrierSeat = ArenaManager.TeamSize;

    public required IReadOnlyList<Template> allRobots;
    public required TankController tank;
    public required BombBvMController bombController;
    public required Node targetBomb;
    public required DeployCamera CamDeploy;
    public required Animator doorTank;
    public required Template expolosion;

    /// <summary>The carrier's brain, on the client that started the battle.</summary>
    public AIBvMController? aiHolderBomb;

    public bool win;

    public static ArenaBvMController? instan => App.Current.Slots.Get<ArenaBvMController>();

    public Node bomb => bombController.m_body.Node;
    public override int Winner => win ? 1 - MachineTeam : MachineTeam;
    public override byte? PlayersTeam => 1 - MachineTeam;
    public override bool RobotsMayRespawn => spawnRobot;
    public override bool BoardShowsBothTeams => false;
    public override bool HasEndingCamera => true;

    /// <summary>The machines' seats are the robots', which the mode fills itself.</summary>
    public override int SeatsInTeam(int team) => team == MachineTeam ? 0 : ArenaManager.TeamSize;

    private ArenaRPC_Functions Messages => App.Slots.Require<ArenaRPC_Functions>();

    public override void OnSeatsFilled() => SpawnMachine();

    public override void StartBattle()
    {
        if (!Realtime.IsMaster)
            return;

        // Not enlisted, which would set it off at once: it waits for the bomb.
        aiHolderBomb = CreateRobot(spawnPoint: 0, CarrierSeat, CarrierId);
        Arena.aiMineSpawns.Add(aiHolderBomb);
        Messages.SendStartTimeLine();
        StartTimeLine();
    }

    public override void PlayTimeOutSound() => Arena.PlayResult(won: false);

    /// <summary>The bomb or the tank has reached the target, and goes off after so many seconds.</summary>
    public void DeployToEndGame(float timeWait)
    {
        if (Arena.endGame)
            return;
        CamDeploy.TakeOver();
        Run(WaiExpolosion(timeWait));
    }

    /// <summary>
    /// The tank has been destroyed. The master's word on that holds even here, where it may seem to have arrived.
    /// </summary>
    public void Win()
    {
        if (Arena.ResultShown)
            return;
        win = true;
        Arena.PlayResult(won: true);
        Arena.BeginEndGame(false);
    }

    protected override void OnCreate() => App.Slots.Replace(this);

    private void SpawnMachine()
    {
        for (var seat = 0; seat < ArenaManager.TeamSize; seat++)
        {
            if (Arena.RunsSeat(seat))
                Arena.Enlist(CreateRobot(spawnPoint: seat, seat, FirstRobotId + seat));
        }
    }

    private AIBvMController CreateRobot(int spawnPoint, int seat, int id) => (AIBvMController)Arena.CreateBot(
        AIBvMController.TemplateName,
        Arena.tranformTeams[MachineTeam].Children[spawnPoint],
        Random.Pick(allRobots),
        seat,
        MachineTeam,
        id);

    private IEnumerator<Wait> WaiExpolosion(float timeWait)
    {
        yield return Wait.Seconds(timeWait);
        if (win)
            yield break;

        App.Spawn(expolosion, targetBomb.Position, targetBomb.Rotation);
        CamDeploy.Shake();
        bomb.Shown = tank.Node.Shown = false;
        Arena.PlayResult(won: false);
        Arena.BeginEndGame(false);
    }
}
