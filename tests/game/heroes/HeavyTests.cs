/*
 * Plays the Heavy in a duel between two clients and judges his gun by the clip count, the harm
 * done and the bullets drawn on the target's client. Each test builds its own Duel, presses keys,
 * lets the table run and then reads the state.
 */
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Tests.Heroes;

public class HeavyTests
{
    [Fact]
    public void TheGunSpinsUpAnewAtEveryPressAndThenKeepsItsPace()
    {
        using var duel = new Duel(HeroClass.Heavy);
        var (kit, config) = (duel.Attacker.Hero.characterController, duel.Attacker.Hero.characterConfig);

        // Lets go 0.1 s short of the spin-up, so the clip must still be full.
        duel.Hold(Key.MouseLeft, config.timeWaitShoot[0] - 0.1f, thenWait: 0.05f);
        Assert.Equal(config.clipSize, kit.bulletInClip);
        duel.Hold(Key.MouseLeft, config.timeWaitShoot[0] + 10 * config.timeShoot[0], thenWait: 1);

        var fired = config.clipSize - kit.bulletInClip;
        // A full spin-up and ten intervals give about ten shots, with one either way for timing; a
        // spin-up kept from the first press would leave time for more.
        Assert.InRange(fired, 9, 11);
        Assert.Equal(fired * config.damage, duel.Harm);
    }

    [Fact]
    public void OthersSeeNoBulletsFromADryGunAndSeeThemAgainAfterARefill()
    {
        using var duel = new Duel(HeroClass.Heavy, distance: 80, targetTeam: 0);
        var kit = duel.Attacker.Hero.characterController;
        kit.bulletInClip = 2;
        duel.Attacker.App.Input.Press(Key.MouseLeft);

        // The trigger stays down from here to the end, so the refill alone must bring the bullets
        // back.
        duel.Table.Run(2.5f);
        Assert.Equal((0, false, false), (kit.bulletInClip, kit.isReloading, TargetSeesBullets()));

        duel.Attacker.Do(kit.PickupAmmopack);
        duel.Table.Run(0.5f);
        Assert.True(TargetSeesBullets());

        bool TargetSeesBullets() =>
            duel.Target.App.Scenes.Active.Root.AllBelow<BulletController>().Any(bullet => bullet.IsRunning);
    }
}
