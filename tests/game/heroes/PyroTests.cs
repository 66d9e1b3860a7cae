/*
 * Tests the Pyro's flame: whom it burns, how much, and when it stops being seen and heard. One
 * test holds the button for a fixed time and compares the harm with a count of steps; the other
 * starts the flame, ends it in one of three ways and reads the same signs on both clients before
 * and after.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Tests.Heroes;

public class PyroTests
{
    /// <summary>
    /// A target at 10 is within reach and one at 17 is not; the third case repeats 10 with a wall
    /// between.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(17, false, false)]
    [InlineData(10, true, false)]
    public void TheFlameBurnsInEveryStepWithinItsReachButNotThroughAWall(float distance, bool wall, bool burns)
    {
        using var duel = new Duel(HeroClass.Pyro, distance);
        if (wall)
        {
            // The wall stands at 5, halfway to the target, and exists only in the Pyro's scene,
            // which is enough because his client decides the burns.
            var node = duel.Attacker.App.Scenes.Active.Root.Add("Wall", Duel.Middle + Vector3.UnitZ * 5);
            node.Layer = Layers.Wall;
            node.Add(new BoxCollider { Size = new(20, 20, 1) });
        }

        duel.Hold(Key.MouseLeft, seconds: 0.5f, thenWait: 1);

        var perStep = burns ? duel.Attacker.Hero.characterConfig.damage / 15 : 0;
        // Half a second must amount to 28 to 30 burning steps. When nothing should burn, perStep
        // is 0 and the range shrinks to exactly 0.
        Assert.InRange(duel.Harm, 28 * perStep, 30 * perStep);

        // Each step's burn is decided once, by the Pyro's client, and every client counts it alike.
        var (pyro, target) = (duel.Attacker, duel.Target);
        Assert.Equal(target.Hero.healthController.currentHealth, pyro.CopyOf(target).healthController.currentHealth);
        Assert.All(duel.Table.Clients, client =>
            Assert.Equal(duel.Harm, client.Records.AllProperties[pyro.Hero.playerID].damage));
    }

    [Theory]
    [InlineData("release")]
    [InlineData("weapon switch")]
    [InlineData("death")]
    public void TheFlameAndItsRoarStopOnEveryClient(string cause)
    {
        using var duel = new Duel(HeroClass.Pyro, distance: 30);
        var (pyro, copy) = (duel.Attacker.Hero, duel.Target.CopyOf(duel.Attacker));
        duel.Attacker.App.Input.Press(Key.MouseLeft);
        duel.Table.Run(0.4f);
        Assert.Equal([true, true, true, true], Signs());

        if (cause == "release")
            duel.Attacker.App.Input.Release(Key.MouseLeft);
        else if (cause == "weapon switch")
            duel.Attacker.App.Input.Tap(Key.D2);
        else
            duel.Target.Do(() => copy.healthController.TouchDamage(1000, duel.Target.Hero.playerID, nl: false));
        duel.Table.Run(0.6f);

        Assert.Equal([false, false, false, false], Signs());

        // In order: flame and sound on the Pyro's own client, then flame and sound of his copy on
        // the other.
        bool[] Signs() =>
        [
            ((PyroController)pyro.characterController).bulletFPS.Node.Shown, pyro.audioSource.IsPlaying,
            ((PyroController)copy.characterController).bulletPrefap.Node.Shown, copy.audioSource.IsPlaying,
        ];
    }
}
