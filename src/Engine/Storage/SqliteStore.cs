using System.Globalization;
using Microsoft.Data.Sqlite;

namespace ZembraNufo.Engine;

/// <summary>
/// The persistent store: every value is held in memory, and changes are written behind to a
/// SQLite file in one transaction about once a second, at <see cref="Save"/> and at
/// <see cref="Dispose"/>. The file runs in WAL mode with full sync, so a killed process loses at
/// most the last second and a torn write loses nothing.
/// </summary>
/// <remarks>
/// A file that cannot be read as this store (truncated, garbage, another schema) is moved aside
/// as "&lt;file&gt;.damaged-&lt;time&gt;" with an error in the log, and the store starts empty. A file
/// written by a newer version of the game is refused (<see cref="NewerStoreException"/>) and left
/// exactly as it is. A single row that cannot be read is skipped with a warning; the rest loads. A
/// write that fails (disk full, read-only, locked) is logged, reported in <see cref="SaveStatus"/>,
/// and its changes stay pending for the next attempt. Reads never touch the file.
/// </remarks>
public sealed class SqliteStore : MemoryStore
{
    /// <summary>The schema this code writes, kept in the file's user_version.</summary>
    internal const int SchemaVersion = 1;

    private static readonly TimeSpan DefaultFlushInterval = TimeSpan.FromSeconds(1);

    private readonly object writeLock = new();
    private readonly SqliteConnection connection;
    private readonly Timer timer;

    // Changes since the last successful write, under `gate`: a null value is a deletion;
    // clearAll means "empty the table first".
    private Dictionary<string, StoreValue?> pending = new(StringComparer.Ordinal);
    private bool clearAll;

    private bool writeFailing;
    private bool disposed;

    /// <summary>Opens (or creates) the store in the file at <paramref name="path"/>.</summary>
    /// <exception cref="SqliteException">Even a fresh database could not be made there.</exception>
    /// <exception cref="IOException">The file could not be created or a damaged one moved aside.</exception>
    /// <exception cref="NewerStoreException">The file belongs to a newer version of the game.</exception>
    public SqliteStore(string path, TimeSpan? flushInterval = null, TimeSpan? busyTimeout = null)
        : this(path, flushInterval, busyTimeout, SqliteOpenMode.ReadWriteCreate) { }

