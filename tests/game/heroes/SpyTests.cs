/*
 * Tests the Spy's cloak for players and for bots. One test cloaks him in a duel and checks, on
 * both clients, his weapon, his paint and what ends the cloak. The other two use FaceABot, which
 * starts a battle and holds one enemy bot still at a distance: in one the bot faces a cloaked
 * player, in the other the bot is itself the Spy. Their results are read from the player's health
 * after set times, so they depend on how long the cloak lasts.
 */
using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Heroes;

public class SpyTests
{
    [Theory]
    [InlineData("time")]
    [InlineData("a scratch")]
    [InlineData("a fall")]
    public void TheCloakHidesTheSpyEverywhereWithHisKnifeOutUntilItIsEndedBy(string cause)
    {
        using var duel = new Duel(HeroClass.Spy);
        var (spy, enemy) = (duel.Attacker, duel.Target);
        Character[] copies = [spy.Hero, enemy.CopyOf(spy)];
        // Remembered before the cloak changes the materials, to prove at the end that every
        // painted part, on both clients, has its paint back.
        var paint = spy.Hero.painted[0].Material;

        duel.Hold(Key.Q);
        // Asks for the other weapon while cloaked, which must be refused. In the time case the
        // cloak must still hold after these 10 seconds and be over 3 seconds later.
        duel.Hold(Key.D2, thenWait: cause == "time" ? 10 : 1);
        Assert.All(copies, copy => Assert.True(copy.healthController.hided));
        Assert.All(copies, copy => Assert.Equal(SpyController.Knife, copy.characterController.currentWeapon));
        // The Spy sees himself half transparent, while the enemy's client may show at most a fifth
        // of him.
        Assert.All(copies[0].painted, part => Assert.InRange(part.Material.Tint.A, 0.3f, 0.7f));
        Assert.All(copies[1].painted, part => Assert.InRange(part.Material.Tint.A, 0, 0.2f));

        // A single point of damage, dealt on the enemy's client, must end the cloak on both.
        if (cause == "a scratch")
            enemy.Do(() => copies[1].healthController.TouchDamage(1, enemy.Hero.playerID, nl: false));
        if (cause == "a fall")
            spy.Do(() => spy.Hero.healthController.Death(spy.Hero.playerID));
        duel.Table.Run(cause == "time" ? 3 : 0.5f);

        Assert.All(copies, copy => Assert.False(copy.healthController.hided));
        Assert.All(copies.SelectMany(copy => copy.painted), part => Assert.Equal(paint, part.Material));
    }

    [Fact]
    public void ABotLeavesACloakedSpyAloneAndAttacksHimWhenHeShows()
    {
        using var table = FaceABot(HeroClass.Spy, HeroDesigns.All[(int)HeroClass.Scout], out var player);
        player.App.Input.Tap(Key.Q);
        var health = player.Hero.healthController;

        // Eight seconds lie within the cloak, so the player must be unhurt; sixteen lie past its
        // end, so the bot must have found him.
        table.Run(seconds: 8);
        Assert.Equal(health.maxHealth, health.currentHealth);
        table.Run(seconds: 8);
        Assert.True(health.currentHealth < health.maxHealth);
    }

    [Fact]
    public void ASpyBotCloaksAndComesNearEnoughToUseHisKnife()
    {
        using var table = FaceABot(HeroClass.Soldier, SpyDesign.Hero, out var player);
        var bot = player.Records.characters.Single(character => character.IsBot);

        table.RunUntil(() => bot.healthController.hided);
        // FaceABot set the speed to 0, so the bot cloaked from its post; only now may it walk up
        // to the player.
        bot.characterMovement.UpdateSpeed(bot.characterConfig.speed);
        table.Run(seconds: 2);

        Assert.Equal(SpyController.Knife, bot.characterController.currentWeapon);
        Assert.True(player.Hero.healthController.currentHealth < player.Hero.healthController.maxHealth);
    }

    /// <summary>A battle that has just begun, with one enemy bot that is held still some way off, facing the player.</summary>
    private static Table FaceABot(HeroClass hero, HeroDesign enemy, out Client player)
    {
        var table = new Table(new TableOptions());
        var client = player = table.EnterArena(GameScenes.Arena(0), bots: false, new Seat(hero, 0))[0];
        table.StartBattle();

        var way = Vector3.UnitZ * 16;
        // Looks for a post with a clear line to the player, one unit up and 16 * 1.2 = 19.2 long,
        // so that no scenery keeps the two apart. First throws if no path point has one.
        var post = client.Arena.pathPoint.Children.First(point =>
            !client.App.Physics.Linecast(point.Position.Raised(1), point.Position.Raised(1) + way * 1.2f, Layers.Scenery, out _));
        client.Hero.Node.Position = post.Position + way;
        client.Do(() =>
        {
            var brain = client.Arena.CreateBot("AIController0", post, enemy.Template, seat: 0, team: 1, id: 50);
            client.Arena.Enlist(brain);
            // Without this the bot would walk off before the test has done its part; a test that
            // needs it to move must give the speed back.
            brain.UpdateSpeed(0);
        });
        return table;
    }
}
