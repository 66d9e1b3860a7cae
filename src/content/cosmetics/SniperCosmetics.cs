/*
 * Gives the heron two hats, a fish for its beak, a trombone in place of the rifle and a coat
 * hanger in place of the bow. All names them and points to the methods that draw them on a
 * builder. The two weapon skins take their bore, nock and muzzle from HeronWeapons and divide
 * their shapes among the Weapon, Action and Round bones, so the replaced looks still fit the same
 * moving parts.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Cosmetics.Trimmings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Cosmetics;

/// <summary>What a heron collects along the shore.</summary>
internal static class SniperCosmetics
{
    public static Cosmetic[] All { get; } =
    [
        Cosmetic.Hat("nest_egg", Nest) with { PictureAngles = new(25, 200, 0) }, Cosmetic.Hat("lighthouse", Lighthouse),
        Cosmetic.Piece("packed_lunch", Fish) with { PictureAngles = new(10, 170, 0) },
        Cosmetic.Skin("trombone", HeronWeapons.SpyglassRifle, Trombone), Cosmetic.Skin("coat_hanger", HeronWeapons.Bow, Hanger),
    ];

    private static void Nest(MeshBuilder m)
    {
        var straw = Paint.Matt(0xC8954C);
        // The profile climbs the outside, crosses the flat rim and drops back to 0.2 in the
        // middle, which leaves a hollow for the chick and eggs.
        m.With(straw).Lathe([new(0, -0.04f), new(0.48f, -0.04f), new(0.76f, 0.2f), new(0.74f, 0.38f), new(0.56f, 0.38f),
            new(0, 0.2f)]);
        // The remainder by three changes both ends in opposite directions, so the twigs lie at
        // three slants: rising from 0.08 to 0.42, from 0.18 to 0.34, or falling from 0.28 to 0.26.
        m.Around(m.IsFine ? 11 : 0, i => m.With(i % 2 == 0 ? Walnut : Beech).Cylinder(
            new(-0.42f, 0.08f + 0.1f * (i % 3), 0.66f), new(0.52f, 0.42f - 0.08f * (i % 3), 0.76f), 0.035f, sides: 4));
        m.With(TeamPaint).Mirrored(() => m.Ellipsoid(new(0.33f, 0.5f, -0.14f), new(0.22f, 0.3f, 0.22f)));
        m.With(Sunflower).Capsule(new(0, 0.42f, 0.2f), new(0, 0.78f, 0.24f), 0.22f, 0.25f);
        m.With(Orange).Cone(new(0, 0.76f, 0.45f), new(0, 0.74f, 0.68f), 0.08f, sides: 5).Peepers(new(0.12f, 0.85f, 0.44f), 0.04f);
        m.With(TeamPaint).Dome(new(0, 0.93f, 0.21f), new(0, 0.2f, -0.05f), 0.22f);
    }

    private static void Lighthouse(MeshBuilder m)
    {
        m.With(Paint.Matt(0x7C8494)).Lathe([new(0, -0.06f), new(0.66f, -0.06f), new(0.6f, 0.12f), new(0.4f, 0.2f)], sides: 7);
        for (var storey = 0; storey < 3; storey++)
        {
            // Storeys start at 0.15, 0.47 and 0.79 with radii 0.46, 0.405 and 0.35. The next step
            // narrows the wall by the same 0.055 over the same 0.32, so a storey's top meets the
            // next one's foot without a ledge.
            var (floor, radius) = (0.15f + 0.32f * storey, 0.46f - 0.055f * storey);
            m.With(storey == 1 ? Ivory : TeamPaint).Lathe([new(radius, floor), new(radius - 0.055f, floor + 0.32f)]);
        }
        // The gallery starts at 1.09, just under the tower's top at 1.11. The window is set into
        // the middle storey's wall, which is about 0.38 out at that height.
        m.With(Ink).Cylinder(new(0, 1.09f, 0), new(0, 1.17f, 0), 0.44f).Box(new(0, 0.63f, 0.36f), new(0.11f, 0.17f, 0.06f));
        m.With(Lamplight).Band(1.17f, 1.5f, 0.24f);
        m.With(TeamPaint).Cone(new(0, 1.48f, 0), new(0, 1.78f, 0), 0.38f).With(Brass).Bead(new(0, 1.8f, 0), 0.07f);
        if (m.IsFine)
            m.With(Ink).Around(6, _ => m.Box(new(0, 1.33f, 0.245f), new(0.035f, 0.33f, 0.035f)));
    }

    private static void Fish(MeshBuilder m)
    {
        using var head = m.On(Bones.Head, Figures.Sniper.Size);
        using var caught = m.At(new(0, 3.42f, 1.08f), roll: 10);
        m.With(Paint.Metal(0x7FD0B8)).Ellipsoid(default, new(0.44f, 0.18f, 0.09f));
        m.With(TeamPaint).Extrude([new(0.34f, 0), new(0.66f, -0.28f), new(0.58f, -0.04f), new(0.72f, 0.16f)], 0.04f);
        m.Extrude([new(-0.12f, -0.14f), new(0.14f, -0.3f), new(0.16f, -0.12f)], 0.03f);
        // Half a turn about X, the fish's length, puts an eye on both flat faces at the head end.
        // A turn about Y would put the second one by the tail.
        if (m.IsFine)
            m.Around(2, _ => Eye(), Vector3.UnitX);

        void Eye() => m.With(Ivory).Spot(new(-0.27f, 0, 0.06f), 0.07f, 0.03f).With(Ink)
            .Spot(new(-0.27f, 0, 0.08f), 0.035f, 0.02f);
    }

    private static void Trombone(MeshBuilder m)
    {
        var bore = HeronWeapons.SpyglassRifle.Muzzle.Y;
        m.On(Bones.Weapon).With(Ink).Grip();
        m.With(TeamPaint).Capsule(new(0, 0.12f, 0.35f), new(0, 0.12f, 0.85f), 0.095f);
        // Follows the tube back from the bore, round a bend behind the grip and forward again 0.32
        // higher, where the mouthpiece cone takes over.
        Vector3[] crook =
        [
            new(0, bore, 0.1f), new(0, bore, -0.35f), new(0, bore + 0.16f, -0.55f), new(0, bore + 0.32f, -0.35f),
                new(0, bore + 0.32f, 0.6f),
        ];
        m.With(Brass).Curve(crook, 0.06f);
        m.With(Steel).Cone(new(0, bore + 0.32f, 0.55f), new(0, bore + 0.32f, 0.78f), 0.05f, 0.11f);
        for (var valve = 0; valve < (m.IsFine ? 3 : 0); valve++)
        {
            // The foot is on the bore line, so the 0.48 stem passes through the upper tube and
            // joins the two.
            var foot = new Vector3(0, bore, 0.02f + 0.17f * valve);
            m.With(Steel).Cylinder(foot, foot + new Vector3(0, 0.48f, 0), 0.045f, sides: 6);
            m.With(Ivory).Dome(foot + new Vector3(0, 0.47f, 0), new(0, 0.05f, 0), 0.07f, sides: 8);
        }
        using var barrel = m.Barrel(bore);
        m.With(TeamPaint).Capsule(new(0, -0.1f, 0), new(0, 0.7f, 0), 0.11f).With(Steel)
            .Lathe([new(0.06f, 0.7f), new(0.06f, 1.4f)]);
        // The bell rides on Action over the fixed steel tube. They overlap from 1.25 to 1.4, which
        // hides the joint and leaves room to slide.
        m.On(Bones.Action).With(Brass).Lathe(
            [new(0.06f, 1.25f), new(0.09f, 1.27f), new(0.11f, 1.65f), new(0.19f, 1.9f), new(0.38f, 2.03f), new(0.38f, 2.06f)]);
        // Lines the bell from its rim back to the axis, in a darker brass so that it looks deep.
        m.With(Brass.Darker(0.35f)).Lathe([new(0.38f, 2.06f), new(0.15f, 1.94f), new(0, 1.7f)]);
        m.With(TeamPaint).Band(1.32f, 1.5f, 0.125f);
    }

    private static void Hanger(MeshBuilder m)
    {
        // Taken while Action is selected, before the hanger switches to Weapon, because the string
        // needs both bones at once.
        var stringBone = m.On(Bones.Action).Bone;
        Vector3[] hook = [new(0, 0, 0), new(0, 0, 0.36f), new(0, -0.17f, 0.5f), new(0, -0.08f, 0.72f), new(0, 0.14f, 0.7f),
            new(0, 0.2f, 0.54f)];
        m.On(Bones.Weapon).With(Steel).Curve(hook, 0.035f);
        foreach (var up in (int[])[1, -1])
        {
            var tip = new Vector3(0, 1.15f * up, HeronWeapons.Nock.Z);
            m.With(Beech).Capsule(default, tip, 0.11f, 0.07f);
            // The tip stays on Weapon while the nock end follows the string's bone, so the two
            // halves bend together when it is drawn. From afar the thread is made thicker to stay
            // visible.
            m.With(Ivory).Thread(tip, HeronWeapons.Nock, stringBone, m.IsCloseUp ? 0.012f : 0.022f);

            // A striped sock on each arm.
            using var arm = m.Along(default, tip);
            // Along has turned Y to run down the arm, so stripes are set by distance from the
            // grip: 0.42 to 0.55 first, 0.94 to 1.07 last.
            for (var stripe = 0; stripe < 5; stripe++)
                m.With(stripe % 2 == 0 ? TeamPaint : Paper).Band(0.42f + 0.13f * stripe, 0.55f + 0.13f * stripe, 0.125f);
            m.With(TeamPaint).Capsule(new(0, 1.15f, 0), new(0, 1.32f, 0.26f), 0.145f, 0.125f);
        }
        using (m.At(HeronWeapons.Bow.Muzzle))
            HeronWeapons.ModelArrow(m.On(Bones.Round));
    }
}
