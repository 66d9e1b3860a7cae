/*
 * Lets the hub and the modes drive the HUD without naming its class; ArenaHud casts the hub's
 * reference back to GUIController, so the object assigned there must be one.
 */
using Ironkey.Game.Core.Cameras;
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hub;

/// <summary>What the hub and the modes show on the HUD, which sits above them.</summary>
public interface IMatchHud : IHeroHud
{
    Label txtTime { get; }

    Image avt { get; }

    Image avtInEndGamePanel { get; }

    Image ultimateIcon { get; }

    Widget ultimateButton { get; }

    Widget playPanel { get; }

    Widget heroButtons { get; }

    Widget goHomeButton { get; }

    Widget roateTPS { get; }

    CameraOverviewRotate overviewPad { get; }

    void SetCharacter(Character hero);

    void SetUIAllCharacter(Sprite avt, Sprite hrClass, Character seated);

    /// <summary>
    /// The hub passes the item's id as avtPath.
    /// </summary>
    void InstanDanceButton(string danceName, byte idDance, string avtPath);

    void ShowResultEndGame();
}
