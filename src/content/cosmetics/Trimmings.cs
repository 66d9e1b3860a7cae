using Ironkey.Content.Modelling;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>Paints and small parts that several cosmetics share. None of the paints could be taken for a team's.</summary>
internal static class Trimmings
{
    public static readonly Paint Paper = Paint.Matt(0xFFF8E6);
    public static readonly Paint Leaf = Paint.Tin(0x5DB548);
    public static readonly Paint Mint = Paint.Tin(0x9BE8C4);
    public static readonly Paint Orange = Paint.Tin(0xFF9626);
    public static readonly Paint Plum = Paint.Tin(0x9A5BD0);
    public static readonly Paint Candy = Paint.Tin(0xFFB0CE);
    public static readonly Paint Cocoa = Paint.Tin(0x6B3E26);
    public static readonly Paint Lamplight = Paint.Glowing(0xFFE98A);

    extension(MeshBuilder m)
    {
        /// <summary>A small ball, which distant models do without.</summary>
        public MeshBuilder Bead(Vector3 center, float radius) =>
            m.IsFine ? m.Sphere(center, radius, sides: m.IsCloseUp ? 10 : 5) : m;

        /// <summary>A pair of button eyes that look along +z, one of them at <paramref name="right"/>.</summary>
        public MeshBuilder Peepers(Vector3 right, float radius) => m.With(Ink).Mirrored(() => m.Bead(right, radius));

        /// <summary>Turns a profile in upright stripes of two paints.</summary>
        public MeshBuilder Gores(Vector2[] profile, int count, Paint even, Paint odd) =>
            m.Around(count, i =>
                m.With(i % 2 == 0 ? even : odd).Lathe(profile, sides: count * (m.IsCloseUp ? 3 : 1), sweep: 360f / count));

        /// <summary>A handle for the right fist, leaning as a pistol's does.</summary>
        public MeshBuilder Grip() => m.Capsule(new(0, -0.22f, -0.06f), new(0, 0.2f, 0.02f), 0.11f, 0.09f);

        /// <summary>A bow of ribbon that faces +z, 0.8 wide.</summary>
        public MeshBuilder RibbonBow(Paint loops, Paint knot)
        {
            using (m.Scaled(new(1, 1, 0.5f)))
                m.With(loops).Mirrored(() => m.Cone(default, new(0.4f, 0, 0), 0.05f, 0.22f, bevel: 0.05f));
            return m.With(knot).Ellipsoid(new(0, 0, 0.02f), new(0.09f, 0.11f, 0.09f));
        }
    }
}
