using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes;

// The Survival drop: riding the balloon (KhiCau), jumping out (nhayDu), opening the parachute (BungDu) and landing (DapDat).
public partial class CharacterMovement
{
    protected const float FallingAnimationSpeed = 0.75f;

    private const float FreeFall = -28;
    private const float CanopyFall = -13.5f;
    private const float DriftShare = 0.75f;
    private const float SecondsUntilItOpens = 8;
    private const float SecondsToRecover = 2;

    /// <summary>
    /// A footing with no scenery this near is another jumper's head, or what the hero stood on before the flight.
    /// </summary>
    private const float NearGround = 4;

    public bool khiCauStated;
    public bool nhayDu;
    public bool daBungDu;

    /// <summary>Whether the view is held in third person.</summary>
    public bool lockFS;

    private float gravityNhayDu = FreeFall;

    /// <summary>The wind that keeps the descent over ground to land on; the same for players and bots.</summary>
    protected LandingGround Landing => field ??= new LandingGround(this, groundMask);

    /// <summary>Only for the local player's hero.</summary>
    private IMatchRules? Survival => Hud is null ? null : Arena.mode;

    public virtual void IntoKhiCau()
    {
        characterController.Enabled = false;
        khiCauStated = lockFS = true;
    }

    public virtual void JumpOutKhiCau()
    {
        StartFalling();
        if (character.IsMine)
            characterController.Enabled = true;
    }

    public virtual void BungDu()
    {
        if (daBungDu || !nhayDu)
            return;
        daBungDu = true;
        character.duController?.BungDu();
        gravityNhayDu = CanopyFall;
        Survival?.HideOpenButton();
        if (character.IsMine)
            Relay.SendBungDu();
    }

    public virtual void DapDat()
    {
        nhayDu = khiCauStated = false;
        character.duController?.CloseDu();
        Survival?.HideOpenButton();
        TPSAnimator.Speed = 1;
        TPSAnimator.SetBool(Animations.Hero.Jump, false);
        if (character.IsMine)
            Relay.SendDapDat();
        Run(WaitAfterDapDat());
    }

    protected virtual IEnumerator<Wait> WaitAutoBungDu()
    {
        yield return Wait.Seconds(SecondsUntilItOpens);
        BungDu();
    }

    protected void StartFalling()
    {
        nhayDu = true;
        character.tPSLookAt.Enabled = false;
        TPSAnimator.SetBool(Animations.Hero.Jump, true);
        TPSAnimator.Speed = FallingAnimationSpeed;
        character.PlayAudioRandom();
        if (!character.IsMine)
            return;
        Relay.SendJumpOutKhiCau();
        Run(WaitAutoBungDu());
    }

    private IEnumerator<Wait> WaitAfterDapDat()
    {
        yield return Wait.Seconds(SecondsToRecover);
        character.tPSLookAt.Enabled = !character.death;
        lockFS = false;
        character.characterController.SwitchFPS();
        Survival?.EndDrop();
    }

    /// <summary>One frame of the descent. Answers whether the hero has landed.</summary>
    private bool Parachute(Vector3 input)
    {
        var drift = (input.X * Node.Right + input.Z * Node.Forward) * speed * DriftShare;
        characterController.Move(Landing.Steer(Node.Position, drift) * Time.Delta);
        verticalSpeed = gravityNhayDu;
        characterController.Move(Vector3.UnitY * verticalSpeed * Time.Delta);
        isGrounded = isGrounded && App.Physics.CheckSphere(groundCheck.Position, NearGround, groundMask);
        if (isGrounded)
            DapDat();
        return isGrounded;
    }
}
