/*
 * Drives simulated clients from the home screen into a match, and through the ways a start can be
 * cancelled, refused or cut off. Tests add clients to the inherited Table, press buttons by their
 * text, and let game time pass with Run or RunUntil before they assert. DelayMs is read when Table
 * is first used, so it is set before the first client is added. The last test skips the buttons
 * and sends raw messages through Send, to see which ones the master acts on.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Home;
using Ironkey.Lab.Play;
using Ironkey.Wire.Realtime;

namespace Ironkey.Game.Tests.Home;

public sealed class MatchStartTests : MenuTest
{
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 3f)]
    [InlineData(false, 3f)]
    public void ACancelledSoloStartStopsAndLeavesItsRoomAndAnotherGetsIntoTheArena(bool connected, float secondsBeforeCancel)
    {
        DelayMs = 150;
        var player = Table.AddAtHome();
        if (!connected)
            player.Do(player.Realtime.Disconnect);
        player.StartWithBots(0, HeroClass.Scout);
        Table.Run(secondsBeforeCancel);
        Assert.Equal(!connected, player.Realtime.Offline);
        player.Press("Cancel");
        Table.Run(12);
        Assert.Equal(GameScenes.Home, player.App.Scenes.Active.Index);
        Assert.Null(player.Realtime.Room);

        // Once more, and this time with no pause for the room to be left.
        player.Press("Start with bots");
        Table.Run(secondsBeforeCancel);
        player.Press("Cancel");
        player.Press("Start with bots");
        // Timed from the second start, so the seconds spent on the cancelled one do not count
        // towards the 6.5 to 11.5 allowed.
        var started = player.App.Time.Now;
        Table.RunUntil(() => player.Home.loaded);
        Assert.InRange(player.App.Time.Now - started, 6.5f, 11.5f);
        // Ten characters are the player's hero and nine others, so the cancelled start must not
        // have left the arena short or overfull.
        Table.RunUntil(() => player.HasHero && player.Records.characters.Count == 10);
        Assert.Equal(("Scout", (int)HeroClass.Scout), (player.Hero.heroName, player.App.Settings.GetInt("character_use")));
    }

    [Fact]
    public void ARoomThatCannotBeCreatedIsSaidAndTheStartCanBeTriedAgain()
    {
        var player = Table.AddAtHome();
        player.Press("Battle with bots");
        player.PickMap(0);

        // A name too long for a room is the one refusal that does not depend on the dice.
        player.Global.user.username = new string('x', Protocol.MaxNameLength);
        player.Press("Start with bots");
        player.Press("OK");
        // With the real name back, the same button has to work without leaving the screen.
        player.Global.user.username = player.Name;
        player.Press("Start with bots");
        Table.RunUntil(() => player.HasHero);
    }

    [Fact]
    public void WithTheServerGoneTheStartSaysSoAndGoesOnOnceItIsBack()
    {
        var player = Table.AddAtHome(Line.Into);
        player.StartWithBots(0, HeroClass.Soldier);
        Table.Run(1);
        player.Line.Cut();
        player.Press("OK");

        // This is the test's own line, not the player.Line cut above: each request through it is
        // lost until Mend, so the start fails at once and Retry succeeds.
        Line.LosesRequest = _ => true;
        player.Press("Start with bots");
        Reads(player, "cannot be reached");
        Line.Mend();
        player.Press("Retry");
        Table.RunUntil(() => player.HasHero);
    }

    [Fact]
    public void OnlyTheMasterStartsTheRoomAndNobodyCanHaveAnotherThrownOut()
    {
        var (master, guest, third) = (Table.AddAtHome(), Table.AddAtHome(), Table.AddAtHome());
        master.Do(() => master.Realtime.CreateRoom("Bench"));
        foreach (var client in new[] { guest, third })
        {
            // The pause keeps the joins in order, which makes the actor numbers predictable:
            // master 1, guest 2, third 3.
            Table.Run(0.5f);
            client.Do(() => client.Realtime.JoinRoom("Bench"));
        }
        Table.Run(0.5f);

        Send(guest, "RPC_StartMatching", Target.Others);
        Send(guest, "RPC_SwithScene", Target.Others, GameScenes.Arena(0));
        Send(guest, "RPC_LeaveRoom", Target.Master, third.Realtime.LocalPlayer.ActorNumber);
        // Three messages from a guest have changed nothing: no matching has begun and the third
        // player is still in the room.
        Assert.Equal((false, 3), (master.Home.matching, master.Realtime.Room!.PlayerCount));
        // A guest may ask for its own removal, so actor 2 goes and [1, 3] stay.
        Send(guest, "RPC_LeaveRoom", Target.Master, guest.Realtime.LocalPlayer.ActorNumber);
        Assert.Equal([1, 3], master.Realtime.Room.Players.Select(player => player.ActorNumber));

        master.Do(master.Home.StartMatching);
        Table.RunUntil(() => master.HasHero && third.HasHero);
        Assert.Equal([1, 3], third.Global.roomActors);
    }

    /// <summary>
    /// Sends a message as the given client and runs two seconds, so that its effect, or the lack of
    /// one, can be asserted straight after.
    /// </summary>
    private void Send(Client sender, string message, Target target, params NetValue[] arguments)
    {
        sender.Do(() => HomeRPCFunctions.instan!.netView.Send(message, target, arguments));
        Table.Run(2);
    }
}
