using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Rules;

/// <summary>The host's four JSON files, read and checked once at start.</summary>
public sealed class GameRules
{
    private const int HeaviestPrize = 10_000;

    private GameRules(string folder, IReadOnlyDictionary<string, string?> overrides)
    {
        Catalog = CatalogFile.Read(RulesValue.Load(folder, "catalog.json"));
        var itemIds = Catalog.Items.Select(item => item.ItemId).ToHashSet();

        var balances = RulesValue.Load(folder, "starting-balances.json");
        balances.AllowOnly(Currencies.All);
        StartingBalances = balances.Fields().ToDictionary(balance => balance.Name, balance => balance.Value.Whole());

        Crate = [.. RulesValue.Load(folder, "crate.json").Fields().Select(prize => itemIds.Contains(prize.Name)
            ? KeyValuePair.Create(prize.Name, prize.Value.Whole(1, HeaviestPrize))
            : throw prize.Value.Complaint("is not in the catalog"))];

        var titleData = TitleDataFile.Read(RulesValue.Load(folder, "title-data.json"), itemIds);
        var served = new Dictionary<string, string>(titleData);
        foreach (var (key, value) in overrides)
        {
            if (value is null)
                served.Remove(key);
            else
                served[key] = titleData[key] = value;
        }

        RulesValue Setting(string key) => RulesValue.Parse(titleData[key], "The title data", key);
        TitleData = served;
        GoldKeysPerVideo = Setting("diamond_per_ads").Whole();
        MaxCoinsPerMatch = Setting("max_coin_per_match").Whole();
        SecondsBetweenVideos = Setting("time_ads").Whole();
        CratePrice = Setting("price_unbox").Whole();
        DailyRewards = DailyReward.ReadAll(Setting("daily_reward"), itemIds, atLeast: 1);
        ShortestClock = TimeSpan.FromSeconds(MatchTimeKeys.Where(titleData.ContainsKey).Min(key => Setting(key).Whole(1)));
    }

    private static IEnumerable<string> MatchTimeKeys =>
        ["match_time_vk", .. Enumerable.Range(1, 6).Select(mode => $"match_time_vk_{mode}")];

    /// <summary>The rules that come with the game, beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "rules");

    public IReadOnlyDictionary<string, string> TitleData { get; }

    public Catalog Catalog { get; }

    public IReadOnlyDictionary<string, int> StartingBalances { get; }

    /// <summary>The items that a crate can hold, each with its weight.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> Crate { get; }

    internal int GoldKeysPerVideo { get; }

    internal int MaxCoinsPerMatch { get; }

    internal int SecondsBetweenVideos { get; }

    internal int CratePrice { get; }

    internal IReadOnlyList<DailyReward> DailyRewards { get; }

    /// <summary>The clock of the mode whose matches are shortest.</summary>
    internal TimeSpan ShortestClock { get; }

    /// <summary>Of the overrides, only those keys are checked that the server itself goes by.</summary>
    /// <exception cref="RulesException">A file is missing or wrong.</exception>
    public static GameRules Read(string folder, IReadOnlyDictionary<string, string?>? overrides = null) =>
        new(folder, overrides ?? new Dictionary<string, string?>());
}
