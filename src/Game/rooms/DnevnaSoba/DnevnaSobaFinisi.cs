using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.rooms.DnevnaSoba;

/// <summary>A material of a room's drawing: the texture a surface is painted with and how many
/// times it repeats across that surface (x, y).</summary>
public sealed class MaterijalSobe
{
    public MaterijalSobe(string ime) => Ime = ime;

    private Texture? tekstura;
    private Vector2 razmera = Vector2.One;
    private int izmene;

    public string Ime { get; }
    /// <summary>Null: the surface is painted in its plain colour.</summary>
    public Texture? MainTexture { get => tekstura; set { tekstura = value; izmene++; } }
    public Vector2 MainTextureScale { get => razmera; set { razmera = value; izmene++; } }

    /// <summary>How wide one copy of the texture is drawn on a surface that, repeated once, it would
    /// cover <paramref name="jednom"/> units across: the repeat count divides it.</summary>
    public float Ploca(float jednom) => jednom / MathF.Max(0.5f, razmera.X);

    /// <summary>Grows with every change of the material or of its texture's pixels (the room's
    /// still picture is drawn again when it does).</summary>
    public int Verzija => izmene + (tekstura?.Version ?? 0);
}

/// <summary>The rooms' finishes by index: the stored choice and the texture path of an item.</summary>
public static class IzborFinisa
{
    /// <summary>The choice stored in <paramref name="kljuc"/>, in 0..<paramref name="broj"/>-1: anything
    /// else (a damaged store or an old save) reads as item 0 and is logged; the key is left as it is.</summary>
    public static int Procitaj(string kljuc, int broj)
    {
        int i = Store.GetInt(kljuc, 0);
        if (i >= 0 && i < broj) return i;
        Debug.LogWarning($"\"{kljuc}\" = {i} nije u katalogu, pokazujem 0");
        return 0;
    }

    /// <summary>The texture of item <paramref name="i"/> in a finish folder.</summary>
    public static Texture? Tekstura(string folder, int i) => Resources.LoadTexture(folder + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

/// <summary>
/// The living room's finishes: the wall, the floor and the carpet, each a texture by index from its
/// folder, with the floors' and carpets' repeat counts. The room is drawn with these materials; the
/// decor shop changes them and the stored choice ("SelektovanZidDnevna", "SelektovanPodDnevna",
/// "SelektovanTepihDnevna", item 0 when absent) is put on them when the house opens.
/// </summary>
public static class DnevnaSobaFinisi
{
    public const int BrojStvari = 10;
    public const string KljucZid = "SelektovanZidDnevna", KljucPod = "SelektovanPodDnevna", KljucTepih = "SelektovanTepihDnevna";
    public const string FolderZid = "MenjanjeSoba/Dnevna/PaterniZid/", FolderPod = "MenjanjeSoba/Dnevna/PaterniPodDnevna/",
        FolderTepih = "MenjanjeSoba/Dnevna/PaterniTepihDnevna/";

    /// <summary>Repeat counts of the floors and carpets, by item.</summary>
    public static readonly Vector2[] PlocePoda =
    {
        new(1, 1), new(2, 2), new(2, 1), new(1, 1), new(2, 2), new(2, 2), new(2, 1), new(3, 3), new(2, 2), new(2, 2),
    };
    public static readonly Vector2[] PloceTepiha =
    {
        new(3, 2), new(2, 2), new(4, 4), new(3, 3), new(1, 1), new(5, 5), new(3, 3), new(3, 3), new(2, 2), new(2, 2),
    };

    public static readonly MaterijalSobe ZidMat = new("ZidDnevna"), PodoviMat = new("PodDnevna"), TepihMat = new("TepihDnevna");

    /// <summary>Changes whenever a finish does: the room's still picture is drawn again then.</summary>
    public static int Verzija() => ZidMat.Verzija + PodoviMat.Verzija + TepihMat.Verzija;

    /// <summary>The wall now shown (its add-on decoration goes with it).</summary>
    public static int Zid { get; private set; }

    /// <summary>One decoration per wall, shown only with its wall (objects of the room's view).</summary>
    public static GameObject?[] dodaciZaZidove = Array.Empty<GameObject?>();

    [OnProcessStart]
    internal static void Resetuj()
    {
        foreach (var m in new[] { ZidMat, PodoviMat, TepihMat })
        {
            m.MainTexture = null;
            m.MainTextureScale = Vector2.One;
        }
        Zid = 0;
        dodaciZaZidove = Array.Empty<GameObject?>();
    }

    public static void PrebaciSlikuZid(int i)
    {
        ZidMat.MainTexture = IzborFinisa.Tekstura(FolderZid, i);
        Zid = i;
        foreach (var d in dodaciZaZidove) d?.SetActive(false);
        if (i >= 0 && i < dodaciZaZidove.Length) dodaciZaZidove[i]?.SetActive(true);
    }

    public static void PrebaciSlikuPod(int i)
    {
        PodoviMat.MainTexture = IzborFinisa.Tekstura(FolderPod, i);
        PodoviMat.MainTextureScale = PlocePoda[Math.Clamp(i, 0, BrojStvari - 1)];
    }

    public static void PrebaciSlikuTepih(int i)
    {
        TepihMat.MainTexture = IzborFinisa.Tekstura(FolderTepih, i);
        TepihMat.MainTextureScale = PloceTepiha[Math.Clamp(i, 0, BrojStvari - 1)];
    }

    /// <summary>Puts the stored choices on the room. A stored index outside the catalogue (a damaged
    /// store or an old save) shows item 0 and is logged; the key itself is left as it is.</summary>
    public static void PostaviIzabrane()
    {
        PrebaciSlikuZid(Izabran(KljucZid));
        PrebaciSlikuPod(Izabran(KljucPod));
        PrebaciSlikuTepih(Izabran(KljucTepih));
    }

    private static int Izabran(string kljuc) => IzborFinisa.Procitaj(kljuc, BrojStvari);
}
