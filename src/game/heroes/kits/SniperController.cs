using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>The Sniper's rifle, whose scope drops for a moment after each shot, and his bow. Bots use only the rifle.</summary>
public sealed partial class SniperController : HeroKit
{
    public const byte Rifle = 0;
    public const byte Bow = 1;

    /// <summary>The share of the time between two shots for which the scope stays down.</summary>
    private const float ReScopeShare = 0.6f;

    public required Template bulletPrefap;

    /// <summary>Carries a <see cref="Tracer"/>.</summary>
    public required Template tracerPrefab;

    public override void StartRun() => SwitchWeapon(Rifle);

    public override void UITouchFireDown()
    {
        if (currentWeapon == Rifle)
            base.UITouchFireDown();
        else if (!character.death)
            DrawBow();
    }

    public override void UITouchFireUp()
    {
        base.UITouchFireUp();
        if (drawing)
            ReleaseBow();
    }

    public override void Shoot()
    {
        Movement.TPSAnimator.SetTrigger(Animations.Hero.ShootX);
        PlayShootSound();
        if (currentWeapon == Bow)
        {
            FireForShow(arrowPrefab, shootPoints[Bow]);
            return;
        }
        Trace(FireForShow(bulletPrefap, shootPoints[Rifle]), shootPoints[Rifle]);
        ActiveMuzzleTPS();
    }

    public override void _Shoot()
    {
        if (!character.IsBot || currentWeapon != Rifle)
            return;

        PlayShootSound();
        Trace(FireAsBot(bulletPrefap, shootPoints[Rifle], damage), shootPoints[Rifle]);
        ActiveMuzzleTPS();
    }

    public override void _EndShoot()
    {
        if (character.death || Arena.endGame)
            LetBowDown();
    }

    public override void SwitchWeapon(byte index)
    {
        LetBowDown();
        base.SwitchWeapon(index);
        if (index == Bow && Hud is { scoping: true } hud)
        {
            hud.ForceEndScope();
            hud.scoping = false;
        }
    }

    protected override void Fire()
    {
        if (currentWeapon != Rifle || !TakeTurn(timeShot) || !TakeRound())
            return;

        // From the very eye: a shot from beside it would meet the crosshair at one distance only.
        Relay.SendShoot();
        Trace(FireFrom(character.camFPSPos, bulletPrefap, damage), character.FPSMode ? muzzle! : shootPoints[Rifle]);
        ActiveMuzzle();
        animator.SetTrigger(Animations.Hero.Fire);
        PlayShootSound();
        if (Hud is { scoping: true } hud)
            Run(WaitReScope(hud));
    }

    private IEnumerator<Wait> WaitReScope(IHeroHud hud)
    {
        hud.ForceEndScope();
        yield return Wait.Seconds(timeShot * ReScopeShare);
        if (hud.scoping)
            hud.ForceScope();
    }

    private void Trace(Projectile shot, Node from) =>
        App.Spawn(tracerPrefab, from.Position, shot.Node.Rotation).Get<Tracer>().shot = shot.Node;
}
