using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>
/// The bathroom's finishes as the room draws them: the wallpaper (back wall and side walls), the
/// floor tiles (floor and the two tiled bands), the carpet and the door's paint. The decor shop
/// changes them; the room's still picture is drawn again whenever <see cref="Verzija"/> moves.
/// </summary>
public static class KupatiloFinisi
{
    public const int BrojStvari = 20;
    public const string KljucZid = "SelektovanZidKupatilo", KljucPod = "SelektovanPodKupatilo", KljucTepih = "SelektovanTepihKupatilo",
        KljucVrata = "SelektovanaVrataKupatilo";
    /// <summary>The bathroom takes its wallpapers from the kitchen's folder (each room has its own prices).</summary>
    public const string FolderZid = "MenjanjeSoba/Kuhinja/PaterniZid/", FolderPod = "MenjanjeSoba/Kupatilo/PaterniPlocice/",
        FolderTepih = "MenjanjeSoba/Kupatilo/PaterniTepisiKupatilo/", FolderVrata = "MenjanjeSoba/Kupatilo/Vrata/";

    /// <summary>Repeat counts by item, each used for x and y; the walls show theirs twice over.</summary>
    public static readonly float[] TilingXZid = { 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 3, 3, 5, 5, 5 };
    public static readonly float[] TilingXPodovi = { 20, 20, 30, 20, 20, 20, 20, 20, 20, 20, 20, 16, 16, 20, 20, 20, 20, 16, 20, 20 };
    public static readonly float[] TilingXTepisi = { 2, 2, 3, 2, 1, 2, 3, 3, 3, 3, 3, 3, 3, 3, 3, 4, 3, 3, 3, 3 };

    public static readonly MaterijalSobe ZidMat = new("ZidKupatilo"), ZidStraneMat = new("ZidStraneKupatilo"),
        PodoviMat = new("PodKupatilo"), Plocice1Mat = new("Plocice1Kupatilo"), Plocice2Mat = new("Plocice2Kupatilo"),
        TepihMat = new("TepihKupatilo"), VrataMat = new("VrataKupatilo");

    private static MaterijalSobe[] Svi => new[] { ZidMat, ZidStraneMat, PodoviMat, Plocice1Mat, Plocice2Mat, TepihMat, VrataMat };

    public static int Verzija()
    {
        int v = 0;
        foreach (var m in Svi) v += m.Verzija;
        return v;
    }

    [OnProcessStart]
    internal static void Resetuj()
    {
        foreach (var m in Svi)
        {
            m.MainTexture = null;
            m.MainTextureScale = Vector2.One;
        }
    }

    /// <summary>The back wall and the side walls, at twice the wallpaper's repeat count.</summary>
    public static void PrebaciSlikuZid(int i)
    {
        var razmera = new Vector2(2 * TilingXZid[K(i)]);
        foreach (var m in new[] { ZidMat, ZidStraneMat })
        {
            m.MainTexture = IzborFinisa.Tekstura(FolderZid, i);
            m.MainTextureScale = razmera;
        }
    }

    /// <summary>The floor and the two tiled bands.</summary>
    public static void PrebaciSlikuPod(int i)
    {
        var razmera = new Vector2(TilingXPodovi[K(i)]);
        foreach (var m in new[] { PodoviMat, Plocice1Mat, Plocice2Mat })
        {
            m.MainTexture = IzborFinisa.Tekstura(FolderPod, i);
            m.MainTextureScale = razmera;
        }
    }

    public static void PrebaciSlikuTepih(int i)
    {
        TepihMat.MainTexture = IzborFinisa.Tekstura(FolderTepih, i);
        TepihMat.MainTextureScale = new Vector2(TilingXTepisi[K(i)]);
    }

    /// <summary>The door's paint (its scale is left as it is).</summary>
    public static void PrebaciSlikuVrata(int i) => VrataMat.MainTexture = IzborFinisa.Tekstura(FolderVrata, i);

    /// <summary>Puts the stored choices on the bathroom (an index outside the catalogue shows item 0).</summary>
    public static void PostaviIzabrane()
    {
        PrebaciSlikuZid(IzborFinisa.Procitaj(KljucZid, BrojStvari));
        PrebaciSlikuPod(IzborFinisa.Procitaj(KljucPod, BrojStvari));
        PrebaciSlikuTepih(IzborFinisa.Procitaj(KljucTepih, BrojStvari));
        PrebaciSlikuVrata(IzborFinisa.Procitaj(KljucVrata, BrojStvari));
    }

    private static int K(int i) => Math.Clamp(i, 0, BrojStvari - 1);
}
