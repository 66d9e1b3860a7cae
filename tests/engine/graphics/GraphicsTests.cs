/*
 * Checks which camera is live and how particle runs are started, shared and let go. Emitters do
 * not keep their particles themselves: these live in runs held by the app's graphics, so they can
 * outlast the node that emitted them and a finished run can serve another emitter. Tests step the
 * app, 60 frames to the second, and gather the particles of the runs to look at them.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Tests.Graphics;

public sealed class GraphicsTests : IDisposable
{
    private readonly App app = new();

    private Node Root => app.Scenes.Active.Root;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheLiveCameraIsTheLatestOfTheHighestPriorityThatFillsTheWindow()
    {
        var (first, second) = (Root.Add("First").Add(new Camera()), Root.Add("Second").Add(new Camera()));
        Root.Add("Overview").Add(new Camera { Priority = -1 });
        // Has the highest priority, but covers only a fifth of the window each way, so it must not
        // become the live camera.
        Root.Add("Minimap").Add(new Camera { Priority = 9, Viewport = new Viewport(0, 0, 0.2f, 0.2f) });
        Assert.True(second.IsLive);

        second.Node.Shown = false;
        Assert.True(first.IsLive);
    }

    [Fact]
    public void AFastTrailHasNoGapsAndOutlivesItsRocket()
    {
        var rocket = Root.Add("Rocket");
        rocket.Add(new ParticleEmitter(new ParticleStyle { Rate = 240, Life = (0.5f, 0.5f) }));
        for (var frame = 0; frame < 90; frame++)
        {
            rocket.Position += new Vector3(0, 0, 4);
            app.Step();
        }
        rocket.Destroy();
        app.Step(5);

        var places = Particles().Select(particle => particle.Position.Z).ToArray();
        // At 240 a second, 4 particles appear per frame while the rocket moves 4 units, so they
        // must be spread 1 apart along its way. Of the 30 frames' worth that live half a second, 5
        // have died since the rocket went, leaving about 100.
        Assert.InRange(places.Length, 100, 110);
        Assert.All(places.Zip(places.Skip(1)).SkipLast(4), pair => Assert.Equal(1, pair.Second - pair.First, 0.01));
        app.Step(30);
        Assert.Empty(Particles());
    }

    [Fact]
    public void AFlashPlaysEachTimeItIsShownAndLeavesTheRulesDiceAlone()
    {
        var flash = Root.Add("Flash");
        flash.Add(new ParticleEmitter(new ParticleStyle { Burst = 3, Local = true, Speed = (1, 9) }));
        for (var shot = 0; shot < 50; shot++)
        {
            app.Step();
            Assert.Equal(3, Particles().Count);
            flash.Shown = false;
            Assert.Empty(Particles());
            flash.Shown = true;
        }

        Assert.Single(app.Graphics.Particles);
        // Speeds are drawn from a range, so the bursts did use random numbers. The app's own dice
        // must still give the first value of its seed.
        Assert.Equal(new Dice(new AppOptions().Seed).Value(), app.Random.Value());
    }

    [Fact]
    public void AFinishedRunIsLentToTheNextEmitterOfItsStyleAndItsFirstEmitterLetsGoOfIt()
    {
        var style = new ParticleStyle { Rate = 30, Life = (0.2f, 0.2f) };
        var first = Root.Add("First").Add(new ParticleEmitter(style));
        app.Step(10);
        first.Stop();
        app.Step(20);

        var second = Root.Add("Second", new Vector3(9, 0, 0)).Add(new ParticleEmitter(style));
        app.Step(10);
        // The run now belongs to the second emitter, so a further Stop by the first must not end
        // it.
        first.Stop();
        Assert.True(second.IsEmitting);
        Assert.Single(app.Graphics.Particles);
        Assert.All(Particles(), particle => Assert.Equal(9, particle.Position.X, 0.01));
    }

    [Fact]
    public void ARunKeptForLaterDoesNotHoldOnToTheSceneThatPlayedIt()
    {
        var style = new ParticleStyle { Rate = 30, Life = (0.2f, 0.2f) };
        app.Library.Add(new SceneRecipe("Yard", root => root.Add("gate"), 1));
        var gone = PlayAndLeave(style);

        // The next scene's first run is when spares of gone scenes are let go.
        app.Scenes.Active.Root.Add("Chimney").Add(new ParticleEmitter(style));
        app.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
    }

    // Not inlined, so that nothing on this stack keeps the first scene's emitter.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference PlayAndLeave(ParticleStyle style)
    {
        var emitter = Root.Add("Torch").Add(new ParticleEmitter(style));
        app.Step(10);
        emitter.Stop();
        app.Step(20);
        // Another style, and still emitting when the scene is replaced, so the scene leaves both a
        // finished run and a running one behind.
        Root.Add("Spark").Add(new ParticleEmitter(style with { Rate = 29 }));
        app.Step(2);
        app.Scenes.Load(1);
        app.Step(3);
        return new WeakReference(emitter);
    }

    private List<Particle> Particles()
    {
        var particles = new List<Particle>();
        foreach (var run in app.Graphics.Particles)
            run.Collect(particles);
        return particles;
    }
}
