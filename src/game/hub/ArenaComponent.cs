using Ironkey.Game.Core;

namespace Ironkey.Game.Hub;

/// <summary>A component of the hub, a mode or the HUD, which live in an arena scene and see the whole of its hub.</summary>
public abstract class ArenaComponent : GameComponent
{
    protected ArenaManager Arena => field ??= App.Slots.Require<ArenaManager>();
    protected MatchProperties Records => field ??= App.Slots.Require<MatchProperties>();
}
