using Ironkey.Game.Heroes;

namespace Ironkey.Game.Bots;

// A bot's Survival drop. It falls as a rigid body, drifting one way, and its agent takes over on the ground.
public sealed partial class BotMovement
{
    private const float FreeFallDrag = 0.02f;
    private const float CanopyDrag = 0.75f;
    private const float DriftSpeed = 5;
    private const float HighestGround = 100;
    private const float SecondsBeforeDrifting = 1;

    public required RigidBody aiRigridBody;

    /// <summary>On only during the fall, when it keeps the bot within the map's bounds.</summary>
    public required Collider fallingBody;

    /// <summary>The bot has landed, on the client that runs it.</summary>
    public event Action? Landed;

    /// <summary>
    /// In the balloon or on the way down. Unlike <see cref="CharacterMovement.khiCauStated"/>, it holds on every client.
    /// </summary>
    public bool IsAloft => nhayDu || Node.Position.Y > HighestGround;

    public override void IntoKhiCau()
    {
        khiCauStated = true;
        agent.Enabled = false;
        character.characterController.CancelDance();
        if (character.IsMine)
            After(Random.Range(5f, 50f), JumpOutKhiCau);
    }

    public override void JumpOutKhiCau()
    {
        Node.Detach();
        (khiCauStated, isGrounded, agent.Enabled) = (true, false, false);
        aiRigridBody.Drag = daBungDu ? CanopyDrag : FreeFallDrag;
        StartFalling();
        if (!character.IsMine)
            return;
        (aiRigridBody.IsKinematic, aiRigridBody.UseGravity, fallingBody.Enabled) = (false, true, true);
        Run(StartCheckGround());
    }

    public override void BungDu()
    {
        base.BungDu();
        aiRigridBody.Drag = CanopyDrag;
    }

    public override void DapDat()
    {
        (isGrounded, fallingBody.Enabled) = (true, false);
        (aiRigridBody.IsKinematic, aiRigridBody.UseGravity, aiRigridBody.Drag) = (true, false, 0);
        base.DapDat();
        if (!character.IsMine || character.death)
            return;
        agent.Enabled = true;
        Landed?.Invoke();
    }

    protected override IEnumerator<Wait> WaitAutoBungDu()
    {
        yield return Wait.Seconds(Random.Range(3f, 5f));
        BungDu();
    }

    private IEnumerator<Wait> StartCheckGround()
    {
        // It drifts and looks for the ground only after a second, but the wind off roofs and trees carries it from the start.
        for (var calm = 0f; calm < SecondsBeforeDrifting && nhayDu; calm += Time.Delta)
        {
            Node.Position += Landing.Steer(Node.Position, Vector3.Zero) * Time.Delta;
            yield return Wait.Frame;
        }
        var drift = Quaternion.FromEuler(0, Random.Range(0f, 360f), 0) * Vector3.UnitZ * DriftSpeed;
        while (nhayDu)
        {
            if (Node.Position.Y < HighestGround && App.Physics.CheckSphere(groundCheck.Position, 3 * groundDistance, groundMask))
            {
                DapDat();
                yield break;
            }
            Node.Position += Landing.Steer(Node.Position, drift) * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
