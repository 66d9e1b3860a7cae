namespace Ironkey.Engine.Sound;

/// <summary>Sums the playing clips into stereo. The game's thread steers it while a mixing thread renders it.</summary>
public sealed class Mixer
{
    public const int VoiceLimit = 32;

    private const float MasterGain = 0.8f;
    private const float PitchSpread = 0.04f;

    // Music fading out below this is no longer heard as a second tune.
    private const float AudibleMusic = 0.05f;

    private readonly Lock gate = new();
    private readonly Dice dice = new(1);
    private readonly Limiter limiter = new();

    // Twice the limit, because a voice that has been stopped needs a moment to fade.
    private readonly MixerVoice[] voices = [.. Enumerable.Range(0, 2 * VoiceLimit).Select(_ => new MixerVoice())];

    /// <summary>How often the limiter has had to turn the mix down.</summary>
    public int CeilingHits => limiter.Hits;

    /// <summary>In stereo frames, the time that two pieces of music have been heard at once.</summary>
    public long MusicOverlap { get; private set; }

    /// <summary>In stereo frames.</summary>
    public long Rendered { get; private set; }

    /// <summary>Fills a buffer with the next left and right samples, in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            var music = 0;
            foreach (var voice in voices)
            {
                if (voice.Clip is { Kind: SoundKind.Music, IsReady: true } && voice.Loudness > AudibleMusic)
                    music++;
                voice.AddTo(stereo);
            }
            if (music > 1)
                MusicOverlap += stereo.Length / 2;
            Rendered += stereo.Length / 2;
        }
        foreach (ref var sample in stereo)
            sample *= MasterGain;
        limiter.Apply(stereo);
    }

    /// <summary>Starts a clip once its samples are made. At the limit the least important sound gives way.</summary>
    internal void Start(long id, SoundClip clip, bool loops, Placement placement)
    {
        clip.Prepare();
        lock (gate)
        {
            MixerVoice? free = null;
            MixerVoice? weakest = null;
            var sounding = 0;
            foreach (var voice in voices)
            {
                if (voice.Clip is null)
                    free = voice;
                if (!voice.IsSounding)
                    continue;
                sounding++;
                if (weakest is null || voice.Importance < weakest.Importance)
                    weakest = voice;
            }

            if (sounding >= VoiceLimit)
            {
                if (weakest!.Importance >= MixerVoice.ImportanceOf(clip, placement))
                    return;
                weakest.Stop();
                free ??= weakest;
            }
            var tuned = clip.Kind is SoundKind.Music or SoundKind.Sting;
            free?.Start(id, clip, loops, tuned ? 1 : 1 + dice.Range(-PitchSpread, PitchSpread), placement);
        }
    }

    /// <summary>Moves a sound, and tells whether it is still sounding.</summary>
    internal bool Place(long id, Placement placement)
    {
        lock (gate)
        {
            var voice = Find(id);
            voice?.Placement = placement;
            return voice is not null;
        }
    }

    internal void Stop(long id)
    {
        lock (gate)
            Find(id)?.Stop();
    }

    private MixerVoice? Find(long id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id && voice.IsSounding)
                return voice;
        }
        return null;
    }
}
