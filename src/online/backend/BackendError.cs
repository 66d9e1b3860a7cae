using Ironkey.Wire.Backend;

namespace Ironkey.Online.Backend;

/// <summary>Why a call failed.</summary>
/// <param name="Message">Fit to show to a player.</param>
/// <param name="Report">For the log. It never holds a password or a token.</param>
public sealed record BackendError(ErrorCode Code, string Message, string Report)
{
    /// <summary>The server may have made the change all the same, so what it would have changed is best read again.</summary>
    public bool OutcomeUnknown => Code is ErrorCode.Unreachable or ErrorCode.ServerError;

    public override string ToString() => Report;
}
