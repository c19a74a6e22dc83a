using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;

namespace ZembraNufo.Game.Tests.frame.flow;

/// <summary>The house scene on its own in the headless host, over a store the test prepares.</summary>
internal static class Kuca
{
    public static readonly DateTime Sada = TestGame.DefaultStart;

    /// <summary>Builds the house over <paramref name="pripremi"/>'s store; <paramref name="preStarta"/>
    /// runs before the first frame (the statics a previous scene would have left).</summary>
    public static HeadlessHost Otvori(Action<MemoryStore>? pripremi = null, Action? preStarta = null)
    {
        var store = new MemoryStore();
        pripremi?.Invoke(store);
        var host = TestGame.StartScene(KucaScena.Build, 1, "Kuca", store);
        preStarta?.Invoke();
        host.Frame();
        return host;
    }

    public static void IzasaoPre(MemoryStore s, TimeSpan pre) => s.SetString("StaroVremeIzlaz", StoreKeys.FormatTime(Sada - pre));

    /// <summary>The balance the house holds: the wallet's (the stored key follows it as the badge counts).</summary>
    public static int Koina(this HeadlessHost h) => Novcanik.Stanje();

    public static string Tekst(string ime) => GameObject.Find(ime)!.GetComponent<TextRenderer>()!.Text;

    public static KontrolaProtokaKrozEkrane Protok => KontrolaProtokaKrozEkrane.Nadji()!;

    public static ZembraNufo.Game.pet.KontrolaAnimacijaAvatara Ljubimac
        => GameObject.Find(ZembraNufo.Game.pet.KontrolaAnimacijaAvatara.ImeObjekta)!.GetComponent<ZembraNufo.Game.pet.KontrolaAnimacijaAvatara>()!;

    public static ZembraNufo.Game.economy.EnergyKontroler Potrebe
        => GameObject.Find(ZembraNufo.Game.economy.EnergyKontroler.ImeObjekta)!.GetComponent<ZembraNufo.Game.economy.EnergyKontroler>()!;

    /// <summary>The house with the meters and level the test sets (the level far from a level-up,
    /// whose screen would cover the room), the room opened by its button from the living room.</summary>
    public static HeadlessHost OtvoriSobu(string dugme, Action<MemoryStore> pripremi)
    {
        var h = Otvori(s =>
        {
            s.SetInt("TrenutniLevel", 40);
            pripremi(s);
        });
        h.RunSeconds(1);
        h.Tap(dugme);
        h.Frame();
        return h;
    }
}
