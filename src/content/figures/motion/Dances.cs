/*
 * Turns functions of the beat into dance clips. For takes each row of All, lets Stance.Record
 * sample its function from the first beat to the last, and puts an EndDance event at the end. The
 * functions keep no state: each computes a full Stance from the beat alone with the curves of
 * Rhythm, and what it leaves unset keeps the defaults of Stance.
 */
using Ironkey.Engine.Animation;
using Ironkey.Game.Core;
using static Ironkey.Content.Rhythm;

namespace Ironkey.Content;

/// <summary>The nine dances, by id. Each is a stance for every moment, counted in beats, and stays on its spot.</summary>
internal static class Dances
{
    /// <summary>
    /// Sets how finely a dance is sampled: 12 beats give 120 steps. The quick snap of Tick, 0.3 of
    /// a beat, gets only about three.
    /// </summary>
    private const int StepsPerBeat = 10;

    /// <summary>
    /// The order is the id that BodyGraph compares with DanceId, so a row put in the middle
    /// renumbers those after it. The functions use absolute beats, so Beats must reach past their
    /// last move. Parade lasts 12 * 0.38 = 4.56 seconds.
    /// </summary>
    private static readonly (int Beats, float BeatSeconds, Func<float, Stance> StanceAt)[] All =
    [
        (12, 0.38f, Parade), (8, 0.6f, Pirouette), (12, 0.4f, Clockwork), (12, 0.36f, Twist), (10, 0.42f, StarJumps),
        (12, 0.38f, Kicks), (32, 0.4f, Stomp), (8, 0.5f, Tumble), (12, 0.4f, Rodeo),
    ];

    public static IEnumerable<AnimationClip> For(Proportions size) => All.Select(dance =>
    {
        var tracks = Stance.Record(size, dance.Beats * StepsPerBeat, phase => dance.StanceAt(phase * dance.Beats));
        return new AnimationClip(dance.Beats * dance.BeatSeconds, tracks) { Events = [(1, Animations.Events.EndDance)] };
    });

    /// <summary>Marches round the four winds, and salutes.</summary>
    private static Stance Parade(float beat)
    {
        var salute = Ease(beat, 9.6f, 10.2f);
        // The legs take turns, left at its highest at beat 0.5 and right at 1.5. The salute scales
        // both to 0, which plants the feet.
        var (left, right) = (Lift(beat / 2) * (1 - salute), Lift(beat / 2 + 0.5f) * (1 - salute));
        // Each quarter turn takes two beats. The cap at 4 holds the last value, 360; beyond it
        // Tick would wrap to the first value and spin the figure back.
        return new Stance
        {
            Turn = Tick(MathF.Min(beat / 2, 4), new(0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(0, 360, 0)),
            Hips = new(0, -0.03f + 0.03f * Hop(beat), 0),
            Chest = new(-7, 0, 0),
            LeftFoot = new Vector3(0, 0.6f, 0.45f) * left,
            RightFoot = new Vector3(0, 0.6f, 0.45f) * right,
            LeftHand = new(0.15f, -1 + right, right - 0.5f * left),
            RightHand = Vector3.Lerp(new(0.15f, -1 + left, left - 0.5f * right), new(-0.05f, 0.68f, 0.35f), salute),
            Ears = 10 * Wave(beat),
        };
    }

    /// <summary>The dancer of a music box: rises, spins on one toe, and bows.</summary>
    private static Stance Pirouette(float beat)
    {
        // The bow begins at beat 6, before the toe is fully down at 6.4. Its arc runs to 8.2, past
        // the end of the dance, so the clip stops with about 0.28 of the bow left.
        var (up, bow) = (Ease(beat, 0, 1) - Ease(beat, 5.6f, 6.4f), Arc(beat, 6, 8.2f));
        return new Stance
        {
            Turn = new(0, 1080 * Ease(beat, 0.6f, 6), 0),
            Shift = new(0, 0.2f * up, 0),
            Hips = new(0, -0.2f * bow, -0.15f * bow),
            Pelvis = new(18 * up + 20 * bow, 0, 0),
            Chest = new(-22 * up + 30 * bow, 0, 0),
            RightFoot = new Vector3(0.1f, 0.75f, -0.9f) * up + new Vector3(-0.25f, 0, -0.4f) * bow,
            LeftToe = 55 * up,
            RightToe = 130 * up,
            LeftHand = Vector3.Lerp(new(0.9f, -0.2f, -0.2f), new(0.2f, 0.92f, 0.15f), up),
            RightHand = Vector3.Lerp(new(-0.3f, -0.4f, 0.5f), new(0.95f, 0.2f, 0.1f), up),
            Ears = -20 * up + 45 * bow,
        };
    }

    /// <summary>Ticks from pose to pose until the spring runs down.</summary>
    private static Stance Clockwork(float beat)
    {
        var slump = Ease(beat, 8.5f, 10.5f) - Ease(beat, 11.3f, 11.6f);
        // Stops the ticking after two rounds of the four poses. At exactly 8 the first pose is
        // held, and the slump works from there.
        var tick = MathF.Min(beat, 8);
        Vector3[] arm = [new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0.05f), new(0, -0.5f, 0.5f), new(1, 0, 0)];
        // The head's ticks are opposite to the chest's yaw, -45 against 45, so the face stays
        // ahead while the trunk turns. The right arm reads the same list one beat ahead of the
        // left.
        return new Stance
        {
            Hips = Tick(tick, new(0, -0.05f, 0), new(0.15f, -0.2f, 0), new(0, -0.05f, 0), new(-0.15f, -0.2f, 0)),
            Chest = Tick(tick, new(0), new(0, 45, 0), new(20, 0, 0), new(0, -45, 0)) + new Vector3(65 * slump, 0, 0),
            Head = new(25 * slump, 360 * Ease(beat, 3.6f, 5) + Tick(tick, new(0), new(-45), new(0), new(45)).Y, 0),
            Feet = new(0.15f, 0, 0),
            LeftHand = Vector3.Lerp(Tick(tick, arm), new(0.1f, -0.4f, 0.9f), slump),
            RightHand = Vector3.Lerp(Tick(tick + 1, arm), new(0.1f, -0.4f, 0.9f), slump),
            Ears = 55 * slump,
            Jaw = slump,
        };
    }

