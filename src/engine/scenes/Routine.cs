namespace Ironkey.Engine;

/// <summary>What a routine waits for between two of its steps.</summary>
public readonly struct Wait
{
    private Wait(float seconds) => Duration = seconds;

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    /// <summary>For so many scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>The handle of a started routine; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // A wait that is a whole number of frames must not overrun by one through rounding.
    private const double Slack = 1e-5;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int interruptions;
    private bool ended;
    private double wakeTime;
    private long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        interruptions = owner.Node.Interruptions;
    }

    public bool IsRunning => !ended && !owner.IsGone && owner.Node.Interruptions == interruptions;

    public void Stop() => ended = true;

    internal bool IsDue(GameTime time) => time.Precise >= wakeTime && time.Frame > lastFrame;

    internal void Advance(GameTime time)
    {
        lastFrame = time.Frame;
        try
        {
            if (steps.MoveNext())
                wakeTime = time.Precise + steps.Current.Duration - Slack;
            else
                ended = true;
        }
        catch (Exception exception)
        {
            ended = true;
            owner.Report(exception);
        }
    }
}
