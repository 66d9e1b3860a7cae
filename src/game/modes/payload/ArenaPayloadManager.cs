namespace Ironkey.Game.Modes.Payload;

/// <summary>Payload: team 1 pushes the one cart to its target, and team 0 wins by holding it off until the time-out.</summary>
public sealed class ArenaPayloadManager : CartManager
{
    public const int Pushers = 1;

    public static ArenaPayloadManager? instan => App.Current.Slots.Get<ArenaPayloadManager>();

    public Node bomb => carts[0].Node;
    public override int Winner => teamWin;
    public override float DeployDistance => 10;
    protected override float DeploySpeed => 0.05f;

    public void Deploy() => Deploy(carts[0]);

    public override void PlayTimeOutSound() => Arena.PlayResult(teamWin == Arena.playerTeam);

    protected override void SendDeploy(BombCartController cart) => Messages.SendDeployPayload();

    protected override void OnCreate() => App.Slots.Set(this);
}
