/*
 * Plays the engineer's buildings through battles: building from the menu, improving with the
 * wrench, serving teammates, shooting enemies, being destroyed, and what bots do with them. A test
 * opens a Duel, acts through key presses or a direct call on one client, lets the table run, and
 * then checks the building, its copy on another client or its effect on a hero. Build comes before
 * Hammer and CopyOf, which need the building it returns.
 */
using System.Globalization;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Game.Hud;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Heroes;

public class EngineerTests
{
    private const int BotId = 30;
    /// <summary>
    /// Keys follow the kit's indices: D1 goes with index 0 of blueprintControllers and
    /// txtColldowns, and D4 with index 3.
    /// </summary>
    private const Key Sentry = Key.D1;
    private const Key Entrance = Key.D2;
    private const Key Exit = Key.D3;
    private const Key Dispenser = Key.D4;

    /// <summary>Open ground on the map itself, where bots can walk.</summary>
    private static readonly Vector3 Square = new(20, 0, -15);

    [Fact]
    public void AllFourAreBuiltFromTheMenuImprovedWithTheWrenchAndServeATeammate()
    {
        using var duel = new Duel(HeroClass.Engineer, distance: -30, targetTeam: 0);
        var (table, mate) = (duel.Table, duel.Target);
        var sentry = Build<SentryController>(duel, Sentry, x: 0);
        var entrance = Build<TeleportController>(duel, Entrance, x: 20);
        var exit = Build<TeleportController>(duel, Exit, x: 60);
        var dispenser = Build<DispenserController>(duel, Dispenser, x: -20);

        Hammer(duel, dispenser, () => dispenser.dispenserIndex == 2);
        Hammer(duel, sentry, () => sentry.sentryIndex == 3);
        Assert.Equal((3, 2), (CopyOf(sentry, mate).sentryIndex, CopyOf(dispenser, mate).dispenserIndex));
        Assert.Contains("216/216", duel.Attacker.App.Ui.Texts());

        // The cool-down has long run out, but the first dispenser still stands.
        duel.Hold(Key.Q);
        duel.Hold(Dispenser);
        Assert.DoesNotContain(KitOf(duel).blueprintControllers, preview => preview.Node.Shown);

        var (health, kit) = (mate.Hero.healthController, mate.Hero.characterController);
        (health.currentHealth, kit.inventorySize) = (100, 0);
        Duel.Place(mate, dispenser.Node.Position + Vector3.UnitX * 3, 0);
        table.Run(seconds: 2);
        // Two seconds beside the dispenser give back about 12 health, or 6 a second at index 2,
        // while the ammunition goes from 0 to full.
        Assert.InRange(health.currentHealth, 111.5f, 112.1f);
        Assert.Equal(mate.Hero.characterConfig.maxBullet, kit.inventorySize);

        // Stepping off starts the two seconds anew.
        foreach (var offset in new[] { 0, 6, 0 })
        {
            // Two stays of 1.5 s add up to 3 s, yet neither reaches two in a row, so the mate
            // stays within 7 units of the entrance instead of going to the exit 40 units off.
            Duel.Place(mate, entrance.Node.Position + new Vector3(offset, 0.5f, 0), 0);
            table.Run(seconds: 1.5f);
            Assert.True(Vector3.Distance(mate.Hero.Node.Position, entrance.Node.Position) < 7);
        }
        // Brings the last stay to 2.5 s. The place is then read on the attacker's client, so the
        // journey must have reached the other player too.
        table.Run(seconds: 1);
        Assert.True(Vector3.Distance(duel.Attacker.CopyOf(mate).Node.Position, exit.Node.Position) < 1);
    }

    [Fact]
    public void ALateJoinerSeesWhoseEachBuildingIsAndHowFarItHasBeenImproved()
    {
        using var duel = new Duel(HeroClass.Engineer, distance: -30, targetTeam: 0);
        var sentry = Build<SentryController>(duel, Sentry, x: 0);
        var dispenser = Build<DispenserController>(duel, Dispenser, x: -20);
        Hammer(duel, sentry, () => sentry.sentryIndex == 2);

        var late = duel.Table.JoinLate(new Seat(HeroClass.Scout, 1));
        var (sentryCopy, dispenserCopy) = (CopyOf(sentry, late), CopyOf(dispenser, late));
        // The copies exist on the late client before they are ready for work, so their state is
        // read only once both are working.
        duel.Table.RunUntil(() => sentryCopy.IsWorking && dispenserCopy.IsWorking, seconds: 10);
        Assert.Equal((2, 0), (sentryCopy.level, dispenserCopy.level));
        var engineer = late.CopyOf(duel.Attacker);
        Assert.All(new BuildingController[] { sentryCopy, dispenserCopy }, copy => Assert.Same(engineer, copy.character));
        Assert.Empty(duel.Table.Errors);
    }

