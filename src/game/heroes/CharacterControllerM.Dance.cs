/*
 * Runs a dance from start to end on each copy of a hero, with the owner's copy passing the start
 * and the cancel on to the others. Dance moves the view to third person, hides the weapon and
 * hands the body to the animation; _DanceEnd undoes all this. CancelDance and SwitchFPS can each
 * lead to the other, and the dancing flag is what stops them from going round in circles.
 */
using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes;

// Dances, and the switch between first and third person that goes with them.
public abstract partial class CharacterControllerM
{
    public const int DanceCount = 9;

    /// <summary>Bots choose among the dances below this one.</summary>
    private const int FunDances = 7;

    /// <summary>The dance that brings its own tune.</summary>
    private const int Stomp = 6;

    public bool dancing;

    /// <summary>
    /// Kept after the dance has ended, because EndStomp still reads it once dancing is cleared.
    /// </summary>
    private int lastDanceID;

    public virtual void Dance(byte danceId)
    {
        if (character.death || character.isROBOT || danceId >= DanceCount)
            return;

        // Has to run before lastDanceID is overwritten, or a stomp cut short by another dance
        // would no longer be recognised and its tune would play on.
        if (dancing)
            EndStomp();
        dancing = true;
        lastDanceID = danceId;
        character.tPSLookAt.Enabled = false;
        if (character.IsMine)
            Relay.SendDance(danceId);
        if (IsStomping)
        {
            Arena.audioSource.Stop();
            Arena.audioSource.PlayOnce(character.stompclip);
        }

        SwitchTPS();
        Movement.StartDancing();
        weapon?.Shown = false;
        var body = Movement.TPSAnimator;
        body.RootMotion = true;
        body.SetBool(Animations.Hero.Dancing, true);
        body.SetInt(Animations.Hero.DanceId, danceId);
        body.SetTrigger(Animations.Hero.Dance);
    }

    public void Fun() => Dance((byte)Random.Range(0, FunDances));

    public void CancelDance()
    {
        if (character.IsMine)
            Relay.SendCancelDance();
        Movement.TPSAnimator.SetBool(Animations.Hero.Dancing, false);
        _DanceEnd();
    }

    /// <summary>
    /// Does nothing when no dance is on, so StartBattle can cancel without checking first.
    /// </summary>
    public virtual void _DanceEnd()
    {
        if (character.isROBOT || !dancing)
            return;
        // A match with no result ends in a party.
        if (!Arena.mode.HasResult && Arena.endGame)
        {
            Fun();
            dancing = false;
            return;
        }

        // Cleared before SwitchFPS, which would otherwise call CancelDance and come back in here.
        dancing = false;
        Movement.TPSAnimator.SetBool(Animations.Hero.Dancing, false);
        Movement.TPSAnimator.RootMotion = false;
        SwitchFPS();
        Movement.FinishDancing();
        weapon?.Shown = true;
        character.tPSLookAt.Enabled = true;
        EndStomp();
    }

    public void SwitchTPS()
    {
        if (Hud is not { } hud || !character.FPSMode)
            return;

        Arena.PlayerCharacterTPS();
        Movement.SetTPSMode();
        hud.blockPanel.Shown = hud.freePad.Shown = true;
        if (hud.scoping)
        {
            hud.ForceEndScope();
            hud.scoping = false;
        }
    }

    /// <summary>
    /// ReCanUltimate calls this too, so a cool-down that runs out in mid-dance can end the dance.
    /// </summary>
    public void SwitchFPS()
    {
        if (Hud is not { } hud || character.FPSMode || character.death || Movement.lockFS)
            return;

        Arena.PlayerCharacterFPS();
        Movement.SetFPSMode();
        if (dancing)
            CancelDance();
        hud.blockPanel.Shown = hud.freePad.Shown = false;
    }

    /// <summary>
    /// Without a Hud this is false, so other heroes' copies leave the arena's music alone.
    /// </summary>
    private bool IsStomping => lastDanceID == Stomp && Hud is not null;

    /// <summary>Brings the arena's music back, if the last dance had put its own tune on.</summary>
    private void EndStomp()
    {
        if (!IsStomping)
            return;
        Arena.audioSource.Stop();
        if (!Arena.gUIController.offMusic)
            Arena.audioSource.Play();
    }
}
