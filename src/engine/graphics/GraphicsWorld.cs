namespace Ironkey.Engine.Graphics;

/// <summary>Everything of an app that there is to draw, and the cameras and light to draw it with.</summary>
public sealed class GraphicsWorld
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private readonly List<ParticleRun> particles = [];

    // Kept by scene, since a spare run holds on to the emitter that played it last, and so to that emitter's scene.
    private readonly Dictionary<Scene, Dictionary<ParticleStyle, Stack<ParticleRun>>> spareRuns = [];
    private int particleSeed;

    public IReadOnlyList<Renderer> Renderers => renderers;

    public IReadOnlyList<ParticleRun> Particles => particles;

    /// <summary>The running cameras in the order in which they were switched on.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>The camera that fills the window: of those without a viewport, the latest of the highest priority.</summary>
    public Camera? LiveCamera
    {
        get
        {
            Camera? live = null;
            foreach (var camera in cameras)
            {
                if (camera.Viewport is null && (live is null || camera.Priority >= live.Priority))
                    live = camera;
            }
            return live;
        }
    }

    /// <summary>That of the latest <see cref="Lighting"/> that is running, or plain day.</summary>
    public Atmosphere Atmosphere => Lightings.Count > 0 ? Lightings[^1].Atmosphere : Atmosphere.Day;

    public List<Lighting> Lightings { get; } = [];

    internal ParticleRun StartParticles(ParticleEmitter emitter)
    {
        RetireFinishedRuns();
        var run = SparesOf(emitter.Node.Scene).TryGetValue(emitter.Style, out var spares) && spares.TryPop(out var spare)
            ? spare : null;
        if (run is null)
            run = new ParticleRun(emitter, ++particleSeed);
        else
            run.Restart(emitter, ++particleSeed);
        particles.Add(run);
        return run;
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    // Every shot plays a few emitters, so what is over is kept for the next emitter of its style.
    private void RetireFinishedRuns()
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var run = particles[i];
            if (!run.IsOver)
            {
                particles[kept++] = run;
                continue;
            }
            run.Emitter.Forget(run);
            var scene = run.Emitter.Node.Scene;
            if (scene.Root.IsGone)
                continue;
            var sceneSpares = SparesOf(scene);
            if (!sceneSpares.TryGetValue(run.Style, out var spares))
                sceneSpares[run.Style] = spares = [];
            spares.Push(run);
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private Dictionary<ParticleStyle, Stack<ParticleRun>> SparesOf(Scene scene)
    {
        if (spareRuns.TryGetValue(scene, out var spares))
            return spares;

        // A new scene is the moment to let the runs of those that have gone go with them.
        foreach (var gone in spareRuns.Keys.Where(known => known.Root.IsGone).ToArray())
            spareRuns.Remove(gone);
        return spareRuns[scene] = new(ReferenceEqualityComparer.Instance);
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
