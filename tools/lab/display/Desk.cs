using System.Buffers.Binary;
using System.Diagnostics;
using Ironkey.Desktop;

namespace Ironkey.Lab.Display;

/// <summary>Works a display as a player does: with real key and mouse events (xdotool), and by looking at it (xwd).</summary>
/// <param name="meanwhile">Called over and over while the desk waits. For a game in this process, it shows the next picture.</param>
public sealed class Desk(VirtualDisplay display, Action? meanwhile = null)
{
    /// <summary>The window misses a click that begins and ends between two of its polls.</summary>
    private static readonly TimeSpan ClickLength = TimeSpan.FromMilliseconds(150);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public void PointAt(Vector2 pixel) => Do("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}");

    public void MoveMouse(int right, int down) => Do("mousemove_relative", "--", $"{right}", $"{down}");

    public void Click(Vector2 pixel)
    {
        PointAt(pixel);
        Do("mousedown", "1");
        var held = Stopwatch.StartNew();
        Until(() => held.Elapsed > ClickLength, "the click ends");
        Do("mouseup", "1");
    }

    public void Type(string text) => Do("type", "--delay", "30", "--", text);

    /// <summary>Keys go by their X names: "w", "Return", "Escape", "ctrl+v".</summary>
    public void Tap(string key) => Do("key", key);

    public void HoldUntil(string key, Func<bool> done, string what)
    {
        Do("keydown", key);
        Until(done, what);
        Do("keyup", key);
    }

    /// <summary>Runs any xdotool command.</summary>
    public void Do(params string[] command)
    {
        Run("xdotool", command);
        Pause();
    }

    public void Until(Func<bool> done, string what)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Gave up waiting until {what}.");
            Pause();
        }
        while (!done());
    }

    public Photo Screenshot()
    {
        var dump = Run("xwd", "-root", "-silent");
        var (width, height, bytesPerPixel, bytesPerRow) = (Header(4), Header(5), Header(11) / 8, Header(12));
        var start = Header(0) + Header(19) * 12;
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var blue = start + i / width * bytesPerRow + i % width * bytesPerPixel;
            pixels[i] = (uint)(dump[blue + 2] | dump[blue + 1] << 8 | dump[blue] << 16 | 255 << 24);
        }
        return new Photo(width, height, pixels);

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }

    private void Pause()
    {
        if (meanwhile is null)
            Thread.Sleep(15);
        else
            meanwhile();
    }

    private byte[] Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display.Name } };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray()
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
