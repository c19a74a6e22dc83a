using System.Security.Cryptography;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;

namespace ZembraNufo.Game.Tests.art;

/// <summary>The room finishes made in code: every item of every folder is a picture of its own,
/// the same each time it is asked for, and a repeating one has no seam where its copies meet.</summary>
public class FinisiTests
{
    public static TheoryData<string, int, bool> Folderi()
    {
        var d = new TheoryData<string, int, bool>();
        foreach (var k in TextureArt.Kategorije) d.Add(k.Folder, k.Broj, k.Ponavlja);
        return d;
    }

    [Theory]
    [MemberData(nameof(Folderi))]
    public void EveryItemOfAFolderIsItsOwnSeamlessPicture(string folder, int broj, bool ponavlja)
    {
        var vidjeni = new Dictionary<string, int>();
        for (int i = 0; i < broj; i++)
        {
            var t = TextureArt.Finish(folder + i);
            Assert.NotNull(t);
            Assert.Equal(folder + i, t.Name);
            Assert.Equal(t.Pixels, TextureArt.Finish(folder + i)!.Pixels); // a pure function of its path
            var otisak = Convert.ToHexString(SHA256.HashData(t.Pixels));
            Assert.False(vidjeni.TryGetValue(otisak, out var isti), $"{folder}{i} has the same pixels as item {isti}");
            vidjeni[otisak] = i;
            if (!ponavlja) continue;
            // Where the copies meet, the step is about the largest step inside the picture (a stripe's
            // or a plank's edge), not a break in a smooth one.
            Assert.True(Sav(t, true) <= NajveciKorak(t, true) * 1.25f + 0.02f, $"{folder}{i} shows a seam across x");
            Assert.True(Sav(t, false) <= NajveciKorak(t, false) * 1.25f + 0.02f, $"{folder}{i} shows a seam across y");
        }
        Assert.Null(TextureArt.Finish(folder + broj)); // past the catalogue: a missing resource
    }

    [Theory]
    [InlineData("MenjanjeSoba/Kuhinja/PaterniZid/-1")]
    [InlineData("MenjanjeSoba/Kuhinja/PaterniZid/x")]
    [InlineData("MenjanjeSoba/Nepoznato/3")]
    [InlineData("MenjanjeSoba/Kuhinja/3")]
    public void APathOutsideTheFoldersHasNoFinish(string putanja) => Assert.Null(TextureArt.Finish(putanja));

    /// <summary>Mean colour step between two neighbouring columns (or rows) a and b.</summary>
    private static float Korak(Texture t, bool poX, int a, int b)
    {
        int n = poX ? t.Height : t.Width;
        double s = 0;
        for (int k = 0; k < n; k++)
        {
            int i = poX ? (k * t.Width + a) * 4 : (a * t.Width + k) * 4, j = poX ? (k * t.Width + b) * 4 : (b * t.Width + k) * 4;
            for (int c = 0; c < 3; c++) s += Math.Abs(t.Pixels[i + c] - t.Pixels[j + c]);
        }
        return (float)(s / (n * 3 * 255.0));
    }

    private static float Sav(Texture t, bool poX) => Korak(t, poX, (poX ? t.Width : t.Height) - 1, 0);

    private static float NajveciKorak(Texture t, bool poX)
    {
        int n = poX ? t.Width : t.Height;
        float m = 0;
        for (int a = 0; a < n - 1; a++) m = MathF.Max(m, Korak(t, poX, a, a + 1));
        return m;
    }
}
