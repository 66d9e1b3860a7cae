using Ironkey.Game.Core;
using Ironkey.Online.Backend;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Login;

// The reads that fill the global state after signing in, and the way on to the home scene.
public sealed partial class LoginManager
{
    /// <summary>Says that something the home scene needs could not be read, and offers <see cref="RetryReading"/>.</summary>
    public Widget readFailedPanel = null!;

    public Label txtReadFailed = null!;

    public bool loadedCategory;
    public bool userDataLoaded;

    private Routine? homeWait;

    /// <summary>Starts again from the login, since a server that was restarted may have forgotten it.</summary>
    public void RetryReading()
    {
        readFailedPanel.Shown = logined = false;
        BeginLogin(_username, _password);
    }

    /// <summary>Loads the home scene, once, as soon as the catalog, the user data and the title data are in.</summary>
    public void LoadScene() => homeWait ??= Run(WaitLoadHomeScene());

    // Without the title data no hero can be played, and a match would say so only as it starts.
    private IEnumerator<Wait> WaitLoadHomeScene()
    {
        while (!loadedCategory || !userDataLoaded || !Global.titleDataRead)
            yield return Wait.Frame;
        App.Scenes.Load(GameScenes.Home);
    }

    private void OnProfile(PlayerProfile profile)
    {
        if (profile.DisplayName == "")
        {
            logined = false;
            if (!TryNextTitle())
                AskForLogin("This account has no name to play under.");
            return;
        }

        Global.user.username = profile.DisplayName;
        Global.GetTitleData(error => OnReadFailed("Got error getting the title data:", error));
        Global.GetCatalogs(() => loadedCategory = true, error => OnReadFailed("Got error getting the catalog:", error));
        Global.GetUserInventory();
        Backend.GetUserData(OnUserData, error => OnReadFailed("Got error retrieving user data:", error));
        Global.checkDailyReward();
        Global.GetMyStatistics();
    }

    private void OnUserData(IReadOnlyDictionary<string, string> data)
    {
        App.Log.Info("Got user data:");
        if (IsGone)
            return;
        Global.LoadStoredHeroes();
        Global.ReadUserData(data);
        userDataLoaded = true;
        LoadScene();
    }

    private void OnReadFailed(string logged, BackendError error)
    {
        App.Log.Info($"{logged} {error.Report}");
        if (IsGone)
            return;
        txtReadFailed.Text = $"Your saved game could not be read.\n{error.Message}";
        readFailedPanel.Shown = true;
    }
}
