using Ironkey.Content;

// Run by the desktop's build: writes every bundle's file into the folder given.
var folder = Directory.CreateDirectory(args[0]).FullName;
foreach (var bundle in GameBundles.Of(GameLibrary.Shared))
    bundle.Write(Path.Combine(folder, bundle.Name));
