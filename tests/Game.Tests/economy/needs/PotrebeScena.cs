using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.economy.needs;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;

namespace ZembraNufo.Game.Tests.economy.needs;

/// <summary>Stands in for the level controller: records the points it is sent.</summary>
public sealed class PrimalacPoena : Behaviour
{
    public readonly List<int> Poeni = new();
    public void PovecajPoene(int n) => Poeni.Add(n);
}

/// <summary>Stands in for the bedroom: counts the wake-up messages.</summary>
public sealed class PrimalacBudjenja : Behaviour
{
    public int Puta;
    public void ProbudiAvataraKadaSeNaspava() => Puta++;
}

/// <summary>Always picks the first of texts of equal chance.</summary>
public sealed class PrviIzbor : Random
{
    public override int Next(int maxValue) => 0;
}

/// <summary>
/// A small house for the need meters: the HUD camera, a living room whose HUD holds the four need
/// buttons (its back key stores and quits as the real rooms do), the notification service, and
/// recording stand-ins for the level controller and the bedroom. A second scene stands for a
/// mini-game. The store and the clock outlive a restart, as they do between two runs of the app.
/// </summary>
public sealed class PotrebeScena : IDisposable
{
    public const int Kuca = 1, MiniIgra = 2;
    public static readonly DateTime Pocetak = new(2026, 12, 26, 10, 0, 0);

    public FakePlatform Platforma { get; } = new();
    public MemoryStore Skladiste { get; } = new();
    public ManualClock Sat { get; }
    public HeadlessHost Host { get; private set; }
    /// <summary>The dirt overlay of the last house built.</summary>
    public static MaterijalPrljavstine Prljavstina { get; private set; } = new();

    public PotrebeScena(DateTime? sat = null, Action<IKeyValueStore>? pripremi = null, bool pokreni = true)
    {
        Sat = new ManualClock(sat ?? Pocetak);
        pripremi?.Invoke(Skladiste);
        TestGame.UseTemporaryDataDirectory();
        Platform.Current = Platforma.Build();
        Host = null!;
        if (pokreni) Host = Novi();
    }

    private HeadlessHost Novi() => new(new GameDefinition(Registruj, Kuca), Skladiste, Sat);

    /// <summary>The app is started again over the same store and clock.</summary>
    public void Ponovo()
    {
        if (Host is null) { Host = Novi(); return; }
        Host = Host.Restart();
    }

    private static void Registruj()
    {
        SceneManager.Register(Kuca, "Kuca", NapraviKucu);
        SceneManager.Register(MiniIgra, "2smash", () =>
        {
            var cam = new GameObject("HudCamera") { Layer = StartScene.HudLayer }.AddComponent<Camera>();
            cam.OrthographicSize = StartScene.HudHalfHeight;
        });
    }

    public static void NapraviKucu()
    {
        var cam = new GameObject("HudCamera") { Layer = StartScene.HudLayer }.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = StartScene.HudHalfHeight;
        cam.CullingMask = 1 << StartScene.HudLayer;
        cam.Transform.Position = new Vector3(0, 0, -10);

        if (NotificationController.instance is null)
            new GameObject("NotificationController").AddComponent<NotificationController>();
        new GameObject(EnergyKontroler.Nivoi).AddComponent<PrimalacPoena>();
        new GameObject(EnergyKontroler.Spavaca).AddComponent<PrimalacBudjenja>();

        var hud = new GameObject("HUD") { Layer = StartScene.HudLayer };
        var soba = new GameObject("0DnevnaSoba", hud.Transform) { Layer = StartScene.HudLayer };
        var okvir = soba.AddComponent<OkvirSobe>();
        okvir.HudCamera = cam;
        Prljavstina = new MaterijalPrljavstine();
        PotrebeHud.Build(soba.Transform, cam, Prljavstina);
        foreach (var ime in PotrebeHud.ImenaDugmadi) okvir.Dugmad[ime] = () => { };
    }

    // ---- what the player sees and keeps ----

    public EnergyKontroler Potrebe => Host.Find(EnergyKontroler.ImeObjekta)!.GetComponent<EnergyKontroler>()!;
    public List<int> Poeni => Host.Find(EnergyKontroler.Nivoi)!.GetComponent<PrimalacPoena>()!.Poeni;
    public int Budjenja => Host.Find(EnergyKontroler.Spavaca)!.GetComponent<PrimalacBudjenja>()!.Puta;

    public int[] Meteri() => new[]
    {
        Skladiste.GetInt(EnergyKontroler.KljucDnevna), Skladiste.GetInt(EnergyKontroler.KljucKuhinja),
        Skladiste.GetInt(EnergyKontroler.KljucKupatilo), Skladiste.GetInt(EnergyKontroler.KljucSpavaca),
        Skladiste.GetInt(EnergyKontroler.KljucCistoca),
    };

    public int[] NaEkranu() => new[]
    {
        Potrebe.VratiEnergijuDnevna(), Potrebe.VratiEnergijuKuhinja(), Potrebe.VratiEnergijuKupatilo(),
        Potrebe.VratiEnergijuSpavaca(), Potrebe.VratiEnergijuCistoce(),
    };

    public GameObject Dugme(int i) => Host.Find(PotrebeHud.ImenaDugmadi[i])!;
    public string Natpis(int i) => Dugme(i).GetComponentInChildren<TextRenderer>()!.Text;
    public GameObject? Deo(int i, string ime) => Dugme(i).Transform.Find(ime)?.GameObject;

    public static void Meteri(IKeyValueStore s, int zabava, int hrana, int mokrenje, int san, int cistoca)
    {
        s.SetInt(EnergyKontroler.KljucDnevna, zabava);
        s.SetInt(EnergyKontroler.KljucKuhinja, hrana);
        s.SetInt(EnergyKontroler.KljucKupatilo, mokrenje);
        s.SetInt(EnergyKontroler.KljucSpavaca, san);
        s.SetInt(EnergyKontroler.KljucCistoca, cistoca);
    }

    public void Dispose() => Host?.Dispose();
}
