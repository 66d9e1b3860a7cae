/*
 * Builds the shot, the reload and, for some weapons, a loop by layering strokes, noises and tones
 * on a Synth. Each property hands its recipes and clip lengths to Weapon, which names the clips
 * and gives them their kinds. Within a recipe, At sets the moment, in seconds from the clip's
 * start, where the calls after it begin, so calls with no At between them are layered together.
 * Gains balance those layers against each other and not the weapon's final volume, because
 * Mastering scales the whole clip to its kind's loudness.
 */
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Envelope;
using static Ironkey.Content.Synthesis.Synth;
using static Ironkey.Engine.Sound.SoundKind;

namespace Ironkey.Content;

/// <summary>What a weapon sounds like. One that is swung has a flourish for its reload.</summary>
internal sealed record WeaponSounds(SoundClip Shot, SoundClip Reload, SoundClip? Loop = null)
{
    /// <summary>
    /// In the reload the hiss swells for 0.32 s from 0.2 with its peak at 0.8 of its length, so it
    /// is loudest at about 0.46 s and ends at 0.52, just as the thump lands. Moving one of these
    /// times means moving the others.
    /// </summary>
    public static WeaponSounds FireworkLauncher { get; } = Weapon("Firework launcher",
        0.9f, s => s.Thump(92, 0.24f, 1.2f).Crack(1300, 0.14f, 0.7f).Noise([600, 1600, 1200], Hit(0.75f, 0.04f), 0.4f, 1.5f)
            .At(0.05f).Whistle([800, 1350, 1600], Hit(0.75f, 0.12f), 0.16f),
        1.1f, s => s.Tin(330, 0.15f).At(0.2f).Noise([450, 900], Swell(0.32f, 0.8f), 0.25f, 5).At(0.52f).Thump(150, 0.12f)
            .At(0.8f).Tick(900).Tin(440, 0.2f));

    /// <summary>
    /// The reload adds share to the gain, so the roll grows louder as share rises.
    /// </summary>
    public static WeaponSounds Drumstick { get; } = Weapon("Drumstick",
        0.4f, s => s.Swish(1200, 0.26f).At(0.1f).Strike(Body.Skin, 230, 0.18f, 0.6f).Noise([2200], Hit(0.12f), 0.25f),
        0.6f, s => s.Repeat(6, 0.36f, share => s.Wood(820, 0.5f + share)));

    /// <summary>
    /// Shot and loop use the same RotaryRound, so a burst matches a single round. The loop fits 28
    /// rounds into its two seconds, which is 14 a second.
    /// </summary>
    public static WeaponSounds RotaryGun { get; } = Weapon("Rotary gun",
        0.18f, s => RotaryRound(s),
        1.3f, s => s.Iron(240, 0.2f).At(0.15f).Scatter(Body.Tin, 900, 14, 0.5f, 0.6f).At(0.72f).Ratchet(760, 0.25f, 18, 24)
            .At(1.02f).Thump(120, 0.1f).Iron(290, 0.2f),
        s => s.Drone(Timbre.Reed, 175, 0.05f).Repeat(28, 2, _ => RotaryRound(s)));

    public static WeaponSounds Mitts { get; } = Weapon("Mitts",
        0.4f, s => s.Swish(480, 0.3f).At(0.11f).Thump(100, 0.16f, 0.9f),
        0.6f, s => s.Repeat(2, 0.44f, _ => s.Thump(130, 0.11f).Crack(700, 0.07f, 0.6f)));

    /// <summary>
    /// The reload's ticks climb with share: halfway, at 0.5, the pitch is 800 + 350 = 1150.
    /// </summary>
    public static WeaponSounds SpyglassRifle { get; } = Weapon("Spyglass rifle",
        1, s => s.Crack(3000, 0.14f, 1.2f).Thump(135, 0.18f).Noise([700, 300], Hit(0.7f), 0.3f).Bell(1240, 0.8f, 0.22f)
            .Tone(Timbre.Pure, [2300, 1100, 700, 520], Hit(0.35f), 0.25f),
        1, s => s.Repeat(3, 0.45f, share => s.Tick(800 + 700 * share).Noise([900, 1500], Swell(0.12f), 0.15f, 4))
            .At(0.68f).Wood(380).Tin(1100, 0.25f, 0.6f));

    /// <summary>
    /// The reload's string, at 247, is a fifth above the 165 of the shot (a ratio of 3 to 2), so
    /// the two agree in pitch.
    /// </summary>
    public static WeaponSounds Bow { get; } = Weapon("Bow",
        0.6f, s => s.Strike(Body.Wire, 165, 0.55f).Wood(340, 0.6f).Swish(1900, 0.3f, 0.4f),
        0.7f, s => s.Scatter(Body.Wood, 900, 4, 0.15f).At(0.15f).Swish(1400, 0.25f, 0.25f).At(0.42f)
            .Strike(Body.Wire, 247, 0.25f, 0.5f));

