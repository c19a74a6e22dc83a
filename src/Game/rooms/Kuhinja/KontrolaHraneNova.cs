using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>One food in stock on the plates' ring: its kind, its index in the kind, its count, its id.</summary>
public sealed class JednaHrana(int tipHrane, int redniBrojHrane, int kolicinaHrane)
{
    public int tipHrane = tipHrane, redniBrojHrane = redniBrojHrane, kolicinaHrane = kolicinaHrane;
    public int idHrane = Namirnice.Id(tipHrane, redniBrojHrane);

    public bool JednakiSu(JednaHrana o) => tipHrane == o.tipHrane && redniBrojHrane == o.redniBrojHrane;
    public void SmanjiKolicinuZaJedan() => kolicinaHrane--;
}

/// <summary>A plate's empty marker: shown 0.05 s after a check when no food stands on the plate.</summary>
public sealed class ProveraHranaNaTanjiru : Behaviour
{
    public Transform? tanjir;
    public GameObject? prazno;

    public void ProveriTanjire() => Invoke(nameof(Proveri), 0.05f);

    public void Proveri()
    {
        bool nema = tanjir is null || tanjir.ChildCount == 0 || !tanjir.GetChild(0).GameObject.ActiveSelf;
        prazno?.SetActive(nema);
    }
}

/// <summary>
/// The plates carousel "KontrolaHrane2": a turntable of four plates (left, middle, right and one
/// hidden behind) carrying the foods in stock, read from the pantry each time the kitchen is shown.
/// The foods in stock form a ring with no end that the arrows turn one plate at a time; each plate
/// shows how many of its food are left.
/// </summary>
public sealed class KontrolaHraneNova : Behaviour
{
    public const string ImeObjekta = "KontrolaHrane2";

    /// <summary>The pantry while the kitchen is shown, one array per kind.</summary>
    public int[][] kolicine = new int[Namirnice.BrojVrsta][];
    private readonly int[][] procitano = new int[Namirnice.BrojVrsta][];
    /// <summary>The food object of every item of every kind.</summary>
    public GameObject?[][] hrana = new GameObject?[Namirnice.BrojVrsta][];
    public readonly LinkedList<JednaHrana> listaDostupneHrane = new();
    public LinkedListNode<JednaHrana>? leviItem, srednjiItem, desniItem;
    public int stanjeTanjira;
    public Transform?[] TanjiriHolderiHrane = new Transform?[4];
    public TextRenderer?[] brojHraneNaTanjiru = new TextRenderer?[4];
    public ProveraHranaNaTanjiru?[] tanjiriSvi = new ProveraHranaNaTanjiru?[4];
    public GameObject? strelice;
    public int[] brojDostupnih = new int[Namirnice.BrojVrsta];
    public int brojDostupnihUkupno;

    // Each kind by its own name, over the arrays above (kinds in pantry order).
    public int[] kolicinaNamirnicaDrinks { get => kolicine[0]; set => kolicine[0] = value; }
    public int[] kolicinaNamirnicaFastFood { get => kolicine[1]; set => kolicine[1] = value; }
    public int[] kolicinaNamirnicaFruits { get => kolicine[2]; set => kolicine[2] = value; }
    public int[] kolicinaNamirnicaMeals { get => kolicine[3]; set => kolicine[3] = value; }
    public int[] kolicinaNamirnicaSweets { get => kolicine[4]; set => kolicine[4] = value; }
    public int[] kolicinaNamirnicaVeggies { get => kolicine[5]; set => kolicine[5] = value; }
    public int[] kolicinaNamirnicaPotions { get => kolicine[6]; set => kolicine[6] = value; }
    public GameObject?[] hranaDrinks { get => hrana[0]; set => hrana[0] = value; }
    public GameObject?[] hranaFastFood { get => hrana[1]; set => hrana[1] = value; }
    public GameObject?[] hranaFruits { get => hrana[2]; set => hrana[2] = value; }
    public GameObject?[] hranaMeals { get => hrana[3]; set => hrana[3] = value; }
    public GameObject?[] hranaSweets { get => hrana[4]; set => hrana[4] = value; }
    public GameObject?[] hranaVeggies { get => hrana[5]; set => hrana[5] = value; }
    public GameObject?[] hranaPotions { get => hrana[6]; set => hrana[6] = value; }
    public int brojDostupnihDrinks { get => brojDostupnih[0]; set => brojDostupnih[0] = value; }
    public int brojDostupnihFastFood { get => brojDostupnih[1]; set => brojDostupnih[1] = value; }
    public int brojDostupnihFruits { get => brojDostupnih[2]; set => brojDostupnih[2] = value; }
    public int brojDostupnihMeals { get => brojDostupnih[3]; set => brojDostupnih[3] = value; }
    public int brojDostupnihSweets { get => brojDostupnih[4]; set => brojDostupnih[4] = value; }
    public int brojDostupnihVeggies { get => brojDostupnih[5]; set => brojDostupnih[5] = value; }
    public int brojDostupnihPotions { get => brojDostupnih[6]; set => brojDostupnih[6] = value; }
    /// <summary>Kept for the scene; nothing reads it.</summary>
    public int[] indeksHraneNaTanjiru = { -1, -1, -1, -1 };
    /// <summary>Where a food taken off its plate waits (hidden).</summary>
    public Transform? ostava;

