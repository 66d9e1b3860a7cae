/*
 * Covers what is kept on disk, settings and bundles, when a file is missing, damaged or cannot be
 * written. Each test gets its own temporary folder, which goes with everything in it afterwards.
 */
namespace Ironkey.Engine.Tests;

public sealed class FileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Log log = new();

    private string Stored => Path.Combine(folder.FullName, "stored.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void SettingsAreKeptAtTheEndOfAFrameAndAFailedWriteLeavesTheOldOnes()
    {
        using var app = new App(new AppOptions { Settings = Settings.Open(Stored, log) });
        app.Settings.Set("volume", 0.25f);
        app.Step();

        // A directory that bears the name of the file a save writes first makes the write fail,
        // and the stored file must then still hold 0.25.
        Directory.CreateDirectory(Stored + ".new");
        app.Settings.Set("volume", 1f);
        app.Step();
        Assert.Single(log.TakeErrors());
        Assert.Equal(0.25f, Settings.Open(Stored, log).GetFloat("volume"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"level\": \"1\", \"na")]
    [InlineData("{\"level\": \"1\", \"name\": null}")]
    public void DamagedSettingsAreSetAsideEachTime(string damaged)
    {
        // The second pass damages the file again while the first copy still exists, so that copy
        // must be kept and the new one take the next name. The readable level of 1 in a damaged
        // file must not be used either, hence the 7.
        foreach (var suffix in new[] { ".damaged", ".damaged2" })
        {
            File.WriteAllText(Stored, damaged);
            var settings = Settings.Open(Stored, log);
            Assert.Equal(7, settings.GetInt("level", 7));
            settings.Set("level", 2);
            settings.Save();
            Assert.Equal(damaged, File.ReadAllText(Stored + suffix));
            Assert.Equal(2, Settings.Open(Stored, log).GetInt("level"));
        }
    }

    [Fact]
    public void ABundleLoadsOnlyIfItIsWholeAndTheLibraryHasAllItLists()
    {
        var (library, top) = (new Library(), new Template("Toys/Top", _ => { }));
        Assert.Null(Bundle.Read(Stored, library, out _));
        File.WriteAllText(Stored, "{\"name\": \"toys\"}");
        Assert.Null(Bundle.Read(Stored, library, out _));

        new Bundle("toys", [], [top.Path]).Write(Stored);
        Assert.Null(Bundle.Read(Stored, library, out var problem));
        Assert.Contains(top.Path, problem);
        library.Add(top);
        Assert.Same(top, Bundle.Read(Stored, library, out _)?.Find<Template>("Top", library));
    }
}
