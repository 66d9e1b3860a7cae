using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>
/// What the nine classes' kits share: the three ways to loose a projectile, and an ultimate that is a dance before the battle.
/// </summary>
public abstract class HeroKit : CharacterControllerM
{
    /// <summary>
    /// How far off a bot's shot may go, in degrees. With the projectiles' flight time this makes it a middling shot.
    /// </summary>
    public float botScatter = 3;

    public override void Ultimate()
    {
        if (!canUltimate || character.death)
            return;
        base.Ultimate();
        if (Arena.startedGame)
            StartUltimate();
        else
            Fun();
    }

    /// <summary>What the ultimate does in battle, besides cooling down.</summary>
    protected virtual void StartUltimate()
    {
    }

    /// <summary>Whether the weapon is ready. If so it next is after <paramref name="interval"/> seconds.</summary>
    protected bool TakeTurn(float interval)
    {
        if (Time.Now < timeNextShot)
            return false;
        timeNextShot = Time.Now + interval;
        return true;
    }

    /// <summary>The local player's shot, along the line of sight.</summary>
    protected Projectile FireFromEyes(Template projectile, float amount) => FireFrom(shotPointFPS, projectile, amount);

    protected Projectile FireFrom(Node point, Template projectile, float amount) =>
        Launch(projectile, point.Position, point.Rotation).Arm(amount);

    /// <summary>A bot's shot. It hurts on the client that runs the bot, and is for show on the others.</summary>
    protected Projectile FireAsBot(Template projectile, Node muzzlePoint, float amount)
    {
        var scatter = Random.InBall() * botScatter;
        var shot = Launch(projectile, muzzlePoint.Position, muzzlePoint.Rotation * Quaternion.FromEuler(scatter.X, scatter.Y, 0));
        return character.IsMine ? shot.Arm(amount) : shot;
    }

    /// <summary>The harmless copy of a shot that another client has fired.</summary>
    protected Projectile FireForShow(Template projectile, Node muzzlePoint) =>
        Launch(projectile, muzzlePoint.Position, muzzlePoint.Rotation);

    private Projectile Launch(Template projectile, Vector3 position, Quaternion rotation) =>
        Projectile.Launch(projectile, position, rotation, character, character.Node);
}
