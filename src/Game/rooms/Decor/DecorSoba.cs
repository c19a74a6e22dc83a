using System.Globalization;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.services;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Decor;

/// <summary>
/// A category of a decor shop: a level shop's category, how item i is put on the room
/// (<see cref="Primeni"/>), the text of its name, its tab's icon and colour, and the material the
/// card's swatch shows (null for the fridges and lamps, which the swatch draws by index).
/// </summary>
public sealed record KategorijaDecora(
    string Dugme, string Kljuc, string Prefiks, int Pocetak, int[] Leveli, int[] Cene, string PorukaPretrage,
    Action<int> Primeni, int Naziv, Action<ICanvas> Ikona, Color Boja, MaterijalSobe? Materijal = null, Action<ICanvas, int, RectF, float>? Predmet = null)
    : KategorijaProdavnice(Dugme, Kljuc, Prefiks, Pocetak, Leveli, Cene, PorukaPretrage);

/// <summary>
/// A room's decor shop: the player picks a category, steps through its items on the room itself,
/// and sees each item's state: chosen, owned (use it), for sale (buy it) or locked until a level
/// (buy it early through the locked-until offer). Items the level has unlocked and the player has not
/// looked at yet are counted on their category's badge, and the tabs and arrows go to them first.
/// Hiding the shop puts the chosen items back on the room. The four rooms' shops differ only in
/// their catalogue and their way back.
/// </summary>
public abstract class DecorSoba : ProdavnicaSaNivoima
{
    public ZvuciSve? ctrlZvuka;
    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public xmlParser? xml;
    /// <summary>The category's name with the previewed item's number in it.</summary>
    public TextRenderer? imeKategorijeText;
    /// <summary>The main room the shop furnishes (0-3) and that room's view, shown under the shop.</summary>
    public int glavnaSoba;
    public GameObject? pogledSobe;

    public KategorijaDecora[] Kategorije { get; }
    public override IReadOnlyList<KategorijaProdavnice> KategorijeProdavnice => Kategorije;

    /// <summary>The screen flow's message of the way back to the room.</summary>
    public abstract string PorukaNazad { get; }

    protected DecorSoba()
    {
        Kategorije = Katalog();
        trenutni = new int[Kategorije.Length];
        izabrani = new int[Kategorije.Length];
    }

    /// <summary>The shop's categories, in the order of their tabs.</summary>
    protected abstract KategorijaDecora[] Katalog();

    /// <summary>True until the shop is first shown. The house's start puts the stored finishes on the
    /// rooms (<see cref="DecorPocetak"/>), so the first showing is already the player's and stops the
    /// pet's waiting like every later one.</summary>
    public bool prviUlaz = true;

    // Walls are every shop's first category.
    public int BrojTrenutanZid { get => trenutni[0]; set => trenutni[0] = value; }
    public int BrojIzabranZid { get => izabrani[0]; set => izabrani[0] = value; }
    public int brojNovihZidova => BrojNovih(0);
    public void PrebaciSlikuZid(int i) => Primeni(0, i);
    public void IzaberiZid() => Izaberi(0);
    public void PromeniZidDesno(int naNovi) => Promeni(0, true, naNovi);
    public void PromeniZidLevo(int naNovi) => Promeni(0, false, naNovi);

    protected override void OnEnable()
    {
        base.OnEnable();
        pogledSobe?.SetActive(true);
        kontrolaAnimacija?.ZaustaviCekanje(1);
        prviUlaz = false;
        kontrolaAnimacija?.UgasiSlushanje();
        for (int k = 0; k < Kategorije.Length; k++)
            izabrani[k] = trenutni[k] = IzborFinisa.Procitaj(Kategorije[k].Kljuc, Kategorije[k].Broj);
        Selektuj(0);
        PodesiNotifikacijeNovihStvari();
    }

    /// <summary>Hidden: the room drops every preview and shows the chosen items again. While a loaded
    /// save is being applied nothing is put back or written: the loaded choice stands.</summary>
    protected override void OnDisable()
    {
        if (GPlaySkripta.mozeDisable) VratiNaOdabrane();
        // Back to the room itself its view stays; anywhere else it goes with the shop.
        if (K.kojaSoba != glavnaSoba) pogledSobe?.SetActive(false);
    }

    protected override void Napusti() => K.Posalji(PorukaNazad);

    protected override void Primeni(int deo, int i) => Kategorije[deo].Primeni(i);

    /// <summary>Every category's chosen item on the room, every preview on it, the selection keys written.</summary>
    public override void VratiNaOdabrane()
    {
        for (int k = 0; k < Kategorije.Length; k++)
        {
            Kategorije[k].Primeni(izabrani[k]);
            trenutni[k] = izabrani[k];
        }
        for (int k = 0; k < Kategorije.Length; k++) Store.SetInt(Kategorije[k].Kljuc, izabrani[k]);
    }

    /// <summary>Chooses the previewed item of the current category; its selection key is written at once.</summary>
    public override void IzaberiDeo()
    {
        Zvuk(ZvukIzaberi);
        Izaberi(TrenutnoSelektovan);
    }

    /// <summary>Category <paramref name="deo"/>'s preview becomes its choice, written at once.</summary>
    protected void Izaberi(int deo)
    {
        izabrani[deo] = trenutni[deo];
        Store.SetInt(Kategorije[deo].Kljuc, izabrani[deo]);
    }

    /// <summary>Plays a shop button's click (at double speed) when <paramref name="ukljuci"/> is 1.</summary>
    public void AnimateButton(GameObject dugme, int ukljuci)
    {
        if (ukljuci != 1 || !dugme.Name.Contains("Duggme", StringComparison.Ordinal)) return;
        if (dugme.GetComponent<Animator>() is not { } a || !a.HasState(0, "click_Button")) return;
        a.Speed = 2;
        a.Play("click_Button");
    }

    /// <summary>The previewed item's state, its level and price, and the "new" sticker the first time
    /// an unlocked item for sale is looked at.</summary>
    public override void ProveriDeo()
    {
        var kat = Kategorije[TrenutnoSelektovan];
        int i = Trenutan;
        int stanje = Prodavnica.Stanje(kat, i, izabrani[TrenutnoSelektovan], i == 0, out bool novo);
        PromeniDugme(stanje);
        Postavi(unlocksAtText, Broj(kat.Leveli[i]));
        Postavi(cenaItemaText, Broj(kat.Cene[i]));
        Postavi(cenaItema2Text, Broj(kat.Cene[i]));
        xml ??= GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>();
        Postavi(imeKategorijeText, (xml?.VratiMiTekst2(kat.Naziv) ?? "") + "  " + Broj(i + 1) + "/" + Broj(kat.Broj));
        NewStuff?.SetActive(novo);
    }

    /// <summary>An object category's item <paramref name="i"/>: exactly its shop object and its room
    /// object are on (absent ones are skipped).</summary>
    protected static void PokaziPredmet(GameObject?[] uProdavnici, GameObject?[] uSobi, int i)
    {
        for (int j = 0; j < uProdavnici.Length; j++) uProdavnici[j]?.SetActive(j == i);
        for (int j = 0; j < uSobi.Length; j++) uSobi[j]?.SetActive(j == i);
    }

    protected static string Broj(int n) => n.ToString(CultureInfo.InvariantCulture);

    protected override void Zvuk(int n) => ctrlZvuka?.PustiZvuk(n);
}
