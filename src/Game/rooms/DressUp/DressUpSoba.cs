using System.Collections;
using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.dialogs;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.DnevnaSoba;
using Dnevna = ZembraNufo.Game.rooms.DnevnaSoba.DnevnaSoba;
using ZembraNufo.Game.services;
using static ZembraNufo.Game.rooms.DressUp.DressUpKatalog;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.DressUp;

/// <summary>
/// The wardrobe: caps, eyes, glasses, outfits and skins tried on the pet as the player browses them,
/// bought with coins (or early, through the locked-until offer) and chosen. The pet reacts to a new
/// look at most once every 4 s. Leaving goes back to the room that opened the wardrobe, or to the
/// living room after a change of style.
/// </summary>
public class DressUpSoba : SobaSaKlikom
{
    public const float RazmakReakcije = 4f;
    public const int ZvukKorak = 8, ZvukIzaberi = 59, ZvukZakljucano = 5, ZvukStajling = 22, AnimacijaPosle = 27;
    public const string Kupljeno = "aaa";

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public PozicijeBrumceta? stajling;
    public Transform? BrumceModel;
    public xmlParser? xml;
    public ZvuciSve? kojiZvuk;
    public CoinsKontroler? kontrolaNovcica;
    public GameObject? NewStuff;
    /// <summary>The four state objects: chosen, owned, for sale, locked.</summary>
    public GameObject?[] DugmiciSelect = new GameObject?[4];
    /// <summary>One highlight per category.</summary>
    public GameObject?[] PlaviDugmici = new GameObject?[5];
    /// <summary>The badges of the five categories, each with its count text.</summary>
    public GameObject?[] notif = new GameObject?[5];
    public TextRenderer?[] notifTekst = new TextRenderer?[5];
    public TextRenderer? imeDelaText, unlocksAtText, cenaItemaText, cenaItema2Text;

    /// <summary>What the pet wears now (preview) and what is chosen, per category.</summary>
    public readonly int[] trenutni = new int[5], izabrani = new int[5];
    public int TrenutnoSelektovan;
    public int noviBroj;
    public bool animMenjaStajling = true;
    /// <summary>The state of the previewed item: 0 chosen, 1 owned, 2 for sale, 3 locked.</summary>
    public int Stanje { get; private set; }

