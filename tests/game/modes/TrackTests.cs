/*
 * Checks tracks from their geometry up to their place on the maps. BezierManager chains fragments,
 * each with sampled positions, which MeshDeformer bends rails along and CoasterfollowerAdv moves a
 * seat over. The App is stepped by hand, so the seat tests can count frames exactly. The last test
 * builds whole maps and asks the physics about each track's samples.
 */
using Ironkey.Content;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Game.Tests.Modes;

public sealed class TrackTests : IDisposable
{
    private readonly App app = new();

    /// <summary>
    /// Maps without tracks are left out, as the test would have nothing to check on them.
    /// </summary>
    public static TheoryData<string> MapsWithTracks =>
        [.. Maps.All.Where(map => map.Layout.Tracks.Count > 0).Select(map => map.Name)];

    [Fact]
    public void EachPieceCarriesOnWhereAndHowTheLastOneEnded()
    {
        // The slope ends at (0, 2, 10). The bend of radius 10 turns around (10, 2, 10) and ends at
        // (10, 2, 20), heading along X. The added piece is 5 long, so it ends at X = 15 and its
        // first control point lies a quarter of the way, at 11.25.
        var track = new BezierManager(default, yaw: 0).Straight(10, rise: 2).Bend(90, 10);
        var (slope, bend, added) = (track.fragments[0], track.fragments[1], track.addPoint());

        Assert.True(slope.RotationAt(0.5f).Euler.X < -10);
        Assert.All(bend.positions, point => Assert.Equal(10, Vector3.Distance(point, new Vector3(10, 2, 10)), 0.01));
        AssertNear(new(11.25f, 2, 20), added.bezierPoint[0]);
        AssertNear(new(15, 2, 20), added.positions[^1]);
        // Only the far end is rolled, so halfway along the roll must be half of 90.
        added.rollB = 90;
        Assert.Equal(45, added.RotationAt(0.5f).Euler.Z, 0.1);
    }

    [Fact]
    public void ABentRailKeepsItsDistanceFromTheLine()
    {
        var bend = new BezierManager(new Vector3(5, 0, 5), yaw: 0).Bend(90, 10).fragments[0];
        // The sheet runs along X and stands 1.5 to the side of the line, on the outside of the
        // bend, so its radius becomes 10 + 1.5 = 11.5. The result is relative to the fragment's
        // start, hence the centre (10, 0, 0) below despite the offset of 5.
        var rail = MeshBuilder.Make(m => m.Sheet(8, 1, (u, v) => new Vector3(u * 3, v, 1.5f)));

        Assert.All(MeshDeformer.Bend(rail, bend).Vertices.ToArray(), vertex =>
        {
            var outwards = vertex.Position.Flat - new Vector3(10, 0, 0);
            Assert.Equal(11.5, outwards.Length(), 0.01);
            Assert.True(MathF.Abs(Vector3.Dot(vertex.Normal, outwards.Normalized)) > 0.99f);
        });
    }

    [Fact]
    public void TheSeatRestsOnAJoinWithoutSpeedAndStartsOverAtTheEnd()
    {
        var follower = Follower(speed: 0.25f);
        // A gap of 5 at 0.25 a step takes 20 steps. Follower has already made one, so this
        // completes two gaps and reaches the join at 10.
        app.Step(2 * 20 - 1);
        AssertNear(new(0, 0, 10), follower.seatObject.Position);

        follower.speedFactor = 0;
        app.Step(5);
        AssertNear(new(0, 0, 10), follower.seatObject.Position);

        follower.speedFactor = 0.25f;
        // One step crosses the doubled sample at the join, 40 cover the way from 10 to 20, and 4
        // more reach 1 after starting over.
        app.Step(1 + 2 * 20 + 4);
        AssertNear(new(0, 0, 1), follower.seatObject.Position);
    }

    /// <summary>
    /// From 13 the nearest sample is 15, and one step gives 15.25. From 12 it is the first sample
    /// at 10, where the step is spent on the join. From 19 it is the last one, so the seat starts
    /// over and reaches 0.25.
    /// </summary>
    [Theory]
    [InlineData(13, 15.25f)]
    [InlineData(12, 10)]
    [InlineData(19, 0.25f)]
    public void ASeatThatWasPutSomewhereGoesOnFromTheNearestSample(float put, float expected)
    {
        var follower = Follower(speed: 0);
        follower.seatObject.Position = new Vector3(1, 0, put);
        follower.speedFactor = 0.25f;
        // Comes after the new position and before the step, which would otherwise go on from the
        // old sample.
        follower.SetNew();
        app.Step();

        AssertNear(new(0, 0, expected), follower.seatObject.Position);
    }

    [Theory]
    [MemberData(nameof(MapsWithTracks))]
    public void EveryTrackLiesOnTheGroundWithNothingInTheWay(string name)
    {
        var map = Maps.All.Single(map => map.Name == name);
        app.Scenes.Active.Root.Add(name, map.Recipe.Build);
        app.Step();

        // The last sample may touch the buffer stop.
        Assert.All(map.Layout.Tracks.SelectMany(track => track.fragments.SelectMany(fragment => fragment.positions).SkipLast(4)),
            point =>
        {
            // Scenery must lie within 0.3 above or below the sample, and the sphere must find none
            // between 0.7 and 6.3 above it.
            Assert.True(app.Physics.Linecast(point.Raised(0.3f), point.Raised(-0.3f), Layers.Scenery, out _));
            Assert.False(app.Physics.CheckSphere(point.Raised(3.5f), 2.8f, Layers.Scenery));
        });
    }

    public void Dispose() => app.Dispose();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>Samples at z = 0, 5, 10 and again 10, 15, 20. It has been stepped once.</summary>
    private CoasterfollowerAdv Follower(float speed)
    {
        // Three samples per piece include both ends, which is why the join at 10 appears twice.
        var track = new BezierManager(default, yaw: 0) { splinePoints = 3 }.Straight(10).Straight(10);
        var seat = app.Scenes.Active.Root.Add("Seat");
        var follower = seat.Add(new CoasterfollowerAdv { seatObject = seat, fragments = track.fragments, speedFactor = speed });
        app.Step();
        return follower;
    }
}
