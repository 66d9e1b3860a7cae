/*
 * Checks each condition under which a bot's scan finds an enemy, by breaking one at a time. The
 * scene starts with the enemy in sight over low cover; Hides applies a change, expects the enemy
 * to be lost, undoes it and expects it to be found again. Each condition therefore starts from a
 * clear view.
 */
using Ironkey.Engine.Physics;
using Ironkey.Game.Bots;
using Ironkey.Game.Core;
using Ironkey.Game.Tests.Heroes;

namespace Ironkey.Game.Tests.Bots;

public class FieldOfViewTests
{
    [Fact]
    public void AScanFindsOnlyALivingUnhiddenEnemyInsideTheConeAndOverLowCover()
    {
        using var duel = new Duel(HeroClass.Scout, distance: 20);
        var root = duel.Attacker.App.Scenes.Active.Root;
        var enemy = duel.Attacker.CopyOf(duel.Target).healthController;
        var eyes = root.Add("Eyes", Duel.Middle)
            .Add(new FieldOfView { viewRadius = 30, viewAngle = 90, character = duel.Attacker.Hero });
        var cover = root.Add("Cover", Duel.Middle + Vector3.UnitZ * 10);
        cover.Layer = Layers.Prop;
        var box = cover.Add(new BoxCollider { Size = new(4, 3, 1) });

        Assert.True(Sees());
        Hides(on => box.Size = new(4, on ? 5 : 3, 1));
        // A cone of 90 degrees reaches 45 to either side, so the enemy is inside it at 40 and
        // outside at 50.
        Hides(on => eyes.Node.LocalEuler = new(0, on ? 50 : 40, 0));
        Hides(on => eyes.viewRadius = on ? 15 : 30);
        Hides(on => eyes.team = on ? 1 : 0);
        Hides(on => enemy.hided = on);
        Hides(on => enemy.death = on);
        Hides(on => eyes.character.death = on);

        void Hides(Action<bool> change)
        {
            change(true);
            Assert.False(Sees());
            change(false);
            Assert.True(Sees());
        }

        bool Sees()
        {
            // Scans anew on each call, so the list reflects the change just made.
            eyes.FindVisibleTargets();
            return eyes.enemies.Contains(enemy);
        }
    }
}
