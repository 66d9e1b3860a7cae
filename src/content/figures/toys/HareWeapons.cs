/*
 * Builds two weapon designs during type initialisation, pairing a mesh-building method with a
 * Handling that holds the poses. The mesh methods draw on a MeshBuilder whose chosen bone and
 * paint carry over until the next On or With, so the order of calls matters. Poses and mesh have
 * to agree: the gun's wooden pump is put on Bones.Action and its cork on Bones.Round, so that they
 * can move apart from the body on Bones.Weapon.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Scout's cork gun and paddle.</summary>
internal static class HareWeapons
{
    private const float Bore = 0.33f;

    public static WeaponDesign CorkGun { get; } = new()
    {
        Name = "CorkGun",
        Mesh = new(ModelCorkGun),
        Muzzle = new(0, Bore, 1.25f),
        LeftGrip = new(0, 0.06f, 0.62f),
        Handling = PumpAction(),
    };

    public static WeaponDesign Paddle { get; } = new()
    {
        Name = "Paddle",
        Mesh = new(ModelPaddle),
        Muzzle = new(0, 0.95f, 0),
        Handling = Handling.Club with { AttackSeconds = 0.48f },
        IconAngles = new(40, 0, 0),
    };

    private static Handling PumpAction()
    {
        var stroke = new Vector3(0, 0, -0.24f);
        var kick = new Grasp(new(0, 0.04f, -0.24f), new(-10, 0, 0)) { Chest = new(-5, 4, 0), Spent = 1 };
        // Left and Slide share one stroke of -0.24, so the hand and the pump travel back together;
        // changing only one would pull the hand off the grip.
        var pumped = new Grasp(Angles: new(-3, 0, -5)) { Left = stroke, Slide = stroke, Spent = 1 };
        var tipped = new Grasp(new(0, -0.12f, 0), new(-10, -38, -12)) { Spent = 1 };
        var fetching = tipped with { Left = new(-0.4f, -1, -0.1f), Round = new(-0.4f, -1.2f, -0.5f) };
        // The tipped pose carries Spent = 1, so the poses with a fresh cork in them have to set it
        // back to 0 themselves.
        var offering = tipped with { Left = new(-0.12f, 0.15f, 1), Round = new(0, 0, 0.25f), Spent = 0 };
        var plugged = tipped with { Place = new(0, -0.12f, -0.08f), Left = new(-0.12f, 0.15f, 0.78f), Spent = 0 };
        // The last reload key reuses the pumped pose but clears Spent, because that pose was
        // written for the end of a shot and would otherwise mark the new cork as spent.
        return Handling.Gun with
        {
            AttackSeconds = 0.48f,
            Attack = Grasp.Keys((0.1f, default), (0.2f, kick), (0.6f, pumped)),
            ViewAttacks = [Grasp.Keys((0.02f, new() { Spent = 1 }), (0.12f, kick), (0.58f, pumped))],
            Reload = Grasp.Keys(
                (0.14f, tipped), (0.28f, fetching), (0.48f, offering), (0.58f, plugged), (0.74f, default),
                (0.86f, pumped with { Spent = 0 })),
        };
    }

    private static void ModelCorkGun(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.22f, -0.06f), new(0, 0.2f, 0.03f), 0.11f, 0.09f);
        using (m.Scaled(new(0.6f, 1, 1)))
            m.Capsule(new(0, 0.28f, -0.2f), new(0, 0.16f, -0.55f), 0.11f, 0.17f);
        // Inside this scope a profile point is a radius and a distance along the bore, so the
        // brass rim at 1.25 lands on the Muzzle point.
        using (m.Barrel(Bore))
        {
            m.With(TeamPaint).Lathe(
                [new(0, -0.3f), new(0.13f, -0.26f), new(0.2f, -0.12f), new(0.205f, 0.2f), new(0.16f, 0.38f), new(0.1f, 0.42f)]);
            m.With(Steel).Lathe([new(0.115f, 0.4f), new(0.115f, 1.05f)]);
            m.With(Brass).Lathe([new(0.115f, 0.98f), new(0.14f, 0.98f), new(0.145f, 1.1f), new(0.21f, 1.25f), new(0.17f, 1.25f)]);
            m.With(Ink).Lathe([new(0.17f, 1.25f), new(0, 1.1f)]);
            if (m.IsFine)
            {
                m.With(Ivory).Band(0.02f, 0.14f, 0.212f);
                m.With(Brass).Band(0.36f, 0.43f, 0.17f).RivetRing(new(0, -0.07f, 0), Vector3.UnitY, 0.2f, 8, 0.03f);
            }
        }
        if (m.IsFine)
        {
            m.With(Brass).Torus(new(0, Bore + 0.25f, 0.26f), Vector3.UnitZ, 0.055f, 0.016f);
            m.Cone(new(0, Bore + 0.12f, 1.03f), new(0, Bore + 0.25f, 1.03f), 0.03f, sides: 4);
            m.With(Ivory).Curve([new(0, 0.15f, 1.2f), new(0, -0.09f, 1.14f), new(0, -0.03f, 0.98f), new(0, 0.21f, 0.98f)], 0.014f,
                sides: 3);
        }
        m.On(Bones.Action).With(Walnut).Capsule(new(0, 0.16f, 0.48f), new(0, 0.16f, 0.82f), 0.115f);
        // The cork is centred at 1.3, just ahead of the rim at 1.25. Bones.Round stays selected
        // afterwards, so parts added below would need their own On.
        using (m.At(new(0, Bore, 1.3f), scale: 0.75f))
            SmallModels.ModelCork(m.On(Bones.Round));
    }

    private static void ModelPaddle(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.26f, 0), new(0, 0.3f, 0), 0.1f, 0.08f);
        using (m.At(default, yaw: 90))
            m.With(Beech).Extrude([new(-0.07f, 0.25f), new(0.07f, 0.25f), new(0.22f, 0.5f), new(-0.22f, 0.5f)], 0.09f);
        using var blade = m.At(new(0, 0.92f, 0), Quaternion.FromEuler(0, 90, 0), new(0.9f, 1.05f, 1));
        m.With(Beech).Cylinder(new(0, 0, -0.05f), new(0, 0, 0.05f), 0.5f, bevel: 0.02f);
        // Repeats the decoration half a turn round, which covers both faces. The layers rise from
        // the wood at 0.05 through 0.056 and 0.062 to 0.066, so no two surfaces lie in the same
        // plane and flicker.
        m.Around(2, _ =>
        {
            m.With(TeamPaint).Disc(new(0, 0, 0.056f), Vector3.UnitZ, 0.45f);
            m.With(Ivory).Disc(new(0, 0, 0.062f), Vector3.UnitZ, 0.29f);
            m.With(TeamPaint).Extrude(Outline.Star(5, 0.25f, 0.11f), 0.012f, new(0, 0, 0.066f));
            m.With(Brass).Around(8, _ => m.Rivet(new(0, 0.37f, 0.056f), Vector3.UnitZ, 0.03f), Vector3.UnitZ);
        });
    }
}
