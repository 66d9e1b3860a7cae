using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;
using LiteNetLib;

namespace Ironkey.Lab.Attack;

/// <summary>
/// One call to the relay, as the game's own transport makes it but from a loopback address of the caller's choosing, with no
/// threads: it works only inside Poll and Flush. It can also fall silent without a word, as a client that is simply shut does.
/// </summary>
internal sealed class LoopbackTransport : ITransport, ILiteNetEventListener
{
    // What the relay's transport asks of whoever connects; anyone can read it off the wire.
    private const string Greeting = "ironkey";

    // As the game's own, so that the relay's largest batches can be put together again.
    private const int SmallestFragment = 490;

    private readonly LiteNetManager manager;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double flushedMs;
    private ILinkListener? listener;

    /// <exception cref="IOException">No socket could be had, as when the process has run out of them.</exception>
    public LoopbackTransport(IPAddress from, int relayPort)
    {
        manager = new LiteNetManager(this)
        {
            AutoRecycle = true,
            UseNativeSockets = true,
            IPv6Enabled = false,
            MaxFragmentsCount = Protocol.MaxPacketBytes / SmallestFragment,
        };
        if (!manager.Start(from, IPAddress.IPv6Any, 0, manualMode: true))
            throw new IOException($"No UDP socket could be opened on {from}.");
        manager.Connect(new IPEndPoint(IPAddress.Loopback, relayPort), Greeting);
    }

    public void Poll(ILinkListener listener)
    {
        this.listener = listener;
        manager.PollEvents();
    }

    public void Flush()
    {
        var now = clock.Elapsed.TotalMilliseconds;
        manager.ManualUpdate((float)(now - flushedMs));
        flushedMs = now;
    }

    /// <summary>Stops answering, with no goodbye: the relay learns of it only when its patience runs out.</summary>
    public void Abandon() => manager.Stop(sendDisconnectMessages: false);

    public void Dispose() => manager.Stop(sendDisconnectMessages: true);

    void ILiteNetEventListener.OnPeerConnected(LiteNetPeer peer) => listener?.Opened(new Link(peer));

    void ILiteNetEventListener.OnPeerDisconnected(LiteNetPeer peer, DisconnectInfo info) =>
        listener?.Closed(peer.Tag as Link ?? new Link(peer), CauseOf(info));

    void ILiteNetEventListener.OnNetworkReceive(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod method)
    {
        if (peer.Tag is Link link)
        {
            var delivery = method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Newest;
            listener?.Received(link, reader.GetRemainingBytesSpan(), delivery);
        }
    }

    void ILiteNetEventListener.OnConnectionRequest(LiteConnectionRequest request) => request.RejectForce();

    void ILiteNetEventListener.OnNetworkError(IPEndPoint endPoint, SocketError socketError)
    {
    }

    void ILiteNetEventListener.OnNetworkReceiveUnconnected(IPEndPoint from, NetPacketReader reader, UnconnectedMessageType type)
    {
    }

    void ILiteNetEventListener.OnNetworkLatencyUpdate(LiteNetPeer peer, int latency)
    {
    }

    void ILiteNetEventListener.OnPeerAddressChanged(LiteNetPeer peer, IPEndPoint previousAddress)
    {
    }

    void ILiteNetEventListener.OnMessageDelivered(LiteNetPeer peer, object userData)
    {
    }

    private static DisconnectCause CauseOf(DisconnectInfo info) =>
        info is { Reason: DisconnectReason.RemoteConnectionClose, AdditionalData.AvailableBytes: 1 }
            ? (DisconnectCause)info.AdditionalData.GetByte()
            : info.Reason == DisconnectReason.Timeout ? DisconnectCause.TimedOut : DisconnectCause.Unreachable;

    private sealed class Link : ILink
    {
        private readonly LiteNetPeer peer;

        public Link(LiteNetPeer peer)
        {
            this.peer = peer;
            peer.Tag = this;
        }

        public int RoundTripMs => peer.RoundTripTime;

        public void Send(ReadOnlySpan<byte> packet, Delivery delivery) =>
            peer.Send(packet, delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced);

        public void Close(DisconnectCause cause) => peer.Disconnect([(byte)cause]);
    }
}
