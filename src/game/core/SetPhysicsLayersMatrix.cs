/*
 * Hands a table of layers, each with the mask of those it meets, to the physics engine when the
 * component is created.
 */
namespace Ironkey.Game.Core;

/// <summary>Says which layers meet. Above all, nothing that hurts meets anything else that hurts.</summary>
public sealed class SetPhysicsLayersMatrix : Component
{
    /// <summary>
    /// Where both layers of a pair have rows, each names the other, as Harm and HitBox do, so
    /// change the two together.
    /// </summary>
    private static readonly (Layer Layer, LayerMask Meets)[] Contacts =
    [
        (Layers.Harm, Layers.Scenery | Layers.Targets | Layers.HitBox),
        (Layers.HitBox, Layers.Harm | Layers.Supply),
        (Layers.Hero, Layers.Scenery | Layers.Harm | Layers.Zone),
        (Layers.Ragdoll, Layers.Scenery | Layers.Barrier),
        (Layers.Supply, Layers.HitBox),
        (Layers.Zone, Layers.Targets | Layers.Zone),
    ];

    protected override void OnCreate()
    {
        foreach (var (layer, meets) in Contacts)
            App.Physics.SetContacts(layer, meets);
    }
}
