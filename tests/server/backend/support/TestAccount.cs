using System.Net.Http.Json;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Tests.Backend;

/// <summary>Calls the backend over plain HTTP, with no retries, at whichever server it is told of next.</summary>
public sealed class TestAccount(HttpClient http, Func<Uri> nextServer)
{
    public const string Password = "correct horse";

    public static string Title => Titles.Default[1];

    public string Id { get; private set; } = "";

    public string? Token { get; set; }

    /// <summary>The address that the server takes the player to have, as if a proxy on its machine had said so.</summary>
    public string? From { get; init; }

    public async Task<TestAccount> RegisterAsync(string name, string? title = null)
    {
        (Id, Token) = await CallAsync(BackendCalls.Register, new(Guid.NewGuid(), title ?? Title, name, Password));
        return this;
    }

    public async Task<(TAnswer? Answer, ErrorAnswer? Error)> TryAsync<TRequest, TAnswer>(
        BackendCall<TRequest, TAnswer> call, TRequest request)
    {
        using var response = await SendAsync(HttpMethod.Post, call.Path, JsonContent.Create(request, call.RequestJson));
        return response.IsSuccessStatusCode
            ? (await response.Content.ReadFromJsonAsync(call.AnswerJson), null)
            : (default, await response.Content.ReadFromJsonAsync(BackendJson.Default.ErrorAnswer));
    }

    public async Task<HttpResponseMessage> SendAsync(HttpMethod method, string path, HttpContent? content = null)
    {
        using var message = new HttpRequestMessage(method, new Uri(nextServer(), path)) { Content = content };
        if (Token is not null)
            message.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Token}");
        if (From is not null)
            message.Headers.Add("X-Forwarded-For", From);
        return await http.SendAsync(message);
    }

    public async Task<TAnswer> CallAsync<TRequest, TAnswer>(BackendCall<TRequest, TAnswer> call, TRequest request)
    {
        var (answer, error) = await TryAsync(call, request);
        Assert.Null(error);
        return answer!;
    }

    public Task<TAnswer> ReadAsync<TAnswer>(BackendCall<Nothing, TAnswer> call) => CallAsync(call, new Nothing());

    /// <summary>Why the call failed, or null if it did not.</summary>
    public async Task<ErrorCode?> ErrorOfAsync<TRequest, TAnswer>(BackendCall<TRequest, TAnswer> call, TRequest request) =>
        (await TryAsync(call, request)).Error?.Code;

    public Task<ErrorCode?> LoginAsync(string name, string password) =>
        ErrorOfAsync(BackendCalls.Login, new(Title, name, password));

    public Task<ErrorCode?> BuyAsync(string itemId, string currency, int price) =>
        ErrorOfAsync(BackendCalls.Purchase, new(Guid.NewGuid(), itemId, currency, price));

    /// <summary>The script's value, or the name of its error's code.</summary>
    public async Task<string> RunAsync(string script, string? input = null, Guid? requestId = null, string? receipt = null)
    {
        var answer = await CallAsync(
            BackendCalls.Script, new(requestId ?? Guid.NewGuid(), script, input is null ? null : new(input), receipt));
        return answer.Error?.Code.ToString() ?? answer.MessageValue;
    }

    /// <summary>The balances and then the items, like "CO 40, DM 10, BX 0, hat".</summary>
    public async Task<string> HoldingsAsync()
    {
        var (items, balances) = await ReadAsync(BackendCalls.Inventory);
        return string.Join(
            ", ", Currencies.All.Select(code => $"{code} {balances[code]}").Concat(items.Select(item => item.ItemId)));
    }
}
