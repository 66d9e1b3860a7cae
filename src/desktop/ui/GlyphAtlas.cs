/*
 * Packs glyph pictures into a single-channel texture as they are first asked for. Get rounds the
 * glyph's sizes, looks it up together with its phase, and on a miss has Place copy the picture to
 * the next free spot. Spots run left to right along shelves, and shelves stack up the texture.
 * When no shelf fits, the whole atlas is emptied, so a rectangle from an earlier Get holds only
 * until a later one starts it afresh.
 */
using System.Runtime.InteropServices;
using Ironkey.Desktop.Drawing;
using Ironkey.Engine.Widgets;
using Silk.NET.OpenGL;
using Rlgl = Raylib_cs.Rlgl;

namespace Ironkey.Desktop.Ui;

/// <summary>One texture that holds each glyph at just the size it is drawn in. When it is full it starts afresh.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    /// <summary>
    /// Sizes go in quarter pixels, so that near ones share an entry: 13.1 becomes 13 and 13.2
    /// becomes 13.25.
    /// </summary>
    private const float SizeSteps = 4;

    /// <summary>A glyph is white with its coverage as alpha: the texture keeps only the coverage, and is read as that.</summary>
    private static readonly int[] WhiteWithCoverage = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];

    private readonly GL gl;
    private readonly Dictionary<(Glyph, int), (Rect Area, Rect Uv)> placed = [];
    /// <summary>
    /// The next glyph's corner; the shelf is as tall as its tallest glyph so far.
    /// </summary>
    private int x;
    private int y;
    private int shelfHeight;

    public GlyphAtlas(GL gl)
    {
        this.gl = gl;
        var blank = NativeMemory.AllocZeroed(Side * Side);
        TextureId = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, TextureId);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte,
            blank);
        NativeMemory.Free(blank);
        gl.Sample(GLEnum.Linear, GLEnum.ClampToEdge);
        fixed (int* swizzle = WhiteWithCoverage)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, swizzle);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    public uint TextureId { get; }

    /// <summary>A glyph's rectangle, in pixels from the pen, and its place in the texture.</summary>
    public (Rect Area, Rect Uv) Get(Glyph glyph, int phase)
    {
        glyph = glyph with { Size = Step(glyph.Size), Spread = Step(glyph.Spread) };
        // Place may empty the dictionary, but the new entry is stored after it returns and so
        // survives.
        if (!placed.TryGetValue((glyph, phase), out var entry))
            placed[(glyph, phase)] = entry = Place(GlyphPicture.Draw(glyph, phase));
        return entry;
    }

    public void Dispose() => gl.DeleteTexture(TextureId);

    private static float Step(float pixels) => MathF.Round(pixels * SizeSteps) / SizeSteps;

    private (Rect Area, Rect Uv) Place(GlyphPicture picture)
    {
        // With x at 2040, a glyph 12 wide would end at 2052, past 2048, so it opens a new shelf
        // above the tallest glyph of this one.
        if (x + picture.Width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + picture.Height > Side)
        {
            // Quads still waiting in the batch point at the old glyphs, so they must be drawn
            // before new pixels overwrite those.
            Rlgl.DrawRenderBatchActive();
            placed.Clear();
            (x, y, shelfHeight) = (0, 0, 0);
        }

        var (corner, size) = (new Vector2(x, y), new Vector2(picture.Width, picture.Height));
        var pixels = new byte[picture.Coverage.Length];
        // Coverage runs from 0 to 1, and the added half rounds to nearest: 0.5 gives 128.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(picture.Coverage[i] * 255 + 0.5f);
        gl.BindTexture(TextureTarget.Texture2D, TextureId);
        // Rows are packed bytes of any width, while GL's default expects each to start on a
        // multiple of four.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* rows = pixels)
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)picture.Width, (uint)picture.Height, PixelFormat.Red,
                PixelType.UnsignedByte, rows);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        x += picture.Width;
        shelfHeight = Math.Max(shelfHeight, picture.Height);
        return (new Rect(picture.Corner, size), new Rect(corner / Side, size / Side));
    }
}
