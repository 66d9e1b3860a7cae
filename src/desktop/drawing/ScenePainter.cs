using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop.Drawing;

/// <summary>Draws what an app's cameras see.</summary>
public sealed class ScenePainter
{
    /// <summary>
    /// The overlay has this much of the depth range to itself, in front of the world. So it can hide the world early.
    /// </summary>
    private const float OverlayShare = 1 / 16f;

    private static readonly Color NoCamera = Color.Hex(0x141826);

    private readonly GL gl;
    private readonly MeshPainter meshes;
    private readonly PatternTexture patterns;
    private readonly SunShadows shadows;
    private readonly FineCanvas canvas;
    private readonly Sky sky;
    private readonly EffectPainter effects;
    private readonly DrawList world = new();
    private readonly DrawList overlay = new();
    private App? drawing;
    private long frameDrawn;

    internal ScenePainter(GL gl)
    {
        this.gl = gl;
        Pictures = new Pictures(gl, Develop);
        meshes = new MeshPainter(gl, Pictures);
        patterns = new PatternTexture(gl);
        shadows = new SunShadows(gl, meshes);
        canvas = new FineCanvas(gl);
        sky = new Sky(gl);
        effects = new EffectPainter(gl, Pictures);
    }

    public Pictures Pictures { get; }

    /// <summary>The triangles of the last picture, shadows included.</summary>
    public int Triangles { get; private set; }

    /// <summary>The meshes of the last picture, shadows included.</summary>
    public int Meshes { get; private set; }

    /// <summary>Whether the last picture let go of things that had not been drawn for a while.</summary>
    public bool LetGo { get; private set; }

    /// <summary>Fills the framebuffer that is being drawn to.</summary>
    public void Draw(App app)
    {
        var framesPassed = app == drawing ? app.Time.Frame - frameDrawn : 1;
        (drawing, frameDrawn) = (app, app.Time.Frame);
        LetGo = meshes.BeginPicture(framesPassed) | canvas.BeginPicture(framesPassed) | sky.BeginPicture(framesPassed)
            | shadows.BeginPicture(framesPassed) | Pictures.BeginPicture(framesPassed);
        DrawInto(Target.Current(gl), app);
        (Triangles, Meshes) = (meshes.Triangles, meshes.Meshes);
    }

    /// <summary>Lets go at once of the meshes and skies that the last picture did not draw, such as a replaced scene's.</summary>
    public void ForgetUndrawn()
    {
        meshes.ForgetUnused();
        sky.ForgetUnused();
    }

    /// <summary>The pixels of the framebuffer that is being drawn to, row by row from the top.</summary>
    internal uint[] Read(int width, int height)
    {
        var pixels = new uint[width * height];
        gl.ReadPixels<uint>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        var row = new uint[width];
        for (var (top, bottom) = (0, height - 1); top < bottom; top++, bottom--)
        {
            var upper = pixels.AsSpan(top * width, width);
            var lower = pixels.AsSpan(bottom * width, width);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
        return pixels;
    }

    private uint[] Develop(Snapshot snapshot)
    {
        using var stage = snapshot.Stage(drawing?.Library ?? new Library(), drawing?.Log ?? new Log(Console.Error));

        // A large scene, such as a map's sketch for its postcard, leaves its builders' arrays behind: they go before the driver
        // is asked for the canvas, the sky and the shadows.
        if (snapshot.Width * snapshot.Height >= Pictures.LargeScene)
            Garbage.CollectAll();
        var (before, clipped) = (Target.Current(gl), gl.IsEnabled(EnableCap.ScissorTest));
        Span<int> clip = stackalloc int[4];
        gl.GetInteger(GetPName.ScissorBox, clip);
        gl.Disable(EnableCap.ScissorTest);

        var color = gl.NewTexture(snapshot.Width, snapshot.Height, InternalFormat.Rgba8);
        var film = new Target(gl.NewFramebuffer(color, 0), 0, 0, snapshot.Width, snapshot.Height);
        var mark = Cache.Made;
        DrawInto(film, stage, once: true);
        var pixels = Read(snapshot.Width, snapshot.Height);
        gl.DeleteFramebuffer(film.Framebuffer);
        gl.DeleteTexture(color);

        // What only this picture needed, such as a postcard's sky, shadows and large canvas, would otherwise be kept for a while.
        LetGo |= meshes.ForgetSince(mark) | canvas.ForgetSince(mark) | sky.ForgetSince(mark) | shadows.ForgetSince(mark);

        before.Bind(gl);
        gl.Scissor(clip[0], clip[1], (uint)clip[2], (uint)clip[3]);
        gl.Switch(EnableCap.ScissorTest, clipped);
        return pixels;
    }

    private void DrawInto(Target target, App app, bool once = false)
    {
        // Taking a snapshot is drawing too, so it cannot wait until a mesh that wears it is drawn.
        var (renderers, cameras) = (app.Graphics.Renderers, app.Graphics.Cameras);
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is MeshRenderer { Material.Texture: Snapshot snapshot })
                Pictures.Get(snapshot);
        }

