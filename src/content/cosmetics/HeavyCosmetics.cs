/*
 * Draws the bear's hats, tutu and weapon skins from primitive shapes and offers them through All,
 * which pairs an id with a method that fills the MeshBuilder it is handed. The builder carries the
 * state: paint and bone stay selected until changed, so the order of statements matters, while At,
 * Barrel and Scaled open frames that last until they are disposed. IsFine and IsCloseUp thin out
 * the detail for cheaper meshes.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>The bear's other acts.</summary>
internal static class HeavyCosmetics
{
    private static readonly Paint Honey = Paint.Metal(0xFFB21E);
    /// <summary>
    /// One crayon is built per paint, so the length also sets the spacing: six stand 60 degrees
    /// apart.
    /// </summary>
    private static readonly Paint[] Wax = [Sunflower, Leaf, Plum, Orange, Mint, Candy];

    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("honey_pot", HoneyPot), Cosmetic.Hat("big_top", BigTop),
        Cosmetic.Piece("tutu", Tutu) with { PictureAngles = new(35, 190, 0) },
        Cosmetic.Skin("crayon_gun", BearWeapons.RotaryGun, Crayons),
        Cosmetic.Skin("crab_claws", BearWeapons.Mitts, Claws) with { Detail = new(Claw) },
    ];

    private static void HoneyPot(MeshBuilder m)
    {
        m.With(Ivory).Lathe([new(0, -0.04f), new(0.44f, -0.04f), new(0.57f, 0.16f)]);
        m.With(TeamPaint).Lathe([new(0.57f, 0.16f), new(0.61f, 0.32f), new(0.57f, 0.48f)]);
        m.With(Ivory).Lathe([new(0.57f, 0.48f), new(0.44f, 0.68f)]);
        m.With(Honey).Cylinder(new(0, 0.66f, 0), new(0, 0.82f, 0), 0.5f, bevel: 0.07f);
        // The remainder by three varies the drips, with lower ends at heights 0.55, 0.46 and 0.37,
        // and moves the longer ones outwards to follow the belly. A count of 0 leaves them off
        // coarse meshes.
        m.Around(m.IsFine ? 7 : 0,
            i => m.Capsule(new(0, 0.7f, 0.45f), new(0, 0.55f - 0.09f * (i % 3), 0.53f + 0.025f * (i % 3)), 0.06f, 0.075f, 6));
        m.With(Walnut).Capsule(new(-0.12f, 0.8f, 0), new(-0.45f, 1.3f, -0.1f), 0.04f, 0.07f, sides: 6);
        using var bee = m.At(new(0.2f, 0.96f, 0.15f), yaw: 60);
        m.With(Sunflower).Ellipsoid(default, new(0.15f, 0.15f, 0.22f)).With(Ink).Bead(new(0, 0.02f, 0.22f), 0.1f);
        if (!m.IsFine)
            return;
        // The stripe takes the Ink left by the face, and its 0.157 radius stands just clear of the
        // 0.15 body.
        m.Cylinder(new(0, 0, -0.06f), new(0, 0, 0.02f), 0.157f);
        m.With(Paper).Mirrored(() => m.Feather(new(0.03f, 0.1f, 0.05f), new(0.26f, 0.38f, -0.05f), 0.1f));
    }

    private static void BigTop(MeshBuilder m)
    {
        m.With(Brass).Cylinder(new(0, -0.04f, 0), new(0, 0.04f, 0), 0.55f);
        m.Gores([new(0.5f, 0), new(0.48f, 0.42f)], 12, Ivory, TeamPaint);
        m.Gores([new(0.48f, 0.4f), new(0.64f, 0.36f), new(0.64f, 0.45f), new(0.28f, 0.68f), new(0, 1.08f)], 12, TeamPaint, Ivory);
        m.With(Ink).Extrude([new(-0.17f, 0.04f), new(0.17f, 0.04f), new(0, 0.38f)], 0.06f, new(0, 0, 0.485f));
        m.With(Brass).Cylinder(new(0, 1, 0), new(0, 1.42f, 0), 0.022f, sides: 4);
        m.RivetRing(new(0, 0.405f, 0), Vector3.UnitY, 0.635f, 12, 0.04f);
        m.With(Sunflower).Extrude([new(0, 1.18f), new(0.42f, 1.31f), new(0, 1.42f)], 0.03f);
    }

    private static void Tutu(MeshBuilder m)
    {
        using var body = m.On(Bones.Hips, Figures.Heavy.Size);
        using var waist = m.At(new(0, 1.4f, 0), Quaternion.Identity, new(1, 1, 0.88f));
        m.With(TeamPaint).Torus(new(0, 0.06f, 0), Vector3.UnitY, 0.73f, 0.07f);
        Frill(Candy, 1.22f, 0.02f, 1);
        Frill(Paper, 1.34f, -0.12f, -1);

        void Frill(Paint paint, float radius, float height, int lead)
        {
            const int Pleats = 12;
            m.With(paint with { Gloss = 0.1f }).Sheet(Pleats * (m.IsCloseUp ? 8 : 2), 1, (round, outwards) =>
            {
                // Opposite leads put one frill's crests over the other's troughs. With two columns
                // a pleat the cosine is sampled at exactly 1 and -1, so even the coarse mesh keeps
                // its full ripple; fewer would flatten it.
                var ripple = 0.07f * lead * float.CosPi(2 * Pleats * round);
                var reach = float.Lerp(0.68f, radius, outwards);
                return new(float.SinPi(2 * round) * reach, height + (ripple - 0.08f) * outwards, float.CosPi(2 * round) * reach);
            }, bothSides: true);
        }
    }

    private static void Crayons(MeshBuilder m)
    {
        BearWeapons.ModelHandles(m);
        using var axle = m.At(BearWeapons.RotaryGun.Axle);
        m.On(Bones.Weapon).With(Sunflower).Box(new(0, 0, 0.68f), new(0.76f, 0.76f, 0.9f), 0.04f);
        m.With(TeamPaint).Box(new(0, 0, 0.92f), new(0.81f, 0.81f, 0.26f), 0.03f);
        m.Box(new(0, 0, 0.3f), new(0.81f, 0.81f, 0.16f), 0.03f);
        // The yaw lays local X along the gun, so turning about X puts a star on each of the four
        // long sides, 0.005 outside the box's half width of 0.38.
        using (m.At(new(0, 0, 0.58f), yaw: 90))
            m.With(Plum).Around(4, _ => m.Extrude(Outline.Star(5, 0.19f, 0.09f), 0.03f, new(0, 0, 0.385f)), Vector3.UnitX);

        using var barrel = m.Barrel(0);
        var sides = m.IsCloseUp ? 12 : m.IsFine ? 5 : 3;
        // Action carries the crayons and the clamp after them, apart from the casing on Weapon.
        // Six centres 0.24 out are also 0.24 apart, so wrappers of radius 0.12 just touch.
        m.On(Bones.Action).Around(Wax.Length, i =>
        {
            using var crayon = m.At(new(0.24f, 0, 0));
            m.With(Wax[i]).Lathe([new(0.11f, 1.1f), new(0.11f, 2.22f), new(0.085f, 2.23f), new(0.025f, 2.52f), new(0, 2.52f)],
                sides);
            // Wrappers need the crayon's own number of sides. A five-sided 0.12 band is 0.097 deep
            // at mid-face, so the crayon's 0.11 corners would poke through if the two were out of
            // step.
            if (m.IsFine)
                m.With(Paper).Band(1.3f, 1.55f, 0.12f, sides).With(Ink).Band(2.05f, 2.11f, 0.12f, sides);
        });
        m.With(TeamPaint).Cylinder(new(0, 1.72f, 0), new(0, 1.82f, 0), 0.37f);
    }

    /// <summary>Laid over, so that their wearer sees the pincers too.</summary>
    private static void Claws(MeshBuilder m) => m.BothSides(side =>
    {
        using (m.On(side.Hand).At(default, roll: -62))
            Claw(m);
    });

    /// <summary>
    /// Draws in whatever bone and frame the caller has set, because Claws uses it for both hands
    /// and All also passes it by itself as the Detail.
    /// </summary>
    private static void Claw(MeshBuilder m)
    {
        m.With(Orange).Ellipsoid(new(0, 0, 0.02f), new(0.36f, 0.42f, 0.42f));
        using (m.Scaled(new(1.2f, 1, 1)))
        {
            m.Curve([new(0, 0.12f, 0.1f), new(0, 0.34f, 0.48f), new(0, 0.3f, 0.8f), new(0, 0.06f, 1.02f)], 0.27f, 0.02f);
            m.Curve([new(0, -0.16f, 0.1f), new(0, -0.32f, 0.44f), new(0, -0.28f, 0.7f), new(0, -0.12f, 0.88f)], 0.19f, 0.02f);
        }
        for (var tooth = 0; tooth < (m.IsFine ? 3 : 0); tooth++)
        {
            m.With(Ivory).Cone(new(0, 0.26f, 0.5f + 0.13f * tooth), new(0, 0.02f + 0.02f * tooth, 0.48f + 0.12f * tooth),
                0.07f, sides: 5);
            // The centre and radii repeat the palm ellipsoid above; change them together or the
            // bumps leave its surface.
            using (m.OnSkin(new(0, 0, 0.02f), new(0.36f, 0.42f, 0.42f), right: -70 - 35 * tooth, up: 25))
                m.Rivet(default, Vector3.UnitZ, 0.06f);
        }
        using (m.Barrel(0))
            m.With(TeamPaint).Lathe([new(0, -0.5f), new(0.32f, -0.48f), new(0.35f, -0.28f), new(0.26f, -0.2f)]);
    }
}
