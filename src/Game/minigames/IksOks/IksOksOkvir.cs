using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;

namespace ZembraNufo.Game.minigames.IksOks;

/// <summary>The screen switcher (object "GLAVNI"): statistics 0, game 1, themes 2; exactly the
/// chosen one is shown. The game screen shows at start.</summary>
public class GlavnaSve : Behaviour
{
    public const string ImeObjekta = "GLAVNI";
    public const int EkranStatistika = 0, EkranIgra = 1, EkranTeme = 2;

    public GameObject?[] Ekrani = new GameObject?[3];

    protected override void Start() => Ukljuci(EkranIgra);

    public void UkljuciEkran(string pom)
    {
        if (int.TryParse(pom, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) Ukljuci(i);
    }

    private void Ukljuci(int indeks)
    {
        for (int i = 0; i < Ekrani.Length; i++)
            if (i != indeks) Ekrani[i]?.SetActive(false);
        if (indeks >= 0 && indeks < Ekrani.Length) Ekrani[indeks]?.SetActive(true);
    }

    /// <summary>Sent by the screens' buttons: one of them by its index.</summary>
    internal static void Prebaci(int indeks) => GameObject.Find(ImeObjekta)?.SendMessage(nameof(UkljuciEkran), indeks.ToString(CultureInfo.InvariantCulture));
}

/// <summary>The game screen's own buttons and back key: statistics, themes, and home.</summary>
public class GamePlay : EkranSaKlikom
{
    public const string Stats = "Stats", Themes = "Themes";

    /// <summary>The one-player controller's object, switched on when the scene starts.</summary>
    public GameObject? Manager;
    public GameObject? loader;

    protected override void Start() => Manager?.SetActive(true);

    protected override void NazadAkcija() => IksOksTabla.UKucu(loader);

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == Stats) GlavnaSve.Prebaci(GlavnaSve.EkranStatistika);
        else if (ime == Themes) GlavnaSve.Prebaci(GlavnaSve.EkranTeme);
    }
}

/// <summary>The statistics screen: filled each time it shows, two resets, and back to the game.</summary>
public class StatsSkripta : EkranSaKlikom
{
    public const string CloseStats = "CloseStats", DugmeReset1Play = "DugmeReset1Play", DugmeReset2Play = "DugmeReset2Play";
    public AudioSource? DugmeZvuk;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameObject.Find(StartScript.ImeObjekta)?.SendMessage(nameof(StartScript.PrikaziStatistiku));
    }

    protected override void NazadAkcija() => GlavnaSve.Prebaci(GlavnaSve.EkranIgra);

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case CloseStats:
                DugmeZvuk?.Play();
                GlavnaSve.Prebaci(GlavnaSve.EkranIgra);
                break;
            case DugmeReset1Play:
                DugmeZvuk?.Play();
                GameObject.Find(StartScript.ImeObjekta)?.SendMessage(nameof(StartScript.ResetujStatistiku1));
                break;
            case DugmeReset2Play:
                DugmeZvuk?.Play();
                GameObject.Find(StartScript.ImeObjekta)?.SendMessage(nameof(StartScript.ResetujStatistiku2));
                break;
        }
    }
}

/// <summary>
/// The statistics card's figures (object "Start"): the fifteen one-player keys into
/// <see cref="Total"/> and the four difficulty rows, the three two-player keys into
/// <see cref="TwoPlayers"/>; each row shows X wins, O wins, draws.
/// </summary>
public class StartScript : Behaviour
{
    public const string ImeObjekta = "Start";

    public TextRenderer?[] Total = new TextRenderer?[3], Easy = new TextRenderer?[3], Medium = new TextRenderer?[3],
        Hard = new TextRenderer?[3], Expert = new TextRenderer?[3], TwoPlayers = new TextRenderer?[3];
    public GameObject? Statistika, Themes, SvePocetak;
    /// <summary>The controllers, whose counters a reset clears as well.</summary>
    public Manager? jedanIgrac;
    public Manager2P? dvaIgraca;