    private SqliteStore(string path, TimeSpan? flushInterval, TimeSpan? busyTimeout, SqliteOpenMode mode)
    {
        Path = System.IO.Path.GetFullPath(path);
        RefuseNewerVersion(Path);
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir) && mode == SqliteOpenMode.ReadWriteCreate) Directory.CreateDirectory(dir);
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = mode,
            Pooling = false,
            // Microsoft.Data.Sqlite retries a locked database for this long before a write fails.
            DefaultTimeout = (int)Math.Ceiling((busyTimeout ?? TimeSpan.FromSeconds(3)).TotalSeconds),
        }.ToString();

        if (mode == SqliteOpenMode.ReadOnly)
        {
            // Only to read a save that cannot be written: load it and let go of the file.
            using var conn = new SqliteConnection(connectionString);
            conn.Open();
            var problem = CheckSchema(conn, out bool empty);
            if (problem is not null) throw new IOException($"the saved data in {Path} cannot be read ({problem})");
            if (!empty) Load(conn);
            connection = conn;
            timer = new Timer(_ => { });
            disposed = true;
            return;
        }
        connection = OpenExisting(connectionString) ?? OpenFresh(connectionString);
        var interval = flushInterval ?? DefaultFlushInterval;
        timer = new Timer(_ => Flush(fromTimer: true), null, interval, interval);
    }

    /// <summary>
    /// Reads the store in <paramref name="path"/> without writing anything anywhere near it, into
    /// a memory store (changes then stay in memory). For a save on a read-only or full disk.
    /// </summary>
    /// <exception cref="NewerStoreException">The file belongs to a newer version of the game.</exception>
    public static MemoryStore LoadReadOnly(string path)
    {
        var copy = new MemoryStore();
        if (!File.Exists(path)) return copy;
        using var reader = new SqliteStore(path, null, null, SqliteOpenMode.ReadOnly);
        foreach (var key in reader.Keys) copy.CopyFrom(reader, key);
        return copy;
    }

    /// <summary>The schema version in a database file's header (bytes 60..63, big-endian), without
    /// opening it; null when the file is missing or is not a database.</summary>
    internal static int? HeaderVersion(string path)
    {
        try
        {
            using var f = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var header = new byte[100];
            if (f.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return null;
            if (!header.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8)) return null;
            return System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(60, 4));
        }
        catch (FileNotFoundException) { return null; }
        catch (DirectoryNotFoundException) { return null; }
    }

    private static void RefuseNewerVersion(string path)
    {
        if (HeaderVersion(path) is int v && v > SchemaVersion)
            throw new NewerStoreException(path, v, SchemaVersion);
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <summary>How many keys have changes not yet written (a delete-all counts as one).</summary>
    public int PendingChanges { get { lock (gate) return pending.Count + (clearAll ? 1 : 0); } }

    /// <summary>Whether the last attempt to write failed (the changes are still pending).</summary>
    public bool WriteFailing { get { lock (writeLock) return writeFailing; } }

    protected override void Put(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            values[key] = value;
            pending[key] = value;
        }
    }

    public override void DeleteKey(string key)
    {
        lock (gate)
        {
            values.Remove(key);
            pending[key] = null;
        }
    }

    public override void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            pending.Clear();
            clearAll = true;
        }
    }

    /// <summary>Writes every pending change now, in one transaction.</summary>
    public override void Save() => Flush(fromTimer: false);

    public override void Dispose()
    {
        lock (writeLock)
        {
            if (disposed) return;
            // No timer callback runs after this: they all take writeLock and see `disposed`.
            timer.Dispose();
            Flush(fromTimer: false);
            if (PendingChanges > 0)
                Debug.LogError($"Store: {PendingChanges} changes could not be written to {Path} before closing; they are lost.");
            disposed = true;
            connection.Dispose();
        }
        base.Dispose();
    }

    // ----- writing -----

    private void Flush(bool fromTimer)
    {
        if (fromTimer)
        {
            // A slow write already running will pick up these changes next time.
            if (!Monitor.TryEnter(writeLock)) return;
        }
        else Monitor.Enter(writeLock);
        try
        {
            if (disposed) return;
            Dictionary<string, StoreValue?> batch;
            bool batchClears;
            lock (gate)
            {
                if (pending.Count == 0 && !clearAll) return;
                batch = pending;
                batchClears = clearAll;
                pending = new Dictionary<string, StoreValue?>(StringComparer.Ordinal);
                clearAll = false;
            }
            try
            {
                WriteBatch(batch, batchClears);
                if (writeFailing)
                {
                    Debug.Log($"Store: writing to {Path} works again; the kept changes are saved.");
                    SaveStatus.WriteProblem = null;
                }
                writeFailing = false;
            }
            catch (Exception ex)
            {
                // Whatever went wrong (disk full, read-only, locked), the changes must not be dropped.
                Requeue(batch, batchClears);
                // The timer retries every second; say so once, not every second.
                if (!writeFailing || !fromTimer)
                    Debug.LogError($"Store: cannot write {batch.Count + (batchClears ? 1 : 0)} changes to {Path} ({ex.Message}); they are kept in memory and retried.");
                writeFailing = true;
                SaveStatus.WriteProblem = SaveStatus.Reason(ex);
            }
        }
        finally { Monitor.Exit(writeLock); }
    }

    /// <summary>Puts a batch that failed back under the changes made since, which win.</summary>
    private void Requeue(Dictionary<string, StoreValue?> batch, bool batchClears)
    {
        lock (gate)
        {
            // A delete-all made since the batch was taken supersedes the whole batch.
            if (clearAll) return;
            foreach (var (key, value) in pending) batch[key] = value;
            pending = batch;
            clearAll = batchClears;
        }
    }

    private void WriteBatch(Dictionary<string, StoreValue?> batch, bool batchClears)
    {
        using var tx = connection.BeginTransaction();
        if (batchClears) Execute("DELETE FROM kv", tx);

        using var upsert = connection.CreateCommand();
        upsert.Transaction = tx;
        upsert.CommandText = "INSERT INTO kv (key, kind, num, text) VALUES ($key, $kind, $num, $text) " +
                             "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, num = excluded.num, text = excluded.text";
        var uKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var uKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        var uNum = upsert.Parameters.Add("$num", SqliteType.Integer);
        var uText = upsert.Parameters.Add("$text", SqliteType.Text);

        using var delete = connection.CreateCommand();
        delete.Transaction = tx;
        delete.CommandText = "DELETE FROM kv WHERE key = $key";
        var dKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (key, value) in batch)
        {
            if (value is { } v)
            {
                uKey.Value = key;
                uKind.Value = (int)v.Kind;
                uNum.Value = v.Kind == StoreValueKind.String ? DBNull.Value : v.IntBits;
                uText.Value = v.Kind == StoreValueKind.String ? v.Text ?? "" : DBNull.Value;
                upsert.ExecuteNonQuery();
            }
            else if (!batchClears)
            {
                dKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }
        tx.Commit();
    }

    // ----- opening -----

    /// <summary>Opens and loads an existing file; null when there is none or it was moved aside.</summary>
    /// <remarks>Nothing is written to the file until it has been checked and loaded, so a damaged
    /// one is moved aside exactly as it was found.</remarks>
    private SqliteConnection? OpenExisting(string connectionString)
    {
        if (!File.Exists(Path)) return null;
        var conn = new SqliteConnection(connectionString);
        string? problem;
        try
        {
            conn.Open();
            problem = CheckSchema(conn, out bool empty);
            if (problem is null)
            {
                if (!empty) Load(conn);
                return Prepare(conn);
            }
        }
        catch (SqliteException ex) when (IsDamage(ex))
        {
            problem = ex.Message;
        }
        catch
        {
            conn.Dispose();
            throw;
        }
        conn.Dispose();
        lock (gate) values.Clear();
        MoveAside(problem);
        return null;
    }

    private SqliteConnection OpenFresh(string connectionString)
    {
        var conn = new SqliteConnection(connectionString);
        try
        {
            conn.Open();
            return Prepare(conn);
        }
        catch
        {
            conn.Dispose();
            throw;
        }
    }

    /// <summary>Sets the journal and sync modes and makes sure the table exists.</summary>
    private static SqliteConnection Prepare(SqliteConnection conn)
    {
        Configure(conn);
        Execute("CREATE TABLE IF NOT EXISTS kv (" +
                "key TEXT PRIMARY KEY NOT NULL, " +
                "kind INTEGER NOT NULL CHECK (kind IN (1, 2, 3)), " +
                "num INTEGER, " +
                "text TEXT) WITHOUT ROWID", null, conn);
        // Only a new file is stamped: an existing one is not written just to open it (a full disk
        // must still open its save).
        if (Convert.ToInt64(Scalar(conn, "PRAGMA user_version"), CultureInfo.InvariantCulture) != SchemaVersion)
            Execute($"PRAGMA user_version = {SchemaVersion}", null, conn);
        return conn;
    }

    private static void Configure(SqliteConnection conn)
    {
        var mode = Scalar(conn, "PRAGMA journal_mode") as string;
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            mode = Scalar(conn, "PRAGMA journal_mode = WAL") as string;
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            Debug.LogWarning($"Store: the database would not use WAL (journal mode {mode}); a crash may cost more than the last second.");
        Execute("PRAGMA synchronous = FULL", null, conn);
    }

    /// <summary>What is wrong with the file's contents, or null when it is a sound store (or empty).</summary>
    private static string? CheckSchema(SqliteConnection conn, out bool empty)
    {
        empty = false;
        // Rows that break the table's rules (a bad kind, a missing value) are the rows' own fault:
        // they are skipped when loading. Anything else the check finds is damage to the file.
        var findings = new List<string>();
        using (var cmd = conn.CreateCommand())
        {
            cmd.CommandText = "PRAGMA quick_check";
            using var r = cmd.ExecuteReader();
            while (r.Read()) findings.Add(r.IsDBNull(0) ? "" : r.GetString(0));
        }
        var damage = findings.Where(f => f != "ok" && !IsRowFinding(f)).ToList();
        if (damage.Count > 0)
            return $"the integrity check failed: {string.Join("; ", damage.Take(3))}";

        long version = Convert.ToInt64(Scalar(conn, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        long objects = Convert.ToInt64(Scalar(conn, "SELECT count(*) FROM sqlite_master"), CultureInfo.InvariantCulture);
        // A file that holds nothing at all (one whose first write never finished) is simply new.
        if (objects == 0 && version == 0)
        {
            empty = true;
            return null;
        }
        if (version > SchemaVersion) throw new NewerStoreException(conn.DataSource, version, SchemaVersion);
        if (version != SchemaVersion) return $"it has schema version {version}, not {SchemaVersion}";

        var columns = new List<string>();
        using (var cmd = conn.CreateCommand())
        {
            cmd.CommandText = "SELECT name FROM pragma_table_info('kv') ORDER BY cid";
            using var r = cmd.ExecuteReader();
            while (r.Read()) columns.Add(r.GetString(0));
        }
        var expected = new[] { "key", "kind", "num", "text" };
        if (!columns.SequenceEqual(expected, StringComparer.OrdinalIgnoreCase))
            return columns.Count == 0
                ? "it has no table of keys"
                : $"its table of keys has the columns ({string.Join(", ", columns)})";
        return null;
    }

    private static bool IsRowFinding(string finding) =>
        finding.StartsWith("CHECK constraint failed in kv", StringComparison.Ordinal) ||
        finding.StartsWith("NULL value in kv.", StringComparison.Ordinal) ||
        finding.StartsWith("non-", StringComparison.Ordinal) && finding.Contains(" value in kv.", StringComparison.Ordinal);

    private void Load(SqliteConnection conn)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = "SELECT key, kind, num, text FROM kv";
        using var r = cmd.ExecuteReader();
        int skipped = 0;
        var named = new List<string>();
        lock (gate)
        {
            while (r.Read())
            {
                bool read;
                string key;
                StoreValue value;
                try { read = TryReadRow(r, out key, out value); }
                catch (Exception ex) when (ex is InvalidCastException or FormatException or OverflowException)
                {
                    read = false;
                    key = "";
                    value = default;
                }
                if (read) values[key] = value;
                else
                {
                    skipped++;
                    if (named.Count < 5) named.Add(SafeKey(r));
                }
            }
        }
        if (skipped > 0)
            Debug.LogWarning($"Store: {skipped} unreadable entries in {Path} were skipped (left in the file): {string.Join(", ", named)}{(skipped > named.Count ? ", ..." : "")}.");
    }

    /// <summary>The key of a row, for the log, whatever its type.</summary>
    private static string SafeKey(SqliteDataReader r)
    {
        try { return r.IsDBNull(0) ? "(no key)" : $"\"{r.GetValue(0)}\""; }
        catch (Exception ex) when (ex is InvalidCastException or FormatException) { return "(unreadable key)"; }
    }

    private static bool TryReadRow(SqliteDataReader r, out string key, out StoreValue value)
    {
        key = "";
        value = default;
        if (r.IsDBNull(0) || r.GetFieldType(0) != typeof(string) || r.IsDBNull(1)) return false;
        key = r.GetString(0);
        long kind = r.GetInt64(1);
        bool hasNum = !r.IsDBNull(2) && r.GetFieldType(2) == typeof(long);
        switch (kind)
        {
            case (long)StoreValueKind.Int when hasNum && r.GetInt64(2) is >= int.MinValue and <= int.MaxValue:
                value = StoreValue.Of((int)r.GetInt64(2));
                return true;
            case (long)StoreValueKind.Float when hasNum && r.GetInt64(2) is >= int.MinValue and <= int.MaxValue:
                value = StoreValue.Of(BitConverter.Int32BitsToSingle((int)r.GetInt64(2)));
                return true;
            case (long)StoreValueKind.String when !r.IsDBNull(3):
                value = StoreValue.Of(r.GetString(3));
                return true;
            default:
                return false;
        }
    }

    private static bool IsDamage(SqliteException ex) => ex.SqliteErrorCode switch
    {
        11 => true, // SQLITE_CORRUPT
        26 => true, // SQLITE_NOTADB
        24 => true, // SQLITE_FORMAT
        _ => false,
    };

    /// <summary>Moves the damaged file (and its WAL and index) aside so a fresh store can start.</summary>
    private void MoveAside(string problem)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{Path}.damaged-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{Path}.damaged-{stamp}-{n}";
        File.Move(Path, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(Path + suffix)) File.Move(Path + suffix, aside + suffix);
        Debug.LogError($"Store: the saved data in {Path} is damaged ({problem}); it was moved to {aside} and the game starts with a fresh store.");
    }

    // ----- small helpers -----

    private void Execute(string sql, SqliteTransaction? tx) => Execute(sql, tx, connection);

    private static void Execute(string sql, SqliteTransaction? tx, SqliteConnection conn)
    {
        using var cmd = conn.CreateCommand();
        cmd.Transaction = tx;
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection conn, string sql)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }
}
