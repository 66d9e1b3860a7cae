/*
 * Looks up the Character above its node once, on creation, then turns each event name it knows
 * into a call on that character's kit. Without a character or kit the event is dropped.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Rig;

/// <summary>Passes the events of a model's animations on to its hero's kit.</summary>
public sealed class AnimatorHelper : Component, IAnimationListener
{
    private Character? character;

    public void OnAnimationEvent(string name)
    {
        if (character?.characterController is not { } kit)
            return;

        switch (name)
        {
            // The guard covers both names, so a dead hero fires nothing. The finish events below
            // carry no such guard: the Spy's _EndShoot drops his cloak on death.
            case Animations.Events.Fire or Animations.Events.FireTypeActive when !character.death:
                kit._Shoot();
                break;
            case Animations.Events.FinishFire or Animations.Events.FinishFireTypeActive:
                kit._EndShoot();
                break;
            case Animations.Events.FinishReloadBow when kit is SniperController sniper:
                sniper.FinishReloadBow();
                break;
            case Animations.Events.EndDance:
                kit._DanceEnd();
                break;
        }
    }

    protected override void OnCreate() => character = Node.FindAbove<Character>();
}
