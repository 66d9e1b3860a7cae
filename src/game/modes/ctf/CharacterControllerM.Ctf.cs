using Ironkey.Game.Modes.Ctf;

namespace Ironkey.Game.Heroes;

// Carrying the enemy's briefcase.
public abstract partial class CharacterControllerM
{
    private const float CarryingPace = 0.8f;

    /// <summary>The briefcases on the hero's back, by the team that they belong to.</summary>
    public Node[] valiVisuals = [];

    public ValiController? valiHold;

    public bool isHoldVali => valiHold is not null;

    public void PickupValies(ValiController vali)
    {
        valiHold = vali;
        LettingGo += DropVali;
        valiVisuals[character.enemyTeam].Shown = true;
        Movement.UpdateSpeed(defaultSpeed * CarryingPace);
        Hud?.ShowMessage("You are keeping the briefcase!!");
    }

    public void DropVali()
    {
        if (valiHold is not { } vali)
            return;
        vali.Drop();
        StopCarrying();
    }

    /// <summary>The briefcase has been captured. The capture zone sends it home.</summary>
    public void ValiBackHome()
    {
        if (!isHoldVali)
            return;
        if (Realtime.IsMaster)
            Relay.SendValiBackHome();
        StopCarrying();
    }

    private void StopCarrying()
    {
        valiHold = null;
        LettingGo -= DropVali;
        valiVisuals[character.enemyTeam].Shown = false;
        Movement.UpdateSpeed(defaultSpeed);
        if (!character.death)
            Hud?.txtKilled.Shown = false;
    }
}
