using Ironkey.Game.Core;
using Ironkey.Online.Ads;
using Ironkey.Wire.Realtime;

namespace Ironkey.Lab.Play;

/// <summary>One player of a match: the hero, and the team if it matters.</summary>
public readonly record struct Seat(HeroClass Hero, byte Team = GameManagerAll.User.NoTeam);

/// <summary>Takes games into an arena past the menus, for tests and pictures of what happens there.</summary>
public static class Shortcut
{
    private const int SeatKeptMs = 30_000;

    /// <summary>Gathers the players, loads an arena, and runs until all see one another.</summary>
    public static Client[] EnterArena(this Table table, int scene, bool bots, params Seat[] seats)
    {
        var clients = table.Gather(bots, seats);
        clients[0].Do(() => clients[0].Realtime.LoadScene(scene));
        table.RunUntil(() => clients.All(client => client.HasHero && client.Records.characters.Count >= clients.Length));
        return clients;
    }

    /// <summary>Signs the players up, and puts one offline or several into a room whose master is the first.</summary>
    public static Client[] Gather(this Table table, bool bots, params Seat[] seats)
    {
        var clients = seats.Select(_ => table.Add()).ToArray();

        // Before the first step, in which every one of them would ask.
        Array.ForEach(clients, client => client.App.Settings.Set(AdService.PrivacySetting, 1));
        foreach (var (client, seat) in clients.Zip(seats))
        {
            client.SignUp();
            (client.Global.user.character_use, client.Global.user.team, client.Global.autoMatching) =
                (seat.Hero, seat.Team, bots);
        }

        table.ShareRoom(clients);
        return clients;
    }

    /// <summary>Brings one more player into the arena that several are already in.</summary>
    public static Client JoinLate(this Table table, Seat seat)
    {
        var client = table.Add();
        client.App.Settings.Set(AdService.PrivacySetting, 1);
        client.SignUp();
        (client.Global.user.character_use, client.Global.user.team) = (seat.Hero, seat.Team);
        client.EnterRoom(creates: false);
        table.RunUntil(() => client.HasHero);
        return client;
    }

    /// <summary>Cuts the countdown short and runs until the battle has started for everyone.</summary>
    public static void StartBattle(this Table table)
    {
        var playing = table.Clients.Where(client => !client.HasQuit).ToList();
        playing.ForEach(client => client.Arena.timeWaitBattle = 0);
        table.RunUntil(() => playing.All(client => client.Arena.startedGame));
    }

    private static void SignUp(this Client client)
    {
        client.Table.Step();
        var (global, read) = (client.Global, false);
        client.Backend.TitleId = client.Backend.Settings.Titles[1];
        client.Backend.Register(client.Name, Client.Password, id =>
        {
            (global.user.userID, global.user.username) = (id, client.Name);
            global.GetTitleData();
            global.GetCatalogs();
            global.GetUserInventory(() => read = true);
        }, error => client.App.Log.Error(error.Report));
        client.Table.RunUntil(() => read);
    }

    public static void ShareRoom(this Table table, Client[] clients)
    {
        if (clients is [var alone])
        {
            alone.Do(() => alone.Realtime.Offline = true);
            return;
        }

        foreach (var client in clients)
            client.EnterRoom(creates: client == clients[0]);
        table.RunUntil(() => clients.All(client => client.Realtime.Room!.PlayerCount == clients.Length));
        foreach (var client in clients)
            client.Global.roomActors.AddRange(client.Realtime.Room!.Players.Select(player => player.ActorNumber).Order());
    }

    private static void EnterRoom(this Client client, bool creates)
    {
        var realtime = client.Realtime;
        realtime.SyncScenes = true;
        realtime.Connect();
        client.Table.RunUntil(() => realtime.IsConnected);
        if (creates)
            realtime.CreateRoom("Table", new RoomOptions { PlayerTtlMs = SeatKeptMs });
        else
            realtime.JoinRoom("Table");
        client.Table.RunUntil(() => realtime.Room is not null);
    }
}
