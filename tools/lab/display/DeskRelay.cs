using System.ComponentModel;
using System.Net;
using System.Net.Sockets;

namespace Ironkey.Lab.Display;

/// <summary>
/// Runs the display's tools for a lab on another system, which sees the display but cannot run them: a Windows lab
/// in the compatibility layer. One connection, over loopback; each request is a program and its arguments, each answer
/// its exit code and what it wrote.
/// </summary>
public sealed class DeskRelay : IDisposable
{
    /// <summary>What a program that is not there gives, as a shell would.</summary>
    private const int NotFound = 127;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Thread serving;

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
                output.SetLength(0);
                writer.Write(RunOrNotFound(programs, program, arguments, output));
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
