/*
 * Checks when EffectPool.Show lends a used effect node again and when it makes another. Its
 * effects carry a Showings component that counts how often they were enabled, so the count tells a
 * reused node from a new one.
 */
using Ironkey.Engine;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Tests.Heroes;

public sealed class EffectPoolTests : IDisposable
{
    private readonly App app = new();
    private readonly Template sparks = new("Effects/Test", root => root.Add(new Showings()));

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_effect_whose_time_is_up_is_shown_again_at_the_next_place()
    {
        Show(new Vector3(1, 2, 3));
        // Carries the app past the effect's 0.1 s, which leaves its node free to be lent.
        app.Step(12);
        Show(new Vector3(7, 0, 0));
        app.Step();

        var effect = Assert.Single(Effects());
        Assert.Equal((2, new Vector3(7, 0, 0)), (effect.Get<Showings>().count, effect.Position));
        Assert.Equal(app.Scenes.Active.Root, effect.Parent);
    }

    [Fact]
    public void An_effect_that_is_still_showing_or_went_with_its_parent_is_not_lent()
    {
        var hero = app.Scenes.Active.Root.Add("Hero");
        Show(Vector3.Zero, hero);
        Show(Vector3.Zero);
        hero.Destroy();
        app.Step(12);
        Show(Vector3.One);
        Show(Vector3.One);
        app.Step();

        // The hero's effect went with him, the second is lent again and reaches 2, and the last
        // call finds none free and makes a node with count 1.
        Assert.Equal([1, 2], Effects().Select(effect => effect.Get<Showings>().count).Order());
    }

    private void Show(Vector3 position, Node? parent = null)
    {
        using var entered = app.Enter();
        EffectPool.Show(app, sparks, position, Quaternion.Identity, seconds: 0.1f, parent);
    }

    private List<Node> Effects() => [.. app.Scenes.Active.Root.AllBelow<Showings>().Select(showings => showings.Node)];

    private sealed class Showings : Component
    {
        public int count;

        protected override void OnEnable() => count++;
    }
}
