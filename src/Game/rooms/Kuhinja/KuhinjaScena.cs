/*
 * Turns the kitchen's rectangles and drawing routines into live objects: tap targets in the 3D
 * view and, on the HUD, the table, the pantry, the plates, the arrows and the controller.
 * NapraviHud does the wiring in a fixed order: it switches the HUD off, builds the pantry and the
 * carousel, then the plates, then the controller that is handed them, and finally restores the
 * HUD's state. From then on a TanjirKretanje on each plate reads the carousel's stanjeTanjira and
 * eases the plate towards a position in MestaSlotova. Object names are part of the contract,
 * because KuhinjaSoba picks its reaction by the name that was hit.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.pet;
using static ZembraNufo.Game.frame.flow.KucaIzgled;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>
/// Builds the kitchen into the house: the props of its 3D view (the fridge "Frizider", the pot
/// "Serpa", the radio "Kasetofon", the toy piano "Klavir", the game console "Konzola"), and on its
/// HUD the table with the four plates of the carousel "KontrolaHrane2", every food of the pantry,
/// the arrows, the pet's mouth, the toilet bubble, the potion sparkles and the room's controller
/// "1SobaKuhinjaa".
/// </summary>
public static class KuhinjaScena
{
    /// <summary>The three facing plates' x (HUD units) and the plates' row; the hidden plate waits behind the middle one.</summary>
    public static readonly Vector3[] MestaSlotova = { new(-1.45f, -3.75f, 0), new(0, -3.75f, 0), new(1.5f, -3.75f, 0), new(0, -3.2f, 0.3f) };
    /// <summary>
    /// Serves as both the collider's side and the drawn size of a food, so the area that answers a
    /// tap follows the picture.
    /// </summary>
    public const float VelicinaHrane = 1.2f;
    /// <summary>Where the pet's mouth is on the HUD while it stands in the kitchen.</summary>
    public static readonly Vector3 MestoUsta = new(-0.22f, 1.62f, 0);

    // ---- the 3D view ----------------------------------------------------------------------------

    public static void Napravi3D(Transform soba3D)
    {
        // These names are cases of KuhinjaSoba.KlikNa3DObjekat; rename one here and its tap no
        // longer does anything.
        Kolajder(soba3D, "Frizider", KuhinjaIzgled.Frizider);
        Kolajder(soba3D, "Serpa", KuhinjaIzgled.Serpa);
        Kolajder(soba3D, "Kasetofon", KuhinjaIzgled.Radio);
        Kolajder(soba3D, "Klavir", KuhinjaIzgled.Klavir);
        Kolajder(soba3D, "Konzola", KuhinjaIzgled.Konzola);
    }

    private static void Kolajder(Transform soba3D, string ime, RectF r)
    {
        var go = new GameObject(ime, soba3D);
        // A rectangle is given by its lower corner but the object sits at its centre: the fridge
        // (-4.55, -2.75, 2.4 by 6.4) lands at x = -3.35, y = 0.45.
        go.Transform.LocalPosition = new Vector3(r.X + r.Width / 2, r.Y + r.Height / 2, 0.02f);
        go.AddComponent<BoxCollider>().Size = new Vector3(r.Width, r.Height, 0);
    }

    // ---- the HUD --------------------------------------------------------------------------------

    public static KuhinjaSoba NapraviHud(GradnjaKuce kuca, GameObject hud)
    {
        var t = hud.Transform;
        GlavneSobe.Dugmad(t, frame.flow.KontrolaProtokaKrozEkrane.SobaKuhinja, null);
        Okruglo(t, "FrizideriDugme", new Vector3(-3.6f, 1.2f, 0), 0.62f, Palette.Sky, IkonaFrizider, SlojHud, 10, 67);

        Sto(t);
        // The pantry hangs 100 units above the kitchen, so foods waiting in it are well away from
        // the table.
        var ostava = Hud("OstavaHrane", t, new Vector3(0, 100, 0)).Transform;
        var karusel = Hud(KontrolaHraneNova.ImeObjekta, t, Vector3.Zero);
        // The HUD stays off while it is built, because KuhinjaSoba.OnEnable uses references that
        // are assigned only after AddComponent. The earlier state is kept so that a hidden HUD
        // stays hidden.
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);

        var kh = karusel.AddComponent<KontrolaHraneNova>();
        kh.ostava = ostava;
        for (int v = 0; v < Namirnice.BrojVrsta; v++)
        {
            // Kinds differ in how many foods they have, so each row gets its own length; cell
            // [v][i] holds the food named Namirnice.Ime(v, i).
            kh.hrana[v] = new GameObject?[Namirnice.Duzina(v)];
            for (int i = 0; i < Namirnice.Duzina(v); i++) kh.hrana[v][i] = Hrana(ostava, v, i);
        }
        var anim = new Animator?[4];
        for (int p = 0; p < 4; p++)
        {
            var (tanjir, sidro, broj, provera) = Tanjir(karusel.Transform, p, kh);
            // These arrays, and anim, are indexed by the plate's own number, which stays the same
            // while the plate moves from slot to slot.
            kh.TanjiriHolderiHrane[p] = sidro;
            kh.brojHraneNaTanjiru[p] = broj;
            kh.tanjiriSvi[p] = provera;
            anim[p] = tanjir.GetComponent<Animator>();
        }
        var strelice = Hud("Strelice", t, Vector3.Zero);
        Strelica(strelice.Transform, "StrelicaLevoDugme", -3.45f, -1);
        Strelica(strelice.Transform, "StrelicaDesnoDugme", 3.45f, 1);
        kh.strelice = strelice;

        // An empty marker: the controller measures a dragged food's distance to it to decide
        // whether the food is eaten.
        var usta = Hud("PozicijaUsta", t, MestoUsta);

        var kontroler = Hud(KuhinjaSoba.ImeObjekta, t, Vector3.Zero);
        var soba = kontroler.AddComponent<KuhinjaSoba>();
        soba.HudCamera = kuca.Hud;
        soba.kojiZvuk = kuca.Zvuk;
        soba.kontrolaAnimacija = kuca.Ljubimac.Kontrola;
        soba.kontrolaEnergije = kuca.Potrebe;
        soba.BrumceModel = kuca.Ljubimac.Model.Transform;
        // The turning node may lie at any depth of the pet's model; when it is not found the
        // controller gets null and skips the turning.
        soba.BrumceModelRotacija = FindDeep(kuca.Ljubimac.Model.Transform, "BrumceModelRotacija");
        soba.avatarAnim = kuca.Ljubimac.Animator;
        soba.pozicijaUsta = usta.Transform;
        soba.AktivnoDugmeZaSobu = t.Find("AktivnoDugmeZaSobu")?.GameObject;
        soba.tanjiriAnim = anim;
        soba.tanjiriSvi = kh.tanjiriSvi;
        soba.kontrolaHrane = kh;
        soba.baloncicKupatilo = Baloncic(t);
        soba.zvezdice = Iskre(t, "Zvezdice", false);
        soba.zvezdiceSrce = Iskre(t, "ZvezdiceSrce", true);
        var mahanje = kontroler.AddComponent<AudioSource>();
        // A sound list shorter than 49 entries gives a null clip here instead of an exception.
        mahanje.Clip = kuca.Zvuk.Zvuci.ElementAtOrDefault(48)?.Clip;
        soba.zvukMahanjeHranom = mahanje;
        // Only now, with the references set, may the HUD come alive again.
        hud.SetActive(bio);
        return soba;
    }

    /// <summary>
    /// Depth first, each child tested before its own children, and the starting node itself not
    /// tested. With children A and X, where A also holds an X, the one inside A is returned; no
    /// match gives null.
    /// </summary>
    private static Transform? FindDeep(Transform t, string ime)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var c = t.GetChild(i);
            if (c.GameObject.Name == ime) return c;
            if (FindDeep(c, ime) is { } d) return d;
        }
        return null;
    }

    /// <summary>A food object of the pantry: named by its kind and index, hidden until a plate takes it.</summary>
    public static GameObject Hrana(Transform ostava, int vrsta, int indeks)
    {
        // The name is more than a label: KuhinjaSoba recognises a food by "Hrana" in it and looks
        // up its sound and value by it.
        var go = Hud(Namirnice.Ime(vrsta, indeks), ostava, Vector3.Zero);
        go.AddComponent<BoxCollider>().Size = new Vector3(VelicinaHrane, VelicinaHrane, 0.2f);
        // The version stays 0 because the picture depends only on kind and index. The 1.6 bounds
        // leave 0.2 around the 1.2 food on each side.
        MirniCrtez(go, SlojHud, 30, new RectF(-0.8f, -0.8f, 1.6f, 1.6f), () => 0, (c, tint) =>
            HranaArt.Crtaj(c, vrsta, indeks, Vector2.Zero, VelicinaHrane));
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Builds one plate with its food anchor, empty marker and count badge as children, so they
    /// slide and shrink with it, and returns the parts that NapraviHud files under number p.
    /// </summary>
    private static (GameObject Tanjir, Transform Sidro, TextRenderer Broj, ProveraHranaNaTanjiru Provera) Tanjir(Transform roditelj, int p, KontrolaHraneNova kh)
    {
        // Plate p starts in slot p, which is also where TanjirKretanje sends it while
        // stanjeTanjira is 0.
        var go = Hud("Tanjir" + p, roditelj, MestaSlotova[p]);
        go.AddComponent<Animator>();
        Crtez(go, SlojHud, 20, GraniceTanjira, CrtajTanjir);
        var sidro = Hud("TanjirHolder" + p, go.Transform, new Vector3(0, 0.22f, -0.05f)).Transform;
        // "Prazno" in the name is what makes a tap on the marker open the fridge in
        // KuhinjaSoba.KlikNa2DObjekat.
        var prazno = Hud("TanjirPrazno" + p, go.Transform, new Vector3(0, 0.1f, 0));
        prazno.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1.0f, 0.2f);
        prazno.AddComponent<Animator>();
        Crtez(prazno, SlojHud, 21, new RectF(-0.6f, -0.5f, 1.2f, 1.1f), (c, tint, t) =>
        {
            // The disc swells and shrinks by 6 %, its radius running between about 0.32 and 0.36,
            // to draw the eye to the empty plate.
            float s = 1 + 0.06f * MathF.Sin(t * 3);
            c.FillEllipse(new Vector2(0, 0.05f), new Vector2(0.34f * s), Palette.Sky.WithAlpha(0.85f) * tint);
            c.StrokeEllipse(new Vector2(0, 0.05f), new Vector2(0.34f * s), 0.05f, Palette.Outline * tint);
            c.StrokeLine(new Vector2(-0.15f, 0.05f), new Vector2(0.15f, 0.05f), 0.08f, Palette.White * tint);
            c.StrokeLine(new Vector2(0, -0.1f), new Vector2(0, 0.2f), 0.08f, Palette.White * tint);
        }, realno: true);
        var provera = go.AddComponent<ProveraHranaNaTanjiru>();
        provera.tanjir = sidro;
        provera.prazno = prazno;

        var znacka = Hud("BrojHraneZnacka" + p, go.Transform, new Vector3(0.58f, -0.12f, -0.1f));
        Crtez(znacka, SlojHud, 32, new RectF(-0.3f, -0.3f, 0.6f, 0.6f), (c, tint) =>
            Kit.Blob(c, Vector2.Zero, new Vector2(0.24f), Palette.Coral * tint, 0.04f, gloss: false));
        // Drawn at 33, one above the badge's 32, so the number is not covered by it.
        var broj = Tekst(znacka.Transform, "BrojHrane" + p, new Vector3(0, 0.01f, -0.01f), -1, 0.3f, Color.White, SlojHud, 33, 0, "0");
        var kret = go.AddComponent<TanjirKretanje>();
        kret.karusel = kh;
        kret.tanjir = p;
        kret.znacka = znacka;
        return (go, sidro, broj, provera);
    }

    /// <summary>
    /// Must hold all that CrtajTanjir draws: the shadow reaches x = 0.78 and y = -0.54, inside 0.9
    /// and -0.6.
    /// </summary>
    public static readonly RectF GraniceTanjira = new(-0.9f, -0.6f, 1.8f, 1.0f);

    /// <summary>A plate seen from the front, its rim at the origin's height.</summary>
    public static void CrtajTanjir(ICanvas c, Color tint)
    {
        c.FillEllipse(new Vector2(0, -0.28f), new Vector2(0.78f, 0.26f), Palette.Shadow * tint);
        // The dark ellipse is 0.05 wider than the white one drawn over it, which leaves the
        // plate's outline.
        c.FillEllipse(new Vector2(0, -0.2f), new Vector2(0.74f, 0.26f), Palette.Outline * tint);
        c.FillEllipseGradient(new Vector2(0, -0.18f), new Vector2(0.69f, 0.22f), Palette.White * tint, Palette.SkyPale * tint);
        c.StrokeEllipse(new Vector2(0, -0.17f), new Vector2(0.45f, 0.12f), 0.03f, Palette.Sky.WithAlpha(0.7f) * tint);
    }

    /// <summary>
    /// One drawing serves both arrows: smer, -1 or 1, mirrors the triangle, putting its tip at x =
    /// -0.45 or 0.45.
    /// </summary>
    private static void Strelica(Transform roditelj, string ime, float x, int smer)
    {
        Okruglo(roditelj, ime, new Vector3(x, -3.6f, 0), 0.5f, Palette.Sunny, c =>
        {
            Span<Vector2> s = stackalloc Vector2[] { new(0.45f * smer, 0), new(-0.25f * smer, 0.45f), new(-0.25f * smer, -0.45f) };
            c.FillPolygon(s, Palette.White);
            c.StrokePolyline(s, 0.1f, Palette.Outline, true);
        }, SlojHud, 34);
    }

    /// <summary>The table across the front of the kitchen that the plates stand on.</summary>
    public static void Sto(Transform t)
    {
        var sto = Hud("Sto", t, new Vector3(0, 0, 0.5f));
        // Redrawn when the tablecloth's version moves. The bounds take in the legs, which reach
        // down to y = -5.6.
        MirniCrtez(sto, SlojHud, 4, new RectF(-4.8f, -5.8f, 9.6f, 3.2f), () => KuhinjaFinisi.StoMat.Verzija, KuhinjaIzgled.CrtajSto);
    }

    /// <summary>The bubble over the pet saying it needs the toilet first.</summary>
    private static GameObject Baloncic(Transform t)
    {
        var go = Hud("BaloncicKupatilo", t, new Vector3(1.9f, 3.6f, -0.2f));
        Crtez(go, SlojHud, 40, new RectF(-1.2f, -1.2f, 2.4f, 2.4f), (c, tint, vreme) =>
        {
            float s = 1 + 0.05f * MathF.Sin(vreme * 4);
            c.FillEllipse(new Vector2(-0.75f, -0.75f), new Vector2(0.12f), Palette.Outline * tint);
            c.FillEllipse(new Vector2(-0.75f, -0.75f), new Vector2(0.08f), Palette.White * tint);
            Kit.Blob(c, Vector2.Zero, new Vector2(0.75f * s, 0.65f * s), Palette.White * tint, 0.06f, gloss: false);
            // The scale applies to the icon only; without the pop it would carry over to whatever
            // is drawn next.
            c.PushTransform(Matrix3x2.CreateScale(0.55f));
            IkonaKapljica(c);
            c.PopTransform();
        }, realno: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>Sparkles around the pet's mouth when it drinks a potion (hearts for the love potion).</summary>
    private static GameObject Iskre(Transform t, string ime, bool srca)
    {
        var go = Hud(ime, t, new Vector3(-0.2f, 1.6f, -0.3f));
        // The same 1.5 divides vreme below; change both together or the fade and the object's time
        // will not match.
        go.AddComponent<SamoGasenje>().posle = 1.5f;
        Crtez(go, SlojHud, 41, new RectF(-3, -3, 6, 6), (c, tint, vreme) =>
        {
            float f = Mathf.Clamp01(vreme / 1.5f);
            for (int i = 0; i < 10; i++)
            {
                // Ten points 36 degrees apart turn by 2 radians while their radius grows from 0.5
                // to 2.3. With the upward drift of 0.5 they reach 2.8, within the bounds of 3.
                float a = i * MathF.Tau / 10 + f * 2;
                float r = 0.5f + f * 1.8f;
                var p = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r + f * 0.5f);
                if (srca) Kit.Heart(c, p, 0.35f * (1 - f * 0.5f), Palette.Pink.WithAlpha(1 - f) * tint);
                else Kit.Star(c, p, 0.18f * (1 - f * 0.5f), Palette.Sunny.WithAlpha(1 - f) * tint);
            }
        }, odPrikaza: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>A fridge with a snowflake: the way to the fridges.</summary>
    public static void IkonaFrizider(ICanvas c)
    {
        Kit.Panel(c, new RectF(-0.45f, -0.7f, 0.9f, 1.4f), 0.15f, Palette.White, 0.08f, shadow: false);
        c.StrokeLine(new Vector2(-0.45f, 0.15f), new Vector2(0.45f, 0.15f), 0.07f, Palette.Outline);
        c.StrokeLine(new Vector2(0.28f, 0.3f), new Vector2(0.28f, 0.55f), 0.08f, Palette.Outline);
        c.StrokeLine(new Vector2(0.28f, -0.05f), new Vector2(0.28f, -0.35f), 0.08f, Palette.Outline);
    }
}

/// <summary>Slides a plate of the turntable to the slot it holds now; the plate going behind shrinks away.
/// Its count badge shows while it faces the player with a food on it.</summary>
public sealed class TanjirKretanje : Behaviour
{
    public KontrolaHraneNova? karusel;
    /// <summary>
    /// The plate's own number, 0 to 3, not the slot it stands in.
    /// </summary>
    public int tanjir;
    public GameObject? znacka;
    private ProveraHranaNaTanjiru? provera;

    protected override void Start() => provera = GetComponent<ProveraHranaNaTanjiru>();

    /// <summary>
    /// Runs every frame, so a change of stanjeTanjira is enough to set the plates moving.
    /// </summary>
    protected override void LateUpdate()
    {
        if (karusel is null) return;
        // With stanjeTanjira 3, plate 2 gets (2 + 3) % 4 = 1, the middle. The state must not be
        // negative, as the remainder would then be no valid index.
        int slot = (tanjir + karusel.stanjeTanjira) % 4;
        var cilj = KuhinjaScena.MestaSlotova[slot];
        float s = slot == 3 ? 0.01f : 1f;
        // Exponential easing covers the same distance per second at any frame rate: about 21 % of
        // the rest in a frame of 1/60 s. No elapsed time means no movement.
        float k = Time.DeltaTime <= 0 ? 0 : 1 - MathF.Exp(-Time.DeltaTime * 14f);
        var p = Transform.LocalPosition;
        // Within 0.001 units the plate snaps to its place, since easing alone only creeps closer.
        p = Vector3.DistanceSquared(p, cilj) < 1e-6f ? cilj : Vector3.Lerp(p, cilj, k);
        Transform.LocalPosition = p;
        float sc = Transform.LocalScale.X;
        sc = MathF.Abs(sc - s) < 1e-3f ? s : sc + (s - sc) * k;
        Transform.LocalScale = new Vector3(sc);
        // Only the facing plates answer taps: their food and their empty marker.
        bool okrenut = slot != 3;
        // The children are read anew each frame, so a food put on the plate later gets the right
        // state too.
        if (provera?.tanjir is { } sidro)
            for (int i = 0; i < sidro.ChildCount; i++)
                if (sidro.GetChild(i).GameObject.GetComponent<BoxCollider>() is { } col) col.Enabled = okrenut;
        if (provera?.prazno?.GetComponent<BoxCollider>() is { } marker) marker.Enabled = okrenut;
        // The empty marker's visibility stands for "no food here"; with no marker to ask, the
        // plate counts as filled.
        znacka?.SetActive(okrenut && !(provera?.prazno?.ActiveSelf ?? false));
    }
}
