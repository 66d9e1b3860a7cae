using System.Runtime.InteropServices;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>Multiplies the colour of every vertex so far by what a function gives for its position and normal.</summary>
    public MeshBuilder Shade(Func<Vector3, Vector3, Color> tintAt)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            if (vertex.Glow == 0)
                vertex.Color = (Color.Unpack(vertex.Color) * (tintAt(vertex.Position, vertex.Normal) with { A = 1 })).Packed;
        }
        return this;
    }

    /// <summary>
    /// Darkens the vertices so far, within a region, by how much else stands within reach of them. See <see cref="CellSize"/>.
    /// </summary>
    public MeshBuilder DarkenCorners(Bounds region, float reach = 5, float strength = 0.55f)
    {
        var occlusion = new Occlusion(Build(), region, reach);
        var deepest = new Color(0.1f, 0.12f, 0.26f);
        return Shade((position, normal) => Color.Lerp(Color.White, deepest, strength * occlusion.At(position, normal)));
    }

    /// <summary>The mesh cut into square columns of about a size, so that those out of sight need not be drawn.</summary>
    public IReadOnlyList<Mesh> BuildChunks(float size)
    {
        var chunks = Enumerable.Range(0, TriangleCount).GroupBy(triangle =>
        {
            var middle = CornersOf(triangle).Aggregate(Vector3.Zero, (sum, corner) => sum + vertices[corner].Position) / 3;
            return (MathF.Floor(middle.X / size), MathF.Floor(middle.Z / size));
        });
        return [.. chunks.Select(chunk =>
        {
            var corners = chunk.SelectMany(CornersOf).ToArray();
            var used = corners.Distinct().Order().ToArray();
            return new Mesh(
                Array.ConvertAll(used, corner => vertices[corner]), Array.ConvertAll(corners, corner => Array.BinarySearch(used, corner)));
        })];

        IEnumerable<int> CornersOf(int triangle) => indices.GetRange(triangle * 3, 3);
    }
}
