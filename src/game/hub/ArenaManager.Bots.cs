using Ironkey.Game.Bots;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hub;

// Filling the empty seats with bots. The clients take turns: seat k is run by the client whose index is k modulo their number.
public sealed partial class ArenaManager
{
    private const float LongestWaitForPlayers = 25;
    private const int FirstBotId = 20;
    private const int LastClientWithBots = 5;

    /// <summary>By team, the parent of the bots' spawn points.</summary>
    public required Node[] trasformAITeams;

    /// <summary>The bot seats by team. In a free-for-all they are all in team 0.</summary>
    public readonly AIInteam[] aIInteams = [new(), new()];

    /// <summary>The brains that this client created.</summary>
    public readonly List<AIControllerBase> aiMineSpawns = [];

    private bool mapLoaded;
    private bool seatsFilled;

    public event Action? OnSwitchMasterClient;

    /// <summary>
    /// Creates this client's share of the bots, given how many players each team has. The master counts for everyone:
    /// a client that is late would count itself in, and give its bots ids that others have given out.
    /// </summary>
    public void SpawnBot(int playersInTeam0, int playersInTeam1)
    {
        if (seatsFilled)
            return;
        seatsFilled = true;
        Run(FillSeats());

        IEnumerator<Wait> FillSeats()
        {
            while (!mapLoaded)
                yield return Wait.Frame;
            if (Global.autoMatching)
                FillTeams(playersInTeam0, playersInTeam1);
            mode.OnSeatsFilled();
        }
    }

    // A free-for-all's seats go round every client; a team's go round the first few only.
    public bool RunsSeat(int seat) =>
        (mode.FreeForAll || ClientIndex <= LastClientWithBots) && seat % PlayerCount == ClientIndex;

    /// <summary>Creates a bot on this client: its brain, named within "Characters/Bot", and its hero.</summary>
    public AIControllerBase CreateBot(string brainName, Node spawnPoint, Template hero, int seat, int team, int id)
    {
        var brain = Realtime.Instantiate($"Characters/Bot/{brainName}", spawnPoint.Position, spawnPoint.Rotation)
            .Get<AIControllerBase>();
        SeatsOf(team).aIControllerBases[seat] = brain;
        brain.CreateCharacter(hero, (byte)seat, (byte)team, (byte)id, brain.netView.Id);
        return brain;
    }

    /// <summary>Has the hub start and stop a bot with the battle. One that comes after the start is started at once.</summary>
    public void Enlist(AIControllerBase brain)
    {
        aiMineSpawns.Add(brain);
        if (startedGame && !mode.BotsStartOnLanding)
            brain.StartBattle();
    }

    public AIInteam SeatsOf(int team) => aIInteams[mode.SideOf(team)];

    /// <summary>Takes over the bots and the heroes of players who have left.</summary>
    public void OnSwitchMaster()
    {
        if (endGame)
            return;
        foreach (var brain in aIInteams.SelectMany(team => team.aIControllerBases))
        {
            if (brain.Exists())
                brain.OnSwitchMaster();
        }
        var leftBehind = Records.characters.Where(hero =>
            hero.Exists() && hero.IsMine && !hero.IsBot && hero != playerCharacter);
        foreach (var hero in leftBehind)
        {
            if (hero.Node.Find<AbandonedHero>() is null)
                hero.Node.Add(new AbandonedHero());
        }
    }

    internal void RaiseMasterSwitched() => OnSwitchMasterClient?.Invoke();

    private IEnumerator<Wait> WaitSpawnBot()
    {
        for (var waited = 0f; Records.characters.Count < PlayerCount && waited < LongestWaitForPlayers; waited += Time.Delta)
            yield return Wait.Frame;

        // Should the master leave before it has given the word, its successor does.
        while (!seatsFilled && !Realtime.IsMaster)
            yield return Wait.Frame;
        if (seatsFilled)
            yield break;

        var (team0, team1) = mode.FreeForAll
            ? (PlayerCount, 0)
            : (Records.GetNumberPlayerInATeam(0), Records.GetNumberPlayerInATeam(1));
        Messages.SendSpawnBot(team0, team1);
        SpawnBot(team0, team1);
    }

    private void FillTeams(int playersInTeam0, int playersInTeam1)
    {
        var playable = heroes.Where(IsPlayable).ToList();
        if (playable.Count == 0)
            return;

        // Actor numbers grow as people come and go, and the bots' ids stay above them.
        var id = Global.roomActors.Append(FirstBotId).Max() + playersInTeam0 + playersInTeam1;
        Fill(0, playersInTeam0);
        Fill(1, playersInTeam1);

        void Fill(int team, int players)
        {
            for (var seat = 0; players + seat < mode.SeatsInTeam(team); seat++, id++)
            {
                if (!RunsSeat(seat))
                    continue;
                var point = trasformAITeams[team].Children[players + seat];
                var ownTeam = mode.FreeForAll ? id : team;
                Enlist(CreateBot(mode.BotBrain, point, Random.Pick(playable), seat, ownTeam, id));
            }
        }
    }

    private bool IsPlayable(Template hero)
    {
        var reason = Global.listCharacters.WhyRefused(hero.Name);
        if (reason is not null)
            App.Log.Error(reason);
        return reason is null;
    }
}
