/*
 * Takes a crate from the question to the prize on show and back to the home view. SelectUnbox
 * checks the balance and asks; UnBoxing sends the request and starts a timeout; the answer leads
 * to ReciverUnbox, which plays the showing, or to GetUnbox, which restores the home view. Timeout
 * and showing share one routine field, so ClearCrate stops whichever is running.
 */
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Heroes.Rig;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Home;

// Opening a crate.
public sealed partial class HomeManager
{
    private const float SecondsToAwaitPrize = 5;

    /// <summary>The backdrop of the shop and of the crate.</summary>
    public Node UnboxBgr = null!;

    public Node Box = null!;
    public Node helmetUnboxPos = null!;
    public Node miscUnboxPes = null!;
    public Node medalUnboxPes = null!;
    public SoundClip[] openCrateSounds = [];

    /// <summary>Keeps the other screens out of reach while a crate is on the turntable.</summary>
    public Widget crateScreen = null!;

    public Widget UnBoxPanel = null!;
    public Label txtUnboxedItemInfor = null!;
    public Image imgUnboxedItem = null!;

    public Node? itemUnboxed;

    /// <summary>The wait for the prize, and then its showing.</summary>
    private Routine? unboxing;

    public void SelectUnbox()
    {
        // Crates are checked before Gold Keys, so a player short of both is told only about the
        // crates.
        if (Global.user.box <= 0)
            getPanel.Create(
                "You don't have any crates left, please collect more crates after the matches", Layout.crate, textConfirm: "OK");
        else if (Global.user.diamond < Global.priceUnbox)
            Shop.notEnoughPanel.Shown = true;
        else
            ConfirmPanel.Create(
                $"Are you sure you want to open 1 crate with {Global.priceUnbox} Gold Key?", Layout.goldkey, UnBoxing);
    }

    public void UnBoxing()
    {
        UnBoxPanel.Shown = false;
        Shop.hidePanel.Shown = true;
        // Running out of time restores the home view but does not cancel the request: a prize that
        // arrives later still gets its showing.
        unboxing = After(SecondsToAwaitPrize, GetUnbox);
        Global.Unboxing(rewardID =>
        {
            // The answer can arrive after this scene has gone, when its widgets must not be
            // touched.
            if (IsGone)
                return;
            if (rewardID is not null)
            {
                ReciverUnbox(rewardID);
                return;
            }
            GetUnbox();
            ShowWarning("The crate could not be opened.");
        });
    }

    public void ReciverUnbox(string rewardID)
    {
        // Stops the timeout before the showing starts. The showing needs 4 seconds (1.5 + 0.5 + 2)
        // to reach its panel, and a GetUnbox in between would clear the prize away.
        ClearCrate();
        unboxing = Run(UnBoxingEffect(Global.FindItem(rewardID)));
    }

    public void GetUnbox()
    {
        ClearCrate();
        crateScreen.Shown = UnBoxPanel.Shown = false;
        selectionPanel.Shown = heroPos.Shown = true;
        // The shop uses the same backdrop, so it stays up if the shop is still open behind the
        // crate.
        UnboxBgr.Shown = Shop.shopPanel.Shown;
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    public void ContinueUnbox()
    {
        ClearCrate();
        SelectUnbox();
    }

    private IEnumerator<Wait> UnBoxingEffect(CatalogItem? item)
    {
        audioSource.Stop();
        selectionPanel.Shown = heroPos.Shown = UnBoxPanel.Shown = false;
        UnboxBgr.Shown = crateScreen.Shown = true;
        yield return Wait.Seconds(1.5f);

        audioSource.PlayOnce(openCrateSounds[0]);
        Box.Shown = true;
        yield return Wait.Seconds(0.5f);

        audioSource.PlayOnce(openCrateSounds[1]);
        ShowItemUnboxed(item);
        yield return Wait.Seconds(2);

        UnBoxPanel.Shown = true;
        UpdateCurrency();
        audioSource.PlayOnce(openCrateSounds[2]);
    }

    private void ShowItemUnboxed(CatalogItem? item)
    {
        txtUnboxedItemInfor.Text = item?.DisplayName ?? "";
        imgUnboxedItem.Sprite = item is null ? Layout.crate : Global.PictureOf(item.ItemId);
        var place = item?.ItemClass switch
        {
            "helmet" => helmetUnboxPos,
            "misc" => miscUnboxPes,
            "medal" => medalUnboxPes,
            _ => null,
        };
        // A null item has no class and so no place, which is why item cannot be null past the
        // first test. Other classes show only their name and picture.
        if (place is null || App.ItemModel(item!.ItemId) is not { } model)
            return;
        itemUnboxed = App.Spawn(model, place);
        itemUnboxed.Get<AlignBones>().Setup(place, team: 1, closeUp: true);
    }

    private void ClearCrate()
    {
        unboxing?.Stop();
        Box.Shown = Shop.hidePanel.Shown = false;
        itemUnboxed?.Destroy();
        itemUnboxed = null;
    }
}
