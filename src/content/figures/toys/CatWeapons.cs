/*
 * Defines the Spy's blade and revolver, each as a mesh, a muzzle point and a Handling, and models
 * the glowing cap that flies. Fencing and OneHanded build the motions as functions from a phase to
 * a pose, taken as offsets from the hold. The revolver's motion depends on its mesh: the drum is
 * modelled on the Action bone about Drum, the same point given as Axle, and its spin is reckoned
 * from Chambers.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Spy's letter opener and cap revolver.</summary>
internal static class CatWeapons
{
    /// <summary>
    /// Height of the barrel's axis above the grip, shared by the muzzle point, the barrel and the
    /// sight.
    /// </summary>
    private const float Bore = 0.4f;
    /// <summary>
    /// Sets both how many chambers are modelled and how far a shot turns the drum, 360 / 6 = 60
    /// degrees, so the two agree.
    /// </summary>
    private const int Chambers = 6;

    /// <summary>
    /// The drum's axis, 0.07 below the bore. The mesh is centred on it and Axle turns about it; if
    /// they differed the drum would wobble. It must stay above CapRevolver, whose initializer reads
    /// it.
    /// </summary>
    private static readonly Vector3 Drum = new(0, Bore - 0.07f, 0);

    public static WeaponDesign LetterOpener { get; } = new()
    {
        Name = "LetterOpener",
        Mesh = new(ModelLetterOpener),
        Muzzle = new(0, 1.1f, 0),
        Handling = Fencing(),
        IconAngles = new(45, 0, 0),
    };

    public static WeaponDesign CapRevolver { get; } = new()
    {
        Name = "CapRevolver",
        Mesh = new(ModelRevolver),
        Muzzle = new(0, Bore, 1.1f),
        Axle = Drum,
        Handling = OneHanded(),
    };

    /// <summary>A spark that flies along +z.</summary>
    public static void ModelFlyingCap(MeshBuilder m) =>
        m.With(Paint.Glowing(0xFFD060)).Capsule(default, new(0, 0, -1.1f), 0.09f, 0.015f, sides: 5);

    private static Handling Fencing()
    {
        // The blade is modelled upright. The hold's pitch of 48 and the lunge's 42 make 90, which
        // lays it straight ahead.
        var lunge = new Grasp(new(-0.65f, 0.55f, 0.8f), new(42, -12, 0)) { Chest = new(12, -42, 0) };
        var thrust = new Grasp(new(-0.8f, 0.45f, 1), new(50, 0, 0));
        // Listing a pose twice holds it between the two phases, as the lunge from 0.36 to 0.55.
        // The first attack draws back before striking; the second view attack sweeps across
        // instead of thrusting.
        return Handling.Club with
        {
            Hold = new(new(0.75f, -0.55f, 0.6f), new(48, 5, 0)) { Chest = new(6, -8, 0) },
            ViewHold = new(new(1.2f, -0.9f, 2), new(32, -38, 0)),
            AttackSeconds = 0.45f,
            Attack = Grasp.Keys(
                (0.18f, new(new(0.1f, 0.15f, -0.5f), new(30, 0, 0)) { Chest = new(-4, 25, 0) }), (0.36f, lunge), (0.55f, lunge)),
            ViewAttacks =
            [
                Grasp.Keys((0.08f, new(new(0.1f, 0, -0.25f), new(25, 10, 0))), (0.28f, thrust), (0.45f, thrust)),
                Grasp.Keys((0.1f, new(new(0.2f, 0.4f, 0), new(15, 60, 0))),
                    (0.38f, new(new(-1.5f, 0.35f, 0.6f), new(35, -15, 0)))),
            ],
        };
    }

    private static Handling OneHanded()
    {
        var kick = new Grasp(new(0, 0.12f, -0.2f), new(-24, 0, 0)) { Chest = new(-4, 6, 0) };
        // Slide shifts the drum 0.3 sideways out of the frame, while the hand rolls 28 degrees.
        var open = new Grasp(new(-0.15f, 0.12f, -0.05f), new(-22, -28, 28)) { Slide = new(-0.3f, -0.06f, 0) };
        // The last pose sets no Slide and rolls the other way, so the drum snaps shut between 0.7
        // and 0.8.
        var flick = Grasp.Keys((0.16f, open), (0.7f, open), (0.8f, new(new(0.1f, 0.05f, 0), new(-8, -5, -24))));
        var view = Grasp.Keys((0.1f, kick), (0.65f, default));
        // In the view attack the spin is 60 * (0 - 1) = -60 up to phase 0.4 and reaches 0 at 0.75.
        // With six like chambers, the jump to -60 cannot be seen. The reload's 1080 is three whole
        // turns, so the drum ends as it began.
        return new Handling
        {
            Hold = new(new(0.42f, -0.2f, 1.12f)) { Chest = new(0, -24, 0) },
            ViewHold = new(new(1.05f, -0.95f, 2.1f), new(-2, -13, 0)),
            AttackSeconds = 0.5f,
            Attack = Grasp.Keys((0.1f, default), (0.2f, kick), (0.7f, default)),

            // The drum is set back a chamber under cover of the kick, so that it can click on to where it was.
            ViewAttacks = [phase => view(phase) with { Spin = 360f / Chambers * (Ease(phase, 0.4f, 0.75f) - 1) }],
            Reload = phase => flick(phase) with { Spin = 1080 * Ease(phase, 0.15f, 0.8f) },
        };
    }

    /// <summary>A brass fish whose nose is the blade.</summary>
    private static void ModelLetterOpener(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(TeamPaint).Capsule(new(0, -0.22f, 0), new(0, 0.2f, 0), 0.08f, 0.09f);
        // Four sides squeezed to 0.22 in x make a flat blade with two edges: at its widest it is
        // 0.125 to either edge but about 0.03 in half thickness.
        using (m.At(default, Quaternion.Identity, new(0.22f, 1, 1)))
            m.With(Steel.Lighter(0.3f)).Lathe([new(0.07f, 0.5f), new(0.125f, 0.72f), new(0.09f, 1.1f), new(0, 1.5f)], sides: 4);
        m.With(Brass).Ellipsoid(new(0, 0.38f, 0), new(0.085f, 0.24f, 0.15f));
        // Extrude draws in the xy plane. The quarter turn brings fins, tail and eyes into line
        // with the blade, whose flat faces look along x.
        using var flat = m.At(default, yaw: 90);
        m.Extrude([new(-0.05f, -0.26f), new(0.05f, -0.26f), new(0.2f, -0.52f), new(0, -0.43f), new(-0.2f, -0.52f)], 0.05f);
        m.Mirrored(() => m.With(TeamPaint)
            .Extrude([new(0.08f, 0.42f), new(0.3f, 0.3f), new(0.36f, 0.16f), new(0.08f, 0.24f)], 0.04f));
        // Two copies half a turn apart put an eye on either side of the fish.
        if (m.IsFine)
            m.Around(2, _ => FishEye());

        // The fish's side is about 0.08 from the middle at this height, so the white at 0.072 is
        // half sunk and the pupil at 0.09 stands out of it.
        void FishEye() => m.With(Ivory).Spot(new(0, 0.46f, 0.072f), 0.055f, 0.025f).With(Ink)
            .Spot(new(0, 0.465f, 0.09f), 0.03f, 0.015f);
    }

    private static void ModelRevolver(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.24f, -0.1f), new(0, 0.18f, 0), 0.12f, 0.085f);
        // This block ends at z 0.14 and the one below starts at 0.47, which leaves a window for
        // the drum, 0.15 to 0.46 long. Lengthening the drum means moving the blocks.
        m.With(TeamPaint).Box(new(0, 0.33f, 0.03f), new(0.17f, 0.36f, 0.22f), 0.05f);
        m.Box(new(0, 0.33f, 0.53f), new(0.15f, 0.34f, 0.12f), 0.04f);
        m.With(Brass).Capsule(new(0, 0.42f, -0.06f), new(0, 0.56f, -0.2f), 0.045f, 0.035f, sides: 6);
        using (m.Barrel(Bore))
        {
            m.With(Steel).Lathe([new(0.085f, 0.55f), new(0.07f, 1.02f)]);
            m.With(Brass).Lathe([new(0.07f, 0.98f), new(0.1f, 1), new(0.11f, 1.1f), new(0.06f, 1.1f)]);
            // Starts on the inner edge of the brass lip and runs back to 1.04, so the muzzle reads
            // as a hole.
            m.With(Ink).Lathe([new(0.06f, 1.1f), new(0, 1.04f)]);
        }
        if (m.IsFine)
        {
            m.With(Brass).Torus(new(0, 0.1f, 0.24f), Vector3.UnitX, 0.11f, 0.02f)
                .Sphere(new(0, Bore + 0.13f, 1.04f), 0.035f, sides: 6);
            m.With(TeamPaint).Box(new(0, 0.54f, 0.3f), new(0.08f, 0.04f, 0.55f));
            CapStrip(m);
        }

        // Stays open to the end of the method, so drum and chambers lie along z about the drum's
        // own axis.
        using var drum = m.Barrel(Drum.Y);
        m.On(Bones.Action).With(Brass).Cylinder(new(0, 0.15f, 0), new(0, 0.46f, 0), 0.17f, bevel: 0.03f);
        // Around repeats about the frame's axis. The chambers reach 0.135 + 0.058 = 0.193, past
        // the drum's 0.17, and so show as ribs.
        if (m.IsFine)
            m.With(Steel).Around(Chambers, _ => m.Cylinder(new(0, 0.13f, 0.135f), new(0, 0.42f, 0.135f), 0.058f));
    }

    /// <summary>The spent paper, which curls up out of the top.</summary>
    private static void CapStrip(MeshBuilder m) => m.With(Rose with { Gloss = 0 }).Sheet(1, 8, (across, along) =>
    {
        // The strip bends through 1.3 half turns, or 234 degrees. It leaves the gun at height
        // 0.56, is near 0.7 halfway along, then curls over and down.
        var (sin, cos) = float.SinCosPi(along * 1.3f);
        // The shrinking radius tightens the curl, and the sideways drift of 0.08 keeps it from
        // winding flat over itself.
        var radius = 0.2f - 0.08f * along;
        return new Vector3(0.09f * (across - 0.5f) + 0.08f * along, 0.56f + sin * radius, 0.2f - cos * radius);
    }, bothSides: true);
}
