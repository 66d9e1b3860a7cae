using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes;

/// <summary>
/// Walks, jumps and turns the local player's hero, and switches between its first- and third-person models.
/// It is also the way by which death, dances and the end of the match reach any hero's animation.
/// </summary>
public partial class CharacterMovement : HeroComponent
{
    private const float MostPitch = 80;

    /// <summary>Keeps a standing hero pressed to the ground.</summary>
    private const float GroundedFall = -2;

    private const float StrideLength = 6;

    public float gravity = -35;
    public float jumpHeight = 5;
    public float groundDistance = 0.4f;

    /// <summary>Degrees of turn for each pixel of drag.</summary>
    public float rotationSpeed = 0.25f;

    public LayerMask groundMask = Layers.Scenery;

    // Given by the hero's template. A bot's movement borrows the third-person ones from its hero.
    public CharacterMotor characterController = null!;
    public Node groundCheck = null!;
    public Node TPS = null!;
    public Animator TPSAnimator = null!;

    /// <summary>The pivot at the eyes that takes the look's pitch.</summary>
    public Node gaze = null!;

    /// <summary>The first-person rig.</summary>
    public Node FPS = null!;

    public Animator? FPSAnimator;

    /// <summary>Bobs the first-person arms in step.</summary>
    public Animator? FPSMoment;

    /// <summary>What the third-person weapon is pointed at.</summary>
    public Node targetLook = null!;

    public SoundClip? footStep;

    public float speed;
    public bool isBot;
    public bool aim;
    public bool isGrounded;

    /// <summary>In the air, whether by a jump or a fall.</summary>
    public bool isJump;

    private float verticalSpeed;
    private float nextFootStep;
    private int scoutJump;

    /// <summary>The look's yaw and pitch in degrees.</summary>
    public float amountX { get; private set; }
    public float amountY { get; private set; }

    /// <summary>The animator of the view in use.</summary>
    public Animator animator => character.FPSMode && FPSAnimator is not null ? FPSAnimator : TPSAnimator;

    /// <summary>One frame of movement. The input's x is sideways and its z forward, each from -1 to 1.</summary>
    public virtual void Move(Vector3 input)
    {
        // Seated in the balloon.
        if (!characterController.Enabled)
            return;

        isGrounded = characterController.IsGrounded || App.Physics.CheckSphere(groundCheck.Position, groundDistance, groundMask);
        if (nhayDu && !Parachute(input))
            return;
        if (character.death)
        {
            if (!isGrounded)
                Fall();
            return;
        }

        if (isGrounded && verticalSpeed < 0)
        {
            verticalSpeed = GroundedFall;
            if (isJump)
                EndJump();
        }
        isJump |= !isGrounded;

        if (input != Vector3.Zero && isGrounded)
            PlayFootStep();
        Walk(input, speed);
        Fall();
        CheckTeleporter();

        FPSMoment?.SetFloat(Animations.Hero.V, input.Length());
        TPSAnimator.SetFloat(Animations.Hero.X, input.X);
        TPSAnimator.SetFloat(Animations.Hero.Y, input.Z);
        Relay.SendMomentAnimator(input.X, input.Z);
    }

    /// <summary>Turns the look by a drag: x to the right, y up.</summary>
    public void Look(Vector3 delta)
    {
        if (!character.death)
            SetLook(amountX + delta.X * rotationSpeed, amountY - delta.Y * rotationSpeed);
    }

    public void SetLook(float yaw, float pitch)
    {
        amountX = yaw % 360;
        amountY = Math.Clamp(pitch, -MostPitch, MostPitch);
        Node.Rotation = Quaternion.FromEuler(0, amountX, 0);
        gaze.LocalRotation = Quaternion.FromEuler(amountY, 0, 0);
    }

    public virtual void Jump()
    {
        if (character.death)
            return;

        if (character.heroID != HeroClass.Scout)
        {
            Jump(1);
            return;
        }
        if (isGrounded)
            scoutJump = 0;
        if (scoutJump > 1)
            return;
        scoutJump++;
        Leap(1);
    }

    /// <summary>A jump from the ground, so many times as high as usual.</summary>
    public void Jump(float power)
    {
        if (!character.death && isGrounded && !isJump)
            Leap(power);
    }

    public virtual void EndJump() => SetJumping(false);

    public virtual void UpdateSpeed(float newSpeed) => speed = newSpeed;

    public virtual void StartDancing()
    {
    }

    public virtual void FinishDancing()
    {
    }

    public virtual void EndShoot()
    {
        aim = false;
        character.characterController._EndShoot();
    }

    public virtual void Death(int _type)
    {
        animator.SetInt(Animations.Hero.DeathType, _type);
        animator.SetTrigger(Animations.Hero.Death);
        EndShoot();
    }

    public virtual void Respawn()
    {
        verticalSpeed = 0;
        animator.SetTrigger(Animations.Hero.Relive);
    }

    public void EndGame()
    {
        TPSAnimator.SetFloat(Animations.Hero.X, 0);
        TPSAnimator.SetFloat(Animations.Hero.Y, 0);
        FPSMoment?.SetFloat(Animations.Hero.V, 0);
        EndShoot();
        if (Arena.mode.HasResult)
            character.death = true;
        character.audioSource.Stop();
    }

    public void SetFPSMode() => SetView(firstPerson: true);

    public void SetTPSMode()
    {
        SetView(firstPerson: false);
        if (!character.death && !character.characterController.dancing)
            ShowWeaponInHand();
    }

    /// <summary>Has the third-person model take up the pose and the pace of the weapon in hand.</summary>
    public void ShowWeaponInHand()
    {
        TPSAnimator.SetFloat(Animations.Hero.AttackInterval, character.characterController.AttackInterval);
        TPSAnimator.SetFloat(Animations.Hero.ReloadTime, character.characterController.timeReload);
        TPSAnimator.SetInt(Animations.Hero.Weapon, character.characterController.currentWeapon);
        TPSAnimator.SetTrigger(Animations.Hero.SwitchWeapon);
    }

    protected override void OnStart()
    {
        if (isBot)
            return;
        speed = character.characterConfig.speed;
        amountX = Node.Rotation.Euler.Y;
    }

    private void SetView(bool firstPerson)
    {
        character.FPSMode = FPS.Shown = firstPerson;
        TPS.Shown = !firstPerson;
    }

    private void Walk(Vector3 input, float pace) =>
        characterController.Move((input.X * Node.Right + input.Z * Node.Forward) * pace * Time.Delta);

    private void Fall()
    {
        verticalSpeed += gravity * Time.Delta;
        characterController.Move(Vector3.UnitY * verticalSpeed * Time.Delta);
    }

    private void Leap(float power)
    {
        verticalSpeed = MathF.Sqrt(jumpHeight * -2 * gravity * power);
        SetJumping(true);
    }

    private void SetJumping(bool state)
    {
        isJump = state;
        FPSAnimator?.SetBool(Animations.Hero.Jump, state);
        TPSAnimator.SetBool(Animations.Hero.Jump, state);
        if (character.IsMine)
            Relay.SendJumpAnimator(state);
    }

    private void PlayFootStep()
    {
        if (footStep is null || Time.Now <= nextFootStep)
            return;
        character.audioSource.PlayOnce(footStep);
        nextFootStep = Time.Now + StrideLength / speed;
    }
}
