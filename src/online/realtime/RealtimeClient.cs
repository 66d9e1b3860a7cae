using Ironkey.Engine;
using Ironkey.Wire.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Online.Realtime;

/// <summary>
/// An app's line to the room relay, or in offline mode a room of one. It reads at the start of a frame and sends at the end
/// of every few; call-backs go to <see cref="RoomListener"/>s, never from inside the call that caused them.
/// </summary>
public sealed partial class RealtimeClient : IFrameService, IDisposable
{
    /// <summary>At 15, ten busy players would each receive over 8,000 bytes a second.</summary>
    public const int DefaultSendRate = 12;

    private readonly App app;
    private readonly IRelayAccess? access;
    private RelayConnection? connection;
    private Stage stage;
    private int calls;
    private int sendCredit;

    /// <param name="access">With none, only offline mode works.</param>
    public RealtimeClient(App app, IRelayAccess? access = null)
    {
        this.app = app;
        this.access = access;
        Views = new Views(app);
        Messages = new Messages(app, this);
    }

    private enum Stage { Disconnected, Connecting, Connected, Joining, InRoom, Leaving }

    public Player LocalPlayer { get; } = new() { IsLocal = true };

    /// <summary>Whether a relay has let us in and is still there. False in offline mode.</summary>
    public bool IsConnected => stage > Stage.Connecting;

    public bool IsConnecting => stage == Stage.Connecting;

    /// <summary>The code of the region last connected to.</summary>
    public string? Region { get; private set; }

    /// <summary>
    /// The relay's word that this player sat in the latest match as it began, which the backend pays the match's coins on. It
    /// outlives the connection, so that a match finished alone after a lost one is paid as well.
    /// </summary>
    public MatchReceipt? Receipt { get; private set; }

    /// <summary>The round trip to the relay, in milliseconds.</summary>
    public int Ping => connection?.RoundTripMs ?? 0;

    /// <summary>Send ticks a second. Each carries the messages since the last one and a sample of every stream.</summary>
    public int SendRate { get; set => field = Math.Clamp(value, 1, GameTime.FramesPerSecond); } = DefaultSendRate;

    /// <summary>
    /// A room of one with no socket, as actor 1 and master. A client that has lost its room in mid-match goes on this way
    /// under its old actor number, with every object now its own.
    /// </summary>
    public bool Offline
    {
        get;
        set
        {
            if (field == value)
                return;
            Disconnect();
            field = value;
            if (value)
                EnterOfflineRoom();
            else
                ForgetRoom();
        }
    }

    /// <summary>Hands the receipt in: each pays one match, and an older one must not stand for a later match.</summary>
    public MatchReceipt? TakeReceipt()
    {
        var receipt = Receipt;
        Receipt = null;
        return receipt;
    }

    internal List<RoomListener> Listeners { get; } = [];
    internal Views Views { get; }
    internal Messages Messages { get; }

    /// <summary>Calls a region's relay: by default the last one, or at first the server's choice.</summary>
    public void Connect(string? region = null)
    {
        if (Offline)
        {
            NotifyLater(listener => listener.OnConnected());
            return;
        }
        if (stage != Stage.Disconnected && (region is null || region == Region))
            return;

        Disconnect();
        stage = Stage.Connecting;
        var call = ++calls;
        if (access is null)
            Answered(call, null);
        else
            access.Call(region ?? Region, answer => Answered(call, answer));
    }

    /// <summary>Hangs up at once. Our objects stay ours until the scene ends.</summary>
    public void Disconnect() => HangUp(DisconnectCause.Requested);

    void IFrameService.BeforeFrame()
    {
        var sceneIsNew = FindSceneViews();
        if (connection is not { } current)
            return;
        current.Poll();

        // What arrives is held while a scene loads, and until its components have had their start step.
        if (sceneIsNew || app.Scenes.IsSwitching)
            return;
        ReportScenesSeen();
        try
        {
            Read(current, current.Notices);
            Read(current, current.Streams);
        }
        catch (BadPacketException bad)
        {
            app.Log.Info($"The relay sent a bad packet: {bad.Message}");
            HangUp(DisconnectCause.BrokeProtocol);
        }
        ReportListings();
        if (connection == current && current.Ending is { } cause)
            HangUp(cause);
    }

    void IFrameService.AfterFrame()
    {
        sendCredit += SendRate;
        if (sendCredit < GameTime.FramesPerSecond)
            return;
        sendCredit -= GameTime.FramesPerSecond;

        Views.ForgetGone();
        if (RoomOutbox is { } outbox && Room!.PlayerCount > 1)
            Views.WriteStreams(outbox);
        connection?.Flush();
    }

    public void Dispose() => Disconnect();

    private void Answered(int call, RelayCall? answer)
    {
        if (call != calls || stage != Stage.Connecting)
            answer?.Transport.Dispose();
        else if (answer is null)
            HangUp(DisconnectCause.Unreachable);
        else
            connection = new RelayConnection(answer);
    }

    private void HangUp(DisconnectCause cause)
    {
        if (stage == Stage.Disconnected)
            return;
        if (stage >= Stage.InRoom)
            NotifyLater(listener => listener.OnLeftRoom());
        NotifyLater(listener => listener.OnDisconnected(cause));

        connection?.Dispose();
        connection = null;
        stage = Stage.Disconnected;
        InLobby = false;
        ForgetRoom();
    }

    private void NotifyLater(Action<RoomListener> callBack) => app.Post(() => Notify(callBack));

    private void Notify(Action<RoomListener> callBack)
    {
        foreach (var listener in Listeners.ToArray())
        {
            try
            {
                if (listener.IsRunning)
                    callBack(listener);
            }
            catch (Exception exception)
            {
                listener.Report(exception);
            }
        }
    }
}
