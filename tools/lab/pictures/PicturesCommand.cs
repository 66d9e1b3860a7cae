/*
 * Saves the sheets of the ISheets classes as PNG files and prints the file names as JSON. Create
 * declares the command line and Run does the work: it finds the classes by reflection, so a new
 * one needs no registration, just a public constructor without parameters.
 */
using System.CommandLine;
using System.Text.Json;

namespace Ironkey.Lab.Pictures;

/// <summary><c>./lab pictures DIR</c>: saves every <see cref="ISheets"/> picture.</summary>
public static class PicturesCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Takes only the pictures whose names contain this." };
        var command = new Command("pictures", "Draws sheets of the game's figures, items, maps and screens.") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        using var studio = new Studio();
        var families = typeof(ISheets).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ISheets)))
            .OrderBy(type => type.Name).Select(type => (ISheets)Activator.CreateInstance(type)!);
        var pictures = new List<string>();
        // Tests the name before anything is drawn, so a sheet left out costs no drawing. Contains
        // minds upper and lower case, and the empty text matches every name.
        foreach (var (name, take) in families.SelectMany(family => family.In(studio)).Where(sheet => sheet.Name.Contains(only)))
        {
            take().Save(Path.Combine(folder, name + ".png"));
            pictures.Add(name + ".png");
        }
        Console.WriteLine(JsonSerializer.Serialize(new { pictures }));
        // Logged errors fail the run, though the pictures are saved by then.
        return studio.Log.ErrorCount == 0 ? 0 : 1;
    }
}
