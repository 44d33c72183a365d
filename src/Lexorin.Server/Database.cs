/*
 * Keeps one SQLite connection open for the life of the object and runs the server's SQL on it. The
 * constructor opens a file or an in-memory database and creates the tables that are missing.
 * Shared use goes through InTransaction, which holds the lock while its work calls Execute and
 * Query; those two take no lock themselves. Dispose waits for the same lock, so running work ends
 * first.
 */
using Microsoft.Data.Sqlite;

namespace Lexorin.Server;

/// <summary>The server's data. Statements take their arguments as $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const string cFileName = "server.db";

    /// <summary>
    /// Runs at every start, so a column added here doesn't reach a table that already exists.
    /// AUTOINCREMENT gives a reinserted score a higher reached than those before it, and row_number
    /// gives equal scores different ranks: 50, 50, 40 become 1, 2, 3.
    /// </summary>
    private const string cSchema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (
            uid INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, invite_code TEXT NOT NULL,
            reg_time INTEGER NOT NULL, last_login INTEGER NOT NULL, last_login_day INTEGER NOT NULL DEFAULT 0,
            login_cnt INTEGER NOT NULL DEFAULT 0, login_days INTEGER NOT NULL DEFAULT 0,
            cons_login_days INTEGER NOT NULL DEFAULT 0, sdk_uid TEXT, purchase_cnt INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS tickets (uid INTEGER PRIMARY KEY, digest TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS archives (
            uid INTEGER NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (uid, name));
        CREATE TABLE IF NOT EXISTS profiles (
            uid INTEGER PRIMARY KEY, name TEXT NOT NULL, country TEXT NOT NULL, lv INTEGER NOT NULL,
            json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS daily_times (
            day INTEGER NOT NULL, uid INTEGER NOT NULL, time INTEGER NOT NULL, PRIMARY KEY (day, uid));

        -- Week 0 is all time. Of two equal scores, the one that was reached first ranks higher.
        CREATE TABLE IF NOT EXISTS scores (
            reached INTEGER PRIMARY KEY AUTOINCREMENT, week INTEGER NOT NULL, uid INTEGER NOT NULL,
            score INTEGER NOT NULL, UNIQUE (week, uid));
        CREATE VIEW IF NOT EXISTS ranks AS
            SELECT week, uid, score, row_number() OVER (PARTITION BY week ORDER BY score DESC, reached) AS rank
            FROM scores;
        """;

    private readonly SqliteConnection mConnection;
    private readonly Lock mLock = new();

    public Database(string? directory)
    {
        var source = directory is null
            ? ":memory:"
            : Path.Combine(Directory.CreateDirectory(directory).FullName, cFileName);
        // Without pooling, disposing of the connection really closes the file.
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false };
        mConnection = new SqliteConnection(settings.ConnectionString);
        mConnection.Open();
        // SQLite can't switch to WAL inside a transaction, so this stays outside InTransaction.
        Execute(cSchema);
    }

    /// <summary>Runs one piece of work at a time, and keeps all of its changes or none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        // The connection takes no nested transaction, so the work must not call InTransaction
        // again. It must also be synchronous, as a task could still be running after the commit.
        lock (mLock)
        {
            // If the work throws, the transaction is disposed of uncommitted, which rolls it back.
            using var transaction = mConnection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Execute(string sql, params object?[] arguments)
    {
        using var command = Prepare(sql, arguments);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] arguments)
    {
        using var command = Prepare(sql, arguments);
        using var reader = command.ExecuteReader();
        // The rows are collected before returning, so the reader is closed when the caller runs
        // further queries for each row.
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (mLock)
            mConnection.Dispose();
    }

    private SqliteCommand Prepare(string sql, object?[] arguments)
    {
        var command = mConnection.CreateCommand();
        command.CommandText = sql;
        // The argument at index 0 becomes $1. A null has to go in as DBNull, since a parameter
        // without a value is an error.
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue(Invariant($"${i + 1}"), arguments[i] ?? DBNull.Value);
        return command;
    }
}
