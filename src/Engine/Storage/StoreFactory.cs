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
    /// The persistent store under <see cref="Application.PersistentDataPath"/>. When the folder
    /// cannot be written (read-only, full, not creatable), the save there is loaded read-only where
    /// it can be, the game runs on in memory, and <see cref="SaveStatus.OpenProblem"/> says why
    /// nothing is being saved.
    /// </summary>
    /// <exception cref="NewerStoreException">The save belongs to a newer version of the game; it is not touched.</exception>
    public static IKeyValueStore OpenDefault()
    {
        var path = DefaultPath;
        var dir = Path.GetDirectoryName(path)!;
        var problem = DataDirectory.CheckWritable(dir);
        if (problem is null)
        {
            try
            {
                return new SqliteStore(path);
            }
            catch (NewerStoreException) { throw; }
            catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Store: cannot open {path} for writing ({ex.Message})");
                problem = $"the save file cannot be written: {SaveStatus.Reason(ex)}";
            }
        }
        return OpenReadOnly(path, problem);
    }

    /// <summary>The save read without writing, or an empty memory store when even that fails.</summary>
    private static IKeyValueStore OpenReadOnly(string path, string problem)
    {
        SaveStatus.OpenProblem = problem;
        try
        {
            var store = ReadWithoutWriting(path);
            Debug.LogError($"Store: in {Path.GetDirectoryName(path)} {problem}; the saved game was loaded read-only ({store.Keys.Count} keys) and nothing will be saved this session.");
            return store;
        }
        catch (NewerStoreException) { throw; }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Store: in {Path.GetDirectoryName(path)} {problem}, and the saved game there cannot be read either ({ex.Message}); this session is kept in memory only and nothing will be saved.");
            return new MemoryStore();
        }
    }

    /// <summary>
    /// Reads the file in place; when SQLite cannot open it read-only there (its write-ahead log
    /// needs a writable folder), reads a copy of the file and its log from the temporary folder.
    /// </summary>
    private static MemoryStore ReadWithoutWriting(string path)
    {
        try
        {
            return SqliteStore.LoadReadOnly(path);
        }
        catch (NewerStoreException) { throw; }
        catch (SqliteException first)
        {
            var copyDir = Path.Combine(Path.GetTempPath(), "zembranufo-readonly-" + Guid.NewGuid().ToString("N"));
            try
            {
                Directory.CreateDirectory(copyDir);
                var copy = Path.Combine(copyDir, FileName);
                File.Copy(path, copy);
                foreach (var suffix in new[] { "-wal", "-shm" })
                    if (File.Exists(path + suffix)) File.Copy(path + suffix, copy + suffix);
                // The copy is ours to open normally: that also replays the log into it.
                using var reader = new SqliteStore(copy, TimeSpan.FromHours(1));
                var store = new MemoryStore();
                foreach (var key in reader.Keys) store.CopyFrom(reader, key);
                return store;
            }
            catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
            {
                throw new IOException($"{first.Message}; a copy could not be read either ({ex.Message})", ex);
            }
            finally
            {
                try { Directory.Delete(copyDir, recursive: true); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
            }
        }
    }
}
