/*
 * Checks, on a real server process with two signed-in players, that a match pays each of them once
 * and only on that player's own receipt. Both receipts come from the relay after the host loads
 * the arena, and are then claimed through the accounts' AddCoinEndGame calls. The order of the
 * claims matters: the early one must come before the wait, and the refused ones before the sound
 * ones, so that the final holdings show that a refusal neither paid nor used up a receipt.
 */
using Ironkey.Online.Tests.Realtime;
using Ironkey.Server;
using Ironkey.Server.Tests.Backend;

namespace Ironkey.Online.Tests.Backend;

public sealed class MatchReceiptTests
{
    // Short, so that the test can wait it out on the server's own clock.
    private static readonly TimeSpan ShortestMatch = TimeSpan.FromSeconds(2);

    [Fact]
    public async Task EachPlayerOfARoomsMatchIsPaidOnceOnItsOwnReceiptOnceTheMatchCanBeOver()
    {
        using var folder = new TestFolder();
        using var http = new HttpClient();
        await using var server = await ServerProcess.StartAsync(
            [.. folder.Arguments, "--shortest-match", $"{ShortestMatch.TotalSeconds}"]);
        using var room = await RoomOfTwo.SeatAsync(http, () => server.Address, "Alice", "Bobby", TimeSpan.FromMinutes(1));
        var (alice, bobby) = (room.FirstAccount, room.SecondAccount);

        room.Host.Client.LoadScene(TestPlayer.Arena);
        await room.Until(() => room.Host.Client.Receipt is not null && room.Guest.Client.Receipt is not null);
        var (alices, bobbys) = (room.Host.Client.TakeReceipt()!, room.Guest.Client.TakeReceipt()!);
        // Inverting the first byte keeps the signature's length but makes its content differ, so
        // it is the check itself that must refuse it.
        var broken = alices with { Signature = [.. alices.Signature.Select((b, at) => at == 0 ? (byte)~b : b)] };

        // Must run before the delay below, while the match is still younger than the shortest one
        // allowed.
        Assert.Equal("TooSoon", await alice.RunAsync("AddCoinEndGame", "250", receipt: alices.ToText()));
        await Task.Delay(ShortestMatch);
        Assert.Equal("Forbidden", await bobby.RunAsync("AddCoinEndGame", "250", receipt: alices.ToText()));
        Assert.Equal("Forbidden", await alice.RunAsync("AddCoinEndGame", "250", receipt: broken.ToText()));

        // A repeat of one request is that request's answer; another claim on the same match is refused.
        var claim = Guid.NewGuid();
        // Both rounds send the same claim id, so the second must get the first one's answer
        // without a second payment.
        foreach (var _ in new[] { "sent", "sent again" })
            Assert.Equal("250", await alice.RunAsync("AddCoinEndGame", "250", claim, alices.ToText()));
        Assert.Equal("AlreadyClaimed", await alice.RunAsync("AddCoinEndGame", "250", receipt: alices.ToText()));
        Assert.Equal("250", await bobby.RunAsync("AddCoinEndGame", "250", receipt: bobbys.ToText()));
        // A repeat that paid again would leave Alice with 600 instead of 350.
        Assert.Equal(["CO 350, DM 10, BX 0", "CO 350, DM 10, BX 0"], [await alice.HoldingsAsync(), await bobby.HoldingsAsync()]);
    }
}
