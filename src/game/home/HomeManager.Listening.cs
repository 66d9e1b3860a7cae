/*
 * Ties the home screen's handlers to the events of Global and of the advertising. Listen does both
 * the attaching and the detaching: OnCreate calls it with true and OnDestroy with false. In
 * between, news of keys, rewards, scores and videos arrives here and ends in a panel or a warning.
 */
using Ironkey.Game.Core;

namespace Ironkey.Game.Home;

// The state and the advertising sit below the home screen, so they tell it what has happened through events.
public sealed partial class HomeManager
{
    private const string UnconfirmedKeys = "The server did not confirm the keys for this video.";

    /// <summary>
    /// The two branches must mirror each other. A handler missing from the second would keep this
    /// destroyed screen referenced and still called.
    /// </summary>
    private void Listen(bool listening)
    {
        var global = Global;
        if (listening)
        {
            global.KeysReceived += OnKeysReceived;
            global.RewardReceived += OnRewardReceived;
            global.Refused += ShowWarning;
            global.Settled += UpdateCurrency;
            global.ScoreRead += ShowMyMedal;
            global.LeaderboardRead += ShowLeaderBoard;
            AdsManager.instan?.VideoEnded += OnVideoEnded;
        }
        else
        {
            global.KeysReceived -= OnKeysReceived;
            global.RewardReceived -= OnRewardReceived;
            global.Refused -= ShowWarning;
            global.Settled -= UpdateCurrency;
            global.ScoreRead -= ShowMyMedal;
            global.LeaderboardRead -= ShowLeaderBoard;
            AdsManager.instan?.VideoEnded -= OnVideoEnded;
        }
    }

    protected override void OnDestroy() => Listen(false);

    private void OnKeysReceived(string title, bool ironKeys) => ShowCompletePanel(title, ironKeys ? IronKeysCase : GoldKeysCase);

    private void OnRewardReceived(string news, Sprite? picture) =>
        getPanel.Create(news, picture ?? LayoutManagerAll.instan?.goldkey);

    /// <summary>
    /// A granted video brings up nothing here, and neither does a reward of another kind. A refusal
    /// without a reason falls back to UnconfirmedKeys.
    /// </summary>
    private void OnVideoEnded(VideoReward reward, bool granted, string? refusal)
    {
        if (reward == VideoReward.GoldKeys && !granted)
            ShowWarning(refusal ?? UnconfirmedKeys);
    }
}
