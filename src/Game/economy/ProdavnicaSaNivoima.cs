using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.economy;

/// <summary>
/// A screen that sells by level, as the wardrobe and the decor shops do: category tabs, arrows that
/// step the current category's preview (to the items new to the player first), the previewed item's
/// state with its four state objects, badges counting the new items, buying through the wallet and
/// the locked-until offer. It acts only on names that contain "Duggme", so a tap meant for a dialog
/// over it never reaches it. What an item is (clothes on the pet, a finish on a room) is the screen's own.
/// </summary>
public abstract class ProdavnicaSaNivoima : SobaSaKlikom
{
    public const int ZvukKorak = 8, ZvukIzaberi = 59, ZvukZakljucano = 5, ZvukZatvori = 0;

    /// <summary>The "new" sticker, shown the first time an unlocked item for sale is looked at.</summary>
    public GameObject? NewStuff;
    /// <summary>The four state objects: chosen, use it, buy it, buy it early.</summary>
    public GameObject?[] DugmiciSelect = new GameObject?[4];
    /// <summary>The glow of each category's tab (shown on the current one).</summary>
    public GameObject?[] PlaviDugmici = Array.Empty<GameObject?>();
    /// <summary>Each category's badge and its count.</summary>
    public GameObject?[] notif = Array.Empty<GameObject?>();
    public TextRenderer?[] notifTekst = Array.Empty<TextRenderer?>();
    public TextRenderer? unlocksAtText, cenaItemaText, cenaItema2Text;
    /// <summary>The wallet the shop's prices are paid from.</summary>
    public CoinsKontroler? kontrolaNovcica;
    /// <summary>The not-enough-coins and locked-until dialogs: while either is up, the back key is theirs.</summary>
    public GameObject? notEnoughtEkran, lockeduntilLevel;

    /// <summary>Per category: the item now previewed, and the chosen one.</summary>
    public int[] trenutni = Array.Empty<int>(), izabrani = Array.Empty<int>();
    public int TrenutnoSelektovan;
    /// <summary>The index found by the last new-item search.</summary>
    public int noviBroj;
    /// <summary>Per category, the badge's count while the badges are recounted (0 outside a recount).</summary>
    protected int[] brojNovih = Array.Empty<int>();

    /// <summary>The name of the button hit at the last press.</summary>
    public string rez { get => rez2dKamera; set => rez2dKamera = value; }

    /// <summary>The state of the previewed item: 0 chosen, 1 owned, 2 for sale, 3 locked.</summary>
    public int Stanje { get; private set; }

    /// <summary>The screen's categories, in the order of their tabs.</summary>
    public abstract IReadOnlyList<KategorijaProdavnice> KategorijeProdavnice { get; }
    /// <summary>The names of the categories' badges ("notifZid"), in category order.</summary>
    public abstract IReadOnlyList<string> ImenaNotif { get; }
    /// <summary>The analytics event of the coin button.</summary>
    public abstract string DogadjajNovcica { get; }

    /// <summary>The previewed item of the current category.</summary>
    public int Trenutan => trenutni[TrenutnoSelektovan];

    /// <summary>Shows item <paramref name="i"/> of category <paramref name="deo"/> where it belongs.</summary>
    protected abstract void Primeni(int deo, int i);
    /// <summary>Every preview back to the chosen item, and the choice stored.</summary>
    public abstract void VratiNaOdabrane();
    /// <summary>Chooses the previewed item of the current category (and stores the choice).</summary>
    public abstract void IzaberiDeo();
    /// <summary>The previewed item's state, texts and sticker.</summary>
    public abstract void ProveriDeo();
    /// <summary>The close button and the back key.</summary>
    protected abstract void Napusti();
    protected abstract void Zvuk(int n);

    /// <summary>After the player chooses an owned item or buys one.</summary>
    protected virtual void Izabrao() { }
    /// <summary>A screen's own note of a new item found.</summary>
    protected virtual void NasaoNovi(int deo, int j) { }
    /// <summary>A screen's own note of an item bought, just before its bought key is written.</summary>
    protected virtual void Kupio(int deo, int i) { }

    public override void KlikNa3DObjekat(string ime) { }

    /// <summary>The name of the shop's button under a screen point (through the click gate).</summary>
    public string RaycastFunct(float x, float y, float z) => RaycastFunct2DCamera(x, y, z);

    protected override void NazadAkcija() => Napusti();

    protected override bool MozeNazad()
    {
        notEnoughtEkran ??= GameObject.FindIncludingInactive(ImeNotEnough);
        lockeduntilLevel ??= GameObject.FindIncludingInactive(ImeLockedUntil);
        return base.MozeNazad() && notEnoughtEkran?.ActiveInHierarchy != true && lockeduntilLevel?.ActiveInHierarchy != true;
    }

    /// <summary>The names of the two dialogs a shop opens over itself.</summary>
    public const string ImeNotEnough = "3NotEnoughCoinsDijalog", ImeLockedUntil = "4LockedUntilDijalog";