    /// <summary>Twists down to the floor and up again.</summary>
    private static Stance Twist(float beat)
    {
        // One descent takes six beats, so the figure is lowest at beats 3 and 9 and up again at 6
        // and 12.
        var (swing, low) = (Wave(beat), Hop(beat / 6));
        // The yaws of pelvis, chest and head add up to 40 - 65 + 25 = 0, which keeps the face
        // forward. As x is outwards for each hand, the opposite signs swing both hands to the same
        // side.
        return new Stance
        {
            Hips = new(0.1f * swing, -0.12f - 0.38f * low, -0.15f * low),
            Pelvis = new(15 * low, 40 * swing, 0),
            Chest = new(8, -65 * swing, 10 * Wave(beat / 4)),
            Head = new(-15 * low, 25 * swing, 0),
            Feet = new(0.14f, 0, 0),
            LeftHand = new(0.3f + 0.3f * swing, -0.1f, 0.6f),
            RightHand = new(0.3f - 0.3f * swing, -0.1f, 0.6f),
            Tail = 45 * swing,
            Ears = 15 * swing,
        };
    }

    private static Stance StarJumps(float beat)
    {
        // 0 on even beats and 1 on odd ones. Hop is 0 on both, so every landing is either fully
        // closed or fully open.
        var open = (1 - Wave(beat / 2 + 0.25f)) / 2;
        // The hands follow a circle one arm length about the shoulder, since 0.28 is 0.03 plus a
        // quarter turn. They go from about (0.19, -0.98) to (0.48, 0.88) with the arm straight
        // throughout.
        return new Stance
        {
            Shift = new(0, 0.45f * Hop(beat), 0),
            Hips = new(0, -0.22f * (1 - Hop(beat)) - 0.08f * open, 0),
            Feet = new(0.5f * open, 0, 0),
            Toes = 30 * Hop(beat),
            Hands = new(Wave(0.03f + 0.39f * open), -Wave(0.28f + 0.39f * open), 0.05f),
            Ears = 30 * Wave(beat + 0.4f),
            Jaw = open,
        };
    }

    /// <summary>Kicks from a squat, with folded arms.</summary>
    private static Stance Kicks(float beat)
    {
        var (left, right, cheer) = (Lift(beat / 2), Lift(beat / 2 + 0.5f), Ease(beat, 9.8f, 10.4f));
        // The squat sinks in over the first half beat. The cheer adds 0.45 to the -0.55, leaving
        // the hips 0.1 below rest between bounces.
        return new Stance
        {
            Hips = new(0, (-0.55f + 0.14f * Hop(beat)) * Ease(beat, 0, 0.5f) + 0.45f * cheer, -0.1f),
            Chest = new(-6, 0, 5 * (left - right)),
            Head = new(-8, 20 * (left - right), 0),
            LeftFoot = new Vector3(0.2f, 0.45f, 0.9f) * left,
            RightFoot = new Vector3(0.2f, 0.45f, 0.9f) * right,
            LeftToe = -70 * left,
            RightToe = -70 * right,
            LeftHand = Vector3.Lerp(new(-0.5f, -0.02f, 0.55f), new(0.7f, 0.7f, 0.1f), cheer),
            RightHand = Vector3.Lerp(new(-0.5f, -0.22f, 0.6f), new(0.7f, 0.7f, 0.1f), cheer),
            Ears = 25 * Wave(beat + 0.3f),
            Jaw = cheer,
        };
    }

