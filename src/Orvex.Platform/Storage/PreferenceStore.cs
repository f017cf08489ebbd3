/*
 * Serves reads from a dictionary in memory and gathers changes in a second one until Commit passes
 * them to PreferenceFile. Open first locks the folder, then loads the database, and the store
 * holds both until Dispose. A new value is visible to readers at once, before it is on disk. One
 * gate guards both dictionaries and the failure time, and Commit keeps it through the disk write,
 * so no change can slip in between writing and clearing.
 */
using Microsoft.Data.Sqlite;

namespace Orvex.Platform.Storage;

/// <summary>
/// The key-value store behind <see cref="Prefs"/>. It is read into memory once; whatever changes between two commits reaches
/// the disk as one transaction, so a grant and its spend are never split.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.db";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly FileStream _folderLock;
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, object> _values;
    /// <summary>
    /// Holds the latest value of each changed key, with null for a deletion; setting 1 and then 2
    /// writes one row.
    /// </summary>
    private readonly Dictionary<string, object?> _changes = [];
    /// <summary>
    /// Time of the latest failed write, or null once a write succeeds.
    /// </summary>
    private TimeSpan? _failedAt;

    private PreferenceStore(FileStream folderLock, PreferenceFile file, Dictionary<string, object> values) =>
        (_folderLock, _file, _values) = (folderLock, file, values);

    internal PreferenceFile File => _file;

    /// <summary>A stored <see cref="long"/>, <see cref="double"/> or <see cref="string"/>; null for a key that is absent.</summary>
    public object? this[string key]
    {
        get
        {
            lock (_gate)
            {
                return _values.GetValueOrDefault(key);
            }
        }

        set
        {
            lock (_gate)
            {
                // Boxed values are equal only if type and value match, so a long 5 replaces a
                // double 5.0, while deleting an absent key changes nothing.
                if (Equals(_values.GetValueOrDefault(key), value))
                {
                    return;
                }

                _changes[key] = value;
                if (value is null)
                {
                    _values.Remove(key);
                }
                else
                {
                    _values[key] = value;
                }
            }
        }
    }

    public IReadOnlyList<string> Keys
    {
        get
        {
            lock (_gate)
            {
                // A copy, so that Prefs.DeleteAll can remove keys while it walks the list.
                return [.. _values.Keys];
            }
        }
    }

    /// <summary>Writes what has changed. After a failure the changes are kept and tried again: each second, or now if urgent.</summary>
    public void Commit(bool urgent = false)
    {
        lock (_gate)
        {
            // After a failure at 10.0 s, a plain commit at 10.4 s returns here, and one at 11.0 s
            // tries again.
            if (_changes.Count == 0 || (!urgent && _failedAt is { } failedAt && Clock.SinceStart - failedAt < RetryInterval))
            {
                return;
            }

            try
            {
                _file.Write(_changes);
                // Reached only when the whole transaction is stored; an exception leaves the
                // changes for the next attempt.
                _changes.Clear();
                _failedAt = null;
            }
            catch (SqliteException exception)
            {
                // Read before the time is overwritten, so a run of failures logs just its first.
                var isNews = _failedAt is null;
                _failedAt = Clock.SinceStart;
                if (isNews)
                {
                    Log.Error($"The save could not be written and will be tried again: {exception.Message}");
                }
            }
        }
    }

    public void Dispose()
    {
        // Nothing is committed here, so callers must commit first. The database closes before the
        // lock is released, which keeps another copy out until then.
        _file.Dispose();
        _folderLock.Dispose();
    }

    internal static PreferenceStore Open(string folder, bool syncToDisk)
    {
        var folderLock = LockFolder(folder);
        try
        {
            var file = PreferenceFile.Open(Path.Combine(folder, FileName), syncToDisk, out var values);
            return new PreferenceStore(folderLock, file, values);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            folderLock.Dispose();
            throw Unwritable(folder, exception);
        }
    }

    private static FileStream LockFolder(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            // The open handle is the lock, not the file's existence, so a lock file left by a
            // crash doesn't block the next start.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new DataFolderException($"Another copy is already running on the data folder {folder}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, exception);
        }
    }

    // "Would block" on Linux and on macOS, and Windows' sharing violation.
    private static bool IsHeldElsewhere(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static DataFolderException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} can't be written: {cause.Message}", cause);
}
