using System.Text.Json.Serialization.Metadata;

namespace Ironkey.Wire.Backend;

/// <summary>One call of the backend: a request posted as JSON to a path, and its answer.</summary>
public sealed record BackendCall<TRequest, TAnswer>(string Path)
{
    public JsonTypeInfo<TRequest> RequestJson => (JsonTypeInfo<TRequest>)BackendJson.Default.GetTypeInfo(typeof(TRequest))!;

    public JsonTypeInfo<TAnswer> AnswerJson => (JsonTypeInfo<TAnswer>)BackendJson.Default.GetTypeInfo(typeof(TAnswer))!;
}

/// <summary>
/// Every call of the backend. All but registration and login carry the player's token as a bearer token, and none names a
/// player, so a call can reach only the data of the token's holder. A call that fails answers an <see cref="ErrorAnswer"/>.
/// </summary>
public static class BackendCalls
{
    /// <summary>Answers a plain GET with a few bytes while the server can reach its database.</summary>
    public const string HealthPath = "health";

    public static readonly BackendCall<RegisterRequest, SignInAnswer> Register = new("api/register");
    public static readonly BackendCall<LoginRequest, SignInAnswer> Login = new("api/login");
    public static readonly BackendCall<Nothing, PlayerProfile> Profile = new("api/profile");
    public static readonly BackendCall<Nothing, TextMap> TitleData = new("api/title-data");
    public static readonly BackendCall<Nothing, TextMap> UserData = new("api/user-data");
    public static readonly BackendCall<TextMap, Nothing> WriteUserData = new("api/write-user-data");
    public static readonly BackendCall<Nothing, Catalog> Catalog = new("api/catalog");
    public static readonly BackendCall<Nothing, Inventory> Inventory = new("api/inventory");
    public static readonly BackendCall<PurchaseRequest, InventoryItem> Purchase = new("api/purchase");
    public static readonly BackendCall<ScriptRequest, ScriptAnswer> Script = new("api/script");
    public static readonly BackendCall<Nothing, ServerTime> Time = new("api/time");
    public static readonly BackendCall<StatisticRequest, StatisticAnswer> Statistic = new("api/statistic");
    public static readonly BackendCall<LeaderboardRequest, Leaderboard> Leaderboard = new("api/leaderboard");
    public static readonly BackendCall<RelayRequest, RelayAnswer> Relay = new("api/relay");
}
