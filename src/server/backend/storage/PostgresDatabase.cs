using System.Data.Common;
using Dapper;
using DbUp;
using Npgsql;

namespace Ironkey.Server.Backend.Storage;

/// <summary>A database that several servers can share.</summary>
internal sealed class PostgresDatabase : Database
{
    private const long MigrationLock = 0x49524F4E4B4559;

    private readonly string connectionString;
    private readonly NpgsqlDataSource source;

    public PostgresDatabase(string connectionString)
    {
        // Unless the host says otherwise: a pool small enough for four servers on a database as installed, which takes
        // 100 connections; statements that are planned once; and no search for Kerberos libraries.
        var settings = new NpgsqlConnectionStringBuilder(
            $"Maximum Pool Size=20;Max Auto Prepare=64;GSS Encryption Mode=Disable;{connectionString}");
        this.connectionString = settings.ToString();
        source = NpgsqlDataSource.Create(settings);
    }

    internal override string ForUpdate => "FOR NO KEY UPDATE";

    public override void Dispose() => source.Dispose();

    internal override void Migrate()
    {
        // Servers that start together take turns. The lock ends with this transaction.
        using var connection = source.OpenConnection();
        using var transaction = connection.BeginTransaction();
        connection.Execute("SELECT pg_advisory_xact_lock(@MigrationLock)", new { MigrationLock });
        RunMigrations(DeployChanges.To.PostgresqlDatabase($"{connectionString};Pooling=false"));
    }

    internal override async Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> write)
    {
        await using var connection = await source.OpenConnectionAsync();
        await using var transaction = await connection.BeginTransactionAsync();
        var result = await write(connection);
        await transaction.CommitAsync();
        return result;
    }

    private protected override async ValueTask<DbConnection> ConnectAsync() => await source.OpenConnectionAsync();
}
