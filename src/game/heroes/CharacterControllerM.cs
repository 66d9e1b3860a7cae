using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes;

/// <summary>
/// The base of every weapon kit: the fire loop, ammunition, the ultimate's cool-down and the weapon in hand.
/// It runs on every copy of a hero. The local player's copy acts on the HUD's buttons, a bot's on its attack animation,
/// and the others show what the messages tell them.
/// </summary>
public abstract partial class CharacterControllerM : HeroComponent
{
    public const int WeaponCount = 2;

    private const int CooldownBeforeBattle = 10;
    private const float MuzzleSeconds = 0.5f;

    /// <summary>By weapon: each one's models, reach, icon and sounds.</summary>
    public KitWeapon[] arms = [];

    /// <summary>Where shots leave the third-person model.</summary>
    public Node[] shootPoints = [];

    /// <summary>Where the local player's shots leave from.</summary>
    public Node shotPointFPS = null!;

    public Node? muzzle;
    public Node? muzzleTPS;

    /// <summary>The weapon whose ammunition the HUD counts.</summary>
    public int weaponUsingBullet;

    /// <summary>0 shows one number and no reload button; anything else shows clip and reserve.</summary>
    public int ammoShowType = 1;

    public byte currentWeapon;

    /// <summary>The third-person model of the weapon in hand.</summary>
    public Node? weapon;

    public int bulletInClip;

    /// <summary>The reserve.</summary>
    public int inventorySize;

    public bool isReloading;
    public bool outOfAmmo;

    /// <summary>Whether the fire button is held.</summary>
    public bool isShoting;

    public bool canUltimate = true;

    /// <summary>The hero dies. A mode that gave him something to carry has him let go of it.</summary>
    public event Action? LettingGo;

    protected int nextShootPoint;
    protected float timeNextShot;

    /// <summary>The ultimate's cool-down in force.</summary>
    protected int timeWaitUltimateIn = CooldownBeforeBattle;

    private Routine? fireLoop;
    private Routine? flashing;

    public int clipBulletAmount => Config.clipSize;
    public float defaultSpeed => Config.speed;

    protected float damage => character.characterStat.damage;
    protected float timeShot => Config.timeShoot[0];
    public float timeReload => Config.timeReload[0];
    protected CharacterConfig Config => character.characterConfig;
    protected CharacterMovement Movement => character.characterMovement;

    /// <summary>The weapon in hand; none where a kit has fewer weapons than the index says.</summary>
    protected KitWeapon? InHand => arms.ElementAtOrDefault(currentWeapon);

    /// <summary>The animator of the view in use.</summary>
    protected Animator animator => Movement.animator;

    /// <summary>The hero has been given its identity. Runs on every client.</summary>
    public virtual void StartRun()
    {
    }

    public void StartBattle()
    {
        timeWaitUltimateIn = Config.timeWaitUltimate;
        ReCanUltimate();
        CancelDance();
    }

    /// <summary>Puts a cosmetic or a weapon's skin on, here and, from the hero's owner, on every other client.</summary>
    public void EquipItem(string itemID)
    {
        if (character.IsMine)
            Relay.SendWereHelmet(itemID);
        character.characterEquipment.Equip(itemID, character.team);
    }

    public virtual void UITouchFireDown()
    {
        if (character.death)
            return;
        isShoting = true;
        if (fireLoop is not { IsRunning: true })
            fireLoop = Run(TouchFire());
    }

    public virtual void UITouchFireUp() => isShoting = false;

    /// <summary>The local player's shot. It is asked for in every frame while fire is held, and keeps its own pace.</summary>
    protected virtual void Fire()
    {
    }

    protected virtual IEnumerator<Wait> TouchFire()
    {
        while (isShoting && !character.death)
        {
            Fire();
            yield return Wait.Frame;
        }
        Relay.SendAttackAnimator(false);
    }

    /// <summary>Shows a shot that the hero's owner has fired.</summary>
    public virtual void Shoot() => _Shoot();

    /// <summary>The attack animation has reached its shot. This is when bots fire.</summary>
    public virtual void _Shoot()
    {
    }

    public void LetGo() => LettingGo?.Invoke();

    /// <summary>The attack animation has ended, or been cut short. Whatever still hurts is switched off.</summary>
    public virtual void _EndShoot()
    {
    }

    /// <summary>Continuous fire starts, for a bot or on another client's copy.</summary>
    public virtual void StartFire()
    {
    }

    public virtual void FinishFire()
    {
    }

    public virtual void Ultimate()
    {
        if (!canUltimate || character.death)
            return;
        canUltimate = false;
        Hud?.HideButtonUltimate(timeWaitUltimateIn);
        After(timeWaitUltimateIn, ReCanUltimate);
    }

    /// <summary>The hero has been hurt, which ends an ultimate that lasts.</summary>
    public virtual void FinishUltimate()
    {
    }

    public virtual void ReCanUltimate()
    {
        canUltimate = true;
        SwitchFPS();
    }

    public virtual void SwitchWeapon(byte index)
    {
        if (arms.Length < WeaponCount)
        {
            currentWeapon = 0;
            return;
        }

        currentWeapon = index;
        if (character.IsMine)
            Relay.SendSwitchWeapon(index);

        for (var i = 0; i < WeaponCount; i++)
            arms[i].FirstPerson!.Shown = arms[i].Model!.Shown = i == index;
        var held = arms[index];
        weapon = held.Model;
        character.distanceActtack = held.Reach;
        character.tPSLookAt.aim = held.AimOrigin!;
        if (held.LookIterations is { } iterations)
            character.tPSLookAt.iterations = iterations;

        Movement.FPSAnimator = held.FirstPersonAnimator;
        Movement.ShowWeaponInHand();
    }

    /// <summary>The seconds between two attacks with the weapon in hand, which pace a bot's attack animation.</summary>
    public virtual float AttackInterval => Config.timeShoot[Math.Min(currentWeapon, Config.timeShoot.Count - 1)];

    protected override void OnCreate() => (bulletInClip, inventorySize) = (Config.clipSize, Config.maxBullet);

    protected override void OnStart() => character.takeDamage.Shown = !character.death;

    /// <summary>The HUD's buttons, one for each weapon that has one.</summary>
    public Sprite[] weaponIcons => [.. arms.Select(held => held.Icon).OfType<Sprite>()];

    protected void PlayShootSound() => Play(InHand?.ShotSound);

    protected void ActiveMuzzle() => Flash(muzzle);

    protected void ActiveMuzzleTPS() => Flash(muzzleTPS);

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
            character.audioSource.PlayOnce(clip);
    }

    private void Flash(Node? flash)
    {
        if (flash is null)
            return;

        // Shown anew, so that a shot within the last one's flash has its own.
        flashing?.Stop();
        flash.Shown = false;
        flash.Shown = true;
        flashing = After(MuzzleSeconds, () => flash.Shown = false);
    }
}
