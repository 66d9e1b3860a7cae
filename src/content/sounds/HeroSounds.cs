using Ironkey.Engine.Sound;
using static Ironkey.Content.WeaponSounds;

namespace Ironkey.Content;

/// <summary>
/// One figure's sounds. Shots and reloads go by weapon, and voice line 0 is the call for a medic.
/// <paramref name="Loop"/> runs while weapon 0 does, for the three heroes whose weapon runs on.
/// </summary>
public sealed record HeroSounds(SoundClip[] Shots, SoundClip[] Reloads, SoundClip[] Voice, SoundClip? Loop = null)
{
    public static HeroSounds Soldier { get; } = Of(FireworkLauncher, Drumstick, Voices.Guardsman);
    public static HeroSounds Heavy { get; } = Of(RotaryGun, Mitts, Voices.Bear);
    public static HeroSounds Sniper { get; } = Of(SpyglassRifle, Bow, Voices.Heron);
    public static HeroSounds Spy { get; } = Of(LetterOpener, CapRevolver, Voices.Cat);
    public static HeroSounds Pyro { get; } = Of(Bellows, Poker, Voices.Stove);
    public static HeroSounds Medic { get; } = Of(OilCan, PinGun, Voices.Owl);
    public static HeroSounds Engineer { get; } = Of(Spanner, Blunderbuss, Voices.Beaver);
    public static HeroSounds Scout { get; } = Of(CorkGun, Paddle, Voices.Hare);
    public static HeroSounds Demoman { get; } = Of(MarbleMortar, Mallet, Voices.Toad);
    public static HeroSounds Machine { get; } = Of(RivetGun, RivetGun, Voices.Automaton);

    public static IReadOnlyList<HeroSounds> ById { get; } = [Soldier, Heavy, Sniper, Spy, Pyro, Medic, Engineer, Scout, Demoman];

    internal IEnumerable<SoundClip> Clips => Shots.Concat(Reloads).Concat(Voice).Append(Loop).OfType<SoundClip>();

    private static HeroSounds Of(WeaponSounds first, WeaponSounds second, SoundClip[] voice) =>
        new([first.Shot, second.Shot], [first.Reload, second.Reload], voice, first.Loop);
}
