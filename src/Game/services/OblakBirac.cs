/*
 * Shows a list of cloud saves and reports one answer through the callback given to Prikazi.
 * Prikazi replaces any earlier picker, sets the fields and lets Napravi build two groups of
 * objects: the rows and a hidden question. Clicks arrive by object name in KlikNa2DObjekat, which
 * closes with an answer or has Pitaj swap the rows for the question. Each way out first replaces
 * the stored callback with an empty one, so the destruction that follows cannot answer a second
 * time.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.services.platform;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.services;

/// <summary>
/// The cloud's saved-games picker over the house: the saved games with their descriptions and, when
/// saving, a row for a new one; a load asks once more before it replaces the game.
/// </summary>
public class OblakBirac : EkranSaKlikom
{
    public const string Ime = "OblakBirac";
    public const int NajviseRedova = 4;
    /// <summary>How many saved games the load picker shows (the newest).</summary>
    public const int NajviseZaUcitavanje = 1;
    private const int CvorSacuvaj = 88, CvorUcitaj = 87, CvorPitanje = 182, CvorPrazno = 186,
        CvorNaslovCuvanja = 202, CvorNaslovUcitavanja = 203, CvorPitanjeBrisanja = 204, CvorObrisi = 205;

    /// <summary>
    /// The mode and state: cuvanje is true for saving and false for loading, pita is true once the
    /// question is up, and brise tells whether it asks about deleting or loading.
    /// </summary>
    private bool cuvanje, pita, brise;
    private SavedGameInfo? izabran;
    private IReadOnlyList<SavedGameInfo> lista = Array.Empty<SavedGameInfo>();
    private Action<PickerStatus, SavedGameInfo?> gotovo = (_, _) => { };
    private TextRenderer? pitanje, opisIzabranog;
    private GameObject? redovi, potvrda, daUcitaj, daObrisi;

    /// <summary>
    /// Limits both the rows built and the indexes a click may use. With six saves it gives 4 when
    /// saving and 1 when loading.
    /// </summary>
    private int Vidljivih => Math.Min(lista.Count, cuvanje ? NajviseRedova : NajviseZaUcitavanje);

    public OblakBirac() => NivoNazad = NivoDijalog;

    /// <summary>Shows the picker in the house; false when there is no house HUD to show it on. Its
    /// answer: the saved game chosen, none for a new one, or the status it was closed with.</summary>
    public static bool Prikazi(bool cuvanje, IReadOnlyList<SavedGameInfo> lista, Action<PickerStatus, SavedGameInfo?> gotovo)
    {
        // The lookup is by name and includes inactive objects. A replaced picker that has not
        // answered yet reports Cancelled to its own caller from OnDestroy.
        if (GameObject.FindIncludingInactive(Ime) is { } stari) GameObject.Destroy(stari);
        var hud = GameObject.Find("HUD");
        var kamera = GameObject.Find("HudCamera")?.GetComponent<Camera>();
        // On this path the callback is not called; the caller learns of the failure only from the
        // return value.
        if (hud is null || kamera is null) return false;
        var go = Hud(Ime, hud.Transform, new Vector3(0, 0, -3));
        var b = go.AddComponent<OblakBirac>();
        (b.HudCamera, b.cuvanje, b.lista, b.gotovo) = (kamera, cuvanje, lista, gotovo);
        // Must come after the fields are set, because the layout reads both the mode and the list.
        b.Napravi();
        return true;
    }

    private static string Rec(int cvor, string engleski) => xmlParser.TekstIliEngleski(cvor, engleski);

    private void Napravi()
    {
        var t = Transform;
        var pokrivac = Pokrivac(t, "OblakPokrivac", SlojDijalog, 60, Palette.Outline.WithAlpha(0.55f));
        // A load offers one saved game: its card ends below the question's button.
        var karta = cuvanje ? new RectF(-3.9f, -5.3f, 7.8f, 10.4f) : new RectF(-3.9f, -3.8f, 7.8f, 8.9f);
        Crtez(pokrivac, SlojDijalog, 61, new RectF(-4.2f, -5.6f, 8.4f, 11.8f), (c, tint, v) =>
        {
            Kartica(c, karta, Palette.Sky, tint);
            Oblak(c, new Vector2(0, 3.45f + MathF.Sin(v * 1.6f) * 0.06f), cuvanje, tint, v);
        }, realno: true);
        Tekst(t, "OblakNaslov", new Vector3(-0.1f, 5.07f, -0.02f), -1, 0.42f, Color.White, SlojDijalog, 63, 5.9f,
            cuvanje ? Rec(CvorNaslovCuvanja, "Save game progress") : Rec(CvorNaslovUcitavanja, "Select saved game to load"));
        Iks(t, "xOblakDugme", new Vector3(3.5f, 5.35f, -0.05f), SlojDijalog, 66);

        redovi = Hud("OblakRedovi", t, Vector3.Zero);
        int n = Vidljivih;
        for (int i = 0; i < n; i++)
        {
            var s = lista[i];
            // Rows step down by 1.45 from 1.75, giving 1.75, 0.30, -1.15 and -2.60; at a height of
            // 1.25 that leaves 0.2 between them.
            float y = 1.75f - i * 1.45f;
            // The index at the end of the name is the row's only link to its save: the click
            // handler parses it back, so prefix and index must stay in step with the handler.
            Dugme(redovi.Transform, "OblakRed" + i, new Vector3(-0.5f, y, -0.03f), new Vector2(5.8f, 1.25f), i % 2 == 0 ? Palette.Blue : Palette.Purple,
                -1, SlojDijalog, 64, IkonaDisk, s.Description.Length > 0 ? s.Description : s.Name, velicinaSlova: 0.36f);
            Okruglo(redovi.Transform, "OblakBrisi" + i, new Vector3(3.0f, y, -0.03f), 0.42f, Palette.Coral, IkonaKanta, SlojDijalog, 64);
        }
        if (n == 0)
            Tekst(redovi.Transform, "OblakPrazno", new Vector3(0, 0.6f, -0.03f), -1, 0.44f, Palette.OutlineSoft, SlojDijalog, 64, 6, Rec(CvorPrazno, "Empty slot"));
        if (cuvanje)
            Dugme(redovi.Transform, "OblakNoviDugme", new Vector3(0, -3.75f, -0.03f), new Vector2(5.2f, 1.2f), Palette.Leaf, -1, SlojDijalog, 64, null,
                "+ " + Rec(CvorSacuvaj, "Save"));

        potvrda = Hud("OblakPotvrda", t, Vector3.Zero);
        opisIzabranog = Tekst(potvrda.Transform, "OblakIzabran", new Vector3(0, 1.35f, -0.03f), -1, 0.4f, Palette.Shade(Palette.Blue, -0.35f), SlojDijalog, 64, 6.4f);
        pitanje = Tekst(potvrda.Transform, "OblakPitanje", new Vector3(0, 0.1f, -0.03f), -1, 0.46f, Palette.Outline, SlojDijalog, 64, 6.4f,
            Rec(CvorPitanje, "Load this game? Your progress now will be replaced."));
        // The load and delete buttons share one position; Pitaj activates exactly one of them
        // before the group is shown.
        daUcitaj = Dugme(potvrda.Transform, "OblakDaDugme", new Vector3(0, -2.2f, -0.03f), new Vector2(5.2f, 1.2f), Palette.Leaf, -1, SlojDijalog, 64, null, Rec(CvorUcitaj, "Load"));
        daObrisi = Dugme(potvrda.Transform, "OblakBrisiDaDugme", new Vector3(0, -2.2f, -0.03f), new Vector2(5.2f, 1.2f), Palette.Coral, -1, SlojDijalog, 64, IkonaKanta, Rec(CvorObrisi, "Delete"));
        potvrda.SetActive(false);
    }

    /// <summary>The picker's picture: a cloud with an arrow going up into it (saving) or down out of it (loading).</summary>
    private static void Oblak(ICanvas c, Vector2 m, bool gore, Color tint, float v)
    {
        var bela = Color.White * tint;
        c.FillEllipse(m + new Vector2(0, -0.6f), new Vector2(1.5f, 0.18f), Palette.Outline.WithAlpha(0.1f) * tint);
        c.FillEllipse(m + new Vector2(-0.65f, -0.05f), new Vector2(0.62f, 0.48f), Palette.SkyPale * tint);
        c.FillEllipse(m + new Vector2(0.15f, 0.25f), new Vector2(0.8f, 0.7f), bela);
        c.FillEllipse(m + new Vector2(0.85f, -0.1f), new Vector2(0.55f, 0.45f), bela);
        c.FillRoundedRect(new RectF(m.X - 1.15f, m.Y - 0.55f, 2.5f, 0.6f), 0.3f, bela);
        // The phase of the arrow's movement, running from 0 to 1 and then starting over, 0.9 times
        // per unit of v.
        float k = (v * 0.9f) % 1f;
        // Saving moves the arrow from -0.35 up to 0.15; loading moves it from 0.15 down to -0.35.
        float y = gore ? -0.35f + k * 0.5f : 0.15f - k * 0.5f;
        // Opacity is 0.4 at both ends of the movement and 1 halfway, so the jump back to the start
        // happens while the arrow is faint.
        var boja = (gore ? Palette.Leaf : Palette.Purple).WithAlpha(MathF.Sin(k * MathF.PI) * 0.6f + 0.4f) * tint;
        c.FillRect(new RectF(m.X + 0.05f, m.Y + y - 0.3f, 0.22f, 0.5f), boja);
        Span<Vector2> vrh = stackalloc Vector2[3];
        // The shaft spans y - 0.3 to y + 0.2, so the head's base sits on its upper end for saving
        // and its lower end for loading, with the tip 0.36 beyond.
        float sy = m.Y + y + (gore ? 0.2f : -0.3f);
        (vrh[0], vrh[1], vrh[2]) = (new(m.X - 0.2f, sy), new(m.X + 0.52f, sy), new(m.X + 0.16f, sy + (gore ? 0.36f : -0.36f)));
        c.FillPolygon(vrh, boja);
    }

    private static void IkonaKanta(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.6f, 0.3f, 1.2f, 0.18f), 0.08f, Color.White);
        c.FillRect(new RectF(-0.18f, 0.45f, 0.36f, 0.14f), Color.White);
        Span<Vector2> kanta = stackalloc Vector2[] { new(-0.48f, 0.22f), new(0.48f, 0.22f), new(0.38f, -0.62f), new(-0.38f, -0.62f) };
        c.FillPolygon(kanta, Color.White);
    }

    private static void IkonaDisk(ICanvas c)
    {
        c.FillRoundedRect(new RectF(-0.55f, -0.55f, 1.1f, 1.1f), 0.12f, Color.White);
        c.FillRect(new RectF(-0.3f, 0.15f, 0.6f, 0.35f), Palette.Outline.WithAlpha(0.5f));
    }

    /// <summary>
    /// Going back while the question is up closes the whole picker; it does not return to the rows.
    /// </summary>
    protected override void NazadAkcija() => Zatvori(PickerStatus.Cancelled, null);

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == "xOblakDugme") { Zatvori(PickerStatus.Cancelled, null); return; }
        if (ime == "OblakNoviDugme" && cuvanje) { Zatvori(PickerStatus.Selected, null); return; }
        if (ime == "OblakDaDugme" && pita && !brise) { Zatvori(PickerStatus.Selected, izabran); return; }
        // The selected save cannot be null here, since Pitaj sets it together with pita.
        if (ime == "OblakBrisiDaDugme" && pita && brise) { Obrisi(izabran!.Name); return; }
        // With the question up, row names are ignored, so the save being asked about cannot change
        // under the player.
        if (pita) return;
        bool brisanje = ime.StartsWith("OblakBrisi", StringComparison.Ordinal);
        // The offsets are the lengths of the two prefixes: "OblakRed2" leaves "2".
        // "OblakBrisiDaDugme" also matches the delete prefix, but its remainder "DaDugme" is no
        // number and is dropped by the next check.
        var broj = brisanje ? ime.AsSpan(10) : ime.StartsWith("OblakRed", StringComparison.Ordinal) ? ime.AsSpan(8) : default;
        // NumberStyles.None accepts digits only, without sign or spaces, so the index cannot be
        // negative and only the upper bound needs checking.
        if (broj.IsEmpty || !int.TryParse(broj, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int i) || i >= Vidljivih) return;
        // Picking an existing row when saving answers at once, without a question; only loading
        // and deleting go on to Pitaj.
        if (cuvanje && !brisanje) { Zatvori(PickerStatus.Selected, lista[i]); return; }
        // A load replaces the game and a deletion loses a saved game: the player says so once more.
        Pitaj(lista[i], brisanje);
    }

    /// <summary>
    /// Goes one way: nothing sets pita back to false, so the picker leaves this state only by being
    /// closed or replaced.
    /// </summary>
    private void Pitaj(SavedGameInfo s, bool brisanje)
    {
        (izabran, pita, brise) = (s, true, brisanje);
        if (opisIzabranog is not null) opisIzabranog.Text = s.Description.Length > 0 ? s.Description : s.Name;
        if (pitanje is not null)
            pitanje.Text = brisanje ? Rec(CvorPitanjeBrisanja, "Delete this saved game?") : Rec(CvorPitanje, "Load this game? Your progress now will be replaced.");
        daUcitaj?.SetActive(!brisanje);
        daObrisi?.SetActive(brisanje);
        redovi?.SetActive(false);
        potvrda?.SetActive(true);
    }

    /// <summary>Deletes a saved game and shows the picker again over what is left; the request goes on.</summary>
    private void Obrisi(string ime)
    {
        // The callback is taken out first because Prikazi destroys this picker, and its OnDestroy
        // would otherwise report Cancelled while the request is still open. The new picker
        // receives the callback and a freshly read list; a failed deletion is only logged.
        var g = gotovo;
        gotovo = (_, _) => { };
        var cloud = Platform.Current.Cloud;
        if (!cloud.Delete(ime)) Debug.LogWarning("Cloud: deleting " + ime + " failed");
        Prikazi(cuvanje, cloud.List(), g);
    }

    /// <summary>Gone without an answer (the house reloaded under it): the request ends as closed.</summary>
    protected override void OnDestroy()
    {
        var g = gotovo;
        gotovo = (_, _) => { };
        g(PickerStatus.Cancelled, null);
    }

    private void Zatvori(PickerStatus status, SavedGameInfo? izabrana)
    {
        // The order matters: the callback is swapped out before Destroy so OnDestroy finds only
        // the empty one, and the real answer goes out last.
        var g = gotovo;
        gotovo = (_, _) => { };
        GameObject.Destroy(GameObject);
        g(status, izabrana);
    }
}

