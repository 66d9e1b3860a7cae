using Ironkey.Engine.Graphics;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Content;

/// <summary>What the rules need to know of a map. It is plain data, and costs no meshes.</summary>
public sealed record MapLayout
{
    /// <summary>By team number.</summary>
    public required IReadOnlyList<TeamBase> Teams { get; init; }

    /// <summary>Bots roam between these, so they belong where the fights should be.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    /// <summary>The spectators' fixed cameras.</summary>
    public required IReadOnlyList<Place> Cameras { get; init; }

    public IReadOnlyList<Bounds> KillVolumes { get; init; } = [];

    /// <summary>A mode's objectives by name. Bots must be able to walk to each.</summary>
    public IReadOnlyDictionary<string, Place> Points { get; init; } = new Dictionary<string, Place>();

    /// <summary>The rails that carts or a tank run on.</summary>
    public IReadOnlyList<BezierManager> Tracks { get; init; } = [];

    /// <summary>The points, and their opposites in the other half.</summary>
    public static Vector3[] InBothHalves(params Vector3[] points) =>
        [.. points, .. points.Select(point => new Place(point).Opposite.Position)];
}

/// <summary>Where a team starts. Each door is built by <see cref="SpawnDoor"/>.</summary>
public sealed record TeamBase(IReadOnlyList<Place> PlayerSpawns, IReadOnlyList<Place> BotSpawns, IReadOnlyList<Place> Doors);
