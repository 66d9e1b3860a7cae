using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Raylib_cs;
using GL = Silk.NET.OpenGL.GL;

namespace Ironkey.Desktop.Ui;

/// <summary>
/// Draws an app's widgets over whatever is in the window. <paramref name="pictures"/> gives a sprite's texture, in straight
/// alpha.
/// </summary>
public sealed class UiDrawer(GL gl, Func<Sprite, Texture2D> pictures) : IUiSurface, IDisposable
{
    // Alpha is multiplied in here, so that one blend mode both covers and adds light.
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 color;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            color = vec4(texel.rgb * texel.a, texel.a) * fragColor;
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, Fragment);
    private readonly GlyphAtlas atlas = new(gl);
    private float height;

    public void Draw(App app)
    {
        height = app.Input.ScreenSize.Y;
        app.Ui.Draw(new PictureFetcher(pictures));
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        app.Ui.Draw(this);
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
    }

    public void Quad(Sprite? sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Vector4 color) =>
        Emit(sprite is null ? Rlgl.GetTextureIdDefault() : pictures(sprite).Id, corners, uvs, color);

    public void Glyph(in Glyph glyph, in Matrix3x2 place, Vector4 color)
    {
        // Text that is neither turned nor scaled is laid exactly on the pixels, from a copy drawn for its part of a pixel.
        var (transform, phase) = (place, 0);
        if (MathF.Abs(place.M11 - 1) + MathF.Abs(place.M22 - 1) + MathF.Abs(place.M12) < 1e-3f)
        {
            var steps = MathF.Round(place.M31 * GlyphPicture.Phases);
            var x = MathF.Floor(steps / GlyphPicture.Phases);
            phase = (int)(steps - x * GlyphPicture.Phases);
            transform = Matrix3x2.CreateTranslation(x, MathF.Round(place.M32));
        }

        var (area, uv) = atlas.Get(glyph, phase);
        Span<Vector2> corners = [area.Corner, area.Corner with { Y = area.End.Y }, area.End, area.End with { Y = area.Corner.Y }];
        foreach (ref var corner in corners)
            corner = Vector2.Transform(corner, transform);
        Emit(atlas.TextureId, corners,
            [uv.Corner, uv.Corner with { Y = uv.End.Y }, uv.End, uv.End with { Y = uv.Corner.Y }], color);
    }

    public void Clip(Rect area)
    {
        var (corner, end) = (Vector2.Round(area.Corner), Vector2.Round(area.End));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)(height - end.Y), (int)(end.X - corner.X), (int)(end.Y - corner.Y));
    }

    public void Dispose()
    {
        atlas.Dispose();
        Raylib.UnloadShader(shader);
    }

    private static void Emit(uint texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Vector4 color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
        for (var i = 0; i < 4; i++)
        {
            Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y);
            Rlgl.Vertex2f(corners[i].X, corners[i].Y);
        }
        Rlgl.End();
    }

    /// <summary>
    /// Asks for every picture ahead of drawing, since taking a snapshot would upset the shader and the clipping.
    /// </summary>
    private sealed class PictureFetcher(Func<Sprite, Texture2D> pictures) : IUiSurface
    {
        public void Quad(Sprite? sprite, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Vector4 color)
        {
            if (sprite is not null)
                pictures(sprite);
        }

        public void Glyph(in Glyph glyph, in Matrix3x2 place, Vector4 color)
        {
        }

        public void Clip(Rect area)
        {
        }
    }
}
