/*
 * Fills one shared library with the game's scenes, its characters, buildings and pickups, and two
 * item pictures. GameSetup.Start hands Shared to the app that it makes, and GameBundles.Of sorts
 * the library's paths into bundles by their folder. The library is filled once in a process, so
 * apps started later get the same one.
 */
using Ironkey.Content.Arenas;
using Ironkey.Content.Buildings;
using Ironkey.Content.Cosmetics;
using Ironkey.Content.Heroes;
using Ironkey.Content.Home;
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Game.Core.Assets;

namespace Ironkey.Content;

/// <summary>Every scene of the game, and everything that the rules or the network ask for by path.</summary>
public static class GameLibrary
{
    public static Library Shared { get; } = Fill(new Library());

    private static Library Fill(Library library)
    {
        library.Add(LoadingScene.Recipe);
        library.Add(HomeScene.Recipe);
        library.Add(MedalScene.Recipe);
        foreach (var arena in ArenaDesigns.All)
            library.Add(arena.Recipe);
        foreach (var map in Maps.All)
            library.Add(map.Recipe);

        foreach (var hero in HeroDesigns.All)
            library.Add(hero.Template);
        foreach (var robot in RobotDesigns.All)
            library.Add(robot.Template);
        foreach (var bot in BotTemplates.All)
            library.Add(bot);
        foreach (var building in BuildingTemplates.All)
            library.Add(building);
        library.Add(Pickups.Medkit);
        library.Add(Pickups.Ammo);
        library.Add(Cage.Template);
        Wardrobe.AddTo(library);
        // The folder matters: GameBundles.Of fills the sprite bundle with the paths that start
        // with it and a slash.
        library.Add($"{ItemAssets.PictureFolder}/iron_keys", () => Icons.IronKey);
        library.Add($"{ItemAssets.PictureFolder}/crate", () => Icons.Crate);
        return library;
    }
}
