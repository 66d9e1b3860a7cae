using Ironkey.Engine.Sound;

namespace Ironkey.Content;

/// <summary>One figure's sounds. Shots and reloads go by weapon; voice line 0 is the call for a medic.</summary>
public sealed partial record HeroSounds(SoundClip[] Shots, SoundClip[] Reloads, SoundClip[] Voice, SoundClip? Loop = null)
{
    public static HeroSounds Soldier { get; } = Silent(nameof(Soldier));
    public static HeroSounds Heavy { get; } = Silent(nameof(Heavy));
    public static HeroSounds Sniper { get; } = Silent(nameof(Sniper));
    public static HeroSounds Spy { get; } = Silent(nameof(Spy));
    public static HeroSounds Pyro { get; } = Silent(nameof(Pyro));
    public static HeroSounds Medic { get; } = Silent(nameof(Medic));
    public static HeroSounds Engineer { get; } = Silent(nameof(Engineer));
    public static HeroSounds Scout { get; } = Silent(nameof(Scout));
    public static HeroSounds Demoman { get; } = Silent(nameof(Demoman));
    public static HeroSounds Machine { get; } = Silent(nameof(Machine));

    public static IReadOnlyList<HeroSounds> ById => [Soldier, Heavy, Sniper, Spy, Pyro, Medic, Engineer, Scout, Demoman];

    private static HeroSounds Silent(string name)
    {
        var clip = Sounds.Silent(name);
        return new([clip, clip], [clip, clip], [clip, clip, clip, clip], clip);
    }
}
