using System.Diagnostics;
using Ironkey.Engine.Sound;

namespace Ironkey.Engine.Tests.Sound;

public sealed class MixAheadTests
{
    private const int Lead = 1024;
    private const int Chunk = Lead / 2;

    [Fact]
    public void TheDeviceTakesWhatIsReadyAndNeverWaitsOnAStalledMix()
    {
        using var stall = new ManualResetEventSlim(false);
        var blocks = 0;
        using var ahead = new MixAhead(stereo =>
        {
            // Enough to fill the lead, and then a mix that is stuck, as behind a long lock or a pause.
            if (++blocks > 8)
                stall.Wait();
            stereo.Fill(0.5f);
        }, Lead);
        Assert.True(SpinWait.SpinUntil(() => ahead.Ready == Lead, 2000));

        var watch = Stopwatch.StartNew();
        var chunks = Enumerable.Range(0, 3).Select(_ => Take(ahead)).ToList();
        watch.Stop();

        Assert.InRange(watch.ElapsedMilliseconds, 0, 20);
        Assert.All(chunks[0].Concat(chunks[1]), sample => Assert.Equal(0.5f, sample));
        Assert.All(chunks[2], sample => Assert.Equal(0, sample));
        Assert.Equal(Chunk, ahead.Starved);

        stall.Set();
        Assert.True(SpinWait.SpinUntil(() => ahead.Ready >= Chunk, 2000));
        Assert.All(Take(ahead), sample => Assert.Equal(0.5f, sample));
    }

    private static float[] Take(MixAhead ahead)
    {
        var stereo = new float[2 * Chunk];
        ahead.Read(stereo);
        return stereo;
    }
}
