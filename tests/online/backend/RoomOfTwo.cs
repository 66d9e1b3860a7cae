/*
 * Seats two real accounts in one relay room over UDP and steps both games until a condition holds.
 * SeatAsync registers the accounts, fetches a relay answer for each, connects both clients, and
 * lets the first create the room before the second joins it. Each of these steps is awaited
 * through Until, which the test then goes on using. One time limit covers the seating and all
 * later waits together.
 */
using System.Net;
using Ironkey.Online.Tests.Realtime;
using Ironkey.Server.Tests.Backend;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Tests.Backend;

/// <summary>Two players signed in on a real server and seated in one room of its relay, with games stepped on a timer.</summary>
internal sealed class RoomOfTwo : IDisposable
{
    public const string Room = "den";

    /// <summary>
    /// Starts counting when the room object is constructed, after registration and the fetching of
    /// tickets, and is not renewed between calls of Until.
    /// </summary>
    private readonly CancellationTokenSource patience;
    private readonly PeriodicTimer frames = new(TimeSpan.FromMilliseconds(4));

    private RoomOfTwo(TestAccount first, TestAccount second, TestPlayer host, TestPlayer guest, TimeSpan wait)
    {
        (FirstAccount, SecondAccount, Host, Guest) = (first, second, host, guest);
        patience = new CancellationTokenSource(wait);
    }

    public TestAccount FirstAccount { get; }
    public TestAccount SecondAccount { get; }

    /// <summary>The first, who made the room and is its master.</summary>
    public TestPlayer Host { get; }

    public TestPlayer Guest { get; }

    /// <param name="wait">The longest that the whole test may step the games.</param>
    public static async Task<RoomOfTwo> SeatAsync(HttpClient http, Func<Uri> server, string first, string second, TimeSpan wait)
    {
        var (one, two) = (await Register(first), await Register(second));
        var room = new RoomOfTwo(one, two, await Seat(one), await Seat(two), wait);
        room.Host.Client.Connect();
        room.Guest.Client.Connect();
        // Requests for a room are sent only once both are connected, and the guest asks only once
        // the host is inside, or the room might not exist yet.
        await room.Until(() => room.Host.Client.IsConnected && room.Guest.Client.IsConnected);
        room.Host.Client.CreateRoom(Room);
        await room.Until(() => room.Host.Client.Room is not null);
        room.Guest.Client.JoinRoom(Room);
        await room.Until(() => room.Guest.Client.Room is not null);
        return room;

        // The server's address is passed as a function, so the account can ask for it anew instead
        // of holding on to one value.
        Task<TestAccount> Register(string name) => new TestAccount(http, server).RegisterAsync(name);
        static async Task<TestPlayer> Seat(TestAccount account) =>
            new(new Access(await account.CallAsync(BackendCalls.Relay, new(null))));
    }

    /// <summary>Steps both games until this holds.</summary>
    public async Task Until(Func<bool> done)
    {
        // Steps before it asks, so even a condition that already holds costs one frame.
        do
        {
            // Throws once the time limit is over, which fails the test instead of letting it hang.
            await frames.WaitForNextTickAsync(patience.Token);
            Host.App.Step();
            Guest.App.Step();
        }
        while (!done());
    }

    public void Dispose()
    {
        Host.Dispose();
        Guest.Dispose();
        frames.Dispose();
        patience.Dispose();
    }

    private sealed class Access(RelayAnswer relay) : IRelayAccess
    {
        /// <summary>
        /// Answers before it returns, and ignores the region. Each call dials a new connection but
        /// uses the one ticket that Seat fetched.
        /// </summary>
        public void Call(string? region, Action<RelayCall?> answer) => answer(
            new RelayCall(UdpTransport.Dial(new IPEndPoint(IPAddress.Loopback, relay.Port)), RelayTicket.Parse(relay.Ticket)!));
    }
}
