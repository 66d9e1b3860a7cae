namespace Ironkey.Game.Heroes.Combat;

/// <summary>What a harmful volume does, and for whom. It hurts only on the client that runs its attacker.</summary>
public sealed class Damage : Component
{
    /// <summary>The attacker; none on a copy that is only for show.</summary>
    public Character? character;

    /// <summary>For one hit, or for one physics step of a flame.</summary>
    public float damage;

    public void Set(Character attacker, float amount) => (character, damage) = (attacker, amount);
}
