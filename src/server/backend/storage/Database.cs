using System.Data.Common;
using System.Runtime.ExceptionServices;
using Dapper;
using DbUp.Builder;

namespace Ironkey.Server.Backend.Storage;

/// <summary>The backend's only state. The SQL sent through it is the same for SQLite and PostgreSQL.</summary>
public abstract class Database : IDisposable
{
    /// <summary>Ends a SELECT whose rows no other transaction may change until this one ends.</summary>
    internal abstract string ForUpdate { get; }

    /// <summary>PostgreSQL where there is a connection string, else a SQLite file in the folder.</summary>
    public static Database Open(string dataFolder, string? postgres) =>
        string.IsNullOrEmpty(postgres) ? new SqliteDatabase(dataFolder) : new PostgresDatabase(postgres);

    public abstract void Dispose();

    /// <summary>Creates the tables, or brings them up to date.</summary>
    internal abstract void Migrate();

    internal async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> read)
    {
        await using var connection = await ConnectAsync();
        return await read(connection);
    }

    /// <summary>Runs one transaction, which is committed when this returns and undone when it throws.</summary>
    internal abstract Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> write);

    internal Task PingAsync() => ReadAsync(sql => sql.ExecuteScalarAsync("SELECT 1 FROM secrets"));

    private protected abstract ValueTask<DbConnection> ConnectAsync();

    private protected static void RunMigrations(UpgradeEngineBuilder builder)
    {
        var result = builder
            .WithScriptsEmbeddedInAssembly(typeof(Database).Assembly)
            .WithTransaction()
            .LogToNowhere()
            .Build()
            .PerformUpgrade();
        if (!result.Successful)
            ExceptionDispatchInfo.Throw(result.Error);
    }
}
