namespace Ironkey.Engine.Sound;

/// <summary>
/// Plays a clip of its own, and any number of one-shots, from its object's place.
/// When it is disabled or destroyed, loops and music end and other sounds ring out.
/// </summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the sound is placed in the world. Switch it off for music and the interface.</summary>
    public bool Spatial { get; set; } = true;

    /// <summary>The distance at which a spatial sound has faded to nothing.</summary>
    public float Range { get; set; } = 120;

    /// <summary>Whether the source's own clip is playing. One-shots do not count.</summary>
    public bool IsPlaying => App.Sound.IsPlaying(this);

    // Not IsRunning: another component may ask for a sound while the object is still being created.
    private bool CanPlay => Enabled && !IsGone && Node.IsActive;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        App.Sound.Stop(this, static playback => playback.IsOwn);
        if (Clip is not null && CanPlay)
            App.Sound.Start(this, Clip, 1, isOwn: true);
    }

    /// <summary>Plays a clip over whatever else is playing. A volume above 1 mostly makes it carry further.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (CanPlay)
            App.Sound.Start(this, clip, volume, isOwn: false);
    }

    /// <summary>Ends the source's own clip and its one-shots.</summary>
    public void Stop() => App.Sound.Stop(this, static _ => true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() =>
        App.Sound.Stop(this, static playback => playback.Loops || playback.Clip.Kind == SoundKind.Music);
}
