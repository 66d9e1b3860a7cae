using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes;

/// <summary>The Competitive mode has no objective: the team with the higher score at the time-out wins.</summary>
public sealed class ArenaCompetitiveController : ModeManager;
