using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Content.Modelling;

/// <summary>Bends straight models along a track.</summary>
public static class MeshDeformer
{
    private static readonly Quaternion LengthForward = Quaternion.Between(Vector3.UnitX, Vector3.UnitZ);

    /// <summary>
    /// Stretches a mesh whose length runs along x over the whole of a fragment. The result's origin is the fragment's start.
    /// </summary>
    public static Mesh Bend(Mesh straight, BezierFragment bezier)
    {
        var bent = straight.Vertices.ToArray();
        foreach (ref var vertex in bent.AsSpan())
        {
            var t = (vertex.Position.X - straight.Bounds.Min.X) / straight.Bounds.Size.X;
            var turn = bezier.RotationAt(t) * LengthForward;
            vertex = vertex with
            {
                Position = bezier.PositionAt(t) - bezier.pointA + turn * (vertex.Position with { X = 0 }),
                Normal = turn * vertex.Normal,
            };
        }
        return new Mesh(bent, straight.Indices.ToArray());
    }
}
