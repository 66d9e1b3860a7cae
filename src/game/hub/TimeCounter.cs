namespace Ironkey.Game.Hub;

/// <summary>Whole seconds of the UTC clock since the battle started, so that no pause or time scale holds the match up.</summary>
public sealed class TimeCounter : Component
{
    private long epochStart;

    public static TimeCounter? instan => App.Current.Slots.Get<TimeCounter>();

    private long EpochNow => App.Clock.GetUtcNow().ToUnixTimeSeconds();

    public void StartCountTime() => epochStart = EpochNow;

    public float GetTime() => EpochNow - epochStart;

    /// <summary>Minutes and seconds as the HUD's clocks show them: the minutes always get one leading zero.</summary>
    public static string ClockText(int seconds) => $"0{seconds / 60}:{seconds % 60:00}";

    protected override void OnCreate()
    {
        instan?.Destroy();
        App.Slots.Set(this);
    }
}
