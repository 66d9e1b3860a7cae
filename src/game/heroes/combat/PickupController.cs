using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Combat;

/// <summary>
/// Something that lies until a hero takes it. The taker's client decides that, and the pickup's owner removes it.
/// </summary>
public abstract class PickupController : GameComponent
{
    public const string MedkitPath = "Items/Medkit";
    public const string AmmoPath = "Items/Ammo";

    private const float DropFrom = 0.5f;
    private const float LongestDrop = 10;

    public static readonly IReadOnlyList<string> Paths = [MedkitPath, AmmoPath];

    public required NetView netView;

    /// <summary>Heard where the pickup is taken.</summary>
    public required Template takenEffect;

    /// <summary>Lays a pickup on the ground below a point, if there is any near enough.</summary>
    public static void Drop(App app, string path, Node point, LayerMask ground)
    {
        if (app.Physics.Raycast(point.Position.Raised(DropFrom), -Vector3.UnitY, LongestDrop, ground, out var hit))
            app.Service<RealtimeClient>().Instantiate(path, hit.Point, point.Rotation);
    }

    public void Pickup()
    {
        App.Spawn(takenEffect, Node.Position, Quaternion.Identity).Destroy(1);
        if (netView.IsMine)
            Realtime.Destroy(Node);
        else
            netView.Send(nameof(RPC_Pickuped), Target.Others);
    }

    [Message(From.Anyone)]
    public void RPC_Pickuped()
    {
        if (netView.IsMine)
            Realtime.Destroy(Node);
    }
}

/// <summary>Restores health.</summary>
public sealed class MedkitController : PickupController
{
    public readonly float healthAmount = 50;
}

/// <summary>Fills the clip and the reserve.</summary>
public sealed class AmmoPackController : PickupController;
