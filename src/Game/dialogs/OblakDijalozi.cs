using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.dialogs.KartaDijaloga;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.dialogs;

/// <summary>Dialogs 14-16, the cloud's answers: a failed save, no network, a finished save (the cloud
/// save itself comes with the online services).</summary>
public static class OblakDijalozi
{
    public static GameObject GreskaClaud(GradnjaKuce kuca) => Odgovor(kuca, "14GreskaClaudDijalog", 86);
    public static GameObject NemaNeta(GradnjaKuce kuca) => Odgovor(kuca, "15NemaNetaDijalog", 89);
    public static GameObject UspehClaud(GradnjaKuce kuca) => Odgovor(kuca, "16UspehClaudDijalog", 90);

    private static GameObject Odgovor(GradnjaKuce kuca, string ime, int tekst)
    {
        var (ok, ko) = Karta<OkvirDijaloga>(kuca, ime, Palette.Sky, 85, tekst, 5.6f, IkonaOblak, "xDugmeClaud");
        ok.Zatvara.UnionWith(new[] { "xDugmeClaud", "OkClaudDugme" });
        Dugme(ko, "OkClaudDugme", new Vector3(0, -1.9f, 0), new Vector2(3.4f, 1.1f), Palette.Leaf, 84, SlojDijalog, 10);
        return ok.GameObject;
    }
}
