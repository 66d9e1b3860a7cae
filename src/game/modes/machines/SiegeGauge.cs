/*
 * Measures both ways to the target once at the start, then turns the present distances into bar
 * fills. The panels, the tank's health and the bomb's bar follow each frame until the battle ends,
 * while the countdown and the tank's bar change once a second.
 */
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Machines;

/// <summary>
/// Shows in the HUD how near the bomb or the tank is to the target, the wait for the tank, and then its health.
/// </summary>
public sealed class SiegeGauge : ArenaComponent
{
    public Widget bombPanel = null!;
    public Widget tankPanel = null!;
    public Image bombBar = null!;
    public Image tankBar = null!;
    public Image tankHealth = null!;
    public Label bombState = null!;
    public Label tankWait = null!;

    private float bombWay;
    private float tankWay;
    private int? secondShown;

    private ArenaBvMController Mode => (ArenaBvMController)Arena.mode;
    private float BombDistance => (Mode.bomb.Position - Mode.targetBomb.Position).Flat.Length();

    /// <summary>
    /// The tank stops short of the target, so its way is shorter by that much: with the target 100
    /// along the track, the way is 96, and a tank at 48 fills half the bar.
    /// </summary>
    protected override void OnStart() => (bombWay, tankWay) =
        (BombDistance, Mode.tank.coasterfollowerAdv.DistanceAlong(Mode.targetBomb.Position) - TankController.DeployDistance);

    protected override void OnFrame()
    {
        if (Arena.endGame)
            return;

        tankPanel.Shown = Mode.tank.Node.Shown;
        bombPanel.Shown = !tankPanel.Shown;
        tankHealth.Fill = Mode.tank.healthController.Share;
        // With a way of 40, a bomb 10 from the target fills 0.75; one carried further off than it
        // began stays at 0.
        bombBar.Fill = Math.Max(0, 1 - BombDistance / bombWay);
        bombState.Text = Mode.bombController.holder is not null ? "Stop the carrier"
            : Mode.startBomb ? "Guard the bomb"
            : "Guard the hatch";

        var second = (int)Arena.currentTime;
        if (secondShown == second)
            return;
        secondShown = second;
        // At second 127 this reads 3, and from 130 on it stays at 0.
        tankWait.Text = $"Tank in {Math.Max(0, ArenaBvMController.TankSetsOffAt - second)}s";
        tankBar.Fill = Mode.tank.coasterfollowerAdv.DistanceAlong(Mode.tank.Node.Position) / tankWay;
    }
}
