using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Envelope;

namespace Ironkey.Content;

/// <summary>
/// The toys have no words: each has one noise, which it makes to a few short tunes. The first tune, the call for a medic,
/// falls twice by a minor third in every voice, so that it is known whoever calls.
/// </summary>
internal static class Voices
{
    private const float Tail = 0.3f;

    /// <summary>A tin bugle, and the clack of a wooden jaw.</summary>
    public static SoundClip[] Guardsman { get; } = Lines("Guardsman", 0.1f,
        (s, pitch, length, gain) => s.Wood(480, gain * 0.7f)
            .Tone(Timbre.Brass, [pitch * 0.94f, pitch, pitch, pitch, pitch], Held(length * 0.85f), gain * 0.5f, 0.008f),
        "G4:2 E4:2 r G4:2 E4:4", "C4 C4 G4:2 C5:4", "G4 E4 G4 C5:2 G4:3", "C5:2 r G4 G4 C4:3");

    /// <summary>The growler in a stuffed bear.</summary>
    public static SoundClip[] Bear { get; } = Lines("Bear", 0.15f,
        (s, pitch, length, gain) => s
            .Utter([pitch * 0.85f, pitch * 1.05f, pitch * 0.85f], [280, 620, 340], Swell(length, 0.3f), gain, 27),
        "C3:2 A2:2 C3:2 A2:3", "G2:2 C3:5", "C3 B2 A2 G2:3", "A2:3 r F2:3");

    /// <summary>A nasal honk, and a clattering bill.</summary>
    public static SoundClip[] Heron { get; } = Lines("Heron", 0.12f,
        (s, pitch, length, gain) => s.Repeat(2, 0.06f, _ => s.Wood(950, gain * 0.5f))
            .Utter([pitch * 1.12f, pitch, pitch * 0.93f], [1250, 950], Held(length * 0.8f), gain, 58),
        "F4:2 D4:2 r F4:2 D4:3", "D4 r A4:4", "A4 A4 A4 D4:3", "E4:3 F4 C4:3");

    public static SoundClip[] Cat { get; } = Lines("Cat", 0.14f,
        (s, pitch, length, gain) => s
            .Utter([pitch * 0.85f, pitch * 1.1f, pitch, pitch * 0.8f], [600, 1500, 1100, 600], Swell(length, 0.35f), gain),
        "C5:2 A4:2 C5:2 A4:3", "A4 D5:5", "E5:2 r B4:4", "G4 G4 C5:4");

    /// <summary>Steam through a two-note chimney whistle.</summary>
    public static SoundClip[] Stove { get; } = Lines("Stove", 0.13f,
        (s, pitch, length, gain) => s.Iron(190, 0.1f, gain * 0.4f).Noise([pitch * 3], Swell(length, 0.2f), gain * 0.3f, 2)
            .Whistle([pitch * 0.85f, pitch, pitch, pitch * 0.97f], Held(length * 0.9f), gain * 0.5f)
            .Whistle([pitch, pitch * 1.2f, pitch * 1.2f, pitch * 1.16f], Held(length * 0.9f), gain * 0.35f),
        "G4:2 E4:2 G4:2 E4:4", "E4 r A4:5", "C4 C4 D4 E4 G4:3", "A4:3 D4:4");

    public static SoundClip[] Owl { get; } = Lines("Owl", 0.13f,
        (s, pitch, length, gain) => s
            .Tone(
                Timbre.Flute, [pitch * 0.9f, pitch * 1.03f, pitch, pitch * 0.92f], Swell(length * 0.9f, 0.3f), gain, 0.015f, 13),
        "Bb4:2 G4:2 r Bb4:2 G4:4", "D5 r G4:5", "G4 G4 G4 C5:4", "F4:2 A4 F4:4");

    /// <summary>Chattering teeth over a small reed.</summary>
    public static SoundClip[] Beaver { get; } = Lines("Beaver", 0.09f,
        (s, pitch, length, gain) => s.Repeat((int)(length / 0.044f), length, _ => s.Wood(pitch * 3, gain * 0.5f))
            .Utter([pitch, pitch * 1.12f], [500, 900], Held(length * 0.8f), gain * 0.6f),
        "D4:3 B3:3 r D4:3 B3:4", "G3 B3 D4 B3 G4:3", "E4 E4 r C4 C4 r E4:3", "F4:2 D4 D4 A3:3");

    /// <summary>A rubber squeaker.</summary>
    public static SoundClip[] Hare { get; } = Lines("Hare", 0.085f,
        (s, pitch, length, gain) => s
            .Tone(Timbre.Reed, [pitch * 0.72f, pitch * 1.05f, pitch * 1.08f, pitch * 0.9f], Swell(length * 0.9f, 0.3f), gain),
        "G5:2 E5:3 r G5:2 E5:4", "C5 E5 G5 A5:3", "G5 G5 r D5 G5:3", "A5 G5 E5 D5 C5 G5:2");

    /// <summary>A stick drawn along a hollow, ridged back.</summary>
    public static SoundClip[] Toad { get; } = Lines("Toad", 0.13f,
        (s, pitch, length, gain) => s.Utter([pitch * 0.9f, pitch * 1.15f], [380, 700], Held(length * 0.8f), gain * 0.4f, 38)
            .Repeat((int)(length * 30), length * 0.8f, share => s.Strike(Body.Wood, pitch * (2.7f + share), 0.05f, gain * 0.8f)),
        "F3:2 D3:2 r F3:2 D3:3", "C3 G3:2 r C3 G3:2", "A2:4 E3:2", "G3 E3 C3 A2:3");

    public static SoundClip[] Automaton { get; } = Lines("Automaton", 0.11f,
        (s, pitch, length, gain) => s.Iron(pitch * 2, 0.2f, gain * 0.5f)
            .Utter([pitch], [900, 450], Held(length * 0.85f), gain, pitch * 0.71f),
        "Eb3:2 C3:2 r Eb3:2 C3:3", "C3 C3 F#3:4", "A3 Eb3 A2:4", "D3:2 r D3 Ab2:3");

    private static SoundClip[] Lines(string name, float step, Instrument noise, params string[] tunes) =>
    [
        .. tunes.Select((tune, index) => Synth.Clip(
            $"{name} voice {index}", SoundKind.Voice, Notation.Events(tune).Sum(note => note.Steps) * step + Tail,
            s => new Score(s, step).Play(noise, tune))),
    ];
}
