namespace Ironkey.Game.Heroes.Combat;

/// <summary>Something shot or thrown. Every client makes its own copy, and only the one that is armed hurts.</summary>
public abstract class Projectile : MatchComponent
{
    public Template? muzzlePrefab;

    /// <summary>How long the muzzle flash and the effect of a hit last.</summary>
    public float timeVFX = 1;

    public Damage damageManager { get => field ??= Node.Get<Damage>(); set; }

    protected Character Shooter { get; private set; } = null!;

    /// <summary>What it leaves from, and so never strikes: the shooter's body, or a sentry's.</summary>
    protected Node Source { get; private set; } = null!;

    /// <summary>What it was made from, for a projectile that goes back to the <see cref="ShotPool"/> when it is done.</summary>
    protected Template? Template { get; private set; }

    /// <summary>Shown again for a later shot rather than built anew. Only for a projectile that nothing holds on to.</summary>
    protected virtual bool IsReused => false;

    public static Projectile Launch(Template template, Vector3 position, Quaternion rotation, Character shooter, Node source)
    {
        if (ShotPool.TakeHidden(source.App, template, position, rotation) is not { } spare)
            return source.App.Spawn(template, position, rotation, (template, shooter, source), Ready).Get<Projectile>();

        Ready(spare, (template, shooter, source));
        spare.Shown = true;
        return spare.Get<Projectile>();
    }

    /// <summary>Makes this the copy that hurts.</summary>
    public Projectile Arm(float damage)
    {
        damageManager.Set(Shooter, damage);
        return this;
    }

    /// <summary>Destroys the projectile, or puts it by for another shot.</summary>
    protected void Retire()
    {
        if (Template is null)
        {
            Node.Destroy();
            return;
        }
        (damageManager.character, damageManager.damage) = (null, 0);
        ShotPool.Give(App, Template, Node);
    }

    // Before the projectile's call-backs, which may want its shooter.
    private static void Ready(Node node, (Template Template, Character Shooter, Node Source) launch)
    {
        var projectile = node.Get<Projectile>();
        (projectile.Shooter, projectile.Source) = (launch.Shooter, launch.Source);
        projectile.Template = projectile.IsReused ? launch.Template : null;
    }

    /// <summary>Shows the flash of this shot, following the weapon.</summary>
    public void SpawnMuzzle(Node shotPoint)
    {
        if (muzzlePrefab is not null)
            ShotPool.ShowEffect(App, muzzlePrefab, Node.Position, Node.Rotation, timeVFX, shotPoint);
    }
}
