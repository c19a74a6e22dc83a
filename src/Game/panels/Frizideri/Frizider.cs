using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Frizideri;

/// <summary>
/// A fridge, one full-screen panel per food kind: its items on shelves with their prices, the
/// upper shelves locked until a level, and every purchase paid from the wallet; a bought item jumps
/// into the basket and one more of it is in the pantry (written at once, so a kill never loses
/// paid food). The arrows step round the seven fridges; the coin badge opens the coin shop.
/// </summary>
public abstract class Frizider : EkranSaKlikom
{
    /// <summary>The potions fridge was opened from the bedroom: closing it goes back there.</summary>
    public static bool FriziderIzSpavaceSobe;

    [OnProcessStart]
    internal static void Resetuj() => FriziderIzSpavaceSobe = false;

    /// <summary>This fridge's number in the ring, 0..6 (its pantry kind).</summary>
    public abstract int Broj { get; }
    public abstract int[] Cene { get; }
    /// <summary>The levels that open items 4-5 and 6-7 (0: never locked).</summary>
    public virtual (int Prvi, int Drugi) Nivoi => (0, 0);
    public abstract string DogadjajNovcica { get; }

    public int[] kolicinaNamirnica = Array.Empty<int>();
    public TextRenderer?[] ceneProizvoda = Array.Empty<TextRenderer?>(), ceneProizvodaIza = Array.Empty<TextRenderer?>();
    public Transform?[] hraneZaPozicije = Array.Empty<Transform?>();
    public Transform? holderZaKupljenuHranu;
    public CoinsKontroler? KontrolerNovcica;
    public GameObject? lock1, lock2;
    /// <summary>The pictures of items 4, 5, 6 and 7 (food fridges), dimmed while their shelf is locked.</summary>
    public ShapeRenderer? sp1, sp2, sp3, sp4;
    /// <summary>Whether each lock has been opened (a lock never closes again while the scene lives).</summary>
    public bool otvoren1, otvoren2;
    public ZvuciSve? kojiZvuk;
    private bool poceo;
    private int[] procitano = Array.Empty<int>();

    /// <summary>The not-enough-coins dialog (while it is up, the fridge cannot be left).</summary>
    public static GameObject? notCoinsDijalog
    {
        get
        {
            var d = K.Nadji()?.kontrolaDijaloga?.dijaloziSvi;
            return d is not null && d.Length > K.DijalogNotEnoughCoins ? d[K.DijalogNotEnoughCoins] : null;
        }
    }

    private static bool NemaKoinaPrikazan() => notCoinsDijalog is { ActiveSelf: true };

