using System.Globalization;
using Ironkey.Wire.Backend;

namespace Ironkey.Online.Backend;

/// <summary>
/// One game's way to the backend, for use on the main thread. Every call returns at once and later runs exactly one of its
/// two call-backs there, in the order in which the calls were made.
/// </summary>
/// <param name="post">Runs something on the main thread; it is called from other threads.</param>
public sealed class BackendClient(BackendSettings settings, Action<Action> post) : IDisposable
{
    private readonly BackendLink link = new(settings);
    private readonly CallQueue queue = new(post, settings.Timeout);

    public BackendSettings Settings => settings;

    /// <summary>The title that the next registration or login goes to.</summary>
    public string TitleId { get; set; } = settings.Titles[0];

    /// <summary>Whether any call has yet to run its call-back.</summary>
    public bool IsBusy => queue.Pending > 0;

    /// <summary>Reports whether the probe's address answered with anything.</summary>
    public void Probe(Action<bool> onDone) => queue.Add(async cancel =>
    {
        var reachable = await link.ProbeAsync(cancel).ConfigureAwait(false);
        return () => onDone(reachable);
    });

    /// <summary>Creates an account whose display name is its user name, signs in, and reports the player's id.</summary>
    public void Register(string username, string password, Action<string> onSuccess, Action<BackendError> onError) => Call(
        BackendCalls.Register, new(Guid.NewGuid(), TitleId, username, password), answer => onSuccess(answer.PlayerId), onError);

    /// <summary>Signs in and reports the player's id. For an unknown name the error's message is "User not found".</summary>
    public void Login(string username, string password, Action<string> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Login, new(TitleId, username, password), answer => onSuccess(answer.PlayerId), onError);

    public void GetProfile(Action<PlayerProfile> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Profile, new(), onSuccess, onError);

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.TitleData, new(), answer => onSuccess(answer.Data), onError);

    public void GetUserData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.UserData, new(), answer => onSuccess(answer.Data), onError);

    /// <summary>Sets some of the <see cref="UserDataKeys"/> and leaves the others as they are.</summary>
    public void SetUserData(IReadOnlyDictionary<string, string> data, Action onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.WriteUserData, new(data.ToDictionary()), _ => onSuccess(), onError);

    public void GetCatalog(Action<IReadOnlyList<CatalogItem>> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Catalog, new(), answer => onSuccess(answer.Items), onError);

    public void GetInventory(Action<Inventory> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Inventory, new(), onSuccess, onError);

    /// <summary>Buys one item, provided that its price is still the one given.</summary>
    public void Purchase(
        string itemId, int price, string currency, Action<InventoryItem> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Purchase, new(Guid.NewGuid(), itemId, currency, price), onSuccess, onError);

    /// <summary>
    /// Runs one of the <see cref="ScriptNames"/>. A script that ran and refused reports to <paramref name="onAnswer"/>, with
    /// <see cref="ScriptAnswer.Error"/> set.
    /// </summary>
    /// <param name="matchReceipt">The relay's receipt, for the one script that reads it.</param>
    public void RunScript(
        string functionName, int? inputValue, Action<ScriptAnswer> onAnswer, Action<BackendError> onError,
        string? matchReceipt = null)
    {
        var argument = inputValue is { } number ? new ScriptArgument(number.ToString(CultureInfo.InvariantCulture)) : null;
        Call(BackendCalls.Script, new(Guid.NewGuid(), functionName, argument, matchReceipt), onAnswer, onError);
    }

    /// <summary>Reports the server's time in UTC.</summary>
    public void GetTime(Action<DateTimeOffset> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Time, new(), answer => onSuccess(answer.Time), onError);

    /// <summary>Reports one of the <see cref="StatisticNames"/>, which is 0 until the player has earned any.</summary>
    public void GetStatistic(string name, Action<int> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Statistic, new(name), answer => onSuccess(answer.Value), onError);

    public void GetLeaderboard(
        string name, int start, int count, Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<BackendError> onError) =>
        Call(BackendCalls.Leaderboard, new(name, start, count), answer => onSuccess(answer.Entries), onError);

    /// <summary>Reports where a region's relay listens, with a fresh ticket to it. Null is the server's default region.</summary>
    public void GetRelay(string? region, Action<RelayAnswer> onSuccess, Action<BackendError> onError) => Call(
        BackendCalls.Relay, new(region), relay =>
            onSuccess(relay with { Host = relay.Host ?? settings.Address.IdnHost }), onError);

    /// <summary>
    /// Blocks until the call-back of every call made so far has been posted. A driver with no window does this between
    /// frames, so that each answer arrives in the frame after its call however slow the machine is.
    /// </summary>
    public void WaitForAnswers() => queue.Wait();

    /// <summary>Gives up the calls under way. No call-back runs after this.</summary>
    public void Dispose()
    {
        queue.Dispose();
        link.Dispose();
    }

    private void Call<TRequest, TAnswer>(
        BackendCall<TRequest, TAnswer> call, TRequest request, Action<TAnswer> onSuccess, Action<BackendError> onError) =>
        queue.Add(async cancel =>
        {
            var (answer, error) = await link.SendAsync(call, request, cancel).ConfigureAwait(false);
            return error is null ? () => onSuccess(answer!) : () => onError(error);
        });
}
