/*
 * Turns the fire button into a held beam or a run of pins, depending on the weapon in hand. A
 * press starts the attack animation and, with the oil can, the beam; Fire then heals or shoots,
 * and a release ends both. Other clients show pins from _Shoot while isShoting is set, and the
 * beam from its own messages.
 */
using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>The Medic's oil can, whose beam heals a teammate, and his pin gun. Bots use only the gun.</summary>
public sealed partial class MedicController : HeroKit
{
    public const byte OilCan = 0;
    public const byte PinGun = 1;

    private const float PumpSeconds = 0.5f;

    /// <summary>The pin.</summary>
    public required Template bullet2;

    public override float AttackInterval => currentWeapon == OilCan ? PumpSeconds : timeShot;

    public override void StartRun()
    {
        laserScript.Color = laserScriptTPS.Color = character.team == 1 ? medicGunBlue : medicGunRed;
        SwitchWeapon(PinGun);
    }

    public override void UITouchFireDown()
    {
        if (character.death || isReloading || (currentWeapon == PinGun && bulletInClip <= 0))
            return;

        base.UITouchFireDown();
        animator.SetBool(Animations.Hero.FireHeld, true);
        Relay.SendAttackAnimator(true);
        // With the pin gun this passes false, which returns at once while the beam is off.
        SetMedicgunTPSState(currentWeapon == OilCan);
    }

    public override void UITouchFireUp()
    {
        base.UITouchFireUp();

        // The view may have changed since the press.
        InHand!.FirstPersonAnimator!.SetBool(Animations.Hero.FireHeld, false);
        Movement.TPSAnimator.SetBool(Animations.Hero.FireHeld, false);
        SetMedicgunTPSState(false);
    }

    public override void StartFire() => isShoting = true;

    public override void FinishFire() => isShoting = false;

    /// <summary>Pins are not announced one by one: the other clients show them from the attack animation.</summary>
    public override void Shoot()
    {
    }

    public override void _Shoot()
    {
        // A kit with a HUD launches its pins in FirePin, so going on here would show them twice.
        if (currentWeapon != PinGun || outOfAmmo || Hud is not null)
            return;

        if (character.IsBot)
            FireAsBot(bullet2, shootPoints[PinGun], damage);
        else if (isShoting)
            FireForShow(bullet2, shootPoints[PinGun]);
        else
            return;
        PlayShootSound();
    }

    public override void _EndShoot() => UITouchFireUp();

    public override void SwitchWeapon(byte index)
    {
        // Comes before the change, while InHand is still the old weapon, whose animator would
        // otherwise keep FireHeld set.
        UITouchFireUp();
        base.SwitchWeapon(index);
    }

    protected override void Fire()
    {
        // Healing takes no turn, so it runs on every call, not once per timeShot.
        if (currentWeapon == OilCan)
            Heal();
        else if (TakeTurn(timeShot))
            FirePin();
    }

    private void FirePin()
    {
        if (bulletInClip <= 0 && !outOfAmmo)
            AmmoState(true);
        var fired = TakeRound();
        // Follows each turn's result, so a gun that runs dry while the button is held stops its
        // firing animation.
        animator.SetBool(Animations.Hero.FireHeld, fired);
        if (!fired)
            return;

        FireFromEyes(bullet2, damage);
        PlayShootSound();
    }
}
