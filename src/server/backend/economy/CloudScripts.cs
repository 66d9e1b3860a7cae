using System.Globalization;
using Dapper;
using Ironkey.Server.Backend.Accounts;
using Ironkey.Server.Backend.Rules;
using Ironkey.Server.Relay;
using Ironkey.Wire.Backend;
using Ironkey.Wire.Realtime;

namespace Ironkey.Server.Backend.Economy;

/// <summary>The six ways to earn something. The server decides how much and how often.</summary>
internal sealed class CloudScripts(Bank bank, GameRules rules, Rolls rolls, RelayTickets tickets, ServerSettings settings)
{
    /// <summary>What even the worst match earns, however low the host sets the cap.</summary>
    private const int LeastCoinsPerMatch = 50;

    /// <summary>No match is over sooner; a host whose clocks are shorter than the setting has quicker matches.</summary>
    private TimeSpan ShortestMatch => settings.ShortestMatch < rules.ShortestClock ? settings.ShortestMatch : rules.ShortestClock;

    public async Task<ScriptAnswer> RunAsync(Caller player, ScriptRequest request)
    {
        Func<Wallet, Task<string>> script = request.FunctionName switch
        {
            ScriptNames.AddCoinEndGame => wallet => PayMatchAsync(wallet, player.Title, request),
            ScriptNames.AddDailyReward => PayDailyRewardAsync,
            ScriptNames.AddBox => wallet => PayVideoAsync(wallet, Currencies.Crates, 1),
            ScriptNames.WatchedAdsInHome => wallet => PayVideoAsync(wallet, Currencies.GoldKeys, rules.GoldKeysPerVideo),
            ScriptNames.LuckyRotate => SpinAsync,
            ScriptNames.Unboxing => OpenCrateAsync,
            _ => throw new Refusal(ErrorCode.BadRequest, "There is no such script"),
        };

        try
        {
            var value = await bank.ChangeOnceAsync(player, request.RequestId, request.FunctionName, script);
            // Only the daily reward's answer can differ from what was paid, so only it reads its ledger rows back.
            var granted = request.FunctionName == ScriptNames.AddDailyReward
                ? await bank.PaidForAsync(player, request.RequestId)
                : null;
            return new ScriptAnswer(request.FunctionName, value, Granted: granted);
        }
        catch (Refusal refusal)
        {
            return new ScriptAnswer(request.FunctionName, "", refusal.Answer);
        }
    }

    private async Task<string> PayMatchAsync(Wallet wallet, string title, ScriptRequest request)
    {
        if (!long.TryParse(request.Argument?.InputValue, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
            out var asked))
            throw new Refusal(ErrorCode.BadRequest, "The coins must be a whole number");

        if (request.MatchReceipt is null)
            await KeepUnseenMatchPaceAsync(wallet);
        else
            await ClaimSeenMatchAsync(wallet, request.MatchReceipt);

        var coins = (int)Math.Clamp(asked, 0, Math.Max(rules.MaxCoinsPerMatch, LeastCoinsPerMatch));
        await Statistics.AddAsync(wallet.Sql, wallet.PlayerId, title, StatisticNames.TopPlayer, coins);
        return Text(await wallet.CreditAsync(Currencies.IronKeys, coins));
    }

    /// <summary>A match that a relay saw is paid once, to each player who sat in it, once it can have been played.</summary>
    private async Task ClaimSeenMatchAsync(Wallet wallet, string text)
    {
        var receipt = MatchReceipt.Parse(text) ?? throw new Refusal(ErrorCode.BadRequest, "The match's receipt is unreadable");
        if (tickets.Read(receipt) is not { } seen || seen.PlayerId != wallet.PlayerId)
            throw new Refusal(ErrorCode.Forbidden, "That match was not played by this player on this server");

        var over = seen.StartedAt + ShortestMatch;
        if (wallet.Now < over)
            throw new Refusal(ErrorCode.TooSoon, "That match cannot be over yet");
        if (wallet.Now > over + settings.ReceiptLifetime)
            throw new Refusal(ErrorCode.Forbidden, "That match is too long over to be paid");

        var claimed = await wallet.Sql.ExecuteAsync(
            "INSERT INTO match_claims (player_id, match_id, claimed_at) VALUES (@PlayerId, @match, @now) ON CONFLICT DO NOTHING",
            new { wallet.PlayerId, match = seen.MatchId.ToString(), now = wallet.Now.ToUnixTimeMilliseconds() });
        if (claimed == 0)
            throw new Refusal(ErrorCode.AlreadyClaimed, "That match has been paid already");
    }

