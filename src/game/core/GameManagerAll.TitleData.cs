/*
 * Turns the remote configuration's text values into typed fields that the rest of the game reads.
 * GetTitleData passes the dictionary here on the first answer only, and marks the configuration as
 * read whether or not the reading reached its end. Keys are taken in a fixed order through the
 * small parsers at the bottom, so a failure leaves the later fields at their initial values.
 */
using System.Globalization;
using System.Text.Json;

namespace Ironkey.Game.Core;

// The remote configuration.
public sealed partial class GameManagerAll
{
    private const int DefaultRaceSeconds = 360;
    private const int SurvivalSeconds = 300;

    /// <summary>
    /// ListDailyReward and Reward keep their data in public fields, which the serializer skips
    /// without IncludeFields. A null where the type allows none raises JsonException, which
    /// ReadTitleData catches.
    /// </summary>
    private static readonly JsonSerializerOptions Documents = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public int diamondPerAdsInHome;
    public int maxCoinPerMatch;
    public bool showedPanelQC;
    public int giveTaunt;

    /// <summary>The advertising switch: 0 is off, and only 1 allows interstitials.</summary>
    public int QC;

    /// <summary>Seconds of battle, by <see cref="GameMode"/>.</summary>
    public readonly int[] matchTime = [0, 0, 0, 0, 0, 0, 300, SurvivalSeconds];

    public int maxPlayer;
    public string inviteLink = "no";
    public int maxAdsSpin;

    /// <summary>The least seconds between two rewards for a video.</summary>
    public int timeAds;

    public int priceUnbox;
    public int numberBoxCanGetEndgame;
    public bool showAdsStart;
    public ListCharacters listCharacters = new();
    public ListDailyReward listDailyReward = new();
    public int timePointKoth = 75;

    /// <summary>The scores at which each medal ends, ascending.</summary>
    public readonly List<int> mocScoreMedals = [];

    /// <summary>
    /// Copies the title data into the fields. It stops at the first key that is missing or malformed, and logs it.
    /// </summary>
    public void ReadTitleData(IReadOnlyDictionary<string, string> data)
    {
        var key = "";
        try
        {
            diamondPerAdsInHome = Amount("diamond_per_ads");
            // The value is dropped, but the key must still be present and parse, or everything
            // below stays unread.
            Amount("diamonds_daily");
            maxCoinPerMatch = Amount("max_coin_per_match");
            showedPanelQC = !Flag("show_panel_qc");
            giveTaunt = Number("give_taunt");
            QC = Number("qc");
            matchTime[(int)GameMode.Competitive] = Number("match_time_vk");
            for (var mode = GameMode.CaptureTheFlag; mode <= GameMode.KingOfTheHill; mode++)
                matchTime[(int)mode] = Number($"match_time_vk_{(int)mode}");
            maxPlayer = Number("max_player");
            inviteLink = Text("invite_link");
            maxAdsSpin = Number("max_ads_spin");
            timeAds = Number("time_ads");
            priceUnbox = Number("price_unbox");
            numberBoxCanGetEndgame = Number("number_box_can_get");
            Number("time_skip_ads");
            Number("min_time_wait_respawn_ads");
            showAdsStart = Flag("show_ads_start");
            Flag("show_ads_matching");
            listCharacters = Document<ListCharacters>("character_config");
            listDailyReward = Document<ListDailyReward>("daily_reward");
            // Modes 0 to 5 must have their keys; this one may lack it, and then gets 360 in place
            // of the 300 it began with.
            matchTime[(int)GameMode.PayloadRace] =
                data.ContainsKey("match_time_vk_6") ? Number("match_time_vk_6") : DefaultRaceSeconds;
            if (data.ContainsKey("time_koth"))
                timePointKoth = Number("time_koth");
            // Appends without clearing, so a second call would double the list. "100-500" gives
            // two thresholds, and a score of 100 then has medal index 1, as GetMedalIndex looks
            // for the first one above the score.
            foreach (var threshold in Text("moc_medals").Split('-'))
                mocScoreMedals.Add(int.Parse(threshold, CultureInfo.InvariantCulture));
        }
        catch (Exception exception)
            when (exception is KeyNotFoundException or FormatException or OverflowException or JsonException)
        {
            App.Log.Error($"The reading of the title data stopped at \"{key}\": {exception.Message}");
        }

        // Sets key before the lookup, so that a missing name is the one logged.
        string Text(string name) => data[key = name];
        int Number(string name) => int.Parse(Text(name), CultureInfo.InvariantCulture);
        // Accepts 0 to 65535; a negative or larger number raises OverflowException and ends the
        // reading.
        ushort Amount(string name) => ushort.Parse(Text(name), CultureInfo.InvariantCulture);
        bool Flag(string name) => bool.Parse(Text(name));
        T Document<T>(string name) =>
            JsonSerializer.Deserialize<T>(Text(name), Documents) ?? throw new JsonException("It is null.");
    }
}
