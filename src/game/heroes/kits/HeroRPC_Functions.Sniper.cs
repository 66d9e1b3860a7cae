/*
 * Relays the steps of a bow shot, drawn, let down or loosed, to the methods of the same names in
 * SniperController; with another kit in place they do nothing.
 */
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes;

// The Sniper's bow.
public sealed partial class HeroRPC_Functions
{
    public void SendAimBow() => Send(nameof(RPC_AimBow));
    public void SendFinishAimBow() => Send(nameof(RPC_FinishAimBow));
    public void SendFireBow() => Send(nameof(RPC_FireBow));

    [Message(From.Owner)]
    public void RPC_AimBow() => (Kit as SniperController)?.RPC_AimBow();

    [Message(From.Owner)]
    public void RPC_FinishAimBow() => (Kit as SniperController)?.RPC_FinishAimBow();

    [Message(From.Owner)]
    public void RPC_FireBow() => (Kit as SniperController)?.RPC_FireBow();
}
