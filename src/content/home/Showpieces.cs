/*
 * Turns a HeroDesign into a HeroShop entry: its number, name and description, and a template that
 * builds the model. Build makes the figure as a showpiece and hangs a HeroShopController on it,
 * filled with the animator, equipment, colours, muzzle and sounds that belong to that figure.
 */
using Ironkey.Content.Cosmetics;
using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Rig;
using Ironkey.Game.Home.Picking;

namespace Ironkey.Content.Home;

/// <summary>The heroes as the home scene shows and describes them.</summary>
public static class Showpieces
{
    /// <summary>
    /// One template serves all the heroes that use it. Each flash made from it removes itself after
    /// a second, so repeated shots do not pile up nodes.
    /// </summary>
    private static readonly Template Flash = new("Showcase/Flash", node =>
    {
        Effects.MuzzleFlash(node);
        node.Destroy(afterSeconds: 1);
    });

    /// <summary>
    /// The class's enum value doubles as the entry's id, so renumbering HeroClass changes the ids.
    /// </summary>
    public static HeroShop Entry(HeroDesign hero) => new()
    {
        id = (int)hero.Class,
        nameHero = hero.Name,
        description = Describe(hero.Class),
        heroPrefap = new Template($"Showcase/{hero.Name}", root => Build(root, hero)),
    };

    /// <summary>
    /// Takes the first weapon's muzzle and the first shot sound, so a design needs at least one of
    /// each. Two fields may be null: bucking for every class but Engineer, and bulletPrefap for a
    /// hero whose Flashing is not 0.
    /// </summary>
    private static void Build(Node root, HeroDesign hero)
    {
        var figure = Figure.Build(root, hero.Figure, showpiece: true);
        figure.Model.Add(new HeroShopController
        {
            root = root,
            animator = figure.Animator,
            equipment = Fitting.Equipment(root, figure, hero),
            bucking = hero.Class == HeroClass.Engineer ? RockingHorse.AddTo(figure) : null,
            classTeamMaterial = new ClassTeamMaterial(figure.Renderers, ToyPaints.Team(1)),
            shotPoint = [figure.Weapons[0].Muzzle],
            bulletPrefap = hero.Flashing == 0 ? Flash : null,
            shootSound = hero.Sounds.Shots[0],
            audio = root.Add(new SoundSource { Spatial = false }),
        });
    }

    /// <summary>
    /// The last arm takes any class that has none of its own, so a class added to the enum gets the
    /// toad's text until it is given an arm above.
    /// </summary>
    private static string Describe(HeroClass hero) => hero switch
    {
        HeroClass.Soldier => "A nutcracker guardsman who brings the fireworks. His rockets burst on whatever they meet, "
            + "and one fired at his own boots sends him flying.",
        HeroClass.Heavy => "A circus bear built like a biscuit barrel. Slow to wind up and slower to walk, "
            + "but nothing stays in front of his rotary gun for long.",
        HeroClass.Sniper => "A patient heron with a monocle. Find a high perch, put the spyglass to your eye, "
            + "and take up the bow when company comes too near.",
        HeroClass.Spy => "A cat who was never there. Fade from sight, stroll past the sentries, "
            + "and deliver the letter opener in person.",
        HeroClass.Pyro => "A pot-bellied stove with a temper. Wait round a corner, work the bellows, "
            + "and keep the poker for whoever is still standing.",
        HeroClass.Medic => "An owl with a satchel and a steady wing. Her oil can keeps the team ticking, "
            + "and her pin gun discourages interruptions.",
        HeroClass.Engineer => "A beaver who makes clocks, and worse. Build sentries, dispensers and teleporters, "
            + "then improve them with a good whack of the spanner.",
        HeroClass.Scout => "A hare on springs: first to every fight, and able to jump again in mid-air. "
            + "Get close, pop a cork, and be gone.",
        _ => "A toad in a cannoneer's hat. Bounce marbles round corners and over walls, "
            + "and let the bang explain the rest.",
    };
}
