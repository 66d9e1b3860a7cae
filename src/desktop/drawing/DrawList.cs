using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Desktop.Drawing;

/// <summary>What one lens sees of some layers, in the order in which to draw it.</summary>
internal sealed class DrawList
{
    /// <summary>By level: how much further off than its own distance a simpler mesh takes over.</summary>
    private static readonly float[] DetailReach = [0.8f, 1.3f, 4];

    /// <summary>The zoom of a 60 degree view, for which those distances are meant.</summary>
    private const float UsualZoom = 1.732f;

    public Lens Lens { get; private set; }

    /// <summary>Nearest first, so that what is hidden need not be shaded.</summary>
    public List<Placed> Solid { get; } = [];

    /// <summary>Furthest first.</summary>
    public List<Placed> SeeThrough { get; } = [];

    /// <summary>Everything that casts a shadow, in sight or not.</summary>
    public List<Placed> Casters { get; } = [];

    /// <summary>Beams and blob shadows.</summary>
    public List<Renderer> Effects { get; } = [];

    /// <summary>Furthest first; those of one object in the order in which they were started.</summary>
    public List<ParticleRun> Particles { get; } = [];

    public void Gather(Camera camera, Lens lens, LayerMask mask, int level)
    {
        Clear();
        Lens = lens;
        var (eye, renderers) = (camera.Node.Position, camera.App.Graphics.Renderers);
        var detailScale = camera.OrthographicSize is null ? MathF.Min(1, UsualZoom / lens.Zoom) / DetailReach[level] : 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (!mask.Contains(renderers[i].Node.Layer))
                continue;
            if (renderers[i] is MeshRenderer renderer)
                Add(renderer, eye, detailScale, level);
            else
                Effects.Add(renderers[i]);
        }
        GatherParticles(camera.App.Graphics.Particles, mask, eye);
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Casters.Clear();
        Effects.Clear();
        Particles.Clear();
    }

    private void GatherParticles(IReadOnlyList<ParticleRun> runs, LayerMask mask, Vector3 eye)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            if (!mask.Contains(runs[i].Emitter.Node.Layer))
                continue;
            var place = Particles.Count;
            while (place > 0 && Distance(Particles[place - 1]) < Distance(runs[i]))
                place--;
            Particles.Insert(place, runs[i]);
        }

        float Distance(ParticleRun run) => Vector3.DistanceSquared(run.Emitter.Node.Position, eye);
    }

    private void Add(MeshRenderer renderer, Vector3 eye, float detailScale, int level)
    {
        var (bounds, material) = (renderer.Bounds, renderer.Material);
        if (bounds.IsEmpty || material.Tint.A <= 0)
            return;

        var distance = bounds.DistanceTo(eye);
        var mesh = renderer.MeshAt(distance * detailScale);
        if (mesh is not null && Lens.Sees(bounds))
        {
            // A backdrop surrounds the camera, yet lies behind everything.
            var order = Vector3.Distance(bounds.Center, eye) + (material.IsSeeThrough ? 0 : bounds.Radius / 2);
            (material.IsSeeThrough ? SeeThrough : Solid).Add(new Placed(renderer, mesh, bounds, order));
        }

        if (level == 0 || !renderer.CastsShadow || material.IsSeeThrough)
            return;
        var simplest = level == 1 && renderer.Distant.Count > 0 && mesh is not null ? renderer.Distant[^1].Mesh ?? mesh : mesh;
        if ((renderer.IsStatic ? renderer.Mesh : simplest) is { } caster)
            Casters.Add(new Placed(renderer, caster, bounds, distance));
    }
}
