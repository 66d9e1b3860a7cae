/*
 * Judges the sound system by the samples it produces: a test places sources in an app's scene,
 * lets game frames pass and measures what a real Mixer renders. Listen drives most tests, stepping
 * the app one frame and then rendering that frame's share of samples, so game time and sound time
 * advance together. Place puts a source under the scene root and Tone makes a sine clip whose
 * samples are ready beforehand. Peak serves as loudness and LargestStep as the measure of a click.
 * The app, its mixer and its listener are made anew for each test.
 */
using Ironkey.Engine.Sound;

namespace Ironkey.Engine.Tests.Sound;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Counted per channel. Buffers hold twice as many floats, because left and right samples
    /// alternate.
    /// </summary>
    private const int SamplesPerFrame = SoundClip.SampleRate / GameTime.FramesPerSecond;

    private readonly App app = new();
    private readonly Node ears;

    public SoundTests()
    {
        app.Sound.Mixer = new Mixer();
        ears = app.Scenes.Active.Root.Add("Ears", node => node.Add(new SoundListener()));
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The clips' fill callbacks do nothing, and IsReady staying false shows that no samples were
    /// made. At 60 frames a second the half-second clip must end between step 29 and step 31, while
    /// the one-second shot is still playing.
    /// </summary>
    [Fact]
    public void WithNoMixerPlayingIsKnownAndNothingIsSynthesised()
    {
        app.Sound.Mixer = null;
        var started = new List<SoundClip>();
        app.Sound.Started += (_, clip) => started.Add(clip);
        var own = new SoundClip("Own", SoundKind.Effect, 0.5f, _ => { });
        var shot = new SoundClip("Shot", SoundKind.Effect, 1, _ => { });

        var source = Place(new SoundSource { Clip = own, PlayOnEnable = true });
        source.PlayOnce(shot);
        app.Step(29);
        Assert.True(source.IsPlaying);
        app.Step(2);

        Assert.False(source.IsPlaying);
        Assert.True(app.Sound.IsPlaying(shot));
        Assert.Equal([own, shot], started);
        Assert.False(own.IsReady || shot.IsReady);
    }

    /// <summary>
    /// A yaw of 90 turns the ears towards +x, which puts a source at z = 10 on the left. At x = 0.3
    /// the source is so close that both ears must hear it about equally.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 1)]
    [InlineData(0, -10, 0, -1)]
    [InlineData(0, 0, 10, 0)]
    [InlineData(90, 0, 10, -1)]
    [InlineData(0, 0.3f, 0, 0)]
    public void ASoundIsLouderInTheNearerEar(float yaw, float x, float z, int side)
    {
        ears.LocalEuler = new Vector3(0, yaw, 0);
        Place(new SoundSource(), x, z).PlayOnce(Tone());

        var (left, right) = Listen(10);

        var balance = Peak(right) / Peak(left);
        // Right over left becomes a side: above 3 is 1, below a third is -1, within a tenth of
        // even is 0. The value 99 matches no row, so an unclear balance fails, and so does silence
        // in both ears, whose ratio is NaN.
        Assert.Equal(side, balance switch { > 3 => 1, < 1 / 3f => -1, > 0.9f and < 1.1f => 0, _ => 99 });
    }

    [Fact]
    public void ALoopFadesWithDistanceAndComesBackIntoEarshot()
    {
        var source = Place(new SoundSource { Clip = Tone(), Loop = true, PlayOnEnable = true, Range = 100 });

        var levels = Array.ConvertAll<float, float>([5, 30, 70, 101, 5], distance =>
        {
            source.Node.Position = new Vector3(0, 0, distance);
            // Gives the level 40 frames to settle after the jump, so that only the steady level is
            // measured.
            Listen(40);
            return Peak(Listen(5).Left);
        });

        Assert.True(levels[0] > 2 * levels[1] && levels[1] > 2 * levels[2] && levels[2] > 0);
        // 101 lies just beyond the Range of 100. The loop must be silent there, yet regain its
        // first level on returning to 5.
        Assert.Equal(0, levels[3]);
        Assert.Equal(levels[0], levels[4], 0.01f);
    }

    [Fact]
    public void StoppingEndsLoopAndOneShotsWithoutAClick()
    {
        var source = Place(new SoundSource { Clip = Tone(), Loop = true, PlayOnEnable = true });
        source.PlayOnce(Tone());
        var before = Listen(7).Left;

        source.Stop();
        var after = Listen(8).Left;

        // Joining the two recordings counts the jump at the very moment of Stop. A wave cut off
        // midway would show a step far larger than the tone's own, for which 5% of leeway is left.
        Assert.True(LargestStep([.. before, .. after]) <= LargestStep(before) * 1.05f);
        Assert.Equal(0, Peak(Listen(1).Left));
    }

    [Theory]
    [InlineData(SoundKind.Effect, false, true)]
    [InlineData(SoundKind.Effect, true, false)]
    [InlineData(SoundKind.Music, false, false)]
    public void OnlyShortSoundsOutliveTheirObject(SoundKind kind, bool loops, bool ringsOut)
    {
        var source = Place(new SoundSource { Clip = Tone(kind), Loop = loops, PlayOnEnable = true });
        Listen(2);

        source.Node.Destroy();
        // Only 14 frames are heard in all, far less than the one-second clip, so silence here
        // means that the sound was ended and did not simply run out.
        Listen(10);

        Assert.Equal(ringsOut, Peak(Listen(2).Left) > 0);
    }

    [Fact]
    public void ADinNeitherClipsNorPushesOutTheMusic()
    {
        // The music lasts 2 seconds because the test listens for 5 + 20 + 70 + 5 = 100 frames, and
        // it must still be sounding at the last measurement.
        Place(new SoundSource { Spatial = false, Volume = 0.1f }).PlayOnce(Tone(SoundKind.Music, 2));
        var quiet = Peak(Listen(5).Left);
        var (gun, shot) = (Place(new SoundSource()), Tone(level: 0.9f));

        for (var frame = 0; frame < 20; frame++)
        {
            // Twenty frames of half the limit ask for ten times as many voices as VoiceLimit.
            for (var i = 0; i < Mixer.VoiceLimit / 2; i++)
                gun.PlayOnce(shot, 4);
            // The upper bound rules out clipping, and the lower one rules out a mix that falls
            // silent under the load.
            Assert.InRange(Peak(Listen(1).Left), 0.05f, 0.99f);
        }
        gun.Stop();
        Listen(70);

        Assert.Equal(quiet, Peak(Listen(5).Left), 0.001f);
    }

    [Fact]
    public void BackgroundMusicGivesWayToMusicInTheWorldAndReturns()
    {
        Place(new SoundSource { Clip = Tone(SoundKind.Music), Loop = true, PlayOnEnable = true, Spatial = false });
        var alone = Peak(Listen(10).Left);

        // The band's clip has level 0, so whatever is still measured comes from the background
        // music alone.
        var band = Place(new SoundSource { Clip = Tone(SoundKind.Music, level: 0), Loop = true, PlayOnEnable = true });
        Listen(60);
        Assert.True(Peak(Listen(5).Left) < alone / 20);
        Assert.InRange(app.Sound.Mixer!.MusicOverlap, 0, SoundClip.SampleRate / 10);

        band.Node.Shown = false;
        Listen(90);
        Assert.Equal(alone, Peak(Listen(5).Left), 0.005f);
    }

    [Fact]
    public void OnlyOnePieceOfBackgroundMusicIsEverHeard()
    {
        var (waltz, march) = (Tone(SoundKind.Music), Tone(SoundKind.Music));
        var home = Place(new SoundSource { Clip = waltz, Loop = true, Spatial = false });
        var arena = Place(new SoundSource { Clip = march, Loop = true, Spatial = false });
        var homeAgain = Place(new SoundSource { Clip = waltz, Loop = true, Spatial = false });

        home.Play();
        Listen(30);
        // No frame passes between these two calls, so the switch to the march is taken back at
        // once.
        arena.Play();
        home.Play();
        Listen(30);
        homeAgain.Play();
        Listen(60);
        var overlap = app.Sound.Mixer!.MusicOverlap;
        Listen(60);

        Assert.False(home.IsPlaying || arena.IsPlaying);
        Assert.True(homeAgain.IsPlaying);
        // An overlap that has not grown over another 60 frames shows that the change of music is
        // finished and one piece is left.
        Assert.Equal(overlap, app.Sound.Mixer.MusicOverlap);
        Assert.InRange(overlap, 0, SoundClip.SampleRate / 10);
    }

    [Fact]
    public void PlayingAllocatesNothingAndLeavesTheRulesDiceAlone()
    {
        var (source, shot, buffer) = (Place(new SoundSource()), Tone(length: 0.1f), new float[2 * SamplesPerFrame]);
        // A first run outside the measurement takes the one-time costs, such as compiling the
        // methods.
        Fire();

        Assert.Equal(0, Allocations.Least(Fire));
        // A fresh Dice with the same seed must give the same first value, which holds only if
        // playing has drawn nothing from app.Random.
        Assert.Equal(new Dice(new AppOptions().Seed).Value(), app.Random.Value());

        void Fire()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                source.PlayOnce(shot);
                app.Step();
                app.Sound.Mixer!.Render(buffer);
            }
        }
    }

    private static SoundClip Tone(SoundKind kind = SoundKind.Effect, float length = 1, float level = 0.3f)
    {
        var clip = new SoundClip("Tone", kind, length, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = level * (float)Math.Sin(Math.Tau * 200 * i / SoundClip.SampleRate);
        });
        // Read only for its effect: the samples exist before a test plays the clip.
        _ = clip.Samples;
        return clip;
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    private SoundSource Place(SoundSource source, float x = 0, float z = 0) =>
        app.Scenes.Active.Root.Add("Source", new Vector3(x, 0, z)).Add(source);

    /// <summary>
    /// Steps before it renders, so a change made by the test is already in the first frame heard.
    /// Even indices are the left channel and odd ones the right.
    /// </summary>
    private (float[] Left, float[] Right) Listen(int frames)
    {
        var stereo = new float[2 * SamplesPerFrame * frames];
        for (var frame = 0; frame < frames; frame++)
        {
            app.Step();
            app.Sound.Mixer!.Render(stereo.AsSpan(2 * SamplesPerFrame * frame, 2 * SamplesPerFrame));
        }
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
