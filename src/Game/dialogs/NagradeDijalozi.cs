/*
 * Puts together three coin dialogs from the shared card, text and button helpers. Each method
 * makes its card, adds an amount and a button, and returns the dialog's GameObject. The video
 * dialog keeps its own amount text, while the two reward texts are handed to kuca.Protok, which
 * must therefore exist before Reward and GamesReward run. Object names matter here, since
 * WatchVideoForCoins picks its action by the name of the button.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.dialogs.KartaDijaloga;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.dialogs;

/// <summary>Dialogs 5, 6 and 11 of coins earned: watch a video for coins, the reward (with the amount
/// the screen flow writes) and the coins won in a game.</summary>
public static class NagradeDijalozi
{
    /// <summary>The caption of the watch-video dialog's don't-remind-me box.</summary>
    public const int CvorNePodsecaj = 206;

    public static GameObject WatchVideo(GradnjaKuce kuca)
    {
        var (wv, kw) = Karta<WatchVideoForCoins>(kuca, "5WatchVideoDijalog", Palette.Sunny, 91, 92, 7f, IkonaKovceg, "xDugmeWatchVideoForCoins");
        // The "+100" stands only until the dialog is shown: Prikazan replaces it with "+" and the
        // reward LevelKontroler gives for the current level.
        wv.dobitakVideoTXT = Tekst(kw, "VideoIznosTekst", new Vector3(2.25f, 1.75f, -0.02f), -1, 0.6f, Palette.Orange, SlojDijalog, 12, 0, "+100");
        Dugme(kw, "WatchDugme", new Vector3(0, -1.75f, 0), new Vector2(4.2f, 1.15f), Palette.Leaf, 93, SlojDijalog, 10, IkonaKamera);
        // The don't-remind-me mark: a box under the watch button, ticked while the mark is on.
        var podseti = Hud("DontRemaindMeDugme", kw, new Vector3(2.7f, -2.95f, 0));
        // The tap area is 0.8 wide and the drawn box 0.6, so a tap up to 0.1 outside the edge
        // still counts.
        podseti.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.2f);
        Crtez(podseti, SlojDijalog, 10, new RectF(-0.5f, -0.5f, 1f, 1f), (c, tint) => Kit.Panel(c, new RectF(-0.3f, -0.3f, 0.6f, 0.6f), 0.12f, Palette.White * tint, 0.05f));
        var kvacica = Hud("DontRemaindMeKvacica", podseti.Transform, new Vector3(0, 0, -0.01f));
        Crtez(kvacica, SlojDijalog, 11, new RectF(-0.5f, -0.5f, 1f, 1f), (c, tint) =>
        {
            c.StrokeLine(new Vector2(-0.2f, 0), new Vector2(-0.05f, -0.17f), 0.1f, Palette.Leaf * tint);
            c.StrokeLine(new Vector2(-0.05f, -0.17f), new Vector2(0.25f, 0.22f), 0.1f, Palette.Leaf * tint);
        });
        // Prikazan and ToggleRemaindMe switch this object on and off, so the tick must stay
        // separate from the box: hiding the box would take the tap area away too.
        wv.dontRemaindMeCheckMark = kvacica;
        Tekst(kw, "DontRemaindMeTekst", new Vector3(0.8f, -2.95f, -0.02f), CvorNePodsecaj, 0.34f, Palette.Outline, SlojDijalog, 12, 3.8f, "Don't show again");
        return wv.GameObject;
    }

    public static GameObject Reward(GradnjaKuce kuca)
    {
        var (rw, kr) = Karta<RewardDijalog>(kuca, "6RewardDijalog", Palette.Sunny, 94, 95, 6.4f, IkonaNovcici, "xDugmeRewardDijalog", tekstY: -0.95f);
        kuca.Protok.rewardText = Tekst(kr, "RewardIznosTekst", new Vector3(0, -0.05f, -0.02f), -1, 1.0f, Palette.Orange, SlojDijalog, 12, 0, "+0");
        Dugme(kr, "OKDugme", new Vector3(0, -2.45f, 0), new Vector2(3.6f, 1.15f), Palette.Leaf, 84, SlojDijalog, 10);
        return rw.GameObject;
    }

    public static GameObject GamesReward(GradnjaKuce kuca)
    {
        var (gr, kg) = Karta<GamesRewardDijalog>(kuca, "11GamesRewardDialog", Palette.Orange, 169, 172, 6.4f, IkonaNovcici, "xDugmeGamesReward", tekstY: -0.95f);
        // A field apart from Reward's rewardText, so the two dialogs' amounts do not overwrite
        // each other.
        kuca.Protok.rewardTextGames = Tekst(kg, "GamesIznosTekst", new Vector3(0, -0.05f, -0.02f), -1, 1.0f, Palette.Orange, SlojDijalog, 12, 0, "+0");
        Dugme(kg, "CollectDugme", new Vector3(0, -2.45f, 0), new Vector2(3.8f, 1.15f), Palette.Leaf, 173, SlojDijalog, 10, IkonaNovcic);
        return gr.GameObject;
    }
}
