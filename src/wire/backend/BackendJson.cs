using System.Text.Json.Serialization;

namespace Ironkey.Wire.Backend;

/// <summary>The JSON form of the backend's records. Reading refuses a missing, null or repeated field.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(Catalog))]
[JsonSerializable(typeof(ErrorAnswer))]
[JsonSerializable(typeof(Inventory))]
[JsonSerializable(typeof(Leaderboard))]
[JsonSerializable(typeof(LeaderboardRequest))]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(Nothing))]
[JsonSerializable(typeof(PlayerProfile))]
[JsonSerializable(typeof(PurchaseRequest))]
[JsonSerializable(typeof(RegisterRequest))]
[JsonSerializable(typeof(RelayAnswer))]
[JsonSerializable(typeof(RelayRequest))]
[JsonSerializable(typeof(ScriptAnswer))]
[JsonSerializable(typeof(ScriptRequest))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(SignInAnswer))]
[JsonSerializable(typeof(StatisticAnswer))]
[JsonSerializable(typeof(StatisticRequest))]
[JsonSerializable(typeof(TextMap))]
public sealed partial class BackendJson : JsonSerializerContext;
