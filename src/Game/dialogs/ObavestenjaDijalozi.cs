/*
 * Assembles three notice cards from the shared helpers, each method returning the GameObject of
 * the dialog component that Karta made. Buttons only get their name, place and look here; acting
 * on them is left to the dialog components. Subscribe also ties its component to the screen flow,
 * so kuca.Protok has to be ready before it is called.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.dialogs.KartaDijaloga;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.dialogs;

/// <summary>Dialogs 8, 10 and 17 that tell or offer something: the volume hint, the try-these games
/// and the finished newsletter subscription.</summary>
public static class ObavestenjaDijalozi
{
    public static GameObject Volume(GradnjaKuce kuca)
    {
        var (vo, kv) = Karta<VolumeAndoridDijalog>(kuca, "8VolumeDijalog", Palette.Sky, 166, 167, 6f, IkonaZvucnik, null);
        Dugme(kv, "OkDugme", new Vector3(0, -2.2f, 0), new Vector2(3.6f, 1.15f), Palette.Leaf, 84, SlojDijalog, 10);
        return vo.GameObject;
    }

    public static GameObject TryThese(GradnjaKuce kuca)
    {
        var (tt, ktt) = Karta<TryTheseDijalog>(kuca, "10TryTheseDijalog", Palette.Leaf, 153, -1, 5.8f, null, pokrivac: "dialogGradientTryThese");
        for (int i = 0; i < 2; i++)
        {
            var app = Hud("Aplikacija" + i, ktt, new Vector3(-1.3f + i * 2.6f, 0.1f, -0.01f));
            // Declared inside the loop so each drawing keeps its own colour. The lambda runs
            // later, when i has already reached 2, so testing i in there would paint both icons
            // Sky.
            var boja = i == 0 ? Palette.Coral : Palette.Sky;
            Crtez(app, SlojDijalog, 9, new RectF(-1, -1, 2, 2), (c, tint) =>
            {
                Kit.Panel(c, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), 0.4f, boja * tint);
                c.FillRoundedRect(new RectF(-0.65f, 0.1f, 1.3f, 0.4f), 0.15f, Palette.Highlight.WithAlpha(0.35f) * tint);
                panels.MiniGames.SlikeIgara.Lice(c, new Vector2(0, -0.05f), 0.45f, tint);
            });
            // The same x as the icon, -1.3 for i = 0 and 1.3 for i = 1, keeps the caption under
            // it; change both together.
            Tekst(ktt, "BesplatnoTekst" + i, new Vector3(-1.3f + i * 2.6f, -1.25f, -0.02f), 21, 0.42f, Palette.Leaf, SlojDijalog, 12);
        }
        return tt.GameObject;
    }

    public static GameObject Subscribe(GradnjaKuce kuca)
    {
        var (sb, ks) = Karta<SubscribeDijalog>(kuca, "17SubscribeDijalog", Palette.Pink, 170, 171, 6f, IkonaPismo, "xDugmeSubscribeDijalog");
        // Read once, at build time: another kontrolaDijaloga set on Protok later would not reach
        // this dialog.
        sb.kontrolaDijaloga = kuca.Protok.kontrolaDijaloga;
        sb.kontrolaProtoka = kuca.Protok;
        Dugme(ks, "OKDugme", new Vector3(0, -2.2f, 0), new Vector2(3.6f, 1.15f), Palette.Leaf, 84, SlojDijalog, 10);
        return sb.GameObject;
    }
}
