/*
 * Defines a shoulder-fired launcher and a club, each joining a mesh method to a Handling. The
 * launcher gets its own poses from Shouldered, which track the rocket through Round and Spent as
 * it is fired, fetched and pushed home, while the drumstick uses the stock club handling
 * unchanged. The launcher's tube, sight, muzzle and rocket are placed from Bore, so its height can
 * be changed in one place, but the grips are not.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Soldier's firework launcher and drumstick.</summary>
internal static class NutcrackerWeapons
{
    private const float Bore = 0.52f;

    public static WeaponDesign Launcher { get; } = new()
    {
        Name = "FireworkLauncher",
        Mesh = new(ModelLauncher),
        Muzzle = new(0, Bore, 1.1f),
        LeftGrip = new(0, 0.02f, 0.48f),
        LeftGripAngles = new(0, 35, 0),
        Handling = Shouldered(),
    };

    public static WeaponDesign Drumstick { get; } = new()
    {
        Name = "Drumstick",
        Mesh = new(ModelDrumstick),
        Muzzle = new(0, 1.25f, 0),
        Handling = Handling.Club,
        IconAngles = new(45, 0, 0),
    };

    private static Handling Shouldered()
    {
        var kick = new Grasp(new(0, 0.02f, -0.34f), new(-7, 0, 0)) { Chest = new(-9, 5, 0), Spent = 1 };
        // Round is drawn back into the tube while Spent is 1, so a fired launcher keeps the rocket
        // out of the muzzle.
        var empty = new Grasp { Spent = 1, Round = new(0, 0, -0.4f) };
        var lowered = new Grasp(new(-0.05f, -0.25f, 0), new(-8, -42, 10)) { Spent = 1 };
        var fetching = lowered with { Left = new(-0.5f, -1.1f, 0.2f), Round = new(-0.5f, -1.6f, 0.1f) };
        // Hand and rocket come to the front of the tube together, and Spent returns to 0 here,
        // overriding the 1 inherited from lowered. The next pose leaves Round at its default, so
        // the rocket slides 0.65 back into its seat as the hand pushes.
        var offering = lowered with { Left = new(-0.2f, 0.25f, 1.05f), Round = new(0, 0, 0.65f), Spent = 0 };
        var rammed = lowered with { Place = new(0.04f, -0.25f, -0.08f), Left = new(-0.25f, 0.25f, 0.7f), Spent = 0 };
        // The rammed pose is keyed twice, at 0.68 and 0.76, to hold it for a moment. The
        // first-person attack starts from empty at 0.02, so it kicks sooner than the other one.
        return Handling.Gun with
        {
            Hold = new(new(0.92f, -0.17f, 0.45f)) { Chest = new(0, 38, 0) },
            ViewHold = new(new(1.45f, -1.25f, 2.6f), new(-3, -9, 0)),
            AttackSeconds = 0.7f,
            Attack = Grasp.Keys((0.1f, default), (0.18f, kick), (0.6f, empty)),
            ViewAttacks = [Grasp.Keys((0.02f, empty), (0.12f, kick), (0.6f, empty))],
            Reload = Grasp.Keys((0.15f, lowered), (0.32f, fetching), (0.55f, offering), (0.68f, rammed), (0.76f, rammed)),
        };
    }

    private static void ModelLauncher(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Cylinder(new(0, -0.3f, -0.03f), new(0, 0.3f, 0.03f), 0.09f);
        m.Cylinder(new(0, -0.26f, 0.48f), new(0, 0.3f, 0.48f), 0.08f);
        using (m.Barrel(Bore))
        {
            // A paper tube in candy stripes, between a brass bell and a brass nozzle.
            for (var stripe = 0; stripe < 7; stripe++)
                m.With(stripe % 2 == 0 ? TeamPaint : Ivory)
                    .Lathe([new(0.25f, -1.1f + stripe * 0.27f), new(0.25f, -0.83f + stripe * 0.27f)]);
            m.With(Brass).Lathe([new(0.25f, 0.72f), new(0.285f, 0.72f), new(0.29f, 0.9f), new(0.38f, 1.1f), new(0.33f, 1.1f)]);
            m.Lathe([new(0.26f, -1.42f), new(0.32f, -1.42f), new(0.22f, -1.22f), new(0.28f, -1.12f), new(0.25f, -1.05f)]);
            // Two dark cones lead inwards from the brass rims and make both ends look hollow.
            m.With(Ink).Lathe([new(0.33f, 1.1f), new(0, 0.85f)]).Lathe([new(0, -1.3f), new(0.26f, -1.42f)]);
            if (m.IsFine)
                m.With(Ink).Band(-0.09f, 0.09f, 0.275f).With(Brass).RivetRing(default, Vector3.UnitY, 0.27f, 10, 0.04f);
        }
        if (m.IsFine)
        {
            m.With(Brass).Box(new(0, Bore + 0.32f, 0.8f), new(0.03f, 0.12f, 0.05f));
            m.Extrude(Outline.Star(5, 0.12f, 0.055f), 0.03f, new(0, Bore + 0.45f, 0.8f));
            m.With(Beech).Curve([new(0, Bore + 0.24f, -0.7f), new(0, Bore + 0.42f, -0.76f), new(0, Bore + 0.46f, -0.95f)],
                0.025f);
        }
        // Bones.Round lets the rocket move apart from the tube, as the reload poses need.
        using (m.At(new(0, Bore, 0.92f), scale: 0.9f))
            SmallModels.ModelRocket(m.On(Bones.Round), withStick: false);
    }

    private static void ModelDrumstick(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Beech).Cone(new(0, -0.3f, 0), new(0, 1.05f, 0), 0.085f, 0.06f);
        m.With(Brass).Sphere(new(0, -0.34f, 0), 0.125f).Cone(new(0, 0.88f, 0), new(0, 1.03f, 0), 0.075f, 0.17f);
        m.With(Ivory).Ellipsoid(new(0, 1.27f, 0), new(0.32f, 0.3f, 0.32f));
        // Bulges to 0.35 around a head of radius 0.32, while its edges at 0.25 tuck under the
        // surface and leave no open rim.
        m.With(TeamPaint).Lathe([new(0.25f, 1.17f), new(0.35f, 1.2f), new(0.35f, 1.34f), new(0.25f, 1.37f)]);
        if (!m.IsFine)
            return;
        // Keeps the team colour set above. The radius shrinks from 0.068 to 0.055 to follow the
        // stick, which tapers from about 0.075 to 0.063 over the same stretch.
        m.Helix(new(0, 0.25f, 0), new(0, 0.88f, 0), 0.068f, 0.028f, turns: 3, endRadius: 0.055f);
        m.With(Brass).RivetRing(new(0, 1.27f, 0), Vector3.UnitY, 0.34f, 8, 0.045f);
    }
}
