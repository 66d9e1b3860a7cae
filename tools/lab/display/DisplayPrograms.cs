using System.Diagnostics;

namespace Ironkey.Lab.Display;

/// <summary>Runs the display's tools (xdotool, xwd) on the system that the display belongs to.</summary>
/// <param name="run">Runs a program, hands what it writes to the reader, and gives its exit code.</param>
public sealed class DisplayPrograms(Func<string, string[], Action<Stream>, int> run)
{
    /// <summary>Runs them in this system, on the named display.</summary>
    public static DisplayPrograms On(string display) => new((program, arguments, read) =>
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display }
        };
        using var process = Process.Start(start)!;
        read(process.StandardOutput.BaseStream);
        process.WaitForExit();
        return process.ExitCode;
    });

    public int Run(string program, string[] arguments, Action<Stream> read) => run(program, arguments, read);
}
