using System.Reflection;
using Ironkey.Engine.Sound;

namespace Ironkey.Content;

/// <summary>Every sound that belongs to no one hero.</summary>
public static partial class Sounds
{
    /// <summary>All of the game's clips, the heroes' included.</summary>
    public static IEnumerable<SoundClip> All() => typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!])
        .Concat(HeroSounds.ById.Append(HeroSounds.Machine).SelectMany(hero => hero.Clips))
        .Distinct();
}
