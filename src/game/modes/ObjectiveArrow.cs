using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes;

/// <summary>
/// Turns a HUD arrow, which points right at rest, towards an objective: up is straight ahead of the local hero.
/// </summary>
public sealed class ObjectiveArrow(Node objective) : ArenaComponent
{
    /// <summary>Nearer than this, as a briefcase is to its carrier, an objective lies in no direction.</summary>
    private const float Nearest = 1.5f;

    protected override void OnAfterAnimation()
    {
        if (Arena.playerCharacter is not { IsGone: false, Node: var player })
            return;
        var direction = player.ToLocal(objective.Position);
        Node.LocalScale = direction.Flat.Length() < Nearest ? Vector3.Zero : Vector3.One;
        Node.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Z, direction.X)));
    }
}
