using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Dioramas;

/// <summary>
/// Cuts a map into squares. Each piece stays whole, so that a square can be drawn near while its neighbour is distant.
/// </summary>
internal static class Chunks
{
    public static Dictionary<(int X, int Z), Mesh> Cut(MapBuilder builder, float side)
    {
        // Read where the builder keeps them: a copy of the whole would be as large as all the squares.
        var vertices = builder.Mesh.Vertices;
        var indices = builder.Mesh.Indices;
        var squares = new Dictionary<(int X, int Z), List<int>>();
        for (int triangle = 0, piece = 0; triangle < builder.Mesh.TriangleCount; triangle++)
        {
            while (piece + 1 < builder.Pieces.Count && builder.Pieces[piece + 1].Triangle <= triangle)
                piece++;
            var corners = indices.Slice(triangle * 3, 3);
            var point = (builder.Pieces[piece].Anchor ?? vertices[corners[0]].Position) / side;
            var key = ((int)MathF.Round(point.X), (int)MathF.Round(point.Z));
            if (!squares.TryGetValue(key, out var square))
                squares[key] = square = [];
            square.AddRange(corners);
        }

        var renumbered = new int[vertices.Length];
        var meshes = new Dictionary<(int X, int Z), Mesh>(squares.Count);
        foreach (var (key, corners) in squares)
            meshes[key] = Extract(vertices, corners, renumbered);
        return meshes;
    }

    private static Mesh Extract(ReadOnlySpan<Vertex> whole, List<int> corners, int[] renumbered)
    {
        Array.Fill(renumbered, -1);
        var (indices, count) = (new int[corners.Count], 0);
        for (var i = 0; i < indices.Length; i++)
        {
            ref var number = ref renumbered[corners[i]];
            if (number < 0)
                number = count++;
            indices[i] = number;
        }

        var vertices = new Vertex[count];
        foreach (var corner in corners)
            vertices[renumbered[corner]] = whole[corner];
        return new Mesh(vertices, indices);
    }
}
