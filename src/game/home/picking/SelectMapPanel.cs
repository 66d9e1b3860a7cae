using Ironkey.Game.Core;
using Ironkey.Game.Home.Lobby;

namespace Ironkey.Game.Home.Picking;

/// <summary>One of the picker's lists: the toggle that shows it, a line about its rules, and its map choices.</summary>
public sealed record ModeList(GameMode Mode, Toggle Toggle, string Rules, IReadOnlyList<int> Maps);

/// <summary>The mode and map picker.</summary>
public sealed class SelectMapPanel : Component
{
    /// <summary>The first is shown at first.</summary>
    public readonly List<ModeList> modes = [];

    /// <summary>Makes the button of a map choice, which carries a <see cref="SelectMapButton"/>.</summary>
    public required Func<int, Widget> mapButton;

    public Widget mapButtonPos = null!;
    public Label txtRules = null!;

    /// <summary>Names the chosen map, which may be on another list than the one in view.</summary>
    public Label txtSelected = null!;

    public int mapSelected;

    public event Action? OnSelectAMap;

    public static SelectMapPanel? instan => App.Current.Slots.Get<SelectMapPanel>();

    private HomeManager Home => App.Slots.Require<HomeManager>();

    /// <summary>The room view, while the picker is open over it.</summary>
    private InsideRoomManager? RoomView =>
        App.Slots.Require<LobbyMainPanel>().InsideRoomPanel.Shown ? InsideRoomManager.instance : null;

    public void Confirm()
    {
        if (RoomView is not { } room)
        {
            Home.ConfirmSelectMap(mapSelected);
            return;
        }
        room.SetGameMode(mapSelected);
        Back();
    }

    public void Back() => Node.Shown = false;

    public void SelectAMap(int mapId)
    {
        mapSelected = mapId;
        txtSelected.Text = HomeManager.gameModesName[mapId].Replace('\n', ' ');
        OnSelectAMap?.Invoke();
    }

    protected override void OnCreate() => App.Slots.Set(this);

    protected override void OnEnable() => SelectAMap(Home.gameMode);

    protected override void OnStart()
    {
        foreach (var mode in modes)
            mode.Toggle.Changed += on => OnSelectMode(mode, on);
        modes[0].Toggle.IsOn = true;
    }

    private void OnSelectMode(ModeList mode, bool on)
    {
        if (!on)
            return;

        foreach (var old in mapButtonPos.Node.Children)
            old.Destroy();
        txtRules.Text = mode.Rules;
        if (mode.Mode == GameMode.RobotDefence && RoomView?.CheckCanBvM() == false)
        {
            Home.ShowWarning("Brask vs. machine is only available with rooms under 5 players max");
            return;
        }
        foreach (var choice in mode.Maps)
            mapButtonPos.With(mapButton(choice));
    }
}
