/*
 * Checks the three ways in which a Cache lets go of what it made: by age when a picture begins, by
 * a mark with ForgetSince, and by lack of use in the current picture with ForgetUnused. The
 * callbacks write into lists, so the tests see what was made or released, how often and in which
 * order.
 */
using Ironkey.Desktop.Drawing;

namespace Ironkey.Desktop.Tests.Drawing;

public sealed class CacheTests
{
    [Fact]
    public void WhatIsNoLongerDrawnIsReleasedOnceAndTheRestIsKept()
    {
        List<string> made = [], released = [];
        var cache = new Cache<string, string>(key => { made.Add(key); return key; }, released.Add, framesKept: 100);

        _ = cache["old map"];
        // Each round passes 200 frames, more than the 100 kept. The hero survives by being used in
        // every picture, and the further rounds would expose a second release of the old map.
        for (var picture = 0; picture < 5; picture++)
        {
            cache.BeginPicture(framesPassed: 200);
            _ = cache["hero"];
        }

        Assert.Equal(["old map", "hero"], made);
        Assert.Equal(["old map"], released);
    }

    [Fact]
    public void WhatOnePictureAloneMadeGoesAtOnceWhileWhatWasThereBeforeStays()
    {
        List<string> released = [];
        var shared = new Cache<string, string>(key => key, released.Add, framesKept: 100);
        var own = new Cache<int, string>(size => $"canvas {size}", released.Add, framesKept: 100);
        _ = shared["hero"];

        // One mark serves both caches, whatever their key types.
        var mark = Cache.Made;
        _ = (shared["hero"], shared["postcard sky"], own[960]);
        // The single bar evaluates both sides; a double one would skip the second cache once the
        // first had released something.
        Assert.True(shared.ForgetSince(mark) | own.ForgetSince(mark));

        Assert.Equal(["postcard sky", "canvas 960"], released);
        Assert.False(shared.ForgetSince(mark));
    }

    [Fact]
    public void WhatThePictureUnderWayHasNotUsedCanGoAtOnce()
    {
        List<string> released = [];
        var cache = new Cache<string, string>(key => key, released.Add, framesKept: 100);
        _ = (cache["arena"], cache["hero"]);

        // One frame is far below the 100 kept, so age alone would not release the arena.
        cache.BeginPicture(framesPassed: 1);
        _ = cache["hero"];

        Assert.True(cache.ForgetUnused());
        Assert.Equal(["arena"], released);
    }
}
