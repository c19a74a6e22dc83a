using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;

namespace ZembraNufo.Game.rooms.Spavaca;

/// <summary>
/// The bedroom's finishes as the room draws them: the wallpaper, the bedding and which of the
/// twelve lamps stands on the bedside table. The decor shop changes them; the room's still picture
/// is drawn again whenever <see cref="Verzija"/> moves.
/// </summary>
public static class SpavacaFinisi
{
    public const int BrojZidova = 20, BrojPosteljina = 20, BrojLampi = 12;

    public const string KljucZid = "SelektovanZidSpavaca", KljucPosteljina = "SelektovanaPosteljina", KljucLampa = "SelektovanaLampa";
    /// <summary>The bedroom takes its wallpapers from the kitchen's folder (each room has its own prices).</summary>
    public const string FolderZid = "MenjanjeSoba/Kuhinja/PaterniZid/", FolderPosteljina = "MenjanjeSoba/Spavaca/Posteljina/";

    /// <summary>Repeat counts by item, each used for x and y.</summary>
    public static readonly float[] TilingXZid = { 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 3, 3, 5, 5, 5 };
    public static readonly float[] TilingXPosteljine = Enumerable.Repeat(5f, BrojPosteljina).ToArray();

    public static readonly MaterijalSobe ZidMat = new("ZidSpavaca"), PosteljinaMat = new("PosteljinaSpavaca");

    private static int lampa, promeneLampe;

    /// <summary>The lamp the bedroom shows, 0..11.</summary>
    public static int Lampa
    {
        get => lampa;
        set { if (value != lampa) { lampa = value; promeneLampe++; } }
    }

    public static int Verzija() => ZidMat.Verzija + PosteljinaMat.Verzija + promeneLampe;

    [OnProcessStart]
    internal static void Resetuj()
    {
        foreach (var m in new[] { ZidMat, PosteljinaMat })
        {
            m.MainTexture = null;
            m.MainTextureScale = Vector2.One;
        }
        lampa = 0;
    }

    public static void PrebaciSlikuZid(int i)
    {
        ZidMat.MainTexture = IzborFinisa.Tekstura(FolderZid, i);
        ZidMat.MainTextureScale = new Vector2(TilingXZid[Math.Clamp(i, 0, BrojZidova - 1)]);
    }

    public static void PrebaciSlikuPosteljina(int i)
    {
        PosteljinaMat.MainTexture = IzborFinisa.Tekstura(FolderPosteljina, i);
        PosteljinaMat.MainTextureScale = new Vector2(TilingXPosteljine[Math.Clamp(i, 0, BrojPosteljina - 1)]);
    }

    public static void PrebaciSlikuLampa(int i) => Lampa = Math.Clamp(i, 0, BrojLampi - 1);

    /// <summary>Puts the stored choices on the bedroom (an index outside the catalogue shows item 0).</summary>
    public static void PostaviIzabrane()
    {
        PrebaciSlikuZid(IzborFinisa.Procitaj(KljucZid, BrojZidova));
        PrebaciSlikuPosteljina(IzborFinisa.Procitaj(KljucPosteljina, BrojPosteljina));
        PrebaciSlikuLampa(IzborFinisa.Procitaj(KljucLampa, BrojLampi));
    }
}
