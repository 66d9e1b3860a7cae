/*
 * Drives BackendClient against a GameServer started for each test, with a FaultyNetwork in between
 * that loses, spoils or silences requests as planned. The client's callbacks are posted to the
 * App, so they run only when it steps. Outcome therefore makes the call, waits for the answers and
 * steps once, and Answer and Error check which kind of result came. Use puts a client with other
 * settings in place, and needs the server to be running if it starts from Settings.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ironkey.Engine;
using Ironkey.Online.Backend;
using Ironkey.Server;
using Ironkey.Server.Tests.Backend;
using Ironkey.Wire.Backend;

namespace Ironkey.Online.Tests.Backend;

public sealed class BackendClientTests : IAsyncLifetime
{
    private const string Password = "correct horse";

    private readonly TestFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly App app = new();
    /// <summary>
    /// Shared by the clients that one test creates from Settings, so its plan and its request count
    /// carry over when Use replaces the client.
    /// </summary>
    private readonly FaultyNetwork network = new();
    private GameServer server = null!;
    private BackendClient client = null!;

    /// <summary>
    /// Has the shape of the client's own methods, so those without further arguments, such as
    /// GetProfile, can be passed by name.
    /// </summary>
    private delegate void Call<T>(Action<T> onSuccess, Action<BackendError> onError);

    /// <summary>
    /// Built anew on each read because the server's address is known only once it has started.
    /// Retries follow without delay and both timeouts are off, so a slow machine can't fail a test;
    /// the timeout test switches one back on.
    /// </summary>
    private BackendSettings Settings => new(server.Address)
    {
        Handler = network,
        RetryDelay = TimeSpan.Zero,
        Timeout = Timeout.InfiniteTimeSpan,
        AttemptTimeout = Timeout.InfiniteTimeSpan,
    };

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(folder.Settings with { Clock = clock });
        Use(Settings);
    }

    public async Task DisposeAsync()
    {
        // The app ends first, while the server is still there, and the folder goes last because
        // the server was started from its settings.
        app.Dispose();
        await server.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public void EveryCallReachesTheBackend()
    {
        Assert.True(Answer<bool>((done, _) => client.Probe(done)));
        // The account is made under one title. Logging in under the other must not find it, and
        // going back must give the same id.
        client.TitleId = Titles.Default[1];
        var id = Register();
        client.TitleId = Titles.Default[0];
        Assert.Equal("User not found", Error<string>((ok, failed) => client.Login("Alice", Password, ok, failed)).Message);
        client.TitleId = Titles.Default[1];
        Assert.Equal(id, Answer<string>((ok, failed) => client.Login("Alice", Password, ok, failed)));

        Assert.Equal("Alice", Answer<PlayerProfile>(client.GetProfile).DisplayName);
        Assert.Equal("30", Answer<IReadOnlyDictionary<string, string>>(client.GetTitleData)["time_ads"]);
        Assert.Contains(Answer<IReadOnlyList<CatalogItem>>(client.GetCatalog), item => item.DisplayName == "Crown");
        Assert.Equal(clock.GetUtcNow(), Answer<DateTimeOffset>(client.GetTime));

        // The success callback of SetUserData carries no value, so true stands for it to fit Call.
        Answer<bool>((ok, failed) =>
            client.SetUserData(new Dictionary<string, string> { ["day_last"] = "7" }, () => ok(true), failed));
        Assert.Equal("7", Answer<IReadOnlyDictionary<string, string>>(client.GetUserData)["day_last"]);

        Assert.Equal("hat", Answer<InventoryItem>((ok, failed) => client.Purchase("hat", 60, "CO", ok, failed)).ItemId);
        Assert.Equal("75", Answer<ScriptAnswer>((ok, failed) => client.RunScript("AddCoinEndGame", 75, ok, failed)).MessageValue);
        // A new account has 100: the hat takes 60 and the script adds 75, which leaves 115.
        Assert.Equal(115, Answer<Inventory>(client.GetInventory).Balances["CO"]);
        Assert.Equal(75, Answer<int>((ok, failed) => client.GetStatistic("TopPlayer", ok, failed)));
        Assert.Single(Answer<IReadOnlyList<LeaderboardEntry>>((ok, failed) =>
            client.GetLeaderboard("TopPlayer", 0, 10, ok, failed)));

        var relay = Answer<RelayAnswer>((ok, failed) => client.GetRelay("us", ok, failed));
        Assert.Equal(("127.0.0.1", server.RelayPort, "us"), (relay.Host, relay.Port, relay.Region));
    }

    [Fact]
    public void CallBacksRunInTheNextFrameInTheOrderOfTheirCalls()
    {
        var heard = new List<string>();
        void Hear(string what) => heard.Add(App.Current == app ? what : "outside the frame");
        // The second request, the payment, is lost once and sent again. The calls after it must
        // still be heard after it.
        network.Plan(Fault.None, Fault.LoseRequest);

        client.Register("Alice", Password, _ => Hear("registered"), error => Hear(error.Report));
        client.RunScript("AddCoinEndGame", 50, answer => Hear($"paid {answer.MessageValue}"), error => Hear(error.Report));
        // The price is wrong on purpose, as the hat costs 60. The refusal must leave the balance
        // alone, so the inventory shows 100 + 50 = 150.
        client.Purchase("hat", 1, "CO", _ => Hear("bought"), error => Hear($"{error.Code}"));
        client.GetInventory(inventory => Hear($"has {inventory.Balances["CO"]}"), error => Hear(error.Report));
        client.WaitForAnswers();
        // The answers are in, but no callback may run before the frame, and the client counts as
        // busy until then.
        Assert.Empty(heard);
        Assert.True(client.IsBusy);

        app.Step();
        Assert.Equal(["registered", "paid 50", "WrongPrice", "has 150"], heard);
        Assert.False(client.IsBusy);
    }

    [Theory]
    [InlineData(Fault.LoseRequest)]
    [InlineData(Fault.LoseAnswer)]
    [InlineData(Fault.BadGateway)]
    [InlineData(Fault.Garbage)]
    public void ARetryTakesEffectOnceAndThreeFailuresAreReported(Fault fault)
    {
        // Register, purchase and script each fail twice and succeed on the third attempt. With
        // LoseAnswer the server has already acted on the earlier attempts, so a balance of 115
        // shows that the repeats neither charged nor paid again.
        network.Plan(fault, fault, Fault.None, fault, fault, Fault.None, fault, fault, Fault.None);
        Register();
        Answer<InventoryItem>((ok, failed) => client.Purchase("hat", 60, "CO", ok, failed));
        Answer<ScriptAnswer>((ok, failed) => client.RunScript("AddCoinEndGame", 75, ok, failed));
        Assert.Equal(115, Answer<Inventory>(client.GetInventory).Balances["CO"]);

        network.Plan(fault, fault, fault);
        var error = Error<string>((ok, failed) => client.Login("Alice", Password, ok, failed));
        // After a failure of this kind the client can't tell whether the server carried out the
        // call, unlike after a refusal.
        Assert.True(error.OutcomeUnknown);
        Assert.StartsWith("The server", error.Message);
        Assert.DoesNotContain(Password, error.Report);
    }

    [Fact]
    public void ARefusalIsNotRetried()
    {
        // Nobody has registered, so the server refuses. The count of one request proves that the
        // client accepted this as final.
        var error = Error<Inventory>(client.GetInventory);
        Assert.Equal((ErrorCode.NotSignedIn, false, 1), (error.Code, error.OutcomeUnknown, network.Requests));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASilentServerTimesEveryCallOut(bool byAttempt)
    {
        var soon = TimeSpan.FromMilliseconds(1);
        // Either limit alone has to end the call with the same message, whether it covers one
        // attempt or the whole call.
        Use(byAttempt ? Settings with { AttemptTimeout = soon } : Settings with { Timeout = soon });
        network.Plan([.. Enumerable.Repeat(Fault.Silence, 4)]);

        Assert.Equal("The server did not answer in time", Error<Inventory>(client.GetInventory).Message);
        Assert.False(Answer<bool>((done, _) => client.Probe(done)));
    }

    /// <summary>
    /// The second row is a host that merely begins like the loopback name, so it has to be treated
    /// as remote.
    /// </summary>
    [Theory]
    [InlineData("http://192.0.2.1:7350", false, false)]
    [InlineData("http://localhost.example", false, false)]
    [InlineData("http://192.0.2.1:7350", true, true)]
    [InlineData("https://games.example", false, true)]
    [InlineData("http://localhost:7350", false, true)]
    [InlineData("http://[::1]:7350", false, true)]
    public void APasswordTravelsInTheClearOnlyToLoopbackOrWithLeave(string address, bool allowed, bool sent)
    {
        // With a single attempt and every request lost, a permitted call ends as Unreachable
        // without leaving the machine. A forbidden one must fail before it reaches the network,
        // which the count of 0 shows.
        Use(Settings with { Address = new Uri(address), AllowPlainHttp = allowed, Attempts = 1 });
        network.Plan(Fault.LoseRequest, Fault.LoseRequest);

        var expected = sent ? ErrorCode.Unreachable : ErrorCode.InsecureAddress;
        Assert.Equal(expected, Error<string>((ok, failed) => client.Login("Alice", Password, ok, failed)).Code);
        Assert.Equal(expected, Error<string>((ok, failed) => client.Register("Alice", Password, ok, failed)).Code);
        Assert.Equal(sent ? 2 : 0, network.Requests);
    }

    [Fact]
    public async Task ARedirectIsNotFollowed()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // A null Handler takes FaultyNetwork out of the way, so the client's own handling of
        // redirects is what gets tested.
        Use(Settings with { Address = new Uri($"http://{listener.LocalEndpoint}"), Handler = null, Attempts = 1 });
        // Runs on its own task because the call below blocks until it has an answer. The socket is
        // returned open and disposed only after the client has finished.
        var redirecting = Task.Run(async () =>
        {
            var socket = await listener.AcceptSocketAsync();
            // A 307 asks for the same method and body to be sent again, here the password. The
            // target is the real server, so following it would register Alice and give an id where
            // an error is expected.
            await socket.SendAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 307 Moved\r\nLocation: {server.Address}{BackendCalls.Register.Path}\r\nContent-Length: 0\r\n\r\n"));
            return socket;
        });

        Assert.Contains("HTTP 307", Error<string>((ok, failed) => client.Register("Alice", Password, ok, failed)).Report);
        (await redirecting).Dispose();
    }

    [Fact]
    public void NothingIsHeardFromADisposedClient()
    {
        var heard = 0;
        // Covers both states a call can be in: the probe is answered but waits for its frame,
        // while GetTime is still under way. Disposing must drop both callbacks.
        network.Plan(Fault.None, Fault.Silence);
        client.Probe(_ => heard++);
        client.WaitForAnswers();
        client.GetTime(_ => heard++, _ => heard++);

        client.Dispose();
        client.WaitForAnswers();
        app.Step();

        Assert.Equal(0, heard);
    }

    /// <summary>
    /// The app owns each client it is given, and its Post is what carries the callbacks into the
    /// next frame.
    /// </summary>
    private void Use(BackendSettings settings) => client = app.Add(new BackendClient(settings, app.Post));

    private string Register() => Answer<string>((ok, failed) => client.Register("Alice", Password, ok, failed));

    /// <summary>
    /// Accepts derived types, as T is often an interface. An unexpected BackendError fails here
    /// too, because it arrives through the same list.
    /// </summary>
    private T Answer<T>(Call<T> call) => Assert.IsAssignableFrom<T>(Outcome(call));

    private BackendError Error<T>(Call<T> call) => Assert.IsType<BackendError>(Outcome(call));

    private object? Outcome<T>(Call<T> call)
    {
        var heard = new List<object?>();
        call(answer => heard.Add(answer), heard.Add);
        client.WaitForAnswers();
        app.Step();
        // Both callbacks write to one list, so this fails if neither was called, or both, or one
        // of them twice.
        return Assert.Single(heard);
    }
}
