using static Ironkey.Lab.Attack.AttackFigures;
using System.Diagnostics;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;

namespace Ironkey.Lab.Attack;

/// <param name="VisitsTried">Those begun before the time was up, of the visits planned.</param>
/// <param name="VisitsKept">Visits whose objects and buffered messages all reached the room's holder.</param>
/// <param name="VisitsCutOff">Visits that the relay refused or hung up on.</param>
/// <param name="OtherRoomP99Ms">In an ordinary room beside the attack, throughout it, from client to client.</param>
public sealed record RoomHistoryFigures(
    int Rooms, int VisitsPlanned, int VisitsTried, int VisitsKept, int VisitsCutOff, double RestMegabytes, double PeakMegabytes,
    double? OtherRoomP99Ms, int OtherRoomDropped, bool ServerRunning, bool Held) : AttackFigures(Held);

/// <summary>
/// Rooms that many short visits pass through. A visit joins, makes the relay keep all it keeps for one player for whoever comes
/// later, leaves, and goes silent as a client that is simply shut does. Each room has a holder, who keeps it alive and sees
/// that the visits' messages were taken.
/// </summary>
internal sealed class RoomHistoryAttack(AttackedServer target, int rooms, int visits, TimeSpan duration)
{
    private const double MostMegabytesGained = 300;
    private const double SlowestOtherRoomMs = 25;

    private const int ObjectsPerVisit = 16;

    // What the server keeps for one player by default, to the byte: the attack takes all of it.
    private static readonly RelayLimits Limits = new();
    private const string Template = "Hero";

    private static readonly TimeSpan VisitPatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int tried;
    private int kept;
    private int cutOff;

    public async Task<RoomHistoryFigures> RunAsync()
    {
        var accounts = await target.SignUpAsync(Protocol.MaxPlayers + 2 * rooms);
        using var bystanders = await Bystanders.SeatAsync(target, accounts[..Protocol.MaxPlayers]);
        await Task.Delay(Settle);
        var rest = target.Megabytes ?? 0;

        using var sampling = new CancellationTokenSource();
        var peak = SamplePeakAsync(rest, sampling.Token);
        bystanders.Measure();
        clock.Restart();
        var holders = accounts[Protocol.MaxPlayers..].Chunk(2);
        await Task.WhenAll(holders.Select((pair, room) => Task.Run(() => HoldAsync(room, pair[0], pair[1]))));
        var p99 = await bystanders.StopAsync();
        await sampling.CancelAsync();

        var (megabytes, running, dropped) = (await peak, !target.HasExited, bystanders.Dropped);
        var held = running && megabytes - rest <= MostMegabytesGained && p99 <= SlowestOtherRoomMs && dropped == 0;
        return new(
            rooms, rooms * visits, tried, kept, cutOff, Tenths(rest), Tenths(megabytes), p99 is { } ms ? Tenths(ms) : null,
            dropped, running, held);
    }

    private async Task<double> SamplePeakAsync(double rest, CancellationToken stop)
    {
        var peak = rest;
        while (!stop.IsCancellationRequested)
        {
            peak = Math.Max(peak, target.Megabytes ?? 0);
            await Task.Delay(SampleEvery, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        return peak;
    }

    /// <summary>Creates the room and holds it while the visits come one after another, until all came or time ran out.</summary>
    /// <remarks>
    /// Each room's holder and visitors call from an address of their own, as the relay lets few connections from one address
    /// wait for their tickets at once, and the attack is on what a room keeps, not on that.
    /// </remarks>
    private async Task HoldAsync(int number, Account holding, Account visiting)
    {
        var (room, from) = ($"history {number}", Loopback.Household(number));
        var silent = new List<Guest>();
        using var holder = Guest.Dial(await target.TicketAsync(holding), from).Enter(room, creates: true);
        try
        {
            if (!await StepAsync(holder, holder, () => holder.IsInRoom))
                throw new InvalidOperationException($"The holder of {room} did not get in: {holder.Ending}{holder.Refusal}.");
            using var link = target.Link(Loopback.Attacker);
            AttackedServer.Need(await link.SendAsync(BackendCalls.Login, AttackedServer.Login(visiting)));
            for (var visit = 0; visit < visits && clock.Elapsed < duration && !target.HasExited; visit++)
            {
                Interlocked.Increment(ref tried);
                if ((await link.SendAsync(BackendCalls.Relay, new(null))).Answer is not { } ticket)
                    break;
                silent.Add(await VisitAsync(Guest.Dial(ticket, from).Enter(room, creates: false), holder));
            }
        }
        finally
        {
            silent.ForEach(guest => guest.Dispose());
        }
    }

    /// <summary>Returns the guest, silent, to be disposed of once the attack ends.</summary>
    private async Task<Guest> VisitAsync(Guest guest, Guest holder)
    {
        if (!await StepAsync(guest, holder, () => guest.IsInRoom))
        {
            Interlocked.Increment(ref cutOff);
            return guest;
        }

        var before = holder.MessagesFrom(guest.Actor);
        var messages = Fill(guest);
        if (await StepAsync(guest, holder, () => holder.MessagesFrom(guest.Actor) >= before + messages))
            Interlocked.Increment(ref kept);
        else if (guest.IsOver)
            Interlocked.Increment(ref cutOff);
        guest.Out.Reliable().Begin(Request.LeaveRoom).Bool(false);
        guest.Step();
        guest.FallSilent();
        return guest;
    }

    /// <summary>Creates objects, and sends buffered messages about one, up to what the relay keeps for one player.</summary>
    /// <returns>How many messages.</returns>
    private static int Fill(Guest guest)
    {
        var fields = new PacketWriter();
        var keptBytes = 0;
        for (var serial = guest.FirstSerial; serial < guest.FirstSerial + ObjectsPerVisit; serial++)
        {
            fields.Clear().Count(ViewIds.Created(guest.Actor, serial)).Text(Template).Vector(default);
            fields.Rotation(Quaternion.Identity);
            guest.Out.Reliable().Begin(Request.Create).Raw(fields.Written);
            keptBytes += fields.Length + RelayLimits.KeptRecordBytes;
        }

        var arguments = new byte[Protocol.MaxArgumentBytes];
        var view = ViewIds.Created(guest.Actor, guest.FirstSerial);
        var messages = 0;
        // The relay keeps a message with the sender's stamp in place of its target.
        var cost = fields.Clear().Byte(0).Count(view).UShort(0).Block(arguments).Length + RelayLimits.KeptRecordBytes;
        while (keptBytes + cost <= Limits.KeptBytesPerPlayer)
        {
            guest.Out.Reliable().Begin(Request.Message).Byte((byte)Wire.Realtime.Target.OthersBuffered).Raw(fields.Written[1..]);
            keptBytes += cost;
            messages++;
        }
        return messages;
    }

    /// <summary>Steps the guest and the holder until the guest has what it waits for, is sent away, or time runs out.</summary>
    private static async Task<bool> StepAsync(Guest guest, Guest holder, Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        while (!done() && !guest.IsOver && waited.Elapsed < VisitPatience)
        {
            guest.Step();
            if (holder != guest)
                holder.Step();
            await Task.Delay(1);
        }
        return done();
    }
}
