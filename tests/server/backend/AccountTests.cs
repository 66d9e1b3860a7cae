/*
 * Checks accounts through the backend's own calls: registering, logging in, limits on guesses and
 * new accounts, tokens, user data and relay tickets. The tests live in an abstract class, which
 * two sealed classes at the end run with and without Postgres. A test registers players or takes a
 * Stranger, who is not signed in, and compares answers and error codes; where the calls cannot
 * show enough, it goes to the database directly. Restarts change settings or prove that data
 * lasts, and Pass moves the clock on.
 */
using System.Net;
using Dapper;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Tests.Backend;

public abstract class AccountTests(Postgres? postgres) : BackendTest(postgres)
{
    private const string Password = TestAccount.Password;

    [Fact]
    public async Task AnAccountOutlivesARestartAndBelongsToItsTitle()
    {
        var alice = await RegisterAsync("Alice");
        await RestartAsync(Settings);

        var again = Stranger();
        again.Token = (await again.CallAsync(BackendCalls.Login, new(TestAccount.Title, "aLICE", Password))).Token;
        Assert.Equal(new PlayerProfile(alice.Id, "Alice"), await again.ReadAsync(BackendCalls.Profile));
        Assert.Equal("CO 100, DM 10, BX 0", await alice.HoldingsAsync());

        Assert.Equal(ErrorCode.WrongPassword, await again.LoginAsync("Alice", "correct Horse"));
        // The same name and password under another title find nobody, as accounts are kept per
        // title.
        var (_, error) = await again.TryAsync(BackendCalls.Login, new(Titles.Default[0], "Alice", Password));
        Assert.Equal("User not found", error?.Message);
        Assert.Equal(ErrorCode.UnknownTitle, await again.ErrorOfAsync(BackendCalls.Login, new("FFFFF", "Alice", Password)));
    }

    /// <summary>
    /// The cases sit on both sides of the limits: names of 3 and 21 characters fail where 4 and 20
    /// pass, and passwords of 5 and 129 fail where 6 pass. The third name opens with a Cyrillic
    /// letter that looks like a Latin A. Sprocket and tick_tock count as taken although this test
    /// registers only Alice beforehand.
    /// </summary>
    [Fact]
    public async Task RegistrationSaysWhatIsWrongWithANameOrPassword()
    {
        await RegisterAsync("Alice");
        (string Name, string Password, ErrorCode? Error)[] cases =
        [
            ("Bob", Password, ErrorCode.InvalidName),
            (new string('b', 21), Password, ErrorCode.InvalidName),
            ("Аlice", Password, ErrorCode.InvalidName),
            ("Bo\0by", Password, ErrorCode.InvalidName),
            ("ALICE", Password, ErrorCode.NameTaken),
            ("Sprocket", Password, ErrorCode.NameTaken),
            ("tick_tock", Password, ErrorCode.NameTaken),
            ("Bobby", "12345", ErrorCode.InvalidPassword),
            ("Bobby", new string('p', 129), ErrorCode.InvalidPassword),
            ("B.b_", "пароль", null),
            (new string('b', 20), Password, null),
        ];
        foreach (var (name, password, error) in cases)
        {
            var request = new RegisterRequest(Guid.NewGuid(), TestAccount.Title, name, password);
            Assert.Equal(error, await Stranger().ErrorOfAsync(BackendCalls.Register, request));
        }
    }

