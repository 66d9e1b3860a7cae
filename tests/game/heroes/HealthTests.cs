/*
 * Tests health, death and respawn, and which network messages about a hero a client accepts. A
 * test sets up a Duel, causes harm or sends messages from one client, lets the table run, and then
 * reads heroes and score records, often on both clients because each keeps its own copies. Wound
 * and HarmAfterUpdateTo work as a pair: the first sets equal damage on both sides, the second
 * sends one health update and reads the outcome.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Hud;
using Ironkey.Lab.Play;
using Ironkey.Wire.Realtime;

namespace Ironkey.Game.Tests.Heroes;

public class HealthTests
{
    [Fact]
    public void ADeathIsCreditedEverywhereAndTheVictimSpectatesAndComesBackAfterTheWait()
    {
        using var duel = new Duel(HeroClass.Scout);
        var (killer, victim) = (duel.Attacker, duel.Target);
        var hud = victim.Arena.Hud;

        duel.Hit(1000);
        Assert.Equal("Killed by Pilot1 (Scout)", hud.txtKilled.Text);
        Assert.True(killer.CopyOf(victim).death);
        Assert.True(victim.Arena.camFree.IsActive);
        Assert.All(duel.Table.Clients, client => Assert.Equal((1, 1), KillsAndDeaths(client, killer, victim)));

        // Hit has already run 0.4 s, so this makes 9.4 s of a wait of about 10 s, with one second
        // left on show; the next 1.5 s go past its end.
        duel.Table.Run(seconds: 9);
        Assert.Equal("Respawn in 1s", hud.txtTimeRespawn.Text);
        Assert.True(victim.Arena.cams.IsActive);

        duel.Table.Run(seconds: 1.5f);
        Assert.Equal(0, duel.Harm);
        Assert.True(victim.Arena.camFPS.IsActive);
        Assert.All([victim.Hero, killer.CopyOf(victim)], copy =>
        {
            Assert.True(copy is { death: false, capsuleCollider.Enabled: true, takeDamage.IsActive: true });
            Assert.InRange(Vector3.Distance(copy.Node.Position, victim.Arena.tranformTeams[1].Children[1].Position), 0, 1);
        });
    }

    [Fact]
    public void AKillVolumeKillsTheLivingAndLeavesTheDeadAlone()
    {
        using var duel = new Duel(HeroClass.Scout);
        var victim = duel.Target;
        var volume = victim.App.Scenes.Active.Root.Add("Pit", victim.Hero.Node.Position);
        volume.Layer = Layers.Zone;
        volume.Add(new BoxCollider { IsTrigger = true, Size = new(4) });
        volume.Add(new CheckDeath());

        duel.Table.Run(seconds: 0.5f);
        // The first 0.5 s let the volume kill the victim by touch. This call enters it again by
        // hand once he is dead, and his deaths must stay at 1, with no kill for the attacker.
        victim.Do(() => volume.Get<CheckDeath>().OnTriggerEnter(victim.Hero.capsuleCollider));
        duel.Table.Run(seconds: 0.5f);

        Assert.All(duel.Table.Clients, client => Assert.Equal((0, 1), KillsAndDeaths(client, duel.Attacker, victim)));
    }

    [Fact]
    public void HealingFromAfarNeverLowersTheOwnersHealthAndDoesNotRaiseTheDead()
    {
        using var duel = new Duel(HeroClass.Medic, targetTeam: 0);
        var health = duel.Target.Hero.healthController;
        Wound(duel, 50);

        // From 50 lost, an update to 80 lost is ignored and one to 20 lost is taken. One above
        // maxHealth is dropped rather than cut down to it, as the harm stays 20 and does not
        // become 0.
        Assert.Equal(50, HarmAfterUpdateTo(duel, health.maxHealth - 80));
        Assert.Equal(20, HarmAfterUpdateTo(duel, health.maxHealth - 20));
        Assert.Equal(20, HarmAfterUpdateTo(duel, health.maxHealth + 500));
        duel.Target.Do(() => health.Death(duel.Target.Hero.playerID));
        Assert.Equal(20, HarmAfterUpdateTo(duel, health.maxHealth - 5));
    }

    [Theory]
    [InlineData(HeroClass.Medic, 1)]
    [InlineData(HeroClass.Scout, 0)]
    public void AHealFromNeitherTheOwnerNorAMedicOfTheTeamIsDropped(HeroClass sender, byte patientsTeam)
    {
        using var duel = new Duel(sender, targetTeam: patientsTeam);
        Wound(duel, 50);

        Assert.Equal(50, HarmAfterUpdateTo(duel, duel.Target.Hero.healthController.maxHealth));
    }

    [Fact]
    public void MessagesFromTheWrongSenderOrOutOfRangeChangeNothing()
    {
        using var duel = new Duel(HeroClass.Scout);
        var (master, cheat) = (duel.Attacker, duel.Target);
        var (own, masters, hub) =
            (cheat.Hero.netView, cheat.CopyOf(master).netView, cheat.App.Slots.Require<ArenaRPC_Functions>());

        // The cheat speaks through his copy of the master's hero, which he does not own. Two of
        // the messages also carry bad values: a damage of -50, and an id of 99 that nobody has.
        masters.Send("RPC_Death", Target.Others, cheat.Hero.playerID);
        masters.Send("RPC_SwitchWeapon", Target.Others, (byte)1);
        masters.Send("RPC_TakeDamage", Target.Others, -50f, cheat.Hero.playerID);
        masters.Send("RPC_TakeDamage", Target.Others, 50f, (byte)99);
        // Owning the hero does not make these valid: he may not report damage in the master's
        // name, nor use numbers out of range such as weapon 7.
        own.Send("RPC_TakeDamage", Target.Others, 50f, master.Hero.playerID);
        own.Send("RPC_SwitchWeapon", Target.Others, (byte)7);
        own.Send("RPC_Dance", Target.Others, (byte)200);
        own.Send("RPC_SetParent", Target.Others, (byte)200, (byte)1, 1);
        own.Send("RPC_SetInfor", Target.Others, (byte)9, "Nobody", (byte)5);
        // The end of the match and new bots are the master's to announce, and the cheat is the
        // other client.
        hub.SendEndGame(new Verdict(1, 0, 0));
        hub.SendSpawnBot(0, 0);
        duel.Table.Run(seconds: 0.5f);

        Assert.False(master.Arena.endGame);
        Assert.Equal(2, master.Records.characters.Count);
        Assert.All(master.Records.characters, hero => Assert.True(
            hero is { death: false, characterController: { currentWeapon: 0, dancing: false } }
            && hero.healthController.currentHealth == hero.healthController.maxHealth));

        // A death is its owner's to declare, even by a killer whom nobody knows.
        own.Send("RPC_Death", Target.Others, (byte)99);
        duel.Table.Run(seconds: 0.5f);
        Assert.Equal((0, 1), KillsAndDeaths(master, master, cheat));
    }

    [Fact]
    public void ASecondHeroUnderATakenIdIsDestroyedWithoutTakingAScoreboardSlot()
    {
        using var duel = new Duel(HeroClass.Scout);
        var (master, cheat) = (duel.Attacker, duel.Target);
        var own = cheat.Hero;

        // The forged hero has a new name but the id and team of the cheat's living hero, so the id
        // alone must give it away.
        cheat.Do(() => cheat.Realtime.Instantiate(cheat.Arena.heroes.First(hero => hero.Name == own.heroName).Path, Duel.Middle,
            Quaternion.Identity).Get<Character>().SetInfor(own.team, "Forger", own.playerID));
        duel.Table.Run(seconds: 0.5f);

        Assert.All(duel.Table.Clients, client =>
        {
            var board = client.Arena.Hud.heroAvatasInMatch;
            Assert.Equal(2, client.Records.characters.Count);
            Assert.Equal(2, board.Count(avatar => avatar.Node.Parent!.Shown));
            Assert.Single(client.App.Scenes.Active.Root.AllBelow<Character>(), hero => hero.playerID == own.playerID);
        });
    }

    [Fact]
    public void OnlyDeathMakesARagdollAndItComesToLieOnTheFloor()
    {
        using var duel = new Duel(HeroClass.Scout);
        var copy = duel.Attacker.CopyOf(duel.Target);
        var limbs = copy.ragdoll!.col;
        duel.Hold(Key.R, seconds: 0.5f);
        Assert.DoesNotContain(limbs, limb => limb.Enabled);

        duel.Hit(1000);
        // Four seconds let the limbs settle and still end before the respawn at about 10 s.
        duel.Table.Run(seconds: 4);

        Assert.All(limbs, limb =>
        {
            Assert.True(limb.Node.Get<RigidBody>().IsKinematic);
            // The floor's top is at Middle.Y, as its box is 2 high and centred 1 below, so limbs
            // may lie from 0.2 under it to 2 above.
            Assert.InRange(limb.Node.Position.Y - Duel.Middle.Y, -0.2f, 2);
        });
    }

    /// <summary>
    /// Changes both copies by hand, without a message, so that both clients start from the same
    /// loss.
    /// </summary>
    private static void Wound(Duel duel, float harm)
    {
        duel.Target.Hero.healthController.currentHealth -= harm;
        duel.Attacker.CopyOf(duel.Target).healthController.currentHealth -= harm;
    }

    /// <summary>
    /// Has the attacker's client send the target's health, and answers what the target has then lost on its own.
    /// </summary>
    private static float HarmAfterUpdateTo(Duel duel, float value)
    {
        // Others leaves out the sender, so it is the target's client that judges the value; 0.4 s
        // is ample for the table's delay of 30 ms.
        duel.Attacker.CopyOf(duel.Target).netView.Send(nameof(HealthController.RPC_UpdateHealth), Target.Others, value);
        duel.Table.Run(seconds: 0.4f);
        return duel.Harm;
    }

    private static (int Kills, int Deaths) KillsAndDeaths(Client seenBy, Client killer, Client victim) =>
        (seenBy.Records.AllProperties[killer.Hero.playerID].kill, seenBy.Records.AllProperties[victim.Hero.playerID].deaths);
}
