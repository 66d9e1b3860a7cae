using Ironkey.Engine.Graphics;
using Raylib_cs;
using Silk.NET.OpenGL;
using Texture = Ironkey.Engine.Graphics.Texture;

namespace Ironkey.Desktop.Drawing;

/// <summary>Sprites as textures: upright, with straight alpha, made when first asked for and freed when long unused.</summary>
public sealed class Pictures
{
    /// <summary>A postcard's worth. A portrait is far smaller.</summary>
    public const int LargeScene = 512 * 512;

    private const int FramesKept = 7200;

    private readonly GL gl;
    private readonly Func<Snapshot, uint[]> develop;
    private readonly Cache<Sprite, Texture2D> textures;
    private Texture2D? blank;

    internal Pictures(GL gl, Func<Snapshot, uint[]> develop)
    {
        (this.gl, this.develop) = (gl, develop);
        textures = new Cache<Sprite, Texture2D>(Upload, texture => gl.DeleteTexture(texture.Id), FramesKept);
    }

    /// <summary>How many pixels of scenes the last picture developed.</summary>
    public int PixelsDeveloped { get; private set; }

    /// <summary>
    /// May be called in the middle of drawing widgets. A picture develops one large scene at most, so that what each needs
    /// can be let go of before the next: another shows nothing until a picture of its own.
    /// </summary>
    public Texture2D Get(Sprite sprite) =>
        sprite is Snapshot { Width: var width, Height: var height } && width * height >= LargeScene
            && PixelsDeveloped >= LargeScene
        && !textures.Holds(sprite) ? Blank : textures[sprite];

    private Texture2D Blank => blank ??= new Texture2D
    {
        Id = gl.NewTexture(1, 1, InternalFormat.Rgba8, [0]),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>A sprite's pixels, row by row from the top.</summary>
    public uint[] Paint(Sprite sprite)
    {
        if (sprite is not Snapshot snapshot)
            return ((Texture)sprite).Paint();
        PixelsDeveloped += snapshot.Width * snapshot.Height;
        return develop(snapshot);
    }

    internal bool BeginPicture(long framesPassed)
    {
        PixelsDeveloped = 0;
        return textures.BeginPicture(framesPassed);
    }

    private Texture2D Upload(Sprite sprite)
    {
        var id = gl.NewTexture(sprite.Width, sprite.Height, InternalFormat.Rgba8, Paint(sprite));
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.Sample(GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.35f);
        return new Texture2D
        {
            Id = id,
            Width = sprite.Width,
            Height = sprite.Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };
    }
}
