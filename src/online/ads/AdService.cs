using Ironkey.Engine;
using Ironkey.Wire.Backend;

namespace Ironkey.Online.Ads;

/// <summary>
/// The advertising layer. Its advertisements are short cards for the game's own shop, so it contacts nobody.
/// A screen shows whatever <see cref="AsksPrivacy"/> and <see cref="Showing"/> say.
/// </summary>
public sealed class AdService(App app) : IFrameService
{
    /// <summary>The stored setting that is 1 once the player has acknowledged the privacy dialog.</summary>
    public const string PrivacySetting = "PrivacySeen";

    private readonly Dice dice = new(app.Clock.GetUtcNow().Ticks);
    private Func<IReadOnlyList<CatalogItem>>? catalog;
    private bool ready;

    public event Action? Initialised;
    public event Action<AdKind>? Opened;
    public event Action<AdKind>? Closed;

    /// <summary>An advertisement could not be shown, and why.</summary>
    public event Action<AdKind, string>? Failed;

    /// <summary>A rewarded video has run to its end. <see cref="Closed"/> follows.</summary>
    public event Action? Rewarded;

    public bool AsksPrivacy { get; private set; }
    public Advert? Showing { get; private set; }

    /// <summary>
    /// Starts the service. <see cref="Initialised"/> follows in a later frame, after the privacy dialog if that is due.
    /// </summary>
    /// <param name="items">Asked for at each showing, since the catalog arrives later.</param>
    public void Initialise(bool privacyDialog, Func<IReadOnlyList<CatalogItem>> items)
    {
        catalog = items;
        AsksPrivacy = privacyDialog && app.Settings.GetInt(PrivacySetting) == 0;
    }

    public void AcknowledgePrivacy()
    {
        app.Settings.Set(PrivacySetting, 1);
        AsksPrivacy = false;
    }

    public void Show(AdKind kind)
    {
        var forSale = catalog?.Invoke().Where(item => item.Prices.Values.Any(price => price > 0)).ToList() ?? [];
        var problem = !ready ? "Advertising has not been initialised."
            : Showing is not null ? "Another advertisement is showing."
            : forSale.Count == 0 ? "There is nothing to advertise."
            : null;
        if (problem is not null)
        {
            Failed?.Invoke(kind, problem);
            return;
        }
        Showing = new Advert(kind, dice.Pick(forSale));
        Opened?.Invoke(kind);
    }

    /// <summary>Closes the card early, which earns nothing.</summary>
    public void Close()
    {
        if (Showing is not { } advert)
            return;
        Showing = null;
        Closed?.Invoke(advert.Kind);
    }

    // Events are posted, so that a handler that throws is logged like any other call-back.
    public void BeforeFrame()
    {
        if (!ready && catalog is not null && !AsksPrivacy)
        {
            ready = true;
            app.Post(() => Initialised?.Invoke());
        }

        Showing?.Advance();
        if (Showing is { SecondsLeft: 0 })
            Finish(Showing.Kind);
    }

    public void AfterFrame()
    {
        if (AsksPrivacy || Showing is not null)
            app.Input.PointerLocked = false;
    }

    private void Finish(AdKind kind)
    {
        Showing = null;
        if (kind == AdKind.RewardedVideo)
            app.Post(() => Rewarded?.Invoke());
        app.Post(() => Closed?.Invoke(kind));
    }
}
