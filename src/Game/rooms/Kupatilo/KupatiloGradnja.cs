using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>Room 2, the bathroom: its picture, and until its own controller comes, a frame with the
/// main rooms' buttons.</summary>
public sealed class KupatiloGradnja : SobaKuce
{
    public KupatiloGradnja() : base(K.SobaKupatilo) { }

    public override void Crtaj(ICanvas c, float t) => KupatiloIzgled.Crtaj(c, t);

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud) => GlavneSobe.Okvir(kuca, hud, Indeks, PozicijeBrumceta.PozKupatilo);
}
