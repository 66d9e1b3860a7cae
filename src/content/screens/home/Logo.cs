/*
 * Paints the game's sign from geometric shapes into a texture, once, when a logo is first asked
 * for. Later calls to Wide wrap the same sprite in a new image of the wanted size. Paint first
 * describes the board, key, gear, rivets and letters, then draws them from back to front, so the
 * order of the drawing calls decides what covers what.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using static Ironkey.Content.Painting.Shape;

namespace Ironkey.Content.Screens;

/// <summary>The game's name in brass on a red enamel sign, with a gear for its O and a wind-up key on top.</summary>
public static class Logo
{
    private const float Width = 440;
    private const float Height = 190;
    private const float Stroke = 15;

    private static readonly Lazy<Sprite> Sign = new(Paint);

    /// <summary>
    /// The height follows from the drawing's proportions: a width of 330 gives 330 * 190 / 440 =
    /// 142.5.
    /// </summary>
    public static Image Wide(float width) => new Image(Sign.Value).Named("Logo").Sized(width, width * Height / Width);

    private static Texture Paint()
    {
        var board = Box(220, 126, 420, 108, 26);
        var key = (Circle(28, 31, 24) - Circle(26, 30, 10)).Mirrored() + Box(50, 58, 17, 56, 3) + Box(50, 66, 30, 9, 3);
        var gear = Circle(50, 50, 29) + Box(50, 19, 14, 14, 2).Around(8) - Circle(50, 50, 13);
        var rivets = Circle(27, 89, 3) + Circle(27, 163, 3) + Circle(413, 89, 3) + Circle(413, 163, 3);
        // The gap between R at 96 and N at 225 is the gear's place. Moved by -5 the two letters
        // stand at 91 and 220, and the gear, shifted from 50, 50 by 105, 76, is centred between
        // them at 155, 126.
        var letters = Letter(52, Line(Stroke, 52, 100, 52, 152))
            + Letter(96, Line(Stroke, 80, 152, 80, 100, 96, 100) + Arc(96, 114, 14, 0, 180, Stroke)
                + Line(Stroke, 80, 128, 96, 128, 112, 152))
            + Letter(225, Line(Stroke, 209, 152, 209, 100, 241, 152, 241, 100))
            + Letter(283, Line(Stroke, 268, 100, 268, 152) + Line(Stroke, 297, 100, 274, 126, 298, 152))
            + Letter(335, Line(Stroke, 347, 100, 322, 100, 322, 152, 347, 152) + Line(Stroke - 2, 322, 126, 341, 126))
            + Letter(383, Line(Stroke, 368, 100, 383, 128, 398, 100) + Line(Stroke, 383, 128, 383, 152));
        // The key goes first so that the board hides the foot of its shaft, which reaches down to
        // 85 while the board begins at 72.
        return new Drawing(Width, Height)
            .Emboss(key.Moved(170, -1).Within(Box(220, 45, 110, 90)), Theme.Gold, 2.5f)
            .Emboss(board, Theme.Brass, 3)
            .Fill(board.Grown(-7), Theme.Red.Lighter(0.25f), Theme.Red.Darker(0.4f))
            .Fill(rivets, Theme.Gold)
            .Emboss(letters.Within(Box(225, 126, 370, 76)).Moved(-5, 0), Theme.Cream, 2.6f)
            .Emboss(gear.Scaled(0.95f).Moved(105, 76).Within(Circle(155, 126, 42)), Theme.Gold, 2.6f)
            .ToTexture(2);

        // A letter must fit this box with its stroke included. K, with its middle at 283, reaches
        // from 260.5 to 305.5, inside the box's 255 to 311.
        static Shape Letter(float middle, Shape strokes) => strokes.Within(Box(middle, 126, 56, 76));
    }
}
