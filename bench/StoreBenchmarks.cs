using BenchmarkDotNet.Attributes;
using ZembraNufo.Engine;

namespace ZembraNufo.Bench;

/// <summary>
/// What a store write costs the frame that makes it: the SQLite store only touches memory on a
/// write, so SetInt should cost about what the memory store's does. The third case adds a Save
/// after each write: the cost of one write-behind transaction (with its sync), which the store
/// pays on its own thread about once a second.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class StoreBenchmarks
{
    private const int KeyCount = 256;
    private readonly string[] keys = Enumerable.Range(0, KeyCount).Select(i => $"EnergijaKuhinja{i}").ToArray();
    private string directory = "";
    private SqliteStore sqlite = null!;
    private MemoryStore memory = null!;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        directory = Path.Combine(Path.GetTempPath(), "zembranufo-bench", Guid.NewGuid().ToString("N"));
        Debug.ToConsole = false;
        sqlite = new SqliteStore(Path.Combine(directory, StoreFactory.FileName));
        memory = new MemoryStore();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        sqlite.Dispose();
        memory.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void MemoryStore_SetInt() => memory.SetInt(keys[next++ & (KeyCount - 1)], next);

    [Benchmark]
    public void SqliteStore_SetInt() => sqlite.SetInt(keys[next++ & (KeyCount - 1)], next);

    [Benchmark]
    public void SqliteStore_SetInt_then_Save()
    {
        sqlite.SetInt(keys[next++ & (KeyCount - 1)], next);
        sqlite.Save();
    }
}
