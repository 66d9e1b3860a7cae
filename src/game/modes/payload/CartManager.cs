using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Payload;

/// <summary>
/// What Payload and Payload Race share. The master runs the carts and streams them to the others; the first at its target wins.
/// </summary>
public abstract class CartManager : ModeManager
{
    private const float FuseSeconds = 5;

    public required BombCartController[] carts;
    public required Template Expolosion;
    public bool deployed;
    public int teamWin;

    /// <summary>A cart that is nearer than this to its target has arrived.</summary>
    public abstract float DeployDistance { get; }

    /// <summary>How fast a cart that has arrived rolls on while its fuse burns.</summary>
    protected abstract float DeploySpeed { get; }

    public override bool HasEndingCamera => true;

    protected ArenaRPC_Functions Messages => App.Slots.Require<ArenaRPC_Functions>();

    public override void StartBattle()
    {
        foreach (var cart in carts)
            cart.coasterfollowerAdv.canMove = Realtime.IsMaster;
    }

    /// <summary>Tells the other clients of an arrival.</summary>
    protected abstract void SendDeploy(BombCartController cart);

    protected void Deploy(BombCartController cart)
    {
        if (Arena.endGame)
            return;
        if (Realtime.IsMaster)
            SendDeploy(cart);

        deployed = true;
        teamWin = cart.team;
        StopCarts();
        cart.coasterfollowerAdv.speedFactor = DeploySpeed;
        cart.camDeploy.TakeOver();
        Run(WaitDeploy(cart));
    }

    protected override void OnFrame()
    {
        // Nothing scans after the time-out, and a cart would keep its last speed for ever.
        if (Arena.ResultShown)
            StopCarts();
        if (!Realtime.IsMaster)
            return;
        foreach (var cart in carts)
        {
            if (cart.DistanceToTarget < DeployDistance)
                Deploy(cart);
        }
    }

    private void StopCarts()
    {
        foreach (var cart in carts)
            cart.coasterfollowerAdv.speedFactor = 0;
    }

    private IEnumerator<Wait> WaitDeploy(BombCartController cart)
    {
        yield return Wait.Seconds(FuseSeconds);
        App.Spawn(Expolosion, cart.targetBomb.Position, cart.targetBomb.Rotation);
        cart.camDeploy.Shake();
        cart.Node.Shown = false;
        Arena.PlayResult(teamWin == Arena.playerTeam);
        Arena.BeginEndGame(false);
    }
}
