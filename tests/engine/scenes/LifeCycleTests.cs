/*
 * Checks when components are called, how routines and slots end, and what a scene load keeps.
 * Probes write each call as "name.call" into the shared list, and Take runs some frames, returns
 * the list as one line and empties it, so each expected text covers only what happened since the
 * last Take. Dispose fails a test that leaves errors in the log.
 */
using System.Runtime.CompilerServices;

namespace Ironkey.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly App app = new();
    private readonly List<string> calls = [];

    /// <summary>
    /// Read anew at each use, because a scene load changes the active scene.
    /// </summary>
    private Node Root => app.Scenes.Active.Root;

    public void Dispose()
    {
        app.Dispose();
        Assert.Empty(app.Log.Errors);
    }

    [Fact]
    public void CallBacksComeInTheirOrderAndInTheTemplates()
    {
        var node = Root.Add("toy", toy =>
        {
            toy.Add(new Probe("a", calls));
            toy.Add(new Probe("b", calls));
            // Nothing may be called while the template is still being built, or the first part
            // would run before the second exists.
            Assert.Empty(calls);
        });
        // All parts are created before the first is enabled, so a part can rely on its neighbours
        // when it is enabled.
        Assert.Equal("a.create b.create a.enable b.enable", Take());
        Assert.Equal("a.start b.start a.step b.step a.frame b.frame a.late b.late", Take(frames: 1));

        node.Get<Probe>().Enabled = false;
        node.Destroy();
        Assert.True(node.Exists());
        // Destruction waits for the end of the frame, so b still runs through it. The first probe
        // was disabled already and gets no second call.
        Assert.Equal("a.disable b.step b.frame b.late b.disable a.destroy b.destroy", Take(frames: 1));
        Assert.False(node.Exists());
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void AHiddenObjectIsCreatedWhenFirstShownAndStartsOnlyOnce()
    {
        var node = Root.Add("toy", toy => toy.Shown = false);
        // Added below a hidden parent, the probe is not even created until the parent is shown.
        node.Add("part").Add(new Probe("a", calls));
        Assert.Equal("", Take(frames: 1));
        node.Shown = true;
        Assert.Equal("a.create a.enable a.start a.step a.frame a.late", Take(frames: 1));
        node.Shown = false;
        node.Shown = true;
        // Hiding and showing again repeats only disable and enable, not create or start.
        Assert.Equal("a.disable a.enable a.step a.frame a.late", Take(frames: 1));
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsObjectAndTheFrameGoesOn()
    {
        Root.Add("faulty").Add(new Probe("a", calls) { FailsAt = "frame" });
        Root.Add("sound").Add(new Probe("b", calls));
        Assert.EndsWith("a.frame b.frame a.late b.late", Take(frames: 1));
        // The probe fails without a message of its own, so the object's name must come from the
        // log entry.
        Assert.Contains("faulty", Assert.Single(app.Log.TakeErrors()));
    }

    [Theory]
    [InlineData("", 1, 5)]
    [InlineData("", 0.5f, 3)]
    [InlineData("disable", 1, 5)]
    [InlineData("stop", 1, 1)]
    [InlineData("blink", 1, 1)]
    [InlineData("destroy", 1, 1)]
    public void ARoutineStartsAtOnceWaitsScaledTimeAndEndsWithItsObject(string interruption, float scale, int steps)
    {
        var (probe, count) = (Root.Add("toy").Add(new Probe("a", calls)), 0);
        app.Time.Scale = scale;
        var routine = probe.Run(Count());
        // Run goes as far as the first wait before it returns.
        Assert.Equal(1, count);

        // Disabling the component does not end its routine, but hiding its object does, even when
        // it is shown again at once.
        probe.Enabled = interruption != "disable";
        probe.Node.Shown = interruption != "blink";
        probe.Node.Shown = true;
        if (interruption == "stop")
            routine.Stop();
        if (interruption == "destroy")
            probe.Destroy();
        app.Step(120);
        Assert.Equal(steps, count);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                count++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void ASlotEmptiesWhenItsManagerIsDestroyedAndAReplacedOneGoes()
    {
        var (first, second) = (Root.Add("first").Add(new Probe("a", calls)), Root.Add("second").Add(new Probe("b", calls)));
        app.Slots.Set(first);
        app.Slots.Replace(second);
        second.Node.Destroy(afterSeconds: 1);
        // The delay of 1 second is 60 frames: after 58 the second manager is still there, and
        // after 61 it is gone.
        app.Step(58);
        Assert.False(first.Exists());
        Assert.Same(second, app.Slots.Get<Probe>());
        app.Step(3);
        Assert.Null(app.Slots.Get<Probe>());
    }

    [Fact]
    public void AnEmptiedSlotNoLongerHoldsItsManagersScene()
    {
        var scene = HeldByTheSlotOnly();
        // Gives the destruction and the emptying of the slot time to happen before the collection.
        app.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(scene.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that no local or temporary of the calling test still refers to the
    /// manager when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Node> HeldByTheSlotOnly()
    {
        var manager = Root.Add("manager").Add(new Probe("a", calls));
        app.Slots.Set(manager);
        app.Step(1);
        manager.Node.Destroy();
        return new WeakReference<Node>(manager.Node);
    }

    [Fact]
    public void ALoadReplacesAllButSurvivorsAndWhatIsMissingIsNamed()
    {
        app.Library.Add(new SceneRecipe("Yard", root => root.Add("gate"), 1) { Preparations = [() => calls.Add("prepared")] });
        app.Library.Add(new SceneRecipe("Shed", root => root.Add("door")));
        var (doomed, survivor) = (Root.Add("doomed"), Root.Add("survivor"));
        survivor.Persist();

        // Loads by number: the 1 given to the Yard recipe above.
        var load = app.Scenes.Load(1);
        app.Scenes.LoadAdditive("Shed");
        Assert.Equal("prepared", Take(frames: 1));
        // The old scene stays until the preparations have run, so nothing is gone after the first
        // frame.
        Assert.True(doomed.Exists() && !load.IsDone);
        app.Step(2);
        Assert.True(load.IsDone && survivor.Exists() && !doomed.Exists());
        // Persisted objects live in a scene of their own, which comes first; the additive one
        // follows the scene it was added to.
        Assert.Equal(["Persistent", "Yard", "Shed"], app.Scenes.Loaded.Select(scene => scene.Name));
        Assert.NotNull(Root.Find("gate"));

        Assert.Contains("Attic", Assert.Throws<MissingResourceException>(() => app.Scenes.Load("Attic")).Message);
        Assert.Contains("Toys/Top", Assert.Throws<MissingResourceException>(() => app.Library.Get<Template>("Toys/Top")).Message);
    }

    private string Take(int frames = 0)
    {
        app.Step(frames);
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public string? FailsAt { get; init; }

        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnStep() => Note("step");
        protected override void OnFrame() => Note("frame");
        protected override void OnAfterAnimation() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        private void Note(string call)
        {
            // Written before the exception, so a failing call still shows in the order.
            calls.Add($"{name}.{call}");
            if (call == FailsAt)
                throw new InvalidOperationException();
        }
    }
}