    public override void KlikNa2DObjekat(string ime)
    {
        if (!ime.Contains("Duggme", StringComparison.Ordinal)) return;
        int kategorija = -1;
        for (int k = 0; k < KategorijeProdavnice.Count; k++)
            if (KategorijeProdavnice[k].Dugme == ime) kategorija = k;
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
                Izabrao();
                break;
            case "CloseDuggme":
                Zvuk(ZvukZatvori);
                Napusti();
                break;
            case "CoinsHolderDuggme":
                Zvuk(ZvukZatvori);
                var hub = GameObject.Find("Komunikacija");
                hub?.SendMessage(nameof(Komunikacija.LogujFBDogadjaj), DogadjajNovcica);
                hub?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), DogadjajNovcica);
                K.Posalji(nameof(K.UpaliShopZaCoins));
                break;
        }
        PodesiNotifikacijeNovihStvari();
    }

    /// <summary>Makes <paramref name="deo"/> the current category, puts every chosen item back and
    /// shows the chosen item's state.</summary>
    public void Selektuj(int deo)
    {
        TrenutnoSelektovan = deo;
        for (int i = 0; i < KategorijeProdavnice.Count; i++)
        {
            if (i < PlaviDugmici.Length) PlaviDugmici[i]?.SetActive(i == deo);
            GameObject.Find(KategorijeProdavnice[i].Dugme)?.GetComponent<Animator>()?.SetBool("treperiDugme", i == deo);
        }
        VratiNaOdabrane();
        ProveriDeo();
    }

    public void PromeniDesno()
    {
        var kat = KategorijeProdavnice[TrenutnoSelektovan];
        Prikazi(TrenutnoSelektovan, IspitajSledeciElement(TrenutnoSelektovan) ? kat.UOpsegu(noviBroj) : kat.Sledeci(Trenutan));
    }

    public void PromeniLevo()
    {
        var kat = KategorijeProdavnice[TrenutnoSelektovan];
        Prikazi(TrenutnoSelektovan, IspitajSledeciElement(TrenutnoSelektovan) ? kat.UOpsegu(noviBroj) : kat.Prethodni(Trenutan));
    }

    /// <summary>One category's own step, whichever is current: with <paramref name="naNovi"/> 1 its
    /// preview goes to <see cref="noviBroj"/> (the last new item found), otherwise one item right
    /// (<paramref name="desno"/>) or left, wrapping as the arrows do; then the item is shown.</summary>
    protected void Promeni(int deo, bool desno, int naNovi)
    {
        var kat = KategorijeProdavnice[deo];
        Prikazi(deo, naNovi == 1 ? kat.UOpsegu(noviBroj) : desno ? kat.Sledeci(trenutni[deo]) : kat.Prethodni(trenutni[deo]));
    }

    private void Prikazi(int deo, int i)
    {
        trenutni[deo] = i;
        Primeni(deo, i);
    }

    /// <summary>The first item of category <paramref name="deo"/> the level has unlocked and the player
    /// has not looked at yet, into <see cref="noviBroj"/>.</summary>
    public bool IspitajSledeciElement(int deo)
    {
        int j = KategorijeProdavnice[deo].PrviNov(noviBroj);
        if (j < 0) return false;
        noviBroj = j;
        NasaoNovi(deo, j);
        return true;
    }

    public void PodesiNotifikacijeNovihStvari()
    {
        int n = KategorijeProdavnice.Count;
        if (brojNovih.Length != n) brojNovih = new int[n];
        for (int k = 0; k < n; k++)
        {
            int broj = brojNovih[k] = KategorijeProdavnice[k].BrojNovih();
            if (k < notif.Length) notif[k]?.SetActive(broj > 0);
            if (broj > 0 && k < notifTekst.Length && notifTekst[k] is { } t) t.Text = broj.ToString(CultureInfo.InvariantCulture);
        }
        Array.Clear(brojNovih);
    }

    /// <summary>Category <paramref name="deo"/>'s badge count, as the last recount saw it (0 once it is done).</summary>
    protected int BrojNovih(int deo) => deo < brojNovih.Length ? brojNovih[deo] : 0;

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

    /// <summary>Buys the previewed item: paid, chosen and its bought key written in one store step.</summary>
    public void OtkljucanoJeKupi()
    {
        int deo = TrenutnoSelektovan, i = Trenutan;
        if (i < 0) return;
        bool kupljeno = Prodavnica.Kupi(KategorijeProdavnice[deo], i, () =>
        {
            IzaberiDeo();
            ProveriDeo();
            Kupio(deo, i);
        });
        if (kupljeno) Izabrao();
    }

    /// <summary>Offers the previewed locked item early through the locked-until dialog.</summary>
    public void ZakljucanoJe()
    {
        if (Trenutan >= 0) Prodavnica.PonudiZakljucano(KategorijeProdavnice[TrenutnoSelektovan], Trenutan);
    }

    public void PrikaziNemaPare() => Prodavnica.PrikaziNemaPare();

    /// <summary>The locked-until dialog's reply after an early buy: the previewed item is chosen.</summary>
    public void PodesiPosleSkupljeKupovine()
    {
        IzaberiDeo();
        ProveriDeo();
    }

    protected static void Postavi(TextRenderer? t, string? tekst)
    {
        if (t is not null && tekst is not null) t.Text = tekst;
    }
}
