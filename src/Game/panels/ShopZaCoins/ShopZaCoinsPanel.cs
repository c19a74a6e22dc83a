/*
 * Builds the coin shop: rows in a sliding holder, with two opaque bands above and below that stay
 * still and cover rows leaving the window. Napravi makes one row per entry of
 * ShopZaCoinsEkran.Redovi and gives the screen the row transforms and the slot positions, which
 * PodesiDugmicePosleProvere later uses to close gaps left by hidden rows. A row's Dugme string
 * ties it together: it is the object's name, the key of its look, and what visibility and clicks
 * are checked by. Painting order keeps rows at 10 and 11, the bands at 30 and their content above
 * that. Moving pictures compute their pose from Time.UnscaledTime and store nothing between
 * paints.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.panels.MiniGames;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.ShopZaCoins;

/// <summary>
/// Panel 12, the coin shop: the title with two coins, the coin badge, and a list of rows, each a
/// way to earn coins with its picture, its words and what it pays. The list slides under the frame
/// when it is long enough to scroll.
/// </summary>
public static class ShopZaCoinsPanel
{
    private const int CvorNaslov = 98, CvorPodnaslov = 109;
    /// <summary>
    /// The window is 9.05 high. With a step of 1.2, the seventh row is centred at 3.4 - 7.2 = -3.8
    /// and still fits, while an eighth at -5.0 falls below the window; this agrees with the screen
    /// blocking the slide up to seven rows.
    /// </summary>
    public const float VrhListe = 4.1f, DnoListe = -4.95f, PrviRed = 3.4f;

    /// <summary>
    /// The ends of the background gradient. The bands blend between the same two colours, so a
    /// change here reaches them too.
    /// </summary>
    private static readonly Color Gore = Color.Rgb(255, 226, 120), Dole = Color.Rgb(255, 170, 96);

    /// <summary>Each row's caption node and icon.</summary>
    private static readonly Dictionary<string, (int Cvor, Action<ICanvas> Ikona, Color Boja)> IzgledRedova = new()
    {
        ["item0Video"] = (99, IkonaVideo, Palette.Coral),
        ["item11Subscribe"] = (103, IkonaPismo, Palette.Sky),
        ["item7FollowVK"] = (107, IkonaOblacic, Palette.Blue),
        ["item8YouTube"] = (105, IkonaVideo, Palette.Coral),
        ["item2LikeCompany"] = (100, IkonaPalac, Palette.Blue),
        ["item3LikeGame"] = (100, IkonaSrce, Palette.Pink),
        ["item6Share"] = (102, IkonaSlika, Palette.Leaf),
        ["item5FollowTwitter"] = (101, IkonaPtica, Palette.Sky),
        ["item4Tweet"] = (106, IkonaOblacic, Palette.Sky),
        ["item9PlayGames"] = (104, IkonaDzojstik, Palette.Orange),
    };

    /// <summary>
    /// Returns the panel's root. The screen's row arrays are empty until this method replaces them,
    /// and its layout does nothing for an empty array.
    /// </summary>
    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud(ShopZaCoinsEkran.ImeEkrana, kuca.HudKoren, new Vector3(0, 0, -1));
        var ekran = go.AddComponent<ShopZaCoinsEkran>();
        ekran.HudCamera = kuca.Hud;
        ekran.kojiZvuk = kuca.Zvuk;

        var pozadina = Pokrivac(go.Transform, "ShopPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Gore, Dole, tint);
            float t = Time.UnscaledTime;
            for (int i = 0; i < 7; i++)
            {
                // The remainder keeps the fraction in 0 to 1, so a coin climbs from -8 to 9 in
                // about 2.9 seconds and starts again below. Adding i * 0.37 spreads the seven
                // coins over the height.
                float y = -8f + ((t * 0.35f + i * 0.37f) % 1f) * 17f;
                Kit.Coin(c, new Vector2(-3.9f + (i * 1.37f) % 7.8f, y), 0.16f + (i % 3) * 0.05f);
            }
        });

        // Only the rows hang under this holder; the bands are its siblings, so sliding leaves the
        // title and footer in place.
        var holder = Hud("SliderHolder", go.Transform, Vector3.Zero);
        ekran.sliderHolder = holder.Transform;
        var prozor = holder.AddComponent<VidljivoUProzoru>();
        (prozor.vrh, prozor.dno, prozor.rub) = (VrhListe, DnoListe, 0.55f);
        // The window asks the screen by object name, so scrolling and layout follow the same rule.
        // A name that is missing from Redovi counts as not shown.
        prozor.dozvoljen = red => ekran.Prikazan(red.GameObject.Name);

        var redovi = ShopZaCoinsEkran.Redovi;
        // Both arrays run parallel to Redovi: entry i of Dugmici is row i, while PozicijeDugmica
        // lists slots from the top, which shown rows fill in turn.
        ekran.Dugmici = new Transform?[redovi.Length];
        ekran.PozicijeDugmica = new Vector3[redovi.Length];
        // The layout sets world positions, so the slots need the root's position plus the panel's
        // own -1 in z. That offset repeats the one given to the panel above, and the two must
        // change together.
        var koren = kuca.HudKoren.Position + new Vector3(0, 0, -1);
        for (int i = 0; i < redovi.Length; i++)
        {
            ekran.PozicijeDugmica[i] = koren + new Vector3(0, PrviRed - i * ShopZaCoinsEkran.RazmakRedova, 0);
            // Here the place is local to the holder. It matches the slot while the holder is at
            // zero, which is where the screen puts it before laying out rows in Start and
            // OnEnable.
            var red = Red(holder.Transform, redovi[i], new Vector3(0, PrviRed - i * ShopZaCoinsEkran.RazmakRedova, 0), out var tekstNagrade);
            ekran.Dugmici[i] = red.Transform;
            // Only the video row's amount changes at run time; the screen rewrites it each time it
            // is enabled.
            if (redovi[i].Dugme == "item0Video") ekran.dobitakVideoTXT = tekstNagrade;
        }

        // The band's lower colour is taken from the full gradient at the fraction (PolaVisine -
        // VrhListe) / (2 * PolaVisine), the distance from the top over the whole height, so its
        // edge blends with the background.
        var vrh = Maska(go.Transform, "MaskaGore", VrhListe, PolaVisine, Gore, Color.Lerp(Gore, Dole, (PolaVisine - VrhListe) / (2 * PolaVisine)));
        KucaScena.Traka(vrh.Transform, CvorNaslov, 5.95f, SlojPanel, 32);
        Tekst(vrh.Transform, "PodnaslovTekst", new Vector3(0, 4.75f, -0.02f), CvorPodnaslov, 0.42f, Color.White, SlojPanel, 33, 5.6f, "Earn coins for free!")
            .OutlineColor = Palette.Outline.WithAlpha(0.55f);
        // The screen moves these transforms per language, relative to their fixed holders. With
        // pozX 0.776 the coins land at x -2.824 and 3.476.
        ekran.coin = Novcic(vrh.Transform, "coin", new Vector3(-3.6f, 4.95f, -0.03f));
        ekran.coin2 = Novcic(vrh.Transform, "coin2", new Vector3(2.7f, 4.95f, -0.03f));
        // The screen's click handler matches this name to close the shop.
        Iks(vrh.Transform, "xDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 34);
        var bedz = NovciHud.Build(vrh.Transform, new Vector3(1.05f, 7.15f, -0.05f), NovciHud.Sobni, SlojPanel, 34, "ShopCoinsHolderDugme");
        // The number is registered with the house's purse; the shop screen keeps no reference to
        // it.
        kuca.Novcanik.DodajTekst(bedz.brojCoinaTxt!);

        // The lower band mirrors the upper one: its top edge takes the gradient's colour at
        // DnoListe and it ends in Dole.
        var dno = Maska(go.Transform, "MaskaDole", -PolaVisine, DnoListe, Color.Lerp(Gore, Dole, (PolaVisine - DnoListe) / (2 * PolaVisine)), Dole);
        var ukras = Hud("ShopLjubimac", dno.Transform, new Vector3(0, -6.55f, -0.02f));
        Crtez(ukras, SlojPanel, 31, new RectF(-4.3f, -1.4f, 8.6f, 2.8f), (c, tint) =>
        {
            float t = Time.UnscaledTime;
            Kit.Panel(c, new RectF(-4.0f, -1.1f, 8.0f, 2.2f), 0.6f, Palette.Cream.WithAlpha(0.9f) * tint);
            // The face bobs by 0.08 either way. The last argument stays 0 until the sine passes
            // 5/6, then rises to 1 and falls back, for about 1.7 seconds in every 9.
            SlikeIgara.Lice(c, new Vector2(-2.75f, -0.05f + MathF.Sin(t * 2) * 0.08f), 0.72f, tint, MathF.Max(0, MathF.Sin(t * 0.7f) * 6 - 5));
            for (int i = 0; i < 3; i++)
            {
                // Three coins a third of a cycle apart; each rises by 1, drifts right by 0.5 and
                // shrinks from 0.2 to 0.1 before starting over.
                float f = (t * 0.6f + i / 3f) % 1;
                Kit.Coin(c, new Vector2(-1.75f + f * 0.5f, -0.2f + f * 1.0f), 0.2f * (1 - f * 0.5f));
            }
        });
        var prijatelji = Hud("PrijateljiIkona", ukras.Transform, new Vector3(2.55f, 0, -0.01f));
        Crtez(prijatelji, SlojPanel, 32, new RectF(-1.2f, -0.6f, 2.4f, 1.2f), (c, tint) =>
        {
            c.FillRoundedRect(new RectF(-1.05f, -0.45f, 2.1f, 0.9f), 0.45f, Palette.Pink * tint);
            Kit.Heart(c, new Vector2(-0.55f, 0), 0.55f, Color.White * tint);
        });
        // The zero is a starting text; the screen puts the stored count here when it is enabled.
        ekran.brojacInvajtaTXT = Tekst(prijatelji.Transform, "brojacInvajtaTXT", new Vector3(0.3f, 0, -0.01f), -1, 0.45f, Color.White, SlojPanel, 33, 1.2f, "0");
        Tekst(ukras.Transform, "ShopPoruka", new Vector3(0.1f, 0, -0.01f), 25, 0.34f, Palette.Outline, SlojPanel, 33, 2.6f, "Play games and win coins!");
        return go;
    }

    /// <summary>One row: a wide card button with the way's picture, its words and its reward.</summary>
    private static GameObject Red(Transform roditelj, RedShopa r, Vector3 mesto, out TextRenderer nagrada)
    {
        // The lookup throws for an unknown key, so a new entry in Redovi also needs one in
        // IzgledRedova.
        var (cvor, ikona, boja) = IzgledRedova[r.Dugme];
        var go = Hud(r.Dugme, roditelj, mesto);
        var vel = new Vector2(8.1f, 1.06f);
        // At 1.06 high and a step of 1.2, neighbouring rows keep 0.14 between their touch areas.
        go.AddComponent<BoxCollider>().Size = new Vector3(vel.X, vel.Y, 0.2f);
        var anim = go.AddComponent<Animator>();
        var rect = new RectF(-vel.X / 2, -vel.Y / 2, vel.X, vel.Y);
        Crtez(go, SlojPanel, 10, Kit.Grow(rect, 0.3f), (c, tint) =>
        {
            float pad = anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.06f : 0;
            // The card, icon, plaque and coin are all placed from this shifted rectangle, so they
            // sink together on a press.
            var k = new RectF(rect.X, rect.Y + pad, rect.Width, rect.Height);
            Kit.Panel(c, k, 0.45f, Palette.Cream * tint);
            Kit.RoundButton(c, new Vector2(k.X + 0.62f, pad), 0.42f, boja * tint, ikona);
            c.FillRoundedRect(new RectF(k.XMax - 2.0f, k.Y + 0.17f, 1.8f, k.Height - 0.34f), 0.36f, Palette.Shade(Palette.Sunny, 0.35f) * tint);
            Kit.Coin(c, new Vector2(k.XMax - 0.55f, pad), 0.27f);
        });
        var natpis = Tekst(go.Transform, r.Dugme + "Tekst", new Vector3(-0.75f, 0.02f, -0.01f), cvor, 0.38f, Palette.Outline, SlojPanel, 11, 4.4f);
        natpis.Alignment = TextAlign.Center;
        // A fixed reward of 150 gives "+150". The video row carries 0 in the table, so it gets a
        // starting amount of its own.
        string iznos = r.Nagrada > 0 ? "+" + r.Nagrada : r.Dugme == "item0Video" ? "+100" : "";
        nagrada = Tekst(go.Transform, r.Dugme + "Nagrada", new Vector3(2.55f, 0.02f, -0.01f), -1, 0.4f, Palette.Shade(Palette.Orange, -0.4f), SlojPanel, 11, 1.3f, iznos);
        // Rows that pay nothing directly, the subscription and the mini-games, show an arrow in
        // place of an amount.
        if (r.Nagrada == 0 && r.Dugme != "item0Video") nagrada.Text = "›";
        return go;
    }

    /// <summary>
    /// Makes an opaque band between two heights, given in either order. The band that reaches
    /// PolaVisine is treated as the top one; any other is stretched down to the bottom of the
    /// screen.
    /// </summary>
    private static GameObject Maska(Transform roditelj, string ime, float y0, float y1, Color gore, Color dole)
    {
        var go = Hud(ime, roditelj, new Vector3(0, 0, -0.1f));
        float dole_ = MathF.Min(y0, y1), gore_ = MathF.Max(y0, y1);
        bool vrh = gore_ >= PolaVisine;
        // The outer edge goes 0.5 past the screen, so no strip of background shows there; the
        // inner edge stays exactly at the list's limit.
        float d = vrh ? dole_ : -PolaVisine - 0.5f, g = vrh ? PolaVisine + 0.5f : gore_;
        go.AddComponent<BoxCollider>().Size = new Vector3(PolaSirine * 2 + 1, g - d, 0.05f);
        // The object's origin remains at y 0, so the collider has to be moved to the middle of the
        // band.
        go.GetComponent<BoxCollider>()!.Center = new Vector3(0, (g + d) / 2, 0);
        Crtez(go, SlojPanel, 30, new RectF(-5, d - 0.4f, 10, g - d + 0.8f), (c, tint) =>
        {
            var r = new RectF(-PolaSirine - 0.1f, d, PolaSirine * 2 + 0.2f, g - d);
            // The shadow is painted before the band, which then covers its upper part and leaves
            // only the fringe over the rows.
            if (vrh) c.FillSoftShadow(new RectF(r.X, r.Y - 0.05f, r.Width, 0.3f), 0.1f, 0.25f, Palette.Shadow * tint);
            c.FillGradientRect(r, gore * tint, dole * tint);
            if (!vrh) c.FillRect(new RectF(r.X, r.YMax - 0.05f, r.Width, 0.05f), Color.White.WithAlpha(0.5f) * tint);
        });
        return go;
    }

    /// <summary>
    /// Returns the inner object, not its holder: the screen overwrites the inner local position,
    /// while the holder keeps the coin's place beside the title.
    /// </summary>
    private static Transform Novcic(Transform roditelj, string ime, Vector3 mesto)
    {
        var holder = Hud(ime + "Mesto", roditelj, mesto);
        var go = Hud(ime, holder.Transform, new Vector3(0, -0.183f, 0));
        Crtez(go, SlojPanel, 33, new RectF(-0.5f, -0.5f, 1f, 1f), (c, tint) =>
        {
            float t = Time.UnscaledTime;
            // The width swings between 1 and 0.2, which looks like a spin and never collapses to
            // nothing. The scale comes first, then the lift of 0.183, which cancels the object's
            // default offset so the coin is centred on its holder.
            c.PushTransform(Matrix3x2.CreateScale(MathF.Abs(MathF.Cos(t * 1.8f)) * 0.8f + 0.2f, 1) * Matrix3x2.CreateTranslation(0, 0.183f));
            Kit.Coin(c, Vector2.Zero, 0.34f);
            c.PopTransform();
        });
        return go.Transform;
    }

    // ---- row icons, drawn into a unit circle ----

    private static void IkonaVideo(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.62f, -0.45f, 1.24f, 0.9f), 0.16f, Color.White);
        Span<Vector2> tr = stackalloc Vector2[] { new(-0.18f, -0.25f), new(0.28f, 0), new(-0.18f, 0.25f) };
        // The triangle has the coral of the buttons that use this icon, so it looks cut out of the
        // screen.
        c.FillPolygon(tr, Palette.Coral);
    }

    private static void IkonaPismo(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.6f, -0.4f, 1.2f, 0.8f), 0.1f, Color.White);
        // Both flap lines meet at (0, -0.05) and use the row's own sky colour.
        c.StrokeLine(new Vector2(-0.55f, 0.35f), new Vector2(0, -0.05f), 0.08f, Palette.Sky);
        c.StrokeLine(new Vector2(0.55f, 0.35f), new Vector2(0, -0.05f), 0.08f, Palette.Sky);
    }

    private static void IkonaOblacic(ICanvas c)
    {
        c.FillEllipse(new Vector2(0, 0.08f), new Vector2(0.6f, 0.45f), Color.White);
        Span<Vector2> tr = stackalloc Vector2[] { new(-0.35f, -0.2f), new(-0.45f, -0.6f), new(-0.05f, -0.3f) };
        c.FillPolygon(tr, Color.White);
    }

    private static void IkonaPalac(ICanvas c)
    {
        // The cuff, the fist and the thumb: a gap of 0.07 parts the cuff from the fist, while the
        // thumb overlaps the fist and reads as one hand.
        c.FillRoundedRect(new RectF(-0.55f, -0.5f, 0.3f, 0.65f), 0.08f, Color.White);
        c.FillRoundedRect(new RectF(-0.18f, -0.5f, 0.7f, 0.7f), 0.2f, Color.White);
        c.FillRoundedRect(new RectF(-0.12f, 0.1f, 0.3f, 0.5f), 0.14f, Color.White);
    }

    private static void IkonaSlika(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.6f, -0.45f, 1.2f, 0.9f), 0.1f, Color.White);
        // One polygon gives both hills, with the dip at (0.1, -0.12) between the peaks.
        Span<Vector2> m = stackalloc Vector2[] { new(-0.5f, -0.35f), new(-0.15f, 0.1f), new(0.1f, -0.12f), new(0.25f, 0.05f), new(0.5f, -0.35f) };
        c.FillPolygon(m, Palette.Leaf);
        c.FillEllipse(new Vector2(0.3f, 0.22f), new Vector2(0.1f), Palette.Sunny);
    }

    private static void IkonaPtica(ICanvas c)
    {
        c.FillEllipse(new Vector2(0, -0.05f), new Vector2(0.45f, 0.35f), Color.White);
        c.FillEllipse(new Vector2(0.35f, 0.25f), new Vector2(0.2f), Color.White);
        // The beak's base lies inside the head's circle, so only its tip shows beyond it.
        Span<Vector2> k = stackalloc Vector2[] { new(0.5f, 0.3f), new(0.72f, 0.25f), new(0.5f, 0.18f) };
        c.FillPolygon(k, Palette.Sunny);
    }
}
