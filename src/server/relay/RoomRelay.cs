using System.Net;
using System.Runtime.InteropServices;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Server.Relay;

/// <summary>
/// The relay, with no socket, thread or clock of its own: it lets ticket holders in, hands their requests to lobbies and
/// rooms, and hangs up on whoever breaks the protocol. One thread steps it.
/// </summary>
public sealed partial class RoomRelay(ITransport transport, RelayTickets tickets, ILogger log, RelayLimits? limits = null)
    : ILinkListener
{
    // Charged on top of a packet's bytes, so that a flood of tiny ones counts too.
    private const int PacketCost = 32;

    private readonly RelayLimits limits = limits ?? new();
    private readonly Dictionary<ILink, Peer> peers = [];
    private readonly Dictionary<string, Lobby> lobbies = [];
    private readonly Dictionary<IPAddress, int> strangers = [];
    private readonly List<Peer> backlogged = [];
    private double now;
    private int firstTurn;

    public int PeerCount => peers.Count;

    public int RoomCount => lobbies.Values.Sum(lobby => lobby.RoomCount);

    public int LobbyCount => lobbies.Count;

    /// <summary>Takes in what has arrived, and sends every peer one batch.</summary>
    public void Step(double seconds)
    {
        now += seconds;
        transport.Poll(this);
        foreach (var (region, lobby) in lobbies)
        {
            lobby.Update(now);
            if (lobby.IsEmpty)
                lobbies.Remove(region);
        }
        foreach (var peer in peers.Values)
        {
            if (peer.Holder is null && now - peer.OpenedAt > limits.TicketWait.TotalSeconds)
            {
                HangUp(peer, DisconnectCause.TicketRefused);
                continue;
            }
            peer.Out.Flush();
            if (peer.Backlog.IsWaiting)
                backlogged.Add(peer);
        }
        DrainBacklogs(seconds);
        transport.Flush();
    }

    // What waits goes out at one pace for all, in turns, so that many backlogs together hold up nobody else's traffic.
    private void DrainBacklogs(double seconds)
    {
        var budget = (int)(limits.BacklogBytesPerSecond * seconds);
        for (var turn = 0; turn < backlogged.Count && budget > 0; turn++)
            budget -= backlogged[(firstTurn + turn) % backlogged.Count].Backlog.Drain(budget);
        firstTurn = (firstTurn + 1) & int.MaxValue;
        foreach (var peer in backlogged)
        {
            if (!peer.Backlog.IsOverLimit)
                continue;
            log.LogDebug("Hung up on {Player}: it took too little of what it was sent", peer.Holder?.PlayerId);
            HangUp(peer, DisconnectCause.TimedOut);
        }
        backlogged.Clear();
    }

    void ILinkListener.Opened(ILink link)
    {
        // Strangers from one address are few, so that they cannot crowd out the players of another.
        ref var fromThere = ref CollectionsMarshal.GetValueRefOrAddDefault(strangers, link.Address, out _);
        if (peers.Count >= limits.MaxPeers || fromThere >= limits.StrangersPerAddress)
        {
            if (fromThere == 0)
                strangers.Remove(link.Address);
            link.Close(DisconnectCause.ServerFull);
            return;
        }
        fromThere++;
        var peer = peers[link] = new Peer(link, now, limits);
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
        NoLongerStranger(peer.Link);
        peer.Tell(Notice.Welcome).Text(holder.Nickname).Text(holder.Region);
    }

    private void HangUp(Peer peer, DisconnectCause cause)
    {
        peer.Backlog.Close(cause);
        Forget(peer, keepSeat: false);
    }

    private void Forget(Peer peer, bool keepSeat)
    {
        peers.Remove(peer.Link);
        peer.Seat?.Room.Leave(peer.Seat, keepSeat, now);
        if (peer.Holder is null)
            NoLongerStranger(peer.Link);
        else
            lobbies.GetValueOrDefault(peer.Holder.Region)?.StopWatching(peer);
    }

    private void NoLongerStranger(ILink link)
    {
        if (--strangers[link.Address] == 0)
            strangers.Remove(link.Address);
    }

    // A region's lobby lasts while anyone is in it or watches it: tickets may name any region that a server offers.
    private Lobby LobbyOf(Peer peer)
    {
        ref var lobby = ref CollectionsMarshal.GetValueRefOrAddDefault(lobbies, peer.Holder!.Region, out _);
        return lobby ??= new Lobby(limits, tickets);
    }
}
