/*
 * Models the briefcase, the marker that floats with it and the pad for its base, as three meshes
 * that both teams share. Draw adds a mesh under a parent and gives it the team's material, which
 * is all that sets one team's copy apart. CtfArena uses InTheWorld for the briefcase that lies in
 * the arena and Pad for the base, while OnABack makes the one that a hero carries.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Arenas;

/// <summary>
/// A team's briefcase and the pad that it belongs on. Each is built under an object, and returned as a child of it.
/// </summary>
internal static class BriefcaseModels
{
    /// <summary>
    /// CtfArena takes the briefcase's reach from this to size the capture zone: 6 - 2.7 = 3.3. A
    /// change here moves the scoring distance as well as the model.
    /// </summary>
    public const float PadRadius = 6;

    private static readonly Paint Enamel = TeamPaint with { Glow = 0.45f };
    private static readonly Paint Light = TeamPaint with { Glow = 1 };
    private static readonly Paint Gilt = Brass with { Glow = 0.4f };

    private static readonly ToyMesh CaseMesh = new(ModelCase);
    private static readonly ToyMesh MarkerMesh = new(ModelMarker);
    private static readonly ToyMesh PadMesh = new(ModelPad);

    /// <summary>
    /// The track finds its node by name, so "Floating" must match the node in InTheWorld. One loop
    /// makes a full turn of 360 degrees, and thus ends where it began.
    /// </summary>
    private static readonly AnimationGraph Hovering = AnimationGraph.Playing(new AnimationClip(
        4, Track.Of("Floating", phase => Pose.Moved(0, 0.25f * Rhythm.Wave(phase * 2), 0) + Pose.Turned(0, 360 * phase, 0)))
    { Loops = true });

    /// <summary>Turns and bobs under a marker that shows over low cover.</summary>
    public static Node InTheWorld(Node root, int team) => root.Add("Model", node =>
    {
        // Case and marker hang on this node, so they move as one. At a height of 2, the marker's
        // lowest ring, at -1.7, rests 0.3 above the root.
        var floating = node.Add("Floating", new Vector3(0, 2, 0));
        Draw(floating, "Case", CaseMesh, team).LocalScale = new Vector3(1.5f);
        Draw(floating, "Marker", MarkerMesh, team);
        node.Add(new Animator(Hovering));
    });

    /// <summary>Hidden until the hero picks the briefcase up.</summary>
    public static Node OnABack(Node backPoint, int team)
    {
        var node = Draw(backPoint, $"Briefcase {team}", CaseMesh, team);
        node.SetLocalPose(new Vector3(0, 0.1f, -0.75f), Quaternion.FromEuler(6, 0, 10));
        // Whoever attaches it has to show it.
        node.Shown = false;
        return node;
    }

    public static Node Pad(Node root, int team) => Draw(root, "Pad", PadMesh, team);

    private static Node Draw(Node parent, string name, ToyMesh mesh, int team) =>
        parent.Add(name, node => mesh.AddTo(node).Material = Team(team));

    private static void ModelCase(MeshBuilder m)
    {
        m.With(Enamel).RoundedBox(default, new(2.3f, 1.6f, 0.7f), 0.18f);
        // Slightly larger than the enamel box, 2.36 against 2.3, so the band stands out by 0.03
        // and does not flicker in the same plane.
        m.With(Gilt).Box(default, new(2.36f, 1.66f, 0.1f), 0.04f);
        m.With(Walnut).Curve([new(-0.42f, 0.8f, 0), new(-0.34f, 1.15f, 0), new(0.34f, 1.15f, 0), new(0.42f, 0.8f, 0)], 0.09f);
        m.Mirrored(() =>
        {
            m.With(Ivory with { Glow = 0.4f }).Box(new(0.72f, 0, 0), new(0.22f, 1.68f, 0.78f), 0.04f);
            m.With(Gilt).Box(new(0.72f, 0.45f, 0), new(0.32f, 0.28f, 0.86f), 0.04f)
                .Box(new(1.03f, -0.68f, 0), new(0.32f, 0.32f, 0.76f), 0.1f)
                    .Box(new(1.03f, 0.68f, 0), new(0.32f, 0.32f, 0.76f), 0.1f);
        });
        m.With(Gilt).Extrude(Outline.Gear(8, 0.44f, 0.32f), 0.8f).With(Ink)
            .Cylinder(new(0, 0, -0.42f), new(0, 0, 0.42f), 0.13f, sides: 8);
    }

    private static void ModelMarker(MeshBuilder m)
    {
        // The cone narrows from 3.7 down to 2.5, and so makes an arrow that points at the case.
        m.With(Light).Cone(new(0, 3.7f, 0), new(0, 2.5f, 0), 0.8f, sides: 12)
            .With(Gilt).Torus(new(0, 3.75f, 0), Vector3.UnitY, 0.8f, 0.14f, sides: 12)
            .With(Light).Cylinder(new(0, 3.7f, 0), new(0, 4.7f, 0), 0.35f, sides: 8);
        m.With(Paint.Glowing(0xFFE9A8)).Torus(new(0, -1.7f, 0), Vector3.UnitY, 1.9f, 0.09f, sides: 20);
    }

    private static void ModelPad(MeshBuilder m)
    {
        // The three profiles share their end points, at radius 5.8 and 4.8, so the pad has no
        // gaps. From its rim at 0.3 it sinks to 0.22 in the middle.
        m.With(Gilt).Lathe([new(PadRadius + 0.4f, 0), new(PadRadius + 0.2f, 0.3f), new(PadRadius - 0.2f, 0.3f)], 28);
        m.With(Light).Lathe([new(PadRadius - 0.2f, 0.3f), new(PadRadius - 1.2f, 0.26f)], 28);
        m.With(Ivory with { Glow = 0.5f }).Lathe([new(PadRadius - 1.2f, 0.26f), new(0, 0.22f)], 28);
        using (m.At(new Vector3(0, 0.24f, 0), pitch: 90))
            m.With(Enamel).Extrude(Outline.Gear(10, 3, 2.4f), 0.12f);
        // Each triangle has its base at 4.4 and its tip at 3.4, so it points to the middle. Its
        // height of 0.28 keeps it clear of the pad, which is about 0.26 high there.
        m.Around(8, _ => m.With(Enamel)
            .Polygon([new(-0.7f, 0.28f, 4.4f), new(0.7f, 0.28f, 4.4f), new(0, 0.28f, 3.4f)], bothSides: true)
            .With(Paint.Glowing(0xFFE9A8)).Dome(new(0, 0.28f, PadRadius), Vector3.UnitY * 0.4f, 0.32f, 9));
    }
}
