/*
 * Gathers the widgets of the arena's display, so that arena and hero code can reach them directly,
 * and holds two flags that the dance code reads when it changes view or music.
 */
namespace Ironkey.Game.Core.Hud;

/// <summary>The arena's heads-up display.</summary>
public sealed class GUIController : ArenaComponent
{
    public required Label txtTime;
    public required Label txtKilled;
    public required Label txtTimeRespawn;
    public required Node[] hideAvatas;
    public required Label[] txtTimeLeftPlayers;
    public required Image avt;
    public required Image avtInEndGamePanel;
    public required Image ultimateIcon;
    public required Node ultimateButton;
    public required Image bgrHealth;
    public required AmmoCouter ammoCouter;
    public required Node goHomeButton;
    public required Node roateTPS;
    /// <summary>
    /// Switched together with freePad: on when the hero goes to third person, off when he returns
    /// to first.
    /// </summary>
    public required Node blockPanel;
    public required Node freePad;
    /// <summary>
    /// While set, the arena's music is not started again after a stomp.
    /// </summary>
    public bool offMusic;
    /// <summary>
    /// SwitchTPS clears this after calling ForceEndScope.
    /// </summary>
    public bool scoping;

    public void SetCharacter(Character character) { }
    public void SetUIAllCharacter(Sprite avt, Sprite hrClass, Character character) { }
    public void InstanDanceButton(string danceName, byte idDance, string avtPath) { }

    /// <summary>Shows a line in <see cref="txtKilled"/>.</summary>
    public void ShowMessage(string text) { }

    public void ShowHealth(float health, int maxHealth) { }
    public void UpdateAmmo(int inclip, int all) { }
    public void HideButtonUltimate(int time) { }
    public void ForceEndScope() { }
    public void ShowResultEndGame() { }
}

public sealed class AmmoCouter : Component
{
    public void SetTeam(int team) { }
}
