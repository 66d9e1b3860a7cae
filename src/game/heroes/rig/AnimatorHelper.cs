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
            case "Fire" or "FireTypeActive" when !character.death:
                kit._Shoot();
                break;
            case "FinishFire" or "FinishFireTypeActive":
                kit._EndShoot();
                break;
            case "FinishReloadBow" when kit is SniperController sniper:
                sniper.FinishReloadBow();
                break;
            case "EndDance":
                kit._DanceEnd();
                break;
        }
    }

    protected override void OnCreate() => character = Node.FindAbove<Character>();
}
