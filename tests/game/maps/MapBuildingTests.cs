/*
 * Checks that a map prepared in stages does not keep its builders in memory. A copy of a real map
 * notes each builder that its scenery is given, by weak reference only, and after a full
 * collection none of them may be alive.
 */
using System.Runtime.CompilerServices;
using Ironkey.Content;

namespace Ironkey.Game.Tests;

/// <summary>
/// A map under construction is shared by the whole process, and another map loaded meanwhile would start it afresh.
/// </summary>
[CollectionDefinition(nameof(MapsBuiltAlone), DisableParallelization = true)]
public sealed class MapsBuiltAlone;

[Collection(nameof(MapsBuiltAlone))]
public sealed class MapBuildingTests
{
    [Fact]
    public void AMapMadeInStagesLetsGoOfItsBuildersBeforeItsArenaTakesItsParts()
    {
        var builders = PrepareWatchingBuilders();

        GC.Collect();
        Assert.All(builders, builder => Assert.False(builder.IsAlive));
    }

    /// <summary>
    /// Kept out of line so that its locals, which may refer to a builder, are gone from the stack
    /// before the caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PrepareWatchingBuilders()
    {
        var builders = new List<WeakReference>();
        var map = new MapDesign("Watched")
        {
            Layout = Maps.Brambleton.Layout,
            Scenery = m =>
            {
                // The list is locked in case the scenery is built on more than one thread at a
                // time.
                lock (builders)
                    builders.Add(new WeakReference(m));
                Maps.Brambleton.Scenery(m);
            },
            Backdrop = _ => { },
            Postcard = default,
            Sights = [],
        };
        foreach (var prepare in map.Recipe.Preparations)
            prepare();
        // Without this count, an empty list would let the caller's check pass with nothing
        // watched.
        Assert.Equal(2, builders.Count);
        return builders;
    }
}
