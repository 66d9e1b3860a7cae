namespace Ironkey.Game.Core.Assets;

/// <summary>Loads the bundles and then what they hold, beside the login, which does not wait for it.</summary>
public sealed class LoadingSceneTransition : Component
{
    public Label headerText = null!;
    public ProgressBar progressBar = null!;
    public required GameAssetManager gameAssetManager;

    public enum LoadingSceneState
    {
        LOADING_STARTUP,
        LOADING_ASSETBUNDLES,
        LOADING_DISCRETE,
        LOADING_ASSETS,
        LOADING_COMPLETE,
        LOADING_ERROR,
    }

    public LoadingSceneState loadingSceneState { get; private set; }

    public void SetLoadingSceneState(LoadingSceneState newState)
    {
        if (newState == loadingSceneState)
            return;

        loadingSceneState = newState;
        switch (newState)
        {
            case LoadingSceneState.LOADING_ASSETBUNDLES:
                headerText.Text = "Loading packages";
                Run(LoadBundles());
                break;
            case LoadingSceneState.LOADING_DISCRETE:
                SetLoadingSceneState(LoadingSceneState.LOADING_ASSETS);
                break;
            case LoadingSceneState.LOADING_ASSETS:
                headerText.Text = "Loading assets";
                Run(LoadAssets());
                break;
            case LoadingSceneState.LOADING_COMPLETE:
                headerText.Text = "Loading complete";
                LoginManager.instan?.LoadScene();
                break;
            case LoadingSceneState.LOADING_ERROR:
                headerText.Text = "Error loading assets";
                progressBar.PercentComplete = 0;
                break;
        }
    }

    protected override void OnStart() => SetLoadingSceneState(LoadingSceneState.LOADING_ASSETBUNDLES);

    private IEnumerator<Wait> LoadBundles()
    {
        var names = gameAssetManager.installtimeAssetPackNameList;
        var loaded = 0;
        foreach (var name in names)
        {
            yield return Wait.Frame;
            if (gameAssetManager.Request(name) is not { } bundle)
            {
                SetLoadingSceneState(LoadingSceneState.LOADING_ERROR);
            }
            else if (loadingSceneState != LoadingSceneState.LOADING_ERROR)
            {
                gameAssetManager.AddAssetBundle(name, bundle);
                progressBar.PercentComplete = (float)++loaded / names.Count;
                App.Log.Info($"AssetBundleLoad Progress: {loaded} {names.Count} {progressBar.PercentComplete}");
            }
        }

        if (loaded < names.Count)
            yield break;
        App.Log.Info("All asset bundles loaded");
        SetLoadingSceneState(LoadingSceneState.LOADING_DISCRETE);
    }

    private IEnumerator<Wait> LoadAssets()
    {
        List<Func<bool>> assetQueue =
        [
            .. gameAssetManager.discreteAssetNameList.Select(name => (Func<bool>)(() => File.Exists(gameAssetManager.PathOf(name)))),
            .. gameAssetManager.AssetBundles.Values.SelectMany(bundle => bundle.Assets)
                .Select(path => (Func<bool>)(() => App.Library.Find<object>(path) is not null)),
        ];
        var loaded = 0;
        foreach (var load in assetQueue)
        {
            yield return Wait.Frame;
            if (load())
                progressBar.PercentComplete = (float)++loaded / assetQueue.Count;
        }
        SetLoadingSceneState(LoadingSceneState.LOADING_COMPLETE);
    }
}
