/*
 * Models toys from simple solids, each in a local frame at the given place with its front towards
 * +z. Paired parts are written once, for +x, and mirrored, while parts on the middle line stay
 * outside the mirrored block so that they aren't drawn twice. A lean build uses fewer sides, but
 * each toy ends up with the same single collision box, which is simpler than its shape.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas.Ember;

/// <summary>The pieces that come with a toy farm.</summary>
internal static class FarmToys
{
    public static void Tractor(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        // Wheel captures sides and bevel, so they have to be set before its first call.
        var (enamel, sides, bevel) = (Paint.Tin(0x5E9488), m.IsFine ? 14 : 6, m.IsFine ? 0.4f : 0);
        m.Mesh.With(enamel).Box(new(0, 3.4f, 2), new(3, 3, 6), bevel).Box(new(0, 3, -2.4f), new(3.8f, 2.4f, 3.6f), bevel);
        m.Mesh.With(Palette.Cream).Box(new(0, 8, -2.2f), new(4.6f, 0.4f, 4.8f), bevel / 3);
        m.Mesh.Mirrored(() =>
        {
            // The hub is as high as the radius, here and for the front wheel, so that both touch
            // the ground.
            Wheel(new(2, 2.6f, -2.4f), 2.6f);
            Wheel(new(1.5f, 1.5f, 3.6f), 1.5f);
            // The posts run from y 4 to 8, with their ends sunk in the body and the canopy, so the
            // top and bottom faces can be left out.
            m.Mesh.With(Palette.Iron).Box(new(1.7f, 6, -3.8f), new(0.25f, 4, 0.25f), without: Faces.Top | Faces.Bottom)
                .Box(new(1.7f, 6, -0.7f), new(0.25f, 4, 0.25f), without: Faces.Top | Faces.Bottom);
            m.Mesh.With(Palette.Lamplight).Rivet(new(1, 4.2f, 5.05f), Vector3.UnitZ, 0.4f);
        });
        // Reaches up to y 5 only: the canopy at y 8 is not solid.
        m.Collide(new(0, 2.5f, 0), new(6, 5, 10));
        if (m.IsFine)
        {
            m.Mesh.With(Palette.Brass).Cone(new(0.7f, 4.8f, 3.4f), new(0.7f, 7.4f, 3.4f), 0.25f, 0.45f, sides: 7)
                .With(Palette.Iron with { Pattern = Pattern.Grating }).Panel(new(0, 3, 5.03f), 2, 1.5f);
        }

        // The disc lies 0.05 beyond the end of the cylinder, as two faces in one plane would
        // flicker.
        void Wheel(Vector3 hub, float radius) => m.Mesh
            .With(Palette.Iron).Cylinder(hub, hub + Vector3.UnitX * 1.1f, radius, bevel / 2, sides)
            .With(Paint.Tin(0xE2B04E)).Disc(hub + Vector3.UnitX * 1.15f, Vector3.UnitX, radius * 0.6f, sides);
    }

    public static void Scarecrow(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var sides = m.IsFine ? 8 : 4;
        m.Mesh.With(Palette.Timber).Lathe([new(0.25f, 0), new(0.25f, 5)], 3);
        m.Mesh.With(Paint.Patterned(0x9C8AA8, Pattern.Checks, 0.3f)).Pyramid(new(0, 5.2f, 0), new(2.6f, 3.2f, 1.2f), 0.6f)
            .Box(new(0, 6.3f, 0), new(5.4f, 0.9f, 0.8f));
        m.Mesh.With(Palette.Straw.Lighter(0.2f)).Sphere(new(0, 7.6f, 0), 0.9f, sides);
        // Each point is a radius and a height: the brim goes out to 1.8, comes back to 0.8 and
        // then narrows to the tip at y 10.
        m.Mesh.With(Palette.Timber).Lathe([new(0, 8.1f), new(1.8f, 8.1f), new(0.8f, 8.4f), new(0, 10)], sides);
        m.Mesh.Mirrored(() => m.Mesh.With(Palette.Iron).Rivet(new(0.32f, 7.7f, 0.8f), Vector3.UnitZ, 0.15f)
            .With(Palette.Straw).Cone(new(3.5f, 6.2f, 0), new(2.6f, 6.3f, 0), 0.6f, sides: 3));
        // Only the post is solid, so heroes can brush through the arms.
        m.Collide(new(0, 4, 0), new(0.6f, 8, 0.6f));
    }

    public static void Sheep(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var wool = Paint.Patterned(0xF5EEDD, Pattern.Leaves, 0.5f) with { Glow = 0.15f };
        m.Mesh.With(wool).Ellipsoid(new(0, 2.8f, 0), new(1.9f, 1.7f, 2.6f), m.IsFine ? 10 : 6);
        m.Mesh.With(Palette.Iron).Ellipsoid(new(0, 3.5f, 2.8f), new(0.75f, 0.85f, 1.1f), m.IsFine ? 8 : 4).Mirrored(() =>
        {
            // The legs start at y 2, inside the wool, whose underside is at about 1.6 there, so no
            // gap shows.
            m.Mesh.With(Palette.Iron).Cone(new(0.9f, 2, 1.3f), new(0.9f, 0, 1.3f), 0.45f, sides: 3)
                .Cone(new(0.9f, 2, -1.3f), new(0.9f, 0, -1.3f), 0.45f, sides: 3)
                .Cone(new(0.5f, 3.9f, 2.5f), new(1.7f, 3.6f, 2.5f), 0.3f, sides: 3);
            m.Mesh.With(Palette.Cream).Rivet(new(0.48f, 3.8f, 3.5f), new(0.6f, 0.2f, 0.8f), 0.17f);
        });
        // Moved 0.3 forward to take in part of the head; it covers z -2.4 to 3, and the muzzle
        // sticks out.
        m.Collide(new(0, 2.1f, 0.3f), new(3.2f, 4.2f, 5.4f));
    }

    public static void Duck(this MapBuilder m, Place place)
    {
        using var _ = m.At(place);
        var sides = m.IsFine ? 12 : 6;
        // The body's half height of 1.9 about y 1.2 puts its lowest 0.7 below the place, so the
        // duck sits in the surface rather than on it.
        m.Mesh.With(Paint.Tin(0xF3E6BE)).Ellipsoid(new(0, 1.2f, 0), new(2.2f, 1.9f, 3.1f), sides)
            .Sphere(new(0, 4, 2), 1.4f, sides)
            .Cone(new(0, 1.8f, -2), new(0, 3.6f, -3.9f), 1.2f, sides: sides / 2);
        m.Mesh.With(Paint.Tin(0xDD8A3C)).Ellipsoid(new(0, 3.7f, 3.5f), new(0.8f, 0.3f, 1), sides);
        m.Mesh.With(Palette.Iron).Mirrored(() => m.Mesh.Rivet(new(0.9f, 4.4f, 2.95f), new(0.7f, 0.3f, 0.7f), 0.22f));
        // Ends at y 3, below the middle of the head.
        m.Collide(new(0, 1.5f, 0), new(3.8f, 3, 5.6f));
    }
}
