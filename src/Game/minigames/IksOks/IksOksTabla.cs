using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.minigames.IksOks;

/// <summary>
/// What the one-player and the two-player controllers share: the nine cells ("Polje0" to
/// "Polje8", -1 empty, 0 X, 1 O), the eight lines in their fixed order with a strike object each,
/// the marks, the result panel and its captions, the three score texts and the way home.
/// Taps are read as on every screen (press and release on one name, the pressed look from press
/// to release); the controllers take no back key, the game screen does.
/// </summary>
public abstract class IksOksTabla : EkranSaKlikom
{
    public const string PoljePrefiks = "Polje";
    public const string OkDugme = "OkDugme", ExitDugme = "ExitDugme";
    public const string KrajIgrice = "KrajMiniIgriceIksOks";
    public const int Prazno = -1, Iks = 0, Oks = 1;
    /// <summary>Results as the result routine takes them.</summary>
    public const int PobedaX = 3, PobedaO = 1, Nereseno = 2;

    /// <summary>The eight lines in the order every search walks them; line k is shown by strike k.</summary>
    public static readonly int[][] LinijePolja =
    {
        new[] { 0, 1, 2 }, new[] { 3, 4, 5 }, new[] { 6, 7, 8 },
        new[] { 0, 3, 6 }, new[] { 1, 4, 7 }, new[] { 2, 5, 8 },
        new[] { 0, 4, 8 }, new[] { 2, 4, 6 },
    };

    public int[] Stanje = Enumerable.Repeat(Prazno, 9).ToArray();
    public int brojPoteza;

    public GameObject?[] PoljaXPolja = new GameObject?[9];
    public GameObject?[] PoljaYPolja = new GameObject?[9];
    public GameObject?[] Linije = new GameObject?[8];
    /// <summary>X wins, O wins, draws.</summary>
    public TextRenderer?[] Rezultati = new TextRenderer?[3];
    public GameObject? Poruka, PobedioText, NereshenoText, PorukaX, PorukaY;
    public GameObject? loader;
    public AudioSource? zvukPotez, DugmeZvuk;

    protected IksOksTabla() => NivoNazad = null;

    /// <summary>Whether the result panel is up (the board takes no moves behind it).</summary>
    public bool PorukaPrikazana => Poruka is { ActiveSelf: true };

    /// <summary>The cell a name stands for, or -1.</summary>
    public static int PoljeIzImena(string ime)
        => ime.Length == PoljePrefiks.Length + 1 && ime.StartsWith(PoljePrefiks, StringComparison.Ordinal)
            && ime[^1] is >= '0' and <= '8' ? ime[^1] - '0' : -1;

    /// <summary>True when some line holds <paramref name="vrednost"/> three times; only the first
    /// such line in table order has its strike shown.</summary>
    public bool ProveriKrajIgre(int vrednost)
    {
        for (int k = 0; k < LinijePolja.Length; k++)
        {
            var l = LinijePolja[k];
            if (Stanje[l[0]] != vrednost || Stanje[l[1]] != vrednost || Stanje[l[2]] != vrednost) continue;
            Linije[k]?.SetActive(true);
            return true;
        }
        return false;
    }

    /// <summary>The mark of every occupied cell shown; the move's sound.</summary>
    public virtual void PromeniPolja()
    {
        for (int i = 0; i < 9; i++)
        {
            if (Stanje[i] == Iks) PoljaXPolja[i]?.SetActive(true);
            else if (Stanje[i] == Oks) PoljaYPolja[i]?.SetActive(true);
        }
        Pusti(zvukPotez);
    }

    /// <summary>Every cell empty with both of its marks hidden, every strike hidden, no moves made.</summary>
    protected void OcistiTablu()
    {
        for (int i = 0; i < 9; i++)
        {
            Stanje[i] = Prazno;
            PoljaXPolja[i]?.SetActive(false);
            PoljaYPolja[i]?.SetActive(false);
        }
        foreach (var l in Linije) l?.SetActive(false);
        brojPoteza = 0;
    }

    /// <summary>The result panel's captions: who won beside the winner's mark, or the draw.</summary>
    protected void PodesiPoruku(int rez)
    {
        PobedioText?.SetActive(rez != Nereseno);
        NereshenoText?.SetActive(rez == Nereseno);
        PorukaX?.SetActive(rez == PobedaX);
        PorukaY?.SetActive(rez == PobedaO);
    }

    protected void PrikaziRezultate(int x, int o, int nereseno)
    {
        int[] brojevi = { x, o, nereseno };
        for (int i = 0; i < Rezultati.Length && i < 3; i++)
            if (Rezultati[i] is { } t) t.Text = brojevi[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Home through the scene's loader, telling the hub the game ended.</summary>
    protected void Izlaz()
    {
        Pusti(DugmeZvuk);
        UKucu(loader);
    }

    /// <summary>Tells the hub the game ended (when there is one) and starts the loader home.</summary>
    internal static void UKucu(GameObject? loader)
    {
        var hub = GameObject.Find("Komunikacija");
        hub?.SendMessage(nameof(Komunikacija.LogujFBDogadjaj), KrajIgrice);
        hub?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), KrajIgrice);
        loader?.SetActive(true);
    }

    protected static void Pusti(AudioSource? zvuk) => zvuk?.Play();

    protected static Komunikacija? Hub() => Komunikacija.instance is { IsDestroyed: false } k ? k : null;
}
