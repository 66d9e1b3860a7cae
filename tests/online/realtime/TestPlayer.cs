/*
 * Builds one complete player for the realtime tests: an App with its own library and scenes, a
 * RealtimeClient in it, and two records of what came in. Toys write the messages they handle to
 * Journal, while Listener writes room events to Heard. When the player is given an access, Tap
 * stands between client and transport, forwards in both directions and keeps the link, which Forge
 * uses to send raw packets. Nothing here advances by itself after construction: a test has to step
 * App.
 */
using Ironkey.Engine;
using Ironkey.Online.Realtime;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Tests.Realtime;

/// <summary>A small game with a real client, a journal of what it heard, and a tap on its link for cheating.</summary>
internal sealed class TestPlayer : IDisposable
{
    public const int Hall = 1;
    public const int Arena = 2;
    public const int HubId = 1;
    public const int HiddenId = 2;
    public const string PlainPath = "Things/Rock";

    private readonly Tap? tap;

    /// <summary>
    /// Journal goes in before any scene, since toys and greeters write to the List&lt;string&gt;
    /// service of their app. Loading Hall and stepping once come last, so a new player starts with
    /// that scene's views.
    /// </summary>
    public TestPlayer(IRelayAccess? access)
    {
        Access = access;
        App = new App(new AppOptions { Library = NewLibrary() });
        App.Add(Journal);
        // Without an access tap stays null, so Forge works only for a player that has one and
        // whose link has opened.
        Client = App.Add(new RealtimeClient(App, access is null ? null : tap = new Tap(access)) { SyncScenes = true });
        Events = App.Scenes.Persistent.Root.Add("Events").Add(new Listener());
        App.Scenes.Load(Hall);
        App.Step();
    }

    public App App { get; }
    public IRelayAccess? Access { get; }
    public RealtimeClient Client { get; }
    public Listener Events { get; }
    public List<string> Journal { get; } = [];
    public NetView Hub => Client.FindView(HubId)!;
    public int Actor => Client.LocalPlayer.ActorNumber;

    public NetView Spawn(Vector3 at = default) => Client.Instantiate(Toy.Path, at, Quaternion.Identity).Get<NetView>();

    public NetView? CopyOf(NetView view) => Client.FindView(view.Id);

    /// <summary>Sends what no honest client would.</summary>
    public void Forge(PacketWriter packet, Delivery delivery = Delivery.Reliable) => tap!.Link!.Send(packet.Written, delivery);

    public void Dispose() => App.Dispose();

    private static Library NewLibrary()
    {
        var library = new Library();
        library.Add(Toy.Template);
        library.Add(new Template(PlainPath, node => node.Add(new Greeter())));
        library.Add(new SceneRecipe("Hall", Build, Hall));
        library.Add(new SceneRecipe("Arena", root => Build(root, new Greeter()), Arena)
        {
            Preparations = [.. Enumerable.Repeat(() => { }, 20)],
        });
        return library;
    }

    private static void Build(Node root) => Build(root, null);

    private static void Build(Node root, Component? extra)
    {
        // Both scenes give their views the same two ids, so an id finds its counterpart on another
        // player in either scene. The hidden view differs only in Shown.
        foreach (var id in (int[])[HubId, HiddenId])
        {
            root.Add($"View {id}", node =>
            {
                node.Add(new NetView { Id = id });
                node.Add(new Toy());
                node.Shown = id != HiddenId;
            });
        }
        if (extra is not null)
            root.Add("Extra").Add(extra);
    }

    public sealed class Listener : RoomListener
    {
        public List<string> Heard { get; } = [];
        public Dictionary<string, RoomListing> Rooms { get; } = [];

        public override void OnDisconnected(DisconnectCause cause) => Heard.Add($"disconnected {cause}");
        public override void OnCreateRoomFailed(string message) => Heard.Add($"not created: {message}");
        public override void OnJoinRoomFailed(string message) => Heard.Add($"not joined: {message}");
        public override void OnLeftRoom() => Heard.Add("left");
        public override void OnPlayerEntered(Player player) => Heard.Add($"{player.Nickname} entered");
        public override void OnPlayerLeft(Player player) => Heard.Add($"{player.Nickname} left");
        public override void OnMasterSwitched(Player master) => Heard.Add($"master {master.Nickname}");
        public override void OnRoomPropertiesChanged(Properties changed) => Heard.Add("room changed");
        public override void OnPlayerPropertiesChanged(Player player, Properties changed) =>
            Heard.Add($"{player.Nickname} changed");

        public override void OnRoomListUpdate(IReadOnlyList<RoomListing> changes)
        {
            // Merges by name: a later listing replaces the earlier one, and rooms absent from an
            // update stay as they were.
            foreach (var room in changes)
                Rooms[room.Name] = room;
        }
    }

    private sealed class Greeter : Component
    {
        protected override void OnStart() => App.Service<List<string>>().Add("started");
    }

    private sealed class Tap(IRelayAccess access) : IRelayAccess, ITransport, ILinkListener
    {
        private ITransport transport = null!;
        private ILinkListener listener = null!;

        public ILink? Link { get; private set; }

        /// <summary>
        /// Hands the client this tap in place of the real transport, which is kept to forward to.
        /// Poll, Flush and Dispose depend on that, so they need the call to have been answered.
        /// </summary>
        public void Call(string? region, Action<RelayCall?> answer) => access.Call(region, call =>
        {
            transport = call!.Transport;
            answer(call with { Transport = this });
        });

        public void Poll(ILinkListener to)
        {
            // The tap listens in the client's stead, so that Opened can store the link before the
            // client hears of it.
            listener = to;
            transport.Poll(this);
        }

        public void Flush() => transport.Flush();
        public void Dispose() => transport.Dispose();
        public void Opened(ILink link) => listener.Opened(Link = link);
        public void Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery) =>
            listener.Received(link, packet, delivery);
        public void Closed(ILink link, DisconnectCause cause) => listener.Closed(link, cause);
    }
}
