/*
 * Runs an animator forward by hand when the component starts, then stops it, so that a picture
 * catches a chosen moment of a movement. The cue is a callback that sets the animator's
 * parameters, such as those made by Dancing and Running.
 */
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Game.Core;

namespace Ironkey.Content;

/// <summary>Holds a figure still for a picture, so many seconds after a cue, with a weapon in hand.</summary>
public sealed class Freeze(Animator animator, int weapon, float seconds, Action<Animator> cue) : Component
{
    public const int Unarmed = -1;

    public static Action<Animator> Dancing(int dance) => animator =>
    {
        animator.SetBool(Animations.Hero.Dancing, true);
        animator.SetInt(Animations.Hero.DanceId, dance);
        animator.SetTrigger(Animations.Hero.Dance);
    };

    public static Action<Animator> Running(float x, float y) => animator =>
    {
        animator.SetFloat(Animations.Hero.X, x);
        animator.SetFloat(Animations.Hero.Y, y);
    };

    protected override void OnStart()
    {
        animator.SetInt(Animations.Hero.Weapon, weapon);
        // Gives the weapon's stance a second to settle before the cue, or the picture could catch
        // the change between the two.
        animator.Advance(1);
        cue(animator);
        // Goes in steps of a frame, as in play. The test includes the end, so even 0 seconds
        // advances one frame after the cue.
        for (var time = 0f; time <= seconds; time += GameTime.FrameLength)
            animator.Advance(GameTime.FrameLength);
        animator.Speed = 0;
    }
}
