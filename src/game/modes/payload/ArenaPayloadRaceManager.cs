namespace Ironkey.Game.Modes.Payload;

/// <summary>Payload Race: cart k is team k's. If neither has arrived by the time-out, the scores decide.</summary>
public sealed class ArenaPayloadRaceManager : CartManager
{
    private const int RespawnGrowthInRace = 25;

    public static ArenaPayloadRaceManager? instan => App.Current.Slots.Get<ArenaPayloadRaceManager>();

    public override int Winner => teamWin == NoTeam ? base.Winner : teamWin;
    public override float DeployDistance => 5;
    public override int RespawnGrowth => RespawnGrowthInRace;
    protected override float DeploySpeed => 0;

    public void Deploy(byte teamWin) => Deploy(carts[teamWin]);

    protected override void SendDeploy(BombCartController cart) => Messages.SendDeployPayloadRace((byte)cart.team);

    protected override void OnCreate()
    {
        teamWin = NoTeam;
        App.Slots.Set(this);
    }
}
