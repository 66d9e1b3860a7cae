using System.Net;
using Ironkey.Engine;
using Ironkey.Online.Tests.Realtime;
using Ironkey.Server;
using Ironkey.Server.Tests.Backend;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Tests.Backend;

public sealed class MatchReceiptTests
{
    private static readonly TimeSpan ShortestMatch = new ServerSettings { DataFolder = "" }.ShortestMatch;

    [Fact]
    public async Task EachPlayerOfARoomsMatchIsPaidOnceOnItsOwnReceiptOnceTheMatchCanBeOver()
    {
        var clock = new ManualClock();
        using var folder = new TestFolder();
        using var http = new HttpClient();
        await using var server = await GameServer.StartAsync(folder.Settings with { Clock = clock });
        var (alice, bobby) = (await Register("Alice"), await Register("Bobby"));
        using var aliceGame = await Seat(alice);
        using var bobbyGame = await Seat(bobby);
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var frames = new PeriodicTimer(TimeSpan.FromMilliseconds(4));
        async Task Until(Func<bool> done)
        {
            do
            {
                await frames.WaitForNextTickAsync(patience.Token);
                aliceGame.App.Step();
                bobbyGame.App.Step();
            }
            while (!done());
        }

        aliceGame.Client.Connect();
        bobbyGame.Client.Connect();
        await Until(() => aliceGame.Client.IsConnected && bobbyGame.Client.IsConnected);
        aliceGame.Client.CreateRoom("den");
        await Until(() => aliceGame.Client.Room is not null);
        bobbyGame.Client.JoinRoom("den");
        await Until(() => bobbyGame.Client.Room is not null);

        aliceGame.Client.LoadScene(TestPlayer.Arena);
        await Until(() => aliceGame.Client.Receipt is not null && bobbyGame.Client.Receipt is not null);
        var (alices, bobbys) = (aliceGame.Client.TakeReceipt()!, bobbyGame.Client.TakeReceipt()!);
        var broken = alices with { Signature = [.. alices.Signature.Select((b, at) => at == 0 ? (byte)~b : b)] };

        Assert.Equal("TooSoon", await alice.RunAsync("AddCoinEndGame", "250", receipt: alices.ToText()));
        clock.Advance(ShortestMatch);
        Assert.Equal("Forbidden", await bobby.RunAsync("AddCoinEndGame", "250", receipt: alices.ToText()));
        Assert.Equal("Forbidden", await alice.RunAsync("AddCoinEndGame", "250", receipt: broken.ToText()));

        // A repeat of one request is that request's answer; another claim on the same match is refused.
        var claim = Guid.NewGuid();
        foreach (var _ in new[] { "sent", "sent again" })
            Assert.Equal("250", await alice.RunAsync("AddCoinEndGame", "250", claim, alices.ToText()));
        Assert.Equal("AlreadyClaimed", await alice.RunAsync("AddCoinEndGame", "250", receipt: alices.ToText()));
        Assert.Equal("250", await bobby.RunAsync("AddCoinEndGame", "250", receipt: bobbys.ToText()));
        Assert.Equal(["CO 350, DM 10, BX 0", "CO 350, DM 10, BX 0"], [await alice.HoldingsAsync(), await bobby.HoldingsAsync()]);

        Task<TestAccount> Register(string name) => new TestAccount(http, () => server.Address).RegisterAsync(name);
        async Task<TestPlayer> Seat(TestAccount account) =>
            new(new Access(await account.CallAsync(BackendCalls.Relay, new(null))));
    }

    private sealed class Access(RelayAnswer relay) : IRelayAccess
    {
        public void Call(string? region, Action<RelayCall?> answer) => answer(
            new RelayCall(UdpTransport.Dial(new IPEndPoint(IPAddress.Loopback, relay.Port)), RelayTicket.Parse(relay.Ticket)!));
    }
}
