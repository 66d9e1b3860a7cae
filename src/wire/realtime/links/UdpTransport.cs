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

    /// <summary>
    /// For a listening transport: sockets that share its port, each with its own threads, so that sending to a thousand links
    /// is spread over cores. Only Linux keeps every sender to one of them, so elsewhere there is one.
    /// </summary>
    public int Sockets { get; init; } = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
}

/// <summary>Links over UDP.</summary>
public sealed class UdpTransport : ITransport, ILiteNetEventListener
{
    /// <summary>How often acknowledgements and resends go out when nothing is flushed.</summary>
    public const int IdleUpdateMs = 40;

    private const string Greeting = "ironkey";
    private const int SmallestFragment = 490;

    // The first dials, or chose the port.
    private readonly LiteNetManager[] managers;
    private readonly bool ownThreads;
    private bool listens;
    private long lastFlush = TimeProvider.System.GetTimestamp();
    private ILinkListener? listener;

    // The library would write a line to the console for every stray datagram.
    static UdpTransport() => NetDebug.Logger = new Silence();

    private UdpTransport(UdpOptions options, int sockets)
    {
        ownThreads = options.OwnThreads;
        managers = [.. Enumerable.Range(0, sockets).Select(_ => new LiteNetManager(this, options.Layer)
        {
            AutoRecycle = true,
            UpdateTime = IdleUpdateMs,
            DisconnectTimeout = (int)options.Timeout.TotalMilliseconds,
            MaxFragmentsCount = Protocol.MaxPacketBytes / SmallestFragment,
            UseNativeSockets = true,
            ReuseAddress = sockets > 1,
        })];
    }

    public int Port => managers[0].LocalPort;

    /// <summary>Waits for clients. Port 0 takes a free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static UdpTransport Listen(IPEndPoint at, UdpOptions? options = null)
    {
        options ??= new();
        var sockets = OperatingSystem.IsLinux() ? Math.Max(1, options.Sockets) : 1;
        var transport = new UdpTransport(options, sockets) { listens = true };
        foreach (var manager in transport.managers)
            manager.PacketPoolSize = 16 * 1024 / transport.managers.Length;
        if (transport.Start(at.Address, at.Port))
            return transport;
        transport.Dispose();
        throw new IOException($"The relay cannot listen on UDP {at}.");
    }

    /// <summary>Calls a relay. Polling reports the link as opened, or as closed if nobody answers.</summary>
    /// <param name="from">The address to call from, such as another on loopback; by default the system chooses.</param>
    public static UdpTransport Dial(IPEndPoint relay, UdpOptions? options = null, IPAddress? from = null)
    {
        var transport = new UdpTransport(options ?? new(), sockets: 1);
        var any = relay.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any;
        if (!transport.Start(from ?? (IPAddress.IsLoopback(relay.Address) ? relay.Address : any), 0))
            throw new IOException("No UDP socket could be opened.");
        transport.managers[0].Connect(relay, Greeting);
        return transport;
    }

    public void Poll(ILinkListener listener)
    {
        this.listener = listener;
        foreach (var manager in managers)
            manager.PollEvents();
    }

    public void Flush()
    {
        var now = TimeProvider.System.GetTimestamp();
        foreach (var manager in managers)
        {
            if (ownThreads)
                manager.TriggerUpdate();
            else
                manager.ManualUpdate((float)TimeProvider.System.GetElapsedTime(lastFlush, now).TotalMilliseconds);
        }
        lastFlush = now;
    }

    public void Dispose()
    {
        listener = null;
        foreach (var manager in managers)
        {
            manager.DisconnectAll([(byte)(listens ? DisconnectCause.ServerStopped : DisconnectCause.Requested)]);
            manager.Stop(sendDisconnectMessages: false);
        }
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
        if (managers.Length > 1)
        {
            if (Claim(six ? [four, address] : [address], port) is not { } claimed)
                return false;
            port = claimed;
        }
        foreach (var manager in managers)
        {
            manager.IPv6Enabled = six;
            if (!manager.Start(six ? four : address, six ? address : IPAddress.IPv6Any, port, manualMode: !ownThreads))
                return false;
            port = manager.LocalPort;
        }
        return true;
    }

    // Sockets that share a port would share it with any other such socket of this user, and may even be handed one of theirs
    // as a free port. So a socket that shares nothing first proves the port free, and the sharers bind it right after.
    private static int? Claim(IPAddress[] addresses, int port)
    {
        var held = new List<Socket>();
        try
        {
            foreach (var address in addresses)
            {
                var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
                held.Add(socket);
                if (address.AddressFamily == AddressFamily.InterNetworkV6)
                    socket.DualMode = false;
                socket.Bind(new IPEndPoint(address, port));
                port = ((IPEndPoint)socket.LocalEndPoint!).Port;
            }
            return port;
        }
        catch (SocketException)
        {
            return null;
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
