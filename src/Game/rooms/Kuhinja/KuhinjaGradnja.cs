using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>Room 1, the kitchen: its picture, and until its own controller comes, a frame with the
/// main rooms' buttons and the fridges' button.</summary>
public sealed class KuhinjaGradnja : SobaKuce
{
    public KuhinjaGradnja() : base(K.SobaKuhinja) { }

    public override void Crtaj(ICanvas c, float t) => KuhinjaIzgled.Crtaj(c, t);

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        var okvir = GlavneSobe.Okvir(kuca, hud, Indeks, PozicijeBrumceta.PozKuhinja);
        Dugme(hud.Transform, "FrizideriDugme", new Vector3(0, -4.3f, 0), new Vector2(3.6f, 1f), Palette.Sky, 67, SlojHud, 10, IkonaViljuska);
        okvir.Dugmad["FrizideriDugme"] = () => K.Nadji()?.UpaliFrizider(0);
        hud.AddComponent<KuhinjaDrziNivo>();
    }
}

/// <summary>No level-up while the kitchen is shown (the level bar still fills); once it is hidden
/// the held level-up starts at once and the kitchen's wait is over.</summary>
public sealed class KuhinjaDrziNivo : Behaviour
{
    protected override void OnEnable() => economy.levels.LevelKontroler.blokirajPovecanjeLevela = true;

    protected override void OnDisable()
    {
        economy.levels.LevelKontroler.blokirajPovecanjeLevela = false;
        K.uKuhinji = false;
    }
}
