using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.economy.needs;

/// <summary>
/// Builds the need meters into a scene: the four round room buttons of the HUD, each a glass that
/// fills with its need's colour, with its percent badge, sparkles and red flash, spread across the
/// bottom of the screen, and the object "EnergyKontroler" wired to them.
/// </summary>
public static class PotrebeHud
{
    public static readonly string[] ImenaDugmadi = { "DnevnaSobaDugme", "KuhinjaSobaDugme", "KupatiloSobaDugme", "SpavacaSobaDugme" };

    /// <summary>Radius of a button in HUD units; the row sits this high on the HUD.</summary>
    public const float Poluprecnik = 0.5f, VisinaReda = -6.7f;
    public const string SlojHud = "Hud";

    /// <summary>From empty (red) through orange and yellow to full (green).</summary>
    public static Gradijent Boje() => new(
        (0f, Color.Rgb(240, 76, 84)), (0.25f, Palette.Orange), (0.5f, Palette.Sunny), (0.75f, Color.Rgb(160, 214, 90)), (1f, Palette.Leaf));

    /// <summary>
    /// The need meters with their HUD buttons: the buttons go under <paramref name="hudParent"/>
    /// (HUD units, origin at the screen's centre), the meters' object at the scene's root so it
    /// keeps ticking while the HUD is hidden. Call it while the scene is being built.
    /// </summary>
    public static EnergyKontroler Build(Transform hudParent, Camera hudCamera, MaterijalPrljavstine? prljavstina = null,
        KontrolaAnimacijaAvatara? ljubimac = null, int red = 20)
    {
        var dugmad = Dugmad(hudParent, hudCamera, red);
        var go = new GameObject(EnergyKontroler.ImeObjekta);
        var ek = go.AddComponent<EnergyKontroler>();
        ek.dnevnaDugme = dugmad[0];
        ek.kuhinjaDugme = dugmad[1];
        ek.kupatiloDugme = dugmad[2];
        ek.spavacaDugme = dugmad[3];
        ek.strokaMat = prljavstina;
        ek.kontrolaAnimacije = ljubimac;
        return ek;
    }

    /// <summary>The four room buttons with their meters in their row "DugmiciEnergija" under
    /// <paramref name="hudParent"/>, spread across the screen when the scene starts; whoever owns
    /// the meters pushes the values in.</summary>
    public static DugmeSoba[] Dugmad(Transform hudParent, Camera hudCamera, int red = 20)
    {
        var red4 = HudObjekat("DugmiciEnergija", hudParent, new Vector3(0, VisinaReda, 0));
        var sredina = red4.AddComponent<DugmiciSredina>();
        sredina.HUDCamera = hudCamera;
        var dugmad = new DugmeSoba[4];
        Action<ICanvas, Color>[] ikone = { IkonaLopta, IkonaHrana, IkonaKapljica, IkonaMesec };
        for (int i = 0; i < 4; i++)
            dugmad[i] = Dugme(red4.Transform, ImenaDugmadi[i], new Vector3(-3.3f + i * 2.2f, 0, 0), ikone[i], red);
        sredina.dugmiciEnergija = dugmad.Select(d => (Transform?)d.Transform).ToArray();
        return dugmad;
    }

    private static GameObject HudObjekat(string ime, Transform? roditelj, Vector3 mesto) => KucaIzgled.Hud(ime, roditelj, mesto);

    private static ShapeRenderer Crtez(GameObject go, int red, RectF granice, Action<ICanvas, Color> crtaj)
        => KucaIzgled.Crtez(go, SlojHud, red, granice, crtaj);

    private static ShapeRenderer MirniCrtez(GameObject go, int red, RectF granice, Func<int> izgled, Action<ICanvas, Color> crtaj)
        => KucaIzgled.MirniCrtez(go, SlojHud, red, granice, izgled, crtaj);

    /// <summary>The line height of a meter's percent label, in HUD units.</summary>
    public const float VelicinaProcenta = 0.36f;

