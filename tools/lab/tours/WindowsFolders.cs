using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Tours;

/// <summary>
/// The Windows folders of the programs, published from this tree and run under Wine. What Wine needs and Windows does not is
/// set here, never by the programs.
/// </summary>
public sealed class WindowsFolders
{
    private const string Runtime = "win-x64";

    /// <summary>Without it, Wine's runtime stops in a finaliser with an internal error, which Windows does not.</summary>
    private const string WriteXorExecute = "DOTNET_EnableWriteXorExecute";

    private readonly string artifacts;

    private WindowsFolders(string root)
    {
        Root = root;
        artifacts = Path.Combine(root, "artifacts", "windows");
    }

    public string Root { get; }

    /// <summary>
    /// Kept from one tour to the next, since a new prefix takes a while to make; and outside the tree, since the prefix's drive
    /// of the whole file system would lead whatever walks the tree round and round.
    /// </summary>
    public static string Prefix => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "ironkey", "wine-prefix");

    public string Folder(string program) => Path.Combine(artifacts, program);

    /// <summary>Those of the tree that this lab was built from.</summary>
    public static WindowsFolders OfThisTree() => new(SourceTree.Root);

    /// <summary>The same path, through the drive under which Wine shows the whole file system.</summary>
    public static string Windows(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Publishes a project's self-contained folder.</summary>
    public void Publish(string project, string program)
    {
        Run("dotnet", "publish", Path.Combine(Root, project), "--configuration", "Release", "--runtime", Runtime,
            "--self-contained", "--nologo", "--verbosity", "quiet", "--output", Folder(program));
    }

    /// <summary>
    /// Copies a published folder and lays another's files beside its own. A file that both have must be the same, so that the
    /// first folder's files are all still there as it shipped them.
    /// </summary>
    public void Overlay(string program, string addition, string into)
    {
        var target = Folder(into);
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        Copy(Folder(program), target, (_, _) => true);
        Copy(Folder(addition), target, (from, to) => File.Exists(to)
            ? Same(from, to) ? false : throw new InvalidOperationException(
                $"The {addition} folder's {Path.GetFileName(to)} differs from the {program} folder's.")
            : true);
    }

    private static void Copy(string from, string to, Func<string, string, bool> take)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            if (!take(file, target))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private static bool Same(string one, string other) =>
        new FileInfo(one).Length == new FileInfo(other).Length
            && File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));

    /// <summary>Makes the prefix if it is not there yet, and waits until Wine has settled in it.</summary>
    public void MakePrefix(string display)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Prefix)!);
        var boot = Wine("wineboot", ["--init"], display);
        // A new prefix would offer to install a runtime and a browser engine that the programs do not need, and wait for an
        // answer.
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        Run(boot);
        Run(Wine("wineserver", ["--wait"], display));
    }

    /// <summary>Starts a program of a published folder.</summary>
    public Process Start(string program, string executable, string display, params string[] arguments) =>
        Process.Start(Wine("wine", [Path.Combine(Folder(program), executable), .. arguments], display))!;

    public ProcessStartInfo Wine(string command, string[] arguments, string display) => new(command, arguments)
    {
        Environment =
        {
            ["WINEPREFIX"] = Prefix,
            ["WINEDEBUG"] = "-all",
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            [WriteXorExecute] = "0",
        },
    };

    /// <summary>A loopback port that was free a moment ago.</summary>
    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static void Run(string command, params string[] arguments) => Run(new ProcessStartInfo(command, arguments));

    private static void Run(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{start.FileName} {string.Join(' ', start.ArgumentList)} failed.");
    }
}
