using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Combat;

/// <summary>
/// A projectile that flies straight until it strikes something. The hit-boxes on its way take its damage themselves.
/// </summary>
public sealed class BulletController : Projectile, ICollisionListener
{
    private const float SmokeLingers = 4;
    private const float BlastSeconds = 0.75f;
    private const float RocketJumpPower = 2.5f;
    private const float HighestLiftingBlast = 3;
    private const int LeastSelfDamage = 15;
    private const int MostSelfDamage = 29;

    public required float speed;
    public float timeLife = 5;

    /// <summary>The effect of a hit; for a rocket, the blast with its <see cref="Damage"/>.</summary>
    public Template? hitPrefab;

    /// <summary>How long the effect of a hit on a hero lasts.</summary>
    public float timeTouchTakeDamage = 0.1f;

    public Node? rocketSmoke;
    public bool isRocket;

    /// <summary>How near to its shooter a rocket must burst to lift him.</summary>
    public float radius = 50;

    /// <summary>Shown again for the next shot. Not for a shot that something follows, such as a tracer.</summary>
    public bool reused;

    private bool collided;
    private float flightSpeed;
    private float expires;

    protected override bool IsReused => reused && !isRocket;

    public void OnCollision(in Hit hit)
    {
        if (collided || hit.Collider.Node.Tag == Tags.Bullet)
            return;

        collided = true;
        speed = 0;
        Node.Position = hit.Point;
        rocketSmoke?.Detach();
        rocketSmoke?.Destroy(SmokeLingers);
        Retire();
        if (hitPrefab is null)
            return;
        if (isRocket)
        {
            Blow(hitPrefab, hit);
            return;
        }

        var onHero = hit.Collider.Node.Tag == Tags.Player;
        var parent = onHero && timeTouchTakeDamage < 1 ? hit.Collider.Node : null;
        var seconds = onHero ? timeTouchTakeDamage : timeVFX;
        ShotPool.ShowEffect(App, hitPrefab, hit.Point, Quaternion.Facing(hit.Normal), seconds, parent);
    }

    protected override void OnCreate() => flightSpeed = speed;

    // Each flight, the first or one of a shot that is shown again.
    protected override void OnEnable()
    {
        Node.Get<SphereCollider>().Ignores = Source;
        (collided, speed, expires) = (false, flightSpeed, Time.Now + timeLife);
    }

    protected override void OnFrame()
    {
        if (Time.Now >= expires)
            Retire();
        else
            Node.Position += Node.Forward * speed * Time.Delta;
    }

    // A blast carries its own harm, and so is built for each rocket.
    private void Blow(Template blastPrefab, in Hit hit)
    {
        var blast = App.Spawn(blastPrefab, hit.Point, Quaternion.Facing(hit.Normal));
        blast.Destroy(timeVFX);
        if (damageManager.character.Exists())
            Burst(blast, damageManager.character);
    }

    private void Burst(Node blast, Character shooter)
    {
        var harm = blast.FindBelow<Damage>()!;
        harm.Set(shooter, damageManager.damage);
        harm.After(BlastSeconds, harm.Destroy);

        var feet = shooter.Node.Position;
        if (shooter.IsBot || Vector3.Distance(blast.Position, feet) >= radius || blast.Position.Y >= feet.Y + HighestLiftingBlast)
            return;
        if (!shooter.IsMine)
            return;
        shooter.characterMovement.Jump(RocketJumpPower);
        shooter.healthController.TouchDamage(Random.Range(LeastSelfDamage, MostSelfDamage + 1), shooter.playerID, nl: true);
    }
}
