/*
 * Turns single notes into Synth calls, with the pitch in hertz and the length in seconds. Score
 * sets the synth's moment and then calls the instrument, so none of them moves it first. Struck
 * instruments take a ring time that grows with the note's length, while blown ones take an
 * envelope a little shorter than the note, which parts it from the next.
 */
using static Ironkey.Content.Synthesis.Envelope;

namespace Ironkey.Content.Synthesis;

/// <summary>Plays one note at the synth's present moment.</summary>
public delegate void Instrument(Synth synth, float pitch, float length, float gain);

/// <summary>The toy band.</summary>
public static class Instruments
{
    /// <summary>
    /// The 400 / pitch term lets low notes ring longer: it adds 4 s at 100 Hz but only 0.25 s at
    /// 1600 Hz.
    /// </summary>
    public static void MusicBox(Synth synth, float pitch, float length, float gain) =>
        synth.Strike(Body.Tine, pitch, 1.3f + 400 / pitch + length * 0.6f, gain);

    public static void Chimes(Synth synth, float pitch, float length, float gain) => synth.Bell(pitch, 0.7f + length, gain);

    public static void Xylophone(Synth synth, float pitch, float length, float gain) =>
        synth.Strike(Body.Bar, pitch, 0.4f + length / 2, gain);

    /// <summary>
    /// A note of 0.5 s rings for 1.05 s, well into the notes that follow.
    /// </summary>
    public static void Banjo(Synth synth, float pitch, float length, float gain) =>
        synth.Strike(Body.Wire, pitch, 0.3f + length * 1.5f, gain * 0.7f);

    public static void Fife(Synth synth, float pitch, float length, float gain) =>
        synth.Whistle([pitch], Held(length * 0.92f), gain * 0.6f);

    public static void Clarinet(Synth synth, float pitch, float length, float gain) =>
        synth.Tone(Timbre.Reed, [pitch], Held(length * 0.95f), gain * 0.5f, 0.003f);

    public static void Cornet(Synth synth, float pitch, float length, float gain) =>
        synth.Tone(Timbre.Brass, [pitch], Held(length * 0.88f), gain * 0.45f, 0.004f);

    /// <summary>
    /// A note of 0.5 s swells for 0.475 s and peaks after 0.057 s, a softer start than Held gives.
    /// </summary>
    public static void Tuba(Synth synth, float pitch, float length, float gain) =>
        synth.Tone(Timbre.Tuba, [pitch], Swell(length * 0.95f, 0.12f), gain * 0.6f);

    /// <summary>
    /// A kit played by pitch: up to C3 the bass drum, then the snare, from C5 a wood block and from C6 the cymbal.
    /// </summary>
    public static void Drums(Synth synth, float pitch, float length, float gain) => _ = pitch switch
    {
        < 135 => synth.Thump(62, 0.22f, gain * 1.2f),
        < 500 => synth.Strike(Body.Skin, 215, 0.12f, gain * 0.4f)
            .Noise([2400], Hit(0.15f), gain * 0.5f * synth.Dice.Range(0.8f, 1), 0.7f),
        < 1000 => synth.Wood(pitch * 1.5f, gain * 0.6f),
        _ => synth.Noise([4200, 3400], Hit(0.6f + length, 0.004f), gain * 0.3f, 1.2f).Tin(1370, 0.6f, gain * 0.12f),
    };
}
