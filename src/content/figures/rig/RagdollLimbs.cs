/*
 * Hangs a rigid body, a collider and, except at the hips, a joint on the bones that a skeleton
 * already has. Add lists the limbs from the hips outwards, its local Limb equips one bone at a
 * time, and Ball and Hanging size the colliders from the figure's proportions. The bodies start
 * without gravity and the colliders disabled, so both must be switched on before the figure can
 * fall.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;

namespace Ironkey.Content;

/// <summary>Gives a skeleton at rest its ragdoll: eleven jointed bodies, whose colliders start switched off.</summary>
internal static class RagdollLimbs
{
    private const float LimbRadius = 0.2f;

    public static Collider[] Add(Node skeleton, Proportions size)
    {
        // The chest joint lies 0.3 above the hips, so this is the length from there to the neck:
        // 2.92 - 1.16 - 0.3 = 1.46 for the bear.
        var trunk = size.Neck.Y - size.Hip.Y - 0.3f;
        return
        [
            Limb(Bones.Hips, 2, new SphereCollider { Radius = size.Girth * 0.85f }, null),
            Limb(Bones.Chest, 2, Ball(size.Girth, trunk / 2), new() { Swing = 25 }),
            Limb(Bones.Head, 1, Ball(size.HeadRadius, size.HeadRadius), new() { Swing = 30, Twist = 40 }),
            .. Bones.Sides.SelectMany(side => new[]
            {
                Limb(side.UpperArm, 0.6f, Hanging(size.Arm / 2), new() { Swing = 100, Twist = 60 }),
                Limb(side.Forearm, 0.6f, Hanging(size.Arm / 2 + LimbRadius), new() { Axis = Vector3.UnitX, Hinge = (-140, 0) }),
                Limb(side.Thigh, 1, Hanging(size.Leg / 2), new() { Swing = 60 }),
                Limb(side.Shin, 1, Hanging(size.Leg / 2 + size.Ankle), new() { Axis = Vector3.UnitX, Hinge = (0, 130) }),
            }),
        ];

        Collider Limb(string bone, float mass, Collider collider, RagdollJoint? joint)
        {
            var node = skeleton.Get(bone);
            node.Layer = Layers.Ragdoll;
            collider.Enabled = false;
            node.Add(new RigidBody { Mass = mass, UseGravity = false });
            node.Add(collider);
            if (joint is not null)
                node.Add(joint);
            return collider;
        }
    }

    private static SphereCollider Ball(float radius, float height) => new() { Radius = radius, Center = new(0, height, 0) };

    /// <summary>
    /// The joint is at the limb's upper end, so the centre drops by half the length.
    /// </summary>
    private static CapsuleCollider Hanging(float length) =>
        new() { Radius = LimbRadius, Height = length, Center = new(0, -length / 2, 0) };
}