    /// <summary>Heaves up one leg after the other and brings it down, drumming on the air, in time with its tune.</summary>
    private static Stance Stomp(float beat)
    {
        // The right leg is two beats behind the left, so the feet land by turns at beats 1, 3, 5
        // and on. The two are never up together, so left + right stays within 0 and 1 and can
        // serve as a blend weight.
        var (left, right) = (Heave(beat), Heave(beat + 2));
        return new Stance
        {
            Turn = new(0, 360 * (Ease(beat, 12, 16) - Ease(beat, 24, 28)), 0),
            Shift = new(0, 0.3f * (Arc(beat, 12, 16) + Arc(beat, 24, 28)) * Hop(beat), 0),
            Hips = new(0.25f * (left - right), -0.32f + 0.2f * (left + right), 0),
            Pelvis = new(8, 0, -24 * (left - right)),
            Chest = new(18 - 25 * (left + right), 0, 0),
            Head = new(14 * Wave(beat), 0, 0),
            LeftFoot = new Vector3(0.3f, 0, 0) + new Vector3(0.25f, 0.8f, 0.2f) * left,
            RightFoot = new Vector3(0.3f, 0, 0) + new Vector3(0.25f, 0.8f, 0.2f) * right,
            Hands = Vector3.Lerp(new(0.15f, -0.45f + 0.2f * Hop(beat * 2), 0.55f), new(0.6f, 0.6f, 0.2f), left + right),
            Ears = 30 * Wave(beat - 0.15f),
            Jaw = left + right,
        };

        // Rises over 0.75 of a beat but drops in 0.2, so that the foot strikes on the whole beat.
        static float Heave(float at) => Ease(at % 4, 0, 0.75f) - Ease(at % 4, 0.8f, 1);
    }

    /// <summary>A back flip, a cartwheel in the air, and arms out for the applause.</summary>
    private static Stance Tumble(float beat)
    {
        var air = Arc(beat, 1, 2.8f) + Arc(beat, 3.8f, 5.6f);
        // Each crouch spans a take-off, a landing or both: the middle one covers the landing at
        // 2.8 and the next leap at 3.8.
        var crouch = Arc(beat, 0, 1.1f) + Arc(beat, 2.7f, 3.9f) + Arc(beat, 5.5f, 6.4f);
        var (tuck, star) = (Arc(beat, 1.1f, 2.7f), Arc(beat, 3.8f, 5.6f));
        // Both turns keep to the beats of their leaps, so the figure is upright whenever it
        // stands. The pivot lies 1.6 leg lengths up, or the body would swing about its feet.
        return new Stance
        {
            Turn = new(-360 * Ease(beat, 1, 2.8f), 0, 360 * Ease(beat, 3.8f, 5.6f)),
            Pivot = 1.6f,
            Shift = new(0, 1.1f * air, 0),
            Hips = new(0, -0.04f - 0.42f * crouch, -0.15f * crouch),
            Chest = new(30 * (crouch + tuck), 0, 0),
            Feet = new(0.06f + 0.5f * star, 0.6f * tuck + 0.12f * star, 0.3f * tuck),
            Hands = Vector3.Lerp(new(0.75f, 0.65f, 0.1f), new(0.2f, -0.7f, 0.6f * tuck - 0.5f * crouch),
                MathF.Min(1, crouch + tuck)),
            Ears = 35 * (crouch - air),
            Jaw = Ease(beat, 6.2f, 6.6f),
        };
    }

    /// <summary>Rides a rocking horse, one hand on the rein and the other swinging a lasso.</summary>
    private static Stance Rodeo(float beat)
    {
        var rock = Wave(beat / 2);
        // Chest, head and ears follow the rocking later and later, by 0.24, 0.5 and 0.6 of a beat.
        // The right hand's two waves are a quarter turn apart, which draws the lasso's circle once
        // a beat.
        return new Stance
        {
            Turn = new(13 * rock, 0, 0),
            Shift = new(0, 0.16f * Hop(beat), 0),
            Hips = new(0, -0.3f, -0.05f),
            Chest = new(-16 * Wave(beat / 2 - 0.12f), 0, 6),
            Head = new(12 * Wave(beat / 2 - 0.25f), 0, 0),
            Feet = new(0.38f, 0, 0.08f),
            LeftHand = new(-0.35f, -0.4f, 0.65f + 0.1f * rock),
            RightHand = new(0.4f + 0.25f * Wave(beat), 0.8f, 0.3f * Wave(beat + 0.25f)),
            Ears = 30 * Wave(beat / 2 - 0.3f),
            Tail = 30 * rock,
            Jaw = Lift(beat / 4),
        };
    }
}
