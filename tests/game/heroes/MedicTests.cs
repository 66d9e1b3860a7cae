/*
 * Tests the Medic's healing beam and his pins between two clients. WithPatient sets up a wounded
 * target and selects the beam; the tests then hold or press the mouse button and move, kill or
 * rearm somebody while the table runs. What counts is the patient's health and what both clients
 * show: Beams fetches the Medic's own beam and the one drawn on the patient's client, so that each
 * check covers the two together.
 */
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Heroes;

public class MedicTests
{
    /// <summary>
    /// Taken off before the beam starts, so that healing has room to show; duel.Harm therefore
    /// begins at 100, not at 0.
    /// </summary>
    private const float Wound = 100;

    /// <summary>
    /// Only the first case heals: 32 is out of range, a yaw of 40 turns the Medic away, and team 1
    /// makes the target an enemy.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 0, 9)]
    [InlineData(0, 32, 0, 0)]
    [InlineData(0, 12, 40, 0)]
    [InlineData(1, 12, 0, 0)]
    public void ASecondOfTheBeamHealsOnlyATeammateInRangeAndInFront(byte team, float distance, float yaw, float healed)
    {
        using var duel = WithPatient(distance, team);
        Duel.Place(duel.Attacker, Duel.Middle, yaw);

        duel.Hold(Key.MouseLeft, seconds: 1, thenWait: 0.5f);

        // A heal of 9 must leave a harm of 91, give or take 0.31; where nothing is healed it must
        // stay at 100.
        Assert.Equal(Wound - healed, duel.Harm, 0.31f);
        Assert.All(Beams(duel), beam => Assert.False(beam.beam.Enabled));
    }

    [Fact]
    public void TheBeamShowsOnBothClientsAndFollowsItsPatientUntilHeIsTooFarOrDead()
    {
        using var duel = WithPatient(distance: 25);
        duel.Attacker.App.Input.Press(Key.MouseLeft);

        // The button is never released, so the order matters: a beam that has hold keeps it at 33,
        // loses it at 36 and takes it up again at 20 without a new press.
        Assert.True(HeldAt(25));
        Assert.True(HeldAt(33));
        Assert.False(HeldAt(36));
        Assert.True(HeldAt(20));
        Kill(duel.Target);
        Assert.False(HeldAt(20));

        bool HeldAt(float distance)
        {
            Duel.Place(duel.Target, Duel.Middle + Vector3.UnitZ * distance, yaw: 180);
            duel.Table.Run(seconds: 1);
            Assert.All(Beams(duel), beam => Assert.True(beam.beam.IsRunning));
            // Distinct folds the two answers into one only if both clients agree, and Single fails
            // if one beam ends at the patient while the other does not.
            return Assert.Single(
                Beams(duel).Select(beam => Vector3.Distance(beam.beam.End, duel.Target.Hero.Node.Position) < 2.5f).Distinct());
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeamHumAndHealingStopEverywhereWhenTheMedicDiesOrChangesWeapon(bool dies)
    {
        using var duel = WithPatient(distance: 12);
        Character[] copies = [duel.Attacker.Hero, duel.Target.CopyOf(duel.Attacker)];
        duel.Attacker.App.Input.Press(Key.MouseLeft);
        duel.Table.Run(seconds: 0.5f);
        Assert.All(copies, copy => Assert.True(copy.audioSource.IsPlaying));

        if (dies)
            Kill(duel.Attacker);
        else
            duel.Hold(Key.D2);
        duel.Table.Run(seconds: 0.5f);
        // Read half a second after the cause, when the news has had time to cross; any healing in
        // the next half second would then change the number.
        var harm = duel.Harm;
        duel.Table.Run(seconds: 0.5f);

        Assert.Equal(harm, duel.Harm);
        Assert.All(Beams(duel), beam => Assert.False(beam.beam.IsRunning));
        Assert.All(copies, copy => Assert.False(copy.audioSource.IsPlaying));
    }

    [Fact]
    public void TheOtherClientShowsPinsOnlyWhileThereAreSomeToFire()
    {
        using var duel = new Duel(HeroClass.Medic, distance: 90);
        // With five pins and no reserve the gun runs dry and cannot reload, until the ammo pack
        // brings new pins under the same held button.
        var kit = duel.Attacker.Hero.characterController;
        (kit.bulletInClip, kit.inventorySize) = (5, 0);
        duel.Attacker.App.Input.Press(Key.MouseLeft);

        Assert.True(PinsFlyAfter(0.7f));
        Assert.False(PinsFlyAfter(3));
        duel.Attacker.Do(kit.PickupAmmopack);
        Assert.True(PinsFlyAfter(0.7f));

        bool PinsFlyAfter(float seconds)
        {
            duel.Table.Run(seconds);
            return duel.Target.App.Scenes.Active.Root.AllBelow<BulletController>().Any(pin => pin.IsRunning);
        }
    }

    private static Duel WithPatient(float distance, byte team = 0)
    {
        var duel = new Duel(HeroClass.Medic, distance, targetTeam: team);
        duel.Target.Hero.healthController.currentHealth -= Wound;
        // Each client keeps its own health for the patient, so the wound is written to both;
        // otherwise they would start out disagreeing.
        duel.Attacker.CopyOf(duel.Target).healthController.currentHealth -= Wound;
        duel.Hold(Key.D1);
        return duel;
    }

    /// <summary>
    /// Death is called on the victim's own client with his own player ID, so the other client has
    /// to learn of it over the table.
    /// </summary>
    private static void Kill(Client client) => client.Do(() => client.Hero.healthController.Death(client.Hero.playerID));

    /// <summary>The Medic's own beam, and the one that the patient's client draws.</summary>
    private static HealBeam[] Beams(Duel duel) =>
    [
        duel.Attacker.Hero.Node.Get<MedicController>().laserScript,
        duel.Target.CopyOf(duel.Attacker).Node.Get<MedicController>().laserScriptTPS,
    ];
}
