/*
 * Assembles the tank as a tree of nodes: running gear with three axles on one branch, and on the
 * other springs that carry the hull, which in turn carries the key, flues, lid and bomb. Each
 * animator sits on a parent of the nodes it moves and finds them by name, so names here must match
 * the tracks in TankMotion. Meshes are static and shared between tanks, and each is modelled
 * around the point about which its node turns. The health bar is added by a separate call and does
 * not depend on the animators.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Heroes.Combat;
using static Ironkey.Content.Castings;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Arenas;

/// <summary>The tank: a one-eyed clockwork boiler whose treads straddle the rails. It keeps a great bomb under its lid.</summary>
internal static class TankModel
{
    /// <summary>
    /// TankMotion also uses this to work out how high the thrown bomb's centre lies when it rests
    /// on the ground.
    /// </summary>
    public const float BombScale = 2;

    private const float BoilerRadius = 3.2f;
    private const float TreadRadius = 1.6f;
    private const float BarWidth = 8;

    private static readonly ToyMesh Treads = new(ModelTreads);
    private static readonly ToyMesh Wheels = new(ModelWheels);
    private static readonly ToyMesh Hull = new(ModelHull);
    private static readonly ToyMesh Lid = new(ModelLid);
    private static readonly ToyMesh Key = new(m => m.WindingKey());
    /// <summary>
    /// Rim, backing and fill lie at z 0.2, 0.1 and 0, so that seen from the -Z side each covers the
    /// one behind it.
    /// </summary>
    private static readonly Lazy<Mesh> BarFrame = new(() => MeshBuilder.Make(m => m
        .With(Paint.Glowing(0xDDA945)).Box(new(0, 0, 0.2f), new(BarWidth + 0.6f, 1.4f, 0.05f))
        .With(Paint.Glowing(0x0D1B26)).Box(new(0, 0, 0.1f), new(BarWidth + 0.25f, 1.05f, 0.05f))));
    /// <summary>
    /// The box runs from x = 0 to BarWidth instead of being centred, so scaling the node along X
    /// keeps its left end in place.
    /// </summary>
    private static readonly Lazy<Mesh> BarFill =
        new(() => MeshBuilder.Make(m => m.With(Glare).Box(new(BarWidth / 2, 0, 0), new(BarWidth, 0.8f, 0.05f))));

    /// <summary>Of its body, which stands on the origin.</summary>
    public static Vector3 Size => new(8, 8.6f, 10.6f);

    /// <summary>
    /// Hull meshes are modelled around this point, and the bomb's flight subtracts its height to
    /// find the ground. Move it and both follow.
    /// </summary>
    public static Vector3 BoilerCenter => new(0, 5.3f, 0);

    /// <summary>Answers with the animators of the lid, the running gear, the hull and the bomb.</summary>
    public static Animator[] Build(Node model)
    {
        var gear = Part(model, "Running gear", Treads, default);
        // Axles stand at z = -3.5, 0 and 3.5, raised by the tread's radius. The offset of 1
        // centres exactly three, so another count in TankMotion.Axles needs new spacing here.
        for (var axle = 0; axle < TankMotion.Axles; axle++)
            Part(gear, $"Axle{axle}", Wheels, new(0, TreadRadius, (axle - 1) * 3.5f));

        // This extra node holds the hull's animator, whose tracks move both "Hull" and the "Key"
        // nested within it.
        var springs = model.Add("Springs");
        var hull = Part(springs, "Hull", Hull, BoilerCenter);
        Part(hull, "Key", Key, new(0, 0.4f, -5.2f)).LocalScale = new Vector3(5);
        foreach (var x in (ReadOnlySpan<float>)[-1.7f, 1.7f])
            hull.Add("Flue", new Vector3(x, 5.9f, -3.5f)).Add("Smoke", Effects.Exhaust);

        // Lid and bomb each get a parent of their own for their animators. Both parents are
        // children of the hull, so lid and bomb also follow its bouncing and settling.
        var (hinge, hold) = (hull.Add("Hinge"), hull.Add("Hold"));
        // The node's origin is the hinge line at the back of the hatch. The lid's mesh has its
        // middle 2.4 in front of that, at z = 0.6, right over the hatch.
        Part(hinge, "Lid", Lid, new(0, BoilerRadius + 0.3f, -1.8f));
        Part(hold, "Bomb", BombModel.Mesh, new(0, 0, 0.6f)).LocalScale = new Vector3(BombScale);
        return
        [
            hinge.Add(new Animator(TankMotion.Lid)), gear.Add(new Animator(TankMotion.RunningGear)),
            springs.Add(new Animator(TankMotion.Hull)), hold.Add(new Animator(TankMotion.Bomb)),
        ];
    }

    public static UIOnHealthController AddHealthBar(Node tank)
    {
        var bar = tank.Add("Health bar", new Vector3(0, 12.6f, 0));
        bar.Add(new MeshRenderer(BarFrame.Value));
        // Placed at the left end of the frame, since the fill's mesh grows to the right from its
        // own origin.
        var fill = bar.Add("Fill", new Vector3(-BarWidth / 2, 0, 0));
        fill.Add(new MeshRenderer(BarFill.Value));
        return bar.Add(new UIOnHealthController { uiLook = bar, fillHealth = fill });
    }

    /// <summary>
    /// Hangs a mesh on a new named child and returns that child, so the caller can scale it or nest
    /// more parts. The material is always that of team 1.
    /// </summary>
    private static Node Part(Node parent, string name, ToyMesh mesh, Vector3 place)
    {
        var renderer = mesh.AddTo(parent.Add(name, place));

        // So large a thing is not made coarser at a figure's distances.
        (renderer.Material, renderer.Distant) = (Team(1), []);
        return renderer.Node;
    }

    private static void ModelTreads(MeshBuilder m)
    {
        const int Links = 8;
        m.With(CastIron).Box(new(0, 1.9f, 0), new(5, 1.8f, 8));
        m.Mirrored(() =>
        {
            m.With(CastIron.Darker(0.3f)).Box(new(3.2f, TreadRadius, 0), new(1.2f, 2.9f, 7));
            m.With(TeamPaint).Box(new(3.3f, 3.65f, 0), new(2.2f, 0.35f, 9), 0.12f);
            m.With(Brass).Rivets(new(4.4f, 3.65f, -4), new(4.4f, 3.65f, 4), Vector3.UnitX, 9, 0.13f);
            // From here to the end of the mirrored block the origin is the middle of the tread,
            // 1.6 above the ground. The half turn below therefore brings the upper run down to y =
            // 0.
            using var side = m.At(new Vector3(3.3f, TreadRadius, 0));
            // One pass lays the upper run and the bend at the front; the second, half a turn about
            // X, gives the lower run and the rear bend. That makes 24 links on each side.
            m.With(Worn).Around(2, _ =>
            {
                // Links are centred from z = -3.5 to 3.5, one unit apart and 0.82 long, which
                // leaves gaps of 0.18.
                for (var link = 0; link < Links; link++)
                    m.Box(new(0, TreadRadius - 0.12f, link - 3.5f), new(1.9f, 0.24f, 0.82f));
                for (var link = 1; link < 5; link++)
                {
                    // The bend pitches by 36, 72, 108 and 144 degrees. The end links of the two
                    // straight runs already stand at 0 and 180.
                    using var bend = m.At(new Vector3(0, 0, 3.5f), pitch: link * 36);
                    m.Box(new(0, TreadRadius - 0.12f, 0), new(1.9f, 0.24f, 0.82f));
                }
            }, Vector3.UnitX);
        });

        // A plough of striped teeth.
        for (var tooth = -3; tooth <= 3; tooth++)
        {
            // Even teeth are iron and odd ones striped; comparing with 0 also works for negative
            // odd numbers, whose remainder is -1. The middle tooth reaches z = 6.3 and the
            // outermost 5.4, which gives the plough its point.
            m.With(tooth % 2 == 0 ? CastIron : Hazard)
                .Bar(new(tooth * 0.62f, 2.7f, 4.2f), new(tooth * 0.7f, 0.75f, 6.3f - Math.Abs(tooth) * 0.3f), 0.66f, 0.4f);
        }
    }

    /// <summary>
    /// Centred on the axle so that a turn about X rolls the wheels in place. The layers at x =
    /// 4.05, 4.08 and 4.11 are kept apart so that their faces do not coincide.
    /// </summary>
    private static void ModelWheels(MeshBuilder m) => m.Mirrored(() =>
    {
        m.With(CastIron).Cylinder(new(2.6f, 0, 0), new(4.05f, 0, 0), 1.34f, sides: 12);
        m.With(Hazard).Disc(new(4.08f, 0, 0), Vector3.UnitX, 1.1f, 12);
        m.With(CastIron).Around(5, _ => m.Disc(new(4.11f, 0.68f, 0), Vector3.UnitX, 0.26f, 6), Vector3.UnitX);
        m.With(Steel).Cone(new(4, 0, 0), new(4.5f, 0, 0), 0.35f, 0.15f, sides: 6);
    });

    private static void ModelHull(MeshBuilder m)
    {
        const float R = BoilerRadius;
        // Within this block Y runs along the boiler, from the back at -5.2 to the front at 5.
        // Heights given here are therefore lengths along the tank's Z.
        using (m.Barrel(0))
        {
            m.With(CastIron with { Pattern = Pattern.MetalPlate, PatternScale = 0.6f }).Lathe([new(R, -4.3f), new(R, 4)], 20);
            m.With(CastIron).Lathe([new(0, -5.2f), new(R * 0.7f, -5), new(R, -4.3f)], 20)
                .Lathe([new(R, 4), new(R * 0.8f, 4.7f), new(0, 5)], 20);
            foreach (var z in (ReadOnlySpan<float>)[-4, 3.6f])
            {
                m.With(TeamPaint).Cylinder(new(0, z - 0.4f, 0), new(0, z + 0.4f, 0), R + 0.15f, sides: 20);
                m.With(Brass).RivetRing(new(0, z, 0), Vector3.UnitY, R + 0.13f, 20, 0.17f);
            }
        }
        m.Lens(new(0, 0.2f, 5.15f), 1.45f);
        m.With(Worn).Cylinder(new(0, 1.5f, 0.6f), new(0, R + 0.3f, 0.6f), 2.4f, sides: 16);
        // Lies 0.03 above the collar's top and inside the closed lid's rim, so the glow shows only
        // once the lid swings up.
        m.With(Paint.Glowing(0xFF8A1E)).Disc(new(0, R + 0.33f, 0.6f), Vector3.UnitY, 2.1f, 16);
        m.Mirrored(() =>
        {
            m.With(CastIron).Cylinder(new(1.6f, 2, -3.4f), new(1.7f, 5, -3.5f), 0.55f);
            m.With(Brass).Cone(new(1.7f, 4.9f, -3.5f), new(1.7f, 5.7f, -3.5f), 0.6f, 0.9f)
                .Curve([new(2.6f, 1.9f, -3.3f), new(3.3f, 1.2f, -2.6f), new(3.3f, 1.2f, 2.2f), new(3.2f, -1.5f, 2.9f)], 0.2f,
                    sides: 6);

            // The firebox shows through a grate in each flank.
            m.With(Worn).Box(new(R, -0.3f, -0.4f), new(0.5f, 1.9f, 4.2f), 0.12f);
            // The slots' centres run from z = -1.9 to 1.1, evenly about the frame's own centre of
            // -0.4. They stand 0.03 proud of its outer face.
            for (var slot = 0; slot < 5; slot++)
                m.With(Paint.Glowing(0xFF8A1E)).Box(new(R + 0.25f, -0.3f, slot * 0.75f - 1.9f), new(0.06f, 1.3f, 0.4f));
        });
    }

    private static void ModelLid(MeshBuilder m)
    {
        // The origin stays at the hinge, so all but the hinge pin is set forward by this much.
        var middle = new Vector3(0, 0, 2.4f);
        m.With(Hazard).Cylinder(middle, middle.Raised(0.4f), 2.55f, sides: 16);
        m.With(CastIron).Dome(middle.Raised(0.4f), Vector3.UnitY * 1.1f, 2.3f, 16);
        m.With(Brass).Torus(middle.Raised(1.6f), Vector3.UnitY, 0.7f, 0.13f)
            .Cylinder(new(-1, 0.1f, 0), new(1, 0.1f, 0), 0.3f, sides: 8);
    }
}
