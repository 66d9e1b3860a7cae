using System.Runtime.InteropServices;
using Ironkey.Engine.Widgets;
using Raylib_cs;

namespace Ironkey.Desktop.Ui;

/// <summary>One texture that holds each glyph at just the size it is drawn in. When it is full it starts afresh.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const float SizeSteps = 4;

    /// <summary>A glyph is white with its coverage as alpha, and the library reads grey and alpha as that, in half the memory.</summary>
    private const PixelFormat Format = PixelFormat.UncompressedGrayAlpha;

    private readonly Dictionary<(Glyph, int), (Rect Area, Rect Uv)> placed = [];
    private readonly Texture2D texture;
    private int x;
    private int y;
    private int shelfHeight;

    public GlyphAtlas()
    {
        var blank = NativeMemory.AllocZeroed(Side * Side * 2);
        var id = Rlgl.LoadTexture(blank, Side, Side, Format, 1);
        texture = new Texture2D { Id = id, Width = Side, Height = Side, Mipmaps = 1, Format = Format };
        NativeMemory.Free(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public uint TextureId => texture.Id;

    /// <summary>A glyph's rectangle, in pixels from the pen, and its place in the texture.</summary>
    public (Rect Area, Rect Uv) Get(Glyph glyph, int phase)
    {
        glyph = glyph with { Size = Step(glyph.Size), Spread = Step(glyph.Spread) };
        if (!placed.TryGetValue((glyph, phase), out var entry))
            placed[(glyph, phase)] = entry = Place(GlyphPicture.Draw(glyph, phase));
        return entry;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    private static float Step(float pixels) => MathF.Round(pixels * SizeSteps) / SizeSteps;

    private (Rect Area, Rect Uv) Place(GlyphPicture picture)
    {
        if (x + picture.Width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + picture.Height > Side)
        {
            Rlgl.DrawRenderBatchActive();
            placed.Clear();
            (x, y, shelfHeight) = (0, 0, 0);
        }

        var (corner, size) = (new Vector2(x, y), new Vector2(picture.Width, picture.Height));
        var pixels = new byte[picture.Coverage.Length * 2];
        for (var i = 0; i < picture.Coverage.Length; i++)
            (pixels[i * 2], pixels[i * 2 + 1]) = (255, (byte)(picture.Coverage[i] * 255 + 0.5f));
        Raylib.UpdateTextureRec(texture, new Rectangle(corner, size), pixels);
        x += picture.Width;
        shelfHeight = Math.Max(shelfHeight, picture.Height);
        return (new Rect(picture.Corner, size), new Rect(corner / Side, size / Side));
    }
}
