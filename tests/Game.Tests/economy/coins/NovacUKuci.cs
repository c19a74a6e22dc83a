using ZembraNufo.Engine;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.economy.levels;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.Tests.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.Tests.economy.coins;

/// <summary>The wallet and the levels in the real house: the house scene over a store the test
/// prepares, read through its coin badges, its level button and its screen flow.</summary>
internal static class NovacUKuci
{
    public const int BuildIndex = 1;

    /// <summary>Opens the house over a store the test prepares, and runs its first frame.</summary>
    public static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null) => Kuca.Otvori(pripremi);

    /// <summary>The app killed with no quit and no pause: a new process over the same store, the old
    /// world simply left behind.</summary>
    public static HeadlessHost UbijIPokreni(HeadlessHost stari)
    {
        var def = new GameDefinition(() => SceneManager.Register(BuildIndex, "Kuca", KucaScena.Build), BuildIndex);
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
    public static void Poeni(this HeadlessHost h, int n) => h.Find(LevelKontroler.ImeObjekta)!.SendMessage(nameof(LevelKontroler.PovecajPoene), n);

    public static void Flow(this HeadlessHost h, string poruka) => h.Find(K.ImeObjekta)!.SendMessage(poruka);
}
