namespace Ironkey.Game.Core;

/// <summary>A component of the rules, with the state and services that every scene has at hand.</summary>
public abstract class GameComponent : Component
{
    protected GameManagerAll Global => App.Slots.Require<GameManagerAll>();
    protected RealtimeClient Realtime => App.Service<RealtimeClient>();
}
