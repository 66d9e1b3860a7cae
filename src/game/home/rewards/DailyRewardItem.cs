using Ironkey.Game.Core;

namespace Ironkey.Game.Home.Rewards;

/// <summary>One step's tile on the daily reward's panel.</summary>
public sealed class DailyRewardItem : GameComponent
{
    public Image rewardIcon = null!;

    /// <summary>More of the icon, for a prize of many things. The heap grows up the ladder.</summary>
    public Image[] heap = [];

    public Label txtDay = null!;
    public Label txtQuantity = null!;

    /// <summary>Marks the step as claimed.</summary>
    public Widget daNhan = null!;

    /// <summary>Highlights today's step.</summary>
    public Widget today = null!;

    /// <summary>Invites the player to claim the step.</summary>
    public Widget claimHint = null!;

    public Reward reward = null!;

    /// <summary>The step last claimed when the tile was made.</summary>
    public int mocDaNhan;

    private HomeManager Home => App.Slots.Require<HomeManager>();
    private bool IsClaimable => Global.IsDailyRewardDue && reward.day == mocDaNhan + 1;

    public void Init(Reward reward, int mocDaNhan)
    {
        (this.reward, this.mocDaNhan) = (reward, mocDaNhan);
        txtQuantity.Text = $"{reward.quantity} {reward.name}";
        rewardIcon.Sprite = Global.PictureOf(reward) ?? LayoutManagerAll.instan?.goldkey;
        foreach (var spare in heap.Take(reward.quantity > 1 ? reward.day / 2 : 0))
            spare.Sprite = rewardIcon.Sprite;
        daNhan.Shown = mocDaNhan >= reward.day;
        today.Shown = reward.day == (Global.IsDailyRewardDue ? mocDaNhan + 1 : mocDaNhan);
        claimHint.Shown = IsClaimable;
        txtDay.Text = today.Shown ? "Today" : $"Day {reward.day}";
    }

    public void Recive()
    {
        if (daNhan.Shown)
            return;
        if (!IsClaimable)
        {
            Home.getPanel.Create("Come back in the next days to claim this reward!", rewardIcon.Sprite, textConfirm: "OK");
            return;
        }

        (daNhan.Shown, claimHint.Shown) = (true, false);
        var (home, global) = (Home, Global);
        global.RecieveDailyReward(global.toDayOfTheYear, reward.day, claimed =>
        {
            if (home.IsGone)
                return;
            home.FillDailyReward();
            if (claimed)
                home.audioSource.PlayOnce(home.dailyRewardSound);
            else if (global.IsDailyRewardDue)
                home.ShowWarning("The reward could not be claimed. Please try again.");
        });
    }
}
