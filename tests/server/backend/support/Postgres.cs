using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Dapper;
using Npgsql;

namespace Ironkey.Server.Tests.Backend;

/// <summary>A real PostgreSQL of the tests' own, in a temporary folder and on a free port of loopback.</summary>
public sealed class Postgres : IDisposable
{
    private const string DebianFolder = "/usr/lib/postgresql";

    // PostgreSQL will not run as root, and root's own temporary folder may be closed to the user that runs it instead.
    private static readonly bool AsRoot = Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows();
    private static readonly string Temporary = AsRoot ? "/tmp" : Path.GetTempPath();

    private readonly string folder = Path.Combine(Temporary, $"ironkey-postgres-{Guid.NewGuid():N}");
    private readonly int port;

    public Postgres()
    {
        Run("initdb", "--pgdata", folder, "--username", "ironkey", "--auth", "trust",
            "--encoding", "UTF8", "--no-locale", "--no-sync");

        // Bound but not listening, the port is kept from other tests and yet is free for PostgreSQL.
        using var reserved = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        reserved.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        port = ((IPEndPoint)reserved.LocalEndPoint!).Port;
        Run("pg_ctl", "start", "--wait", "--pgdata", folder, "--log", Path.Combine(folder, "server.log"),
            "--options", $"-h 127.0.0.1 -p {port} -c unix_socket_directories= -c fsync=off");
    }

    /// <summary>Creates an empty database and returns its connection string.</summary>
    public string CreateDatabase()
    {
        var name = $"test_{Guid.NewGuid():N}";
        using var connection = new NpgsqlConnection($"{ConnectionTo("postgres")};Pooling=false;GSS Encryption Mode=Disable");
        connection.Execute($"CREATE DATABASE {name}");
        return ConnectionTo(name);
    }

    public void Dispose()
    {
        Run("pg_ctl", "stop", "--wait", "--pgdata", folder, "--mode", "immediate");
        Directory.Delete(folder, recursive: true);
    }

    private string ConnectionTo(string database) => $"Host=127.0.0.1;Port={port};Username=ironkey;Database={database}";

    private static void Run(string tool, params string[] arguments)
    {
        // Debian keeps these tools off the path.
        var installed = Directory.Exists(DebianFolder) ? Directory.GetDirectories(DebianFolder) : [];
        var program = installed.Select(version => Path.Combine(version, "bin", tool)).Where(File.Exists).Max() ?? tool;
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            UserName = AsRoot ? "postgres" : "",
            WorkingDirectory = Temporary,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} failed: {output}");
    }
}

/// <summary>The tests that share one PostgreSQL, each with a database of its own.</summary>
[CollectionDefinition(nameof(Postgres))]
public sealed class PostgresTests : ICollectionFixture<Postgres>;
