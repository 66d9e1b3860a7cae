using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

/// <summary>A temporary folder that holds small rules of the tests' own, so that tuning the game breaks no test.</summary>
public sealed class TestFolder : IDisposable
{
    public const int Badges = 200;

    /// <summary>The tests sign up far more players from loopback than a household would in an hour.</summary>
    public const int RegistrationsPerHour = 1_000_000;

    public TestFolder()
    {
        Write("starting-balances.json", """{ "CO": 100, "DM": 10 }""");
        Write("crate.json", """{ "hat": 3, "crown": 1 }""");
        Write("catalog.json", $$"""
            {
              "hat": { "class": "helmet", "name": "Hat", "tags": ["All"], "prices": { "CO": 60, "DM": 4 } },
              "crown": {
                "class": "helmet", "name": "Crown", "tags": ["Spy2"], "description": "new", "customData": { "Ver": 233 }
              },
              "6_dance": { "class": "dance", "name": "Jig", "tags": ["All"], "prices": { "DM": 0 } },
              {{Each(Badges, n =>
                  $$""" "badge_{{n}}": { "class": "2", "name": "Badge", "tags": [], "prices": { "CO": 100 } }""")}}
            }
            """);
        Write("title-data.json", $$"""
            {
              "diamond_per_ads": 3, "diamonds_daily": 0, "max_coin_per_match": 300, "time_ads": 30, "price_unbox": 4,
              "show_panel_qc": true, "show_ads_start": false, "show_ads_matching": false, "give_taunt": 1, "qc": 1,
              "match_time_vk": 60, {{Each(5, n => $"\"match_time_vk_{n}\": 60")}}, "max_player": 10, "invite_link": "no",
              "max_ads_spin": 2, "number_box_can_get": 1, "time_skip_ads": 5, "min_time_wait_respawn_ads": 5,
              "moc_medals": "100-300-600",
              "daily_reward": { "dailyRewards": [
                // Steps 1 to 6 pay as many gold keys as their number.
                {{Each(6, n => $$"""{ "day": {{n}}, "name": "Gold Keys", "iconName": "", "quantity": {{n}} }""")}},
                { "day": 7, "name": "Crates", "iconName": "crate", "quantity": 2, "currency": "BX" },
                { "day": 8, "name": "Crown", "iconName": "crown", "quantity": 1 }
              ] },
              "character_config": {
                "characterConfigs": [{{Each(CharacterNames.All.Count, n => Hero(CharacterNames.All[n - 1]))}}]
              }
            }
            """);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("ironkey-").FullName;

    /// <summary>A server that keeps its data here and goes by these rules.</summary>
    public ServerSettings Settings =>
        new() { DataFolder = Path, RulesFolder = Path, PasswordIterations = 1, RegistrationsPerHour = RegistrationsPerHour };

    /// <summary>The same, for a <see cref="ServerProcess"/>.</summary>
    public string[] Arguments =>
        ["--data", Path, "--rules", Path, "--password-iterations", "1", "--registrations-per-hour", $"{RegistrationsPerHour}"];

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Write(string name, string text) => System.IO.File.WriteAllText(File(name), text);

    public void Edit(string name, string text, string replacement)
    {
        var before = System.IO.File.ReadAllText(File(name));
        Assert.Contains(text, before);
        Write(name, before.Replace(text, replacement));
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private static string Each(int count, Func<int, string> entry) =>
        string.Join(",\n", Enumerable.Range(1, count).Select(entry));

    private static string Hero(string name) => $$"""
        { "characterName": "{{name}}", "speed": 15, "damage": 20, "maxHealth": 100, "clipSize": 6, "maxBullet": 30,
          "timeWaitShoot": [0], "timeShoot": [0.5, 1], "timeReload": [2] }
        """;
}
