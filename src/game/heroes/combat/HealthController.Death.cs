using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Combat;

// Death, the wait and the respawn. The owner decides and times them; the other clients follow its messages.
public partial class HealthController
{
    private const int KillMessageSeconds = 3;
    private const float WreckLiesSeconds = 1;
    private const float RobotPollSeconds = 0.5f;

    /// <summary>The hero has died once in a mode where that is all, and cannot die again.</summary>
    public bool isGhost;

    /// <summary>Seconds left until the respawn.</summary>
    public int timeRespawn;

    private Vector3 defaltPos;
    private Routine? waitRespawn;

    private CharacterControllerM Kit => character.characterController;
    private CharacterMovement Movement => character.characterMovement;

    public virtual void Death(byte killerCharacterID)
    {
        if (death || isGhost)
            return;

        character.takeDamage.Shown = false;
        if (character.IsMine)
        {
            Relay.SendDeath(killerCharacterID);
            DropPickup();
        }
        character.death = death = true;
        isGhost = Arena.mode.DiesOnce;
        Arena.AddKilled(character.playerID, killerCharacterID);

        var killer = Records.getCharacter(killerCharacterID);
        LetGo();
        ShowKiller(killer);
        Collapse(killer.Exists() ? killer : null);

        if (!character.IsMine)
            return;
        Relay.SendStartWaitRespawn();
        StartWaitRespawn();
    }

    public void StartWaitRespawn()
    {
        if (!death)
            return;

        waitRespawn?.Stop();
        if (Arena.mode.Respawns)
            waitRespawn = Run(character.isROBOT ? WaitRobotRespawn() : WaitRespawn());
        else if (Hud is not null)
            Arena.BeginEndGame(mode7: true);
    }

    public void Respawn()
    {
        if (Arena.endGame || !death)
            return;

        waitRespawn?.Stop();
        character.takeDamage.Shown = true;
        if (character.IsMine)
            Relay.SendRespawn();
        character.death = death = false;
        currentHealth = maxHealth;
        ShowHealth();
        ShowWait(null);

        StandUp();
        Rearm();
        character.PlayAudioRandom();
    }

    protected override void OnStart()
    {
        HeadUI?.Shown = Arena.mode.NamesOverHeads;
        defaltPos = Node.Position;
    }

    /// <summary>The weapon that a bot comes back with: the one that it can fight at a distance with.</summary>
    private byte BotsWeapon => character.heroID is HeroClass.Spy or HeroClass.Medic or HeroClass.Engineer ? (byte)1 : (byte)0;

    private void SetBodyEnabled(bool state)
    {
        character.capsuleCollider.Enabled = state;
        if (!character.IsBot)
            Kit.Enabled = state;
    }

    private void DropPickup()
    {
        var roll = Random.Range(0, 4);
        if (roll < PickupController.Paths.Count)
            PickupController.Drop(App, PickupController.Paths[roll], Node, Movement.groundMask);
    }

    /// <summary>Drops what the hero carries and stops what he was doing, and no input moves him any more.</summary>
    private void LetGo()
    {
        Kit.LetGo();
        Kit._EndShoot();
        Kit.CancelDance();
        SetBodyEnabled(false);
    }

    private void ShowKiller(Character? killer)
    {
        if (killer is not null)
            Hud?.ShowKilledBy(killer);
        Kit.SwitchTPS();
        ShowHealth();
    }

    private void Collapse(Character? killer)
    {
        if (killer is { BurnsAtDeath: true })
            SetFires(true);
        HeadUI?.Shown = false;
        character.audioSource.Stop();
        character.ragdoll?.isRagdoll(true, (Node.Position - (killer?.Node ?? Node).Position).Normalized);
        character.tPSLookAt.Enabled = false;
        killer?.PlayAudioRandom();
        Movement.Death(killer?.damageType ?? 0);
        if (!character.isROBOT)
            Kit.weapon?.Shown = false;
    }

    private void StandUp()
    {
        if (character.isROBOT)
            Movement.TPS.Shown = true;
        character.ragdoll?.isRagdoll(false, Vector3.Zero);
        character.tPSLookAt.Enabled = true;
        SetFires(false);
        SetBodyEnabled(true);
        if (!character.IsBot)
            Node.Position = defaltPos;
        Movement.UpdateSpeed(character.characterConfig.speed);
        Movement.Respawn();
    }

    private void Rearm()
    {
        Kit.weapon?.Shown = true;
        if (Hud is not null)
            Kit.SwitchFPS();
        else if (Arena.mode.RearmsOnRespawn && !character.isROBOT)
            Kit.SwitchWeapon(character.IsBot ? BotsWeapon : Kit.currentWeapon);
        Kit.PickupAmmopack();
    }

    private IEnumerator<Wait> WaitRespawn()
    {
        timeRespawn = Arena.mode.RespawnSeconds;
        ShowWait(timeRespawn);
        while (timeRespawn > 0)
        {
            timeRespawn--;
            yield return Wait.Seconds(1);
            if (Arena.endGame)
                yield break;

            ShowWait(timeRespawn);
            if (Hud is { } hud && hud.txtKilled.Node.Shown && Arena.maxTimeRespawn - timeRespawn > KillMessageSeconds)
            {
                Arena.GetTeamMate();
                hud.txtKilled.Node.Shown = false;
            }
        }

        // A bot whose owner has left comes to this client's turn at a moment that cannot be known.
        while (!character.IsMine)
            yield return Wait.Frame;
        Respawn();
    }

    /// <summary>A robot's wreck is cleared away, and it is back as soon as the mode lets it.</summary>
    private IEnumerator<Wait> WaitRobotRespawn()
    {
        yield return Wait.Seconds(WreckLiesSeconds);
        Movement.TPS.Shown = false;
        do
            yield return Wait.Seconds(RobotPollSeconds);
        while (!Arena.mode.RobotsMayRespawn || !character.IsMine);
        Respawn();
    }

    /// <summary>Shows the seconds left on the scoreboard and to the player, or with none takes them away.</summary>
    private void ShowWait(int? seconds)
    {
        if (character.isROBOT)
            return;

        Arena.gUIController.ShowWaitOnBoard(character.indexInGui, seconds);
        Hud?.txtTimeRespawn.Node.Shown = seconds is not null;
        Hud?.txtTimeRespawn.Text = $"Respawn in {seconds}s";
    }
}
