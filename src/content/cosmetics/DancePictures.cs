/*
 * Poses a hero for each dance's picture, where the dance's number is both the index into Moments
 * and what Freeze is told to play, so the order of the table must match the numbering of the
 * dances.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Cosmetics;

/// <summary>Each dance as a hero who suits it, caught at its most telling moment.</summary>
internal static class DancePictures
{
    /// <summary>
    /// The one dance that needs its rocking horse shown, at the last index of Moments.
    /// </summary>
    private const int Rodeo = 8;

    private static readonly (FigureDesign Dancer, float Seconds, float Yaw)[] Moments =
    [
        (Figures.Soldier, 0.2f, 235), (Figures.Heavy, 0.55f, 235), (Figures.Pyro, 0.95f, 195), (Figures.Spy, 0.95f, 200),
        (Figures.Medic, 0.22f, 190), (Figures.Sniper, 0.95f, 235), (Figures.Demoman, 0.3f, 190), (Figures.Scout, 0.95f, 235),
        (Figures.Engineer, 0.95f, 235),
    ];

    public static int Count => Moments.Length;

    /// <summary>
    /// A number outside 0 to Count - 1 throws at once, since the yaw is looked up before the
    /// snapshot is returned.
    /// </summary>
    public static Sprite Of(int dance) => new Snapshot(Cosmetic.PicturePixels, Cosmetic.PicturePixels, stage =>
    {
        var figure = Figure.Build(stage, Moments[dance].Dancer, showpiece: true);
        figure.Paint(ToyPaints.Neutral);
        figure.Weapons[0].Node.Shown = false;
        if (dance == Rodeo)
            RockingHorse.AddTo(figure).Shown = true;
        stage.Add(new Freeze(figure.Animator, Freeze.Unarmed, Moments[dance].Seconds, Freeze.Dancing(dance)));
    })
    { Angles = new(6, Moments[dance].Yaw, 0) };
}
