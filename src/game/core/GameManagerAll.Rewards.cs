using Ironkey.Wire.Backend;

namespace Ironkey.Game.Core;

// The rewards for videos, the wheel and the day. Each is booked and announced only once the backend has granted it.
public sealed partial class GameManagerAll
{
    public const int DailySteps = 8;

    private const string ComeBack = "\nCome back in the next days for more rewards";

    /// <summary>When a video was last rewarded or a crate opened, in seconds since the start.</summary>
    public float lastTimeAdd;

    /// <summary>Whether it is too soon for another video's reward.</summary>
    public bool IsThrottled => Time.Unscaled < lastTimeAdd + timeAds + 1;

    public bool IsDailyRewardDue => user.day_last != toDayOfTheYear;

    /// <summary>How far up the daily ladder the player is. A finished ladder stays full until the next day.</summary>
    public int DailyStepsClaimed
    {
        get
        {
            var steps = Math.Clamp(listDailyReward.dailyRewards.Count, 1, DailySteps);
            var claimed = Math.Max(user.moc_da_nhan, 0) % steps;
            return claimed == 0 && !IsDailyRewardDue ? steps : claimed;
        }
    }

    public Sprite? PictureOf(Reward reward) => PictureOf(reward.iconName);

    /// <summary>
    /// Has the backend spin the wheel. Reports the roll, or null if there was no spin, with the server's reason if it gave one.
    /// </summary>
    public void RequestSpin(Action<int?, string?> onDone) => RunThrottled(ScriptNames.LuckyRotate, onDone);

    /// <summary>Books what the backend paid for a spin, when the wheel has come to rest.</summary>
    public void AddSpinReWard(int amount, string currency)
    {
        if (currency == Currencies.GoldKeys)
        {
            ReceiveGoldKeys(amount);
        }
        else if (currency == Currencies.IronKeys)
        {
            user.coin += amount;
            KeysReceived?.Invoke($"Receive {amount} Iron Keys", true);
        }

        // A reading made while the wheel turned has the prize in it already.
        GetUserInventory();
    }

    /// <summary>Claims a crate for a video, and reports whether it was granted, with the server's reason if it refused.</summary>
    public void AddBoxReward(Action<bool, string?> onDone) => RunThrottled(ScriptNames.AddBox, (granted, refusal) =>
    {
        user.box += granted ?? 0;
        onDone(granted is not null, refusal);
    });

    /// <summary>
    /// Claims gold keys for a video, and reports whether they were granted, with the server's reason if it refused.
    /// </summary>
    public void AddDiamondRewardInHome(Action<bool, string?>? onDone = null) =>
        RunThrottled(ScriptNames.WatchedAdsInHome, (granted, refusal) =>
        {
            if (granted is { } amount)
                ReceiveGoldKeys(amount);
            onDone?.Invoke(granted is not null, refusal);
        });

    /// <summary>
    /// Claims a step of the daily reward, from 1, and reports whether it was granted. The backend notes the day itself.
    /// </summary>
    public void RecieveDailyReward(int dayLast, int mocNhan, Action<bool>? onDone = null) =>
        RunScriptAnswer(ScriptNames.AddDailyReward, mocNhan, answer =>
        {
            if (answer is not { Error: null } || Amount(answer.MessageValue) is not { } step)
            {
                // The day may be used up all the same: by another copy of the game, or by this claim with its answer lost.
                Backend.GetUserData(
                    data =>
                    {
                        ReadUserData(data);
                        onDone?.Invoke(false);
                    },
                    error =>
                    {
                        Note(error);
                        onDone?.Invoke(false);
                    });
                return;
            }
            (user.day_last, user.moc_da_nhan) = (dayLast, step);
            ReceiveDaily(listDailyReward.dailyRewards.ElementAtOrDefault(step - 1), answer.Granted);
            onDone?.Invoke(true);
        });

    /// <summary>Announces what the server paid for the step, which is nothing for an item owned already.</summary>
    private void ReceiveDaily(Reward? reward, IReadOnlyList<Grant>? granted)
    {
        // An older server does not say what it paid, and then the step's own word is taken.
        if (reward?.name == "Gold Keys")
        {
            var paid = granted?.Where(grant => !grant.IsItem && grant.Asset == Currencies.GoldKeys).Sum(grant => grant.Amount);
            ReceiveGoldKeys(paid ?? reward.quantity, ComeBack);
            return;
        }

        Settle();
        if (reward is null)
            return;
        var news = granted is { Count: 0 } ? $"You already own {reward.name}" : $"Receive {reward.name}";
        RewardReceived?.Invoke($"{news}{ComeBack}", PictureOf(reward));
    }

    private void ReceiveGoldKeys(int amount, string postscript = "")
    {
        user.diamond += amount;
        KeysReceived?.Invoke($"Receive {amount} Gold Keys{postscript}", false);
    }

    /// <summary>
    /// Reports the amount granted, or null with the server's refusal, if there was one, for the player to read.
    /// </summary>
    private void RunThrottled(string script, Action<int?, string?> onDone)
    {
        if (IsThrottled)
        {
            onDone(null, null);
            return;
        }
        RunScriptAnswer(script, null, answer =>
        {
            var granted = answer is { Error: null } ? Amount(answer.MessageValue) : null;
            if (granted is not null)
                lastTimeAdd = Time.Unscaled;
            onDone(granted, answer?.Error?.Message);
        });
    }
}
