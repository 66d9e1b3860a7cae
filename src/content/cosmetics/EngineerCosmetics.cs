/*
 * Models the beaver's hats, the pencil in his mouth and skins for two of his weapons. All decides
 * what each method draws about: hats use the brim, the pencil the head bone at the figure's size,
 * and skins the weapon's bones. The gramophone also reads the blunderbuss's muzzle, so its horn
 * ends where that weapon's barrel does. Steps guarded by IsFine are small parts that the coarse
 * model goes without.
 */
using Ironkey.Content.Buildings;
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>From the beaver's workbench and bathroom.</summary>
internal static class EngineerCosmetics
{
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("bright_idea", Bulb), Cosmetic.Hat("cuckoo_clock", CuckooClock),
        Cosmetic.Piece("chewed_pencil", Pencil) with { PictureAngles = new(10, 190, 35) },
        Cosmetic.Skin("toothbrush", BeaverWeapons.Spanner, Toothbrush),
        Cosmetic.Skin("gramophone", BeaverWeapons.Blunderbuss, Gramophone),
    ];

    private static void Bulb(MeshBuilder m)
    {
        m.With(TeamPaint).Lathe([new(0, -0.04f), new(0.54f, -0.04f), new(0.5f, 0.14f), new(0.24f, 0.28f)]);
        m.With(Brass).Lathe([new(0.24f, 0.26f), new(0.2f, 0.32f), new(0.25f, 0.38f), new(0.2f, 0.44f), new(0.25f, 0.5f),
            new(0, 0.52f)]);
        m.With(Lamplight with { Glow = 0.75f, Gloss = 1 }).Capsule(new(0, 0.6f, 0), new(0, 0.98f, 0), 0.2f, 0.4f);
        // Five rays fan from -84 to 84 degrees about the middle of the glass. They begin 0.5 out,
        // clear of its radius of 0.4.
        for (var ray = -2; ray <= 2 && m.IsFine; ray++)
        {
            using (m.At(new(0, 0.98f, 0), roll: 42 * ray))
                m.With(Sunflower with { Glow = 0.5f }).Cone(new(0, 0.5f, 0), new(0, 0.74f, 0), 0.02f, 0.05f, sides: 4);
        }
    }

    private static void CuckooClock(MeshBuilder m)
    {
        // A depth of 0.8 puts the front at z = 0.4, from which the dial, door and spring are
        // placed.
        m.With(Beech).Extrude([new(-0.44f, -0.04f), new(0.44f, -0.04f), new(0.44f, 0.66f), new(0, 1.1f), new(-0.44f, 0.66f)],
            0.8f);
        m.With(Walnut).Box(new(0, 0, 0), new(1, 0.1f, 0.92f), 0.03f);
        // The roof starts 0.02 below the ridge of the walls and stays slightly inside them down to
        // the eaves, so no gap shows. Being 1 deep, it overhangs by 0.1 at front and back.
        m.With(TeamPaint).Mirrored(() => m.Extrude([new(0, 1.08f), new(0.62f, 0.48f), new(0.69f, 0.56f), new(0, 1.24f)], 1));
        m.With(Brass).Cylinder(new(0, 0.32f, 0.4f), new(0, 0.32f, 0.43f), 0.26f).With(Paper)
            .Disc(new(0, 0.32f, 0.437f), Vector3.UnitZ, 0.22f);
        m.With(Ink).Box(new(0, 0.75f, 0.4f), new(0.24f, 0.24f, 0.03f));
        m.With(Sunflower).Sphere(new(0, 0.8f, 0.84f), 0.14f).With(Orange)
            .Cone(new(0, 0.8f, 0.95f), new(0, 0.82f, 1.14f), 0.06f, sides: 4);
        if (!m.IsFine)
            return;
        m.With(Steel).Helix(new(0, 0.74f, 0.4f), new(0, 0.79f, 0.74f), 0.06f, 0.016f, turns: 3)
            .Peepers(new(0.08f, 0.86f, 0.93f), 0.028f);
        // Both hands lie in front of the dial at 0.437, and meet at its centre, 0.32 up, to show
        // three o'clock.
        m.Box(new(0, 0.4f, 0.45f), new(0.03f, 0.19f, 0.02f)).Box(new(0.06f, 0.32f, 0.45f), new(0.14f, 0.035f, 0.02f));
    }

    private static void Pencil(MeshBuilder m)
    {
        using var head = m.On(Bones.Head, Figures.Engineer.Size);
        // Rolled almost level, so what is modelled upright lies across the mouth. The pieces
        // follow one another along y: the wood ends at 0.66 where the sharpened cone begins, and
        // that ends at 0.9 where the lead does. All three have six sides so that their edges line
        // up.
        using var bitten = m.At(new(0, 2.86f, 0.53f), roll: 84);
        m.With(Sunflower).Cylinder(new(0, -0.7f, 0), new(0, 0.66f, 0), 0.1f, sides: 6);
        m.With(Beech).Cone(new(0, 0.66f, 0), new(0, 0.9f, 0), 0.1f, 0.035f, sides: 6);
        m.With(Ink).Cone(new(0, 0.9f, 0), new(0, 1.02f, 0), 0.035f, sides: 6);
        m.With(Steel).Band(-0.8f, -0.68f, 0.11f).With(TeamPaint).Capsule(new(0, -0.8f, 0), new(0, -0.9f, 0), 0.1f);
    }

    private static void Toothbrush(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(TeamPaint).Capsule(new(0, -0.3f, 0), new(0, 0.36f, 0), 0.1f, 0.12f);
        m.With(Ivory).Curve([new(0, 0.36f, 0), new(0, 0.66f, -0.06f), new(0, 0.95f, -0.06f)], 0.11f, 0.07f);
        m.With(TeamPaint).Box(new(0, 1.18f, -0.06f), new(0.3f, 0.62f, 0.12f), 0.05f);
        for (var row = 0; row < 4; row++)
        {
            // The bristles start at z = 0, the front face of the head, and end at 0.27, buried in
            // the toothpaste.
            var root = new Vector3(0.07f, 0.97f + 0.14f * row, 0);
            m.With(row % 2 == 0 ? Paper : Mint).Mirrored(() => m.Cone(root, root with { Z = 0.27f }, 0.055f, 0.07f, sides: 5));
        }
        m.With(Mint).Curve([new(0, 0.98f, 0.33f), new(0, 1.18f, 0.38f), new(0, 1.38f, 0.34f), new(0, 1.5f, 0.48f)], 0.12f, 0.03f);
    }

    private static void Gramophone(MeshBuilder m)
    {
        var mouth = BeaverWeapons.Blunderbuss.Muzzle;
        m.On(Bones.Weapon).With(Walnut).Grip().Box(new(0, 0.3f, 0.14f), new(0.46f, 0.26f, 0.72f), 0.03f);
        m.With(TeamPaint).Box(new(0, 0.17f, 0.14f), new(0.52f, 0.08f, 0.78f), 0.02f);
        m.With(Ink).Cylinder(new(0, 0.44f, 0.08f), new(0, 0.47f, 0.08f), 0.3f);
        m.With(TeamPaint).Disc(new(0, 0.477f, 0.08f), Vector3.UnitY, 0.11f);
        if (m.IsFine)
        {
            m.With(Steel).Curve([new(0, 0.4f, 0.5f), new(0.04f, 0.6f, 0.42f), new(0.17f, 0.52f, 0.16f)], 0.03f);
            m.With(Brass).Tube([new(0.2f, 0.3f, 0), new(0.32f, 0.3f, 0), new(0.32f, 0.16f, 0), new(0.46f, 0.16f, 0)], 0.028f,
                sides: 5);
        }
        // Inside this frame y runs along the barrel, so the second number of each point is a
        // distance forward and can be compared with mouth.Z.
        using (m.Barrel(mouth.Y))
        {
            m.With(Brass).Lathe([new(0.08f, 0.45f), new(0.13f, 0.9f)]);
            // The muzzle must lie beyond 1.38, or the horn's last ring would fold back over the
            // one before.
            m.Gores([new(0.13f, 0.88f), new(0.22f, 1.18f), new(0.37f, 1.38f), new(0.56f, mouth.Z)], 10, TeamPaint, Ivory);
            // Goes from the rim back to the axis to line the horn. The cog below sits at 1.3,
            // where this lining is about 0.21 in radius, so its 0.18 fits.
            m.Gores([new(0.56f, mouth.Z), new(0.3f, 1.38f), new(0, 1.1f)], 10, Brass, Brass.Darker(0.25f));
        }
        m.On(Bones.Round).With(Steel).Cog(mouth with { Z = 1.3f }, 0.18f, 0.08f, teeth: 6);
    }
}
