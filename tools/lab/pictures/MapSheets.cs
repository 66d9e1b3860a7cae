/*
 * Draws four kinds of picture for each map design. Visit builds the map and its spawn doors in an
 * app of its own, runs one step and hands the app to Above or From, which place the camera; the
 * picker picture is painted without an app. Nothing is built until a returned function is called,
 * and each visit builds the map afresh.
 */
using Ironkey.Content;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Lab.Pictures;

/// <summary>Every map from above, from four places at eye height, from its spawn room, and as the map picker shows it.</summary>
public sealed class MapSheets : ISheets
{
    private const float EyeHeight = 3.4f;

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) => Maps.All.SelectMany(map =>
    {
        var name = $"map-{map.Name.ToLowerInvariant().Replace(' ', '-')}";
        return new (string, Func<Photo>)[]
        {
            ($"{name}-above", () => Visit(studio, map, app => Above(studio, app, map.Layout))),
            ($"{name}-sights", () =>
                Visit(studio, map, app => Photo.Sheet(2, [.. map.Sights.Select(sight => From(studio, app, sight, 2))]))),
            ($"{name}-level-0", () => Visit(studio, map, app => Photo.Sheet(2,
                [.. map.Sights.Take(3).Prepend(map.Layout.Teams[0].PlayerSpawns[0])
                    .Select(place => From(studio, app, place, 0))]))),
            ($"{name}-picker", () => studio.Take(map.Picture())),
        };
    });

    private static Photo Visit(Studio studio, MapDesign map, Func<App, Photo> take)
    {
        using var app = new App(new AppOptions { Log = studio.Log });
        app.Scenes.Active.Root.Add(map.Name, root =>
        {
            map.Recipe.Build(root);
            foreach (var (team, home) in map.Layout.Teams.Index())
                home.Doors.ToList().ForEach(door => SpawnDoor.Add(root, door, team));
        });
        app.Step();
        return take(app);
    }

    private static Photo Above(Studio studio, App app, MapLayout layout)
    {
        // The view is fitted to where play happens, the spawns and waypoints, and not to the
        // scenery around them.
        var places = layout.Teams.SelectMany(team => team.PlayerSpawns).Select(spawn => spawn.Position).Concat(layout.Waypoints);
        var played = places.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        // Looks across the longer side, so that it lies along the width of the picture: an area of
        // 60 by 100 in X and Z is seen from the X side. With a radius of 40 the camera then stands
        // (50, 62.5, -10) from the centre.
        var direction = played.Size.Z > played.Size.X ? new Vector3(1, 1.25f, -0.2f) : new Vector3(0.2f, 1.25f, -1);

        // From so far off, the map's own haze would wash it out.
        var lighting = app.Scenes.Active.Root.FindBelow<Lighting>()!;
        lighting.Atmosphere = lighting.Atmosphere with { HazeStart = played.Radius * 2, HazeEnd = played.Radius * 20 };
        return studio.Take(app, played.Center + direction * played.Radius * 1.25f, played.Center, 1920, 1080, fieldOfView: 45);
    }

    private static Photo From(Studio studio, App app, Place feet, int quality)
    {
        var eye = feet.Position.Raised(EyeHeight);
        // The target is one unit ahead along the place's own Z; it sets just the direction.
        return studio.Take(app, eye, eye + feet.Rotation * Vector3.UnitZ, 960, 540, quality);
    }
}
