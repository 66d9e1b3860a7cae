using Ironkey.Engine;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Content.Cosmetics;

/// <summary>How an item's model sits on its wearer.</summary>
public enum Fit
{
    /// <summary>Rigid, at the head's hat point.</summary>
    Hat,

    /// <summary>Modelled on the bones of the body.</summary>
    Body,

    /// <summary>Modelled on a weapon's bones, in its place.</summary>
    Weapon,
}

/// <summary>The model of one catalog item.</summary>
public sealed record Cosmetic(string Id, Fit Fit, ToyMesh Mesh)
{
    public Template Template => new($"{(Fit == Fit.Weapon ? CharacterEquipment.SkinFolder : CharacterEquipment.ItemFolder)}/{Id}", root =>
        root.Add(new AlignBones
        {
            mesh = Fit == Fit.Hat ? Mesh.AddTo(root) : Mesh.AddTo(root, bones: []),
            ownBones = Fit == Fit.Hat ? [] : Bones.All,
            closeUpMesh = () => Mesh.CloseUp,
            reds = ToyPaints.Team(0),
            blues = ToyPaints.Team(1),
        }));

    /// <summary>Lets a figure wear cosmetics.</summary>
    public static CharacterEquipment Equipment(Node root, Figure figure, string heroName) => root.Add(new CharacterEquipment
    {
        hearoName = heroName,
        characterStat = root.Add(new CharacterStat { bone = figure.Skeleton, helmetPos = figure.HatPoint }),
        animator = figure.Animator,
        defaultSlots = [figure.Hat.Node],
        defaultWeaponTPS = [.. figure.Weapons.Select(weapon => weapon.Node)],
    });
}
