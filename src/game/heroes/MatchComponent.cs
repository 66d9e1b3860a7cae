using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes;

/// <summary>A component of a hero or a bot in an arena. It sees of the match only what heroes may ask of it.</summary>
public abstract class MatchComponent : GameComponent
{
    protected IMatch Arena => field ??= App.Slots.Require<IMatch>();

    protected IMatchRecords Records => field ??= App.Slots.Require<IMatchRecords>();
}
