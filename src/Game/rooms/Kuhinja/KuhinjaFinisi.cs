using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>
/// The kitchen's finishes as the room draws them: the wallpaper, the tablecloth and which of the
/// twelve fridges stands by the wall. The decor shop changes them; the room's still picture is drawn
/// again whenever <see cref="Verzija"/> moves.
/// </summary>
public static class KuhinjaFinisi
{
    public const int BrojZidova = 20, BrojStolnjaka = 20, BrojFrizidera = 12;

    public const string KljucZid = "SelektovanZidKuhinja", KljucSto = "SelektovanStoKuhinja", KljucFrizider = "SelektovanFriziderKuhinja";
    public const string FolderZid = "MenjanjeSoba/Kuhinja/PaterniZid/", FolderSto = "MenjanjeSoba/Kuhinja/Stoljanjaci/";

    /// <summary>How many times each wallpaper and tablecloth repeats across its surface (x and y alike).</summary>
    public static readonly int[] TilingXZid = { 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 3, 3, 5, 5, 5 };
    public static readonly int[] TilingYZid = TilingXZid;
    public static readonly float[] TilingXSto = { 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 3, 5, 5, 5, 5 };
    public static readonly float[] TilingYSto = TilingXSto;

    public static readonly MaterijalSobe ZidMat = new("ZidKuhinja"), StoMat = new("StoKuhinja");

    private static int frizider, promeneFrizidera;

    /// <summary>The fridge the kitchen shows, 0..11.</summary>
    public static int Frizider
    {
        get => frizider;
        set { if (value != frizider) { frizider = value; promeneFrizidera++; } }
    }

    public static int Verzija() => ZidMat.Verzija + StoMat.Verzija + promeneFrizidera;

    [OnProcessStart]
    internal static void Resetuj()
    {
        foreach (var m in new[] { ZidMat, StoMat })
        {
            m.MainTexture = null;
            m.MainTextureScale = Vector2.One;
        }
        frizider = 0;
    }

    public static void PrebaciSlikuZid(int i)
    {
        ZidMat.MainTexture = IzborFinisa.Tekstura(FolderZid, i);
        int k = Math.Clamp(i, 0, BrojZidova - 1);
        ZidMat.MainTextureScale = new Vector2(TilingXZid[k], TilingYZid[k]);
    }

    /// <summary>The tablecloth (the table's cloth is the second category of the kitchen's shop).</summary>
    public static void PrebaciSlikuPod(int i)
    {
        StoMat.MainTexture = IzborFinisa.Tekstura(FolderSto, i);
        int k = Math.Clamp(i, 0, BrojStolnjaka - 1);
        StoMat.MainTextureScale = new Vector2(TilingXSto[k], TilingYSto[k]);
    }

    public static void PrebaciSlikuFrizider(int i) => Frizider = Math.Clamp(i, 0, BrojFrizidera - 1);

    /// <summary>Puts the stored choices on the kitchen (an index outside the catalogue shows item 0).</summary>
    public static void PostaviIzabrane()
    {
        PrebaciSlikuZid(IzborFinisa.Procitaj(KljucZid, BrojZidova));
        PrebaciSlikuPod(IzborFinisa.Procitaj(KljucSto, BrojStolnjaka));
        PrebaciSlikuFrizider(IzborFinisa.Procitaj(KljucFrizider, BrojFrizidera));
    }
}
