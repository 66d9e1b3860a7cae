/*
 * Composes the arena's march as one clip of 68 bars. Four strains of 16 bars start at bars 0, 16,
 * 32 and 48, and a four-bar drum break closes it. The local function Strain moves the score to a
 * bar and lays down tuba and banjo, then returns the score so that the caller can add tune and
 * drums.
 */
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Instruments;
using static Ironkey.Content.Synthesis.Synth;
using static Ironkey.Engine.Sound.SoundKind;

namespace Ironkey.Content;

// The arena's march, in six-eight.
public static partial class Sounds
{
    /// <summary>
    /// Seconds to a step. Six steps make a bar of one second, so the clip lasts 68 seconds.
    /// </summary>
    private const float MarchStep = 1 / 6f;

    /// <summary>A first strain, a second in the minor, a trio in F, the first with the whole band, and a drum break.</summary>
    public static SoundClip ArenaMusic { get; } = Clip("Arena march", Music, 68 * 6 * MarchStep, s =>
    {
        // Every bar must add up to six steps, as in 2 + 1 + 2 + 1, or the rest of the tune slips
        // against the chords.
        const string first = """
            G4:2 C5 E5:2 C5 | G5:3 E5:2 G5 | A5:2 G5 F5:2 A5 | G5:3 E5:3
            F5:2 E5 D5:2 F5 | E5:2 D5 C5:2 E5 | D5 E5 F#5 A5:2 F#5 | G5:3 r:3
            G4:2 C5 E5:2 C5 | G5:3 Bb5:2 G5 | A5:2 F5 C6:2 A5 | Ab5:3 F5:3
            G5:2 E5 C5:2 E5 | A5 G5 F5 D5:2 F5 | E5:2 D5 B4:2 D5 | C5:3 r:3
            """;
        // One chord to a bar, sixteen in all.
        const string firstChords = "C C F C Dm Am D7 G7 C C7 F Fm C Dm G7 C";
        const string counter = """
            E4:6 | E4:3 G4:3 | F4:3 A4:3 | C5:3 G4:3 | A4:6 | A4:3 E4:3 | F#4:3 C5:3 | B4:2 A4 G4:2 F4
            E4:6 | E4:3 G4:3 | F4:3 A4:3 | C5:3 Ab4:3 | G4:6 | F4:3 A4:3 | G4:3 F4:3 | E4:3 r:3
            """;
        const string second = """
            A4:2 A4 C5 B4 A4 | E5:3 r:2 E5 | D5:2 B4 G#4:2 B4 | C5:2 A4 E4:3
            F4:2 A4 D5:2 F5 | E5:2 C5 A4:2 C5 | B4 C#5 D#5 F#5:2 D#5 | E5:3 r:3
            A4:2 A4 C5 B4 A4 | E5:3 r:2 E5 | D5:2 B4 G4:2 D5 | E5:2 C5 G5:3
            A5:2 F5 C5:2 A5 | G5 F5 D5 B4:2 D5 | C5:3 E5:3 | G5:2 E5 Bb4:3
            """;
        // The closing C7 leads into the trio's F, as the trio's G7 leads back to C.
        const string secondChords = "Am Am E7 Am Dm Am B7 E7 Am Am G C F G7 C C7";
        const string trio = """
            A4:6 | C5:3 F5:3 | D5:5 Bb4 | C5:6 | Bb4:3 D5:3 | G4:3 E5:3 | F5:3 A4:2 Bb4 | G4:6
            A4:6 | C5:3 Eb5:3 | D5:5 F5 | G5:3 D5:3 | C5:2 F5 A5:3 | G5:3 E5:3 | F5:6 | F5 D5 B4 G4:3
            """;
        const string trioChords = "F F Bb F Gm C7 F C7 F F7 Bb Gm F C7 F G7";
        // Four bars long, so it is played 4 times under a strain and once in the break.
        const string cadence = "C2:2 C4 C2+C4:2 C4 | C2:2 C4 C2+C4:3 | C2:2 C4 C2+C4:2 C4 | C2+C4 C4 C4 C2+C4:2 C4";

        var score = new Score(s, MarchStep, 6);
        Strain(0, firstChords).Play(Fife, first, 0.8f).Play(Xylophone, first, 0.35f).Beat(cadence, 4, 0.4f);
        Strain(16, secondChords).Play(Cornet, second, 0.8f).Beat(cadence, 4, 0.45f).Beat("C6:6 | r:6 | r:6 | r:6", 4, 0.4f);
        Strain(32, trioChords).Play(Clarinet, trio, 0.7f).Vamp(Chimes, trioChords, "r 0 1 2:2 1", "F5", 0.2f)
            .Beat("C2:2 C5 G5:3", 16, 0.35f);
        Strain(48, firstChords).Play(Cornet, first, 0.7f).Play(Chimes, first, 0.22f, 1).Play(Clarinet, counter, 0.45f)
            .Beat(cadence, 4, 0.5f).Beat("C6:6 | r:6", 8, 0.35f);
        // The tuba's last bar climbs G, A, B, towards the C on which the march begins again.
        score.From(64).Beat(cadence, 1, 0.6f).Play(Tuba, "C3:2 r:4 | G2:2 r:4 | C3:2 r G2:2 r | G2:2 A2 B2:3", 0.7f);

        // Patterns number the notes of the current chord, so one pattern serves all sixteen bars.
        Score Strain(int bar, string chords) => score.From(bar)
            .Vamp(Tuba, chords, "0:2 r 2:2 r", "F2", 0.7f).Vamp(Banjo, chords, "r:2 1+2+3 r:2 1+2+3", "G3", 0.24f);
    });
}
