using System.Net;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Server.Relay;

/// <summary>A relay on a UDP port, stepped by a thread of its own from construction until it is disposed.</summary>
public sealed class UdpRelay : IDisposable
{
    // The longest that a message waits here. Shorter steps mean more datagrams, whose headers soon outweigh the messages.
    private static readonly TimeSpan StepTime = TimeSpan.FromMilliseconds(12);

    private readonly UdpTransport transport;
    private readonly CancellationTokenSource stopping = new();
    private readonly Thread thread;

    /// <param name="at">Port 0 takes a free one.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public UdpRelay(IPEndPoint at, RelayTickets tickets, ILogger log, UdpOptions? options = null, RelayLimits? limits = null)
    {
        transport = UdpTransport.Listen(at, options);
        Port = transport.Port;
        var relay = new RoomRelay(transport, tickets, log, limits);
        thread = new Thread(() => Run(relay, log)) { Name = "Relay", IsBackground = true };
        thread.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        stopping.Cancel();
        thread.Join();
        transport.Dispose();
    }

    private void Run(RoomRelay relay, ILogger log)
    {
        var clock = TimeProvider.System;
        var last = clock.GetTimestamp();
        while (!stopping.IsCancellationRequested)
        {
            var start = clock.GetTimestamp();
            try
            {
                relay.Step(clock.GetElapsedTime(last, start).TotalSeconds);
            }
            catch (Exception fault)
            {
                log.LogError(fault, "A step of the relay failed");
            }
            last = start;
            if (StepTime - clock.GetElapsedTime(start) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }
}
