using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Spavaca;

/// <summary>Room 3, the bedroom: its picture, and until its own controller comes, a frame with the
/// main rooms' buttons and the potions fridge's button.</summary>
public sealed class SpavacaGradnja : SobaKuce
{
    public SpavacaGradnja() : base(K.SobaSpavaca) { }

    public override void Crtaj(ICanvas c, float t) => SpavacaIzgled.Crtaj(c, t);

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        var okvir = GlavneSobe.Okvir(kuca, hud, Indeks, PozicijeBrumceta.PozSpavacaSoba);
        Dugme(hud.Transform, "NapiciDugme", new Vector3(0, -4.3f, 0), new Vector2(3.6f, 1f), Palette.Purple, 73, SlojHud, 10, IkonaSrce);
        okvir.Dugmad["NapiciDugme"] = () => K.Nadji()?.UpaliFrizider(6);
    }
}
