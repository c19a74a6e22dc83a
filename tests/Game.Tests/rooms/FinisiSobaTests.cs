using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.rooms.Kuhinja;
using ZembraNufo.Game.rooms.Kupatilo;
using ZembraNufo.Game.rooms.Spavaca;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.rooms;

/// <summary>The kitchen, bathroom and bedroom in the house, drawn as the window draws them with
/// every finish of every category put on their materials (as their decor shops put them): each
/// shows on its room at once, and nothing goes wrong drawing any of them.</summary>
public class FinisiSobaTests
{
    private static Texture Stavi(MaterijalSobe m, string folder, int i, float ponavljanje)
    {
        var t = Resources.LoadTexture(folder + i)!;
        m.MainTexture = t;
        m.MainTextureScale = new(ponavljanje);
        return t;
    }

    /// <summary>True when the last frame drew the texture, directly or in a cached layer.</summary>
    private static bool Nacrtano(HeadlessHost h, Texture t)
        => h.Backend.LastFrame.Batches.Any(b => b.Texture == t || b.Layer is { } l && l.List.Batches.Any(x => x.Texture == t));

    private static void BezGreske(string sta)
    {
        var greske = Debug.Recent.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(greske.Count == 0, sta + ": " + string.Join("; ", greske));
    }

    [Fact]
    public void EveryFinishShowsOnItsRoom()
    {
        using var h = Kuca.Otvori();
        h.Backend.Triangles = true;
        h.DrawEveryFrame = true;
        h.RunSeconds(1);
        Debug.ClearRecent();
        const string zidovi = "MenjanjeSoba/Kuhinja/PaterniZid/";

        K.Posalji(nameof(K.UpaliSobuKuhinju));
        for (int i = 0; i < 20; i++)
        {
            var zid = Stavi(KuhinjaFinisi.ZidMat, zidovi, i, 5);
            var sto = Stavi(KuhinjaFinisi.StoMat, "MenjanjeSoba/Kuhinja/Stoljanjaci/", i, i == 15 ? 3 : 5);
            KuhinjaFinisi.Frizider = i % FrizideriArt.Broj;
            h.RunFrames(2);
            Assert.True(Nacrtano(h, zid) && Nacrtano(h, sto), "kitchen item " + i);
        }
        BezGreske("kitchen");

        K.Posalji(nameof(K.UpaliSobuKupatilo));
        for (int i = 0; i < 20; i++)
        {
            var zid = Stavi(KupatiloFinisi.ZidMat, zidovi, i, 10);
            Stavi(KupatiloFinisi.ZidStraneMat, zidovi, i, 10);
            var pod = Stavi(KupatiloFinisi.PodoviMat, "MenjanjeSoba/Kupatilo/PaterniPlocice/", i, 20);
            Stavi(KupatiloFinisi.Plocice1Mat, "MenjanjeSoba/Kupatilo/PaterniPlocice/", i, 20);
            Stavi(KupatiloFinisi.Plocice2Mat, "MenjanjeSoba/Kupatilo/PaterniPlocice/", i, 20);
            var tepih = Stavi(KupatiloFinisi.TepihMat, "MenjanjeSoba/Kupatilo/PaterniTepisiKupatilo/", i, 3);
            var vrata = Stavi(KupatiloFinisi.VrataMat, "MenjanjeSoba/Kupatilo/Vrata/", i, 1);
            h.RunFrames(2);
            // Wall 0 is the bathroom's own tiles; every other wall is its wallpaper.
            Assert.True(Nacrtano(h, pod) && Nacrtano(h, tepih) && Nacrtano(h, vrata) && (i == 0 || Nacrtano(h, zid)), "bathroom item " + i);
        }
        BezGreske("bathroom");

        K.Posalji(nameof(K.UpaliSobuSpavacu));
        for (int i = 0; i < 20; i++)
        {
            var zid = Stavi(SpavacaFinisi.ZidMat, zidovi, i, 5);
            var posteljina = Stavi(SpavacaFinisi.PosteljinaMat, "MenjanjeSoba/Spavaca/Posteljina/", i, 5);
            SpavacaFinisi.Lampa = i % LampeArt.Broj;
            h.RunFrames(2);
            Assert.True(Nacrtano(h, posteljina) && (i == 0 || Nacrtano(h, zid)), "bedroom item " + i);
        }
        BezGreske("bedroom");
    }
}
