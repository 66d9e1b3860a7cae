using Ironkey.Engine;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

// The room's scene and the objects in it.
public sealed partial class RealtimeClient
{
    private int objectsCreated;
    private int scenesUnreported;
    private Scene? newestScene;
    private Scene? activeScene;
    private SceneLoad? load;

    /// <summary>Whether this client follows the master's <see cref="LoadScene"/>.</summary>
    public bool SyncScenes { get; set; }

    /// <summary>From 0 to 1, of the last scene load of the room; 0 until the relay has passed it on.</summary>
    public float LoadProgress => load?.Progress ?? 0;

    /// <summary>Inside a handler, who sent the message. Null elsewhere, and for a buffered one whose sender has left.</summary>
    public Player? Sender => Room?.FindPlayer(Messages.Sender.Actor);

    /// <summary>
    /// Inside a handler, whether the sender owns a view, which may be another than the one that the message is on.
    /// </summary>
    public bool SenderOwns(NetView view) =>
        view.Owner == ViewIds.MastersOwn ? Messages.Sender.WasMaster : view.Owner == Messages.Sender.Actor;

    /// <summary>
    /// Takes the whole room to a scene; the room forgets its objects and buffered messages. Only the master can.
    /// </summary>
    public void LoadScene(int index)
    {
        load = Offline ? app.Scenes.Load(index) : null;
        AskAsMaster(Request.LoadScene)?.Count(index);
    }

    /// <summary>Creates an object of ours on every client, from a template that carries a <see cref="NetView"/>.</summary>
    public Node Instantiate(string path, Vector3 position, Quaternion rotation)
    {
        var template = app.Library.Get<Template>(path);
        if (!((NetValue)position).IsSendable)
            throw new ArgumentOutOfRangeException(nameof(position), position, "That is no place in the world.");
        var id = ViewIds.Created(ownActor, objectsCreated++);
        return Views.Create(template, id, ownActor, position, rotation, announce: () =>
            RoomOutbox?.Reliable().Begin(Request.Create).Count(id).Text(path).Vector(position).Rotation(rotation));
    }

    /// <summary>Destroys an object of ours on every client. Another's object, or one already destroyed, is left alone.</summary>
    public void Destroy(Node node)
    {
        var view = node.Get<NetView>();
        if (!view.IsMine || Views.Find(view.Id) != view)
            return;
        RoomOutbox?.Reliable().Begin(Request.Destroy).Count(view.Id);
        Views.Destroy(view);
    }

    public NetView? FindView(int id) => Views.Find(id);

    internal bool Owns(NetView view) => Offline || (view.Owner == ViewIds.MastersOwn ? IsMaster : view.Owner == ownActor);

    private void FollowSceneLoad(int index)
    {
        scenesUnreported++;
        if ((SyncScenes || IsMaster) && app.Library.Scenes.Any(scene => scene.Index == index))
            load = app.Scenes.Load(index);
    }

    // Runs before anything else is written, so the relay can tell what the old scene still sent from what the new one does.
    private void ReportScenesSeen()
    {
        for (; scenesUnreported > 0 && !app.Scenes.IsSwitching; scenesUnreported--)
            Ask(Request.SceneSeen);
    }

    /// <summary>True in the frame in which the active scene was replaced.</summary>
    private bool FindSceneViews()
    {
        if (newestScene != app.Scenes.Loaded[^1])
            Views.AddAllOf(newestScene = app.Scenes.Loaded[^1]);
        var replaced = activeScene != app.Scenes.Active;
        activeScene = app.Scenes.Active;
        return replaced;
    }
}
