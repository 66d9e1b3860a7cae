/*
 * Holds the figures that MatchRun takes from one match, with a CharacterReport for each hero in
 * the witness's records and a ClientReport for each client.
 */
namespace Ironkey.Lab.Match;

/// <summary>What <c>./lab match</c> prints.</summary>
public sealed record MatchReport(
    int Errors,
    string EndedBy,
    int Winner,
    int GameSeconds,
    FrameCost FrameMs,
    long BytesAllocatedPerFrame,
    int Landings,
    int LandedOutside,
    int LandedOffMesh,
    IReadOnlyList<CharacterReport> Characters,
    IReadOnlyList<ClientReport> Clients);

public sealed record FrameCost(double Mean, double P99);

public sealed record CharacterReport(
    int Id, string Hero, int Team, bool Bot, int Damage, int Kills, int Deaths, int Walked, double LongestStuck);

/// <summary>
/// Kills sums all characters' kills as this client recorded them, and Result is null when it left.
/// </summary>
public sealed record ClientReport(bool Left, int Team, string? Result, int Kills, int CoinsShown, int CoinsPaid,
    long BytesInPerSecond);
