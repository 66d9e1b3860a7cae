/*
 * Defines two weapons, each a mesh together with the grips and moves that pose the hands on it.
 * Cranked and Boxing supply the moves as offsets, which are added to a hold before the arms reach
 * for the result. The gun's model and its motion share Axle, Hub, CrankRadius and Barrels, so that
 * hand, knob and barrels stay together when one of these changes. The statics are initialised from
 * top to bottom, so those vectors must stay above the designs that read them, which would
 * otherwise get zeros.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Heavy's rotary gun and mitts.</summary>
internal static class BearWeapons
{
    private const int Barrels = 6;
    private const float CrankRadius = 0.15f;

    /// <summary>How far the mitts are tipped up.</summary>
    private static readonly Vector3 Guard = new(-24, 0, 0);

    private static readonly Vector3 Axle = new(-0.08f, 0.2f, 0);

    /// <summary>The hub of the crank, on the gun's left.</summary>
    private static readonly Vector3 Hub = Axle + new Vector3(-0.42f, 0, 0.62f);

    /// <summary>
    /// Firing loops while the trigger is held. Both views turn the crank once in 0.4 seconds, but
    /// the barrels move on by one place in the figure's clip and by four in the first-person one.
    /// Without a reload, the graph gets no transitions for it.
    /// </summary>
    public static WeaponDesign RotaryGun { get; } = new()
    {
        Name = "RotaryGun",
        Mesh = new(ModelRotaryGun),
        Muzzle = Axle with { Z = 2.5f },
        Axle = Axle,
        LeftGrip = Hub + new Vector3(-0.3f, CrankRadius, 0),
        LeftGripAngles = new(0, 0, 90),
        Handling = Handling.Gun with
        {
            Hold = new(new(1, -0.88f, 0.55f)) { Chest = new(0, 32, 0) },
            ViewHold = new(new(2.15f, -1.42f, 2.4f), new(-6, -15, 8)),
            Continuous = true,
            AttackSeconds = 0.4f,
            Strike = (0.02f, 1),
            Attack = phase => Cranked(phase, shots: 1),
            ViewAttacks = [phase => Cranked(phase, shots: 4)],
            Reload = null,
        },
    };

    /// <summary>
    /// One mesh holds both mitts, each on its own hand bone. The left fist is still placed from the
    /// right one: 0.88 - 1.75 = -0.87 across, which nearly mirrors the hold.
    /// </summary>
    public static WeaponDesign Mitts { get; } = new()
    {
        Name = "Mitts",
        Mesh = new(m => m.BothSides(side => ModelMitt(m.On(side.Hand)))),
        Muzzle = new(0, 0, 0.4f),
        LeftGrip = new(-1.75f, 0, 0.1f),
        LeftGripAngles = default,
        Handling = Boxing(),
        IconAngles = new(-35, 0, 0),
    };

    /// <summary>One turn of the crank, in which the barrels move on by one place for each shot.</summary>
    private static Grasp Cranked(float phase, int shots)
    {
        // Starts at zero with the knob on top, since LeftGrip already includes the radius. Half a
        // turn later it is (0, -0.3, 0), straight below the hub.
        var knob = new Vector3(0, Wave(phase + 0.25f) - 1, Wave(phase)) * CrankRadius;
        var shudder = new Vector3(0, 0.008f, -0.035f) * Wave(phase * shots);
        // The knob is modelled on the Round bone, so hand and knob get the same offset. Four shots
        // spin the ring by 60 * 4 = 240 degrees; for a whole number of shots it ends on a barrel's
        // place, so the loop shows no jump.
        return new Grasp(shudder) { Left = knob, Round = knob, Spin = 360f / Barrels * shots * phase };
    }

    private static Handling Boxing()
    {
        var (jab, back) = (new Vector3(-0.55f, 0.3f, 1.25f), new Vector3(0.08f, -0.1f, -0.25f));
        // Mirrored for the left fist: only x changes sign, so the jab's -0.55 becomes 0.55 and
        // both fists punch inwards.
        var (leftJab, leftBack) = (Bones.Left.Of(jab), Bones.Left.Of(back));
        return Handling.Club with
        {
            Hold = new(new(0.88f, -0.5f, 1), Guard) { Chest = new(6, 0, 0) },
            ViewHold = new(new(0.95f, -1.02f, 2.45f), Guard),
            AttackSeconds = 0.45f,
            Attack = Grasp.Keys(
                (0.16f, Fists(back, default) with { Chest = new(-4, 18, 0) }),
                (0.34f, Fists(jab * 0.8f, leftBack) with { Chest = new(8, -34, 0) }),
                (0.5f, Fists(jab * 0.7f, leftBack) with { Chest = new(8, -30, 0) })),
            ViewAttacks =
            [
                Grasp.Keys((0.1f, Fists(back, default)), (0.32f, Fists(jab.Raised(0.3f), leftBack))),
                Grasp.Keys((0.1f, Fists(default, leftBack)), (0.32f, Fists(back, leftJab.Raised(0.3f)))),
                Grasp.Keys((0.14f, Fists(new(0, -0.5f, 0.2f), default)), (0.38f, Fists(new(-0.7f, 1.15f, 0.8f), leftBack))),
            ],
        };
    }

    /// <summary>Moves each fist by itself, though the left one is measured from the right.</summary>
    private static Grasp Fists(Vector3 right, Vector3 left) =>
        new(right) { Left = Quaternion.Conjugate(Quaternion.FromEuler(Guard)) * (left - right) };

    private static void ModelRotaryGun(MeshBuilder m)
    {
        ModelHandles(m);
        // ModelHandles ends on the Round bone, so the weapon must be named again or the breech
        // would ride on the crank's knob.
        m.On(Bones.Weapon);
        using (m.At(Axle))
        {
            using (m.Barrel(0))
            {
                Breech(m);
                // The Action bone spins about the design's Axle, so the ring has to be centred
                // there, as the enclosing scope does.
                BarrelRing(m.On(Bones.Action));
            }
            using (m.At(new(0, 0.52f, 0.66f)))
                Drum(m.On(Bones.Weapon));
        }
    }

    /// <summary>The grip and the crank, which skins keep.</summary>
    public static void ModelHandles(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.26f, 0), new(0, 0.28f, 0), 0.1f);
        m.With(Brass).Bar(new(0, 0.33f, -0.04f), new(0, 0.33f, 0.32f), 0.12f, 0.07f);
        m.Bar(new(0, -0.28f, -0.04f), new(0, -0.1f, 0.4f), 0.12f, 0.07f);
        // Turns +z to the gun's left, so the knob sticks out sideways from 0.05 to 0.56. Its
        // middle, about 0.3, is where LeftGrip puts the hand.
        using (m.At(Hub, yaw: -90))
        {
            m.With(Brass).Extrude(Outline.Gear(m.IsFine ? 10 : 4, 0.32f, 0.26f), 0.08f);
            m.With(Ivory).Disc(new(0, 0, 0.046f), Vector3.UnitZ, 0.22f).With(Steel).Spot(new(0, 0, 0.046f), 0.07f, 0.05f);
            // Only the knob is on the moving bone; the gear and its disc stay with the weapon.
            m.On(Bones.Round).With(Walnut).Capsule(new(0, CrankRadius, 0.05f), new(0, CrankRadius, 0.56f), 0.06f, 0.09f,
                sides: 6);
        }
    }

    private static void Breech(MeshBuilder m)
    {
        m.With(TeamPaint).Lathe([new(0, 0.2f), new(0.24f, 0.23f), new(0.37f, 0.36f), new(0.4f, 0.62f), new(0.37f, 1.02f)]);
        m.With(Brass).Lathe([new(0.37f, 0.98f), new(0.41f, 0.98f), new(0.41f, 1.1f), new(0, 1.12f)]);
        // Each ring sits just inside the surface, so the rivets stand half out of it: 0.405
        // against the brass rim's 0.41.
        if (m.IsFine)
            m.RivetRing(new(0, 1.04f, 0), Vector3.UnitY, 0.405f, 10, 0.035f)
                .RivetRing(new(0, 0.36f, 0), Vector3.UnitY, 0.365f, 10, 0.035f);
    }

    private static void BarrelRing(MeshBuilder m)
    {
        // All six must be alike, because the looping spin ends with each barrel in another's
        // place.
        m.Around(Barrels, _ =>
        {
            m.With(Steel).Cylinder(new(0.21f, 1.1f, 0), new(0.21f, 2.5f, 0), 0.08f, sides: m.IsCloseUp ? 10 : m.IsFine ? 5 : 3);
            // Lies 0.006 beyond the barrel's end, so that the dark bore is not hidden in the
            // steel.
            if (m.IsFine)
                m.With(Ink).Disc(new(0.21f, 2.506f, 0), Vector3.UnitY, 0.055f, sides: 6);
        });
        m.With(Ink).Cylinder(new(0, 1.1f, 0), new(0, 2.3f, 0), 0.12f, sides: 6);
        m.With(Brass).Cylinder(new(0, 2.27f, 0), new(0, 2.37f, 0), 0.33f);
        m.With(TeamPaint).Cylinder(new(0, 1.66f, 0), new(0, 1.73f, 0), 0.305f);
    }

    /// <summary>The magazine is a little side drum.</summary>
    private static void Drum(MeshBuilder m)
    {
        // The ends lie about 30 degrees to either side of the middle, so six repeats join into one
        // zigzag. All three points are some 0.28 from the axis, just outside the drum's 0.27.
        Vector3[] cord = [new(-0.14f, -0.1f, 0.245f), new(0, 0.1f, 0.285f), new(0.14f, -0.1f, 0.245f)];
        m.With(Ivory).Cylinder(new(0, -0.14f, 0), new(0, 0.14f, 0), 0.27f);
        m.With(TeamPaint).Band(-0.16f, -0.09f, 0.3f).Band(0.09f, 0.16f, 0.3f);
        if (m.IsFine)
            m.With(Brass).Around(6, _ => m.Tube(cord, 0.016f, sides: 3));
    }

    private static void ModelMitt(MeshBuilder m)
    {
        m.With(Sunflower).Ellipsoid(new(0, 0.02f, 0.12f), new(0.39f, 0.42f, 0.5f));
        // The thumb is on the inner side, towards -x; the mirroring in Mitts turns it round for
        // the left hand.
        m.Capsule(new(-0.24f, 0.08f, -0.06f), new(-0.36f, 0.12f, 0.2f), 0.17f, 0.15f);
        using (m.Barrel(0))
        {
            m.With(TeamPaint).Lathe([new(0, -0.5f), new(0.32f, -0.48f), new(0.33f, -0.3f), new(0.26f, -0.2f)]);
            if (m.IsFine)
                m.With(Ivory).Band(-0.42f, -0.36f, 0.35f);
        }
        // Repeats the centre and radii of the mitt's ellipsoid above, and must change with them or
        // the star leaves the surface.
        using (m.OnSkin(new(0, 0.02f, 0.12f), new(0.39f, 0.42f, 0.5f), right: 170, up: 62))
            m.With(TeamPaint).Extrude(Outline.Star(5, 0.19f, 0.085f), 0.06f);
    }
}