    protected override void Start()
    {
        poceo = true;
        OtvoriBrave();
        for (int i = 0; i < Cene.Length; i++)
        {
            string c = Cene[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (i < ceneProizvoda.Length && ceneProizvoda[i] is { } t) t.Text = c;
            if (i < ceneProizvodaIza.Length && ceneProizvodaIza[i] is { } s) s.Text = c;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (poceo) OtvoriBrave();
        kolicinaNamirnica = Namirnice.Procitaj(Broj);
        procitano = (int[])kolicinaNamirnica.Clone();
    }

    // Every purchase is written at once; a stock left untouched stays as stored.
    protected override void OnDisable()
    {
        if (!kolicinaNamirnica.AsSpan().SequenceEqual(procitano)) Namirnice.Zapisi(Broj, kolicinaNamirnica);
    }

    public bool Otkljucano(int i) => i < 4 || Nivoi.Prvi == 0 || (i < 6 ? LevelKontroler.level >= Nivoi.Prvi : LevelKontroler.level >= Nivoi.Drugi);

    /// <summary>Opens the locks whose level is reached.</summary>
    public void OtvoriBrave()
    {
        if (Nivoi.Prvi == 0) return;
        if (LevelKontroler.level >= Nivoi.Prvi) { otvoren1 = true; lock1?.SetActive(false); }
        if (LevelKontroler.level >= Nivoi.Drugi) { otvoren2 = true; lock2?.SetActive(false); }
    }

    private void Zvuk(int n) => kojiZvuk?.PustiZvuk(n);

    protected override void NazadAkcija()
    {
        if (NemaKoinaPrikazan()) return;
        if (FriziderIzSpavaceSobe)
        {
            FriziderIzSpavaceSobe = false;
            K.Posalji(nameof(K.UpaliPrethodnuSobu));
        }
        else K.Posalji(nameof(K.UpaliSobuKuhinju));
    }

    public override void KlikNa2DObjekat(string ime)
    {
        Debug.Log("klik na " + ime);
        switch (ime)
        {
            case "xDugme":
                Zvuk(0);
                NazadAkcija();
                return;
            case "StrelicaLevoDugme":
                Zvuk(0);
                K.Posalji(nameof(K.UpaliFrizider), (Broj + 6) % 7);
                return;
            case "StrelicaDesnoDugme":
                Zvuk(0);
                K.Posalji(nameof(K.UpaliFrizider), (Broj + 1) % 7);
                return;
            case "CoinsHolderDugme":
                Zvuk(0);
                K.Analitika(DogadjajNovcica);
                K.Posalji(nameof(K.UpaliShopZaCoins));
                return;
        }
        if (!ime.StartsWith("Hrana", StringComparison.Ordinal) || ime.Length <= 5 || !int.TryParse(ime.AsSpan(5), out int i)) return;
        if (i < 0 || i >= Cene.Length) return;
        if (!Otkljucano(i))
        {
            kojiZvuk?.ZaustaviZvuk();
            Zvuk(5);
            return;
        }
        Kupi(i);
    }

    /// <summary>Buys item <paramref name="i"/>: paid through the wallet, or the not-enough-coins dialog.</summary>
    public void Kupi(int i)
    {
        if (KontrolerNovcica is null || !KontrolerNovcica.ProveriDaLiImaDovoljnoKoina(Cene[i]))
        {
            Zvuk(5);
            Debug.Log("prikazi not enought coins");
            K.Posalji(nameof(K.UpaliNotEnoughCoinsDijalog));
            return;
        }
        kojiZvuk?.ZaustaviZvuk();
        Zvuk(6);
        if (holderZaKupljenuHranu is not null && i < hraneZaPozicije.Length && hraneZaPozicije[i] is { } polica)
        {
            FrizideriPanel.Kopija(Broj, i, holderZaKupljenuHranu, polica.Position);
            holderZaKupljenuHranu.GameObject.SendMessage(nameof(HolderKorpa.DodataHrana));
        }
        if (kolicinaNamirnica.Length != Namirnice.Duzina(Broj)) kolicinaNamirnica = Namirnice.Procitaj(Broj);
        kolicinaNamirnica[i]++;
        Namirnice.Zapisi(Broj, kolicinaNamirnica, odmah: true);
    }
}

public sealed class Frizider1Drinks : Frizider
{
    public int[] ceneHraneDrinks => Cene;
    public int[] kolicinaNamirnicaDrinks { get => kolicinaNamirnica; set => kolicinaNamirnica = value; }
    public override int Broj => 0;
    public override int[] Cene { get; } = { 3, 3, 5, 5, 7, 7, 10, 10 };
    public override (int, int) Nivoi => (5, 11);
    public override string DogadjajNovcica => "OtvaraShopIzFriziderDrinks";
}

public sealed class Frizider2FastFood : Frizider
{
    public int[] ceneHraneFastFood => Cene;
    public int[] kolicinaNamirnicaFastFood { get => kolicinaNamirnica; set => kolicinaNamirnica = value; }
    public override int Broj => 1;
    public override int[] Cene { get; } = { 4, 4, 6, 6, 10, 10, 12, 12 };
    public override (int, int) Nivoi => (7, 16);
    public override string DogadjajNovcica => "OtvaraShopIzFriziderFastFood";
}

public sealed class Frizider3Fruits : Frizider
{
    public int[] ceneHraneFruits => Cene;
    public int[] kolicinaNamirnicaFruits { get => kolicinaNamirnica; set => kolicinaNamirnica = value; }
    public override int Broj => 2;
    public override int[] Cene { get; } = { 3, 3, 5, 5, 7, 7, 10, 10 };
    public override (int, int) Nivoi => (3, 14);
    public override string DogadjajNovcica => "OtvaraShopIzFriziderFruits";
}

public sealed class Frizider4Meals : Frizider
{
    public int[] ceneHraneMeals => Cene;
    public int[] kolicinaNamirnicaMeals { get => kolicinaNamirnica; set => kolicinaNamirnica = value; }
    public override int Broj => 3;
    public override int[] Cene { get; } = { 8, 8, 12, 12, 15, 15, 20, 20 };
    public override (int, int) Nivoi => (19, 36);
    public override string DogadjajNovcica => "OtvaraShopIzFriziderMeals";
}

public sealed class Frizider5Sweets : Frizider
{
    public int[] ceneHraneSweets => Cene;
    public int[] kolicinaNamirnicaSweets { get => kolicinaNamirnica; set => kolicinaNamirnica = value; }
    public override int Broj => 4;
    public override int[] Cene { get; } = { 3, 3, 5, 5, 7, 7, 10, 10 };
    public override (int, int) Nivoi => (10, 24);
    public override string DogadjajNovcica => "OtvaraShopIzFriziderSweets";
}

public sealed class Frizider6Veggies : Frizider
{
    public int[] ceneHraneVeggies => Cene;
    public int[] kolicinaNamirnicaVeggies { get => kolicinaNamirnica; set => kolicinaNamirnica = value; }
    public override int Broj => 5;
    public override int[] Cene { get; } = { 3, 3, 5, 5, 7, 7, 10, 10 };
    public override (int, int) Nivoi => (13, 28);
    public override string DogadjajNovcica => "OtvaraShopIzFriziderVeggies";
}

public sealed class Frizider7Potions : Frizider
{
    public int[] ceneHranePotions => Cene;
    public int[] kolicinaNamirnicaPotions { get => kolicinaNamirnica; set => kolicinaNamirnica = value; }
    public override int Broj => 6;
    public override int[] Cene { get; } = { 100, 150, 300, 450 };
    public override string DogadjajNovcica => "OtvaraShopIzFriziderPotions";
}

/// <summary>The basket that catches bought food: emptied each time it is shown, never more than 50 copies.</summary>
public sealed class HolderKorpa : Behaviour
{
    public const int NajviseKopija = 50;

    protected override void OnEnable()
    {
        foreach (var kopija in Transform.Children) GameObject.Destroy(kopija.GameObject);
    }

    public void DodataHrana()
    {
        // Newest first: the copies from the newest (the last child) to the oldest (the first);
        // the oldest goes when there are too many.
        var zive = Transform.Children.Where(t => !t.GameObject.IsDestroyed).Reverse().ToList();
        if (zive.Count > NajviseKopija)
        {
            var najstarija = zive[^1];
            najstarija.SetParent(null);
            GameObject.Destroy(najstarija.GameObject);
            zive.RemoveAt(zive.Count - 1);
        }
        for (int j = 0; j < zive.Count; j++)
        {
            var p = zive[j].LocalPosition;
            zive[j].LocalPosition = new Vector3(p.X, p.Y, j * 0.03f);
        }
    }
}

/// <summary>A bought food's copy jumping from its shelf into the basket along a curve.</summary>
public class PadajHrano : Behaviour
{
    public static Random Slucaj = Random.Shared;

    public float BezierTime, StartX, StartY, ControllX, ControllY, EndX, EndY, CurveX, CurveY;
    public Vector3 Pocetna, krajnja_pozicija;
    public float zPozicija;
    public bool skace;
    public float normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace = 1f;
    /// <summary>Left over from the scene; the jump keeps its own z.</summary>
    public float zoffset;
    public Transform tTrans => Transform;

    /// <summary>The speed factor by item index (food: 0-1, 2-3, 4-5, 6-7).</summary>
    protected virtual float Koeficijent(int i) => i switch { 0 or 1 => 1.4f, 2 or 3 => 1.5f, 4 or 5 => 1.7f, 6 or 7 => 2f, _ => 1f };

    protected override void Start()
    {
        Pocetna = Transform.Position;
        krajnja_pozicija = new Vector3(100 + (float)(Slucaj.NextDouble() * 2 - 1), -4 + 0.06f + (float)Slucaj.NextDouble() * 0.09f, 0);
        Debug.Log("pocinje da skace na " + krajnja_pozicija);
        BezierTime = 0;
        (StartX, StartY) = (Pocetna.X, Pocetna.Y);
        (EndX, EndY) = (krajnja_pozicija.X, krajnja_pozicija.Y);
        float q = -1.7f + (float)Slucaj.NextDouble() * 0.4f;
        ControllX = StartX + (StartX - EndX) / q;
        ControllY = StartY + (StartY - EndY) / 1.5f;
        string ime = GameObject.Name;
        if (ime.Length > 5 && ime.EndsWith("(Clone)", StringComparison.Ordinal) && int.TryParse(ime.AsSpan(5, ime.Length - 5 - 7), out int i))
            normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace = Koeficijent(i);
        skace = true;
    }

    protected override void Update()
    {
        if (!skace) return;
        float t = BezierTime += normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace * Time.DeltaTime;
        float u = 1 - t;
        CurveX = u * u * StartX + 2 * t * u * ControllX + t * t * EndX;
        CurveY = u * u * StartY + 2 * t * u * ControllY + t * t * EndY;
        Transform.Position = new Vector3(CurveX, CurveY, zPozicija);
        if ((MathF.Abs(CurveX - EndX) < 0.15f && MathF.Abs(CurveY - EndY) < 0.15f) || CurveY < -4.02f)
        {
            Debug.Log("zavrsio skok");
            skace = false;
            Transform.Position = krajnja_pozicija;
        }
    }
}

/// <summary>A bought potion's copy: the same jump, its speed by the potion (0..3).</summary>
public sealed class PadajPotion : PadajHrano
{
    protected override float Koeficijent(int i) => i switch { 0 => 1.4f, 1 => 1.5f, 2 => 1.7f, 3 => 2f, _ => 1f };
}
