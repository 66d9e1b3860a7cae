using Ironkey.Game.Core;

namespace Ironkey.Game.Hub;

// The ways out of an arena. Each hangs up first, which takes effect at once.
public sealed partial class ArenaManager
{
    private const float SecondsBeforeHomeButton = 1;
    private const float SecondsBeforeQuitting = 3;

    public required Node confirmQuitGamePanel;

    /// <summary>Whether the player has hung up on purpose.</summary>
    public bool HasLeft { get; private set; }

    /// <summary>The player has taken the coins: leaves the room and offers the way home.</summary>
    public void SetupButton()
    {
        // The first-person camera rides on the hero, which does not outlast the room.
        camFPS.Detach();
        if (!endGame || camFPS.Shown)
            ShowFixedCamera(0);
        LeaveRoom();
        Run(WaitShowHomeButton());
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
        LeaveRoom();
        Run(WaitQuitGame());
    }

    // A mode's ending slows time down, and the player may quit in the middle of it.
    protected override void OnDestroy() => Time.Scale = 1;

    private void LeaveRoom()
    {
        HasLeft = true;
        Realtime.Disconnect();
    }

    private IEnumerator<Wait> WaitShowHomeButton()
    {
        yield return Wait.Seconds(SecondsBeforeHomeButton);
        gUIController.goHomeButton.Shown = true;
    }

    private IEnumerator<Wait> WaitQuitGame()
    {
        yield return Wait.Seconds(SecondsBeforeQuitting);
        QuitGameAndGoHome();
    }

    private void QuitGameAndGoHome() => App.Scenes.Load(GameScenes.Home);
}
