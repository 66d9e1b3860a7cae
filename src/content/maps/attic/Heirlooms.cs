/*
 * Models the large pieces of the loft out of simple solids. Each method works in the piece's own
 * space, with its foot at the origin and its front towards +z, until the scope opened by At ends.
 * The horse's two sides come from one mirrored pass, which also calls Rocker, while its colliders
 * are plain boxes that must be kept in step with the model by hand.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Attic;

/// <summary>The Attic's landmarks.</summary>
internal static class Heirlooms
{
    /// <summary>A dappled rocking horse some 30 high, that can be run under from the side.</summary>
    public static void RockingHorse(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var mesh = m.Mesh;
        var sides = m.IsFine ? 12 : 8;
        var (coat, hair, tack) = (Paint.Tin(0xF4EEE4) with { Glow = 0.25f }, Paint.Patterned(0xC9964E, Pattern.Straw),
            Paint.Tin(0x4F9490));
        mesh.With(coat).Capsule(new(0, 14.5f, -4.5f), new(0, 14.8f, 4.2f), 3.9f, 4.1f, sides)
            .Capsule(new(0, 16, 5), new(0, 23.6f, 8), 3.2f, 2.1f, sides)
                .Capsule(new(0, 24.4f, 8.4f), new(0, 21.2f, 13), 2.4f, 1.5f, sides);
        mesh.With(hair).Curve([new(0, 16.5f, -7.6f), new(0, 17, -11), new(0, 12.5f, -13), new(0, 8, -12.6f)], 1.4f, 0.4f, 6);
        // The mane keeps the paint of the tail, and steps down the back of the neck from 26.4 high
        // to 19.15.
        for (var i = 0; i < 6; i++)
            mesh.Ellipsoid(new(0, 26.4f - i * 1.45f, 7.4f - i * 1.05f), new(0.9f, 1.5f, 1.7f), 6);
        mesh.With(tack).Ellipsoid(new(0, 16.4f, -1), new(4.25f, 2.9f, 3.4f), sides)
            .Torus(new(0, 22, 11.8f), new(0, -0.57f, 0.82f), 1.8f, 0.25f, sides: 10);
        mesh.With(Palette.Timber).Ellipsoid(new(0, 18.9f, -1), new(2.3f, 1, 2.7f), 8);
        mesh.Mirrored(() =>
        {
            mesh.With(coat).Cone(new(1.2f, 26, 7.8f), new(1.7f, 29, 7.4f), 0.8f, sides: 5);
            mesh.With(Palette.Iron).Sphere(new(1.9f, 24.6f, 9.6f), 0.5f, 6);
            mesh.With(Palette.Brass).Torus(new(4.3f, 11.4f, -1), Vector3.UnitX, 0.9f, 0.2f, sides: 8)
                .Box(new(4.2f, 14, -1), new(0.2f, 3.6f, 0.5f));
            Rocker(m);
            foreach (var end in (ReadOnlySpan<int>)[-1, 1])
            {
                mesh.With(coat).Capsule(new(2.2f, 13, end * 5), new(3.7f, 3.2f, end * 9), 1.8f, 0.85f, sides - 3);
                // The hoof meets the rocker: at z 9.2 Along gives a height of about 1.9, the same
                // as the hoof's lower end.
                mesh.With(Palette.Iron).Cone(new(3.8f, 1.9f, end * 9.2f), new(3.7f, 3.3f, end * 9), 1.2f, 0.9f, sides: 7);
                mesh.With(Paint.Tin(0xA8AEC4)).Dome(new(3.5f, 15, end * 4.6f), Vector3.UnitX * 0.6f, 1.1f, 7);
            }
        });
        // The boxes stay outside the mirrored pass, as each spans both sides. The body's starts at
        // 10.9 and those of the legs leave z from -6.5 to 6.5 open, which is the way through
        // underneath.
        m.Collide(new(0, 14.6f, 0), new(7.4f, 7.4f, 16));
        m.Collide(new(0, 22, 8.5f), new(4, 9, 7));
        m.Collide(new(0, 5, 9), new(9, 10, 5));
        m.Collide(new(0, 5, -9), new(9, 10, 5));
    }

    /// <summary>A clock 30 high with a glowing face.</summary>
    public static void LongcaseClock(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var walnut = Paint.Patterned(0x9A6E52, Pattern.WoodGrain, 2) with { Gloss = 0.4f };
        m.Block(default, new Vector3(8, 6, 5), walnut, 0.3f);
        m.Block(Vector3.UnitY * 6, new Vector3(6, 14, 4), walnut);
        m.Block(Vector3.UnitY * 20, new Vector3(8.4f, 8, 5), walnut, 0.3f);
        m.Mesh.With(walnut.Darker(0.2f)).Prism(new(0, 29.4f, 0), new(10, 3, 5.6f));
        m.Mesh.With(Palette.Iron).Panel(new(0, 13, 2.05f), 3.8f, 11);
        // Each layer lies a little in front of the one behind, such as the rod at 2.1 over a panel
        // at 2.05, so that flat pieces don't flicker against each other.
        m.Mesh.With(Palette.Brass with { Glow = 0.5f }).Panel(new(0, 14, 2.1f), 0.3f, 8)
            .Disc(new(0, 9.8f, 2.15f), Vector3.UnitZ, 1.4f, 12)
            .Disc(new(0, 24, 2.55f), Vector3.UnitZ, 3.5f, 16);
        m.Mesh.With(Paint.Glowing(0xFFEFC4)).Disc(new(0, 24, 2.62f), Vector3.UnitZ, 3, 16);
        using (m.At(new Vector3(0, 24, 2.7f)))
            m.Mesh.With(Palette.Iron).Around(12, _ => m.Mesh.Panel(new(0, 2.5f, 0), 0.25f, 0.6f), Vector3.UnitZ);
        m.Spinning(new Vector3(0, 24, 2.8f), 30, hand => hand.With(Palette.Iron).Panel(new(0, 1, 0), 0.35f, 2.6f));
    }

    private static void Rocker(MapBuilder m)
    {
        // Eight straight bars follow the curve. Each runs 0.04 of a step past the start of the
        // next, which closes the joints on the bend.
        for (var i = -4; i < 4; i++)
            m.Mesh.With(Paint.Tin(0xB86A5C)).Bar(Along(i), Along(i + 1.04f), 1.2f, 1);

        static Vector3 Along(float step) => new(3.8f, 0.3f + step * step * 0.22f, step * 3.4f);
    }
}
