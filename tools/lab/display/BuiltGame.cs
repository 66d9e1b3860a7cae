using System.Diagnostics;
using Ironkey.Desktop;

namespace Ironkey.Lab.Display;

/// <summary>The built program in a process of its own, of which nothing is known but what its window shows.</summary>
public sealed class BuiltGame : IDisposable
{
    /// <summary>Wider than any yellow of the scenery, and narrower than any primary button.</summary>
    private const int ButtonWidth = 150;

    private readonly Process process;

    /// <param name="sessionBus">Where the keyring is. Without one, the game finds none.</param>
    public BuiltGame(VirtualDisplay display, string dataFolder, string? sessionBus = null, params string[] options)
        : this(display, new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, "--data", dataFolder, .. options])
        {
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null,
                ["DBUS_SESSION_BUS_ADDRESS"] = sessionBus ?? "disabled:" },
        })
    {
    }

    /// <param name="start">How to start it, on the display: under Wine, for one.</param>
    public BuiltGame(VirtualDisplay display, ProcessStartInfo start)
    {
        Desk = new Desk(display);
        process = Process.Start(start)!;
    }

    public Desk Desk { get; }

    /// <summary>
    /// Waits until a primary button is drawn in the lower half of the window: that of the login, or of the dialog over it.
    /// </summary>
    public void AwaitLoginPanel() => Desk.Until(
        () => process.HasExited ? throw new InvalidOperationException("The game has ended.") : ShowsButton(Desk.Screenshot()),
        "the login panel is up");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static bool ShowsButton(Photo photo)
    {
        var run = 0;
        foreach (var pixel in photo.Pixels.AsSpan(photo.Pixels.Length / 2))
        {
            run = Engine.Graphics.Color.Unpack(pixel) is { R: > 0.94f, G: > 0.68f, B: < 0.45f } ? run + 1 : 0;
            if (run == ButtonWidth)
                return true;
        }
        return false;
    }
}
