/*
 * Lists which mode is played on which map, and under which choice number. GameLibrary adds a scene
 * for each entry. The number makes the scene's name and index and, outside Ghost mode, its lab
 * key, so no two entries may share one.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Game.Core;
using Ironkey.Game.Modes;

namespace Ironkey.Content.Arenas;

/// <summary>The map choices.</summary>
public static class ArenaDesigns
{
    /// <summary>
    /// Using "with" changes the waypoints of that one entry and leaves the map's layout alone.
    /// </summary>
    public static IReadOnlyList<ArenaDesign> All { get; } =
    [
        new(0, GameMode.Competitive, Maps.Brambleton, _ => new ArenaCompetitiveController()),
        new(1, GameMode.CaptureTheFlag, Maps.Coilworks, CtfArena.Add),
        MachinesArena.On(Maps.BraskYard, 2),
        new(3, GameMode.Payload, Maps.Quayside, PayloadArena.AddPayload),
        new(4, GameMode.CaptureTheFlag, Maps.Twinkeep, CtfArena.Add),
        new(5, GameMode.Competitive, Maps.Twinkeep, _ => new ArenaCompetitiveController()),
        HillArena.On(Maps.Sandcourt, 6),
        new(7, GameMode.Competitive, Maps.Skyrail, _ => new ArenaCompetitiveController()),
        HillArena.On(Maps.Skyrail, 8) with { Waypoints = SkyrailMap.HillPatrol },
        new(9, GameMode.PayloadRace, Maps.RedrockLine, PayloadArena.AddRace),
        SurvivalArena.Design,

        // The menus do not offer this one.
        new(11, GameMode.Ghost, Maps.Attic, GhostArena.Add),
    ];
}
