using System.Diagnostics;
using Ironkey.Online.Realtime;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Lab.Load;

/// <summary>
/// A player without a game, on a socket of its own. Every send tick it streams a position and says how it steers, and now and
/// then that it shot or hit; each message carries its number and the time at which it left.
/// </summary>
internal sealed class LoadClient(RelayCall call, string room, bool creates, Stopwatch clock) : ILinkListener, IDisposable
{
    private const double TickMs = 1000.0 / RealtimeClient.DefaultSendRate;
    private const int TicksPerShot = 2;
    private const int TicksPerHit = 4;

    private readonly PacketWriter scratch = new();
    private readonly int[] nextFrom = new int[Protocol.MaxActor + 1];
    private Outbox? outbox;
    private bool welcomed;
    private bool asked;
    private int view;
    private int ticks;
    private double nextTickMs;
    private double flushedMs;
    private double polledMs;
    private double measureFromMs;

    public bool IsInRoom { get; private set; }
    public DisconnectCause? Ending { get; private set; }
    public int Sent { get; private set; }

    /// <summary>Messages that came once and in their sender's order.</summary>
    public int Received { get; private set; }

    /// <summary>From the sender's socket to this client, for messages sent since the warm-up.</summary>
    public List<float> DelaysMs { get; } = [];

    /// <summary>For the same messages, how long since this client had last looked: up to that much is its own.</summary>
    public List<float> PollGapsMs { get; } = [];

    /// <param name="phase">From 0 to 1: where in a tick's time this client sends, as real ones do not keep step.</param>
    public void Step(LoadSchedule schedule, double phase, bool roomExists)
    {
        measureFromMs = schedule.MeasureFromMs;
        var polling = clock.Elapsed.TotalMilliseconds;
        call.Transport.Poll(this);
        polledMs = polling;
        var now = clock.Elapsed.TotalMilliseconds;
        if (now >= nextTickMs)
        {
            nextTickMs = (Math.Floor(now / TickMs - phase) + 1 + phase) * TickMs;
            if (welcomed && !asked && (creates || roomExists))
                AskForRoom();
            if (IsInRoom && now >= schedule.StartMs && now < schedule.EndMs)
                Play(now);
            outbox?.Flush();
        }
        else if (now < flushedMs + UdpTransport.IdleUpdateMs)
        {
            return;
        }

        // Between ticks this sends acknowledgements, as the thread of a game's transport does.
        flushedMs = now;
        call.Transport.Flush();
    }

    public void Dispose() => call.Transport.Dispose();

    void ILinkListener.Opened(ILink link) => outbox = new Outbox(link);

    void ILinkListener.Closed(ILink link, DisconnectCause cause) => Ending = cause;

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        var reader = new PacketReader(packet);
        while (delivery == Delivery.Reliable && reader.Remaining > 0)
            Read((Notice)reader.Byte(), ref reader);
    }

    private void AskForRoom()
    {
        asked = true;
        var request = outbox!.Reliable().Begin(creates ? Request.CreateRoom : Request.JoinRoom).Text(room);
        new Properties().WriteTo(creates ? new RoomOptions().WriteTo(request) : request);
    }

    private void Play(double now)
    {
        ticks++;
        scratch.Clear().Position(new(200, 10, ticks % 200)).Rotation(Quaternion.Identity);
        outbox!.Stream().Begin(Request.Stream).Count(view).Block(scratch.Written);

        for (var left = 1 + (ticks % TicksPerShot == 0 ? 1 : 0) + (ticks % TicksPerHit == 0 ? 1 : 0); left > 0; left--)
        {
            scratch.Clear().Count(Sent++).Float((float)now);
            outbox.Reliable().Begin(Request.Message).Byte((byte)Target.Others).Count(view).UShort(0).Block(scratch.Written);
        }
    }

    private void Read(Notice notice, ref PacketReader reader)
    {
        switch (notice)
        {
            case Notice.Challenge:
                reader.Byte();
                call.Ticket.WriteHello(outbox!.Reliable(), reader.Block(RelayTicket.ChallengeBytes));
                break;
            case Notice.Welcome:
                _ = (reader.Text(), reader.Text());
                welcomed = true;
                break;
            case Notice.Joining:
                _ = (reader.Text(), RoomOptions.Read(ref reader));
                view = ViewIds.Created(actor: reader.Count(), serial: reader.Count());
                reader.Count();
                break;
            case Notice.Seated or Notice.PlayerEntered:
                _ = (reader.Count(), reader.Text(), Properties.Read(ref reader));
                break;
            case Notice.PlayerLeft:
                _ = (reader.Count(), reader.Count());
                break;
            case Notice.Joined:
                outbox!.Reliable().Begin(Request.Create).Count(view).Text("Hero").Vector(default).Rotation(Quaternion.Identity);
                IsInRoom = true;
                break;
            case Notice.Created:
                _ = (reader.Count(), reader.Count(), reader.Text(), reader.Vector(), reader.Rotation());
                break;
            case Notice.Message:
                var (stamp, _, _) = (Stamp.Unpack(reader.Byte()), reader.Count(), reader.UShort());
                Count(stamp.Actor, new PacketReader(reader.Block(Protocol.MaxArgumentBytes)));
                break;
            default:
                throw new BadPacketException($"The relay said {notice}.");
        }
    }

    private void Count(int sender, PacketReader arguments)
    {
        var (number, sentMs) = (arguments.Count(), arguments.Float());
        if (number < nextFrom[sender])
            return;
        nextFrom[sender] = number + 1;
        Received++;
        if (sentMs < measureFromMs)
            return;
        var now = clock.Elapsed.TotalMilliseconds;
        DelaysMs.Add((float)now - sentMs);
        PollGapsMs.Add((float)(now - polledMs));
    }
}

/// <summary>When, on the run's clock, the clients begin to play, are measured, and stop.</summary>
internal sealed record LoadSchedule(double StartMs, double MeasureFromMs, double EndMs)
{
    public static LoadSchedule NotYet { get; } = new(double.MaxValue, double.MaxValue, double.MaxValue);
}
