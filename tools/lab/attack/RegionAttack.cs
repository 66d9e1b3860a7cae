using static Ironkey.Lab.Attack.AttackFigures;
using System.Diagnostics;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Attack;

/// <param name="Regions">Those tried before the time was up.</param>
/// <param name="Welcomed">Connections to an invented region that the relay let in.</param>
/// <param name="IdleCpuNoisePercent">How far two idle measures before the attack differed.</param>
/// <param name="MegabytesNoise">What as many requests that every server refuses added, before the attack.</param>
public sealed record RegionFigures(
    int Regions, int TicketsRefused, int Welcomed, double IdleCpuBeforePercent, double IdleCpuNoisePercent,
    double IdleCpuAfterPercent, double MegabytesBefore, double MegabytesNoise, double MegabytesAfter, bool Held)
    : AttackFigures(Held);

/// <summary>
/// One signed-in player asks for tickets to regions that it makes up, and calls the relay with each, until it is welcomed.
/// What matters is what that leaves behind on a server that has gone idle again.
/// </summary>
internal sealed class RegionAttack(AttackedServer target, int regions)
{
    // A server at rest still steps its relay, and two measures of that can differ by this much on a quiet machine.
    private const double CpuFloorPercent = 1;

    // The least that the collector's own swings are taken to be.
    private const double MegabytesFloor = 8;

    private static readonly ParallelOptions Pace = new() { MaxDegreeOfParallelism = 64 };
    private static readonly TimeSpan IdleWindow = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan CallPatience = TimeSpan.FromSeconds(3);

    // How long each of the two runs of requests may take, should the server be slow to answer.
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(2);

    private int tried;
    private int refused;
    private int welcomed;

    public async Task<RegionFigures> RunAsync()
    {
        var player = (await target.SignUpAsync(1))[0];
        using var link = target.Link(Loopback.Attacker);
        AttackedServer.Need(await link.SendAsync(BackendCalls.Login, AttackedServer.Login(player)));
        await Task.Delay(Settle);

        // As many requests for a name that no server takes: what that costs the backend, as its pools fill, is the noise.
        var (cold, control) = (target.Megabytes ?? 0, Stopwatch.StartNew());
        await Parallel.ForEachAsync(Enumerable.Range(0, regions), Pace, async (region, _) =>
        {
            if (control.Elapsed < Longest && !target.HasExited)
                await link.SendAsync(BackendCalls.Relay, new($"not-a-region-{region}"));
        });
        await Task.Delay(Settle);
        var (first, second, before) = (await IdleCpuAsync(), await IdleCpuAsync(), target.Megabytes ?? 0);

        var attack = Stopwatch.StartNew();
        await Parallel.ForEachAsync(Enumerable.Range(0, regions), Pace, async (region, _) =>
        {
            if (attack.Elapsed > Longest || target.HasExited)
                return;
            Interlocked.Increment(ref tried);
            if ((await link.SendAsync(BackendCalls.Relay, new($"madeup{region}"))).Answer is not { } ticket)
                Interlocked.Increment(ref refused);
            else if (await CallAsync(ticket))
                Interlocked.Increment(ref welcomed);
        });
        await Task.Delay(Settle);
        var (after, megabytes) = (await IdleCpuAsync(), target.Megabytes ?? 0);

        var (cpuNoise, memoryNoise) = (Math.Abs(first - second), Math.Max(MegabytesFloor, before - cold));
        var idle = after - Math.Max(first, second) <= Math.Max(CpuFloorPercent, 2 * cpuNoise);
        var held = tried == regions && refused == regions && idle && megabytes - before <= memoryNoise && !target.HasExited;
        return new(
            tried, refused, welcomed, Tenths((first + second) / 2), Tenths(cpuNoise), Tenths(after), Tenths(before),
            Tenths(memoryNoise), Tenths(megabytes), held);
    }

    private static async Task<bool> CallAsync(RelayAnswer ticket)
    {
        using var guest = Guest.Dial(ticket, from: Loopback.Attacker);
        var waited = Stopwatch.StartNew();
        while (!guest.IsWelcomed && !guest.IsOver && waited.Elapsed < CallPatience)
        {
            guest.Step();
            await Task.Delay(1);
        }
        return guest.IsWelcomed;
    }

    /// <summary>The server's processor time over a while, as a share of one core.</summary>
    private async Task<double> IdleCpuAsync()
    {
        var (cpu, watch) = (target.ProcessorTime, Stopwatch.StartNew());
        await Task.Delay(IdleWindow);
        return 100 * (target.ProcessorTime - cpu) / watch.Elapsed;
    }
}