    [Fact]
    public void ASentryShootsTheEnemyItCanSeeAndEachBulletCountsOnce()
    {
        using var duel = new Duel(HeroClass.Engineer, distance: 25);
        var (table, enemy) = (duel.Table, duel.Target);
        var seen = duel.Attacker.CopyOf(enemy).healthController;
        Duel.Place(enemy, Duel.Middle + new Vector3(20, 0, 5), 0);
        // The sentry decides on its owner's client, so hiding the attacker's copy of the enemy is
        // enough to keep it from shooting. The 9 s below then cover its construction.
        seen.hided = true;
        var sentry = Build<SentryController>(duel, Sentry, x: 0);
        table.Run(seconds: 9);
        Assert.True(sentry is { realdy: true, shooting: false });

        seen.hided = false;
        // Stands at x = 10, between the sentry at 0 and the enemy at 20, on the attacker's client
        // only.
        var wall = AddBlock(duel, new(10, 3, 5), new(1, 6, 20));
        table.Run(seconds: 2);
        Assert.False(sentry.shooting);

        wall.Shown = false;
        table.RunUntil(() => duel.Harm > 50);
        var copy = CopyOf(sentry, enemy);
        Assert.True(copy.shooting && Vector3.Distance(copy.target.Position, enemy.Hero.Node.Position.Raised(3)) < 1);
        seen.hided = true;
        table.Run(seconds: 1.5f);
        Assert.False(copy.shooting);
        // No remainder means that the loss is made of whole bullets, and equal health on both
        // clients rules out a bullet that only one of them counted.
        Assert.Equal(0, duel.Harm % SentryController.BulletDamage);
        Assert.Equal(seen.currentHealth, enemy.Hero.healthController.currentHealth);
    }

    [Fact]
    public void ASentryLeavesACloakedSpyOnAnotherClientAloneUntilHisCloakRunsOut()
    {
        using var duel = new Duel(HeroClass.Engineer, distance: 100, target: HeroClass.Spy);
        var (table, spy) = (duel.Table, duel.Target);
        var sentry = Build<SentryController>(duel, Sentry, x: 0);
        table.RunUntil(() => sentry.realdy);

        spy.App.Input.Tap(Key.Q);
        table.Run(seconds: 0.5f);
        Duel.Place(spy, Duel.Middle + Vector3.UnitZ * 25, 180);
        // Stops at whichever comes first, a shot or the end of the cloak, so the assertion below
        // fails if the sentry fired while the spy was still cloaked.
        table.RunUntil(() => sentry.shooting || !spy.Hero.healthController.hided);

        Assert.Equal((false, 0), (sentry.shooting, duel.Harm));
        table.RunUntil(() => duel.Harm > 0, seconds: 5);
    }

    [Fact]
    public void TheCoolDownsShareOneCountWhichASecondBuildStartsAgainAndBothThenRunDown()
    {
        using var duel = new Duel(HeroClass.Engineer, distance: 80);
        var (kit, menu) = (KitOf(duel), duel.Attacker.Arena.Hud.functionPanel);
        var seconds = duel.Attacker.Hero.characterConfig.timeWaitUltimate;
        Build<SentryController>(duel, Sentry, x: 0);
        duel.Hold(Key.Q);
        duel.Hold(Sentry);
        Assert.False(kit.blueprintControllers[0].Node.Shown);
        duel.Hold(Key.Q);

        duel.Table.Run(seconds: 3.5f);
        Build<DispenserController>(duel, Dispenser, x: -20);
        duel.Table.Run(seconds: 1);
        int[] shown = [.. new[] { 0, 3 }.Select(index => int.Parse(menu.txtColldowns[index].Text, CultureInfo.InvariantCulture))];
        // About 6.8 s have passed since the sentry was built and 1.3 s since the dispenser was.
        // Had the second build not started the count again, the sentry's text would be below the
        // lower bound of seconds - 4.
        Assert.InRange(shown.Max() - shown.Min(), 0, 1);
        Assert.InRange(shown.Min(), seconds - 4, seconds - 1);

        // With two waits running down the one count, it ends in about half the usual time. This
        // brings the time since the second build to about seconds / 2 - 1.7, just short of that
        // half, and the next 2.5 s go 0.8 s past it.
        duel.Table.Run(seconds / 2 - 3);
        Assert.False(kit.GetCanBuild(0));
        duel.Table.Run(seconds: 2.5f);
        // GetCanBuild answers for the wait alone: it is true although the first sentry still
        // stands.
        Assert.True(kit.GetCanBuild(0));
        duel.Table.Run(seconds: 1);
        Assert.All(menu.txtColldowns, text => Assert.Equal(FunctionPanelController.Ready, text.Text));
    }

