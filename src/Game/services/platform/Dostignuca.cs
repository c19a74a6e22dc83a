/*
 * Builds a one-shot dialog under the HUD and runs it until it is closed. Prikazi is the way in: it
 * clears any earlier copy, creates the object inactive, hands it its camera and sounds, and lets
 * Napravi lay out the whole screen before switching it on. Napravi puts cards and board buttons on
 * one holder, which scrolls, and the title frame on a separate object, which stays still; it also
 * works out the scroll limits that Update later obeys. Clicks come back as object names, so the
 * names given while building must match those KlikNa2DObjekat tests. Unlock dates and counts are
 * read only while building, so an open screen does not follow later changes.
 */
using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy.coins;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.MiniGames;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// The desktop game service's own screen over the house: each achievement with its badge, its name,
/// what earns it and how far the player is, then the leaderboards, each a tap away. It scrolls when
/// it is taller than the window (drag or the mouse wheel); its cross and the back key close it.
/// </summary>
public sealed class Dostignuca : PanelSaSkrolom
{
    /// <summary>
    /// Prikazi both names the object with this and searches by it, which is how a second call finds
    /// the earlier screen.
    /// </summary>
    public const string Ime = "DostignucaEkran";
    /// <summary>
    /// Text node numbers for Rec; each is passed together with an English fallback.
    /// </summary>
    public const int CvorNaslov = 189, CvorTable = 190, CvorUslov = 196, CvorOtkljucano = 197;

    /// <summary>The achievements in the game service's order: name, the game whose starts earn it
    /// and the stored count of those starts.</summary>
    internal static readonly (int CvorIme, int CvorIgra, string Brojac)[] Opisi =
    {
        (191, 32, nameof(AchCounter.brojWatchOut)), (192, 29, nameof(AchCounter.brojJump)), (193, 30, nameof(AchCounter.brojSpikes)),
        (194, 31, nameof(AchCounter.brojFlappy)), (195, 33, nameof(AchCounter.brojFood)),
    };

    /// <summary>The boards that games publish to, in the order the screen lists them.</summary>
    internal static readonly int[] Table = { 0, 4, 5, 2, 6, 3, 7 };

    /// <summary>The list's window: what scrolls above or below it is hidden under the frame.</summary>
    public const float VrhListe = 5.1f, DnoListe = -7.9f;
    /// <summary>
    /// Cards are 2.15 high and 2.4 apart, which leaves a gap of 0.25. The first is centred at 3.85,
    /// so its top is at 3.85 + 1.075 = 4.925, just under VrhListe (5.1).
    /// </summary>
    private const float VisinaKarte = 2.15f, RazmakKarata = 2.4f, PrvaKarta = 3.85f;

    /// <summary>
    /// Stays null when the scene has no ZvuciSve; clicks then work without sound.
    /// </summary>
    private ZvuciSve? zvuk;

    /// <summary>
    /// Set at construction, so the back level is already the dialog's when Prikazi activates the
    /// object.
    /// </summary>
    public Dostignuca() => NivoNazad = NivoDijalog;

    protected override float NajduziKlik => 0.25f;
    protected override bool KlikTraziDugme => true;

    /// <summary>Shows the screen over the house (nothing when there is no house HUD to show it on).</summary>
    public static void Prikazi()
    {
        // Removes an earlier screen even if it is inactive, so two never stack up and the new one
        // shows current data. This comes before the HUD check, so the old screen goes even when no
        // new one can be shown.
        if (GameObject.FindIncludingInactive(Ime) is { } stari) GameObject.Destroy(stari);
        var hud = GameObject.Find("HUD");
        var kamera = GameObject.Find("HudCamera")?.GetComponent<Camera>();
        if (hud is null || kamera is null) { Debug.LogWarning("Achievements: no screen to show them on"); return; }
        var go = Hud(Ime, hud.Transform, new Vector3(0, 0, -3.2f));
        // Kept inactive while it is being filled, so that the camera, the list holder and the
        // scroll limits are all set before the component goes live.
        go.SetActive(false);
        var e = go.AddComponent<Dostignuca>();
        e.HudCamera = kamera;
        e.zvuk = GameObject.FindObjectsOfType<ZvuciSve>().FirstOrDefault();
        // Without a live GPlaySkripta the list of ids is empty, and every card is then built as
        // locked.
        e.Napravi(SingleInstance.Live(GPlaySkripta.instance)?.AchIDs ?? Array.Empty<string>());
        go.SetActive(true);
    }

