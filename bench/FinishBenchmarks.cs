using BenchmarkDotNet.Attributes;
using ZembraNufo.Game.art;

namespace ZembraNufo.Bench;

/// <summary>Making one room finish, as the decor shop does on every item change: a motif
/// wallpaper, tiles cut round their nearest centre (the costliest kind), a shaggy mat and a door.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class FinishBenchmarks
{
    [Params("MenjanjeSoba/Kuhinja/PaterniZid/2", "MenjanjeSoba/Kupatilo/PaterniPlocice/1",
        "MenjanjeSoba/Kupatilo/PaterniTepisiKupatilo/3", "MenjanjeSoba/Kupatilo/Vrata/7")]
    public string Putanja { get; set; } = "";

    [Benchmark]
    public int Finish() => TextureArt.Finish(Putanja)!.Width;
}
