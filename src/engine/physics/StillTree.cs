using System.Runtime.InteropServices;

namespace Ironkey.Engine.Physics;

/// <summary>A tree of boxes over colliders that stand still. It is built in one go; colliders can only be taken out.</summary>
internal sealed class StillTree
{
    // In depth-first order, so that a search needs no stack: a branch that is missed is skipped to its end.
    private readonly List<Branch> branches = [];
    private readonly List<float> keys = [];

    /// <summary>Builds the tree anew from the given colliders and those that it still holds.</summary>
    public void Rebuild(List<Collider> colliders)
    {
        foreach (var branch in branches)
        {
            if (branch.Leaf is not null)
                colliders.Add(branch.Leaf);
        }
        branches.Clear();
        CollectionsMarshal.SetCount(keys, colliders.Count);
        Grow(CollectionsMarshal.AsSpan(colliders));
    }

    public void Remove(int index) => CollectionsMarshal.AsSpan(branches)[index].Leaf = null;

    public void Gather(in Corridor corridor, LayerMask mask, List<Collider> found)
    {
        var all = CollectionsMarshal.AsSpan(branches);
        for (var i = 0; i < all.Length;)
        {
            ref var branch = ref all[i];
            if (!corridor.Meets(branch.Bounds))
            {
                i = branch.End;
                continue;
            }
            if (branch.Leaf is { } leaf && mask.Contains(leaf.Node.Layer))
                found.Add(leaf);
            i++;
        }
    }

    private Aabb Grow(Span<Collider> colliders)
    {
        var index = branches.Count;
        branches.Add(default);
        var leaf = colliders.Length == 1 ? colliders[0] : null;
        leaf?.Berth = new Berth(Store.Tree, index);
        var bounds = leaf?.Bounds ?? Split(colliders);
        branches[index] = new Branch(bounds, branches.Count, leaf);
        return bounds;
    }

    private Aabb Split(Span<Collider> colliders)
    {
        var centres = Aabb.Around(colliders[0].Bounds.Centre, Vector3.Zero);
        foreach (var collider in colliders)
            centres = centres.Joined(Aabb.Around(collider.Bounds.Centre, Vector3.Zero));
        var spread = centres.Max - centres.Min;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;

        var order = CollectionsMarshal.AsSpan(keys)[..colliders.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = colliders[i].Bounds.Centre[axis];
        order.Sort(colliders);
        var half = colliders.Length / 2;
        return Grow(colliders[..half]).Joined(Grow(colliders[half..]));
    }

    private record struct Branch(Aabb Bounds, int End, Collider? Leaf);
}
