using Ironkey.Online.Backend;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Core;

// The backend's calls for the economy. Nothing is credited here that the backend has not granted.
public sealed partial class GameManagerAll
{
    private BackendClient Backend => App.Service<BackendClient>();

    public void GetTitleData() =>
        Backend.GetTitleData(ReadTitleData, error => App.Log.Info($"Got error getting titleData: {error.Report}"));

    /// <summary>Has the backend pay a match's coins, and reports whether it did.</summary>
    public void AddCoinForMatch(int coinNumber, Action<bool> onDone) => RunScript(
        ScriptNames.AddCoinEndGame,
        coinNumber,
        onGranted: _ =>
        {
            user.coin += coinNumber;
            user.score += coinNumber;
            onDone(true);
        },
        onFailed: () => onDone(false));

    private void RunScript(string name, int? inputValue, Action<string> onGranted, Action onFailed) => Backend.RunScript(
        name,
        inputValue,
        answer =>
        {
            if (answer.Error is not { } error)
            {
                onGranted(answer.MessageValue);
                return;
            }
            App.Log.Info($"There was error in the cloud script {name}:\n Error Code: {error.Code}\n Message: {error.Message}");
            onFailed();
        },
        error =>
        {
            App.Log.Info(error.Report);
            onFailed();
        });
}
