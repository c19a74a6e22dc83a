using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>Room 1, the kitchen, into the house: its picture (still, with what moves drawn over it),
/// its props in the 3D view, and on its HUD the plates, the foods and the room's controller.</summary>
public sealed class KuhinjaGradnja : SobaKuce
{
    public KuhinjaGradnja() : base(K.SobaKuhinja) { }

    public override void Crtaj(ICanvas c, float t) => KuhinjaIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaKuce kuca, GameObject soba3D)
    {
        KucaSobe.MirnaSlika(soba3D, "PokretiKuhinje", KuhinjaIzgled.CrtajMirno, KuhinjaIzgled.CrtajPokrete, KuhinjaFinisi.Verzija);
        KuhinjaScena.Napravi3D(soba3D.Transform);
    }

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud) => KuhinjaScena.NapraviHud(kuca, hud);
}
