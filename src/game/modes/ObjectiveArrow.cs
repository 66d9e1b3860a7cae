namespace Ironkey.Game.Modes;

/// <summary>Turns a HUD arrow, which points right at rest, towards an objective: up is straight ahead of the local hero.</summary>
public sealed class ObjectiveArrow(Node objective) : ArenaComponent
{
    protected override void OnAfterAnimation()
    {
        if (Arena.playerCharacter is not { IsGone: false, Node: var player })
            return;
        var direction = player.ToLocal(objective.Position);
        Node.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Z, direction.X)));
    }
}
