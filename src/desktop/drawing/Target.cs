using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>A rectangle of a framebuffer to draw into, in pixels from its bottom left corner.</summary>
internal readonly record struct Target(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public static Target Current(GL gl)
    {
        Span<int> box = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, box);
        return new Target((uint)gl.GetInteger(GetPName.DrawFramebufferBinding), box[0], box[1], box[2], box[3]);
    }

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
