/*
 * Plays small animation graphs on a rig with an arm and a leg, and checks the poses they leave and
 * the events they raise. A test builds its graph, sets parameters on the animator, steps the app
 * and reads the bones or what the listener on the rig has heard. Time is counted in frames, 60 to
 * the second, so 30 frames are half of a clip of one second. Tracks move a bone relative to where
 * it rests, which for the arm is one unit up.
 */
using Ironkey.Engine.Animation;

namespace Ironkey.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly BoolParameter Shoot = new("Shoot");
    private static readonly BoolParameter Jump = new("Jump");
    private static readonly FloatParameter Interval = new("Interval");
    private static readonly FloatParameter Pace = new("Pace");
    private static readonly FloatParameter X = new("X");
    private static readonly FloatParameter Y = new("Y");
    private static readonly IntParameter Weapon = new("Weapon");
    private static readonly TriggerParameter Open = new("Open");
    private static readonly TriggerParameter Go = new("Go");

    private readonly App app = new();
    private readonly Listener listener = new();
    private readonly Node rig;
    private readonly Node arm;
    private readonly Node leg;

    public AnimatorTests()
    {
        rig = app.Scenes.Active.Root.Add("Rig");
        arm = rig.Add("Arm", Vector3.UnitY);
        leg = rig.Add("Leg");
        rig.Add(listener);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.5f, 1, 20)]
    [InlineData(0.13f, 1, 77)]
    [InlineData(0.01f, 1, 1000)]
    [InlineData(0.5f, 0.5f, 10)]
    public void AHeldAttackFiresOncePerIntervalAndFinishesItsLastLap(float interval, float speed, int shots)
    {
        var rest = new AnimationState();
        var attack = new AnimationState(new AnimationClip(1) { Loops = true, Events = [(0.1f, "Fire"), (1, "Finish")] })
        {
            // The parameter sets how long a lap lasts in place of the clip's own second, while
            // event times stay fractions of a lap.
            SecondsFrom = Interval,
        };
        var animator = Play(new AnimationLayer(
            rest, new(rest, attack, When.True(Shoot)), new(attack, rest, When.False(Shoot)) { AtEnd = true }));
        animator.Speed = speed;
        animator.SetFloat(Interval, interval);
        animator.SetBool(Shoot, true);
        app.Step(600);
        // 600 frames are 10 seconds. At 0.13 a lap, shots fall at 0.013, 0.143 and so on, 77 in
        // all. At 0.01 more than one lap passes in each frame, and no shot may be lost. Half speed
        // leaves 5 seconds, so 10 shots.
        Assert.Equal(shots, listener.Heard.Count(name => name == "Fire"));

        animator.SetBool(Shoot, false);
        app.Step(200);
        // The running lap still ends, so each Fire has its Finish. One more lap may just have
        // begun at the release, which adds two events at most.
        Assert.InRange(listener.Heard.Count, shots * 2, shots * 2 + 2);
        Assert.Equal("Finish", listener.Heard[^1]);
    }

    [Fact]
    public void ATriggerRestartsItsClipWhichThenHoldsItsEndAndIsHeardOnce()
    {
        var open = new AnimationClip(1, Track.Of("Arm", phase => Pose.Moved(phase, 0, 0))) { Events = [(1, "Done")] };
        var animator = rig.Add(new Animator(AnimationGraph.Triggered((Open, open))));
        animator.SetTrigger(Open);
        app.Step(45);
        animator.SetTrigger(Open);
        app.Step(30);
        // The first run was cut off at 0.75. The second has played half a second, so the arm is at
        // 0.5; going on without a restart would have left it at 1.
        AssertNear(new Vector3(0.5f, 1, 0), arm.LocalPosition);

        app.Step(200);
        AssertNear(new Vector3(1, 1, 0), arm.LocalPosition);
        Assert.Equal(["Done"], listener.Heard);
    }

    [Fact]
    public void ANameTheGraphLacksIsLoggedOncePerAnimatorAndOneItOnlyAcceptsIsNot()
    {
        var graph =
            new AnimationGraph(new AnimationLayer(new(), new Transition(null, new(), When.Trigger(Open)))) { Accepts = [Weapon] };
        var first = rig.Add(new Animator(graph));
        var second = leg.Add(new Animator(graph));
        first.SetInt(Weapon, 1);
        first.SetTrigger(Go);
        first.SetTrigger(Go);
        // The graph knows this name as a trigger, so asking for it as a bool is logged as well.
        Assert.False(first.GetBool(new BoolParameter(Open.Name)));
        second.SetFloat(Pace, 1);

        Assert.Equal(1, first.GetInt(Weapon));
        // Keeps each message from its first quotation mark on, so only the names are compared. Go
        // was set twice but appears once, and Weapon not at all.
        Assert.Equal(["\"Go\"", "\"Open\"", "\"Pace\""], app.Log.TakeErrors().Select(error => error[error.IndexOf('"')..]));
    }

    [Fact]
    public void AnObjectThatOnlyTurnsKeepsItsPlaceAndOneThatOnlyMovesKeepsItsTurnBetweenTheirPoses()
    {
        var clip = new AnimationClip(4,
            Track.Of("Arm", phase => Pose.Turned(0, 90 * phase, 0), steps: 4),
            Track.Of("Leg", phase => Pose.Moved(phase, 0, 0), steps: 4));
        Play(new AnimationLayer(new AnimationState(clip)));
        app.Step(150);

        // 150 of 240 frames give phase 0.625, midway between the samples at 0.5 and 0.75, so this
        // checks the mixing of two samples: 90 * 0.625 = 56.25 degrees.
        AssertNear(Vector3.UnitY, arm.LocalPosition);
        AssertNear(Quaternion.FromEuler(0, 56.25f, 0) * Vector3.UnitZ, arm.LocalRotation * Vector3.UnitZ);
        AssertNear(new Vector3(0.625f, 0, 0), leg.LocalPosition);
        AssertNear(Vector3.UnitZ, leg.LocalRotation * Vector3.UnitZ);
    }

    [Fact]
    public void HidingForgetsStatesTriggersAndBoolsButNotNumbers()
    {
        var moved = new AnimationState(Holding(5)) { SpeedFrom = Pace };
        var animator = Play(new AnimationLayer(new(), new(null, moved, When.Trigger(Go)), new(null, moved, When.True(Jump))));
        animator.SetFloat(Pace, 3);
        animator.SetBool(Jump, true);
        app.Step(30);
        animator.SetTrigger(Go);
        // The trigger is set both just before hiding and while hidden, and the bool was on
        // already. Any of the three, if remembered, would take the arm back to 5 in the next step.
        rig.Shown = false;
        animator.SetTrigger(Go);
        rig.Shown = true;
        app.Step();
        Assert.Equal(0, arm.LocalPosition.X);
        Assert.Equal(3, animator.GetFloat(Pace));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 0, 5)]
    [InlineData(2, 0, 10)]
    [InlineData(0, 1, -4)]
    [InlineData(1, 1, 3)]
    [InlineData(float.NaN, 1, -4)]
    public void ABlendMixesTheClipsAroundItsParameters(float x, float y, float expected)
    {
        // The clips sit at (0, 0), (1, 0) and (0, 1) with values 0, 10 and -4. At (2, 0) the
        // nearest point counts, giving 10. At (1, 1) the last two weigh the same, giving (10 - 4)
        // / 2 = 3. NaN counts as 0.
        var animator = Play(new AnimationLayer(
            new(X, Y, (Vector2.Zero, Holding(0)), (Vector2.UnitX, Holding(10)), (Vector2.UnitY, Holding(-4)))));
        animator.SetFloat(X, x);
        animator.SetFloat(Y, y);
        app.Step();
        Assert.Equal(expected, leg.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void AnEasedBlendTrailsItsParameterAndArrives()
    {
        var animator = Play(new AnimationLayer(new(X, (0, Holding(0)), (1, Holding(10))) { Easing = 0.1f }));
        animator.SetFloat(X, 1);
        app.Step();
        Assert.InRange(leg.LocalPosition.X, 0.5f, 3);
        app.Step(60);
        // Compared without tolerance: easing must land on its target, not merely come ever closer.
        Assert.Equal(10, leg.LocalPosition.X);
    }

    [Fact]
    public void AMaskedLayerFadesInOverItsOwnBonesAndAnAdditiveOneAddsToBoth()
    {
        var animator = Play(
            new AnimationLayer(new(Holding(2))),
            new AnimationLayer(new(), new Transition(null, new(Holding(6)), When.Is(Weapon, 1)) { Fade = 1 }) { Mask = ["Arm"] },
            new AnimationLayer(new(Holding(100))) { Additive = true });
        app.Step();
        animator.SetInt(Weapon, 1);
        app.Step(30);
        // Half faded in, the arm is at (2 + 6) / 2 = 4, and the additive layer puts 100 on top.
        // The mask keeps the leg at 2 + 100 throughout.
        Assert.Equal(104, arm.LocalPosition.X, 0.01f);
        app.Step(60);
        Assert.Equal((106, 102), (arm.LocalPosition.X, leg.LocalPosition.X));
    }

    [Fact]
    public void RootMotionCarriesTheObjectTheWayItFacesOnlyWhileOn()
    {
        var animator = rig.Add(new Animator(AnimationGraph.Playing(new AnimationClip(1) { Travel = new Vector3(0, 0, 4) })));
        rig.LocalEuler = new Vector3(0, 90, 0);
        app.Step(30);
        animator.RootMotion = true;
        app.Step(90);
        // Half the clip has passed before root motion goes on and is not made up for. The other
        // half carries 2 of the 4 units, along X because of the turn, and the clip then ends, so
        // the last 60 frames add nothing.
        AssertNear(new Vector3(2, 0, 0), rig.Position);
    }

    [Fact]
    public void ListenersSeeWhatWasAimedAfterTheLastPose()
    {
        rig.Add(new Animator(AnimationGraph.Playing(
            new AnimationClip(1, Track.Keys("Arm", (0, Pose.Rest))) { Events = [(0, "Fire")] })));
        var seen = Vector3.Zero;
        listener.Reaction = () => seen = arm.Forward;
        arm.LocalEuler = new Vector3(0, 90, 0);
        app.Step();
        // The event comes before the new pose is written, so the listener still sees the arm as
        // turned by hand. After the step the pose has put it back.
        AssertNear(Vector3.UnitX, seen);
        AssertNear(Vector3.UnitZ, arm.Forward);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(9, 2)]
    public void AHandReachesItsGoalOrPointsAtItAndTheHeadTurnsToIt(float distance, float reached)
    {
        // Two bones of length 1 give a reach of 2. A target at 1.2 is touched; one at 9 leaves the
        // arm stretched straight towards it.
        var hand = arm.Add("Forearm", -Vector3.UnitY).Add("Hand", -Vector3.UnitY);
        var way = new Vector3(0.6f, 0, 0.8f);
        var target = rig.Add("Target", arm.Position + way * distance);
        Play(new AnimationLayer(new()))
            .Goals.AddRange(new HandGoal(hand) { Target = target }, new LookGoal(leg) { Target = target });
        app.Step();
        AssertNear(arm.Position + way * reached, hand.Position);
        AssertNear(target.Position.Normalized, leg.Forward);
    }

    private static AnimationClip Holding(float x) =>
        new(1, Track.Keys("Arm", (0, Pose.Moved(x, 0, 0))), Track.Keys("Leg", (0, Pose.Moved(x, 0, 0)))) { Loops = true };

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but was {actual}.");

    private Animator Play(params AnimationLayer[] layers) => rig.Add(new Animator(new AnimationGraph(layers)));

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];
        public Action? Reaction { get; set; }

        public void OnAnimationEvent(string name)
        {
            Heard.Add(name);
            Reaction?.Invoke();
        }
    }
}
