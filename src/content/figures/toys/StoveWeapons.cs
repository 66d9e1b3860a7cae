/*
 * Defines the stove's bellows and poker. The bellows are modelled about Throat, the point where
 * the boards meet: ModelBellows mirrors one half on to two bones, and Squeeze moves the half on
 * Bones.Action together with the left hand. Span ties the model to the grip, since the right
 * handle is at the weapon's origin and the left one at -Span. The poker is one rigid piece swung
 * with the stock club handling.
 */
using Ironkey.Content.Modelling;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.Stove;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Pyro's bellows and poker.</summary>
internal static class StoveWeapons
{
    /// <summary>Between the two handles.</summary>
    private const float Span = 0.66f;

    /// <summary>
    /// Height of the nozzle's axis. The handles hang lower in the throat's frame by about the same
    /// amount, which centres them on the grip at y 0.
    /// </summary>
    private const float Bore = 0.12f;

    /// <summary>Where the boards meet.</summary>
    private static readonly Vector3 Throat = new(-Span / 2, Bore, 1.3f);

    /// <summary>A board, from the throat backwards.</summary>
    private static readonly Vector2[] Board =
    [
        new(0, 0.1f), new(-0.25f, 0.2f), new(-0.5f, 0.36f), new(-0.72f, 0.42f), new(-0.93f, 0.36f), new(-1.07f, 0.2f),
        new(-1.12f, 0),
        new(-1.07f, -0.2f), new(-0.93f, -0.36f), new(-0.72f, -0.42f), new(-0.5f, -0.36f), new(-0.25f, -0.2f), new(0, -0.1f),
    ];

    /// <summary>
    /// Muzzle sits at z 2.25 because the nozzle's profile ends 0.95 beyond the throat at 1.3.
    /// Change one and the other has to follow.
    /// </summary>
    public static WeaponDesign Bellows { get; } = new()
    {
        Name = "Bellows",
        Mesh = new(ModelBellows),
        Muzzle = Throat with { Z = 2.25f },
        LeftGrip = new(-Span, 0, 0),
        LeftGripAngles = new(0, 15, 0),
        Handling = Handling.Gun with
        {
            Hold = new(new(0.62f, -0.3f, 0.8f)) { Chest = new(0, 14, 0) },
            ViewHold = new(new(1.85f, -1.08f, 2.35f), new(-5, -16, 0)),
            Continuous = true,
            AttackSeconds = 0.42f,
            Strike = (0.02f, 1),
            Attack = Squeeze,
            ViewAttacks = [Squeeze],
            Reload = null,
        },
    };

    public static WeaponDesign Poker { get; } = new()
    {
        Name = "Poker",
        Mesh = new(ModelPoker),
        Muzzle = new(0, 1.4f, 0),
        Handling = Handling.Club,
        IconAngles = new(45, 0, 0),
    };

    private static Grasp Squeeze(float phase)
    {
        // The stroke is 0 where Wave is 1 and 0.18 where it is -1, so it keeps to one side of rest
        // and the boards don't pull apart beyond their modelled spread.
        var stroke = Vector3.UnitX * 0.09f * (1 - Wave(phase + 0.25f));
        // At a stroke of 0.18 the hold shifts by -0.054, the left hand by 0.18 and the left board
        // by 0.126, so both hands share in the squeeze.
        return new Grasp(stroke * -0.3f) { Left = stroke, Slide = stroke * 0.7f };
    }

    private static void ModelBellows(MeshBuilder m)
    {
        using (m.At(Throat))
        {
            // The callback picks the bone by side, so that the left half can slide while the right
            // stays with the weapon. The nozzle then selects Bones.Weapon again, since the
            // callback leaves its own choice behind.
            m.Mirrored(x => HalfBellows(m.On(x > 0 ? Bones.Weapon : Bones.Action)));
            using (m.Barrel(0))
                Nozzle(m.On(Bones.Weapon));
        }
    }

