namespace Ironkey.Wire.Backend;

/// <summary>
/// The names under which title data configures each character. The game's heroes are these, in this order, and the server
/// refuses title data that lacks one.
/// </summary>
public static class CharacterNames
{
    public static readonly IReadOnlyList<string> Heroes =
        ["Soldier", "Heavy", "Sniper", "Spy", "Pyro", "Medic", "Engineer", "Scout", "Demoman"];

    /// <summary>The robot-defence mode's machines.</summary>
    public static readonly IReadOnlyList<string> Machines = ["Riveter", "Clinker", "Ingot"];

    public static readonly IReadOnlyList<string> All = [.. Heroes, .. Machines];
}
