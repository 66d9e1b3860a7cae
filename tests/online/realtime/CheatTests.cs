/*
 * Sends forged requests from a client that is properly in a room, and checks what the relay and
 * the other games let through. Rule-breaking that a mere difference of role could explain is
 * ignored, unsound content is dropped, and a breach of the protocol costs the sender its
 * connection. Every test starts from the rig's trio, forges packets with Packet and the two
 * helpers at the end, runs the rig, and then looks at what the others heard. A forged packet skips
 * the checks of the sender's own client.
 */
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Tests.Realtime;

/// <summary>A client in the room sends what the real one never would.</summary>
public sealed class CheatTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test case, so every case gets its own relay and players,
    /// and Dispose checks them for logged errors.
    /// </summary>
    private readonly MemoryRig rig = new();

    /// <summary>
    /// Makes a new writer at each use, so that no packet carries over bytes of the one before.
    /// </summary>
    private static PacketWriter Packet => new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyTheMasterRulesTheRoomAndOnlyAnOwnerMovesOrDestroys()
    {
        var (ann, bob, cy) = rig.Trio();
        var toy = ann.Spawn();
        rig.Run();
        ann.CopyOf(toy)!.Observed.Clear();

        // Bob is neither the room's master nor the toy's owner, so each of these must come to
        // nothing. Cy is the witness, as a third player to whom any effect would be passed on.
        bob.Forge(new Properties { ["Map"] = 3 }.WriteTo(Packet.Begin(Request.SetRoomProperties)));
        bob.Forge(Packet.Begin(Request.SetRoomAccess).Bool(false).Bool(false));
        bob.Forge(Packet.Begin(Request.Kick).Count(cy.Actor).Begin(Request.LoadScene).Count(TestPlayer.Arena));
        bob.Forge(Packet.Begin(Request.Destroy).Count(toy.Id).Begin(Request.Destroy).Count(TestPlayer.HubId));
        bob.Forge(Packet.Begin(Request.JoinRoom).Text("elsewhere").Count(0));
        var elsewhere = Packet.Position(new(9, 9, 9)).Rotation(Quaternion.Identity);
        // Sent as an owner's movement would be. Had it been believed, Cy's copy would stand at (9,
        // 9, 9) and not at zero.
        bob.Forge(Packet.Begin(Request.Stream).Count(toy.Id).Block(elsewhere.Written), Delivery.Newest);
        rig.Run();

        Assert.Empty(cy.Events.Heard);
        Assert.Equal((true, TestPlayer.Hall), (cy.Client.Room!.IsOpen, cy.App.Scenes.Active.Index));
        Assert.Equal(Vector3.Zero, cy.CopyOf(toy)!.Node.Position);
        Assert.NotNull(cy.Hub);
    }

    [Fact]
    public void UnsoundMessagesObjectsAndScenesAreDroppedQuietly()
    {
        var (ann, bob, _) = rig.Trio();
        // The id covers the kinds of the arguments as well as the name, so Hit with an Int is
        // another message than Hit with a Float.
        var hit = new MessageId(nameof(Toy.Hit)).With(NetKind.Float);
        (MessageId Id, PacketWriter Arguments)[] messages =
        [
            (new("Nonsense"), Packet),
            (new(nameof(Toy.Unmarked)), Packet),
            (new MessageId(nameof(Toy.Hit)).With(NetKind.Int), Packet.Float(1)),
            (hit, Packet),
            (hit, Packet.Float(1).Float(1)),
            (hit, Packet.Float(float.NaN)),
            (hit, Packet.Float(float.PositiveInfinity)),
            (new MessageId(nameof(Toy.Say)).With(NetKind.Text), Packet.Text(new string('a', Protocol.MaxTextLength + 1))),
            (hit, Packet.Float(7)),
        ];
        // Only the last entry is sound. Its arrival as the one line in Bob's journal shows that
        // the others were dropped without stopping what came after them.
        foreach (var (id, arguments) in messages)
            ann.Forge(Message(Target.Others, id, arguments.Written));
        // Ann uses ids of her own here, so it is the path that must be refused and not the number.
        ann.Forge(Create(ViewIds.Created(ann.Actor, 0), TestPlayer.PlainPath));
        ann.Forge(Create(ViewIds.Created(ann.Actor, 1), "No/Such"));
        ann.Forge(Packet.Begin(Request.LoadScene).Count(77));
        rig.Run();

        Assert.Equal(["hit 7"], bob.Journal);
        Assert.Null(bob.App.Scenes.Active.Root.Find("Rock"));
        // Unsound content is no breach of the protocol, so the sender stays connected.
        Assert.True(ann.Client.IsConnected);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("oversized")]
    [InlineData("another's id")]
    [InlineData("unreliable request")]
    [InlineData("flood")]
    [InlineData("too many objects")]
    [InlineData("too much buffered")]
    [InlineData("too many properties")]
    public void BreakingTheProtocolCostsThatClientItsConnectionAndNobodyElseAnything(string offence)
    {
        var (ann, bob, cy) = rig.Trio();
        var filler = new byte[Protocol.MaxArgumentBytes];
        // Its arguments are as long as the protocol allows, so one such message is sound; it takes
        // thirteen in one packet, or two hundred in a row, to offend.
        var large = Message(Target.Others, default, filler);
        (int Times, Func<int, PacketWriter> Next) attack = offence switch
        {
            "truncated" => (1, _ => Packet.Begin(Request.Message).Byte(0)),
            "oversized" => (1, _ => Enumerable.Repeat(large, 13).Aggregate(Packet, (all, one) => all.Raw(one.Written))),
            "another's id" => (1, _ => Create(ViewIds.Created(ann.Actor, 5), Toy.Path)),
            "unreliable request" => (1, _ => Message(Target.Others, default, [])),
            "flood" => (200, _ => large),
            "too many objects" => (513, i => Create(ViewIds.Created(bob.Actor, i), "No/Such")),
            "too much buffered" => (40, _ => Message(Target.OthersBuffered, default, filler)),
            _ => (13, i => new Properties { [$"{i}"] = i }.WriteTo(Packet.Begin(Request.SetPlayerProperties))),
        };
        // A step after each packet spreads the attack over frames: 513 objects take 513 steps,
        // about eight and a half seconds of the rig's time.
        for (var i = 0; i < attack.Times; i++)
        {
            // For the unreliable request the delivery is the whole offence; the same bytes sent
            // reliably would be a plain message.
            bob.Forge(attack.Next(i), offence == "unreliable request" ? Delivery.Newest : Delivery.Reliable);
            rig.Step();
        }
        rig.Run();
        // Sent after the attacker is gone, to show that the room still carries messages for the
        // others.
        ann.Hub.Send(nameof(Toy.Say), Target.Others, "still here");
        rig.Run();

        Assert.Equal("disconnected BrokeProtocol", bob.Events.Heard[^1]);
        Assert.Equal("Bob left", cy.Events.Heard[^1]);
        Assert.Equal(["Ann: still here"], cy.Journal);
    }

    /// <summary>
    /// Aims at the hub, which every player has from the start, so that no test fails merely for
    /// want of the object.
    /// </summary>
    private static PacketWriter Message(Target target, MessageId id, ReadOnlySpan<byte> arguments) =>
        Packet.Begin(Request.Message).Byte((byte)target).Count(TestPlayer.HubId).UShort(id.Value).Block(arguments);

    private static PacketWriter Create(int id, string path) =>
        Packet.Begin(Request.Create).Count(id).Text(path).Vector(default).Rotation(Quaternion.Identity);
}
