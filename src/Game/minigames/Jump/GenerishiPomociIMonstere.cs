using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.Jump;

/// <summary>The item kinds a plain platform can carry; each has its pool.</summary>
public enum VrstaPomoci { Feder, Odskocna, Elisa, Raketa, Monster, Koska, Magnet, Stit, Dupli, Mega, Novcic }

/// <summary>
/// The item placer: for each plain platform it decides from the platform's item code and height
/// whether an item goes on it, and which: springs, trampolines, propellers, rockets and monsters.
/// Bones, magnets, shields, double points, mega size and coins have pools and act on contact,
/// but this placer lays none of them.
/// </summary>
public class GenerishiPomociIMonstere : Behaviour
{
    public const string FederIme = "Feder", OdskocnaIme = "Odskocna", ElisaIme = "Elisa", RaketaIme = "Raketa",
        MonsterIme = "Monster", MagnetIme = "Magnet", StitIme = "Stit", DupliIme = "DupliPoeni", MegaIme = "MegaSize", NovcicIme = "CoinJedan";
    public const string NivoMega = "NivoMega", NivoStit = "NivoStit", NivoMagnet = "NivoMagnet", NivoDupli = "NivoDupli",
        NivoElisa = "NivoElisa", NivoRaketa = "NivoRaketa";
    public static readonly string[] NivoKljucevi = { NivoMega, NivoStit, NivoMagnet, NivoDupli, NivoElisa, NivoRaketa };
    /// <summary>Power-up length in seconds by level 0 to 4.</summary>
    public static readonly float[] Trajanja = { 5, 6, 7, 8, 9 };

    public readonly Dictionary<VrstaPomoci, PomociPul> Pulovi = new();
    public FederiSve? FederiHolder1 => Pul<FederiSve>(VrstaPomoci.Feder);
    public TrampolineSve? TrampolineHolder1 => Pul<TrampolineSve>(VrstaPomoci.Odskocna);
    public EliseSve? EliseHolder1 => Pul<EliseSve>(VrstaPomoci.Elisa);
    public RaketeSve? RaketeHolder1 => Pul<RaketeSve>(VrstaPomoci.Raketa);
    public MonsteriSve? MonsteriHolder1 => Pul<MonsteriSve>(VrstaPomoci.Monster);
    public SveKoske? KoskeHolder => Pul<SveKoske>(VrstaPomoci.Koska);
    public MagnetiSve? MagnetiHolder1 => Pul<MagnetiSve>(VrstaPomoci.Magnet);
    public StitoviSve? StitoviHolder1 => Pul<StitoviSve>(VrstaPomoci.Stit);
    public DupliPoeniSve? DupliHolder1 => Pul<DupliPoeniSve>(VrstaPomoci.Dupli);
    public KontrolaPlatformi? Kontrola;

    private T? Pul<T>(VrstaPomoci v) where T : PomociPul => Pulovi.GetValueOrDefault(v) as T;

    /// <summary>The pool for an item kind (its holder's own class where the kind has one).</summary>
    public static PomociPul NoviPul(GameObject holder, VrstaPomoci v)
    {
        PomociPul pul = v switch
        {
            VrstaPomoci.Feder => holder.AddComponent<FederiSve>(),
            VrstaPomoci.Odskocna => holder.AddComponent<TrampolineSve>(),
            VrstaPomoci.Elisa => holder.AddComponent<EliseSve>(),
            VrstaPomoci.Raketa => holder.AddComponent<RaketeSve>(),
            VrstaPomoci.Monster => holder.AddComponent<MonsteriSve>(),
            VrstaPomoci.Koska => holder.AddComponent<SveKoske>(),
            VrstaPomoci.Magnet => holder.AddComponent<MagnetiSve>(),
            VrstaPomoci.Stit => holder.AddComponent<StitoviSve>(),
            VrstaPomoci.Dupli => holder.AddComponent<DupliPoeniSve>(),
            _ => holder.AddComponent<PomociPul>(),
        };
        pul.Vrsta = v;
        return pul;
    }

    private Random Slucaj => Kontrola?.slucaj ?? Random.Shared;
    private int R(int n) => Slucaj.Next(n);

