/*
 * Covers the cage that a hero can set up and the seasonal dress of an arena and of the home scene.
 * The cage test takes one cage through placing, damage and the countdown in that order, each stage
 * relying on the state left by the one before. The season tests compare the scene before and after
 * `Setup` is called by hand.
 */
using Ironkey.Content.Arenas;
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Home;
using Ironkey.Game.Modes;
using Ironkey.Game.Modes.Survival;
using Ironkey.Game.Tests.Heroes;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Modes;

public sealed class CageAndSeasonTests
{
    [Fact]
    public void ACageFindsRoomAndWearsAwayWithTimeAndFriendlyFire()
    {
        using var duel = new Duel(HeroClass.Scout);
        var (client, table) = (duel.Attacker, duel.Table);
        Node root = null!;
        // Spawned off the middle and turned by 20 degrees, so that the check has both a place and
        // a turn to correct.
        client.Do(() => root = client.App.Spawn(Cage.Template, Duel.Middle + Vector3.UnitX, Quaternion.FromEuler(0, 20, 0)));
        var check = root.FindBelow<CheckCage>()!;
        var cage = check.cageController;
        client.Do(check.StartActive);
        table.RunUntil(() => cage.Node.Shown, 3);
        Assert.InRange(root.Position.X, 2.5f, 4.5f);
        Assert.Equal((Duel.Middle.Y, Quaternion.Identity), (root.Position.Y, root.Rotation));

        cage.healthController = client.Hero.healthController;
        // With the client's hero as the cage's `healthController`, the opponent's shot leaves it
        // whole and the hero's own takes a fifth.
        Shoot(client.CopyOf(duel.Target));
        Assert.Equal(1, cage.healthFill.Fill);
        Shoot(client.Hero);
        Assert.Equal(0.8f, cage.healthFill.Fill, 0.001f);

        client.Do(() => cage.Run(cage.WaitFree()));
        table.Run(2.55f);
        Assert.Equal(9, cage.timeRemaining);
        // The clock moves on five seconds while the table does not run. The time left must still
        // drop from 9 to 4, so it has to follow the clock and not the frames that the cage lived
        // through.
        client.Do(cage.Pause);
        for (var frame = 0; frame < 5 * GameTime.FramesPerSecond; frame++)
            table.Clock.AdvanceFrame();
        table.Run(0.15f);
        Assert.Equal(4, cage.timeRemaining);

        void Shoot(Character attacker)
        {
            // The shot is a trigger hung inside the cage, 3 above its root, so it needs no flight
            // or aim. The steps that follow give the physics time to report the contact.
            client.Do(() => root.Add("Shot", shot =>
            {
                (shot.Tag, shot.Layer, shot.LocalPosition) = (Tags.Bullet, Layers.Harm, Vector3.UnitY * 3);
                shot.Add(new SphereCollider { IsTrigger = true });
                shot.Add(new Damage()).Set(attacker, cage.maxHealth / 5f);
            }));
            table.Step(3);
        }
    }

    [Fact]
    public void TheSeasonalSwitchChangesTheSkyAndTheOrnaments()
    {
        using var table = new Table();
        var player = table.EnterArena(GameScenes.Arena(10), bots: false, new Seat(HeroClass.Scout))[0];
        var season = player.App.Slots.Require<HalloweenArenaManager>();
        (bool, bool, bool) Dress() => (player.App.Graphics.Atmosphere == season.skyHalloween,
            season.onOnHalloween[0].Shown, season.offOnHalloween[0].Shown);

        // In order: the seasonal sky, an ornament that the season shows, and one that it hides.
        Assert.Equal((false, false, true), Dress());
        player.Do(season.Setup);
        Assert.Equal((true, true, false), Dress());
    }

    [Fact]
    public void TheHomeScenesDressLeavesTheHeroOnItsTurntable()
    {
        using var table = new Table();
        var player = table.AddAtHome();
        var season = player.Home.Node.Scene.Root.FindBelow<HalloweenHomeController>()!;
        var turntable = season.heroPos.Position;
        Assert.Null(season.bgr.Sprite);

        // Moved away first, so that the final check passes only if `Setup` itself puts the hero
        // back on its turntable.
        season.heroPos.LocalPosition = new Vector3(3, 1, 0);
        player.Do(season.Setup);

        Assert.Same(season.halloweenBgr, season.bgr.Sprite);
        Assert.True(Vector3.Distance(turntable, season.heroPos.Position) < 0.001f);
    }
}
