using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.rooms.Kuhinja;
using ZembraNufo.Game.rooms.Kupatilo;
using ZembraNufo.Game.rooms.Spavaca;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;
using Dnevna = ZembraNufo.Game.rooms.DnevnaSoba.DnevnaSobaIzgled;

namespace ZembraNufo.Game.rooms.Decor;

/// <summary>Rooms 4-7, the decor shops of the four main rooms: each shows its room's picture, and
/// until the shops come, a frame with the room's title and a way back to the room (it sells nothing yet).</summary>
public sealed class DecorGradnja : OkvirSporedneSobe
{
    /// <param name="soba">The decor room, <see cref="K.DecorDnevna"/> to <see cref="K.DecorSpavaca"/>.</param>
    public DecorGradnja(int soba) : base(soba, Palette.Peach, Naslovi[soba - K.DecorDnevna], GlavneSobe.Poruka(soba - K.DecorDnevna)) { }

    private static readonly int[] Naslovi = { 156, 161, 162, 163 };

    private int GlavnaSoba => Indeks - K.DecorDnevna;

    public override void Crtaj(ICanvas c, float t)
    {
        switch (GlavnaSoba)
        {
            case K.SobaKuhinja: KuhinjaIzgled.Crtaj(c, t); break;
            case K.SobaKupatilo: KupatiloIzgled.Crtaj(c, t); break;
            case K.SobaSpavaca: SpavacaIzgled.Crtaj(c, t); break;
            default: Dnevna.Crtaj(c, t); break;
        }
    }
}
