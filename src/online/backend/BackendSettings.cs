using Ironkey.Wire.Backend;

namespace Ironkey.Online.Backend;

/// <summary>Where the backend is, and how patient to be with it.</summary>
public sealed record BackendSettings(Uri Address)
{
    /// <summary>The titles that a login tries, in order.</summary>
    public IReadOnlyList<string> Titles { get; init; } = Wire.Backend.Titles.Default;

    /// <summary>What the connectivity probe asks, in place of the backend's <see cref="BackendCalls.HealthPath"/>.</summary>
    public Uri? ProbeAddress { get; init; }

    /// <summary>The player's leave to send a password unencrypted to another machine.</summary>
    public bool AllowPlainHttp { get; init; }

    /// <summary>The longest that any call takes to report, its wait for earlier calls and its retries included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The longest wait for the answer to one attempt.</summary>
    public TimeSpan AttemptTimeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>How often a request is sent before the server counts as unreachable.</summary>
    public int Attempts { get; init; } = 3;

    /// <summary>The pause before the second attempt; later pauses are longer.</summary>
    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(0.3);

    /// <summary>Carries the requests in place of the network's own handler. The client disposes of it.</summary>
    public HttpMessageHandler? Handler { get; init; }
}
