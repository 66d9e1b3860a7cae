using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// Builds a map's looks and colliders together. Its own shapes are solid; what is drawn on <see cref="Mesh"/> is decoration.
/// A prop is an extension method that starts with <c>using var _ = m.At(place);</c>, stands on y = 0 and faces +z.
/// </summary>
public sealed partial class MapBuilder
{
    private const float DistantDetail = 0.3f;
    private const float NearDetail = 0.75f;

    private readonly List<Solid> solids = [];
    private int depth;

    internal MapBuilder(bool fine) => Mesh = new MeshBuilder(fine ? NearDetail : DistantDetail);

    public MeshBuilder Mesh { get; }

    /// <summary>Whether the near meshes are being built. Trimmings depend on this; colliders never may.</summary>
    public bool IsFine => Mesh.IsFine;

    /// <summary>Whose half is being built.</summary>
    public int Team { get; set; }

    public Color TeamColor => Palette.Team(Team);
    public Paint TeamPaint => new(TeamColor) { Gloss = 0.4f };

    public IReadOnlyList<Solid> Solids => solids;

    /// <summary>From which triangle on things belong to the piece at which point, or to none.</summary>
    internal List<(int Triangle, Vector3? Anchor)> Pieces { get; } = [(0, null)];

    internal List<Spinner> Spinners { get; } = [];

    /// <summary>Builds as far as a map's colliders, to examine them.</summary>
    public static MapBuilder Draft(Action<MapBuilder> build, bool fine = false)
    {
        var builder = new MapBuilder(fine);
        build(builder);
        return builder;
    }

    /// <summary>
    /// Moves the space until the result is disposed. What is built meanwhile is culled and simplified as one piece.
    /// </summary>
    public Scope At(Place place, float scale = 1)
    {
        var scope = new Scope(this, Mesh.At(place.Position, place.Pitch, place.Yaw, scale: scale));
        if (depth++ == 0)
            Pieces.Add((Mesh.TriangleCount, Mesh.Transform.Translation));
        return scope;
    }

    /// <summary>Builds team 0's half as given, then team 1's turned half way round the origin.</summary>
    public void BothHalves(Action<MapBuilder> half)
    {
        Mesh.Around(2, team =>
        {
            Team = team;
            half(this);
        });
        Team = 0;
    }

    /// <summary>Dice that depend only on where the space is, so that a prop varies alike from near and from afar.</summary>
    public Dice DiceHere()
    {
        var here = Vector3.Round(Mesh.Transform.Translation * 4);
        return new Dice((long)here.X * 73856093 + (long)here.Y * 19349663 + (long)here.Z * 83492791);
    }

    /// <summary>An unseen box that collides, by default as a prop.</summary>
    public void Collide(Vector3 center, Vector3 size, Layer? layer = null)
    {
        Matrix4x4.Decompose(Mesh.Transform, out var scale, out var rotation, out _);
        solids.Add(new Solid(layer ?? Layers.Prop, Vector3.Transform(center, Mesh.Transform), rotation,
            Vector3.Abs(size * scale)));
    }

    /// <summary>An unseen convex shape that collides, by default as a prop.</summary>
    public void CollideHull(IEnumerable<Vector3> corners, Layer? layer = null) => solids.Add(new Solid(
        layer ?? Layers.Prop, default, Quaternion.Identity, default,
            [.. corners.Select(corner => Vector3.Transform(corner, Mesh.Transform))]));

    /// <summary>An unseen upright cylinder or cone that collides as a prop.</summary>
    public void CollideRound(Vector3 foot, float radius, float height, float? topRadius = null) => CollideHull(
    [
        .. Outline.Circle(8, radius).Select(point => foot + new Vector3(point.X, 0, point.Y)),
        .. Outline.Circle(8, topRadius ?? radius).Select(point => foot + new Vector3(point.X, height, point.Y)),
    ]);

    /// <summary>Decoration that turns about its place's forward axis, once in so many seconds.</summary>
    public void Spinning(Place place, float seconds, Action<MeshBuilder> model)
    {
        using var _ = At(place);
        Spinners.Add(new Spinner(MeshBuilder.Make(model, NearDetail), Mesh.Transform, seconds));
    }

    /// <summary>A stay at a place; see <see cref="At"/>.</summary>
    public readonly struct Scope(MapBuilder builder, MeshBuilder.Scope space) : IDisposable
    {
        public void Dispose()
        {
            space.Dispose();
            if (--builder.depth == 0)
                builder.Pieces.Add((builder.Mesh.TriangleCount, null));
        }
    }
}
