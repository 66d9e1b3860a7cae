namespace Ironkey.Wire.Backend;

/// <summary>What each roll of the fortune wheel pays. The game's painted sectors must agree with it.</summary>
public static class WheelPrizes
{
    /// <summary>Rolls run from 0 to one below this.</summary>
    public const int Rolls = 1100;

    public static (string Currency, int Amount) For(int roll) => roll switch
    {
        < 100 => (Currencies.IronKeys, 200),
        < 200 => (Currencies.IronKeys, 10),
        < 300 => (Currencies.IronKeys, 100),
        < 500 => (Currencies.IronKeys, 300),
        < 550 => (Currencies.IronKeys, 500),
        < 650 => (Currencies.IronKeys, 50),
        < 750 => (Currencies.GoldKeys, 1),
        < 850 => (Currencies.GoldKeys, 2),
        < 950 => (Currencies.GoldKeys, 3),
        < 990 => (Currencies.GoldKeys, 10),
        < 999 => (Currencies.GoldKeys, 50),
        999 => (Currencies.GoldKeys, 100),
        < 1050 => (Currencies.GoldKeys, 2),
        _ => (Currencies.GoldKeys, 3),
    };
}
