/*
 * Checks the title data against a table that pairs groups of keys with one check each, then
 * flattens it to strings. Unknown keys are refused first, then each key is looked up and checked,
 * and the first mistake ends the reading with a RulesException. Heroes and medals have rules too
 * long for the table and get methods of their own. The checks discard what they parse, so whoever
 * needs a number parses the served string again, as GameRules does.
 */
using System.Globalization;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend.Rules;

/// <summary>
/// Checks title-data.json for all that the game needs of it, since the game can only log a bad key and limp on.
/// </summary>
internal static class TitleDataFile
{
    private const int MostMedalThresholds = 20;
    private const int MostPlayers = 10;

    private static readonly string[] HeroesWithOneInterval = ["Sniper", "Medic"];
    /// <summary>
    /// These keys may be left out, but are checked like the others when present.
    /// </summary>
    private static readonly string[] Optional = ["match_time_vk_6", "time_koth"];

    /// <summary>
    /// A new key needs a place in this table, or AllowOnly refuses the file that has it.
    /// </summary>
    public static Dictionary<string, string> Read(RulesValue file, IReadOnlySet<string> itemIds)
    {
        (string[] Keys, Action<RulesValue> Check)[] format =
        [
            (["diamond_per_ads", "diamonds_daily", "max_coin_per_match"], value => value.Whole(0, ushort.MaxValue)),
            (["show_panel_qc", "show_ads_start", "show_ads_matching"], value => value.Flag()),
            (["give_taunt", "qc", "max_ads_spin", "time_ads", "price_unbox", "number_box_can_get"], value => value.Whole()),
            (["time_skip_ads", "min_time_wait_respawn_ads"], value => value.Whole()),
            (["match_time_vk", .. Enumerable.Range(1, 6).Select(mode => $"match_time_vk_{mode}"), "time_koth"],
                value => value.Whole(1)),
            (["max_player"], value => value.Whole(1, MostPlayers)),
            (["invite_link"], value => value.Text()),
            (["character_config"], CheckHeroes),
            (["daily_reward"], value => DailyReward.ReadAll(value, itemIds)),
            (["moc_medals"], CheckMedals),
        ];

        file.AllowOnly(format.SelectMany(group => group.Keys));
        foreach (var (keys, check) in format)
        {
            // A required key passes this filter even when absent, so that the indexer below throws
            // "is missing".
            foreach (var key in keys.Where(key => !Optional.Contains(key) || file.Find(key) is not null))
                check(file[key]);
        }

        // Numbers, flags and objects become their JSON text, while strings lose their quotes: 60
        // is served as the text 60.
        return file.Fields().ToDictionary(field => field.Name, field => field.Value.Served);
    }

    private static void CheckHeroes(RulesValue config)
    {
        var records = config["characterConfigs"];
        // Names are struck off as they are found. A second entry for one hero thus fails like an
        // unknown name, and whatever remains at the end has no entry.
        var missing = CharacterNames.All.ToList();
        foreach (var hero in records.Items())
        {
            hero.AllowOnly(
                "characterName", "speed", "damage", "maxHealth", "timeWaitShoot", "timeShoot", "timeReload", "timeWaitUltimate",
                "clipSize", "maxBullet");
            var name = hero["characterName"].Text();
            if (!missing.Remove(name))
                throw hero["characterName"].Complaint(
                    $"must be one of these, each only once: {string.Join(", ", CharacterNames.All)}");

            hero["speed"].Number();
            hero["damage"].Whole(0, ushort.MaxValue);
            hero["maxHealth"].Whole(1);
            hero["clipSize"].Whole();
            hero["maxBullet"].Whole();
            hero.Find("timeWaitUltimate")?.Whole();
            hero["timeWaitShoot"].Items(1).ForEach(seconds => seconds.Number());
            hero["timeReload"].Items(1).ForEach(seconds => seconds.Number());
            // Heroes outside HeroesWithOneInterval need at least two intervals. More are accepted,
            // and each must be a number from 0 up.
            hero["timeShoot"].Items(HeroesWithOneInterval.Contains(name) ? 1 : 2).ForEach(seconds => seconds.Number());
        }

        if (missing.Count > 0)
            throw records.Complaint($"has no entry for {string.Join(", ", missing)}");
    }

    private static void CheckMedals(RulesValue medals)
    {
        // Split returns at least one piece, so an empty text still reaches the loop and fails
        // there as no number.
        var pieces = medals.Text().Split('-');
        var previous = 0;
        foreach (var piece in pieces)
        {
            // NumberStyles.None admits digits only, without signs or spaces. Starting from 0,
            // "100-300-600" passes, while "0-100" fails at its first score and "100-100" at its
            // second.
            if (pieces.Length > MostMedalThresholds
                || !int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var score) || score <= previous)
                throw medals.Complaint($"must be up to {MostMedalThresholds} rising scores, like \"100-300-600\"");
            previous = score;
        }
    }
}
