namespace Ironkey.Engine.Sound;

/// <summary>Keeps track of what is playing, with or without a mixer to make it heard.</summary>
public sealed class SoundWorld(App app)
{
    private const float DuckUnderSting = 0.7f;

    // The share of the way to its target that the ducking goes in a frame. Music gives way at once, so that two tunes
    // are not heard together, and comes back slowly.
    private const float DuckAttack = 0.6f;
    private const float DuckRelease = 0.08f;

    private readonly List<Playback> playing = [];
    private long lastId;
    private float duck;

    /// <summary>Raised for every clip that a source starts.</summary>
    public event Action<SoundSource, SoundClip>? Started;

    /// <summary>Where the sounds go. None in a game that has no sound device.</summary>
    public Mixer? Mixer { get; set; }

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>Whether any source is playing the clip.</summary>
    public bool IsPlaying(SoundClip clip)
    {
        foreach (var playback in playing)
        {
            if (playback.Clip == clip)
                return true;
        }
        return false;
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.Source == source && playback.IsOwn)
                return true;
        }
        return false;
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, bool isOwn)
    {
        // There is one channel for background music: a new piece replaces the old, whoever played it.
        if (IsBackgroundMusic(source, clip))
            Stop(source: null, static playback => IsBackgroundMusic(playback.Source, playback.Clip));
        var endsAt = app.Time.Frame + (long)MathF.Ceiling(clip.Length * GameTime.FramesPerSecond);
        playing.Add(new Playback(++lastId, source, clip, volume, isOwn, isOwn && source.Loop, endsAt));
        Started?.Invoke(source, clip);
    }

    /// <summary>Stops the chosen playbacks of a source, or of every source given none.</summary>
    internal void Stop(SoundSource? source, Func<Playback, bool> chosen)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if ((source is not null && playing[i].Source != source) || !chosen(playing[i]))
                continue;
            Mixer?.Stop(playing[i].Id);
            playing.RemoveAt(i);
        }
    }

    private static bool IsBackgroundMusic(SoundSource source, SoundClip clip) => clip.Kind == SoundKind.Music && !source.Spatial;

    /// <summary>Sounds reach the mixer only here, at the end of a frame, when their objects have been put in place.</summary>
    internal void Step()
    {
        var wantedDuck = 0f;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];

            // A loop whose source went without saying so would otherwise play for ever.
            if (playback.Loops && playback.Source.IsGone)
            {
                Mixer?.Stop(playback.Id);
                playing.RemoveAt(i);
                continue;
            }
            if (Mixer is not null)
            {
                var placement = PlacementOf(playback);
                Mix(playback, placement, Mixer);
                playing[i] = playback with { IsMixed = true };
                wantedDuck = MathF.Max(wantedDuck, DuckFor(playback, placement));
            }
            if (!playback.Loops && app.Time.Frame >= playback.EndsAt)
                playing.RemoveAt(i);
        }
        duck = float.Lerp(duck, wantedDuck, wantedDuck > duck ? DuckAttack : DuckRelease);
    }

    private Placement PlacementOf(Playback playback)
    {
        var source = playback.Source;
        var volume = playback.Volume * source.Volume;
        if (source.Spatial && Listeners.Count > 0)
            return Placement.Heard(source.Node.Position, Listeners[^1].Node, volume, source.Range);
        return Placement.Centred(playback.Clip.Kind == SoundKind.Music && !source.Spatial ? volume * (1 - duck) : volume);
    }

    /// <summary>Background music gives way to a sting, and wholly to music played in the world: two tunes clash.</summary>
    private static float DuckFor(Playback playback, Placement placement) => playback.Clip.Kind switch
    {
        SoundKind.Sting => DuckUnderSting,
        SoundKind.Music when playback.Source.Spatial => MathF.Min(1, 4 * (placement.Left + placement.Right)),
        _ => 0,
    };

    private static void Mix(Playback playback, Placement placement, Mixer mixer)
    {
        // A loop gives up its voice while it is out of earshot, and asks again when it comes back.
        if (playback.IsMixed && mixer.Place(playback.Id, placement))
        {
            if (playback.Loops && placement.IsSilent)
                mixer.Stop(playback.Id);
        }
        else if ((!playback.IsMixed || playback.Loops) && !placement.IsSilent)
        {
            mixer.Start(playback.Id, playback.Clip, playback.Loops, placement);
        }
    }

    internal readonly record struct Playback(
        long Id, SoundSource Source, SoundClip Clip, float Volume, bool IsOwn, bool Loops, long EndsAt, bool IsMixed = false);
}
