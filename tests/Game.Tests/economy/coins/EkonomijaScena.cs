using ZembraNufo.Game.panels.LevelUp;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.economy.coins;

/// <summary>
/// A small house for the wallet and the levels: the HUD camera, the real screen flow with the two
/// level-up screens in their panel places, a living room and a kitchen HUD (the kitchen holds
/// level-ups while it is shown, as the kitchen does), the coin badges, the level button, the wallet,
/// the level controller and the start counters.
/// </summary>
internal static class EkonomijaScena
{
    public const int BuildIndex = 1;

    public static void Build()
    {
        SortingLayers.Define(SlojSoba, SlojLjubimac, SlojHud, SlojPanel, SlojDijalog);
        var hud = Hud("HudCamera", null, new Vector3(0, 0, -10)).AddComponent<Camera>();
        hud.Orthographic = true;
        hud.OrthographicSize = PolaVisine;
        hud.CullingMask = 1 << HudSloj;
        var koren = Hud("HUD", null, Vector3.Zero).Transform;

        var protok = new GameObject(K.ImeObjekta).AddComponent<K>();
        protok.kontrolaHUD = new GameObject("KontrolaEkranaHUD").AddComponent<KontrolaEkranaHUD>();
        protok.kontrolaFullScreen = new GameObject("KontrolaFullScreenEkrana").AddComponent<KontrolaFullScreenEkrana>();
        var dnevna = Hud("0DnevnaSobaHUD", koren, Vector3.Zero);
        var kuhinja = Hud("1SobaKuhinjaaHUD", koren, Vector3.Zero);
        kuhinja.AddComponent<KuhinjaDrziNivo>();
        kuhinja.SetActive(false);
        protok.kontrolaHUD.sobe2D = new GameObject?[] { dnevna, kuhinja };

        var bedz = NovciHud.Build(dnevna.Transform, new Vector3(-2.1f, 6.9f, 0));
        var siroki = NovciHud.Build(dnevna.Transform, new Vector3(-2.1f, 5.5f, 0), NovciHud.Siroki, ime: "CoinsHolderDugme2");
        NovciHud.NapraviNovcanik(bedz.brojCoinaTxt, null, siroki.brojCoinaTxt);
        NovciHud.NapraviBrojacStartova();

        var nivo = LevelHud.NapraviKontroler();
        LevelHud.Build(dnevna.Transform, new Vector3(1.4f, 6.9f, 0), nivo);
        var (ekran, novi) = LevelUpEkrani.Build(koren, nivo, null);
        var paneli = new GameObject?[K.BrojPanela];
        paneli[K.PanelLevelUp] = ekran;
        paneli[K.PanelLevelUpNovi] = novi;
        protok.kontrolaFullScreen.ekraniFullScreen = paneli;
        Tekstovi.Clear();
    }

    /// <summary>Opens the scene over a store the test prepares, and runs its first frame.</summary>
    public static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null)
    {
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var h = TestGame.StartScene(Build, BuildIndex, "Kuca", store);
        h.Frame();
        return h;
    }

    /// <summary>The app killed with no quit and no pause: a new process over the same store, the old
    /// world simply left behind.</summary>
    public static HeadlessHost UbijIPokreni(HeadlessHost stari)
    {
        var def = new GameDefinition(() => SceneManager.Register(BuildIndex, "Kuca", Build), BuildIndex);
        var h = new HeadlessHost(def, stari.Store, stari.Clock);
        h.Frame();
        return h;
    }

    public static int Kljuc(this HeadlessHost h) => h.Store.GetInt("brojKoina");
    public static int Stanje => CoinsKontroler.brojKoina;
    public static string Tekst(this HeadlessHost h, string ime) => GameObject.FindIncludingInactive(ime)!.GetComponent<TextRenderer>()!.Text;
    public static LevelKontroler Nivo(this HeadlessHost h) => h.Find(LevelKontroler.ImeObjekta)!.GetComponent<LevelKontroler>()!;
    public static CoinsKontroler Novcanik(this HeadlessHost h) => h.Find(CoinsKontroler.ImeObjekta)!.GetComponent<CoinsKontroler>()!;

    /// <summary>Care points, as the need meters send them.</summary>
    public static void Poeni(this HeadlessHost h, int n) => h.Find(LevelKontroler.ImeObjekta)!.SendMessage("PovecajPoene", n);

    public static void Flow(this HeadlessHost h, string poruka) => h.Find(K.ImeObjekta)!.SendMessage(poruka);
}

/// <summary>What the kitchen does to the levels: no level-up starts while it is shown.</summary>
internal sealed class KuhinjaDrziNivo : Behaviour
{
    protected override void OnEnable() => LevelKontroler.blokirajPovecanjeLevela = true;

    protected override void OnDisable()
    {
        LevelKontroler.blokirajPovecanjeLevela = false;
        K.uKuhinji = false;
    }
}
