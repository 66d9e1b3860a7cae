using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>
/// Every surface pattern as a layer of one texture, so that a piece of a map is one call whatever it is made of.
/// </summary>
internal sealed class PatternTexture(GL gl)
{
    private const int Size = 384;

    /// <summary>The stored value that leaves a colour as it is.</summary>
    private const int Neutral = 200;

    private const TextureTarget Layers = TextureTarget.Texture2DArray;

    private static readonly int Count = Enum.GetValues<Pattern>().Length;

    private readonly uint texture = gl.GenTexture();

    /// <summary>Painted while the rest of the game starts, and uploaded when first needed.</summary>
    private Task<byte[]>? painting = Task.Factory.StartNew(Paint, TaskCreationOptions.LongRunning);

    private int filteredFor = -1;

    public void Bind(int level)
    {
        gl.Bind(Shader.PatternsUnit, texture, Layers);
        if (painting is not null)
        {
            gl.BindTexture(Layers, texture);
            gl.TexImage3D<byte>(Layers, 0, InternalFormat.R8, Size, Size, (uint)Count, 0, PixelFormat.Red,
                PixelType.UnsignedByte, painting.Result);
            gl.GenerateMipmap(Layers);
            painting = null;
        }
        if (level == filteredFor)
            return;
        filteredFor = level;
        gl.Sample(level == 2 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest, GLEnum.Repeat, Layers);

        // Floors are seen at a slant, which would blur them early.
        gl.TexParameter(Layers, TextureParameterName.TextureLodBias, level == 2 ? -1 : -0.6f);
    }

    private static byte[] Paint()
    {
        var texels = new byte[Size * Size * Count];

        // Some of the pool's threads are left to the server, which starts at the same time.
        var sparing = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount - 2, 1) };
        Parallel.For(0, Size * Count, sparing, row =>
        {
            for (var column = 0; column < Size; column++)
            {
                var brightness = Patterns.At((Pattern)(row / Size), (column + 0.5f) * 8 / Size, (row % Size + 0.5f) * 8 / Size);
                texels[row * Size + column] = (byte)Math.Clamp(brightness * Neutral + 0.5f, 0, 255);
            }
        });
        return texels;
    }
}
