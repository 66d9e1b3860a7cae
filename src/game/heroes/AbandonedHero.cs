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
    }

    protected override void OnFrame() => character.characterMovement.Move(Vector3.Zero);
}
