using Ironkey.Engine;
using Ironkey.Engine.Navigation;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;

namespace Ironkey.Content.Dioramas;

/// <summary>One of a map's colliders, in the world: a box, or else the hull of some corners.</summary>
public sealed record Solid(Layer Layer, Vector3 Center, Quaternion Rotation, Vector3 Size, Vector3[]? Corners = null)
{
    public NavSolid ForNavigation() => Corners is null
        ? NavSolid.Box(Center, Size, Rotation, walkable: Layer != Layers.Barrier)
        : new NavSolid(Corners);

    internal void AddTo(Node parent) => parent.Add("Solid", node =>
    {
        node.Layer = Layer;
        node.SetLocalPose(Center, Rotation);
        node.Add<Collider>(Corners is null ? new BoxCollider { Size = Size } : new ConvexCollider { Points = Corners });
    });
}