    /// <summary>One room button with its meter.</summary>
    public static DugmeSoba Dugme(Transform roditelj, string ime, Vector3 mesto, Action<ICanvas, Color> ikona, int red)
    {
        const float R = Poluprecnik;
        var go = HudObjekat(ime, roditelj, mesto);
        go.AddComponent<BoxCollider>().Size = new Vector3(R * 2.2f, R * 2.2f, 0.2f);
        var anim = go.AddComponent<Animator>();
        var dugme = go.AddComponent<DugmeSoba>();
        dugme.gradColor = Boje();
        float Utonuce() => anim.GetBool(EkranSaKlikom.PritisnutoParametar) ? R * 0.11f : 0f;
        var pritisak = KucaIzgled.Pritisak(anim);
        var granice = new RectF(-R * 1.6f, -R * 1.7f, R * 3.2f, R * 3.3f);

        MirniCrtez(go, red, granice, pritisak, (c, tint) => Telo(c, Utonuce(), tint));

        var traka = HudObjekat("Progress", go.Transform, new Vector3(0, DugmeSoba.DnoTrake + 100 * DugmeSoba.TrakaPoProcentu, 0));
        dugme.progressGame = traka.Transform;
        var tecnost = HudObjekat("Tecnost", go.Transform, Vector3.Zero);
        dugme.bojaProgress1 = Crtez(tecnost, red + 1, granice, (c, boja) => Tecnost(c, dugme.Popunjenost, Utonuce(), boja));

        var lice = HudObjekat("Ikona", go.Transform, Vector3.Zero);
        MirniCrtez(lice, red + 2, granice, pritisak, (c, tint) => Lice(c, ikona, Utonuce(), tint));

        // The percent badge: big enough to read in the default window (the label's line about 18 px
        // high at 450x800), drawn over the red warning blink so a low meter still reads.
        var znacka = HudObjekat("Znacka", go.Transform, new Vector3(0, -R * 0.98f, 0));
        dugme.bojaProgress2 = MirniCrtez(znacka, red + 7, new RectF(-0.65f, -0.32f, 1.3f, 0.64f), pritisak, (c, boja) =>
        {
            var r = new RectF(-0.54f, -0.22f - Utonuce(), 1.08f, 0.44f);
            c.FillRoundedRect(Kit.Grow(r, 0.04f), 0.26f, Palette.Outline);
            c.FillRoundedRectGradient(r, 0.22f, Palette.Shade(boja, 0.05f), Palette.Shade(boja, -0.25f));
        });
        var tekst = HudObjekat("EnergijaTekst", znacka.Transform, new Vector3(0, 0, -0.01f)).AddComponent<TextRenderer>();
        tekst.FontSize = VelicinaProcenta;
        tekst.Color = Color.White;
        tekst.SortingLayerName = SlojHud;
        tekst.SortingOrder = red + 8;
        tekst.Text = "100%";
        dugme.energijaText = tekst;

        var cestice = HudObjekat("Cestice", go.Transform, new Vector3(0, R * 0.3f, -0.02f));
        var ps = cestice.AddComponent<ParticleSystem>();
        ps.SortingLayerName = SlojHud;
        ps.SortingOrder = red + 5;
        ps.EmissionRate = 1.6f;
        ps.LifetimeMin = 0.9f; ps.LifetimeMax = 1.4f;
        ps.SpeedMin = 0.25f; ps.SpeedMax = 0.5f;
        ps.SizeMin = 0.07f; ps.SizeMax = 0.13f;
        ps.ShapeRadius = R * 0.8f;
        ps.SpreadAngle = 50f;
        ps.Shape = ParticleShape.Sparkle;
        ps.StartColor = Palette.Sunny;
        ps.EndColor = Color.White.WithAlpha(0);
        ps.Seed(ime.Length * 31 + (int)(mesto.X * 10));
        dugme.particle = cestice;

        var crveno = HudObjekat("CrvenoSve", go.Transform, new Vector3(0, 0, -0.03f));
        crveno.AddComponent<Animator>();
        var blic = crveno.AddComponent<CrvenoZaDugme>();
        Crtez(crveno, red + 6, new RectF(-R * 1.7f, -R * 1.7f, R * 3.4f, R * 3.4f), (c, tint) => CrveniBlic(c, blic.Jacina, Utonuce(), tint));
        crveno.SetActive(false);
        dugme.crvenoSve = crveno;
        return dugme;
    }

    // ---- the drawing: a round cream button with a glass window, in the kit's style ----------------

    private const float Staklo = Poluprecnik * 0.76f;

