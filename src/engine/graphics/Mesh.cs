namespace Ironkey.Engine.Graphics;

/// <summary>
/// Painted triangles. A mesh never changes, so apps can share it. The front of a triangle abc is where (b - a) × (c - a) points.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>Takes over the arrays.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var byBone = new List<Bounds>();
        foreach (var vertex in vertices)
        {
            while (byBone.Count <= vertex.Bone)
                byBone.Add(Bounds.Empty);
            byBone[vertex.Bone] = byBone[vertex.Bone].Including(vertex.Position);
            Bounds = Bounds.Including(vertex.Position);
        }
        BoneBounds = byBone;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The box round each bone's vertices.</summary>
    public IReadOnlyList<Bounds> BoneBounds { get; }
}

/// <summary>
/// A simpler mesh to draw from a distance on, or none to draw nothing. Higher graphics levels push the distance out.
/// </summary>
public readonly record struct DistantMesh(float From, Mesh? Mesh);
