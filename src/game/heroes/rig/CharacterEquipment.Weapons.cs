using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;

namespace Ironkey.Game.Heroes.Rig;

// The weapons' skins, and which weapon the showcase holds.
public sealed partial class CharacterEquipment
{
    // By weapon: the model's own, and the skeleton of its first-person arms. The showcase has no first person.
    public required Node[] defaultWeaponTPS;
    public Node[] defaultWeaponFPS = [];
    public Node[] fpsBone = [];

    public required Animator animator;

    /// <summary>By weapon, the item id of its skin.</summary>
    public readonly string?[] weapons = new string?[CharacterControllerM.WeaponCount];

    private readonly Node?[] weaponTPS = new Node?[CharacterControllerM.WeaponCount];
    private int currWeapon;

    /// <summary>The third-person model of the weapon that the showcase holds.</summary>
    public Node WeaponOnShow => ModelOf(currWeapon);

    public void CheckOnOpenShop() => Display(0);

    /// <summary>The shop closes: the showcase takes its first weapon again, without a skin that was only tried on.</summary>
    public void OnBackShop()
    {
        if (weapons[0] is { } skin && !Global.user.Owns(skin))
            UnEquipWeapon(0);
        Display(0);
    }

    private Node ModelOf(int weapon) => weaponTPS[weapon] ?? defaultWeaponTPS[weapon];

    private void EquipWeapon(string itemID, int team, int slot)
    {
        if (App.ItemModel(itemID) is not { } template)
            return;

        var own = defaultWeaponTPS[slot];
        var inHand = ModelOf(slot).Shown;
        weaponTPS[slot]?.Destroy();
        own.Shown = false;
        var skin = weaponTPS[slot] = Wear(template, own.Parent!, characterStat.bone, team);
        skin.Shown = inHand;
        weapons[slot] = itemID;
        if (character is null)
        {
            Display(slot);
            return;
        }

        // From here on the kit shows and hides the skin, and the cloak covers it.
        var kit = character.characterController;
        if (kit.weapon == kit.arms[slot].Model)
            kit.weapon = skin;
        kit.arms[slot].Model = skin;
        character.painted.Add(skin.Get<AlignBones>().mesh);
        if (character.gUIController is null)
            return;
        defaultWeaponFPS[slot].Shown = false;
        defaultWeaponFPS[slot] = Wear(template, fpsBone[slot].Parent!, fpsBone[slot], team);
        character.painted.Add(defaultWeaponFPS[slot].Get<AlignBones>().mesh);
    }

    // Only the showcase ever takes a skin off.
    private void UnEquipWeapon(int slot)
    {
        weaponTPS[slot]?.Destroy();
        (weaponTPS[slot], weapons[slot]) = (null, null);
        defaultWeaponTPS[slot].Shown = slot == currWeapon;
    }

    private void Display(int weapon)
    {
        for (var i = 0; i < weaponTPS.Length; i++)
            ModelOf(i).Shown = i == weapon;
        if (weapon == currWeapon)
            return;
        currWeapon = weapon;
        animator.SetInt(Animations.Hero.Weapon, weapon);
        animator.SetTrigger(Animations.Hero.SwitchWeapon);
    }
}
