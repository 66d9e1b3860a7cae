using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

/// <summary>Makes requests that the backend must turn down, each by spoiling a good one.</summary>
public sealed class BadRequests(int seed)
{
    private static readonly string[] HostileTexts =
        ["", " ", "\0", "a\0bcd", "' OR 1=1; DROP TABLE players; --", "%s{0}\r\n", "../../etc", "名前がない", new('x', 3000)];

    private static readonly string[] WrongTypes = ["[]", "[[1]]", "true", "1.5", "1e999", "99999999999999999999", "\"\\ud800\""];

    private static readonly (string Path, JsonObject Body)[] Good =
    [
        Of(BackendCalls.Register, new(Guid.NewGuid(), TestAccount.Title, "Newcomer", TestAccount.Password)),
        Of(BackendCalls.Login, new(TestAccount.Title, "Mallory", TestAccount.Password)),
        Of(BackendCalls.Purchase, new(Guid.NewGuid(), "hat", "CO", 60)),
        Of(BackendCalls.Script, new(Guid.NewGuid(), "AddCoinEndGame", new("50"))),
        Of(BackendCalls.WriteUserData, new(new Dictionary<string, string> { ["day_last"] = "1" })),
        Of(BackendCalls.Statistic, new("TopPlayer")),
        Of(BackendCalls.Leaderboard, new("TopPlayer", 0, 10)),
        Of(BackendCalls.Relay, new("eu")),
    ];

    private readonly Random random = new(seed);

    /// <summary>The path of every call that there is.</summary>
    public static IReadOnlyList<string> Paths { get; } =
        [.. typeof(BackendCalls).GetFields().Where(call => !call.IsLiteral)
            .Select(call => (string)((dynamic)call.GetValue(null)!).Path)];

    public (HttpMethod Method, string Path, byte[] Body) Next()
    {
        var (path, good) = Pick(Good);
        var json = good.ToJsonString();
        return random.Next(10) switch
        {
            0 => (Pick([HttpMethod.Get, HttpMethod.Put, HttpMethod.Delete]), path, []),
            1 => (HttpMethod.Post, $"{path}/{random.Next()}", Bytes(json)),
            2 => (HttpMethod.Post, Pick(Paths), [0xFF, .. Noise()]),
            3 => (HttpMethod.Post, Pick(Paths), Bytes(Pick(["", "null", "7", "[]", "{}{}", new string('[', 2000)]))),
            4 => (HttpMethod.Post, path, Bytes(json[..random.Next(json.Length)])),
            5 => (HttpMethod.Post, path, Bytes(json[..^1] + "," + json[1..])),
            6 or 7 => (HttpMethod.Post, path, Bytes(Spoil(good, _ => Pick(WrongTypes)))),

            // Any text can be a password, so that field gets one that is too short.
            _ => (HttpMethod.Post, path, Bytes(
                Spoil(good, field => JsonSerializer.Serialize(field == "password" ? "\0" : Pick(HostileTexts))))),
        };
    }

    /// <summary>Bytes for a socket of their own: not HTTP at all, or a request that is too large or stops half-way.</summary>
    public byte[] NextRaw(string token)
    {
        var head = $"POST /{Pick(Paths)} HTTP/1.1\r\nHost: x\r\nAuthorization: Bearer {token}\r\n";
        return random.Next(5) switch
        {
            0 => Noise(),
            1 => Bytes($"{head}Content-Length: {random.Next(20, int.MaxValue)}\r\n\r\n{{"),
            2 => Bytes($"{head}Content-Length: 9002\r\n\r\n{{{new string(' ', 9000)}}}"),
            3 => [.. Bytes($"{head}Transfer-Encoding: chunked\r\n\r\n"), .. Noise()],
            _ => Bytes($"{head}X-Padding: {new string('x', 40_000)}\r\n\r\n"),
        };
    }

    private static (string, JsonObject) Of<TRequest, TAnswer>(BackendCall<TRequest, TAnswer> call, TRequest request) =>
        (call.Path, JsonSerializer.SerializeToNode(request, call.RequestJson)!.AsObject());

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Replaces one field, at any depth, with the JSON chosen for its name.</summary>
    private string Spoil(JsonObject good, Func<string, string> replacement)
    {
        var copy = good.DeepClone().AsObject();
        var (holder, field) = (copy, Pick([.. copy]).Key);
        if (holder[field] is JsonObject inner && random.Next(2) == 0)
            (holder, field) = (inner, Pick([.. inner]).Key);
        holder[field] = "HERE";
        return copy.ToJsonString().Replace("\"HERE\"", replacement(field));
    }

    private byte[] Noise()
    {
        var bytes = new byte[random.Next(1, 300)];
        random.NextBytes(bytes);
        return bytes;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