    [Fact]
    public async Task ANameGoesToOneRegistrationWhichCanBeRepeated()
    {
        var requests = Enumerable.Range(0, 20)
            .Select(_ => new RegisterRequest(Guid.NewGuid(), TestAccount.Title, "Alice", Password)).ToList();
        var outcomes = await Task.WhenAll(requests.Select(request => Stranger().TryAsync(BackendCalls.Register, request)));
        // Finds the one outcome that was not refused for its name. Its place in the list leads
        // back to the winning request, which is then sent again and must give the same player.
        var winner = Assert.Single(outcomes.Index(), outcome => outcome.Item.Error?.Code != ErrorCode.NameTaken);

        var alice = Stranger();
        (var id, alice.Token) = await alice.CallAsync(BackendCalls.Register, requests[winner.Index]);
        Assert.Equal(winner.Item.Answer!.PlayerId, id);
        Assert.Equal("CO 100, DM 10, BX 0", await alice.HoldingsAsync());

        // Knowing the request's id is not enough: a repeat must carry the same password too.
        var forged = requests[winner.Index] with { Password = "something else" };
        Assert.Equal(ErrorCode.WrongPassword, await Stranger().ErrorOfAsync(BackendCalls.Register, forged));
    }

    [Fact]
    public async Task RepeatsOfARegistrationLockNobodyOutButAWrongPasswordInOneIsAGuess()
    {
        const string Home = "203.0.113.7";
        var request = new RegisterRequest(Guid.NewGuid(), TestAccount.Title, "Alice", Password);
        var id = (await Stranger(Home).CallAsync(BackendCalls.Register, request)).PlayerId;
        var repeats = await AtOnce(200, _ => Stranger(Home).TryAsync(BackendCalls.Register, request));
        Assert.All(repeats, repeat => Assert.Equal(id, repeat.Answer?.PlayerId));
        Assert.Null(await Stranger(Home).LoginAsync("Alice", Password));
        // UserNotFound rather than TooManyAttempts shows that the 200 repeats were not charged to
        // the network as failures.
        Assert.Equal(ErrorCode.UserNotFound, await Stranger(Home).LoginAsync("Nobody", Password));

        var forged = request with { Password = "something else" };
        var guesses = await AtOnce(10, _ => Stranger(Home).ErrorOfAsync(BackendCalls.Register, forged));
        Assert.All(guesses, guess => Assert.Equal(ErrorCode.WrongPassword, guess));
        // The ten forged repeats used up this address's guesses for Alice, so even the right
        // password is refused.
        Assert.Equal(ErrorCode.TooManyAttempts, await Stranger(Home).LoginAsync("Alice", Password));
    }

    [Fact]
    public async Task ANetworkMakesTenAccountsAnHour()
    {
        // Takes the limit from the default of ServerSettings in place of the one in Settings, so
        // the test also pins that default at ten.
        await RestartAsync(Settings with { RegistrationsPerHour = new ServerSettings { DataFolder = "" }.RegistrationsPerHour });
        Task<ErrorCode?> Register(string from, string name) =>
            Stranger(from).ErrorOfAsync(BackendCalls.Register, new(Guid.NewGuid(), TestAccount.Title, name, Password));

        // One IPv6 network, however many of its addresses it uses.
        var errors = await AtOnce(15, n => Register($"2001:db8::{n}", $"Player{n}"));
        Assert.Equal(10, errors.Count(error => error is null));
        Assert.Equal(5, errors.Count(error => error == ErrorCode.TooManyAccounts));
        // Differs in the fourth group of the address and so lies in another /64, which has its own
        // count.
        Assert.Null(await Register("2001:db8:0:1::1", "Neighbour"));

        // A refused name was not kept, and its network waits out the hour.
        var refused = errors.Index().First(error => error.Item == ErrorCode.TooManyAccounts).Index + 1;
        // refused is a place in errors plus 1, since the calls are numbered from 1: place 3
        // belongs to Player4.
        Assert.Equal(ErrorCode.TooManyAccounts, await Register("2001:db8::1", $"Player{refused}"));
        Pass(TimeSpan.FromHours(1));
        Assert.Null(await Register("2001:db8::1", $"Player{refused}"));
    }

