using Microsoft.Data.Sqlite;

namespace ZembraNufo.Engine;

/// <summary>Opens the game's store in its data directory.</summary>
public static class StoreFactory
{
    /// <summary>The store's file name inside the data directory.</summary>
    public const string FileName = "store.db";

    /// <summary>Where the persistent store lives: <see cref="Application.PersistentDataPath"/>/store.db.</summary>
    public static string DefaultPath => Path.Combine(Application.PersistentDataPath, FileName);

    /// <summary>
    /// The persistent store under <see cref="Application.PersistentDataPath"/>. When not even a
    /// fresh database can be made there, the error is logged and a memory store is returned, so the
    /// game still runs (without keeping anything past this session).
    /// </summary>
    public static IKeyValueStore OpenDefault()
    {
        var path = DefaultPath;
        try
        {
            return new SqliteStore(path);
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Store: cannot open or create the store at {path} ({ex.Message}); this session is kept in memory only and nothing will be saved.");
            return new MemoryStore();
        }
    }
}
