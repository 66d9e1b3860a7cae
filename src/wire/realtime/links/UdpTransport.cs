using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Ironkey.Wire.Realtime.Links;

/// <summary>How a <see cref="UdpTransport"/> behaves; the defaults are the game's.</summary>
public sealed record UdpOptions
{
    /// <summary>A link that hears nothing for this long is closed.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>Sees every datagram, to count or lose some.</summary>
    public PacketLayerBase? Layer { get; init; }

    /// <summary>
    /// Threads of its own keep a link alive while the game is busy loading. Without them the work is done inside
    /// Poll and Flush, which may then report too, so that one thread can drive many transports.
    /// </summary>
    public bool OwnThreads { get; init; } = true;
}

/// <summary>Links over UDP.</summary>
public sealed class UdpTransport : ITransport, ILiteNetEventListener
{
    /// <summary>How often acknowledgements and resends go out when nothing is flushed.</summary>
    public const int IdleUpdateMs = 40;

    private const string Greeting = "ironkey";
    private const int SmallestFragment = 490;

    private readonly LiteNetManager manager;
    private readonly bool ownThreads;
    private bool listens;
    private long lastFlush = TimeProvider.System.GetTimestamp();
    private ILinkListener? listener;

    // The library would write a line to the console for every stray datagram.
    static UdpTransport() => NetDebug.Logger = new Silence();

    private UdpTransport(UdpOptions options)
    {
        ownThreads = options.OwnThreads;
        manager = new LiteNetManager(this, options.Layer)
        {
            AutoRecycle = true,
            UpdateTime = IdleUpdateMs,
            DisconnectTimeout = (int)options.Timeout.TotalMilliseconds,
            MaxFragmentsCount = Protocol.MaxPacketBytes / SmallestFragment,
            UseNativeSockets = true,
        };
    }

    public int Port => manager.LocalPort;

    /// <summary>Waits for clients. Port 0 takes a free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static UdpTransport Listen(IPEndPoint at, UdpOptions? options = null)
    {
        var transport = new UdpTransport(options ?? new()) { listens = true };
        transport.manager.PacketPoolSize = 16 * 1024;
        return transport.Start(at.Address, at.Port) ? transport : throw new IOException($"The relay cannot listen on UDP {at}.");
    }

    /// <summary>Calls a relay. Polling reports the link as opened, or as closed if nobody answers.</summary>
    public static UdpTransport Dial(IPEndPoint relay, UdpOptions? options = null)
    {
        var transport = new UdpTransport(options ?? new());
        var any = relay.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        if (!transport.Start(IPAddress.IsLoopback(relay.Address) ? relay.Address : any, 0))
            throw new IOException("No UDP socket could be opened.");
        transport.manager.Connect(relay, Greeting);
        return transport;
    }

    public void Poll(ILinkListener listener)
    {
        this.listener = listener;
        manager.PollEvents();
    }

    public void Flush()
    {
        var now = TimeProvider.System.GetTimestamp();
        if (ownThreads)
            manager.TriggerUpdate();
        else
            manager.ManualUpdate((float)TimeProvider.System.GetElapsedTime(lastFlush, now).TotalMilliseconds);
        lastFlush = now;
    }

    public void Dispose()
    {
        listener = null;
        manager.DisconnectAll([(byte)(listens ? DisconnectCause.ServerStopped : DisconnectCause.Requested)]);
        manager.Stop(sendDisconnectMessages: false);
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request)
    {
        if (listens)
            request.AcceptIfKey(Greeting);
        else
            request.RejectForce();
    }

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) => listener?.Opened(new UdpLink(peer));

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Newest;
        if (peer.Tag is UdpLink { IsClosed: false } link)
            listener?.Received(link, reader.GetRemainingBytesSpan(), delivery);
    }

    void ILiteNetEventListener.OnNetworkLatencyUpdate(LiteNetPeer peer, int latency) =>
        (peer.Tag as UdpLink)?.Measured(2 * latency);

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is not UdpLink link)
            listener?.Closed(new UdpLink(peer), DisconnectCause.Unreachable);
        else if (!link.IsClosed)
            listener?.Closed(link, CauseOf(info));
    }

    private static DisconnectCause CauseOf(DisconnectInfo info) =>
        info is { Reason: DisconnectReason.RemoteConnectionClose, AdditionalData.AvailableBytes: 1 }
        && (DisconnectCause)info.AdditionalData.GetByte() is var told && Enum.IsDefined(told)
            ? told
            : DisconnectCause.TimedOut;

    private bool Start(IPAddress address, int port)
    {
        var six = address.AddressFamily == AddressFamily.InterNetworkV6;
        var four = IPAddress.IsLoopback(address) ? IPAddress.Loopback : IPAddress.Any;
        manager.IPv6Enabled = six;
        return manager.Start(six ? four : address, six ? address : IPAddress.IPv6Any, port, manualMode: !ownThreads);
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