    private static void Telo(ICanvas c, float utonuce, Color tint)
    {
        const float R = Poluprecnik;
        float lw = Kit.Line(R * 2), usna = R * 0.16f;
        Kit.GroundShadow(c, new Vector2(0, -R - usna * 0.6f), R * 2.1f);
        c.FillEllipse(new Vector2(0, -usna), new Vector2(R + lw / 2), Palette.Outline);
        c.FillEllipse(new Vector2(0, -usna), new Vector2(R - lw / 2), Palette.Shade(Palette.Peach, -0.3f) * tint);
        var vrh = new Vector2(0, -utonuce);
        c.FillEllipse(vrh, new Vector2(R + lw / 2), Palette.Outline);
        c.FillEllipseGradient(vrh, new Vector2(R - lw / 2), Palette.Cream * tint, Palette.Peach * tint);
        // The empty glass.
        c.FillEllipse(vrh, new Vector2(Staklo + lw * 0.55f), Palette.Outline.WithAlpha(0.85f) * tint);
        c.FillEllipseGradient(vrh, new Vector2(Staklo), Color.Rgb(236, 226, 238) * tint, Color.Rgb(206, 192, 214) * tint);
    }

    private static void Tecnost(ICanvas c, float f, float utonuce, Color boja)
    {
        if (f <= 0.004f) return;
        var centar = new Vector2(0, -utonuce);
        float r = Staklo;
        if (f >= 0.996f)
        {
            c.FillEllipseGradient(centar, new Vector2(r), Palette.Shade(boja, 0.18f), Palette.Shade(boja, -0.1f));
            return;
        }
        float y = -r + 2 * r * f;
        float w = MathF.Sqrt(MathF.Max(0, r * r - y * y));
        float t = Time.UnscaledTime;
        Span<Vector2> tacke = stackalloc Vector2[14 + 28];
        for (int i = 0; i < 14; i++)
        {
            float x = -w + 2 * w * i / 13f;
            float ivica = 1 - MathF.Pow(MathF.Abs(x) / MathF.Max(w, 1e-4f), 2);
            float talas = MathF.Sin(x * 9f + t * 3.2f) * r * 0.05f * ivica;
            tacke[i] = centar + new Vector2(x, y + talas);
        }
        // From the right end of the surface clockwise round the bottom to the left end.
        float desno = MathF.Atan2(y, w), luk = 2 * desno + MathF.PI;
        for (int i = 0; i < 28; i++)
        {
            float a = desno - luk * (i + 1) / 29f;
            tacke[14 + i] = centar + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        tacke.Reverse(); // counter-clockwise, as the canvas fills polygons
        c.FillPolygon(tacke, boja);
        // A darker depth at the bottom, a light line on the surface, a few bubbles.
        c.FillEllipseGradient(centar + new Vector2(0, -r * 0.55f), new Vector2(r * 0.8f, r * 0.45f), Palette.Shade(boja, -0.18f).WithAlpha(0.45f), Palette.Shade(boja, -0.18f).WithAlpha(0));
        c.StrokePolyline(tacke[^14..], r * 0.07f, Color.White.WithAlpha(0.55f), false);
        for (int i = 0; i < 3; i++)
        {
            float faza = (t * (0.35f + 0.1f * i) + i * 0.37f) % 1f;
            float by = -r * 0.8f + (y + r * 0.8f) * faza;
            float bx = (i - 1) * r * 0.42f + MathF.Sin(t * 2 + i) * r * 0.06f;
            if (bx * bx + by * by < r * r * 0.8f && by < y - r * 0.08f)
                c.FillEllipse(centar + new Vector2(bx, by), new Vector2(r * 0.07f), Color.White.WithAlpha(0.4f));
        }
    }

    private static void Lice(ICanvas c, Action<ICanvas, Color> ikona, float utonuce, Color tint)
    {
        var vrh = new Vector2(0, -utonuce);
        float s = Staklo * 0.7f;
        // A plum rim round the white icon, so it reads on a pale liquid as on a dark one.
        c.PushTransform(Matrix3x2.CreateScale(s * 1.16f) * Matrix3x2.CreateTranslation(vrh + new Vector2(0, -s * 0.05f)));
        ikona(c, Palette.Outline.WithAlpha(0.8f) * tint);
        c.PopTransform();
        c.PushTransform(Matrix3x2.CreateScale(s) * Matrix3x2.CreateTranslation(vrh));
        ikona(c, Color.White * tint);
        c.PopTransform();
        // The glass's gloss.
        c.FillEllipse(vrh + new Vector2(-Staklo * 0.42f, Staklo * 0.5f), new Vector2(Staklo * 0.3f, Staklo * 0.15f), Palette.Highlight.WithAlpha(0.6f) * tint);
    }

    private static void CrveniBlic(ICanvas c, float jacina, float utonuce, Color tint)
    {
        const float R = Poluprecnik;
        var vrh = new Vector2(0, -utonuce);
        var crvena = Color.Rgb(236, 40, 60);
        c.FillEllipseGradient(vrh, new Vector2(R * 1.5f), crvena.WithAlpha(0.5f * jacina) * tint, crvena.WithAlpha(0) * tint);
        c.StrokeEllipse(vrh, new Vector2(R * 1.06f), R * 0.13f, crvena.WithAlpha(jacina) * tint);
        c.FillEllipse(vrh, new Vector2(Staklo), crvena.WithAlpha(0.22f * jacina) * tint);
        // The "!" badge at the top right.
        var z = vrh + new Vector2(R * 0.78f, R * 0.78f);
        c.FillEllipse(z, new Vector2(R * 0.3f), Palette.Outline.WithAlpha(MathF.Min(1, jacina + 0.3f)) * tint);
        c.FillEllipse(z, new Vector2(R * 0.25f), crvena.WithAlpha(MathF.Min(1, jacina + 0.3f)) * tint);
        c.FillRoundedRect(new RectF(z.X - R * 0.045f, z.Y - R * 0.03f, R * 0.09f, R * 0.2f), R * 0.04f, Color.White.WithAlpha(MathF.Min(1, jacina + 0.3f)) * tint);
        c.FillEllipse(z + new Vector2(0, -R * 0.12f), new Vector2(R * 0.05f), Color.White.WithAlpha(MathF.Min(1, jacina + 0.3f)) * tint);
    }

    // ---- icons in a unit circle, in one colour ----

    public static void IkonaLopta(ICanvas c, Color boja)
    {
        c.FillEllipse(Vector2.Zero, new Vector2(0.72f), boja);
        Span<Vector2> zvezda = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? 0.36f : 0.16f;
            zvezda[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        c.FillPolygon(zvezda, Palette.Coral.WithAlpha(boja.A));
    }

    public static void IkonaHrana(ICanvas c, Color boja)
    {
        c.FillEllipse(new Vector2(0, 0.15f), new Vector2(0.5f, 0.5f), boja);
        c.FillRoundedRect(new RectF(-0.09f, -0.78f, 0.18f, 0.6f), 0.09f, boja);
        c.FillEllipse(new Vector2(0.02f, 0.72f), new Vector2(0.08f, 0.16f), boja);
        c.FillEllipse(new Vector2(0.22f, 0.64f), new Vector2(0.18f, 0.09f), boja);
        c.FillEllipse(new Vector2(-0.18f, 0.28f), new Vector2(0.1f, 0.14f), Color.White.WithAlpha(0.45f * boja.A));
    }

    public static void IkonaKapljica(ICanvas c, Color boja)
    {
        Span<Vector2> vrh = stackalloc Vector2[] { new(-0.46f, -0.1f), new(0, 0.8f), new(0.46f, -0.1f) };
        c.FillPolygon(vrh, boja);
        c.FillEllipse(new Vector2(0, -0.22f), new Vector2(0.5f, 0.52f), boja);
    }

    public static void IkonaMesec(ICanvas c, Color boja)
    {
        Span<Vector2> srp = stackalloc Vector2[40];
        for (int i = 0; i < 20; i++)
        {
            float a = MathF.PI * 0.28f + i / 19f * MathF.PI * 1.44f;
            srp[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.72f;
        }
        for (int i = 0; i < 20; i++)
        {
            float a = MathF.PI * 1.72f - i / 19f * MathF.PI * 1.44f;
            srp[20 + i] = new Vector2(0.3f, 0.12f) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.52f;
        }
        c.FillPolygon(srp, boja);
    }
}
