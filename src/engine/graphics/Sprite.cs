namespace Ironkey.Engine.Graphics;

/// <summary>A picture of a known size. It never changes, and costs nothing until something draws it.</summary>
public abstract class Sprite(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A picture painted by code: <see cref="Color.Packed"/> pixels, row by row from the top.</summary>
public sealed class Texture(int width, int height, Func<uint[]> paint) : Sprite(width, height)
{
    /// <summary>Paints the pixels anew. Whoever draws them keeps them.</summary>
    public uint[] Paint() => paint();

    /// <summary>
    /// A picture given by its colour at each point, with both coordinates from 0 to 1. Several threads ask at once.
    /// </summary>
    public static Texture From(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, () =>
    {
        var pixels = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
        });
        return pixels;
    });
}
