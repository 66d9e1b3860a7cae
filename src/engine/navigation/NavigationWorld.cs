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

    /// <summary>
    /// The corners of the way from one point to as near another as can be reached, for whoever walks without an agent.
    /// </summary>
    public IReadOnlyList<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        if (finder is null)
            return [];
        var start = finder.Mesh.Locate(from);
        var corners = new List<Spot>();
        finder.Find(start, finder.Mesh.Locate(to, start.Patch.Island), corners);
        return [.. corners.Select(corner => corner.Position).Reverse()];
    }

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