    /// <summary>A power-up's length by its level key; a level outside 0..4 counts as the nearest one,
    /// and the key itself is left as it is.</summary>
    public static float Trajanje(string kljuc) => Trajanja[Math.Clamp(Store.GetInt(kljuc, 0), 0, Trajanja.Length - 1)];

    /// <summary>How high above the platform each item sits.</summary>
    public static float Visina(VrstaPomoci v) => v switch
    {
        VrstaPomoci.Feder => 0.2f,
        VrstaPomoci.Odskocna => 0.172f,
        VrstaPomoci.Elisa => 0.3f,
        VrstaPomoci.Raketa => 0.367f,
        VrstaPomoci.Monster => 0.563f,
        VrstaPomoci.Novcic => 0.75f,
        _ => 0.55f,
    };

    /// <summary>R of the first table by the platform's height.</summary>
    public static int OpsegIndeksa(float y) => y < 100 ? 10 : y < 200 ? 15 : y < 400 ? 20 : y < 600 ? 30 : y < 800 ? 40
        : y < 1000 ? 50 : y < 1100 ? 60 : 80;

    /// <summary>R0 of the height table of item code 0.</summary>
    public static int OpsegNesto(float y) => y < 100 ? 200 : y < 200 ? 250 : y < 400 ? 300 : y < 600 ? 450 : y < 800 ? 600
        : y < 1000 ? 750 : y < 1100 ? 850 : y < 1300 ? 900 : y < 1500 ? 1000 : 1300;

    /// <summary>The item of a plain platform at (x, y, z) with item code <paramref name="kod"/>.</summary>
    public void Postavi(int kod, float x, float y, float z)
    {
        _ = kod switch
        {
            < 0 => false,
            0 => PostaviNesto(x, y, z),
            <= 20 => PostaviTacnoProcenat(R(kod), x, y, z),
            _ => PostaviTacnoProcenat(kod - 21, x, y, z),
        };
    }

    /// <summary>Item code 0: the table that thins the items out with height.</summary>
    public bool PostaviNesto(float x, float y, float z)
    {
        int r = R(OpsegNesto(y));
        return r switch
        {
            < 30 => Koske(x, y, z),
            < 40 => Stavi(VrstaPomoci.Feder, x, y, z),
            < 48 => Stavi(VrstaPomoci.Elisa, x, y, z),
            < 52 => Stavi(VrstaPomoci.Odskocna, x, y, z),
            < 58 => Stavi(VrstaPomoci.Raketa, x, y, z),
            < 68 => false,
            < 100 => Stavi(VrstaPomoci.Odskocna, x, y, z),
            _ => false,
        };
    }

    public bool PostaviTacno(int indeks, float x, float y, float z) => PostaviTacnoProcenat(indeks, x, y, z);

    /// <summary>The index's item, with its chance at this height; indices 4, 6, 7 and 8 stay bare.</summary>
    public bool PostaviTacnoProcenat(int indeks, float x, float y, float z)
    {
        int r = R(OpsegIndeksa(y));
        return indeks switch
        {
            0 => r <= 59 && Koske(x, y, z),
            1 => r <= 24 && Stavi(VrstaPomoci.Feder, x, y, z),
            2 => r <= 4 && Stavi(VrstaPomoci.Odskocna, x, y, z),
            3 => r <= 2 && Stavi(VrstaPomoci.Elisa, x, y, z),
            5 => r <= 4 && Stavi(VrstaPomoci.Raketa, x, y, z),
            9 => r <= 24 && Stavi(VrstaPomoci.Monster, x, y, z),
            _ => false,
        };
    }

    /// <summary>The bone draw: a trampoline one time in five, else nothing.</summary>
    private bool Koske(float x, float y, float z) => R(100) <= 19 && Stavi(VrstaPomoci.Odskocna, x, y, z);

    public bool PostaviFeder(float x, float y, float z) => Stavi(VrstaPomoci.Feder, x, y, z);
    public bool PostaviMonstera(float x, float y, float z) => Stavi(VrstaPomoci.Monster, x, y, z);

    public bool Stavi(VrstaPomoci v, float x, float y, float z)
        => Pulovi.TryGetValue(v, out var pul) && pul.NamestiNaPoziciji(x, y + Visina(v), z) is not null;
}