    /// <summary>
    /// The scrape peaks 0.176 s into its 0.22 s, so the bell at 0.2 s rings out of its last moment.
    /// </summary>
    public static WeaponSounds LetterOpener { get; } = Weapon("Letter opener",
        0.4f, s => s.Swish(2000, 0.18f).At(0.05f).Bell(1760, 0.3f, 0.25f),
        0.6f, s => s.Noise([1200, 2300], Swell(0.22f, 0.8f), 0.3f, 7).At(0.2f).Bell(1980, 0.35f, 0.5f));

    public static WeaponSounds CapRevolver { get; } = Weapon("Cap revolver",
        0.4f, s => s.Crack(2300, 0.16f, 0.9f).Thump(220, 0.13f, 0.8f).Tin(1180, 0.25f, 0.5f).At(0.17f).Tick(1500, 0.25f),
        1.1f, s => s.Tick(1000).At(0.15f).Ratchet(1500, 0.55f, 42, 11, 0.6f).At(0.85f).Tick(1200).Wood(520));

    /// <summary>
    /// The loop's five puffs last 0.5 s each, 2.5 s in all within two seconds, so they overlap.
    /// Each crackle is put off by up to 0.08 s, a little under the mean gap of 2/23 or 0.087 s,
    /// which breaks up an even beat.
    /// </summary>
    public static WeaponSounds Bellows { get; } = Weapon("Bellows",
        0.6f, s => s.Thump(80, 0.2f, 0.6f).Noise([250, 700, 400], Hit(0.55f, 0.05f)),
        1.1f, s => s.Repeat(2, 0.9f, _ => s.Wood(210, 0.6f).Noise([380, 800], Swell(0.38f, 0.7f), 0.3f, 3)),
        s => s.Rush(190, 0.7f, 0.8f).Rush(750, 0.3f, 0.7f).Repeat(5, 2, _ => s.Noise([300, 560, 340], Swell(0.5f), 0.55f, 1.5f))
            .Repeat(23, 2, _ => s.At(s.Now + s.Dice.Range(0, 0.08f)).Crack(s.Dice.Range(1400f, 2800f), 0.025f, 0.6f)));

    public static WeaponSounds Poker { get; } = Weapon("Poker",
        0.5f, s => s.Swish(850, 0.3f).At(0.1f).Iron(390, 0.35f, 0.35f),
        0.7f, s => s.Repeat(2, 0.36f, share => s.Iron(420 + 80 * share, 0.3f)).At(0.2f).Noise([2000], Hit(0.4f, 0.04f), 0.12f));

    /// <summary>
    /// The loop's drones make a C major chord, and its bells are picked from G, C, D and E, so a
    /// random pick still fits the harmony. The drones at 392 and 394 differ by 2 Hz and so beat
    /// twice a second, a whole four times in the loop.
    /// </summary>
    public static WeaponSounds OilCan { get; } = Weapon("Oil can",
        1.1f, s => s.Tin(470, 0.1f, 0.6f).Repeat(4, 0.32f, share => s.Bubble(260 + 260 * share, 0.7f))
            .At(0.15f).Whistle([392, 523, 523], Swell(0.9f, 0.3f), 0.25f),
        1, s => s.Tin(470, 0.12f).At(0.15f).Repeat(6, 0.6f, share => s.Bubble(170 + 190 * share)).At(0.8f).Tick(1100),
        s => s.Drone(Timbre.Flute, 262, 0.3f).Drone(Timbre.Pure, 392, 0.2f).Drone(Timbre.Pure, 394, 0.1f)
            .Drone(Timbre.Pure, 659, 0.06f)
            .Repeat(9, 2, _ => s.Bubble(s.Dice.Range(320f, 620f), 0.45f))
            .Repeat(7, 2, _ => s.Bell(s.Dice.Pick([784f, 1047, 1175, 1319, 1568]), 0.6f, 0.22f)));

    public static WeaponSounds PinGun { get; } = Weapon("Pin gun",
        0.22f, s => s.Tone(Timbre.Flute, [1500, 700, 480], Hit(0.1f), 0.7f).Crack(2400, 0.05f, 0.5f).Tin(1560, 0.12f, 0.3f),
        0.9f, s => s.Tick(1100).At(0.12f).Scatter(Body.Bell, 1900, 10, 0.35f, 0.4f).At(0.58f).Spring(480, 0.2f, 0.4f).Tick(1400));

    public static WeaponSounds Spanner { get; } = Weapon("Spanner",
        0.5f, s => s.Swish(1000, 0.24f).At(0.09f).Tin(830, 0.35f, 0.6f).Tick(1200, 0.4f),
        0.8f, s => s.Repeat(2, 0.64f, _ => s.Ratchet(1200, 0.18f, 30, 36)));

