/*
 * Builds the widgets for one advert in the constructor and afterwards changes only the bar and the
 * countdown text. The owner mounts Root, calls Refresh as frames go by, and destroys Root's node
 * once a different advert, or none, is showing. The card keeps no clock of its own: progress and
 * seconds left are read from the advert.
 */
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Online.Ads;
using Ironkey.Wire.Backend;
using static Ironkey.Content.Screens.Ui;

namespace Ironkey.Content.Screens;

/// <summary>One advertisement: an item from the shop with its prices, a countdown and a close button.</summary>
internal sealed class PromotionCard
{
    private const float PictureSize = 170;

    private readonly Slider bar;
    private readonly Label countdown;
    /// <summary>
    /// The number now in the countdown's text, kept so that the text is rebuilt only when the whole
    /// second changes.
    /// </summary>
    private int secondsShown;

    public PromotionCard(Advert advert, Sprite? picture, Action close)
    {
        Advert = advert;
        var item = advert.Item;
        var (icon, pitch) = item.ItemClass switch
        {
            "dance" => (Icons.Dance, "A new dance for your victories"),
            "helmet" => (Icons.Hat, "A fine hat for a tin head"),
            "p_weapon" or "m_weapon" => (Icons.Gift, "A new look for a trusty weapon"),
            _ => (Icons.Gift, "Something new for your toy box"),
        };
        // The class icon stands in only when there is no picture. It is drawn smaller, at 170 *
        // 0.8 = 136, and tinted, while a real picture keeps its colours.
        var prize = picture is null ? Icon(icon, PictureSize * 0.8f).Tinted(Theme.Cream) : Icon(picture, PictureSize);
        var window = new Image(Skins.Flat) { Clips = true }.Tinted(Theme.Teal).With(Showpiece(prize, PictureSize));

        Root = Dialog("In the shop", 500, close,
            window.Padded(30).Wide(Length.Fill),
            Column(2, Title(item.DisplayName, 36), Text(pitch).Colored(Theme.Muted)),
            Row(12, Price(item, Currencies.IronKeys, Icons.IronKey), Price(item, Currencies.GoldKeys, Icons.GoldKey)),
            Progress(Theme.Gold, 16).As(out bar).Wide(Length.Fill),
            Column(2,
                Heading("", 20).As(out countdown),
                advert.Kind == AdKind.RewardedVideo ? Note("Close it early and you earn nothing.") : null));
    }

    public Advert Advert { get; }
    public Widget Root { get; }

    public void Refresh()
    {
        bar.Value = Advert.Progress;
        if (secondsShown == Advert.SecondsLeft)
            return;
        secondsShown = Advert.SecondsLeft;
        countdown.Text = Advert.Kind == AdKind.RewardedVideo ? $"Your reward in {secondsShown}" : $"Closing in {secondsShown}";
    }

    /// <summary>
    /// Gives null when the item has no price in that currency, so an item sold only for iron keys
    /// puts one plate in the row.
    /// </summary>
    private static Image? Price(CatalogItem item, string currency, Sprite icon) =>
        item.Prices.TryGetValue(currency, out var price) ? Plate(Icon(icon, 30), Heading($"{price}", 22)) : null;
}