    protected override void OnEnable()
    {
        stanjeTanjira = 0;
        listaDostupneHrane.Clear();
        leviItem = srednjiItem = desniItem = null;
        brojDostupnihUkupno = 0;
        Debug.Log("pokrenuo kuhinju na pocetku");
        for (int v = 0; v < Namirnice.BrojVrsta; v++)
        {
            kolicine[v] = Namirnice.Procitaj(v);
            procitano[v] = (int[])kolicine[v].Clone();
        }
        // Foods left on plates from the last visit go back to the larder first.
        for (int p = 0; p < 4; p++) Skini(p);

        for (int v = 0; v < Namirnice.BrojVrsta; v++)
        {
            brojDostupnih[v] = kolicine[v].Count(k => k > 0);
            brojDostupnihUkupno += brojDostupnih[v];
        }
        Debug.Log("brojDostupnihUkupno: " + brojDostupnihUkupno);
        strelice?.SetActive(brojDostupnihUkupno > 3);

        for (int v = 0; v < Namirnice.Potions; v++)
            for (int i = 0; i < kolicine[v].Length; i++)
                if (kolicine[v][i] > 0) listaDostupneHrane.AddLast(new JednaHrana(v, i, kolicine[v][i]));
        bool prvi = true;
        for (int i = 0; i < kolicine[Namirnice.Potions].Length; i++)
        {
            int k = kolicine[Namirnice.Potions][i];
            if (k <= 0) continue;
            var h = new JednaHrana(Namirnice.Potions, i, k);
            if (prvi) listaDostupneHrane.AddFirst(h);
            else listaDostupneHrane.AddLast(h);
            prvi = false;
        }

        leviItem = listaDostupneHrane.First;
        srednjiItem = leviItem?.Next;
        desniItem = srednjiItem?.Next;
        if (leviItem is not null) Postavi(leviItem.Value, 0);
        if (srednjiItem is not null) Postavi(srednjiItem.Value, 1);
        if (desniItem is not null) Postavi(desniItem.Value, 2);
        ProveriSveTanjire();
    }

    protected override void OnDisable()
    {
        // Only what changed is written back: a stock the kitchen never touched stays as stored.
        for (int v = 0; v < Namirnice.BrojVrsta; v++)
            if (kolicine[v] is { } k && !k.AsSpan().SequenceEqual(procitano[v])) Namirnice.Zapisi(v, k);
    }

    /// <summary>The plate that holds slot <paramref name="slot"/> (0 left, 1 middle, 2 right, 3 hidden).</summary>
    public int TanjirSlota(int slot) => (4 + slot - stanjeTanjira) % 4;

    private GameObject? Objekat(JednaHrana h) => hrana[h.tipHrane] is { } niz && h.redniBrojHrane < niz.Length ? niz[h.redniBrojHrane] : null;

    private void Skini(int tanjir)
    {
        var sidro = TanjiriHolderiHrane[tanjir];
        if (sidro is null) return;
        while (sidro.ChildCount > 0)
        {
            var go = sidro.GetChild(0).GameObject;
            go.Transform.SetParent(ostava, false);
            go.Transform.Position = new Vector3(0, 100, 0);
            go.Transform.LocalScale = Vector3.One;
            go.SetActive(false);
        }
        Tekst(tanjir, 0);
    }

