namespace Ironkey.Content.Heroes;

/// <summary>The playable classes.</summary>
public static class HeroDesigns
{
    internal const float MeleeReach = 4.5f;

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<HeroDesign> All { get; } =
    [
        SoldierDesign.Hero, HeavyDesign.Hero, SniperDesign.Hero, SpyDesign.Hero, PyroDesign.Hero,
        MedicDesign.Hero, EngineerDesign.Hero, ScoutDesign.Hero, DemomanDesign.Hero,
    ];
}
