/*
 * Checks that a client plays alone by the same rules as in a room, and that one cut off from the
 * relay can carry on offline with what it had. The first test needs no relay and switches Offline
 * on and off around a short game. The second cuts Bob's connection in a rig, turns him offline,
 * and checks that each object is then his under the number he had.
 */
using Ironkey.Online.Realtime;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Tests.Realtime;

public sealed class OfflineTests
{
    [Fact]
    public void OfflineIsARoomOfOneThatHearsOnlyWhatIsMeantForItself()
    {
        using var player = new TestPlayer(null);
        var client = player.Client;
        client.LocalPlayer.Nickname = "Solo";
        client.Offline = true;
        client.LoadScene(TestPlayer.Arena);
        player.App.Step(30);
        var toy = player.Spawn();
        foreach (var target in Enum.GetValues<Target>())
            toy.Send(nameof(Toy.Say), target, target.ToString());

        Assert.Equal((1, true, 1, true), (player.Actor, client.IsMaster, client.Room!.PlayerCount, toy.IsMine));
        // A message to Others, buffered or not, finds nobody in a room of one. Only All and Master
        // come back to the sender.
        Assert.Equal(["started", "Solo: All", "Solo: Master"], player.Journal);

        client.Destroy(toy.Node);
        player.App.Step();
        client.Offline = false;
        // An actor number of -1 stands for being in no room.
        Assert.Equal((true, -1, null), (toy.IsGone, player.Actor, client.Room));
        Assert.Empty(player.App.Log.Errors);
    }

    [Fact]
    public void AClientThatIsCutOffKeepsItsObjectsAndGoesOnOfflineWithEveryonesUnderItsOwnNumber()
    {
        using var rig = new MemoryRig();
        var (ann, bob, _) = rig.Trio();
        var (anns, bobs) = (ann.Spawn(), bob.Spawn());
        rig.Run();
        MemoryRig.Cable(bob).Cut();
        // Long enough for both ends to notice the silence: Ann hears that Bob left, and Bob is no
        // longer connected.
        rig.Run(9);
        Assert.Equal(["Bob left"], ann.Events.Heard);
        Assert.Equal((false, true, false), (bob.Client.IsConnected, bobs.IsMine, bob.CopyOf(anns)!.IsMine));
        // Bob is now neither connected nor offline. Sending and spawning must still work without
        // an error.
        bobs.Send(nameof(Toy.Act), Target.Others);
        var dropped = bob.Spawn();

        bob.Client.Offline = true;
        rig.Run();
        Assert.Equal(["left", "disconnected TimedOut", "master Bob"], bob.Events.Heard);
        // He keeps number 2 instead of becoming 1, as the ids of the objects he already has were
        // made with it.
        Assert.Equal((2, true), (bob.Actor, bob.Client.IsMaster));
        NetView[] views = [bobs, dropped, bob.CopyOf(anns)!, bob.Hub, bob.Spawn()];
        // The lookup by id must return the very same view, so a new spawn that took a used id
        // would show here.
        Assert.All(views, view => Assert.True(view.IsMine && bob.CopyOf(view) == view));

        bob.Client.Offline = false;
        bob.App.Scenes.Load(TestPlayer.Hall);
        rig.Run();
        bob.Client.Offline = true;
        // A fresh offline game, begun after a room was left behind, starts from number 1 again.
        Assert.Equal(1, bob.Actor);
    }
}
