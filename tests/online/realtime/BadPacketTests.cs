/*
 * Floods a relay with a hundred thousand mostly damaged packets from sixty attackers, and checks
 * that a room apart from them loses nothing and that a player who shares a room with some of them
 * plays on. Each round of the loop polls the attackers, sends one packet for each that has a link,
 * lets Ann speak in the quiet room and steps the rig. BadPacket damages what SoundRequest builds,
 * and Attacker connects again whenever it is thrown out. The rig's Dispose adds the last check,
 * that neither the relay nor a game logged an error.
 */
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Tests.Realtime;

public sealed class BadPacketTests
{
    /// <summary>
    /// The fixed seed repeats the same run of random choices, so that a failure can be found again.
    /// </summary>
    private readonly Random random = new(3);

    [Fact]
    public void AHundredThousandBadPacketsDisturbNeitherTheRelayNorABystandersRoomNorAGameInTheAttackersOwn()
    {
        using var rig = new MemoryRig(delayMs: 0);
        var (ann, bob) = (rig.Create("Ann", room: "quiet"), rig.Join("Bob", "quiet"));
        var victim = rig.Create("Vic");
        var attackers = Enumerable.Range(0, 60).Select(number => new Attacker(rig, number)).ToArray();

        var (sent, said) = (0, 0);
        while (sent < 100_000)
        {
            foreach (var attacker in attackers)
            {
                // There is no link until the relay's first packet has come, nor after a close
                // until the next connection gets that far.
                if (attacker.Poll() is not { } link)
                    continue;
                link.Send(BadPacket(), random.Next(8) == 0 ? Delivery.Newest : Delivery.Reliable);
                sent++;
            }
            // Numbers each line, so that one lost, doubled or out of order shows up in Bob's
            // journal.
            ann.Hub.Send(nameof(Toy.Rule), Target.Others, said++);
            rig.Step();
        }
        rig.Run();

        Assert.Equal(Enumerable.Range(0, said).Select(number => $"rule {number}"), bob.Journal);
        Assert.Empty(bob.Events.Heard);
        Assert.True(victim.Client.IsMaster);
        // An empty journal would mean that nothing had reached the victim's game, and its survival
        // would prove little.
        Assert.NotEmpty(victim.Journal);
        // Ann is 1 and Bob is 2, so 3 shows that no attacker was given a number in the quiet room.
        Assert.Equal(3, rig.Join("Cy", "quiet").Actor);
    }

    // Noise alone rarely gets past the first byte, so most are sound requests with a few bytes changed, cut off or added.
    private byte[] BadPacket()
    {
        // About one in 500 is a byte longer than a packet may be; the others are 1 to 39 bytes, as
        // the upper bound of Next is exclusive.
        var noise = new byte[random.Next(500) == 0 ? Protocol.MaxPacketBytes + 1 : random.Next(1, 40)];
        random.NextBytes(noise);
        var packet = SoundRequest().Written.ToArray();
        switch (random.Next(6))
        {
            case 0:
                return noise;
            case 1:
                // Cuts anywhere after the first byte; the + 1 lets the whole packet through uncut
                // at times.
                return packet[..random.Next(1, packet.Length + 1)];
            case 2:
                return [.. packet, .. noise];
            default:
                // Changes one to three bytes. A third of the changes write 255, the others any
                // value, which may be the one already there.
                for (var changes = random.Next(1, 4); changes > 0; changes--)
                    packet[random.Next(packet.Length)] = random.Next(3) == 0 ? byte.MaxValue : (byte)random.Next(256);
                return packet;
        }
    }

    private PacketWriter SoundRequest()
    {
        var packet = new PacketWriter();
        var properties = new Properties { ["Team"] = 1, ["Name"] = "x", ["At"] = Vector3.One };
        // Aims at the hub, which exists from the start, or at one of the first three ids of actors
        // 1 to 10, so that some packets hit living objects and others miss.
        var view = random.Next(2) == 0 ? TestPlayer.HubId : ViewIds.Created(random.Next(1, 11), random.Next(3));
        var hit = new MessageId(nameof(Toy.Hit)).With(NetKind.Float).Value;
        return random.Next(10) switch
        {
            0 => new RoomOptions { Properties = properties }.WriteTo(packet.Begin(Request.CreateRoom).Text("lair")).Count(0),
            1 => properties.WriteTo(packet.Begin(Request.JoinRoom).Text(MemoryRig.RoomName)),
            2 => properties.WriteTo(packet.Begin(random.Next(2) == 0 ? Request.SetRoomProperties : Request.SetPlayerProperties)),
            3 => packet.Begin(Request.Create).Count(view).Text(Toy.Path).Vector(Vector3.One).Rotation(Quaternion.Identity),
            4 => packet.Begin(Request.Stream).Count(view).Block(new PacketWriter().Position(Vector3.One).Float(1).Written),
            5 or 6 => packet.Byte((byte)random.Next(18)).Count(random.Next(3)).Begin(Request.Destroy).Count(view),
            _ => packet.Begin(Request.Message).Byte((byte)random.Next(4)).Count(view).UShort(hit).Block([0, 0, 128, 63]),
        };
    }

    /// <summary>Comes back when thrown out: as a stranger, a ticket holder, the victim's guest, or a room's master.</summary>
    private sealed class Attacker(MemoryRig rig, int number) : ILinkListener
    {
        private RelayCall? call;
        private ILink? ready;

        /// <summary>
        /// Dials when there is no connection, then polls it. The line after Call relies on the
        /// answer having come before Call returned.
        /// </summary>
        public ILink? Poll()
        {
            if (call is null)
                rig.Relay.AccessFor($"Mal{number}").Call(null, answer => call = answer);
            call!.Transport.Poll(this);
            return ready;
        }

        public void Opened(ILink link)
        {
        }

        /// <summary>
        /// Forgetting both makes the next Poll dial again, so that thrown-out attackers keep the
        /// flood going.
        /// </summary>
        public void Closed(ILink link, DisconnectCause cause) => (call, ready) = (null, null);

        public void Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
        {
            // Only the first packet of a connection is answered; its last bytes are the challenge
            // that the hello must answer.
            if (ready is not null)
                return;
            ready = link;
            // Numbers 0, 10, 20 and so on never show a ticket and stay strangers.
            if (number % 10 == 0)
                return;
            var entry = call!.Ticket.WriteHello(new PacketWriter(), packet[^RelayTicket.ChallengeBytes..]);
            // Numbers 1 to 9 join the victim's room. From 11 to 49, those with the same quotient
            // by 4 meet in one room: 12 to 15 all name room 3, each asking both to create and to
            // join it. From 51 on they show a ticket and enter no room.
            if (number < 10)
                entry.Begin(Request.JoinRoom).Text(MemoryRig.RoomName).Count(0);
            else if (number < 50)
                new RoomOptions().WriteTo(entry.Begin(Request.CreateRoom).Text($"{number / 4}")).Count(0)
                    .Begin(Request.JoinRoom).Text($"{number / 4}").Count(0);
            link.Send(entry.Written, Delivery.Reliable);
        }
    }
}
