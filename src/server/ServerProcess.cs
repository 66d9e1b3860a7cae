using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ironkey.Server;

/// <summary>A server in a child process, on loopback and free ports: one to put under load, or to kill.</summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();
    private readonly TaskCompletionSource<Uri> listening = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private ServerProcess(Process process) => this.process = process;

    public Uri Address => listening.Task.Result;

    /// <summary>All that the server has written so far.</summary>
    public string Output => string.Join('\n', lines);

    /// <summary>User and system time that the server has used, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Whether the server has stopped, by itself or killed.</summary>
    public bool HasExited => process.HasExited;

    /// <summary>The server's resident memory in bytes, or null once it has stopped.</summary>
    public long? MemoryBytes
    {
        get
        {
            process.Refresh();
            return process.HasExited ? null : process.WorkingSet64;
        }
    }

    /// <summary>Starts a server with these further arguments, and waits until it listens.</summary>
    /// <exception cref="InvalidOperationException">It stopped instead. The message is its output.</exception>
    public static Task<ServerProcess> StartAsync(params string[] arguments) =>
        StartAsync(new Dictionary<string, string>(), arguments);

    /// <summary>The same, with variables in the server's environment, such as the runtime's limits on its memory.</summary>
    public static async Task<ServerProcess> StartAsync(IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var program = typeof(ServerProcess).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--port", "0", "--relay-port", "0", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // A caller that names no database must never reach the host's real one.
        start.Environment.Remove(ServerCommand.DatabaseVariable);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        var server = new ServerProcess(Process.Start(start)!);
        server.process.OutputDataReceived += server.OnLine;
        server.process.ErrorDataReceived += server.OnLine;
        server.process.BeginOutputReadLine();
        server.process.BeginErrorReadLine();
        await Task.WhenAny(server.listening.Task, server.process.WaitForExitAsync());
        if (server.listening.Task.IsCompleted)
            return server;

        await server.DisposeAsync();
        throw new InvalidOperationException(server.Output);
    }

    /// <summary>Kills the server, with no chance to finish anything.</summary>
    public async ValueTask DisposeAsync()
    {
        process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
    }

    private void OnLine(object sender, DataReceivedEventArgs output)
    {
        if (output.Data is not { } line)
            return;

        lines.Enqueue(line);
        if (line.StartsWith(ServerCommand.ListeningOn, StringComparison.Ordinal))
            listening.TrySetResult(new Uri(line[ServerCommand.ListeningOn.Length..]));
    }
}
