using Ironkey.Wire.Backend;

namespace Ironkey.Server.Backend;

/// <summary>Ends a call with an error for the player, and undoes whatever its transaction has done.</summary>
internal sealed class Refusal(ErrorCode code, string message) : Exception(message)
{
    public ErrorAnswer Answer => new(code, Message);

    public int Status => code switch
    {
        ErrorCode.NotSignedIn or ErrorCode.UserNotFound or ErrorCode.WrongPassword => StatusCodes.Status401Unauthorized,
        ErrorCode.Forbidden => StatusCodes.Status403Forbidden,
        ErrorCode.NameTaken or ErrorCode.WrongPrice or ErrorCode.AlreadyOwned or ErrorCode.NotEnoughFunds =>
            StatusCodes.Status409Conflict,
        ErrorCode.TooManyAttempts or ErrorCode.TooManyAccounts or ErrorCode.TooManyVideos => StatusCodes.Status429TooManyRequests,
        _ => StatusCodes.Status400BadRequest,
    };
}
