/*
 * Fills a leaderboard row from a backend entry, whose value is turned into a medal index for the
 * layout manager to draw.
 */
using Ironkey.Game.Core;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home.Medals;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderBoardItem : GameComponent
{
    public Label txtPosition = null!;
    public Image rankImg = null!;
    public Label playerName = null!;
    public Label txtRank = null!;

    public void Init(LeaderboardEntry entry)
    {
        // Positions count from 0, so the leader's 0 reads 1.
        txtPosition.Text = $"{entry.Position + 1}";
        playerName.Text = entry.DisplayName;
        App.Slots.Require<LayoutManagerAll>().ShowMedal(Global.GetMedalIndex(entry.Value), rankImg, txtRank);
    }
}
