using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Lab.Attack;

/// <param name="StrangersPeak">The most connections without a ticket that were open at once, as the strangers saw them.</param>
/// <param name="JoinFailures">Why each join that failed did.</param>
public sealed record TicketlessFigures(
    int Strangers, int StrangersPeak, int JoinsTried, int JoinsSucceeded, IReadOnlyList<string> JoinFailures, bool Held)
    : AttackFigures(Held);

/// <summary>
/// Connections from one address that never show a ticket, each opened again as soon as the relay drops it; meanwhile players
/// from another address sign in, get a ticket, call the relay and go into a room, one after another.
/// </summary>
internal sealed class TicketlessAttack(AttackedServer target, int strangers, int joins)
{
    private const int Threads = 4;

    private static readonly TimeSpan PassEvery = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Redial = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestRampUp = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Steady = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan JoinEvery = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan JoinPatience = TimeSpan.FromSeconds(10);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private volatile bool isOver;

    public async Task<TicketlessFigures> RunAsync()
    {
        var accounts = await target.SignUpAsync(joins);
        var port = (await target.TicketAsync(accounts[0])).Port;

        var slots = Enumerable.Range(0, strangers).Select(_ => new Stranger()).ToArray();
        var drivers = slots.Chunk((strangers + Threads - 1) / Threads)
            .Select(share => Task.Factory.StartNew(() => Drive(share, port), TaskCreationOptions.LongRunning)).ToList();
        var peak = 0;
        try
        {
            // Until every stranger has called once and their number has stopped growing.
            var (ramp, steadySince, last) = (Stopwatch.StartNew(), Stopwatch.StartNew(), -1);
            while (ramp.Elapsed < LongestRampUp && (slots.Any(slot => slot.Calls == 0) || steadySince.Elapsed < Steady))
            {
                await Task.Delay(SampleEvery);
                var now = slots.Count(slot => slot.IsOpen);
                peak = Math.Max(peak, now);
                if (now != last)
                    (last, steadySince) = (now, Stopwatch.StartNew());
            }

            if (slots.Count(slot => slot.Calls == 0) is > 0 and var idle)
                throw new IOException($"{idle} of the {strangers} strangers could not open a socket: the attack was not played.");

            var joining = Task.WhenAll(accounts.Select(async (account, place) =>
            {
                await Task.Delay(JoinEvery * place);
                return await JoinAsync(account, $"join {place}");
            }));
            while (!joining.IsCompleted)
            {
                peak = Math.Max(peak, slots.Count(slot => slot.IsOpen));
                await Task.WhenAny(joining, Task.Delay(SampleEvery));
            }

            var failures = (await joining).OfType<string>().ToList();
            var held = failures.Count == 0 && !target.HasExited;
            return new(strangers, peak, joins, joins - failures.Count, failures, held);
        }
        finally
        {
            isOver = true;
            await Task.WhenAll(drivers);
        }
    }

    /// <summary>Null when the player got into a room, else why not.</summary>
    private async Task<string?> JoinAsync(Account account, string room)
    {
        var waited = Stopwatch.StartNew();
        try
        {
            using var guest = Guest.Dial(await target.TicketAsync(account)).Enter(room, creates: true);
            while (!guest.IsInRoom && !guest.IsOver && waited.Elapsed < JoinPatience)
            {
                guest.Step();
                await Task.Delay(1);
            }
            var why = guest.Ending?.ToString() ?? guest.Refusal?.ToString() ?? "no answer";
            return guest.IsInRoom ? null : $"{why} after {waited.Elapsed.TotalSeconds:0.0} s";
        }
        catch (InvalidOperationException fault)
        {
            return $"not signed in: {fault.Message}";
        }
    }

    private void Drive(Stranger[] share, int port)
    {
        while (!isOver)
        {
            var now = clock.Elapsed;
            foreach (var stranger in share)
                stranger.Step(port, now);
            Thread.Sleep(PassEvery);
        }
        foreach (var stranger in share)
            stranger.Dispose();
    }

    /// <summary>One connection that is kept open, or opened again soon after it is dropped, and never shows a ticket.</summary>
    private sealed class Stranger : ILinkListener, IDisposable
    {
        private UdpTransport? transport;
        private TimeSpan callAt;
        private volatile bool isOpen;
        private volatile int calls;
        private bool closed;

        public bool IsOpen => isOpen;
        public int Calls => calls;

        public void Step(int port, TimeSpan now)
        {
            if (transport is null && now >= callAt)
                Call(port, now);
            if (transport is null)
                return;

            transport.Poll(this);
            transport.Flush();
            if (!closed)
                return;
            transport.Dispose();
            (transport, isOpen, closed, callAt) = (null, false, false, now + Redial);
        }

        public void Dispose() => transport?.Dispose();

        void ILinkListener.Opened(ILink link) => isOpen = true;

        void ILinkListener.Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
        {
        }

        void ILinkListener.Closed(ILink link, DisconnectCause cause) => closed = true;

        private void Call(int port, TimeSpan now)
        {
            try
            {
                transport = UdpTransport.Dial(
                    new IPEndPoint(Loopback.Players, port), new UdpOptions { OwnThreads = false }, Loopback.Attacker);
                calls++;
            }
            catch (Exception fault) when (fault is IOException or SocketException)
            {
                callAt = now + Redial;
            }
        }
    }
}
