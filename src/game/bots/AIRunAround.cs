using Ironkey.Game.Core;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Bots;

/// <summary>
/// The small motions that make a bot look alive: strafing in a fight, a hop, a call for a medic.
/// They move the hero about the object that carries it, so brain and agent are not disturbed.
/// </summary>
public sealed class AIRunAround : HeroComponent
{
    private const float speed = 3;
    private const float groundDistance = 0.1f;
    private const float HopAcceleration = 430;
    private const float AnimationDamping = 0.2f;
    private const float NearEnough = 0.2f;

    private static readonly Vector3[] targetsAround = [new(1.2f, 0, 0), new(0, 0, 1.2f), new(-1.2f, 0, 0), new(0, 0, -1.2f)];

    /// <summary>Whether the hero is not strafing.</summary>
    public bool idle = true;

    private Vector3 target;
    private int targetIndex;
    private bool isJumping;
    private Routine? strafing;

    private BotMovement botMoment => (BotMovement)character.characterMovement;
    private Animator animator => botMoment.TPSAnimator;
    private RigidBody mRigidbody => field ??= Node.Get<RigidBody>();

    /// <summary>The hero's place beside its carrier, leaving the height to the hop.</summary>
    private Vector3 Offset
    {
        get => Node.LocalPosition.Flat;
        set => Node.LocalPosition = value with { Y = Node.LocalPosition.Y };
    }

    public void StartRunAround()
    {
        idle = false;
        strafing?.Stop();
        if (!Random.OneIn(3))
            return;
        botMoment.isAttack = true;
        strafing = Run(RunArounds());
    }

    public void Back()
    {
        idle = true;
        botMoment.isAttack = false;
        strafing?.Stop();
        strafing = Run(BackToZero());
    }

    protected override void OnStart() => Run(WaitForJump());

    protected override void OnFrame()
    {
        if (idle || character.characterController.dancing || Arena.endGame || botMoment.nhayDu)
            return;

        Offset = Offset.MovedTowards(target, speed * Time.Delta);
        var direction = target.Normalized;
        animator.SetFloat(Animations.Hero.X, BotMovement.RunningStride * direction.X, AnimationDamping);
        animator.SetFloat(Animations.Hero.Y, BotMovement.RunningStride * direction.Z, AnimationDamping);
        if (botMoment.isAttack)
            Relay.SendMomentAnimator(direction.X, direction.Z);
    }

    private IEnumerator<Wait> RunArounds()
    {
        while (true)
        {
            targetIndex = (targetIndex + 1) % targetsAround.Length;
            target = targetsAround[targetIndex];
            yield return Wait.Seconds(Random.Range(1f, 2f));
        }
    }

    private IEnumerator<Wait> BackToZero()
    {
        while (Offset.Length() > NearEnough)
        {
            Offset = Vector3.Lerp(Offset, Vector3.Zero, Math.Min(1, speed * Time.Delta));
            yield return Wait.Frame;
        }
        Offset = Vector3.Zero;
    }

    private IEnumerator<Wait> WaitForJump()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(8f, 20f));
            var roll = Random.Range(0, 3);
            if (roll == 0)
                StartJump();
            else if (roll == 1 && !character.isROBOT && Random.OneIn(3))
                character.healthController.CallMedic();
        }
    }

    private void StartJump()
    {
        if (isJumping || character.death || character.characterController.dancing || botMoment.khiCauStated)
            return;
        SetJumping(true);
        mRigidbody.AddForce(Vector3.UnitY * HopAcceleration, ForceMode.Acceleration);
        Run(StartCheckGround());
    }

    private IEnumerator<Wait> StartCheckGround()
    {
        yield return Wait.Seconds(0.25f);

        // A hero that dies in the air has no body to land with, and one that hops beside a ledge has no ground under it.
        while (!character.death
            && Node.LocalPosition.Y > 0
            && !App.Physics.CheckSphere(botMoment.groundCheck.Position, groundDistance, botMoment.groundMask))
            yield return Wait.Frame;
        FinishJump();
    }

    private void FinishJump()
    {
        SetJumping(false);
        Node.LocalPosition = Offset;
    }

    private void SetJumping(bool state)
    {
        isJumping = state;
        (mRigidbody.IsKinematic, mRigidbody.UseGravity) = (!state, state);
        animator.SetBool(Animations.Hero.Jump, state);
    }
}
