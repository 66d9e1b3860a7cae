using System.Globalization;

namespace Ironkey.Content.Synthesis;

/// <summary>
/// Reads music written as text, such as <c>C5:2 F#5 r | C4+E4+G4:4</c>: a note with its octave (or several joined by +, or r for
/// a rest) and, after a colon, its length in steps if that is not 1. Pitches are semitones, with 60 for middle C.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Words(string text) => text.Split([' ', '\n', '|'], Tidy);

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    public static IEnumerable<(string[] Notes, float Steps)> Events(string text) =>
        from word in Words(text)
        let parts = word.Split(':')
        let steps = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1
        select (parts[0] == "r" ? [] : parts[0].Split('+'), steps);

    public static int Pitch(string note) => PitchClass(note[..^1]) + 12 * (note[^1] - '0' + 1);

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    /// <summary>
    /// The tones of a chord such as Bb, Am or G7: root, third, fifth, seventh or octave, then third and fifth again.
    /// </summary>
    public static int[] Chord(string name)
    {
        var root = PitchClass(name.TrimEnd('m', '7'));
        var third = root + (name.Contains('m') ? 3 : 4);
        return [root, third, root + 7, root + (name.EndsWith('7') ? 10 : 12), third + 12, root + 19];
    }

    private static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + (name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"{name} is not a note."),
    });
}
