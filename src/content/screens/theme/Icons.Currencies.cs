/*
 * Draws the two keys, the crate and the title logo, each of them once, when the class is
 * initialised. Layers are painted in the order of the calls, so a later one covers those before
 * it. Both keys come from DoorKey and differ in bow and colour.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

// These are in full colour: leave them untinted.
public static partial class Icons
{
    public static Sprite IronKey { get; } = new Drawing()
        .Emboss(DoorKey(Circle(50, 22, 21) - Circle(50, 21, 9)), Color.Hex(0xA9B8C6)).ToTexture(2.56f);

    /// <summary>
    /// The red stone is turned and scaled by the same amounts as in DoorKey, which keeps it in the
    /// middle of the bow. Change them together.
    /// </summary>
    public static Sprite GoldKey { get; } = new Drawing()
        .Emboss(DoorKey(Circle(50, 12, 13) + Circle(36, 29, 13).Mirrored()), Theme.Gold)
        .Emboss(Circle(50, 23, 7).Turned(-45).Scaled(0.95f), Theme.Red, 2).ToTexture(2.56f);

    public static Sprite Crate { get; } = new Drawing()
        .Emboss(Box(50, 52, 80, 76, 4), Color.Hex(0x9A5F2E))
        .Fill(Box(37, 52, 2, 70).Mirrored() + Box(50, 52, 2, 70), Color.Hex(0x5C3416))
        .Emboss(Line(11, 22, 79, 78, 25), Color.Hex(0xCF9350), 1.5f)
        .Emboss(Box(50, 52, 80, 76, 4) - Box(50, 52, 56, 52), Color.Hex(0xD9A05A), 2)
        .Emboss((Box(18, 22, 19, 19, 3) + Box(18, 82, 19, 19, 3)).Mirrored(), Color.Hex(0x8797A6), 1.5f)
        .Fill((Circle(18, 22, 2.6f) + Circle(18, 82, 2.6f)).Mirrored(), Theme.Ink)
        .Emboss(Circle(50, 52, 13), Theme.Gold, 2)
        .Fill(Circle(50, 49, 3.8f) + Box(50, 55, 3.6f, 9), Theme.Ink).ToTexture(2.56f);

    /// <summary>The wind-up key in brass, large enough for a title.</summary>
    public static Sprite Logo { get; } = new Drawing().Emboss(WindUpKey.Scaled(0.95f), Theme.Gold, 2.2f).ToTexture(3.2f);

    /// <summary>
    /// The key is laid out upright and then tilted. Its shaft starts at 70 - 33 = 37, so a bow must
    /// reach lower than that to join it: the iron one ends at 22 + 21 = 43.
    /// </summary>
    private static Shape DoorKey(Shape bow) =>
        (bow + Box(50, 70, 12, 66, 5) + Box(50, 48, 22, 7, 3) + Box(62, 92, 22, 10, 2) + Box(60, 76, 18, 9, 2)).Turned(-45)
            .Scaled(0.95f);
}
