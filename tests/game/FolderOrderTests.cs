/*
 * Reads the source files of the rules as text and reports each one that names a folder in a higher
 * layer. Breaches does the work for both tests: it strips comments and strings, looks for global
 * usings, then compares the layer of the file's top folder with that of each namespace named. One
 * test runs it over the real tree, the other over small made-up sources that show which spellings
 * count. Project files are searched separately, since a global using can be declared there too.
 */
using System.Text.RegularExpressions;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests;

/// <summary>
/// The folders of the rules are layers, and a file may name only its own layer and those below it. With no global usings of
/// the rules' own namespaces, the compiler makes a file's usings and qualified names the whole list of what it depends on.
/// </summary>
public partial class FolderOrderTests
{
    /// <summary>Bottom to top. Login sits beside home, on the same layer.</summary>
    private static readonly string[][] Layers = [["core"], ["heroes"], ["bots"], ["hub"], ["modes"], ["hud"], ["home", "login"]];

    [Fact]
    public void NoFileOfTheRulesNamesAFolderAboveItsOwn()
    {
        var root = Path.Combine(SourceTree.Root, "src", "game");
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(root, path).Replace('\\', '/'), File.ReadAllText(path)));
        var globals = Directory.EnumerateFiles(root, "*.csproj")
            .Where(project => OwnGlobalUsing().IsMatch(File.ReadAllText(project)));

        Assert.Empty(Breaches(files).ToList());
        Assert.Empty(globals.ToList());
    }

    /// <summary>
    /// A file's path, its source and the breach expected, or null for none. The last row names a
    /// higher folder only in a comment and a string, which do not count.
    /// </summary>
    public static TheoryData<string, string, string?> Fixtures => new()
    {
        { "heroes/Hero.cs", "using Ironkey.Game.Core;\nusing Ironkey.Game.Heroes.Kits;\nnamespace Ironkey.Game.Heroes;", null },
        { "home/login/Gate.cs", "using Ironkey.Game.Login;\nusing Ironkey.Game.Hud;\nusing Ironkey.Game.Modes.Ctf;", null },
        { "heroes/Hero.cs", "using Ironkey.Game.Hub;", "heroes/Hero.cs names hub" },
        { "core/Economy.cs", "using static Ironkey.Game.Home.HomeManager;", "core/Economy.cs names home" },
        { "bots/Brain.cs", "using Cart = Ironkey.Game.Modes.Payload.BombCartController;", "bots/Brain.cs names modes" },
        { "hub/Arena.cs", "var hud = Ironkey.Game.Hud.GUIController.SETTINGKEY;", "hub/Arena.cs names hud" },
        { "login/Gate.cs", "global::Ironkey.Game.Home.HomeManager.instan?.Show();", null },
        { "modes/Rule.cs", "global using Ironkey.Game.Heroes;", "modes/Rule.cs declares a global using of Ironkey.Game.Heroes" },
        { "modes/Rule.cs", "// see Ironkey.Game.Home.HomeManager\nvar text = \"Ironkey.Game.Home.\";", null },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void ABreachIsFoundByAnyWayOfNamingAFolder(string file, string source, string? breach) =>
        Assert.Equal(breach is null ? Array.Empty<string>() : [breach], Breaches([(file, source)]));

    /// <summary>
    /// Paths must be relative to the rules' root with forward slashes, since the first segment
    /// decides the layer: home/login/Gate.cs counts as home. The results are lazy, so nothing is
    /// read or thrown until they are enumerated.
    /// </summary>
    private static IEnumerable<string> Breaches(IEnumerable<(string File, string Source)> files)
    {
        foreach (var (file, source) in files)
        {
            // Must come before the searches, or a name in a comment or string would count as a
            // dependency.
            var code = CommentOrText().Replace(source, "");
            foreach (Match global in GlobalUsing().Matches(code))
                yield return $"{file} declares a global using of {global.Groups[1].Value}";

            var own = LayerOf(file.Split('/')[0]);
            // Folder names are lower case in Layers, hence the lowering. Distinct reports a folder
            // once per file, however often it is named.
            var named = QualifiedName().Matches(code).Select(name => name.Groups[1].Value.ToLowerInvariant()).Distinct();
            foreach (var folder in named.Where(folder => LayerOf(folder) > own))
                yield return $"{file} names {folder}";
        }
    }

    /// <summary>
    /// A higher index is a higher layer, and home and login share one, so they may name each other.
    /// An unlisted folder throws, so a new folder cannot go unchecked.
    /// </summary>
    private static int LayerOf(string folder) =>
        Array.FindIndex(Layers, layer => layer.Contains(folder)) is >= 0 and var index
            ? index
            : throw new InvalidOperationException($"The folder {folder} has no place in the order.");

    /// <summary>
    /// One pattern for both, so whichever starts first wins: slashes inside a string do not begin a
    /// comment, and a quote inside a comment does not open a string.
    /// </summary>
    [GeneratedRegex(@"//[^\n]*|""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex CommentOrText();

    /// <summary>
    /// Also matches the static and alias forms, and captures the full namespace for the message.
    /// </summary>
    [GeneratedRegex(@"\bglobal\s+using\s+(?:static\s+)?(?:\w+\s*=\s*)?(Ironkey\.Game\.[\w.]+)")]
    private static partial Regex GlobalUsing();

    /// <summary>
    /// Captures only the segment after Ironkey.Game, so Ironkey.Game.Modes.Payload counts as modes.
    /// </summary>
    [GeneratedRegex(@"\bIronkey\.Game\.(\w+)\b")]
    private static partial Regex QualifiedName();

    [GeneratedRegex(@"<Using\s+Include=""Ironkey\.Game\.")]
    private static partial Regex OwnGlobalUsing();
}
