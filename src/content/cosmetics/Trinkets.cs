using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>What every hero can wear in the numbered slots: 2 is the key, 3 the heels, 4 the throat and 5 the back.</summary>
internal static class Trinkets
{
    private static readonly Vector3 FromBehind = new(8, 20, 0);

    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Piece("key_pinwheel", Pinwheel) with { PictureAngles = FromBehind },
        Cosmetic.Piece("key_daisy", Daisy) with { PictureAngles = FromBehind },
        Cosmetic.Piece("heel_wings", HeelWings) with { PictureAngles = new(20, 10, 0) },
        Cosmetic.Pinned("bow_tie", Fitting.ThroatMark, BowTie),
        Cosmetic.Pinned("prize_rosette", Fitting.ThroatMark, Rosette),
        Cosmetic.Pinned("party_balloon", Fitting.BackMark, Balloon),
        Cosmetic.Pinned("sandcastle_flag", Fitting.BackMark, Flag) with { PictureAngles = new(8, 250, 0) },
    ];

    /// <summary>A space on the end of the key, which turns with it, with +z pointing away from the hero.</summary>
    private static MeshBuilder.Scope OnKey(MeshBuilder m)
    {
        m.On(Bones.Key).With(Brass).Cylinder(new(0, 0, -0.55f), new(0, 0, -0.98f), 0.045f, sides: 5);
        return m.At(new(0, 0, -0.94f), yaw: 180);
    }

    private static void Pinwheel(MeshBuilder m)
    {
        using var key = OnKey(m);
        m.Around(4, _ =>
        {
            m.With(TeamPaint).Polygon([default, new(0, 0.36f, 0), new(0.46f, 0.52f, -0.02f)], bothSides: true);
            m.With(Sunflower).Polygon([default, new(0.46f, 0.52f, -0.02f), new(0.32f, 0.06f, 0.14f)], bothSides: true);
        }, Vector3.UnitZ);
        m.With(Ivory).Sphere(new(0, 0, 0.06f), 0.08f);
    }

    private static void Daisy(MeshBuilder m)
    {
        using var key = OnKey(m);
        m.With(Ivory).Around(9, _ => m.Feather(new(0, 0.06f, 0), new(0, 0.6f, 0.06f), 0.13f), Vector3.UnitZ);
        m.With(Sunflower).Ellipsoid(new(0, 0, 0.04f), new(0.19f, 0.19f, 0.1f));
    }

    private static void HeelWings(MeshBuilder m) => m.BothSides(side =>
    {
        using var heel = m.On(side.Foot).At(new(0.12f, 0.02f, -0.04f), yaw: 52);
        for (var i = 0; i < 3; i++)
            m.With(i == 0 ? Sunflower : Ivory).Feather(default, new(0.42f + 0.09f * i, 0.56f - 0.22f * i, 0), 0.11f);
        m.With(Brass).Bead(new(0.04f, 0.02f, 0), 0.09f);
    });

    private static void BowTie(MeshBuilder m)
    {
        m.RibbonBow(Sunflower, Ink);
        m.Mirrored(() => m.Rivet(new(0.3f, 0.07f, 0.075f), Vector3.UnitZ, 0.04f).Rivet(new(0.3f, -0.08f, 0.072f), Vector3.UnitZ, 0.04f)
            .Rivet(new(0.19f, 0, 0.06f), Vector3.UnitZ, 0.035f));
    }

    private static void Rosette(MeshBuilder m)
    {
        using var pinned = m.At(new(0, -0.08f, 0.03f), pitch: -14);
        m.With(Plum).Mirrored(() => m.Extrude(
            [new(0, 0), new(0.15f, 0), new(0.24f, -0.52f), new(0.14f, -0.44f), new(0.07f, -0.55f)], 0.025f));
        m.With(Ivory).Extrude(Outline.Star(12, 0.28f, 0.22f), 0.05f, new(0, 0, 0.02f));
        m.With(Plum).Cylinder(default, new(0, 0, 0.065f), 0.18f);
        m.With(Brass).Extrude(Outline.Star(5, 0.15f, 0.07f), 0.04f, new(0, 0, 0.08f));
    }

    private static void Balloon(MeshBuilder m)
    {
        var knot = new Vector3(-0.95f, 1.75f, -0.45f);
        m.With(Ivory).Curve([new(0, 0, -0.08f), new(-0.5f, 0.45f, -0.2f), new(-0.72f, 1.2f, -0.4f), knot], 0.018f, sides: 3);
        using var balloon = m.At(knot, roll: 14);
        m.With(TeamPaint with { Gloss = 1 }).Cone(new(0, -0.06f, 0), new(0, 0.06f, 0), 0.07f, 0.02f, sides: 6);
        m.Capsule(new(0, 0.14f, 0), new(0, 0.58f, 0), 0.12f, 0.44f);
        if (m.IsFine)
            m.With(Ivory).Around(2, _ => m.Extrude(Outline.Star(5, 0.17f, 0.08f), 0.06f, new(0, 0.6f, 0.42f)));
    }

    private static void Flag(MeshBuilder m)
    {
        var (foot, top) = (new Vector3(-0.2f, -0.1f, 0), new Vector3(-0.7f, 2.5f, -0.45f));
        m.With(Beech).Cylinder(foot, top, 0.035f, sides: 5).With(Brass).Sphere(top, 0.08f);
        for (var stripe = 0; stripe < 3; stripe++)
        {
            var from = stripe;
            m.With(stripe == 1 ? Paper : TeamPaint).Sheet(3, 1, (along, down) =>
            {
                var flown = (from + along) / 3;
                var hoist = Vector3.Lerp(top, foot, 0.17f + 0.26f * (down - 0.5f) * (1 - 0.95f * flown));
                return hoist + new Vector3(0.1f * float.SinPi(2 * flown) - 0.45f * flown, 0, -1.05f * flown);
            }, bothSides: true);
        }
    }
}
