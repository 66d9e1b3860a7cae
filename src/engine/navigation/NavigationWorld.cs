namespace Ironkey.Engine.Navigation;

/// <summary>An app's navigation: the mesh in use and the agents on it.</summary>
public sealed class NavigationWorld(App app)
{
    private PathFinder? finder;

    /// <summary>Set by a <see cref="NavSurface"/>.</summary>
    public NavMesh? Mesh
    {
        get => finder?.Mesh;
        internal set => finder = value is null ? null : new PathFinder(value);
    }

    internal List<NavAgent> Agents { get; } = [];

    internal void Step()
    {
        if (finder is null || app.Time.Delta <= 0)
            return;
        foreach (var agent in Agents)
            agent.TakePlace();
        foreach (var agent in Agents)
            agent.Walk(finder, Agents, app.Time.Delta);
    }
}
