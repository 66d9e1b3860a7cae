using System.Runtime.ExceptionServices;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Navigation;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>A map's meshes, colliders and navigation mesh, made in stages and then shared by every app that loads it.</summary>
internal sealed class BuiltMap
{
    public const int Stages = 3;

    private const float ChunkSide = 24;
    private const float BackdropChunkSide = 130;
    private const float DistantFrom = 42;
    private const float CornerReach = 6;

    private static readonly Color DeepestCorner = Color.Hex(0x9496B4);
    private static readonly Lock Keeping = new();

    /// <summary>The map last played, kept for a rematch. Each holds megabytes of meshes that nothing else needs.</summary>
    private static BuiltMap? last;

    private readonly MapDesign design;
    private readonly Queue<Action<Node>> parts = [];
    private IEnumerator<Action<Node>>? work;
    private ExceptionDispatchInfo? failure;

    private BuiltMap(MapDesign design)
    {
        this.design = design;
        work = Make();
    }

    public static BuiltMap Of(MapDesign design)
    {
        lock (Keeping)
        {
            if (last is null || !ReferenceEquals(last.design, design))
                last = new BuiltMap(design);
            return last;
        }
    }

    /// <summary>Adds only the light and the distant meshes, made afresh.</summary>
    public static void Sketch(MapDesign design, Node root)
    {
        var draft = MapBuilder.Draft(design.Scenery);
        root.Add(new MeshRenderer(draft.Mesh.Build()) { IsStatic = true });
        Surroundings(design, draft.Spinners)(root);
    }

    /// <summary>Makes the stages that are left on another thread, while the arena around the map is being prepared.</summary>
    public Task MakeAhead() => Task.Run(() =>
    {
        while (true)
        {
            // The lock is held from a failure until it is kept, so that no other caller takes the broken work for finished.
            lock (parts)
            {
                try
                {
                    if (!Advance())
                        return;
                }
                catch (Exception exception)
                {
                    failure = ExceptionDispatchInfo.Capture(exception);
                    return;
                }
            }
        }
    });

    /// <summary>Does the next stage, if one is left. A stage that failed on another thread fails here instead.</summary>
    public bool Advance()
    {
        lock (parts)
        {
            if (failure is { } failed)
            {
                failure = null;
                failed.Throw();
            }
            if (work is null)
                return false;
            if (work.MoveNext())
                parts.Enqueue(work.Current);
            else
                work = null;

            // Each stage leaves tens of megabytes of its builders' arrays, too large for a young collection, which would
            // otherwise still be held as the next stage and the arena's first pictures add their own.
            Garbage.CollectAll();
            return work is not null;
        }
    }

    public void AddTo(Node root)
    {
        while (Advance())
        {
        }
        foreach (var part in parts)
            part(root);
    }

    // Each stage gives what it adds to a scene, and does its two halves at once. No part keeps a builder alive, and nor may the
    // work itself: the last stage waits, sometimes for seconds, until the arena opens, and the builders are megabytes.
    private IEnumerator<Action<Node>> Make()
    {
        var (near, distant) = Together(() => MapBuilder.Draft(design.Scenery, fine: true), () =>
            MapBuilder.Draft(design.Scenery));
        yield return Surroundings(design, distant.Spinners);

        var (colliders, occlusion) = Together(
            () => Colliders(design.Layout, distant.Solids), () => new Occlusion(distant.Mesh, distant.Mesh.Bounds, CornerReach));
        yield return colliders;

        var (nearChunks, distantChunks) = Together(() => Finish(near, occlusion), () => Finish(distant, occlusion));
        (near, distant, occlusion) = (null!, null!, null!);
        yield return Meshes(nearChunks, distantChunks);
    }

    private static (T1, T2) Together<T1, T2>(Func<T1> one, Func<T2> other)
    {
        var (first, second) = (default(T1)!, default(T2)!);
        Parallel.Invoke(() => first = one(), () => second = other());
        return (first, second);
    }

    private static Dictionary<(int, int), Mesh> Finish(MapBuilder builder, Occlusion occlusion)
    {
        builder.Mesh.Shade((position, normal) => Color.Lerp(Color.White, DeepestCorner, occlusion.At(position, normal)));
        return Chunks.Cut(builder, ChunkSide);
    }

    private static Action<Node> Surroundings(MapDesign design, List<Spinner> spinners)
    {
        var backdrop = MapBuilder.Draft(design.Backdrop);
        var meshes = Chunks.Cut(backdrop, BackdropChunkSide).Values.ToList();
        spinners.AddRange(backdrop.Spinners);
        return root =>
        {
            root.Add(new Lighting(design.Atmosphere));
            meshes.ForEach(mesh => root.Add("Backdrop").Add(new MeshRenderer(mesh) { IsStatic = true, CastsShadow = false }));
            spinners.ForEach(spinner => spinner.AddTo(root));
        };
    }

    private static Action<Node> Colliders(MapLayout layout, IReadOnlyList<Solid> solids)
    {
        var deadly = layout.KillVolumes.Select(box => new Solid(Layers.Barrier, box.Center, Quaternion.Identity, box.Size));
        var starts = layout.Teams.SelectMany(team => team.PlayerSpawns).Select(spawn => spawn.Position);
        var mesh = new NavMesh([.. solids.Concat(deadly).Select(solid => solid.ForNavigation())], starts);
        return root =>
        {
            root.Add(new NavSurface(mesh));
            foreach (var solid in solids)
                solid.AddTo(root);
        };
    }

    private static Action<Node> Meshes(Dictionary<(int, int), Mesh> near, Dictionary<(int, int), Mesh> distant) => root =>
    {
        foreach (var (square, mesh) in near)
            root.Add("Scenery")
                .Add(new MeshRenderer(mesh) { IsStatic = true, Distant = [new(DistantFrom, distant.GetValueOrDefault(square))] });
    };
}
