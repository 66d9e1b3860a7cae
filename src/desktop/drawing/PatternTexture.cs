using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>Every surface pattern as a layer of one texture, so that a piece of a map is one call whatever it is made of.</summary>
internal sealed class PatternTexture
{
    private const int Size = 384;

    /// <summary>The stored value that leaves a colour as it is.</summary>
    private const int Neutral = 200;

    private const TextureTarget Layers = TextureTarget.Texture2DArray;

    private readonly GL gl;
    private readonly uint texture;
    private int filteredFor = -1;

    public PatternTexture(GL gl)
    {
        this.gl = gl;
        var count = Enum.GetValues<Pattern>().Length;
        var texels = new byte[Size * Size * count];
        Parallel.For(0, Size * count, row =>
        {
            for (var column = 0; column < Size; column++)
            {
                var brightness = Patterns.At((Pattern)(row / Size), (column + 0.5f) * 8 / Size, (row % Size + 0.5f) * 8 / Size);
                texels[row * Size + column] = (byte)Math.Clamp(brightness * Neutral + 0.5f, 0, 255);
            }
        });

        texture = gl.GenTexture();
        gl.BindTexture(Layers, texture);
        gl.TexImage3D<byte>(Layers, 0, InternalFormat.R8, Size, Size, (uint)count, 0, PixelFormat.Red, PixelType.UnsignedByte, texels);
        gl.GenerateMipmap(Layers);
    }

    public void Bind(int level)
    {
        gl.Bind(Shader.PatternsUnit, texture, Layers);
        if (level == filteredFor)
            return;
        filteredFor = level;
        gl.Sample(level == 2 ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest, GLEnum.Repeat, Layers);

        // Floors are seen at a slant, which would blur them early.
        gl.TexParameter(Layers, TextureParameterName.TextureLodBias, level == 2 ? -1 : -0.6f);
    }
}
