using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home.Rewards;

/// <summary>Where each prize lies on the fortune wheel, in degrees clockwise from its top.</summary>
public static class WheelSectors
{
    public const int Count = 12;
    public const int Degrees = 360 / Count;

    private static readonly (int FirstRoll, int Angle)[] Rows =
    [
        (0, 210), (100, 300), (200, 150), (300, 30), (500, 240), (550, 120), (650, 60),
        (750, 330), (850, 180), (950, 270), (990, 0), (999, 90), (1000, 330), (1050, 180),
    ];

    public static int AngleOf(int roll) => Rows.LastOrDefault(row => row.FirstRoll <= roll, Rows[0]).Angle;

    /// <summary>Read from the backend's own table, so that what is painted is what is paid.</summary>
    public static (string Currency, int Amount) PrizeAt(int angle) =>
        WheelPrizes.For(Rows.First(row => row.Angle == angle).FirstRoll);
}
