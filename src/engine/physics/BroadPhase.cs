using System.Runtime.InteropServices;

namespace Ironkey.Engine.Physics;

internal enum Store
{
    None,
    Loose,
    Tree,
}

/// <summary>A collider's place in the <see cref="BroadPhase"/>.</summary>
internal readonly record struct Berth(Store Store, int Index)
{
    public bool IsTaken => Store != Store.None;
}

/// <summary>
/// Finds the colliders near a place. A map's many go into a tree; the few that move, or are new, are looked at one by one.
/// </summary>
internal sealed class BroadPhase
{
    private const int MostStillOutsideTree = 48;

    private readonly StillTree tree = new();
    private readonly List<(Aabb Bounds, Collider Collider)> loose = [];
    private readonly List<Collider> stale = [];
    private readonly List<Collider> still = [];
    private int arrivals;

    public void AwaitRefresh(Collider collider) => stale.Add(collider);

    public void Place(Collider collider)
    {
        if (collider.Berth.Store == Store.Loose)
        {
            loose[collider.Berth.Index] = (collider.Bounds, collider);
            return;
        }
        Remove(collider);
        collider.Berth = new Berth(Store.Loose, loose.Count);
        loose.Add((collider.Bounds, collider));
        arrivals++;
    }

    public void Remove(Collider collider)
    {
        var berth = collider.Berth;
        if (berth.Store == Store.Tree)
        {
            tree.Remove(berth.Index);
        }
        else if (berth.Store == Store.Loose)
        {
            loose[berth.Index] = loose[^1];
            loose[berth.Index].Collider.Berth = berth;
            loose.RemoveAt(loose.Count - 1);
        }
        collider.Berth = default;
    }

    /// <summary>Brings every collider's shape up to where its object is now.</summary>
    public void Refresh()
    {
        if (stale.Count == 0)
            return;
        foreach (var collider in stale)
            collider.Refresh();
        stale.Clear();
        if (arrivals > MostStillOutsideTree)
            PlantStill();
    }

    /// <summary>Fills a list with the colliders whose bounds meet the corridor.</summary>
    public List<Collider> Gather(in Corridor corridor, LayerMask mask, List<Collider> found)
    {
        Refresh();
        found.Clear();
        tree.Gather(corridor, mask, found);
        foreach (ref var entry in CollectionsMarshal.AsSpan(loose))
        {
            if (corridor.Meets(entry.Bounds) && mask.Contains(entry.Collider.Node.Layer))
                found.Add(entry.Collider);
        }
        return found;
    }

    private void PlantStill()
    {
        arrivals = 0;
        foreach (var (_, collider) in loose)
        {
            if (!collider.HasMoved)
                still.Add(collider);
        }
        if (still.Count > MostStillOutsideTree)
        {
            foreach (var collider in still)
                Remove(collider);
            tree.Rebuild(still);
        }
        still.Clear();
    }
}
