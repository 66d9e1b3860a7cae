namespace Ironkey.Game.Heroes.Combat;

/// <summary>
/// The flashes and sparks of shots, which come by the hundred a minute. Each is lent for its few tenths of a second, then hidden
/// and kept to be shown again, rather than built anew. Only effects that keep nothing from one showing to the next belong here.
/// </summary>
public sealed class EffectPool : Component
{
    private readonly Dictionary<Template, Stack<Node>> spares = new(ReferenceEqualityComparer.Instance);
    private readonly PriorityQueue<(Node Effect, Template Template), float> lent = new();

    /// <summary>Shows an effect at a place in the world, under a parent if it is given, for so many seconds.</summary>
    public static void Show(App app, Template template, Vector3 position, Quaternion rotation, float seconds, Node? parent = null)
    {
        var pool = app.Slots.Get<EffectPool>() ?? Open(app);
        pool.Lend(template, position, rotation, seconds, parent ?? app.Scenes.Active.Root);
    }

    protected override void OnFrame()
    {
        while (lent.TryPeek(out var loan, out var due) && due <= Time.Now)
        {
            lent.Dequeue();

            // Whatever it was fixed to may have gone, and taken it along.
            if (loan.Effect.IsGone)
                continue;
            loan.Effect.Shown = false;
            loan.Effect.SetParent(Node);
            spares[loan.Template].Push(loan.Effect);
        }
    }

    private static EffectPool Open(App app)
    {
        var pool = app.Scenes.Active.Root.Add("Effects").Add(new EffectPool());
        app.Slots.Set(pool);
        return pool;
    }

    private void Lend(Template template, Vector3 position, Quaternion rotation, float seconds, Node parent)
    {
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = [];

        Node effect;
        if (stack.TryPop(out var spare))
        {
            effect = spare;
            effect.SetParent(parent);
            (effect.Position, effect.Rotation) = (position, rotation);
            effect.Shown = true;
        }
        else
        {
            effect = App.Spawn(template, position, rotation, parent);
        }
        lent.Enqueue((effect, template), Time.Now + seconds);
    }
}
