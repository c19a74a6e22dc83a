/*
 * Builds the whole picker in one call and returns its root object. The static class keeps no
 * state: the new JezikEkran component receives the camera, the sound, the flag renderers and the
 * marker's transform. Drawing is left to callbacks that read the animator and the clock each time
 * they run.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.panels.Settings;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.panels.OdabirJezika;

/// <summary>Panel 15, the language picker: the nineteen flags with their names in four columns.</summary>
public static class OdabirJezikaPanel
{
    private const int CvorNaslov = 14;

    public static GameObject Napravi(GradnjaKuce kuca)
    {
        var go = Hud(JezikEkran.ImeEkrana, kuca.HudKoren, new Vector3(0, 0, -1));
        var e = go.AddComponent<JezikEkran>();
        e.HudCamera = kuca.Hud;
        e.kojiZvuk = kuca.Zvuk;
        var t = go.Transform;
        var pozadina = Pokrivac(t, "JezikPozadina", SlojPanel, 0, Color.White.WithAlpha(0));
        Crtez(pozadina, SlojPanel, 0, new RectF(-5, -8.5f, 10, 17), (c, tint) =>
        {
            Pozadina(c, Color.Rgb(160, 220, 170), Color.Rgb(90, 170, 150), tint);
            Kit.Panel(c, new RectF(-4.2f, -7.3f, 8.4f, 12.6f), 0.6f, Palette.Cream * tint);
        });
        KucaScena.Traka(t, CvorNaslov, 6.45f, SlojPanel, 5);
        Iks(t, "xDugme", new Vector3(-3.75f, 7.15f, -0.05f), SlojPanel, 12);

        e.zastaveDrzava = new ShapeRenderer?[Zastave.Broj];
        for (int i = 0; i < Zastave.Broj; i++)
        {
            // The callback below outlives this pass and a for loop shares one i, so without the
            // copy every flag would be drawn with i equal to Zastave.Broj.
            int j = i;
            // Remainder gives the column, quotient the row: i = 6 lands in column 2, row 1, at
            // (1.04, 1.85).
            var mesto = new Vector3(-3.1f + (i % 4) * 2.07f, 4.15f - (i / 4) * 2.3f, -0.03f);
            var d = Hud("JezikDugme" + i, t, mesto);
            // Slightly smaller than the 2.07 by 2.3 grid step, so neighbouring tap areas don't
            // overlap.
            d.AddComponent<BoxCollider>().Size = new Vector3(1.95f, 2.1f, 0.2f);
            var anim = d.AddComponent<Animator>();
            var z = Hud("Zastava", d.Transform, new Vector3(0, 0.3f, 0));
            z.Transform.LocalScale = new Vector3(0.78f, 0.78f, 1);
            e.zastaveDrzava[i] = Crtez(z, SlojPanel, 10, new RectF(-1.2f, -0.9f, 2.4f, 1.8f), (c, tint) =>
            {
                // Only the flag dips while pressed; the name is a separate object and stays still.
                float pad = anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? -0.08f : 0;
                c.PushTransform(Matrix3x2.CreateTranslation(0, pad));
                Zastave.Crtaj(c, j, tint);
                c.PopTransform();
            });
            // ImenaSva must keep the flags' order and have an entry for each index.
            Tekst(d.Transform, "JezikIme", new Vector3(0, -0.55f, -0.01f), -1, 0.27f, Palette.Outline, SlojPanel, 11, 1.95f, SettingsEkran.ImenaSva[i]);
        }
        var marker = Hud("Obelezivac", t, Vector3.Zero);
        Crtez(marker, SlojPanel, 12, new RectF(-1.5f, -1.2f, 3f, 2.4f), (c, tint) =>
        {
            // Swings between 0.95 and 1.05 on unscaled time.
            float puls = 1 + 0.05f * MathF.Sin(Time.UnscaledTime * 4);
            c.StrokeRoundedRect(new RectF(-1.18f * puls, -0.9f * puls, 2.36f * puls, 1.8f * puls), 0.2f, 0.14f, Palette.Sunny);
            Kit.Star(c, new Vector2(1.1f, 0.8f), 0.3f, Palette.Sunny);
        });
        e.Obelezivac = marker.Transform;
        return go;
    }
}
