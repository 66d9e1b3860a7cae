/*
 * Paints the medal pictures from shapes, one for each name in LayoutManagerAll.medalName, and
 * keeps each after its first use. Index 0 is the wooden button; the others are split into a tier,
 * which picks the metal, enamel and plate, and a rank, which picks the emblem, ribbon stripes and
 * wings. Shapes are laid out about x = 50, and Mirrored supplies the other half.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Home;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

/// <summary>
/// The medals. After the beginner's wooden button, each metal has a grander shape than the last, and within a metal
/// come one, two and three stars and then wings with the wind-up key.
/// </summary>
public static class MedalIcons
{
    private const float PixelsPerUnit = 3.2f;

    /// <summary>Iron, steel, silver, gold and platinum.</summary>
    public static IReadOnlyList<Color> Metals { get; } = [.. new uint[] { 0x94867E, 0x7FA3C4, 0xD8DEE6, 0xFFC53D,
        0xB5F3EC }.Select(Color.Hex)];

    /// <summary>
    /// Runs parallel to Metals: the same tier indexes both, so a new metal needs an enamel at the
    /// same position.
    /// </summary>
    private static readonly Color[] Enamels = [.. new uint[] { 0x9A4A2A, 0x24558F, 0x2E7D5B, 0xB5281F,
        0x5B35A3 }.Select(Color.Hex)];

    /// <summary>
    /// Only the Lazy wrappers are made up front; a medal is painted when Of first asks for it.
    /// Medal gets index - 1 because the wooden button takes the first place.
    /// </summary>
    private static readonly Lazy<Sprite>[] All =
        [.. LayoutManagerAll.medalName.Select((_, index) =>
            new Lazy<Sprite>(() => index == 0 ? WoodenButton() : Medal(index - 1)))];

    private static Shape Ribbons => Polygon(37, 58, 52, 64, 42, 96, 35, 87, 24, 90).Mirrored();

    public static Sprite Of(int index) => All[index].Value;

    private static Texture WoodenButton() => new Drawing()
        .Emboss(Ribbons, Theme.Teal, 1.5f)
        .Emboss(Circle(50, 46, 28), Color.Hex(0xD9A05A), 2)
        .Fill(Ring(50, 46, 21, 2.5f), Color.Hex(0x9A5F2E))
        .Fill((Circle(43, 39, 4) + Circle(43, 53, 4)).Mirrored(), Color.Hex(0x5C3416))
        .Emboss(Line(3.5f, 43, 39, 57, 53).Mirrored(), Theme.Cream, 0.6f)
        .ToTexture(PixelsPerUnit);

    private static Texture Medal(int step)
    {
        // With four ranks to a metal, medal index 7 is step 6, which gives tier 1 and rank 2:
        // steel with three stars. The tier must stay below the number of metals, or the next line
        // throws.
        var (tier, rank) = Math.DivRem(step, LayoutManagerAll.RanksPerMetal);
        var (metal, enamel) = (Metals[tier], Enamels[tier]);
        var drawing = new Drawing().Emboss(Ribbons, enamel.Lighter(0.12f), 1.5f);
        if (rank > 0)
            drawing.Fill(Line(3, 42, 66, 34.5f, 85).Mirrored(), metal);
        // Rank 2 gets two feathers a side and the rank above it four. The wings are drawn before
        // the plate so that it covers their roots.
        if (rank >= 2)
            drawing.Emboss(Wings(rank == 2 ? 2 : 4), metal.Lighter(0.2f), 1.3f);
        return drawing
            .Emboss(Plate(tier).Moved(0, -4), metal, 1.8f)
            .Fill(Circle(50, 46, 22), metal.Darker(0.6f))
            .Fill(Circle(50, 46, 20.5f), enamel.Lighter(0.3f), enamel.Darker(0.55f))
            .Emboss(Emblem(rank), metal.Lighter(0.4f), 1)
            .ToTexture(PixelsPerUnit);
    }

    /// <summary>
    /// The outlines are centred near 50, 50, and Medal lifts them by 4 to meet the enamel circles
    /// at 50, 46. The last arm takes tier 4 and would take any tier above it.
    /// </summary>
    private static Shape Plate(int tier) => tier switch
    {
        0 => Polygon(50, 20, 76, 35, 76, 65, 50, 80, 24, 65, 24, 35).Grown(2),
        1 => Circle(50, 50, 28) + Box(50, 22, 11, 12, 2).Around(10),
        2 => Polygon(50, 17, 78, 25, 77, 62, 50, 85, 23, 62, 22, 25).Grown(2),
        3 => Star(50, 50, 37, 27, 12).Grown(1),
        _ => Star(50, 50, 39, 25, 8).Grown(1) + Polygon(35, 28, 30, 10, 42, 17, 50, 7, 58, 17, 70, 10, 65, 28).Grown(1),
    };

    /// <summary>
    /// Each feather starts higher and points further up than the one before: feather 0 runs from
    /// 34, 58 to 14, 62 and feather 3 from 34, 49 to 6.2, 27.5. Later feathers overlap earlier
    /// ones. Aggregate has no seed here, so a count of zero would throw.
    /// </summary>
    private static Shape Wings(int feathers) => Enumerable.Range(0, feathers)
        .Select(feather => Line(7, 34, 58 - feather * 3, 14 - feather * 2.6f, 62 - feather * 11.5f))
        .Aggregate((lower, upper) => upper.Over(lower, 0.8f)).Mirrored();

    /// <summary>
    /// A mirrored star counts twice: the one at 40.5 has its twin at 59.5. So rank 1 shows two
    /// stars, and rank 2 shows a pair with a single star above.
    /// </summary>
    private static Shape Emblem(int rank) => rank switch
    {
        0 => Star(50, 47, 14, 6),
        1 => Star(40.5f, 47, 9.5f, 4.2f).Mirrored(),
        2 => Star(41, 52, 8.5f, 3.8f).Mirrored() + Star(50, 37, 8.5f, 3.8f),
        _ => (Circle(42, 40, 8) - Circle(41.5f, 39.5f, 3.4f)).Mirrored() + Box(50, 50, 5.5f, 22, 1) + Box(50, 59, 10, 5, 1),
    };
}
