using Ironkey.Server.Relay;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ironkey.Server.Tests.Relay;

public sealed class TicketTests : TimeProvider
{
    private readonly MemoryNetwork network = new();
    private readonly RelayTickets tickets;
    private readonly RoomRelay relay;
    private DateTimeOffset now = DateTimeOffset.UnixEpoch.AddYears(56);

    public TicketTests()
    {
        tickets = new RelayTickets([1, 2, 3], this);
        relay = new RoomRelay(network.Host, tickets, NullLogger.Instance);
    }

    public override DateTimeOffset GetUtcNow() => now;

    [Fact]
    public void AnOverheardHelloHoldsNoSecretAndOpensNoOtherConnection()
    {
        var ticket = Issue(tickets);
        PacketWriter? overheard = null;
        var holder = Call(challenge => overheard = ticket.WriteHello(new(), challenge));
        var thief = Call(_ => overheard!);

        Assert.Equal((true, null), (holder.Welcomed, holder.Ending));
        Assert.Equal(-1, overheard!.Written.IndexOf(ticket.Secret));
        Assert.Equal((false, DisconnectCause.TicketRefused), (thief.Welcomed, thief.Ending));
    }

    [Theory]
    [InlineData("expired", DisconnectCause.TicketRefused)]
    [InlineData("another server's", DisconnectCause.TicketRefused)]
    [InlineData("renamed", DisconnectCause.TicketRefused)]
    [InlineData("never shown", DisconnectCause.TicketRefused)]
    [InlineData("skipped", DisconnectCause.BrokeProtocol)]
    public void NobodyGetsInWithoutASoundTicket(string ticketIs, DisconnectCause expected)
    {
        var ticket = Issue(ticketIs == "another server's" ? new RelayTickets([9], this) : tickets);
        if (ticketIs == "expired")
            now += RelayTickets.Lifetime;
        if (ticketIs == "renamed")
            ticket.Claims[ticket.Claims.AsSpan().IndexOf("Ann"u8)] = (byte)'E';

        var caller = Call(challenge => ticketIs switch
        {
            "never shown" => new PacketWriter(),
            "skipped" => new PacketWriter().Begin(Request.JoinLobby),
            _ => ticket.WriteHello(new(), challenge),
        });

        Assert.Equal((false, expected, 0), (caller.Welcomed, caller.Ending, relay.PeerCount));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("nodot")]
    [InlineData("a.b.c")]
    [InlineData("a!.b")]
    public void TextThatIsNoTicketOrReceiptReadsAsNone(string? text)
    {
        Assert.Null(MatchReceipt.Parse(text));
        Assert.Null(RelayTicket.Parse(text ?? ""));
        var receipt = tickets.Attest(Guid.NewGuid(), "id", now);
        Assert.Equal(receipt.Claims, MatchReceipt.Parse(receipt.ToText())!.Claims);
    }

    private static RelayTicket Issue(RelayTickets issuer) => RelayTicket.Parse(issuer.Issue("id", "Ann", "eu"))!;

    private Caller Call(Func<byte[], PacketWriter> answer)
    {
        var (transport, caller) = (network.Dial(), new Caller(answer));
        for (var second = 0; second < 15; second++)
        {
            relay.Step(1);
            transport.Poll(caller);
        }
        return caller;
    }

    private sealed class Caller(Func<byte[], PacketWriter> answer) : ILinkListener
    {
        public bool Welcomed { get; private set; }
        public DisconnectCause? Ending { get; private set; }

        public void Opened(ILink link)
        {
        }

        public void Closed(ILink link, DisconnectCause cause) => Ending = cause;

        public void Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
        {
            if ((Notice)packet[0] == Notice.Challenge)
                link.Send(answer(packet[^RelayTicket.ChallengeBytes..].ToArray()).Written, Delivery.Reliable);
            else
                Welcomed = true;
        }
    }
}
