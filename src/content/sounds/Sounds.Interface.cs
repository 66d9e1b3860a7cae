/*
 * Describes the sounds of buttons, the prize wheel, money, crates and medals. Short ones are
 * layered straight onto the synth, with At giving the time in seconds, while the crate's prize and
 * the medal are written as tunes through a Score, whose second argument is the length of one step.
 * In a tune, a number after a colon is a note's length in steps, and a note without one lasts a
 * single step.
 */
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Instruments;
using static Ironkey.Content.Synthesis.Synth;
using static Ironkey.Engine.Sound.SoundKind;

namespace Ironkey.Content;

// Buttons, money and prizes. The tuned ones are in G, like the music box at home.
public static partial class Sounds
{
    /// <summary>
    /// Ui.Clicking plays this one clip for the controls it wraps.
    /// </summary>
    public static SoundClip Click { get; } = Clip("Click", Detail, 0.14f, s => s.Wood(660).At(0.028f).Tick(1250, 0.4f));

    public static SoundClip WheelTick { get; } = Clip("Wheel tick", Detail, 0.1f, s => s.Tick(950, 0.7f).Wood(520, 0.7f));

    public static SoundClip Coins { get; } = Clip("Coins", Effect, 1, s => s
        .Scatter(Body.Tin, 1450, 13, 0.55f, 0.7f).At(0.05f).Bell(1568, 0.4f, 0.5f).At(0.2f).Bell(1976, 0.6f, 0.4f));

    /// <summary>
    /// The ratchet is over at 0.14 seconds, just before the bells ring at 0.17 and the change drops
    /// at 0.25.
    /// </summary>
    public static SoundClip Purchase { get; } = Clip("Purchase", Effect, 1.3f, s => s
        .Wood(300).Ratchet(1100, 0.14f, 35, 45, 0.6f).At(0.17f).Bell(1175, 1).Bell(1568, 1, 0.7f)
        .At(0.25f).Scatter(Body.Tin, 1400, 7, 0.35f, 0.4f));

    public static SoundClip HeroIntro { get; } = Clip("Hero shown", Effect, 0.9f, s => s
        .Ratchet(1150, 0.22f, 22, 32, 0.6f).At(0.26f).Spring(294, 0.45f, 0.6f).Bell(784, 0.6f, 0.5f));

    /// <summary>The crate lands, bursts open, and its prize is named.</summary>
    public static SoundClip[] Crate { get; } =
    [
        Clip("Crate lands", Effect, 0.7f, s => s
            .Thump(85, 0.22f).Wood(180).At(0.14f).Wood(230, 0.6f).Ratchet(900, 0.36f, 16, 40, 0.45f)),
        Clip("Crate opens", Effect, 2, s => s
            .Bubble(200).Crack(1400, 0.15f, 0.6f).Spring(196, 0.7f, 0.7f).Scatter(Body.Wood, 420, 6, 0.4f)
            .At(0.2f).Repeat(12, 1.1f, share => s.Bell(392 * MathF.Pow(4, share), 0.6f, 0.45f))),
        Clip("Crate prize", Sting, 2.2f, s => new Score(s, 0.12f)
            .Play(Cornet, "B4 C5 C#5 B4+D5:2 B4+D5+G5:6", 0.7f).Play(Chimes, "r:5 G5 B5 D6 G6:3", 0.6f)
            .Play(Tuba, "r:3 D3:2 G2:6")),
    ];

    /// <summary>The medal's bar filling, for a second and a half.</summary>
    public static SoundClip MedalProgress { get; } = Clip("Medal progress", Effect, 1.8f, s => s
        .Repeat(20, 1.5f, share => s.Strike(Body.Bar, 392 * MathF.Pow(2.1f, share), 0.2f, 0.5f + share / 2).Tick(1200, 0.2f)));

    /// <summary>
    /// The parts start together and must reach the last chord together, after 6 steps of 0.13, or
    /// 0.78 seconds. The cornets and tuba then hold for 10 steps and end at 2.08, which leaves
    /// about a second to ring out.
    /// </summary>
    public static SoundClip Medal { get; } = Clip("Medal", Sting, 3.2f, s => new Score(s, 0.13f)
        .Play(Cornet, "D5:2 D5 E5:2 F#5 G5:10").Play(Cornet, "B4:2 B4 C5:2 A4 B4+D5:10", 0.55f).Play(Tuba, "G2:3 D3:3 G2:10")
        .Play(Chimes, "r:6 G5 B5 D6 G6 D6 G6:4", 0.5f).Beat("C4 C4 C4 C4 C4 C4 C2+C6:8", 1, 0.6f));
}
