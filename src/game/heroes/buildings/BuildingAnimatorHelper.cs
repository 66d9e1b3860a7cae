using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>Tells a building when the model of one of its levels has put itself together.</summary>
public sealed class BuildingAnimatorHelper : Component, IAnimationListener
{
    /// <summary>The model's level.</summary>
    public required int index;

    /// <summary>The box that it came out of.</summary>
    public Node? offWhenBuiled;

    public void OnAnimationEvent(string name)
    {
        if (name != Animations.Events.BuildCompleted)
            return;
        Node.FindAbove<BuildingController>()?.BuildCompleted(index);
        offWhenBuiled?.Shown = false;
    }
}
