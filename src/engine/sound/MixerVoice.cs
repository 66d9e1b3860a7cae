namespace Ironkey.Engine.Sound;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class MixerVoice
{
    // Gains follow their targets with a time constant of 9 ms, so that neither moving nor stopping clicks.
    private const float Glide = 0.0025f;

    private double position;
    private float pitch;
    private bool loops;
    private float left;
    private float right;
    private float muffled;

    public long Id { get; private set; }

    /// <summary>None while the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    public Placement Placement { get; set; }
    public bool IsStopping { get; private set; }
    public bool IsSounding => Clip is not null && !IsStopping;

    /// <summary>The gain reaching both ears now, as it glides.</summary>
    public float Loudness => left + right;

    /// <summary>How much the voice would be missed. A one-shot matters less as it dies away.</summary>
    public float Importance => ImportanceOf(Clip!, Placement) * (loops ? 1 : 1 - 0.9f * Progress);

    private float Progress => (float)position / (Clip!.Length * SoundClip.SampleRate);

    public static float ImportanceOf(SoundClip clip, Placement placement) => (placement.Left + placement.Right) * clip.Kind switch
    {
        SoundKind.Music or SoundKind.Sting => 1000,
        SoundKind.Detail => 0.4f,
        _ => 1,
    };

    public void Start(long id, SoundClip clip, bool looping, float speed, Placement placement)
    {
        (Id, Clip, loops, pitch, Placement) = (id, clip, looping, speed, placement);
        (position, muffled, IsStopping) = (0, 0, false);

        // A loop does not begin in silence, so it is faded in.
        (left, right) = looping ? (0, 0) : (placement.Left, placement.Right);
    }

    public void Stop()
    {
        IsStopping = true;
        if (position == 0)
            Clip = null;
    }

    public void AddTo(Span<float> stereo)
    {
        if (Clip is not { IsReady: true, Samples: var samples })
            return;

        var target = IsStopping ? Placement with { Left = 0, Right = 0 } : Placement;
        var smoothing = target.Clarity * target.Clarity;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            var sample = float.Lerp(samples[index], next, (float)(position - index)) / short.MaxValue;
            muffled += (sample - muffled) * smoothing;
            left += (target.Left - left) * Glide;
            right += (target.Right - right) * Glide;
            stereo[i] += muffled * left;
            stereo[i + 1] += muffled * right;

            position += pitch;
            if (position < samples.Length)
                continue;
            position -= samples.Length;
            if (!loops)
            {
                Clip = null;
                return;
            }
        }
        if (IsStopping && left + right < 0.0005f)
            Clip = null;
    }
}
