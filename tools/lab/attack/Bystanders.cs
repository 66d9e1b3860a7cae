using System.Diagnostics;
using Ironkey.Lab.Load;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;

namespace Ironkey.Lab.Attack;

/// <summary>
/// An ordinary room of ten, playing at a match's rate on a thread of its own beside an attack: how long its messages take from
/// client to client is what the attack costs everyone else.
/// </summary>
internal sealed class Bystanders : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan InFlight = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly LoadClient[] clients;
    private readonly Task driver;
    private volatile LoadSchedule schedule;
    private volatile bool isOver;

    private Bystanders(RelayAnswer[] tickets)
    {
        clients = [.. tickets.Select((ticket, place) => new LoadClient(
            Guest.Call(ticket), "ordinary room", creates: place == 0, clock))];
        schedule = new(StartMs: 0, MeasureFromMs: double.MaxValue, EndMs: double.MaxValue);
        driver = Task.Factory.StartNew(Drive, TaskCreationOptions.LongRunning);
    }

    /// <summary>Clients that lost their connection, or fell over what they were sent.</summary>
    public int Dropped { get; private set; }

    /// <summary>Signs in ten players and seats them in one room, where they play until disposed.</summary>
    /// <exception cref="TimeoutException">They did not all get in.</exception>
    public static async Task<Bystanders> SeatAsync(AttackedServer target, IEnumerable<Account> accounts)
    {
        var tickets = await Task.WhenAll(accounts.Take(Protocol.MaxPlayers).Select(account => target.TicketAsync(account)));
        var room = new Bystanders(tickets);
        var waited = Stopwatch.StartNew();
        while (!room.clients.All(client => client.IsInRoom) && waited.Elapsed < Patience)
            await Task.Delay(100);
        if (room.clients.All(client => client.IsInRoom))
            return room;
        room.Dispose();
        throw new TimeoutException("The ordinary room did not fill.");
    }

    /// <summary>Counts the delays of messages sent from now on.</summary>
    public void Measure() => schedule = schedule with { MeasureFromMs = clock.Elapsed.TotalMilliseconds };

    /// <summary>Stops playing, and gives the delay within which 99 in 100 of the measured messages came, if any did.</summary>
    public async Task<double?> StopAsync()
    {
        schedule = schedule with { EndMs = clock.Elapsed.TotalMilliseconds };
        await Task.Delay(InFlight);
        isOver = true;
        await driver;
        var delays = clients.SelectMany(client => client.DelaysMs).Order().ToList();
        return delays.Count > 0 ? delays[(int)(delays.Count * 0.99)] : null;
    }

    public void Dispose()
    {
        isOver = true;
        driver.Wait();
        foreach (var client in clients)
            client.Dispose();
    }

    private void Drive()
    {
        const double GoldenRatio = 0.6180339887;
        var fallen = new HashSet<LoadClient>();
        while (!isOver)
        {
            for (var place = 0; place < clients.Length; place++)
            {
                if (fallen.Contains(clients[place]))
                    continue;
                try
                {
                    clients[place].Step(schedule, phase: place * GoldenRatio % 1, roomExists: clients[0].IsInRoom);
                }
                catch (BadPacketException)
                {
                    fallen.Add(clients[place]);
                }
            }
            Thread.Sleep(1);
        }
        Dropped = clients.Count(client => fallen.Contains(client) || client.Ending is not null);
    }
}