    [Fact]
    public void TheEndOfTheMatchTakesAPreviewAway()
    {
        using var duel = new Duel(HeroClass.Engineer);
        duel.Hold(Key.Q);
        duel.Hold(Sentry);
        Assert.True(KitOf(duel).blueprintControllers[0].Node.Shown);

        // The end is declared on the attacker's own client, so a single step must be enough to
        // hide the preview.
        duel.Attacker.Do(() => duel.Attacker.Arena.BeginEndGame(false));
        duel.Table.Step();

        Assert.False(KitOf(duel).blueprintControllers[0].Node.Shown);
    }

    [Fact]
    public void AnUpgradeThatOvertakesACopySAnimationStillBringsItToTheRocketStageAndItFiresOne()
    {
        using var duel = new Duel(HeroClass.Engineer, distance: 80);
        var sentry = Build<SentryController>(duel, Sentry, x: 0);
        var copy = CopyOf(sentry, duel.Target);
        // Freezes the first model's animation on the target's copy, so that the copy cannot get
        // past it by playing it out and the upgrades have to carry it on to index 3.
        copy.refrences[0].Get<Animator>().Speed = 0;
        Hammer(duel, sentry, () => sentry.sentryIndex == 3);
        Assert.Equal([false, false, false, true], copy.refrences.Select(model => model.Shown));

        var health = duel.Target.Hero.healthController;
        var rockets = 0;
        duel.Target.App.Sound.Started += (_, clip) => rockets += clip == copy.rocket ? 1 : 0;
        health.currentHealth = 5000;
        Duel.Place(duel.Target, Duel.Middle + Vector3.UnitZ * 30, 0);
        duel.Table.Run(seconds: 2.5f);
        rockets = 0;
        duel.Table.RunUntil(() => rockets > 0);
        // Read as the rocket's sound starts, so its damage falls within the next second. Bullets
        // may add to it, which is why the loss is only compared from below.
        var before = health.currentHealth;
        duel.Table.Run(seconds: 1);
        Assert.True(before - health.currentHealth >= SentryController.RocketDamage);
    }

    [Fact]
    public void AnEnemyGetsNoServiceAndCanDestroyWhatIsFinished()
    {
        using var duel = new Duel(HeroClass.Engineer, distance: 50, target: HeroClass.Scout);
        var (table, enemy) = (duel.Table, duel.Target);
        Build<TeleportController>(duel, Exit, x: 60);
        var dispenser = Build<DispenserController>(duel, Dispenser, x: 40);
        var entrance = Build<TeleportController>(duel, Entrance, x: 22);
        // Under fire for a second while unfinished, the entrance keeps its health of 0 and goes on
        // being built, so 0 does not mean destroyed at this stage.
        Shoot(entrance, () => table.Run(seconds: 1));
        Assert.Equal((true, 0), (entrance.building, entrance.health.currentHealth));
        table.RunUntil(() => CopyOf(entrance, enemy).realdy);

        enemy.Hero.healthController.currentHealth = 100;
        Duel.Place(enemy, dispenser.Node.Position + Vector3.UnitX * 3, 0);
        table.Run(seconds: 1);
        Duel.Place(enemy, entrance.Node.Position.Raised(0.5f), 0);
        table.Run(seconds: 3);
        Assert.Equal(100, enemy.Hero.healthController.currentHealth);
        Assert.True(Vector3.Distance(enemy.Hero.Node.Position, entrance.Node.Position) < 1);

        Shoot(entrance, () => table.RunUntil(() => entrance.health.currentHealth < 216));
        Duel.Place(duel.Attacker, entrance.Node.Position - Vector3.UnitZ * 3.5f, 0);
        duel.Hold(Key.MouseLeft, thenWait: 0.8f);
        // One shot of the scout is taken off, and one swing of the wrench gives back a fifth of
        // the engineer's damage: a damage of 30, for example, would mend 6.
        var mended = 216 - enemy.Hero.characterConfig.damage + duel.Attacker.Hero.characterConfig.damage / 5f;
        Assert.All(table.Clients, client => Assert.Equal(mended, CopyOf(entrance, client).health.currentHealth, 0.01f));

        var copy = CopyOf(dispenser, enemy);
        Shoot(dispenser, () => table.RunUntil(() => copy.death));
        // A destroyed building stays in the kit as a wreck for WreckSeconds, and only then leaves
        // both the kit and the other client.
        Assert.NotNull(KitOf(duel).dispenserController);
        table.Run(BuildingHealth.WreckSeconds + 0.3f);
        Assert.True(copy.IsGone && KitOf(duel).dispenserController is null);

        // Level with the eyes, as bots aim.
        void Shoot(BuildingController building, Action until)
        {
            Duel.Place(enemy, building.Node.Position + Vector3.UnitZ * 10, 180);
            enemy.App.Input.Press(Key.MouseLeft);
            until();
            enemy.App.Input.Release(Key.MouseLeft);
        }
    }

