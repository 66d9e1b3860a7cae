namespace Ironkey.Game.Heroes;

/// <summary>A hero's parachute.</summary>
public sealed class DuController : Component
{
    public required Animator animator;
    public required SoundClip openSound;

    public void BungDu()
    {
        animator.SetTrigger("Open");
        Node.FindAbove<SoundSource>()?.PlayOnce(openSound);
    }

    public void CloseDu() => animator.SetTrigger("Close");
}
