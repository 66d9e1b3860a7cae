namespace Ironkey.Engine.Graphics;

/// <summary>Everything of an app that there is to draw, and the cameras and light to draw it with.</summary>
public sealed class GraphicsWorld
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private readonly List<ParticleRun> particles = [];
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
        particles.RemoveAll(static run => run.IsOver);
        particles.Add(new ParticleRun(emitter, ++particleSeed));
        return particles[^1];
    }

    internal void Add(Camera camera) => cameras.Add(camera);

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