    private void Tekst(int tanjir, int broj)
    {
        if (brojHraneNaTanjiru[tanjir] is { } t) t.Text = broj.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Puts food <paramref name="h"/> on plate <paramref name="tanjir"/> with its count.</summary>
    public void Postavi(JednaHrana h, int tanjir)
    {
        Debug.Log("pokusava da namesti hranu " + h.tipHrane + " na poz " + tanjir);
        var sidro = TanjiriHolderiHrane[tanjir];
        var go = Objekat(h);
        if (sidro is null || go is null) return;
        Skini(tanjir);
        // The food may stand on another plate (the hidden one): that plate is left without it.
        for (int p = 0; p < 4; p++)
            if (p != tanjir && go.Transform.Parent == TanjiriHolderiHrane[p]) Tekst(p, 0);
        Tekst(tanjir, kolicine[h.tipHrane][h.redniBrojHrane]);
        go.Transform.SetParent(sidro, false);
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalScale = Vector3.One;
        go.SetActive(true);
        ProveriSveTanjire();
    }

    public void ProveriSveTanjire()
    {
        foreach (var t in tanjiriSvi) t?.ProveriTanjire();
    }

    // ---- what the kitchen sends -------------------------------------------------------------

    /// <summary>A food was eaten: one fewer in the pantry (written at once), and the plates follow.</summary>
    public void PojeoHranu(string ime)
    {
        Debug.Log("pojeo je " + ime);
        if (!Namirnice.Razlozi(ime, out int v, out int i)) return;
        kolicine[v][i] = Math.Max(0, kolicine[v][i] - 1);
        Namirnice.Zapisi(v, kolicine[v], odmah: true);

        int id = Namirnice.Id(v, i);
        var cvor = listaDostupneHrane.First;
        while (cvor is not null && cvor.Value.idHrane != id) cvor = cvor.Next;
        if (cvor is null) return;
        var h = cvor.Value;
        if (h.kolicinaHrane > 0) h.SmanjiKolicinuZaJedan();
        Debug.Log("ostalo je jos: " + h.kolicinaHrane);
        if (h.kolicinaHrane > 0)
        {
            if (cvor == leviItem) Postavi(h, TanjirSlota(0));
            else if (cvor == srednjiItem) Postavi(h, TanjirSlota(1));
            else if (cvor == desniItem) Postavi(h, TanjirSlota(2));
            return;
        }
        Debug.Log("nema vishe te hrane");
        brojDostupnihUkupno--;
        if (brojDostupnihUkupno <= 3) strelice?.SetActive(false);
        IzbaciHranuIzListe(cvor);
    }

    private LinkedListNode<JednaHrana> Posle(LinkedListNode<JednaHrana> n) => n.Next ?? listaDostupneHrane.First!;
    private LinkedListNode<JednaHrana> Pre(LinkedListNode<JednaHrana> n) => n.Previous ?? listaDostupneHrane.Last!;

    private void IzbaciHranuIzListe(LinkedListNode<JednaHrana> cvor)
    {
        bool dosta = brojDostupnihUkupno >= 3;
        if (cvor == leviItem)
        {
            if (!dosta) { Tekst(TanjirSlota(0), 0); return; }
            leviItem = Pre(cvor);
            listaDostupneHrane.Remove(cvor);
            Postavi(leviItem.Value, TanjirSlota(0));
        }
        else if (cvor == srednjiItem)
        {
            if (!dosta || desniItem is null) { Tekst(TanjirSlota(1), 0); return; }
            listaDostupneHrane.Remove(cvor);
            var novi = Posle(desniItem);
            listaDostupneHrane.Remove(novi);
            listaDostupneHrane.AddBefore(desniItem, novi);
            srednjiItem = novi;
            Postavi(novi.Value, TanjirSlota(1));
        }
        else if (cvor == desniItem)
        {
            if (!dosta) { Tekst(TanjirSlota(2), 0); return; }
            desniItem = Posle(cvor);
            listaDostupneHrane.Remove(cvor);
            Postavi(desniItem.Value, TanjirSlota(2));
        }
        else listaDostupneHrane.Remove(cvor);
    }

    public void StrelicaLevo()
    {
        if (desniItem is null || srednjiItem is null || leviItem is null) return;
        var novi = Posle(desniItem);
        Postavi(novi.Value, TanjirSlota(3));
        leviItem = srednjiItem;
        srednjiItem = desniItem;
        desniItem = novi;
        stanjeTanjira = (stanjeTanjira + 3) % 4;
    }

    public void StrelicaDesno()
    {
        if (desniItem is null || srednjiItem is null || leviItem is null) return;
        var novi = Pre(leviItem);
        Postavi(novi.Value, TanjirSlota(3));
        desniItem = srednjiItem;
        srednjiItem = leviItem;
        leviItem = novi;
        stanjeTanjira = (stanjeTanjira + 1) % 4;
    }
}
