namespace Ironkey.Game.Core;

/// <summary>The steps of the daily reward, from the title data.</summary>
public sealed class ListDailyReward
{
    public List<Reward> dailyRewards = [];
}

/// <summary>One step of the daily reward.</summary>
public sealed class Reward
{
    /// <summary>"Gold Keys" marks a reward of gold keys; any other name is an item.</summary>
    public string name = "";

    /// <summary>Empty for the gold-key icon.</summary>
    public string iconName = "";

    public int quantity;
    public int day;
}
