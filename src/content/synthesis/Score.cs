namespace Ironkey.Content.Synthesis;

/// <summary>
/// Writes parts in <see cref="Notation"/> into a synth, all of them from the bar that <see cref="From"/> last named.
/// </summary>
/// <param name="step">The length of the shortest ordinary note, in seconds.</param>
/// <param name="stepsPerBar">Every bar is checked against this. With 0 the music is unbarred.</param>
public sealed class Score(Synth synth, float step, int stepsPerBar = 0, int transpose = 0)
{
    private const float OffBeatGain = 0.82f;

    private float start;

    public Score From(int bar)
    {
        start = bar * stepsPerBar;
        return this;
    }

    public Score Play(Instrument instrument, string notes, float gain = 1, int octaves = 0)
    {
        var position = start;
        foreach (var bar in Notation.Bars(notes))
            position = PlayBar(instrument, bar, position, gain, note => Notation.Pitch(note) + transpose + 12 * octaves);
        return this;
    }

    /// <summary>Plays a pattern of drum strokes several times over.</summary>
    public Score Beat(string pattern, int times, float gain = 1)
    {
        var position = start;
        foreach (var bar in Enumerable.Repeat(Notation.Bars(pattern), times).SelectMany(bars => bars))
            position = PlayBar(Instruments.Drums, bar, position, gain, Notation.Pitch);
        return this;
    }

    /// <summary>
    /// Plays a one-bar pattern on each chord. Its notes are numbers of chord tones, 0 for the root, and all are moved into the
    /// octave above <paramref name="lowest"/>, so that the voices hardly leap.
    /// </summary>
    public Score Vamp(Instrument instrument, string chords, string pattern, string lowest, float gain = 1) =>
        Accompany(instrument, chords, pattern, gain, (chord, tone) => Above(lowest, chord[tone]));

    /// <summary>As <see cref="Vamp"/>, but only the root keeps to that octave, and the other tones rise from it.</summary>
    public Score Arpeggio(Instrument instrument, string chords, string pattern, string lowest, float gain = 1) =>
        Accompany(instrument, chords, pattern, gain, (chord, tone) => Above(lowest, chord[0]) + chord[tone] - chord[0]);

    private static int Above(string lowest, int pitch) => Notation.Pitch(lowest) + (pitch - Notation.Pitch(lowest) + 120) % 12;

    private Score Accompany(Instrument instrument, string chords, string pattern, float gain, Func<int[], int, int> voice)
    {
        var position = start;
        foreach (var chord in Notation.Words(chords).Select(Notation.Chord))
            position = PlayBar(instrument, pattern, position, gain, tone => voice(chord, tone[0] - '0') + transpose);
        return this;
    }

    private float PlayBar(Instrument instrument, string bar, float first, float gain, Func<string, int> pitchOf)
    {
        var position = first;
        foreach (var (notes, steps) in Notation.Events(bar))
        {
            var touch = (position == first ? 1 : OffBeatGain) * synth.Dice.Range(0.93f, 1.05f);
            foreach (var pitch in notes.Select(pitchOf).Distinct())
                instrument(synth.At(position * step), Notation.Hertz(pitch), steps * step, gain * touch);
            position += steps;
        }
        if (stepsPerBar > 0 && position - first != stepsPerBar)
            throw new FormatException($"The bar \"{bar}\" does not have {stepsPerBar} steps.");
        return position;
    }
}
