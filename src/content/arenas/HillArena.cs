using Ironkey.Content.Screens;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Modes;
using Ironkey.Game.Modes.Hill;

namespace Ironkey.Content.Arenas;

/// <summary>King of the hill on a map that has a point named <see cref="ControlPoint.Name"/>.</summary>
internal static class HillArena
{
    /// <summary>The owners' bots patrol the waypoints, and would give the point away on a walk to any further off.</summary>
    private const float PatrolRadius = 14;

    public static ArenaDesign On(MapDesign map, int choice)
    {
        var point = map.Layout.Points[ControlPoint.Name].Position;
        return new ArenaDesign(choice, GameMode.KingOfTheHill, map, AddMode)
        {
            Waypoints = [.. map.Layout.Waypoints.Where(waypoint => Vector3.Distance(waypoint, point) < PatrolRadius)],
        };
    }

    private static KothManager AddMode(ArenaParts parts)
    {
        var point = parts.Mark("Control point", parts.Layout.Points[ControlPoint.Name]);
        point.Add(new KothPointController { viewRadius = ControlPoint.Radius });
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
