namespace Ironkey.Game.Heroes;

/// <summary>
/// Put on the hero of a player who has left, by the client that now owns it. The hero stays in the match, but lets go of the keys
/// that were held and comes down to the ground.
/// </summary>
public sealed class AbandonedHero : HeroComponent
{
    protected override void OnStart()
    {
        Relay.SendAttackAnimator(false);
        Relay.RPC_AttackAnimator(false);
        if (character.death)
            return;

        // Only its player would ever have ended a cloak, a beam or a draw. Taking the weapon anew ends the last two everywhere.
        var kit = character.characterController;
        kit.FinishUltimate();
        kit.SwitchWeapon(kit.currentWeapon);
    }

    protected override void OnFrame() => character.characterMovement.Move(Vector3.Zero);
}
