namespace Ironkey.Engine;

/// <summary>Game time. Every frame is equally long: a slow display runs more frames, not longer ones.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>The number of the running frame; 0 before the first.</summary>
    public long Frame { get; private set; }

    /// <summary>Scaled seconds since the app started.</summary>
    public float Now => (float)Precise;

    /// <summary>Seconds since the app started, whatever the time scale.</summary>
    public float Unscaled => (float)((double)Frame / FramesPerSecond);

    /// <summary>The scaled length of this frame and of its physics step.</summary>
    public float Delta { get; private set; } = FrameLength;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public float Scale { get; set; } = 1;

    internal double Precise { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = FrameLength * Scale;
        Precise += (double)Scale / FramesPerSecond;
    }
}