    [Fact]
    public async Task PasswordsAreSaltedAndStrengthenedAndNoSecretIsStored()
    {
        var alice = await RegisterAsync("Alice");
        await RegisterAsync("Bobby");
        await using var sql = Connect();
        // Sorted by name so that the first hash is Alice's, which the last check depends on. Both
        // accounts have the same password, so it takes a salt to make their hashes differ.
        async Task<List<string>> Hashes() => [.. await sql.QueryAsync<string>("SELECT password_hash FROM players ORDER BY name")];
        Assert.Distinct(await Hashes());
        Assert.NotEqual(
            alice.Token, await sql.ExecuteScalarAsync<string>("SELECT token_hash FROM sessions WHERE player_id = @Id", alice));

        await RestartAsync(Settings with { PasswordIterations = new ServerSettings { DataFolder = "" }.PasswordIterations });
        // Alice's hash was made under the earlier setting. A login has the plain password at hand,
        // so it is the moment to redo the hash with the new iteration count, which is read back
        // below.
        Assert.Null(await Stranger().LoginAsync("Alice", Password));

        // The hasher's format: a version byte, then the function and the iterations as big-endian integers.
        var iterations = IPAddress.NetworkToHostOrder(BitConverter.ToInt32(Convert.FromBase64String((await Hashes())[0]), 5));
        Assert.InRange(iterations, 200_000, int.MaxValue);
    }

    [Fact]
    public async Task GuessesAtAnAccountAreLimitedAtTheirAddressAndLockTheOwnerOutNowhereElse()
    {
        const string Guesser = "203.0.113.7";
        await RegisterAsync("Alice");
        await RegisterAsync("Bobby");
        // The guesses run at once, and still exactly 10 of the 40 may be checked, so counting must
        // hold up under parallel calls.
        var errors = await AtOnce(40, n => Stranger(Guesser).LoginAsync("Alice", $"guess {n}"));
        Assert.Equal(10, errors.Count(error => error == ErrorCode.WrongPassword));
        Assert.Equal(30, errors.Count(error => error == ErrorCode.TooManyAttempts));

        Assert.Null(await Stranger("203.0.113.8").LoginAsync("Alice", Password));
        Assert.Null(await Stranger().LoginAsync("Alice", Password));
        // The lock is on the pair of address and account: the right password fails here, while
        // Alice from elsewhere and Bobby from here get in. It has lifted five minutes later.
        Assert.Equal(ErrorCode.TooManyAttempts, await Stranger(Guesser).LoginAsync("Alice", Password));
        Assert.Null(await Stranger(Guesser).LoginAsync("Bobby", Password));
        Pass(TimeSpan.FromMinutes(5));
        Assert.Null(await Stranger(Guesser).LoginAsync("Alice", Password));
    }

    [Fact]
    public async Task FailuresFromOneNetworkAreLimitedAndSuccessesAreNot()
    {
        await RegisterAsync("Alice");
        for (var i = 0; i < 100; i++)
        {
            Assert.Null(await Stranger("2001:db8::1").LoginAsync("Alice", Password));
            // A new name each round keeps any limit per account out of play, so the failures add
            // up for the network alone. All 100 are still answered, with Alice's logins passing in
            // between; the next attempt is refused.
            Assert.Equal(ErrorCode.UserNotFound, await Stranger($"2001:db8::{i}").LoginAsync($"nobody{i}", Password));
        }

        Assert.Equal(ErrorCode.TooManyAttempts, await Stranger("2001:db8::1").LoginAsync("Alice", Password));
        Assert.Null(await Stranger("2001:db8:1::1").LoginAsync("Alice", Password));
    }

    [Fact]
    public async Task EveryCallButSigningInAndHealthNeedsALiveToken()
    {
        var alice = await RegisterAsync();
        Pass(TimeSpan.FromDays(30));
        var paths = BadRequests.Paths.Except([BackendCalls.Register.Path, BackendCalls.Login.Path]).ToList();
        // The array is filled before the loop starts, so its last entry is the token Alice was
        // given, by now 30 days old, even though the body overwrites alice.Token.
        foreach (var token in new[] { null, "", alice.Id, alice.Token })
        {
            alice.Token = token;
            foreach (var path in paths)
                Assert.Equal(HttpStatusCode.Unauthorized, (await alice.SendAsync(HttpMethod.Post, path)).StatusCode);
            Assert.Equal(HttpStatusCode.OK, (await alice.SendAsync(HttpMethod.Get, BackendCalls.HealthPath)).StatusCode);
        }
    }

