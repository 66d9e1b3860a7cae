/*
 * Describes the sounds of figures walking, fighting, healing, cloaking and falling apart, each as
 * a static clip set up once. Clip takes a name, a kind, a length in seconds and a function that
 * layers noises onto the synth it is given. Layers start together until At moves the starting
 * time, which counts from the start of the clip and not from the last At, so the order of calls in
 * a chain matters.
 */
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Envelope;
using static Ironkey.Content.Synthesis.Synth;
using static Ironkey.Engine.Sound.SoundKind;

namespace Ironkey.Content;

// What any figure makes, or has done to it.
public static partial class Sounds
{
    /// <summary>
    /// The second contact, tin and a tick, comes 22 ms after the first, which makes one step out of
    /// two touches.
    /// </summary>
    public static SoundClip Footstep { get; } = Clip("Footstep", Detail, 0.2f, s => s
        .Thump(120, 0.07f, 0.7f).Wood(290, 0.6f).At(0.022f).Tin(610, 0.08f, 0.35f).Tick(1150, 0.2f));

    public static SoundClip HitTin { get; } = Clip("Hit on tin", Effect, 0.35f, s => s
        .Tin(740, 0.3f).Tin(1010, 0.14f, 0.5f).Thump(210, 0.06f, 0.6f).Crack(2400, 0.03f, 0.4f));

    /// <summary>
    /// The kind is written out as SoundKind.Blast because plain Blast means this property inside
    /// the class.
    /// </summary>
    public static SoundClip Blast { get; } = Clip("Blast", SoundKind.Blast, 1.4f, s => s
        .Thump(62, 0.5f, 1.1f).Crack(1700, 0.22f, 0.8f).Noise([420, 190, 120, 90], Hit(1.2f, 0.006f), 1, 0.7f)
        .At(0.12f).Scatter(Body.Tin, 1100, 11, 0.85f, 0.2f));

    /// <summary>
    /// Two weaker blasts follow at 0.24 and 0.55 seconds, each lower in level than the one before.
    /// </summary>
    public static SoundClip BigBlast { get; } = Clip("Big blast", SoundKind.Blast, 3.2f, s => s
        .Thump(48, 0.9f, 1.2f).Crack(1400, 0.4f, 0.8f).Noise([380, 160, 100, 70], Hit(3, 0.01f), 1, 0.7f).Iron(110, 2, 0.6f)
        .At(0.24f).Thump(60, 0.5f, 0.7f).Crack(1000, 0.4f, 0.5f).At(0.55f).Thump(52, 0.6f, 0.5f).Crack(800, 0.5f, 0.35f)
        .Scatter(Body.Tin, 800, 26, 2.1f, 0.25f));

    public static SoundClip Collapse { get; } = Clip("Collapse", Effect, 1.5f, s => s
        .Tin(380, 0.35f).Spring(240, 0.55f, 0.7f).Ratchet(1300, 0.8f, 30, 5, 0.3f)
        .Whistle([820, 640, 330], Swell(0.6f, 0.2f), 0.14f)
        .At(0.3f).Thump(110, 0.15f, 0.7f).Scatter(Body.Tin, 620, 12, 0.9f, 0.8f));

    public static SoundClip Medkit { get; } = Clip("Medkit", Effect, 0.9f, s => s
        .Bubble(260).At(0.07f).Bubble(330).At(0.14f).Bubble(400).At(0.2f).Bell(784, 0.6f, 0.7f).At(0.29f).Bell(1175, 0.7f, 0.7f));

    public static SoundClip AmmoPack { get; } = Clip("Ammo pack", Effect, 0.6f, s => s
        .Wood(240).Scatter(Body.Tin, 1150, 9, 0.2f, 0.7f).At(0.25f).Tick(800).At(0.32f).Tick(1200).Wood(480));

    /// <summary>
    /// The ratchet runs for one second and the slam waits until 1.05, so a longer ratchet needs a
    /// later At.
    /// </summary>
    public static SoundClip Door { get; } = Clip("Door", Effect, 1.6f, s => s
        .Iron(210, 0.3f).Ratchet(620, 1, 11, 22, 0.55f).Noise([140, 230, 180], Swell(1.1f), 0.3f, 2)
        .At(1.05f).Thump(80, 0.25f).Wood(170).Tin(330, 0.4f, 0.5f));

    public static SoundClip Parachute { get; } = Clip("Parachute", Effect, 1, s => s
        .Swish(1100, 0.3f, 0.6f).At(0.16f).Thump(85, 0.25f).Noise([600, 250], Hit(0.3f, 0.01f), 0.8f)
        .Repeat(7, 0.6f, share => s.Noise([700], Swell(0.08f), 0.22f * (1 - share))));

    /// <summary>
    /// The reed climbs to 175, where the spin-down's reed begins, so the two join in pitch. Change
    /// them together.
    /// </summary>
    public static SoundClip RotarySpinUp { get; } = Clip("Rotary gun spin-up", Effect, 0.9f, s => s
        .Ratchet(820, 0.75f, 9, 34).Tone(Timbre.Reed, [60, 130, 175], Swell(0.85f, 0.8f), 0.2f));

    public static SoundClip RotarySpinDown { get; } = Clip("Rotary gun spin-down", Effect, 1.1f, s => s
        .Ratchet(820, 0.85f, 32, 5).Tone(Timbre.Reed, [175, 100, 50], Swell(0.9f, 0.05f), 0.2f).At(0.9f).Wood(260, 0.6f));

    /// <summary>
    /// Each creak is higher and louder than the last: at a share of 0.5 it is 410 at a level of
    /// 0.4.
    /// </summary>
    public static SoundClip BowDraw { get; } = Clip("Bow draw", Detail, 0.8f, s => s
        .Wood(700, 0.4f).Repeat(19, 0.62f, share => s.Wood(260 + 300 * share, 0.25f + 0.3f * share))
        .Tone(Timbre.Reed, [130, 210], Swell(0.7f, 0.8f), 0.08f));

    /// <summary>
    /// Dividing by a power of 3 lowers the bells by equal ratios: 1570 at share 0, about 906 at 0.5
    /// and towards 523 at 1, fading as they go. Uncloak climbs the same range.
    /// </summary>
    public static SoundClip Cloak { get; } = Clip("Cloak", Effect, 1.1f, s => s
        .Noise([2400, 900, 300], Swell(0.8f, 0.2f), 0.3f, 3)
        .Repeat(7, 0.5f, share => s.Bell(1570 / MathF.Pow(3, share), 0.5f, 1 - share)));

    public static SoundClip Uncloak { get; } = Clip("Uncloak", Effect, 1, s => s
        .Noise([300, 900, 2200], Swell(0.5f, 0.8f), 0.3f, 3)
        .Repeat(7, 0.42f, share => s.Bell(520 * MathF.Pow(3, share), 0.5f, 0.2f + share)));
}
