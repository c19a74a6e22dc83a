using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.loaders;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>What every mini-game scene starts with (see <see cref="ArkadaScena.Pocni"/>).</summary>
/// <param name="HudKamera">The camera of the HUD, the menus and their buttons (layer 5, 9 × 16 units).</param>
/// <param name="Koren">The root the scene's HUD objects hang under.</param>
/// <param name="Loader">The scene's loader object "Loader": switched on, it takes the player home.</param>
public sealed record ArkadaOsnova(Camera HudKamera, Transform Koren, GameObject Loader);

/// <summary>
/// The frame of a mini-game scene. A game's builder starts with <see cref="Pocni"/>, which sets the
/// time scale back to 1 (a restart from a stopped screen reloads the scene with time running),
/// defines the sorting layers, and makes the HUD camera and the loader that leads to the house; then
/// it adds its own world camera and play area, its HUD, and the shared screens of
/// <see cref="ArkadaEkrani"/>.
/// </summary>
public static class ArkadaScena
{
    /// <summary>Sorting layers of the mini-game scenes, back to front ("ispred" and "TextMeni" are
    /// the layers the layout scripts <see cref="Crop"/> and <see cref="IspredText"/> use).</summary>
    public const string SlojZadnji = "Zadnji", SlojPozadina = "Pozadina", SlojIgra = "Igra", SlojIspred = "ispred", SlojTekstMeni = "TextMeni";

    /// <param name="loaderEggs">The collect-eggs game's scenes leave through <see cref="LoaderEggs"/> (portrait first).</param>
    public static ArkadaOsnova Pocni(Color pozadina, bool loaderEggs = false)
    {
        Dobitak.PocetakScene();
        SortingLayers.Define(SlojZadnji, SlojPozadina, SlojIgra, SlojIspred, SlojHud, SlojPanel, SlojTekstMeni, SlojDijalog);

        var kamGo = Hud("HudKamera", null, new Vector3(0, 0, -10));
        var kam = kamGo.AddComponent<Camera>();
        kam.Orthographic = true;
        kam.OrthographicSize = PolaVisine;
        kam.BackgroundColor = pozadina;
        kam.CullingMask = 1 << HudSloj;
        kam.Depth = 10;
        kam.ClearFlags = CameraClear.Depth;

        var koren = Hud("ArkadaHud", null, Vector3.Zero).Transform;
        return new ArkadaOsnova(kam, koren, NapraviLoader(koren, loaderEggs));
    }

    /// <summary>A world camera for the play area (every layer but the HUD's), the scene's main camera.</summary>
    public static Camera SvetKamera(Vector3 mesto, float polaVisine, Color pozadina)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = mesto;
        var kam = go.AddComponent<Camera>();
        kam.Orthographic = true;
        kam.OrthographicSize = polaVisine;
        kam.BackgroundColor = pozadina;
        kam.CullingMask = ~(1 << HudSloj);
        return kam;
    }

    /// <summary>The loader object: a soft cover with the pet's paw prints and a bar that fills as the house loads.</summary>
    private static GameObject NapraviLoader(Transform koren, bool loaderEggs)
    {
        var go = Hud("Loader", koren, new Vector3(0, 0, -3));
        go.SetActive(false);
        var pokrivac = Pokrivac(go.Transform, "LoaderPokrivac", SlojDijalog, 40, Color.White.WithAlpha(0));
        Crtez(pokrivac, SlojDijalog, 40, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Palette.Shade(Palette.Lavender, 0.45f), Palette.Shade(Palette.Pink, 0.25f), tint);
            float t = Time.UnscaledTime;
            for (int i = 0; i < 5; i++)
            {
                float a = Mathf.Clamp01(MathF.Sin(t * 3 - i * 0.7f) * 0.5f + 0.5f);
                Sapa(c, new Vector2(-2.4f + i * 1.2f, 1.2f + (i % 2) * 0.5f), 0.35f, Palette.Purple.WithAlpha(0.25f + 0.6f * a) * tint);
            }
        });
        var traka = Hud("LoaderTraka", go.Transform, new Vector3(0, -1.6f, -0.1f));
        var bar = StartLook.ProgressBar(traka, SceneLoader.PunaSkala);
        foreach (var r in traka.GetComponentsInChildren<Renderer>(true)) { r.SortingLayerName = SlojDijalog; r.SortingOrder = 45; }
        SceneLoader loader = loaderEggs ? go.AddComponent<LoaderEggs>() : go.AddComponent<Loader>();
        loader.loader_bar = bar;
        return go;
    }

    /// <summary>A paw print.</summary>
    public static void Sapa(ICanvas c, Vector2 o, float r, Color boja)
    {
        c.FillEllipse(o, new Vector2(r, r * 0.85f), boja);
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.PI * (0.2f + i * 0.2f);
            c.FillEllipse(o + new Vector2(MathF.Cos(a) * r * 1.25f, MathF.Sin(a) * r * 1.15f + r * 0.1f), new Vector2(r * 0.32f), boja);
        }
    }

    /// <summary>The leave-for-home step of every mini-game screen: time runs again, the loader starts.</summary>
    public static void UKucu(GameObject? loader)
    {
        Time.TimeScale = 1f;
        if (loader) loader!.SetActive(true);
    }

    /// <summary>Loads the running scene again by its build index, with time running.</summary>
    public static void Ponovo() => SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex);

    /// <summary>The name of what a tap ray from <paramref name="kamera"/> through the pointer hits,
    /// through the click gate (<paramref name="duzina"/>: how far the ray reaches; null for no
    /// limit); empty when nothing is hit.</summary>
    public static string ImeNaZraku(Camera? kamera, Vector3 pokazivac, float? duzina = frame.input.EkranSaKlikom.DuzinaZraka)
    {
        if (kamera is null) return "";
        var ray = kamera.ScreenPointToRay(new Vector3(pokazivac.X, pokazivac.Y, pokazivac.Z + frame.input.EkranSaKlikom.PomakZraka));
        bool pogodak = duzina is float d ? frame.input.Physics.Raycast(ray, out var hit, d) : frame.input.Physics.Raycast(ray, out hit);
        return pogodak ? hit.GameObject.Name : "";
    }

    /// <summary>Draws a button pressed or released (its animator bool "dugmePritisnuto").</summary>
    public static void Pritisnut(GameObject? dugme, bool da)
        => dugme?.GetComponent<Animator>()?.SetBool(frame.input.EkranSaKlikom.PritisnutoParametar, da);

    /// <summary>The integer shown by a text ("12" → 12); false when it is not a decimal integer.</summary>
    public static bool Broj(TextRenderer? t, out int n)
    {
        n = 0;
        return t is not null && int.TryParse(t.Text, System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out n);
    }

    public static string Tekst(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
