using System.Globalization;
using Ironkey.Online.Backend;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Core;

// What is read of the player and the catalog, from the backend and from the stored settings.
public sealed partial class GameManagerAll
{
    private const int LeaderboardLength = 10;
    private const float SecondsBeforeRereading = 5;

    /// <summary>The server's day of the year, from 1; -1 until it has arrived.</summary>
    public int toDayOfTheYear = -1;

    /// <summary>The score when the home scene last started, from which the medal scene counts up.</summary>
    public int oldScore;

    private bool checkDailyrewarded;
    private Routine? rereading;

    private BackendClient Backend => App.Service<BackendClient>();

    /// <summary>Whether the remote configuration has come. Without it no hero can be played, so home waits for it.</summary>
    public bool titleDataRead { get; private set; }

    /// <summary>Reads the remote configuration, which holds for the whole run once it has come.</summary>
    public void GetTitleData(Action<BackendError>? onError = null) => Backend.GetTitleData(
        data =>
        {
            if (!titleDataRead)
                ReadTitleData(data);
            titleDataRead = true;
        },
        error =>
        {
            App.Log.Info($"Got error getting titleData: {error.Report}");
            onError?.Invoke(error);
        });

    public void GetCatalogs(Action? onLoaded = null, Action<BackendError>? onError = null) => Backend.GetCatalog(
        items =>
        {
            allItems = [.. items.OrderBy(item => item.ItemId, StringComparer.CurrentCulture)];
            onLoaded?.Invoke();
        },
        onError ?? Note);

    /// <summary>Reads the items and balances, and keeps trying for as long as the backend is out of reach.</summary>
    public void GetUserInventory(Action? onLoaded = null) => Backend.GetInventory(
        inventory =>
        {
            user.userItems = inventory.Items;
            user.coin = inventory.Balances.GetValueOrDefault(Currencies.IronKeys, user.coin);
            user.diamond = inventory.Balances.GetValueOrDefault(Currencies.GoldKeys, user.diamond);
            user.box = inventory.Balances.GetValueOrDefault(Currencies.Crates, user.box);
            InventoryRead?.Invoke();
            onLoaded?.Invoke();
        },
        error =>
        {
            Note(error);
            rereading?.Stop();
            if (error.OutcomeUnknown)
                rereading = After(SecondsBeforeRereading, Settle);
        });

    /// <summary>Asks for the server's day, unless that has been asked already.</summary>
    public void checkDailyReward()
    {
        if (checkDailyrewarded)
            return;
        checkDailyrewarded = true;
        Backend.GetTime(
            time =>
            {
                toDayOfTheYear = time.DayOfYear;
                App.Log.Info($"The time is: {toDayOfTheYear}");
            },
            error =>
            {
                checkDailyrewarded = false;
                App.Log.Info($"There was a problem getting the time. Error: {error.Report}");
            });
    }

    public void GetMyStatistics() => Backend.GetStatistic(
        StatisticNames.TopPlayer,
        score =>
        {
            user.score = score;

            // The home scene does not wait for this answer.
            ScoreRead?.Invoke();
        },
        Note);

    public void GetLeaderBoard() => Backend.GetLeaderboard(
        StatisticNames.TopPlayer, 0, LeaderboardLength, entries => LeaderboardRead?.Invoke(entries), Note);

    public void ReadUserData(IReadOnlyDictionary<string, string> data)
    {
        user.ban = Number(UserDataKeys.Ban, 0);
        user.day_last = Number(UserDataKeys.DayLast, -1);
        user.moc_da_nhan = Number(UserDataKeys.DailyStep, 0) % DailySteps;

        int Number(string key, int fallback) =>
            int.TryParse(data.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;
    }

    /// <summary>Reads which hero was played last, and what each wears.</summary>
    public void LoadStoredHeroes()
    {
        if (App.Settings.GetInt("character_use") is >= 0 and var last && last < heros.Count)
            user.character_use = (HeroClass)last;
        user.heroEquipments = new HeroEquipments();
        foreach (var (hero, slots) in user.heroEquipments.equipments)
            App.Settings.GetString(hero).Split(',').Take(slots.Length).ToArray().CopyTo(slots, 0);
    }

    private void Note(BackendError error) => App.Log.Info(error.Report);
}
