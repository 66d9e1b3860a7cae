using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Game.Heroes;

/// <summary>A hero's parachute.</summary>
public sealed class DuController : Component
{
    public required Animator animator;
    public required SoundClip openSound;

    /// <summary>The hands that hold on to it while it is open.</summary>
    public required IKControl[] hands;

    public void BungDu()
    {
        animator.SetTrigger(Animations.Opening.Open);
        Node.FindAbove<SoundSource>()?.PlayOnce(openSound);
        Array.ForEach(hands, hand => hand.ikActive = true);
    }

    public void CloseDu()
    {
        animator.SetTrigger(Animations.Opening.Close);
        Array.ForEach(hands, hand => hand.ikActive = false);
    }
}
