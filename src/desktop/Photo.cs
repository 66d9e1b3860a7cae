using Raylib_cs;
using Color = Ironkey.Engine.Graphics.Color;

namespace Ironkey.Desktop;

/// <summary>A picture that has been drawn: <see cref="Color.Packed"/> pixels, row by row from the top.</summary>
public sealed record Photo(int Width, int Height, uint[] Pixels)
{
    public Color this[int x, int y] => Color.Unpack(Pixels[y * Width + x]);

    /// <summary>Lays photos out in rows on a plain ground, each in a cell as large as the largest.</summary>
    public static Photo Sheet(int columns, params IReadOnlyList<Photo> photos)
    {
        const int Gap = 4;
        var ground = Color.Hex(0x55617D);
        var (cellWidth, cellHeight) = (photos.Max(photo => photo.Width) + Gap, photos.Max(photo => photo.Height) + Gap);
        var (width, height) = (cellWidth * columns - Gap, cellHeight * ((photos.Count + columns - 1) / columns) - Gap);
        var pixels = Enumerable.Repeat(ground.Packed, width * height).ToArray();
        foreach (var (cell, photo) in photos.Index())
        {
            var corner = cell / columns * cellHeight * width + cell % columns * cellWidth;
            for (var i = 0; i < photo.Pixels.Length; i++)
            {
                var color = Color.Unpack(photo.Pixels[i]);
                pixels[corner + i / photo.Width * width + i % photo.Width] =
                    Color.Lerp(ground, color with { A = 1 }, color.A).Packed;
            }
        }
        return new Photo(width, height, pixels);
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public unsafe void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        fixed (uint* data = Pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"{path} could not be written.");
        }
    }
}
