/*
 * Sends a Visitor through Tour.Take and expects an empty error log; the pictures are deleted once
 * the tour returns, even if errors were logged.
 */
using Ironkey.Lab.Tours;

namespace Ironkey.Desktop.Tests;

[Collection(WindowTests.Collection)]
public sealed class TourTests
{
    [Fact]
    public void ANewPlayerGetsThroughAMatchAndKeepsItsCoinsOverARestart()
    {
        var pictures = Directory.CreateTempSubdirectory();
        using var visitor = new Visitor(Tour.MatchSeconds, pictures.FullName);

        Tour.Take(visitor);

        pictures.Delete(recursive: true);
        Assert.Empty(visitor.Log.Errors);
    }
}
