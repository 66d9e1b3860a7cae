using System.Buffers.Binary;
using System.Text;

namespace Ironkey.Engine.Widgets;

/// <summary>A face of Inter, with the measures that layout needs. They are in ems: multiply by the font size.</summary>
public sealed class Typeface
{
    /// <summary>Stands in for every character that the face lacks.</summary>
    private const char Substitute = '□';

    private static readonly Lazy<Typeface> RegularFace = new(() => new Typeface("Inter-Medium.ttf"));
    private static readonly Lazy<Typeface> BoldFace = new(() => new Typeface("Inter-Bold.ttf"));

    private readonly byte[] file;
    private readonly Dictionary<char, float> advances = [];

    private Typeface(string fileName)
    {
        file = FontArchive.Read(fileName);
        float unitsPerEm = Word(Table("head") + 18);
        var header = Table("hhea");
        Ascent = (short)Word(header + 4) / unitsPerEm;
        LineHeight = Ascent - (short)Word(header + 6) / unitsPerEm;

        var (metrics, lastMetric) = (Table("hmtx"), Word(header + 34) - 1);
        foreach (var (character, glyph) in Characters())
            advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
    }

    public static Typeface Regular => RegularFace.Value;
    public static Typeface Bold => BoldFace.Value;

    /// <summary>The TrueType file, for whoever draws the glyphs.</summary>
    public ReadOnlySpan<byte> File => file;

    public float Ascent { get; }
    public float LineHeight { get; }

    /// <summary>The character that is drawn for the given one.</summary>
    public char Drawn(char character) => advances.ContainsKey(character) ? character : Substitute;

    public float Advance(char character) =>
        char.IsControl(character) || char.IsLowSurrogate(character) ? 0 : advances[Drawn(character)];

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character);
        return width;
    }

    /// <summary>How many characters from the start fit in a width.</summary>
    public int Fitting(ReadOnlySpan<char> text, float width)
    {
        var count = 0;
        while (count < text.Length && (width -= Advance(text[count])) > -0.001f)
            count++;
        return count;
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));

    private int Table(string tag) =>
        Long(Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i).First(at => Encoding.ASCII.GetString(file, at, 4) == tag) + 8);

    // The character map of format 4: four parallel arrays that describe runs of characters.
    private IEnumerable<(char Character, int Glyph)> Characters()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 4);
        var stride = Word(map + 6);
        for (var run = map + 14; run < map + 14 + stride; run += 2)
        {
            var (last, first, delta, listAt) =
                (Word(run), Word(run + 2 + stride), Word(run + 2 + 2 * stride), run + 2 + 3 * stride);
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                var listed = Word(listAt) == 0 ? code : Word(listAt + Word(listAt) + 2 * (code - first));
                if (listed != 0)
                    yield return ((char)code, (listed + delta) & 0xFFFF);
            }
        }
    }
}
