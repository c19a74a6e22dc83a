using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.input;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.economy.levels;

/// <summary>The level bar: a ring that fills clockwise from the top by <see cref="fillAmount"/>.</summary>
public class TrakaNivoa : Behaviour
{
    /// <summary>0 empty, 1 full.</summary>
    public float fillAmount;
}

/// <summary>The level controller and the rooms' level button as scene objects.</summary>
public static class LevelHud
{
    /// <summary>The object "LevelKontroler".</summary>
    public static LevelKontroler NapraviKontroler() => new GameObject(LevelKontroler.ImeObjekta).AddComponent<LevelKontroler>();

    /// <summary>
    /// The level button "LevelDugme" (the rooms open the level info screen on it): a star showing
    /// the level (the controller's <c>LevelTXT2</c>) inside the ring of the level bar
    /// (<c>imageLevelCutOff</c>).
    /// </summary>
    public static GameObject Build(Transform hudRoditelj, Vector3 mesto, LevelKontroler? kontroler, string sloj = SlojHud, int red = 10,
        float poluprecnik = 0.62f)
    {
        var go = Hud("LevelDugme", hudRoditelj, mesto);
        go.AddComponent<BoxCollider>().Size = new Vector3(poluprecnik * 2.3f, poluprecnik * 2.3f, 0.2f);
        var anim = go.AddComponent<Animator>();
        var traka = go.AddComponent<TrakaNivoa>();
        float r = poluprecnik;
        var pritisak = Pritisak(anim);
        MirniCrtez(go, sloj, red, new RectF(-r * 1.4f, -r * 1.4f, r * 2.8f, r * 2.8f), () => pritisak() | (int)(traka.fillAmount * 100000) << 1, (c, tint) =>
        {
            float pad = anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.05f : 0;
            var centar = new Vector2(0, pad);
            Kit.Blob(c, centar, new Vector2(r), Palette.Cream * tint);
            c.StrokeEllipse(centar, new Vector2(r * 0.84f), r * 0.2f, Palette.Shade(Palette.Sunny, 0.6f) * tint);
            Prsten(c, centar, r * 0.84f, r * 0.2f, traka.fillAmount, Palette.Leaf * tint);
            Kit.Star(c, centar, r * 0.62f, Palette.Sunny * tint);
        });
        var broj = Tekst(go.Transform, "LevelTekst", new Vector3(0, -0.02f, -0.02f), -1, r * 0.6f, Palette.Outline, sloj, red + 1, 0,
            LevelKontroler.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (kontroler is not null)
        {
            kontroler.LevelTXT2 = broj;
            kontroler.imageLevelCutOff = traka;
        }
        return go;
    }

    /// <summary>An arc from the top, clockwise, over <paramref name="deo"/> of the circle.</summary>
    internal static void Prsten(ICanvas c, Vector2 centar, float r, float sirina, float deo, Color boja)
    {
        deo = Math.Clamp(deo, 0, 1);
        if (deo <= 0.002f) return;
        int n = Math.Max(2, (int)(48 * deo));
        Span<Vector2> tacke = stackalloc Vector2[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float a = MathF.PI / 2 - deo * MathF.Tau * i / n;
            tacke[i] = centar + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        c.StrokePolyline(tacke, sirina, boja, false);
        c.FillEllipse(tacke[0], new Vector2(sirina / 2), boja);
        c.FillEllipse(tacke[n], new Vector2(sirina / 2), boja);
    }
}