    protected override void Awake() => LockedUntilDijalog.PromenioStajling = static () => DressUpSobaStanje.promenioStajling = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozDnevnaSoba;
        kontrolaAnimacija?.UgasiSlushanje();
        kontrolaAnimacija?.ZaustaviCekanje(1);
        animMenjaStajling = true;
        for (int k = 0; k < Kategorije.Length; k++)
        {
            var kat = Kategorije[k];
            int n = Store.GetInt(kat.Kljuc, kat.Podrazumevano);
            if (kat.UOpsegu(n) != n) Debug.LogWarning($"DressUpSoba: {kat.Kljuc} = {n} ne postoji, uzimam {kat.UOpsegu(n)}");
            izabrani[k] = trenutni[k] = kat.UOpsegu(n);
        }
        Selektuj(Kape);
        PodesiNotifikacijeNovihStvari();
    }

    protected override void OnDisable()
    {
        animMenjaStajling = false;
        // A reaction still waiting to start is dropped too: it belongs to the wardrobe just left.
        CancelInvoke(nameof(PustiAnimMenjaStajling));
        CancelInvoke(nameof(SacekajZaPonovo));
        StopCoroutine(nameof(ZvukZaStajling));
        if (GPlaySkripta.mozeDisable) VratiNaOdabrane();
        kontrolaAnimacija?.ResetujeBrojZaIdle();
        kojiZvuk?.ZaustaviZvuk();
    }

    // ---- taps ------------------------------------------------------------------------------------

    public override void KlikNa3DObjekat(string ime) { }

    protected override void NazadAkcija() => Napusti();

    public override void KlikNa2DObjekat(string ime)
    {
        if (!ime.Contains("Duggme", StringComparison.Ordinal)) return;
        int kategorija = Array.FindIndex(Kategorije, k => k.Dugme == ime);
        if (kategorija >= 0)
        {
            Zvuk(ZvukKorak);
            if (kategorija != TrenutnoSelektovan) Selektuj(kategorija);
            PromeniDesno();
            ProveriDeo();
        }
        else switch (ime)
        {
            case "StrelicaLevoDuggme":
                Zvuk(ZvukKorak);
                PromeniLevo();
                ProveriDeo();
                break;
            case "StrelicaDesnoDuggme":
                Zvuk(ZvukKorak);
                PromeniDesno();
                ProveriDeo();
                break;
            case "ZakljucanoDuggme":
                Zvuk(ZvukZakljucano);
                Debug.Log("zakljucano je kupi ga skuplje");
                ZakljucanoJe();
                break;
            case "OtkljucanoDuggme":
                Zvuk(ZvukKorak);
                Debug.Log("otkljucano je kupi ga");
                OtkljucanoJeKupi();
                break;
            case "UpaljenoDuggme":
                Zvuk(ZvukKorak);
                Debug.Log("otkljucano je i kupljeno podesi ovaj deo");
                IzaberiDeo();
                ProveriDeo();
                DressUpSobaStanje.promenioStajling = true;
                break;
            case "CloseDuggme":
                Zvuk(0);
                Napusti();
                break;
            case "CoinsHolderDuggme":
                Zvuk(0);
                var hub = GameObject.Find("Komunikacija");
                hub?.SendMessage(nameof(Komunikacija.LogujFBDogadjaj), "OtvaraShopIzDressUpSobe");
                hub?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), "OtvaraShopIzDressUpSobe");
                K.Posalji(nameof(K.UpaliShopZaCoins));
                break;
        }
        PodesiNotifikacijeNovihStvari();
    }

    /// <summary>Back to the room the wardrobe was opened from; to the living room after a new look.</summary>
    public void Napusti()
    {
        string poruka;
        if (DressUpSobaStanje.promenioStajling) poruka = nameof(K.UpaliSobuDnevnu);
        else if (Dnevna.DressUpIzDnevne) { Dnevna.DressUpIzDnevne = false; poruka = nameof(K.UpaliSobuDnevnu); }
        else if (Kuhinja.KuhinjaSoba.DressUpIzKuhinje) { Kuhinja.KuhinjaSoba.DressUpIzKuhinje = false; poruka = nameof(K.UpaliSobuKuhinju); }
        else if (Kupatilo.KupatiloSoba.DressUpIzKupatilo) { Kupatilo.KupatiloSoba.DressUpIzKupatilo = false; poruka = nameof(K.UpaliSobuKupatilo); }
        else if (Spavaca.SpavacaSoba.DressUpIzSpavace) { Spavaca.SpavacaSoba.DressUpIzSpavace = false; poruka = nameof(K.UpaliSobuSpavacu); }
        // With no room's flag the wardrobe goes to the main room shown before it (the flow's previous
        // room would be the wardrobe itself).
        else poruka = GlavneSobe.Poruka(K.prethodnaSoba);
        K.Posalji(poruka);
    }

    // ---- categories and items --------------------------------------------------------------------

    public void Selektuj(int deo)
    {
        TrenutnoSelektovan = deo;
        for (int i = 0; i < PlaviDugmici.Length; i++)
        {
            PlaviDugmici[i]?.SetActive(i == deo);
            var dugme = GameObject.Find(Kategorije[i].Dugme);
            dugme?.GetComponent<Animator>()?.SetBool("treperiDugme", i == deo);
        }
        VratiNaOdabrane();
        ProveriDeo();
    }

    /// <summary>Every preview back to the chosen item, put on the pet, and the style keys written.</summary>
    public void VratiNaOdabrane()
    {
        foreach (int k in new[] { Kape, Oci, Naocare, Odela, Skin })
        {
            trenutni[k] = izabrani[k];
            Postavi(k, trenutni[k]);
        }
        UpisiStajling();
    }

    private void UpisiStajling()
    {
        foreach (int k in new[] { Naocare, Kape, Odela, Skin, Oci }) Store.SetInt(Kategorije[k].Kljuc, izabrani[k]);
    }

    /// <summary>Chooses the previewed item. The style keys are written at once, so a game killed
    /// right after keeps the new look.</summary>
    public void IzaberiDeo()
    {
        Zvuk(ZvukIzaberi);
        izabrani[TrenutnoSelektovan] = trenutni[TrenutnoSelektovan];
        UpisiStajling();
    }

    public void PromeniDesno()
    {
        var kat = Kategorije[TrenutnoSelektovan];
        int i = trenutni[TrenutnoSelektovan];
        trenutni[TrenutnoSelektovan] = IspitajSledeciElement(TrenutnoSelektovan) ? kat.UOpsegu(noviBroj) : kat.Sledeci(i);
        Postavi(TrenutnoSelektovan, trenutni[TrenutnoSelektovan]);
    }

    public void PromeniLevo()
    {
        var kat = Kategorije[TrenutnoSelektovan];
        int i = trenutni[TrenutnoSelektovan];
        trenutni[TrenutnoSelektovan] = IspitajSledeciElement(TrenutnoSelektovan) ? kat.UOpsegu(noviBroj) : kat.Prethodni(i);
        Postavi(TrenutnoSelektovan, trenutni[TrenutnoSelektovan]);
    }

    /// <summary>The first item of category <paramref name="deo"/> the level has unlocked and the player
    /// has not yet looked at, in <see cref="noviBroj"/>.</summary>
    public bool IspitajSledeciElement(int deo)
    {
        int j = Kategorije[deo].PrviNov(noviBroj);
        if (j < 0) return false;
        noviBroj = j;
        return true;
    }

    public void PodesiNotifikacijeNovihStvari()
    {
        for (int k = 0; k < Kategorije.Length; k++)
        {
            int broj = Kategorije[k].BrojNovih();
            notif[k]?.SetActive(broj > 0);
            if (broj > 0 && notifTekst[k] is { } t) t.Text = broj.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The previewed item's state, its name, level and price, and the "new" sticker the first
    /// time an unlocked item for sale is looked at.</summary>
    public void ProveriDeo()
    {
        var kat = Kategorije[TrenutnoSelektovan];
        int i = trenutni[TrenutnoSelektovan];
        bool novo = false;
        int stanje;
        if (i == izabrani[TrenutnoSelektovan]) stanje = Prodavnica.Izabrano;
        else if (i == -1) stanje = Prodavnica.Tvoje;
        else stanje = Prodavnica.Stanje(kat, i, izabrani[TrenutnoSelektovan], !kat.ImaNista && i == 0, out novo);
        xml ??= GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>();
        if (TrenutnoSelektovan == Naocare) Debug.Log("Provera " + i.ToString(CultureInfo.InvariantCulture));
        PromeniDugme(stanje);

        if (i == -1)
        {
            Postavi(imeDelaText, xml?.VratiMiTekst(TekstNista));
            Postavi(unlocksAtText, "");
            Postavi(cenaItemaText, "");
            Postavi(cenaItema2Text, "");
        }
        else
        {
            Postavi(imeDelaText, xml?.VratiMiTekst(kat.Imena[i]));
            Postavi(unlocksAtText, kat.Leveli[i].ToString(CultureInfo.InvariantCulture));
            string cena = kat.Cene[i].ToString(CultureInfo.InvariantCulture);
            Postavi(cenaItemaText, cena);
            Postavi(cenaItema2Text, cena);
        }
        NewStuff?.SetActive(novo);
    }

    private static void Postavi(TextRenderer? t, string? tekst)
    {
        if (t is not null && tekst is not null) t.Text = tekst;
    }

    public void PromeniDugme(int koji)
    {
        Stanje = koji;
        for (int i = 0; i < DugmiciSelect.Length; i++)
        {
            if (DugmiciSelect[i] is not { } go) continue;
            go.SetActive(i == koji);
            go.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    public void OtkljucanoJeKupi()
    {
        var kat = Kategorije[TrenutnoSelektovan];
        int i = trenutni[TrenutnoSelektovan];
        if (i < 0) return;
        if (kontrolaNovcica is null)
        {
            PrikaziNemaPare();
            return;
        }
        if (!Prodavnica.Kupi(kat, i, () => { IzaberiDeo(); ProveriDeo(); })) return;
        DressUpSobaStanje.promenioStajling = true;
    }

    public void ZakljucanoJe()
    {
        int i = trenutni[TrenutnoSelektovan];
        if (i >= 0) Prodavnica.PonudiZakljucano(Kategorije[TrenutnoSelektovan], i);
    }

    public void PrikaziNemaPare() => Prodavnica.PrikaziNemaPare();

    /// <summary>The locked-until dialog's reply after an early buy: the item is chosen.</summary>
    public void PodesiPosleSkupljeKupovine()
    {
        IzaberiDeo();
        ProveriDeo();
    }

    // ---- the pet's look and its reaction ---------------------------------------------------------

    /// <summary>Puts item <paramref name="k"/> of category <paramref name="deo"/> on the pet, then maybe reacts.</summary>
    private void Postavi(int deo, int k)
    {
        if (stajling is not null)
        {
            switch (deo)
            {
                case Kape: stajling.kojeKape = k; break;
                case Oci: stajling.kojeOko = k; break;
                case Naocare: stajling.kojeNaocare = k; break;
                case Odela: stajling.kojeOdelo = k; break;
                case Skin: stajling.kojiSkin = k; break;
            }
            stajling.PodesiStajling();
        }
        PustiAnimaciju();
    }

    public void PustiAnimaciju()
    {
        if (!animMenjaStajling) return;
        animMenjaStajling = false;
        Invoke(nameof(PustiAnimMenjaStajling), 0.001f);
    }

    public void PustiAnimMenjaStajling()
    {
        kontrolaAnimacija?.MenjaStajling();
        StartCoroutine(nameof(ZvukZaStajling));
        Invoke(nameof(SacekajZaPonovo), RazmakReakcije);
    }

    private IEnumerator ZvukZaStajling()
    {
        yield return new WaitForSeconds(0.8f);
        Zvuk(ZvukStajling);
    }

    public void SacekajZaPonovo()
    {
        kontrolaAnimacija?.PustiAnimacijuBre(AnimacijaPosle);
        animMenjaStajling = true;
    }

    private void Zvuk(int n) => kojiZvuk?.PustiZvuk(n);
}
