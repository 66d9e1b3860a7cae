/*
 * Builds the home screen's dialogs for graphics, the free dance, the shop and invitations. Each
 * method returns its dialog for the caller to mount and also stores it in a HomeManager field,
 * through which it can be shown later. Nothing is kept here: the buttons call straight into the
 * manager.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Home;

namespace Ironkey.Content.Screens;

/// <summary>The home screen's settings and offers.</summary>
public static class HomeDialogs
{
    /// <summary>
    /// Whole steps from 0 to 2 give three levels, which the captions below name from left to right:
    /// 0 is Fast, 1 Shadows, 2 Best. Save passes no value, so the level has to be read from
    /// settingSlider.
    /// </summary>
    public static Widget Settings(HomeManager home) => Ui.Dialog("Graphics", 480, home._CancelSetting,
        Ui.Slider(0, 2, wholeNumbers: true).Named("Graphics level").As(out home.settingSlider),
        Ui.Row(0, Ui.Text("Fast"), Ui.Spring(), Ui.Text("Shadows"), Ui.Spring(), Ui.Text("Best")).Tall(24),
        Ui.Button("Save", home._SetGraphic, Icons.Check, Tone.Primary).OnKey(Key.Enter)).As(out home.settingPanel);

    /// <summary>
    /// With null as the close action, taking the gift is the one action the dialog offers.
    /// </summary>
    public static Widget Gift(HomeManager home) => Ui.Dialog("A gift for you", 480, null,
        Ui.Showpiece(Picture(HomeManager.GiftItem, 190), 180).Spaced((0, 8)),
        Ui.Paragraph("Every toy should know one dance.\nThis one is free: press G in a match."),
        Ui.Button("Take the gift", home.ReciciveTaunt, Icons.Gift, Tone.Primary).OnKey(Key.Enter)).As(out home.giveTauntPanel);

    public static Widget Promotion(HomeManager home) => Ui.Dialog("Dress to impress", 480, home.CancelQCPanel,
        Ui.Showpiece(Ui.Row(0, Picture("acorn_cap", 112), Picture("paper_crown", 160), Picture("teacup_hat", 112)), 170)
            .Spaced((0, 8)),
        Ui.Paragraph("Matches pay iron keys, and keys buy hats, dances and finer weapons."),
        Ui.Button("Visit the shop", home.VisitShop, Icons.Cart, Tone.Primary).OnKey(Key.Enter)).As(out home.QCPanel);

    public static Widget Invitation(HomeManager home) => Ui.Dialog("Invite friends", 480, home.CancelInvite,
        Ui.Stack(Ui.Icon(Icons.People, 96).Tinted(Theme.Gold)),
        Ui.Paragraph("Toys are better shared. This opens the server's invitation in your browser."),
        Ui.Button("Open the link", home.OpenInvite, Icons.Globe, Tone.Primary)).As(out home.invitePanel);

    /// <summary>
    /// Looks the picture up under the item's id inside the picture folder, so the ids written out
    /// above must match names in the library.
    /// </summary>
    private static Image Picture(string itemId, float size) =>
        Ui.Icon(GameLibrary.Shared.Get<Sprite>($"{ItemAssets.PictureFolder}/{itemId}"), size);
}
