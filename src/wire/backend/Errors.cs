namespace Ironkey.Wire.Backend;

/// <summary>Why a call or a cloud script did nothing, with a message fit to show to a player.</summary>
public sealed record ErrorAnswer(ErrorCode Code, string Message);

/// <summary>The ways in which a call can fail.</summary>
public enum ErrorCode
{
    BadRequest,
    NotSignedIn,
    Forbidden,
    UnknownTitle,
    InvalidName,
    InvalidPassword,
    NameTaken,
    UserNotFound,
    WrongPassword,
    TooManyAttempts,

    /// <summary>The caller's network has made as many accounts as it may for now.</summary>
    TooManyAccounts,

    UnknownItem,
    WrongPrice,
    AlreadyOwned,
    NotEnoughFunds,
    TooSoon,
    AlreadyClaimed,

    /// <summary>The player has had as many rewards for videos as one server day allows.</summary>
    TooManyVideos,

    /// <summary>The server failed. A change that was asked for may or may not have been made.</summary>
    ServerError,

    /// <summary>The client got no answer that it could read. A change that was asked for may or may not have been made.</summary>
    Unreachable,

    /// <summary>The client would not send a password over plain HTTP to another machine.</summary>
    InsecureAddress,
}
