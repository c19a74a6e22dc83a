namespace ZembraNufo.Engine;

/// <summary>A persistent key-value store of ints, floats and strings.</summary>
public interface IKeyValueStore : IDisposable
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes pending changes now.</summary>
    void Save();
    /// <summary>Runs <paramref name="changes"/> so that everything it writes reaches the saved file
    /// together: a write behind takes all of those changes or none. <paramref name="changes"/> must not
    /// call <see cref="Save"/> (the write waits for the step to end).</summary>
    void WriteTogether(Action changes) => changes();
    /// <summary>Every key currently held (for the profile snapshot and for tests).</summary>
    IReadOnlyCollection<string> Keys { get; }
}

/// <summary>
/// The game's view of the persistent store. A key read with the wrong type reads as the default,
/// as does a missing key.
/// </summary>
public static class Store
{
    private static IKeyValueStore backend = new MemoryStore();

    /// <summary>The store in use; hosts set it at start (tests keep a memory store).</summary>
    public static IKeyValueStore Backend
    {
        get => backend;
        set => backend = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static bool HasKey(string key) => backend.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => backend.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => backend.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => backend.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => backend.SetInt(key, value);
    public static void SetFloat(string key, float value) => backend.SetFloat(key, value);
    public static void SetString(string key, string value) => backend.SetString(key, value ?? "");
    public static void DeleteKey(string key) => backend.DeleteKey(key);
    public static void DeleteAll() => backend.DeleteAll();
    public static void Save() => backend.Save();
    /// <summary>The changes <paramref name="changes"/> makes reach the saved file in one write (see
    /// <see cref="IKeyValueStore.WriteTogether"/>): a kill keeps all of them or none.</summary>
    public static void WriteTogether(Action changes) => backend.WriteTogether(changes);
}

/// <summary>A typed value of the store.</summary>
public readonly record struct StoreValue(StoreValueKind Kind, long IntBits, string? Text)
{
    public static StoreValue Of(int v) => new(StoreValueKind.Int, v, null);
    public static StoreValue Of(float v) => new(StoreValueKind.Float, BitConverter.SingleToInt32Bits(v), null);
    public static StoreValue Of(string v) => new(StoreValueKind.String, 0, v);
    public int AsInt => (int)IntBits;
    public float AsFloat => BitConverter.Int32BitsToSingle((int)IntBits);
}

public enum StoreValueKind { Int = 1, Float = 2, String = 3 }

/// <summary>The store held in memory only, for tests and as the fallback.</summary>
public class MemoryStore : IKeyValueStore
{
    protected readonly Dictionary<string, StoreValue> values = new(StringComparer.Ordinal);
    protected readonly object gate = new();

    public IReadOnlyCollection<string> Keys { get { lock (gate) return values.Keys.ToArray(); } }

    public bool HasKey(string key) { lock (gate) return values.ContainsKey(key); }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return values.TryGetValue(key, out var v) && v.Kind == StoreValueKind.Int ? v.AsInt : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (gate) return values.TryGetValue(key, out var v) && v.Kind == StoreValueKind.Float ? v.AsFloat : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (gate) return values.TryGetValue(key, out var v) && v.Kind == StoreValueKind.String ? v.Text ?? "" : defaultValue;
    }

    public void SetInt(string key, int value) => Put(key, StoreValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, StoreValue.Of(value));
    public void SetString(string key, string value) => Put(key, StoreValue.Of(value ?? ""));

    protected virtual void Put(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate) values[key] = value;
    }

    /// <summary>Puts a value read from elsewhere (a read-only save) without counting it as a change.</summary>
    internal void Restore(string key, StoreValue value) { lock (gate) values[key] = value; }

    /// <summary>Takes over one key of another store as it is held there.</summary>
    internal void CopyFrom(MemoryStore other, string key)
    {
        StoreValue v;
        lock (other.gate) if (!other.values.TryGetValue(key, out v)) return;
        Restore(key, v);
    }

    public virtual void DeleteKey(string key) { lock (gate) values.Remove(key); }
    public virtual void DeleteAll() { lock (gate) values.Clear(); }
    public virtual void Save() { }
    /// <summary>Held under the store's lock: a write behind waits to take the pending changes until
    /// the step has made all of its own.</summary>
    public void WriteTogether(Action changes) { lock (gate) changes(); }
    public virtual void Dispose() { GC.SuppressFinalize(this); }
}
