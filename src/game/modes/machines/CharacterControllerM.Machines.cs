using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Machines;

namespace Ironkey.Game.Heroes;

// A robot sets the bomb down at the target.
public abstract partial class CharacterControllerM
{
    private const float BombFuseSeconds = 5;
    private const float SlowMotion = 0.75f;

    public void DeplyBoom()
    {
        if (!character.isROBOT)
            return;
        character.tPSLookAt.Enabled = false;
        ArenaBvMController.instan?.DeployToEndGame(BombFuseSeconds);
    }

    public void DeployEndGame()
    {
        // Once the result is up, nothing would restore the pace of time.
        if (!character.isROBOT || !Arena.endGame || App.Slots.Require<ArenaManager>().ResultShown)
            return;
        Time.Scale = SlowMotion;
        animator.SetTrigger(Animations.Hero.Deploy);
    }
}
