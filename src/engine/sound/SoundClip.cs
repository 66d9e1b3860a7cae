namespace Ironkey.Engine.Sound;

/// <summary>
/// A mono sound of known length. Its samples are made when they are first wanted, so a headless game never pays.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples;
    private int requested;

    /// <param name="synthesise">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
    public SoundClip(string name, SoundKind kind, float length, Action<float[]> synthesise)
    {
        Name = name;
        Kind = kind;
        Length = length;
        samples = new Lazy<short[]>(() =>
        {
            var buffer = new float[(int)Math.Round((double)length * SampleRate)];
            synthesise(buffer);
            return Array.ConvertAll(buffer, sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        });
    }

    public string Name { get; }
    public SoundKind Kind { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples. The first reader makes them, which can take a second.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Has the samples made on another thread.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref requested, 1) == 0)
            Task.Factory.StartNew(static clip => ((SoundClip)clip!).Samples, this, TaskCreationOptions.LongRunning);
    }

    public override string ToString() => Name;
}
