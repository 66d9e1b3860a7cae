/*
 * Tests what heroes share: weapons, reloading, jumps and pickups. A table of cases sends one
 * attack by each listed weapon through the same steps, and the other tests take one hero each for
 * a rule of their own. Since every client keeps its own copies of the heroes, many checks read the
 * same value on both sides of the duel. HighestWithin steps the table frame by frame to catch the
 * top of a jump, which a plain run would pass over.
 */
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Tests.Heroes;

public class WeaponTests
{
    /// <summary>
    /// One attack through the HUD's keys. The harm is a multiple of the hero's configured damage, rounded down.
    /// </summary>
    [Theory]
    [InlineData(HeroClass.Scout, Key.D1, 12, 0.03f, 1)]
    [InlineData(HeroClass.Scout, Key.D2, 3, 0.03f, 0.5f)]
    [InlineData(HeroClass.Soldier, Key.D1, 12, 0.03f, 2)] // The rocket, and then its blast.
    [InlineData(HeroClass.Soldier, Key.D2, 3, 0.03f, 0.5f)]
    [InlineData(HeroClass.Sniper, Key.D1, 60, 0.03f, 1)]
    [InlineData(HeroClass.Sniper, Key.D2, 30, 1, 1)]
    [InlineData(HeroClass.Spy, Key.D1, 3, 0.03f, 1)]
    [InlineData(HeroClass.Spy, Key.D2, 12, 0.03f, 0.75f)]
    [InlineData(HeroClass.Medic, Key.D2, 12, 0.15f, 1)]
    [InlineData(HeroClass.Heavy, Key.D1, 12, 0.67f, 1)] // Just past the spin-up.
    [InlineData(HeroClass.Heavy, Key.D2, 3, 0.03f, 6)]
    [InlineData(HeroClass.Pyro, Key.D2, 3, 0.03f, 2)]
    [InlineData(HeroClass.Demoman, Key.D1, 12, 0.03f, 1)]
    [InlineData(HeroClass.Demoman, Key.D2, 3, 0.03f, 0.5f)]
    [InlineData(HeroClass.Engineer, Key.D1, 3, 0.03f, 1)]
    [InlineData(HeroClass.Engineer, Key.D2, 12, 0.03f, 3)]
    public void AnAttackHurtsAPlayerOnAnotherClientExactlyOnce(HeroClass hero, Key weapon, float distance, float held,
        float multiple)
    {
        using var duel = new Duel(hero, distance);
        var (attacker, target) = (duel.Attacker, duel.Target);
        var heard = 0;
        // Checked before any weapon key is pressed, since selecting a weapon would hide a hero who
        // starts empty-handed.
        Assert.True(attacker.Hero.distanceActtack > 0, "The hero started with no weapon in hand.");
        duel.Hold(weapon, thenWait: 0.6f);
        // Subscribed after the weapon is out, so its change is not counted. Only sounds from the
        // attacker's copy on the target's client count, which shows that the attack was played
        // there.
        target.App.Sound.Started += (source, _) => heard += source == target.CopyOf(attacker).audioSource ? 1 : 0;

        // The two seconds leave time for a projectile to land, for later harm such as a blast, and
        // for a wrong second hit to show.
        duel.Hold(Key.MouseLeft, held, thenWait: 2);

        // The cast drops the fraction: a damage of 25 at a multiple of 0.5 would give 12.
        var expected = (int)(attacker.Hero.characterConfig.damage * multiple);
        Assert.Equal(expected, duel.Harm);
        Assert.Equal(target.Hero.healthController.currentHealth, attacker.CopyOf(target).healthController.currentHealth);
        Assert.All(duel.Table.Clients, client =>
            Assert.Equal(expected, client.Records.AllProperties[attacker.Hero.playerID].damage));
        // The keys follow one another, so D1 gives weapon 0 and D2 gives weapon 1.
        Assert.Equal(weapon - Key.D1, target.CopyOf(attacker).characterController.currentWeapon);
        Assert.True(heard > 0, "The target's client did not show the attack.");
    }

