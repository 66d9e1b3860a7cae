namespace Ironkey.Game.Core;

/// <summary>
/// What each hero wears: a helmet, a misc piece, four numbered slots and two weapon skins, as item ids or empty texts.
/// </summary>
public sealed class HeroEquipments
{
    public const int SlotCount = 8;

    public readonly Dictionary<string, string[]> equipments =
        GameManagerAll.heros.ToDictionary(hero => hero, _ => Enumerable.Repeat("", SlotCount).ToArray());
}
