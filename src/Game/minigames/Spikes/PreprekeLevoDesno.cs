using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.minigames.Spikes;

/// <summary>
/// The spikes of the two walls: told how many the wall ahead of the pet must show, it pulls back
/// the other wall's spikes and, 0.15 s later, slides out that many at distinct random places.
/// The orders are taken from a bag, so every index of the wall comes out at most once.
/// </summary>
public class PreprekeLevoDesno : Behaviour
{
    public const float CekanjePokazivanja = 0.15f, CekanjeObaZida = 0.2f;
    public const string Pokazi = "prepreka", Sakrij = "preprekaNazad", PokaziLevo = "preprekaLevo", SakrijLevo = "preprekaLevoNazad";

    public List<Prepreka> preprekeDesno = new();
    public List<Prepreka> preprekeLevo = new();
    public List<int> lista = new();
    public static int prviIndeks;
    public int brojPreprekaDesno, brojPreprekaLevo;
    public static int[] nizindekasaDesno = PocetniDesno(), nizindekasaLevo = PocetniLevo(), nizindekasaDuel = PocetniDuel();
    /// <summary>Where the shuffles draw from (a test may seed it).</summary>
    public Random slucaj = new();

    private static int[] PocetniDesno() => [0, 6, 2, 5, 1, 3, 4, 7, 8, 9, 10];
    private static int[] PocetniLevo() => [5, 0, 4, 2, 6, 1, 3, 7, 8, 9, 10];
    private static int[] PocetniDuel() => [3, 1, 2, 0, 6, 5, 4, 7, 8, 9, 10];

    [OnProcessStart]
    internal static void Resetuj()
    {
        nizindekasaDesno = PocetniDesno();
        nizindekasaLevo = PocetniLevo();
        nizindekasaDuel = PocetniDuel();
        prviIndeks = 0;
    }

    /// <summary>Shuffles the first <paramref name="duzina"/> places of an order. An order shorter
    /// than its wall grows to fit it, so a wall of more than eleven spikes keeps every index.</summary>
    public int[] Promesaj(int[] niz, int duzina)
    {
        if (niz.Length < duzina)
        {
            var vece = new int[duzina];
            Array.Copy(niz, vece, niz.Length);
            for (int i = niz.Length; i < duzina; i++) vece[i] = i;
            niz = vece;
        }
        lista.Clear();
        for (int i = 0; i < duzina; i++) lista.Add(i);
        for (int i = 0; i < duzina; i++)
        {
            int r = slucaj.Next(lista.Count);
            niz[i] = lista[r];
            lista.RemoveAt(r);
        }
        return niz;
    }

    /// <summary>Plays a clip on the first <paramref name="broj"/> spikes of a wall's order (never
    /// more than the wall has).</summary>
    private static void Prolaz(List<Prepreka> zid, int[] red, int broj, string klip)
    {
        prviIndeks = 0;
        int n = Math.Min(broj, Math.Min(zid.Count, red.Length));
        for (int k = 0; k < n; k++)
        {
            int i = red[prviIndeks];
            if ((uint)i < (uint)zid.Count) zid[i].Pusti(klip);
            prviIndeks++;
        }
    }

    public void kolikoPreprekaDesno(int n)
    {
        brojPreprekaDesno = n;
        nizindekasaDesno = Promesaj(nizindekasaDesno, preprekeDesno.Count);
        Prolaz(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, SakrijLevo);
        CancelInvoke(nameof(PokaziDesno));
        Invoke(nameof(PokaziDesno), CekanjePokazivanja);
    }

    public void kolikoPreprekaLevo(int n)
    {
        brojPreprekaLevo = n;
        nizindekasaLevo = Promesaj(nizindekasaLevo, preprekeLevo.Count);
        Prolaz(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, Sakrij);
        CancelInvoke(nameof(PokaziLevoZid));
        Invoke(nameof(PokaziLevoZid), CekanjePokazivanja);
    }

    public void PokaziDesno() => Prolaz(preprekeDesno, nizindekasaDesno, brojPreprekaDesno, Pokazi);
    public void PokaziLevoZid() => Prolaz(preprekeLevo, nizindekasaLevo, brojPreprekaLevo, PokaziLevo);

    public void PrikaziPrepreke() => Invoke(nameof(ObaZidaPokazi), CekanjeObaZida);
    public void UgasiPrepreke() => Invoke(nameof(ObaZidaSakrij), CekanjeObaZida);

    public void ObaZidaPokazi() => ObaZida(Pokazi, PokaziLevo);

    public void ObaZidaSakrij()
    {
        ObaZida(Sakrij, SakrijLevo);
        nizindekasaDuel = Promesaj(nizindekasaDuel, preprekeDesno.Count);
    }

    private void ObaZida(string desno, string levo)
    {
        int n = Math.Min(brojPreprekaDesno, nizindekasaDuel.Length);
        for (int i = 0; i < n; i++)
        {
            int d = nizindekasaDuel[i];
            if ((uint)d < (uint)preprekeDesno.Count) preprekeDesno[d].Pusti(desno);
            if ((uint)d < (uint)preprekeLevo.Count) preprekeLevo[d].Pusti(levo);
        }
    }
}

