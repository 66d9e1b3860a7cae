using Ironkey.Content.Painting;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Modes;

namespace Ironkey.Content.Screens;

/// <summary>What the modes' read-outs share.</summary>
internal static class ModeHud
{
    private const float DialSize = 84;

    private static readonly Shape Tip = Shape.Polygon(83, 38, 97, 50, 83, 62);
    private static readonly Sprite Pointer = new Drawing().Fill(Tip.Grown(3), Theme.Ink).Fill(Tip.Grown(0.5f), Theme.Gold)
        .ToTexture(2);

    /// <summary>An arrow that circles a dial's rim, to point at an objective.</summary>
    public static Image Arrow(Node objective, float dialSize) => Ui.Icon(Pointer, dialSize).With(new ObjectiveArrow(objective));

    /// <summary>A sign on a disc in a team's colour, with an <see cref="Arrow"/> to that team's objective.</summary>
    public static Widget Dial(Node objective, int team, Image sign) => Ui.Stack(
        Ui.Icon(Skins.RoundPlate, 62),
        Ui.Icon(Skins.Disc, 49).Tinted(Theme.Team(team)),
        Arrow(objective, DialSize),
        sign).Sized(DialSize);
}
