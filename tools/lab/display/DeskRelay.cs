using System.ComponentModel;
using System.Net;
using System.Net.Sockets;

namespace Ironkey.Lab.Display;

/// <summary>
/// Runs the display's tools for a lab on another system, which sees the display but cannot run them: a Windows lab
/// in the compatibility layer. One connection, over loopback; each request is a program and its arguments, each answer
/// its exit code and what it wrote.
/// The compatibility layer keeps a window's frame on the screen, so the display is taller than the game's window, and once
/// that window is there, pointing and looking are done in it: the other lab sees the same pixels as on a display of its own.
/// </summary>
public sealed class DeskRelay : IDisposable
{
    /// <summary>What a program that is not there gives, as a shell would.</summary>
    private const int NotFound = 127;

    private const string GameWindow = "^Ironkey$";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Thread serving;
    private string? window;

    public DeskRelay(VirtualDisplay display)
    {
        listener.Start();
        serving = new Thread(() => Serve(DisplayPrograms.On(display.Name))) { IsBackground = true, Name = "Desk relay" };
        serving.Start();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>The tools of the lab that listens on the port.</summary>
    public static DisplayPrograms Through(int port)
    {
        var client = new TcpClient();
        client.Connect(IPAddress.Loopback, port);
        var (reader, writer) = (new BinaryReader(client.GetStream()), new BinaryWriter(client.GetStream()));
        return new DisplayPrograms((program, arguments, read) =>
        {
            writer.Write(arguments.Length);
            writer.Write(program);
            foreach (var argument in arguments)
                writer.Write(argument);
            writer.Flush();
            var exitCode = reader.ReadInt32();
            read(new MemoryStream(reader.ReadBytes(reader.ReadInt32()), writable: false));
            return exitCode;
        });
    }

    public void Dispose() => listener.Stop();

    private void Serve(DisplayPrograms programs)
    {
        try
        {
            using var client = listener.AcceptTcpClient();
            using var stream = client.GetStream();
            var (reader, writer, output) = (new BinaryReader(stream), new BinaryWriter(stream), new MemoryStream());
            while (true)
            {
                var count = reader.ReadInt32();
                var program = reader.ReadString();
                var arguments = Enumerable.Range(0, count).Select(_ => reader.ReadString()).ToArray();
                writer.Write(RunInWindow(programs, program, arguments, output));
                writer.Write((int)output.Length);
                writer.Write(output.GetBuffer(), 0, (int)output.Length);
                writer.Flush();
            }
        }
        catch (Exception ending) when (ending is IOException or SocketException or ObjectDisposedException)
        {
            // The other lab has gone, or this one is closing.
        }
    }

    /// <summary>
    /// A game that starts again opens a new window, so a command that fails in the old one is tried in the new.
    /// </summary>
    private int RunInWindow(DisplayPrograms programs, string program, string[] arguments, MemoryStream output)
    {
        output.SetLength(0);
        var exitCode = RunOrNotFound(programs, program, InWindow(programs, program, arguments), output);
        if (exitCode == 0 || window is null)
            return exitCode;
        window = null;
        output.SetLength(0);
        return RunOrNotFound(programs, program, InWindow(programs, program, arguments), output);
    }

    private string[] InWindow(DisplayPrograms programs, string program, string[] arguments)
    {
        window ??= Find(programs);
        return (window, program, arguments) switch
        {
            (null, _, _) => arguments,
            (_, "xwd", ["-root", .. var rest]) => ["-id", window, .. rest],
            (_, "xdotool", ["mousemove", .. var at]) => ["mousemove", "--window", window, .. at],
            _ => arguments,
        };
    }

    private static string? Find(DisplayPrograms programs)
    {
        var found = new MemoryStream();
        var exitCode = RunOrNotFound(programs, "xdotool", ["search", "--onlyvisible", "--name", GameWindow], found);
        var ids = System.Text.Encoding.ASCII.GetString(found.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return exitCode == 0 && ids.Length > 0 ? ids[0] : null;
    }

    private static int RunOrNotFound(DisplayPrograms programs, string program, string[] arguments, MemoryStream output)
    {
        try
        {
            return programs.Run(program, arguments, written => written.CopyTo(output));
        }
        catch (Win32Exception)
        {
            return NotFound;
        }
    }
}
