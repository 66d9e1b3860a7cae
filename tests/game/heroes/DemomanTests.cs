/*
 * Fires one marble in a Duel whose target stands 20 units behind the attacker, out of its way, and
 * follows it from flight through blast to removal on both clients.
 */
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Tests.Heroes;

public class DemomanTests
{
    [Fact]
    public void AMarbleThatTouchesNobodyBouncesUntilItsFuseEndsAndItsBlastSoonStopsHurting()
    {
        using var duel = new Duel(HeroClass.Demoman, distance: -20);
        duel.Attacker.Hero.characterMovement.SetLook(0, 35);
        duel.Hold(Key.MouseLeft, thenWait: 2.5f);
        var marble = duel.Attacker.App.Scenes.Active.Root.AllBelow<DemomanNadeController>().Single();
        Assert.False(marble.explosion.Shown);
        Assert.True(marble.Node.Position.Y > Duel.Middle.Y);

        duel.Table.Run(0.5f);
        Assert.True(marble.explosion.Shown);
        var beside = marble.Node.Position.Raised(-1) + Vector3.UnitX * 3;
        // The target comes beside the marble only 0.8 s after the blast was seen, so harm could
        // come only from a blast that lingers.
        duel.Table.Run(0.8f);
        Duel.Place(duel.Target, beside, 0);
        duel.Table.Run(2.5f);

        Assert.Equal(0, duel.Harm);
        Assert.All(duel.Table.Clients, client => Assert.Empty(client.App.Scenes.Active.Root.AllBelow<DemomanNadeController>()));
    }
}
