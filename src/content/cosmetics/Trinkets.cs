/*
 * Models the trinkets that are not tied to one hero, and lists them in All for Wardrobe. The key's
 * two ornaments first call OnKey, which draws a stalk and hands back a space they must dispose of.
 * The balloon and the flag take a length, so that one method draws both the usual model and the
 * one in Detail. Paint set on the builder lasts until the next With, here as in the other
 * cosmetics.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>What every hero can wear in the numbered slots: 2 is the key, 3 the heels, 4 the throat and 5 the back.</summary>
internal static class Trinkets
{
    /// <summary>
    /// The Detail builds shorten the cord to 0.3 of its length and the pole from 3 to 1.3, while
    /// balloon and flag stay where they are.
    /// </summary>
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Piece("key_pinwheel", Pinwheel) with { FacesBack = true },
        Cosmetic.Piece("key_daisy", Daisy) with { FacesBack = true },
        Cosmetic.Piece("heel_wings", HeelWings) with { FacesBack = true },
        Cosmetic.Pinned("bow_tie", Fitting.ThroatMark, BowTie),
        Cosmetic.Pinned("prize_rosette", Fitting.ThroatMark, Rosette),
        Cosmetic.Pinned("party_balloon", Fitting.BackMark, m => Balloon(m, tether: 1))
            with { Detail = new(m => Balloon(m, tether: 0.3f)) },
        Cosmetic.Pinned("sandcastle_flag", Fitting.BackMark, m => Flag(m, pole: 3))
            with { Detail = new(m => Flag(m, pole: 1.3f)), FacesBack = true, PictureAngles = new(8, 140, 0) },
    ];

    /// <summary>A space on the end of the key, which turns with it, with +z pointing away from the hero.</summary>
    private static MeshBuilder.Scope OnKey(MeshBuilder m)
    {
        m.On(Bones.Key).With(Brass).Cylinder(new(0, 0, -0.55f), new(0, 0, -0.98f), 0.045f, sides: 5);
        // The half turn makes +z here the key's -z. The stalk ends 0.04 beyond this origin, so an
        // ornament needs a middle thick enough to hide its end.
        return m.At(new(0, 0, -0.94f), yaw: 180);
    }

    private static void Pinwheel(MeshBuilder m)
    {
        using var key = OnKey(m);
        m.Around(4, _ =>
        {
            // The two triangles of a blade share the edge from the hub to (0.46, 0.52, -0.02). The
            // second comes forward to z 0.14, which gives the fold.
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
        using var heel = m.On(side.Foot).At(new(0.12f, 0.02f, -0.04f), yaw: 30);
        for (var i = 0; i < 3; i++)
            m.With(i == 0 ? Sunflower : Ivory).Feather(default, new(0.42f + 0.09f * i, 0.56f - 0.22f * i, 0), 0.11f);
        m.With(Brass).Bead(new(0.04f, 0.02f, 0), 0.09f);
    });

    private static void BowTie(MeshBuilder m)
    {
        m.RibbonBow(Sunflower, Ink);
        // The dots take the Ink that RibbonBow leaves behind from the knot. Their z grows from
        // 0.06 to 0.075 with the distance from the knot, as the loops get thicker outwards.
        m.Mirrored(() => m.Rivet(new(0.3f, 0.07f, 0.075f), Vector3.UnitZ, 0.04f)
            .Rivet(new(0.3f, -0.08f, 0.072f), Vector3.UnitZ, 0.04f)
            .Rivet(new(0.19f, 0, 0.06f), Vector3.UnitZ, 0.035f));
    }

    private static void Rosette(MeshBuilder m)
    {
        using var pinned = m.At(new(0, -0.08f, 0.06f), pitch: -22);
        m.With(Plum).Mirrored(() => m.Extrude(
            [new(0, 0), new(0.15f, 0), new(0.24f, -0.52f), new(0.14f, -0.44f), new(0.07f, -0.55f)], 0.025f));
        // From here each layer is smaller and further forward than the last: radius 0.28, 0.18,
        // 0.15 at z 0.02, 0.065, 0.08. So a rim of each stays in view.
        m.With(Ivory).Extrude(Outline.Star(12, 0.28f, 0.22f), 0.05f, new(0, 0, 0.02f));
        m.With(Plum).Cylinder(default, new(0, 0, 0.065f), 0.18f);
        m.With(Brass).Extrude(Outline.Star(5, 0.15f, 0.07f), 0.04f, new(0, 0, 0.08f));
    }

    private static void Balloon(MeshBuilder m, float tether)
    {
        var knot = new Vector3(-0.95f, 1.75f, -0.45f);
        Vector3[] cord = [new(0, 0, -0.08f), new(-0.5f, 0.45f, -0.2f), new(-0.72f, 1.2f, -0.4f), knot];
        // Lerp draws the points towards the knot, which stays put. A tether of 1 leaves the cord
        // as it is; 0.3 moves its start from (0, 0, -0.08) to about (-0.67, 1.23, -0.34).
        m.With(Ivory).Curve(Array.ConvertAll(cord, point => Vector3.Lerp(knot, point, tether)), 0.018f, sides: 3);
        using var balloon = m.At(knot, roll: 14);
        m.With(TeamPaint with { Gloss = 1 }).Cone(new(0, -0.06f, 0), new(0, 0.06f, 0), 0.07f, 0.02f, sides: 6);
        m.Capsule(new(0, 0.14f, 0), new(0, 0.58f, 0), 0.12f, 0.44f);
        if (m.IsFine)
            m.With(Ivory).Around(2, _ => m.Extrude(Outline.Star(5, 0.17f, 0.08f), 0.06f, new(0, 0.6f, 0.42f)));
    }

    private static void Flag(MeshBuilder m, float pole)
    {
        // The pole is measured down from its top, along a lean of length 1. At 3 its foot is near
        // the origin, at (-0.15, -0.11, 0.02); a shorter pole loses its lower end and the cloth
        // does not move.
        var (top, lean) = (new Vector3(-1.05f, 2.7f, -0.55f), new Vector3(0.3f, -0.935f, 0.19f));
        m.With(Beech).Cylinder(top + lean * pole, top, 0.035f, sides: 5).With(Brass).Sphere(top, 0.08f);
        for (var stripe = 0; stripe < 3; stripe++)
        {
            // Closures share the variable of a for loop, so each stripe's function gets a copy of
            // its own.
            var from = stripe;
            m.With(stripe == 1 ? Paper : TeamPaint).Sheet(3, 1, (along, down) =>
            {
                // Runs from 0 at the pole to 1 at the tip over the three stripes; the middle one
                // covers 1/3 to 2/3.
                var flown = (from + along) / 3;
                // The cloth spans 0.1 to 0.9 along the pole, and narrows about 0.5 to a twentieth
                // of that at the tip, 0.48 to 0.52.
                var hoist = top + lean * (0.5f + 0.8f * (down - 0.5f) * (1 - 0.95f * flown));
                return hoist + new Vector3(0.1f * float.SinPi(2 * flown) - 0.75f * flown, 0, -0.95f * flown);
            }, bothSides: true);
        }
    }
}
