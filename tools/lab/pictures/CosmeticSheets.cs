/*
 * Turns the shipped catalog into sheets: the item pictures, the weapons in first person, and
 * outfits worn by the heroes. All names each sheet with its columns and cells, and In wraps it in
 * a delegate that takes the cells when called. Outfits groups the items into sets, Worn and InView
 * describe the figures that show them, and Take decides on which stage a cell is rendered.
 */
using Ironkey.Content;
using Ironkey.Content.Cosmetics;
using Ironkey.Content.Heroes;
using Ironkey.Desktop;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core.Assets;
using Ironkey.Server.Backend.Rules;
using Ironkey.Wire.Backend;

namespace Ironkey.Lab.Pictures;

/// <summary>The catalog: each item's picture, and each item on its wearers in both team colours, standing and running.</summary>
public sealed class CosmeticSheets : ISheets
{
    private static readonly Color Backdrop = Color.Hex(0x8FA3B5);

    public IEnumerable<(string Name, Func<Photo> Take)> In(Studio studio) =>
        All().Select(sheet =>
            (sheet.Name, new Func<Photo>(() => Photo.Sheet(sheet.Columns, [.. sheet.Cells.Select(cell => Take(studio, cell))]))));

    private static Photo Take(Studio studio, Sprite cell)
    {
        // The backdrop doubles as the mark of a dressed figure. Worn and InView both set it, while
        // a catalog picture without it goes straight to the studio. A new kind of figure cell must
        // use the same backdrop to get the game's library.
        if (cell is not Snapshot snapshot || snapshot.Background != Backdrop)
            return studio.Take(cell);

        // The figures dress from the game's library, which the studio's own stage lacks.
        using var app = snapshot.Stage(GameLibrary.Shared, studio.Log);
        return studio.Take(app, cell.Width, cell.Height);
    }

    private static IEnumerable<(string Name, int Columns, IEnumerable<Sprite> Cells)> All()
    {
        var catalog = GameRules.Read(GameRules.ShippedFolder).Catalog.Items;
        // Dances are kept out of the outfits but still have their pictures on the first sheet.
        var wearable = catalog.Where(item => item.ItemClass != "dance").ToList();
        yield return ("items-pictures", 11,
            catalog.Select(item => GameLibrary.Shared.Get<Sprite>($"{ItemAssets.PictureFolder}/{item.ItemId}")));
        yield return ("items-first-person", 4,
            Figures.All.SelectMany(design => design.Weapons.Select((_, i) => InView(design, i))));

        foreach (var hero in HeroDesigns.All)
        {
            // A tag counts if it merely begins with the hero's name, in the same case, so a longer
            // tag that starts with the name matches too.
            var outfits = Outfits(wearable.Where(item =>
                item.Tags.Any(tag => tag.StartsWith(hero.Name, StringComparison.Ordinal))));
            // An outfit takes three cells, so a row of six holds two outfits. The weapon
            // alternates with the outfit's index, which lets both kinds of weapon skin appear
            // across the sheet.
            yield return ($"items-{hero.Name.ToLowerInvariant()}", 6, outfits.SelectMany((outfit, i) => new[]
            {
                Worn(hero, outfit, i % 2, team: 0, yaw: 200, running: false),
                    Worn(hero, outfit, i % 2, team: 1, yaw: 245, running: true),
                Worn(hero, outfit, i % 2, team: i % 2, yaw: 35, running: true),
            }));
        }

        // Here every outfit has a sheet of its own, with one column for each hero. The first row
        // stands in one team's colour and the second runs in the other's.
        foreach (var (i, outfit) in Outfits(wearable.Where(item => item.Tags.Contains("All"))).Index())
        {
            yield return ($"items-for-all-{i + 1}", HeroDesigns.All.Count,
                from running in new[] { false, true }
                from hero in HeroDesigns.All
                select Worn(hero, outfit, 1, team: running ? 1 : 0, yaw: running ? 50 : 195, running));
        }
    }

    /// <summary>As few outfits as show every item: a slot with fewer items than another repeats them.</summary>
    private static IEnumerable<CatalogItem[]> Outfits(IEnumerable<CatalogItem> items)
    {
        // One array for each item class, which serves as the slot. There must be at least one
        // item, because Max throws on an empty sequence.
        var slots = items.GroupBy(item => item.ItemClass).Select(slot => slot.ToArray()).ToArray();
        // The longest slot sets the number of outfits and shorter ones wrap round. With slots of
        // three and two items there are three outfits, and the third pairs item 2 of the first
        // slot with item 0 of the second.
        return Enumerable.Range(0, slots.Max(slot => slot.Length))
            .Select(i => Array.ConvertAll(slots, slot => slot[i % slot.Length]));
    }

    private static Snapshot Worn(HeroDesign hero, CatalogItem[] outfit, int weapon, int team, float yaw, bool running)
    {
        var angles = new Vector3(8, yaw, 0);
        return new Snapshot(320, 480, stage =>
        {
            var figure = Figure.Build(stage, hero.Figure, showpiece: true);
            figure.Paint(ToyPaints.Team(team));
            var equipment = Fitting.Equipment(stage, figure, hero);
            // Only the skin for the weapon in hand is equipped. Items of any other class ending in
            // _weapon are skipped below, since the weapon they belong to is hidden.
            var skinInHand = weapon == 0 ? "p_weapon" : "m_weapon";
            foreach (var (index, held) in figure.Weapons.Index())
                held.Node.Shown = index == weapon;
            foreach (var item in outfit.Where(item => !item.ItemClass.EndsWith("_weapon") || item.ItemClass == skinInHand))
                equipment.Equip(item, team);
            stage.Add(new Freeze(figure.Animator, weapon, 0.55f, Freeze.Running(0, running ? 1 : 0)));
        })
        {
            Angles = angles,
            Eye = new Vector3(0, 2.65f, 0) - Quaternion.FromEuler(angles) * Vector3.UnitZ * 14.5f,
            Background = Backdrop,
        };
    }

    private static Snapshot InView(FigureDesign design, int weapon) => new(480, 270, stage =>
    {
        var arms = Figure.BuildFirstPerson(stage, design);
        // Takes the close-up mesh of the first wardrobe item that replaces this weapon. First
        // throws if there is none, so each weapon in a design needs at least one.
        arms.Weapons[weapon].Renderer.Mesh = Wardrobe.All.First(item => item.Replaces == design.Weapons[weapon]).Mesh.CloseUp;
        // The weapon's index serves as the team too, so weapon 0 and weapon 1 come in different
        // colours.
        arms.Paint(ToyPaints.Team(weapon));
        foreach (var (index, viewed) in arms.Weapons.Index())
            viewed.Visual.Shown = index == weapon;
        stage.Add(new Freeze(arms.Weapons[weapon].Animator, weapon, 0, _ => { }));
    })
    { Eye = Vector3.Zero, Angles = Vector3.Zero, FieldOfView = new Camera().OverlayFieldOfView, Background = Backdrop };
}
