/*
 * Loads the GL functions from the system's own OpenGL library and adds extension methods for jobs
 * that take several GL calls in a fixed order. Load comes first, as the others are called on the
 * GL it returns. They work on the context's bound state: NewTexture and NewFramebuffer leave their
 * new object bound, and Sample changes whatever texture is bound to the active unit.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>Reaches the window's OpenGL context directly, for what the window library has no calls for.</summary>
internal static unsafe class OpenGl
{
    public static GL Load()
    {
        var (file, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        return GL.GetApi(name =>
        {
            // On Windows the library exports only the oldest functions and wglGetProcAddress finds
            // only the newer ones, so both are tried, exports first. macOS has no finder, and a
            // missing name gives address 0 there.
            if (NativeLibrary.TryGetExport(library, name, out var address) || finder is null)
                return address;
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
        });
    }

    public static void Bind(this GL gl, int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(target, texture);
        // Going back to unit 0 keeps later calls that name no unit, such as the binding in
        // NewTexture, from replacing a higher unit's texture.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Sets how the bound texture is filtered and wrapped.</summary>
    public static void Sample(this GL gl, GLEnum minify, GLEnum wrap, TextureTarget target = TextureTarget.Texture2D)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)minify);
        // Magnifying has no mipmaps to choose from, so LinearMipmapNearest, say, becomes Linear
        // here.
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)(minify == GLEnum.Nearest ? minify : GLEnum.Linear));
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Makes a texture and leaves it bound. Without pixels its content is undefined.</summary>
    public static uint NewTexture(this GL gl, int width, int height, InternalFormat format, ReadOnlySpan<uint> pixels = default)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        // An empty span pins as null, which makes TexImage2D reserve the storage and copy nothing.
        fixed (uint* data = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, data);
        // GL's default minifying filter wants mipmaps, and a texture with only level 0 would be
        // incomplete under it.
        gl.Sample(GLEnum.Linear, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Makes a framebuffer of textures, either of which may be 0, and leaves it bound.</summary>
    public static uint NewFramebuffer(this GL gl, uint color, uint depth)
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            color, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            depth, 0);
        // Draw and read buffers that name a missing colour attachment can leave a depth-only
        // framebuffer incomplete.
        if (color == 0)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        return framebuffer;
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
