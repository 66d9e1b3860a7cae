using Ironkey.Engine.Sound;

namespace Ironkey.Lab.Tours;

/// <summary>What a mixer counted as it played, in stereo frames, so that several runs of the game add up.</summary>
public readonly record struct MixTally(long Rendered, long MusicOverlap, int CeilingHits, long Starved)
{
    public double Seconds => (double)Rendered / SoundClip.SampleRate;
    public double MusicOverlapSeconds => (double)MusicOverlap / SoundClip.SampleRate;
    public double StarvedMilliseconds => 1000.0 * Starved / SoundClip.SampleRate;
    public double CeilingHitsPerMinute => Seconds > 0 ? CeilingHits / (Seconds / 60) : 0;

    public static MixTally operator +(MixTally a, MixTally b) =>
        new(a.Rendered + b.Rendered, a.MusicOverlap + b.MusicOverlap, a.CeilingHits + b.CeilingHits, a.Starved + b.Starved);
}
