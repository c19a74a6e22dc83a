using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.PKMSoba;

/// <summary>Room 11, the mini-game room over the room it was opened from: until its own screen comes,
/// a frame with its title and a way back to the mini-games menu or the room.</summary>
public sealed class PKMSobaGradnja() : OkvirSporedneSobe(K.PKMSoba, Palette.Leaf, 34, Nazad)
{
    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
        => Okvir(kuca, hud).PriPrikazu = () => { K.upaljenaPKMSoba = true; kuca.Zvuk.ZaustaviZvuk(); };

    private static void Nazad()
    {
        K.upaljenaPKMSoba = false;
        K.Analitika("MiniIgrice:IzlazPKM");
        K.Posalji(K.izIgrica ? nameof(K.UpaliMiniGames) : nameof(K.UpaliPrethodnuSobu));
    }
}
