namespace Ironkey.Game.Heroes;

// A hero's message in Capture The Flag.
public sealed partial class HeroRPC_Functions
{
    public void SendValiBackHome() => Send(nameof(RPC_ValiBackHome));

    [Message(From.Master)]
    public void RPC_ValiBackHome() => Kit.ValiBackHome();
}
