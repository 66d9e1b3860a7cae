using Ironkey.Game.Core;
using Ironkey.Game.Home.Rewards;

namespace Ironkey.Game.Home;

// The daily reward's panel.
public sealed partial class HomeManager
{
    private const float SecondsBetweenAskingTheDay = 5;

    public Widget dailyRewardPanel = null!;
    public Widget dailyRewardPos = null!;
    public Func<Widget> dailyRewardItemPref = null!;

    /// <summary>Opens the panel. It is out of use until the server's day is known.</summary>
    public Button dailyRewardButton = null!;

    /// <summary>Marks that button while there is something to claim.</summary>
    public Widget dailyRewardDue = null!;

    /// <summary>Rings when a step has been claimed.</summary>
    public SoundClip dailyRewardSound = null!;

    public void OpenDailyReward()
    {
        FillDailyReward();
        dailyRewardPanel.Shown = true;
    }

    public void CloseDailyReward() => dailyRewardPanel.Shown = false;

    /// <summary>Replaces the panel's tiles with the ladder as it now stands.</summary>
    public void FillDailyReward()
    {
        foreach (var tile in dailyRewardPos.Node.Children.ToArray())
        {
            tile.Shown = false;
            tile.Destroy();
        }

        dailyRewardDue.Shown = Global.IsDailyRewardDue;
        foreach (var reward in Global.listDailyReward.dailyRewards.Take(GameManagerAll.DailySteps))
            dailyRewardPos.Node.Mount(dailyRewardItemPref()).Node.Get<DailyRewardItem>().Init(reward, Global.DailyStepsClaimed);
    }

    private IEnumerator<Wait> OfferDailyReward()
    {
        dailyRewardButton.Interactable = false;
        for (var nextAsking = Time.Unscaled; Global.toDayOfTheYear < 0;)
        {
            if (Time.Unscaled >= nextAsking)
            {
                nextAsking += SecondsBetweenAskingTheDay;
                Global.checkDailyReward();
            }
            yield return Wait.Frame;
        }

        dailyRewardButton.Interactable = Global.listDailyReward.dailyRewards.Count > 0;
        if (dailyRewardButton.Interactable && Global.IsDailyRewardDue)
            OpenDailyReward();
    }
}
