/*
 * Builds the class selection panel and connects it to the home and shop managers. Build first
 * makes a shop entry per hero, then a toggle tile around each entry, then a weapon list that
 * follows the tile. One index ties together a hero, its entry, its tile and its number key, so the
 * order of HeroDesigns.All must stay the same throughout. The managers receive their widgets
 * through the As(out ...) calls.
 */
using System.Text.RegularExpressions;
using Ironkey.Content.Heroes;
using Ironkey.Content.Home;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;
using Ironkey.Game.Home.Picking;
using Ironkey.Game.Home.Shop;

namespace Ironkey.Content.Screens;

/// <summary>The class selection: a row of portraits under the hero on show, with a few words about it.</summary>
public static class ClassScreen
{
    public static Widget Build(HomeManager home, ShopManager shop)
    {
        var group = new ToggleGroup();
        var heroes = HeroDesigns.All;
        // Must come before the tiles, which pick their entries out of this list by index.
        shop.heroShops = [.. heroes.Select(Showpieces.Entry)];
        // ToArray builds the tiles once. They are used twice below, for the weapon lists and for
        // the row, and a lazy query would make a second set of toggles.
        var tiles = heroes.Select((hero, index) => Tile(hero, shop.heroShops[index], group, index + 1)).ToArray();
        return Ui.Stack(
            Ui.Button("Back", home.CancelSelectClass, Icons.Back).WithKey(Key.Escape).At(Anchor.TopLeft, 36, 24),
            Ui.Button("Dress up", shop._OpenShop, Icons.Hat).At(Anchor.TopRight, -36, 24),
            Ui.Panel(
                Ui.Title("", 42).As(out home.txtClassName),
                Ui.Rule(),
                Ui.Paragraph("", 18).As(out home.txtDescription),
                Ui.Stack([.. heroes.Select((hero, index) => Weapons(hero, tiles[index]))])).Wide(370).At(Anchor.Left, 36, -50),
            Ui.Button("Start with bots", home.StartBattle, Icons.Play, Tone.Primary, 74).WithKey(Key.Enter)
                .At(Anchor.Right, -36, 130).As(out home.btnStartWithBot),
            Ui.Row(10, tiles).At(Anchor.Bottom, y: -18)).Filling().Hidden().Named("Class selection")
                .As(out home.selectClassPanel);
    }

    private static Toggle Tile(HeroDesign hero, HeroShop entry, ToggleGroup group, int number)
    {
        // Needs two pictures or more, because the second one, at index 1, becomes the portrait.
        var pictures = hero.Figure.Pictures.Avatars;
        var choice = new ClassSelectTogle { heroShop = entry, classTeams = pictures, colorIndex = [Theme.Cream, Theme.Gold] };
        return Ui.Choice(hero.Name, group,
            Ui.Stack(Ui.Icon(pictures[1], 76).As(out choice.classOn).As(out entry.avt)),
            Ui.Heading(hero.Name, 15),
            new Image(Skins.Flat).Tinted(Theme.Ink.Faded(0.25f)).Filling(4).Over(Anchor.Center).As(out choice.bgr),
            Ui.Outlined($"{number}", 16).Over(Anchor.TopLeft, 11, 8).As(out choice.txtIndex),
            entry,
            choice).Wide(112).Padded(new Edges(8, 8, 8, 11)).InColumn(2).OnKey(Key.D0 + number).As(out choice.toggle);
    }

    private static Widget Weapons(HeroDesign hero, Toggle tile)
    {
        var figure = hero.Figure;
        // Icons are matched to weapons by position, so WeaponIcons needs an entry for each weapon,
        // in the same order.
        var weapons = Ui.Row(10, [.. figure.Weapons.Select((weapon, index) => Ui.Well(
            Ui.Stack(Ui.Icon(figure.Pictures.WeaponIcons[index], 84)),
            Ui.Text(InWords(weapon.Name), 14)).Padded(8).InColumn(0).Wide(Length.Fill))]).Wide(Length.Fill).Hidden();
        // The list starts hidden and appears only on a change of its tile, so the first choice
        // must be made after this handler is attached.
        tile.Changed += on => weapons.Shown = on;
        return weapons;
    }

    /// <summary>
    /// Puts a space before a capital that follows a small letter, and lowers it: "BigHammer"
    /// becomes "Big hammer", while "SMG" stays as it is.
    /// </summary>
    private static string InWords(string name) =>
        Regex.Replace(name, "(?<=[a-z])[A-Z]", capital => $" {capital.Value.ToLowerInvariant()}");
}
