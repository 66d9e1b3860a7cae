using Ironkey.Game.Core;

namespace Ironkey.Game.Home.Lobby;

/// <summary>While the room list is shown: its ping, its place in the lobby, and what it says when it has no rooms.</summary>
public sealed class RoomListPanelManager : GameComponent
{
    public Label txtPing = null!;
    public Widget emptyNote = null!;
    public Widget connectingNote = null!;
    public Widget lostNote = null!;

    protected override void OnEnable() => Run(UpdatePing());

    protected override void OnFrame()
    {
        emptyNote.Shown = Realtime.IsConnected && !App.Slots.Require<LobbyMainPanel>().ListsRooms;
        connectingNote.Shown = Realtime.IsConnecting;
        lostNote.Shown = !Realtime.IsConnected && !Realtime.IsConnecting;
    }

    private IEnumerator<Wait> UpdatePing()
    {
        while (true)
        {
            txtPing.Text = Realtime.IsConnected ? $"Ping: {Realtime.Ping}ms" : "No Connected";
            Realtime.JoinLobby();
            yield return Wait.Seconds(1);
        }
    }
}
