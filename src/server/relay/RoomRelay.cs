using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Server.Relay;

/// <summary>
/// The relay, with no socket, thread or clock of its own: it lets ticket holders in, hands their requests to lobbies and
/// rooms, and hangs up on whoever breaks the protocol. One thread steps it.
/// </summary>
public sealed partial class RoomRelay(ITransport transport, RelayTickets tickets, ILogger log) : ILinkListener
{
    private const int MaxPeers = 8192;
    private const double SecondsToShowTicket = 10;

    // Charged on top of a packet's bytes, so that a flood of tiny ones counts too.
    private const int PacketCost = 32;

    private readonly Dictionary<ILink, Peer> peers = [];
    private readonly Dictionary<string, Lobby> lobbies = [];
    private double now;

    public int PeerCount => peers.Count;

    public int RoomCount => lobbies.Values.Sum(lobby => lobby.RoomCount);

    /// <summary>Takes in what has arrived, and sends every peer one batch.</summary>
    public void Step(double seconds)
    {
        now += seconds;
        transport.Poll(this);
        foreach (var lobby in lobbies.Values)
            lobby.Update(now);
        foreach (var peer in peers.Values)
        {
            if (peer.Holder is null && now - peer.OpenedAt > SecondsToShowTicket)
                HangUp(peer, DisconnectCause.TicketRefused);
            else
                peer.Out.Flush();
        }
        transport.Flush();
    }

    void ILinkListener.Opened(ILink link)
    {
        if (peers.Count >= MaxPeers)
        {
            link.Close(DisconnectCause.ServerFull);
            return;
        }
        var peer = peers[link] = new Peer(link, now);
        peer.Tell(Notice.Challenge).Byte(Protocol.Version).Block(peer.Challenge);
    }

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        if (!peers.TryGetValue(link, out var peer))
            return;
        try
        {
            if (packet.Length > Protocol.MaxPacketBytes)
                throw new BadPacketException("The packet is too large.");
            peer.Spend(packet.Length + PacketCost, now);
            var reader = new PacketReader(packet);
            while (reader.Remaining > 0 && peers.ContainsKey(link))
                Handle(peer, ref reader, delivery);
        }
        catch (Exception fault)
        {
            // Even a fault of our own costs one connection, never the other rooms.
            if (fault is BadPacketException)
                log.LogDebug("Hung up on {Player}: {Reason}", peer.Holder?.PlayerId ?? "a stranger", fault.Message);
            else
                log.LogError(fault, "A request of {Player} failed", peer.Holder?.PlayerId ?? "a stranger");
            HangUp(peer, DisconnectCause.BrokeProtocol);
        }
    }

    void ILinkListener.Closed(ILink link, DisconnectCause cause)
    {
        if (peers.TryGetValue(link, out var peer))
            Forget(peer, keepSeat: true);
    }

    private void Greet(Peer peer, ref PacketReader reader)
    {
        var claims = reader.Block(RelayTicket.MaxClaimsBytes);
        peer.Holder = tickets.Check(claims, peer.Challenge, reader.Block(RelayTicket.ProofBytes));
        if (peer.Holder is not { } holder)
        {
            HangUp(peer, DisconnectCause.TicketRefused);
            return;
        }
        lobbies.TryAdd(holder.Region, new Lobby());
        peer.Tell(Notice.Welcome).Text(holder.Nickname).Text(holder.Region);
    }

    private void HangUp(Peer peer, DisconnectCause cause)
    {
        peer.Link.Close(cause);
        Forget(peer, keepSeat: false);
    }

    private void Forget(Peer peer, bool keepSeat)
    {
        peers.Remove(peer.Link);
        peer.Seat?.Room.Leave(peer.Seat, keepSeat, now);
        if (peer.Holder is not null)
            LobbyOf(peer).StopWatching(peer);
    }

    private Lobby LobbyOf(Peer peer) => lobbies[peer.Holder!.Region];
}
