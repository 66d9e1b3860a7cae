/*
 * Describes the sounds of sentries, dispensers, teleporters, the cart and the tank. One-off clips
 * tell a small story in time, with At placing each event in seconds from the start. The clips of
 * kind Hum are loops: they are built on steady drones, and their repeated knocks divide the length
 * evenly, so that the beat carries on over the seam. Changing a loop's length therefore means
 * changing the spans given to Repeat too.
 */
using Ironkey.Content.Synthesis;
using Ironkey.Engine.Sound;
using static Ironkey.Content.Synthesis.Envelope;
using static Ironkey.Content.Synthesis.Synth;
using static Ironkey.Engine.Sound.SoundKind;

namespace Ironkey.Content;

// The Engineer's buildings, the carts and the tank.
public static partial class Sounds
{
    /// <summary>
    /// Each winding ends just before the blow that follows it: 0.2 + 0.45 = 0.65 before the tin at
    /// 0.7, and 0.95 + 0.45 = 1.4 before the tin at 1.45.
    /// </summary>
    public static SoundClip Build { get; } = Clip("Build", Effect, 2, s => s
        .Thump(95, 0.2f).Tin(280, 0.3f).At(0.2f).Ratchet(1000, 0.45f, 14, 24, 0.6f)
        .At(0.7f).Tin(520, 0.25f).Spring(260, 0.3f, 0.4f)
        .At(0.95f).Ratchet(1250, 0.45f, 16, 28, 0.6f).At(1.45f).Tin(660, 0.2f).At(1.6f).Wood(400).Tin(880, 0.35f));

    /// <summary>By the level being left.</summary>
    public static SoundClip[] Upgrades { get; } = [Upgrade("First upgrade", 523), Upgrade("Second upgrade", 698)];

    public static SoundClip SentryShot { get; } = Clip("Sentry shot", Effect, 0.22f, s => s
        .Thump(190, 0.08f).Crack(2000, 0.07f, 0.7f).Tin(920, 0.1f, 0.5f).At(0.05f).Tick(1400, 0.25f));

    /// <summary>
    /// Four launches within 0.24 seconds, each thump a little higher than the last.
    /// </summary>
    public static SoundClip SentryRocket { get; } = Clip("Sentry rocket", Effect, 0.9f, s => s
        .Repeat(4, 0.24f, share => s.Thump(130 + 60 * share, 0.1f).Noise([700, 1700, 1300], Hit(0.55f, 0.02f), 0.35f, 2)));

    /// <summary>
    /// Two knocks spread over two seconds fall at 0 and 1, and the lower pair at 0.5 and 1.5, so a
    /// knock comes every half second.
    /// </summary>
    public static SoundClip DispenserLoop { get; } = Clip("Dispenser", Hum, 2, s => s
        .Drone(Timbre.Flute, 131, 0.035f).Repeat(2, 2, _ => s.Wood(620, 0.7f)).At(0.5f).Repeat(2, 2, _ => s.Wood(470, 0.7f))
        .At(0.75f).Bubble(240, 0.2f).At(1.8f).Bubble(300, 0.15f));

    public static SoundClip TeleportReady { get; } = Clip("Teleporter ready", Effect, 1, s => s
        .Tick(900).Bell(587, 0.6f).At(0.12f).Bell(880, 0.8f));

    /// <summary>
    /// Both tones settle on 196 and 294, which are drones of TeleportLoop, so the loop can follow
    /// without a jump in pitch.
    /// </summary>
    public static SoundClip TeleportSpin { get; } = Clip("Teleporter spin-up", Effect, 5.6f, s => s
        .Ratchet(900, 3, 5, 30, 0.35f).Tone(Timbre.Flute, [70, 140, 180, 196, 196], new Envelope(5.6f, 3, 1.2f), 0.14f, 0.012f, 7)
        .Tone(Timbre.Pure, [105, 210, 270, 294, 294], new Envelope(5.6f, 4, 1.2f), 0.08f));

    /// <summary>A humming top.</summary>
    public static SoundClip TeleportLoop { get; } = Clip("Teleporter", Hum, 2, s => s
        .Drone(Timbre.Flute, 196).Drone(Timbre.Pure, 198, 0.4f).Drone(Timbre.Pure, 294, 0.5f).Drone(Timbre.Pure, 297, 0.25f)
        .Rush(784, 0.15f, 8));

    public static SoundClip TeleportSend { get; } = Clip("Teleporter send", Effect, 1.1f, s => s
        .Whistle([260, 480, 1400], Swell(0.36f, 0.7f), 0.5f).Swish(1500, 0.5f, 0.4f).At(0.32f).Bubble(420)
        .Scatter(Body.Bell, 1500, 8, 0.5f, 0.7f));

    /// <summary>
    /// Dice gives every wheel knock its own pitch within a narrow range, so the four in a loop
    /// differ.
    /// </summary>
    public static SoundClip CartLoop { get; } = Clip("Cart", Hum, 2.4f, s => s
        .Rush(130, 0.22f, 1.5f).Repeat(4, 2.4f, _ => s.Iron(s.Dice.Range(235f, 250f), 0.14f).Wood(190, 0.6f))
        .At(0.14f).Repeat(4, 2.4f, _ => s.Iron(s.Dice.Range(190f, 205f), 0.16f, 0.8f))
        .At(0.9f).Whistle([880, 1010, 940], Swell(0.22f), 0.035f));

    /// <summary>
    /// Twelve thumps and eighteen clanks share the 2.4 seconds, one each 0.2 and 0.133 seconds:
    /// three clanks to two thumps.
    /// </summary>
    public static SoundClip TankLoop { get; } = Clip("Tank", Hum, 2.4f, s => s
        .Drone(Timbre.Tuba, 55, 0.12f).Rush(160, 0.2f)
        .Repeat(12, 2.4f, _ => s.Thump(68, 0.16f, 0.7f).Noise([420], Hit(0.14f, 0.01f), 0.3f))
        .At(0.07f).Repeat(18, 2.4f, _ => s.Iron(s.Dice.Range(260f, 340f), 0.12f, 0.35f)));

    /// <summary>
    /// The whistle falls from 2.3 for 0.7 seconds, so it ends as the thump lands at 3. Move one and
    /// the other must follow.
    /// </summary>
    public static SoundClip TankDeploy { get; } = Clip("Tank deploys", SoundKind.Blast, 4, s => s
        .Iron(120, 1).Noise([1800, 900], Hit(1.2f, 0.05f), 0.35f).At(0.5f).Ratchet(420, 1.7f, 8, 15, 0.7f)
        .Repeat(3, 1.8f, _ => s.Tone(Timbre.Brass, [147, 185, 185], Held(0.45f), 0.2f))
        .At(2.3f).Whistle([1200, 900, 420], Swell(0.7f), 0.18f).At(3).Thump(55, 0.6f).Iron(95, 1));

    /// <summary>
    /// The bells spell a major chord on the given pitch: 523 is followed by about 659 and 785.
    /// </summary>
    private static SoundClip Upgrade(string name, float pitch) => Clip(name, Effect, 1.7f, s => s
        .Ratchet(pitch * 1.8f, 0.6f, 12, 32, 0.7f).Spring(pitch / 2, 0.4f, 0.4f).At(0.62f).Tin(pitch, 0.2f).Bell(pitch, 0.6f)
        .At(0.74f).Bell(pitch * 1.26f, 0.6f).At(0.86f).Bell(pitch * 1.5f, 0.9f));
}
