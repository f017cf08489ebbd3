/*
 * Keeps preferences as rows of one SQLite table, loaded whole at opening and changed in batches.
 * Open calls Read, which prepares the table, checks the file and returns the rows; if the error
 * means damage, SetAside renames the file and a second Read creates an empty one. Other errors,
 * and a failure of the second attempt, go to the caller. Write then applies each batch wholly or
 * not at all.
 */
using Microsoft.Data.Sqlite;

namespace Orvex.Platform.Storage;

/// <summary>The SQLite file that holds the preferences, each value in its own SQL type.</summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>
    /// Arises, for example, when a preferences table without a value column exists: CREATE TABLE IF
    /// NOT EXISTS leaves it alone, and the SELECT fails.
    /// </summary>
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;

    /// <summary>
    /// Without pooling, Dispose really closes the file, which SetAside needs where open files can't
    /// be renamed.
    /// </summary>
    private PreferenceFile(string path) =>
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Opens and reads the file. A damaged one is set aside, never deleted, and a fresh one takes its place.</summary>
    public static PreferenceFile Open(string path, bool syncToDisk, out Dictionary<string, object> values)
    {
        try
        {
            return Read(path, syncToDisk, out values);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            // SetAside runs while this message is built, so removing the log line would also
            // remove the rename, and the next Read would meet the same damage.
            Log.Error($"The save was damaged. It is kept as {SetAside(path)}, and a fresh one was started.");
            return Read(path, syncToDisk, out values);
        }
    }

    /// <summary>Stores the values in one transaction; a null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        // Disposing it without Commit rolls back, so an exception midway leaves the stored rows as
        // they were.
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM preferences WHERE key = $key"
                : "INSERT OR REPLACE INTO preferences(key, value) VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose() => _connection.Dispose();

    private static PreferenceFile Read(string path, bool syncToDisk, out Dictionary<string, object> values)
    {
        var file = new PreferenceFile(path);
        try
        {
            file._connection.Open();
            // The value column has no declared type, so SQLite converts nothing: a double 1.0
            // comes back as a double, not a long.
            file.Execute($"""
                PRAGMA synchronous = {(syncToDisk ? "FULL" : "OFF")};
                PRAGMA journal_mode = WAL;
                CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value);
                """);
            file.CheckIntegrity();
            values = file.ReadAll();
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        // The -wal and -shm files must move too, or SQLite could pair the old log with the fresh
        // database.
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
            {
                File.Move(path + suffix, aside + suffix, overwrite: true);
            }
        }

        return aside;
    }

    // Reading the rows doesn't touch the index, so damage there would go unseen until it failed every commit.
    private void CheckIntegrity()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check(1)";
        if (command.ExecuteScalar() is string verdict and not "ok")
        {
            // Carries the Corrupt code so that Open handles a failed check like damage that SQLite
            // reports itself.
            throw new SqliteException(verdict, Corrupt);
        }
    }

    private Dictionary<string, object> ReadAll()
    {
        using var command = _connection.CreateCommand();
        // SQLite allows NULL in a TEXT primary key, and GetString would throw on it.
        command.CommandText = "SELECT key, value FROM preferences WHERE key IS NOT NULL AND value IS NOT NULL";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1);
        }

        return values;
    }
}
