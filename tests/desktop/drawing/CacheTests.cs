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
        for (var picture = 0; picture < 5; picture++)
        {
            cache.BeginPicture(framesPassed: 200);
            _ = cache["hero"];
        }

        Assert.Equal(["old map", "hero"], made);
        Assert.Equal(["old map"], released);
    }
}
