/*
 * Checks the casts and overlaps of App.Physics against scenes with known answers. One test asks
 * along a single line from Eye, one compares overlaps with a plain search through a list, and one
 * compares a convex hull with the box of the same shape. No test runs a frame, so each answer must
 * already reflect the moves, scalings and switches made just before it.
 */
using Ironkey.Engine.Physics;

namespace Ironkey.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Vector3 Eye = new(0, 5, 0);

    [Fact]
    public void CastsFindTheNearestSolidOnTheirLayersWhereItIsNow()
    {
        // The casts start inside this capsule, and the ball is still the first hit, so a cast must
        // pass over what it starts in.
        Put("self", Eye, new CapsuleCollider());
        var zone = Box("zone", Eye with { Z = 3 }, Vector3.One, trigger: true);
        var ball = Put("ball", Eye with { Z = 10 }, new SphereCollider { Radius = 2 });
        var wall = Box("wall", Eye with { Z = 20 }, new(10, 10, 2));
        wall.Node.Layer = new Layer(4);

        Assert.True(App.Physics.Raycast(Eye, Vector3.UnitZ, float.PositiveInfinity, LayerMask.All, out var hit));
        Assert.Same(ball, hit.Collider);
        AssertNear(Eye with { Z = 8 }, hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        // The line ends 0.1 short of the ball's surface at z = 8, and the trigger at z = 3 is not
        // reported unless asked for.
        Assert.False(App.Physics.Linecast(Eye, Eye with { Z = 7.9f }, LayerMask.All, out _));
        Assert.Same(zone, Ahead(LayerMask.All, triggers: true));
        Assert.Same(wall, Ahead(new Layer(4)));

        // At 2.2 to the side the ball of radius 2 misses the ray by 0.2, but a cast sphere of 0.5
        // still touches it. Doubling the scale makes the radius 4 and brings it back into the ray.
        ball.Node.Position += new Vector3(2.2f, 0, 0);
        Assert.Same(wall, Ahead(LayerMask.All));
        Assert.True(App.Physics.SphereCast(Eye, 0.5f, Vector3.UnitZ, 50, LayerMask.All, out hit));
        Assert.Same(ball, hit.Collider);
        ball.Node.LocalScale = new Vector3(2);
        Assert.Same(ball, Ahead(LayerMask.All));
        (ball.Enabled, wall.Node.Shown) = (false, false);
        Assert.Null(Ahead(LayerMask.All));
    }

    [Fact]
    public void OverlapsAmongManyCollidersFollowMovesAndRemovalsAndComeInOrder()
    {
        var dice = new Dice(3);
        var carrier = App.Scenes.Active.Root.Add("carrier", Vector3.UnitY * 100);
        var (balls, found) = (new List<SphereCollider>(), new List<Collider>());
        for (var round = 0; round < 300; round++)
        {
            for (var i = 0; i < 3; i++)
                balls.Add(carrier.Add("ball", dice.InBall() * 30).Add(new SphereCollider { Radius = 2 }));
            dice.Pick(balls).Node.LocalPosition = dice.InBall() * 30;
            dice.Pick(balls).Enabled = false;
            // Moving the carrier shifts all balls without touching any of their own nodes.
            if (round == 200)
                carrier.Position += Vector3.One;

            var centre = carrier.Position + dice.InBall() * 20;
            App.Physics.OverlapSphere(centre, 10, LayerMask.All, found);
            // 12 is the query's 10 plus the ball's 2. The comparison covers order as well, so the
            // result must follow the order in which the balls were added, and the reused list must
            // hold nothing from the last round.
            Assert.Equal(balls.Where(ball => ball.Enabled && Vector3.Distance(ball.Node.Position, centre) <= 12), found);
        }
    }

    [Fact]
    public void AHullOfABoxsCornersAnswersAsTheBoxDoes()
    {
        var dice = new Dice(5);
        var box = Box("box", new(50, 100, 50), new(12, 2, 6));
        // The three bits of i choose the sides: i = 5 gives (1, 0, 1), then (0.5, -0.5, 0.5), then
        // the corner (6, -1, 3).
        var corners = Enumerable.Range(0, 8).Select(i => (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)) * box.Size);
        var hull = Put("hull", box.Node.Position, new ConvexCollider { Points = [.. corners] });
        (box.Node.Layer, hull.Node.Layer) = (new Layer(1), new Layer(2));
        for (var i = 0; i < 500; i++)
        {
            box.Node.Rotation = hull.Node.Rotation = Quaternion.FromEuler(dice.InBall() * 180);
            // Even rounds cast a radius of 0, odd ones 0.4.
            var (from, radius) = (box.Node.Position + dice.InBall().Normalized * 30, i % 2 * 0.4f);
            // Left unnormalized on purpose of neither cast: both get the same long vector, and the
            // same distance of 50.
            var direction = box.Node.Position + dice.InBall() - from;
            Assert.True(App.Physics.SphereCast(from, radius, direction, 50, new Layer(1), out var expected));
            Assert.True(App.Physics.SphereCast(from, radius, direction, 50, new Layer(2), out var actual));
            AssertNear(expected.Point, actual.Point);
            AssertNear(expected.Normal, actual.Normal, 0.05f);
        }
    }

    private Collider? Ahead(LayerMask mask, bool triggers = false) =>
        App.Physics.Raycast(Eye, Vector3.UnitZ, 50, mask, out var hit, triggers) ? hit.Collider : null;
}
