using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>
/// A kit whose gun runs for as long as fire is held. The other clients hear only of the press and the release, and take the rest
/// from the attack animation. The gun stops at a release, a weapon switch, death and the end of the match.
/// </summary>
public abstract class SustainedKit : MeleeKit
{
    protected bool IsGunRunning { get; private set; }

    protected bool IsLocalPlayer => Hud is not null;

    protected virtual int SwingVariations => 2;

    public override void UITouchFireDown()
    {
        if (character.death)
            return;
        Relay.SendAttackAnimator(true);
        base.UITouchFireDown();
    }

    public override void UITouchFireUp()
    {
        base.UITouchFireUp();
        RunGun(false);
    }

    public override void StartFire()
    {
        isShoting = true;
        RunGun(currentWeapon == Gun);

        // A click's press and release can arrive in one frame, and the animator would never see the button held.
        if (currentWeapon == Melee && !character.IsBot)
            Movement.TPSAnimator.SetTrigger(Animations.Hero.ShootNow);
    }

    public override void FinishFire()
    {
        isShoting = false;
        RunGun(false);
    }

    public override void _Shoot()
    {
        if (currentWeapon != Melee || IsLocalPlayer)
            return;
        PlayShootSound();
        fistDamageTPS.Shown = character.IsMine;
    }

    public override void _EndShoot()
    {
        base._EndShoot();
        RunGun(false);
    }

    public override void SwitchWeapon(byte index)
    {
        RunGun(false);
        base.SwitchWeapon(index);

        // The local player's fire loop starts the gun again by itself.
        RunGun(isShoting && currentWeapon == Gun && !IsLocalPlayer);
    }

    protected override void Fire()
    {
        if (currentWeapon == Gun)
            RunGun(true);
        else if (TakeTurn(timeShoot2))
            Swing(SwingVariations);
    }

    protected abstract void OnGunStarted();

    protected abstract void OnGunStopped();

    private void RunGun(bool state)
    {
        state &= !character.death;
        if (IsGunRunning == state)
            return;

        IsGunRunning = state;
        if (IsLocalPlayer)
            animator.SetBool(Animations.Hero.FireHeld, state);
        if (state)
        {
            OnGunStarted();
            return;
        }
        character.audioSource.Stop();
        OnGunStopped();
    }
}
