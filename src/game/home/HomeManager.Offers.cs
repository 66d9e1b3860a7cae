/*
 * Decides what the player is offered on entering the home screen. ShowOffers runs from OnStart and
 * puts a due gift first, with the promotion and the opening advertisement only when there is none.
 * Closing the promotion or the invitation checks the gift again, so it can still come up
 * afterwards.
 */
using Ironkey.Game.Core;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home;

// The gift, the promotion and the invitation.
public sealed partial class HomeManager
{
    public const string GiftItem = "6_dance";

    public Widget giveTauntPanel = null!;

    /// <summary>The promotion, shown once a run.</summary>
    public Widget QCPanel = null!;

    public Widget invitePanel = null!;
    public Widget inviteButton = null!;

    private bool IsGiftDue => Global.giveTaunt > 0 && !Global.user.Owns(GiftItem);

    /// <summary>The title data's link, if it is a web address. Anything else could start a program.</summary>
    private Uri? InviteAddress =>
        Uri.TryCreate(Global.inviteLink, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;

    public void CancelQCPanel()
    {
        QCPanel.Shown = false;
        giveTauntPanel.Shown = IsGiftDue;
    }

    public void VisitShop()
    {
        Shop._OpenShop();
        CancelQCPanel();
    }

    public void CancelInvite()
    {
        invitePanel.Shown = false;
        giveTauntPanel.Shown = IsGiftDue;
    }

    public void ReciciveTaunt()
    {
        Global.PurchaseItemToUser([GiftItem], [0], Currencies.GoldKeys);
        giveTauntPanel.Shown = false;
    }

    /// <summary>
    /// Does nothing without a usable link, the same test that hides the button, or on a device that
    /// has no browser handler.
    /// </summary>
    public void OpenInvite()
    {
        if (InviteAddress is { } address)
            App.Service<Device>().Browser?.Invoke(address);
    }

    private void ShowOffers()
    {
        inviteButton.Shown = InviteAddress is not null;
        giveTauntPanel.Shown = IsGiftDue;
        // Returning before showedPanelQC is set leaves the promotion unspent, so it can still
        // appear on a later visit in the same run.
        if (IsGiftDue)
            return;

        QCPanel.Shown = !Global.showedPanelQC;
        Global.showedPanelQC = true;
        if (Global.IsShowAds() && Global.showAdsStart)
            AdsManager.instan?.ShowInterAds();
    }
}
