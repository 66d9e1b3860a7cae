using Ironkey.Game.Heroes.Buildings;

namespace Ironkey.Game.Heroes;

/// <summary>
/// What heroes show on the HUD, which sits above them: the local player's own hero, and every hero on the board.
/// </summary>
public interface IHeroHud
{
    Label txtKilled { get; }

    Label txtTimeRespawn { get; }

    Image bgrHealth { get; }

    /// <summary>Covers the controls while the hero dances.</summary>
    Widget blockPanel { get; }

    Widget freePad { get; }

    /// <summary>The Engineer's build menu.</summary>
    FunctionPanelController functionPanel { get; }

    bool scoping { get; set; }

    bool offMusic { get; }

    void ShowHealth(float health, int maxHealth);

    void UpdateAmmo(int inclip, int all);

    /// <summary>Colours the ammunition counter for the hero's team.</summary>
    void SetAmmoTeam(int team);

    void ShowKilledBy(Character killer);

    void ShowMessage(string text);

    /// <summary>Shows the seconds that the hero in this row of the board waits to respawn, or with none hides them.</summary>
    void ShowWaitOnBoard(int indexInGui, int? seconds);

    void HideButtonUltimate(int time);

    void ForceScope();

    void ForceEndScope();
}
