namespace Ironkey.Engine.Widgets;

/// <summary>What widgets are drawn on. Places are in pixels, and colours have their alpha multiplied in.</summary>
public interface IUiSurface
{
    /// <summary>A convex shape of four corners, cut from a sprite or plain.</summary>
    void Quad(Graphics.Sprite? sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Vector4 color);

    /// <summary>One character, standing on the origin of <paramref name="place"/>, whose unit is a pixel of the glyph.</summary>
    void Glyph(in Glyph glyph, in Matrix3x2 place, Vector4 color);

    void Clip(Rect area);
}

/// <summary>A character at a size in pixels, its strokes thickened by <paramref name="Spread"/> pixels on every side.</summary>
public readonly record struct Glyph(Typeface Face, char Character, float Size, float Spread);
