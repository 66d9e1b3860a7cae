using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>The room that the client is in, as far as it has read the room's sequence.</summary>
public sealed class Room
{
    private readonly List<Player> players = [];

    internal Room(string name, RoomOptions options, int masterActor)
    {
        Name = name;
        MaxPlayers = options.MaxPlayers;
        IsVisible = options.IsVisible;
        Properties = options.Properties;
        MasterActor = masterActor;
    }

    public string Name { get; }
    public int MaxPlayers { get; }
    public bool IsOpen { get; internal set; } = true;
    public bool IsVisible { get; internal set; }
    public int MasterActor { get; internal set; }

    /// <summary>The master changes them with <see cref="RealtimeClient.SetRoomProperties"/>.</summary>
    public Properties Properties { get; }

    /// <summary>Those who are here, in order of arrival. A player whose seat is only kept is not among them.</summary>
    public IReadOnlyList<Player> Players => players;

    public int PlayerCount => players.Count;

    public Player? FindPlayer(int actorNumber)
    {
        foreach (var player in players)
        {
            if (player.ActorNumber == actorNumber)
                return player;
        }
        return null;
    }

    internal void Add(Player player) => players.Add(player);

    internal void Remove(Player player) => players.Remove(player);
}
