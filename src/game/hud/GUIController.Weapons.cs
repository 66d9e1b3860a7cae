/*
 * Passes the weapon buttons' presses to the local hero's controller, and shows that hero's
 * weapons, ammunition and ultimate cooldown. SetCharacter calls SetUpWeapons once the hero is
 * known, and OnFrame then calls ShowWeaponInHand in every frame. Presses made before there is a
 * hero do nothing.
 */
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Buildings;

namespace Ironkey.Game.Hud;

// Firing, reloading, the two weapons and the ultimate.
public sealed partial class GUIController
{
    private const float SecondsBeforeAmmo = 1;

    /// <summary>Every button that works the hero.</summary>
    public Widget heroButtons = null!;

    public Widget weaponGroup = null!;
    public readonly Image[] weaponIcons = new Image[CharacterControllerM.WeaponCount];

    /// <summary>By weapon, what marks it as the one in hand.</summary>
    public readonly Widget[] weaponMarks = new Widget[CharacterControllerM.WeaponCount];

    public AmmoCouter ammoCouter = null!;
    public Widget reloadBtn = null!;
    public Widget ultimateButton = null!;
    public Image ultimateIcon = null!;

    /// <summary>Covers the ultimate's button while it cools down.</summary>
    public Image hideUltimateButton = null!;

    public Label txtTimeUltimate = null!;

    /// <summary>The Engineer's build menu, which his ultimate opens.</summary>
    public FunctionPanelController functionPanel = null!;

    /// <summary>
    /// Keeps the ammo counter hidden until SetupAmmo has given it its type and first figures.
    /// </summary>
    private bool ammoIsSetUp;
    private Routine? coolDown;

    public void ButtonFireDown() => character?.characterController.UITouchFireDown();

    public void ButtonFireUp() => character?.characterController.UITouchFireUp();

    public void Reload()
    {
        // An ammoShowType of 0 makes the press do nothing, matching the hidden reload button.
        if (character?.characterController is { ammoShowType: not 0 } controller)
            controller.Reload();
    }

    /// <summary>The ultimate.</summary>
    public void _Roll()
    {
        if (Arena.startedGame)
            character?.characterController.Ultimate();
    }

    public void SwitchWepon0() => SwitchWeapon(0);

    public void SwitchWepon1() => SwitchWeapon(1);

    public void UpdateAmmo(int inclip, int all) => ammoCouter.UpdateAmmo(inclip, all);

    public void HideButtonUltimate(int time)
    {
        // Without this, two routines would write the same label and cover, and the older could
        // uncover the button too early.
        coolDown?.Stop();
        coolDown = Run(CoolDown(time));
    }

    private void SwitchWeapon(byte index)
    {
        if (character is { death: false } && !Arena.endGame)
            character.characterController.SwitchWeapon(index);
    }

    private void SetUpWeapons(CharacterControllerM controller)
    {
        weaponGroup.Shown = controller.weaponIcons.Length > 0;
        // Zip stops at the shorter list, so a hero with fewer icons than places leaves the
        // remaining images as they were.
        foreach (var (icon, sprite) in weaponIcons.Zip(controller.weaponIcons))
            icon.Sprite = sprite;

        After(SecondsBeforeAmmo, () => SetupAmmo(controller));
    }

    private void SetupAmmo(CharacterControllerM controller)
    {
        ammoCouter.Setup(controller.ammoShowType);
        ammoCouter.UpdateAmmo(controller.bulletInClip, controller.inventorySize);
        ammoIsSetUp = true;
    }

    // Read from the hero in every frame, since the rules change its weapon too.
    private void ShowWeaponInHand(CharacterControllerM controller)
    {
        for (var i = 0; i < weaponMarks.Length; i++)
            weaponMarks[i].Shown = i == controller.currentWeapon;
        // Just one weapon index draws on the ammunition; with any other in hand, both the counter
        // and the reload button are hidden.
        var usesAmmo = controller.weaponUsingBullet == controller.currentWeapon;
        ammoCouter.Node.Shown = usesAmmo && ammoIsSetUp;
        reloadBtn.Shown = usesAmmo && controller.ammoShowType != 0;
    }

    private IEnumerator<Wait> CoolDown(int seconds)
    {
        hideUltimateButton.Shown = true;
        // Counts down by frame time. With 8 seconds, the first pass shows 7 and a full cover; at 4
        // left it shows 3 and half a cover, and during the last second 0. A time of zero or less
        // skips the loop, so the cover is hidden again at once.
        for (var left = (float)seconds; left > 0; left -= Time.Delta)
        {
            txtTimeUltimate.Text = ((int)MathF.Ceiling(left) - 1).ToString();
            hideUltimateButton.Fill = left / seconds;
            yield return Wait.Frame;
        }
        hideUltimateButton.Shown = false;
    }
}
