using Ironkey.Game.Modes;

namespace Ironkey.Content.Arenas;

/// <summary>The map choices.</summary>
public static class ArenaDesigns
{
    public static IReadOnlyList<ArenaDesign> All { get; } =
    [
        new(0, GameMode.Competitive, Maps.Brambleton, _ => new ArenaCompetitiveController()),
        HillArena.On(Maps.Sandcourt, 6),
        new(7, GameMode.Competitive, Maps.Skyrail, _ => new ArenaCompetitiveController()),
        HillArena.On(Maps.Skyrail, 8),
    ];
}
