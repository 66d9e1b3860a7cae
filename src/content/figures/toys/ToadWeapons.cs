using Ironkey.Content.Modelling;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>The Demoman's marble mortar and mallet.</summary>
internal static class ToadWeapons
{
    private const float Bore = 0.42f;

    public static Paint[] Glass { get; } = [Paint.Metal(0x3FD8C8), Paint.Metal(0xFFA030), Paint.Metal(0xB474F0),
        Paint.Metal(0x8CE85A)];

    public static WeaponDesign Mortar { get; } = new()
    {
        Name = "MarbleMortar",
        Mesh = new(ModelMortar),
        Muzzle = new(0, Bore, 1.2f),
        LeftGrip = new(0, -0.04f, 0.55f),
        Handling = MuzzleLoaded(),
    };

    public static WeaponDesign Mallet { get; } = new()
    {
        Name = "Mallet",
        Mesh = new(ModelMallet),
        Muzzle = new(0, 1.2f, 0.4f),
        Handling = Handling.Club with { AttackSeconds = 0.6f },
        IconAngles = new(40, 0, 0),
    };

    /// <summary>A glass ball with two twists of colour round it.</summary>
    public static void ModelMarble(MeshBuilder m, Vector3 centre, float radius)
    {
        m.With(Glass[0] with { Glow = 0.3f }).Sphere(centre, radius);
        m.With(Ivory).Torus(centre, new(1, 0.5f, 0.3f), radius * 0.85f, radius * 0.18f);
        if (m.IsFine)
            m.With(Glass[1]).Torus(centre, new(1, -0.4f, -0.2f), radius * 0.87f, radius * 0.16f);
    }

    private static Handling MuzzleLoaded()
    {
        var empty = new Grasp { Spent = 1, Round = new(0, 0, -0.5f) };
        var kick = new Grasp(new(0, 0.08f, -0.32f), new(-16, 0, 0))
        {
            Chest = new(-8, 4, 0),
            Spent = 1,
            Slide = new(0, 0, -0.14f)
        };
        var raised = new Grasp(new(0, -0.3f, 0), new(-42, -30, 0)) { Spent = 1 };
        var fetching = raised with { Left = new(-0.6f, -0.7f, -0.6f), Round = new(-0.6f, -1, -1.1f) };
        var offering = raised with { Left = new(-0.35f, 0.4f, 1), Round = new(0, 0, 0.55f), Spent = 0 };
        var dropped = raised with { Place = new(0, -0.38f, -0.04f), Left = new(-0.45f, 0.3f, 0.8f), Spent = 0 };
        return Handling.Gun with
        {
            Hold = new(new(0.62f, -0.62f, 0.78f)) { Chest = new(0, 30, 0) },
            ViewHold = new(new(1.45f, -1.32f, 2.7f), new(-9, -14, 0)),
            AttackSeconds = 0.65f,
            Attack = Grasp.Keys((0.1f, default), (0.2f, kick), (0.6f, empty)),
            ViewAttacks = [Grasp.Keys((0.02f, empty), (0.13f, kick), (0.6f, empty))],
            Reload = Grasp.Keys(
                (0.15f, raised), (0.32f, fetching), (0.55f, offering), (0.68f, dropped), (0.78f, raised with { Spent = 0 })),
        };
    }

    private static void ModelMortar(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Capsule(new(0, -0.24f, -0.05f), new(0, 0.16f, 0.02f), 0.11f, 0.09f);
        m.Capsule(new(0, 0.14f, -0.05f), new(0, 0.04f, 0.78f), 0.12f);
        using (m.Barrel(Bore))
        {
            m.On(Bones.Action).With(TeamPaint).Lathe(
                [new(0, -0.2f), new(0.18f, -0.15f), new(0.3f, 0), new(0.33f, 0.2f), new(0.3f, 0.45f), new(0.31f, 0.8f)]);
            m.With(Brass).Lathe(
                [new(0.31f, 0.74f), new(0.35f, 0.75f), new(0.36f, 0.95f), new(0.46f, 1.1f), new(0.46f, 1.2f), new(0.35f, 1.2f)]);
            m.Sphere(new(0, -0.26f, 0), 0.1f);
            m.With(Ink).Lathe([new(0.35f, 1.2f), new(0.3f, 0.9f), new(0, 0.85f)]);
            if (m.IsFine)
            {
                m.With(Ivory).Band(0.4f, 0.52f, 0.335f);
                m.With(Brass).RivetRing(new(0, 0.18f, 0), Vector3.UnitY, 0.325f, 10, 0.04f);
            }
        }
        ModelMarble(m.On(Bones.Round), new(0, Bore, 1.02f), 0.27f);
        if (!m.IsFine)
            return;

        // The next marbles wait on a wire run.
        using var above = m.At(new(0, Bore, 0));
        Vector3[] wire = [new(0.09f, 0.28f, 0.02f), new(0.09f, 0.4f, -0.02f), new(0.09f, 0.38f, 0.7f), new(0.09f, 0.28f, 0.76f)];
        m.On(Bones.Action).With(Brass).Mirrored(() => m.Tube(wire, 0.02f, sides: 4));
        for (var index = 1; index < Glass.Length; index++)
            m.With(Glass[index]).Sphere(new(0, 0.46f, index * 0.23f - 0.12f), 0.115f, sides: m.IsCloseUp ? 0 : 5);
    }

    private static void ModelMallet(MeshBuilder m)
    {
        m.On(Bones.Weapon).With(Walnut).Cone(new(0, -0.3f, 0), new(0, 1.05f, 0), 0.09f, 0.07f);
        m.With(Brass).Sphere(new(0, -0.33f, 0), 0.125f).Cone(new(0, 0.8f, 0), new(0, 0.95f, 0), 0.085f, 0.14f);
        m.With(TeamPaint).Band(0.32f, 0.44f, 0.11f);
        using var head = m.Barrel(1.2f);
        m.With(Beech).Lathe([new(0, -0.52f), new(0.27f, -0.5f), new(0.33f, -0.2f), new(0.33f, 0.2f), new(0.27f, 0.5f),
            new(0, 0.52f)]);
        m.With(TeamPaint).Band(-0.14f, 0.14f, 0.36f);
        m.Around(2, _ => m.With(Brass).Band(0.34f, 0.45f, 0.33f), Vector3.UnitX);
        if (m.IsFine)
            m.RivetRing(default, Vector3.UnitY, 0.355f, 8, 0.045f);
    }
}
