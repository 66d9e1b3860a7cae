using System.Data.Common;
using Dapper;
using DbUp;
using Microsoft.Data.Sqlite;

namespace Ironkey.Server.Backend.Storage;

/// <summary>One file, with any number of readers and one writer at a time.</summary>
internal sealed class SqliteDatabase(string folder) : Database
{
    private readonly string connectionString =
        new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "ironkey.db") }.ToString();

    // Writers queue here, because SQLite's own way of waiting is to put the thread to sleep.
    private readonly SemaphoreSlim turn = new(1);
    private SqliteConnection? writer;

    internal override string ForUpdate => "";

    public override void Dispose()
    {
        writer?.Dispose();
        using var pooled = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(pooled);
    }

    internal override void Migrate()
    {
        // The file holds password hashes and the relay's key.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // A commit then outlives the process at once, and a power cut from the next checkpoint on.
        writer = new SqliteConnection(connectionString);
        writer.Open();
        writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        RunMigrations(DeployChanges.To.SqliteDatabase(connectionString));
    }

    internal override async Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> write)
    {
        var sql = writer ?? throw new InvalidOperationException("The database has not been migrated.");
        await turn.WaitAsync();
        try
        {
            await using var transaction = sql.BeginTransaction();
            var result = await write(sql);
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    private protected override ValueTask<DbConnection> ConnectAsync()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return ValueTask.FromResult<DbConnection>(connection);
    }
}
