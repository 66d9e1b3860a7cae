using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ironkey.Desktop.Drawing;
using Ironkey.Desktop.Ui;
using Ironkey.Engine;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Ironkey.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>For taking photographs only.</summary>
    public bool Hidden { get; init; }

    /// <summary>Whether pictures wait for the display. A benchmark's do not.</summary>
    public bool Capped { get; init; } = true;
}

/// <summary>
/// The native window and what draws into it. A process can have one at a time, and one thread must make every call.
/// </summary>
public sealed class Window : IDisposable
{
    private const string CannotOpen = "Ironkey cannot open its window: it needs a display with OpenGL 3.3.";

    /// <summary>No display; then no OpenGL, too old a version of it, and no pixel format that will do.</summary>
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private readonly GL gl;
    private readonly UiDrawer widgets;
    private readonly Forgetting forgetting = new();

    /// <summary>Opens the window, or else says why not and ends the process.</summary>
    public unsafe Window(WindowOptions options)
    {
        Options = options;
        Forgetting.MapLargeBlocksApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        var flags = (options.Hidden ? ConfigFlags.HiddenWindow : 0) | (options.Capped ? ConfigFlags.VSyncHint : 0);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | flags);
        Raylib.InitWindow(options.Width, options.Height, "Ironkey");
        if (!Raylib.IsWindowReady())
            GiveUp();

        // The library remembers the flags of this process's earlier windows.
        Raylib.ClearWindowState((ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint) & ~flags);
        Raylib.SetWindowMinSize(960, 540);
        Raylib.SetExitKey(KeyboardKey.Null);

        gl = OpenGl.Load();
        IsSoftware = gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("softpipe"));
        Scene = new ScenePainter(gl);
        widgets = new UiDrawer(gl, Scene.Pictures.Get);
    }

    public WindowOptions Options { get; }
    public ScenePainter Scene { get; }

    /// <summary>Whether there is no graphics card, so that the lowest level is the one to start with.</summary>
    public bool IsSoftware { get; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Draws the app and shows the picture. Meanwhile <paramref name="waiting"/>, if any, is called every few milliseconds.
    /// </summary>
    public void Show(App app, Action? waiting = null)
    {
        Raylib.BeginDrawing();
        Draw(app);
        if (waiting is not null)
        {
            const ulong Nanoseconds = 8_000_000;
            var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            while (gl.ClientWaitSync(drawn, SyncObjectMask.Bit, Nanoseconds) == GLEnum.TimeoutExpired)
                waiting();
            gl.DeleteSync(drawn);
        }
        Raylib.SwapScreenBuffer();
        forgetting.AfterPicture(app, Scene);
    }

    /// <summary>Draws the app off screen, at the size that its widgets are laid out for.</summary>
    public Photo Photograph(App app)
    {
        var (width, height) = ((int)app.Input.ScreenSize.X, (int)app.Input.ScreenSize.Y);
        var film = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(film);
        Draw(app);
        var pixels = Scene.Read(width, height);
        Raylib.EndTextureMode();
        Raylib.UnloadRenderTexture(film);
        return new Photo(width, height, Array.ConvertAll(pixels, pixel => pixel | 0xFF000000));
    }

    /// <summary>
    /// How many textures, buffers, programs and the like the graphics driver says that it holds, for finding leaks.
    /// </summary>
    public int CountObjects()
    {
        const int HighestName = 1 << 18;
        Func<uint, bool>[] kinds =
            [gl.IsTexture, gl.IsBuffer, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram, gl.IsShader];
        return kinds.Sum(exists => Enumerable.Range(1, HighestName).Count(name => exists((uint)name)));
    }

    public void Dispose()
    {
        widgets.Dispose();
        Raylib.CloseWindow();
    }

    // The library carries on without a window and crashes, so its warning is the last chance to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Raylib.IsWindowReady() && Array.Exists(FatalWarnings, warning.StartsWith))
            GiveUp();
    }

    private static void GiveUp()
    {
        Console.Error.WriteLine(CannotOpen);
        Environment.Exit(1);
    }

    private void Draw(App app)
    {
        using var entered = app.Enter();
        Scene.Draw(app);
        widgets.Draw(app);
        Rlgl.DrawRenderBatchActive();
    }
}
