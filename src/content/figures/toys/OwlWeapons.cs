/*
 * Defines the owl's two weapons, the model of the flying pin, and the moves that animate them.
 * Each WeaponDesign joins a mesh method to a Handling, whose moves map a phase to a Grasp. The two
 * sides meet at Bones.Action: the mesh methods draw the moving part there, and Slide and Spin in
 * the Grasp drive it. Bore, Spout and PinCount are shared between model and design, so the muzzle,
 * the turning axis and the step of the cushion stay in line with the shapes.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Medic's oil can and pin gun.</summary>
internal static class OwlWeapons
{
    /// <summary>
    /// Height of the barrel's axis above the grip. Muzzle, Axle and the frame in ModelPinGun must
    /// agree on it, or the cushion would wobble as it turns and shots would leave beside the
    /// barrel.
    /// </summary>
    private const float Bore = 0.36f;
    private const int PinCount = 8;

    private static readonly Paint Oil = Paint.Tin(0x4BE88F) with { Glow = 0.7f };
    /// <summary>
    /// Heads alternate by index, so PinCount has to stay even for the colours to alternate all the
    /// way round.
    /// </summary>
    private static readonly Paint[] PinHeads = [Sunflower, Ivory];
    private static readonly Vector3 Spout = new(0, 0.62f, 1.5f);

    public static WeaponDesign OilCan { get; } = new()
    {
        Name = "OilCan",
        Mesh = new(ModelOilCan),
        Muzzle = Spout,
        Handling = Repeating(Pump) with
        {
            Hold = new(new(0.85f, -0.42f, 0.92f)) { Chest = new(0, -6, 0) },
            ViewHold = new(new(1.2f, -0.98f, 2.1f), new(0, -16, 0)),
            AttackSeconds = 0.5f,
            Reload = null,
        },
        IconAngles = new(0, 12, 0),
    };

    public static WeaponDesign PinGun { get; } = new()
    {
        Name = "PinGun",
        Mesh = new(ModelPinGun),
        Muzzle = new(0, Bore, 1.4f),
        LeftGrip = new(0, 0.02f, 0.36f),
        Axle = new(0, Bore, 0),
        Handling = Repeating(Stitch) with
        {
            Hold = new(new(0.42f, -0.25f, 1.02f)) { Chest = new(0, 24, 0) },
            ViewHold = new(new(1.3f, -1.08f, 2.3f), new(-5, -16, 0)),
            AttackSeconds = 0.2f,
            Reload = SwapCushion(),
        },
    };

    /// <summary>A hat pin whose point is at the origin and faces +z.</summary>
    public static void ModelFlyingPin(MeshBuilder m)
    {
        m.With(Ivory with { Glow = 0.5f }).Cone(new(0, 0, -0.8f), new(0, 0, 0.2f), 0.045f, sides: 4);
        m.With(Sunflower with { Glow = 0.6f }).Sphere(new(0, 0, -0.85f), 0.11f, sides: 6);
    }

    /// <summary>
    /// One move serves both the figure's attack and the first-person view. Callers refine the
    /// result with a further with expression, which overrides what is set here.
    /// </summary>
    private static Handling Repeating(Move move) => Handling.Gun with { Continuous = true, Attack = move, ViewAttacks = [move] };

    /// <summary>
    /// One Hop value drives hand and plunger, so they stay in step. At a Hop of 1 the knob drops
    /// 0.13, and its underside goes from 0.63 to 0.50, just above the collar's top at 0.48.
    /// </summary>
    private static Grasp Pump(float phase) =>
        new(new(0, -0.02f * Hop(phase), 0.04f * Hop(phase))) { Slide = new(0, -0.13f * Hop(phase), 0) };

    /// <summary>The cushion turns on by two pins, so that it ends looking as it began.</summary>
    private static Grasp Stitch(float phase) =>
        new(new(0, 0, -0.09f * Arc(phase, 0.08f, 0.7f)), new(-2 * Arc(phase, 0.08f, 0.7f), 0, 0))
        {
            // With 8 pins this is 90 degrees, or two steps of 45. A single step would put ivory
            // heads where yellow ones were, and the colours would jump when the move repeats.
            Spin = 720f / PinCount * Ease(phase, 0.1f, 0.9f),
        };

    private static Move SwapCushion()
    {
        var tipped = new Grasp(new(0, -0.05f, 0), new(-14, -34, -14));
        var held = tipped with { Left = new(-0.3f, 0.3f, 0) };
        var away = new Vector3(-0.9f, -1.3f, -0.2f);
        // The left hand and the cushion are given the same offset, away, so the hand seems to
        // carry the cushion off and bring it back by 0.6.
        var swap = Grasp.Keys((0.16f, held), (0.38f, held with { Left = held.Left + away, Slide = away }), (0.6f, held),
            (0.76f, tipped));
        // The spin waits until the cushion is back in place at 0.6. It makes two full turns of
        // 360, so the cushion ends at the angle it started from.
        return phase => swap(phase) with { Spin = 720 * Ease(phase, 0.6f, 1) };
    }

    private static void ModelOilCan(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Brass).Curve(
            [new(0, -0.3f, 0.3f), new(0, -0.26f, 0.02f), new(0, 0.05f, -0.02f), new(0, 0.3f, 0.08f), new(0, 0.26f, 0.4f)],
            0.055f);
        m.Curve([new(0, -0.1f, 0.8f), new(0, 0.2f, 1.05f), new(0, 0.54f, 1.2f), Spout], 0.085f, 0.035f);
        m.With(Oil).Sphere(Spout, 0.055f);
        // The handle and spout above are in weapon coordinates, so that the spout ends exactly at
        // Muzzle. From here on the can's own frame applies, and the plunger on Bones.Action needs
        // it too, to rise from the can's neck.
        using var can = m.At(new(0, 0, 0.58f));
        m.With(Steel).Lathe([new(0, -0.42f), new(0.39f, -0.42f), new(0.39f, -0.34f), new(0.36f, -0.33f)]);
        m.With(TeamPaint).Lathe([new(0.36f, -0.34f), new(0.33f, 0.02f)]);
        m.With(Oil).Lathe([new(0.32f, 0.02f), new(0.3f, 0.17f)]);
        m.With(TeamPaint).Lathe([new(0.3f, 0.16f), new(0.33f, 0.17f), new(0.31f, 0.27f), new(0.2f, 0.38f), new(0.1f, 0.42f)]);
        m.With(Brass).Cylinder(new(0, 0.4f, 0), new(0, 0.48f, 0), 0.12f);
        if (m.IsFine)
            m.Band(-0.03f, 0.03f, 0.345f).RivetRing(new(0, -0.24f, 0), Vector3.UnitY, 0.35f, 10, 0.03f);
        m.On(Bones.Action).With(Steel).Cylinder(new(0, 0.45f, 0), new(0, 0.68f, 0), 0.035f);
        m.With(Ivory).Ellipsoid(new(0, 0.69f, 0), new(0.13f, 0.06f, 0.13f));
    }

    private static void ModelPinGun(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Ivory).Capsule(new(0, -0.22f, -0.06f), new(0, 0.22f, 0), 0.11f, 0.09f);
        // In this frame y runs forward along the barrel, so the heights in the profiles below are
        // distances from the grip. The last brass point, 1.4, matches the z of Muzzle.
        using var barrel = m.Barrel(Bore);

        // A reel of thread at the back, and a thimble for a muzzle.
        m.With(Beech).Cylinder(new(0, -0.28f, 0), new(0, -0.22f, 0), 0.18f).Cylinder(new(0, 0.05f, 0), new(0, 0.11f, 0), 0.18f);
        m.With(Brass).Dome(new(0, -0.28f, 0), new(0, -0.06f, 0), 0.09f);
        m.With(Oil with { Glow = 0, Gloss = 0.2f }).Band(-0.23f, 0.05f, 0.13f);
        if (m.IsCloseUp)
            m.Helix(new(0, -0.21f, 0), new(0, 0.03f, 0), 0.135f, 0.022f, turns: 5);
        m.With(Steel).Lathe([new(0.07f, 0.1f), new(0.07f, 1.15f)]);
        m.With(Brass).Lathe(
            [new(0.07f, 1.09f), new(0.16f, 1.09f), new(0.16f, 1.14f), new(0.135f, 1.15f), new(0.11f, 1.35f), new(0.05f, 1.4f)]);
        // A shallow dark cone closes the mouth. It starts from the brass profile's last point, so
        // no seam shows.
        m.With(Ink).Lathe([new(0.05f, 1.4f), new(0, 1.37f)]);

        m.On(Bones.Action).With(TeamPaint).Ellipsoid(new(0, 0.42f, 0), new(0.25f, 0.28f, 0.25f));
        if (!m.IsFine)
            return;
        m.Around(PinCount, i =>
        {
            // The pin points inwards: its tip at 0.2 lies inside the cushion's radius of 0.25, and
            // its head stands clear at 0.4.
            m.With(Steel).Cone(new(0, 0.42f, 0.39f), new(0, 0.42f, 0.2f), 0.016f, sides: 3);
            m.With(PinHeads[i % 2]).Sphere(new(0, 0.42f, 0.4f), 0.05f, sides: m.IsCloseUp ? 8 : 4);
        });
    }
}
