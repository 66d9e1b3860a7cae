using Ironkey.Engine.Graphics;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

public static partial class Icons
{
    /// <summary>The nine class emblems, by hero id.</summary>
    public static IReadOnlyList<Sprite> Classes { get; } =
    [
        // Soldier: a firework.
        Sign((Polygon(50, -2, 70, 26, 30, 26).Grown(2) + Box(50, 53, 30, 42, 2) - Line(5, 30, 60, 70, 46)
            + Line(6, 50, 74, 50, 104)
            + Line(5, 38, 82, 31, 94).Mirrored()).Turned(45)),

        // Heavy: a bear's paw.
        Sign(Oval(50, 68, 27, 22) + (Oval(16, 45, 10, 13) + Oval(37, 23, 11, 15)).Mirrored()),

        // Sniper: a spyglass.
        Sign((Box(50, 17, 36, 32, 4) + Box(50, 52, 26, 30, 2) + Box(50, 81, 17, 20, 2) + Box(50, 97, 25, 8, 3)).Turned(55)),

        // Spy: a cat's head.
        Sign(Oval(50, 60, 41, 31) + Polygon(14, 52, 16, 11, 46, 36).Grown(3).Mirrored()
            - (Circle(36, 48, 15) & Circle(28, 66, 15)).Mirrored() - Polygon(45, 71, 55, 71, 50, 77).Grown(1)),

        // Pyro: a flame.
        Sign(Circle(50, 63, 31) + Polygon(21, 54, 25, 28, 37, 41, 53, 5, 67, 33, 74, 26, 80, 58).Grown(1)
            - Circle(50, 73, 13) - Polygon(39, 67, 52, 45, 62, 69)),

        // Medic: a drop of oil.
        Sign(Circle(50, 62, 33) + Polygon(50, 5, 76, 44, 24, 44).Grown(1) - Box(50, 63, 12, 38, 2) - Box(50, 63, 38, 12, 2)),

        // Engineer: a spanner.
        Sign((Circle(50, 20, 23) - Box(50, 8, 19, 34, 4) + Line(18, 50, 40, 50, 94) - Circle(50, 92, 4)).Turned(45)),

        // Scout: a hare's head.
        Sign(Oval(50, 71, 27, 23) + (Oval(50, 27, 10, 28) - Oval(50, 26, 3, 16)).Turned(-14).Moved(-11, 3).Mirrored()
            - Circle(39, 68, 4.5f).Mirrored() - Polygon(46, 78, 54, 78, 50, 83).Grown(1)),

        // Demoman: a bomb with its fuse lit.
        Sign(Circle(43, 61, 33) + Line(17, 58, 42, 66, 32) + Line(5, 66, 32, 80, 19) + Painting.Shape.Star(83, 16, 14, 6, 6)
            - Arc(43, 61, 22, 275, 335, 6)),
    ];
}
