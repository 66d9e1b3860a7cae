using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>From where an <see cref="Image"/> fills up. Radial is clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Radial,
}

/// <summary>How a picture meets a rectangle of another shape: whole and centred, cropped to cover it, or stretched.</summary>
public enum PictureFit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>A tinted picture. With no sprite it draws nothing; <see cref="Plain"/> gives a rectangle of colour.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public static Sprite Plain { get; } = Texture.From(1, 1, _ => Color.White);

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public PictureFit Fit { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Light added to the picture, from 0 to 1.</summary>
    private protected virtual float Glow => 0;

    private protected override void Paint(in Brush brush)
    {
        if (Sprite is null || Color.A <= 0 || Fill <= 0)
            return;
        var ink = brush.Ink(Color);
        Paint(brush, Sprite, ink);
        if (Glow > 0)
            Paint(brush, Sprite, ink with { W = 0 } * Glow);
    }

    private void Paint(in Brush brush, Sprite picture, Vector4 ink)
    {
        var window = new Rect(Vector2.Zero, new Vector2(Fill, 1));
        if (picture is Sliced sliced)
        {
            sliced.Draw(brush, Area, window, ink);
            return;
        }

        var area = picture == Plain ? Area : Fitted(new Vector2(picture.Width, picture.Height));
        if (FillMode == FillMode.Radial && Fill < 1)
        {
            PaintSector(brush, picture, area, ink);
            return;
        }
        var part = new Rect(area.Corner + window.Corner * area.Size, window.Size * area.Size).Within(Area);
        brush.Fill(part, picture == Plain ? null : picture,
            new Rect((part.Corner - area.Corner) / area.Size, part.Size / area.Size), ink);
    }

    private Rect Fitted(Vector2 shape)
    {
        if (Fit == PictureFit.Stretch)
            return Area;
        var scale = Size / shape;
        return Widgets.Anchor.Center.Place(
            shape * (Fit == PictureFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y)), Area);
    }

    // Eighths of a turn, so that no triangle has to bend round a corner.
    private void PaintSector(in Brush brush, Sprite picture, Rect area, Vector4 ink)
    {
        for (var from = 0f; from < Fill; from += 0.125f)
        {
            var (start, end) = (OnBorder(from), OnBorder(MathF.Min(from + 0.125f, Fill)));
            var (first, last) = (area.Corner + start * area.Size, area.Corner + end * area.Size);
            brush.Fill([area.Center, last, first, first], picture, [new Vector2(0.5f), end, start, start], ink);
        }

        static Vector2 OnBorder(float turns)
        {
            var (sin, cos) = float.SinCosPi(turns * 2);
            return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}
