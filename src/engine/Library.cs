namespace Ironkey.Engine;

/// <summary>A function that builds an object, named by the last part of its resource path.</summary>
public sealed record Template(string Path, Action<Node> Build)
{
    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];
}

/// <summary>A template, scene or other resource was asked for that the library does not hold.</summary>
public sealed class MissingResourceException(string message) : Exception(message);

/// <summary>
/// The scenes, and the templates and other resources by path. Once filled it only is read, so apps can share it.
/// </summary>
public sealed class Library
{
    private readonly Dictionary<string, Lazy<object>> resources = [];
    private readonly List<SceneRecipe> scenes = [];

    public IEnumerable<string> Paths => resources.Keys;
    public IReadOnlyList<SceneRecipe> Scenes => scenes;

    public void Add(Template template) => resources.Add(template.Path, new Lazy<object>(template));

    public void Add(SceneRecipe scene) => scenes.Add(scene);

    /// <summary>Adds a resource, such as a sprite, that is made when it is first asked for.</summary>
    public void Add(string path, Func<object> make) => resources.Add(path, new Lazy<object>(make));

    public bool Has(string path) => resources.ContainsKey(path);

    public T? Find<T>(string path) where T : class => resources.GetValueOrDefault(path)?.Value as T;

    public T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new MissingResourceException($"There is no {typeof(T).Name} at \"{path}\".");

    public SceneRecipe Scene(int index) =>
        scenes.Find(scene => scene.Index == index && index != SceneRecipe.NoIndex)
        ?? throw new MissingResourceException($"There is no scene with the index {index}.");

    public SceneRecipe Scene(string name) =>
        scenes.Find(scene => scene.Name == name) ?? throw new MissingResourceException($"There is no scene named \"{name}\".");
}
