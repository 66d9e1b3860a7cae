using Ironkey.Wire.Backend;

namespace Ironkey.Game.Core;

// What the economy and the reads tell the screens. The state sits below every screen, so it cannot call them: a screen
// hears these while it is up.
public sealed partial class GameManagerAll
{
    /// <summary>Keys were paid to the player: the panel's title, and whether they were iron keys rather than gold.</summary>
    public event Action<string, bool>? KeysReceived;

    /// <summary>A reward has come: what to tell the player, and its picture if the catalog has one.</summary>
    public event Action<string, Sprite?>? RewardReceived;

    /// <summary>The backend refused something that the player asked for, with its reason.</summary>
    public event Action<string>? Refused;

    /// <summary>A purchase has ended, bought or not.</summary>
    public event Action? PurchaseEnded;

    /// <summary>The items and balances have been read.</summary>
    public event Action? InventoryRead;

    /// <summary>The balances have been read again after a change, so the counters can be put right.</summary>
    public event Action? Settled;

    /// <summary>The player's own score has been read.</summary>
    public event Action? ScoreRead;

    public event Action<IReadOnlyList<LeaderboardEntry>>? LeaderboardRead;
}
