using Ironkey.Content;

// Run by the builds of the desktop and of the headless games: writes every bundle's file into the folder given.
var folder = Directory.CreateDirectory(args[0]).FullName;
foreach (var bundle in GameBundles.Of(GameLibrary.Shared))
    bundle.Write(Path.Combine(folder, bundle.Name));
