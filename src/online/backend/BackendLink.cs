/*
 * Sends the backend's calls as JSON over HTTP and turns an answer or a network failure into an
 * Outcome. SendAsync first holds back a password bound for an unencrypted address, then serialises
 * the request once and hands the same bytes to AttemptAsync until there is an answer, a firm
 * refusal or no attempt left. A successful sign-in leaves its token here for later requests to
 * carry. Nothing locks that token; BackendClient sends its calls through a CallQueue, one at a
 * time.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using Ironkey.Wire.Backend;

namespace Ironkey.Online.Backend;

/// <summary>What came of a call: an answer, or else an error.</summary>
public readonly record struct Outcome<T>(T? Answer, BackendError? Error);

/// <summary>The HTTP side of the backend's client: sends a call, and sends the very same again while no answer comes.</summary>
public sealed class BackendLink : IDisposable
{
    /// <summary>
    /// A longer answer makes HttpClient throw HttpRequestException, so the call ends as
    /// Unreachable.
    /// </summary>
    private const int LargestAnswerBytes = 8 * 1024 * 1024;

    private readonly BackendSettings settings;
    private readonly HttpClient http;

    public BackendLink(BackendSettings settings)
    {
        this.settings = settings;

        // A redirect or a proxy could take a password to somewhere that the player never named.
        var handler = settings.Handler
            ?? new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !settings.Address.IsLoopback };
        // The closing slash matters: a base path of "/game" would lose that segment when a
        // relative path is resolved against it, while "/game/" keeps it. GetLeftPart drops any
        // query.
        http = new HttpClient(handler)
        {
            BaseAddress = new Uri(settings.Address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/"),
            Timeout = settings.AttemptTimeout,
            MaxResponseContentBufferSize = LargestAnswerBytes,
        };
    }

    /// <summary>Goes with every call. A registration or login that succeeds sets it.</summary>
    public string? Token { get; set; }

    public void Dispose() => http.Dispose();

    /// <summary>Asks for the probe's address, and answers whether anything came back.</summary>
    public async Task<bool> ProbeAsync(CancellationToken cancel = default)
    {
        try
        {
            var address = settings.ProbeAddress ?? new Uri(BackendCalls.HealthPath, UriKind.Relative);
            // GetByteArrayAsync throws for an error status, so a 404 gives false, as does an empty
            // body.
            return (await http.GetByteArrayAsync(address, cancel).ConfigureAwait(false)).Length > 0;
        }
        catch (Exception e) when (IsNetworkFault(e))
        {
            return false;
        }
    }

    /// <summary>Does not throw for anything that the network or the server does.</summary>
    public async Task<Outcome<TAnswer>> SendAsync<TRequest, TAnswer>(
        BackendCall<TRequest, TAnswer> call, TRequest request, CancellationToken cancel = default)
    {
        if (request is LoginRequest or RegisterRequest && !MayCarryPassword)
        {
            const string message = "This server's address is not secure (https), so your password was not sent";
            return Failure(call, ErrorCode.InsecureAddress, message, $"{settings.Address} is plain HTTP to another machine");
        }

        // Serialised once, so that a repeat carries the same Guid that the registration, purchase
        // or script call was given.
        var body = JsonSerializer.SerializeToUtf8Bytes(request, call.RequestJson);
        for (var attempt = 1; ; attempt++)
        {
            var outcome = await AttemptAsync(call, body, cancel).ConfigureAwait(false);
            if (outcome.Answer is SignInAnswer signedIn)
                Token = signedIn.Token;
            // Unreachable and ServerError are tried again; any other error returns at once. An
            // Attempts of 0 still sends once, since the count is checked afterwards.
            if (outcome.Error is not { OutcomeUnknown: true } || attempt >= settings.Attempts)
                return outcome;

            // By default the pauses are 0.3 and then 0.6 seconds. Cancelling ends a pause without
            // an exception, and the caller gets the last failure.
            await Task.Delay(settings.RetryDelay * attempt, cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (cancel.IsCancellationRequested)
                return outcome;
        }
    }

    private bool MayCarryPassword =>
        settings.Address.Scheme == Uri.UriSchemeHttps || settings.Address.IsLoopback || settings.AllowPlainHttp;

    private async Task<Outcome<TAnswer>> AttemptAsync<TRequest, TAnswer>(
        BackendCall<TRequest, TAnswer> call, byte[] body, CancellationToken cancel)
    {
        // Kept outside the try so that the report can name the status of an unreadable body: a 502
        // with an HTML page becomes Unreachable with "HTTP 502", and is tried again.
        var status = "";
        try
        {
            // A request message can be sent only once, so each attempt builds its own.
            using var request = new HttpRequestMessage(HttpMethod.Post, call.Path) { Content = new ByteArrayContent(body) };
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            if (Token is not null)
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Token);

            using var response = await http.SendAsync(request, cancel).ConfigureAwait(false);
            status = $"HTTP {(int)response.StatusCode}";
            var json = await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
                return new(JsonSerializer.Deserialize(json, call.AnswerJson) ?? throw new JsonException(), null);

            // The code in this body, not the HTTP status, decides whether SendAsync tries again.
            var error = JsonSerializer.Deserialize(json, BackendJson.Default.ErrorAnswer) ?? throw new JsonException();
            return Failure(call, error.Code, error.Message, status);
        }
        catch (JsonException)
        {
            return Failure(call, ErrorCode.Unreachable, "The server's answer could not be read", status);
        }
        catch (Exception e) when (IsNetworkFault(e))
        {
            // HttpClient's own timeout and a cancelled token both arrive as
            // OperationCanceledException, so they share a message.
            var message = e switch
            {
                OperationCanceledException => "The server did not answer in time",
                HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
                    "A secure connection to the server could not be made",
                _ => "The server cannot be reached",
            };
            return Failure(call, ErrorCode.Unreachable, message, e.GetBaseException().Message);
        }
    }

    /// <summary>
    /// ObjectDisposedException can arise when Dispose comes during a call. An exception not listed
    /// here leaves SendAsync and reaches CallQueue, which rethrows it on the main thread.
    /// </summary>
    private static bool IsNetworkFault(Exception e) =>
        e is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException;

    private static Outcome<TAnswer> Failure<TRequest, TAnswer>(
        BackendCall<TRequest, TAnswer> call, ErrorCode code, string message, string detail) =>
        new(default, new BackendError(code, message, $"{call.Path}: {code}: {message} ({detail})"));
}
