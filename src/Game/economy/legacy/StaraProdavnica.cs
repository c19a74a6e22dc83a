/*
 * Sells items by category, with taps, purchase and basket animation all driven from Update.
 * OnEnable reloads counts, coins and level and picks the first screen. A tap goes through Klik,
 * which checks level and coins, then Kupi, which raises and stores the count, takes the price and
 * starts a jump that Let moves each frame until it lands. Clicks are blocked from the purchase
 * until the landing. Most methods take an item index within the open category, so
 * indeks_aktivne_kategorije must be right before they are called.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using Physics = ZembraNufo.Game.frame.input.Physics;

namespace ZembraNufo.Game.economy.legacy;

/// <summary>An item of the older grocery shop: its name, the level that unlocks it, its price and
/// percentage, its tappable object and shelf picture.</summary>
public sealed class Prodavnica_Item
{
    public string ime_itema = "";
    /// <summary>
    /// The lowest level that may buy it; a player exactly at this level passes.
    /// </summary>
    public int nivo_na_kome_se_otkljucava;
    public Transform? item;
    public int cena;
    public int procenat;
    public TextRenderer? text_cena, text_procenat;
    public Transform? original_slicice;
}

/// <summary>
/// An item's position in itemi decides which stored count it raises. Food categories are laid end
/// to end in one array, so adding, removing or moving an item shifts the meaning of the counts
/// after it.
/// </summary>
public sealed class Prodavnica_Kategorija
{
    public string ime_kategorije = "";
    public Prodavnica_Item[] itemi = Array.Empty<Prodavnica_Item>();
}

/// <summary>
/// The older grocery shop: nine category screens of items with a price, a level and a percentage;
/// a bought item jumps along a curve into the basket and its count goes up. It pays with its own
/// coins ("broj_novcica") and keeps its own counts.
/// </summary>
public class Prodavnica_Hrane_I_Pica : Behaviour
{
    /// <summary>
    /// The basket's 15 places are three rows of five, matching the three position arrays below.
    /// </summary>
    public const int BrojNapitaka = 7, MestaUKorpi = 15;

    /// <summary>
    /// Categories, screens and titles are matched by index; 0..7 hold food and 8 holds drinks,
    /// which have their own counts.
    /// </summary>
    public Prodavnica_Kategorija[] kategorije_ = Array.Empty<Prodavnica_Kategorija>();
    public GameObject?[] niz_ekrana = Array.Empty<GameObject?>();
    public string[] naslovi_kategorija = { "TECNOSTI", "POVRCE", "SUSHI", "VOCE", "OBROK", "MESO", "FAST FOOD", "SLATKISI", "NAPICI" };
    public TextRenderer? text_naslov_kategorije;
    public int indeks_aktivne_kategorije;
    public GameObject? Ekran_Grad, Korpa_dugmici_tabla, kolajder_koji_brani_klikove, _MenadzerPodataka;
    public Transform? dugme_forward, dugme_backward, dugme_exit;
    public int[] namirnice = new int[Bot_interfejs_Kuhinja.BrojNamirnica], napitci = new int[BrojNapitaka];
    public int broj_novcica, trenutni_nivo;
    public Transform?[] donji_niz_krajnjih_pozicija = new Transform?[5], srednji_niz_krajnjih_pozicija = new Transform?[5], gornji_niz_krajnjih_pozicija = new Transform?[5];
    /// <summary>
    /// The order in which the bottom row's five places are filled; the next two arrays do the same
    /// for the middle and top rows.
    /// </summary>
    public int[] niz_indekasa_krajnjih_pozicija_za_randomizaciju_1 = { 0, 1, 2, 3, 4 };
    public int[] niz_indekasa_krajnjih_pozicija_za_randomizaciju_2 = { 0, 1, 2, 3, 4 };
    public int[] niz_indekasa_krajnjih_pozicija_za_randomizaciju_3 = { 0, 1, 2, 3, 4 };
    /// <summary>
    /// The next basket place, kept within 0..14: 0..4 bottom row, 5..9 middle, 10..14 top.
    /// </summary>
    public int brojac_elemenata;
    public Transform? temp_transform_koji_skace, krajnja_pozicija;
    public bool skace;
    public float BezierTime, StartX, StartY, ControllX, ControllY, EndX, EndY, CurveX, CurveY;
    public float zPozicija = -12.9f;
    public float normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace = 1;
    public Transform? temp_transform;
    public Camera? kamera;
    /// <summary>Makes a fresh picture of the item for each jump, since a landing keeps the last one in the basket.</summary>
    public Func<int, int, Transform?>? novaSlicica;

    private static readonly Random Slucaj = new();

    protected override void OnEnable()
    {
        namirnice = Bot_interfejs_Kuhinja.Procitaj();
        napitci = StoreKeys.GetIntArray("napici", BrojNapitaka).Select(n => Math.Max(0, n)).ToArray();
        // The shop's level is the player's level: nothing else ever wrote its own.
        trenutni_nivo = Store.GetInt("nivo", 0) > 0 ? Store.GetInt("nivo", 0) : Math.Max(1, Store.GetInt(levels.LevelKontroler.KljucLevel, 1));
        broj_novcica = Store.GetInt("broj_novcica", 1000);
        brojac_elemenata = 0;
        Iskljuci_Sve_Ekrane();
        // 1, also the default, opens Ekran_Grad, and 2 goes straight to the drinks category;
        // another value opens neither.
        int start = Store.GetInt("grad_ukljucen_start", 1);
        if (start == 1) Ekran_Grad?.SetActive(true);
        else if (start == 2)
        {
            if (Ekran_Grad is { ActiveSelf: true })
            {
                Debug.Log("Ekran Grad je aktivan -> a ne bi trebalo ");
                Ekran_Grad.SetActive(false);
            }
            indeks_aktivne_kategorije = 8;
            Ukljuci_Kategoriju();
        }
        Korpa_dugmici_tabla?.SetActive(true);
        foreach (var k in kategorije_)
            foreach (var it in k.itemi)
            {
                if (it.text_cena is not null) it.text_cena.Text = it.cena.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (it.text_procenat is not null) it.text_procenat.Text = it.procenat + "%";
            }
    }

    public void Selektovana_kategorija(int i) => indeks_aktivne_kategorije = i;
    /// <summary>
    /// Restarts the place counter, so the next item goes to the bottom row in a newly shuffled
    /// order.
    /// </summary>
    public void Isprazni_korpu() => brojac_elemenata = 0;

    public void Iskljuci_Sve_Ekrane()
    {
        foreach (var e in niz_ekrana) e?.SetActive(false);
    }

    public bool Proveri_nivo(int i) => trenutni_nivo >= Item(i).nivo_na_kome_se_otkljucava;
    public bool Proveri_novcice(int i) => broj_novcica >= Item(i).cena;
    /// <summary>
    /// Kupi turns the blocking object on. Let turns it off when the jump ends, or Kupi itself does
    /// when no jump started.
    /// </summary>
    public void Zabrani_klikove() => kolajder_koji_brani_klikove?.SetActive(true);
    public void Dozvoli_Klikove() => kolajder_koji_brani_klikove?.SetActive(false);

    private Prodavnica_Item Item(int i) => kategorije_[indeks_aktivne_kategorije].itemi[i];

    /// <summary>Where item i of the open category stands in the food counts.</summary>
    private int IndeksNamirnice(int i) => kategorije_.Take(indeks_aktivne_kategorije).Sum(k => k.itemi.Length) + i;

    /// <summary>
    /// The position adds up the lengths of the earlier categories: if the first two hold 7 and 12
    /// items, item 3 of the third is 7 + 12 + 3 = 22. A position outside the array changes and
    /// stores nothing.
    /// </summary>
    public void Dodaj_item(int i)
    {
        int n = IndeksNamirnice(i);
        if (n < 0 || n >= namirnice.Length) return;
        namirnice[n]++;
        StoreKeys.SetIntArray("namirnice", namirnice);
    }

    public void Dodaj_napitak(int i)
    {
        if (i < 0 || i >= napitci.Length) return;
        napitci[i]++;
        StoreKeys.SetIntArray("napici", napitci);
    }

    /// <summary>
    /// Takes the price without a check, so Proveri_novcice has to pass first, as it does in Klik.
    /// </summary>
    public void Oduzmi_novcice(int i)
    {
        broj_novcica -= Item(i).cena;
        Store.SetInt("broj_novcica", broj_novcica);
        _MenadzerPodataka?.SendMessage("Osvezi_broj_novcica");
    }

    public void Skokni_u_korpu(int i)
    {
        var it = Item(i);
        temp_transform_koji_skace = novaSlicica?.Invoke(indeks_aktivne_kategorije, i) ?? temp_transform_koji_skace;
        if (temp_transform_koji_skace is null || it.original_slicice is null) return;
        temp_transform_koji_skace.Position = it.original_slicice.Position;
        float y = it.original_slicice.Position.Y;
        // The shelf's height sets the speed: BezierTime reaches 1 after half a second from below
        // -1, and after a full second from 2 or higher.
        normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace = y < -1 ? 2 : y < 0.5f ? 1.7f : y < 2 ? 1.3f : 1;
        // A row's order is shuffled only when its first place is due, then held for five jumps;
        // shuffling in the middle of a row could pick a place twice.
        if (brojac_elemenata == 0) niz_indekasa_krajnjih_pozicija_za_randomizaciju_1 = ArrayTools.Shuffle(niz_indekasa_krajnjih_pozicija_za_randomizaciju_1);
        if (brojac_elemenata == 5) niz_indekasa_krajnjih_pozicija_za_randomizaciju_2 = ArrayTools.Shuffle(niz_indekasa_krajnjih_pozicija_za_randomizaciju_2);
        if (brojac_elemenata == 10) niz_indekasa_krajnjih_pozicija_za_randomizaciju_3 = ArrayTools.Shuffle(niz_indekasa_krajnjih_pozicija_za_randomizaciju_3);
        // With brojac_elemenata at 7, the place is srednji_niz_krajnjih_pozicija at the third
        // entry of the second order (7 - 5 = 2).
        if (brojac_elemenata < 5) krajnja_pozicija = donji_niz_krajnjih_pozicija[niz_indekasa_krajnjih_pozicija_za_randomizaciju_1[brojac_elemenata]];
        else if (brojac_elemenata < 10) krajnja_pozicija = srednji_niz_krajnjih_pozicija[niz_indekasa_krajnjih_pozicija_za_randomizaciju_2[brojac_elemenata - 5]];
        else if (brojac_elemenata < 15) krajnja_pozicija = gornji_niz_krajnjih_pozicija[niz_indekasa_krajnjih_pozicija_za_randomizaciju_3[brojac_elemenata - 10]];
        Setuj_Bezijera();
        skace = true;
        brojac_elemenata++;
        // The fifteenth item wraps the counter to 0, which keeps the row lookups above in range.
        if (brojac_elemenata == MestaUKorpi) brojac_elemenata = 0;
    }

    public void Setuj_Bezijera()
    {
        if (temp_transform_koji_skace is null || krajnja_pozicija is null) return;
        BezierTime = 0;
        (StartX, StartY) = (temp_transform_koji_skace.Position.X, temp_transform_koji_skace.Position.Y);
        (EndX, EndY) = (krajnja_pozicija.Position.X, krajnja_pozicija.Position.Y);
        // r lies between -1.7 and -1.3, so the control point's x falls about 59% to 77% of the way
        // to the target, varying each jump. Its y goes beyond the start, away from the target:
        // from 1 to -2 it is 1 + 3 / 1.5 = 3, so the item rises before it drops.
        float r = -1.7f + (float)Slucaj.NextDouble() * 0.4f;
        ControllX = StartX + (StartX - EndX) / r;
        ControllY = StartY + (StartY - EndY) / 1.5f;
    }

    public void Sledeca_Kategorija(int korak)
    {
        int n = kategorije_.Length;
        if (n == 0) return;
        // The remainder of a negative number is negative in C#, hence the added n: with nine
        // categories, one step back from 0 gives -1 + 9 = 8.
        indeks_aktivne_kategorije = ((indeks_aktivne_kategorije + korak) % n + n) % n;
        Ukljuci_Kategoriju();
    }

    public void Ukljuci_Kategoriju()
    {
        Iskljuci_Sve_Ekrane();
        Ekran_Grad?.SetActive(false);
        if (indeks_aktivne_kategorije < niz_ekrana.Length) niz_ekrana[indeks_aktivne_kategorije]?.SetActive(true);
        if (text_naslov_kategorije is not null && indeks_aktivne_kategorije < naslovi_kategorija.Length)
            text_naslov_kategorije.Text = naslovi_kategorija[indeks_aktivne_kategorije];
    }

    public void Izlaz()
    {
        Iskljuci_Sve_Ekrane();
        GameObject.SetActive(false);
    }

    private Transform? Pogodak()
    {
        if (kamera is null) return null;
        return Physics.Raycast(kamera.ScreenPointToRay(Input.MousePosition), out var hit) ? hit.Transform : null;
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.A) && ZembraNufoGame.RazvojniTasteri) brojac_elemenata = 0;
        // The press only remembers a tappable target; the release acts if it hits the same one.
        if (Input.GetMouseButtonDown(0))
        {
            var t = Pogodak();
            if (t is not null && (t == dugme_forward || t == dugme_backward || t == dugme_exit || ItemOtvorene(t) >= 0 || t.GameObject.Name.StartsWith("Kategorija", StringComparison.Ordinal)))
                temp_transform = t;
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var t = Pogodak();
            if (t is not null && t == temp_transform) Klik(t);
            temp_transform = null;
        }
        // Runs after the taps, so an item bought in this frame starts moving at once.
        if (skace) Let();
    }

    private void Klik(Transform t)
    {
        if (t == dugme_forward) Sledeca_Kategorija(1);
        else if (t == dugme_backward) Sledeca_Kategorija(-1);
        else if (t == dugme_exit) Izlaz();
        else if (t.GameObject.Name.StartsWith("Kategorija", StringComparison.Ordinal)
                 && int.TryParse(t.GameObject.Name.AsSpan("Kategorija".Length), out int k) && k >= 0 && k < kategorije_.Length)
        {
            indeks_aktivne_kategorije = k;
            Ukljuci_Kategoriju();
        }
        else if (ItemOtvorene(t) is int i and >= 0)
        {
            if (!Proveri_nivo(i)) return;
            if (!Proveri_novcice(i)) { Debug.Log("Otvori shop"); return; }
            Kupi(i);
        }
    }

    /// <summary>
    /// Gives the item's index in the open category, or -1 when nothing matches or the category's
    /// screen is hidden. A category with no screen object is still searched.
    /// </summary>
    private int ItemOtvorene(Transform t)
    {
        if (indeks_aktivne_kategorije < 0 || indeks_aktivne_kategorije >= kategorije_.Length) return -1;
        if (indeks_aktivne_kategorije < niz_ekrana.Length && niz_ekrana[indeks_aktivne_kategorije] is { ActiveSelf: false }) return -1;
        var itemi = kategorije_[indeks_aktivne_kategorije].itemi;
        for (int i = 0; i < itemi.Length; i++) if (itemi[i].item == t) return i;
        return -1;
    }

    /// <summary>
    /// Makes no level or coin check of its own; Klik does both before calling.
    /// </summary>
    public void Kupi(int i)
    {
        Zabrani_klikove();
        if (indeks_aktivne_kategorije < 8) Dodaj_item(i);
        else Dodaj_napitak(i);
        Oduzmi_novcice(i);
        Skokni_u_korpu(i);
        if (!skace) Dozvoli_Klikove();
    }

    private void Let()
    {
        // With no picture or no target the jump ends here and clicks are allowed again, so the
        // shop can't stay blocked.
        if (temp_transform_koji_skace is null || krajnja_pozicija is null) { skace = false; Dozvoli_Klikove(); return; }
        BezierTime += normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace * Time.DeltaTime;
        float t = BezierTime, u = 1 - t;
        // Quadratic Bezier curve: t = 0 gives the start and t = 1 the end. Halfway, start 1,
        // control 3 and end -2 give 0.25 + 1.5 - 0.5 = 1.25.
        CurveX = u * u * StartX + 2 * t * u * ControllX + t * t * EndX;
        CurveY = u * u * StartY + 2 * t * u * ControllY + t * t * EndY;
        temp_transform_koji_skace.Position = new Vector3(CurveX, CurveY, zPozicija);
        var cilj = krajnja_pozicija.Position;
        // BezierTime is not capped at 1, so a long frame can carry the item past the 0.15 window;
        // falling below -4 then ends the jump.
        if ((MathF.Abs(CurveX - cilj.X) < 0.15f && MathF.Abs(CurveY - cilj.Y) < 0.15f) || CurveY < -4)
        {
            skace = false;
            // Snapped to the place first, so the picture's first child is already there when it is
            // handed over to the basket.
            temp_transform_koji_skace.Position = new Vector3(cilj.X, cilj.Y, zPozicija);
            if (temp_transform_koji_skace.Children.Count > 0) temp_transform_koji_skace.GetChild(0).SetParent(krajnja_pozicija, true);
            Dozvoli_Klikove();
        }
    }
}
