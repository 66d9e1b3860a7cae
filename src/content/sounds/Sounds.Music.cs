/*
 * Composes the home waltz, the waiting shuffle and the dance stomp. Each clip's length is worked
 * out as bars × steps in a bar × seconds in a step, and the same step and bar size go to its
 * Score, so added bars must be counted in both places. From moves the score to a bar, counted from
 * 0, and the parts played after it start there. Tunes are plain text with one chord name for each
 * bar.
 */
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Instruments;
using static Ironkey.Content.Synthesis.Synth;
using static Ironkey.Engine.Sound.SoundKind;

namespace Ironkey.Content;

// The music for screens and waiting.
public static partial class Sounds
{
    /// <summary>
    /// A waltz bar of 6 steps lasts 1.5 seconds, so its 40 bars take one minute.
    /// </summary>
    private const float WaltzStep = 0.25f;
    /// <summary>
    /// Twelve steps make a bar of 2.4 seconds, four beats of three steps each, which gives the
    /// shuffle its long and short notes.
    /// </summary>
    private const float StrollStep = 0.2f;
    private const float StompStep = 0.2f;

    /// <summary>A music-box waltz: a tune and its answer, a turn to the minor, the answer again and a quiet bridge.</summary>
    public static SoundClip HomeMusic { get; } = Clip("Home waltz", Music, 40 * 6 * WaltzStep, s =>
    {
        const string tune = """
            G5:2 E6:3 D6 | B5:4 G5:2 | A5 B5 C6:2 F6:2 | E6:4 C6:2
            D6:2 F6:3 E6 | C6:2 A5:2 E5:2 | F#5 A5 D6:2 C6:2 | B5:4 r:2
            """;
        const string answer = """
            G5:2 E6:3 D6 | B5:4 G5:2 | A5 B5 C6:2 A6:2 | Ab6:3 G6 F6:2
            E6:2 G6 E6 C6:2 | A5:2 D6:2 F6:2 | E6 D6 B5:2 D6:2 | C6:6
            """;
        const string minor = """
            E5 A5 C6 B5 A5:2 | G#5:2 B5:2 E6:2 | E6 D6 C6 B5 A5:2 | Bb5:4 G5:2
            A5 C6 F6 E6 F6:2 | D6:2 A5:2 F5:2 | F#5 A5 C6 E6 D6:2 | D6 B5 G5 F5 D5 F5
            """;
        const string bridge = """
            A5:6 | G5:4 E5:2 | F5:2 D5:2 B5:2 | C6:4 G5:2
            A5:4 C6:2 | G5:2 C6:2 E6:2 | F6:3 E6 D6:2 | B5:2 A5:2 F5:2
            """;
        // Shared by both times the answer is played, at bars 8 and 24.
        const string answerChords = "C Em F Fm C Dm G7 C";

        // The notes are written in C and sound five semitones lower, in G.
        var score = new Score(s, WaltzStep, 6, transpose: -5);
        Waltz(0, tune, "C Em F C Dm Am D7 G7");
        Waltz(8, answer, answerChords);
        Ripple(16, minor, "Am E7 Am C7 F Dm D7 G7", "0 2 3 4 3 2");
        Ripple(24, answer, answerChords, "0 2 4 5 4 2");
        // This has no From of its own: it starts at bar 24, where the Ripple above left the score.
        // Its eight bars fit those chords, so it must stay between these two calls.
        score.Play(Fife, "E5:6 | G5:6 | F5:6 | F5:4 Ab5:2 | G5:6 | F5:6 | F5:6 | E5:6", 0.16f);
        // Three notes to a bar instead of six make the bridge calmer, and its last G7 leads back
        // to the opening C.
        Ripple(32, bridge, "F C G7 C F C Dm G7", "0:2 2:2 4:2");

        // A bass note opens each bar, and two lighter chords fill its second and third beats.
        void Waltz(int bar, string melody, string chords) => score.From(bar).Play(MusicBox, melody)
            .Vamp(MusicBox, chords, "0:6", "F3", 0.55f).Vamp(MusicBox, chords, "r:2 1+2+3:2 1+2:2", "E4", 0.24f);

        void Ripple(int bar, string melody, string chords, string pattern) =>
            score.From(bar).Play(MusicBox, melody).Arpeggio(MusicBox, chords, pattern, "F3", 0.42f);
    });

    /// <summary>A lazy shuffle for the spawn room, on the xylophone and then whistled.</summary>
    public static SoundClip WaitingMusic { get; } = Clip("Waiting shuffle", Music, 16 * 12 * StrollStep, s =>
    {
        const string tune = """
            E5:2 G5 r:2 E5 A5:2 G5:4 | r:2 E5 C#5:2 E5 G5:3 E5:3 | F5:2 A5 r:2 F5 D5:2 C5:4 | r:2 B4 D5:2 F5 E5:3 D5:3
            E5:2 G5 r:2 E5 Bb5:2 G5:4 | A5:2 F5 C5:2 D5 F5:3 A5:3 | G5:2 F5 D5:2 B4 A4:2 B4 D5:2 D#5 | E5:2 C5:4 r:6
            """;
        const string chords = "C A7 Dm7 G7 C7 F G7 C";
        var score = new Score(s, StrollStep, 12);
        foreach (var bar in (int[])[0, 8])
        {
            // The same eight bars are played twice, first on the xylophone and then more softly on
            // the fife, over one accompaniment.
            score.From(bar).Play(bar == 0 ? Xylophone : Fife, tune, bar == 0 ? 1 : 0.7f)
                .Arpeggio(Banjo, chords, "0:3 1:3 2:3 1:3", "F2", 0.7f)
                .Vamp(Xylophone, chords, "r:3 1+2+3:5 1+2+3:4", "G3", 0.22f)
                .Beat("r:3 C5:2 G5 r:3 C5:3", 8, 0.25f);
        }
    });

    /// <summary>A barn stomp for dance 6. It is played once, so it ends on a bar of rest.</summary>
    public static SoundClip Stomp { get; } = Clip("Stomp", Music, 9 * 8 * StompStep, s =>
    {
        const string tune = """
            A4 A4 C5 A4 E5:2 D5 C5 | B4 G4 B4 D5 G5:2 D5:2 | C5 A4 C5 F5 A5:2 F5 C5 | E5 r E5 D5 B4 G#4 E4:2
            A4 A4 C5 E5 A5:2 G5 E5 | F5 D5 F5 A5 F5 E5 D5:2 | E5 D5 B4 G#4 E5 E5 G#5 B5 | A5:2 E5:2 A4:2 r:2
            """;
        const string chords = "Am G F E7 Am Dm E7 Am";
        // The drum pattern covers bars 0 to 6, and From(7) puts the closing hit in bar 7. Nothing
        // is written for the ninth bar.
        new Score(s, StompStep, 8).Play(Banjo, tune, 1.2f).Play(Clarinet, tune, 0.5f, -1)
            .Vamp(Tuba, chords, "0:2 2:2 0:2 r:2", "E2").Vamp(Banjo, chords, "r 1+2+3 r 1+2+3 r 1+2+3 r:2", "G3", 0.3f)
            .Beat("C2:2 C2+C4:2 C2 G5 C2+C4 C5", 7).From(7).Beat("C2:2 C2+C4:2 C2+C6:4", 1);
    });
}
