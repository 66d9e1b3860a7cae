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
        var occlusion = new Occlusion(this, region, reach);
        var deepest = new Color(0.1f, 0.12f, 0.26f);
        return Shade((position, normal) => Color.Lerp(Color.White, deepest, strength * occlusion.At(position, normal)));
    }
}
