using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Game.Home.Picking;

/// <summary>A showcase hero: its parts, and what its animations' events do. It sits beside the animator.</summary>
public sealed class HeroShopController : Component, IAnimationListener
{
    private const float SecondsBeforeSalute = 0.8f;
    private const float ShotVolume = 0.35f;

    /// <summary>The whole hero, which the player turns.</summary>
    public required Node root;

    public required Animator animator;
    public required CharacterEquipment equipment;
    public required ClassTeamMaterial classTeamMaterial;

    /// <summary>The Engineer's dance prop.</summary>
    public Node? bucking;

    /// <summary>What appears at the muzzle; none for a weapon that does not fire.</summary>
    public Template? bulletPrefap;

    public required Node[] shotPoint;
    public required SoundSource audio;
    public SoundClip? shootSound;

    private int shotIndex;

    public Node weapon => equipment.WeaponOnShow;

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case Animations.Events.Fire:
                _Shoot();
                break;
            case Animations.Events.FinishFire:
                shotIndex = 0;
                break;
            case Animations.Events.EndDance:
                HomeManager.instan?.ResetHeroPosShow();
                HomeManager.instan?.checkEndDance();
                break;
        }
    }

    protected override void OnStart() => After(SecondsBeforeSalute, () =>
    {
        if (weapon.Shown)
            animator.SetTrigger(Animations.Hero.ShootNow);
    });

    private void _Shoot()
    {
        if (bulletPrefap is not null)
            App.Spawn(bulletPrefap, shotPoint[shotIndex].Position, shotPoint[shotIndex].Rotation);
        shotIndex = (shotIndex + 1) % shotPoint.Length;
        if (shootSound is not null)
            audio.PlayOnce(shootSound, ShotVolume);
    }
}
