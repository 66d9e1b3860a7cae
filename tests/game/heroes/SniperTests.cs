/*
 * Tests the Sniper's scoped rifle and his bow. The rifle tests compare the tracer's end with a
 * coin laid on the line of sight, and follow the scope through shots and a weapon change. The bow
 * tests press, hold and release the button around other events, then read the clip, the harm and
 * the Aim flag on the target's client, which shows whether others see the bow drawn.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Hud;

namespace Ironkey.Game.Tests.Heroes;

public class SniperTests
{
    /// <summary>
    /// Both ends of the range are tried because a shot that merely runs beside the line of sight,
    /// or crosses it at one distance, would miss at the other.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(180)]
    public void TheScopedRifleStrikesWhereTheCrosshairIsNearAndFar(float distance)
    {
        using var duel = new Duel(HeroClass.Sniper);
        var app = duel.Attacker.App;
        Duel.Place(duel.Attacker, Duel.Middle, yaw: 70, pitch: -8);
        // The scope goes up before the eye is read, so that the coin lies on the line of the
        // camera in use when the shot is fired.
        duel.Hold(Key.MouseRight);
        var eye = app.Graphics.LiveCamera!.Node;
        var coin = app.Scenes.Active.Root.Add("Coin", eye.Position + eye.Forward * distance);
        coin.Layer = Layers.Prop;
        coin.Add(new SphereCollider { Radius = 0.08f });

        duel.Hold(Key.MouseLeft, thenWait: 0.3f);

        // The coin's radius is 0.08, so the tracer may end on its surface with 0.04 to spare.
        Assert.InRange(Vector3.Distance(app.Scenes.Active.Root.FindBelow<Tracer>()!.line.End, coin.Position), 0, 0.12f);
    }

    [Fact]
    public void TheScopeDropsForAMomentAfterAShotAndNeverComesBackOverTheBow()
    {
        using var duel = new Duel(HeroClass.Sniper, targetTeam: 0);
        var scope = duel.Attacker.Arena.Hud.sniperScope;
        var interval = duel.Attacker.Hero.characterConfig.timeShoot[0];
        duel.Hold(Key.MouseLeft, thenWait: interval);
        Assert.False(scope.Shown);

        duel.Hold(Key.MouseRight);
        // Half an interval after the shot the scope is still down; at 0.7 of the interval it must
        // be up again.
        duel.Hold(Key.MouseLeft, thenWait: interval * 0.5f);
        Assert.False(scope.Shown);
        duel.Table.Run(interval * 0.2f);
        Assert.True(scope.Shown);

        duel.Table.Run(interval);
        // The weapon changes right after a shot, while the scope is down and due to return; a full
        // interval then gives it time to come back wrongly.
        duel.Hold(Key.MouseLeft);
        duel.Hold(Key.D2, thenWait: interval);
        Assert.False(scope.Shown);
    }

    [Theory]
    [InlineData("released early")]
    [InlineData("pressed with the rifle")]
    [InlineData("put away and taken out")]
    [InlineData("dead")]
    public void AReleaseShootsNoArrowWithoutAFullDrawByALivingSniper(string how)
    {
        using var duel = new Duel(HeroClass.Sniper, targetTeam: 0);
        var (sniper, kit) = (duel.Attacker, duel.Attacker.Hero.characterController);
        var seen = duel.Target.CopyOf(sniper).characterMovement.TPSAnimator;
        if (how != "pressed with the rifle")
            duel.Hold(Key.D2);
        sniper.App.Input.Press(Key.MouseLeft);
        duel.Table.Run(seconds: 0.7f);
        // A press with the bow raises the aim that others see; a press with the rifle does not.
        Assert.Equal(how != "pressed with the rifle", seen.GetBool(Animations.Hero.Aim));
        // Taken after the press, so a rifle shot in that case is already counted and only later
        // shots can change the number.
        var clip = kit.bulletInClip;

        if (how == "dead")
            sniper.Do(() => sniper.Hero.healthController.Death(sniper.Hero.playerID));
        if (how == "put away and taken out")
            duel.Hold(Key.D1);
        // The button has been down all along, and two more seconds would be enough for a full
        // draw; still, a press made before the bow was taken out, or before death, must not count.
        if (how != "released early")
            duel.Hold(Key.D2, thenWait: 2);
        sniper.App.Input.Release(Key.MouseLeft);
        duel.Table.Run(seconds: 0.4f);

        Assert.Equal(clip, kit.bulletInClip);
        Assert.False(seen.GetBool(Animations.Hero.Aim));
    }

    [Fact]
    public void TheBowShootsFromAnEmptyClipWhichTheHudShowsAsNoneAndThenComesDown()
    {
        using var duel = new Duel(HeroClass.Sniper);
        duel.Attacker.Hero.characterController.bulletInClip = 0;
        duel.Hold(Key.D2);

        duel.Hold(Key.MouseLeft, seconds: 1, thenWait: 1);

        // The empty clip must not weaken the arrow: a second's draw does the full configured
        // damage.
        Assert.Equal(duel.Attacker.Hero.characterConfig.damage, duel.Harm);
        Assert.Equal("0", duel.Attacker.Arena.Hud.ammoCouter.txtAmmo20.Text);
        Assert.False(duel.Target.CopyOf(duel.Attacker).characterMovement.TPSAnimator.GetBool(Animations.Hero.Aim));
    }
}
