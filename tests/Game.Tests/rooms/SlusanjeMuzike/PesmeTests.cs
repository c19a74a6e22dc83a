using ZembraNufo.Game.rooms.SlusanjeMuzike;

namespace ZembraNufo.Game.Tests.rooms.SlusanjeMuzike;

/// <summary>The five songs are whole little tunes: half a minute to a minute, never silent for
/// long, and each starting on its own tune.</summary>
public class PesmeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_song_lasts_30_to_60_seconds_and_sounds_throughout(int pesma)
    {
        var s = Pesme.Pesma(pesma);
        Assert.InRange(s.Length, 30f, 60f);
        var data = new float[s.SampleCount];
        s.GetData(data, 0);
        int sekunda = s.Frequency;
        // every second but the fading last one has sound in it
        for (int i = 0; i + sekunda <= data.Length - sekunda; i += sekunda)
        {
            double rms = Math.Sqrt(data.AsSpan(i, sekunda).ToArray().Average(x => (double)x * x));
            Assert.True(rms > 0.02, $"song {pesma} is quiet at {i / sekunda} s");
        }
        Assert.InRange(data.Max(MathF.Abs), 0.5f, 1f);
    }

    [Fact]
    public void The_songs_differ_and_are_the_same_every_time()
    {
        var pocetci = Enumerable.Range(0, Pesme.Broj).Select(i =>
        {
            var d = new float[Pesme.Rate * 2];
            Pesme.Napravi(i).Samples.AsSpan(0, d.Length).CopyTo(d);
            return d;
        }).ToArray();
        for (int a = 0; a < Pesme.Broj; a++)
            for (int b = a + 1; b < Pesme.Broj; b++)
                Assert.False(pocetci[a].AsSpan().SequenceEqual(pocetci[b]));
        Assert.True(Pesme.Napravi(2).Samples.AsSpan(0, 1000).SequenceEqual(pocetci[2].AsSpan(0, 1000)));
    }
}
