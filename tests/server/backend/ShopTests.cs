/*
 * Checks purchases and repeated requests for what they charge, what they grant and what they
 * answer. The tests act through accounts, and some reach into the database over a connection of
 * their own to cause a failure or a mismatch. A request id ties repeats together: the same id from
 * the same player must not pay or charge twice. Both databases run the same tests through the two
 * sealed classes at the end.
 */
using Dapper;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

public abstract class ShopTests(Postgres? postgres) : BackendTest(postgres)
{
    [Fact]
    public async Task AnItemIsSoldOnceAndOnlyAtTheCatalogsPrice()
    {
        // The order matters: the hat bought for 60 leaves 40 CO, which makes the second hat
        // AlreadyOwned and the badge too dear. The crown has no price at all and is refused at 0,
        // while the dance is listed at 0 and can be had.
        var (alice, bobby) = (await RegisterAsync("Alice"), await RegisterAsync("Bobby"));
        (string Item, string Currency, int Price, ErrorCode? Error)[] purchases =
        [
            ("cape", "CO", 60, ErrorCode.UnknownItem),
            ("hat", "CO", 59, ErrorCode.WrongPrice),
            ("hat", "CO", -60, ErrorCode.WrongPrice),
            ("hat", "BX", 0, ErrorCode.WrongPrice),
            ("crown", "DM", 0, ErrorCode.WrongPrice),
            ("hat", "CO", 60, null),
            ("hat", "DM", 4, ErrorCode.AlreadyOwned),
            ("badge_1", "CO", 100, ErrorCode.NotEnoughFunds),
            ("6_dance", "DM", 0, null),
        ];
        foreach (var (item, currency, price, error) in purchases)
            Assert.Equal(error, await alice.BuyAsync(item, currency, price));

        Assert.Equal("CO 40, DM 10, BX 0, 6_dance, hat", await alice.HoldingsAsync());
        Assert.Null(await bobby.BuyAsync("hat", "DM", 4));
        Assert.Equal("CO 100, DM 6, BX 0, hat", await bobby.HoldingsAsync());
    }

    [Fact]
    public async Task OfTwoHundredSimultaneousPurchasesABalanceForOneBuysOne()
    {
        // Several races, because in the first the connections are still being opened and one purchase gets far ahead.
        for (var race = 0; race < 5; race++)
        {
            var player = await RegisterAsync($"player{race}");
            // Every purchase names a different badge, so the balance of 100 is what must stop the
            // other 199, not ownership.
            var errors = await AtOnce(200, n => player.BuyAsync($"badge_{n}", "CO", 100));

            Assert.Equal(199, errors.Count(error => error == ErrorCode.NotEnoughFunds));
            // AtOnce numbers its calls from 1 and the array starts at 0, hence the + 1.
            Assert.Equal($"CO 0, DM 10, BX 0, badge_{Array.IndexOf(errors, null) + 1}", await player.HoldingsAsync());
        }
    }

    [Fact]
    public async Task ARequestSentAgainPaysOnceAndAnswersAsBefore()
    {
        var (alice, bobby) = (await RegisterAsync("Alice"), await RegisterAsync("Bobby"));
        var purchase = new PurchaseRequest(Guid.NewGuid(), "hat", "CO", 60);
        var (match, spin) = (Guid.NewGuid(), Guid.NewGuid());
        for (var round = 0; round < 2; round++)
        {
            // The second round would roll 499. The answer must stay 999, which shows that the
            // stored answer is given and the wheel is not turned again.
            NextRollIs(999 - 500 * round);
            Assert.All(
                await AtOnce(20, _ => alice.CallAsync(BackendCalls.Purchase, purchase)), item =>
                    Assert.Equal("hat", item.ItemId));
            Assert.All(await AtOnce(20, _ => alice.RunAsync("AddCoinEndGame", "75", match)), paid => Assert.Equal("75", paid));
            Assert.All(await AtOnce(20, _ => alice.RunAsync("LuckyRotate", null, spin)), roll => Assert.Equal("999", roll));

            // After an hour and a restart the answers must come from the database, not from
            // memory.
            Pass(TimeSpan.FromHours(1));
            await RestartAsync(Settings);
        }

        // An id used for one script cannot be used for another, though a different player may use
        // the same id.
        Assert.Equal("BadRequest", await alice.RunAsync("AddBox", null, match));
        // 100 - 60 + 75 = 115 CO and 10 + 100 = 110 DM, each counted once out of 40 sendings.
        Assert.Equal("CO 115, DM 110, BX 0, hat", await alice.HoldingsAsync());
        Assert.Equal("50", await bobby.RunAsync("AddCoinEndGame", "50", match));
    }

    [Fact]
    public async Task AFailureHalfWayChangesNothingAndTheRequestCanBeSentAgain()
    {
        var alice = await RegisterAsync();
        var purchase = new PurchaseRequest(Guid.NewGuid(), "hat", "CO", 60);
        await using var sql = Connect();

        // Without its table the purchase fails inside the server. The name is put back before the
        // holdings are read.
        await sql.ExecuteAsync("ALTER TABLE balances RENAME TO elsewhere");
        Assert.Equal(ErrorCode.ServerError, await alice.ErrorOfAsync(BackendCalls.Purchase, purchase));
        Assert.True(Errors.TryDequeue(out _));
        await sql.ExecuteAsync("ALTER TABLE elsewhere RENAME TO balances");

        Assert.Equal("CO 100, DM 10, BX 0", await alice.HoldingsAsync());
        // The same request id now succeeds, so the failed try was not kept as its answer.
        Assert.Null(await alice.ErrorOfAsync(BackendCalls.Purchase, purchase));
    }

    [Fact]
    public async Task TheAuditFindsWhatTheLedgerDoesNotExplain()
    {
        var alice = await RegisterAsync();
        await using var sql = Connect();
        await sql.ExecuteAsync(
            "UPDATE balances SET amount = 101 WHERE currency = 'CO'; INSERT INTO items VALUES (@Id, 'hat')", alice);
        // One mismatch is the coin too many, the other the hat without a ledger entry.
        Assert.Equal(2, await Servers[0].Audit.CountMismatchesAsync());
        await sql.ExecuteAsync("UPDATE balances SET amount = 100 WHERE currency = 'CO'; DELETE FROM items");
    }
}

public sealed class ShopOnSqlite() : ShopTests(null);

[Collection(nameof(Postgres))]
public sealed class ShopOnPostgres(Postgres postgres) : ShopTests(postgres);
