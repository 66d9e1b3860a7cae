using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Payload;

/// <summary>Shows in the HUD how much of its way a cart has come, and what the local player is to do about it.</summary>
public sealed class CartGauge(BombCartController cart) : ArenaComponent
{
    public Image bar = null!;

    /// <summary>Rides on the end of the bar.</summary>
    public Widget marker = null!;

    public Label task = null!;

    private float wholeWay;
    private Vector3? shownAt;

    protected override void OnStart() =>
        wholeWay = cart.coasterfollowerAdv.DistanceAlong(cart.targetBomb.Position) - ((CartManager)Arena.mode).DeployDistance;

    protected override void OnFrame()
    {
        task.Text = cart.team == Arena.playerTeam ? "Push" : "Stop";
        if (shownAt != cart.Node.Position)
            bar.Fill = cart.coasterfollowerAdv.DistanceAlong(cart.Node.Position) / wholeWay;
        shownAt = cart.Node.Position;
        marker.Offset = new Vector2(bar.Fill * bar.Size.X - marker.Size.X / 2, 0);
    }
}
