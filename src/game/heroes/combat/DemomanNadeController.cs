using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Combat;

/// <summary>A grenade that bounces until it touches a hero or its fuse runs out. Only its blast hurts.</summary>
public sealed class DemomanNadeController : Projectile, ITriggerListener, ICollisionListener
{
    private const float FuseSeconds = 3;
    private const float BlastSeconds = 0.75f;
    private const float SecondsLeftAfterBlast = 3;

    public required RigidBody body;

    /// <summary>The push of one physics step that launches it.</summary>
    public required float force;

    public required Node explosion;

    /// <summary>The model.</summary>
    public required Node nade;

    /// <summary>What it bounces on.</summary>
    public required Collider capsule;

    /// <summary>The trigger that feels for heroes.</summary>
    public required SphereCollider sphereCollider;

    public SoundSource? bounceSound;

    private bool exed;

    private Node colliderDamage => damageManager.Node;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            Explosive();
    }

    public void OnCollision(in Hit hit)
    {
        // It can bounce clear of a hero within one step, before the trigger has felt him.
        if (hit.Collider.Node.Tag == Tags.Player)
            Explosive();
        else
            bounceSound?.Play();
    }

    protected override void OnCreate()
    {
        capsule.Ignores = sphereCollider.Ignores = Source;
        body.AddForce(Node.Forward * force);
        body.AddTorque(Node.Right * force / 5);
        Run(WaitExplosive());
    }

    private IEnumerator<Wait> WaitExplosive()
    {
        yield return Wait.Seconds(FuseSeconds);
        Explosive();
    }

    private void Explosive()
    {
        if (exed)
            return;

        exed = true;
        Node.Rotation = Quaternion.Identity;
        body.IsKinematic = true;
        capsule.Enabled = sphereCollider.Enabled = nade.Shown = false;
        explosion.Shown = true;
        Run(WaitOffSphere());
        Node.Destroy(SecondsLeftAfterBlast);
    }

    private IEnumerator<Wait> WaitOffSphere()
    {
        colliderDamage.Shown = true;
        yield return Wait.Seconds(BlastSeconds);
        colliderDamage.Shown = false;
    }
}
