using System.Diagnostics;
using Ironkey.Engine;

namespace Ironkey.Desktop;

/// <summary>Runs an app in a window at sixty frames a second, however many pictures the display manages.</summary>
public sealed class GameLoop(Window window, App app)
{
    /// <summary>Beyond this the game slows down, rather than fall ever further behind.</summary>
    private const int MostFramesPerPicture = 20;

    /// <summary>A frame may run this much of its length early, so that a display's jitter does not make pictures skip.</summary>
    private const double Slack = 0.25;

    private readonly InputFeed input = new(app.Input);
    private long lastTime = Stopwatch.GetTimestamp();
    private double framesOwed = 1;

    /// <summary>Runs before each frame and after the window's input has been fed in, for a pilot.</summary>
    public Action? BeforeFrame { get; init; }

    /// <summary>Runs until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!window.CloseRequested && !app.QuitRequested)
            ShowPicture();
    }

    /// <summary>Runs the frames that are due, and draws.</summary>
    public void ShowPicture()
    {
        while (Owed() < 1 - Slack && window.Options.Capped)
            Thread.Sleep(1);

        input.Poll();
        var frames = (int)Math.Max(framesOwed, framesOwed < 1 - Slack ? 0 : 1);
        framesOwed -= frames;
        for (var frame = 0; frame < frames; frame++)
        {
            BeforeFrame?.Invoke();
            app.Step();
        }

        // A click that begins and ends between two polls is lost, so slow pictures poll while they are drawn.
        window.Show(app, frames > 2 ? input.Poll : null);
    }

    private double Owed()
    {
        var now = Stopwatch.GetTimestamp();
        framesOwed = Math.Min(
            framesOwed + Stopwatch.GetElapsedTime(lastTime, now).TotalSeconds * GameTime.FramesPerSecond, MostFramesPerPicture);
        lastTime = now;
        return framesOwed;
    }
}
