/*
 * Models the toad's own hats, his swimming ring and two weapon skins. What each method draws about
 * depends on how All registers it: hats about the brim, the ring on the hips bone at the figure's
 * size, and skins on the weapon's bones. On chooses the bone for all that follows until the next
 * On, so moving a line past one makes its shape move with another part. Paint carries over in the
 * same way.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>The toad's days off.</summary>
internal static class DemomanCosmetics
{
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("water_lily", WaterLily) with { PictureAngles = new(35, 200, 0) }, Cosmetic.Hat("short_fuse", Bomb),
        Cosmetic.Piece("duck_ring", DuckRing) with { PictureAngles = new(25, 220, 0) },
        Cosmetic.Skin("gumball_mortar", ToadWeapons.Mortar, Gumballs),
        Cosmetic.Skin("squeaky_hammer", ToadWeapons.Mallet, Squeaker),
    ];

    private static void WaterLily(MeshBuilder m)
    {
        // Everything after this, petals included, leans back with the pad.
        using var tilted = m.At(new(0, 0.16f, -0.08f), pitch: -10);
        m.With(Leaf.Darker(0.3f)).Lathe([new(0, -0.2f), new(0.3f, -0.18f), new(0.45f, 0.05f), new(0.95f, 0.14f),
            new(0.97f, 0.24f)]);
        m.With(Mint.Darker(0.2f)).Lathe([new(0.97f, 0.24f), new(0.88f, 0.17f), new(0, 0.15f)]);
        Petals(TeamPaint, count: 8, reach: 0.78f, height: 0.58f);
        // The inner ring is steeper than the outer, reaching 0.42 out and 0.88 up against 0.78 and
        // 0.58. A count of 0 leaves it out of the coarse model.
        Petals(Ivory, count: m.IsFine ? 6 : 0, reach: 0.42f, height: 0.88f);
        m.With(Sunflower).Sphere(new(0, 0.55f, 0), 0.18f);

        void Petals(Paint paint, int count, float reach, float height) =>
            m.With(paint).Around(count, _ => m.Feather(new(0, 0.16f, 0.05f), new(0, height, reach), 0.2f));
    }

    private static void Bomb(MeshBuilder m)
    {
        m.With(TeamPaint).Lathe([new(0, -0.03f), new(0.52f, -0.03f), new(0.54f, 0.06f), new(0.42f, 0.2f)]);
        // The bomb's underside comes to 0.52 - 0.5 = 0.02, sunk into the stand. Cap, fuse and
        // spark are placed in this tilted frame, so they stay in line with the ball.
        using var tilted = m.At(new(0, 0.52f, 0), roll: -18);
        m.With(Ink with { Gloss = 1 }).Sphere(default, 0.5f).With(TeamPaint)
            .Lathe([new(0.515f, -0.09f), new(0.525f, 0), new(0.515f, 0.09f)]);
        m.With(Brass).Cylinder(new(0, 0.45f, 0), new(0, 0.6f, 0), 0.15f, bevel: 0.02f)
            .RivetRing(default, Vector3.UnitY, 0.52f, 10, 0.045f);
        m.With(Beech).Curve([new(0, 0.58f, 0), new(0.02f, 0.78f, 0), new(0.2f, 0.9f, 0)], 0.04f);
        using var spark = m.At(new(0.26f, 0.93f, 0));
        m.With(Stove.Coals).Extrude(Outline.Star(7, 0.22f, 0.09f), 0.04f);
        // A second star at right angles to the first keeps the flat spark visible from the side.
        using (m.At(default, yaw: 90))
            m.With(Lamplight).Extrude(Outline.Star(7, 0.18f, 0.08f), 0.04f).Bead(default, 0.08f);
    }

    private static void DuckRing(MeshBuilder m)
    {
        using var body = m.On(Bones.Hips, Figures.Demoman.Size);
        // Turns the whole duck, so its head points off to one side of the hero while its parts can
        // still be placed along z.
        using var waist = m.At(new(0, 1.38f, 0), yaw: -40);
        m.With(Sunflower).Torus(default, Vector3.UnitY, 0.82f, 0.19f);
        m.Capsule(new(0, 0.05f, -0.9f), new(0, 0.34f, -1.2f), 0.18f, 0.04f);
        m.Capsule(new(0, 0.05f, 0.92f), new(0, 0.36f, 1.06f), 0.17f, 0.12f).Sphere(new(0, 0.48f, 1.1f), 0.23f);
        m.With(Orange).Ellipsoid(new(0, 0.43f, 1.35f), new(0.14f, 0.06f, 0.16f)).Peepers(new(0.13f, 0.56f, 1.26f), 0.04f);
        m.With(TeamPaint).Mirrored(() => m.Ellipsoid(new(0.97f, 0.06f, 0), new(0.09f, 0.15f, 0.34f)));
    }

    private static void Gumballs(MeshBuilder m)
    {
        // Taken from the weapon being replaced, so that the barrel, globe and marble keep to the
        // height of its muzzle.
        var bore = ToadWeapons.Mortar.Muzzle.Y;
        var (globe, radius) = (new Vector3(0, bore + 0.42f, 0.22f), 0.3f);
        m.On(Bones.Weapon).With(Ivory).Grip().Capsule(new(0, 0.14f, -0.05f), new(0, 0.04f, 0.78f), 0.12f);
        m.On(Bones.Action).With(TeamPaint).Pyramid(new(0, bore - 0.04f, 0.22f), new(0.62f, 0.5f, 0.7f), top: 0.72f);
        m.With(Paint.Metal(0xDDF4F0)).Sphere(globe, radius);
        m.With(TeamPaint).Dome(globe + new Vector3(0, 0.25f, 0), new(0, 0.1f, 0), 0.18f).With(Steel)
            .Bead(globe + new Vector3(0, 0.37f, 0), 0.05f);
        for (var ball = 0; ball < 14; ball++)
        {
            // Two rings of seven balls, 360 / 7 or about 51.4 degrees apart. The division ball / 7
            // is in whole numbers: 0 for the lower ring and 1 for the upper, which is turned 25
            // degrees to sit between the lower balls. Each is sunk 0.015 into the globe.
            using (m.OnSkin(globe, new(radius), right: ball * 51.4f + ball / 7 * 25, up: ball < 7 ? -18 : 20))
                m.With(ToadWeapons.Glass[ball % ToadWeapons.Glass.Length]).Rivet(new(0, 0, -0.015f), Vector3.UnitZ, 0.105f);
        }
        m.With(Steel).Cylinder(new(-0.3f, bore - 0.06f, 0.22f), new(0.3f, bore - 0.06f, 0.22f), 0.14f);
        m.With(Brass).Box(new(0, bore - 0.06f, 0.22f), new(0.74f, 0.06f, 0.22f), 0.02f);
        using (m.Barrel(bore))
        {
            m.Gores([new(0.2f, 0.45f), new(0.32f, 0.8f), new(0.35f, 1.1f)], 10, Candy, Ivory);
            m.With(Steel).Lathe([new(0.34f, 1.08f), new(0.41f, 1.1f), new(0.41f, 1.2f), new(0.33f, 1.2f)]);
            // Runs from the rim back to the axis, giving the barrel a dark, closed inside.
            m.With(Ink).Lathe([new(0.33f, 1.2f), new(0.28f, 0.9f), new(0, 0.85f)]);
        }
        // The marble has a bone of its own, apart from the barrel's. At z = 1.02 the bore is about
        // 0.3 in radius, which leaves room for its 0.27.
        ToadWeapons.ModelMarble(m.On(Bones.Round), new(0, bore, 1.02f), 0.27f);
    }

    private static void Squeaker(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Sunflower).Capsule(new(0, -0.28f, 0), new(0, 1, 0), 0.1f, 0.08f).With(Leaf)
            .Band(0.34f, 0.44f, 0.12f);
        using var head = m.Barrel(1.2f);
        m.With(Sunflower).Cylinder(new(0, -0.16f, 0), new(0, 0.16f, 0), 0.3f, bevel: 0.04f);
        m.With(Leaf).Mirrored(() => m.Rivet(new(0.29f, 0, 0), Vector3.UnitX, 0.12f));
        // A half turn about x repeats the bellows at the other end of the head. Each fold begins
        // where the last ended, at 0.15, 0.29 and 0.43, and the ivory face at 0.56 overlaps the
        // end of the third at 0.57.
        m.Around(2, _ =>
        {
            for (var fold = 0; fold < 3; fold++)
                m.With(TeamPaint).Lathe(
                    [new(0.26f, 0.15f + 0.14f * fold), new(0.38f, 0.22f + 0.14f * fold), new(0.26f, 0.29f + 0.14f * fold)]);
            m.With(Ivory).Cylinder(new(0, 0.56f, 0), new(0, 0.64f, 0), 0.34f, bevel: 0.03f);
        }, Vector3.UnitX);
    }
}
