/*
 * Makes the basic clips of BodyGraph: idle, runs and jump for the legs, death for the whole body.
 * Each method gives Stance.Record a function from phase to Stance, which scales leg and arm
 * lengths to the figure. Idle and Run loop, so their curves must come back at phase 1 to where
 * they were at 0.
 */
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using static Ironkey.Content.Rhythm;

namespace Ironkey.Content;

/// <summary>
/// How a figure runs: the seconds of two steps, and in leg lengths how far it strides, lifts its feet and bounces.
/// </summary>
public sealed record Gait(float Seconds = 0.5f, float Stride = 0.6f, float Lift = 0.45f, float Bounce = 0.1f,
    float Crouch = 0.05f);

/// <summary>Standing, running, jumping and falling over.</summary>
internal static class Gaits
{
    public static AnimationClip Idle(Proportions size, Gait gait) => new(2.4f, Stance.Record(size, 24, phase => new Stance
    {
        Hips = new(0.025f * Wave(phase), -gait.Crouch + 0.018f * Wave(phase * 2), 0),
        LeftFoot = new(0.06f, 0, 0.12f),
        RightFoot = new(0.08f, 0, -0.1f),
        Hands = Stance.Hanging.Raised(0.06f + 0.03f * Wave(phase * 2)),
        Ears = 5 * Wave(phase * 2 - 0.2f),
        Tail = 12 * Wave(phase),
    }))
    { Loops = true };

    /// <summary>A run towards a direction given as right and forward. The trunk stays square, so that the weapon does.</summary>
    public static AnimationClip Run(Proportions size, Gait gait, Vector2 way) =>
        new(gait.Seconds, Stance.Record(size, 20, phase =>
    {
        // At 1 the right foot is furthest along. The left hand then reaches forward, so in a
        // forward run the arms oppose the legs.
        var swing = Wave(phase + 0.25f);
        var pelvis = new Vector3(10 * way.Y, 35 * way.X - 12 * swing * way.Y, 0);
        // The waist undoes the pelvis by the inverse rotation, because negated angles would not
        // cancel a pitch and yaw combined. Foot works with x to the right, so the left foot is
        // converted to outward x. The 0.16 offsets keep the legs apart in a sideways run.
        return new Stance
        {
            Hips = new(0, -0.1f - gait.Crouch / 2 + gait.Bounce * Hop(phase * 2 + 0.5f), 0),
            Pelvis = pelvis,
            Waist = Quaternion.Conjugate(Quaternion.FromEuler(pelvis)).Euler + new Vector3(0, 0, 3 * Wave(phase) - 5 * way.X),
            LeftFoot = Bones.Left.Of(Foot(phase + 0.5f).Place - new Vector3(0, 0, -0.16f * way.X)),
            RightFoot = Foot(phase).Place - new Vector3(0, 0, 0.16f * way.X),
            LeftToe = Foot(phase + 0.5f).Toe,
            RightToe = Foot(phase).Toe,
            LeftHand = new(0.25f, -0.55f + 0.15f * swing, 0.15f + 0.5f * swing),
            RightHand = new(0.25f, -0.55f - 0.15f * swing, 0.15f - 0.5f * swing),
            Ears = -24 * way.Y + 14 * Wave(phase * 2 + 0.4f),
            Tail = 25 * swing,
        };

        (Vector3 Place, float Toe) Foot(float at)
        {
            // The foot is down while Wave(at) exceeds a third, about 39% of the cycle, and moves
            // back against the run meanwhile. That is under half, so both feet leave the ground
            // between steps.
            var (ahead, lift) = (Wave(at + 0.25f), MathF.Max(0, 0.25f - Wave(at) * 0.75f));
            var place = new Vector3(way.X * 0.7f, 0, way.Y) * gait.Stride * ahead;
            // In a forward run the raised toe points down 6 degrees behind or 25 in passing, for
            // example, and tips up in front.
            return (place.Raised(gait.Lift * lift), way.Y * lift * (25 - 75 * ahead));
        }
    }))
        { Loops = true };

    public static AnimationClip Jump(Proportions size) => new(0.7f, Stance.Record(size, 14, phase =>
    {
        // The legs are fully tucked at phase 0.45 and reach down again to 0.6 of the tuck, the
        // pose in which a long jump waits.
        var tuck = Ease(phase, 0, 0.45f) - 0.4f * Ease(phase, 0.6f, 1);
        return new Stance
        {
            LeftFoot = new Vector3(0.08f, 0.55f, 0.35f) * tuck,
            RightFoot = new Vector3(0.08f, 0.35f, -0.45f) * tuck,
            LeftToe = 40 - 30 * tuck,
            RightToe = 55,
            Hands = new(0.75f, -0.5f + 0.6f * phase, -0.1f),
            Ears = -45 + 60 * Ease(phase, 0.3f, 1),
        };
    }));

    /// <summary>Topples on its face like a skittle, after so many turns on the spot, and rattles to rest.</summary>
    public static AnimationClip Death(Proportions size, int spins) => new(1.3f, Stance.Record(size, 40, phase =>
    {
        // Squared, so the fall gathers speed: halfway through its time it has covered a quarter of
        // the angle. It lands at phase 0.55, where the rattle begins.
        var fall = MathF.Pow(Math.Clamp((phase - 0.1f) / 0.45f, 0, 1), 2);
        var rattle = Arc(phase, 0.55f, 0.75f) + 0.3f * Arc(phase, 0.75f, 0.87f);
        // Stance multiplies the shift by the leg length, so dividing by it here raises the fallen
        // body by exactly its girth. Whole spins end at phase 0.5, facing the way they began.
        return new Stance
        {
            Turn = new(86 * fall - 10 * rattle, 360 * spins * Ease(phase, 0, 0.5f), 0),
            Shift = new(0, size.Girth / size.Leg * fall, 0),
            Head = new(-20 * Arc(phase, 0, 0.5f), 70 * Ease(phase, 0.4f, 0.7f), 0),
            Hands = Vector3.Lerp(new(0.5f, 0.3f, 0.6f), new(0.85f, 0.35f, 0.25f - 0.5f * rattle), Ease(phase, 0.4f, 0.65f)),
            Feet = new(0.2f * fall, 0.4f * rattle, -0.5f * rattle),
            Toes = 50 * fall,
            Ears = -40 * Arc(phase, 0.1f, 0.7f),
            Jaw = Ease(phase, 0, 0.2f),
        };
    }));
}
