using Ironkey.Content.Painting;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;

namespace Ironkey.Content.Screens;

/// <summary>The stretchable surfaces that panels and controls are made of. The white ones are for tinting.</summary>
public static class Skins
{
    private const float Density = 2;
    private const float ShadowRoom = 8;

    /// <summary>An enamel sign: brass edge, a pinstripe, and a rivet in each corner.</summary>
    public static Sliced Panel { get; } = Slice(26, 20, (drawing, shape) =>
    {
        Edged(drawing, shape, 4, Theme.Enamel.Lighter(0.05f), Theme.Enamel.Darker(0.25f));
        drawing.Fill(shape.Grown(-9).Edge(1), Theme.Cream.Faded(0.22f));
        foreach (var (x, y) in new[] { (22, 22), (54, 22), (22, 54), (54, 54) })
            drawing.Fill(Shape.Circle(x, y, 6), Theme.Enamel).Emboss(Shape.Circle(x, y, 2.8f), Theme.Brass, 1);
    });

    /// <summary>A small sign that the world shows through a little.</summary>
    public static Sliced Plate { get; } = Slice(14, 12, (drawing, shape) => drawing
        .Fill(shape, Theme.Enamel.Faded(0.86f), Theme.Enamel.Darker(0.4f).Faded(0.86f))
        .Fill(shape - shape.Grown(-2), Theme.Brass.Lighter(0.35f), Theme.Brass.Darker(0.3f)));

    public static Sprite RoundPlate { get; } = new Drawing()
        .Fill(Shape.Circle(50, 50, 48), Theme.Enamel.Faded(0.45f), Theme.Ink.Faded(0.55f))
        .Fill(Shape.Ring(50, 50, 48, 1.4f), Theme.Brass.Lighter(0.35f), Theme.Brass.Darker(0.3f)).ToTexture(3.2f);

    /// <summary>A hollow in a panel, for lists, fields and tracks.</summary>
    public static Sliced Well { get; } = Slice(10, 9, shadow: false, paint: (drawing, shape) => drawing
        .Fill(shape, Theme.Ink.Faded(0.72f))
        .Fill(shape - shape.Moved(0, 2), Color.Black.Faded(0.4f))
        .Fill(shape - shape.Moved(0, -1), Theme.Cream.Faded(0.2f)));

    public static Sliced Flat { get; } = Slice(9, 8, shadow: false, paint: (drawing, shape) => drawing.Fill(shape, Color.White));

    /// <summary>White enamel with a shine.</summary>
    public static Sliced Gloss { get; } = Slice(9, 8, shadow: false, paint: (drawing, shape) => drawing
        .Fill(shape, Color.White, Color.White.Darker(0.3f))
        .Fill(shape - shape.Moved(0, -2.5f), Color.White.Darker(0.45f)));

    /// <summary>A bright line round something that is chosen or has the keys.</summary>
    public static Sliced Ring { get; } =
        Slice(10, 9, shadow: false, paint: (drawing, shape) => drawing.Fill(shape - shape.Grown(-2), Theme.Gold));

    public static Sliced KeyCap { get; } = Slice(7, 5, shadow: false, paint: (drawing, shape) => drawing
        .Fill(shape, Theme.Ink)
        .Fill(shape.Grown(-1), Theme.Cream.Darker(0.4f))
        .Fill(shape.Grown(-1) & shape.Grown(-1).Moved(0, -2.5f), Theme.Cream));

    public static Sprite Disc { get; } = new Drawing().Fill(Shape.Circle(50, 50, 49), Color.White).ToTexture(2);

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } = new Drawing().Fill(Shape.Circle(50, 50, 25), Color.White, blur: 50).ToTexture(1.28f);

    /// <summary>Rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Texture.From(384, 384, at =>
    {
        var from = at * 2 - Vector2.One;
        var ray = Math.Clamp(0.5f + MathF.Sin(MathF.Atan2(from.Y, from.X) * 14) * from.Length() * 9, 0, 1);
        return Color.White.Faded(ray * MathF.Max(1 - from.Length(), 0));
    });

    /// <summary>What stands behind a screen that has no scene: a sunburst on dark enamel.</summary>
    public static Sprite Backdrop { get; } = Texture.From(640, 360, at =>
    {
        var from = (at - new Vector2(0.5f, 0.42f)) * new Vector2(16 / 9f, 1);
        var ray = Math.Clamp(0.5f + MathF.Sin(MathF.Atan2(from.Y, from.X) * 18) * from.Length() * 10, 0, 1);
        return Color.Lerp(Theme.Teal, Theme.Ink,
            MathF.Min(MathF.Sqrt(from.Length()) * 0.9f + 0.09f * ray * MathF.Min(from.Length() * 5, 1), 1));
    });

    private static Color[] Tones { get; } = [Theme.Teal, Theme.Gold, Theme.Red];

    private static Sliced[] Buttons { get; } =
        Array.ConvertAll(Tones, color => Slice(14, 12, (drawing, shape) => Enamelled(drawing, shape, color, 1)));

    private static Sprite[] RoundButtons { get; } =
        Array.ConvertAll(Tones, color => Enamelled(new Drawing(), Shape.Circle(50, 50, 47), color, 1.7f).ToTexture(2));

    public static Sliced Button(Tone tone) => Buttons[(int)tone];

    public static Sprite RoundButton(Tone tone) => RoundButtons[(int)tone];

    private static Drawing Enamelled(Drawing drawing, Shape shape, Color color, float scale)
    {
        var face = shape.Grown(-3.2f * scale);

        // Shading with the colour itself rather than with black keeps yellow from going olive.
        var deep = Color.Lerp(color, color * color, 0.7f);
        return Edged(drawing, shape, 2.4f * scale, color.Lighter(0.25f), deep.Darker(0.06f))
            .Fill(face - face.Moved(0, -3 * scale), deep.Darker(0.3f))
            .Fill(face - face.Moved(0, 1.5f * scale), Color.White.Faded(0.35f));
    }

    private static Drawing Edged(Drawing drawing, Shape shape, float edge, Color top, Color bottom) => drawing
        .Fill(shape.Grown(1), Theme.Ink)
        .Fill(shape, Theme.Brass.Lighter(0.45f), Theme.Brass.Darker(0.35f))
        .Fill(shape.Grown(-edge), Theme.Ink)
        .Fill(shape.Grown(-edge - 0.8f), top, bottom);

    private static Sliced Slice(float border, float rounding, Action<Drawing, Shape> paint, bool shadow = true)
    {
        // A flat skin's one unit of room keeps its edge smooth wherever it falls among the pixels.
        var room = shadow ? ShadowRoom : 1;
        var side = 2 * (border + room) + 8;
        var shape = Shape.Box(side / 2, side / 2, side - 2 * room, side - 2 * room, rounding);
        var drawing = new Drawing(side, side);
        if (shadow)
            drawing.Fill(shape.Moved(0, 2.5f), Theme.Ink.Faded(0.6f), blur: 10);
        paint(drawing, shape);
        return new Sliced(drawing.ToTexture(Density), border + room, Density, room);
    }
}
