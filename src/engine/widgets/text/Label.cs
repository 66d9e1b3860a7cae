/*
 * Breaks text into lines, finds a font size at which they fit, and draws them. Break fills the
 * shared list of lines and works in ems, so callers divide widths by the font size and multiply
 * its results back. Paint must call Shrink before Write, which reads the lines and fittedSize.
 * Measuring also runs Break, at the full FontSize, and so drops the cached fit.
 */
using Ironkey.Engine.Graphics;

namespace Ironkey.Engine.Widgets;

/// <summary>
/// Plain text. It never leaves its rectangle: text that is too long is first shrunk, then cut short with an ellipsis.
/// </summary>
public sealed class Label(string text = "") : Widget
{
    private const float SmallestShrink = 0.6f;
    private const float ShrinkStep = 0.05f;
    private const string Ellipsis = "…";

    private readonly List<Range> lines = [];
    /// <summary>
    /// The inputs that the lines and fittedSize were made for. Its default holds a null text, which
    /// matches no real one.
    /// </summary>
    private (string, Vector2, float, bool, bool) fittedFor;
    private float fittedSize;

    public string Text { get; set => Change(ref field, value); } = text;
    public float FontSize { get; set => Change(ref field, value); } = 18;
    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>Whether lines break between words as well as at line feeds.</summary>
    public bool Wrap { get; set => Change(ref field, value); }

    public Color Color { get; set; } = Color.White;
    public Anchor Align { get; set; } = Widgets.Anchor.Center;

    /// <summary>The width of the line round each letter.</summary>
    public float Outline { get; set; }

    /// <summary>How far below the letters their shadow falls.</summary>
    public float Shadow { get; set; }

    /// <summary>The colour of outline and shadow.</summary>
    public Color EdgeColor { get; set; } = Color.Black;

    private Typeface Face => Bold ? Typeface.Bold : Typeface.Regular;

    private protected override float ContentWidth() => Break(float.MaxValue) * FontSize;

    private protected override float ContentHeight(float width)
    {
        Break(width / FontSize);
        return lines.Count * Face.LineHeight * FontSize;
    }

    private protected override void Paint(in Brush brush)
    {
        var room = Area.Inset(Padding);
        Shrink(room.Size);
        // Later writes cover earlier ones, so the shadow goes first and the letters last.
        if (Shadow > 0)
            Write(brush, room with { Corner = room.Corner + new Vector2(0, Shadow) }, EdgeColor.Faded(Color.A), Outline);
        if (Outline > 0)
            Write(brush, room, EdgeColor.Faded(Color.A), Outline);
        Write(brush, room, Color, 0);
    }

    private void Write(in Brush brush, Rect room, Color color, float spread)
    {
        var (face, size) = (Face, fittedSize);
        var lineHeight = face.LineHeight * size;
        // The 0.01 keeps rounding from losing a line that just fits. One line is drawn even in a
        // room too low for it, and Clamp relies on Break having made at least one.
        var count = Math.Clamp((int)(room.Size.Y / lineHeight + 0.01f), 1, lines.Count);
        var top = room.Corner.Y + (room.Size.Y - count * lineHeight) * Align.Y;
        for (var i = 0; i < count; i++)
        {
            var line = Text.AsSpan(lines[i]);
            var cut = face.Fitting(line, room.Size.X / size) < line.Length || (i == count - 1 && count < lines.Count);
            var ending = cut ? Ellipsis : "";
            line = line[..face.Fitting(line, room.Size.X / size - face.Measure(ending))];

            var width = (face.Measure(line) + face.Measure(ending)) * size;
            var pen = new Vector2(room.Corner.X + (room.Size.X - width) * Align.X, top + i * lineHeight + face.Ascent * size);
            // The inner call runs first and returns the pen position from which the ellipsis goes
            // on.
            brush.Write(ending, face, size, brush.Write(line, face, size, pen, color, spread), color, spread);
        }
    }

    private void Shrink(Vector2 room)
    {
        var wanted = (Text, room, FontSize, Bold, Wrap);
        if (fittedFor == wanted)
            return;

        // Tries 1, 0.95 and so on down to 0.6; the half step keeps rounding from skipping the
        // last. If nothing fits, the smallest size stays and Write cuts the text.
        for (var shrink = 1f; shrink > SmallestShrink - ShrinkStep / 2; shrink -= ShrinkStep)
        {
            fittedSize = FontSize * shrink;
            // Break has to run before lines.Count is read, which the order of the arguments
            // ensures.
            var needed = new Vector2(Break(room.X / fittedSize), lines.Count * Face.LineHeight) * fittedSize;
            if (needed.X < room.X + 0.01f && needed.Y < room.Y + 0.01f)
                break;
        }
        fittedFor = wanted;
    }

    /// <summary>Splits the text into lines for a width in ems, and gives the width of the widest.</summary>
    private float Break(float width)
    {
        fittedFor = default;
        lines.Clear();
        var widest = 0f;
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            // Runs once even for an empty paragraph, so blank lines keep their height.
            do
            {
                var rest = Text.AsSpan(start..end);
                // Takes at least one character, or a width narrower than a letter would never get
                // past it.
                var length = Wrap ? Math.Min(Math.Max(Face.Fitting(rest, width), 1), rest.Length) : rest.Length;
                // Looks one character beyond the fit, so that a word ending right at the edge
                // stays whole: "ab cd" with room for 2 finds the space at 2, yields "ab" and goes
                // on at 3.
                var space = length < rest.Length ? rest[..(length + 1)].LastIndexOf(' ') : -1;
                length = space > 0 ? space : length;
                lines.Add(start..(start + length));
                widest = MathF.Max(widest, Face.Measure(rest[..length]));
                start += space > 0 ? length + 1 : length;
            }
            while (start < end);
        }
        return widest;
    }
}
