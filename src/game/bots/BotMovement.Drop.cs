namespace Ironkey.Game.Bots;

// A bot's Survival drop. It falls as a rigid body, drifting one way, and its agent takes over on the ground.
public sealed partial class BotMovement
{
    private const float FreeFallDrag = 0.02f;
    private const float CanopyDrag = 0.75f;
    private const float DriftSpeed = 5;
    private const float HighestGround = 100;

    public required RigidBody aiRigridBody;

    /// <summary>The bot has landed, on the client that runs it.</summary>
    public event Action? Landed;

    public override void IntoKhiCau()
    {
        khiCauStated = true;
        agent.Enabled = false;
        if (character.IsMine)
            After(Random.Range(5f, 50f), JumpOutKhiCau);
    }

    public override void JumpOutKhiCau()
    {
        Node.Detach();
        isGrounded = false;
        aiRigridBody.Drag = FreeFallDrag;
        StartFalling();
        if (!character.IsMine)
            return;
        (aiRigridBody.IsKinematic, aiRigridBody.UseGravity) = (false, true);
        Run(StartCheckGround());
    }

    public override void BungDu()
    {
        base.BungDu();
        aiRigridBody.Drag = CanopyDrag;
    }

    public override void DapDat()
    {
        isGrounded = true;
        (aiRigridBody.IsKinematic, aiRigridBody.UseGravity, aiRigridBody.Drag) = (true, false, 0);
        base.DapDat();
        if (!character.IsMine)
            return;
        agent.Enabled = true;
        Landed?.Invoke();
    }

    protected override IEnumerator<Wait> WaitAutoBungDu()
    {
        yield return Wait.Seconds(Random.Range(3f, 5f));
        if (nhayDu)
            BungDu();
    }

    private IEnumerator<Wait> StartCheckGround()
    {
        yield return Wait.Seconds(1);
        var drift = Quaternion.FromEuler(0, Random.Range(0f, 360f), 0) * Vector3.UnitZ * DriftSpeed;
        while (nhayDu)
        {
            if (Node.Position.Y < HighestGround && App.Physics.CheckSphere(groundCheck.Position, 3 * groundDistance, groundMask))
            {
                DapDat();
                yield break;
            }
            Node.Position += drift * Time.Delta;
            yield return Wait.Frame;
        }
    }
}
