/*
 * Draws the sky as a textured ball seen from inside. Draw looks up the panorama for an atmosphere,
 * which Upload paints and sends when the cache has none, binds it to the picture unit and draws
 * the ball through the lens. The other public methods hand over to the cache, which deletes the
 * textures it lets go.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>A ball round the camera with a painted panorama on it, drawn wherever nothing else has been.</summary>
internal sealed class Sky(GL gl)
{
    private const int FramesKept = 600;

    private readonly Shader shader = new(gl, "flat", "SKY");
    private readonly MeshBuffers ball = new(gl, Ball());
    private readonly Cache<Atmosphere, uint> panoramas = new(air => Upload(gl, air), gl.DeleteTexture, FramesKept);

    public void Draw(Atmosphere air, Lens lens)
    {
        gl.Bind(Shader.PictureUnit, panoramas[air]);
        // The camera is inside the ball, where culling could drop the very faces it sees. Culling
        // is left off afterwards.
        gl.Disable(EnableCap.CullFace);
        shader.Use().Set("viewProjection", lens.Matrix);
        ball.Draw();
    }

    public bool BeginPicture(long framesPassed) => panoramas.BeginPicture(framesPassed);

    public bool ForgetSince(long mark) => panoramas.ForgetSince(mark);

    public bool ForgetUnused() => panoramas.ForgetUnused();

    private static unsafe uint Upload(GL gl, Atmosphere air)
    {
        // A band at a time, so that the sky is not held twice while it is sent: it is megabytes.
        const int BandRows = 64;
        var (panorama, band) = (new Panorama(air), new uint[Panorama.Width * BandRows]);
        var texture = gl.NewTexture(Panorama.Width, Panorama.Height, InternalFormat.Rgba8);
        // Each pass refills the same band and sends 64 whole rows, so the height has to be a
        // multiple of 64.
        for (var row = 0; row < Panorama.Height; row += BandRows)
        {
            panorama.Paint(band, row);
            fixed (uint* pixels = band)
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, row, Panorama.Width, BandRows, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
        }
        // Filtering can then blend the last column into the first at the ball's seam.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.Repeat);
        return texture;
    }

    private static Mesh Ball()
    {
        const int Columns = 36;
        const int Rows = 18;
        var sheet = new MeshBuilder().Sheet(Columns, Rows,
            (u, v) => Quaternion.FromEuler(90 - v * 180, u * 360, 0) * Vector3.UnitZ).Build();
        var vertices = sheet.Vertices.ToArray();
        // This counts on vertices lying row by row, 37 to a row. Vertex 333 starts row 9, where
        // the pitch is 0, and its v is (9 * 10 - 90) / Degrees = 0.
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Uv = new Vector2((float)(i % (Columns + 1)) / Columns,
                (i / (Columns + 1) * 180f / Rows - 90) / Panorama.Degrees);
        return new Mesh(vertices, sheet.Indices.ToArray());
    }
}
