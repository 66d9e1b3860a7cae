using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Kits;

// The bow: a press draws it, and a release shoots if the draw is complete.
public sealed partial class SniperController
{
    public required Template arrowPrefab;

    /// <summary>The seconds that a full draw takes.</summary>
    public required float timeShoota;

    /// <summary>What the third-person model aims along while the bow is drawn.</summary>
    public required Node originArrowAim;

    public required SoundClip drawSound;

    /// <summary>Whether the local player has a draw in progress.</summary>
    private bool drawing;

    public void RPC_AimBow()
    {
        if (currentWeapon != Bow || character.death)
            return;
        isShoting = true;
        ShowDraw(true);
        character.audioSource.PlayOnce(drawSound);
    }

    public void RPC_FinishAimBow()
    {
        isShoting = false;
        ShowDraw(false);
    }

    public void RPC_FireBow()
    {
        isShoting = false;
        Shoot();
    }

    /// <summary>The third-person shot is over: the bow comes down, unless the next draw has begun.</summary>
    public void FinishReloadBow()
    {
        if (!isShoting)
            ShowDraw(false);
    }

    private void DrawBow()
    {
        drawing = true;
        timeNextShot = Time.Now + timeShoota;
        Relay.SendAimBow();
        RPC_AimBow();
    }

    private void ReleaseBow()
    {
        drawing = false;
        ShowDraw(false);
        if (Time.Now < timeNextShot)
        {
            Relay.SendFinishAimBow();
            return;
        }

        // The bow needs no ammunition, but what it takes is missing from the rifle's clip.
        Relay.SendFireBow();
        FireFromEyes(arrowPrefab, damage);
        bulletInClip--;
        ShowAmmo();
        animator.SetTrigger(Animations.Hero.Fire);
        PlayShootSound();
    }

    /// <summary>Ends a draw with no shot. Every client does so by itself, at a death or a change of weapon.</summary>
    private void LetBowDown()
    {
        drawing = false;
        if (currentWeapon == Bow)
            RPC_FinishAimBow();
    }

    private void ShowDraw(bool state)
    {
        arms[Bow].FirstPersonAnimator!.SetBool(Animations.Hero.Aim, state);
        Movement.TPSAnimator.SetBool(Animations.Hero.Aim, state);
        character.tPSLookAt.aim = state ? originArrowAim : InHand!.AimOrigin!;
    }
}
