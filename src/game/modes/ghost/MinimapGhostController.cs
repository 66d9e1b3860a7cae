using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Ghost;

/// <summary>The Ghost arena's minimap: a marker that follows the local hero, and icons for tasks and bombs.</summary>
public sealed class MinimapGhostController : ArenaComponent
{
    /// <summary>The local player's marker.</summary>
    public required Widget mPos;

    public required Func<Widget> taskPosPrefab;
    public required Func<Widget> timerBombIcon;

    /// <summary>The minimap's units to one of the arena's.</summary>
    public required float ratio;

    /// <summary>Where the arena's origin lies on the minimap, with y up.</summary>
    public Vector2 offset;

    public readonly Dictionary<string, Node> taskIcons = [];

    private Node? target;

    public void InitATask(Vector3 pos, string id) => AddIcon(taskPosPrefab(), pos, id);

    public void InitABomb(Vector3 pos, string id) => AddIcon(timerBombIcon(), pos, id);

    public void CompleteATask(string id)
    {
        if (taskIcons.Remove(id, out var icon))
            icon.Shown = false;
    }

    // The hero is spawned only once the map has loaded, some frames after this starts.
    protected override void OnFrame()
    {
        target ??= Arena.playerCharacter?.Node;
        if (target.Exists())
            mPos.Offset = OnMap(target.Position);
    }

    private void AddIcon(Widget icon, Vector3 pos, string id)
    {
        CompleteATask(id);
        taskIcons[id] = mPos.Node.Parent!.Mount(icon).Node;
        icon.Offset = OnMap(pos);
    }

    // Widgets count y downwards.
    private Vector2 OnMap(Vector3 point) => new(point.X * ratio + offset.X, -(point.Z * ratio + offset.Y));
}
