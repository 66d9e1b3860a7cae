using System.Runtime.InteropServices;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Modelling;

/// <summary>
/// Models a mesh from shapes, each added in the current space, paint and bone:
/// <c>using (m.At(new(0, 3, 0), yaw: 20)) m.With(brass).Sphere(default, 0.5f).With(red).Cone(…);</c>
/// </summary>
public sealed partial class MeshBuilder(float detail = 1)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 forNormals = Matrix4x4.Identity;

    /// <summary>How finely curves are cut: 1 for close up, about 0.4 for a distant model.</summary>
    public float Detail { get; set; } = detail;

    /// <summary>Whether small trimmings are worth adding at this detail.</summary>
    public bool IsFine => Detail >= 0.75f;

    /// <summary>Whether the model will fill the picture, as first-person arms do.</summary>
    public bool IsCloseUp => Detail >= 1.5f;

    public Paint Paint { get; set; } = Color.White;
    public int Bone { get; set; }

    /// <summary>Boxes are cut into cells no longer than this, to give <see cref="DarkenCorners"/> vertices to darken.</summary>
    public float CellSize { get; set; } = float.PositiveInfinity;

    public int TriangleCount => indices.Count / 3;

    /// <summary>The vertices so far, where they are kept: valid until more are added.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <inheritdoc cref="Vertices"/>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The box round the vertices so far.</summary>
    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var vertex in vertices)
                bounds = bounds.Including(vertex.Position);
            return bounds;
        }
    }

    /// <summary>From the current space to the mesh's.</summary>
    public Matrix4x4 Transform
    {
        get;
        private set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            forNormals = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    private Vector3 Stretch => new(Transform.X.Length(), Transform.Y.Length(), Transform.Z.Length());

    public static Mesh Make(Action<MeshBuilder> model, float detail = 1)
    {
        var builder = new MeshBuilder(detail);
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Sets the paint for the shapes that follow.</summary>
    public MeshBuilder With(Paint paint)
    {
        Paint = paint;
        return this;
    }

    /// <summary>
    /// Moves, turns and scales the space until the result is disposed, which also restores paint, bone and detail.
    /// </summary>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        At(position, Quaternion.FromEuler(pitch, yaw, roll), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) => In(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    /// <summary>A space whose y axis points along a direction.</summary>
    public Scope Along(Vector3 position, Vector3 direction) => At(position, Quaternion.Between(Vector3.UnitY, direction));

    public Scope Scaled(Vector3 scale) => In(Matrix4x4.CreateScale(scale));

    public Scope In(Matrix4x4 space)
    {
        var scope = new Scope(this);
        Transform = space * Transform;
        return scope;
    }

    /// <summary>Models something as given and again with x reversed. It is told which: 1, then -1.</summary>
    public MeshBuilder Mirrored(Action<int> model)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using (Scaled(new Vector3(side, 1, 1)))
                model(side);
        }
        return this;
    }

    public MeshBuilder Mirrored(Action model) => Mirrored(_ => model());

    /// <summary>Models something so many times, evenly turned about an axis through the origin (by default y).</summary>
    public MeshBuilder Around(int count, Action<int> model, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.About(axis ?? Vector3.UnitY, 360f * i / count)))
                model(i);
        }
        return this;
    }

    /// <summary>Adds a finished mesh in its own paint, on the current bone.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(vertex with { Position = Placed(vertex.Position), Normal = Turned(vertex.Normal), Bone = (byte)Bone });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, Transform);

    private Vector3 Turned(Vector3 normal) => Vector3.TransformNormal(normal.Normalized, forNormals).Normalized;

    /// <summary>Adds a vertex, given its place on the surface in units.</summary>
    private int Corner(Vector3 position, Vector3 normal, Vector2 onSurface)
    {
        var uv = onSurface / (Vertex.PatternSpan * Paint.PatternScale);
        vertices.Add(new Vertex
        {
            Position = Placed(position),
            Normal = Turned(normal),
            Uv = Paint.PatternTurned ? new Vector2(uv.Y, uv.X) : uv,
            Color = (Paint.Color with { A = Paint.Team }).Packed,
            Gloss = (byte)(Math.Clamp(Paint.Gloss, 0, 1) * 255),
            Glow = (byte)(Math.Clamp(Paint.Glow, 0, 1) * 255),
            Pattern = Paint.Pattern,
            Bone = (byte)Bone,
        });
        return vertices.Count - 1;
    }

    /// <summary>Adds a vertex of a flat face. Patterns lie level on it, and carry on from one shape to the next.</summary>
    private int FaceCorner(Vector3 position, Vector3 normal, Vector3 faceNormal)
    {
        var facing = Turned(faceNormal);
        var across = MathF.Abs(facing.Y) < 0.99f ? Vector3.Cross(facing, Vector3.UnitY) : Transform.X.AsVector3().Flat;
        across = across.Normalized == Vector3.Zero ? Vector3.UnitX : across.Normalized;
        var placed = Placed(position);
        return Corner(position, normal,
            new Vector2(Vector3.Dot(placed, across), Vector3.Dot(placed, Vector3.Cross(across, facing))));
    }

    /// <summary>
    /// Adds a triangle, wound so that it faces the way its normals do. That keeps mirrored shapes right side out.
    /// </summary>
    private void Join(int a, int b, int c)
    {
        var front = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (front.LengthSquared() < 1e-14f)
            return;
        var agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        // A span, where a list would take an array for each triangle.
        indices.AddRange((ReadOnlySpan<int>)[a, agrees ? b : c, agrees ? c : b]);
    }

    private void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    /// <summary>Adds vertices row by row and joins them into a sheet. Returns the first.</summary>
    private int Grid(int columns, int rows, Action<int, int> addCorner)
    {
        var first = vertices.Count;
        for (var i = 0; i < columns * rows; i++)
            addCorner(i % columns, i / columns);
        for (var row = 1; row < rows; row++)
        {
            for (var corner = first + row * columns + 1; corner < first + (row + 1) * columns; corner++)
                Join(corner - columns - 1, corner - columns, corner, corner - 1);
        }
        return first;
    }

    /// <summary>A stay in a space; see <see cref="At(Vector3, float, float, float, float)"/>.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, Paint, int, float, float) before =
            (builder.Transform, builder.Paint, builder.Bone, builder.Detail, builder.CellSize);

        public void Dispose() => (builder.Transform, builder.Paint, builder.Bone, builder.Detail, builder.CellSize) = before;
    }
}