    /// <summary>
    /// The one route to translated text here. The English words stand in when the node gives none,
    /// so an empty fallback, as for the game names, can leave a blank.
    /// </summary>
    internal static string Rec(int cvor, string engleski) => xmlParser.TekstIliEngleski(cvor, engleski);

    /// <summary>
    /// Called once per screen, on the inactive object. Positions follow from the lengths of Opisi
    /// and Table, so adding an entry to either moves everything below it and widens the scroll
    /// range without other edits.
    /// </summary>
    private void Napravi(string[] ids)
    {
        var t = Transform;
        // The cover's own colour is fully transparent; the visible backdrop is what the next call
        // draws on it.
        var pokrivac = Pokrivac(t, "DostignucaPozadina", SlojDijalog, 60, Color.White.WithAlpha(0));
        Crtez(pokrivac, SlojDijalog, 60, new RectF(-5, -8.5f, 10, 17), (c, tint) => Pozadina(c, Color.Rgb(255, 205, 120), Color.Rgb(170, 120, 230), tint));

        var holder = Hud("DostignucaLista", t, Vector3.Zero);
        // Scrolling moves this one transform, so whatever should scroll must be its child. The
        // frame hangs on the screen's own transform instead and stays put.
        sliderHolder = holder.Transform;
        // Takes its limits from the same constants that place the frame's bands, so a change to
        // VrhListe or DnoListe moves both together.
        var prozor = holder.AddComponent<VidljivoUProzoru>();
        (prozor.vrh, prozor.dno, prozor.rub) = (VrhListe, DnoListe, 1.4f);

        // Each call reads the game service's file again, so it is fetched once here for all the
        // cards.
        var otkljucana = LocalGameService.UnlockedAchievements();
        for (int i = 0; i < Opisi.Length; i++)
        {
            // Ids are matched to Opisi by position, so both must keep the same order. A missing id
            // or one not yet unlocked gives null, a locked card: with three ids, cards 3 and 4 are
            // locked whatever the file says.
            DateTime? kada = i < ids.Length && otkljucana.TryGetValue(ids[i], out var k) ? k : null;
            Karta(holder.Transform, i, PrvaKarta - i * RazmakKarata, kada);
        }

        // The heading sits where a further card would be centred, raised by 0.75. With five cards
        // that is 3.85 - 12 + 0.75 = -7.4.
        float yTable = PrvaKarta - Opisi.Length * RazmakKarata + 0.75f;
        var naslovTabli = Hud("TableNaslov", holder.Transform, new Vector3(0, yTable, -0.02f));
        Crtez(naslovTabli, SlojDijalog, 63, new RectF(-3.8f, -0.5f, 7.6f, 1f), (c, tint) =>
        {
            c.FillRoundedRect(new RectF(-3.4f, -0.38f, 6.8f, 0.76f), 0.38f, Color.White.WithAlpha(0.4f) * tint);
            Podijum(c, new Vector2(-2.9f, -0.05f), 0.55f, tint);
            Podijum(c, new Vector2(2.9f, -0.05f), 0.55f, tint);
        });
        Tekst(naslovTabli.Transform, "TableNaslovTekst", new Vector3(0, 0, -0.01f), -1, 0.44f, Palette.Outline, SlojDijalog, 64, 4.8f, Rec(CvorTable, "Leaderboards"));

        // Indexed by the board number stored in Table, not by the button's place on the screen.
        var ids2 = SingleInstance.Live(GPlaySkripta.instance)?.LeaderBoardIds ?? Array.Empty<string>();
        for (int j = 0; j < Table.Length; j++)
        {
            int tabla = Table[j];
            // True for a last button with no partner in its row, which is then centred. With seven
            // boards that is j = 6; with an even count it never happens.
            bool sama = j == Table.Length - 1 && j % 2 == 0;
            float x = sama ? 0 : (j % 2 == 0 ? -2.05f : 2.05f);
            // The integer division puts two buttons in each row: j = 0 and 1 share row 0, j = 2
            // and 3 share row 1, and so on, 1.35 apart.
            float y = yTable - 1.35f - (j / 2) * 1.35f;
            // A board without an id still gets its button, only with an empty title.
            string naslov = tabla < ids2.Length ? RangLista.Naslov(ids2[tabla]) : "";
            // The name ends in the board number, which KlikNa2DObjekat reads back. The colour goes
            // by position j instead.
            Dugme(holder.Transform, "TablaDugme" + tabla, new Vector3(x, y, -0.03f), new Vector2(3.9f, 1.15f), BojaTable(j), -1, SlojDijalog, 64,
                IkonaPodijum, naslov, velicinaSlova: 0.38f);
        }
        // The bottom edge of the last row, with some space below it. For seven boards: -7.4 - 1.35
        // - 3 * 1.35 - 0.75 = -13.55. The upper limit set next is how far the list must rise to
        // bring that edge 0.25 above DnoListe: -7.9 + 0.25 + 13.55 = 5.9. It is 0, so no
        // scrolling, when the content already fits.
        float dnoSadrzaja = yTable - 1.35f - ((Table.Length - 1) / 2) * 1.35f - 0.75f;
        (granicaDole, granicaGore) = (0, MathF.Max(0, DnoListe + 0.25f - dnoSadrzaja));

        // The frame over the list: the title at the top with the cross, a soft edge at the bottom.
        var okvir = Hud("DostignucaOkvir", t, new Vector3(0, 0, -0.1f));
        // Order 70 is above the list's 60 to 64, so the bands hide the cards that slide under
        // them.
        Crtez(okvir, SlojDijalog, 70, new RectF(-5, -8.5f, 10, 17), (c, tint, v) =>
        {
            // Starts 0.15 above VrhListe and ends at PolaVisine + 0.35 whatever VrhListe is,
            // because it cancels out of the height.
            var gore = new RectF(-PolaSirine - 0.1f, VrhListe + 0.15f, PolaSirine * 2 + 0.2f, PolaVisine - VrhListe + 0.2f);
            c.FillGradientRect(gore, Color.Rgb(255, 205, 120) * tint, Color.Rgb(252, 196, 122) * tint);
            c.FillRect(new RectF(gore.X, gore.Y - 0.12f, gore.Width, 0.12f), Color.Rgb(230, 160, 100).WithAlpha(0.5f) * tint);
            Kit.Panel(c, new RectF(-2.9f, 5.95f, 6.6f, 1.3f), 0.6f, Palette.Sunny * tint);
            Pehar(c, new Vector2(2.75f, 6.62f + MathF.Sin(v * 2.2f) * 0.05f), 0.62f, tint, v);
            // The height is chosen so that the top edge falls exactly on DnoListe, where the fade
            // begins.
            var dole = new RectF(-PolaSirine - 0.1f, -PolaVisine - 0.1f, PolaSirine * 2 + 0.2f, PolaVisine + DnoListe + 0.1f);
            c.FillGradientRect(dole, Color.Rgb(170, 120, 230).WithAlpha(0) * tint, Color.Rgb(170, 120, 230) * tint);
        }, realno: true);
        Tekst(okvir.Transform, "DostignucaNaslov", new Vector3(0.05f, 6.6f, -0.02f), -1, 0.52f, Palette.Outline, SlojDijalog, 72, 4.2f, Rec(CvorNaslov, "Achievements"));
        // KlikNa2DObjekat compares against this exact name; change both together or the cross
        // stops closing the screen.
        Iks(okvir.Transform, "xDostignucaDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojDijalog, 74);
    }

    /// <summary>One achievement's card: its badge, name, what earns it, and the count so far or the day it came.</summary>
    private static void Karta(Transform lista, int i, float y, DateTime? kada)
    {
        var (cvorIme, cvorIgra, brojac) = Opisi[i];
        // Clamped for display, so a count past the target still reads as full and a negative one
        // as 0.
        int broj = Math.Clamp(Store.GetInt(brojac, 0), 0, AchCounter.StartovaZaAchievement);
        // The unlock date alone decides how the card looks, not the count; a card with a full
        // count but no recorded date is still drawn locked.
        bool ima = kada is not null;
        var go = Hud("Dostignuce" + i, lista, new Vector3(0, y, -0.02f));
        var r = new RectF(-4.0f, -VisinaKarte / 2, 8.0f, VisinaKarte);
        Crtez(go, SlojDijalog, 62, Kit.Grow(r, 0.4f), (c, tint, v) =>
        {
            Kit.Panel(c, r, 0.5f, (ima ? Palette.Cream : Color.Rgb(238, 234, 244)) * tint);
            if (ima)
            {
                c.FillRoundedRect(new RectF(r.X + 0.12f, r.Y + 0.12f, 0.16f, r.Height - 0.24f), 0.08f, Palette.Sunny * tint);
                for (int s = 0; s < 3; s++)
                {
                    // Each star runs through the same cycle a third apart. Size and opacity follow
                    // half a sine wave, so a star is invisible at the moment its phase wraps from
                    // 1 to 0 and the jump does not show.
                    float faza = (v * 0.6f + s * 0.33f) % 1f;
                    float a = MathF.Sin(faza * MathF.PI);
                    Kit.Star(c, new Vector2(r.X + 0.55f + s * 0.62f, r.YMax - 0.28f - (s % 2) * 0.2f), 0.1f + 0.05f * a, Palette.Sunny.WithAlpha(a) * tint);
                }
            }
            Bedz(c, i, new Vector2(r.X + 1.25f, 0.02f), 0.82f, ima, tint, v);
            if (!ima)
            {
                var traka = new RectF(-1.55f, -0.72f, 4.0f, 0.34f);
                c.FillRoundedRect(traka, 0.17f, Color.Rgb(214, 206, 228) * tint);
                // The cast keeps the division from being done in integers, which would give 0 for
                // every count below the target.
                float udeo = broj / (float)AchCounter.StartovaZaAchievement;
                // No fill at all for a zero count. Otherwise the fill is at least as wide as it is
                // high (0.34), so that its round ends keep their shape; with a bar 4.0 wide this
                // minimum applies below 8.5 percent.
                if (udeo > 0)
                    c.FillRoundedRectGradient(new RectF(traka.X, traka.Y, MathF.Max(traka.Height, traka.Width * udeo), traka.Height), 0.17f,
                        Palette.Leaf * tint, Palette.Shade(Palette.Leaf, -0.2f) * tint);
            }
        }, realno: true);

        var ime = Tekst(go.Transform, "DostignuceIme" + i, new Vector3(-1.55f, 0.55f, -0.01f), -1, 0.42f, ima ? Palette.Outline : Palette.OutlineSoft,
            SlojDijalog, 63, 5.3f, Rec(cvorIme, "Achievement"));
        ime.Alignment = TextAlign.Left;
        // The translated sentence must contain ### for the game's name to appear; without it
        // Replace changes nothing.
        var uslov = Tekst(go.Transform, "DostignuceUslov" + i, new Vector3(-1.55f, 0.02f, -0.01f), -1, 0.3f, Palette.OutlineSoft,
            SlojDijalog, 63, 5.3f, Rec(CvorUslov, "Play ### 50 times").Replace("###", Rec(cvorIgra, "")));
        uslov.Alignment = TextAlign.Left;
        if (ima)
        {
            // The date is stored in UTC and shown in local time, so the day can differ: 23:30 UTC
            // is already the next day one hour further east.
            var dan = Tekst(go.Transform, "DostignuceStanje" + i, new Vector3(-1.55f, -0.55f, -0.01f), -1, 0.32f, Palette.Shade(Palette.Leaf, -0.35f),
                SlojDijalog, 63, 5.3f, Rec(CvorOtkljucano, "Unlocked!") + "  " + kada!.Value.ToLocalTime().ToString("d MMM yyyy", CultureInfo.CurrentCulture));
            dan.Alignment = TextAlign.Left;
        }
        else
        {
            var koliko = Tekst(go.Transform, "DostignuceStanje" + i, new Vector3(3.15f, -0.55f, -0.01f), -1, 0.34f, Palette.Outline,
                SlojDijalog, 63, 1.4f, broj.ToString(CultureInfo.InvariantCulture) + "/" + AchCounter.StartovaZaAchievement.ToString(CultureInfo.InvariantCulture));
            _ = koliko;
        }
    }

    /// <summary>
    /// Takes the place in Table, not the board number. The four colours repeat, so the fifth button
    /// is blue again.
    /// </summary>
    private static Color BojaTable(int j) => (j % 4) switch { 0 => Palette.Blue, 1 => Palette.Purple, 2 => Palette.Orange, _ => Palette.Leaf };

    /// <summary>
    /// The name prefix is ten characters long, hence the slice at 10. NumberStyles.None accepts
    /// digits only, and the number must also be in Table, so a name such as TablaDugme1 is ignored
    /// because Table has no 1.
    /// </summary>
    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == "xDostignucaDugme") { zvuk?.PustiZvuk(0); Zatvori(); return; }
        if (!ime.StartsWith("TablaDugme", StringComparison.Ordinal) || !int.TryParse(ime.AsSpan(10), NumberStyles.None, CultureInfo.InvariantCulture, out int tabla)
            || Array.IndexOf(Table, tabla) < 0) return;
        zvuk?.PustiZvuk(0);
        // The list stays open behind this call. With no live GPlaySkripta nothing follows but the
        // click sound.
        SingleInstance.Live(GPlaySkripta.instance)?.ShowLeaderBoard(tabla);
    }

    protected override void NazadAkcija() => Zatvori();

    /// <summary>
    /// Destroys the screen rather than hiding it; the next Prikazi builds a new one with fresh
    /// counts.
    /// </summary>
    private void Zatvori() => Destroy(GameObject);

    protected override void Update()
    {
        base.Update();
        // The mouse wheel scrolls the list as a drag would.
        if (Input.MouseScrollDelta != 0 && sliderHolder is not null && !Komunikacija.Chartboost)
        {
            var lp = sliderHolder.LocalPosition;
            // A positive wheel delta lowers the holder, a negative one raises it, 0.9 per unit:
            // from 5.5 a delta of -1 would give 6.4 and is held at 5.9. The inner Max keeps the
            // upper bound from falling below the lower one, for which Math.Clamp throws.
            lp.Y = Math.Clamp(lp.Y - Input.MouseScrollDelta * 0.9f, granicaDole, Math.Max(granicaDole, granicaGore));
            sliderHolder.LocalPosition = lp;
        }
    }

    // ---- the pictures --------------------------------------------------------------------------

    /// <summary>Achievement <paramref name="i"/>'s badge: a medal with ribbon tails and the game's
    /// own picture; grey with a padlock while it is still locked.</summary>
    internal static void Bedz(ICanvas c, int i, Vector2 m, float r, bool ima, Color tint, float v)
    {
        Color[] boje = { Palette.Coral, Palette.Leaf, Palette.Purple, Palette.Sky, Palette.Orange };
        // A locked badge keeps a hint of its own colour, mixed 60 percent towards grey.
        var boja = ima ? boje[i % boje.Length] : Color.Lerp(boje[i % boje.Length], Color.Rgb(176, 172, 190), 0.6f);
        var ivica = ima ? Palette.Sunny : Color.Rgb(205, 200, 214);
        // Ribbon tails.
        Span<Vector2> levo = stackalloc Vector2[] { m + new Vector2(-0.45f * r, -0.5f * r), m + new Vector2(-0.1f * r, -0.6f * r), m + new Vector2(-0.3f * r, -1.15f * r), m + new Vector2(-0.5f * r, -0.95f * r), m + new Vector2(-0.7f * r, -1.1f * r) };
        // The left tail with its x offsets negated; edit both to keep the ribbon symmetrical.
        Span<Vector2> desno = stackalloc Vector2[] { m + new Vector2(0.45f * r, -0.5f * r), m + new Vector2(0.1f * r, -0.6f * r), m + new Vector2(0.3f * r, -1.15f * r), m + new Vector2(0.5f * r, -0.95f * r), m + new Vector2(0.7f * r, -1.1f * r) };
        // The tails are painted first, so the discs that follow cover their upper ends.
        c.FillPolygon(levo, Palette.Shade(boja, -0.15f) * tint);
        c.FillPolygon(desno, Palette.Shade(boja, -0.15f) * tint);
        // A shadow slightly smaller than the rim and shifted down by 0.05 r, so only a sliver of
        // about 0.03 r shows below the medal.
        c.FillEllipse(m + new Vector2(0, -0.05f * r), new Vector2(r * 0.98f), Color.Rgb(0, 0, 0, 35) * tint);
        c.FillEllipse(m, new Vector2(r), ivica * tint);
        c.FillEllipseGradient(m, new Vector2(r * 0.8f), Palette.Shade(boja, 0.25f) * tint, boja * tint);
        c.StrokeEllipse(m, new Vector2(r), Kit.Line(r), Palette.Outline * tint);
        if (ima)
        {
            // Runs from 0 to 1 every two units of v. The glint shows only in the first 0.3 of
            // that, growing from nothing to full size at 0.15 and shrinking back.
            float sjaj = (v * 0.5f) % 1f;
            c.FillEllipse(m + new Vector2(-0.3f * r, 0.35f * r), new Vector2(0.22f * r, 0.12f * r), Color.White.WithAlpha(0.5f) * tint);
            if (sjaj < 0.3f) Kit.Star(c, m + new Vector2(0.55f * r, 0.55f * r), 0.18f * r * MathF.Sin(sjaj / 0.3f * MathF.PI), Color.White * tint);
        }

        // Scale comes first, then the move, so the pictures below are drawn around (0, 0) in units
        // of 0.62 r. With r = 0.82 a point at x = 0.7 lands about 0.36 from the centre.
        // PopTransform must follow on every path.
        c.PushTransform(Matrix3x2.CreateScale(r * 0.62f) * Matrix3x2.CreateTranslation(m));
        var bela = (ima ? Color.White : Color.Rgb(236, 234, 240)) * tint;
        var tamna = (ima ? Palette.Outline : Color.Rgb(130, 124, 142)) * tint;
        // The cases follow the order of Opisi, so reordering that table means reordering these
        // too. Any index past 3 gets the last picture.
        switch (i)
        {
            case 0: // watch-out: a wide-open eye and the warning mark
                c.FillEllipse(new Vector2(-0.12f, 0), new Vector2(0.7f, 0.45f), bela);
                c.FillEllipse(new Vector2(-0.05f, 0), new Vector2(0.28f), (ima ? Palette.Blue : Color.Rgb(150, 146, 160)) * tint);
                c.FillEllipse(new Vector2(-0.02f, 0), new Vector2(0.13f), tamna);
                c.FillEllipse(new Vector2(0.06f, 0.09f), new Vector2(0.05f), Color.White * tint);
                c.FillRoundedRect(new RectF(0.7f, -0.05f, 0.16f, 0.6f), 0.08f, bela);
                c.FillEllipse(new Vector2(0.78f, -0.25f), new Vector2(0.09f), bela);
                break;
            case 1: // jumping: a spring under an arrow pointing up
                // Three flat rings, 0.2 apart, make the coils.
                for (int k = 0; k < 3; k++) c.StrokeEllipse(new Vector2(0, -0.55f + k * 0.2f), new Vector2(0.42f, 0.1f), 0.09f, bela);
                c.FillRect(new RectF(-0.08f, -0.1f, 0.16f, 0.45f), bela);
                Span<Vector2> strela = stackalloc Vector2[] { new(-0.36f, 0.3f), new(0.36f, 0.3f), new(0, 0.78f) };
                c.FillPolygon(strela, bela);
                break;
            case 2: // spikes: a row of spikes and a little shield before them
                // One buffer is refilled for each spike; a stackalloc inside the loop would take
                // new stack space on every pass until the method returns.
                Span<Vector2> bodlja = stackalloc Vector2[3];
                for (int k = 0; k < 3; k++)
                {
                    (bodlja[0], bodlja[1], bodlja[2]) = (new(-0.75f + k * 0.5f, -0.55f), new(-0.25f + k * 0.5f, -0.55f), new(-0.5f + k * 0.5f, 0.05f));
                    c.FillPolygon(bodlja, bela);
                }
                Span<Vector2> stit = stackalloc Vector2[] { new(0.25f, 0.75f), new(0.85f, 0.75f), new(0.82f, 0.3f), new(0.55f, -0.05f), new(0.28f, 0.3f) };
                c.FillPolygon(stit, (ima ? Palette.Sunny : Color.Rgb(210, 206, 218)) * tint);
                c.StrokePolyline(stit, 0.06f, tamna, closed: true);
                break;
            case 3: // flappy: a round bird mid-flap
                c.FillEllipse(new Vector2(0, -0.05f), new Vector2(0.5f, 0.42f), bela);
                // Only the wing tip moves, between 0.38 and 0.62 in height; it flaps on a locked
                // badge too.
                Span<Vector2> krilo = stackalloc Vector2[] { new(-0.35f, 0.05f), new(-0.85f, 0.5f + 0.12f * MathF.Sin(v * 8)), new(-0.2f, 0.3f) };
                c.FillPolygon(krilo, bela);
                c.FillEllipse(new Vector2(0.2f, 0.1f), new Vector2(0.08f), tamna);
                Span<Vector2> kljun = stackalloc Vector2[] { new(0.42f, 0.02f), new(0.78f, -0.08f), new(0.42f, -0.2f) };
                c.FillPolygon(kljun, (ima ? Palette.Orange : Color.Rgb(200, 196, 208)) * tint);
                break;
            default: // food drop: an apple falling into a basket
                c.FillEllipse(new Vector2(0, 0.38f), new Vector2(0.28f, 0.26f), (ima ? Palette.Coral : Color.Rgb(210, 206, 218)) * tint);
                c.FillEllipse(new Vector2(0.1f, 0.7f), new Vector2(0.12f, 0.06f), (ima ? Palette.Leaf : Color.Rgb(200, 196, 208)) * tint);
                // Narrows from 1.4 at the rim to 1.0 at the base; the two bands below are
                // shortened to match, so they stay inside its sides.
                Span<Vector2> korpa = stackalloc Vector2[] { new(-0.7f, -0.05f), new(0.7f, -0.05f), new(0.5f, -0.72f), new(-0.5f, -0.72f) };
                c.FillPolygon(korpa, bela);
                c.StrokeLine(new Vector2(-0.55f, -0.3f), new Vector2(0.55f, -0.3f), 0.06f, tamna);
                c.StrokeLine(new Vector2(-0.5f, -0.52f), new Vector2(0.5f, -0.52f), 0.06f, tamna);
                break;
        }
        // Back to the caller's coordinates, which the padlock's position and size are given in.
        c.PopTransform();

        if (!ima) Katanac(c, m + new Vector2(0.62f * r, -0.55f * r), 0.3f * r, tint);
    }

    private static void Katanac(ICanvas c, Vector2 m, float r, Color tint)
    {
        // The shackle is a whole ring; the body drawn next covers it up to 0.5 r, leaving only the
        // arch.
        c.StrokeEllipse(m + new Vector2(0, 0.45f * r), new Vector2(0.5f * r, 0.6f * r), 0.22f * r, Palette.Outline * tint);
        c.FillRoundedRect(new RectF(m.X - 0.8f * r, m.Y - 0.7f * r, 1.6f * r, 1.2f * r), 0.25f * r, Palette.Sunny * tint);
        c.StrokeRoundedRect(new RectF(m.X - 0.8f * r, m.Y - 0.7f * r, 1.6f * r, 1.2f * r), 0.25f * r, 0.12f * r, Palette.Outline * tint);
        c.FillEllipse(m + new Vector2(0, -0.1f * r), new Vector2(0.18f * r), Palette.Outline * tint);
    }

    /// <summary>The title's trophy, swaying a little.</summary>
    private static void Pehar(ICanvas c, Vector2 m, float r, Color tint, float v)
    {
        // The handles are full rings too. The cup is painted over their inner sides, so it must
        // come after them.
        c.StrokeEllipse(m + new Vector2(-0.42f * r, 0.2f * r), new Vector2(0.25f * r, 0.22f * r), 0.1f * r, Palette.Shade(Palette.Sunny, -0.2f) * tint);
        c.StrokeEllipse(m + new Vector2(0.42f * r, 0.2f * r), new Vector2(0.25f * r, 0.22f * r), 0.1f * r, Palette.Shade(Palette.Sunny, -0.2f) * tint);
        Span<Vector2> casa = stackalloc Vector2[] { m + new Vector2(-0.48f * r, 0.5f * r), m + new Vector2(0.48f * r, 0.5f * r), m + new Vector2(0.2f * r, -0.25f * r), m + new Vector2(-0.2f * r, -0.25f * r) };
        c.FillPolygon(casa, Palette.Sunny * tint);
        c.StrokePolyline(casa, 0.06f * r, Palette.Outline * tint, closed: true);
        c.FillRect(new RectF(m.X - 0.07f * r, m.Y - 0.55f * r, 0.14f * r, 0.32f * r), Palette.Shade(Palette.Sunny, -0.25f) * tint);
        c.FillRoundedRect(new RectF(m.X - 0.32f * r, m.Y - 0.72f * r, 0.64f * r, 0.2f * r), 0.08f * r, Palette.Shade(Palette.Orange, -0.2f) * tint);
        // The star's size swings by 15 percent either way; at v = 0 it has its plain size.
        Kit.Star(c, m + new Vector2(0, 0.18f * r), 0.14f * r * (1 + 0.15f * MathF.Sin(v * 3)), Color.White * tint);
    }

    /// <summary>A little podium of three steps.</summary>
    private static void Podijum(ICanvas c, Vector2 m, float r, Color tint)
    {
        // All three steps stand on the same base line, so only their heights differ: 0.75 r in the
        // middle, 0.45 r on the left and 0.3 r on the right.
        c.FillRect(new RectF(m.X - 0.5f * r, m.Y - 0.4f * r, 0.34f * r, 0.45f * r), Palette.Lavender * tint);
        c.FillRect(new RectF(m.X - 0.17f * r, m.Y - 0.4f * r, 0.34f * r, 0.75f * r), Palette.Sunny * tint);
        c.FillRect(new RectF(m.X + 0.17f * r, m.Y - 0.4f * r, 0.34f * r, 0.3f * r), Palette.Orange * tint);
    }

    /// <summary>
    /// Handed to Dugme as the button's picture. It takes no tint or time, so its colours are fixed
    /// and nothing in it moves.
    /// </summary>
    internal static void IkonaPodijum(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.66f, -0.6f, 0.44f, 0.5f), 0.06f, Color.White);
        c.FillRoundedRect(new RectF(-0.22f, -0.6f, 0.44f, 0.85f), 0.06f, Color.White);
        c.FillRoundedRect(new RectF(0.22f, -0.6f, 0.44f, 0.35f), 0.06f, Color.White);
        Kit.Star(c, new Vector2(0, 0.52f), 0.2f, Palette.Sunny);
    }

    /// <summary>
    /// A still version of the title's trophy: time is fixed at 0 and the tint is plain white.
    /// </summary>
    internal static void IkonaPehar(ICanvas c) => Pehar(c, new Vector2(0, 0.05f), 1.1f, Color.White, 0);
}