    /// <summary>
    /// A match that no relay saw (played offline, or alone after a lost connection before it began) is paid at most once in
    /// the shortest match's time, as that is as often as one can be played.
    /// </summary>
    private async Task KeepUnseenMatchPaceAsync(Wallet wallet)
    {
        var now = wallet.Now.ToUnixTimeMilliseconds();
        var due = await wallet.Sql.ExecuteAsync(
            """
            UPDATE players SET last_unseen_match_at = @now
            WHERE id = @PlayerId AND (last_unseen_match_at IS NULL OR last_unseen_match_at <= @latest)
            """,
            new { wallet.PlayerId, now, latest = now - (long)ShortestMatch.TotalMilliseconds });
        if (due == 0)
            throw new Refusal(ErrorCode.TooSoon, "A match played offline is paid only as often as one can be played");
    }

    private async Task<string> PayDailyRewardAsync(Wallet wallet)
    {
        var today = wallet.Now.UtcDateTime;
        var step = await wallet.Sql.ExecuteScalarAsync<int?>(
            """
            UPDATE players SET daily_day = @day, daily_step = daily_step % @steps + 1
            WHERE id = @PlayerId AND (daily_day IS NULL OR daily_day < @day) RETURNING daily_step
            """,
            new { wallet.PlayerId, day = wallet.Day, steps = rules.DailyRewards.Count })
            ?? throw new Refusal(ErrorCode.AlreadyClaimed, "Today's reward has already been claimed");

        var reward = rules.DailyRewards[step - 1];
        if (reward.PaidIn is { } currency)
            await wallet.CreditAsync(currency, reward.Quantity);
        else
            await wallet.TryGrantAsync(reward.IconName);

        // Noted here as well as by the game, so that a game which dies in between still shows the right step.
        await UserData.SetAsync(wallet.Sql, wallet.PlayerId, UserDataKeys.DayLast, today.DayOfYear);
        await UserData.SetAsync(wallet.Sql, wallet.PlayerId, UserDataKeys.DailyStep, step);
        return Text(step);
    }

    private async Task<string> SpinAsync(Wallet wallet)
    {
        await KeepVideoPaceAsync(wallet);
        var roll = rolls.Next(WheelPrizes.Rolls);
        var (currency, amount) = WheelPrizes.For(roll);
        await wallet.CreditAsync(currency, amount);
        return Text(roll);
    }

    private async Task<string> PayVideoAsync(Wallet wallet, string currency, int amount)
    {
        await KeepVideoPaceAsync(wallet);
        return Text(await wallet.CreditAsync(currency, amount));
    }

    /// <summary>
    /// The three rewards that cost a video share one pace and one count for the day. The count is in the row that the wallet
    /// holds locked, so claims at once on any server are counted one after another, and one refused undoes both.
    /// </summary>
    private async Task KeepVideoPaceAsync(Wallet wallet)
    {
        var counted = await wallet.Sql.ExecuteAsync(
            """
            UPDATE players SET videos_on_day = CASE WHEN video_day = @Day THEN videos_on_day + 1 ELSE 1 END, video_day = @Day
            WHERE id = @PlayerId AND (video_day IS NULL OR video_day <> @Day OR videos_on_day < @VideosPerDay)
            """,
            new { wallet.PlayerId, wallet.Day, settings.VideosPerDay });
        if (counted == 0)
        {
            throw new Refusal(
                ErrorCode.TooManyVideos,
                $"You have had today's {settings.VideosPerDay} rewards for videos. Come back tomorrow for more!");
        }

        var now = wallet.Now.ToUnixTimeMilliseconds();
        var due = await wallet.Sql.ExecuteAsync(
            "UPDATE players SET last_video_at = @now WHERE id = @PlayerId"
            + " AND (last_video_at IS NULL OR last_video_at <= @latest)",
            new { wallet.PlayerId, now, latest = now - rules.SecondsBetweenVideos * 1000L });
        if (due == 0)
            throw new Refusal(ErrorCode.TooSoon, "Please wait a moment before the next reward");
    }

    private async Task<string> OpenCrateAsync(Wallet wallet)
    {
        var owned = (await wallet.ItemsAsync()).ToHashSet();
        var prizes = rules.Crate.Where(prize => !owned.Contains(prize.Key)).ToList();
        if (prizes.Count == 0
            || await wallet.BalanceAsync(Currencies.Crates) == 0
            || !await wallet.TryDebitAsync(Currencies.GoldKeys, rules.CratePrice))
            return ScriptAnswer.NothingUnboxed;

        var itemId = rolls.Pick(prizes);
        await wallet.TryDebitAsync(Currencies.Crates, 1);
        await wallet.TryGrantAsync(itemId);
        return itemId;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
