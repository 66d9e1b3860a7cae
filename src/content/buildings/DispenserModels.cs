/*
 * Designs the dispenser's three levels and the ring that marks its supply zone. Design picks the
 * joints a level has and pairs them with Model, which then puts shapes only on joints that exist
 * at that level. Shapes are measured from the joint last chosen with OnPart, so the order of calls
 * matters: a helper draws on whatever part its caller selected. Small details are left out when
 * the mesh builder is not making a fine mesh.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine.Animation;
using static Ironkey.Content.Rhythm;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Buildings;

/// <summary>
/// The dispenser: a long-case clock that serves oil and fireworks. It gains a tank at each level, and at last a belfry.
/// </summary>
public static class DispenserModels
{
    private static readonly Paint Mint = SmallModels.Mint;

    public static IReadOnlyList<Contraption> Levels { get; } = [.. Enumerable.Range(0, 3).Select(Design)];

    /// <summary>Dashes on the ground, round a zone of radius 1.</summary>
    public static ToyMesh Ring { get; } = new(m => m.With(Mint with { Glow = 0.9f }).Around(20, _ =>
        m.Polygon([new(-0.09f, 0, 1), new(0.09f, 0, 1), new(0.086f, 0, 0.96f), new(-0.086f, 0, 0.96f)])));

    private static Contraption Design(int level)
    {
        // The order counts, as Design cuts this list to length: the first six joints serve level
        // 0, and the tanks and the belfry come last.
        Joint[] joints =
        [
            new(Parts.Frame, null, default),
            new(Parts.Base, Parts.Frame, default),
            new(Parts.Column, Parts.Base, new(0, 0.9f, 0)),
            new(Parts.Head, Parts.Column, new(0, 3.15f, 0)),
            new(Parts.Key, Parts.Column, new(0, 1.9f, -0.5f)),
            new(Parts.Wheel, Parts.Column, new(0, 2.35f, 0.56f)),
            new(Parts.Left, Parts.Column, new(-1.12f, 1.1f, 0)),
            new(Parts.Right, Parts.Column, new(1.12f, 1.1f, 0)),
            new(Parts.Top, Parts.Head, new(0, 3.9f, 0)),
        ];
        // Level 0 takes 6 joints, level 1 takes 7 with the left tank, and level 2 takes 9, since
        // the right tank and the top arrive together. Model tests the level in the same steps and
        // must stay in line with this.
        return new(level, new Rig(joints[..(level == 2 ? 9 : 6 + level)]), m => Model(m, level))
        {
            // The pendulum beats 3, 4 or 5 times in the four-second loop. The factor stays a whole
            // number so that the end of the loop meets its start.
            Working =
            [
                Track.Of(Parts.Wheel, phase => Pose.Turned(0, 0, 13 * Wave(phase * (3 + level))), 96),
                Track.Of(Parts.Top, phase => Pose.Turned(0, 360 * phase, 0)),
            ],
        };
    }

    private static void Model(MeshBuilder m, int level)
    {
        Plinth(m.OnPart(Parts.Base));
        m.OnPart(Parts.Column).With(TeamPaint).Box(new(0, 0.8f, 0), new(1.35f, 1.7f, 1), 0.08f);
        m.With(Brass).Box(new(0, 0.8f, 0.48f), new(0.95f, 1.35f, 0.06f)).With(Ink)
            .Box(new(0, 0.8f, 0.5f), new(0.8f, 1.2f, 0.06f));
        m.With(Ivory).Mirrored(() => m.Cylinder(new(0.64f, 0, 0.48f), new(0.64f, 1.6f, 0.48f), 0.09f, sides: 6));
        if (m.IsFine)
            m.Mirrored(() => Works(m));
        // Rod and bob hang below the joint, so turning the joint swings them from their upper end.
        m.OnPart(Parts.Wheel).With(Brass).Box(new(0, -0.4f, 0), new(0.06f, 0.8f, 0.04f)).Spot(new(0, -0.88f, 0), 0.22f, 0.1f);
        m.OnPart(Parts.Key).WindingKey();
        Hood(m.OnPart(Parts.Head));
        if (level > 0)
            Tank(m.OnPart(Parts.Left), 1);
        // What follows needs the right and top joints, which only the last level has.
        if (level < 2)
            return;
        Tank(m.OnPart(Parts.Right), -1);
        m.OnPart(Parts.Top).Bell(0.42f);
        SmallModels.Plus(m.With(Mint with { Glow = 0.8f }), new(0, 0.85f, 0), 0.85f);
    }

    private static void Works(MeshBuilder m)
    {
        // Turned by 90 degrees, so that the cogs' flat faces look along x, just outside the case,
        // whose side is at 0.675.
        using var side = m.At(new(0.69f, 0, -0.05f), yaw: 90);
        m.With(Brass).Cog(new(0.08f, 1.1f, 0), 0.32f, 0.06f).With(Steel).Cog(new(-0.1f, 0.6f, 0), 0.25f, 0.06f, teeth: 6);
        m.With(Ink).Rivet(new(0.08f, 1.1f, 0.03f), Vector3.UnitZ, 0.08f).Rivet(new(-0.1f, 0.6f, 0.03f), Vector3.UnitZ, 0.07f);
    }

    /// <summary>Its drawer stands open, full of fireworks.</summary>
    private static void Plinth(MeshBuilder m)
    {
        m.With(TeamShade).Box(new(0, 0.52f, 0), new(1.8f, 0.72f, 1.35f), 0.08f);
        m.With(Ivory).Box(new(0, 0.9f, 0), new(1.9f, 0.12f, 1.45f), m.IsFine ? 0.04f : 0);
        // The drawer's front is at z 1.15 and the plinth's at 0.675, so it stands open by nearly
        // half a unit and leaves room for the rockets.
        m.With(Paint.Tin(0xF09A22)).Box(new(0, 0.47f, 0.85f), new(1.3f, 0.42f, 0.6f), m.IsFine ? 0.04f : 0);
        if (!m.IsFine)
            return;
        m.With(Brass).Sphere(new(0, 0.47f, 1.19f), 0.09f, sides: 6);
        m.Mirrored(() => m.Sphere(new(0.72f, 0.12f, 0.5f), 0.17f, sides: 6).Sphere(new(0.72f, 0.12f, -0.5f), 0.17f, sides: 6));
        for (var i = -1; i <= 1; i++)
        {
            // The three rockets stand at x -0.4, 0 and 0.4 and are yawed by -20, 0 and 20 degrees,
            // which fans them out.
            using (m.At(new(i * 0.4f, 0.75f, 0.95f), pitch: -76, yaw: 20 * i, scale: 0.58f))
                SmallModels.ModelRocket(m, withStick: false);
        }
    }

    private static void Hood(MeshBuilder m)
    {
        m.With(Ivory).Box(new(0, -0.65f, 0), new(1.7f, 0.14f, 1.3f), m.IsFine ? 0.04f : 0);
        m.With(TeamPaint).Cylinder(new(0, 0, -0.55f), new(0, 0, 0.55f), 0.82f, bevel: 0.08f, sides: m.IsFine ? 20 : 10);
        // Twice around gives a dial in front and one behind; 0.56 lifts them just clear of the
        // drum's ends at 0.55.
        m.Around(2, _ =>
        {
            using var front = m.At(new(0, 0.03f, 0.56f));
            SmallModels.Plus(m.Dial(0.62f).With(Mint), new(0, 0, 0.04f), 0.72f);
        });
        using (m.Barrel(0))
            m.With(Ivory).Band(-0.1f, 0.1f, 0.85f, sides: m.IsFine ? 20 : 10)
                .With(Brass).RivetRing(default, Vector3.UnitY, 0.85f, 12, 0.055f);
        m.With(Brass).Dome(new(0, 0.78f, 0), new(0, 0.2f, 0), 0.2f);
    }

    /// <summary>A jar of oil, piped to the hood, which lies towards <paramref name="inwards"/> on x.</summary>
    private static void Tank(MeshBuilder m, float inwards)
    {
        m.With(Mint with { Glow = 0.6f }).Cylinder(default, new(0, 1.1f, 0), 0.38f);
        m.With(Brass).Cylinder(new(0, -0.14f, 0), new(0, 0.1f, 0), 0.44f).Dome(new(0, 1.05f, 0), new(0, 0.3f, 0), 0.44f);
        if (!m.IsFine)
            return;
        m.With(Ivory).Band(0.5f, 0.62f, 0.41f);
        // The pipe has to end inside the hood. For the left tank, whose joint is at x -1.12, it
        // ends at -1.12 + 0.45 = -0.67 and at height 1.1 + 2.1 = 3.2, within the drum of radius
        // 0.82 around 3.15.
        m.With(Steel).Curve(
            [new(0, 1.3f, 0), new(0, 1.8f, 0), new(inwards * 0.15f, 2.05f, 0), new(inwards * 0.45f, 2.1f, 0)], 0.08f, sides: 6);
    }
}
