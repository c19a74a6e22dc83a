/*
 * Builds the house's dialogs once, in code, and hands them over switched off in a slot-indexed
 * array. Napravi calls Karta for each dialog to get its behaviour and card, hangs the buttons,
 * texts and drawings on that card, and stores the object under its slot number. The buttons and
 * the behaviours meet only by name: a button's object name is the string the dialog's Dugme method
 * tests. Some text fields and references are passed to the screen flow or to the dialogs here, so
 * those must exist before building starts. The icon methods are drawing callbacks, run whenever
 * their card or button is drawn.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.dialogs;
using ZembraNufo.Game.frame.sound;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.frame.flow;

/// <summary>The house's dialogs: a dimmed cover that catches every tap behind, a card with a title
/// ribbon, a picture, the texts and the buttons, each dialog with its own behaviour.</summary>
internal static class KucaDijalozi
{
    /// <summary>
    /// Shared depth of the dialogs; the potion's star burst is placed relative to it.
    /// </summary>
    private const float Z = -3f;

    /// <summary>
    /// Needs protok with kontrolaHUD and kontrolaDijaloga already set, and at least nine entries in
    /// sobe2D, since the locked-item dialog takes rooms 4 to 8.
    /// </summary>
    public static void Napravi(K protok, ZvuciSve zvuk, Camera hud, Transform koren)
    {
        // The index is the dialog's slot number, so the length must be at least 18 for slot 17.
        // Slots 7, 9, 12 and 13 are not filled here and stay null, which readers of the array must
        // expect.
        var d = new GameObject?[K.BrojDijaloga];
        var sobe = protok.kontrolaHUD!.sobe2D;

        // 0, 1: the rating request.
        var (r1, k1) = Karta<Rate1Dijalog>("0Rate1Dijalog", koren, hud, zvuk, Palette.Pink, 113, -1, 5.6f, IkonaSrce);
        // The names must match the cases in Rate1Dijalog.Dugme: sad and so-so only close, happy
        // leads to the second step. A name with no case there would click and do nothing else.
        Lice(k1, "SadDugme", -2.2f, Palette.Blue, -1);
        Lice(k1, "NormalDugme", 0, Palette.Sunny, 0);
        Lice(k1, "HappyDugme", 2.2f, Palette.Leaf, 1);
        d[0] = r1.GameObject;

        var (r2, k2) = Karta<Rate2Dijalog>("1Rate2Dijalog", koren, hud, zvuk, Palette.Pink, -1, 114, 6.2f, c =>
        {
            // The offsets depend on the index, not on time, so the row is a fixed wave: heights
            // are about 0, 0.14, 0.08, -0.10 and -0.13. Its movement comes from the bobbing in
            // Karta.
            for (int i = 0; i < 5; i++) Kit.Star(c, new Vector2(-1.7f + i * 0.85f, 0.15f * MathF.Sin(i * 1.3f)), 0.36f, Palette.Sunny);
        });
        Dugme(k2, "YesDugme", new Vector3(0, -1.2f, 0), new Vector2(4.6f, 1.1f), Palette.Leaf, 115, SlojDijalog, 10, IkonaZvezda);
        Dugme(k2, "NoDugme", new Vector3(0, -2.5f, 0), new Vector2(3.4f, 0.9f), Palette.Lavender, 116, SlojDijalog, 10);
        d[1] = r2.GameObject;

        // 2: too tired, with the sleep potion.
        var (tired, kt) = Karta<ToTiredDijalog>("2ToTiredDialog", koren, hud, zvuk, Palette.Purple, 139, 140, 6.2f, IkonaMesecVelika, "xDugmeToTired");
        Dugme(kt, "PotionDugme", new Vector3(0, -2.3f, 0), new Vector2(4.4f, 1.2f), Palette.Purple, -1, SlojDijalog, 10, IkonaNapitak);
        // The "0" is only the starting text; ToTiredDijalog writes the stored count here each time
        // it is shown.
        tired.brojPotionaText = Tekst(kt, "BrojPotionaTekst", new Vector3(0.35f, -2.28f, -0.02f), -1, 0.62f, Color.White, SlojDijalog, 12, 0, "0");
        // Hung on the root, not on the dialog: drinking the potion closes the dialog and then
        // switches the stars on, and as its child they would stay hidden with it.
        var zvezdice = Hud("ZvezdiceNapitak", koren, new Vector3(0, 0.5f, Z - 0.5f));
        // Equal to the 1.6 in the fade below; change the two together.
        zvezdice.AddComponent<SamoGasenje>().posle = 1.6f;
        float tz = 0;
        Crtez(zvezdice, SlojDijalog, 40, new RectF(-4, -4, 8, 8), (c, tint) =>
        {
            tz += Time.UnscaledDeltaTime;
            for (int i = 0; i < 10; i++)
            {
                // Ten stars stand 36 degrees apart on a growing circle. At 0.8 seconds the radius
                // is 0.8 + 0.8 * 2.4 = 2.72 and the opacity is 1 - 0.8 / 1.6 = 0.5.
                float a = i * MathF.Tau / 10, rr = 0.8f + tz * 2.4f;
                Kit.Star(c, new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr), 0.3f, Palette.Sunny.WithAlpha(Mathf.Clamp01(1 - tz / 1.6f)));
            }
        });
        // The stars are not in the array, so the closing loop does not reach them and they are
        // switched off here.
        zvezdice.SetActive(false);
        tired.zvezdice = zvezdice;
        d[2] = tired.GameObject;

        // 3: not enough coins.
        var (ne, kn) = Karta<NotEnoughCoinsDijalog>("3NotEnoughCoinsDijalog", koren, hud, zvuk, Palette.Orange, 82, -1, 5.6f, IkonaNovcici, "xDugmeNotEnough");
        Dugme(kn, "GoDugme", new Vector3(0, -1.7f, 0), new Vector2(4.6f, 1.2f), Palette.Leaf, 83, SlojDijalog, 10, IkonaNovcic);
        d[3] = ne.GameObject;

        // 4: locked until a level, for the price plus 500.
        var (lo, kl) = Karta<LockedUntilDijalog>("4LockedUntilDijalog", koren, hud, zvuk, Palette.Blue, -1, 138, 6.6f, IkonaKatanac);
        var levelZvezda = Hud("LevelZvezda", kl, new Vector3(-1.4f, -0.95f, -0.01f));
        Crtez(levelZvezda, SlojDijalog, 9, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), (c, tint) => Kit.Star(c, Vector2.Zero, 0.62f, Palette.Sunny * tint));
        // Left empty here, like the price below: LockedUntilDijalog fills both from the current
        // offer when it is shown.
        lo.brojLevela = Tekst(kl, "BrojLevelaTekst", new Vector3(-1.4f, -0.98f, -0.02f), -1, 0.42f, Palette.Outline, SlojDijalog, 12);
        var cenaNovcic = Hud("CenaNovcic", kl, new Vector3(0.55f, -0.95f, -0.01f));
        Crtez(cenaNovcic, SlojDijalog, 9, new RectF(-0.6f, -0.6f, 1.2f, 1.2f), (c, tint) => Kit.Coin(c, Vector2.Zero, 0.42f));
        lo.cena = Tekst(kl, "CenaTekst", new Vector3(1.7f, -0.95f, -0.02f), -1, 0.62f, Palette.Outline, SlojDijalog, 12);
        Dugme(kl, "BuyNowDugme", new Vector3(0, -2.45f, 0), new Vector2(4.2f, 1.15f), Palette.Leaf, 133, SlojDijalog, 10, IkonaNovcic);
        (lo.DnevnaSoba, lo.KuhinjaSoba, lo.KupatiloSoba, lo.SpavacaSoba, lo.DressUpSobaO) = (sobe[4], sobe[5], sobe[6], sobe[7], sobe[8]);
        d[4] = lo.GameObject;

        // 5: watch a video for coins (the advert's own dialog comes with the online services).
        var (wv, kw) = Karta<WatchVideoForCoins>("5WatchVideoDijalog", koren, hud, zvuk, Palette.Sunny, 91, 92, 6f, IkonaKovceg, "xDugmeWatchVideo");
        // Only the close button's name joins the closing set here; the watch button and the
        // reminder box are left out of it.
        wv.Zatvara.Add("xDugmeWatchVideo");
        wv.iznosText = Tekst(kw, "VideoIznosTekst", new Vector3(1.9f, 1.25f, -0.02f), -1, 0.6f, Palette.Orange, SlojDijalog, 12, 0, "+100");
        Dugme(kw, "WatchDugme", new Vector3(0, -2.2f, 0), new Vector2(4.2f, 1.15f), Palette.Leaf, 93, SlojDijalog, 10, IkonaKamera);
        // The don't-remind-me mark: a box under the watch button, ticked while the mark is on.
        var podseti = Hud("DontRemaindMeDugme", kw, new Vector3(-1.9f, -3.3f, 0));
        // The touch area is 0.8 wide around a box drawn 0.6 wide, so a tap slightly off the box
        // still counts.
        podseti.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.2f);
        Crtez(podseti, SlojDijalog, 10, new RectF(-0.5f, -0.5f, 1f, 1f), (c, tint) => Kit.Panel(c, new RectF(-0.3f, -0.3f, 0.6f, 0.6f), 0.12f, Palette.White * tint, 0.05f));
        // The tick is an object of its own, so it can be shown or hidden without touching the box
        // or its collider.
        var kvacica = Hud("DontRemaindMeKvacica", podseti.Transform, new Vector3(0, 0, -0.01f));
        Crtez(kvacica, SlojDijalog, 11, new RectF(-0.5f, -0.5f, 1f, 1f), (c, tint) =>
        {
            c.StrokeLine(new Vector2(-0.2f, 0), new Vector2(-0.05f, -0.17f), 0.1f, Palette.Leaf * tint);
            c.StrokeLine(new Vector2(-0.05f, -0.17f), new Vector2(0.25f, 0.22f), 0.1f, Palette.Leaf * tint);
        });
        wv.kvacica = kvacica;
        d[5] = wv.GameObject;

        // 6: the reward, with the amount the screen flow writes.
        var (rw, kr) = Karta<RewardDijalog>("6RewardDijalog", koren, hud, zvuk, Palette.Sunny, 94, 95, 6.4f, IkonaNovcici, "xDugmeRewardDijalog", tekstY: -0.95f);
        // The amount stands at -0.05, so the card's text was moved down to -0.95; at the default
        // 0.7 it would sit above the amount. The coins-won dialog uses the same layout.
        protok.rewardText = Tekst(kr, "RewardIznosTekst", new Vector3(0, -0.05f, -0.02f), -1, 1.0f, Palette.Orange, SlojDijalog, 12, 0, "+0");
        Dugme(kr, "OKDugme", new Vector3(0, -2.45f, 0), new Vector2(3.6f, 1.15f), Palette.Leaf, 84, SlojDijalog, 10);
        d[6] = rw.GameObject;

        // 8: the volume hint.
        var (vo, kv) = Karta<VolumeAndoridDijalog>("8VolumeDijalog", koren, hud, zvuk, Palette.Sky, 166, 167, 6f, IkonaZvucnik, null);
        // The card has no close button, so this name is the one VolumeAndoridDijalog answers; the
        // back key closes it too.
        Dugme(kv, "OkDugme", new Vector3(0, -2.2f, 0), new Vector2(3.6f, 1.15f), Palette.Leaf, 84, SlojDijalog, 10);
        d[8] = vo.GameObject;

        // 10: try these games.
        var (tt, ktt) = Karta<TryTheseDijalog>("10TryTheseDijalog", koren, hud, zvuk, Palette.Leaf, 153, -1, 5.8f, null, pokrivac: "dialogGradientTryThese");
        // The cover of this dialog carries a name that TryTheseDijalog closes on, so a tap beside
        // the card dismisses it. Other covers get a default name that their dialogs ignore.
        for (int i = 0; i < 2; i++)
        {
            var app = Hud("Aplikacija" + i, ktt, new Vector3(-1.3f + i * 2.6f, 0.1f, -0.01f));
            // Picked outside the drawing callback on purpose: the callback runs later, when the
            // shared loop variable is already 2, and testing it there would give both tiles the
            // same colour.
            var boja = i == 0 ? Palette.Coral : Palette.Sky;
            Crtez(app, SlojDijalog, 9, new RectF(-1, -1, 2, 2), (c, tint) =>
            {
                Kit.Panel(c, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), 0.4f, boja * tint);
                Kit.Blob(c, new Vector2(0, -0.05f), new Vector2(0.45f), Palette.Cream * tint);
            });
            Tekst(ktt, "BesplatnoTekst" + i, new Vector3(-1.3f + i * 2.6f, -1.25f, -0.02f), 21, 0.42f, Palette.Leaf, SlojDijalog, 12);
        }
        d[10] = tt.GameObject;

        // 11: coins won in a game.
        var (gr, kg) = Karta<GamesRewardDijalog>("11GamesRewardDialog", koren, hud, zvuk, Palette.Orange, 169, 172, 6.4f, IkonaNovcici, "xDugmeGamesReward", tekstY: -0.95f);
        protok.rewardTextGames = Tekst(kg, "GamesIznosTekst", new Vector3(0, -0.05f, -0.02f), -1, 1.0f, Palette.Orange, SlojDijalog, 12, 0, "+0");
        Dugme(kg, "CollectDugme", new Vector3(0, -2.45f, 0), new Vector2(3.8f, 1.15f), Palette.Leaf, 173, SlojDijalog, 10, IkonaNovcic);
        d[11] = gr.GameObject;

        // 14-16: the cloud answers (the cloud save itself comes with the online services).
        (int Slot, string Ime, int Tekst)[] oblak = { (14, "14GreskaClaudDijalog", 86), (15, "15NemaNetaDijalog", 89), (16, "16UspehClaudDijalog", 90) };
        foreach (var (slot, ime, tekst) in oblak)
        {
            var (ok, ko) = Karta<OkvirDijaloga>(ime, koren, hud, zvuk, Palette.Sky, 85, tekst, 5.6f, IkonaOblak, "xDugmeClaud");
            // OkvirDijaloga closes only on names in this set, compared exactly; without them both
            // buttons would click and leave the dialog open. ZaustavljaVreme stays false, so game
            // time runs on.
            ok.Zatvara.UnionWith(new[] { "xDugmeClaud", "OkClaudDugme" });
            Dugme(ko, "OkClaudDugme", new Vector3(0, -1.9f, 0), new Vector2(3.4f, 1.1f), Palette.Leaf, 84, SlojDijalog, 10);
            d[slot] = ok.GameObject;
        }

        // 17: the newsletter subscription is done.
        var (sb, ks) = Karta<SubscribeDijalog>("17SubscribeDijalog", koren, hud, zvuk, Palette.Pink, 170, 171, 6f, IkonaPismo, "xDugmeSubscribeDijalog");
        // Both references are needed: the buttons and the back key of this dialog leave through
        // them instead of closing the dialog directly, and with both null they would do nothing.
        sb.kontrolaDijaloga = protok.kontrolaDijaloga;
        sb.kontrolaProtoka = protok;
        Dugme(ks, "OKDugme", new Vector3(0, -2.2f, 0), new Vector2(3.6f, 1.15f), Palette.Leaf, 84, SlojDijalog, 10);
        d[17] = sb.GameObject;

        // The null check skips the unfilled slots.
        foreach (var dijalog in d) dijalog?.SetActive(false);
        protok.kontrolaDijaloga!.dijaloziSvi = d;
    }

    /// <summary>A dialog's object with its behaviour, cover, card, picture, title, text and close button.</summary>
    private static (T Dijalog, Transform Karta) Karta<T>(string ime, Transform koren, Camera hud, ZvuciSve zvuk, Color boja,
        int naslov, int tekst, float visina, Action<ICanvas>? slika, string? iks = "xDugme", string? pokrivac = null, float tekstY = 0.7f)
        where T : Dijalog, new()
    {
        var go = Hud(ime, koren, new Vector3(0, 0, Z));
        var dijalog = go.AddComponent<T>();
        dijalog.HudCamera = hud;
        dijalog.kojiZvuk = zvuk;
        Pokrivac(go.Transform, pokrivac ?? ime + "Pokrivac", SlojDijalog, 0, Palette.Outline.WithAlpha(0.45f));
        var karta = Hud("Karta", go.Transform, new Vector3(0, 0.4f, -0.1f));
        // Centred on the card's origin, so a height of 5.6 runs from -2.8 to 2.8 and offsets from
        // the top use half the height.
        var rect = new RectF(-3.9f, -visina / 2, 7.8f, visina);
        float t = 0;
        Crtez(karta, SlojDijalog, 5, Kit.Grow(rect, 0.6f), (c, tint) =>
        {
            Kartica(c, rect, boja, tint);
            if (slika is null) return;
            // Unscaled time keeps the picture bobbing in dialogs that set the time scale to 0,
            // such as the reward.
            t += Time.UnscaledDeltaTime;
            float skok = 0.08f * MathF.Sin(t * 3);
            // Scale comes first, so the move is not shrunk by it. For a height of 5.6 the
            // picture's centre is 2.8 - 1.9 = 0.9, swinging between 0.82 and 0.98. The push must
            // be matched by the pop below.
            c.PushTransform(Matrix3x2.CreateScale(0.9f) * Matrix3x2.CreateTranslation(0, visina / 2 - 1.9f + skok));
            slika(c);
            c.PopTransform();
        });
        float vrh = visina / 2;
        // A negative text number means the card has no such line.
        if (naslov >= 0) Tekst(karta.Transform, "NaslovTekst", new Vector3(0, vrh + 0.05f, -0.02f), naslov, 0.56f, Palette.Outline, SlojDijalog, 12, 6.2f);
        // Without a title the text takes the ribbon's place in a larger size, and tekstY is
        // ignored.
        if (tekst >= 0)
            Tekst(karta.Transform, "TekstDijaloga", new Vector3(0, naslov >= 0 ? tekstY : vrh + 0.05f, -0.02f), tekst, naslov >= 0 ? 0.42f : 0.5f,
                Palette.Outline, SlojDijalog, 12, 6.4f);
        if (iks is not null) Iks(karta.Transform, iks, new Vector3(3.55f, vrh - 0.05f, -0.03f), SlojDijalog, 14);
        return (dijalog, karta.Transform);
    }

    /// <summary>A face button of the rating question: -1 sad, 0 so-so, 1 happy.</summary>
    private static void Lice(Transform karta, string ime, float x, Color boja, int raspolozenje)
        => Okruglo(karta, ime, new Vector3(x, -1.2f, -0.02f), 0.8f, boja, c =>
        {
            c.FillEllipse(new Vector2(-0.35f, 0.25f), new Vector2(0.13f, 0.18f), Color.White);
            c.FillEllipse(new Vector2(0.35f, 0.25f), new Vector2(0.13f, 0.18f), Color.White);
            Span<Vector2> usta = stackalloc Vector2[7];
            for (int i = 0; i < 7; i++)
            {
                // The float divisor matters: whole-number division would give 0 for the first six
                // points.
                float u = i / 6f, xx = -0.45f + 0.9f * u;
                // A parabola that is 0 at the ends and 1 in the middle. The ends stay at -0.35;
                // the middle goes to -0.6 for 1 (a smile), to -0.1 for -1 (a frown), and stays
                // level for 0.
                usta[i] = new Vector2(xx, -0.35f - raspolozenje * 0.25f * (1 - 4 * (u - 0.5f) * (u - 0.5f)));
            }
            c.StrokePolyline(usta, 0.14f, Color.White, false);
        }, SlojDijalog, 10);

    private static void IkonaMesecVelika(ICanvas c)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.95f), Palette.Sunny);
        // Painted over the yellow disc to cut it to a crescent, so it must come second.
        c.FillEllipse(new Vector2(0.42f, 0.3f), new Vector2(0.78f), Palette.Cream);
        Kit.Caption(c, "z", new Vector2(0.9f, 0.7f), 0.5f, Palette.Purple);
        Kit.Caption(c, "z", new Vector2(1.3f, 1.1f), 0.35f, Palette.Purple);
    }

    private static void IkonaNapitak(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.18f, 0.2f, 0.36f, 0.45f), 0.08f, Color.White);
        // Drawn after the neck to cover its foot: the body reaches up to 0.3 and the neck starts
        // at 0.2.
        Kit.Blob(c, new Vector2(0, -0.25f), new Vector2(0.55f), Palette.Pink, 0.08f);
        c.FillEllipse(new Vector2(-0.15f, -0.1f), new Vector2(0.1f), Color.White.WithAlpha(0.7f));
    }

    private static void IkonaNovcici(ICanvas c)
    {
        Kit.Coin(c, new Vector2(-0.7f, -0.3f), 0.55f);
        Kit.Coin(c, new Vector2(0.7f, -0.25f), 0.5f);
        // The largest coin is last so that it lies in front of the other two.
        Kit.Coin(c, new Vector2(0, 0.25f), 0.7f);
    }

    private static void IkonaKatanac(ICanvas c)
    {
        c.StrokeEllipse(new Vector2(0, 0.35f), new Vector2(0.45f, 0.5f), 0.16f, Palette.Outline);
        // Covers the lower part of the ring drawn before it, leaving an arch as the shackle.
        Kit.Panel(c, new RectF(-0.7f, -0.7f, 1.4f, 1.0f), 0.2f, Palette.Sunny, shadow: false);
        c.FillEllipse(new Vector2(0, -0.2f), new Vector2(0.13f), Palette.Outline);
    }

    private static void IkonaKovceg(ICanvas c)
    {
        Kit.Panel(c, new RectF(-0.9f, -0.7f, 1.8f, 1.0f), 0.15f, Palette.Wood, shadow: false);
        Kit.Panel(c, new RectF(-0.9f, 0.2f, 1.8f, 0.5f), 0.25f, Palette.WoodDark, shadow: false);
        // Drawn last, across the seam where the lid overlaps the box.
        Kit.Coin(c, new Vector2(0, 0.05f), 0.3f);
    }

    private static void IkonaZvucnik(ICanvas c)
    {
        Span<Vector2> z = stackalloc Vector2[] { new(-0.8f, -0.3f), new(-0.4f, -0.3f), new(0.1f, -0.75f), new(0.1f, 0.75f), new(-0.4f, 0.3f), new(-0.8f, 0.3f) };
        c.FillPolygon(z, Palette.Blue);
        c.StrokePolyline(z, 0.08f, Palette.Outline, true);
        c.StrokeEllipse(new Vector2(0.2f, 0), new Vector2(0.45f, 0.5f), 0.1f, Palette.Blue);
        c.StrokeEllipse(new Vector2(0.2f, 0), new Vector2(0.8f, 0.85f), 0.1f, Palette.Sky);
        // Has to follow both ellipses: it hides their stretch from x 0.1 to 0.45, so the sound
        // waves show further right.
        c.FillRect(new RectF(0.1f, -0.9f, 0.35f, 1.8f), Palette.Cream);
    }

    private static void IkonaOblak(ICanvas c)
    {
        Kit.Blob(c, new Vector2(-0.45f, -0.1f), new Vector2(0.5f, 0.42f), Palette.SkyPale, gloss: false);
        Kit.Blob(c, new Vector2(0.5f, -0.1f), new Vector2(0.5f, 0.42f), Palette.SkyPale, gloss: false);
        // The middle puff covers the inner edges of the side ones and is the only one to keep the
        // gloss.
        Kit.Blob(c, new Vector2(0, 0.25f), new Vector2(0.6f, 0.55f), Palette.SkyPale);
    }

    private static void IkonaPismo(ICanvas c)
    {
        Kit.Panel(c, new RectF(-0.9f, -0.6f, 1.8f, 1.2f), 0.15f, Palette.White, shadow: false);
        // An open line from corner to corner through the middle, which reads as the envelope's
        // flap.
        c.StrokePolyline(new Vector2[] { new(-0.85f, 0.55f), new(0, -0.05f), new(0.85f, 0.55f) }, 0.1f, Palette.Outline, false);
        Kit.Heart(c, new Vector2(0, -0.25f), 0.45f, Palette.Pink);
    }
}
