using Ironkey.Game.Core;
using Ironkey.Game.Home.Lobby;
using Ironkey.Game.Home.Shop;

namespace Ironkey.Game.Home;

/// <summary>
/// The hub of the home scene. This file holds its opening and the way through its screens; other concerns have a file each.
/// </summary>
public sealed partial class HomeManager : GameComponent
{
    /// <summary>The label of each map choice.</summary>
    public static readonly IReadOnlyList<string> gameModesName =
    [
        "Competitive\n(Brambleton)",
        "Capture The Flag\n(Coilworks)",
        "Brask vs. Machine",
        "Payload",
        "Capture The Flag\n(Twinkeep)",
        "Competitive\n(Twinkeep)",
        "King of the hill\n(Sandcourt)",
        "Competitive\n(Skyrail)",
        "King of the hill\n(Skyrail)",
        "Payload Race\n(Redrock Line)",
        "Survival\n(Fields of Ember)",
    ];

    /// <summary>The main screen, and within it the buttons that make way for the other screens.</summary>
    public Widget selectionPanel = null!;
    public Widget functionPanel = null!;

    /// <summary>The mode and map picker.</summary>
    public Widget gameModes = null!;

    public Widget selectClassPanel = null!;
    public Button btnStartWithBot = null!;
    public Widget settingPanel = null!;
    public Slider settingSlider = null!;
    public Label txtName = null!;
    public Label txtVersion = null!;

    /// <summary>The dialog for questions.</summary>
    public ConfirmPanel ConfirmPanel = null!;

    /// <summary>The dialog for news.</summary>
    public ConfirmPanel getPanel = null!;

    /// <summary>Plays the music.</summary>
    public SoundSource audioSource = null!;

    /// <summary>The map choice, an index into <see cref="gameModesName"/>.</summary>
    public int gameMode;

    /// <summary>Whether the class selection was open when the shop opened.</summary>
    private bool selectClassOn;

    public static HomeManager? instan => App.Current.Slots.Get<HomeManager>();

    private ShopManager Shop => App.Slots.Require<ShopManager>();
    private LobbyMainPanel Lobby => App.Slots.Require<LobbyMainPanel>();
    private LayoutManagerAll Layout => App.Slots.Require<LayoutManagerAll>();

    public void _SelectMode()
    {
        if (Shop.shopPanel.Shown)
            Shop._CloseShop();
        else
            gameModes.Shown = !gameModes.Shown;
    }

    public void ConfirmSelectMap(int sceneId)
    {
        gameMode = sceneId;
        Battle();
    }

    public void Battle()
    {
        btnStartWithBot.Shown = true;
        Global.user.team = GameManagerAll.User.NoTeam;
        OpenSelectClass();
        Lobby.keyPanel.Shown = false;
    }

    public void OpenSelectClass()
    {
        functionPanel.Shown = gameModes.Shown = false;
        selectClassPanel.Shown = true;
    }

    public void ChangeClassInRoom()
    {
        btnStartWithBot.Shown = false;
        OpenSelectClass();
    }

    public void CancelSelectClass()
    {
        btnStartWithBot.Shown = functionPanel.Shown = true;
        selectClassPanel.Shown = false;
        Lobby.SetKeyPanelActive();
        Lobby.BackToRoom();
    }

    /// <summary>Makes way for the shop.</summary>
    public void OpenShopMove()
    {
        UnboxBgr.Shown = true;
        selectClassOn = selectClassPanel.Shown;
        functionPanel.Shown = selectClassPanel.Shown = false;
    }

    /// <summary>Brings back the screen that the shop was opened from.</summary>
    public void CLoseSopMove()
    {
        checkEndDance();
        heroShown?.root.LocalRotation = Quaternion.Identity;
        UnboxBgr.Shown = false;
        (selectClassOn ? selectClassPanel : functionPanel).Shown = true;
    }

    public void _OpenSetting()
    {
        GraphicsLevel.Toggle(settingPanel, settingSlider, GraphicsLevel.Stored(App, unset: 0));
    }

    public void _CancelSetting() => settingPanel.Shown = false;

    public void _SetGraphic()
    {
        GraphicsLevel.Choose(App, settingSlider.Value);
        settingPanel.Shown = false;
    }

    public void QuitGame() => ConfirmPanel.Create("Are you sure you want to exit the game?", Layout.warning, App.Quit);

    /// <summary>Tells the player that something did not work.</summary>
    public void ShowWarning(string message) => getPanel.Create(message, Layout.warning, textConfirm: "OK");

    protected override void OnCreate()
    {
        App.Slots.Replace(this);
        Listen(true);
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        Global.user.team = GameManagerAll.User.NoTeam;
        selectionPanel.Shown = true;
        txtName.Text = Global.user.username;
        txtVersion.Text = $"ver {GameManagerAll.version}";
        UpdateCurrency();
        Shop.Show(Shop.EntryOf(Global.user.character_use));

        GraphicsLevel.Choose(App, GraphicsLevel.Stored(App));

        Run(OfferDailyReward());
        ShowOffers();
        OfferVideos();
        Global.GetLeaderBoard();
        ShowMyMedal();
        audioSource.Play();
    }
}
