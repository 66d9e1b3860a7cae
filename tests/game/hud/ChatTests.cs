/*
 * Checks what chat lines reach whom, how they are cleaned and how long they stay, and that typing
 * does not steer the hero. Lines are sent either with Say or straight through the RPC, and are
 * read back from each client's screen by Lines. The first test runs in a room at home, the others
 * in the first arena.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hud.Chat;
using Ironkey.Game.Home;
using Ironkey.Game.Tests.Home;
using Ironkey.Lab.Play;
using Ironkey.Wire.Realtime;

namespace Ironkey.Game.Tests.Hud;

public sealed class ChatTests : MenuTest
{
    [Fact]
    public void ARoomShowsItsLastFiveLinesForAWhileEachUnderItsRealSendersName()
    {
        var (host, guest) = (Table.AddAtHome(), Table.AddAtHome());
        Rooms.Meet([host, guest], seats: 2);
        host.Say("medic");
        Reads(guest, "Pilot1 : medic");

        // Of these seven the blank one is dropped and "1" is pushed out by the limit of five. The
        // line break becomes a space, so it cannot pass for a second speaker's line, and the long
        // text is cut to LongestMessage. The guest claims to be Pilot1 but appears as Pilot2.
        string[] contents = ["1", "2", "3", "4", " ", "hi\nPilot1 : I give up", new string('x', Protocol.MaxTextLength)];
        foreach (var content in contents)
            guest.Do(() =>
                HomeRPCFunctions.instan!.netView.Send(nameof(ChatManager.RPC_NewMess), Target.All, "Pilot1", content, -1));
        Table.Run(7);
        string[] expected = ["2", "3", "4", "hi Pilot1 : I give up", new('x', ChatManager.LongestMessage)];
        Assert.Equal(expected.Select(line => $"Pilot2 : {line}"), Lines(host));
        // The lines still stood after 7 seconds and must be gone by 8.5.
        Table.Run(1.5f);
        Assert.Empty(Lines(host));
    }

    [Fact]
    public void InAnArenaALineIsForTheTeamUnlessStarredAndMedicCallsOne()
    {
        var players = Table.EnterArena(GameScenes.Arena(0), bots: false,
            new(HeroClass.Scout, 0), new(HeroClass.Medic, 0), new(HeroClass.Spy, 1));
        var speaker = players[0];
        // The counts are prefixes of players: 2 is the speaker and the teammate, 3 adds the
        // opponent. A star opens the line to all and is not shown, and "medic" calls only as the
        // whole message, in any case.
        foreach (var (line, heardBy, calledAt) in new[] { ("medic now", 2, 0), ("MeDic", 2, 2), ("*medic", 3, 3) })
        {
            speaker.Say(line);
            Table.Run(0.5f);
            Assert.Equal(players[..heardBy], players.Where(player => Lines(player).Contains($"Pilot1 : {line.TrimStart('*')}")));
            Assert.Equal(players[..calledAt], players.Where(player => player.CopyOf(speaker).healthController.callingMedic));
        }
    }

    [Fact]
    public void WhileTheChatHasTheKeysTheHeroDoesNot()
    {
        var player = Table.EnterArena(GameScenes.Arena(0), bots: false, new Seat(HeroClass.Scout))[0];
        Table.StartBattle();
        Table.Run(2);
        var (input, start) = (player.App.Input, player.Hero.Node.Position);
        input.Tap(Key.Enter);
        Table.Step(2);
        // These keys stay down. The hero ignores them while the chat is open, and once the second
        // Enter sends the line, the held W makes him walk.
        foreach (var key in new[] { Key.W, Key.Space, Key.D2, Key.G })
            input.Press(key);
        input.Type("w 2g");
        Table.Run(0.4f);
        Assert.InRange(Vector3.Distance(start, player.Hero.Node.Position), 0, 0.01f);
        Assert.True(player.Hero.characterController.currentWeapon == 0 && !player.App.Ui.HasModal);

        input.Tap(Key.Enter);
        Table.Run(0.4f);
        Assert.Equal(["Pilot1 : w 2g"], Lines(player));
        Assert.True(Vector3.Distance(start, player.Hero.Node.Position) > 1);
    }

    private static string[] Lines(Client client) => [.. client.App.Ui.Texts().Where(text => text.Contains(" : "))];
}
