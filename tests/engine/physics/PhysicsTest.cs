/*
 * Gives physics tests a running app, a floor, helpers that place colliders, and a component that
 * records contacts. The app is made by a property initializer, so it exists when the constructor
 * adds the floor and before a derived constructor runs. Dispose then closes the app and checks its
 * log, so a test that provokes an error must take it out first.
 */
using Ironkey.Engine.Physics;

namespace Ironkey.Engine.Tests.Physics;

/// <summary>An app with a floor at height 0, which fails the test if it logs an error.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected PhysicsTest() => Floor = Box("floor", new(0, -0.5f, 0), new(400, 1, 400));

    protected App App { get; } = new();
    protected BoxCollider Floor { get; }

    public void Dispose()
    {
        App.Dispose();
        // Checked after the app has closed, so that errors logged while closing count too.
        Assert.Empty(App.Log.Errors);
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not {expected}");

    protected T Put<T>(string name, Vector3 position, T component) where T : Component =>
        App.Scenes.Active.Root.Add(name, position).Add(component);

    protected BoxCollider Box(string name, Vector3 centre, Vector3 size, bool trigger = false) =>
        Put(name, centre, new BoxCollider { Size = size, IsTrigger = trigger });

    /// <summary>A wedge that rises along z from its foot.</summary>
    protected ConvexCollider Ramp(Vector3 foot, float degrees, float height, float width = 10)
    {
        // The run follows from the slope: 45 degrees and a height of 10 give 10 / tan 45, or 10
        // units along z.
        var (x, z) = (width / 2, height / MathF.Tan(float.DegreesToRadians(degrees)));
        return Put("ramp", foot, new ConvexCollider
        {
            Points = [new(-x, 0, 0), new(x, 0, 0), new(-x, 0, z), new(x, 0, z), new(-x, height, z), new(x, height, z)],
        });
    }

    /// <summary>Writes down what its object meets.</summary>
    protected sealed class Witness(List<string>? shared = null) : Component, ITriggerListener, ICollisionListener
    {
        private readonly List<string> heard = shared ?? [];

        public Action<Collider>? Entered { get; set; }
        public Hit LastHit { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            heard.Add($"enter {other.Node.Name}");
            // Called after the entry is written, so a callback that throws does not lose it.
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => heard.Add($"stay {other.Node.Name}");

        public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Node.Name}");

        public void OnCollision(in Hit hit)
        {
            heard.Add($"strike {hit.Collider.Node.Name}");
            LastHit = hit;
        }

        /// <summary>Runs a frame and tells what was heard in it.</summary>
        public string Step()
        {
            // Drops what came before this frame, also from a shared list; LastHit is kept.
            heard.Clear();
            App.Step();
            return string.Join(", ", heard);
        }
    }
}
