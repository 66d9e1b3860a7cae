/*
 * Implements the two HUD interfaces explicitly, so callers that hold only an interface reach the
 * widgets and state kept by the rest of the class. Each property reads its field on every call,
 * and so follows whatever the field holds then.
 */
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Buildings;
using Ironkey.Game.Hub;
using Ironkey.Game.Core.Cameras;

namespace Ironkey.Game.Hud;

// What the heroes, the hub and the modes see of the HUD, which they cannot name.
public sealed partial class GUIController
{
    Label IHeroHud.txtKilled => txtKilled;
    Label IHeroHud.txtTimeRespawn => txtTimeRespawn;
    Image IHeroHud.bgrHealth => bgrHealth;
    Widget IHeroHud.blockPanel => blockPanel;
    Widget IHeroHud.freePad => freePad;
    FunctionPanelController IHeroHud.functionPanel => functionPanel;
    bool IHeroHud.offMusic => offMusic;
    Label IMatchHud.txtTime => txtTime;
    Image IMatchHud.avt => avt;
    Image IMatchHud.avtInEndGamePanel => avtInEndGamePanel;
    Image IMatchHud.ultimateIcon => ultimateIcon;
    Widget IMatchHud.ultimateButton => ultimateButton;
    Widget IMatchHud.playPanel => playPanel;
    Widget IMatchHud.heroButtons => heroButtons;
    Widget IMatchHud.goHomeButton => goHomeButton;
    Widget IMatchHud.roateTPS => roateTPS;
    CameraOverviewRotate IMatchHud.overviewPad => overviewPad;

    /// <summary>
    /// Setting this records only the player's wish; the picture changes through ForceScope,
    /// ForceEndScope or Scope.
    /// </summary>
    bool IHeroHud.scoping
    {
        get => scoping;
        set => scoping = value;
    }

    void IHeroHud.SetAmmoTeam(int team) => ammoCouter.SetTeam(team);

    /// <summary>
    /// Null hides the overlay and empties its label, while 0 still shows "0". The index must be a
    /// slot from 0 to 9.
    /// </summary>
    void IHeroHud.ShowWaitOnBoard(int indexInGui, int? seconds)
    {
        hideAvatas[indexInGui].Shown = seconds is not null;
        txtTimeLeftPlayers[indexInGui].Text = $"{seconds}";
    }
}
