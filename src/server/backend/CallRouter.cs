using System.Net;
using System.Text.Json;
using Ironkey.Server.Backend.Accounts;
using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend;

/// <summary>What every call has in common: checking the token, reading and writing JSON, and answering failures.</summary>
internal sealed class CallRouter(IEndpointRouteBuilder routes, Sessions sessions, ILogger<CallRouter> log)
{
    private const string Bearer = "Bearer ";

    private static readonly ErrorAnswer Failed = new(ErrorCode.ServerError, "The server has a problem, please try again later");

    public void MapHealth(Func<Task> check) => routes.MapGet(BackendCalls.HealthPath, Guarded(async http =>
    {
        await check();
        await http.Response.WriteAsync("ok");
    }));

    /// <summary>Maps a call that anyone may make.</summary>
    public void MapOpen<TRequest, TAnswer>(
        BackendCall<TRequest, TAnswer> call, Func<TRequest, IPAddress, Task<TAnswer>> answer) =>
        MapPost(call, async http => await answer(await ReadAsync(http, call), http.Connection.RemoteIpAddress!));

    /// <summary>Maps a call that needs a player's token.</summary>
    public void Map<TRequest, TAnswer>(BackendCall<TRequest, TAnswer> call, Func<Caller, TRequest, Task<TAnswer>> answer) =>
        MapPost(call, async http => await answer(await IdentifyAsync(http), await ReadAsync(http, call)));

    /// <summary>Maps a call that needs a player's token and is answered from memory.</summary>
    public void Map<TAnswer>(BackendCall<Nothing, TAnswer> call, Func<Caller, TAnswer> answer) =>
        Map(call, (player, _) => Task.FromResult(answer(player)));

    private void MapPost<TRequest, TAnswer>(BackendCall<TRequest, TAnswer> call, Func<HttpContext, Task<TAnswer>> answer) =>
        routes.MapPost(call.Path, Guarded(async http =>
            await http.Response.WriteAsJsonAsync(await answer(http), call.AnswerJson)));

    private async Task<Caller> IdentifyAsync(HttpContext http)
    {
        var header = http.Request.Headers.Authorization.ToString();
        var player = header.StartsWith(Bearer, StringComparison.Ordinal)
            ? await sessions.FindAsync(header[Bearer.Length..])
            : null;
        return player ?? throw new Refusal(ErrorCode.NotSignedIn, "Please sign in again");
    }

    private static async Task<TRequest> ReadAsync<TRequest, TAnswer>(HttpContext http, BackendCall<TRequest, TAnswer> call)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync(http.Request.Body, call.RequestJson) ?? throw new JsonException();
        }
        catch (Exception e) when (e is JsonException or IOException or OperationCanceledException)
        {
            // Also a body that is too large or was cut off. None of it is logged, as it may hold a password.
            throw new Refusal(ErrorCode.BadRequest, "The server did not understand the request");
        }
    }

    private RequestDelegate Guarded(RequestDelegate handle) => async http =>
    {
        try
        {
            await handle(http);
        }
        catch (Refusal refusal)
        {
            await FailAsync(http, refusal.Status, refusal.Answer);
        }
        catch (Exception e) when (!http.Response.HasStarted)
        {
            log.LogError(e, "{Path} failed", http.Request.Path);
            await FailAsync(http, StatusCodes.Status503ServiceUnavailable, Failed);
        }
    };

    private static Task FailAsync(HttpContext http, int status, ErrorAnswer error)
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsJsonAsync(error, BackendJson.Default.ErrorAnswer);
    }
}
