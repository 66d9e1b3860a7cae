namespace Ironkey.Engine;

/// <summary>A loaded scene: a tree of objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(App app, string name, int index = SceneRecipe.NoIndex)
    {
        App = app;
        Name = name;
        Index = index;
        Root = new Node(this, name);
    }

    public App App { get; }
    public string Name { get; }
    public int Index { get; }
    public Node Root { get; }
}

/// <summary>How a scene is built. No component hears anything until <paramref name="Build"/> has returned.</summary>
public sealed record SceneRecipe(string Name, Action<Node> Build, int Index = SceneRecipe.NoIndex)
{
    public const int NoIndex = -1;

    /// <summary>Slow work, such as making meshes, that an asynchronous load does first, one piece a frame.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}

/// <summary>An asynchronous scene load under way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneRecipe recipe, bool additive) => (Recipe, Additive) = (recipe, additive);

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : Prepared / (Recipe.Preparations.Count + 1f);

    /// <summary>Also true of a load that failed or was overtaken by another.</summary>
    public bool IsDone { get; internal set; }

    internal SceneRecipe Recipe { get; }
    internal bool Additive { get; }
    internal int Prepared { get; set; }
}
