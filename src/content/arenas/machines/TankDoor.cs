/*
 * Builds the door as two child nodes, each with a mesh and a box collider of its own, and one
 * animator on the door node that slides them apart. The animator's tracks find the leaves by the
 * names "Leaf0" and "Leaf1", so the names, the order of the meshes and the directions of the
 * slides must agree. Both meshes come from one half-door model, which is mirrored for the second
 * leaf.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Arenas;

/// <summary>
/// The tank's door: two iron leaves that meet in an eye. Its animator's trigger "Start" draws them aside for good.
/// </summary>
internal static class TankDoor
{
    public const float Width = 14;
    public const float Height = 16;

    private const float Leaf = Width / 2;

    private static readonly Lazy<Mesh>[] Leaves = [new(() => Half(1)), new(() => Half(-1))];

    /// <summary>
    /// Leaf 0 is modelled on the +X side and so slides towards +X, and leaf 1 the other way.
    /// Swapped signs would drive the leaves through each other.
    /// </summary>
    private static readonly AnimationGraph Opening = AnimationGraph.Triggered((Animations.Tank.Start,
        new AnimationClip(1.8f, Slide(0, 1), Slide(1, -1))));

    public static Animator Add(Node door)
    {
        foreach (var (index, mesh) in Leaves.Index())
        {
            var leaf = door.Add($"Leaf{index}");
            leaf.Layer = Layers.Door;
            leaf.Add(new MeshRenderer(mesh.Value, ToyPaints.Team(1)));
            // The centre is 3.5 for index 0 and -3.5 for index 1, so the two boxes meet at x = 0
            // and block the whole width. They hang on the leaves and move with them.
            leaf.Add(new BoxCollider { Center = new(Leaf * (0.5f - index), Height / 2, 0), Size = new(Leaf, Height, 0.8f) });
        }
        return door.Add(new Animator(Opening));
    }

    /// <summary>
    /// Key times are fractions of the clip: a nudge of 0.5 by 0.27 s, then on to 6.7 of the leaf's
    /// 7 units, which leaves 0.3 showing at the edge.
    /// </summary>
    private static Track Slide(int leaf, float way) =>
        Track.Keys($"Leaf{leaf}", (0, Pose.Rest), (0.15f, Pose.Moved(0.5f * way, 0, 0)),
            (1, Pose.Moved((Leaf - 0.3f) * way, 0, 0)));

    private static Mesh Half(float side) => MeshBuilder.Make(m =>
    {
        // Everything below is drawn for the +X leaf; a side of -1 flips it across the seam.
        using var _ = m.Scaled(new(side, 1, 1));
        m.With(Paint.Patterned(0x596072, Pattern.MetalPlate, 0.9f) with { Gloss = 0.4f, Glow = 0.15f })
            .Box(new(Leaf / 2 + 0.03f, Height / 2, 0), new(Leaf, Height, 0.8f));
        m.With(Castings.Hazard).Panel(new(Leaf / 2, 1.6f, 0.43f), Leaf, 2.4f);
        // Stripes start at 0.3, 2.5 and 4.7. Each leans 2.1 to the side, so the last ends at 6.8,
        // still within the leaf.
        for (var x = 0.3f; x < Leaf - 1.5f; x += 2.2f)
            m.With(Castings.CastIron).Extrude([new(x, 0.4f), new(x + 1, 0.4f), new(x + 2.1f, 2.8f), new(x + 1.1f, 2.8f)], 0.1f,
                new(0, 0, 0.43f));
        foreach (var y in (ReadOnlySpan<float>)[3.4f, Height - 1])
        {
            m.With(Castings.CastIron).Box(new(Leaf / 2, y, 0.4f), new(Leaf, 1, 0.4f));
            m.With(ToyPaints.Brass).Rivets(new(0.7f, y, 0.6f), new(Leaf - 0.7f, y, 0.6f), Vector3.UnitZ, 5, 0.25f);
        }
        foreach (var (layer, (paint, radius)) in new[] { (Castings.CastIron, 4.2f), (Castings.Glare, 3.1f),
            (Paint.Glowing(0xFFFFFF), 1.2f) }.Index())
        {
            // Eleven points run from the top (0, radius) through (radius, 0) to the bottom, which
            // makes a half disc with its flat side on the seam. The mirrored leaf completes the
            // eye.
            Vector2[] half = [.. Enumerable.Range(0, 11)
                .Select(i => new Vector2(float.SinPi(i / 10f), float.CosPi(i / 10f)) * radius)];
            m.With(paint).Extrude(half, 0.2f, new(0, 9, 0.45f + layer * 0.08f));
        }
        m.With(Castings.CastIron).Bar(new(0.2f, 11.5f, 0.6f), new(5, 13.2f, 0.6f), 0.6f, 1.6f);
    });
}
