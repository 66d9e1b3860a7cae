namespace Ironkey.Game.Heroes.Combat;

/// <summary>
/// The objects of shots, which come by the hundred a minute: the projectiles, and the flashes and sparks that they leave. Each is
/// hidden when it is done with and kept to be shown again, rather than built anew. Only objects that keep nothing from one
/// showing to the next, and that nobody holds on to, belong here.
/// </summary>
public sealed class ShotPool : Component
{
    private readonly Dictionary<Template, Stack<Node>> spares = new(ReferenceEqualityComparer.Instance);
    private readonly PriorityQueue<(Node Effect, Template Template), float> lent = new();

    /// <summary>Shows an effect at a place in the world, under a parent if it is given, for so many seconds.</summary>
    public static void ShowEffect(
        App app, Template template, Vector3 position, Quaternion rotation, float seconds, Node? parent = null)
    {
        var pool = Of(app);
        var spare = pool.Take(template, position, rotation, parent);
        spare?.Shown = true;
        pool.lent.Enqueue((spare ?? app.Spawn(template, position, rotation, parent), template), app.Time.Now + seconds);
    }

    /// <summary>A hidden object of the template, placed, to be set up and shown; or none, if none is spare.</summary>
    public static Node? TakeHidden(App app, Template template, Vector3 position, Quaternion rotation) =>
        Of(app).Take(template, position, rotation, parent: null);

    /// <summary>Hides an object of the template, to be taken again.</summary>
    public static void Give(App app, Template template, Node done) => Of(app).Keep(template, done);

    protected override void OnFrame()
    {
        while (lent.TryPeek(out var loan, out var due) && due <= Time.Now)
        {
            lent.Dequeue();

            // Whatever it was fixed to may have gone, and taken it along.
            if (!loan.Effect.IsGone)
                Keep(loan.Template, loan.Effect);
        }
    }

    private static ShotPool Of(App app)
    {
        if (app.Slots.Get<ShotPool>() is { } pool)
            return pool;
        pool = app.Scenes.Active.Root.Add("Shots").Add(new ShotPool());
        app.Slots.Set(pool);
        return pool;
    }

    private Node? Take(Template template, Vector3 position, Quaternion rotation, Node? parent)
    {
        if (!spares.TryGetValue(template, out var stack) || !stack.TryPop(out var spare))
            return null;
        spare.SetParent(parent ?? Node.Scene.Root);
        (spare.Position, spare.Rotation) = (position, rotation);
        return spare;
    }

    private void Keep(Template template, Node done)
    {
        done.Shown = false;
        done.SetParent(Node);
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = [];
        stack.Push(done);
    }
}
