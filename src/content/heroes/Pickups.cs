/*
 * Builds the two supplies, each a model with a trigger sphere, a network view and a controller.
 * Lay runs while the controller's initialiser is evaluated, so the collider and the view are on
 * the root before the controller is.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Heroes;

/// <summary>The medkit and the ammunition pack.</summary>
public static class Pickups
{
    public static Template Medkit { get; } = new(PickupController.MedkitPath, root =>
    {
        SmallModels.Medkit(root);
        root.Add(new MedkitController { netView = Lay(root, Tags.Medkit), takenEffect = Chime(Sounds.Medkit) });
    });

    public static Template Ammo { get; } = new(PickupController.AmmoPath, root =>
    {
        SmallModels.AmmoPack(root);
        root.Add(new AmmoPackController { netView = Lay(root, Tags.Ammo), takenEffect = Chime(Sounds.AmmoPack) });
    });

    /// <summary>
    /// The trigger reaches from 0.6 below the root's origin to 2.6 above it.
    /// </summary>
    private static NetView Lay(Node root, string tag)
    {
        (root.Tag, root.Layer) = (tag, Layers.Supply);
        root.Add(new SphereCollider { IsTrigger = true, Radius = 1.6f, Center = Vector3.UnitY });
        return root.Add(new NetView());
    }

    /// <summary>
    /// The clip starts when the object is enabled, so nothing has to play it.
    /// </summary>
    private static Template Chime(SoundClip clip) =>
        new("Effects/Chime", root => root.Add(new SoundSource { Clip = clip, PlayOnEnable = true, Range = 50 }));
}
