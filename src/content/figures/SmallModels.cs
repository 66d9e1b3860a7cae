/*
 * Models the small things of a battle and puts them into the scene. The meshes and animation
 * graphs are static and shared, so a call adds only nodes, a renderer and, for what hovers, an
 * animator. Hover builds the pickups and the medic's marker in two levels, a named holder with the
 * animator and a child that the clip moves; projectiles are a plain node with a mesh that casts no
 * shadow.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>Pickups, projectiles and markers. Each is built under an object, and returned as a child of it.</summary>
public static class SmallModels
{
    /// <summary>
    /// Names both the animated track and the node that Hover adds. The two must agree, or the clip
    /// has nothing to move.
    /// </summary>
    private const string Floating = "Floating";

    internal static readonly Paint Mint = Paint.Tin(0x22C069) with { Glow = 0.35f };

    private static readonly Paint Violet = Paint.Tin(0xA845D8);
    private static readonly ToyMesh MedkitMesh = new(ModelMedkit);
    private static readonly ToyMesh AmmoMesh = new(ModelAmmoPack);
    private static readonly ToyMesh CorkMesh = new(ModelCork);
    private static readonly ToyMesh RocketMesh = new(m => ModelRocket(m, withStick: true));
    private static readonly ToyMesh MedicCallMesh = new(ModelMedicCall);

    /// <summary>
    /// One clip serves pickups of different heights, because Hover puts the height on the node and
    /// not in the track.
    /// </summary>
    private static readonly AnimationGraph Turning = Hovering(turns: 1);
    private static readonly AnimationGraph Bobbing = Hovering(turns: 0);

    /// <summary>Turns and bobs above a root that is on the ground.</summary>
    public static Node Medkit(Node root) => Hover(root, "Medkit", MedkitMesh, 1.3f, Turning);

    /// <inheritdoc cref="Medkit"/>
    public static Node AmmoPack(Node root) => Hover(root, "AmmoPack", AmmoMesh, 1.1f, Turning);

    /// <summary>Bobs with its tip at the root, which belongs above a head and should face the camera.</summary>
    public static Node MedicCall(Node root) => Hover(root, "MedicCall", MedicCallMesh, 1, Bobbing);

    /// <summary>Flies along +z.</summary>
    public static Node Cork(Node root) => root.Add("Cork", node => CorkMesh.AddTo(node).CastsShadow = false);

    /// <summary>Flies along +z, with its nozzle 0.55 behind the root.</summary>
    public static Node Rocket(Node root) => root.Add("Rocket", node => RocketMesh.AddTo(node).CastsShadow = false);

    internal static void ModelCork(MeshBuilder m)
    {
        m.With(Paint.Patterned(0xDDA968, Pattern.Sand, 0.15f))
            .Cone(new(0, 0, -0.2f), new(0, 0, 0.22f), 0.16f, 0.23f, bevel: 0.04f);
        // Lies 0.005 in front of the cork's end, so that the two faces do not flicker through each
        // other.
        m.With(Walnut).Disc(new(0, 0, 0.225f), Vector3.UnitZ, 0.11f);
    }

    /// <summary>
    /// Modelled with the nose towards +z, from the nozzle at -0.55 to the tip at 0.76. The ammo
    /// pack leaves out the stick and the bands that tie it on.
    /// </summary>
    internal static void ModelRocket(MeshBuilder m, bool withStick)
    {
        using (m.Barrel(0))
        {
            m.With(Sunflower).Lathe([new(0, -0.55f), new(0.2f, -0.55f), new(0.2f, 0.25f)]);
            m.With(Violet).Lathe([new(0.2f, 0.25f), new(0.3f, 0.23f), new(0.17f, 0.52f), new(0, 0.76f)]);
            if (withStick)
                m.Band(-0.4f, -0.28f, 0.21f).Band(-0.08f, 0.04f, 0.21f);
        }
        // Outside the barrel's scope, so measured in plain axes: it runs back from z = 0 to -1.4,
        // with its top at y = -0.19, just inside the tube's radius of 0.2.
        if (withStick)
            m.With(Beech).Box(new(0, -0.22f, -0.7f), new(0.06f, 0.06f, 1.4f));
    }

    /// <summary>
    /// Turns are whole numbers so that the loop closes without a jump: at phase 1 the model has
    /// turned by a multiple of 360 degrees. With 0 it only bobs.
    /// </summary>
    private static AnimationGraph Hovering(int turns)
    {
        var track = Track.Of(Floating, phase =>
            Pose.Moved(0, 0.18f * Rhythm.Wave(phase * 2), 0) + Pose.Turned(0, 360 * turns * phase, 0));
        return AnimationGraph.Playing(new AnimationClip(3.2f, track) { Loops = true });
    }

    private static Node Hover(Node root, string name, ToyMesh mesh, float height, AnimationGraph graph) => root.Add(name, node =>
    {
        mesh.AddTo(node.Add(Floating, new Vector3(0, height, 0)));
        node.Add(new Animator(graph));
    });

    private static void ModelMedkit(MeshBuilder m)
    {
        m.With(Ivory with { Glow = 0.05f }).RoundedBox(default, new(1.7f, 1.25f, 0.7f), 0.18f);
        // Flattens a box 0.5 deep to 0.2, which on its own could not hold corners of 0.22. Being
        // 0.1 wider and taller than the case, it shows as a band round the edge.
        using (m.Scaled(new(1, 1, 0.4f)))
            m.With(Mint).RoundedBox(default, new(1.8f, 1.35f, 0.5f), 0.22f);
        m.With(Brass).Curve([new(-0.36f, 0.6f, 0), new(-0.28f, 0.9f, 0), new(0.28f, 0.9f, 0), new(0.36f, 0.6f, 0)], 0.065f);
        m.Around(2, _ =>
        {
            Plus(m.With(Mint), new(0, 0, 0.35f), 0.85f);
            m.With(Brass).Mirrored(() => m.Rivets(new(0.62f, -0.4f, 0.35f), new(0.62f, 0.4f, 0.35f), Vector3.UnitZ, 2, 0.07f));
        });
    }

    private static void ModelAmmoPack(MeshBuilder m)
    {
        m.With(Paint.Tin(0xF09A22) with { Glow = 0.2f }).RoundedBox(new(0, -0.15f, 0), new(1.6f, 0.85f, 0.9f), 0.1f);
        m.With(Ink).Box(new(0, 0.26f, 0), new(1.68f, 0.14f, 0.98f), 0.04f);
        m.Around(2, _ =>
        {
            m.With(Ink).Extrude(Outline.Star(5, 0.3f, 0.14f), 0.04f, new(0, -0.2f, 0.45f));
            m.With(Steel).Mirrored(() => m.Rivets(new(0.62f, -0.4f, 0.45f), new(0.62f, 0.05f, 0.45f), Vector3.UnitZ, 2, 0.06f));
        });
        // Three rockets stand in a fan: the outer ones are 0.08 lower and lean 7 degrees outwards.
        // The inner scope turns the nose from +z to up, and the nozzles end inside the pack, the
        // middle one at about y = 0.03.
        for (var i = -1; i <= 1; i++)
        {
            using (m.At(new(i * 0.5f, 0.5f - 0.08f * i * i, 0), roll: -7 * i))
            using (m.At(default, pitch: -90, scale: 0.85f))
                ModelRocket(m, withStick: false);
        }
    }

    private static void ModelMedicCall(MeshBuilder m)
    {
        m.With(Ivory with { Glow = 0.7f }).Cylinder(new(0, 0, -0.12f), new(0, 0, 0.12f), 0.62f, sides: 20);
        // The upper corners lie 0.56 from the middle, hidden in the disc of radius 0.62. The tip
        // is at -0.95, so a hover height of 1 keeps it close to the root.
        m.Extrude([new(-0.25f, -0.5f), new(0, -0.95f), new(0.25f, -0.5f)], 0.16f);
        m.Around(2, _ => Plus(m.With(Mint), new(0, 0, 0.12f), 0.8f));
    }

    /// <summary>
    /// The upright bar is 0.01 deeper than the level one, so that their faces do not coincide where
    /// they cross.
    /// </summary>
    internal static void Plus(MeshBuilder m, Vector3 center, float span) =>
        m.Box(center, new(span, span * 0.34f, 0.08f)).Box(center, new(span * 0.34f, span, 0.09f));
}
