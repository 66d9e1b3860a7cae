/*
 * Draws the fence of the playpen and two soft shapes, a pillow and a teddy, entirely from meshes:
 * none of the methods adds a collision shape. PlaypenSide divides a line into panels and works in
 * each panel's own frame, and it borrows its paints from Blocks. Pillow bends a flat sheet by
 * formula, while Teddy is put together from ellipsoids and capsules, one side drawn and then
 * mirrored.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>The playpen's bars, and the big soft things outside them.</summary>
internal static class Furnishings
{
    private const float BarHeight = 17;
    private const float BarsApart = 7;

    /// <summary>Only for show: the map's barrier runs along it.</summary>
    public static void PlaypenSide(this MapBuilder m, Vector3 from, Vector3 to)
    {
        // Panels are about 32 long: a side of 100 gets 3 of 33.3. A side under 16 rounds to none
        // and draws nothing.
        var panels = MathF.Round(Vector3.Distance(from, to) / 32);
        for (var panel = 0; panel < panels; panel++)
        {
            using var _ =
                m.Between(Vector3.Lerp(from, to, panel / panels), Vector3.Lerp(from, to, (panel + 1) / panels), out var length);
            var (bars, sides) = (MathF.Round(length / BarsApart), m.IsFine ? 8 : 4);
            m.Mesh.With(Blocks.Cream).Box(new(0, BarHeight, 0), new(2, 1.6f, length)).Box(new(0, 0.8f, 0), new(2, 2.4f, length));
            // Only the near end of a panel gets a post, and the next panel's post closes the far
            // end. The post at the end of the whole side has to come from whatever starts there.
            m.Mesh.With(Blocks.Beech).Box(new(0, BarHeight / 2 + 0.8f, -length / 2), new(2.6f, BarHeight + 2.4f, 2.6f))
                .Sphere(new(0, BarHeight + 3.3f, -length / 2), 1.7f, sides + 2);
            // Starts at 1 because the post stands at 0. A panel of 33.3 rounds to 5 spaces, so 4
            // bars.
            for (var bar = 1; bar < bars; bar++)
            {
                var z = length * (bar / bars - 0.5f);
                using var foot = m.Mesh.At(new Vector3(0, 0, z));
                m.Mesh.With(Blocks.Cream).Lathe([new(0.55f, 2), new(0.55f, BarHeight)], sides);
                m.Mesh.With(Blocks.Pastels[(bar + panel) % Blocks.Pastels.Length])
                    .Sphere(new(0, 3.3f + bar % 2 * 2, 0), 1.3f, sides + 1);
            }
        }
    }

    public static void Pillow(this MapBuilder m, Place place, Vector3 size, Color color)
    {
        using var _ = m.At(place);
        m.Mesh.With(new Paint(color) { Pattern = Pattern.Cloth, PatternScale = 5, Glow = 0.2f }).Sheet(12, 10, (u, v) =>
        {
            // The outline is drawn in between the corners: at a corner x reaches 0.5 of the size,
            // but halfway along the edge only 0.45.
            var (x, z) = (-float.CosPi(u), -float.CosPi(v));
            // Abs keeps a negative number from reaching Pow, which would give NaN for a fractional
            // power. The height is 0 at the edges and the full size.Y in the middle.
            var plump = MathF.Pow(MathF.Abs(float.SinPi(u) * float.SinPi(v)), 0.8f);
            return new Vector3(x * (0.45f + 0.05f * z * z), plump, z * (0.45f + 0.05f * x * x)) * size;
        });
    }

    /// <summary>It sits some 85 high, and looks down into the playpen.</summary>
    public static void Teddy(this MapBuilder m, Place place, uint color)
    {
        using var _ = m.At(place);
        var (fur, felt, bead) = (Paint.Patterned(color, Pattern.Sand, 5) with { Glow = 0.3f },
            Paint.Patterned(0xF0DCB8, Pattern.Cloth, 3) with { Glow = 0.3f }, Paint.Tin(0x33283A));
        m.Mesh.With(fur).Ellipsoid(new(0, 23, -4), new(22, 27, 19), 14).With(felt)
            .Ellipsoid(new(0, 22, 8.5f), new(12, 16, 9), 14);
        // The first paint is named again because felt is still in force from the statement above.
        m.Mesh.Mirrored(() => m.Mesh
            .With(fur).Capsule(new(12, 8, 0), new(25, 9, 24), 9, sides: 10)
                .Capsule(new(18, 40, -2), new(29, 24, 14), 7, sides: 10)
            .With(felt).Ellipsoid(new(27.5f, 10, 29.5f), new(6, 7, 3), 10)
            .With(Blocks.Sage).Cone(new(14, 45, 13), new(0, 45, 14), 6, 1.5f, sides: 8));
        // The pitch tips the face downwards. Everything after this line belongs to the tilted
        // head, so parts of the body must be drawn before it.
        using var head = m.Mesh.At(new Vector3(0, 63, 0), pitch: 16, roll: 7);
        m.Mesh.With(fur).Ellipsoid(default, new(21, 18, 18), 16).With(felt).Ellipsoid(new(0, -4.5f, 15), new(9, 7, 7), 12);
        m.Mesh.With(bead).Ellipsoid(new(0, -1.6f, 21), new(3.2f, 2.2f, 1.8f), 8).Mirrored(() => m.Mesh
            .With(bead).Sphere(new(7.5f, 4.5f, 15.6f), 2.1f, 8)
            .Curve([new(0, -4, 22), new(1.6f, -7, 21.4f), new(4.5f, -6.4f, 20.8f)], 0.4f, sides: 4)
            .With(fur).Ellipsoid(new(16, 15, -1), new(7.5f, 7.5f, 4), 10)
            .With(felt).Ellipsoid(new(16, 15, 1.4f), new(4.5f, 4.5f, 2), 8));
    }
}
