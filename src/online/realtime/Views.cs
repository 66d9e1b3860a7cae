using Ironkey.Engine;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>A client's networked objects: finding, creating and destroying them, and their streams.</summary>
internal sealed class Views(App app)
{
    private readonly Dictionary<int, NetView> byId = [];
    private readonly HashSet<string> plainTemplates = [];
    private readonly PacketWriter state = new();

    /// <summary>Whether any object that a player created is alive.</summary>
    public bool AnyCreated => byId.Values.Any(view => !view.IsGone && !ViewIds.IsOfScene(view.Id));

    public NetView? Find(int id) => byId.TryGetValue(id, out var view) && !view.IsGone ? view : null;

    public void Add(NetView view)
    {
        if (Find(view.Id) is { } other && other != view && ViewIds.IsOfScene(view.Id))
            app.Log.Error($"{view.Node} and {other.Node} have the same view id.");
        byId[view.Id] = view;
    }

    /// <summary>Views that begin hidden get no call-back in which to announce themselves, but messages must reach them.</summary>
    public void AddAllOf(Scene scene)
    {
        foreach (var view in scene.Root.AllBelow<NetView>().Where(view => view.Id != 0))
            Add(view);
    }

    public void ForgetGone()
    {
        foreach (var (id, view) in byId)
        {
            if (view.IsGone)
                byId.Remove(id);
        }
    }

    public void PassToMaster(int actor)
    {
        foreach (var view in byId.Values.Where(view => view.Owner == actor))
            view.Owner = ViewIds.MastersOwn;
    }

    /// <summary>Builds a networked object. <paramref name="announce"/> runs before any of its components can send.</summary>
    public Node Create(Template template, int id, int owner, Vector3 position, Quaternion rotation, Action? announce = null) =>
        app.Spawn(template, position, rotation, prepare: node =>
        {
            var view = node.Find<NetView>() ?? throw new MissingResourceException($"\"{template.Path}\" has no NetView.");
            (view.Id, view.Owner) = (id, owner);
            byId[id] = view;
            announce?.Invoke();
        });

    /// <summary>Builds another client's object, if the path names a template that carries a view.</summary>
    public void CreateCopy(string path, int id, int owner, Vector3 position, Quaternion rotation)
    {
        if (plainTemplates.Contains(path) || app.Library.Find<Template>(path) is not { } template)
            return;
        try
        {
            Create(template, id, owner, position, rotation);
        }
        catch (MissingResourceException missing)
        {
            plainTemplates.Add(path);
            app.Log.Info($"Another client's object was not created: {missing.Message}");
        }
        catch (Exception exception)
        {
            app.Log.Error($"\"{path}\" could not be built", exception);
        }
    }

    /// <summary>The object lasts until the frame's end, but nothing more reaches it.</summary>
    public void Destroy(NetView view)
    {
        byId.Remove(view.Id);
        view.Node.Destroy();
    }

    public void WriteStreams(Outbox outbox)
    {
        foreach (var view in byId.Values)
        {
            if (view.Observed.Count == 0 || !view.IsRunning || !view.IsMine)
                continue;
            try
            {
                state.Clear();
                foreach (var observed in view.Observed)
                    observed.Write(state);
                ArgumentOutOfRangeException.ThrowIfGreaterThan(state.Length, Protocol.MaxStreamBytes);
                outbox.Stream().Begin(Request.Stream).Count(view.Id).Block(state.Written);
            }
            catch (Exception exception)
            {
                view.Report(exception);
            }
        }
    }

    public void ReadStream(int id, ReadOnlySpan<byte> bytes)
    {
        if (Find(id) is not { IsMine: false } view)
            return;
        var reader = new PacketReader(bytes);
        try
        {
            foreach (var observed in view.Observed)
                observed.Read(ref reader);
        }
        catch (BadPacketException)
        {
            // The owner's fault, and the next sample may be sound.
        }
        catch (Exception exception)
        {
            view.Report(exception);
        }
    }
}
