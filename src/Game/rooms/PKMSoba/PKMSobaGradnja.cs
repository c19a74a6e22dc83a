/*
 * Builds the HUD of the rock-paper-scissors room and passes the drawing of its 3D view on to
 * PKMIzgled. NapraviHud adds the controller PapirKamenMakazeSoba to the HUD object and fills its
 * fields with what the helper methods create. From then on the controller runs the game by
 * switching those objects on and off, while their drawing callbacks work out each frame from the
 * time t alone. The HUD object stays inactive during the build, so that the controller's fields
 * are set before it is enabled.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.PKMSoba;

/// <summary>
/// Room 11, rock-paper-scissors with the pet: a games corner in the 3D view; on the HUD the title,
/// the way out, the coin badge (to the coin shop), the three hands to pick from, the bubbles the
/// two picks show in, the coin the pet pays and the how-to card; and the room's controller
/// <see cref="PapirKamenMakazeSoba"/>.
/// </summary>
public sealed class PKMSobaGradnja() : SobaKuce(K.PKMSoba)
{
    private const int Naslov = 34;
    /// <summary>
    /// Index i stands for pick i + 1, so the order must follow the constants Papir = 1, Kamen = 2,
    /// Makaze = 3.
    /// </summary>
    private static readonly string[] DugmadIzbora = { PapirKamenMakazeSoba.PapirDugme, PapirKamenMakazeSoba.KamenDugme, PapirKamenMakazeSoba.MakazeDugme };
    /// <summary>
    /// Same order as the buttons; the how-to card reads it too, to give each winning hand its
    /// button's colour.
    /// </summary>
    private static readonly Color[] BojeIzbora = { Palette.Sky, Palette.Lavender, Palette.Coral };

    public override void Crtaj(ICanvas c, float t) => PKMIzgled.Crtaj(c, t);

    public override void NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        bool bio = hud.ActiveSelf;
        // The controller's OnEnable skips fields that are null, yet still stores the key that
        // marks the how-to card as seen. If it ran before pkmTutorijal is set, the first visit
        // would pass without the card.
        hud.SetActive(false);
        var soba = hud.AddComponent<PapirKamenMakazeSoba>();
        soba.HudCamera = kuca.Hud;
        soba.kojiZvuk = kuca.Zvuk;
        soba.kontrolaAvatara = kuca.Ljubimac.Kontrola;
        var h = hud.Transform;

        KucaScena.Traka(h, Naslov, 6.3f);
        Okruglo(h, PapirKamenMakazeSoba.ClosePKMDugme, new Vector3(-3.55f, 6.3f, 0), 0.5f, Palette.Coral, IkonaNazad, SlojHud, 12);
        Okruglo(h, PapirKamenMakazeSoba.PomocPKMDugme, new Vector3(3.55f, 6.3f, 0), 0.5f, Palette.Leaf, IkonaPitanje, SlojHud, 12);
        var bedz = NovciHud.Build(h, new Vector3(-3.0f, 5.0f, 0), NovciHud.Sobni, SlojHud, 12, PapirKamenMakazeSoba.CoinsHolderDugme);
        // An array cannot grow, so the wallet gets a longer copy that keeps its earlier texts and
        // adds this room's.
        kuca.Novcanik.brojCoinaTextovi = kuca.Novcanik.brojCoinaTextovi.Append(bedz.brojCoinaTxt).ToArray();

        // The three hands to pick from.
        var dugmici = Hud("PKMDugmici", h, Vector3.Zero);
        for (int i = 0; i < 3; i++)
        {
            // The callback needs its own copy: a lambda that captured i would see 3 in all the
            // buttons once the loop has ended.
            int izbor = i + 1;
            Okruglo(dugmici.Transform, DugmadIzbora[i], new Vector3(-2.9f + i * 2.9f, -6.0f, 0), 0.95f, BojeIzbora[i],
                c => PKMIzgled.Ikona(c, izbor, 1.05f), SlojHud, 12);
        }
        // The shared parent lets the controller hide all three buttons at once. Its active flag
        // also tells Odabir whether a game is on, so it must start active.
        soba.PKMDugmici = dugmici;

        // The picks: the player's down by the rug, the pet's in a bubble by its head.
        for (int i = 0; i < 3; i++)
        {
            int izbor = i + 1;
            // The three bubbles share one spot, and Pokazi shows the one at index pick - 1. The
            // tail points up and right here, and down and left for the pet's bubble.
            soba.IgracIkonice[i] = Izbor(h, "IgracIkonica" + izbor, new Vector3(-2.3f, -5.2f, 0), izbor, new Vector2(1.3f, 1.1f), Palette.Cream);
            soba.BrumceIkonice[i] = Izbor(h, "BrumceIkonica" + izbor, new Vector3(2.55f, 3.55f, 0), izbor, new Vector2(-1.25f, -1.0f), Palette.Cream);
            var kuce = Hud("KucheIkonica" + izbor, h, Vector3.Zero);
            kuce.SetActive(false);
            soba.KucheIkonice[i] = kuce;
        }

        soba.novcic = Novcic(h);
        // The sparkles hang on the coin's parent, not on the coin, because the coin is switched
        // off right after they are made.
        soba.mestoZvezdica = soba.novcic.Transform.Parent;
        soba.ZvezdiceNovcic = new Prefab("ZvezdiceNovcic", Zvezdice);
        soba.pkmTutorijal = Tutorijal(h);
        // Restoring the saved flag has to stay last, after all the controller's fields are filled.
        hud.SetActive(bio);
    }

    /// <summary>A pick in its bubble, popping in when shown.</summary>
    private static GameObject Izbor(Transform h, string ime, Vector3 mesto, int izbor, Vector2 rep, Color boja)
    {
        var go = Hud(ime, h, mesto);
        Crtez(go, SlojHud, 14, new RectF(-2.6f, -2.6f, 5.2f, 5.2f), (c, tint, t) =>
        {
            float s = MathF.Min(1, t / 0.18f);
            // The bubble grows from 0.6 at t = 0 through 0.85 at 0.09 s to almost 1.1 at 0.18 s,
            // then drops back to breathe within 0.04 of full size. This needs t to start at zero
            // when the bubble is shown.
            s = s < 1 ? 0.6f + 0.5f * s : 1 + 0.04f * MathF.Sin(t * 4);
            c.PushTransform(Matrix3x2.CreateScale(s));
            PKMIzgled.Mehur(c, 1.05f, rep, boja * tint);
            PKMIzgled.Ikona(c, izbor, 0.95f);
            c.PopTransform();
        }, odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>The coin the pet pays: it jumps up over the rug and spins.</summary>
    private static GameObject Novcic(Transform h)
    {
        var mesto = Hud("NovcicMesto", h, new Vector3(0, -1.6f, -0.1f));
        var go = Hud("novcic", mesto.Transform, Vector3.Zero);
        Crtez(go, SlojHud, 20, new RectF(-1.5f, -1.5f, 3f, 4f), (c, tint, t) =>
        {
            // The rise slows toward its top: about 1.13 at 0.35 s and 1.6 at 0.7 s. That is the
            // controller's DoNovcica, the moment it replaces the coin with the sparkles.
            float y = 1.6f * MathF.Sin(MathF.Min(1, t / 0.7f) * MathF.PI * 0.5f);
            // The absolute cosine gives a half turn about every 0.35 s; the width below never
            // drops under 0.35, so the coin does not vanish edge-on.
            float okret = MathF.Abs(MathF.Cos(t * 9));
            c.PushTransform(Matrix3x2.CreateScale(0.35f + 0.65f * okret, 1) * Matrix3x2.CreateTranslation(0, y));
            Kit.Coin(c, Vector2.Zero, 0.75f);
            c.PopTransform();
        }, odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>The sparkle burst of a paid coin: it fades and goes by itself.</summary>
    private static GameObject Zvezdice(Transform? roditelj)
    {
        // The height of 1.6 matches the top of the coin's jump, so the burst opens where the coin
        // was.
        var go = Hud("ZvezdiceNovcic", roditelj, new Vector3(0, 1.6f, -0.05f));
        Crtez(go, SlojHud, 21, new RectF(-3, -3, 6, 6), (c, tint, t) =>
        {
            float f = Mathf.Clamp01(t / 0.9f);
            for (int i = 0; i < 10; i++)
            {
                // Ten stars stand 36 degrees apart, and the ring turns by one radian while it
                // widens from 0.3 to 2.3.
                float a = i * MathF.Tau / 10 + f;
                float r = 0.3f + f * 2.0f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r), 0.22f * (1 - f * 0.5f), Palette.Sunny.WithAlpha(1 - f) * tint);
            }
            // Fading by the square keeps the text readable longer than the stars: at f = 0.5 it
            // has alpha 0.75 and they have 0.5. The text must agree with the amount PlatiNovcic
            // pays.
            Kit.Caption(c, "+1", new Vector2(0, 0.6f + f), 0.8f, Palette.Sunny.WithAlpha(1 - f * f) * tint);
        }, odPrikaza: true);
        // The controller keeps no reference to the burst, so its removal is arranged here. One
        // second leaves room for the 0.9 s fade to finish.
        EngineObject.Destroy(go, 1f);
        return go;
    }

    /// <summary>The how-to card: paper covers rock, rock breaks scissors, scissors cut paper, and a
    /// lost game of the pet's is a coin.</summary>
    private static GameObject Tutorijal(Transform h)
    {
        var go = Hud("pkmTutorijal", h, new Vector3(0, 0, -1));
        Pokrivac(go.Transform, "PKMTutorijalPokrivac", SlojHud, 30, Palette.Outline.WithAlpha(0.45f));
        var karta = new RectF(-3.6f, -4.3f, 7.2f, 9.0f);
        Crtez(Hud("PKMTutorijalKarta", go.Transform, new Vector3(0, 0, -0.02f)), SlojHud, 31, Kit.Grow(karta, 0.6f), (c, tint, t) =>
        {
            Kartica(c, karta, Palette.Leaf, tint);
            for (int red = 0; red < 3; red++)
            {
                // The rows give 1 over 2, 2 over 3 and, wrapping round, 3 over 1. They repeat the
                // rule in Pobedjuje, so the two must change together.
                int pobednik = red + 1, gubitnik = red == 2 ? 1 : red + 2;
                float y = 2.5f - red * 1.75f;
                Kit.Blob(c, new Vector2(-1.7f, y), new Vector2(0.72f), BojeIzbora[pobednik - 1] * tint);
                // Ikona draws around the origin, so the transform has to carry it to its place in
                // the row.
                c.PushTransform(Matrix3x2.CreateTranslation(-1.7f, y));
                PKMIzgled.Ikona(c, pobednik, 0.55f);
                c.PopTransform();
                Strelica(c, new Vector2(0, y), t + red * 0.3f, tint);
                c.PushTransform(Matrix3x2.CreateTranslation(1.7f, y));
                Kit.Blob(c, Vector2.Zero, new Vector2(0.6f), Palette.Cream * tint);
                PKMIzgled.Ikona(c, gubitnik, 0.45f);
                c.PopTransform();
            }
            // The last row reads like the ones above: the pet's sad face on the left leads to the
            // coin on the right.
            TuznoLice(c, new Vector2(-1.7f, -2.85f), tint);
            Strelica(c, new Vector2(0, -2.85f), t + 1, tint);
            Kit.Coin(c, new Vector2(1.7f, -2.85f), 0.55f);
        }, realno: true, odPrikaza: true);
        var naslov = Tekst(go.Transform, "PKMTutorijalNaslov", new Vector3(0, karta.YMax - 0.05f, -0.03f), Naslov, 0.5f, Color.White, SlojHud, 32, 5.8f);
        naslov.OutlineColor = Palette.Outline.WithAlpha(0.8f);
        Okruglo(go.Transform, PapirKamenMakazeSoba.TutorialPKMDugme, new Vector3(0, -4.3f, -0.04f), 0.6f, Palette.Leaf, IkonaKvacica, SlojHud, 33);
        // The card starts hidden; the controller opens it on the first visit and from the help
        // button.
        go.SetActive(false);
        return go;
    }

    private static void Strelica(ICanvas c, Vector2 p, float t, Color tint)
    {
        // The arrow sways 0.1 to each side; callers pass shifted times so that the rows do not
        // move in step.
        float x = p.X + 0.1f * MathF.Sin(t * 4);
        Span<Vector2> s = stackalloc Vector2[] { new(x - 0.35f, p.Y + 0.3f), new(x + 0.3f, p.Y), new(x - 0.35f, p.Y - 0.3f) };
        c.StrokePolyline(s, 0.16f, Palette.Outline * tint, false);
    }

    /// <summary>The pet's face when it has lost a game (the how-to's last row: that pays a coin).</summary>
    private static void TuznoLice(ICanvas c, Vector2 p, Color tint)
    {
        Kit.Blob(c, p, new Vector2(0.68f, 0.62f), Palette.Lavender * tint);
        foreach (float x in new[] { -0.24f, 0.24f })
        {
            c.FillEllipse(p + new Vector2(x, 0.1f), new Vector2(0.09f, 0.12f), Palette.Outline * tint);
            // The sign of x mirrors the slope: both inner ends sit at 0.372 and both outer ends at
            // 0.228, which makes the brows look sad.
            c.StrokeLine(p + new Vector2(x - 0.14f, 0.3f + x * 0.3f), p + new Vector2(x + 0.14f, 0.3f - x * 0.3f), 0.05f, Palette.Outline * tint);
        }
        // The middle point is higher than the corners, -0.22 against -0.3, so the mouth turns
        // down.
        Span<Vector2> usta = stackalloc Vector2[] { p + new Vector2(-0.18f, -0.3f), p + new Vector2(0, -0.22f), p + new Vector2(0.18f, -0.3f) };
        c.StrokePolyline(usta, 0.06f, Palette.Outline * tint, false);
        c.FillEllipse(p + new Vector2(0.36f, -0.02f), new Vector2(0.06f, 0.1f), Palette.Sky * tint);
    }

    private static void IkonaPitanje(ICanvas c) => c.DrawText("?", new Vector2(0, 0.05f), 2.3f, Color.White);

    private static void IkonaKvacica(ICanvas c)
    {
        // A short stroke down and a long one up form the tick on the button that closes the how-to
        // card.
        Span<Vector2> s = stackalloc Vector2[] { new(-0.6f, 0.05f), new(-0.18f, -0.42f), new(0.62f, 0.45f) };
        c.StrokePolyline(s, 0.3f, Color.White, false);
    }
}
