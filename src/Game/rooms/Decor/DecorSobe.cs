/*
 * Defines what each of the four decor shops sells: its categories, unlock levels, prices and the
 * calls that put an item on the room. The DecorSoba constructor calls Katalog once and sizes
 * trenutni (previewed items) and izabrani (chosen items) to match, so a category's place in the
 * catalogue is its index everywhere. The named members are thin wrappers that pass that fixed
 * index to the shared Primeni, Izaberi and Promeni. Reordering a catalogue therefore means
 * changing the wrappers and ImenaNotif with it. Browsing changes only the preview; choosing copies
 * it to izabrani and stores it.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.rooms.DnevnaSoba;
using ZembraNufo.Game.rooms.Kuhinja;
using ZembraNufo.Game.rooms.Kupatilo;
using ZembraNufo.Game.rooms.Spavaca;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;
using static ZembraNufo.Game.rooms.Decor.DecorIzgled;

namespace ZembraNufo.Game.rooms.Decor;

/// <summary>Texts of the category names (interface nodes).</summary>
internal static class NaziviKategorija
{
    /// <summary>
    /// Passed as a category's Naziv and looked up through xmlParser when the card is refreshed.
    /// Rooms share them: all four shops use Zidovi, while the bathroom's floor goes under Plocice
    /// instead of Podovi.
    /// </summary>
    public const int Zidovi = 74, Podovi = 75, Tepisi = 76, Lampe = 77, Plocice = 79, Frizideri = 81,
        Stolnjaci = 199, Vrata = 200, Posteljina = 201;
}

/// <summary>The shops whose second and third categories are a floor and a carpet (the living room and the bathroom).</summary>
public abstract class DecorSobaSaPodom : DecorSoba
{
    /// <summary>
    /// Setting a previewed index changes only the number. The room and the card follow only when
    /// Primeni and ProveriDeo run.
    /// </summary>
    public int BrojTrenutanPod { get => trenutni[1]; set => trenutni[1] = value; }
    public int BrojTrenutanTepih { get => trenutni[2]; set => trenutni[2] = value; }
    /// <summary>
    /// Setting a chosen index does not write it to the store. That happens in Izaberi, or in
    /// VratiNaOdabrane when the shop is hidden, and the next OnEnable reads the stored values over
    /// both arrays.
    /// </summary>
    public int BrojIzabranPod { get => izabrani[1]; set => izabrani[1] = value; }
    public int BrojIzabranTepih { get => izabrani[2]; set => izabrani[2] = value; }
    /// <summary>
    /// Puts item i on the room without touching the previewed or chosen index, so hiding the shop
    /// through VratiNaOdabrane replaces it with the chosen floor.
    /// </summary>
    public void PrebaciSlikuPod(int i) => Primeni(1, i);
    public void PrebaciSlikuTepih(int i) => Primeni(2, i);
    /// <summary>
    /// Takes the floor being previewed, not an argument, and stores it at once. Level and price are
    /// not looked at here.
    /// </summary>
    public void IzaberiPod() => Izaberi(1);
    public void IzaberiTepih() => Izaberi(2);
    /// <summary>
    /// The flag gives the direction: true steps right, false steps left.
    /// </summary>
    public void PromeniPodDesno(int naNovi) => Promeni(1, true, naNovi);
    public void PromeniPodLevo(int naNovi) => Promeni(1, false, naNovi);
    public void PromeniTepihDesno(int naNovi) => Promeni(2, true, naNovi);
    public void PromeniTepihLevo(int naNovi) => Promeni(2, false, naNovi);
}

/// <summary>Room 4: the living room's shop: walls (each with its matching decoration), floors and carpets.</summary>
public sealed class DecorDnevnaSoba : DecorSobaSaPodom
{
    /// <summary>
    /// Entry i is the level of item i, and the price list below is read with the same index, so
    /// both need the same length. Item 5 here has level 50 and price 1100, and the card numbers it
    /// 6. The chosen index is what gets saved, so inserting or reordering items would make an
    /// existing save point to a different one.
    /// </summary>
    public static readonly int[] ZidoviLeveli = { 1, 27, 34, 37, 44, 50, 58, 60, 64, 68 };
    /// <summary>
    /// Prices need not rise with the level: item 5 costs 1100 and item 6 costs 800.
    /// </summary>
    public static readonly int[] ceneZidovi = { 1, 500, 700, 800, 900, 1100, 800, 1200, 1500, 2000 };
    public static readonly int[] PodoviLeveli = { 1, 1, 1, 1, 1, 30, 40, 48, 55, 61 };
    public static readonly int[] cenePodovi = { 1, 50, 100, 150, 150, 200, 250, 300, 400, 500 };
    public static readonly int[] TepisiLeveli = { 1, 1, 1, 1, 1, 4, 14, 23, 32, 46 };
    public static readonly int[] ceneTepisi = { 1, 50, 120, 80, 150, 200, 250, 300, 300, 400 };
    /// <summary>
    /// The swatch reads its material's texture whenever it is drawn, so the card shows what the
    /// material holds at that moment.
    /// </summary>
    public static readonly MaterijalSobe ZidMat = DnevnaSobaFinisi.ZidMat, PodoviMat = DnevnaSobaFinisi.PodoviMat, TepihMat = DnevnaSobaFinisi.TepihMat;

    /// <summary>
    /// Napusti sends this name to the screen flow as a message. With nameof, renaming the flow's
    /// method is caught at compile time.
    /// </summary>
    public override string PorukaNazad => nameof(K.UpaliSobuDnevnu);
    public override string DogadjajNovcica => "OtvaraShopIzDecorDnevneSobe";
    /// <summary>
    /// Read by index next to Kategorije when the tabs are built, so there must be one name per
    /// category in the same order. A missing name would throw there.
    /// </summary>
    public override IReadOnlyList<string> ImenaNotif { get; } = new[] { "notifZid", "notifPod", "notifTepih" };

    public int brojNovihPodova => BrojNovih(1);
    public int brojNovihTepiha => BrojNovih(2);

    /// <summary>
    /// Runs inside the base constructor, when the static lists and the property initialisers of
    /// this class are already set. The number after the prefix equals the count of leading items at
    /// level 1, which is also the index of the first item above it: 1 for the walls, 5 for the
    /// floors and carpets. Keep it in step when the start of a level list changes.
    /// </summary>
    protected override KategorijaDecora[] Katalog() => new KategorijaDecora[]
    {
        new("ZidDuggme", DnevnaSobaFinisi.KljucZid, "ZidoviDnevna", 1, ZidoviLeveli, ceneZidovi, "********* Novi Zid JE *********** ",
            DnevnaSobaFinisi.PrebaciSlikuZid, NaziviKategorija.Zidovi, IkonaZid, Palette.Coral, ZidMat),
        new("PodDuggme", DnevnaSobaFinisi.KljucPod, "PodoviDnevna", 5, PodoviLeveli, cenePodovi, "********* Novi POD JE *********** ",
            DnevnaSobaFinisi.PrebaciSlikuPod, NaziviKategorija.Podovi, IkonaPod, Palette.Orange, PodoviMat),
        new("TepihDuggme", DnevnaSobaFinisi.KljucTepih, "TepisiDnevna", 5, TepisiLeveli, ceneTepisi, "********* Novi TEPIH JE *********** ",
            DnevnaSobaFinisi.PrebaciSlikuTepih, NaziviKategorija.Tepisi, IkonaTepih, Palette.Purple, TepihMat),
    };
}

/// <summary>Room 5: the kitchen's shop: walls, tablecloths and the fridge standing by the wall.</summary>
public sealed class DecorKuhinjaSoba : DecorSoba
{
    /// <summary>The walls and the tablecloths unlock together.</summary>
    public static readonly int[] ZidoviLeveli = { 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 12, 22, 29, 36, 44, 47, 53, 58, 63, 67 };
    /// <summary>
    /// The same array, not a copy, so a change to the walls' levels moves the tablecloths too.
    /// Static fields are set in the order they are written, so this line must stay below
    /// ZidoviLeveli.
    /// </summary>
    public static readonly int[] StoloviLeveli = ZidoviLeveli;
    public static readonly int[] ceneZidoviKuhinja = { 1, 50, 100, 150, 200, 100, 250, 300, 350, 200, 400, 400, 200, 250, 300, 450, 200, 300, 400, 600 };
    public static readonly int[] ceneStolovi = { 1, 50, 80, 100, 120, 100, 150, 200, 250, 200, 150, 200, 150, 120, 200, 200, 250, 400, 450, 350 };
    /// <summary>
    /// Twelve fridges against twenty walls and tablecloths. Only the first is at level 1, hence the
    /// 1 in the catalogue row.
    /// </summary>
    public static readonly int[] FrizideriLeveli = { 1, 6, 15, 18, 21, 26, 31, 38, 43, 50, 60, 66 };
    public static readonly int[] ceneFrizideriKuhinja = { 1, 250, 350, 450, 550, 250, 600, 700, 800, 1000, 1200, 1800 };
    public static readonly int[] TilingXZid = KuhinjaFinisi.TilingXZid, TilingYZid = KuhinjaFinisi.TilingYZid;
    public static readonly float[] TilingXSto = KuhinjaFinisi.TilingXSto, TilingYSto = KuhinjaFinisi.TilingYSto;
    public static readonly MaterijalSobe ZidMat = KuhinjaFinisi.ZidMat, StoMat = KuhinjaFinisi.StoMat;

    /// <summary>The fridges as the shop's card shows them, one per item (only the previewed one is on).</summary>
    public GameObject?[] FrizideriDress = Array.Empty<GameObject?>();
    /// <summary>The fridges of the kitchen itself, one per item, where the room has them as objects.</summary>
    public GameObject?[] FrizideriPravi = Array.Empty<GameObject?>();

    public override string PorukaNazad => nameof(K.UpaliSobuKuhinju);
    public override string DogadjajNovcica => "OtvaraShopIzDecorKuhinjeSobe";
    public override IReadOnlyList<string> ImenaNotif { get; } = new[] { "notifZid", "notifStoljnak", "notifFrizider" };

    /// <summary>
    /// Index 1 is the tablecloth in this shop and index 2 the fridge, where the shops with a floor
    /// have their floor and carpet.
    /// </summary>
    public int BrojTrenutanSto { get => trenutni[1]; set => trenutni[1] = value; }
    public int BrojTrenutanFrizider { get => trenutni[2]; set => trenutni[2] = value; }
    public int BrojIzabranSto { get => izabrani[1]; set => izabrani[1] = value; }
    public int BrojIzabranFrizider { get => izabrani[2]; set => izabrani[2] = value; }
    /// <summary>The tablecloth (the table's cloth stands where the other shops have their floor).</summary>
    public void PrebaciSlikuPod(int i) => Primeni(1, i);
    /// <summary>
    /// Goes through the catalogue's lambda, so it switches the fridge objects as well as applying
    /// the finish.
    /// </summary>
    public void PrebaciSlikuFrizider(int i) => Primeni(2, i);
    public void IzaberiSto() => Izaberi(1);
    public void IzaberiFrizider() => Izaberi(2);
    /// <summary>
    /// Steps the tablecloths, in line with PrebaciSlikuPod above.
    /// </summary>
    public void PromeniPodDesno(int naNovi) => Promeni(1, true, naNovi);
    public void PromeniPodLevo(int naNovi) => Promeni(1, false, naNovi);
    public void PromeniFriziderDesno(int naNovi) => Promeni(2, true, naNovi);
    public void PromeniFriziderLevo(int naNovi) => Promeni(2, false, naNovi);

    /// <summary>
    /// The walls and tablecloths show a material in the swatch; the fridge has none and gives
    /// Predmet instead, which makes the card build one object per item. Its lambda reads
    /// FrizideriDress at each call, not when the catalogue is built, because the card assigns that
    /// array only after construction. Until then the array is empty and the loop over it does
    /// nothing. For item 3 of 12, object 3 is switched on and the other eleven off.
    /// </summary>
    protected override KategorijaDecora[] Katalog() => new KategorijaDecora[]
    {
        new("ZidDuggme", KuhinjaFinisi.KljucZid, "ZidoviKuhinja", 9, ZidoviLeveli, ceneZidoviKuhinja, "********* Novi Zid Kuhinja JE *********** ",
            KuhinjaFinisi.PrebaciSlikuZid, NaziviKategorija.Zidovi, IkonaZid, Palette.Coral, ZidMat),
        new("StoDuggme", KuhinjaFinisi.KljucSto, "StoloviKuhinja", 9, StoloviLeveli, ceneStolovi, "********* Novi Astal JE *********** ",
            KuhinjaFinisi.PrebaciSlikuPod, NaziviKategorija.Stolnjaci, IkonaStolnjak, Palette.Leaf, StoMat),
        new("FriziderDuggme", KuhinjaFinisi.KljucFrizider, "FrizideriKuhinja", 1, FrizideriLeveli, ceneFrizideriKuhinja, "********* Novi Frizider JE *********** ",
            i => { PokaziPredmet(FrizideriDress, FrizideriPravi, i); KuhinjaFinisi.PrebaciSlikuFrizider(i); }, NaziviKategorija.Frizideri, Kuhinja.KuhinjaScena.IkonaFrizider, Palette.Sky, Predmet: FrizideriArt.Crtaj),
    };

    /// <summary>
    /// Logs only for the walls, index 0. The number is the zero-based index, so the item the card
    /// calls 5 is logged as 4.
    /// </summary>
    protected override void NasaoNovi(int deo, int j)
    {
        if (deo == 0) Debug.Log("Broj sledeceg zida je  " + Broj(j));
    }

    /// <summary>
    /// Like NasaoNovi, it logs the zero-based index and only for walls.
    /// </summary>
    protected override void Kupio(int deo, int i)
    {
        if (deo == 0) Debug.Log("Broj trenutni zid je  " + Broj(i));
    }
}

/// <summary>Room 6: the bathroom's shop: walls, floor tiles, carpets and the door, all unlocking together.</summary>
public sealed class DecorKupatiloSoba : DecorSobaSaPodom
{
    /// <summary>
    /// One array serves all four categories, so editing an entry moves the wall, floor, carpet and
    /// door of that index together. A category that needs its own levels must get its own array.
    /// This field has to stay above the aliases that copy its reference.
    /// </summary>
    public static readonly int[] Leveli = { 1, 1, 1, 1, 1, 1, 1, 1, 1, 3, 10, 17, 24, 32, 39, 45, 49, 52, 59, 65 };
    public static readonly int[] ZidoviLeveli = Leveli, PodoviLeveli = Leveli, TepisiLeveli = Leveli, VrataLeveli = Leveli;
    public static readonly int[] ceneZidoviKupatilo = { 1, 50, 100, 120, 200, 150, 200, 300, 250, 300, 150, 150, 200, 250, 300, 450, 300, 350, 200, 500 };
    public static readonly int[] cenePodoviKupatilo = { 1, 50, 80, 100, 120, 120, 120, 100, 200, 250, 300, 300, 250, 300, 350, 300, 250, 300, 150, 150 };
    public static readonly int[] ceneTepisiKupatilo = { 1, 50, 80, 150, 100, 200, 150, 200, 120, 150, 250, 300, 250, 150, 200, 350, 200, 250, 150, 250 };
    public static readonly int[] ceneVrataKupatilo = { 1, 50, 80, 120, 200, 250, 200, 350, 200, 200, 250, 300, 250, 350, 250, 300, 400, 150, 350, 450 };
    public static readonly float[] TilingXZid = KupatiloFinisi.TilingXZid, TilingXPodovi = KupatiloFinisi.TilingXPodovi,
        TilingXTepisi = KupatiloFinisi.TilingXTepisi;
    public static readonly MaterijalSobe ZidMat = KupatiloFinisi.ZidMat, ZidStraneMat = KupatiloFinisi.ZidStraneMat,
        PodoviMat = KupatiloFinisi.PodoviMat, Plocice1Mat = KupatiloFinisi.Plocice1Mat, Plocice2Mat = KupatiloFinisi.Plocice2Mat,
        TepihMat = KupatiloFinisi.TepihMat, VrataMat = KupatiloFinisi.VrataMat;

    public override string PorukaNazad => nameof(K.UpaliSobuKupatilo);
    public override string DogadjajNovcica => "OtvaraShopIzDecorKupatilaSobe";
    public override IReadOnlyList<string> ImenaNotif { get; } = new[] { "notifZid", "notifPod", "notifTepih", "notifVrata" };

    /// <summary>
    /// Index 3 exists only in this shop, the one with four categories; in the others it would be
    /// out of range.
    /// </summary>
    public int BrojTrenutnaVrata { get => trenutni[3]; set => trenutni[3] = value; }
    public int brojIzabranaVrata { get => izabrani[3]; set => izabrani[3] = value; }
    public void PrebaciSlikuVrata(int i) => Primeni(3, i);
    public void IzaberiVrata() => Izaberi(3);
    public void PromeniVrataDesno(int naNovi) => Promeni(3, true, naNovi);
    public void PromeniVrataLevo(int naNovi) => Promeni(3, false, naNovi);

    /// <summary>
    /// With four categories the tabs stand 2.0 apart, at x = -3, -1, 1 and 3, instead of the 2.4
    /// used for three. The lists hold 20 items each and open with nine at level 1, which is the 9
    /// in every row.
    /// </summary>
    protected override KategorijaDecora[] Katalog() => new KategorijaDecora[]
    {
        new("ZidDuggme", KupatiloFinisi.KljucZid, "ZidoviKupatilo", 9, ZidoviLeveli, ceneZidoviKupatilo, "********* Novi Zid Kupatilo JE *********** ",
            KupatiloFinisi.PrebaciSlikuZid, NaziviKategorija.Zidovi, IkonaZid, Palette.Coral, ZidMat),
        new("PodDuggme", KupatiloFinisi.KljucPod, "PodoviKupatilo", 9, PodoviLeveli, cenePodoviKupatilo, "********* Novi POD Kupatilo JE *********** ",
            KupatiloFinisi.PrebaciSlikuPod, NaziviKategorija.Plocice, IkonaPlocice, Palette.Sky, PodoviMat),
        new("TepihDuggme", KupatiloFinisi.KljucTepih, "TepisiKupatilo", 9, TepisiLeveli, ceneTepisiKupatilo, "********* Novi TEPIH JE *********** ",
            KupatiloFinisi.PrebaciSlikuTepih, NaziviKategorija.Tepisi, IkonaTepih, Palette.Purple, TepihMat),
        new("VrataDuggme", KupatiloFinisi.KljucVrata, "VrataKupatilo", 9, VrataLeveli, ceneVrataKupatilo, "********* Nova Vrata Kupatilo *********** ",
            KupatiloFinisi.PrebaciSlikuVrata, NaziviKategorija.Vrata, IkonaVrata, Palette.Orange, VrataMat),
    };
}

/// <summary>Room 7: the bedroom's shop: walls, bedding and the bedside lamp.</summary>
public sealed class DecorSpavacaSoba : DecorSoba
{
    /// <summary>The walls and the bedding unlock together.</summary>
    public static readonly int[] ZidoviLeveli = { 1, 1, 1, 1, 1, 1, 1, 1, 1, 4, 7, 13, 19, 27, 28, 34, 37, 42, 54, 57 };
    /// <summary>
    /// Shares the walls' array, so it must be declared after it.
    /// </summary>
    public static readonly int[] PosteljineLeveli = ZidoviLeveli;
    public static readonly int[] ceneZidoviSpavaca = { 1, 50, 100, 80, 150, 150, 200, 150, 120, 200, 250, 250, 200, 250, 200, 300, 300, 200, 250, 400 };
    public static readonly int[] cenePosteljine = { 1, 50, 50, 80, 80, 100, 120, 150, 150, 200, 200, 250, 250, 100, 150, 100, 200, 300, 250, 400 };
    /// <summary>
    /// Twelve lamps, with only the first at level 1. Their prices also go up and down: item 10
    /// costs 1000 and item 11 costs 700.
    /// </summary>
    public static readonly int[] LampeLeveli = { 1, 5, 8, 16, 20, 25, 33, 35, 41, 51, 56, 64 };
    public static readonly int[] ceneLampe = { 1, 200, 300, 400, 400, 300, 500, 700, 800, 600, 1000, 700 };
    public static readonly float[] TilingXZid = SpavacaFinisi.TilingXZid, TilingXPosteljine = SpavacaFinisi.TilingXPosteljine;
    public static readonly MaterijalSobe ZidMat = SpavacaFinisi.ZidMat, PosteljinaMat = SpavacaFinisi.PosteljinaMat;

    /// <summary>The lamps as the shop's card shows them, one per item (only the previewed one is on).</summary>
    public GameObject?[] LampeDress = Array.Empty<GameObject?>();
    /// <summary>The lamps of the bedroom itself, one per item, where the room has them as objects.</summary>
    public GameObject?[] LampePravi = Array.Empty<GameObject?>();

    public override string PorukaNazad => nameof(K.UpaliSobuSpavacu);
    public override string DogadjajNovcica => "OtvaraShopIzDecorSpavaceSobe";
    public override IReadOnlyList<string> ImenaNotif { get; } = new[] { "notifZid", "notifPosteljina", "notifLampa" };

    /// <summary>
    /// Here index 1 is the bedding and index 2 the lamp.
    /// </summary>
    public int BrojTrenutnaPosteljina { get => trenutni[1]; set => trenutni[1] = value; }
    public int BrojTrenutnaLampa { get => trenutni[2]; set => trenutni[2] = value; }
    public int BrojIzabranaPosteljina { get => izabrani[1]; set => izabrani[1] = value; }
    public int BrojIzabranaLampa { get => izabrani[2]; set => izabrani[2] = value; }
    public void PrebaciSlikuPosteljina(int i) => Primeni(1, i);
    /// <summary>
    /// Runs the lamp lambda of the catalogue, which switches the lamp objects before applying the
    /// finish.
    /// </summary>
    public void PrebaciSlikuLampa(int i) => Primeni(2, i);
    public void IzaberiPosteljinu() => Izaberi(1);
    public void IzaberiLampu() => Izaberi(2);
    public void PromeniPosteljinuDesno(int naNovi) => Promeni(1, true, naNovi);
    public void PromeniPosteljinuLevo(int naNovi) => Promeni(1, false, naNovi);
    public void PromeniLampuDesno(int naNovi) => Promeni(2, true, naNovi);
    public void PromeniLampuLevo(int naNovi) => Promeni(2, false, naNovi);

    /// <summary>
    /// The lamp row works like the kitchen's fridge: no material, a Predmet that draws the item by
    /// index, and a lambda that reads LampeDress and LampePravi when it is called, so arrays
    /// assigned after construction are used. An empty array is simply passed over, and
    /// SpavacaFinisi is called either way.
    /// </summary>
    protected override KategorijaDecora[] Katalog() => new KategorijaDecora[]
    {
        new("ZidDuggme", SpavacaFinisi.KljucZid, "ZidoviSpavaca", 9, ZidoviLeveli, ceneZidoviSpavaca, "********* Novi Zid JE *********** ",
            SpavacaFinisi.PrebaciSlikuZid, NaziviKategorija.Zidovi, IkonaZid, Palette.Coral, ZidMat),
        new("PosteljinaDuggme", SpavacaFinisi.KljucPosteljina, "PosteljinaSpavaca", 9, PosteljineLeveli, cenePosteljine, "********* Nova Posteljina JE *********** ",
            SpavacaFinisi.PrebaciSlikuPosteljina, NaziviKategorija.Posteljina, IkonaPosteljina, Palette.Pink, PosteljinaMat),
        new("LampaDuggme", SpavacaFinisi.KljucLampa, "LampeSpavaca", 1, LampeLeveli, ceneLampe, "********* Novi Lampa JE *********** ",
            i => { PokaziPredmet(LampeDress, LampePravi, i); SpavacaFinisi.PrebaciSlikuLampa(i); }, NaziviKategorija.Lampe, IkonaLampa, Palette.Sunny, Predmet: LampeArt.Crtaj),
    };
}