    private static void HalfBellows(MeshBuilder m)
    {
        using var broad = m.Scaled(new(1, 1.15f, 1));
        for (var fold = 0; fold < 2; fold++)
        {
            // The two folds turn by -2.5 and -8 degrees about the throat, so they spread towards
            // the back like a fan. The with expression belongs to Copper alone.
            using (m.At(default, yaw: -2.5f - 5.5f * fold))
                m.With(fold == 0 ? Iron : Copper with { Gloss = 0.3f }).Ellipsoid(new(0, 0, -0.6f), new(0.085f, 0.4f, 0.52f));
        }
        // The turn of -103 degrees carries the handle at x -1.33 to about (0.34, -1.30) in x and
        // z. Adding Throat's -0.33 and 1.3 brings it to the weapon's origin, where the right hand
        // holds. Changing the angle or the handle's place moves it out of the hand.
        using (m.At(new(0.04f, 0, 0), yaw: -103))
        {
            m.With(TeamPaint).Extrude(Board, 0.06f);
            m.With(Walnut).Bar(new(-1.05f, 0, 0), new(-1.36f, 0.06f, 0), 0.08f, 0.12f);
            m.Capsule(new(-1.33f, -0.32f, 0), new(-1.33f, 0.12f, 0), 0.08f, sides: 6);
            if (!m.IsFine)
                return;
            // Moves to the board's outer face, half its thickness of 0.06 out, and turns round so
            // that +z points away from the bellows.
            using var outside = m.At(new(-0.7f, 0, -0.03f), yaw: 180);
            m.With(Ivory).Disc(new(0, 0, 0.006f), Vector3.UnitZ, 0.25f);
            m.With(Coals).Extrude(Outline.Star(7, 0.22f, 0.12f), 0.03f).With(Flame).Spot(new(0, 0, 0.015f), 0.1f, 0.03f);
            m.With(Brass).Around(8, _ => m.Rivet(new(0, 0.33f, 0), Vector3.UnitZ, 0.035f), Vector3.UnitZ);
        }
    }

    private static void Nozzle(MeshBuilder m)
    {
        m.With(Brass).Lathe([new(0, -0.2f), new(0.19f, -0.16f), new(0.2f, 0.04f), new(0.11f, 0.16f), new(0.075f, 0.72f)]);
        m.With(Copper).Lathe([new(0.075f, 0.64f), new(0.12f, 0.65f), new(0.13f, 0.78f), new(0.22f, 0.95f), new(0.18f, 0.95f)]);
        // A glowing cone goes back from the rim at 0.95 to 0.8, which closes the nozzle and makes
        // it look hollow.
        m.With(Coals).Lathe([new(0.18f, 0.95f), new(0, 0.8f)]);
        if (!m.IsFine)
            return;

        // A candle on top is the pilot light.
        m.With(Iron).Band(0.24f, 0.31f, 0.125f);
        // In the barrel's frame -z points up, so the holder, candle and flame are stacked by ever
        // lower z.
        m.With(Brass).Cone(new(0, 0.28f, -0.1f), new(0, 0.28f, -0.18f), 0.04f, 0.1f);
        m.With(Ivory).Cylinder(new(0, 0.28f, -0.18f), new(0, 0.28f, -0.33f), 0.05f);
        m.With(Flame).Capsule(new(0, 0.28f, -0.4f), new(0, 0.27f, -0.52f), 0.05f, 0.008f, sides: 6);
    }

    private static void ModelPoker(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(TeamPaint).Capsule(new(0, -0.24f, 0), new(0, 0.24f, 0), 0.09f);
        m.With(Brass).Torus(new(0, -0.43f, 0), Vector3.UnitX, 0.12f, 0.04f).Ellipsoid(new(0, 0.32f, 0), new(0.18f, 0.07f, 0.18f));
        m.With(Iron).Cylinder(new(0, 0.3f, 0), new(0, 1.2f, 0), 0.06f);
        if (m.IsFine)
            m.With(Copper).Helix(new(0, 0.42f, 0), new(0, 0.85f, 0), 0.07f, 0.028f, turns: 3);

        // Fresh from the fire.
        m.With(Paint.Glowing(0xD8401E)).Cone(new(0, 1.05f, 0), new(0, 1.3f, 0), 0.064f, 0.08f);
        // The radii run on from piece to piece, 0.064 to 0.08, 0.08 to 0.09, then 0.09 to a tip,
        // so the hot end has no steps. The first is just wider than the shaft's 0.06 and covers
        // its end.
        m.With(Coals).Cone(new(0, 1.3f, 0), new(0, 1.55f, 0), 0.08f, 0.09f);
        m.Curve([new(0, 1.32f, 0), new(0, 1.45f, 0.2f), new(0, 1.38f, 0.38f), new(0, 1.16f, 0.42f)], 0.075f, 0.02f);
        m.With(Flame).Cone(new(0, 1.55f, 0), new(0, 1.85f, 0), 0.09f);
    }
}
