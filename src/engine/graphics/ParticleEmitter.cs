namespace Ironkey.Engine.Graphics;

/// <summary>Gives off particles along its object's forward axis, at the object's scale. It plays each time it is shown.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private ParticleRun? run;

    public ParticleStyle Style => style;

    /// <summary>Multiplies every particle, for example by a team's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Switched off, it waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    public bool IsEmitting => run is { IsStreaming: true };

    /// <summary>Counts the times it was hidden, so that local particles do not come back with it.</summary>
    internal int Hidings { get; private set; }

    /// <summary>Fires the burst and starts the stream. A stream that is running just goes on.</summary>
    public void Play()
    {
        if (IsEmitting || !IsRunning)
            return;
        run = App.Graphics.StartParticles(this);
        run.IsStreaming = style.Rate > 0;
    }

    /// <summary>Ends the stream. What has been given off lives on.</summary>
    public void Stop() => run?.IsStreaming = false;

    /// <summary>The run is over, and will be lent to another emitter.</summary>
    internal void Forget(ParticleRun over)
    {
        if (run == over)
            run = null;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnAfterAnimation() => run?.Advance();

    protected override void OnDisable()
    {
        Stop();
        Hidings++;
    }
}
