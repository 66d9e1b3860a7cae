using Ironkey.Engine;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>Ties an object to its copies on the other clients: it has an owner, carries messages, and streams state.</summary>
public sealed class NetView : Component
{
    private readonly List<(Handler Handler, Component Component)> handlers = [];
    private int componentsBound;

    /// <summary>
    /// The same on every client. A scene's builder gives its views numbers from 1 to <see cref="ViewIds.LastOfScene"/>;
    /// a template leaves it 0, and <see cref="RealtimeClient.Instantiate"/> fills it in.
    /// </summary>
    public int Id { get; set; }

    /// <summary>A scene's own objects, and those of a player who left, are the master's. Offline, all are ours.</summary>
    public bool IsMine => Realtime.Owns(this);

    /// <summary>What the owner writes at every send tick and the copies read, in this order.</summary>
    public List<IStreamed> Observed { get; } = [];

    internal int Owner { get; set; } = ViewIds.MastersOwn;

    internal List<(Handler Handler, Component Component)> Handlers
    {
        get
        {
            if (componentsBound != Node.Components.Count)
                Bind();
            return handlers;
        }
    }

    private RealtimeClient Realtime => field ??= App.Service<RealtimeClient>();

    /// <summary>
    /// Has the <see cref="MessageAttribute">handler</see> of that name run on this object's copies.
    /// The arguments must be of exactly its parameters' types: a byte is not an int.
    /// </summary>
    public void Send(string name, Target target, params ReadOnlySpan<NetValue> arguments) =>
        Realtime.Messages.Send(this, name, target, arguments);

    internal Handler? FindHandler(ushort id)
    {
        foreach (var (handler, _) in Handlers)
        {
            if (handler.Id == id)
                return handler;
        }
        return null;
    }

    protected override void OnCreate()
    {
        if (Id != 0)
            Realtime.Views.Add(this);
    }

    private void Bind()
    {
        componentsBound = Node.Components.Count;
        handlers.Clear();
        foreach (var component in Node.Components)
        {
            foreach (var handler in Handler.Of(component.GetType()))
            {
                if (FindHandler(handler.Id) is { } other && other.Name != handler.Name)
                    App.Log.Error($"{handler.Name} and {other.Name} on {Node} hash to the same id: rename one.");
                handlers.Add((handler, component));
            }
        }
    }
}
