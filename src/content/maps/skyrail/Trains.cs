/*
 * Builds vehicles out of simple solids as extension methods on MapBuilder. Each method first moves
 * the origin to its place, so the numbers after that are local, with the front towards +z.
 * Locomotive and Carriage both stand on Chassis and end with one collision box, while Airship and
 * Balloon add only meshes. A paint set by With stays in force for later mesh calls, so the order
 * of the statements matters.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Ironwork;

namespace Ironkey.Content.Dioramas;

/// <summary>What travels to Skyrail, by rail and by air.</summary>
internal static class Trains
{
    private static readonly Paint Silk = Paint.Patterned(0xF4E8D2, Pattern.Cloth, 2) with { Glow = 0.35f };

    /// <summary>A tank engine, 16 long and low enough for the footbridge.</summary>
    public static void Locomotive(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // One side count serves all the round parts of the engine, so the bands and caps follow
        // the facets of the boiler they sit on.
        var (livery, sides) = (m.TeamPaint with { Gloss = 0.7f }, m.IsFine ? 14 : 8);
        Chassis(m, 16, [-5, -1, 3]);
        m.Mesh.With(livery).Cylinder(new(0, 4.4f, -2), new(0, 4.4f, 5.4f), 2.2f, sides: sides)
            .Box(new(0, 4.7f, -5), new(5.4f, 4.8f, 5.4f), 0.2f);
        m.Mesh.With(Palette.Iron).Cylinder(new(0, 4.4f, 5.4f), new(0, 4.4f, 7), 2.25f, 0.3f, sides)
            .Cone(new(0, 6, 5.4f), new(0, 9.4f, 5.4f), 0.6f, 1.2f, sides: sides)
            .Pyramid(new(0, 1.1f, 8), new(5.4f, 1.8f, 2.6f), 0.5f);
        m.Mesh.With(Ivory).Box(new(0, 7.3f, -5), new(6.2f, 0.6f, 6.4f), 0.25f);
        m.Mesh.With(Palette.Brass).Dome(new(0, 6.3f, 1.6f), Vector3.UnitY * 1.7f, 1, sides)
            .Cylinder(new(0, 9.3f, 5.4f), new(0, 9.8f, 5.4f), 1.35f, sides: sides)
            .Cylinder(new(0, 4.4f, 7), new(0, 4.4f, 7.5f), 0.95f, sides: sides);
        // Still in brass from the statement before. Radius 2.28 keeps the bands proud of the
        // boiler at 2.2.
        foreach (var z in (ReadOnlySpan<float>)[-0.6f, 3.6f])
            m.Mesh.Cylinder(new(0, 4.4f, z), new(0, 4.4f, z + 0.4f), 2.28f, sides: sides);
        m.Mesh.With(Palette.Lamplight).Dome(new(0, 4.4f, 7.5f), Vector3.UnitZ * 0.4f, 0.75f, 8)
            .Box(new(0, 5.6f, -5), new(5.5f, 1.8f, 2.6f));
        // Spans y from -0.3 to 6.7, so at the station's height of 0.3 it reaches the ground
        // exactly. Chimney, dome and cab roof stand above it.
        m.Collide(new(0, 3.2f, 0), new(5.4f, 7, 15.6f));
    }

    public static void Carriage(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        Chassis(m, 18, [-6, 6]);
        m.Mesh.With(m.TeamPaint with { Pattern = Pattern.Planks }).Box(new(0, 3.3f, 0), new(5.6f, 2, 17));
        // The solids stack without gaps: planks from 2.3 to 4.3, this one from 4.3 to 7.1, then
        // the roof from 7.1.
        m.Mesh.With(Ivory).Box(new(0, 5.7f, 0), new(5.5f, 2.8f, 16.9f));
        m.Mesh.With(Plating).Extrude([new(-3.2f, 0), new(3.2f, 0), new(2, 1), new(-2, 1)], 18, new(0, 7.1f, 0));
        // Five windows, at -6, -3, 0, 3 and 6. Each box runs right through the body and shows
        // because it is 0.1 wider.
        for (var z = -6f; z <= 6; z += 3)
            m.Mesh.With(Palette.Lamplight).Box(new(0, 5.7f, z), new(5.6f, 1.7f, 1.9f));
        m.Collide(new(0, 3.8f, 0), new(5.6f, 8.2f, 17.6f));
    }

    /// <summary>The landmark, some 70 long, moored over the station.</summary>
    public static void Airship(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // Each point is a radius and a distance along the axis. The pitch of 90 below lays that
        // axis along z, with the nose at +32 and the fins at the tail.
        Vector2[] hull = [new(0, -36), new(4, -30), new(8.5f, -19), new(11, -4), new(11, 9), new(9, 21), new(5, 29), new(0, 32)];
        using (m.Mesh.At(new Vector3(0, 8, 0), pitch: 90))
        {
            // Each gore is turned through 22.5 degrees, and 16 of them close the circle; change
            // one number and the other must follow.
            m.Mesh.Around(16, gore => m.Mesh.With(gore % 2 == 0 ? Silk : Silk with { Color = Color.Hex(0xE6BC72) })
                .Lathe(hull, 16, 22.5f));
            m.Mesh.With(Enamel).Around(4, _ => m.Mesh.Extrude([new(3, -32), new(13, -36), new(13, -28), new(8, -19)], 0.6f))
                .Lathe([new(5.3f, 28.8f), new(0, 32.6f)], 16).Lathe([new(11.2f, 1), new(11.2f, 3.5f)], 16);
        }
        // The last With only sets the paint for the window boxes in the loop below.
        m.Mesh.With(Enamel).Box(new(0, -6.5f, 2), new(6, 5, 20), 1.2f).With(Palette.Lamplight);
        for (var z = -4f; z <= 8; z += 3)
            m.Mesh.Box(new(0, -6, z), new(6.1f, 1.6f, 1.8f));
        m.Mesh.With(Palette.Brass).Mirrored(() => m.Mesh.Bar(new(2, -4, 9), new(5, -1, 12), 0.4f, 0.4f)
            .Bar(new(2, -4, -5), new(5, -1, -8), 0.4f, 0.4f));
        // The screw has its own mesh, so its paint and blades go through the callback's argument
        // and not m.Mesh. It sits 0.6 behind the cabin, which ends at z = -8.
        m.Spinning(new Vector3(0, -6.5f, -8.6f), 1.5f, screw => screw.With(Palette.Brass)
            .Around(3, _ => screw.Ellipsoid(new(0, 2, 0), new(0.7f, 2, 0.2f), 6), Vector3.UnitZ));
    }

    /// <summary>A hot-air balloon in the team's colour, standing on its basket.</summary>
    public static void Balloon(this MapBuilder m, Vector3 basket, float scale)
    {
        // The sizes below are for scale 1, at which the top is 30 above the basket's foot.
        using var _ = m.At(basket, scale);
        m.Mesh.Around(12, gore => m.Mesh.With(gore % 2 == 0 ? Silk : Silk with { Color = m.TeamColor })
            .Lathe([new(2, 7), new(7, 13), new(10, 19), new(9.4f, 24), new(5.6f, 28.4f), new(0, 30)], 12, 30));
        m.Mesh.With(Palette.Straw).Box(new(0, 1.3f, 0), new(3.6f, 2.6f, 3.6f));
        m.Mesh.With(Palette.Timber).Around(4, _ =>
            m.Mesh.Cylinder(new(1.6f, 2.6f, 1.6f), new(1.5f, 7.4f, 1.5f), 0.14f, sides: 3));
    }

    /// <summary>
    /// The axles must be in ascending order and not empty, since the rod is measured from the first
    /// to the last. For -5, -1 and 3 it is centred on -1 and 8.6 long. Wheels of radius 1.5 at
    /// height 1.5 just touch y = 0.
    /// </summary>
    private static void Chassis(MapBuilder m, float length, float[] axles)
    {
        var sides = m.IsFine ? 12 : 7;
        m.Mesh.With(Palette.Iron).Box(new(0, 1.7f, 0), new(4.4f, 1.4f, length)).Box(new(0, 2.4f, 0), new(5.8f, 0.3f, length));
        foreach (var z in axles)
        {
            m.Mesh.With(Ivory).Cylinder(new(-2.7f, 1.5f, z), new(2.7f, 1.5f, z), 1.5f, sides: sides);
            m.Mesh.With(m.TeamPaint.Darker(0.2f)).Mirrored(() => m.Mesh.Disc(new(2.74f, 1.5f, z), Vector3.UnitX, 1.15f, sides));
        }
        m.Mesh.With(Palette.Brass).Box(new(0, 1.2f, (axles[0] + axles[^1]) / 2), new(5.8f, 0.35f, axles[^1] - axles[0] + 0.6f));
    }
}
