/*
 * Supplies an enlarged colour and depth target, darkens its picture from the depth, and shrinks
 * the result onto the target that is shown. Begin must come first, because it chooses the buffers
 * that Ink and End use; the scene is drawn in between, and Ink hands the full target back so that
 * drawing can go on. Buffers are cached by size, so a resized window gets new ones and the old age
 * away.
 */
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>
/// Level 2's picture: drawn larger than it is shown, inked with outlines and dark corners, and then scaled down.
/// </summary>
internal sealed class FineCanvas(GL gl)
{
    private const float MostPixels = 3840 * 2160;

    private readonly Shader ink = new(gl, "screen", "INK");
    private readonly Shader shrink = new(gl, "screen");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Cache<(int Width, int Height), Buffers> buffers = new(size => new Buffers(gl, size), old => old.Dispose(),
        2);
    private Buffers? current;

    public Target Begin(Target shown)
    {
        // A 2560 by 1440 picture gets 1.5, which makes 3840 by 2160. The lower bound wins over the
        // pixel budget: 3840 by 2160 still grows by 1.25.
        var scale = Math.Clamp(MathF.Sqrt(MostPixels / (shown.Width * shown.Height)), 1.25f, 2);
        current = buffers[((int)(shown.Width * scale), (int)(shown.Height * scale))];
        return current.Whole;
    }

    public void Ink(Camera camera, Lens lens, float overlayShare)
    {
        var target = current!.Whole;
        current.ColorOnly.Bind(gl);
        // Multiplies what is already there by the shader's output, so white changes nothing and
        // darker values ink.
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        ink.Use().Set("planes", new Vector4(camera.Near, camera.Far, Lens.OverlayNear, Lens.OverlayFar));
        ink.Set("overlayShare", overlayShare);
        ink.Set("lineWidth", MathF.Max(2, MathF.Round(target.Height / 540f)));
        // Pixels that one unit covers at distance 1: a zoom of 1.732 and a height of 2160 give
        // about 1871.
        ink.Set("focalLength", lens.Zoom * target.Height / 2);
        Cover(current.Depth);
        target.Bind(gl);
    }

    public void End(Target shown)
    {
        shown.Bind(gl);
        gl.Disable(EnableCap.Blend);
        shrink.Use().Set("spread", new Vector2(0.2f / shown.Width, 0.2f / shown.Height));
        Cover(current!.Color);
    }

    public bool BeginPicture(long framesPassed) => buffers.BeginPicture(framesPassed);

    public bool ForgetSince(long mark) => buffers.ForgetSince(mark);

    private void Cover(uint texture)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Bind(Shader.PictureUnit, texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        // Unbound again, so that the texture is not still being read when it is next drawn into.
        gl.Bind(Shader.PictureUnit, 0);
        gl.Enable(EnableCap.DepthTest);
    }

    private sealed class Buffers : IDisposable
    {
        private readonly GL gl;

        public Buffers(GL gl, (int Width, int Height) size)
        {
            this.gl = gl;
            Color = gl.NewTexture(size.Width, size.Height, InternalFormat.Rgba8);
            Depth = gl.NewTexture(size.Width, size.Height, InternalFormat.DepthComponent24);
            gl.Sample(GLEnum.Nearest, GLEnum.ClampToEdge);
            ColorOnly = new Target(gl.NewFramebuffer(Color, 0), 0, 0, size.Width, size.Height);
            Whole = ColorOnly with { Framebuffer = gl.NewFramebuffer(Color, Depth) };
        }

        public uint Color { get; }
        public uint Depth { get; }
        public Target Whole { get; }

        /// <summary>For drawing while the depth is being read.</summary>
        public Target ColorOnly { get; }

        public void Dispose()
        {
            gl.DeleteFramebuffers([Whole.Framebuffer, ColorOnly.Framebuffer]);
            gl.DeleteTextures([Color, Depth]);
        }
    }
}
