/*
 * Presses the ultimate's key once for each hero and checks the button, the panel, the weapon and
 * the cloak, partly on the target's client. The expected values all follow from the two flags of
 * the case, and a last wait checks that the ultimate is ready again and nobody was hurt.
 */
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;

namespace Ironkey.Game.Tests.Heroes;

public class UltimateTests
{
    /// <summary>Only the Spy's and the Engineer's do anything in battle, so only they are offered the button.</summary>
    [Theory]
    [InlineData(HeroClass.Spy, true, false)]
    [InlineData(HeroClass.Engineer, false, true)]
    [InlineData(HeroClass.Scout, false, false)]
    [InlineData(HeroClass.Soldier, false, false)]
    [InlineData(HeroClass.Pyro, false, false)]
    [InlineData(HeroClass.Demoman, false, false)]
    [InlineData(HeroClass.Heavy, false, false)]
    [InlineData(HeroClass.Medic, false, false)]
    [InlineData(HeroClass.Sniper, false, false)]
    public void TheUltimateSKeyCloaksOrOpensTheBuildMenuAndHurtsNobody(HeroClass hero, bool cloaks, bool builds)
    {
        // The target stands close, so that an attack set off by the key would show up as harm.
        using var duel = new Duel(hero, distance: 3);
        var (gui, kit, copy) =
            (duel.Attacker.Arena.Hud, duel.Attacker.Hero.characterController, duel.Target.CopyOf(duel.Attacker));
        var weapon = kit.currentWeapon;

        duel.Hold(Key.Q, thenWait: 1);

        Assert.Equal((cloaks || builds, builds), (gui.ultimateButton.Shown, gui.functionPanel.Node.Shown));
        // Only a cloak uses the ultimate up: its cover lies over the button and canUltimate is
        // false. The build menu leaves it ready.
        Assert.Equal((cloaks, cloaks, !cloaks), (copy.healthController.hided, gui.hideUltimateButton.Shown, kit.canUltimate));
        // Cloaking and building both bring out weapon 0; other heroes keep what they held.
        Assert.Equal(cloaks || builds ? 0 : weapon, copy.characterController.currentWeapon);
        Assert.False(copy.characterController.dancing);

        duel.Table.Run(cloaks ? duel.Attacker.Hero.characterConfig.timeWaitUltimate : 1);
        Assert.Equal((true, false, 0), (kit.canUltimate, gui.hideUltimateButton.Shown, duel.Harm));
    }
}
