using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>
/// The arena's heads-up display. The screen's builder fills in its widgets, and much of what they show is written by the rules
/// directly.
/// This file holds the local hero's read-outs and movement; the other concerns have a file each.
/// </summary>
public sealed partial class GUIController : ArenaComponent, IMatchHud
{
    private const float LowHealth = 0.3f;

    /// <summary>Whether the hero is steered by stick and drag pads rather than by keys and mouse.</summary>
    public bool isMobile;

    /// <summary>The local hero; none until it has been spawned.</summary>
    public Character? character;

    public Joystick? moveJoystick;
    public Label txtTime = null!;
    public Label txtKilled = null!;
    public Label txtTimeRespawn = null!;
    public Label txtVersion = null!;
    public Image avt = null!;
    public Label txtHealth = null!;
    public Image bgrHealth = null!;
    public Widget lowHealthWarning = null!;

    public void SetCharacter(Character hero)
    {
        character = hero;
        roateCharacter.characterMovement = hero.characterMovement;
        hero.characterMovement.rotationSpeed = rotateSpeed;
        SetUpWeapons(hero.characterController);
        SetUpScope(hero);
    }

    /// <summary>Shows a line in <see cref="txtKilled"/>.</summary>
    public void ShowMessage(string text)
    {
        txtKilled.Text = text;
        txtKilled.Shown = true;
    }

    /// <summary>Tells the player who killed the hero, and keeps it for the result.</summary>
    public void ShowKilledBy(Character killer) =>
        ShowMessage(txtKilledBy.Text = $"Killed by {killer.characterName} ({killer.heroName})");

    public void ShowHealth(float health, int maxHealth)
    {
        txtHealth.Text = Math.Max(0, (int)health).ToString();
        bgrHealth.Fill = health / maxHealth;
        lowHealthWarning.Shown = health > 0 && bgrHealth.Fill < LowHealth;
    }

    public void Jump() => character?.characterMovement.Jump();

    protected override void OnCreate()
    {
        LoadSettings();
        CloseCustomControl();
    }

    protected override void OnStart()
    {
        txtVersion.Text = $"ver {GameManagerAll.version}";
        Run(ShowPing());
    }

    protected override void OnFrame()
    {
        if (!character.Exists())
            return;

        var direction = isMobile ? moveJoystick!.Value : App.Ui.IsTyping ? Vector2.Zero : App.Input.Axes;
        direction /= MathF.Max(direction.Length(), 1);
        character.characterMovement.Move(new Vector3(direction.X, 0, direction.Y));

        ShowView(character);
        ShowWeaponInHand(character.characterController);
    }
}
