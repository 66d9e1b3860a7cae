using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Survival;

/// <summary>The pivot of the balloon's camera. It keeps with the balloon, and the free-look pad swings it round.</summary>
public sealed class BalloonView(Node balloon) : ArenaComponent
{
    protected override void OnAfterAnimation()
    {
        if (balloon.Exists())
            (Node.Position, Node.Rotation) = (balloon.Position, balloon.Rotation * Arena.freeLookRig.Node.Rotation);
    }

    protected override void OnEnable() => Arena.freeLookRig.Node.Rotation = Quaternion.Identity;
}
