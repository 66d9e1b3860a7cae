/*
 * Sends ten thousand bad HTTP requests to a server while two players in a room on it keep talking,
 * and checks that the guest hears everything in order.
 */
using Ironkey.Online.Tests.Realtime;
using Ironkey.Server;
using Ironkey.Server.Tests.Backend;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Tests.Backend;

public sealed class BystanderRoomTests
{
    [Fact]
    public async Task TenThousandBadRequestsLeaveARoomOnTheSameServerUndisturbed()
    {
        using var folder = new TestFolder();
        using var http = new HttpClient();
        await using var server = await GameServer.StartAsync(folder.Settings);
        var mallory = await new TestAccount(http, () => server.Address).RegisterAsync("Mallory");
        using var room = await RoomOfTwo.SeatAsync(http, () => server.Address, "Alice", "Bobby", TimeSpan.FromMinutes(3));
        var (alice, bobby) = (room.Host, room.Guest);

        // Ten loops of 1000 requests run side by side, each with its own seed.
        var attack = Parallel.ForAsync(0, 10, async (seed, _) =>
        {
            var requests = new BadRequests(seed);
            for (var i = 0; i < 1000; i++)
            {
                var (method, path, body) = requests.Next();
                (await mallory.SendAsync(method, path, new ByteArrayContent(body))).Dispose();
            }
        });
        var said = 0;
        await room.Until(() =>
        {
            // Keeps sending until the last bad request is answered, so the numbered messages span
            // the whole load.
            alice.Hub.Send(nameof(Toy.Rule), Target.Others, said++);
            return attack.IsCompleted;
        });
        await attack;
        // The latest messages may still be on their way.
        await room.Until(() => bobby.Journal.Count >= said);

        // Comparing the full sequence catches lost, repeated and reordered messages alike.
        Assert.Equal(Enumerable.Range(0, said).Select(number => $"rule {number}"), bobby.Journal);
        Assert.Empty(bobby.Events.Heard);
    }
}
