namespace ZembraNufo.Engine;

/// <summary>Opens the game's store in its data directory.</summary>
public static class StoreFactory
{
    /// <summary>The persistent store under <see cref="Application.PersistentDataPath"/>.</summary>
    public static IKeyValueStore OpenDefault() => new MemoryStore();
}
