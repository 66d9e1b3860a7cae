using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>The Pyro's flamethrower, which needs no ammunition and burns whatever stands in its flame, and his poker.</summary>
public sealed class PyroController : SustainedKit
{
    /// <summary>The flame deals the hero's damage in this many physics steps.</summary>
    private const int StepsPerHit = 15;

    /// <summary>The local player's flame.</summary>
    public required Damage bulletFPS;

    /// <summary>The flame on the third-person model.</summary>
    public required Damage bulletPrefap;

    protected override float MeleeDamage => damage * 2;

    private Node Flame => (IsLocalPlayer ? bulletFPS : bulletPrefap).Node;

    public override void StartRun()
    {
        var perStep = character.characterStat.damage / StepsPerHit;
        bulletPrefap.Set(character, perStep);
        bulletFPS.Set(character, perStep);
        base.StartRun();
    }

    public override void UITouchFireUp()
    {
        base.UITouchFireUp();
        EndFire();
    }

    protected override void OnGunStarted()
    {
        Flame.Shown = true;
        character.audioSource.Play();
    }

    protected override void OnGunStopped() => Flame.Shown = false;
}
