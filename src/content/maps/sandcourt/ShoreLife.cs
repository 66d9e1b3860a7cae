/*
 * Builds beach props from simple solids, as extension methods on MapBuilder. Each method first
 * opens a frame with m.At, held by a using declaration, so that its shapes are placed about the
 * prop's own foot until it returns. m.Mesh.With sets the paint for the shapes drawn after it, so
 * the order of those calls matters. Shapes and colliders are separate: Scallop, Starfish, Litter
 * and Marram add no collider, while the others add one rough solid. Where m.IsFine is false,
 * shapes get fewer sides or small detail is left out.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Dioramas.Sandworks;

namespace Ironkey.Content.Dioramas;

/// <summary>What the sea leaves on a beach.</summary>
internal static class ShoreLife
{
    private static readonly Paint Apricot = Paint.Patterned(0xE3A070, Pattern.Cobbles, 0.3f) with { Gloss = 0.3f };
    private static readonly Paint Slate = Paint.Patterned(0xA9ADB2, Pattern.Plaster) with { Gloss = 0.3f };

    /// <summary>A ribbed fan that stands on its hinge and bulges towards +z.</summary>
    public static void Scallop(this MapBuilder m, Place hinge, float size, Paint paint)
    {
        using var _ = m.At(hinge, size);
        // The frame is scaled by size, so the fan below is drawn one unit high. StandingShell
        // passes 1.1 times its own size, so its shells count as large from about 2.73.
        var (ribs, isLarge) = (size > 3 ? 9 : 5, size > 3);
        for (var rib = 0; rib < ribs; rib++)
        {
            // Leans are centred on zero: five ribs get -0.4, -0.2, 0, 0.2 and 0.4, which roll them
            // from -52 to 52 degrees. The outermost are 0.89 long against 1 in the middle, which
            // rounds the rim.
            var lean = (rib + 0.5f) / ribs - 0.5f;
            // The frame closes at the end of each turn of the loop, so the rolls do not add up.
            using var fanned = m.Mesh.At(default, roll: lean * 130);
            var (length, width) = (1 - lean * lean * 0.7f, 1.15f / ribs);
            m.Mesh.With(rib % 2 == 0 ? paint : paint.Darker(0.1f));
            // A large rib's axis stops one width short of its tip, because the capsule's round end
            // adds that much. A small rib is two triangles folded along a raised middle line.
            if (isLarge)
                m.Mesh.Capsule(default, new(0, length - width, 0.08f), 0.03f, width, m.IsFine ? 7 : 4);
            else
                m.Mesh.Polygon([new(0, 0, 0.05f), new(width, length - 0.15f, 0.05f), new(0, length, 0.2f)])
                    .Polygon([new(0, 0, 0.05f), new(0, length, 0.2f), new(-width, length - 0.15f, 0.05f)]);
        }
        m.Mesh.With(paint).Box(new(0, 0.06f, 0), new(0.5f, 0.2f, 0.12f), without: Faces.Bottom);
    }

    /// <summary>A scallop stuck upright in a heap of sand, as cover.</summary>
    public static void StandingShell(this MapBuilder m, Place place, float size, Paint paint)
    {
        using var _ = m.At(place);
        m.Scallop(new Vector3(0, 0.2f, 0), size * 1.1f, paint);
        m.Mesh.With(Packed).Ellipsoid(default, new(size * 0.75f, 1.3f, 1.4f), 8);
        // The box is 0.6 deep either way, so the foot of the heap, which reaches 1.4 along z, can
        // be walked into.
        m.Collide(new(0, size / 2, 0), new(size * 1.5f, size, 1.2f));
    }

    /// <summary>A spiral shell lying along z, some 10 long and 5 high.</summary>
    public static void Conch(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var sides = m.IsFine ? 12 : 6;
        // z moves on by the old radius before the radius shrinks. The whorls sit at -1.5, 0.74,
        // 2.31, 3.41 and 4.17 with radii from 2.8 down to 0.67, so neighbours overlap and leave no
        // gap.
        for (var (whorl, z, radius) = (0, -1.5f, 2.8f); whorl < 5; whorl++, z += radius * 0.8f, radius *= 0.7f)
        {
            var middle = new Vector3(0, 2.3f + whorl * 0.25f, z);
            m.Mesh.With(whorl % 2 == 0 ? Pearl : Coral).Ellipsoid(middle, new(radius, radius, radius * 0.85f), sides);
            // Around turns about the current origin, so the frame moves to the whorl's middle
            // before the knobs are set.
            using var ring = m.Mesh.At(middle);
            if (whorl < 2)
                m.Mesh.Around(7, _ => m.Mesh.Cone(new(0, radius * 0.8f, 0.3f), new(0, radius * 1.35f, 0.9f), radius * 0.25f,
                    sides: 4), Vector3.UnitZ);
        }
        m.Mesh.With(Pearl).Cone(new(0, 2.2f, -2.6f), new(0, 0.6f, -6.5f), 2.2f, 0.3f, sides: sides);
        m.Mesh.With(Coral.Darker(0.12f)).Mirrored(() => m.Mesh.Ellipsoid(new(1.6f, 1.6f, -2.6f), new(1.1f, 1.3f, 2), sides));
        // The box spans z from -4.3 to 2.7. The tip of the spire and the snout stick out of it.
        m.Collide(new(0, 2.3f, -0.8f), new(4.6f, 4.6f, 7));
    }

    /// <summary>
    /// Lays five tapering arms flat about the centre. They are drawn one unit long and scaled by
    /// the radius.
    /// </summary>
    public static void Starfish(this MapBuilder m, Place place, float radius)
    {
        using var _ = m.At(place, radius);
        m.Mesh.With(Apricot).Around(5, _ => m.Mesh.Cone(default, new(0, 0.03f, 1), 0.27f, 0.06f, sides: m.IsFine ? 6 : 4));
    }

    /// <summary>
    /// Sinks an ellipsoid into the ground: its top is at 1.25 radii and 0.45 radii are buried. The
    /// small pale dome at its side gets no collider of its own.
    /// </summary>
    public static void Boulder(this MapBuilder m, Vector3 foot, float radius)
    {
        using var _ = m.At(foot);
        m.Mesh.With(Slate.Darker(m.DiceHere().Range(0f, 0.15f)))
            .Ellipsoid(new(0, radius * 0.4f, 0), new(radius, radius * 0.85f, radius * 1.15f), m.IsFine ? 12 : 7);
        m.Mesh.With(Slate.Lighter(0.3f)).Dome(new(radius, 0, radius * 0.6f), Vector3.UnitY * radius * 0.3f, radius * 0.4f, 7);
        m.CollideRound(default, radius, radius * 1.2f, radius * 0.6f);
    }

    /// <summary>Pebbles and chips of shell, strewn over a square. They are not seen from afar.</summary>
    public static void Litter(this MapBuilder m, Vector3 middle, float reach, int count)
    {
        using var _ = m.At(middle);
        var dice = m.DiceHere();
        // Testing IsFine here ends the loop before its first turn on a coarse build. Slate is
        // listed twice to come up more often.
        for (var i = 0; m.IsFine && i < count; i++)
            m.Mesh.With(dice.Pick<Paint>([Pearl, Coral, Slate, Slate, SeaGlass])).Dome(
                new(dice.Range(-reach, reach), 0, dice.Range(-reach, reach)), Vector3.UnitY * 0.35f, dice.Range(0.35f, 0.8f), 6);
    }

    /// <summary>A tuft of dune grass, some 6 high.</summary>
    public static void Marram(this MapBuilder m, Vector3 foot, float scale)
    {
        using var _ = m.At(foot, scale);
        // The remainder by three varies the blades: 7, 5.7 and 4.4 high, leaning out to 1.4, 2.4
        // and 3.4, so the tallest stand straightest.
        m.Mesh.Around(9, i => m.Mesh.With(Paint.Matt(i % 2 == 0 ? 0x93B070u : 0xB4C080u) with { Glow = 0.35f })
            .Polygon([new(-0.4f, 0, 0.5f), new(0.4f, 0, 0.5f), new(0, 7 - i % 3 * 1.3f, 1.4f + i % 3)], bothSides: true));
    }

    /// <summary>A tin crab, its key still turning.</summary>
    public static void Crab(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var (shell, sides) = (Paint.Tin(0xDD9468), m.IsFine ? 12 : 6);
        m.Mesh.With(shell).Ellipsoid(new(0, 2.5f, 0), new(3.6f, 1.7f, 2.7f), sides);
        m.Mesh.Mirrored(() =>
        {
            // Three legs on one side, which Mirrored repeats on the other. They splay: the feet
            // are 2 apart along z, the hips 1.
            for (var leg = -1; leg <= 1; leg++)
                m.Mesh.With(shell.Darker(0.1f)).Tube([new(2.8f, 2.2f, leg), new(4.6f, 2.6f, leg * 1.6f - 0.5f),
                    new(5.4f, 0, leg * 2 - 0.8f)], 0.4f, 0.15f, 4);
            m.Mesh.With(shell).Tube([new(2.4f, 2.4f, 1.4f), new(4, 3, 2.6f), new(3.8f, 4.4f, 3.2f)], 0.45f, sides: 4)
                .Sphere(new(3.8f, 4.8f, 3.2f), 1.1f, sides).Cone(new(4.3f, 5.2f, 3.2f), new(3.9f, 7.2f, 3.4f), 0.6f, sides: 5)
                .Cone(new(3.2f, 5.2f, 3.2f), new(2.6f, 6.6f, 3.4f), 0.45f, sides: 5)
                .Cylinder(new(1, 3.4f, 1.8f), new(1.1f, 4.8f, 2), 0.18f, sides: 4);
            m.Mesh.With(Pearl).Sphere(new(1.1f, 5, 2), 0.6f, sides).With(Palette.Iron).Sphere(new(1.05f, 5.05f, 2.45f), 0.27f, 5);
        });
        // Spinning turns its shapes about their own z, so the key is built along z and pitched
        // upright. It must be drawn on the key mesh passed in, not on m.Mesh, or it would stand
        // still.
        m.Spinning(new Place(new Vector3(0, 4, -0.6f), Pitch: -90), 5, key => key.With(Palette.Brass)
            .Cylinder(default, new(0, 0, 1.8f), 0.2f, sides: 5)
            .Mirrored(() => key.Torus(new(0.8f, 0, 1.8f), Vector3.UnitY, 0.6f, 0.2f, sides: 8)));
        m.CollideRound(default, 3.3f, 4);
    }
}
