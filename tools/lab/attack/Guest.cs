using System.Net;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Lab.Attack;

/// <summary>
/// A client of the relay with no game behind it: it shows its ticket, may go into a room, and counts what it is sent there.
/// Whoever steps it does the rest, through <see cref="Out"/>.
/// </summary>
internal sealed class Guest(ITransport transport, RelayTicket ticket) : ILinkListener, IDisposable
{
    private readonly int[] messagesFrom = new int[Protocol.MaxActor + 1];
    private Outbox? outbox;
    private (string Name, bool Creates)? room;
    private bool asked;
    private bool isSilent;

    public bool IsWelcomed { get; private set; }
    public bool IsInRoom { get; private set; }
    public int Actor { get; private set; }

    /// <summary>The serial that this guest's first object may carry.</summary>
    public int FirstSerial { get; private set; }

    public Refusal? Refusal { get; private set; }
    public DisconnectCause? Ending { get; private set; }

    /// <summary>Whether it has heard from the relay all that it asked for, and will hear no more.</summary>
    public bool IsOver => Ending is not null || Refusal is not null;

    /// <summary>Once the link is open, which is before the first notice.</summary>
    public Outbox Out => outbox!;

    /// <summary>Messages of this actor that reached this guest, its room's history among them.</summary>
    public int MessagesFrom(int actor) => messagesFrom[actor];

    /// <summary>Calls the relay that the ticket is for: as the game does, or else from another address.</summary>
    public static Guest Dial(RelayAnswer ticket, IPAddress? from = null)
    {
        var call = Call(ticket, from);
        return new(call.Transport, call.Ticket);
    }

    /// <summary>A call to be stepped by whoever steps the caller, without threads of its own.</summary>
    public static RelayCall Call(RelayAnswer ticket, IPAddress? from = null) => new(
        UdpTransport.Dial(new IPEndPoint(Loopback.Players, ticket.Port), new UdpOptions { OwnThreads = false }, from),
        RelayTicket.Parse(ticket.Ticket)!);

    /// <summary>Goes into a room once the ticket has been taken.</summary>
    public Guest Enter(string name, bool creates)
    {
        room = (name, creates);
        return this;
    }

    public void Step()
    {
        if (isSilent)
            return;
        transport.Poll(this);
        if (IsWelcomed && !asked && room is { } wanted)
        {
            asked = true;
            var request = Out.Reliable().Begin(wanted.Creates ? Request.CreateRoom : Request.JoinRoom).Text(wanted.Name);
            new Properties().WriteTo(wanted.Creates ? new RoomOptions().WriteTo(request) : request);
        }
        outbox?.Flush();
        transport.Flush();
    }

    /// <summary>
    /// Stops answering the relay without a word, as a client that is simply shut does: a transport without threads of its own
    /// acknowledges nothing unless it is stepped.
    /// </summary>
    public void FallSilent() => isSilent = true;

    public void Dispose() => transport.Dispose();

    void ILinkListener.Opened(ILink link) => outbox = new Outbox(link);

    void ILinkListener.Closed(ILink link, DisconnectCause cause) => Ending = cause;

    void ILinkListener.Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        var reader = new PacketReader(packet);
        while (delivery == Delivery.Reliable && reader.Remaining > 0 && Read((Notice)reader.Byte(), ref reader))
        {
        }
    }

    /// <summary>False for a notice that it cannot read past, which leaves the rest of the packet unread.</summary>
    private bool Read(Notice notice, ref PacketReader reader)
    {
        switch (notice)
        {
            case Notice.Challenge:
                reader.Byte();
                ticket.WriteHello(Out.Reliable(), reader.Block(RelayTicket.ChallengeBytes));
                break;
            case Notice.Welcome:
                _ = (reader.Text(), reader.Text());
                IsWelcomed = true;
                break;
            case Notice.Listing:
                RoomListing.Read(ref reader);
                break;
            case Notice.Refused:
                reader.Byte();
                Refusal = (Refusal)reader.Byte();
                break;
            case Notice.Joining:
                _ = (reader.Text(), RoomOptions.Read(ref reader));
                (Actor, FirstSerial) = (reader.Count(Protocol.MaxActor), reader.Count());
                reader.Count();
                break;
            case Notice.Seated or Notice.PlayerEntered:
                _ = (reader.Count(), reader.Text(), Properties.Read(ref reader));
                break;
            case Notice.Joined:
                IsInRoom = true;
                break;
            case Notice.Left:
                IsInRoom = false;
                break;
            case Notice.PlayerLeft:
                _ = (reader.Count(), reader.Count());
                break;
            case Notice.RoomAccess:
                _ = (reader.Bool(), reader.Bool());
                break;
            case Notice.RoomProperties:
                Properties.Read(ref reader);
                break;
            case Notice.PlayerProperties:
                _ = (reader.Count(), Properties.Read(ref reader));
                break;
            case Notice.LoadScene or Notice.Destroyed:
                reader.Count();
                break;
            case Notice.Created:
                _ = (reader.Count(), reader.Count(), reader.Text(), reader.Vector(), reader.Rotation());
                break;
            case Notice.Message:
                messagesFrom[Stamp.Unpack(reader.Byte()).Actor]++;
                _ = (reader.Count(), reader.UShort(), reader.Block(Protocol.MaxArgumentBytes).Length);
                break;
            default:
                return false;
        }
        return true;
    }
}
