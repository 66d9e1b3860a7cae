/*
 * Checks who receives a message sent through a network view, in what order, and from whom it is
 * accepted. The tests send from one player, run the rig, and read the journals in which the test
 * object's handlers note each call. Several let Di join late, because a buffered message is kept
 * for those who come afterwards and a plain one is not.
 */
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Tests.Realtime;

public sealed class MessageTests : IDisposable
{
    private readonly MemoryRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Target.Others, "Ann Cy")]
    [InlineData(Target.OthersBuffered, "Ann Cy Di")]
    [InlineData(Target.All, "Ann Bob Cy")]
    [InlineData(Target.Master, "Ann")]
    public void EachTargetReachesItsPlayersWithTheSendersName(Target target, string expected)
    {
        var (ann, bob, cy) = rig.Trio();
        bob.Hub.Send(nameof(Toy.Say), target, "hello");
        rig.Run();
        // Di joins only after the message has been delivered, so she can hear it only if it was
        // buffered.
        TestPlayer[] all = [ann, bob, cy, rig.Join("Di")];
        rig.Run();

        // Gives one name for each line heard, so a message delivered twice would repeat its
        // player's name.
        var reached = all.SelectMany(player => player.Journal.Select(_ => player.Client.LocalPlayer.Nickname));
        Assert.Equal(expected, string.Join(' ', reached));
        Assert.All(all.SelectMany(player => player.Journal), line => Assert.Equal("Bob: hello", line));
    }

    [Fact]
    public void EveryKindOfArgumentArrivesEvenAtAHiddenObjectAndAfterAHandlerThrew()
    {
        var (ann, bob) = (rig.Create("Ann"), rig.Join("Bob"));
        var hidden = ann.Client.FindView(TestPlayer.HiddenId)!;
        // This handler throws at the receiver. The message after it must still be handled,
        // although both go to a hidden object.
        hidden.Send(nameof(Toy.Break), Target.Others);
        hidden.Send(nameof(Toy.Everything), Target.Others, true, (byte)255, int.MinValue, -0.15f, "chào",
            new Vector3(1, 2, 3.5f));
        rig.Run();

        Assert.Equal(["True 255 -2147483648 -0.15 chào 3.5"], bob.Journal);
        // Takes the expected error out of Bob's log, or the rig's Dispose would fail the test over
        // it.
        Assert.Contains("sprung", Assert.Single(bob.App.Log.TakeErrors()));
    }

    [Fact]
    public void OnlyTheOwnerAndTheMasterAreHeardInTheirRoles()
    {
        var (ann, bob, cy) = rig.Trio();
        var toy = bob.Spawn();
        rig.Run();

        // Three wrong senders: the master acting on a toy that is Bob's, its owner giving a
        // master's order, and Bob acting on the hub, which is the master's.
        ann.CopyOf(toy)!.Send(nameof(Toy.Act), Target.Others);
        toy.Send(nameof(Toy.Rule), Target.Others, 1);
        bob.Hub.Send(nameof(Toy.Act), Target.Others);
        rig.Run();
        Assert.Empty(cy.Journal);

        toy.Send(nameof(Toy.Act), Target.Others);
        rig.Run();
        // Ann does not own the toy, but the master may give orders on any object.
        ann.CopyOf(toy)!.Send(nameof(Toy.Rule), Target.Others, 2);
        ann.Hub.Send(nameof(Toy.Act), Target.Others);
        rig.Run();
        Assert.Equal(["act!", "rule 2", "act"], cy.Journal);
    }

    [Fact]
    public void WhatCountsIsWhoWasMasterWhenTheMessageWasPutInSequence()
    {
        var (ann, bob, cy) = rig.Trio();
        // Bob is not yet master, so this is refused now and is not kept for later, even though he
        // is master by the time Di joins.
        bob.Hub.Send(nameof(Toy.Rule), Target.OthersBuffered, 0);
        rig.Run();
        // Ann leaves right after sending. Her order still counts, for Cy as for Di, since she was
        // master when the relay put it in sequence.
        ann.Hub.Send(nameof(Toy.Rule), Target.OthersBuffered, 1);
        ann.Client.Disconnect();
        rig.Until(() => bob.Client.IsMaster);
        bob.Hub.Send(nameof(Toy.Rule), Target.OthersBuffered, 2);
        var late = rig.Join("Di");
        rig.Run();

        Assert.All([cy, late], player => Assert.Equal(["rule 1", "rule 2"], player.Journal));
    }

    [Fact]
    public void ANewestOnlyMessageReplacesOnlyItsLikeOfTheSameTickAndView()
    {
        var (ann, bob, _) = rig.Trio();
        var toy = ann.Spawn();
        // Within one tick the hub's 1 gives way to 2 and the toy's 10 to 20, each taking the later
        // place in the order, behind the hits. Both hits stay although they are alike, because Hit
        // is not a newest-only message.
        ann.Hub.Send(nameof(Toy.Heal), Target.Others, 1f);
        toy.Send(nameof(Toy.Heal), Target.Others, 10f);
        ann.Hub.Send(nameof(Toy.Hit), Target.Others, 5f);
        ann.Hub.Send(nameof(Toy.Hit), Target.Others, 5f);
        ann.Hub.Send(nameof(Toy.Heal), Target.Others, 2f);
        toy.Send(nameof(Toy.Heal), Target.Others, 20f);
        // Lets one sending interval pass, so that the next Heal falls in another tick and replaces
        // nothing.
        rig.Run(1.0 / ann.Client.SendRate);
        ann.Hub.Send(nameof(Toy.Heal), Target.Others, 3f);
        rig.Run();

        Assert.Equal(["hit 5", "hit 5", "heal 2", "heal 20", "heal 3"], bob.Journal);
    }

    [Fact]
    public void ALateJoinerGetsTheLivingObjectsWithTheirBufferedMessagesBeforeAnythingLive()
    {
        var (ann, bob, _) = rig.Trio();
        var (kept, gone) = (bob.Spawn(new(1, 2, 3)), bob.Spawn());
        kept.Send(nameof(Toy.Say), Target.OthersBuffered, "one");
        gone.Send(nameof(Toy.Say), Target.OthersBuffered, "forgotten");
        kept.Send(nameof(Toy.Say), Target.OthersBuffered, "two");
        // Destroying the object must also drop its buffered line, or Di would be sent a message
        // for something she never gets.
        bob.Client.Destroy(gone.Node);
        // The hub comes with the scene and was not spawned, so a late joiner has to be told that
        // it is gone.
        ann.Client.Destroy(ann.Hub.Node);
        var late = rig.Join("Di");
        // Sent as soon as Di is in the room, to show that live messages queue behind her catching
        // up.
        kept.Send(nameof(Toy.Say), Target.Others, "live");
        rig.Run();

        Assert.Equal(["Bob: one", "Bob: two", "Bob: live"], late.Journal);
        Assert.Equal(new Vector3(1, 2, 3), late.CopyOf(kept)!.Node.Position);
        Assert.Null(late.CopyOf(gone));
        Assert.Null(late.Client.FindView(TestPlayer.HubId));
    }
}
