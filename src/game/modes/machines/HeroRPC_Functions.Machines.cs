namespace Ironkey.Game.Heroes;

// A robot's messages when it has brought the bomb to the target.
public sealed partial class HeroRPC_Functions
{
    public void SendDeployGame() => Send(nameof(RPC_DeployBoom));

    public void SendDeployBoomEndGame() => Send(nameof(RPC_DeployBoomEndGame));

    [Message(From.Owner)]
    public void RPC_DeployBoom() => Kit.DeplyBoom();

    [Message(From.Owner)]
    public void RPC_DeployBoomEndGame() => Kit.DeployEndGame();
}
