namespace Ironkey.Game.Heroes.Kits;

/// <summary>The Scout's cork gun and paddle. His second jump is part of <see cref="CharacterMovement"/>.</summary>
public sealed class ScoutController : GunAndMeleeKit;
