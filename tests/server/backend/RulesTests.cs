/*
 * Checks how GameRules reads a folder of JSON files into title data and a catalog, and how it
 * complains about a mistake. The shipped folder must load as it is, while the other tests work on
 * a test folder that is made for each test and disposed of after it. The theory spoils one file at
 * a time and expects an exception that leads to the mistake.
 */
using System.Text.Json.Nodes;
using Ironkey.Server.Backend.Rules;

namespace Ironkey.Server.Tests.Backend;

public sealed class RulesTests : IDisposable
{
    private readonly TestFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheShippedRulesAreSoundAndHoldTheFreeDance()
    {
        var rules = GameRules.Read(GameRules.ShippedFolder);
        // Single fails if the dance is missing or listed twice, and the indexer fails if it has no
        // DM price, so a price of 0 must be written down.
        Assert.Equal(0, rules.Catalog.Items.Single(item => item.ItemId == "6_dance").Prices["DM"]);
    }

    [Fact]
    public void EverythingIsServedAsTextWithTheOverridesOnTop()
    {
        // An override with a text replaces the value from the file, and one with null takes the
        // key out.
        var rules = GameRules.Read(folder.Path, new Dictionary<string, string?> { ["qc"] = "soon", ["max_player"] = null });

        var data = rules.TitleData;
        Assert.Equal(
            ["3", "true", "no", "soon"], [data["diamond_per_ads"], data["show_panel_qc"], data["invite_link"], data["qc"]]);
        Assert.False(data.ContainsKey("max_player"));
        // The nested reward table is served as JSON text, so it has to be parsed a second time.
        // Index 7 is the eighth step.
        Assert.Equal("Crown", (string?)JsonNode.Parse(data["daily_reward"])!["dailyRewards"]![7]!["name"]);

        var (hat, crown) = (rules.Catalog.Items[0], rules.Catalog.Items[1]);
        Assert.Equal((null, "", 60), (hat.Description, hat.CustomData, hat.Prices["CO"]));
        Assert.Equal(("new", """{"Ver":233}""", 0), (crown.Description, crown.CustomData, crown.Prices.Count));
    }

    /// <summary>
    /// Each row gives a file, a text in it, the mistake put in its place and what the complaint
    /// must name. Broken JSON is named by its line, other mistakes by key or path. Milestones must
    /// rise strictly, for example, so 100-300-300 is refused just as 100--600 is.
    /// </summary>
    [Theory]
    [InlineData("title-data.json", "\"qc\": 1,", "", "\"qc\" is missing")]
    [InlineData("title-data.json", "\"qc\": 1,", "\"qc\": 1", "line 4")]
    [InlineData("title-data.json", "\"qc\": 1,", "\"qc\": 1, \"qc\": 2,", "qc")]
    [InlineData("title-data.json", "\"qc\": 1,", "\"qc\": 1, \"time_kot\": 9,", "\"time_kot\"")]
    [InlineData("title-data.json", "\"diamond_per_ads\": 3", "\"diamond_per_ads\": 65536", "\"diamond_per_ads\"")]
    [InlineData("title-data.json", "\"show_panel_qc\": true", "\"show_panel_qc\": 1", "\"show_panel_qc\"")]
    [InlineData("title-data.json", "100-300-600", "100--600", "\"moc_medals\"")]
    [InlineData("title-data.json", "100-300-600", "100-300-300", "\"moc_medals\"")]
    [InlineData("title-data.json", "\"Scout\"", "\"scout\"", "characterConfigs[7].characterName")]
    [InlineData("title-data.json", "[0.5, 1]", "[0.5]", "characterConfigs[0].timeShoot")]
    [InlineData("title-data.json", "\"day\": 7", "\"day\": 9", "dailyRewards[6].day")]
    [InlineData("title-data.json", "\"Crates\"", "\"Gold Keys\"", "dailyRewards[6].currency")]
    [InlineData("title-data.json", "\"crown\"", "\"tiara\"", "dailyRewards[7].iconName")]
    [InlineData("catalog.json", "\"CO\": 60", "\"CO\": -60", "hat.prices.CO")]
    [InlineData("catalog.json", "\"CO\": 60", "\"BX\": 60", "hat.prices.BX")]
    [InlineData("catalog.json", "\"helmet\"", "\"helm\"", "hat.class")]
    [InlineData("catalog.json", "233", "\"2.3.3\"", "crown.customData.Ver")]
    [InlineData("catalog.json", "6_dance", "jig", "\"jig\"")]
    [InlineData("catalog.json", "badge_7\"", "badge,7\"", "\"badge,7\"")]
    [InlineData("crate.json", "\"hat\"", "\"cap\"", "\"cap\"")]
    [InlineData("crate.json", "3", "0", "\"hat\"")]
    [InlineData("starting-balances.json", "100", "-1", "\"CO\"")]
    public void AComplaintNamesTheFileAndTheKey(string file, string text, string mistake, string named)
    {
        folder.Edit(file, text, mistake);

        var complaint = Assert.Throws<RulesException>(() => GameRules.Read(folder.Path)).Message;

        Assert.StartsWith(folder.File(file), complaint);
        Assert.Contains(named, complaint);
    }
}
