using Ironkey.Game.Bots;

namespace Ironkey.Game.Modes.Payload;

/// <summary>The brain for Payload. Both teams keep to the cart, which is how one pushes it and the other stops it.</summary>
public sealed class AIPayLoadController : ObjectiveBrain
{
    protected override Vector3 ReturnPoint => Near(Cart);

    private static Vector3 Cart => ArenaPayloadManager.instan!.bomb.Position;

    protected override void HeadForObjective() => HeadFor(Cart, ObjectiveDistance);
}
