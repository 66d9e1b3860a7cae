/*
 * Builds the rocking horse and attaches it to a figure's skeleton. AddTo makes a hidden node,
 * hangs the shared mesh on it and ties the figure's left hand to a point on the handlebar, then
 * returns the node so that its user can show and move it. Handle fixes both the drawn bar and the
 * hand's target, so the two move together.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Game.Heroes.Rig;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>What the Engineer rides in the rodeo dance. It is wooden, and belongs to neither team.</summary>
public static class RockingHorse
{
    private static readonly Vector3 Handle = new(0.5f, 1.5f, 1.15f);
    private static readonly ToyMesh Mesh = new(Model);

    /// <summary>Hidden, on the bone that the dance rocks.</summary>
    public static Node AddTo(Figure figure) => figure.Skeleton.Add("RockingHorse", horse =>
    {
        horse.Shown = false;
        Mesh.AddTo(horse);
        // The target is a child of the horse, so the left hand follows the bar as the horse rocks.
        // The right hand gets no such tie here.
        horse.Add(new IK(figure.Animator, figure.Skeleton.Get(Bones.Left.Hand), horse.Add("Handle", Bones.Left.Of(Handle))));
    });

    private static void Model(MeshBuilder m)
    {
        m.With(Ivory).Capsule(new(0, 0.62f, -0.75f), new(0, 0.66f, 0.85f), 0.34f);
        // A call without With keeps the last paint, so neck and head stay ivory, and the tail
        // below takes the mane's yellow. Reordering these lines would change colours.
        m.Capsule(new(0, 0.75f, 0.95f), new(0, 1.6f, 1.35f), 0.3f, 0.24f)
            .Capsule(new(0, 1.65f, 1.38f), new(0, 1.42f, 1.92f), 0.27f, 0.19f);
        m.With(Sunflower).Bar(new(0, 1, 0.78f), new(0, 1.9f, 1.2f), 0.12f, 0.3f, 0.04f);
        m.Capsule(new(0, 0.75f, -1.05f), new(0, 0.45f, -1.5f), 0.07f, 0.15f);
        // The noseband's axis, (0, -0.4, 1), follows the slope of the head capsule, which falls
        // 0.23 over 0.54. Its radius of 0.215 just exceeds the head's 0.211 at that point.
        m.With(Rose).Torus(new(0, 1.48f, 1.78f), new(0, -0.4f, 1), 0.215f, 0.04f);
        m.With(Walnut).Capsule(Bones.Left.Of(Handle), Handle, 0.06f);
        m.Mirrored(() =>
        {
            m.With(Walnut).Curve(
                [new(0.42f, 0.42f, -1.55f), new(0.42f, 0.1f, -0.7f), new(0.42f, 0.1f, 0.8f), new(0.42f, 0.45f, 1.7f)], 0.09f,
                sides: 6);
            // The legs splay from x 0.15 to 0.42, which is where the rockers run, so the hooves
            // come down over them.
            m.With(Ivory).Cone(new(0.15f, 0.6f, 0.85f), new(0.42f, 0.2f, 1.15f), 0.15f, 0.1f)
                .Cone(new(0.15f, 0.6f, -0.7f), new(0.42f, 0.2f, -1.05f), 0.15f, 0.1f);
            m.Cone(new(0.14f, 1.8f, 1.34f), new(0.2f, 2.12f, 1.3f), 0.09f, sides: 5);
            m.With(Ink).Sphere(new(0.21f, 1.7f, 1.55f), 0.06f, sides: 6);
        });
    }
}
