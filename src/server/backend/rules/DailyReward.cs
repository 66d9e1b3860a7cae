using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Rules;

/// <summary>One step of the daily reward: an amount of a currency, or else the item whose picture it shows.</summary>
internal sealed record DailyReward(string? PaidIn, int Quantity, string IconName)
{
    /// <summary>The game shows this many steps and then starts again.</summary>
    private const int Steps = 8;

    /// <summary>The game books a reward of this name as gold keys without asking, so it can be nothing else.</summary>
    private const string GoldKeysName = "Gold Keys";

    public static List<DailyReward> ReadAll(RulesValue table, IReadOnlySet<string> itemIds, int atLeast = Steps) =>
        [.. table["dailyRewards"].Items(atLeast).Select((step, index) => Read(step, index + 1, itemIds)).Take(Steps)];

    private static DailyReward Read(RulesValue step, int day, IReadOnlySet<string> itemIds)
    {
        step.AllowOnly("name", "iconName", "quantity", "day", "currency");
        if (step["day"].Whole() != day)
            throw step["day"].Complaint($"must be {day}, its place in the list");

        var isGold = step["name"].Text() == GoldKeysName;
        var currency = step.Find("currency")?.Text() ?? (isGold ? Currencies.GoldKeys : null);
        IReadOnlyList<string> allowed = isGold ? [Currencies.GoldKeys] : Currencies.All;
        if (currency is not null && !allowed.Contains(currency))
            throw step["currency"].Complaint($"must be one of: {string.Join(", ", allowed)}");

        var icon = step["iconName"].Text();
        if (currency is null && !itemIds.Contains(icon))
            throw step["iconName"].Complaint("must be an item of the catalog, unless the step has a \"currency\"");
        return new DailyReward(currency, step["quantity"].Whole(1), icon);
    }
}
