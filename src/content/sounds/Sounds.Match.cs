/*
 * Describes the signals of a match: countdown, start, end, result, and objectives won or lost.
 * Most are short tunes on a Score, whose step length in seconds sets the tempo, and a few are
 * layered on the synth directly. Parts given to one Score sound together from its start, so each
 * needs rests to line up with the others. The objective signals share Jingle and differ only in
 * name and notes.
 */
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Envelope;
using static Ironkey.Content.Synthesis.Instruments;
using static Ironkey.Content.Synthesis.Synth;
using static Ironkey.Engine.Sound.SoundKind;

namespace Ironkey.Content;

// The course of a match. All are in C, like the march that they are heard over.
public static partial class Sounds
{
    /// <summary>An alarm clock's first stir.</summary>
    public static SoundClip TenSecondsLeft { get; } = Clip("Ten seconds left", Sting, 1.8f, s => s
        .Repeat(6, 0.36f, _ => s.Bell(784, 0.5f).Tick(1200, 0.3f)).At(0.55f)
        .Repeat(6, 0.36f, _ => s.Bell(1047, 0.8f).Tick(1200, 0.3f)));

    /// <summary>One rising note for each second.</summary>
    public static SoundClip FiveSecondsLeft { get; } = Clip("Five seconds left", Sting, 5, s => new Score(s, 0.5f)
        .Play(Chimes, "G4 r A4 r B4 r D5 r G5").Play(Xylophone, "G3 r A3 r B3 r D4 r G4", 0.5f).Beat("G5 C5", 5, 0.6f));

    /// <summary>
    /// All parts reach the closing chord after 8 steps, at 0.88 seconds.
    /// </summary>
    public static SoundClip BattleStart { get; } = Clip("Battle start", Sting, 2.6f, s => new Score(s, 0.11f)
        .Play(Cornet, "C5:2 G4 C5 E5:2 D5 E5 G5:8").Play(Cornet, "E4:2 E4 E4 G4:2 G4 G4 C5+E5:8", 0.55f)
        .Play(Tuba, "C3:4 G2:4 C3:8").Beat("C2+C4:2 C4 C4 C2+C4:2 C4 C4 C2+C6:8", 1, 0.8f));

    /// <summary>A guard's whistle and a gong on G, which suits either result's tune, since one is played with it.</summary>
    public static SoundClip EndOfMatch { get; } = Clip("End of match", Sting, 2.4f, s => s
        .Tone(Timbre.Flute, [1568], Held(0.13f), 0.3f, 0.03f, 31)
        .At(0.19f).Tone(Timbre.Flute, [1568], Held(0.45f), 0.3f, 0.03f, 31)
        .Bell(196, 2.2f).Thump(65, 0.3f, 0.6f).Ratchet(1000, 1.4f, 24, 4, 0.2f));

    /// <summary>
    /// The five silent steps last 0.75 seconds, which lets the whistle of EndOfMatch, held until
    /// about 0.64, finish before the tune.
    /// </summary>
    public static SoundClip Victory { get; } = Clip("Victory", Sting, 5, s =>
    {
        // Kept apart because cornet and chimes both play it. The other parts come in on its ninth
        // step and meet it again on the final C after 17 steps.
        const string tune = "r:5 G4 C5 E5 G5:2 E5 A5:2 F5 B5 A5 B5 C6:10";
        new Score(s, 0.15f).Play(Cornet, tune).Play(Chimes, tune, 0.4f, 1)
            .Play(Cornet, "r:8 C5+E4:3 C5+F4:3 D5+F4:3 E5+G4:10", 0.5f).Play(Tuba, "r:8 C3:3 F2:3 G2:3 C3:10")
            .Beat("r:5 C4 C4 C4 C2+C6:3 C2+C4:3 C4 C4 C4 C2+C6:8", 1, 0.7f);
    });

    public static SoundClip Defeat { get; } = Clip("Defeat", Sting, 5, s =>
    {
        // The last chord falls after 13.5 steps in each part: 13.5 × 0.2 = 2.7 seconds.
        new Score(s, 0.2f).Play(Clarinet, "r:3 G4:2 Eb4 Ab4:2 F4 D4:2 Eb4 D4:1.5 C4:6")
            .Play(MusicBox, "r:3 C5+Eb5:3 C5+F5:3 B4+F5:4.5 C5+Eb5:6", 0.35f).Play(Tuba, "r:3 C3:3 F2:3 G2:4.5 C2:6", 0.8f);
        // The clockwork runs down from that last chord. This time is in seconds, so it must be
        // worked out again if the step or the rests change.
        s.At(2.7f).Ratchet(900, 1.3f, 14, 2.5f, 0.25f).At(4.1f).Spring(130, 0.6f, 0.35f);
    });

    public static SoundClip BriefcaseTaken { get; } = Jingle("Briefcase taken", "G4 C5 D5 G5:3");
    public static SoundClip BriefcaseDropped { get; } = Jingle("Briefcase dropped", "F5 D5 B4:3");
    public static SoundClip BriefcaseCaptured { get; } = Jingle("Briefcase captured", "C5 E5 G5 E5 G5 E5+C6:4");
    /// <summary>
    /// This rises in the major and PointLost falls in the minor, in the same rhythm of 2, 1 and 4
    /// steps.
    /// </summary>
    public static SoundClip PointCaptured { get; } = Jingle("Point captured", "E4+C5:2 F4+D5 G4+E5:4");
    public static SoundClip PointLost { get; } = Jingle("Point lost", "G4+Eb5:2 F4+D5 Eb4+C5:4");

    /// <summary>
    /// The longest tune, BriefcaseCaptured, takes 9 steps or 0.9 seconds, so 0.7 are left for the
    /// chimes to ring.
    /// </summary>
    private static SoundClip Jingle(string name, string notes) =>
        Clip(name, Sting, 1.6f, s => new Score(s, 0.1f).Play(Cornet, notes, 0.7f).Play(Chimes, notes, 0.6f));
}
