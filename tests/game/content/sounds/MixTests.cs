/*
 * Plays a minute of arena music with regular volleys over it, and counts how often the mix reaches
 * the limiter's ceiling. The loop is both clock and player: each pass fires and bursts the rounds
 * due in that frame, steps the game once and renders one frame of sound, so the two keep pace. The
 * mixer's count is judged, not the buffer.
 */
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Engine.Sound;

namespace Ironkey.Game.Tests.Content;

public sealed class MixTests : IDisposable
{
    private const int FrameSamples = SoundClip.SampleRate / GameTime.FramesPerSecond;
    private const int Fps = GameTime.FramesPerSecond;

    private readonly App app = new();

    public MixTests() => app.Sound.Mixer = new Mixer();

    public void Dispose() => app.Dispose();

    /// <summary>A player firing their launcher as fast as it reloads, over the march, for a minute.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(2, 4)]
    public void OnesOwnBlastsOverTheMusicSeldomReachTheLimiter(float distance, int volley)
    {
        var launcher = Sounds.All().Single(clip => clip.Name == "Firework launcher");
        foreach (var clip in new[] { Sounds.ArenaMusic, Sounds.Blast, launcher })
            _ = clip.Samples;
        var root = app.Scenes.Active.Root;
        root.Add("Ears", node => node.Add(new SoundListener()));
        root.Add("Band").Add(new SoundSource { Clip = Sounds.ArenaMusic, Loop = true, Spatial = false, PlayOnEnable = true });
        var hands = root.Add("Hands").Add(new SoundSource());
        var buffer = new float[2 * FrameSamples];

        for (var frame = 0; frame < 60 * Fps; frame++)
        {
            // A volley's rounds leave a fifth of a second apart, and burst a quarter of a second after.
            var beat = frame % (5 * Fps / 2);
            // At 60 frames a second, say, the beat runs from 0 to 149; a volley of 3 fires at 0,
            // 12 and 24 and bursts at 15, 27 and 39.
            if (beat % (Fps / 5) == 0 && beat / (Fps / 5) < volley)
                hands.PlayOnce(launcher);
            var landing = beat - Fps / 4;
            if (landing >= 0 && landing % (Fps / 5) == 0 && landing / (Fps / 5) < volley)
            {
                root.Add("Blast", new Vector3(0, 0, distance))
                    .Add(new SoundSource { Clip = Sounds.Blast, PlayOnEnable = true, Range = 200 });
            }
            app.Step();
            app.Sound.Mixer!.Render(buffer);
        }

        // The count covers all 24 volleys, so two hits in the whole minute are tolerated.
        Assert.InRange(app.Sound.Mixer!.CeilingHits, 0, 2);
    }
}
