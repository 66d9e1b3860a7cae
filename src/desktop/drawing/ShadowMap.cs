using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>A drawn shadow map as the shaders want it. <paramref name="Texel"/> is the size of one in the world.</summary>
internal readonly record struct ShadowView(uint Texture, Matrix4x4 ToMap, float Texel);

/// <summary>The depth of things as the sun sees them, within a box of the sun's own space.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly Target target;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        texture = gl.NewTexture(size, size, InternalFormat.DepthComponent16);
        gl.Sample(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        target = new Target(gl.NewFramebuffer(0, texture), 0, 0, size, size);
    }

    public int Size => target.Width;
    public Lens Lens { get; private set; }
    public ShadowView View { get; private set; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(target.Framebuffer);
        gl.DeleteTexture(texture);
    }

    public void Aim(Matrix4x4 toSun, Bounds box)
    {
        var view = toSun * Matrix4x4.CreateTranslation(-box.Center with { Z = -box.Min.Z });
        Lens = Lens.Parallel(view, new Vector2(box.Size.X, box.Size.Y), 0, box.Size.Z);
        var toMap = Lens.Matrix * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        View = new ShadowView(texture, toMap, MathF.Max(box.Size.X, box.Size.Y) / Size);
    }

    public void Clear()
    {
        target.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Draw(MeshPainter painter, List<Placed> casters)
    {
        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        target.Bind(gl);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)Size - 2, (uint)Size - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3);
        painter.Begin(Lens);
        foreach (var caster in casters)
        {
            gl.Switch(EnableCap.CullFace, !caster.Renderer.IsStatic);
            if (Lens.Sees(caster.Bounds))
                painter.DrawDepth(caster);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Copies from a map of the same size the texels that a box in the world covers, or all of them.</summary>
    public void CopyFrom(ShadowMap source, Bounds? within = null)
    {
        var box = within?.Transformed(View.ToMap) ?? new Bounds(Vector3.Zero, Vector3.One);
        var low = Vector3.Clamp(box.Min * Size - Vector3.One, Vector3.Zero, new Vector3(Size));
        var high = Vector3.Clamp(box.Max * Size + new Vector3(2), Vector3.Zero, new Vector3(Size));
        var (left, bottom, right, top) = ((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.target.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }
}