    public static WeaponSounds Blunderbuss { get; } = Weapon("Blunderbuss",
        0.7f, s => s.Thump(88, 0.25f, 1.1f).Crack(1500, 0.4f, 1.1f).Tone(Timbre.Brass, [190, 130], Hit(0.25f), 0.35f)
            .At(0.08f).Scatter(Body.Tin, 1400, 7, 0.35f, 0.2f),
        1.2f, s => s.Scatter(Body.Tin, 1250, 10, 0.3f, 0.6f).At(0.42f).Repeat(2, 0.4f, _ => s.Thump(170, 0.08f).Wood(270, 0.6f))
            .At(0.95f).Tick(850));

    /// <summary>
    /// The reload's whistle lasts from 0.28 to 0.41 s, which leaves a short gap before the thump at
    /// 0.44.
    /// </summary>
    public static WeaponSounds CorkGun { get; } = Weapon("Cork gun",
        0.45f, s => s.Bubble(300, 1.2f).Thump(150, 0.13f).Crack(1700, 0.1f, 0.75f).At(0.05f).Spring(330, 0.3f, 0.2f),
        0.9f, s => s.Wood(330).Noise([500, 1000], Swell(0.2f), 0.2f, 3).At(0.28f).Whistle([640, 900, 820], Swell(0.13f), 0.25f)
            .At(0.44f).Thump(230, 0.07f).At(0.62f).Tick(1000).Wood(440));

    public static WeaponSounds Paddle { get; } = Weapon("Paddle",
        0.4f, s => s.Swish(720, 0.24f).At(0.09f).Wood(520, 0.9f).Spring(420, 0.2f, 0.2f),
        0.7f, s => s.Repeat(3, 0.51f, _ => s.Wood(560).Bubble(380, 0.3f)));

    public static WeaponSounds MarbleMortar { get; } = Weapon("Marble mortar",
        0.55f, s => s.Thump(115, 0.22f).Tone(Timbre.Reed, [150, 260, 290], Hit(0.26f, 0.005f), 0.6f)
            .Noise([330, 560], Hit(0.3f), 0.6f, 5)
            .Tick(1300, 0.4f),
        1.2f, s => s.Tin(300, 0.15f).At(0.18f).Repeat(4, 0.64f, share => s.Strike(Body.Bar, 1500 + 500 * share, 0.08f, 0.7f)
            .Noise([420], Swell(0.14f), 0.12f, 6)).At(0.92f).Thump(140, 0.1f).Tin(370, 0.2f));

    /// <summary>
    /// The reload's knocks come at 0, 0.24 and 0.36 s: the second gap is half the first and the
    /// last knock is softer, like something bouncing to rest.
    /// </summary>
    public static WeaponSounds Mallet { get; } = Weapon("Mallet",
        0.5f, s => s.Swish(560, 0.36f).At(0.15f).Wood(205, 1.2f).Strike(Body.Bar, 196, 0.25f, 0.5f),
        0.7f, s => s.Wood(220).At(0.24f).Wood(250).At(0.36f).Wood(250, 0.6f));

    /// <summary>
    /// The reload's hiss runs to 0.5 s, so it is still dying away under the ratchet that starts at
    /// 0.3.
    /// </summary>
    public static WeaponSounds RivetGun { get; } = Weapon("Rivet gun",
        0.35f, s => s.Thump(105, 0.11f).Iron(255, 0.24f, 0.8f).Crack(1500, 0.1f, 0.7f)
            .Tone(Timbre.Reed, [620, 200], Hit(0.12f), 0.3f),
        1, s => s.Iron(180, 0.25f).Noise([1700, 1000], Hit(0.5f, 0.03f), 0.25f).At(0.3f).Ratchet(520, 0.35f, 14, 18).At(0.7f)
            .Iron(220, 0.25f));

    /// <summary>
    /// Draws new pitches for the thump and the tin on each call, so that the rounds of the loop are
    /// not exact copies of one another.
    /// </summary>
    private static void RotaryRound(Synth s) =>
        s.Thump(s.Dice.Range(135f, 150f), 0.07f).Crack(1700, 0.06f, 0.7f).Tin(s.Dice.Range(540f, 600f), 0.07f, 0.5f);

    /// <summary>
    /// A null loop recipe leaves Loop null. A loop is two seconds long, and its recipe spreads its
    /// repeats over the same 2, so the two must change together. The reload is a Detail, which
    /// Mastering aims 8 dB below the shot's Effect.
    /// </summary>
    private static WeaponSounds Weapon(
        string name,
        float shotLength,
        Action<Synth> shot,
        float reloadLength,
        Action<Synth> reload,
        Action<Synth>? loop = null) =>
        new(Clip(name, Effect, shotLength, shot),
            Clip($"{name} reload", Detail, reloadLength, reload),
            loop is null ? null : Clip($"{name} loop", Hum, 2, loop));
}