/// <summary>A pool of one item kind: its children, idle while inactive.</summary>
public class PomociPul : Behaviour
{
    public VrstaPomoci Vrsta;

    public GameObject? NamestiNaPoziciji(float x, float y, float z)
    {
        foreach (var t in Transform.Children)
        {
            var go = t.GameObject;
            if (go.ActiveSelf) continue;
            go.Transform.Position = new Vector3(x, y, z);
            foreach (var d in go.Transform.Children) d.GameObject.SetActive(true);
            go.SetActive(true);
            return go;
        }
        Debug.Log("Nema slobodnog: " + Vrsta);
        return null;
    }
}

public sealed class FederiSve : PomociPul { }
public sealed class TrampolineSve : PomociPul { }
public sealed class EliseSve : PomociPul { }
public sealed class RaketeSve : PomociPul { }
public sealed class MonsteriSve : PomociPul { }
public sealed class MagnetiSve : PomociPul { }
public sealed class StitoviSve : PomociPul { }
public sealed class DupliPoeniSve : PomociPul { }

/// <summary>An item's root goes back to its pool once it has dropped below the view.</summary>
public class UgasiCaleta : IzlaziIzKadra
{
    /// <summary>Seconds since a spring or trampoline was jumped on (for its picture).</summary>
    public float Skocio = 10;
    private Animator? anim;

    protected override void OnEnable()
    {
        Skocio = 10;
        anim = GetComponent<Animator>();
        anim?.ResetTrigger("Skocio");
    }

    protected override void Update()
    {
        base.Update();
        Skocio += Time.DeltaTime;
        if (anim is not null && anim.GetTrigger("Skocio")) { anim.ResetTrigger("Skocio"); Skocio = 0; }
    }
}

/// <summary>A bone: touched, it is taken at once; caught by the magnet, it flies to the pet along a curve.</summary>
public class Koska : Behaviour
{
    public const string Ime = "Koska";
    public Transform? Kuche;
    public bool PokupioTeBre;
    public float StartX, StartY, ControllX, ControllY, EndX, EndY, CurveX, CurveY, BezierTime;

    protected override void OnEnable()
    {
        PokupioTeBre = false;
        BezierTime = 0;
    }

    public void PokupioTe(Transform kuche)
    {
        Kuche = kuche;
        PokupioTeBre = true;
        StartX = Transform.Position.X;
        StartY = Transform.Position.Y;
        BezierTime = 0;
    }

    public void PokupioTeBezMagnet()
    {
        PokupioTeBre = false;
        Transform.Parent?.GameObject.SendMessage(nameof(SveKoske.PovecajBrojKoski));
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!PokupioTeBre || Kuche is null) return;
        BezierTime += Time.DeltaTime * (Pudla.ZmajKoske ? 3.7f : 1.3f);
        if (BezierTime >= 1) BezierTime = 0;
        EndX = Kuche.Position.X;
        EndY = Kuche.Position.Y;
        ControllX = StartX + (StartX - EndX) * 0.5f;
        ControllY = StartY + (StartY - EndY) * 0.5f;
        float t = BezierTime, u = 1 - t;
        CurveX = u * u * StartX + 2 * t * u * ControllX + t * t * EndX;
        CurveY = u * u * StartY + 2 * t * u * ControllY + t * t * EndY;
        Transform.Position = new Vector3(CurveX, CurveY, 0);
        if (MathF.Abs(CurveX - EndX) < 0.15f && MathF.Abs(CurveY - EndY) < 0.15f)
        {
            PokupioTeBre = false;
            Transform.Parent?.GameObject.SendMessage(nameof(SveKoske.PovecajBrojKoski));
            GameObject.SetActive(false);
        }
    }
}

/// <summary>The bones' holder: its pool, and the count of the bones taken this game.</summary>
public sealed class SveKoske : PomociPul
{
    public static int BrojKoske;

    [OnProcessStart]
    internal static void Resetuj() => BrojKoske = 0;

    protected override void Awake() => BrojKoske = 0;

    public void PovecajBrojKoski() => BrojKoske++;
}
