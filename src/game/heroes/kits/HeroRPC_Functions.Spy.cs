/*
 * Relays the cloak's state to SpyTPSUltimate, and does nothing when the kit is not a
 * SpyController.
 */
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes;

// The Spy's cloak.
public sealed partial class HeroRPC_Functions
{
    public void SendSpyUltimate(bool state) => Send(nameof(RPC_SpyUltimate), state);

    [Message(From.Owner)]
    public void RPC_SpyUltimate(bool state) => (Kit as SpyController)?.SpyTPSUltimate(state);
}
