namespace Ironkey.Game.Heroes.Rig;

/// <summary>Lets a model go limp at death, freezes it where it has come to lie, and hands it back to its animator.</summary>
public sealed class Ragdoll : Component
{
    private const float Push = 200;
    private const float LimpSeconds = 4;

    public required Animator animator;

    /// <summary>The limbs' colliders, each beside a rigid body.</summary>
    public required IReadOnlyList<Collider> col;

    /// <summary>Heard as the toy falls apart.</summary>
    public required SoundClip collapseSound;

    private RigidBody[] rb = [];
    private Routine? freezing;

    public void isRagdoll(bool isragdoll, Vector3 force)
    {
        freezing?.Stop();
        animator.Enabled = !isragdoll;
        for (var i = 0; i < rb.Length; i++)
        {
            col[i].Enabled = isragdoll;
            SetLimp(rb[i], isragdoll);
            if (isragdoll)
                rb[i].AddForce(force * Push);
        }
        if (!isragdoll)
            return;

        Node.FindAbove<SoundSource>()?.PlayOnce(collapseSound);
        freezing = After(LimpSeconds, () => Array.ForEach(rb, limb => SetLimp(limb, false)));
    }

    protected override void OnCreate() => rb = [.. col.Select(limb => limb.Node.Get<RigidBody>())];

    private static void SetLimp(RigidBody limb, bool limp) => (limb.UseGravity, limb.IsKinematic) = (limp, !limp);
}
