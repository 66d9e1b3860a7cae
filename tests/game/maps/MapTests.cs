/*
 * Loads maps without a match and looks for faults that would spoil play: places that cannot be
 * walked to, spawn points in view of enemy ground, and holes that lead out of the world.
 * `FaultsOf` gathers these as texts, using the loaded scene for walking and sight and an
 * `Airspace` made from the map's solids for the holes. Real maps must give none, and a yard built
 * badly on purpose must give each kind. Two further tests cover a map that fails to build and a
 * spawn door.
 */
using Ironkey.Content;
using Ironkey.Content.Arenas;
using Ironkey.Content.Dioramas;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Navigation;
using Ironkey.Game.Core;

namespace Ironkey.Game.Tests;

public sealed class MapTests
{
    private const float EyeHeight = 3.4f;

    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryMapCanBePlayed(string name)
    {
        var map = Maps.All.Single(map => map.Name == name);

        // A mode may send its bots elsewhere than the map's own waypoints.
        var faults = FaultsOf(map, [.. ArenaDesigns.All.Where(arena => arena.Map == map).SelectMany(arena => arena.Waypoints)]);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(20, true)]
    public void ABrokenMapIsRejected(float wallHeight, bool leaks)
    {
        // The block's top at 9 can be reached from the ground with a jump of 12.5, and from there
        // a hero gets to 21.5. That clears the wall of 20 but not the one of 30, so only the lower
        // wall leaks.
        var yard = new MapDesign("Yard")
        {
            Layout =
                new MapLayout { Teams = [BaseAt(new(0, 0, -9)), BaseAt(new(0, 0, 9))], Waypoints = [new(9, 9, 9)], Cameras = [] },
            Scenery = m =>
            {
                m.Floor(new(-15), new(15), 0, Palette.Stone);
                m.Block(new Vector3(9, 0, 9), new Vector3(6, 9, 6), Palette.Stone);
                m.Mesh.Around(4, _ => m.Wall(new(-16, 0, 15), new(16, 0, 15), wallHeight, 1, Palette.Stone));
            },
            Backdrop = _ => { },
            Postcard = default,
            Sights = [],
        };

        // This place is on the block too but not in the layout, so its fault shows that the patrol
        // is checked as well as the map's waypoints.
        var faults = FaultsOf(yard, patrol: [new(10, 9, 10)]);

        Assert.Contains(faults, fault => fault.Contains("cannot walk to <9, 9, 9>"));
        Assert.Contains(faults, fault => fault.Contains("cannot walk to <10, 9, 10>"));
        // The two bases face each other across open ground.
        Assert.Contains(faults, fault => fault.Contains("is seen"));
        Assert.Equal(leaks, faults.Exists(fault => fault.Contains("leave the world")));

        static TeamBase BaseAt(Place place) => new([place], [place], []);
    }

    [Fact]
    public async Task AMapThatFailsToBeMadeAheadFailsWhenItIsPrepared()
    {
        var broken = new MapDesign("Broken")
        {
            Layout = Maps.Brambleton.Layout,
            Scenery = _ => throw new InvalidDataException("no ground"),
            Backdrop = _ => { },
            Postcard = default,
            Sights = [],
        };

        // Awaiting this must not throw: the failure is kept until the map is prepared, where the
        // assertion below expects it.
        await broken.MakeAhead();

        var failure = Assert.ThrowsAny<Exception>(() => broken.Recipe.Preparations[0]());
        // The whole text is searched, since the exception may come wrapped in another.
        Assert.Contains("no ground", failure.ToString());
    }

    [Fact]
    public void AShutDoorBlocksItsDoorwayUntilItIsOpened()
    {
        using var app = Load(Maps.Brambleton);
        var place = Maps.Brambleton.Layout.Teams[1].Doors[0];
        var door = SpawnDoor.Add(app.Scenes.Active.Root, place, 1);
        bool IsBlocked() =>
            app.Physics.Linecast(place.Offset(0, 0.5f, -3).Position, place.Offset(0, 0.5f, 3).Position, Layers.Scenery, out _);

        // The line tested runs through the doorway, half a unit above its ground, from 3 on one
        // side to 3 on the other.
        app.Step(5);
        Assert.True(IsBlocked());
        door.SetTrigger(Animations.Opening.Open);
        // Time for the opening to play out; the trigger only starts it.
        app.Step(300);
        Assert.False(IsBlocked());
    }

    private static App Load(MapDesign map)
    {
        // The caller owns the app and must dispose of it. Loading moves on only while the app is
        // stepped.
        var app = new App();
        app.Library.Add(map.Recipe);
        for (var load = app.Scenes.LoadAdditive(map.Name); !load.IsDone;)
            app.Step();
        Assert.Empty(app.Log.Errors);
        return app;
    }

    private static List<string> FaultsOf(MapDesign map, IReadOnlyList<Vector3> patrol)
    {
        using var app = Load(map);
        var (layout, faults) = (map.Layout, new List<string>());
        var spawns = layout.Teams.SelectMany(team => team.PlayerSpawns.Concat(team.BotSpawns));
        var places = spawns.Concat(layout.Points.Values).Select(place => place.Position).Concat(layout.Waypoints).Concat(patrol)
            .Distinct().ToList();
        // A team's first player spawn stands for its home, so each team needs at least one.
        var homes = layout.Teams.Select(team => team.PlayerSpawns[0].Position).ToList();
        var solids = MapBuilder.Draft(map.Scenery).Solids.Select(solid => solid.ForNavigation());
        // Kill volumes are filled in as solids, because a fall into one ends there and is no way
        // out.
        var air = new Airspace([.. solids, .. layout.KillVolumes.Select(Filled)]);
        foreach (var (team, home) in homes.Index())
        {
            // The search gives the nearest point that can be walked to from home, so a place
            // counts as reached when that point is within 0.6 of it.
            faults.AddRange(places
                .Where(place => Vector3.Distance(app.Navigation.Mesh!.NearestReachable(home, place), place) > 0.6f)
                .Select(place => $"Team {team} cannot walk to {place}."));

            // Ground is the enemy's when it is nearer to some other home than to this one. In the
            // broken yard, <9, 9, 9> lies about 12.7 from the far home and 22 from the near one.
            var enemyGround = places.Where(place =>
                homes.Exists(other => Vector3.Distance(place, other) < Vector3.Distance(place, home)));
            // Both ends are raised to eye height, and a line that meets no scenery means that the
            // spawn point is in view.
            faults.AddRange(
                from spawn in layout.Teams[team].PlayerSpawns
                from enemy in enemyGround
                where !app.Physics.Linecast(enemy.Raised(EyeHeight), spawn.Position.Raised(EyeHeight), Layers.Scenery, out _)
                select $"The spawn point at {spawn.Position} is seen from {enemy}.");

            if (air.WayOut(home) is { } hole)
                faults.Add($"Team {team} can leave the world at {hole}.");
        }
        return faults;

        static NavSolid Filled(Bounds box) => NavSolid.Box(box.Center, box.Size, Quaternion.Identity);
    }
}
