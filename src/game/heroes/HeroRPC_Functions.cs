/*
 * Carries a hero's actions between clients. A Send method names its handler with nameof, and that
 * handler holds the arguments to any limits it has, then drives the hero's kit, health, movement
 * or third-person animator. Some handlers call the same method that sends the message, such as
 * BungDu, which sends only when character.IsMine holds, so a received call is not sent on again.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes;

/// <summary>
/// The messages of a hero's view. Whoever decides an action applies it and sends it, and the handlers make the others follow.
/// Those of one kit or mode are in a file beside it.
/// </summary>
public sealed partial class HeroRPC_Functions : HeroComponent
{
    public const float MostDamage = 10_000;

    private const int LongestName = 32;
    private const float MostStride = 2.01f;

    private CharacterControllerM Kit => character.characterController;
    private HealthController Health => character.healthController;
    /// <summary>
    /// The third-person animator whatever the view, unlike CharacterMovement.animator, which can
    /// pick the first-person one.
    /// </summary>
    private Animator animator => character.characterMovement.TPSAnimator;

    /// <summary>
    /// Calls netView directly because the private Send helper is fixed to Target.Others, and this
    /// needs OthersBuffered.
    /// </summary>
    public void SendSetInfor(byte team, string name, byte id) =>
        character.netView.Send(nameof(RPC_SetInfor), Target.OthersBuffered, team, name, id);

    public void SendWereHelmet(string helmet) => character.netView.Send(nameof(RPC_WereHelmet), Target.OthersBuffered, helmet);

    public void SendSetParent(byte index, byte team, int viewID) => Send(nameof(RPC_SetParent), index, team, viewID);
    public void SendMomentAnimator(float x, float y) => Send(nameof(RPC_MomentAnimator), x, y);
    public void SendJumpAnimator(bool state) => Send(nameof(RPC_JumpAnimator), state);
    public void SendAttackAnimator(bool state) => Send(nameof(RPC_AttackAnimator), state);
    public void SendShoot() => Send(nameof(RPC_Shoot));
    public void SendReload() => Send(nameof(RPC_ReloadAnimator));
    public void SendSwitchWeapon(byte weapon) => Send(nameof(RPC_SwitchWeapon), weapon);
    public void SendDance(byte danceID) => Send(nameof(RPC_Dance), danceID);
    public void SendCancelDance() => Send(nameof(RPC_CancelDance));
    public void SendTakeDamage(float damage, byte playerID) => Send(nameof(RPC_TakeDamage), damage, playerID);
    public void SendDeath(byte killerID) => Send(nameof(RPC_Death), killerID);
    public void SendStartWaitRespawn() => Send(nameof(RPC_StartWaitRespawn));
    public void SendRespawn() => Send(nameof(RPC_Respawn));
    public void SendJumpOutKhiCau() => Send(nameof(RPC_JumpOutKhiCau));
    public void SendBungDu() => Send(nameof(RPC_BungDu));
    /// <summary>
    /// Landing travels as RPC_CloseDu, whose handler runs the whole of DapDat, not only the closing
    /// of the parachute.
    /// </summary>
    public void SendDapDat() => Send(nameof(RPC_CloseDu));

    /// <summary>
    /// Once the records list this character, a further message is ignored and cannot change its
    /// name or team.
    /// </summary>
    [Message(From.Owner)]
    public void RPC_SetInfor(byte team, string name, byte id)
    {
        if (IsTeam(team) && name.Length <= LongestName && !Records.characters.Contains(character))
            character.SetInfor(team, name, id);
    }

    /// <summary>
    /// Depends on the team being set already, since a team other than character.team is dropped. So
    /// is a viewID that finds no view, or one the sender does not own. Seats run from 0 to 8.
    /// </summary>
    [Message(From.Owner)]
    public void RPC_SetParent(byte index, byte team, int viewID)
    {
        if (index < IBrain.SeatCount && team == character.team && !character.IsBot
            && Realtime.FindView(viewID) is { } brain && Realtime.SenderOwns(brain))
            character.SetParentAndSkin(index, team, viewID);
    }

    [Message(From.Owner)]
    public void RPC_WereHelmet(string helmet)
    {
        if (!character.isROBOT)
            Kit.EquipItem(helmet);
    }

    [Message(From.Owner, NewestOnly = true)]
    public void RPC_MomentAnimator(float x, float y)
    {
        // One axis out of range drops the pair, and the animator keeps its last values.
        if (Math.Abs(x) > MostStride || Math.Abs(y) > MostStride)
            return;
        animator.SetFloat(Animations.Hero.X, x);
        animator.SetFloat(Animations.Hero.Y, y);
    }

    /// <summary>
    /// Sets the animator alone: isJump in CharacterMovement stays as it was.
    /// </summary>
    [Message(From.Owner)]
    public void RPC_JumpAnimator(bool state) => animator.SetBool(Animations.Hero.Jump, state);

    [Message(From.Owner)]
    public void RPC_AttackAnimator(bool state)
    {
        if (state)
            Kit.StartFire();
        else
            Kit.FinishFire();
        animator.SetBool(Animations.Hero.Shoot, state);
    }

    [Message(From.Owner)]
    public void RPC_Shoot() => Kit.Shoot();

    [Message(From.Owner)]
    public void RPC_ReloadAnimator() => animator.SetTrigger(Animations.Hero.Reload);

    [Message(From.Owner)]
    public void RPC_SwitchWeapon(byte weapon)
    {
        if (weapon < CharacterControllerM.WeaponCount)
            Kit.SwitchWeapon(weapon);
    }

    [Message(From.Owner)]
    public void RPC_Dance(byte danceID) => Kit.Dance(danceID);

    [Message(From.Owner)]
    public void RPC_CancelDance() => Kit.CancelDance();

    /// <summary>
    /// The one message open to senders other than the owner, as the attacker's client reports the
    /// hit. playerID must therefore be a character that the sender runs, and a negative or NaN
    /// damage fails the range test.
    /// </summary>
    [Message(From.Anyone)]
    public void RPC_TakeDamage(float damage, byte playerID)
    {
        if (damage is >= 0 and <= MostDamage && Records.IsRunBySender(playerID))
            Health.TakeDamage(damage, playerID, nl: false);
    }

    [Message(From.Owner)]
    public void RPC_Death(byte killerID) => Health.Death(killerID);

    [Message(From.Owner)]
    public void RPC_StartWaitRespawn() => Health.StartWaitRespawn();

    [Message(From.Owner)]
    public void RPC_Respawn() => Health.Respawn();

    /// <summary>
    /// Has to come before RPC_BungDu, because BungDu does nothing until nhayDu is set. On this side
    /// StartFalling returns before starting the opening timer, so the parachute waits for the
    /// owner's message.
    /// </summary>
    [Message(From.Owner)]
    public void RPC_JumpOutKhiCau() => character.characterMovement.JumpOutKhiCau();

    [Message(From.Owner)]
    public void RPC_BungDu() => character.characterMovement.BungDu();

    [Message(From.Owner)]
    public void RPC_CloseDu() => character.characterMovement.DapDat();

    /// <summary>
    /// Teams 0 and 1 pass in every mode; team 4, say, passes only in a free-for-all.
    /// </summary>
    private bool IsTeam(byte team) => team <= 1 || Arena.mode.FreeForAll;

    private void Send(string name, params ReadOnlySpan<NetValue> arguments) =>
        character.netView.Send(name, Target.Others, arguments);
}
