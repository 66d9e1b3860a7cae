namespace Ironkey.Engine;

/// <summary>An app's loaded scenes. Loads take effect at the start of a later frame, in the order they were asked for.</summary>
public sealed class Scenes
{
    private readonly App app;
    private readonly List<Scene> loaded;
    private readonly Queue<SceneLoad> loads = [];

    internal Scenes(App app)
    {
        this.app = app;
        Persistent = new Scene(app, "Persistent");
        Active = new Scene(app, "Empty");
        loaded = [Persistent, Active];
    }

    /// <summary>The scene that new objects go into.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the objects that outlive every load.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Whether the active scene is about to be replaced.</summary>
    public bool IsSwitching => loads.TryPeek(out var load) && !load.Additive;

    /// <summary>Replaces every scene. Loads still under way are given up.</summary>
    public SceneLoad Load(int index) => Switch(app.Library.Scene(index));

    /// <inheritdoc cref="Load(int)"/>
    public SceneLoad Load(string name) => Switch(app.Library.Scene(name));

    /// <summary>Loads a scene beside the active one.</summary>
    public SceneLoad LoadAdditive(string name) => Queue(new SceneLoad(app.Library.Scene(name), additive: true));

    internal void Step()
    {
        if (!loads.TryPeek(out var load))
            return;

        var recipe = load.Recipe;
        try
        {
            if (load.Prepared < recipe.Preparations.Count)
            {
                recipe.Preparations[load.Prepared++]();
                return;
            }
        }
        catch (Exception exception)
        {
            app.Log.Error($"The scene {recipe.Name} could not be prepared", exception);
            return;
        }

        loads.Dequeue().IsDone = true;
        Open(recipe, load.Additive);
    }

    internal void UnloadAll()
    {
        UnloadTransient();
        Persistent.Root.Remove();
    }

    private SceneLoad Switch(SceneRecipe recipe)
    {
        while (loads.TryDequeue(out var overtaken))
            overtaken.IsDone = true;
        return Queue(new SceneLoad(recipe, additive: false));
    }

    private SceneLoad Queue(SceneLoad load)
    {
        loads.Enqueue(load);
        return load;
    }

    private void Open(SceneRecipe recipe, bool additive)
    {
        var scene = new Scene(app, recipe.Name, recipe.Index);
        if (!additive)
        {
            UnloadTransient();
            Active = scene;
        }
        loaded.Add(scene);

        scene.Root.Shown = false;
        try
        {
            recipe.Build(scene.Root);
        }
        catch (Exception exception)
        {
            app.Log.Error($"The scene {recipe.Name} could not be built", exception);
        }
        scene.Root.Shown = true;
    }

    private void UnloadTransient()
    {
        for (var i = loaded.Count - 1; loaded[i] != Persistent; i--)
        {
            loaded[i].Root.Remove();
            loaded.RemoveAt(i);
        }
    }
}