    [Theory]
    [InlineData(0.2f, 6.5f, true)] // A kerb under the far corners.
    [InlineData(0.45f, 6.5f, false)] // A step.
    [InlineData(5, 5.5f, false)] // A thin wall between the corners.
    public void APreviewIsBuiltOnlyOnLevelAndFreeGround(float height, float ahead, bool built)
    {
        using var duel = new Duel(HeroClass.Engineer, distance: 80);
        AddBlock(duel, new(0, height / 2, ahead), new(6, height, 0.5f));
        // Presses the same keys as Build, which cannot serve here because its Single would throw
        // where nothing is built.
        foreach (var key in new[] { Key.Q, Sentry, Key.MouseLeft })
            duel.Hold(key);
        Assert.Equal(built, KitOf(duel).sentry is not null);

        // Nor may the dead build.
        duel.Attacker.Do(() => duel.Attacker.Hero.healthController.Death(duel.Target.Hero.playerID));
        duel.Table.Run(seconds: 0.1f);
        Assert.False(duel.Attacker.Hero.gUIController!.functionPanel.Node.Shown
            || KitOf(duel).blueprintControllers[0].Node.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABotDestroysATeleporterFlatThoughItIsOrGivesUpIfItCannotHitIt(bool canBeHit)
    {
        using var duel = new Duel(HeroClass.Engineer, targetTeam: 0);
        var (table, master) = (duel.Table, duel.Attacker);
        BuildingController pad = null!;
        master.Do(() =>
        {
            pad = master.Realtime.Instantiate(TeleportController.ExitPath, Square, Quaternion.Identity).Get<BuildingController>();
            pad.Setup(master.Hero.playerID);
        });
        table.RunUntil(() => pad.realdy);
        // With takeDamage hidden the pad cannot be hit, so the bot has to drop its aim within 7 s
        // instead of firing on without end.
        pad.health.takeDamage.Shown = canBeHit;

        master.Do(() => AddBot(master, HeroClass.Scout, Square - Vector3.UnitZ * 8));
        var bot = master.Records.getCharacter(BotId)!.characterMovement;
        table.RunUntil(() => bot.aim);
        if (canBeHit)
            table.RunUntil(() => pad.death, seconds: 40);
        else
            table.RunUntil(() => !bot.aim, seconds: 7);
    }

    [Fact]
    public void ABotBuildsSentriesThatTheNextMasterKeepsFiring()
    {
        using var duel = new Duel(HeroClass.Scout, targetTeam: 0);
        var (table, heir) = (duel.Table, duel.Target);
        duel.Attacker.Do(() => AddBot(duel.Attacker, HeroClass.Engineer, Square));
        table.Run(seconds: 1);
        var kit = (EngineerController)heir.Records.getCharacter(BotId)!.characterController;
        table.RunUntil(() => kit.sentry is { realdy: true }, seconds: 30);

        var sentry = kit.sentry!;
        duel.Attacker.Quit();
        table.RunUntil(() => sentry.netView.IsMine);
        // Three units behind the sentry, the heir is an enemy that it must turn round to hit.
        Duel.Place(heir, sentry.Node.Position - sentry.Node.Forward * 3, 0);
        table.RunUntil(() => sentry.shooting && duel.Harm > 0, seconds: 5);
    }

    [Fact]
    public void ABotBuildsNoSentryInAFightButOnlyOnceItIsOverAndItsWaitHasRunOut()
    {
        using var duel = new Duel(HeroClass.Scout, targetTeam: 0);
        var (table, player) = (duel.Table, duel.Attacker);
        player.Do(() => AddBot(player, HeroClass.Engineer, Square));
        var (bot, health) = (player.Records.getCharacter(BotId)!, player.Hero.healthController);
        var kit = (EngineerController)bot.characterController;
        // maxHealth is raised along with currentHealth so that the player, at a million, lives
        // through 20 s of fire and keeps the fight going.
        health.maxHealth = (int)(health.currentHealth = 1_000_000);
        Duel.Place(player, Square + Vector3.UnitZ * 12, yaw: 180);

        var aimed = false;
        for (var second = 0; second < 20; second++)
        {
            table.Run(seconds: 1);
            Assert.Null(kit.sentry);
            // Aim may come and go, so it is noted every second; had the bot never aimed, the
            // missing sentry would prove nothing about fights.
            aimed |= bot.characterMovement.aim;
        }
        Assert.True(aimed);

        // Middle is 150 units above the map, so the bot loses its enemy. Its wait has run out
        // during the fight, so 5 s are enough for it to build.
        Duel.Place(player, Duel.Middle, yaw: 0);
        table.RunUntil(() => kit.sentry is not null, seconds: 5);
    }

    /// <summary>
    /// Call it inside master.Do, as the tests here do. The bot joins team 1, against the attacker,
    /// and a new node at the place serves as its spawn point.
    /// </summary>
    private static void AddBot(Client master, HeroClass hero, Vector3 place)
    {
        var (arena, point) = (master.Arena, master.App.Scenes.Active.Root.Add("Bot spawn", place));
        arena.Enlist(arena.CreateBot("AIController0", point, arena.heroes[(int)hero], seat: 0, team: 1, BotId));
    }

    private static EngineerController KitOf(Duel duel) => (EngineerController)duel.Attacker.Hero.characterController;

    /// <summary>
    /// Finds the client's copy by the network id that both share, and throws if the building has
    /// not reached that client yet.
    /// </summary>
    private static T CopyOf<T>(T building, Client client) where T : BuildingController =>
        client.Realtime.FindView(building.netView.Id)!.Node.Get<T>();

    /// <summary>
    /// The attacker faces along Z, so the building rises ahead of him at the same X, by which it is
    /// found again. Buildings of one type in one duel therefore need X values at least 0.1 apart,
    /// as Single throws if none or several match. The building may still be under construction on
    /// return.
    /// </summary>
    private static T Build<T>(Duel duel, Key choice, float x) where T : BuildingController
    {
        Duel.Place(duel.Attacker, Duel.Middle + Vector3.UnitX * x, 0);
        foreach (var key in new[] { Key.Q, choice, Key.MouseLeft })
            duel.Hold(key);
        return duel.Attacker.App.Scenes.Active.Root.AllBelow<T>()
            .Single(building => Math.Abs(building.Node.Position.X - x) < 0.1f);
    }

    /// <summary>
    /// The button goes down before the wait and stays down, so the swings repeat until the
    /// condition is met. The closing Hold is there for its release and for the 0.6 s in which the
    /// last upgrade can reach the other client.
    /// </summary>
    private static void Hammer(Duel duel, BuildingController building, Func<bool> until)
    {
        Duel.Place(duel.Attacker, building.Node.Position - Vector3.UnitZ * 3.5f, 0, pitch: 10);
        duel.Attacker.App.Input.Press(Key.MouseLeft);
        duel.Table.RunUntil(until);
        duel.Hold(Key.MouseLeft, thenWait: 0.6f);
    }

    private static Node AddBlock(Duel duel, Vector3 place, Vector3 size) =>
        duel.Attacker.App.Scenes.Active.Root.Add("Block", block =>
        {
            (block.Layer, block.Position) = (Layers.Wall, Duel.Middle + place);
            block.Add(new BoxCollider { Size = size });
        });
}
