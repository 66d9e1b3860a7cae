using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>
/// A picture that stretches to any size while its corners keep theirs. <paramref name="border"/> is in design units,
/// each <paramref name="density"/> pixels of the picture; <paramref name="overhang"/> of it lies outside the widget, for a
/// shadow.
/// </summary>
public sealed class Sliced(Sprite picture, float border, float density, float overhang = 0)
    : Sprite(picture.Width, picture.Height)
{
    /// <summary>Draws the part of the stretched picture that lies in a window, given in fractions of the whole.</summary>
    internal void Draw(in Brush brush, Rect area, Rect window, Vector4 ink)
    {
        area = area.Inset(-overhang);
        var visible = new Rect(area.Corner + window.Corner * area.Size, window.Size * area.Size);
        var edge = new Vector2(MathF.Min(border, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var uvEdge = new Vector2(border * density) / new Vector2(Width, Height);
        ReadOnlySpan<Vector2> cuts = [area.Corner, area.Corner + edge, area.End - edge, area.End];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvEdge, Vector2.One - uvEdge, Vector2.One];

        for (var i = 0; i < 9; i++)
        {
            var (cell, uv) = (Cell(cuts, i % 3, i / 3), Cell(uvCuts, i % 3, i / 3));
            var part = cell.Within(visible);
            var uvPerUnit = uv.Size / cell.Size;
            brush.Fill(part, picture, new Rect(uv.Corner + (part.Corner - cell.Corner) * uvPerUnit, part.Size * uvPerUnit), ink);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
