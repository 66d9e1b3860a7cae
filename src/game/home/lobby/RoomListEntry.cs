/*
 * Shows a room's name and how full it is, and keeps the name so that a click can join that room.
 */
namespace Ironkey.Game.Home.Lobby;

/// <summary>One room of the lobby's list.</summary>
public sealed class RoomListEntry : Component
{
    public Label RoomNameText = null!;
    public Label RoomPlayersText = null!;
    public Slider seatsTaken = null!;

    private string roomName = "";

    public void Initialize(string name, int currentPlayers, int maxPlayers)
    {
        RoomNameText.Text = roomName = name;
        RoomPlayersText.Text = $"{currentPlayers} / {maxPlayers}";
        // Three players of six fill half the slider; a maximum of 0 divides by 1 instead.
        seatsTaken.Value = (float)currentPlayers / Math.Max(1, maxPlayers);
    }

    public void Join() => App.Slots.Require<LobbyMainPanel>().JoinRoom(roomName);
}