    [Fact]
    public void HeldFireEmptiesTheClipAndReloadsFromWhatIsLeftOfTheReserve()
    {
        using var duel = new Duel(HeroClass.Scout, targetTeam: 0);
        var (kit, config) = (duel.Attacker.Hero.characterController, duel.Attacker.Hero.characterConfig);
        // Fewer than a clip holds, so the reload must take these three and leave the reserve at 0
        // instead of filling the clip.
        kit.inventorySize = 3;

        // Long enough to fire the whole clip and begin the reload, but not to finish it; the
        // reload must then go on with the button up.
        duel.Hold(Key.MouseLeft, config.timeShoot[0] * (config.clipSize + 0.7f));
        Assert.Equal((0, true), (kit.bulletInClip, kit.isReloading));
        duel.Table.Run(config.timeReload[0]);

        Assert.Equal((3, 0, false), (kit.bulletInClip, kit.inventorySize, kit.isReloading));
        Assert.Equal(0, duel.Harm);
    }

    [Fact]
    public void ARocketAtHisFeetThrowsTheSoldierUpAndHurtsHimOnHisOwnClientOnly()
    {
        using var duel = new Duel(HeroClass.Soldier, distance: 40);
        var soldier = duel.Attacker.Hero;
        soldier.characterMovement.SetLook(0, 80);

        // No wait here, because the blast throws him at once and the climb has to be measured from
        // the start.
        duel.Hold(Key.MouseLeft, thenWait: 0);

        Assert.InRange(HighestWithin(duel, seconds: 2), 12, 13);
        Assert.InRange(soldier.healthController.maxHealth - soldier.healthController.currentHealth, 15, 29);
        // The rocket's harm to its own shooter stays on his client, so the copy on the other
        // client keeps full health.
        Assert.Equal(soldier.healthController.maxHealth, duel.Target.CopyOf(duel.Attacker).healthController.currentHealth);
    }

    [Theory]
    [InlineData(HeroClass.Soldier, 4.6f, 5.2f)]
    [InlineData(HeroClass.Scout, 9.2f, 10.2f)]
    public void OnlyTheScoutJumpsAgainInTheAirAndOnlyOnce(HeroClass hero, float low, float high)
    {
        using var duel = new Duel(hero);
        var highest = 0f;
        // One press more than the hero has jumps: three for the Scout, two for the Soldier. A jump
        // too many would lift the peak above the upper bound.
        for (var press = 0; press < (hero == HeroClass.Scout ? 3 : 2); press++)
        {
            duel.Attacker.App.Input.Tap(Key.Space);
            highest = Math.Max(highest, HighestWithin(duel, seconds: 0.52f));
        }
        Assert.InRange(highest, low, high);
    }

    [Fact]
    public void APickupOfOnePlayerHelpsAnotherAndIsGoneForBoth()
    {
        using var duel = new Duel(HeroClass.Scout);
        var (owner, taker) = (duel.Attacker, duel.Target);
        Lay(PickupController.MedkitPath);
        // One medkit on each of the two clients: the taker has full health, so it lies at his feet
        // untaken.
        Assert.Equal(2, Lying());

        taker.Hero.characterController.inventorySize = 0;
        duel.Hit(60);
        // Steps away and back so that he meets the medkit anew, now that he is hurt.
        Duel.Place(taker, taker.Hero.Node.Position + Vector3.UnitX * 10, 0);
        duel.Table.Run(0.2f);
        Duel.Place(taker, taker.Hero.Node.Position - Vector3.UnitX * 10, 0);
        Lay(PickupController.AmmoPath);

        // Of the 60 taken, the medkit has given back 50.
        Assert.Equal(10, duel.Harm);
        Assert.Equal(taker.Hero.characterConfig.maxBullet, taker.Hero.characterController.inventorySize);
        Assert.Equal(0, Lying());

        void Lay(string path)
        {
            // Dropped by the owner's client at the taker's feet, so the pickup has to reach the
            // other client before he can use it.
            owner.Do(() => PickupController.Drop(owner.App, path, taker.Hero.Node, Layers.Scenery));
            duel.Table.Run(0.8f);
        }

        int Lying() => duel.Table.Clients.Sum(client => client.App.Scenes.Active.Root.AllBelow<PickupController>().Count());
    }

    private static float HighestWithin(Duel duel, float seconds)
    {
        var highest = 0f;
        // A fraction of a frame counts as a whole one, and the height is taken after every step,
        // measured from the duel's ground.
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            duel.Table.Step();
            highest = Math.Max(highest, duel.Attacker.Hero.Node.Position.Y - Duel.Middle.Y);
        }
        return highest;
    }
}
