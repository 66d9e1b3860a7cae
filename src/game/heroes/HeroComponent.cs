namespace Ironkey.Game.Heroes;

/// <summary>A component that belongs to a hero.</summary>
public abstract class HeroComponent : MatchComponent
{
    /// <summary>The hero on whose object this sits, unless it is given another.</summary>
    public Character character { get => field ??= Node.Get<Character>(); set; }

    protected HeroRPC_Functions Relay => character.heroRPC_Functions;

    /// <summary>The HUD, on the local player's hero only.</summary>
    protected IHeroHud? Hud => character.gUIController;
}
