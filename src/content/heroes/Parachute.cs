/*
 * Builds a parachute under a hero, with the arm controllers and the animation that go with it.
 * AddTo hangs the canopy, two hand grips and a ground mark on one node, and returns the
 * DuController that holds the animator and the hands. The graph moves only the node named Canopy,
 * so the grips keep their size and place while the cloth folds.
 */
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Content.Heroes;

/// <summary>A hero's parachute: a striped handkerchief that blooms from the shoulders.</summary>
internal static class Parachute
{
    private const int Gores = 10;
    private const float Radius = 4.4f;
    private const float Lines = 6;

    private static readonly ToyMesh Canopy = new(Model);
    private static readonly AnimationGraph Graph = MakeGraph();

    public static DuController AddTo(Node hero, Figure figure)
    {
        var node = hero.Add("Parachute", new Vector3(0, 2.8f, -0.3f));
        Canopy.AddTo(node.Add("Canopy"));
        var head = figure.Skeleton.Get(Bones.Head);
        var ground = node.Add("Ground", new Vector3(0, -8, 12));
        // The arm controllers sit on the figure's model but reach for grips under the parachute's
        // node, so the hands go where the parachute goes.
        return node.Add(new DuController
        {
            animator = node.Add(new Animator(Graph)),
            openSound = Sounds.Parachute,
            hands =
            [
                figure.Model.Add(new IKControlLeft(figure.Skeleton.Get(Bones.Left.Hand), Grip(Bones.Left), head, ground)),
                figure.Model.Add(new IKControlRight(figure.Skeleton.Get(Bones.Right.Hand), Grip(Bones.Right), head)),
            ],
        });

        // Up among the lines, with the weapon pointing out of harm's way.
        Node Grip(Side side) => node.Add("Grip", grip =>
            (grip.LocalPosition, grip.LocalEuler) = (side.Of(new(1.3f, 1.2f, 0.3f)), new(-70, 0, 0)));
    }

    /// <summary>
    /// Keys are shares of a clip, not seconds: streaming, at 0.35 of the 0.7-second opening, comes
    /// after about 0.25 seconds. Closing can cut in on opening as well as on swaying, so a
    /// parachute shut early need not finish blooming.
    /// </summary>
    private static AnimationGraph MakeGraph()
    {
        // A thousandth instead of zero, because a zero scale has no inverse.
        var packed = Pose.Scaled(0.001f);
        var streaming = Pose.Rest with { Scale = new Vector3(0.2f, 1.1f, 0.2f) };
        var billowing = Pose.Rest with { Scale = new Vector3(1.15f, 0.92f, 1.15f) };
        var sunk = Pose.Turned(-70, 0, 0) with { Scale = new Vector3(0.7f, 0.6f, 0.15f) };

        var closed = Playing(1, (0, packed), (1, packed));
        var opening = Playing(0.7f, (0, packed), (0.35f, streaming), (0.75f, billowing), (1, Pose.Rest));
        var closing = Playing(0.9f, (0, Pose.Rest), (0.7f, sunk), (1, packed));
        // Each 3-second loop holds two pitches of 2 degrees and one roll of 6. Both sines are zero
        // at either end, so the sway leaves the rest pose and repeats without a jump.
        var swaying = new AnimationState(new AnimationClip(
            3, Track.Of("Canopy", phase => Pose.Turned(float.SinPi(4 * phase) * 2, 0, float.SinPi(2 * phase) * 6)))
        { Loops = true });
        return new AnimationGraph(new AnimationLayer(
            closed,
            new Transition(closed, opening, When.Trigger(Animations.Opening.Open)) { Fade = 0 },
            new Transition(opening, closing, When.Trigger(Animations.Opening.Close)),
            new Transition(opening, swaying) { AtEnd = true },
            new Transition(swaying, closing, When.Trigger(Animations.Opening.Close))));

        static AnimationState Playing(float seconds, params (float, Pose)[] keys) =>
            new(new AnimationClip(seconds, Track.Keys("Canopy", keys)));
    }

    private static void Model(MeshBuilder m)
    {
        m.Around(Gores, gore =>
        {
            m.With(Paint.Matt(gore % 2 == 0 ? 0xF5A623u : 0xFFF4DCu) with { Glow = 0.4f })
                .Sheet(m.IsFine ? 2 : 1, m.IsFine ? 4 : 2, Cloth, bothSides: true);
            m.With(Paint.Matt(0xF4EBD8) with { Glow = 0.4f }).Cylinder(default, Cloth(0, 0), 0.035f, sides: 3);
        });
        // The cloth leaves a hole at the top of radius 4.4 * CosPi(0.48), about 0.28, which this
        // cap of 0.6 covers.
        m.With(Paint.Metal(0xD3A84E)).Dome(new(0, Lines + Radius * 0.62f, 0), Vector3.UnitY * 0.3f, 0.6f, 6);

        // Each gore swells between its two lines, and its hem is scalloped.
        static Vector3 Cloth(float across, float up)
        {
            // SinPi and CosPi count in half-turns, so a gore spans 2 / 10 of one, or 36 degrees.
            // The swell is zero at both edges, which keeps neighbouring gores joined; midway along
            // the hem it widens the radius from 4.4 to 4.62.
            var (angle, swell) = (across * 2 / Gores, float.SinPi(across));
            var radius = Radius * float.CosPi(up * 0.48f) * (1 + swell * 0.05f);
            var height = Lines + Radius * 0.64f * float.SinPi(up * 0.48f) + swell * (1 - up) * 0.45f;
            return new Vector3(float.SinPi(angle) * radius, height, float.CosPi(angle) * radius);
        }
    }
}
