using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.DnevnaSoba;

/// <summary>
/// Room 0, the living room, into the house: its picture, its props in the 3D view (with the stored
/// finishes of its walls and floor) and the butterfly in front of it; on its HUD the main rooms'
/// buttons, the treasure chest and the room's own controller <see cref="DnevnaSoba"/>.
/// </summary>
public sealed class DnevnaSobaGradnja : SobaKuce
{
    private DnevnaSobaScena.Rekviziti rekviziti = null!;
    private GameObject leptirica = null!;

    public DnevnaSobaGradnja() : base(K.SobaDnevna) { }

    public override void Crtaj(ICanvas c, float t) => DnevnaSobaIzgled.Crtaj(c, t);

    public override void Napravi3D(GradnjaKuce kuca, GameObject soba3D)
    {
        // The room's picture keeps still (it is shown from a cached layer, drawn again when a finish
        // changes); what moves on it is a drawing of its own just over it.
        KucaSobe.MirnaSlika(soba3D, "PokretiDnevneSobe", DnevnaSobaIzgled.CrtajMirno, DnevnaSobaIzgled.CrtajPokrete, DnevnaSobaFinisi.Verzija);
        rekviziti = DnevnaSobaScena.NapraviRekvizite(soba3D.Transform);
        DnevnaSobaFinisi.PostaviIzabrane();
        leptirica = DnevnaSobaScena.Leptirica(kuca.Sve3D);
        kuca.Protok.AnimacijeDnevnaSoba = leptirica;
    }

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        GlavneSobe.Dugmad(hud.Transform, Indeks, null); // the controller answers the buttons itself
        var kovceg = DnevnaSobaScena.Kovceg(hud.Transform);
        DnevnaSobaScena.Kontroler(hud, kuca.Hud, kuca.Zvuk, kuca.Ljubimac, rekviziti, kovceg, leptirica);
    }
}
