using Ironkey.Engine.Sound;

namespace Ironkey.Engine.Tests.Sound;

public sealed class MixAheadTests
{
    private const int Lead = 1024;
    private const int Chunk = Lead / 2;

    [Fact]
    public async Task TheDeviceTakesWhatIsReadyAndNeverWaitsOnAStalledMix()
    {
        using var stuck = new ManualResetEventSlim(false);
        using var stall = new ManualResetEventSlim(false);
        var blocks = 0;
        using var ahead = new MixAhead(stereo =>
        {
            // Enough to fill the lead, and then a mix that is stuck, as behind a long lock or a pause.
            if (++blocks > 8)
            {
                stuck.Set();
                stall.Wait();
            }
            stereo.Fill(0.5f);
        }, Lead);
        try
        {
            Assert.True(SpinWait.SpinUntil(() => ahead.Ready == Lead, 2000));
            var chunks = new List<float[]> { Take(ahead) };
            Assert.True(stuck.Wait(2000));

            // The mix stays stuck until the end, so a read that waited on it would never come back.
            var reads = Task.Run(() => new[] { Take(ahead), Take(ahead) });
            var first = await Task.WhenAny(reads, Task.Delay(TimeSpan.FromSeconds(5)));
            Assert.True(first == reads, "a read waited on the stalled mix");
            chunks.AddRange(await reads);

            Assert.All(chunks[0].Concat(chunks[1]), sample => Assert.Equal(0.5f, sample));
            Assert.All(chunks[2], sample => Assert.Equal(0, sample));
            Assert.Equal(Chunk, ahead.Starved);
        }
        finally
        {
            // Before the mixer is disposed, which waits for its thread.
            stall.Set();
        }
        Assert.True(SpinWait.SpinUntil(() => ahead.Ready >= Chunk, 2000));
        Assert.All(Take(ahead), sample => Assert.Equal(0.5f, sample));
    }

    [Fact]
    public void ADeviceThatTakesMoreThanTheLeadAtOnceIsNotStarvedAfterItsFirstCall()
    {
        const int large = 3 * Lead;
        using var ahead = new MixAhead(stereo => stereo.Fill(0.5f), Lead);
        Take(ahead, large);
        var starved = ahead.Starved;

        for (var call = 0; call < 5; call++)
        {
            Assert.True(SpinWait.SpinUntil(() => ahead.Ready >= large + Lead - 128, 2000));
            Assert.All(Take(ahead, large), sample => Assert.Equal(0.5f, sample));
        }
        Assert.Equal(starved, ahead.Starved);
    }

    private static float[] Take(MixAhead ahead, int frames = Chunk)
    {
        var stereo = new float[2 * frames];
        ahead.Read(stereo);
        return stereo;
    }
}
