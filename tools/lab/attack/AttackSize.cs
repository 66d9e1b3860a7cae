namespace Ironkey.Lab.Attack;

/// <summary>How hard each attack is played.</summary>
/// <param name="VisitTime">After this no room takes another visit, whether or not it has had them all.</param>
/// <param name="Strangers">Connections held open without a ticket.</param>
/// <param name="Joins">Players who try to get into a room while the strangers are there.</param>
internal sealed record AttackSize(int Rooms, int Visits, TimeSpan VisitTime, int Regions, int Strangers, int Joins)
{
    /// <summary>As the attacks were first seen.</summary>
    public static readonly AttackSize Full = new(
        Rooms: 32, Visits: 62, VisitTime: TimeSpan.FromSeconds(60), Regions: 20_000, Strangers: 12_000, Joins: 14);

    /// <summary>A few seconds each. The strangers still outnumber the places that today's relay has for connections.</summary>
    public static readonly AttackSize Small = new(
        Rooms: 4, Visits: 62, VisitTime: TimeSpan.FromSeconds(15), Regions: 2_000, Strangers: 9_000, Joins: 6);
}
