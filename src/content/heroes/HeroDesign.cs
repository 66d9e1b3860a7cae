using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;

namespace Ironkey.Content.Heroes;

/// <summary>What sets one playable class apart. <see cref="HeroTemplate"/> makes a hero of it.</summary>
public sealed record HeroDesign(HeroClass Class, FigureDesign Figure, HeroSounds Sounds)
{
    /// <summary>Makes the weapon kit, with whatever only this class has. What all kits have is filled in afterwards.</summary>
    public required Func<HeroParts, CharacterControllerM> Kit { get; init; }

    /// <summary>By weapon, the distance from which a bot attacks.</summary>
    public required float[] Reach { get; init; }

    /// <summary>The weapon that flashes when fired, if any.</summary>
    public int? Flashing { get; init; } = 0;

    public bool HasUltimate { get; init; }

    /// <inheritdoc cref="Character.damageType"/>
    public ushort DamageType { get; init; }

    public string Name => Class.ToString();

    public Template Template => new($"Characters/General/{Name}", root => HeroTemplate.Build(root, this));
}

/// <summary>A hero under construction, for its kit to hang things on.</summary>
/// <param name="Gaze">At the eyes and looking where the player looks, in either view.</param>
public sealed record HeroParts(Node Root, Figure Figure, FirstPersonFigure Arms, Node Gaze);
