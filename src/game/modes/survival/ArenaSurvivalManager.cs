using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Survival;

/// <summary>
/// Everyone for themselves, with one life. All start in a balloon, which the master flies. The seating, the jump, the count of
/// the living and the end are each client's own affair.
/// </summary>
public sealed class ArenaSurvivalManager : ModeManager
{
    public const float SecondsToJump = 50;

    private const float SecondsBeforeVictory = 2;

    /// <summary>How far the third-person camera looks down during the fall, in degrees.</summary>
    private const float FallingPitch = 34;

    /// <summary>How far beyond the planned end of the flight a player can still jump.</summary>
    private const float Overshoot = 15;

    public required KhiCauController khiCauController;

    /// <summary>Turned at random, and with it <see cref="startPos"/>: where the balloon starts, and its heading.</summary>
    public required Node rotateRandom;

    public required Node startPos;
    public required Node camKhiCau;
    public Widget nhayDuBtn = null!;
    public Widget bungDuBtn = null!;

    /// <summary>Takes the place of the hero's controls until it has landed.</summary>
    public Widget hidePanel = null!;

    public Label txtRemaining = null!;

    public Character? character;
    public bool mainPlayerJumped;
    public bool win;

    /// <summary>Someone else has been counted. Until then a player alone has nobody to outlive and has not won.</summary>
    private bool rivalCounted;

    private Quaternion levelPitch;

    public static ArenaSurvivalManager? instan => App.Current.Slots.Get<ArenaSurvivalManager>();

    public override int Winner => win ? character!.team : NoTeam;

    public override MatchResult Result => win ? MatchResult.Victory : MatchResult.Defeated;

    public override bool FreeForAll => true;
    public override bool BotsStartOnLanding => true;
    public override bool DropsIn => true;
    public override bool Respawns => false;

    /// <summary>All the seats are team 0's.</summary>
    public override int SeatsInTeam(int team) => team == 0 ? 2 * ArenaManager.TeamSize : 0;

    public override void OnResultShown() => Arena.PlayResult(Result == MatchResult.Victory);

    public override void SetCharacter(Character character) => this.character = character;

    public override void StartBattle()
    {
        if (Realtime.IsMaster)
        {
            rotateRandom.Rotation *= Quaternion.FromEuler(0, Random.Range(0, 360), 0);
            (khiCauController.Node.Position, khiCauController.Node.Rotation) = (startPos.Position, startPos.Rotation);
            ScatterPickups();
        }

        if (character is not null && khiCauController.Exists())
        {
            khiCauController.StartRun();
            Board(character);
        }
        else
        {
            StartBotsOnFoot();
        }
        Records.UpdatePlayerRemaning();
    }

    public override void OnSeatsFilled()
    {
        if (!Arena.startedGame)
            return;
        StartBotsOnFoot();
        Records.UpdatePlayerRemaning();
    }

    public override void OnKill() => Records.UpdatePlayerRemaning();

    // The hub plays the victory or the defeat as the match ends.
    public override void PlayTimeOutSound()
    {
    }

    public override void UpdatePlayerRemaning(int total, int dead)
    {
        txtRemaining.Text = $"{total - dead}/{total}";
        rivalCounted |= total > 1;
        if (!rivalCounted || total - dead != 1 || character is not { death: false })
            return;
        win = true;
        After(SecondsBeforeVictory, () => Arena.BeginEndGame(mode7: true));
    }

    public void Jump()
    {
        if (mainPlayerJumped || !character.Exists())
            return;

        mainPlayerJumped = true;
        character.Node.Detach();
        KeepOverTheMap(character.Node);
        character.characterMovement.SetLook(camKhiCau.Rotation.Euler.Y, 0);
        character.characterMovement.JumpOutKhiCau();

        levelPitch = Arena.freeLookRig.cameraH.LocalRotation;
        Arena.freeLookRig.SetCamH(Quaternion.FromEuler(FallingPitch, 0, 0));
        Arena.PlayerCharacterTPS();
        camKhiCau.Shown = nhayDuBtn.Shown = false;
        bungDuBtn.Shown = true;
    }

    public void BungDu() => character?.characterMovement.BungDu();

    public override void HideOpenButton() => bungDuBtn.Shown = false;

    public override void EndDrop()
    {
        hidePanel.Shown = false;
        Arena.freeLookRig.SetCamH(levelPitch);
    }

    protected override void OnCreate() => App.Slots.Set(this);

    private void Board(Character hero)
    {
        hero.characterController.SwitchTPS();
        hero.characterMovement.IntoKhiCau();
        khiCauController.Seat(hero.Node, hero.playerID);
        foreach (var brain in Arena.aiMineSpawns)
        {
            brain.botMoment.IntoKhiCau();
            khiCauController.Seat(brain.Node, hero.playerID);
        }

        Arena.ShowCameras();
        camKhiCau.Shown = nhayDuBtn.Shown = hidePanel.Shown = true;
        After(SecondsToJump, Jump);
    }

    // Whoever comes too late for the balloon starts from the spawn room.
    private void StartBotsOnFoot() => Arena.aiMineSpawns.ForEach(brain => brain.StartBattle());

    // A client that heard late of the start also jumps late, when the balloon may have left the map.
    private void KeepOverTheMap(Node hero)
    {
        var reach = (startPos.Position - rotateRandom.Position).Flat.Length() + Overshoot;
        hero.Position = (rotateRandom.Position with { Y = hero.Position.Y }).MovedTowards(hero.Position, reach);
    }

    private void ScatterPickups()
    {
        foreach (var point in Arena.pathPoint.Children)
        {
            var roll = Random.Range(0, PickupController.Paths.Count + 1);
            if (roll < PickupController.Paths.Count)
                PickupController.Drop(App, PickupController.Paths[roll], point, Layers.Scenery);
        }
    }
}