    [Fact]
    public async Task UserDataIsThePlayersOwnButForTheBan()
    {
        var (alice, bobby) = (await RegisterAsync("Alice"), await RegisterAsync("Bobby"));
        await using var sql = Connect();
        await sql.ExecuteAsync("INSERT INTO user_data (player_id, key, value) VALUES (@Id, 'ban', '5')", alice);
        Task<ErrorCode?> Write(params (string, string)[] data) =>
            alice.ErrorOfAsync(BackendCalls.WriteUserData, new(data.ToDictionary()));

        Assert.Null(await Write(("day_last", "17"), ("moc_da_nhan", "3")));
        Assert.Null(await Write(("moc_da_nhan", "4")));
        // A write is taken whole or not at all: the 18 and 19 sent beside a refused entry are
        // dropped, and day_last stays 17.
        Assert.Equal(ErrorCode.Forbidden, await Write(("day_last", "18"), ("ban", "0")));
        Assert.Equal(ErrorCode.BadRequest, await Write(("day_last", "19"), ("moc_da_nhan", "four")));

        Dictionary<string, string> expected = new() { ["ban"] = "5", ["day_last"] = "17", ["moc_da_nhan"] = "4" };
        Assert.Equal(expected, (await alice.ReadAsync(BackendCalls.UserData)).Data.ToDictionary());
        Assert.Empty((await bobby.ReadAsync(BackendCalls.UserData)).Data);
    }

    [Fact]
    public async Task ARegionsRelayIsNamedWithATicketThatEveryServerHonours()
    {
        var relays = new Dictionary<string, DnsEndPoint>
        {
            ["jp"] = new("tokyo.example", 9000),
            ["moon"] = new("moon.example", 9)
        };
        await RestartAsync(Settings with { Relays = relays });
        var alice = await RegisterAsync("Alice");
        await using var sql = Connect();
        // The ticket key is stored in hexadecimal, and QuerySingleAsync insists on exactly one
        // row. With it the test can check tickets as another server on the same database would,
        // without any state of the server that issued them.
        var key = Convert.FromHexString(await sql.QuerySingleAsync<string>("SELECT value FROM secrets"));

        var far = await alice.CallAsync(BackendCalls.Relay, new("jp"));
        var near = await alice.CallAsync(BackendCalls.Relay, new(null));
        // usw has no entry in relays but is a known region, so it keeps its name. The codes below
        // are refused, EU because case matters.
        Assert.Equal("usw", (await alice.CallAsync(BackendCalls.Relay, new("usw"))).Region);
        foreach (var madeUp in (string[])["zz", "EU", "eu1", ""])
            Assert.Equal(ErrorCode.BadRequest, await alice.ErrorOfAsync(BackendCalls.Relay, new(madeUp)));
        Assert.Equal(("tokyo.example", 9000), (far.Host, far.Port));
        Assert.Equal("moon.example", (await alice.CallAsync(BackendCalls.Relay, new("moon"))).Host);
        Assert.Null(near.Host);
        Assert.Contains(near.Port, Servers.Select(server => server.RelayPort));
        foreach (var (answer, region) in new[] { (far, "jp"), (near, "eu") })
        {
            var (ticket, challenge) = (RelayTicket.Parse(answer.Ticket)!, new byte[RelayTicket.ChallengeBytes]);
            var holder = new RelayTickets(key, Settings.Clock).Check(ticket.Claims, challenge, ticket.Prove(challenge));
            Assert.Equal(new TicketHolder(alice.Id, "Alice", region), holder);
        }
    }
}

public sealed class AccountOnSqlite() : AccountTests(null);

/// <summary>
/// xUnit does not run the tests of one collection side by side, so those using this Postgres do not
/// overlap.
/// </summary>
[Collection(nameof(Postgres))]
public sealed class AccountOnPostgres(Postgres postgres) : AccountTests(postgres);
