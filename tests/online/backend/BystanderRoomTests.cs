using System.Net;
using Ironkey.Online.Tests.Realtime;
using Ironkey.Server;
using Ironkey.Server.Tests.Backend;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Tests.Backend;

public sealed class BystanderRoomTests
{
    [Fact]
    public async Task TenThousandBadRequestsLeaveARoomOnTheSameServerUndisturbed()
    {
        using var folder = new TestFolder();
        using var http = new HttpClient();
        await using var server = await GameServer.StartAsync(folder.Settings);
        Task<TestAccount> Register(string name) => new TestAccount(http, () => server.Address).RegisterAsync(name);
        async Task<TestPlayer> Seat(string name) =>
            new(new Access(await (await Register(name)).CallAsync(BackendCalls.Relay, new(null))));

        var mallory = await Register("Mallory");
        using var alice = await Seat("Alice");
        using var bobby = await Seat("Bobby");
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        using var frames = new PeriodicTimer(TimeSpan.FromMilliseconds(4));
        async Task Until(Func<bool> done)
        {
            do
            {
                await frames.WaitForNextTickAsync(patience.Token);
                alice.App.Step();
                bobby.App.Step();
            }
            while (!done());
        }

        alice.Client.Connect();
        bobby.Client.Connect();
        await Until(() => alice.Client.IsConnected && bobby.Client.IsConnected);
        alice.Client.CreateRoom("den");
        await Until(() => alice.Client.Room is not null);
        bobby.Client.JoinRoom("den");
        await Until(() => bobby.Client.Room is not null);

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
        await Until(() =>
        {
            alice.Hub.Send(nameof(Toy.Rule), Target.Others, said++);
            return attack.IsCompleted;
        });
        await attack;
        await Until(() => bobby.Journal.Count >= said);

        Assert.Equal(Enumerable.Range(0, said).Select(number => $"rule {number}"), bobby.Journal);
        Assert.Empty(bobby.Events.Heard);
    }

    private sealed class Access(RelayAnswer relay) : IRelayAccess
    {
        public void Call(string? region, Action<RelayCall?> answer) => answer(
            new RelayCall(UdpTransport.Dial(new IPEndPoint(IPAddress.Loopback, relay.Port)), RelayTicket.Parse(relay.Ticket)!));
    }
}
