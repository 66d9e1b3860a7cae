namespace Ironkey.Game.Heroes.Combat;

/// <summary>Something shot or thrown. Every client makes its own copy, and only the one that is armed hurts.</summary>
public abstract class Projectile : ArenaComponent
{
    public Template? muzzlePrefab;

    /// <summary>How long the muzzle flash and the effect of a hit last.</summary>
    public float timeVFX = 1;

    public Damage damageManager { get => field ??= Node.Get<Damage>(); set; }

    protected Character Shooter { get; private set; } = null!;

    /// <summary>What it leaves from, and so never strikes: the shooter's body, or a sentry's.</summary>
    protected Node Source { get; private set; } = null!;

    public static Projectile Launch(Template template, Vector3 position, Quaternion rotation, Character shooter, Node source) =>
        source.App.Spawn(template, position, rotation, (shooter, source), static (node, launch) =>
        {
            var projectile = node.Get<Projectile>();
            (projectile.Shooter, projectile.Source) = launch;
        }).Get<Projectile>();

    /// <summary>Makes this the copy that hurts.</summary>
    public Projectile Arm(float damage)
    {
        damageManager.Set(Shooter, damage);
        return this;
    }

    /// <summary>Shows the flash of this shot, following the weapon.</summary>
    public void SpawnMuzzle(Node shotPoint)
    {
        if (muzzlePrefab is not null)
            EffectPool.Show(App, muzzlePrefab, Node.Position, Node.Rotation, timeVFX, shotPoint);
    }
}
