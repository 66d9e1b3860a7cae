using System.Buffers.Binary;
using System.Diagnostics;
using Ironkey.Desktop;

namespace Ironkey.Lab.Display;

/// <summary>Works a display as a player does: with real key and mouse events (xdotool), and by looking at it (xwd).</summary>
/// <param name="programs">Where xdotool and xwd run: beside the display.</param>
/// <param name="meanwhile">Called over and over while the desk waits. For a game in this process, it shows the next
/// picture.</param>
public sealed class Desk(DisplayPrograms programs, Action? meanwhile = null)
{
    /// <summary>The window misses a click that begins and ends between two of its polls.</summary>
    private static readonly TimeSpan ClickLength = TimeSpan.FromMilliseconds(150);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Kept from one look to the next: a game in this process is weighed with the lab, which should not leave it a heap of
    // screenshots to collect.
    private byte[] output = new byte[1 << 16];
    private uint[] pixels = [];

    public Desk(VirtualDisplay display, Action? meanwhile = null) : this(DisplayPrograms.On(display.Name), meanwhile)
    {
    }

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

    /// <summary>What the display shows, in a photo of its own.</summary>
    public Photo Screenshot()
    {
        var (width, height) = Look();
        return new Photo(width, height, (uint[])pixels.Clone());
    }

    /// <summary>Saves what the display shows as a PNG file.</summary>
    public void Photograph(string path)
    {
        var (width, height) = Look();
        new Photo(width, height, pixels).Save(path);
    }

    /// <summary>Reads the display into <see cref="pixels"/>.</summary>
    private (int Width, int Height) Look()
    {
        Run("xwd", "-root", "-silent");
        var (width, height, bytesPerPixel, bytesPerRow) = (Header(4), Header(5), Header(11) / 8, Header(12));
        var start = Header(0) + Header(19) * 12;
        if (pixels.Length != width * height)
            pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var blue = start + i / width * bytesPerRow + i % width * bytesPerPixel;
            pixels[i] = (uint)(output[blue + 2] | output[blue + 1] << 8 | output[blue] << 16 | 255 << 24);
        }
        return (width, height);

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(output.AsSpan(field * 4));
    }

    private void Pause()
    {
        if (meanwhile is null)
            Thread.Sleep(15);
        else
            meanwhile();
    }

    /// <summary>Runs a program on the display, with what it writes in <see cref="output"/>.</summary>
    private void Run(string program, params string[] arguments)
    {
        var exitCode = programs.Run(program, arguments, stream =>
        {
            var length = 0;
            for (int read; (read = stream.Read(output, length, output.Length - length)) > 0;)
            {
                length += read;
                if (length == output.Length)
                    Array.Resize(ref output, output.Length * 2);
            }
        });
        if (exitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
