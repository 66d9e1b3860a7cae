namespace Ironkey.Game.Core;

/// <summary>The hero ids. Their names are those of the heroes' templates, tuning and catalog tags.</summary>
public enum HeroClass : byte
{
    Soldier,
    Heavy,
    Sniper,
    Spy,
    Pyro,
    Medic,
    Engineer,
    Scout,
    Demoman,
}
