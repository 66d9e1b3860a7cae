using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>
/// The Demoman's marble mortar and mallet. The bounce, the fuse and the blast are <see cref="DemomanNadeController"/>'s.
/// </summary>
public sealed class DemomanController : GunAndMeleeKit;
