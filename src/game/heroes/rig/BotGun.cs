using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Rig;

/// <summary>Turns the events of a robot's attack animation into the shots of one of its guns.</summary>
public sealed class BotGun : Component, IAnimationListener
{
    public required RobotController robotController;
    public required int indexGun;

    public void OnAnimationEvent(string name)
    {
        if (name == Animations.Events.Fire && !robotController.character.death)
            robotController._Shoot(indexGun);
    }
}
