/*
 * Runs Meeting.Hold with a temporary folder for its pictures and expects no errors; on failure the
 * folder stays and the message names it.
 */
using Ironkey.Lab.Tours;

namespace Ironkey.Desktop.Tests;

[Collection(WindowTests.Collection)]
public sealed class MeetingTests
{
    [Fact]
    public void TwoWindowsMeetInARoomOfAServerProcessChatAndHurtEachOther()
    {
        var pictures = Directory.CreateTempSubdirectory();

        var errors = Meeting.Hold(pictures.FullName);

        Assert.True(errors.Count == 0, $"{string.Join('\n', errors)}\nThe pictures are in {pictures}.");
        pictures.Delete(recursive: true);
    }
}
