using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Painting;

/// <summary>Shapes filled one over another, to be turned into a picture with smooth edges.</summary>
public sealed class Drawing(float width = 100, float height = 100)
{
    private readonly List<(Shape Shape, Func<Vector2, Color> Color, float Blur)> layers = [];

    public Drawing Fill(Shape shape, Color color, float blur = 0) => Fill(shape, _ => color, blur);

    /// <summary>Shades from the top of the drawing to its bottom.</summary>
    public Drawing Fill(Shape shape, Color top, Color bottom) => Fill(shape, point => Color.Lerp(top, bottom, point.Y / height));

    public Drawing Fill(Shape shape, Func<Vector2, Color> colorAt, float blur = 0)
    {
        layers.Add((shape, colorAt, blur));
        return this;
    }

    /// <summary>A raised piece: outlined, lit along its upper edge and shaded along its lower.</summary>
    public Drawing Emboss(Shape shape, Color color, float depth = 3) => Fill(shape.Grown(depth), color.Darker(0.78f))
        .Fill(shape, color.Lighter(0.15f), color.Darker(0.12f))
        .Fill(shape - shape.Moved(0, -depth), color.Darker(0.32f))
        .Fill(shape - shape.Moved(0, depth * 0.8f), color.Lighter(0.6f));

    public Texture ToTexture(float pixelsPerUnit) => Texture.From(
        (int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit),
        at => ColorAt(at * new Vector2(width, height), 1 / pixelsPerUnit));

    private Color ColorAt(Vector2 point, float pixel)
    {
        var sum = Vector4.Zero;
        for (var i = layers.Count - 1; i >= 0 && sum.W < 0.999f; i--)
        {
            var (shape, colorAt, blur) = layers[i];
            var coverage = Math.Clamp(0.5f - shape.Distance(point) / MathF.Max(blur, pixel), 0, 1);
            if (coverage <= 0)
                continue;
            var color = colorAt(point);
            sum += color.Vector with { W = 1 } * color.A * (blur > 0 ? coverage * coverage : coverage) * (1 - sum.W);
        }

        // Clear pixels take the lowest layer's colour, so that filtering draws no dark fringe from them.
        return sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W) : layers[0].Color(point) with { A = 0 };
    }
}
