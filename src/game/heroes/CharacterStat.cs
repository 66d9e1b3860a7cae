namespace Ironkey.Game.Heroes;

/// <summary>A hero's numbers, and the places on its model that cosmetics hang from.</summary>
public sealed class CharacterStat : Component
{
    public float speed;
    public ushort damage;
    public int maxHealth;

    /// <summary>The root of the skeleton.</summary>
    public required Node bone;

    public required Node helmetPos;
}
