/*
 * Checks rigid bodies in small scenes: forces, drag, frozen axes, bounces and jointed ragdolls.
 * The tests build bodies with the helpers inherited from PhysicsTest, push them through AddForce,
 * run frames with App.Step and then read positions and velocities. Limbs come from Bone with their
 * colliders off, and the ragdoll test switches these on only once the pose is set.
 */
using Ironkey.Engine.Physics;

namespace Ironkey.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void AFastGrenadeBouncesOffAThinWallAndComesToRest()
    {
        Box("wall", new(0, 10, 10), new(40, 20, 0.02f));
        var grenade = Put("grenade", new(0, 3, 0), new RigidBody { Mass = 2, Bounciness = 0.2f });
        grenade.Node.Add(new SphereCollider { Radius = 0.2f });
        // The force acts for one frame of 1/60 s: 12,000 / 2 / 60 gives the 100 checked next,
        // before any step. That is about 1.67 units a frame against a wall 0.02 thick, so testing
        // end positions alone would miss the wall.
        grenade.AddForce(Vector3.UnitZ * 12_000);
        Assert.Equal(100, grenade.Velocity.Z, 0.01f);
        App.Step(600);
        Assert.InRange(grenade.Node.Position.Z, -60, 0);
        Assert.Equal(0.2f, grenade.Node.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, grenade.Velocity);
    }

    [Fact]
    public void AWeightlessBodyFallsAtTheSpeedItsDragAllows()
    {
        var body = Put("parachutist", new(0, 500, 0), new RigidBody { Mass = 0, Drag = 0.75f });
        // Zero force over zero mass is NaN in a plain division, which would spoil the velocity
        // checked below.
        body.AddForce(Vector3.Zero);
        App.Step(600);
        Assert.Equal(-PhysicsWorld.Gravity / 0.75f, body.Velocity.Y, 0.1f);
    }

    [Fact]
    public void AHopUnderAWalkingParentStaysAboveItAndEndsOnTheGround()
    {
        // The wall's face is at x = 0.5 and the capsule reaches 0.8, so the two overlap all the
        // way while x is frozen.
        Box("brushed wall", new(1.5f, 5, 0), new(2, 10, 100));
        var walker = App.Scenes.Active.Root.Add("walker");
        var body = walker.Add("hero").Add(new RigidBody { Constraints = Constraints.FreezeAll & ~Constraints.FreezePositionY });
        body.Node.Add(new CapsuleCollider { Radius = 0.8f, Height = 4, Center = new(0, 2, 0) });
        body.AddForce(Vector3.UnitY * 430, ForceMode.Acceleration);
        var highest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            walker.Position += Vector3.UnitZ * 0.2f;
            App.Step();
            highest = MathF.Max(highest, body.Node.Position.Y);
        }
        Assert.Equal(2.6f, highest, 0.1f);
        AssertNear(Vector3.Zero, body.Node.LocalPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARagdollFallsFromItsPoseKeepsItsLimitsAndRestsOnTheFloor(bool onHull)
    {
        Floor.Enabled = !onHull;
        if (onHull)
            Ramp(new(0, -1, -50), 1.146f, 2, width: 100);
        var hips = App.Scenes.Active.Root.Add("hips", node =>
        {
            Bone(node, new(0, 2.4f, 0), null);
            node.Add("thigh", thigh => Bone(thigh, new(0.3f, -0.8f, 0), new RagdollJoint { Swing = 40 })
                .Add("shin", shin => Bone(shin, new(0, -0.8f, 0), new RagdollJoint { Axis = Vector3.UnitX, Hinge = (0, 100) })));
        });
        var (thigh, shin) = (hips.Get("thigh"), hips.Get("shin"));

        // Twice, since a hero dies more than once.
        foreach (var push in new[] { 200, -200 })
        {
            hips.SetLocalPose(new(0, 2.4f, 0), Quaternion.Identity);
            (thigh.LocalEuler, shin.LocalEuler) = (new(-30, 0, 0), new(60, 0, 0));
            App.Step(5);
            // With the colliders off the bodies must not fall, so the height is compared exactly.
            Assert.Equal(2.4f, hips.Position.Y);

            foreach (var collider in hips.AllBelow<Collider>())
            {
                collider.Enabled = true;
                collider.Node.Get<RigidBody>().AddForce(Vector3.UnitZ * push);
            }
            App.Step();
            Assert.Equal(60, shin.LocalEuler.X, 2f);
            for (var frame = 0; frame < 240; frame++)
            {
                App.Step();
                // The swing limit of 40 degrees gets 10 of slack.
                Assert.InRange((thigh.LocalRotation * Vector3.UnitY).AngleTo(Vector3.UnitY), 0, 50);
                // Twice the arctangent of x / w is the signed turn about x: for 60 degrees, 0.5 /
                // 0.866 gives 30, doubled 60. The hinge range of 0 to 100 also gets 10 of slack.
                Assert.InRange(float.RadiansToDegrees(2 * MathF.Atan(shin.LocalRotation.X / shin.LocalRotation.W)), -10, 110);
            }
            Assert.True(hips.Position.Z * push > 0);
            Assert.All(hips.Tree(), bone => Assert.InRange(bone.Position.Y, 0, 1.1f));
            AssertNear(Vector3.Zero, hips.Get<RigidBody>().Velocity, 0.3f);
            foreach (var collider in hips.AllBelow<Collider>())
                collider.Enabled = false;
        }
    }

    private static Node Bone(Node node, Vector3 place, RagdollJoint? joint)
    {
        node.LocalPosition = place;
        node.Add(new RigidBody());
        node.Add(new CapsuleCollider { Radius = 0.25f, Height = 0.8f, Center = new(0, -0.4f, 0), Enabled = false });
        if (joint is not null)
            node.Add(joint);
        return node;
    }
}
