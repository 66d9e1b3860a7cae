using System.Collections;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Modelling;

/// <summary>A coarse grid of where a mesh's surfaces are, for telling how hemmed in a point is.</summary>
internal sealed class Occlusion
{
    private const int StepsPerRay = 6;

    // Spread about +y, and none so low that it would graze the surface it starts from.
    private static readonly Vector3[] Rays =
        [.. Enumerable.Range(0, 12).Select(i =>
            Quaternion.FromEuler(i < 8 ? -24 : -58, i < 8 ? i * 45 + 22 : i * 90, 0) * Vector3.UnitZ)];

    private readonly Bounds region;
    private readonly float cell;
    private readonly int width;
    private readonly int depth;
    private readonly BitArray filled;

    /// <summary>Reads the mesh where its builder keeps it: a map's copy would be megabytes held for a moment.</summary>
    public Occlusion(MeshBuilder mesh, Bounds region, float reach)
    {
        this.region = region;
        cell = reach / StepsPerRay;
        (width, depth) = ((int)(region.Size.X / cell) + 1, (int)(region.Size.Z / cell) + 1);
        filled = new BitArray(checked(width * depth * ((int)(region.Size.Y / cell) + 1)));
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Fill(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
    }

    /// <summary>From 0 in the open to 1 when shut in.</summary>
    public float At(Vector3 position, Vector3 normal)
    {
        var (start, turn) = (position + normal * cell * 1.1f, Quaternion.Between(Vector3.UnitY, normal));
        var blocked = 0f;
        foreach (var ray in Rays)
        {
            var stride = turn * ray * cell;
            for (var step = 0; step < StepsPerRay; step++)
            {
                var point = start + stride * (step + 1);
                if (!region.Contains(point) || !filled[IndexOf(point)])
                    continue;
                blocked += 1 - (float)(step * step) / (StepsPerRay * StepsPerRay);
                break;
            }
        }
        return MathF.Min(1, 1.4f * blocked / Rays.Length);
    }

    private int IndexOf(Vector3 point)
    {
        var place = (point - region.Min) / cell;
        return ((int)place.Y * depth + (int)place.Z) * width + (int)place.X;
    }

    // Halves the longest side until the triangle fits in a cell.
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        if (Vector3.LessThanAny(high, region.Min) || Vector3.GreaterThanAny(low, region.Max))
            return;

        var (ab, bc, ca) = (Vector3.DistanceSquared(a, b), Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a));
        if (ab < bc || ab < ca)
        {
            Fill(b, c, a);
        }
        else if (ab > 2 * cell * cell)
        {
            Fill(a, (a + b) / 2, c);
            Fill((a + b) / 2, b, c);
        }
        else if (region.Contains((a + b + c) / 3))
        {
            filled[IndexOf((a + b + c) / 3)] = true;
        }
    }
}