        if (app.Graphics.LiveCamera is { } live)
            Draw(live, target, app.Quality, once);
        else
            Clear(target, NoCamera);

        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Viewport is var (x, y, width, height))
            {
                var (left, bottom) = ((int)(x * target.Width), (int)((1 - y - height) * target.Height));
                var (wide, high) = ((int)(width * target.Width), (int)(height * target.Height));
                Draw(cameras[i], new Target(target.Framebuffer, left, bottom, wide, high), 0, once);
            }
        }

        // As the window library's own drawing expects to find things.
        target.Bind(gl);
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Draw(Camera camera, Target shown, int level, bool once)
    {
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        var (air, aspect) = (camera.App.Graphics.Atmosphere, (float)shown.Width / shown.Height);
        var flat = camera.OrthographicSize is not null;
        world.Gather(camera, Lens.Of(camera, aspect), new LayerMask(camera.Mask.Bits & ~camera.OverlayMask.Bits), level);
        overlay.Gather(camera, Lens.OverlayOf(camera, aspect), camera.OverlayMask, level);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        var (wide, near) = level > 0
            ? shadows.Draw(world.Casters, camera, world.Lens, air, level, Math.Max(shown.Width, shown.Height), once)
            : default;
        var light = new PassLight(level, flat ? air with { HazeStart = camera.Far } : air, camera.Node.Position, wide, near);
        gl.Bind(Shader.WideShadowUnit, wide.Texture);
        gl.Bind(Shader.NearShadowUnit, near.Texture);
        patterns.Bind(level);

        // A scene with no light of its own, such as an arena whose scenery is still loading under its cover, gets no sky: one
        // would be painted, megabytes of it, only to be thrown away a few pictures later.
        var background = camera.Background ?? (flat || camera.App.Graphics.Lightings.Count == 0 ? air.Horizon : null);
        Clear(level == 2 ? canvas.Begin(shown) : shown, background, clipped: camera.Viewport is not null);
        DrawSolid(overlay, light);
        DrawSolid(world, light);

        // A software renderer fills in what it has been sent only once told to, and the picture waits for the last of it.
        gl.Flush();
        if (background is null)
            sky.Draw(air, world.Lens);

        gl.Enable(EnableCap.Blend);
        if (level == 2 && !flat)
            canvas.Ink(camera, world.Lens, OverlayShare);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawSeeThrough(world, light);
        effects.Draw(world, camera, level, magnified: 1);
        DrawSeeThrough(overlay, light);
        effects.Draw(overlay, camera, level, world.Lens.Zoom / overlay.Lens.Zoom);
        gl.DepthRange(0, 1.0);
        if (level == 2)
            canvas.End(shown);
        gl.Flush();
    }

    private void Clear(Target target, Color? color, bool clipped = false)
    {
        target.Bind(gl);
        gl.Scissor(target.X, target.Y, (uint)target.Width, (uint)target.Height);
        gl.Switch(EnableCap.ScissorTest, clipped);
        if (color is var (red, green, blue, alpha))
            gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Begin(DrawList list, PassLight light)
    {
        gl.DepthRange(list == overlay ? 0 : OverlayShare, list == overlay ? OverlayShare : 1.0);
        meshes.Begin(list.Lens, light);
    }

    private void DrawSolid(DrawList list, PassLight light)
    {
        Begin(list, light);
        gl.Enable(EnableCap.CullFace);
        foreach (var placed in list.Solid)
            meshes.Draw(placed);
    }

    private void DrawSeeThrough(DrawList list, PassLight light)
    {
        Begin(list, light);
        foreach (var placed in list.SeeThrough)
        {
            // A lit figure shows only its outermost surface, not the parts within.
            var material = placed.Renderer.Material;
            gl.Switch(EnableCap.CullFace, !material.Additive);
            if (material is { Additive: false, Unlit: false, Texture: null })
            {
                gl.ColorMask(false, false, false, false);
                meshes.Draw(placed);
                gl.ColorMask(true, true, true, true);
            }
            gl.DepthMask(false);
            meshes.Draw(placed);
            gl.DepthMask(true);
        }
    }
}
