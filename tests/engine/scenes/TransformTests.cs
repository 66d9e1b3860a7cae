/*
 * Checks the conventions for rotation and the way nodes pass their placement on to children. Both
 * tests compare vectors through AssertNear, with a tolerance of 0.001.
 */
namespace Ironkey.Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void YawTurnsRightPitchLooksDownAndRollComesFirst()
    {
        AssertNear(Vector3.UnitX, Quaternion.FromEuler(0, 90, 0) * Vector3.UnitZ);
        AssertNear(-Vector3.UnitY, Quaternion.FromEuler(90, 0, 0) * Vector3.UnitZ);
        // Roll takes x to y, pitch takes y to z and yaw takes z back to x; another order would end
        // elsewhere.
        AssertNear(Vector3.UnitX, Quaternion.FromEuler(90, 90, 90) * Vector3.UnitX);
        AssertNear(new(-35, 150, 20), Quaternion.FromEuler(-35, 150, 20).Euler);
        AssertNear(new(45, -90, 0), Quaternion.Facing(new(-1, -1, 0)).Euler);
        // Opposite vectors have no single axis between them, so only the result is checked.
        AssertNear(-Vector3.UnitY, Quaternion.Between(Vector3.UnitY, -Vector3.UnitY) * Vector3.UnitY);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenHandedOn()
    {
        using var app = new App();
        var parent = app.Scenes.Active.Root.Add("parent", new Vector3(10, 0, 0));
        var child = parent.Add("middle").Add("child", Vector3.UnitZ);
        var stamp = child.MoveStamp;
        (parent.LocalEuler, parent.LocalScale) = (new(0, 90, 0), new(2));
        Assert.NotEqual(stamp, child.MoveStamp);
        // Yaw turns the child's z offset to x and the scale doubles it: 10 + 2.
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(new(1, 2, 3), child.ToLocal(Vector3.Transform(new Vector3(1, 2, 3), child.Matrix)));
        // A node below its own child would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        // Detaching keeps the place and the turn in the world, so the parent's next move has no
        // effect.
        child.Detach();
        parent.Position = Vector3.Zero;
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
