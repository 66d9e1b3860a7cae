/*
 * Draws one row of the room view from a player's shared properties and publishes the local
 * player's own choices through the same properties. Initialize must come first, since it sets the
 * owner that Kick and OnSwitchMaster read. After that, Apply redraws whatever properties it is
 * given, and OnSwitchMaster redraws what depends on the host. A local choice is shown on the row
 * before it is published, so the row does not wait for the relay.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Home.Lobby;

/// <summary>One player of the room view. One's own row chooses team and readiness; on the others the host can kick.</summary>
public sealed class PlayerListEntry : GameComponent
{
    private const int Automatic = GameManagerAll.User.NoTeam;

    /// <summary>The team that each option of <see cref="dropdown"/> stands for.</summary>
    private static readonly int[] Teams = [0, 1, Automatic];

    /// <summary>The colour of <see cref="plate"/> for each option.</summary>
    public required Color[] teamColors;

    public Image plate = null!;
    public Label PlayerNameText = null!;
    public Image PlayerHeroAvt = null!;
    public Widget hostMark = null!;
    public Button PlayerReadyButton = null!;
    public Label txtReady = null!;
    public Image PlayerReadyImage = null!;
    public Button kickButton = null!;
    public Dropdown dropdown = null!;

    /// <summary>Stands in for the selector on another player's row.</summary>
    public Label txtTeam = null!;

    private Player owner = null!;
    private bool isPlayerReady;

    private LobbyMainPanel Lobby => App.Slots.Require<LobbyMainPanel>();
    private HomeManager Home => App.Slots.Require<HomeManager>();

    /// <summary>
    /// Call it once for a row: on the local player's row each call adds another handler to the
    /// dropdown.
    /// </summary>
    public void Initialize(Player player)
    {
        owner = player;
        PlayerNameText.Text = player.Nickname;
        PlayerReadyButton.Shown = dropdown.Shown = player.IsLocal;
        txtTeam.Shown = !player.IsLocal;
        // The defaults go in before Apply, which leaves them standing for a property that is
        // missing or out of range.
        SetPlayerReady(false);
        SetPlayerTeam(Automatic);
        OnSwitchMaster();
        if (!player.IsLocal)
        {
            Apply(player.Properties);
            return;
        }

        var fresh = new Properties
        {
            [RoomKeys.Ready] = false,
            [RoomKeys.Team] = Automatic,
            [RoomKeys.Hero] = Home.heroShowIndex,
        };
        Realtime.SetPlayerProperties(fresh);
        Apply(fresh);
        TakeTeam(Automatic);
        dropdown.Changed += option => CheckCanSelectTeam(Teams[option]);
    }

    /// <summary>Shows those of the player's properties that are there and make sense.</summary>
    public void Apply(Properties properties)
    {
        if (properties.Bool(RoomKeys.Ready) is { } ready)
            SetPlayerReady(ready);
        if (properties.Int(RoomKeys.Team) is { } team && Teams.Contains(team))
            SetPlayerTeam(team);
        if (properties.Int(RoomKeys.Hero, 0, Home.allAvtClasses.Count - 1) is { } hero)
            PlayerHeroAvt.Sprite = Home.allAvtClasses[hero];
    }

    public void ToggleReady()
    {
        // This flips isPlayerReady itself, so the line below publishes the new state.
        SetPlayerReady(!isPlayerReady);
        Realtime.SetPlayerProperties(new Properties { [RoomKeys.Ready] = isPlayerReady });
    }

    public void Kick() => Lobby.KickPlayer(owner.ActorNumber);

    public void OnSwitchMaster()
    {
        kickButton.Shown = Realtime.IsMaster && !owner.IsLocal;
        hostMark.Shown = Realtime.Room?.MasterActor == owner.ActorNumber;
    }

    private void SetPlayerReady(bool ready)
    {
        PlayerReadyImage.Shown = isPlayerReady = ready;
        txtReady.Text = ready ? "Ready!" : "Ready?";
    }

    private void SetPlayerTeam(int team)
    {
        // The team must be one of Teams, or the index is -1 and the lookups below fail; Apply
        // filters for this. Team 1 gives option 1, Automatic option 2.
        var option = Array.IndexOf(Teams, team);
        // Set quietly, so that drawing a team does not count as a choice and run
        // CheckCanSelectTeam again.
        dropdown.SetQuietly(option);
        txtTeam.Text = dropdown.Options[option];
        plate.Color = teamColors[option];
    }

    /// <summary>
    /// A full team leads to Automatic, not back to the former choice: a player on team 1 who picks
    /// a full team 0 ends on option 2, and that is what is published.
    /// </summary>
    private void CheckCanSelectTeam(int team)
    {
        if (team != Automatic && Lobby.GetPlayerInATeam(team) >= ArenaManager.TeamSize)
        {
            App.Slots.Require<InsideRoomManager>().limitPanel.Shown = true;
            team = Automatic;
        }
        SetPlayerTeam(team);
        TakeTeam(team);
        Realtime.SetPlayerProperties(new Properties { [RoomKeys.Team] = team });
    }

    private void TakeTeam(int team)
    {
        Global.user.team = (byte)team;
        Home.heroShown?.classTeamMaterial.SetTeam(team);
    }
}
