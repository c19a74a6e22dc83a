using Microsoft.Data.Sqlite;

namespace ZembraNufo.Engine.Tests.Storage;

/// <summary>
/// A fresh temporary data directory with the store's file in it, removed afterwards. Also clears
/// the recent log so a test sees only its own lines.
/// </summary>
public sealed class StoreFiles : IDisposable
{
    public StoreFiles()
    {
        Directory = TempData.Use();
        Debug.ClearRecent();
        SaveStatus.Reset();
    }

    public string Directory { get; }
    public string DbPath => Path.Combine(Directory, StoreFactory.FileName);

    /// <summary>Opens the store; the write-behind timer is slowed right down unless asked for.</summary>
    public SqliteStore Open(TimeSpan? flushInterval = null, TimeSpan? busyTimeout = null) =>
        new(DbPath, flushInterval ?? TimeSpan.FromHours(1), busyTimeout);

    /// <summary>The files moved aside as damaged.</summary>
    public string[] DamagedFiles() =>
        System.IO.Directory.GetFiles(Directory, StoreFactory.FileName + ".damaged-*")
            .Where(f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal))
            .ToArray();

    /// <summary>A connection of its own to the file, as another process would have.</summary>
    public SqliteConnection Connect()
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DbPath, Pooling = false }.ToString());
        c.Open();
        return c;
    }

    public void Dispose()
    {
        try { System.IO.Directory.Delete(Directory, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
