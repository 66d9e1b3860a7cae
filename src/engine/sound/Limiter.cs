namespace Ironkey.Engine.Sound;

/// <summary>Keeps a stereo signal under full scale. It looks 3 ms ahead, to turn down smoothly before a peak.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.92f;
    private const int LookAhead = 128;
    private const float Attack = 0.06f;
    private const float Release = 1f / (0.15f * SoundClip.SampleRate);

    // Peaks closer together than this are one hit: a blast's ring is a single event to the ear.
    private const int HitGap = SoundClip.SampleRate / 10;

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int cursor;
    private int held;
    private float allowed = 1;
    private float gain = 1;
    private int sinceCeiling = HitGap;

    /// <summary>How often a peak has reached the ceiling. A guard should seldom be needed.</summary>
    public int Hits { get; private set; }

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var needed = Ceiling / MathF.Max(Ceiling, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            if (needed < 1 && sinceCeiling >= HitGap)
                Hits++;
            sinceCeiling = needed < 1 ? 0 : sinceCeiling + 1;
            if (--held < 0)
                (allowed, held) = (allowed + (1 - allowed) * Release, 0);

            // Near misses renew the hold too, or the gain could creep past them while they wait.
            if (needed < MathF.Min(1, allowed + Release * LookAhead))
                (allowed, held) = (MathF.Min(allowed, needed), LookAhead);
            gain += (allowed - gain) * Attack;

            var leaving = delayed[cursor] * gain;
            delayed[cursor] = new Vector2(stereo[i], stereo[i + 1]);
            cursor = (cursor + 1) % LookAhead;
            (stereo[i], stereo[i + 1]) = (leaving.X, leaving.Y);
        }
    }
}
