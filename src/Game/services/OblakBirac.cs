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
    private const int CvorNaslov = 85, CvorSacuvaj = 88, CvorUcitaj = 87, CvorPitanje = 182, CvorPrazno = 186;

    private bool cuvanje, pita;
    private string? izabran;
    private IReadOnlyList<SavedGameInfo> lista = Array.Empty<SavedGameInfo>();
    private Action<string?> gotovo = _ => { };
    private TextRenderer? pitanje;
    private GameObject? redovi, potvrda;

    public OblakBirac() => NivoNazad = NivoDijalog;

    /// <summary>Shows the picker in the house; false when there is no house HUD to show it on.</summary>
    public static bool Prikazi(bool cuvanje, IReadOnlyList<SavedGameInfo> lista, Action<string?> gotovo)
    {
        if (GameObject.FindIncludingInactive(Ime) is { } stari) GameObject.Destroy(stari);
        var hud = GameObject.Find("HUD");
        var kamera = GameObject.Find("HudCamera")?.GetComponent<Camera>();
        if (hud is null || kamera is null) return false;
        var go = Hud(Ime, hud.Transform, new Vector3(0, 0, -3));
        var b = go.AddComponent<OblakBirac>();
        (b.HudCamera, b.cuvanje, b.lista, b.gotovo) = (kamera, cuvanje, lista, gotovo);
        b.Napravi();
        return true;
    }

    private static string Rec(int cvor, string engleski)
        => GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>()?.VratiMiTekst2(cvor) is { Length: > 0 } t ? t : engleski;

    private void Napravi()
    {
        var t = Transform;
        var pokrivac = Pokrivac(t, "OblakPokrivac", SlojDijalog, 60, Palette.Outline.WithAlpha(0.55f));
        Crtez(pokrivac, SlojDijalog, 61, new RectF(-4.2f, -5.6f, 8.4f, 11.2f), (c, tint) =>
        {
            Kartica(c, new RectF(-3.9f, -5.3f, 7.8f, 10.4f), Palette.Sky, tint);
            float v = Time.UnscaledTime;
            c.FillEllipse(new Vector2(-2.6f, 3.75f + MathF.Sin(v * 1.5f) * 0.05f), new Vector2(0.5f, 0.32f), Color.White * tint);
            c.FillEllipse(new Vector2(-2.25f, 3.95f + MathF.Sin(v * 1.5f) * 0.05f), new Vector2(0.4f), Color.White * tint);
        });
        Tekst(t, "OblakNaslov", new Vector3(0.3f, 4.55f, -0.02f), -1, 0.5f, Color.White, SlojDijalog, 63, 5.6f, Rec(CvorNaslov, "Cloud save"));
        Iks(t, "xOblakDugme", new Vector3(3.35f, 4.7f, -0.05f), SlojDijalog, 66);

        redovi = Hud("OblakRedovi", t, Vector3.Zero);
        int n = Math.Min(lista.Count, NajviseRedova);
        for (int i = 0; i < n; i++)
        {
            var s = lista[i];
            var red = Dugme(redovi.Transform, "OblakRed" + i, new Vector3(0, 2.9f - i * 1.45f, -0.03f), new Vector2(6.8f, 1.25f), i % 2 == 0 ? Palette.Blue : Palette.Purple,
                -1, SlojDijalog, 64, null, s.Description.Length > 0 ? s.Description : s.Name);
            _ = red;
        }
        if (n == 0 && !cuvanje)
            Tekst(redovi.Transform, "OblakPrazno", new Vector3(0, 1.5f, -0.03f), -1, 0.42f, Palette.Outline, SlojDijalog, 64, 6, Rec(CvorPrazno, "Empty slot"));
        if (cuvanje)
            Dugme(redovi.Transform, "OblakNoviDugme", new Vector3(0, -3.9f, -0.03f), new Vector2(5.2f, 1.2f), Palette.Leaf, -1, SlojDijalog, 64, null,
                "+ " + Rec(CvorSacuvaj, "Save"));

        potvrda = Hud("OblakPotvrda", t, Vector3.Zero);
        pitanje = Tekst(potvrda.Transform, "OblakPitanje", new Vector3(0, 1.2f, -0.03f), -1, 0.46f, Palette.Outline, SlojDijalog, 64, 6.4f,
            Rec(CvorPitanje, "Load this game? Your progress now will be replaced."));
        Dugme(potvrda.Transform, "OblakDaDugme", new Vector3(0, -1.6f, -0.03f), new Vector2(5.2f, 1.2f), Palette.Leaf, -1, SlojDijalog, 64, null, Rec(CvorUcitaj, "Load"));
        potvrda.SetActive(false);
    }

    protected override void NazadAkcija() => Zatvori(null);

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == "xOblakDugme") { Zatvori(null); return; }
        if (ime == "OblakNoviDugme" && cuvanje) { Zatvori(""); return; }
        if (ime == "OblakDaDugme" && pita) { Zatvori(izabran); return; }
        if (!ime.StartsWith("OblakRed", StringComparison.Ordinal) || !int.TryParse(ime.AsSpan(8), out int i) || i < 0 || i >= Math.Min(lista.Count, NajviseRedova)) return;
        if (cuvanje) { Zatvori(lista[i].Name); return; }
        // A load replaces the game: the player says so once more.
        izabran = lista[i].Name;
        pita = true;
        redovi?.SetActive(false);
        potvrda?.SetActive(true);
    }

    /// <summary>Gone without an answer (the house reloaded under it): the request ends as closed.</summary>
    protected override void OnDestroy()
    {
        var g = gotovo;
        gotovo = _ => { };
        g(null);
    }

    private void Zatvori(string? ime)
    {
        var g = gotovo;
        gotovo = _ => { };
        GameObject.Destroy(GameObject);
        g(ime);
    }
}

