using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Online.Ads;
using Ironkey.Wire.Backend;
using static Ironkey.Content.Screens.Ui;

namespace Ironkey.Content.Screens;

/// <summary>
/// Shows the advertising layer's privacy dialog and promotion cards, above every other screen and across scene loads.
/// </summary>
public sealed class AdScreen : Component
{
    private readonly AdService ads;
    private readonly Func<CatalogItem, Sprite?> pictureOf;
    private readonly Widget privacy;
    private PromotionCard? card;

    private AdScreen(AdService ads, Func<CatalogItem, Sprite?> pictureOf)
    {
        this.ads = ads;
        this.pictureOf = pictureOf;
        privacy = Dialog("Your privacy", 520, close: null,
            Icon(Icons.Lock, 56).Tinted(Theme.Gold),
            Paragraph("Now and then Ironkey shows a short card about something in its own shop. "
                + "Watching some of them earns a prize."),
            Note("The cards are made on this computer. No advertiser is contacted, and nothing about you is collected for them.",
                16),
            Button("Got it", ads.AcknowledgePrivacy, Icons.Check, Tone.Primary).OnKey(Key.Enter).Wide(200));
    }

    /// <summary>
    /// Adds the screen to an app that has an <see cref="AdService"/>. An item with no picture is shown by an icon.
    /// </summary>
    public static void AddTo(App app, Func<CatalogItem, Sprite?> pictureOf)
    {
        var screen = new AdScreen(app.Service<AdService>(), pictureOf);
        app.Scenes.Persistent.Root.Mount(Screen("Advertising", int.MaxValue, screen.privacy, screen));
    }

    // After every other component's frame, so that a card is up in the frame that asked for it.
    protected override void OnAfterAnimation()
    {
        privacy.Shown = ads.AsksPrivacy;
        if (card?.Advert != ads.Showing)
        {
            card?.Root.Node.Destroy();
            card = ads.Showing is { } advert ? new PromotionCard(advert, pictureOf(advert.Item), ads.Close) : null;
            if (card is not null)
                Node.Mount(card.Root).Shown = true;
        }
        card?.Refresh();
    }
}
