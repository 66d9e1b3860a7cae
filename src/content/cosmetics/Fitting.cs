using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Content.Cosmetics;

/// <summary>A hero's measurements, by which one hat or bow tie is made to fit all nine.</summary>
/// <param name="HatSink">How far below the hero's own hat a brim sits.</param>
/// <param name="Throat">Where a tie is knotted, measured from between the feet.</param>
public sealed record Fitting(float HatSize, float HatSink, Vector3 Throat, float TieSize)
{
    internal const string ThroatMark = "ThroatPoint";
    internal const string BackMark = "BackPoint";

    /// <summary>Lets a hero's figure wear cosmetics.</summary>
    public static CharacterEquipment Equipment(Node root, Figure figure, HeroDesign hero)
    {
        var fitting = Of(hero.Class);
        var brim = figure.HatPoint.Add("BrimPoint", new Vector3(0, -fitting.HatSink, 0));
        brim.LocalScale = new(fitting.HatSize);
        var throat = figure.Skeleton.Get(Bones.Chest).Add(ThroatMark, fitting.Throat - hero.Figure.Rig[Bones.Chest].Place);
        throat.LocalScale = new(fitting.TieSize);
        return root.Add(new CharacterEquipment
        {
            hearoName = hero.Name,
            characterStat = root.Add(new CharacterStat { bone = figure.Skeleton, helmetPos = brim }),
            animator = figure.Animator,
            defaultSlots = [figure.Hat.Node],
            defaultWeaponTPS = [.. figure.Weapons.Select(weapon => weapon.Node)],
        });
    }

    private static Fitting Of(HeroClass hero) => hero switch
    {
        HeroClass.Soldier => new(1.05f, 0, new(0, 2.52f, 0.56f), 1),
        HeroClass.Heavy => new(0.88f, 0.01f, new(0, 2.78f, 0.8f), 1.3f),
        HeroClass.Sniper => new(0.72f, 0.05f, new(0, 2.98f, 0.32f), 0.8f),
        HeroClass.Spy => new(0.86f, 0.04f, new(0, 2.76f, 0.28f), 0.85f),
        HeroClass.Pyro => new(1, 0, new(0, 2.52f, 0.64f), 1.1f),
        HeroClass.Medic => new(0.95f, 0.03f, new(0, 2.5f, 0.7f), 1.1f),
        HeroClass.Engineer => new(0.92f, 0.02f, new(0, 2.5f, 0.58f), 1),
        HeroClass.Scout => new(0.88f, 0.01f, new(0, 2.7f, 0.36f), 0.85f),
        _ => new(0.95f, 0.08f, new(0, 2.42f, 0.62f), 1.1f),
    };
}
