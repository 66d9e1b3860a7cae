/*
 * Supplies the animation graphs that TankModel.Build puts on the tank's nodes. Each is started by
 * a trigger, and tracks name the nodes they move. Hull and bomb share one timeline after "Deploy":
 * the hull sinks while the bomb rises, so the bomb's landing height has to allow for the sunken
 * hull.
 */
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Game.Core;
using static Ironkey.Content.Rhythm;

namespace Ironkey.Content.Arenas;

/// <summary>
/// The tank's moving parts. "Start" sets it rolling; at "Deploy" it settles, opens its lid and heaves its bomb out in front.
/// </summary>
internal static class TankMotion
{
    public const int Axles = 3;

    /// <summary>
    /// The hull drops by this much, and BombAt adds it to the landing height to make up for it.
    /// </summary>
    private const float Settling = 0.6f;
    private const float BombSeconds = 10.5f;
    private const float Lift = 6.8f;
    private const float Throw = 8.2f;

    /// <summary>
    /// A loop ends on a full turn, which looks the same as its start. Turning(0) then holds the
    /// wheels at their rest angle.
    /// </summary>
    public static AnimationGraph RunningGear { get; } = AnimationGraph.Triggered(
        (Animations.Tank.Start, new AnimationClip(4, Turning(360)) { Loops = true }),
        (Animations.Tank.Deploy, new AnimationClip(1, Turning(0))));

    public static AnimationGraph Hull { get; } = AnimationGraph.Triggered(
        (Animations.Tank.Start, new AnimationClip(3,
            Track.Of("Hull", phase => Pose.Moved(0, 0.09f * Hop(phase * 8), 0) + Pose.Turned(0, 0, 0.9f * Wave(phase * 2)),
                steps: 96),
            Track.Of("Key", phase => Pose.Turned(0, 0, 360 * phase)))
        { Loops = true }),
        (Animations.Tank.Deploy, new AnimationClip(1.5f, Track.Of("Hull", phase =>
            Pose.Moved(0, -Settling * Ease(phase, 0.2f, 0.8f), 0) + Pose.Turned(4 * (1 - phase) * Wave(phase * 2), 0, 0)))));

    public static AnimationGraph Lid { get; } = AnimationGraph.Triggered((Animations.Tank.Deploy, new AnimationClip(1.2f,
        Track.Keys("Lid", (0, Pose.Rest), (0.6f, Pose.Turned(-104, 0, 0)), (0.8f, Pose.Turned(-90, 0, 0)),
            (1, Pose.Turned(-98, 0, 0))))));

    public static AnimationGraph Bomb { get; } = AnimationGraph.Triggered(
        (Animations.Tank.Deploy, new AnimationClip(BombSeconds,
            Track.Of("Bomb", phase => BombAt(phase * BombSeconds), steps: 240))));

    private static Track[] Turning(float degrees) =>
        [.. Enumerable.Range(0, Axles).Select(axle => Track.Of($"Axle{axle}", phase => Pose.Turned(degrees * phase, 0, 0)))];

    /// <summary>It rises, is tossed, bounces once, and throbs ever faster.</summary>
    private static Pose BombAt(float second)
    {
        // Runs from 0 at 4.5 s to 1 at 5.8 s; at 5.15 s it is 0.5.
        var flown = Math.Clamp((second - 4.5f) / 1.3f, 0, 1);
        // Height of the resting bomb's centre relative to the settled hull, which lies at 5.3 -
        // 0.6 = 4.7 above the ground.
        var ground = BombModel.Radius * TankModel.BombScale + Settling - TankModel.BoilerCenter.Y;
        var height = float.Lerp(Lift * Ease(second, 0.8f, 3.8f), ground, flown * flown) + 3.5f * Arc(flown, 0, 1)
            + Arc(second, 5.8f, 6.4f);
        // Counts from 0 at 6.5 s to 4 at the end. Swelling grows with it to at most about a fifth,
        // and squaring it inside Hop quickens the beat.
        var fused = MathF.Max(0, second - 6.5f);
        return new Pose(new(0, height, Throw * flown), Quaternion.FromEuler(360 * flown, 0, 0),
            new(1 + 0.05f * fused * Hop(fused * fused * 0.6f)));
    }
}