/// <summary>One spike of a wall: its clips slide it out of the wall or back in over
/// <see cref="Trajanje"/> seconds. Out, its point stands <see cref="Izlaz"/> out of the wall.</summary>
public class Prepreka : Behaviour
{
    public const float Trajanje = 0.15f;
    /// <summary>How far the spike's middle moves between hidden and out.</summary>
    public float Izlaz = 0.5f;
    /// <summary>Which way is out of the wall (−1 for the right wall, +1 for the left).</summary>
    public int Smer = -1;
    public string klip = "";
    /// <summary>0 hidden in the wall .. 1 fully out.</summary>
    public float napolje;
    private Vector3 sakriveno;
    private bool imaMesto;

    public bool Napolju => klip is PreprekeLevoDesno.Pokazi or PreprekeLevoDesno.PokaziLevo;

    protected override void Awake()
    {
        sakriveno = Transform.LocalPosition;
        imaMesto = true;
    }

    public void Pusti(string ime)
    {
        klip = ime;
        var anim = GetComponent<Animator>();
        if (anim is not null && anim.HasState(0, ime)) anim.Play(ime);
    }

    protected override void Update()
    {
        if (!imaMesto) return;
        float cilj = Napolju ? 1 : 0;
        napolje = Mathf.MoveTowards(napolje, cilj, Time.DeltaTime / Trajanje);
        Transform.LocalPosition = sakriveno + new Vector3(Smer * Izlaz * napolje, 0, 0);
    }
}

/// <summary>
/// The background's colour cycle, on the scene camera: each colour step fades the background over
/// a second from one palette colour to the next and asks the spikes to do the same. The palette
/// runs its 25 colours round and round.
/// </summary>
public class menjanjePozadineKamere : Behaviour
{
    public Color[] boja = Array.Empty<Color>();
    public float t, duration = 1f;
    public bool promeniBoju;
    /// <summary>The background whose colour is set.</summary>
    public Renderer? pozadina;
    public static bool menjanjebojePrepreka;
    public static int brojac, brojac1 = 1;

    [OnProcessStart]
    internal static void Resetuj() { menjanjebojePrepreka = false; brojac = 0; brojac1 = 1; }

    protected override void OnEnable()
    {
        brojac = 0;
        brojac1 = 1;
        // a fade of the spikes left running by the scene before never carries over
        menjanjebojePrepreka = false;
    }

    public void PromeniBojuPozadine(int poruka)
    {
        promeniBoju = true;
        menjanjebojePrepreka = true;
        brojac++;
        brojac1++;
        if (brojac >= 24) brojac = 0;
        if (brojac1 >= 25) brojac1 = 1;
    }

    protected override void Update()
    {
        if (!promeniBoju || boja.Length == 0) return;
        if (pozadina) pozadina!.Color = Color.Lerp(Boja(brojac), Boja(brojac1), Mathf.Clamp01(t));
        if (t < 1) t += Time.DeltaTime / duration;
        else { promeniBoju = false; t = 0; }
    }

    private Color Boja(int i) => boja[Math.Clamp(i, 0, boja.Length - 1)];
}

/// <summary>The spikes' and strips' colour cycle, following the background's indices.</summary>
public class menjanjePozadinePrepreka : Behaviour
{
    public Color[] boja = Array.Empty<Color>();
    public float t, duration = 1f;
    public List<Renderer> SvePreprekeLevoDesno = new(), SvePreprekeGore = new(), SvePreprekeDole = new(), SvePreprekeOstale = new();

    protected override void Update()
    {
        if (!menjanjePozadineKamere.menjanjebojePrepreka || boja.Length == 0) return;
        var b = Color.Lerp(Boja(menjanjePozadineKamere.brojac), Boja(menjanjePozadineKamere.brojac1), Mathf.Clamp01(t));
        foreach (var lista in new[] { SvePreprekeLevoDesno, SvePreprekeGore, SvePreprekeDole, SvePreprekeOstale })
            foreach (var r in lista)
                if (r) r.Color = b;
        if (t < 1) t += Time.DeltaTime / duration;
        else { menjanjePozadineKamere.menjanjebojePrepreka = false; t = 0; }
    }

    private Color Boja(int i) => boja[Math.Clamp(i, 0, boja.Length - 1)];
}

/// <summary>Pins its object's y to the top edge of the screen as its camera sees it, once at start.</summary>
public class ZalepiGore : Behaviour
{
    public Camera? GlavnaKameran;
    protected override void Start()
    {
        if (GlavnaKameran is null) return;
        float y = GlavnaKameran.ScreenToWorldPoint(new Vector3(0, Screen.Height, 0)).Y;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, y, p.Z);
    }
}

/// <summary>Pins its object's y to the bottom edge of the screen as its camera sees it, once at start.</summary>
public class ZalepiDole : Behaviour
{
    public Camera? GlavnaKameran;
    protected override void Start()
    {
        if (GlavnaKameran is null) return;
        float y = GlavnaKameran.ScreenToWorldPoint(new Vector3(Screen.Width / 2, 0, 0)).Y;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, y, p.Z);
    }
}
