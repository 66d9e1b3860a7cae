using System.Runtime.InteropServices;

namespace Ironkey.Engine.Graphics;

/// <summary>A painted corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    /// <summary>The units that one repeat of a pattern covers at scale 1.</summary>
    public const float PatternSpan = 8;

    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>The place in the pattern or the material's texture, in repeats.</summary>
    public Vector2 Uv;

    /// <summary>
    /// A <see cref="Graphics.Color.Packed"/> colour whose alpha says how far the team's colour is multiplied in.
    /// </summary>
    public uint Color;

    public byte Gloss;
    public byte Glow;
    public Pattern Pattern;
    public byte Bone;
}
