/*
 * Turns a map into a King of the Hill arena. On makes the design, and when the scene is built
 * AddMode marks the control point, adds its model and HUD, and hands them to a KothManager.
 */
using Ironkey.Content.Screens;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Hill;

namespace Ironkey.Content.Arenas;

/// <summary>King of the hill on a map that has a point named <see cref="ControlPoint.Name"/>.</summary>
internal static class HillArena
{
    public static ArenaDesign On(MapDesign map, int choice) => new(choice, GameMode.KingOfTheHill, map, AddMode);

    private static KothManager AddMode(ArenaParts parts)
    {
        // The lookup throws if the map's layout has no point of this name.
        var point = parts.Mark("Control point", parts.Layout.Points[ControlPoint.Name]);
        point.Add(new KothPointController { viewRadius = ControlPoint.Radius });
        // Describe comes before the manager, which needs the clocks and the owner image that it
        // gives out.
        parts.Hud.With(HillHud.Describe(point, out var clocks, out var owner));
        return new KothManager
        {
            point = point,
            pointBase = ControlPoint.AddTo(point),
            teamPointBase = [new() { TeamColor = Theme.Red }, new() { TeamColor = Theme.Blue }],
            emptyPointBase = new Material { TeamColor = Theme.Gold },
            txtTimeOfTeams = clocks,
            teamPointImg = owner,
            teamPoints = [.. HillHud.Owned],
            emptyPoint = HillHud.Neutral,
            pointCaptured = Sounds.PointCaptured,
            pointLost = Sounds.PointLost,
        };
    }
}
