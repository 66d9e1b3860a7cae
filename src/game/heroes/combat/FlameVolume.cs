using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Combat;

/// <summary>Cuts a flame's volume, which runs along its object's z axis, short at the first wall.</summary>
public sealed class FlameVolume : Component
{
    public required BoxCollider volume;
    public required float length;

    protected override void OnStep()
    {
        var reach = App.Physics.Raycast(Node.Position, Node.Forward, length, Layers.Scenery, out var hit) ? hit.Distance : length;
        volume.Size = volume.Size with { Z = reach };
        volume.Center = volume.Center with { Z = reach / 2 };
    }
}
