using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ironkey.Lab.Display;

/// <summary>An X server of its own with no screen behind it (Xvfb).</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="forOneWindow">Has the server end with its last client, even if this process is killed.</param>
    public VirtualDisplay(int width = 1280, int height = 720, bool forOneWindow = false)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp",
                forOneWindow ? "-terminate" : "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true
        })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Makes sure that this process can open a window. Returns the display that it had to start, if any.</summary>
    public static VirtualDisplay? UnlessThereIsOne()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        return new VirtualDisplay(forOneWindow: true).Adopt();
    }

    /// <summary>
    /// Has this process open its windows here. Native code does not see the runtime's own copy of the environment.
    /// </summary>
    public VirtualDisplay Adopt()
    {
        SetNativeVariable("DISPLAY", Name, overwrite: 1);
        return this;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket and lock.
        const int Terminate = 15;
        if (!server.HasExited)
            Signal(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
