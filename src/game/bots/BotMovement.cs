/*
 * Swaps a hero's own movement for one that a bot's brain can drive. SetCharacter must come first,
 * since it supplies the character and the animator that the other methods use. After that Move
 * turns the stride into animation and relay messages, while Aim and EndShoot begin and end an
 * attack, both through SetShooting. Death, respawn and speed changes also go on to the brain,
 * whose agent is used here.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Bots;

/// <summary>
/// Stands in for a bot's hero's own movement. The navigation agent does the walking; this turns it into animation and messages,
/// faces the enemy, and passes death and respawn on to the brain.
/// </summary>
public sealed partial class BotMovement : CharacterMovement
{
    /// <summary>The animator's "X" or "Y" for a bot at full speed.</summary>
    public const float RunningStride = 2;

    private const float AimHeight = 3;
    private const float NearestAim = 3;

    public bool dacing;

    /// <summary>Whether the hero is strafing, which then drives its animation.</summary>
    public bool isAttack;

    private Node? enemy;
    private Vector3 defaultTargetLookPos;
    private bool animatorShoot;

    private AIControllerBase aIController => field ??= Node.Get<AIControllerBase>();
    private NavAgent agent => aIController.agent;

    public void SetCharacter(Character _character)
    {
        var own = _character.characterMovement;
        character = _character;
        isBot = true;
        (TPS, TPSAnimator, groundCheck, groundMask) = (own.TPS, own.TPSAnimator, own.groundCheck, own.groundMask);
        speed = character.characterConfig.speed;

        // The hero's own look target, converted to the hero's local space, becomes the resting
        // position that EndShoot restores.
        targetLook.LocalPosition = defaultTargetLookPos = character.Node.ToLocal(own.targetLook.Position);
        character.tPSLookAt.target = targetLook;

        own.Enabled = false;
        character.characterMovement = this;
        Enabled = true;
    }

    public override void Move(Vector3 input)
    {
        var still = character.death || dacing;
        // Taking the bot's own height for the target keeps it upright when the enemy stands higher
        // or lower.
        if (!still && aim && enemy.Exists())
            Node.LookAt(enemy.Position with { Y = Node.Position.Y });
        if (!still && isAttack)
            return;

        // Only the input's length counts: a length of 0.5 gives a stride of 1, and a dead or
        // dancing bot gets 0.
        var forward = still ? 0 : RunningStride * input.Length();
        TPSAnimator.SetFloat(Animations.Hero.Y, forward, still ? 0 : 0.01f);
        TPSAnimator.SetFloat(Animations.Hero.X, 0, still ? 0 : 0.01f);
        Relay.SendMomentAnimator(0, forward);
    }

    public void Aim(Node target)
    {
        if (!character.IsMine || character.death)
            return;

        aim = true;
        enemy = target;
        agent.TurnsToPath = false;
        // With the enemy 2 units away, the look target stays where it last was; from 3 units on it
        // follows the enemy.
        if (Vector3.Distance(Node.Position, target.Position) >= NearestAim)
            targetLook.Position = target.Position.Raised(AimHeight);
        SetShooting(true);
    }

    public override void EndShoot()
    {
        base.EndShoot();
        agent.TurnsToPath = true;
        targetLook.LocalPosition = defaultTargetLookPos;
        SetShooting(false);
    }

    public override void StartDancing()
    {
        if (character.IsMine)
            agent.IsStopped = dacing = true;
    }

    public override void FinishDancing()
    {
        if (character.IsMine)
            agent.IsStopped = dacing = false;
    }

    public override void Death(int _type)
    {
        base.Death(_type);
        aIController.Death();
    }

    public override void Respawn()
    {
        base.Respawn();
        aIController.Relive();
    }

    public override void UpdateSpeed(float newSpeed)
    {
        speed = newSpeed;
        aIController.UpdateSpeed(newSpeed);
    }

    private void SetShooting(bool state)
    {
        // Repeated calls to Aim stop here, so firing starts and the relay message goes out only
        // when the state changes.
        if (animatorShoot == state)
            return;

        animatorShoot = state;
        if (state)
            character.characterController.StartFire();
        else
            character.characterController.FinishFire();
        TPSAnimator.SetBool(Animations.Hero.Shoot, state);
        Relay.SendAttackAnimator(state);
    }
}
