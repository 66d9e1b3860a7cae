/*
 * Checks that a world depends only on its seed and input, by comparing digests of its transforms
 * frame by frame. Three apps get the same stage of walkers, colliders and a player who throws
 * bodies about at random. One runs through alone, then a twin with the same seed runs in turns
 * with an app of another seed. State that leaked between apps would make the twin's digests drift
 * from those of the lone run.
 */
using Ironkey.Engine.Animation;
using Ironkey.Engine.Navigation;
using Ironkey.Engine.Physics;

namespace Ironkey.Engine.Tests;

public sealed class DeterminismTests
{
    private const int Frames = 10_000;

    private static readonly (Vector3 Centre, Vector3 Size)[] Blocks =
        [(new(0, -1, 0), new(400, 2, 60)), (new(6, 2, 5), new(8, 4, 2)), (new(-6, 0.4f, -4), new(5, 0.8f, 5))];

    private static readonly NavMesh Mesh =
        new([.. Blocks.Select(block => NavSolid.Box(block.Centre, block.Size, Quaternion.Identity))], [Vector3.Zero]);

    private static readonly AnimationGraph Waving = AnimationGraph.Playing(
        new AnimationClip(0.73f, Track.Keys("arm", (0, Pose.Rest), (1, Pose.Moved(0, 1, 0)))) { Loops = true });

    [Fact]
    public void TheSameSeedAndInputGiveTheSameWorldWhateverIsSteppedInBetween()
    {
        using App alone = Stage(1), first = Stage(1), second = Stage(2);
        // ToList runs the lone app to its end before the others start. Left lazy, it would be
        // stepped in turns with them, and again by each later use of the sequence.
        var expected = Enumerable.Range(0, Frames).Select(_ => Step(alone)).ToList();
        var other = 0;
        foreach (var world in expected)
        {
            Assert.Equal(world, Step(first));
            other = Step(second);
        }
        Assert.NotEqual(expected[^1], other);
        // Guards against a world that stands still, which would match its twin without proving
        // anything: over 9,900 of the 10,000 digests must differ.
        Assert.True(expected.Distinct().Count() > Frames * 0.99);
        Assert.All([alone, first, second], app => Assert.Empty(app.Log.Errors));
    }

    /// <summary>Runs a frame and gives a digest of every transform.</summary>
    private static int Step(App app)
    {
        // Input follows from the frame number alone, so each app gets the same. Frames 0 to 69 tap
        // D, 200 to 269 tap A, the rest nothing, and it repeats after 400.
        if (app.Time.Frame % 200 < 70)
            app.Input.Tap(app.Time.Frame % 400 < 200 ? Key.D : Key.A);
        app.Step();
        // HashCode is seeded anew in each process, so digests can be compared within one run but
        // not stored as expected values.
        return app.Scenes.Active.Root.Tree()
            .Aggregate(0, (digest, node) => HashCode.Combine(digest, node.Position, node.Rotation));
    }

    private static App Stage(int seed)
    {
        var app = new App(new AppOptions { Seed = seed });
        var root = app.Scenes.Active.Root;
        root.Add(new NavSurface(Mesh));
        foreach (var (centre, size) in Blocks)
            root.Add("block", centre).Add(new BoxCollider { Size = size });
        for (var i = 0; i < 4; i++)
        {
            var walker = root.Add("walker", new Vector3(i * 3, 0, -10));
            walker.Add("arm");
            walker.Add(new CapsuleCollider { Radius = 0.8f, Height = 4, Center = new(0, 2, 0) });
            walker.Add(new Animator(Waving));
            walker.Add(new NavAgent());
        }
        var player = root.Add("player");
        player.Add(new CharacterMotor());
        app.Slots.Set(player.Add(new Player()));
        return app;
    }

    private sealed class Player : Component
    {
        protected override void OnFrame()
        {
            // While apps take turns, the current one must be the app whose frame is running.
            Assert.Same(this, App.Current.Slots.Get<Player>());
            Node.Get<CharacterMotor>().Move(new Vector3(App.Input.Axes.X * 15, -2, 0) * Time.Delta);
            if (!Random.OneIn(100))
                return;

            foreach (var agent in Node.Scene.Root.AllBelow<NavAgent>())
                agent.Destination = Random.InBall().Flat * 20;
            Node.Scene.Root.Add("grenade", Throw).Destroy(3);
            Node.Scene.Root.Add("ragdoll", hips =>
            {
                Throw(hips);
                hips.Add("leg", leg => Limb(leg, -Vector3.UnitY).Node.Add(new RagdollJoint()));
            }).Destroy(3);
        }

        private static RigidBody Limb(Node node, Vector3 place)
        {
            node.LocalPosition = place;
            node.Add(new CapsuleCollider { Radius = 0.3f, Height = 1 });
            return node.Add(new RigidBody { Bounciness = 0.3f });
        }

        private void Throw(Node node) => Limb(node, new(0, 6, 0)).Velocity = Random.InBall() * 10;
    }
}
