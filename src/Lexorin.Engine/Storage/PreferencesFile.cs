/*
 * Keeps preferences as key and value rows in one SQLite table, and holds a lock file open without
 * sharing for as long as the object lives. Open takes the lock, then reads the whole table into a
 * dictionary, first moving a database that SQLite cannot read out of the way. Write sends batches
 * of changes through prepared statements that are kept for reuse. Dispose undoes this in reverse,
 * with the lock last.
 */
using System.Buffers;
using System.Buffers.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lexorin.Engine;

/// <summary>
/// The SQLite file behind <see cref="Preferences"/>, and the lock that keeps a second game out of it.
/// </summary>
internal sealed class PreferencesFile : IDisposable
{
    private const string cFileName = "preferences.db";
    private const string cLockName = "profile.lock";
    private const int cSqliteError = 1;
    private const int cSqliteCorrupt = 11;
    private const int cSqliteNotADatabase = 26;

    private readonly FileStream mLock;
    private readonly SqliteConnection mConnection;
    private readonly Dictionary<string, sqlite3_stmt> mStatements = [];
    private readonly ArrayBufferWriter<byte> mText = new();

    private PreferencesFile(FileStream profileLock, string path)
    {
        Path = path;
        mLock = profileLock;
        // Without pooling, closing the connection lets go of the file itself, which SetAside needs
        // before it can move it.
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        mConnection = new SqliteConnection(options.ToString());
    }

    public string Path { get; }

    public string? SetAsidePath { get; private set; }

    public static PreferencesFile Open(string directory, out Dictionary<string, object> values)
    {
        var path = System.IO.Path.Combine(directory, cFileName);
        var file = new PreferencesFile(Lock(directory), path);
        try
        {
            values = file.LoadOrStartAnew(path);
            return file;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            throw ProfileException.Unwritable(directory, exception);
        }
    }

    /// <summary>Applies the changes, all or none; a null value deletes. Gives the reason when it fails.</summary>
    public string? Write(Dictionary<string, object?> changes, bool durable)
    {
        try
        {
            // Takes the write lock at once, so that a busy database fails here and not halfway
            // through the changes.
            Run(Prepared("BEGIN IMMEDIATE"));
            foreach (var (key, value) in changes)
                WriteValue(key, value);
            Run(Prepared("COMMIT"));
            // With WAL and synchronous NORMAL a commit may be lost in a power cut; the checkpoint
            // syncs it into the database file.
            if (durable)
                Execute("PRAGMA wal_checkpoint(FULL)");
            return null;
        }
        catch (SqliteException exception)
        {
            // SQLite ends the transaction itself after some errors, and BEGIN may not have started
            // one; autocommit is 0 only while one is open.
            if (raw.sqlite3_get_autocommit(mConnection.Handle) == 0)
                raw.sqlite3_exec(mConnection.Handle, "ROLLBACK");
            return exception.Message;
        }
    }

    public void Dispose()
    {
        // SQLite cannot fully close a database with live statements, so they go first. The lock
        // goes last, so that no other game gets in before the database is closed.
        foreach (var statement in mStatements.Values)
            statement.Dispose();
        mConnection.Dispose();
        mLock.Dispose();
    }

    private static FileStream Lock(string directory)
    {
        var path = System.IO.Path.Combine(directory, cLockName);
        try
        {
            Directory.CreateDirectory(directory);
            // The open handle is the lock, not the file's existence: a lock file left behind by a
            // crash opens normally.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw ProfileException.InUse(directory, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw ProfileException.Unwritable(directory, exception);
        }
    }

    // A sharing violation on Windows; "would block" on Linux and on macOS.
    private static bool IsHeldByAnother(IOException exception) => (exception.HResult & 0xffff) is 32 or 11 or 35;

    /// <summary>
    /// Only the three codes in the filter lead to a new database. Other errors, such as a full
    /// disk, pass on to Open and leave the file where it is.
    /// </summary>
    private Dictionary<string, object> LoadOrStartAnew(string path)
    {
        try
        {
            return Load();
        }
        catch (SqliteException exception)
            when (exception.SqliteErrorCode is cSqliteError or cSqliteCorrupt or cSqliteNotADatabase)
        {
            mConnection.Close();
            SetAside(path);
            return Load();
        }
    }

    private Dictionary<string, object> Load()
    {
        mConnection.Open();
        // The value column has no type, so SQLite converts nothing: numbers come back as long or
        // double, texts as string, and bytes as the Base64 string that WriteValue stored.
        Execute("""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preference (key TEXT PRIMARY KEY NOT NULL, value NOT NULL)
            """);
        using var command = mConnection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preference";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetValue(0) as string ?? ""] = rows.GetValue(1);
        return values;
    }

    private void SetAside(string path)
    {
        SetAsidePath = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !File.Exists(candidate));
        // The log must move along under the matching name: it may hold commits missing from the
        // database, and must not be left for the new one.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, SetAsidePath + suffix);
        }
    }

    private void WriteValue(string key, object? value)
    {
        var statement = Prepared(value == null
            ? "DELETE FROM preference WHERE key = ?1"
            : "INSERT INTO preference VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = ?2");
        Check(raw.sqlite3_bind_text(statement, 1, key));
        // The value must be null or one of these four types. Null binds nothing, since the DELETE
        // has no second parameter.
        Check(value switch
        {
            long number => raw.sqlite3_bind_int64(statement, 2, number),
            double number => raw.sqlite3_bind_double(statement, 2, number),
            string text => raw.sqlite3_bind_text(statement, 2, text),
            ArrayBufferWriter<byte> bytes => raw.sqlite3_bind_text(statement, 2, ToBase64(bytes.WrittenSpan)),
            _ => raw.SQLITE_OK,
        });
        Run(statement);
    }

    /// <summary>
    /// The result lies in the shared buffer, which is never advanced, so the next call overwrites
    /// it. Ten bytes ask for room for 16 characters.
    /// </summary>
    private ReadOnlySpan<byte> ToBase64(ReadOnlySpan<byte> bytes)
    {
        var text = mText.GetSpan(Base64.GetMaxEncodedToUtf8Length(bytes.Length));
        Base64.EncodeToUtf8(bytes, text, out _, out var length);
        return text[..length];
    }

    // A level is saved every second, and the connection's own commands would make garbage each time.
    private sqlite3_stmt Prepared(string sql)
    {
        if (mStatements.TryGetValue(sql, out var statement))
            return statement;
        Check(raw.sqlite3_prepare_v2(mConnection.Handle, sql, out statement));
        return mStatements[sql] = statement;
    }

    /// <summary>
    /// One step is enough, as none of these statements returns rows. The reset also readies the
    /// statement for its next use.
    /// </summary>
    private void Run(sqlite3_stmt statement)
    {
        raw.sqlite3_step(statement);

        // Resetting repeats the step's error, if it had one.
        Check(raw.sqlite3_reset(statement));
    }

    private void Check(int result) => SqliteException.ThrowExceptionForRC(result, mConnection.Handle);

    private void Execute(string sql)
    {
        using var command = mConnection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
