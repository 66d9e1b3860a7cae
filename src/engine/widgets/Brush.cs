/*
 * Turns rectangles, four-cornered shapes and text from a widget's own units into pixels on a
 * surface. The fills all end in the overload that takes corners, which applies Transform; Write
 * places its glyphs itself. A brush never changes, but the clip is state of the surface, so after
 * drawing with a brush from ClippedTo, call RestoreClip on the outer one.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>Draws on a surface in one widget's own units.</summary>
internal readonly record struct Brush(IUiSurface Surface, Matrix3x2 Transform, Rect Clip, float PixelsPerUnit, float Opacity = 1)
{
    /// <summary>
    /// Alpha scales all four parts: pure red at alpha 0.5 and Opacity 0.5 gives (0.25, 0, 0, 0.25).
    /// </summary>
    public Vector4 Ink(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A * Opacity;

    public Brush ClippedTo(Rect area)
    {
        // Clip is in pixels, and a nested area can only narrow it.
        var clipped = this with { Clip = area.Through(Transform).Within(Clip) };
        clipped.RestoreClip();
        return clipped;
    }

    public void RestoreClip() => Surface.Clip(Clip);

    public void Fill(Rect area, Color color) => Fill(area, null, default, Ink(color));

    public void Fill(Rect area, Sprite? sprite, Rect uv, Vector4 ink)
    {
        if (area.Size.X > 0 && area.Size.Y > 0)
        {
            Fill(
                [area.Corner, area.Corner with { Y = area.End.Y }, area.End, area.Corner with { X = area.End.X }], sprite,
                [uv.Corner, uv.Corner with { Y = uv.End.Y }, uv.End, uv.Corner with { X = uv.End.X }], ink);
        }
    }

    public void Fill(ReadOnlySpan<Vector2> corners, Sprite? sprite, ReadOnlySpan<Vector2> uvs, Vector4 ink)
    {
        Span<Vector2> pixels = stackalloc Vector2[4];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Vector2.Transform(corners[i], Transform);
        Surface.Quad(sprite, pixels, uvs, ink);
    }

    /// <summary>Writes one line from a point on its baseline, and gives the point where it ends.</summary>
    public Vector2 Write(ReadOnlySpan<char> text, Typeface face, float size, Vector2 pen, Color color, float spread = 0)
    {
        // Glyphs are measured in pixels, so they are scaled back to units before Transform: size
        // 20 at 1.5 pixels per unit asks for a 30-pixel glyph.
        var (ink, fromGlyph) = (Ink(color), Matrix3x2.CreateScale(1 / PixelsPerUnit) * Transform);
        foreach (var character in text)
        {
            fromGlyph.Translation = Vector2.Transform(pen, Transform);
            var advance = face.Advance(character) * size;
            if (advance > 0 && character != ' ')
                Surface.Glyph(new Glyph(face, character, size * PixelsPerUnit, spread * PixelsPerUnit), fromGlyph, ink);
            pen.X += advance;
        }
        return pen;
    }
}
