namespace Ironkey.Game.Core.Hub;

// The ways out of an arena. Each waits until the room has been left.
public sealed partial class ArenaManager
{
    private const float SecondsBeforeHomeButton = 1;
    private const float SecondsBeforeQuitting = 3;

    public required Node confirmQuitGamePanel;

    /// <summary>The player has taken the coins: leaves the room and offers the way home.</summary>
    public void SetupButton()
    {
        // The first-person camera rides on the hero, which does not outlast the room.
        camFPS.Detach();
        if (!endGame || camFPS.Shown)
            ShowFixedCamera(0);
        Run(LeaveRoom(SecondsBeforeHomeButton, () => gUIController.goHomeButton.Shown = true));
    }

    public void _GoHome()
    {
        loadingPanel.Shown = true;
        App.Scenes.Load(GameScenes.Medal);
    }

    public void QuitGame()
    {
        Realtime.SyncScenes = false;
        confirmQuitGamePanel.Shown = true;
    }

    public void CancelQuitGame() => confirmQuitGamePanel.Shown = false;

    public void ConfirmQuitGame()
    {
        confirmQuitGamePanel.Shown = false;
        loadingPanel.Shown = true;
        if (Global.IsShowAds())
            AdsManager.instan?.ShowInterAds();
        Run(LeaveRoom(SecondsBeforeQuitting, () => App.Scenes.Load(GameScenes.Home)));
    }

    // A mode's ending slows time down, and the player may quit in the middle of it.
    protected override void OnDestroy() => Time.Scale = 1;

    private IEnumerator<Wait> LeaveRoom(float leastSeconds, Action then)
    {
        Realtime.Disconnect();
        yield return Wait.Seconds(leastSeconds);
        while (!Realtime.Offline && Realtime.IsConnected)
            yield return Wait.Frame;
        then();
    }
}
