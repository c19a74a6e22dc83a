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
public class DressUpSoba : ProdavnicaSaNivoima
{
    public const float RazmakReakcije = 4f;
    public const int ZvukStajling = 22, AnimacijaPosle = 27;
    public const string Kupljeno = "aaa";

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public PozicijeBrumceta? stajling;
    public Transform? BrumceModel;
    public xmlParser? xml;
    public ZvuciSve? kojiZvuk;
    public TextRenderer? imeDelaText;
    public bool animMenjaStajling = true;

    public DressUpSoba()
    {
        trenutni = new int[Kategorije.Length];
        izabrani = new int[Kategorije.Length];
        PlaviDugmici = new GameObject?[Kategorije.Length];
        notif = new GameObject?[Kategorije.Length];
        notifTekst = new TextRenderer?[Kategorije.Length];
    }

    public override IReadOnlyList<KategorijaProdavnice> KategorijeProdavnice => Kategorije;
    public override string DogadjajNovcica => "OtvaraShopIzDressUpSobe";
    public override IReadOnlyList<string> ImenaNotif { get; } = new[] { "notifKape", "notifOci", "notifNaocare", "notifOdela", "notifSkin" };

    /// <summary>The pet's style was changed (bought, chosen, or bought early): the living room reacts.</summary>
    public static bool promenioStajling
    {
        get => DressUpSobaStanje.promenioStajling;
        set => DressUpSobaStanje.promenioStajling = value;
    }

    // What the pet wears now (-1: none), and what it keeps, per category.
    public int BrTrenutnekojeKape { get => trenutni[Kape]; set => trenutni[Kape] = value; }
    public int BrTrenutnekojeOko { get => trenutni[Oci]; set => trenutni[Oci] = value; }
    public int BrTrenutnekojeNaocare { get => trenutni[Naocare]; set => trenutni[Naocare] = value; }
    public int BrTrenutnekojeOdelo { get => trenutni[Odela]; set => trenutni[Odela] = value; }
    public int BrTrenutnekojiSkin { get => trenutni[Skin]; set => trenutni[Skin] = value; }
    public int BrIzabranekojeKape { get => izabrani[Kape]; set => izabrani[Kape] = value; }
    public int BrIzabranekojeOko { get => izabrani[Oci]; set => izabrani[Oci] = value; }
    public int BrIzabranekojeNaocare { get => izabrani[Naocare]; set => izabrani[Naocare] = value; }
    public int BrIzabranekojeOdelo { get => izabrani[Odela]; set => izabrani[Odela] = value; }
    public int BrIzabranekojiSkin { get => izabrani[Skin]; set => izabrani[Skin] = value; }

    public int brojNovihKapa => BrojNovih(Kape);
    public int brojNovihOci => BrojNovih(Oci);
    public int brojNovihNaocare => BrojNovih(Naocare);
    public int brojNovihOdela => BrojNovih(Odela);
    public int brojNovihSkinova => BrojNovih(Skin);

    public void PromeniKapeDesno(int naNovi) => Promeni(Kape, true, naNovi);
    public void PromeniKapeLevo(int naNovi) => Promeni(Kape, false, naNovi);
    public void PromeniOciDesno(int naNovi) => Promeni(Oci, true, naNovi);
    public void PromeniOciLevo(int naNovi) => Promeni(Oci, false, naNovi);
    public void PromeniNaocareDesno(int naNovi) => Promeni(Naocare, true, naNovi);
    public void PromeniNaocareLevo(int naNovi) => Promeni(Naocare, false, naNovi);
    public void PromeniOdelaDesno(int naNovi) => Promeni(Odela, true, naNovi);
    public void PromeniOdelaLevo(int naNovi) => Promeni(Odela, false, naNovi);
    public void PromeniSkinDesno(int naNovi) => Promeni(Skin, true, naNovi);
    public void PromeniSkinLevo(int naNovi) => Promeni(Skin, false, naNovi);

    protected override void Awake() => LockedUntilDijalog.PromenioStajling = static () => promenioStajling = true;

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

    /// <summary>A new look chosen or bought: leaving goes to the living room.</summary>
    protected override void Izabrao() => promenioStajling = true;

    /// <summary>Back to the room the wardrobe was opened from; to the living room after a new look.</summary>
    protected override void Napusti()
    {
        string poruka;
        if (promenioStajling) poruka = nameof(K.UpaliSobuDnevnu);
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

    /// <summary>Every preview back to the chosen item, put on the pet, and the style keys written.</summary>
    public override void VratiNaOdabrane()
    {
        foreach (int k in new[] { Kape, Oci, Naocare, Odela, Skin })
        {
            trenutni[k] = izabrani[k];
            Primeni(k, trenutni[k]);
        }
        UpisiStajling();
    }

    private void UpisiStajling()
    {
        foreach (int k in new[] { Naocare, Kape, Odela, Skin, Oci }) Store.SetInt(Kategorije[k].Kljuc, izabrani[k]);
    }

    /// <summary>Chooses the previewed item. The style keys are written at once, so a game killed
    /// right after keeps the new look.</summary>
    public override void IzaberiDeo()
    {
        Zvuk(ZvukIzaberi);
        izabrani[TrenutnoSelektovan] = trenutni[TrenutnoSelektovan];
        UpisiStajling();
    }

    /// <summary>The previewed item's state, its name, level and price, and the "new" sticker the first
    /// time an unlocked item for sale is looked at.</summary>
    public override void ProveriDeo()
    {
        var kat = Kategorije[TrenutnoSelektovan];
        int i = trenutni[TrenutnoSelektovan];
        bool novo = false;
        int stanje;
        if (i == -1) stanje = i == izabrani[TrenutnoSelektovan] ? Prodavnica.Izabrano : Prodavnica.Tvoje;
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

    // ---- the pet's look and its reaction ---------------------------------------------------------

    /// <summary>Puts item <paramref name="k"/> of category <paramref name="deo"/> on the pet, then maybe reacts.</summary>
    protected override void Primeni(int deo, int k)
    {
        switch (deo)
        {
            case Kape: PostaviKapu(k); break;
            case Oci: PostaviOci(k); break;
            case Naocare: PostaviNaocare(k); break;
            case Odela: PostaviOdelo(k); break;
            case Skin: PostaviSkin(k); break;
        }
    }

    /// <summary>Cap <paramref name="k"/> on the pet (-1: none), then maybe the reaction.</summary>
    public void PostaviKapu(int k) => Obuci(() => stajling!.kojeKape = k);
    public void PostaviOci(int k) => Obuci(() => stajling!.kojeOko = k);
    public void PostaviNaocare(int k) => Obuci(() => stajling!.kojeNaocare = k);
    public void PostaviOdelo(int k) => Obuci(() => stajling!.kojeOdelo = k);
    public void PostaviSkin(int k) => Obuci(() => stajling!.kojiSkin = k);

    private void Obuci(Action postavi)
    {
        if (stajling is not null)
        {
            postavi();
            stajling.PodesiStajling();
        }
        PustiAnimaciju();
    }

    /// <summary>Puts every previewed item on the pet at once, without the reaction.</summary>
    public void PodesiStajling()
    {
        if (stajling is null) return;
        stajling.kojeKape = BrTrenutnekojeKape;
        stajling.kojeOko = BrTrenutnekojeOko;
        stajling.kojeNaocare = BrTrenutnekojeNaocare;
        stajling.kojeOdelo = BrTrenutnekojeOdelo;
        stajling.kojiSkin = BrTrenutnekojiSkin;
        stajling.PodesiStajling();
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

    protected override void Zvuk(int n) => kojiZvuk?.PustiZvuk(n);
}
