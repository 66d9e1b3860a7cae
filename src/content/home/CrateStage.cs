/*
 * Builds the scene in which a crate is opened, and its single animation of 1.6 seconds. AddTo lays
 * out a hidden stage with the crate, halo, particles and prize stand, and stores it in the
 * HomeManager. The Opening graph finds nodes by name, so the names given in AddTo and Crate must
 * match its tracks. Each track is a function of seconds, and Since holds all but the crate's
 * landing still until the burst at 0.5.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Home;

namespace Ironkey.Content.Home;

/// <summary>The crate that lands on the turntable, rattles and falls open, and the place where its prize rises.</summary>
internal static class CrateStage
{
    private const float Side = 2;

    /// <summary>The hinges' height, which keeps the fallen walls clear of the turntable.</summary>
    private const float Raised = 0.16f;

    /// <summary>
    /// Must reach at least one second past Opens, since the prize's spring takes that long and
    /// settles at 1.5.
    /// </summary>
    private const float Seconds = 1.6f;
    private const float Lands = 0.1f;
    private const float Opens = 0.5f;
    private const float PrizeHeight = 2.7f;

    private static readonly Paint Boards = Paint.Patterned(0xB0733A, Pattern.Planks, 0.4f) with { PatternTurned = true };
    private static readonly Paint Batten = Paint.Patterned(0xE0AA62, Pattern.WoodGrain, 0.4f);
    private static readonly Paint Lining = Paint.Patterned(0xF3E4C0, Pattern.Planks, 0.4f);
    private static readonly Paint Iron = Paint.Metal(0x8797A6);
    private static readonly Paint Brass = Paint.Metal(0xFFCB47);

    /// <summary>
    /// One mesh, built on first use, serves the four walls, the floor and the lid.
    /// </summary>
    private static readonly Lazy<Mesh> Wall = new(() => MeshBuilder.Make(Panel));
    private static readonly Lazy<Mesh> Halo = new(() => MeshBuilder.Make(Starburst));

    /// <summary>
    /// The delay is the same constant that starts the walls falling, so retiming the burst moves
    /// the confetti with it.
    /// </summary>
    private static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Star,
        Burst = 130,
        Delay = Opens,
        Life = (1.8f, 3.6f),
        Speed = (6, 17),
        Spread = 60,
        Scatter = 0.6f,
        Gravity = 4,
        Drag = 2.2f,
        Size = (0.2f, 0.16f),
        Spin = 400,
        Colors = [Color.White, Color.White, Color.White, Color.White.Faded(0)],
        Palette = [Color.Hex(0xFFCB47), Color.Hex(0x5AD1E6), Color.Hex(0xFBF2DC), Color.Hex(0x7BDB7F), Color.Hex(0xFF8EB0)],
    };

    private static readonly ParticleStyle Twinkles = new()
    {
        Shape = ParticleShape.Flash,
        Rate = 9,
        Local = true,
        Life = (0.6f, 1.1f),
        Scatter = 2.6f,
        Gravity = -0.5f,
        Size = (0.05f, 0.3f),
        Colors = [Color.Hex(0xFFF3C4), Color.Hex(0xFFF3C4), Color.Hex(0xFFCB47).Faded(0)],
        Additive = 0.6f,
    };

    /// <summary>
    /// After the burst the walls settle in 0.6 seconds and the halo in 0.7, while the lid is still
    /// flying at the end, 18.7 above its place. The prize waits 1.7 below its node, at a height of
    /// 1 and a fifth of its size, then springs up to 2.7.
    /// </summary>
    private static readonly AnimationGraph Opening = AnimationGraph.Playing(new AnimationClip(Seconds,
    [
        Timed("Crate", Landing),
        Timed("Lid", time => Pose.Turned(-260 * Since(time), 0, 150 * Since(time))
            with { Offset = new Vector3(2, 17, 1) * Since(time) }),
        .. Enumerable.Range(0, 4).Select(side =>
            Timed($"Wall{side}", time => Pose.Turned(-91 * Bounce(Since(time) / 0.6f), 0, 0))),
        Timed("Halo", time => Pose.Scaled(0.001f + Spring(Since(time) / 0.7f))),
        Timed("Prize", time => Pose.Scaled(0.2f + 0.8f * Spring(Since(time))) with
        {
            Offset = new Vector3(0, (Side / 2 - PrizeHeight) * (1 - Spring(Since(time))), 0),
        }),
    ]));

    public static void AddTo(Node root, HomeManager home) => home.Box = root.Add("Crate stage", stage =>
    {
        stage.Shown = false;
        stage.LocalPosition = home.heroPos.Position;
        // This node holds the fixed turn, which leaves the pose of Crate itself to the animation.
        stage.Add("Turned", turned =>
        {
            turned.LocalEuler = new Vector3(0, 32, 0);
            Crate(turned.Add("Crate"));
        });
        // The track scales Halo and Turning acts on Rays, so the two do not compete for one node's
        // pose.
        stage.Add("Halo", new Vector3(0, PrizeHeight - 0.25f, 2.6f)).Add("Rays", rays =>
        {
            rays.Add(new MeshRenderer(Halo.Value) { CastsShadow = false });
            rays.Add(new Screens.Turning(12));
        });
        stage.Add("Twinkles", new Vector3(0, PrizeHeight, 0)).Add(new ParticleEmitter(Twinkles));
        stage.Add("Confetti", confetti =>
        {
            confetti.SetLocalPose(Vector3.UnitY, Quaternion.FromEuler(-90, 0, 0));
            confetti.Add(new ParticleEmitter(Confetti));
        });

        // The three fields share one stand, so a change to it affects every kind of prize.
        home.helmetUnboxPos = home.miscUnboxPes = home.medalUnboxPes = PrizeStand.AddTo(stage.Add("Prize",
            new Vector3(0, PrizeHeight, 0)));
        // Comes last, when all the nodes that the tracks name exist.
        stage.Add(new Animator(Opening));
    });

    private static void Crate(Node crate)
    {
        for (var side = 0; side < 4; side++)
        {
            // The edge carries the quarter turn, so that every wall can fall outwards by the same
            // pitch about its own hinge.
            var edge = crate.Add("Edge");
            edge.LocalEuler = new Vector3(0, 90 * side, 0);
            edge.Add($"Wall{side}", new Vector3(0, Raised, -Side / 2)).Add(new MeshRenderer(Wall.Value));
        }
        Flat(crate.Add("Floor", new Vector3(0, Raised, 0)), pitch: -90);
        Flat(crate.Add("Lid", new Vector3(0, Side + Raised, 0)), pitch: 90);

        static void Flat(Node parent, float pitch) => parent.Add("Boards", boards =>
        {
            // A panel's origin is on its bottom edge, so once laid flat it is shifted by half a
            // side to centre it on its parent: z is -1 for the lid's pitch of 90 and +1 for the
            // floor's -90. The lid thus tumbles about its middle, and both linings face inwards.
            boards.SetLocalPose(new Vector3(0, 0, -MathF.Sign(pitch) * Side / 2), Quaternion.FromEuler(pitch, 0, 0));
            boards.Add(new MeshRenderer(Wall.Value));
        });
    }

    /// <summary>One side of the crate, standing on its hinge and facing -z.</summary>
    private static void Panel(MeshBuilder m)
    {
        // Half a batten in from the rim: 0.86 + 0.14 = 1, flush with the boards.
        const float Edge = Side / 2 - 0.14f;
        // Keeps the origin at the panel's middle until the method ends, so that one rim batten and
        // corner can be repeated by turning about z.
        using var middle = m.At(new(0, Side / 2, 0));
        m.With(Boards).Box(default, new(Side, Side, 0.08f));
        m.With(Lining).Box(new(0, 0, 0.05f), new(Side - 0.4f, Side - 0.4f, 0.06f), 0.03f);
        m.With(Batten).Box(new(0, 0, -0.05f), new(0.26f, Side - 0.2f, 0.08f), 0.02f);
        m.Around(4, _ =>
        {
            m.With(Batten).Box(new(0, Edge, -0.06f), new(Side, 0.28f, 0.14f), 0.03f);
            m.With(Iron).Box(new(Edge, Edge, -0.06f), new(0.44f, 0.44f, 0.2f), 0.04f)
                .Rivet(new(Edge, Edge, -0.16f), -Vector3.UnitZ, 0.07f);
        }, Vector3.UnitZ);
        m.With(Brass).Cylinder(default, new(0, 0, -0.16f), 0.36f, 0.04f);
        m.With(Paint.Matt(0x0D1B26)).Disc(new(0, 0.07f, -0.165f), -Vector3.UnitZ, 0.1f)
            .Box(new(0, -0.08f, -0.16f), new(0.09f, 0.24f, 0.01f));
    }

    private static void Starburst(MeshBuilder m)
    {
        m.With(Paint.Glowing(0xF08A3C)).Extrude(Outline.Star(14, 3.7f, 2.2f), 0.02f);
        // Half of the 360 / 14 degrees between points, so the smaller star's points show between
        // the larger one's. Each later layer lies nearer to -z, in front of the one before.
        using (m.At(new(0, 0, -0.05f), roll: 180f / 14))
            m.With(Paint.Glowing(0xFFC34D)).Extrude(Outline.Star(14, 3.1f, 2), 0.02f);
        // Covers the middle of both stars and shows as a rim 0.1 wide around the darker disc.
        m.With(Paint.Glowing(0xFFF0BE)).Disc(new(0, 0, -0.1f), -Vector3.UnitZ, 2.08f, sides: 48);
        m.With(Paint.Glowing(0x1F5F74)).Disc(new(0, 0, -0.12f), -Vector3.UnitZ, 1.98f, sides: 48);
    }

    /// <summary>
    /// Turns the clip's phase into seconds. Over 1.6 seconds, 96 steps make one sample each
    /// sixtieth of a second, or six within the 0.1-second fall.
    /// </summary>
    private static Track Timed(string node, Func<float, Pose> poseAt) =>
        Track.Of(node, phase => poseAt(phase * Seconds), steps: 96);

    /// <summary>Seconds since the crate burst.</summary>
    private static float Since(float time) => MathF.Max(time - Opens, 0);

    private static Pose Landing(float time)
    {
        if (time < Lands)
            return Pose.Moved(0, 7 * (1 - time / Lands), 0);
        if (time >= Opens)
            return Pose.Rest;
        // Runs from 0 at the landing to 1 at the burst. At 0 the squash is 0.3, making the crate
        // 0.7 high and 1.15 wide; it dies away while the rocking grows, within 7 degrees either
        // way.
        var share = (time - Lands) / (Opens - Lands);
        var squash = 0.3f * MathF.Cos(share * 9) * (1 - share) * (1 - share);
        var wobble = Pose.Turned(0, 0, 7 * share * MathF.Sin(share * 26));
        return wobble with { Scale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2) };
    }

    /// <summary>From 0 to 1, passing it a little on the way.</summary>
    private static float Spring(float share) => share >= 1 ? 1 : 1 - MathF.Cos(share * 5) * MathF.Pow(1 - share, 3);

    /// <summary>From 0 to 1, rebounding from it.</summary>
    private static float Bounce(float share) => share >= 1 ? 1 : 1 - MathF.Abs(MathF.Cos(share * 5) * MathF.Pow(1 - share, 2));
}
