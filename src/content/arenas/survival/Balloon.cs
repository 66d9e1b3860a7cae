/*
 * Puts a balloon on a given node: one fixed mesh for envelope and gondola, and a child node for
 * the propeller, which an animator on the given node spins without end. The envelope is built gore
 * by gore around the Y axis, and the gondola below from rings that share their edges. Both meshes
 * are made once and shared.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Arenas;

/// <summary>
/// A tin balloon with a clockwork propeller. Its passengers ride in a closed gondola, and drop through the floor.
/// </summary>
internal static class Balloon
{
    public const float SeatRing = 3;

    /// <summary>
    /// Must be even, or two gores of the same colour would meet where the circle closes.
    /// </summary>
    private const int Gores = 16;
    /// <summary>
    /// The gondola's radius. Ropes, portholes, tail cone and propeller are placed from it.
    /// </summary>
    private const float Gondola = 6.4f;

    private static readonly Paint Teal = Paint.Tin(0x1F8A9B);
    private static readonly Paint Ivory = Paint.Tin(0xFFF3D8);
    private static readonly Paint Scarlet = Paint.Tin(0xD8452F);

    /// <summary>
    /// Pairs of radius and height, from the open mouth to the crown, where a radius of 0 closes the
    /// skin.
    /// </summary>
    private static readonly Vector2[] Envelope =
    [
        new(2.6f, 13), new(4.6f, 15.4f), new(8, 19), new(10.4f, 22.6f), new(11.5f, 26.5f), new(11, 30.2f), new(9.2f, 33.6f),
        new(6.4f, 36.1f), new(3.2f, 37.5f), new(0, 38),
    ];

    private static readonly Lazy<Mesh> Body = new(() => MeshBuilder.Make(Model));
    private static readonly Lazy<Mesh> Blades = new(() => MeshBuilder.Make(ModelPropeller));

    /// <summary>
    /// The track looks for a child named "Propeller". A full turn every 0.9 s ends where it began,
    /// so the loop has no jump.
    /// </summary>
    private static readonly AnimationGraph Whirring = AnimationGraph.Playing(
        new AnimationClip(0.9f, Track.Of("Propeller", phase => Pose.Turned(0, 0, 360 * phase))) { Loops = true });

    public static void AddTo(Node node)
    {
        node.Add(new MeshRenderer(Body.Value) { CastsShadow = false });
        // At z = -9.4, the tip of the gondola's tail cone, which ends at the same -Gondola - 3.
        node.Add("Propeller", new Vector3(0, 3, -Gondola - 3)).Add(new MeshRenderer(Blades.Value) { CastsShadow = false });
        node.Add(new Animator(Whirring));
    }

    private static void Model(MeshBuilder m)
    {
        m.Around(Gores, gore =>
        {
            // Each gore covers 360 / 16 = 22.5 degrees in two facets, so together they close the
            // circle.
            m.With(gore % 2 == 0 ? Teal : Ivory).Lathe(Envelope, 2, 360f / Gores);
            // A pennant 4.4 wide nearly fills its gore, which is about 4.5 across at that height.
            // It stands a little outside the skin, whose radius there is 11.5.
            m.With(gore % 2 == 0 ? Paint.Tin(0xFFC53D) : Scarlet)
                .Polygon([new(-2.2f, 26.4f, 11.75f), new(2.2f, 26.4f, 11.75f), new(0, 22.8f, 11.5f)], bothSides: true);
            // Only even gores carry a rope, which gives eight from the gondola's roof to the
            // envelope.
            if (gore % 2 == 0)
                m.With(Palette.Timber).Cylinder(new(0, 6, Gondola - 0.4f), new(0, 21, 9.4f), 0.14f, sides: 3);
        });
        m.With(Palette.Brass).Torus(new(0, 26.5f, 0), Vector3.UnitY, 11.6f, 0.4f, sides: 16)
            .Torus(new(0, 13, 0), Vector3.UnitY, 2.7f, 0.4f, sides: 10).Sphere(new(0, 39.2f, 0), 0.9f, 8)
            .Cone(new(0, 7.5f, 0), new(0, 10, 0), 1.4f, 0.8f, sides: 8);
        m.With(Scarlet).Dome(new(0, 37.2f, 0), Vector3.UnitY * 1.4f, 4.2f, 16);
        m.With(Paint.Glowing(0xFFB13D)).Cone(new(0, 10, 0), new(0, 14, 0), 0.9f, sides: 6);
        ModelGondola(m);
    }

    private static void ModelGondola(MeshBuilder m)
    {
        // Hull, wall and roof are separate lathes for their colours. Each begins at the height
        // where the last one ends, 2.2 and 5.8, so a change to one edge must be made in both.
        m.With(Scarlet).Lathe([new(0, -1), new(Gondola - 1.4f, -1), new(Gondola, 0.6f), new(Gondola, 2.2f)], 16);
        m.With(Ivory).Lathe([new(Gondola, 2.2f), new(Gondola, 5.8f)], 16);
        m.With(Teal).Lathe([new(Gondola + 0.7f, 5.8f), new(Gondola - 2, 7.2f), new(0, 8)], 16);
        m.With(Palette.Brass).Lathe([new(Gondola, 1.9f), new(Gondola + 0.4f, 2.2f), new(Gondola, 2.5f)], 16)
            .Cone(new(0, 3, 0.4f - Gondola), new(0, 3, -Gondola - 3), 1.3f, 0.4f, sides: 8);
        // Lies 0.05 below the floor so that the two faces do not flicker against each other.
        m.With(Palette.Iron).Disc(new(0, -1.05f, 0), -Vector3.UnitY, Gondola - 2, 16);
        m.Around(8, _ =>
        {
            m.With(Palette.Brass).Disc(new(0, 4, Gondola + 0.05f), Vector3.UnitZ, 1.2f, 10);
            m.With(Palette.Lamplight).Disc(new(0, 4, Gondola + 0.12f), Vector3.UnitZ, 0.85f, 10);
            m.With(Palette.Straw).Ellipsoid(new(2.6f, 0.4f, Gondola), new(0.7f, 1, 0.7f), 6);
        });
    }

    private static void ModelPropeller(MeshBuilder m)
    {
        m.With(Scarlet).Sphere(default, 0.7f, 8);
        // The blades are set around Z, the axis about which the animation turns them.
        m.With(Palette.Brass).Around(3, _ => m.Ellipsoid(new(0, 2.1f, 0), new(0.8f, 2, 0.15f), 8), Vector3.UnitZ);
    }
}
