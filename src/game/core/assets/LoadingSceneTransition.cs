/*
 * Steps through a chain of states that reads the bundles, then looks up each discrete file and
 * bundled asset, and finally raises Loaded. SetLoadingSceneState does the work of entering a
 * state, and the two coroutines call it again when they finish, so one stage starts the next. Both
 * stages share the counters, which restart at zero for each. A bundle that cannot be read ends the
 * chain in the error state, without Loaded.
 */
namespace Ironkey.Game.Core.Assets;

/// <summary>Loads the bundles and then what they hold, beside the login, which does not wait for it.</summary>
public sealed class LoadingSceneTransition : Component
{
    public Label headerText = null!;
    public ProgressBar progressBar = null!;
    public required GameAssetManager gameAssetManager;

    private readonly Queue<GameAssetReference> assetQueue = [];
    private int totalItemsToLoad;
    private int currentItemsLoaded;

    public enum LoadingSceneState
    {
        /// <summary>
        /// The initial state, being the enum's zero. OnStart has to ask for a different one, or the
        /// equality check would ignore the call.
        /// </summary>
        LOADING_STARTUP,
        LOADING_ASSETBUNDLES,
        LOADING_DISCRETE,
        LOADING_ASSETS,
        LOADING_COMPLETE,
        LOADING_ERROR,
    }

    public LoadingSceneState loadingSceneState { get; private set; }

    /// <summary>Everything has loaded, and the login may go on to the home scene.</summary>
    public event Action? Loaded;

    public void SetLoadingSceneState(LoadingSceneState newState)
    {
        if (newState == loadingSceneState)
            return;

        // Set before the switch because LOADING_DISCRETE calls this method again; set afterwards,
        // it would overwrite the state that the inner call had reached.
        loadingSceneState = newState;
        switch (newState)
        {
            case LoadingSceneState.LOADING_ASSETBUNDLES:
                headerText.Text = "Loading packages";
                Run(LoadBundles());
                break;
            case LoadingSceneState.LOADING_DISCRETE:
                Enqueue(gameAssetManager.GetDiscreteAssetNameList(), bundle: null);
                SetLoadingSceneState(LoadingSceneState.LOADING_ASSETS);
                break;
            case LoadingSceneState.LOADING_ASSETS:
                headerText.Text = "Loading assets";
                // The discrete files are queued already, so the total covers both: 2 files and 30
                // assets make 32.
                foreach (var bundle in gameAssetManager.AssetBundles.Values)
                    Enqueue(bundle.Assets, bundle);
                (currentItemsLoaded, totalItemsToLoad) = (0, assetQueue.Count);
                Run(LoadAssets());
                break;
            case LoadingSceneState.LOADING_COMPLETE:
                headerText.Text = "Loading complete";
                LoadNextScene();
                break;
            case LoadingSceneState.LOADING_ERROR:
                headerText.Text = "Error loading assets";
                progressBar.PercentComplete = 0;
                break;
        }
    }

    public void LoadNextScene() => Loaded?.Invoke();

    protected override void OnStart() => SetLoadingSceneState(LoadingSceneState.LOADING_ASSETBUNDLES);

    private IEnumerator<Wait> LoadBundles()
    {
        var names = gameAssetManager.GetAssetBundleNameList();
        (currentItemsLoaded, totalItemsToLoad) = (0, names.Count);
        foreach (var name in names)
        {
            yield return Wait.Frame;
            if (gameAssetManager.Request(name) is not { } bundle)
            {
                // The loop goes on after a failure: later bundles are still requested, so each bad
                // one is logged, but they are no longer registered or counted.
                SetLoadingSceneState(LoadingSceneState.LOADING_ERROR);
            }
            else if (loadingSceneState != LoadingSceneState.LOADING_ERROR)
            {
                gameAssetManager.AddAssetBundle(name, bundle);
                CountLoaded();
                App.Log.Info($"AssetBundleLoad Progress: {currentItemsLoaded} {totalItemsToLoad} {progressBar.PercentComplete}");
            }
        }

        // True after any failure, as that bundle was not counted. An empty list of names compares
        // 0 with 0 and goes on.
        if (currentItemsLoaded < totalItemsToLoad)
            yield break;
        App.Log.Info("All asset bundles loaded");
        SetLoadingSceneState(LoadingSceneState.LOADING_DISCRETE);
    }

    private IEnumerator<Wait> LoadAssets()
    {
        while (assetQueue.TryDequeue(out var asset))
        {
            yield return Wait.Frame;
            var found = asset.assetBundle is null
                ? File.Exists(gameAssetManager.PathOf(asset.assetName))
                : App.Library.Find<object>(asset.assetName) is not null;
            // A missing asset is neither counted nor an error, so the bar can stop short of full
            // though loading completes.
            if (found)
                CountLoaded();
        }
        SetLoadingSceneState(LoadingSceneState.LOADING_COMPLETE);
    }

    private void Enqueue(IEnumerable<string> assetNames, Bundle? bundle)
    {
        foreach (var name in assetNames)
            assetQueue.Enqueue(new GameAssetReference(name, bundle));
    }

    /// <summary>
    /// Counts first, then divides as a float: the first of 4 gives 0.25, where whole numbers would
    /// give 0.
    /// </summary>
    private void CountLoaded() => progressBar.PercentComplete = (float)++currentItemsLoaded / totalItemsToLoad;
}
