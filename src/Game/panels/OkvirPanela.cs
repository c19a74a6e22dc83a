using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using static ZembraNufo.Game.frame.flow.KucaIzgled;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels;

/// <summary>A button of a frame panel: its object's name, the interface node of its caption (-1: a
/// round button with only its icon), what a tap does, and its icon.</summary>
public sealed record RedPanela(string Ime, int Cvor, Action Akcija, Action<ICanvas>? Ikona = null);

/// <summary>
/// The frame of a full-screen panel whose own screen comes later: its colours, its title, the
/// buttons that lead on, tabs along the bottom and a way back, driven by <see cref="OkvirEkrana"/>.
/// </summary>
public static class OkvirPanela
{
    /// <summary>The usual ways back.</summary>
    public static Action Prethodna => GradnjaKuce.Poruka(nameof(K.UpaliPrethodnuSobu));
    public static Action Settings => GradnjaKuce.Poruka(nameof(K.UpaliSettings));
    public static Action Legal => GradnjaKuce.Poruka(nameof(K.UpaliLeagalandSupport));

    public static GameObject Napravi(GradnjaKuce kuca, string ime, int naslov, Color boja, Action nazad,
        RedPanela[]? redovi = null, RedPanela[]? tabovi = null)
    {
        redovi ??= Array.Empty<RedPanela>();
        tabovi ??= Array.Empty<RedPanela>();
        var go = Hud(ime, kuca.HudKoren, new Vector3(0, 0, -1));
        var okvir = go.AddComponent<OkvirEkrana>();
        okvir.HudCamera = kuca.Hud;
        okvir.kojiZvuk = kuca.Zvuk;
        okvir.Nazad = nazad;
        var pozadina = Pokrivac(go.Transform, ime + "Pozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Palette.Shade(boja, 0.55f), Palette.Shade(boja, 0.15f), tint);
            Kartica(c, new RectF(-4.1f, -6.9f, 8.2f, 12.4f), boja, tint);
        });
        KucaScena.Traka(go.Transform, naslov, 5.45f, SlojPanel, 5);
        Okruglo(go.Transform, "NazadDugme", new Vector3(-3.55f, 6.9f, -0.05f), 0.5f, Palette.Coral, IkonaNazad, SlojPanel, 12);
        okvir.Dugmad["NazadDugme"] = nazad;

        for (int i = 0; i < redovi.Length; i++)
        {
            var r = redovi[i];
            var mesto = new Vector3(0, 3.6f - i * 1.55f, -0.05f);
            if (r.Cvor >= 0) Dugme(go.Transform, r.Ime, mesto, new Vector2(6.2f, 1.2f), Boja(i), r.Cvor, SlojPanel, 10, r.Ikona);
            else Okruglo(go.Transform, r.Ime, mesto, 0.62f, Boja(i), r.Ikona ?? IkonaZvezda, SlojPanel, 10);
            okvir.Dugmad[r.Ime] = r.Akcija;
        }
        for (int i = 0; i < tabovi.Length; i++)
        {
            var t = tabovi[i];
            Okruglo(go.Transform, t.Ime, new Vector3(-3.3f + i * 1.1f, -5.6f, -0.05f), 0.45f, Boja(i), t.Ikona!, SlojPanel, 10);
            okvir.Dugmad[t.Ime] = t.Akcija;
        }
        if (redovi.Length == 0 && tabovi.Length == 0)
        {
            var ukras = Hud("Ukras", go.Transform, new Vector3(0, 0.5f, -0.04f));
            Crtez(ukras, SlojPanel, 6, new RectF(-2, -2, 4, 4), (c, tint, vreme) =>
            {
                Kit.Star(c, new Vector2(0, 0.15f * MathF.Sin(vreme * 2)), 1.2f, Palette.Sunny * tint);
                Kit.Heart(c, new Vector2(-1.6f, -1.2f), 0.8f, Palette.Pink * tint);
                Kit.Heart(c, new Vector2(1.6f, -1.1f), 0.6f, Palette.Coral * tint);
            }, realno: true);
        }
        return go;
    }

    private static Color Boja(int i) => (i % 4) switch { 0 => Palette.Orange, 1 => Palette.Blue, 2 => Palette.Leaf, _ => Palette.Purple };
}
