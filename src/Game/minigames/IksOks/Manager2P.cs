using System.Collections;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.IksOks;

/// <summary>
/// Two players sharing the board: X and O take turns, no computer and no coins. The side to move
/// is drawn at even odds when the mode is first entered; afterwards the side that did not place the
/// last mark opens the next game. Results are counted under the three two-player keys.
/// </summary>
public class Manager2P : IksOksTabla
{
    public const string JedanIgrac = "1PL";
    public const string KljucX = "brojPobedaXMulti", KljucO = "brojPobedaOMulti", KljucNereseno = "brojNeresenoMulti";

    /// <summary>X is to move; otherwise O.</summary>
    public bool Igrac1;
    public int brojPobedaX, brojPobedaO, brojNereseno;

    public GameObject? TurnZnakX, TurnZnakY;
    public GameObject? GornjiMulti, Singleplayer, SingleGornji;

    private bool pokrenut;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (pokrenut) return;
        pokrenut = true;
        UcitajStatistiku();
        for (int i = 0; i < 9; i++) Stanje[i] = Prazno;
        Resetuj(1);
        Igrac1 = Manager.Slucaj.Next(0, 100) <= 49;
        PokaziPotez();
    }

    public void UcitajStatistiku()
    {
        if (Store.HasKey(KljucX))
        {
            brojPobedaX = Store.GetInt(KljucX, 0);
            brojPobedaO = Store.GetInt(KljucO, 0);
            brojNereseno = Store.GetInt(KljucNereseno, 0);
        }
        else
        {
            Store.SetInt(KljucX, 0);
            Store.SetInt(KljucO, 0);
            Store.SetInt(KljucNereseno, 0);
        }
        PrikaziRezultate(brojPobedaX, brojPobedaO, brojNereseno);
    }

    public void SacuvajStatistiku()
    {
        Store.SetInt(KljucX, brojPobedaX);
        Store.SetInt(KljucO, brojPobedaO);
        Store.SetInt(KljucNereseno, brojNereseno);
    }

    /// <summary>The statistics screen's reset reaches the totals in memory too.</summary>
    public void ObrisiBrojace()
    {
        brojPobedaX = brojPobedaO = brojNereseno = 0;
        PrikaziRezultate(0, 0, 0);
    }

    /// <summary>A cleared board; the side to move stays.</summary>
    public void Resetuj(int tez)
    {
        OcistiTablu();
        PrikaziRezultate(brojPobedaX, brojPobedaO, brojNereseno);
        PokaziPotez();
    }

    public void Unesi(int polje, int igrac)
    {
        Stanje[polje] = igrac == Iks ? Iks : Oks;
        Igrac1 = Stanje[polje] == Oks;
        PromeniPolja();
        brojPoteza++;
        if (ProveriKrajIgre(Iks)) StartCoroutine(SacekajIResetuj(2f, PobedaX));
        else if (ProveriKrajIgre(Oks)) StartCoroutine(SacekajIResetuj(2f, PobedaO));
        else if (brojPoteza == 9) StartCoroutine(SacekajIResetuj(2f, Nereseno));
    }

    public override void PromeniPolja()
    {
        for (int i = 0; i < 9; i++)
        {
            if (Stanje[i] == Iks) PoljaXPolja[i]?.SetActive(true);
            else if (Stanje[i] == Oks) PoljaYPolja[i]?.SetActive(true);
        }
        PokaziPotez();
        Pusti(zvukPotez);
    }

    private void PokaziPotez()
    {
        TurnZnakX?.SetActive(Igrac1);
        TurnZnakY?.SetActive(!Igrac1);
    }

    public IEnumerator SacekajIResetuj(float t, int rez)
    {
        PodesiPoruku(rez);
        if (rez == PobedaX) brojPobedaX++;
        else if (rez == PobedaO) brojPobedaO++;
        else brojNereseno++;
        PrikaziRezultate(brojPobedaX, brojPobedaO, brojNereseno);
        SacuvajStatistiku();
        Poruka?.SetActive(true);
        yield break;
    }

    public void NastaviIgru()
    {
        Poruka?.SetActive(false);
        Resetuj(1);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        int polje = PoljeIzImena(ime);
        if (polje >= 0)
        {
            // The board rests under the result panel: a finished game takes no more marks.
            if (Stanje[polje] == Prazno && !PorukaPrikazana) Unesi(polje, Igrac1 ? Iks : Oks);
            return;
        }
        switch (ime)
        {
            case OkDugme:
                Pusti(DugmeZvuk);
                NastaviIgru();
                break;
            case JedanIgrac:
                Pusti(DugmeZvuk);
                Poruka?.SetActive(false);
                GornjiMulti?.SetActive(false);
                Singleplayer?.SetActive(true);
                SingleGornji?.SetActive(true);
                Singleplayer?.SendMessage(nameof(Manager.Resetuj), 1);
                Singleplayer?.SendMessage(nameof(Manager.UcitajStatistiku));
                GameObject.SetActive(false);
                break;
            case ExitDugme: Izlaz(); break;
        }
    }
}
