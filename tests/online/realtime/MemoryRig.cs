/*
 * Runs a relay and any number of players within the test process, with no real waiting: time
 * passes only as Step is called, the relay first and then each player. Connect, Create and Join
 * add a player and step until it has arrived, while Run and Until let time pass for everyone. The
 * rig is also the relay's logger, and Dispose fails the test over any error that is left in a
 * player's log or the relay's.
 */
using Ironkey.Server.Relay;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;
using Microsoft.Extensions.Logging;

namespace Ironkey.Online.Tests.Realtime;

/// <summary>Players and a relay, stepped in turn. Any error that one of them logged fails the test.</summary>
internal sealed class MemoryRig : IDisposable, ILogger
{
    public const string RoomName = "den";

    private readonly List<TestPlayer> players = [];
    private readonly List<string> relayErrors = [];

    /// <summary>
    /// The fixed seed makes delay and loss fall the same way in each run.
    /// </summary>
    public MemoryRig(int delayMs = 20, double lossPercent = 0, RelayLimits? limits = null) =>
        Relay = new MemoryRelay(delayMs, lossPercent, seed: 7, log: this, limits);

    public MemoryRelay Relay { get; }

    public static MemoryAccess Cable(TestPlayer player) => (MemoryAccess)player.Access!;

    public TestPlayer Connect(string name, string? region = null)
    {
        var player = new TestPlayer(Relay.AccessFor(name));
        // Listed before it connects, because Until steps only listed players and would otherwise
        // wait in vain.
        players.Add(player);
        player.Client.Connect(region);
        Until(() => player.Client.IsConnected);
        return player;
    }

    public TestPlayer Create(string name, RoomOptions? options = null, string room = RoomName)
    {
        var player = Connect(name);
        player.Client.CreateRoom(room, options);
        Until(() => player.Client.Room is not null);
        return player;
    }

    public TestPlayer Join(string name, string room = RoomName)
    {
        var player = Connect(name);
        player.Client.JoinRoom(room);
        Until(() => player.Client.Room is not null);
        return player;
    }

    /// <summary>Ann, the master, with Bob and Cy; nothing heard yet.</summary>
    public (TestPlayer Ann, TestPlayer Bob, TestPlayer Cy) Trio(RoomOptions? options = null)
    {
        // Tuple items are evaluated from left to right, so Ann makes the room and the numbers are
        // 1, 2 and 3.
        var trio = (Create("Ann", options), Join("Bob"), Join("Cy"));
        Run();
        // Clears what was heard while entering, after a second in which late news can still
        // arrive; journals are left alone.
        players.ForEach(player => player.Events.Heard.Clear());
        return trio;
    }

    public void Step()
    {
        Relay.Step();
        foreach (var player in players)
            player.App.Step();
    }

    public void Run(double seconds = 1)
    {
        // Sixty steps make a second, so Run(0.2) takes 12.
        for (var frame = 0; frame < seconds * 60; frame++)
            Step();
    }

    public void Until(Func<bool> done)
    {
        // Asks before it steps, so a condition that already holds costs nothing. It gives up after
        // 1800 steps, thirty seconds of the rig's time.
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < 30 * 60, "It never happened.");
            Step();
        }
    }

    public void Dispose()
    {
        // Players go first, so that an error logged while they close is counted too. A test that
        // expects an error must take it out of the log beforehand.
        players.ForEach(player => player.Dispose());
        Assert.Empty(players.SelectMany(player => player.App.Log.Errors).Concat(relayErrors));
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => level >= LogLevel.Error;

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            relayErrors.Add($"{state}: {exception}");
    }
}
