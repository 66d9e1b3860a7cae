using Ironkey.Game.Core;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Bots;

/// <summary>
/// The base of every bot's brain. A bot is two networked objects: this one, which thinks and walks, and the hero that rides on
/// it. It runs on the client that owns it, and is a puppet on the others. This file sets a bot up; the steps that the brains'
/// loops are made of are in the other.
/// </summary>
public abstract partial class AIControllerBase : MatchComponent, IBrain
{
    private const float ScanSeconds = 0.75f;

    public Character character = null!;

    /// <summary>The speed that the bot was set up with, and has again at each respawn.</summary>
    protected float defaultSpeedAI;

    protected AIRunAround aIRunAround = null!;

    private Vector3 defaultPos;

    public NavAgent agent => field ??= Node.Get<NavAgent>();
    public NetView netView => field ??= Node.Get<NetView>();
    public BotMovement botMoment => field ??= Node.Get<BotMovement>();
    public FieldOfView FieldOfView => field ??= Node.Get<FieldOfView>();

    /// <summary>Whether this client is the one that thinks for the bot.</summary>
    public bool RunsHere => FieldOfView.Enabled;

    /// <summary>Makes the bot's hero, on the client that has just created the brain.</summary>
    public void CreateCharacter(Template hero, byte index, byte _team, byte id, int netViewID)
    {
        character = Realtime.Instantiate(hero.Path, Node.Position, Node.Rotation).Get<Character>();
        character.SetInfor(_team, DrawName(), id);
        character.SetParentAndSkin(index, _team, netViewID);
        if (!character.isROBOT)
        {
            MaybeWear(character.heroName + "2", "helmet");
            MaybeWear(character.heroName + "3", "misc");
            MaybeWear(character.heroName, "p_weapon");
        }
        Run(WaitMatch());
    }

    /// <summary>Wires brain and hero together, on every client.</summary>
    public void SetUpAi(int _team, Character character)
    {
        this.character = character;
        FieldOfView.character = character;
        FieldOfView.team = _team;
        aIRunAround = character.Node.Get<AIRunAround>();
        defaultPos = Node.Position;
        KeepWeaponsDistance();
        agent.Speed = defaultSpeedAI = character.characterConfig.speed;
        botMoment.SetCharacter(character);
        SetRunning(netView.IsMine);
    }

    /// <summary>
    /// Takes the bot over if its owner has left it to this client. It takes up its mode only at its next respawn.
    /// </summary>
    public void OnSwitchMaster()
    {
        if (RunsHere || !character.Exists() || !character.IsMine)
            return;

        App.Log.Info($"Taking over {character.characterName}");
        SetRunning(true);
        character.heroRPC_Functions.SendAttackAnimator(false);
        character.heroRPC_Functions.RPC_AttackAnimator(false);
        character.characterController.FinishUltimate();
        if (character.death)
            agent.Enabled = false;
        else
            CarryOn();
    }

    public virtual void StartBattle()
    {
        if (RunsHere)
            Run(WaitAgenNavMeshToMove(SetOff));
    }

    /// <summary>The hero has died. Runs on every client; where the bot runs, it is left where it fell.</summary>
    public virtual void Death()
    {
        if (RunsHere)
            StandDown();
    }

    /// <summary>
    /// The hero has respawned. Runs on every client; where the bot runs, it sets off again from its spawn point.
    /// </summary>
    public virtual void Relive()
    {
        if (!RunsHere || Arena.endGame)
            return;
        ReturnToSpawn();
        SetOffAgain();
        Run(Moment());
    }

    public virtual void EndGame()
    {
        FieldOfView.enemies.Clear();
        StopBuilding();
        Park();
    }

    public void UpdateSpeed(float _speed) => agent.Speed = _speed;

    /// <summary>Chooses where a respawned bot goes first.</summary>
    protected virtual void SetOffAgain() => agent.Destination = RandomWaypoint();

    /// <summary>The loop that the bot lives in while it pursues its aim.</summary>
    protected abstract IEnumerator<Wait> Moment();

    /// <summary>What a living bot does when this client has taken it over.</summary>
    protected virtual void CarryOn() => Run(WalkUntilDeath());

    /// <summary>Pushes the bot forward until it stands on the navigation mesh.</summary>
    protected IEnumerator<Wait> WaitAgenNavMeshToMove(Action callBack)
    {
        while (!agent.IsOnMesh)
        {
            if (!IsFighting)
                yield break;
            Node.Position += Node.Forward * Time.Delta;
            yield return Wait.Frame;
        }
        callBack();
    }

    private void SetOff()
    {
        agent.IsStopped = false;
        HeadFor(RandomWaypoint(), AttackDistance * 0.9f);
        character.characterController.StartBattle();
    }

    private void SetRunning(bool running)
    {
        agent.Enabled = aIRunAround.Enabled = FieldOfView.Enabled = running;
        if (running)
            Run(FieldOfView.FindTargetsWithDelay(ScanSeconds));
    }

    private void MaybeWear(string tag, string itemClass)
    {
        if (Random.OneIn(3)
            && Global.allItems.Where(item => item.ItemClass == itemClass && item.Tags.Contains(tag)).ToList() is [_, ..] items)
            character.characterController.EquipItem(Random.Pick(items).ItemId);
    }

    private string DrawName()
    {
        while (true)
        {
            var name = Random.Pick(GameManagerAll.names);
            if (!Records.characters.Exists(other => other.characterName == name))
                return name;
        }
    }

    private IEnumerator<Wait> WalkUntilDeath()
    {
        Run(WaitAgenNavMeshToMove(SetOff));
        while (IsFighting)
        {
            MoveAFrame();
            yield return Wait.Frame;
        }
    }

    /// <summary>Passes the countdown: most bots dance and stroll about their spawn room, and the rest call for a medic.</summary>
    private IEnumerator<Wait> WaitMatch()
    {
        yield return Wait.Seconds(Random.Range(1f, 2f));
        if (Arena.startedGame)
            yield break;
        UseUltimate();

        if (Random.OneIn(3))
        {
            yield return Wait.Seconds(Random.Range(0f, 10f));
            if (!character.isROBOT)
                character.healthController.CallMedic();
            yield break;
        }

        var spawnPoints = Arena.tranformTeams[Arena.mode.SideOf(character.team)].Children;
        var restUntil = (float?)0;
        while (!Arena.startedGame)
        {
            if (Time.Now >= restUntil)
            {
                restUntil = null;
                HeadFor(spawnPoints[Random.Range(0, IMatch.TeamSize)].Position, 2);
            }
            else if (restUntil is null && DistanceTo(agent.Destination) < 3)
            {
                restUntil = Time.Now + Random.Range(1f, 3f);
            }
            MoveAFrame();
            UseUltimate();
            yield return Wait.Frame;
        }
    }
}
