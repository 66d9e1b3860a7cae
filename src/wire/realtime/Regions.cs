namespace Ironkey.Wire.Realtime;

/// <summary>The regions that the game's lobby offers, in the order of its list. A server gives tickets for these alone.</summary>
public static class Regions
{
    public static readonly IReadOnlyList<(string Code, string Name)> Offered =
    [
        ("asia", "Asia"), ("au", "Australia"), ("cae", "Canada, East"), ("eu", "Europe"), ("in", "India"), ("jp", "Japan"),
        ("ru", "Russia"), ("rue", "Russia, East"), ("za", "South Africa"), ("sa", "South America"), ("kr", "South Korea"),
        ("tr", "Turkey"), ("us", "USA, East"), ("usw", "USA, West"),
    ];
}