    private IEnumerable<TextRenderer?> JedanIgracTekstovi => Total.Concat(Easy).Concat(Medium).Concat(Hard).Concat(Expert);

    private static readonly string[] DvaIgracaKljucevi = { Manager2P.KljucX, Manager2P.KljucO, Manager2P.KljucNereseno };

    public void PrikaziStatistiku()
    {
        Popuni(JedanIgracTekstovi, Manager.KljuceviStatistike);
        Popuni(TwoPlayers, DvaIgracaKljucevi);
        Statistika?.SetActive(true);
    }

    private static void Popuni(IEnumerable<TextRenderer?> tekstovi, IReadOnlyList<string> kljucevi)
    {
        int i = 0;
        foreach (var t in tekstovi)
        {
            if (t is not null) t.Text = Store.GetInt(kljucevi[i], 0).ToString(CultureInfo.InvariantCulture);
            i++;
        }
    }

    public void ResetujStatistiku1()
    {
        Nuliraj(JedanIgracTekstovi, Manager.KljuceviStatistike);
        jedanIgrac?.ObrisiBrojace();
    }

    public void ResetujStatistiku2()
    {
        Nuliraj(TwoPlayers, DvaIgracaKljucevi);
        dvaIgraca?.ObrisiBrojace();
    }

    private static void Nuliraj(IEnumerable<TextRenderer?> tekstovi, IEnumerable<string> kljucevi)
    {
        foreach (var k in kljucevi) Store.SetInt(k, 0);
        foreach (var t in tekstovi) if (t is not null) t.Text = "0";
    }

    public void ZatvoriThemeMenu()
    {
        Themes?.SetActive(false);
        SvePocetak?.SetActive(true);
    }

    public void Ocenio(string p) => Store.SetString("ocenio", "1");
}

/// <summary>The statistics card's captions, loaded each time the card shows.</summary>
public class IksOksXML : XmlMiniLoader
{
    public IksOksXML() : base([43, 44, 45, 47, 46, 46, 48, 48, 49]) { }
    protected override void OnEnable() => PromeniJezik();
    public void PromeniJezik() => Prolaz();
}

/// <summary>The game screen's captions: the four difficulties (tabs and statistics rows), the
/// result panels' "wins" and "draw", the themes title, the two mode buttons and the themes' way back.</summary>
public class IksOksIgraXML : XmlMiniLoader
{
    public const int CvorEasy = 7, CvorPobedio = 11, CvorNereseno = 12, CvorTeme = 13, CvorJedanIgrac = 44, CvorDvaIgraca = 45;
    public IksOksIgraXML() : base([7, 8, 9, 10, 7, 8, 9, 10, 11, 11, 12, 12, 13, 44, 45, 49]) { }
    protected override void Start() => PromeniJezik();
    public void PromeniJezik() => Prolaz();
}

/// <summary>The themes screen: three looks of the board, the chosen one kept under "IksOksTema";
/// its back button and the back key return to the game.</summary>
public class TemeEkran : EkranSaKlikom
{
    public const string Kljuc = "IksOksTema", TemaPrefiks = "Tema", CloseThemes = "CloseThemes";
    public const int BrojTema = 3;
    public AudioSource? DugmeZvuk;

    /// <summary>The board's look now (0 paper, 1 chalkboard, 2 garden).</summary>
    public static int Trenutna => Math.Clamp(Store.GetInt(Kljuc, 0), 0, BrojTema - 1);

    protected override void NazadAkcija() => GlavnaSve.Prebaci(GlavnaSve.EkranIgra);

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == CloseThemes)
        {
            DugmeZvuk?.Play();
            GlavnaSve.Prebaci(GlavnaSve.EkranIgra);
        }
        else if (ime.StartsWith(TemaPrefiks, StringComparison.Ordinal) && ime.Length == TemaPrefiks.Length + 1
                 && ime[^1] - '0' is var t and >= 0 and < BrojTema)
        {
            DugmeZvuk?.Play();
            Store.SetInt(Kljuc, t);
        }
    }
}
