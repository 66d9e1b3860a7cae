/*
 * Photographs the advertising screens, each in a fresh App so that no picture inherits another's
 * state. In only names the pictures and hands out delegates; the work is done when one is called.
 */
using Ironkey.Content;
using Ironkey.Content.Screens;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core.Assets;
using Ironkey.Online.Ads;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Pictures;

/// <summary>The privacy dialog and both kinds of promotion card.</summary>
public sealed class AdSheets : ISheets
{
    private static readonly CatalogItem Item = new(
        "thimble_helm", "helmet", "Thimble Helm", [],
        new Dictionary<string, int> { [Currencies.IronKeys] = 450, [Currencies.GoldKeys] = 14 });

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
    [
        ("screen-privacy", () => Take(studio, null)),
        ("screen-interstitial", () => Take(studio, AdKind.Interstitial)),
        ("screen-rewarded-video", () => Take(studio, AdKind.RewardedVideo)),
    ];

    /// <summary>
    /// A null card stands for the privacy dialog, and any other value for the promotion card to
    /// show.
    /// </summary>
    private static Photo Take(Studio studio, AdKind? card)
    {
        using var app = new App(new AppOptions { Library = GameLibrary.Shared, Log = studio.Log });
        var ads = app.Add(new AdService(app));
        app.Scenes.Active.Root.Mount(Ui.Screen("Backdrop", 0, Ui.Backdrop()));
        AdScreen.AddTo(app, item => app.ItemPicture(item.ItemId));
        // The dialog is asked for only when no card is; the one item is what the cards have to
        // promote.
        ads.Initialise(privacyDialog: card is null, () => [Item]);
        app.Step();
        if (card is { } kind)
            ads.Show(kind);
        // Steps the app on before the picture is taken, so that it does not catch the screen's
        // first moment.
        app.Step(150);
        return studio.Take(app);
    }
}
