/*
 * Tests how effects and projectiles are lent out again instead of being built anew. It needs no
 * duel: one App is stepped by hand, and two small templates stand for an effect and a shot. Show
 * and Launch enter the app for the length of a call, and Showings counts how often a node was
 * enabled, which tells a reused node from a new one.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Tests.Heroes;

public sealed class ShotPoolTests : IDisposable
{
    private readonly App app = new();
    private readonly Template sparks = new("Effects/Test", root => root.Add(new Showings()));

    /// <summary>
    /// At speed 60 the shot covers one unit a step, and its life of 1 second lasts 60 steps; the
    /// distances and step counts below rest on that.
    /// </summary>
    private readonly Template pin = new("Projectiles/Test", root =>
    {
        root.Layer = Layers.Harm;
        root.Add(new SphereCollider { Radius = 0.2f, Swept = true });
        root.Add(new Damage());
        root.Add(new BulletController { reused = true, speed = 60, timeLife = 1 });
    });

    /// <summary>
    /// Made at first use and then kept, so every launch in a test has the same source node.
    /// </summary>
    private Node Gun => field ??= app.Scenes.Active.Root.Add("Gun");

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnEffectWhoseTimeIsUpIsShownAgainAtTheNextPlace()
    {
        Show(new Vector3(1, 2, 3));
        app.Step(12);
        Show(new Vector3(7, 0, 0));
        app.Step();

        var effect = Assert.Single(Effects());
        // One node with a count of 2 proves reuse; two nodes with a count of 1 each would mean
        // that a second was built.
        Assert.Equal((2, new Vector3(7, 0, 0)), (effect.Get<Showings>().count, effect.Position));
        Assert.Equal(app.Scenes.Active.Root, effect.Parent);
    }

    [Fact]
    public void AnEffectThatIsStillShowingOrWentWithItsParentIsNotLent()
    {
        var hero = app.Scenes.Active.Root.Add("Hero");
        Show(Vector3.Zero, hero);
        Show(Vector3.Zero);
        hero.Destroy();
        app.Step(12);
        Show(Vector3.One);
        Show(Vector3.One);
        app.Step();

        // The first effect goes with the hero. The second has ended by step 12, so the third call
        // shows it again (count 2); the fourth call finds it busy and gets a new node (count 1).
        Assert.Equal([1, 2], Effects().Select(effect => effect.Get<Showings>().count).Order());
    }

    [Fact]
    public void AShotThatStruckOrFlewItsTimeFliesAgainFromTheNextMuzzleAndHarmsNobodyUntilItIsArmed()
    {
        var wall = app.Scenes.Active.Root.Add("Wall", new Vector3(0, 0, 10));
        wall.Layer = Layers.Wall;
        wall.Add(new BoxCollider { Size = new Vector3(40, 40, 1) });
        var first = Launch(Vector3.Zero, yaw: 0).Arm(16);
        app.Step(20);
        // The shot has met the wall, whose near face is at 9.5, and must be hidden but not
        // destroyed, or it could not be lent again.
        Assert.False(first.Node.Shown || first.Node.IsGone);

        // Not armed this time, so the shooter and the damage of 16 from the first flight must be
        // gone. Six steps at yaw 180 take it from z 0 to -6.
        var second = Launch(new Vector3(5, 0, 0), yaw: 180);
        app.Step(6);
        Assert.Same(first, second);
        Assert.True(Vector3.Distance(new Vector3(5, 0, -6), second.Node.Position) < 0.01f, $"{second.Node.Position}");
        Assert.Equal((null, 0f), (second.damageManager.character, second.damageManager.damage));

        // With the six steps before, this passes the shot's 60 steps of life; it flies away from
        // the wall, so only time can end it.
        app.Step(60);
        Assert.False(second.Node.Shown);
        Assert.Same(first, Launch(Vector3.Zero, yaw: 0));
    }

    private Projectile Launch(Vector3 muzzle, float yaw)
    {
        using var entered = app.Enter();
        return Projectile.Launch(pin, muzzle, Quaternion.FromEuler(0, yaw, 0), shooter: null!, source: Gun);
    }

    private void Show(Vector3 position, Node? parent = null)
    {
        using var entered = app.Enter();
        ShotPool.ShowEffect(app, sparks, position, Quaternion.Identity, seconds: 0.1f, parent);
    }

    private List<Node> Effects() => [.. app.Scenes.Active.Root.AllBelow<Showings>().Select(showings => showings.Node)];

    private sealed class Showings : Component
    {
        public int count;

        protected override void OnEnable() => count++;
    }
}
