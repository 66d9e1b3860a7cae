/*
 * Turns a relay's refusal, or the cause of a lost connection, into a sentence to show to the
 * player. The two extension methods share a name and keep no state; the type of the enum value
 * picks between them.
 */
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Realtime;

/// <summary>What to tell the player when the relay says no.</summary>
public static class Explanations
{
    /// <summary>
    /// The length limit is read from Protocol, so the text follows the rule. A value without its
    /// own line gets the general request to try again, so a new refusal does not throw here.
    /// </summary>
    public static string Explain(this Refusal refusal) => refusal switch
    {
        Refusal.BadName => $"A room needs a name of 1 to {Protocol.MaxNameLength} characters.",
        Refusal.NameTaken => "A room with that name already exists.",
        Refusal.NoSuchRoom => "There is no room with that name.",
        Refusal.RoomClosed => "That room's match has already started.",
        Refusal.RoomFull => "That room is full.",
        Refusal.NotAllowed => "Only the room's host can do that.",
        _ => "That cannot be done right now. Please try again.",
    };

    /// <summary>
    /// A cause without its own line reads as a lost connection.
    /// </summary>
    public static string Explain(this DisconnectCause cause) => cause switch
    {
        DisconnectCause.Requested => "You have disconnected.",
        DisconnectCause.Unreachable => "The room server could not be reached.",
        DisconnectCause.ServerStopped => "The room server has shut down.",
        DisconnectCause.ServerFull => "The room server is full. Please try again later.",
        DisconnectCause.WrongVersion => "The room server runs another version of the game.",
        DisconnectCause.TicketRefused => "The room server did not accept your sign-in.",
        DisconnectCause.Kicked => "The host removed you from the room.",
        _ => "The connection to the room server was lost.",
    };
}
