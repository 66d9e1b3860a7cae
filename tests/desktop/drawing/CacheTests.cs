using Ironkey.Desktop.Drawing;

namespace Ironkey.Desktop.Tests.Drawing;

public sealed class CacheTests
{
    [Fact]
    public void WhatIsNoLongerDrawnIsReleasedOnceAndTheRestIsKept()
    {
        List<string> made = [], released = [];
        var cache = new Cache<string, string>(key => { made.Add(key); return key; }, released.Add, picturesKept: 100);

        _ = cache["old map"];
        for (var picture = 0; picture < 500; picture++)
        {
            _ = cache["hero"];
            cache.EndPicture();
        }

        Assert.Equal(["old map", "hero"], made);
        Assert.Equal(["old map"], released);
    }
}
