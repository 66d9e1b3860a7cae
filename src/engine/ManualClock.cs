namespace Ironkey.Engine;

/// <summary>A clock that moves only when told to, for games that run faster or slower than real time.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long skippedTicks;
    private long frames;

    public ManualClock() : this(new DateTimeOffset(2030, 3, 1, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => Interlocked.Add(ref skippedTicks, time.Ticks);

    public void AdvanceFrame() => Interlocked.Increment(ref frames);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override long GetTimestamp() =>
        Interlocked.Read(ref skippedTicks) + Interlocked.Read(ref frames) * TimeSpan.TicksPerSecond / GameTime.FramesPerSecond;
}
