using Ironkey.Game.Core;

namespace Ironkey.Game.Hub;

/// <summary>A team's spawn room, whose doors open and whose waiting music stops when the battle starts.</summary>
public sealed class HomeConrtoller : Component
{
    public required Animator[] animator;
    public Node? music;

    public void Open()
    {
        foreach (var door in animator)
            door.SetTrigger(Animations.Opening.Open);
        music?.Shown = false;
    }
}
