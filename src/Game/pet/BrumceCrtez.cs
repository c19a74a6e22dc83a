/*
 * Turns the animator's state into one pose per frame and paints it with simple shapes. LateUpdate
 * sets the clock, works out the pose and moves the touch colliders; Draw later paints from the
 * same stored pose and clock. Both build a Rig from those two values, so touch areas and drawn
 * parts agree. The Rig works in body space, and its matrix adds the lean and shift that lead to
 * model space. Draw paints from back to front, with the head in its own pushed transform and the
 * floating effects last, in model space.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.pet;

/// <summary>
/// Draws the pet from its animator: the pose of the playing state (blended into the next one
/// during a change), breathing and blinking on top, the head turned by "PozicijaGlaveVodoravno"
/// and "PozicijaGlaveUspravno", the mouth opened by "OtvorenaUsta", the skin and eye textures of
/// the styling and the chosen hat, glasses and outfit. Keeps the touch colliders on the drawn parts.
/// Model units: about 1.2 tall, the ground at y -0.62, x 0 in the middle.
/// </summary>
public sealed class BrumceCrtez : Renderer
{
    /// <summary>
    /// The feet rest 0.07 above this line and the body's underside 0.05 above it. The lean also
    /// turns about it, so moving it moves the whole pet, its shadow and the stream's puddle
    /// together.
    /// </summary>
    public const float Tlo = -0.62f;
    private static readonly Color Linija = Color.Rgb(74, 44, 82);
    private static readonly Color Sjaj = Color.Rgb(255, 255, 255, 170);
    private static readonly Color Usne = Color.Rgb(150, 46, 70);
    private static readonly Color Jezik = Color.Rgb(255, 130, 150);
    private static readonly Color Rumenilo = Color.Rgb(255, 110, 140, 110);
    /// <summary>
    /// Outlines are made by first painting the same shape this much larger in Linija, so the line
    /// lies outside the given radius and does not eat into the fill.
    /// </summary>
    private const float Lw = 0.024f;

    /// <summary>
    /// Without an animator the pet is drawn in the resting pose, with no breathing, blinking or
    /// head turn.
    /// </summary>
    public Animator? animator;
    public PozicijeBrumceta? stajling;
    /// <summary>
    /// Here just the active flags are read: Draw paints the fork at the left paw and the knife at
    /// the right one while their objects are switched on.
    /// </summary>
    public GameObject? viljuska, noz;
    /// <summary>The touch colliders, kept on the parts they are named after.</summary>
    /// <summary>The kitchen turns this toward a plate; the pet's face turns with it.</summary>
    public Transform? rotacija;
    /// <summary>
    /// An unset collider is skipped by Stavi, so a pet built for its drawing alone can leave these
    /// null.
    /// </summary>
    public Transform? glava, nos, uvo, stomak, levaNoga, desnaNoga, levaRuka, desnaRuka;
    /// <summary>Seconds added to the pet's own clock (so pets side by side don't blink together).</summary>
    public float pomakVremena;
    /// <summary>The dirt over the fur: its tint's alpha shows how dirty the pet is (none when clear).</summary>
    public economy.needs.MaterijalPrljavstine? prljavstina;

    /// <summary>
    /// Shared by all pets. It keeps the number parsed from each state name, so the text is not
    /// parsed again every frame.
    /// </summary>
    private static readonly Dictionary<string, int> indeksStanja = new();
    /// <summary>
    /// Starts at rest, so placing the colliders or drawing before the first LateUpdate already has
    /// a valid pose.
    /// </summary>
    private Poza poza = Poza.Mirno;
    private float vreme;

    /// <summary>
    /// Covers x -0.9 to 0.9 and y -0.8 to 1.1. The room above is for effects: with the resting head
    /// centre at y 0.18, a heart climbs 0.7 more, to about 0.88.
    /// </summary>
    public override RectF LocalBounds => new(-0.9f, -0.8f, 1.8f, 1.9f);

    /// <summary>
    /// The animator's states get their names here and Indeks reads the number back, so the two must
    /// keep the same format: 28 becomes "Poza28" and comes back as 28.
    /// </summary>
    public static string ImeStanja(int i) => "Poza" + i;

    private static int Indeks(string ime)
    {
        if (indeksStanja.TryGetValue(ime, out int i)) return i;
        // Skips the four letters of the prefix and parses the rest. A name of another form counts
        // as index 0, and that answer is cached too.
        i = ime.StartsWith("Poza", StringComparison.Ordinal) && int.TryParse(ime.AsSpan(4), out int n) ? n : 0;
        indeksStanja[ime] = i;
        return i;
    }

    /// <summary>The pose shown now.</summary>
    public Poza TrenutnaPoza => poza;

    /// <summary>
    /// The clock comes first because breathing and blinking read it, and the colliders last because
    /// they need the finished pose.
    /// </summary>
    protected override void LateUpdate()
    {
        vreme = Time.TimeSinceStart + pomakVremena;
        poza = Izracunaj();
        PostaviKolajdere();
    }

    /// <summary>
    /// Layers are added in order: the state's pose, the blend into the next state, the head
    /// following its target, the turn of the model, the mouth, then breath and blink. Sums are
    /// clamped to -1..1 after each step that turns the face or the gaze.
    /// </summary>
    private Poza Izracunaj()
    {
        var a = animator;
        if (a is null) return Poza.Mirno;
        var stanje = a.GetCurrentAnimatorStateInfo();
        var p = PozaStanja(stanje);
        if (a.IsInTransition())
            p = Poza.Lerp(p, PozaStanja(a.GetNextAnimatorStateInfo()), Glatko(a.TransitionProgress));

        // Head turned toward what it follows.
        float h = Math.Clamp(-a.GetFloat("PozicijaGlaveVodoravno") / 2f, -1, 1);
        // A parameter of 1.1 gives 0.5, and beyond 2.2 either way the look is at its limit. The
        // sideways value above it also changes sign: 1 there gives -0.5.
        float v = Math.Clamp(a.GetFloat("PozicijaGlaveUspravno") / 2.2f, -1, 1);
        p.GledajX = Math.Clamp(p.GledajX + h, -1, 1);
        p.GledajY = Math.Clamp(p.GledajY + v, -1, 1);
        // The face takes about a third of the turn that the eyes take, so the eyes lead: a full h
        // of 1 moves the gaze by 1 and the face by 0.35.
        p.Okret = Math.Clamp(p.Okret + h * 0.35f, -1, 1);
        p.GlavaY += v * 0.02f;
        if (rotacija is not null)
        {
            // Measured from the resting turn, so at rest it adds nothing. Twenty degrees count as
            // 1: a turn to 198.8 gives 0.5, which moves the face by -0.3 and the gaze by -0.4.
            float okret = Mathf.DeltaAngle(Brumce.OdmorniOkret, rotacija.LocalEulerAngles.Y) / 20f;
            p.Okret = Math.Clamp(p.Okret - okret * 0.6f, -1, 1);
            p.GledajX = Math.Clamp(p.GledajX - okret * 0.8f, -1, 1);
        }
        // Taking the larger value lets the parameter open the mouth further but not shut one that
        // the pose holds open.
        p.Usta = Math.Max(p.Usta, Math.Clamp(a.GetFloat("OtvorenaUsta"), 0, 1));

        // Breathing, and a blink every few seconds while the eyes are open.
        p.SirY += 0.018f * MathF.Sin(vreme * 2.3f);
        // The width moves against the height, so the body seems to keep its volume. One breath
        // takes about 2.7 s.
        p.SirX -= 0.01f * MathF.Sin(vreme * 2.3f);
        // In each 3.7 s the first 0.16 s is the blink, with u running from 0 to 1. At its middle
        // the opening is multiplied by 0.05; multiplying leaves eyes that the pose has closed as
        // they are.
        float u = (vreme % 3.7f) / 0.16f;
        if (u < 1) p.Oci *= 1 - MathF.Sin(u * MathF.PI) * 0.95f;
        return p;
    }

    /// <summary>
    /// Eases a blend in and out, with no jump in speed at either end: 0.25 gives about 0.16, 0.5
    /// stays 0.5.
    /// </summary>
    private static float Glatko(float x) { x = Math.Clamp(x, 0, 1); return x * x * (3 - 2 * x); }

    private Poza PozaStanja(AnimatorStateInfo s)
    {
        // With no state name there is no index to look up, so the resting pose stands in.
        if (string.IsNullOrEmpty(s.Name)) return Poza.Mirno;
        int i = Indeks(s.Name);
        // The pose gets both the seconds played and the phase: a normalized time of 0.5 in a 2 s
        // state gives 1 s.
        var p = BrumcePoze.Za(i, s.NormalizedTime * s.Length, s.Phase);
        // Pose 28 marks the moment of showing a hand by putting the rock in the right paw; then
        // the parameter picks what is shown: 1 paper, 3 scissors, any other value the rock.
        // Moments of the pose without the rock stay untouched.
        if (i == 28 && p.PredmetD == RukaPredmet.Kamen && animator is not null)
            p.PredmetD = animator.GetInteger("PKMRuka") switch { 1 => RukaPredmet.Papir, 3 => RukaPredmet.Makaze, _ => RukaPredmet.Kamen };
        return p;
    }

    // ---- the rig: where each part is in model units ------------------------------------------

    private readonly struct Rig
    {
        public readonly Matrix3x2 Telo;      // body space to model space
        /// <summary>
        /// These are in body space, before lean and shift. Use them as they are under the pushed
        /// Telo matrix, and pass them through UModel anywhere else.
        /// </summary>
        public readonly Vector2 TeloC, TeloR, GlavaC, GlavaR, RamoL, RamoD, SakaL, SakaD, StopaL, StopaD;
        public readonly float GlavaUgao;

        /// <summary>
        /// The order matters: the body's radii give its centre, these give the head and shoulders,
        /// and the shoulders give the paws. A changed stretch thus carries all the upper parts
        /// along.
        /// </summary>
        public Rig(in Poza p, float vreme)
        {
            // A sideways shiver of at most 0.012 units for a Drhti of 1, a little over eight times
            // a second.
            float drhti = p.Drhti * 0.012f * MathF.Sin(vreme * 53f);
            var pivot = new Vector2(0, Tlo);
            // The left matrix acts first: the pet leans about the ground point between its feet
            // and is then shifted. In the other order a shifted pet would swing about a point it
            // no longer stands on.
            Telo = Matrix3x2.CreateRotation(p.Nagib * Mathf.Deg2Rad, pivot) * Matrix3x2.CreateTranslation(p.TeloX + drhti, p.TeloY);
            TeloR = new Vector2(0.31f * p.SirX, 0.29f * p.SirY);
            // Raising the centre by the vertical radius keeps the underside at one height while
            // the body stretches. With SirY 1 the radius is 0.29 and the centre is at y -0.28.
            TeloC = new Vector2(0, Tlo + 0.05f + TeloR.Y);
            // The head takes just part of the body's stretch, half in width and 0.4 in height: a
            // SirY of 1.1 makes it 1.04 times as tall.
            GlavaR = new Vector2(0.43f * (1 + (p.SirX - 1) * 0.5f), 0.37f * (1 + (p.SirY - 1) * 0.4f));
            // The centre is 0.17 above the body's top while the head's radius is 0.37, so the head
            // overlaps the body and no neck has to be drawn.
            GlavaC = new Vector2(p.GlavaX, TeloC.Y + TeloR.Y + 0.17f + p.GlavaY);
            GlavaUgao = p.GlavaNagib;
            RamoL = new Vector2(-0.23f * p.SirX, TeloC.Y + 0.1f * p.SirY);
            RamoD = new Vector2(0.23f * p.SirX, RamoL.Y);
            // The direction stops at 150 degrees, where the arm has also grown from 0.26 to its
            // full 0.52. From there up to 180 the left paw stays at about x -0.49, just outside
            // the head's half width of 0.43.
            SakaL = RamoL + Smer(Math.Min(p.RukaL, 150), -1) * Duzina(p.RukaL);
            SakaD = RamoD + Smer(Math.Min(p.RukaD, 150), 1) * Duzina(p.RukaD);
            // A lifted foot swings out to its side.
            StopaL = new Vector2(-0.17f * p.SirX - p.NogaL * 0.55f, Tlo + 0.07f + p.NogaL * 0.85f);
            // From a resting height of -0.55, a NogaD of 0.2 lifts the foot to -0.38 and takes it
            // from x 0.17 out to 0.28.
            StopaD = new Vector2(0.17f * p.SirX + p.NogaD * 0.55f, Tlo + 0.07f + p.NogaD * 0.85f);
        }

        /// <summary>Raised arms reach past the big head, so the paws show beside it.</summary>
        private static float Duzina(float ugao) => 0.26f + 0.26f * Math.Clamp((ugao - 100) / 50f, 0, 1);

        /// <summary>The arm's direction: 0 degrees down, 90 out to its side, 180 up; below 0 across the belly.</summary>
        public static Vector2 Smer(float ugao, int strana)
        {
            float r = ugao * Mathf.Deg2Rad;
            return new Vector2(MathF.Sin(r) * strana, -MathF.Cos(r));
        }

        /// <summary>
        /// Applies lean, shift and shiver, the step Draw gets from pushing the same matrix.
        /// </summary>
        public Vector2 UModel(Vector2 telo) => Vector2.Transform(telo, Telo);
        /// <summary>
        /// Takes a point measured from the head's centre: it is tilted about that centre, moved to
        /// the head's place and then leaned with the body. Draw nests its transforms in the same
        /// order, so the results match.
        /// </summary>
        public Vector2 GlavaUModel(Vector2 lok)
            => UModel(GlavaC + Vector2.Transform(lok, Matrix3x2.CreateRotation(GlavaUgao * Mathf.Deg2Rad)));
    }

    /// <summary>Puts the touch colliders on the parts of the pose shown now.</summary>
    public void PostaviKolajdere()
    {
        // The offsets below follow the places Glava draws at, such as the nose sliding by 0.12
        // times the turn and the right ear by -0.05. Move a drawn feature and its collider needs
        // the same change.
        var r = new Rig(poza, vreme);
        float o = poza.Okret;
        Stavi(glava, r.GlavaUModel(Vector2.Zero), 0.004f);
        Stavi(nos, r.GlavaUModel(new Vector2(0.12f * o, -0.07f)), -0.03f);
        Stavi(uvo, r.GlavaUModel(new Vector2(0.33f - 0.05f * o, 0.28f)), -0.01f);
        Stavi(stomak, r.UModel(r.TeloC), 0f);
        Stavi(levaNoga, r.UModel(r.StopaL), -0.012f);
        Stavi(desnaNoga, r.UModel(r.StopaD), -0.012f);
        // Depth sorts out overlaps: a smaller z is nearer the camera, so paws lie before the belly
        // and the head, and the nose, at -0.03, before them all.
        Stavi(levaRuka, r.UModel(r.SakaL), -0.02f);
        Stavi(desnaRuka, r.UModel(r.SakaD), -0.02f);
    }

    private static void Stavi(Transform? t, Vector2 p, float z)
    {
        // The position is local to the collider's parent, which must be the scaled body object for
        // model units to fit. It is overwritten on each update, so a position set elsewhere does
        // not last.
        if (t is not null) t.LocalPosition = new Vector3(p.X, p.Y, z);
    }

    // ---- drawing ----------------------------------------------------------------------------

    public override void Draw(ICanvas c)
    {
        var p = poza;
        var r = new Rig(p, vreme);
        var skin = stajling?.skinMaterijal.MainTexture;
        var oko = stajling?.okoMaterijal.MainTexture;
        // Feet, ears and arms have no texture of their own; their colours come from the one the
        // skin stands for, so a new skin recolours them too.
        var (krzno, stomakBoja, _) = KozaTeksture.BojeZa(skin);
        var tamnije = Color.Lerp(krzno, Linija, 0.18f);

        // Shadow on the ground, smaller while the pet is in the air.
        float visina = Math.Max(0, p.TeloY) + Math.Max(p.NogaL, p.NogaD) * 0.3f;
        // A height of 0.2 shrinks the shadow to 0.64 of its width, and it stops at half from about
        // 0.28 up. Leaning widens it, by 0.35 when the pet lies at 90 degrees.
        float sw = 0.42f * (1 - Math.Min(0.5f, visina * 1.8f)) * p.SirX + Math.Abs(p.Nagib) / 90f * 0.35f;
        // Painted before the body's transform is pushed, so it stays flat on the ground when the
        // pet leans or jumps.
        c.FillEllipseGradient(new Vector2(p.TeloX * 0.6f, Tlo + 0.01f), new Vector2(sw, sw * 0.22f), Color.Rgb(60, 30, 70, 80), Color.Rgb(60, 30, 70, 0));

        // Mlaz converts its own start point to model space, so it too has to run before the push.
        // Body and feet then cover its upper end.
        if (p.Mlaz > 0.01f) Mlaz(c, r, p.Mlaz);

        // Up to the matching pop, coordinates are in body space.
        c.PushTransform(r.Telo);
        // Feet, then the arms that hang behind the body when they cross it.
        for (int s = -1; s <= 1; s += 2)
        {
            float dize = s < 0 ? p.NogaL : p.NogaD;
            // A resting foot overlaps the body, so a leg is needed just when the foot is lifted
            // clear of it. The body is painted later and hides the leg's upper end.
            if (dize > 0.02f) Kapsula(c, new Vector2(s * 0.12f, r.TeloC.Y - r.TeloR.Y * 0.45f), s < 0 ? r.StopaL : r.StopaD, 0.065f, tamnije);
        }
        Stopalo(c, r.StopaL, -1, p.NogaL, tamnije);
        Stopalo(c, r.StopaD, 1, p.NogaD, tamnije);

        // Body with its fur, the belly, and the outfit.
        Obojeno(c, r.TeloC, r.TeloR, skin, krzno);
        c.FillEllipseGradient(r.TeloC + new Vector2(0, -0.03f * p.SirY), r.TeloR * new Vector2(0.64f, 0.66f), stomakBoja, Color.Lerp(stomakBoja, krzno, 0.25f));
        // Foam and dirt come after the outfit, so they show on the clothes as well as on the fur.
        int odelo = Aktivan(stajling?.odelaObjekti);
        if (odelo >= 0) BrumceOprema.Odelo(c, odelo, r.TeloC, r.TeloR, vreme);
        if (p.Pena > 0.01f) Pena(c, r.TeloC + new Vector2(0, -0.05f), 0.22f, p.Pena, vreme, 5);
        float prljavo = prljavstina?.Alfa ?? 0f;
        if (prljavo > 0.01f) Mrlje(c, r.TeloC, r.TeloR, prljavo, 0);

        // Arms by the body go under the head; raised arms come in front of it.
        if (p.RukaL <= 100) Ruka(c, r.RamoL, r.SakaL, -1, p.PredmetL, krzno, tamnije);
        // The test here and the one after the head split at 100 degrees with no overlap, so each
        // arm is painted once.
        if (p.RukaD <= 100) Ruka(c, r.RamoD, r.SakaD, 1, p.PredmetD, krzno, tamnije);
        if (viljuska is not null && viljuska.ActiveSelf) BrumceOprema.Viljuska(c, r.SakaL);
        if (noz is not null && noz.ActiveSelf) BrumceOprema.Noz(c, r.SakaD);

        // Head, turned about the neck.
        c.PushTransform(Matrix3x2.CreateRotation(p.GlavaNagib * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(r.GlavaC));
        // The origin is now the head's centre, which is why the face uses small offsets and the
        // smudges get a zero centre.
        Glava(c, p, r.GlavaR, skin, oko, krzno, tamnije);
        if (prljavo > 0.01f) Mrlje(c, Vector2.Zero, r.GlavaR, prljavo, 1);
        c.PopTransform();
        if (p.RukaL > 100) Ruka(c, r.RamoL, r.SakaL, -1, p.PredmetL, krzno, tamnije);
        if (p.RukaD > 100) Ruka(c, r.RamoD, r.SakaD, 1, p.PredmetD, krzno, tamnije);
        c.PopTransform();

        // Runs with both transforms popped, so hearts, notes and letters rise straight up even
        // when the pet leans.
        Efekti(c, p, r);
    }

    // Smudges of mud on an ellipse of the body (where its centre and radii are), by place: x, y as
    // fractions of the radii, then the smudge's size; the head's keep clear of the eyes.
    private static readonly (float X, float Y, float S)[][] mesta =
    [
        [(-0.45f, 0.25f, 0.2f), (0.4f, -0.2f, 0.24f), (-0.15f, -0.55f, 0.18f), (0.55f, 0.45f, 0.14f), (-0.6f, -0.25f, 0.12f)],
        [(-0.62f, 0.55f, 0.16f), (0.58f, 0.62f, 0.13f), (0.65f, -0.45f, 0.15f), (-0.7f, -0.35f, 0.11f)],
    ];

    /// <summary>The dirt: brown smudges with darker specks, as strong as the tint's alpha.</summary>
    private static void Mrlje(ICanvas c, Vector2 centar, Vector2 r, float alfa, int deo)
    {
        // Even at full strength the smudges stay slightly see-through, at 0.75 and 0.85. The part
        // number picks the row of places, 0 for the body and 1 for the head.
        var blato = Color.Rgb(122, 84, 50).WithAlpha(0.75f * alfa);
        var tamno = Color.Rgb(84, 54, 30).WithAlpha(0.85f * alfa);
        foreach (var (x, y, s) in mesta[deo])
        {
            var m = centar + new Vector2(x * r.X, y * r.Y);
            // The size follows the horizontal radius alone: 0.2 on a body 0.31 wide gives a smudge
            // of 0.062.
            float v = s * r.X;
            c.FillEllipse(m, new Vector2(v, v * 0.72f), blato);
            c.FillEllipse(m + new Vector2(v * 0.55f, v * 0.35f), new Vector2(v * 0.4f, v * 0.32f), blato);
            c.FillEllipse(m + new Vector2(-v * 0.3f, -v * 0.2f), new Vector2(v * 0.16f), tamno);
            c.FillEllipse(m + new Vector2(v * 0.35f, -v * 0.4f), new Vector2(v * 0.1f), tamno);
        }
    }

    /// <summary>
    /// Gives the index of the first item switched on, skipping null entries, or -1 when there is no
    /// list or nothing is worn. If two are on, the lower index is drawn.
    /// </summary>
    private static int Aktivan(GameObject?[]? niz)
    {
        if (niz is null) return -1;
        for (int i = 0; i < niz.Length; i++) if (niz[i] is { ActiveSelf: true }) return i;
        return -1;
    }

    /// <summary>An ellipse with the warm outline, painted with the skin texture (or its colour).</summary>
    private static void Obojeno(ICanvas c, Vector2 centar, Vector2 r, Texture? t, Color boja)
    {
        c.FillEllipse(centar, r + new Vector2(Lw), Linija);
        // The texture fills the ellipse's whole bounding box, so the round edge has to come from
        // transparency in the texture.
        if (t is not null) c.DrawTexture(t, new RectF(centar.X - r.X, centar.Y - r.Y, r.X * 2, r.Y * 2), Color.White);
        else c.FillEllipseGradient(centar, r, Color.Lerp(boja, Color.White, 0.15f), boja);
        c.FillEllipseGradient(centar + new Vector2(-r.X * 0.3f, r.Y * 0.35f), r * 0.5f, Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0));
    }

    private static void Krug(ICanvas c, Vector2 centar, Vector2 r, Color boja, float lw = Lw)
    {
        c.FillEllipse(centar, r + new Vector2(lw), Linija);
        c.FillEllipse(centar, r, boja);
    }

    private static void Stopalo(ICanvas c, Vector2 s, int strana, float dize, Color boja)
    {
        // The foot tips about its own centre, in opposite directions left and right: a lift of 0.5
        // turns it by 0.6 radians.
        c.PushTransform(Matrix3x2.CreateRotation(strana * dize * 1.2f, s));
        Krug(c, s, new Vector2(0.13f, 0.075f), boja);
        c.FillEllipse(s + new Vector2(0, -0.015f), new Vector2(0.07f, 0.035f), Color.Lerp(boja, Color.White, 0.35f));
        for (int i = -1; i <= 1; i++) c.FillEllipse(s + new Vector2(i * 0.045f, 0.035f), new Vector2(0.018f, 0.014f), Color.Lerp(boja, Color.White, 0.45f));
        c.PopTransform();
    }

    private static void Ruka(ICanvas c, Vector2 rame, Vector2 saka, int strana, RukaPredmet predmet, Color boja, Color tamnije)
    {
        Kapsula(c, rame, saka, 0.058f, boja);
        switch (predmet)
        {
            case RukaPredmet.Nista: Krug(c, saka, new Vector2(0.064f), boja); break;
            default:
                // Scaling about the paw's centre enlarges the hand and what it holds without
                // moving it off the end of the arm.
                c.PushTransform(Matrix3x2.CreateScale(1.45f, saka));
                BrumceOprema.Saka(c, saka, strana, predmet, boja, Linija);
                c.PopTransform();
                break;
        }
    }

    /// <summary>Puts a polygon's points in counter-clockwise order (the backend drops clockwise fills).</summary>
    public static void Ccw(Span<Vector2> p)
    {
        // Sums twice the signed area; with y up a negative sum means clockwise. The points (0,0),
        // (0,1), (1,0) give -1 and are reversed. The caller's span itself is changed.
        float a = 0;
        for (int i = 0; i < p.Length; i++) { var q = p[i]; var w = p[(i + 1) % p.Length]; a += q.X * w.Y - w.X * q.Y; }
        if (a < 0) p.Reverse();
    }

    private static void Kapsula(ICanvas c, Vector2 a, Vector2 b, float r, Color boja)
    {
        // Twelve points go round each end. Puni writes all 24 again for the fill, so it does not
        // matter that Ccw may have reversed the outline's points in the same buffer.
        Span<Vector2> s = stackalloc Vector2[24];
        void Puni(Span<Vector2> pts, float rr)
        {
            var d = b - a;
            float ang = MathF.Atan2(d.Y, d.X);
            for (int i = 0; i < 12; i++)
            {
                // Sweeps half a circle from one side of the arm to the other in eleven steps. When
                // both ends coincide the angle is 0 and the two halves form a plain circle.
                float t1 = ang + MathF.PI / 2 - i * MathF.PI / 11;
                pts[i] = b + new Vector2(MathF.Cos(t1), MathF.Sin(t1)) * rr;
                float t2 = ang - MathF.PI / 2 - i * MathF.PI / 11;
                pts[12 + i] = a + new Vector2(MathF.Cos(t2), MathF.Sin(t2)) * rr;
            }
        }
        Puni(s, r + Lw);
        Ccw(s);
        c.FillPolygon(s, Linija);
        Puni(s, r);
        Ccw(s);
        c.FillPolygon(s, boja);
    }

    /// <summary>
    /// Expects the head's transform to be pushed. Features painted later cover earlier ones, so the
    /// ears go first and the hat last, over the tuft and the foam.
    /// </summary>
    private void Glava(ICanvas c, in Poza p, Vector2 gr, Texture? skin, Texture? oko, Color krzno, Color tamnije)
    {
        float o = p.Okret;
        // Ears behind the head, wiggling when touched.
        for (int s = -1; s <= 1; s += 2)
        {
            // The right ear, the one with a touch collider, swings up to 0.35 radians; the left
            // follows at 0.3 of that.
            float mrda = p.UvoMrda * MathF.Sin(vreme * 18f + s) * 0.35f * (s > 0 ? 1 : 0.3f);
            var u = new Vector2(s * 0.33f - 0.05f * o, 0.27f);
            // Turning about a point low on the ear's inner side keeps its base on the head while
            // the tip swings.
            c.PushTransform(Matrix3x2.CreateRotation(mrda + s * -0.15f, u - new Vector2(s * 0.04f, 0.08f)));
            Krug(c, u, new Vector2(0.125f, 0.12f), tamnije);
            c.FillEllipse(u + new Vector2(0, -0.005f), new Vector2(0.07f, 0.068f), Color.Rgb(255, 190, 205));
            c.PopTransform();
        }
        Obojeno(c, Vector2.Zero, gr, skin, krzno);
        // A tuft of fur on top.
        var vrh = new Vector2(-0.02f * o, gr.Y);
        c.FillEllipse(vrh + new Vector2(0.02f, 0.02f), new Vector2(0.05f, 0.04f), Linija);
        c.FillEllipse(vrh + new Vector2(0.02f, 0.02f), new Vector2(0.035f, 0.027f), tamnije);

        // The face slides this way as it turns while the ears and tuft slide slightly the other
        // way, which makes the flat head look round.
        float fx = 0.12f * o;
        // Cheeks: blush, and puffed out when the mouth is full.
        float obraz = 0.06f + 0.045f * p.Obrazi;
        for (int s = -1; s <= 1; s += 2)
        {
            var ob = new Vector2(s * (0.27f + 0.03f * p.Obrazi) + fx * 0.8f, -0.13f);
            if (p.Obrazi > 0.05f) c.FillEllipse(ob, new Vector2(obraz * 1.3f, obraz), Color.Lerp(krzno, Color.White, 0.2f));
            c.FillEllipse(ob, new Vector2(0.07f, 0.04f), Rumenilo.WithAlpha(0.3f + 0.5f * p.Rumen));
        }

        // Eyes.
        float levo = p.Oci + (p.Namig < 0 ? -p.Namig : 0);
        // A positive Namig closes the right eye and a negative one opens the left wider: -0.3 adds
        // 0.3 to it. Above 0.5 the right eye is drawn as an arc instead.
        float desno = p.Oci * (1 - Math.Max(0, p.Namig));
        // The eye on the side turned away gets narrower: at a turn of 1 the left one is 0.85 wide
        // and the right one full, and at -1 the reverse.
        Oko(c, new Vector2(-0.155f + fx, 0.04f), -1, levo, p, oko, krzno, 1 - 0.15f * Math.Max(0, o));
        Oko(c, new Vector2(0.155f + fx, 0.04f), 1, desno, p, oko, krzno, 1 - 0.15f * Math.Max(0, -o), namig: p.Namig > 0.5f);

        // Brows.
        for (int s = -1; s <= 1; s += 2)
        {
            var b = new Vector2(s * 0.16f + fx, 0.2f + p.ObrveY * 0.04f + Math.Max(0, p.Oci - 1) * 0.05f);
            // The sign of s mirrors the slant: a positive Obrve lifts the inner ends of both
            // brows, a negative one lowers them.
            float nag = p.Obrve * 0.35f * -s;
            var d = new Vector2(MathF.Cos(nag), MathF.Sin(nag)) * 0.055f;
            c.StrokeLine(b - d, b + d, 0.026f, Color.Lerp(Linija, krzno, 0.2f));
        }
        if (p.Ljut > 0.05f) Ljutnja(c, new Vector2(0.26f + fx, 0.26f), p.Ljut);

        // Nose and mouth.
        var nosC = new Vector2(fx, -0.075f);
        c.FillEllipse(nosC, new Vector2(0.05f, 0.036f), Linija);
        c.FillEllipse(nosC + new Vector2(-0.015f, 0.012f), new Vector2(0.016f, 0.01f), Sjaj);
        Usta(c, new Vector2(fx, -0.165f), p);

        int kapa = Aktivan(stajling?.kapeObjekti);
        int naocare = Aktivan(stajling?.naocareObjekti);
        if (naocare >= 0) BrumceOprema.Naocare(c, naocare, new Vector2(fx, 0.04f), o);
        if (p.Pena > 0.01f) Pena(c, new Vector2(0, gr.Y * 0.8f), 0.26f, p.Pena, vreme, 7);
        if (kapa >= 0) BrumceOprema.Kapa(c, kapa, new Vector2(-0.03f * o, gr.Y - 0.04f), vreme);
    }

    private static void Oko(ICanvas c, Vector2 centar, int strana, float otvor, in Poza p, Texture? tekstura, Color krzno, float sirina, bool namig = false)
    {
        // Openings above 1 enlarge the whole eye, up to 1.4 times. Those below 1 keep its size and
        // leave the closing to the lid.
        float vel = Math.Clamp(otvor, 1, 1.4f);
        var r = new Vector2(0.1f * sirina, 0.12f) * vel;
        var tamna = Linija;
        // The first look that matches wins and returns: dizzy, squeezed, happy or winking, closed,
        // and then the open eye.
        if (p.Vrtoglavica > 0.5f)
        {
            Span<Vector2> sp = stackalloc Vector2[28];
            for (int i = 0; i < sp.Length; i++)
            {
                float a = i * 0.5f + strana * 2f, rr = 0.008f + i * 0.0032f;
                // The radius grows from 0.008 to about 0.094, and strana makes the two spirals
                // wind in opposite directions.
                sp[i] = centar + new Vector2(MathF.Cos(a * strana), MathF.Sin(a * strana)) * rr;
            }
            c.FillEllipse(centar, r, Color.White);
            c.StrokeEllipse(centar, r, Lw, tamna);
            c.StrokePolyline(sp, 0.018f, tamna, false);
            return;
        }
        if (p.Zmuri > 0.5f)
        {
            // Squeezed shut: > <
            var a = centar + new Vector2(-strana * 0.06f, 0.05f);
            var b = centar + new Vector2(strana * 0.04f, 0);
            var d = centar + new Vector2(-strana * 0.06f, -0.05f);
            Span<Vector2> z = stackalloc Vector2[] { a, b, d };
            c.StrokePolyline(z, 0.028f, tamna, false);
            return;
        }
        if (p.Srecne > 0.5f || namig)
        {
            Luk(c, centar + new Vector2(0, -0.02f), 0.07f, 0.06f, true, tamna);
            return;
        }
        // Below this the lid would leave just a sliver, so a line is drawn. A blink from a normal
        // opening reaches 0.05 and passes through here.
        if (otvor < 0.12f)
        {
            Luk(c, centar + new Vector2(0, 0.01f), 0.07f, -0.04f, false, tamna);
            return;
        }
        // Open: the white, the iris texture looking where the pose looks, glints, and the lid.
        c.FillEllipse(centar, r + new Vector2(Lw), tamna);
        c.FillEllipse(centar, r, Color.White);
        // A full sideways look moves the iris by 0.028; with its radius of 0.072 it just touches
        // the edge of a white 0.1 wide.
        var pogled = new Vector2(p.GledajX * 0.028f, p.GledajY * 0.035f);
        // In an eye opened above 1.15 the iris shrinks, so more white shows around it.
        float ir = 0.072f * sirina * (vel > 1.15f ? 0.85f : 1f);
        var ic = centar + pogled + new Vector2(0, -0.01f);
        if (tekstura is not null) c.DrawTexture(tekstura, new RectF(ic.X - ir, ic.Y - ir * 1.08f, ir * 2, ir * 2.16f), Color.White);
        else
        {
            c.FillEllipse(ic, new Vector2(ir, ir * 1.08f), Color.Rgb(110, 70, 40));
            c.FillEllipse(ic, new Vector2(ir * 0.5f), Color.Rgb(30, 20, 40));
        }
        c.FillEllipse(ic + new Vector2(-ir * 0.35f, ir * 0.45f), new Vector2(ir * 0.32f), Color.White.WithAlpha(0.95f));
        c.FillEllipse(ic + new Vector2(ir * 0.4f, -ir * 0.4f), new Vector2(ir * 0.15f), Color.White.WithAlpha(0.8f));
        if (otvor < 0.97f)
        {
            // The upper lid comes down over the eye.
            float dno = centar.Y + r.Y - (1 - otvor) * 2 * r.Y;
            Span<Vector2> lid = stackalloc Vector2[18];
            int n = 0;
            for (int i = 0; i <= 16; i++)
            {
                float a = MathF.PI * i / 16f;
                float x = centar.X + MathF.Cos(a) * (r.X + Lw * 1.2f);
                float y = centar.Y + MathF.Sin(a) * (r.Y + Lw * 1.2f);
                // Arc points lower than the lid's edge are lifted onto it, so the fill does not
                // run below the edge. Seventeen arc points and one corner fill the span of 18.
                lid[n++] = new Vector2(x, MathF.Max(y, dno));
            }
            lid[n++] = new Vector2(centar.X - r.X - Lw, dno);
            Ccw(lid[..n]);
            c.FillPolygon(lid[..n], krzno);
            c.StrokeLine(new Vector2(centar.X - r.X * 0.95f, dno), new Vector2(centar.X + r.X * 0.95f, dno), 0.022f, tamna);
        }
    }

    /// <summary>A curved line: ^ when up, a sleepy ‿ otherwise.</summary>
    private static void Luk(ICanvas c, Vector2 centar, float sirina, float visina, bool gore, Color boja)
    {
        // A parabola whose ends are at the centre's height and whose middle is visina away: 0.06
        // bows it up, -0.04 bows it down.
        Span<Vector2> pts = stackalloc Vector2[12];
        for (int i = 0; i < pts.Length; i++)
        {
            float t = i / (float)(pts.Length - 1) * 2 - 1;
            float y = gore ? (1 - t * t) * visina : (1 - t * t) * visina;
            pts[i] = centar + new Vector2(t * sirina, y);
        }
        c.StrokePolyline(pts, 0.026f, boja, false);
    }

    private static void Usta(ICanvas c, Vector2 centar, in Poza p)
    {
        // Puckered lips replace every other mouth, whatever the opening or smile.
        if (p.Cmok > 0.4f)
        {
            // Puckered for a kiss or a blow.
            c.FillEllipse(centar + new Vector2(0.005f, 0), new Vector2(0.03f, 0.032f), Linija);
            c.FillEllipse(centar + new Vector2(0.005f, 0), new Vector2(0.016f, 0.02f), Usne);
            return;
        }
        float otvor = Math.Max(p.Usta, p.UstaO * 0.8f);
        // A full round mouth narrows to 0.55 of the width, while opening wide stretches it by up
        // to 0.15.
        float sir = 0.085f * (1 - 0.45f * p.UstaO) * (1 + 0.15f * p.Usta);
        float smeh = p.Osmeh * 0.035f;
        // Nearly closed, the mouth is one curve. A smile of 1 puts its middle about 0.025 below
        // the centre and its ends about 0.01 above; a negative smile turns it over.
        if (otvor < 0.08f)
        {
            Span<Vector2> l = stackalloc Vector2[10];
            for (int i = 0; i < l.Length; i++)
            {
                float t = i / (float)(l.Length - 1) * 2 - 1;
                l[i] = centar + new Vector2(t * sir * 0.8f, -smeh * (1 - t * t) + smeh * 0.3f);
            }
            c.StrokePolyline(l, 0.024f, Linija, false);
            if (p.Jezik > 0.1f) c.FillEllipse(centar + new Vector2(0.02f, -0.03f), new Vector2(0.03f, 0.03f * p.Jezik + 0.01f), Jezik);
            return;
        }
        // Open: a rounded shape, deeper the wider it opens; the tongue at its bottom.
        Span<Vector2> u = stackalloc Vector2[24];
        // An opening of 0.5 makes the mouth 0.08 deep.
        float dub = 0.03f + 0.1f * otvor;
        for (int i = 0; i < 12; i++)
        {
            float t = i / 11f * 2 - 1;
            float gore = p.UstaO > 0.5f ? MathF.Sqrt(Math.Max(0, 1 - t * t)) * dub * 0.7f : smeh * (1 - t * t) * -0.6f + Math.Max(0, -smeh) * 0.4f;
            // The upper lip fills places 0 to 11 from left to right and the lower lip 23 down to
            // 12, so the ring closes at the corners without crossing itself.
            u[i] = centar + new Vector2(t * sir, gore);
            float dole = MathF.Sqrt(Math.Max(0, 1 - t * t)) * dub;
            u[23 - i] = centar + new Vector2(t * sir, -dole + (p.Osmeh < 0 ? (1 - t * t) * smeh * 0.5f : 0));
        }
        Span<Vector2> obod = stackalloc Vector2[24];
        for (int i = 0; i < 24; i++) obod[i] = centar + (u[i] - centar) * 1.0f;
        c.FillPolygon(u, Usne);
        c.StrokePolyline(obod, 0.022f, Linija, true);
        var dnoC = centar + new Vector2(0, -dub * 0.7f);
        c.FillEllipse(dnoC, new Vector2(sir * 0.55f, dub * 0.3f), Jezik);
        if (p.Jezik > 0.2f)
        {
            c.FillEllipse(centar + new Vector2(0.015f, -dub - 0.02f * p.Jezik), new Vector2(0.035f, 0.03f + 0.02f * p.Jezik), Linija);
            c.FillEllipse(centar + new Vector2(0.015f, -dub - 0.02f * p.Jezik), new Vector2(0.026f, 0.022f + 0.02f * p.Jezik), Jezik);
        }
    }

    // ---- effects ----------------------------------------------------------------------------

    private void Efekti(ICanvas c, in Poza p, in Rig r)
    {
        // Each effect is skipped at a strength of 0.05 or less. They keep no state: every position
        // comes from the clock, and a remainder of 1 restarts the cycle.
        var glava = r.GlavaUModel(Vector2.Zero);
        if (p.Suze > 0.05f)
            for (int s = -1; s <= 1; s += 2)
            {
                // A tear falls 0.18 in about 1.1 s, and the right one runs half a cycle behind the
                // left.
                float pad = (vreme * 0.9f + (s > 0 ? 0.5f : 0)) % 1f;
                var k = r.GlavaUModel(new Vector2(s * 0.2f + 0.12f * p.Okret, 0.0f - pad * 0.18f));
                Kap(c, k, 0.028f * p.Suze, Color.Rgb(120, 200, 255, 220));
            }
        // The drop slides 0.12 down the side of the head and starts again every 0.4 s.
        if (p.Znoj > 0.05f) Kap(c, r.GlavaUModel(new Vector2(0.36f, 0.18f - (vreme * 0.3f % 0.12f))), 0.04f * p.Znoj, Color.Rgb(150, 210, 255, 230));
        if (p.Zzz > 0.05f)
            for (int i = 0; i < 3; i++)
            {
                // Three letters share the path a third of a cycle apart. Each takes about 2.9 s to
                // rise, growing and fading to nothing before it starts again.
                float f = (vreme * 0.35f + i / 3f) % 1f;
                var z = glava + new Vector2(0.3f + f * 0.25f + MathF.Sin(f * 6) * 0.03f, 0.2f + f * 0.45f);
                Slovo(c, z, 0.05f + f * 0.05f, Color.Rgb(120, 140, 255).WithAlpha(p.Zzz * (1 - f) * 1.2f));
            }
        if (p.Srca > 0.05f)
            for (int i = 0; i < 3; i++)
            {
                float f = (vreme * 0.4f + i / 3f) % 1f;
                var h = glava + new Vector2((i - 1) * 0.28f + MathF.Sin(f * 5 + i) * 0.05f, 0.3f + f * 0.4f);
                // A heart stays solid for the first half of its climb and fades over the second,
                // so the jump back to the start is not seen.
                Srce(c, h, (0.07f + 0.02f * MathF.Sin(vreme * 6)) * p.Srca, Color.Rgb(255, 100, 140).WithAlpha(Math.Min(1, (1 - f) * 2)));
            }
        if (p.Zvezde > 0.05f)
            for (int i = 0; i < 4; i++)
            {
                // Four stars a quarter turn apart circle above the head about every 2.1 s; the low
                // vertical radius makes the circle look tilted.
                float a = vreme * 3f + i * MathF.PI / 2;
                var s = glava + new Vector2(MathF.Cos(a) * 0.38f, 0.36f + MathF.Sin(a) * 0.08f);
                Zvezda(c, s, 0.055f * p.Zvezde, Color.Rgb(255, 214, 70));
            }
        if (p.Iskre > 0.05f)
            for (int i = 0; i < 5; i++)
            {
                float f = (vreme * 0.8f + i * 0.37f) % 1f;
                float a = i * 1.3f + 0.4f;
                var s = r.UModel(r.TeloC) + new Vector2(MathF.Cos(a) * 0.55f, MathF.Sin(a) * 0.55f + 0.25f);
                // The sine takes each spark from nothing to full size and back. The places are
                // fixed, and the 0.37 offsets keep the sparks from flashing together.
                Iskra(c, s, 0.05f * p.Iskre * MathF.Sin(f * MathF.PI), Color.Rgb(255, 240, 150));
            }
        if (p.Note > 0.05f)
            for (int i = 0; i < 2; i++)
            {
                float f = (vreme * 0.5f + i * 0.5f) % 1f;
                var n = glava + new Vector2((i == 0 ? -1 : 1) * (0.45f + f * 0.1f), 0.1f + f * 0.5f);
                // Notes keep their strength for the first 0.6 of the climb and then fade. One
                // rises on each side, half a cycle apart.
                Nota(c, n, 0.05f, (i == 0 ? Color.Rgb(255, 120, 170) : Color.Rgb(110, 170, 255)).WithAlpha(p.Note * Math.Min(1, (1 - f) * 2.5f)));
            }
    }

    private static void Mlaz(ICanvas c, in Rig r, float jacina)
    {
        // The start follows the leaning body while the end is measured from the ground, so the
        // stream still reaches the floor.
        var od = r.UModel(new Vector2(0, r.TeloC.Y - r.TeloR.Y * 0.8f));
        Span<Vector2> pts = stackalloc Vector2[8];
        for (int i = 0; i < pts.Length; i++)
        {
            float t = i / 7f;
            // The bracket grows from 0.6 to 1, so the stream bends downward and at t 1 ends
            // exactly 0.01 above the ground, where the puddle is centred.
            pts[i] = od + new Vector2(0.12f * t, -t * (od.Y - Tlo - 0.01f) * (0.6f + 0.4f * t));
        }
        c.StrokePolyline(pts, 0.022f * jacina, Color.Rgb(255, 226, 90, 220), false);
        c.FillEllipse(new Vector2(od.X + 0.12f, Tlo + 0.01f), new Vector2(0.09f * jacina, 0.02f), Color.Rgb(255, 230, 110, 150));
    }

    private static void Pena(ICanvas c, Vector2 centar, float sirina, float jacina, float vreme, int broj)
    {
        for (int i = 0; i < broj; i++)
        {
            // Angle and distance come from the index alone, so the bubbles look scattered but keep
            // their places between frames. Bubble 1 gets 7 from the remainder, so 0.79 of the
            // width.
            float a = i * 2.4f, rr = sirina * (0.3f + 0.7f * ((i * 37 % 10) / 10f));
            var b = centar + new Vector2(MathF.Cos(a) * rr, MathF.Sin(a) * rr * 0.5f + MathF.Sin(vreme * 2 + i) * 0.01f);
            float v = (0.05f + 0.02f * (i % 3)) * jacina;
            c.FillEllipse(b, new Vector2(v + 0.012f), Color.Rgb(190, 220, 245));
            c.FillEllipse(b, new Vector2(v), Color.White);
            c.FillEllipse(b + new Vector2(-v * 0.3f, v * 0.3f), new Vector2(v * 0.25f), Color.Rgb(220, 240, 255));
        }
    }

    private static void Kap(ICanvas c, Vector2 p, float v, Color boja)
    {
        Span<Vector2> k = stackalloc Vector2[14];
        for (int i = 0; i < 13; i++)
        {
            float a = -MathF.PI * 0.15f + i / 12f * MathF.PI * 1.3f + MathF.PI;
            k[i] = p + new Vector2(MathF.Cos(a + MathF.PI * 0.5f) * v, MathF.Sin(a + MathF.PI * 0.5f) * v);
        }
        // The tip stands 2.2 radii above the centre, so a drop of size 0.028 reaches about 0.062
        // up.
        k[13] = p + new Vector2(0, v * 2.2f);
        Ccw(k);
        c.FillPolygon(k, boja);
        c.FillEllipse(p + new Vector2(-v * 0.35f, v * 0.2f), new Vector2(v * 0.25f), Color.White.WithAlpha(0.8f));
    }

    private static void Slovo(ICanvas c, Vector2 p, float v, Color boja)
    {
        // The order of the points is the pen's path: top, diagonal, bottom. The wider dark line
        // goes first and takes the letter's alpha, so both fade together.
        Span<Vector2> z = stackalloc Vector2[] { p + new Vector2(-v, v), p + new Vector2(v, v), p + new Vector2(-v, -v), p + new Vector2(v, -v) };
        c.StrokePolyline(z, v * 0.45f, Linija.WithAlpha(boja.A), false);
        c.StrokePolyline(z, v * 0.25f, boja, false);
    }

    public static void Srce(ICanvas c, Vector2 p, float v, Color boja)
    {
        Span<Vector2> s = stackalloc Vector2[32];
        for (int i = 0; i < 32; i++)
        {
            float t = i / 32f * MathF.PI * 2;
            float x = 16 * MathF.Pow(MathF.Sin(t), 3);
            float y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            // The curve's x runs from -16 to 16, so dividing by 16 makes v half the heart's width.
            s[i] = p + new Vector2(x, y) * (v / 16f);
        }
        c.FillPolygon(s, Linija.WithAlpha(boja.A));
        // Shrinks the points in place about p, so the outline must already be filled; the band
        // left around the smaller heart is the border.
        for (int i = 0; i < 32; i++) s[i] = p + (s[i] - p) * 0.8f;
        c.FillPolygon(s, boja);
        c.FillEllipse(p + new Vector2(-v * 0.35f, v * 0.25f), new Vector2(v * 0.18f, v * 0.12f), Color.White.WithAlpha(0.7f * boja.A));
    }

    public static void Zvezda(ICanvas c, Vector2 p, float v, Color boja)
    {
        Span<Vector2> s = stackalloc Vector2[10];
        // The first pass paints a star 1.25 times as large as the border, the second the star
        // itself. Points alternate between the full radius and 0.48 of it, starting at the top.
        for (int k = 0; k < 2; k++)
        {
            float rr = k == 0 ? v * 1.25f : v;
            for (int i = 0; i < 10; i++)
            {
                float a = MathF.PI / 2 + i * MathF.PI / 5;
                float d = i % 2 == 0 ? rr : rr * 0.48f;
                s[i] = p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
            }
            c.FillPolygon(s, k == 0 ? Linija.WithAlpha(boja.A) : boja);
        }
    }

    private static void Iskra(ICanvas c, Vector2 p, float v, Color boja)
    {
        // A spark at either end of its cycle has almost no size, so its polygon is not built.
        if (v <= 0.002f) return;
        Span<Vector2> s = stackalloc Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            // Every other point is pulled in to a quarter of the radius, which makes a star with
            // four thin rays.
            float d = i % 2 == 0 ? v : v * 0.25f;
            s[i] = p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
        }
        c.FillPolygon(s, boja);
    }

    private static void Nota(ICanvas c, Vector2 p, float v, Color boja)
    {
        // The point p is the centre of the note's head; the stem rises 2 v above it.
        c.FillEllipse(p, new Vector2(v * 0.7f, v * 0.5f), boja);
        c.StrokeLine(p + new Vector2(v * 0.6f, 0), p + new Vector2(v * 0.6f, v * 2f), v * 0.25f, boja);
        c.StrokeLine(p + new Vector2(v * 0.6f, v * 2f), p + new Vector2(v * 1.4f, v * 1.5f), v * 0.25f, boja);
    }

    private static void Ljutnja(ICanvas c, Vector2 p, float v)
    {
        // Here v is the strength and sets just the alpha; the mark's size is fixed.
        var boja = Color.Rgb(235, 60, 70).WithAlpha(v);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            // Each stroke starts 0.02 to the side of its diagonal and ends on it, so the four
            // slant the same way round instead of forming a plain cross.
            c.StrokeLine(p + d * 0.02f + n * 0.02f, p + d * 0.055f, 0.018f, boja);
        }
    }
}
