/*
 * Carries a hero to a teleporter's exit once it has stood on the entrance for two seconds. Move
 * calls CheckTeleporter on each frame that it walks the hero, and the teleporting flag links that
 * check to the WaitMoveTeleport coroutine: raising it starts a single ride, and lowering it by
 * stepping off cancels the ride.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;

namespace Ironkey.Game.Heroes;

// The ride on an Engineer's teleporter.
public partial class CharacterMovement
{
    private const float timeTeleport = 2;
    private const float PadRayFrom = 0.5f;
    private const float PadRayLength = 3;
    private const float ArrivalHeight = 0.5f;

    public LayerMask teleportLayerMark = Layers.Teleporter;

    /// <summary>Standing on an entrance that works for this hero.</summary>
    public bool teleporting;

    private void CheckTeleporter()
    {
        // Starting 0.5 above groundCheck, a ray of length 3 reaches 2.5 below it.
        var from = groundCheck.Position.Raised(PadRayFrom);
        var pad = App.Physics.Raycast(from, -Vector3.UnitY, PadRayLength, teleportLayerMark, out var hit)
            ? hit.Collider.Node.Find<TeleportController>()
            : null;
        if (pad?.ExitFor(character) is not { } exit)
        {
            teleporting = false;
        }
        else if (!teleporting)
        {
            teleporting = true;
            Run(WaitMoveTeleport(exit));
            pad.Send();
        }
    }

    private IEnumerator<Wait> WaitMoveTeleport(TeleportController exitTelePorter)
    {
        for (var left = timeTeleport; left > 0; left -= Time.Delta)
        {
            yield return Wait.Frame;
            // Move returns before CheckTeleporter for a dead hero, so death has to lower the flag
            // here.
            teleporting &= !character.death;
            if (!teleporting)
                yield break;
        }
        Node.Position = exitTelePorter.Node.Position.Raised(ArrivalHeight);
        teleporting = false;
        exitTelePorter.Send();
    }
}
