/*
 * Turns one font glyph into a grid of coverage fractions placed relative to the pen. Draw
 * rasterises it Phases times too large, shifts it by the phase and averages each block of large
 * pixels into one; Thickened then widens the shape if the glyph has a spread. The margin that Draw
 * leaves is what lets Thickened write to neighbours without bounds checks.
 */
using Ironkey.Engine.Widgets;
using Raylib_cs;

namespace Ironkey.Desktop.Ui;

/// <summary>How much of each pixel a glyph covers. <paramref name="Corner"/> is in pixels from the pen.</summary>
internal sealed record GlyphPicture(Vector2 Corner, int Width, int Height, float[] Coverage)
{
    /// <summary>
    /// A glyph is drawn this many times too large and then reduced, so it can start at as many places within a pixel.
    /// </summary>
    public const int Phases = 3;

    public static unsafe GlyphPicture Draw(Glyph glyph, int phase)
    {
        var face = glyph.Face;
        var lineHeight = Math.Max((int)MathF.Round(glyph.Size * face.LineHeight * Phases), 1);
        int character = face.Drawn(glyph.Character);
        GlyphInfo* large;
        fixed (byte* file = face.File)
            large = Raylib.LoadFontData(file, face.File.Length, lineHeight, &character, 1, FontType.Default);

        // Without an image the size is zero, so the loop below never reads the null data.
        var (width, height) = large->Image.Data is null ? (0, 0) : (large->Image.Width, large->Image.Height);
        var (left, top) = (large->OffsetX + phase, large->OffsetY - (int)(face.Ascent / face.LineHeight * lineHeight));
        var margin = (int)MathF.Ceiling(glyph.Spread) + 1;
        // Rounding down, even below zero, leaves a remainder of 0 to 2: left -4 with margin 1
        // gives corner.X -3, and left becomes 5.
        var corner = Vector2.Round(new Vector2(left, top) / Phases, MidpointRounding.ToNegativeInfinity) - new Vector2(margin);
        // The extra 2 covers the division's remainder plus that offset.
        var (across, down) = (width / Phases + 2 + 2 * margin, height / Phases + 2 + 2 * margin);
        (left, top) = (left - (int)corner.X * Phases, top - (int)corner.Y * Phases);

        var coverage = new float[across * down];
        for (var i = 0; i < width * height; i++)
            coverage[(top + i / width) / Phases * across + (left + i % width) / Phases] +=
                ((byte*)large->Image.Data)[i] / (255f * Phases * Phases);
        Raylib.UnloadFontData(large, 1);
        return new GlyphPicture(corner, across, down, glyph.Spread > 0 ? Thickened(coverage, across, glyph.Spread) : coverage);
    }

    private static float[] Thickened(float[] coverage, int across, float spread)
    {
        var thick = new float[coverage.Length];
        var reach = (int)MathF.Ceiling(spread);
        for (var i = 0; i < coverage.Length; i++)
        {
            for (var y = -reach; y <= reach && coverage[i] > 0; y++)
            {
                for (var x = -reach; x <= reach; x++)
                {
                    ref var pixel = ref thick[i + y * across + x];
                    // At spread 1.5 a full pixel gives 1 at distance 1 and 0.5 at distance 2;
                    // overlaps keep the larger value.
                    pixel = MathF.Max(pixel, MathF.Min(spread + coverage[i] - MathF.Sqrt(x * x + y * y), 1));
                }
            }
        }
        return thick;
    }
}
