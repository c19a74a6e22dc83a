/*
 * Builds the tower the pet climbs: each climb request becomes one stretch, its kind drawn from a
 * range set by height and its layout drawn again within that kind. Placing a platform means moving
 * an inactive pool child and activating it, and the platform frees itself by deactivating when it
 * drops below the view, finishes cracking or finishes vanishing. The pet's contacts reach
 * platforms as animator triggers and messages, which their Update methods then act on. Switch
 * platforms share one static state, and Pudla.Mrtav suspends the recycling.
 */
using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.Jump;

/// <summary>The platform kinds: each has its pool holder in the scene.</summary>
public enum VrstaPlatforme { Obicna, Lazna, Lazna2, Prekidac, GoreDole, LevoDesno, LevoDesno2, Nestajuca }

/// <summary>
/// The platform generator: a dense starting field (or, in the very first game, the tutorial's own
/// platforms), then a stretch of one kind every 5 units the pet climbs, laid 15 units above the
/// previous request. Platforms come from pools (a holder's children); nothing is made during play.
/// </summary>
public class KontrolaPlatformi : Behaviour
{
    /// <summary>
    /// Pudla.OnTriggerEnter2D compares the touched object's name with these, so a scene object
    /// whose name differs from its constant gets no landing at all.
    /// </summary>
    public const string Obicna = "PlatformaDete", LevoDesnoIme = "PlatformaDeteLevo", GoreDoleIme = "PlatformaDeteGore",
        NestajeIme = "PlatformaDeteNestaje", PrekidacIme = "PlatformaPrekidac", LaznaIme = "PlatformaLazna";
    /// <summary>
    /// Start tests only whether this key exists, not its value; the key's presence is what ends the
    /// tutorial layout.
    /// </summary>
    public const string KljucTutorijal = "Tutorijal";
    /// <summary>
    /// Six columns about 0.937 apart, mirrored around x = 0, so column i and column 5 - i are a
    /// symmetric pair; the shapes rely on that.
    /// </summary>
    public static readonly float[] Kolone = { -2.342651f, -1.405591f, -0.4685303f, 0.4685303f, 1.405591f, 2.342651f };
    /// <summary>Requests closer together than this (game seconds) wait for the next physics step after it.</summary>
    public const float Razmak = 0.1f;

    public GameObject? Tutorijal;
    /// <summary>
    /// Filled from outside, one pool per kind. A kind with no entry is tolerated: its placements do
    /// nothing, while the stretch is still recorded in Istorija.
    /// </summary>
    public readonly Dictionary<VrstaPlatforme, PlatformePul> Pulovi = new();
    public HolderObicnePlatforme? Obicne => Pul<HolderObicnePlatforme>(VrstaPlatforme.Obicna);
    public HolderLevoDesnoPlatforme? LevoDesno => Pul<HolderLevoDesnoPlatforme>(VrstaPlatforme.LevoDesno);
    public HolderPrekidaciPlatforme? Prekidaci => Pul<HolderPrekidaciPlatforme>(VrstaPlatforme.Prekidac);
    public HolderLaznePlatforme? Lazne => Pul<HolderLaznePlatforme>(VrstaPlatforme.Lazna);
    public HolderGoreDolePlatforme? GoreDole => Pul<HolderGoreDolePlatforme>(VrstaPlatforme.GoreDole);
    public HolderNestajajuceplatforme? Nestajajuce => Pul<HolderNestajajuceplatforme>(VrstaPlatforme.Nestajuca);
    public HolderLevoDesno2Platforme? LevoDesno2 => Pul<HolderLevoDesno2Platforme>(VrstaPlatforme.LevoDesno2);
    public HolderLazne2? Lazne2 => Pul<HolderLazne2>(VrstaPlatforme.Lazna2);
    /// <summary>
    /// Working copy of Kolone that the layouts read. It holds six zeros until Start has run, so a
    /// stretch laid earlier would put its column platforms at x = 0.
    /// </summary>
    public float[] PozicijeX = new float[6];
    public Pudla? PudlicaSkripta;
    public GenerishiPomociIMonstere? Pomoci;
    /// <summary>
    /// Time of the last stretch laid; Postavi sets it, and both the direct path and the queue
    /// measure Razmak from it.
    /// </summary>
    public float vreme;
    /// <summary>
    /// The draw number remembered to keep up-down (3) and vanishing (7) stretches from following
    /// each other. Flight stretches and draws 6 and 13 leave it as it was, so the rule looks past
    /// them.
    /// </summary>
    public int PrethodnaPlatforma;
    /// <summary>Where every layout draws from (a test may seed it before the scene starts).</summary>
    public Random slucaj = new();
    /// <summary>Requests the short guard held back, laid out as soon as it has passed.</summary>
    public readonly Queue<float> NaCekanju = new();
    /// <summary>Stretches laid out so far (for the tests and the log).</summary>
    public readonly List<(float Baza, string Raspored)> Istorija = new();

    /// <summary>
    /// Lays the starting field unless the tutorial runs. The columns are copied before the tutorial
    /// branch because stretches requested later need them in either case, and the key is stored at
    /// once, so the next start takes the other branch.
    /// </summary>
    protected override void Start()
    {
        Array.Copy(Kolone, PozicijeX, 6);
        if (!Store.HasKey(KljucTutorijal))
        {
            // the very first game: the tutorial group holds its own platforms
            Store.SetString(KljucTutorijal, "aaa");
            Tutorijal?.SetActive(true);
            return;
        }
        Tutorijal?.SetActive(false);
        // Rows run from y = -4.2 (i = 1) to 14.2 (i = 24), 0.8 apart, which joins the stretch at
        // 15 that a request with h = 0 gives. Each row has one platform in the left three columns
        // and one in the right three.
        for (int i = 1; i <= 24; i++)
        {
            float y = -5 + 0.8f * i;
            P(PozicijeX[R(0, 3)], y, 1);
            P(PozicijeX[R(3, 6)], y, 1);
        }
    }

    /// <summary>
    /// Gives null both when the kind has no pool and when the stored pool is of another holder
    /// type, so callers of the typed properties must expect null.
    /// </summary>
    private T? Pul<T>(VrstaPlatforme v) where T : PlatformePul => Pulovi.GetValueOrDefault(v) as T;

    private int R(int od, int doIskljucivo) => slucaj.Next(od, doIskljucivo);
    private float Kol() => PozicijeX[R(0, 6)];

    protected override void FixedUpdate()
    {
        // Lays at most one held request per physics step. Postavi renews vreme, so several queued
        // requests come out one guard interval apart and in their order of arrival.
        if (NaCekanju.Count > 0 && Time.TimeSinceStart - vreme > Razmak) Postavi(NaCekanju.Dequeue());
    }

    /// <summary>The pet has climbed 5 more units: the next stretch, from h + 15.</summary>
    public void Presao5Metra(float h)
    {
        // The height itself is queued, so a delayed stretch still lands at its own h + 15 however
        // far the pet has climbed meanwhile.
        if (Time.TimeSinceStart - vreme <= Razmak)
        {
            NaCekanju.Enqueue(h);
            return;
        }
        Postavi(h);
    }

    /// <summary>
    /// Draws in two stages: p picks the kind from the request height h, then the kind's method
    /// picks a layout from the base height b = h + 15. The thresholds here therefore compare h,
    /// while those in the stretch methods compare b.
    /// </summary>
    private void Postavi(float h)
    {
        vreme = Time.TimeSinceStart;
        float b = h + 15;
        // In flight the pet gets three sparse plain platforms instead of a drawn stretch.
        // Returning here also leaves PrethodnaPlatforma untouched.
        if (PudlicaSkripta is { LetiIliOzivljava: true })
        {
            P(Kol(), b, 1); P(Kol(), b + 1.5f, 1); P(Kol(), b + 3, 1);
            Istorija.Add((b, "let"));
            return;
        }
        // The upper bound of R is exclusive. For example h = 180 gives R(0, 5), so p is 0 to 4 and
        // neither draw 6 nor the vanishing stretch can come up yet; from 550 to below 570 the draw
        // is fixed at 13.
        int p = h < 75 ? 0 : h < 125 ? R(0, 2) : h < 166 ? R(0, 3) : h < 200 ? R(0, 5) : h < 270 ? R(0, 7) : h < 350 ? R(0, 8)
            : h < 400 ? R(0, 10) : h < 450 ? R(0, 11) : h < 550 ? R(0, 12) : h < 570 ? 13 : R(0, 14);
        // Splits the fake draw so that fakes stay rarer: r of 0 to 32 turns it into a plain
        // stretch, 33 to 65 into a left-right one, and only 66 to 99 (34 of 100) keeps it.
        if (p == 1)
        {
            int r = R(0, 100);
            if (r < 33) p = 9; else if (r <= 65) p = 12;
        }
        int q = PrethodnaPlatforma;
        switch (p)
        {
            // Five draw numbers share the plain stretch, so plain ones gain weight as the range of
            // p grows. They are remembered as 0, which lifts the ban between kinds 3 and 7.
            case 0 or 5 or 9 or 10 or 11: ObicnaDeonica(b); PrethodnaPlatforma = 0; break;
            case 1: LaznaDeonica(b); PrethodnaPlatforma = 1; break;
            case 2: PrekidacDeonica(b); PrethodnaPlatforma = 2; break;
            case 3:
                // An up-down stretch right after a vanishing one is replaced by a plain one; the
                // case for 7 and 8 does the same in reverse. The replacement is stored as 0, so
                // the next draw is free again.
                if (q == 7) { ObicnaDeonica(b); PrethodnaPlatforma = 0; }
                else { GoreDoleDeonica(b); PrethodnaPlatforma = 3; }
                break;
            case 4:
                if (R(0, 100) <= 49) LevoDesnoDeonica(b); else LevoDesno2Deonica(b);
                PrethodnaPlatforma = 4;
                break;
            case 6 or 13: LevoDesno2Deonica(b); break;
            case 7 or 8:
                if (q == 3) { ObicnaDeonica(b); PrethodnaPlatforma = 0; }
                else { NestajucaDeonica(b); PrethodnaPlatforma = 7; }
                break;
            case 12: LevoDesnoDeonica(b); PrethodnaPlatforma = 12; break;
        }
    }

    // ---- placing ----

    private void Stavi(VrstaPlatforme v, float x, float y, int kod = 0)
    {
        // The one way from the layouts to the pools. The code matters only to the plain pool,
        // which hands it to its item placer, and to the vanishing pool, where 1 arms the platform.
        if (Pulovi.TryGetValue(v, out var pul)) pul.NamestiNaPoziciji(x, y, 0, kod);
    }

    private void P(float x, float y, int kod) => Stavi(VrstaPlatforme.Obicna, x, y, kod);
    private void F(float x, float y) => Stavi(VrstaPlatforme.Lazna, x, y);
    private void F2(float x, float y) => Stavi(VrstaPlatforme.Lazna2, x, y);
    private void S(float x, float y) => Stavi(VrstaPlatforme.Prekidac, x, y);
    private void U(float x, float y) => Stavi(VrstaPlatforme.GoreDole, x, y);
    private void L(float x, float y) => Stavi(VrstaPlatforme.LevoDesno, x, y);
    private void L2(float x, float y) => Stavi(VrstaPlatforme.LevoDesno2, x, y);
    private void V(float x, float y, bool naoruzana = false) => Stavi(VrstaPlatforme.Nestajuca, x, y, naoruzana ? 1 : 0);

    private void Zapisi(float b, string ime) => Istorija.Add((b, ime));

    // ---- stretches ----

    private void ObicnaDeonica(float b)
    {
        // The window of r slides upwards with height, fading out the dense layouts and bringing in
        // the shapes. Below b = 100 only dense ones come; from 250 to 300, r is 25 to 149, so 50
        // of 125 draws are shapes; from 350 up it is 200 of 250.
        int r = b < 100 ? R(0, 25) : b < 155 ? R(0, 75) : b < 250 ? R(25, 100) : b < 300 ? R(25, 150) : b < 350 ? R(50, 200) : R(50, 300);
        if (r < 25) GenerishiGusteObicne(b);
        else if (r < 50) GenerishiNormalObicne(b);
        else if (r < 75) GenerishiHardObicne(b);
        else if (r < 100) GenerishiUltraObicne(b);
        else Oblik(R(0, 9), b);
    }

    public void GenerishiGusteObicne(float b)
    {
        Zapisi(b, "guste");
        for (int k = 0; k <= 4; k++)
        {
            // Three platforms per row, one in each pair of columns. The outer two pass -1 or 0 to
            // the item placer at random, the middle one passes -1 each time.
            P(PozicijeX[R(0, 2)], b + k, R(0, 2) - 1);
            P(PozicijeX[R(2, 4)], b + k, -1);
            P(PozicijeX[R(4, 6)], b + k, R(0, 2) - 1);
        }
    }

    public void GenerishiNormalObicne(float b)
    {
        Zapisi(b, "normalne");
        for (int k = 0; k <= 4; k++)
        {
            // The item code rises with the row, 1 at the bottom to 5 at the top, and is the same
            // for both platforms of a row.
            P(PozicijeX[R(0, 3)], b + k, k + 1);
            P(PozicijeX[R(3, 6)], b + k, k + 1);
        }
    }

    public void GenerishiHardObicne(float b)
    {
        Zapisi(b, "teske");
        P(Kol(), b, 7); P(Kol(), b + 1.5f, 7); P(Kol(), b + 3, 7);
    }

    public void GenerishiUltraObicne(float b)
    {
        Zapisi(b, "retke");
        P(Kol(), b, 1); P(Kol(), b + 2, 5); P(Kol(), b + 4, 8);
    }

    /// <summary>The nine shapes of plain platforms, in their draw order.</summary>
    private void Oblik(int i, float b)
    {
        Zapisi(b, "oblik" + i);
        Action<float>[] oblici = { ObicneKvadrat, ObicneSrce, ObicneX, ObicneShiljak, ObicneKvadrat2, ObicneKvadrat3, ObicneKvadrat4, ObicneKvadrat5, ObicneKvadrat6 };
        // The array order fixes which shape a number means, and Istorija records that number as
        // "oblik0" to "oblik8", so reordering the array changes what the log entries refer to. The
        // clamp keeps an out-of-range i from throwing.
        oblici[Math.Clamp(i, 0, oblici.Length - 1)](b);
    }

    private float X(int i) => PozicijeX[i];

    public void ObicneKvadrat(float b) { P(0, b, 0); P(0, b + 4, 0); P(X(0), b + 1.33f, 0); P(X(5), b + 2.66f, 0); }

    public void ObicneSrce(float b)
    {
        P(0, b, 29); P(-1, b + 1, 0); P(1, b + 1, 0); P(-1.6f, b + 2, 0); P(1.6f, b + 2, 0);
        P(-1, b + 2.8f, 30); P(1, b + 2.8f, 0); P(0, b + 2.2f, 0);
    }

    public void ObicneX(float b) { P(2, b, 29); P(-1, b + 1, 0); P(1, b + 1, 0); P(0, b + 2, 0); P(-1, b + 3, 0); P(1, b + 3, 0); P(-2, b + 4, 29); }

    public void ObicneShiljak(float b)
    {
        // Plain platforms alternate with fake ones half a unit higher, running right to the last
        // column and back, so the footholds are one unit apart.
        P(X(0), b, 29); F(X(1), b + 0.5f); P(X(2), b + 1, 1); F(X(3), b + 1.5f); P(X(4), b + 2, 1);
        F(X(5), b + 2.5f); P(X(4), b + 3, 1); F(X(3), b + 3.5f); P(X(2), b + 4, 1); F(X(1), b + 4.5f);
    }

    public void ObicneKvadrat2(float b) { P(0, b, 0); P(0, b + 4, 0); F(X(0), b + 1.33f); F(X(5), b + 2.66f); P(X(5), b + 1.33f, 0); P(X(0), b + 2.66f, 0); }
    public void ObicneKvadrat3(float b) { P(X(0), b, 0); P(X(5), b + 4, 0); L(0, b + 2); }
    public void ObicneKvadrat4(float b) { P(X(0), b, 0); P(X(5), b + 4, 0); P(0, b + 2, 0); F(X(0), b + 2); F(X(5), b + 2); }
    public void ObicneKvadrat5(float b) { P(X(0), b, 0); P(X(5), b + 4, 0); P(X(0), b + 4, 0); P(0, b + 2, 0); F(X(0), b + 2); F(X(5), b + 2); F(X(5), b); }
    /// <summary>
    /// The switch platform's x is only where it appears: its own Update slides it to the place
    /// given by the shared state.
    /// </summary>
    public void ObicneKvadrat6(float b) { P(0, b + 4, 0); P(0, b + 2, 0); S(0, b); }

    private void LaznaDeonica(float b)
    {
        int r = R(0, 75);
        if (r < 25) GenerisiLazneSpec1(b);
        else if (r < 50) GenerisiLazneSpec4(b);
        else GenerisiLazneSpec3(b);
    }

    public void GenerisiLazneSpec1(float b)
    {
        Zapisi(b, "lazni redovi");
        // Fake platforms give no bounce, so the plain ones at b, b + 2 and b + 4 carry the climb
        // here, two units apart.
        P(Kol(), b, 0); F(Kol(), b + 1); P(Kol(), b + 2, 0); F(Kol(), b + 3); P(Kol(), b + 4, 0);
    }

    public void GenerisiLazneSpec4(float b)
    {
        Zapisi(b, "lazni romb");
        P(-2, b, 30); P(2, b, 21); F(-1, b + 1); F(1, b + 1); P(0, b + 2, 21); F(-1, b + 3); F(1, b + 3); P(-2, b + 4, 21); P(2, b + 4, 30);
    }

    public void GenerisiLazneSpec3(float b)
    {
        Zapisi(b, "lazno srce");
        P(0, b, 0); F(-1, b + 1); F(1, b + 1); P(-1.6f, b + 2, 30); P(1.6f, b + 2, 30); F(-1, b + 2.8f); P(1, b + 2.8f, 1); F(0, b + 2.2f);
    }

    private void PrekidacDeonica(float b)
    {
        // Adds one layout at each threshold: below 200 just the column of three, from 200 the
        // zigzag too, and from 350 also the one with an up-down platform between two switches.
        int r = b < 200 ? 0 : b < 350 ? R(0, 2) : R(0, 3);
        if (r == 0) GenerishiPrekidaciRandom(b);
        else if (r == 1) GenerishiPrekidaciSpec1(b);
        else GenerishiPrekidaciSpec2(b);
    }

    public void GenerishiPrekidaciRandom(float b) { Zapisi(b, "prekidaci"); S(0, b); S(0, b + 1.5f); S(0, b + 3); }
    public void GenerishiPrekidaciSpec1(float b) { Zapisi(b, "prekidaci cikcak"); S(-2, b); S(2, b + 1); S(0, b + 2); S(-2, b + 3); S(2, b + 4); }
    public void GenerishiPrekidaciSpec2(float b) { Zapisi(b, "prekidaci sendvic"); S(-2, b); U(0, b + 2); S(2, b + 4); }

    private void GoreDoleDeonica(float b)
    {
        // n opens further bands of r as b grows. At b = 300, n is 75, so 50 of 75 draws give the
        // random pair and 25 give Spec1; Spec8 needs n = 500, which starts at b = 450.
        int n = b < 275 ? 50 : b < 315 ? 75 : b < 350 ? 100 : b < 400 ? 250 : b < 450 ? 350 : 500;
        int r = R(0, n);
        // The layouts below don't record themselves, so the band number goes in here. It is r / 50
        // in whole numbers: r = 230 is logged as 4 and lays Spec3, while Spec2, being two bands
        // wide, shows as 2 or 3.
        Zapisi(b, "gore-dole " + r / 50);
        if (r < 50) GenerishiGoreDoleRandom(b);
        else if (r < 100) GenerishiGoreDoleSpec1(b);
        else if (r < 200) GenerishiGoreDoleSpec2(b);
        else if (r < 250) GenerishiGoreDoleSpec3(b);
        else if (r < 300) GenerishiGoreDoleSpec4(b);
        else if (r < 350) GenerishiGoreDoleSpec5(b);
        else if (r < 400) GenerishiGoreDoleSpec6(b);
        else if (r < 450) GenerishiGoreDoleSpec7(b);
        else GenerishiGoreDoleSpec8(b);
    }

    /// <summary>
    /// Each pair is an absolute x and a height above b, so a shape stays centred on x = 0 and moves
    /// only upwards with the stretch.
    /// </summary>
    private void Gore(float b, params (float X, float Dy)[] t) { foreach (var (x, dy) in t) U(x, b + dy); }

    public void GenerishiGoreDoleRandom(float b) { U(Kol(), b + 0.5f); U(Kol(), b + 2.5f); }
    public void GenerishiGoreDoleSpec1(float b) => Gore(b, (0, 0), (-2, 0), (2, 0), (0, 2), (-2, 2), (2, 2));
    public void GenerishiGoreDoleSpec2(float b) { L(0, b); U(X(0), b + 2.5f); U(X(5), b + 2.5f); }
    public void GenerishiGoreDoleSpec3(float b) => Gore(b, (0, 0), (-2, 0.5f), (2, 1), (-1, 1.5f), (1, 2), (0, 2.5f), (-2, 3), (2, 3.5f));
    public void GenerishiGoreDoleSpec4(float b) => Gore(b, (-2, 0), (2, 0), (-1, 0.75f), (1, 0.75f), (0, 1.5f), (-1, 2.25f), (1, 2.25f), (-2, 3), (2, 3));
    public void GenerishiGoreDoleSpec5(float b) => Gore(b, (0, 0), (-1, 1), (1, 1), (-1.6f, 2), (1.6f, 2), (-1, 2.8f), (1, 2.8f), (0, 2.2f));
    public void GenerishiGoreDoleSpec6(float b) => Gore(b, (0, 0), (-2, 0), (2, 0), (-2, 1), (0, 2), (-2, 2), (2, 2));
    public void GenerishiGoreDoleSpec7(float b) => Gore(b, (0, 0), (-2, 0), (2, 0), (-2, 1), (2, 1), (0, 2), (-2, 2), (2, 2));
    public void GenerishiGoreDoleSpec8(float b) => Gore(b, (0, 0), (-2, 0), (2, 0), (-2, 1), (-2, 2));

    private void LevoDesnoDeonica(float b)
    {
        // The windows overlap to blend the layouts. Below 175 only the simple pair comes; from 175
        // to 215, r is 10 to 49, which gives 15 simple to 25 diamonds; above that the simple pair
        // is gone.
        int r = b < 175 ? R(0, 25) : b < 215 ? R(10, 50) : R(40, 100);
        if (r < 25) GenerishiLevoDesnoObicne(b);
        else if (r < 50) GenerishiLevoDesnoSpec1(b);
        else if (r < 75) GenerishiLevoDesnoSpec2(b);
        else GenerishiLevoDesnoSpec3(b);
    }

    private void Par(float b, int a, int c, float dy) { L(X(a), b + dy); L(X(c), b + dy); }

    /// <summary>
    /// R(1, 5) gives columns 1 to 4, so the two outermost columns are not used as a centre for
    /// these moving platforms.
    /// </summary>
    public void GenerishiLevoDesnoObicne(float b) { Zapisi(b, "levo-desno"); L(X(R(1, 5)), b); L(X(R(1, 5)), b + 2.5f); }
    public void GenerishiLevoDesnoSpec1(float b) { Zapisi(b, "levo-desno romb"); Par(b, 2, 3, 0); Par(b, 1, 4, 1); Par(b, 0, 5, 2); Par(b, 1, 4, 3); Par(b, 2, 3, 4); }
    public void GenerishiLevoDesnoSpec2(float b) { Zapisi(b, "levo-desno otvoren romb"); Par(b, 2, 3, 0); Par(b, 1, 4, 1); Par(b, 1, 4, 3); Par(b, 2, 3, 4); }
    public void GenerishiLevoDesnoSpec3(float b) { Zapisi(b, "levo-desno stub"); L(0, b); L(0, b + 2); L(0, b + 4); }

    private void LevoDesno2Deonica(float b)
    {
        if (R(0, 100) < 50) GenLevoDesno2(b);
        else GenLevoDesno2SaLazne(b);
    }

    public void GenLevoDesno2(float b) { Zapisi(b, "levo-desno 2"); L2(0, b); L2(0, b + 2); L2(0, b + 4); }
    public void GenLevoDesno2SaLazne(float b) { Zapisi(b, "levo-desno 2 sa laznim"); L2(0, b); L2(0, b + 2); L2(0, b + 4); F2(0, b + 1); F2(0, b + 3); }

    private void NestajucaDeonica(float b)
    {
        // Widening n adds the higher bands without removing the lower ones. At b = 320, n is 200:
        // the first three layouts get 25 draws each, the heart 75 and the X 50; Spec6 needs r of
        // 250 or more, so b of at least 350.
        int n = b < 75 ? 50 : b < 215 ? 75 : b < 250 ? 100 : b < 300 ? 150 : b < 350 ? 200 : 300;
        int r = R(0, n);
        if (r < 25) GenerishiNestajajuceSpec1(b);
        else if (r < 50) GenerishiNestajajuceSpec2(b);
        else if (r < 75) GenerishiNestajajuceSpec3(b);
        else if (r < 150) GenerishiNestajajuceSpec4(b);
        else if (r < 250) GenerishiNestajajuceSpec5(b);
        else GenerishiNestajajuceSpec6(b);
    }

    public void GenerishiNestajajuceSpec1(float b)
    {
        Zapisi(b, "nestajuce lestve");
        // Nine platforms half a unit apart, up to b + 4. Only the second, fifth and eighth are
        // armed, so the unarmed ones remain until they are landed on.
        for (int i = 0; i <= 8; i++) V(Kol(), b + 0.5f * i, i is 1 or 4 or 7);
    }

    public void GenerishiNestajajuceSpec2(float b)
    {
        Zapisi(b, "nestajucih pet");
        for (int i = 0; i <= 4; i++) V(Kol(), b + i, i == 2);
    }

    public void GenerishiNestajajuceSpec3(float b)
    {
        Zapisi(b, "nestajuci ram");
        // The armed sets of the two rows complement each other: the middle two at the bottom, the
        // outer four at the top. With the four side pieces the frame takes 16 platforms from the
        // pool at once.
        for (int i = 0; i < 6; i++) V(X(i), b, i is 2 or 3);
        for (int i = 0; i < 6; i++) V(X(i), b + 4, i is 0 or 1 or 4 or 5);
        V(X(0), b + 1.33f); V(X(5), b + 1.33f, true); V(X(0), b + 2.66f, true); V(X(5), b + 2.66f);
    }

    public void GenerishiNestajajuceSpec4(float b)
    {
        Zapisi(b, "nestajuce srce");
        V(0, b); V(-1, b + 1, true); V(1, b + 1); V(-1.6f, b + 2); V(1.6f, b + 2, true); V(-1, b + 2.8f); V(1, b + 2.8f, true); V(0, b + 2.2f, true);
    }

    public void GenerishiNestajajuceSpec5(float b)
    {
        Zapisi(b, "nestajuce X");
        V(-2, b); V(2, b, true); V(-1, b + 1, true); V(1, b + 1); V(0, b + 2); V(-1, b + 3, true); V(1, b + 3); V(-2, b + 4); V(2, b + 4, true);
    }

    public void GenerishiNestajajuceSpec6(float b)
    {
        Zapisi(b, "nestajuci cikcak");
        V(X(0), b); F(X(1), b + 0.5f); V(X(2), b + 1); F(X(3), b + 1.5f); V(X(4), b + 2); F(X(5), b + 2.5f);
        V(X(4), b + 3, true); F(X(3), b + 3.5f); V(X(2), b + 4); F(X(1), b + 4.5f);
    }
}

/// <summary>
/// A pool of one platform kind: its children, idle while inactive. Placing takes the first idle
/// one; when every one is out the placement is skipped and logged (the pools are sized for what a
/// screen can hold, so that means a layout far off screen goes without one platform).
/// </summary>
public class PlatformePul : Behaviour
{
    /// <summary>
    /// Chosen by each holder's constructor; it decides what extra step a placement gets, so a new
    /// kind needs both a holder and, if it has such a step, a case below.
    /// </summary>
    public VrstaPlatforme Vrsta;
    /// <summary>The plain pool's item placer.</summary>
    public GenerishiPomociIMonstere? PomociIMonsteriHolder;
    public Random? slucaj;

    /// <summary>
    /// Takes a platform out of the pool, or returns null when none is idle. Ownership is simply the
    /// active flag: the platform stays a child of the holder and is free again once something
    /// deactivates it.
    /// </summary>
    public GameObject? NamestiNaPoziciji(float x, float y, float z, int kod)
    {
        GameObject? slobodan = null;
        foreach (var t in Transform.Children)
            if (!t.GameObject.ActiveSelf) { slobodan = t.GameObject; break; }
        if (slobodan is null)
        {
            Debug.Log("Nema slobodne platforme: " + Vrsta);
            return null;
        }
        // The position must be set before activation, because Platforma.OnEnable takes the current
        // position as the centre of its sway.
        slobodan.Transform.Position = new Vector3(x, y, z);
        slobodan.SetActive(true);
        switch (Vrsta)
        {
            case VrstaPlatforme.Obicna:
                PomociIMonsteriHolder?.Postavi(kod, x, y, z);
                break;
            // Arming sets a flag on the picture. The search includes inactive children, and the
            // flag is checked only when the picture's timer runs out.
            case VrstaPlatforme.Nestajuca when kod == 1:
                slobodan.GetComponentInChildren<NestajanjeSprite>(true)?.PotvrdiGashenje();
                break;
            case VrstaPlatforme.Lazna2 or VrstaPlatforme.LevoDesno2:
                if (slobodan.GetComponent<Animator>() is { } anim)
                {
                    // These two kinds get 0.02 to 0.04 faster at each reuse, and the gain
                    // accumulates on the pooled object. The sign is kept, so a speed of -1 becomes
                    // about -1.03; zero counts as positive.
                    float dodatak = 0.02f + (float)(slucaj ?? Random.Shared).NextDouble() * 0.02f;
                    anim.Speed += MathF.Sign(anim.Speed == 0 ? 1 : anim.Speed) * dodatak;
                }
                break;
        }
        return slobodan;
    }
}

/// <summary>The pool of plain platforms (they may carry an item).</summary>
public sealed class HolderObicnePlatforme : PlatformePul { public HolderObicnePlatforme() => Vrsta = VrstaPlatforme.Obicna; }
public sealed class HolderLevoDesnoPlatforme : PlatformePul { public HolderLevoDesnoPlatforme() => Vrsta = VrstaPlatforme.LevoDesno; }
public sealed class HolderLaznePlatforme : PlatformePul { public HolderLaznePlatforme() => Vrsta = VrstaPlatforme.Lazna; }
public sealed class HolderGoreDolePlatforme : PlatformePul { public HolderGoreDolePlatforme() => Vrsta = VrstaPlatforme.GoreDole; }
public sealed class HolderNestajajuceplatforme : PlatformePul { public HolderNestajajuceplatforme() => Vrsta = VrstaPlatforme.Nestajuca; }
public sealed class HolderLevoDesno2Platforme : PlatformePul { public HolderLevoDesno2Platforme() => Vrsta = VrstaPlatforme.LevoDesno2; }
public sealed class HolderLazne2 : PlatformePul { public HolderLazne2() => Vrsta = VrstaPlatforme.Lazna2; }

/// <summary>The pool of switch platforms and their shared state, 0, 1, 2, 1, 0, ... as any of them
/// is landed on. The state lasts as long as the game runs (a new game's switches carry on from
/// where the last game left them); the direction restarts with each scene.</summary>
public sealed class HolderPrekidaciPlatforme : PlatformePul
{
    /// <summary>
    /// Must stay within 0 to 2, since each PrekidacPlatforma uses it as an index into its three
    /// positions.
    /// </summary>
    public static int StanjePrekidaci;
    public bool naGore = true;

    public HolderPrekidaciPlatforme() => Vrsta = VrstaPlatforme.Prekidac;

    [OnProcessStart]
    internal static void Resetuj() => StanjePrekidaci = 0;

    public void PromeniStanje()
    {
        // At either end the state steps straight back to 1 and the direction flips, so an end
        // value is not repeated: 1, 2, 1, 0, 1. A scene that starts with the state at 2 and naGore
        // true therefore goes to 1 next.
        if (naGore)
        {
            if (StanjePrekidaci < 2) StanjePrekidaci++;
            else { StanjePrekidaci = 1; naGore = false; }
        }
        else
        {
            if (StanjePrekidaci > 0) StanjePrekidaci--;
            else { StanjePrekidaci = 1; naGore = true; }
        }
        Debug.Log("StanjePrekidaci: " + StanjePrekidaci);
    }
}

/// <summary>A platform's leave-the-view rule: once it drops below the camera's view while the game
/// runs it goes back to its pool (<see cref="Izasao"/>).</summary>
public abstract class IzlaziIzKadra : Behaviour
{
    /// <summary>
    /// Extra distance below the view's lower edge before recycling. With the camera at y = 10 and
    /// an orthographic size of 5, a platform goes once it is under 4.2.
    /// </summary>
    public const float Rezerva = 0.8f;

    protected override void Update()
    {
        // Pudla.Mrtav is also set during a pause, so platforms are kept in place both then and
        // after the game has ended.
        if (Pudla.Mrtav) return;
        var kam = Camera.Main;
        if (kam is null) return;
        if (Transform.Position.Y < kam.Transform.Position.Y - kam.OrthographicSize - Rezerva) Izasao();
    }

    protected virtual void Izasao() => GameObject.SetActive(false);
}

/// <summary>A platform root: its motion (up-down, left-right and the moving kinds, paced by its
/// animator's speed), the crack of a fake one, and the recycling.</summary>
public class Platforma : IzlaziIzKadra
{
    /// <summary>Sideways and up-down sway, in units, and the seconds of one swing at speed 1.</summary>
    public Vector2 Zamah;
    public float Perioda = 3f;
    /// <summary>Seconds since the crack (negative: not cracked).</summary>
    public float Pukla = -1;
    /// <summary>Seconds since the last landing (for the squash of its picture).</summary>
    public float Odskok = 10;
    /// <summary>
    /// Angle of the sway in radians, kept growing by Update; zero on activation, so the motion
    /// begins at the centre.
    /// </summary>
    public float faza;
    private Vector3 sredina;
    private Animator? anim;

    protected override void OnEnable()
    {
        // Pooled objects come back with whatever their last use left, so the centre, timers,
        // triggers and picture are all reset here. A leftover "Pukni" would make a freshly placed
        // platform fall at once.
        sredina = Transform.Position;
        faza = 0;
        Pukla = -1;
        Odskok = 10;
        anim = GetComponent<Animator>();
        anim?.ResetTrigger("Pukni");
        anim?.ResetTrigger("Skocio");
        var slika = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;
        slika?.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        base.Update();
        // The base call may have just returned this platform to the pool; the rest must not move
        // or time an inactive one. The subclasses repeat the check for the same reason.
        if (!GameObject.ActiveSelf) return;
        float dt = Time.DeltaTime;
        Odskok += dt;
        if (anim is not null)
        {
            // The triggers are used as one-shot messages from the pet: read here, cleared by hand
            // and turned into timers that start at zero.
            if (anim.GetTrigger("Pukni")) { anim.ResetTrigger("Pukni"); Pukla = 0; }
            if (anim.GetTrigger("Skocio")) { anim.ResetTrigger("Skocio"); Odskok = 0; }
        }
        if (Pukla >= 0)
        {
            Pukla += dt;
            // The fall speeds up by 12 units per second squared, about 3.8 units in the 0.8 s
            // before the platform is freed. Returning afterwards keeps the sway from pulling it
            // back to its centre.
            Transform.Position += new Vector3(0, -4f * Pukla * dt * 3, 0);
            if (Pukla > 0.8f) GameObject.SetActive(false);
            return;
        }
        // With no sway the position is left alone, which PrekidacPlatforma depends on: it moves X
        // itself after this method.
        if (Zamah == Vector2.Zero) return;
        // One full swing takes Perioda / |speed| seconds: 3 s at speed 1, 2 s at speed 1.5. The
        // position is computed from the fixed centre, so rounding doesn't make the platform drift.
        faza += dt * MathF.Abs(anim?.Speed ?? 1) / Perioda * MathF.Tau;
        float s = MathF.Sin(faza);
        Transform.Position = sredina + new Vector3(Zamah.X * s, Zamah.Y * s, 0);
    }
}

/// <summary>A switch platform: it slides towards its place for the shared switch state.</summary>
public class PrekidacPlatforma : Platforma
{
    /// <summary>
    /// Target x for states 0, 1 and 2; needs three entries. Kontra reads them from the other end,
    /// so state 0 sends such a platform to 1.8 while the others go to -1.8.
    /// </summary>
    public float[] Pozicije = { -1.8f, 0f, 1.8f };
    public bool Kontra;

    /// <summary>
    /// Reached by message from the pet's landing; it passes the change to the holder one level up,
    /// which moves all switch platforms through the shared state.
    /// </summary>
    public void PromeniStanje() => Transform.Parent?.GameObject.GetComponent<HolderPrekidaciPlatforme>()?.PromeniStanje();

    protected override void Update()
    {
        base.Update();
        if (!GameObject.ActiveSelf) return;
        int s = HolderPrekidaciPlatforme.StanjePrekidaci;
        float cilj = Pozicije[Kontra ? 2 - s : s];
        var p = Transform.Position;
        float d = cilj - p.X;
        // Moves 0.2 per update and snaps when closer than that, so it can't swing back and forth
        // around the target. From -1.8 to 0 takes about nine updates.
        p.X = MathF.Abs(d) < 0.2f ? cilj : p.X + MathF.Sign(d) * 0.2f;
        Transform.Position = p;
    }
}

/// <summary>A vanishing platform: it fades away when landed on, and an armed one also by itself a
/// while after it comes into view.</summary>
public class PlatformaKojaNestaje : Platforma
{
    public const float TrajanjeNestajanja = 0.35f;
    /// <summary>Seconds into the vanish (negative: not vanishing).</summary>
    public float Nestaje = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Nestaje = -1;
    }

    /// <summary>
    /// Only sets a trigger; Update starts the countdown. Both the pet's landing and the picture's
    /// own timer come through here, and without an Animator nothing vanishes.
    /// </summary>
    public void UgasiSeSkocio() => GetComponent<Animator>()?.SetTrigger("UgasiSe");

    public void Nestajem() => GameObject.SetActive(false);

    protected override void Update()
    {
        base.Update();
        if (!GameObject.ActiveSelf) return;
        var anim = GetComponent<Animator>();
        // A trigger that arrives while the platform is already vanishing is cleared but doesn't
        // restart the 0.35 s.
        if (anim is not null && anim.GetTrigger("UgasiSe")) { anim.ResetTrigger("UgasiSe"); if (Nestaje < 0) Nestaje = 0; }
        if (Nestaje < 0) return;
        Nestaje += Time.DeltaTime;
        if (Nestaje >= TrajanjeNestajanja) Nestajem();
    }

    protected override void Izasao()
    {
        // Disarms a platform that leaves the view before its timer fired, so its next placement is
        // armed only if the layout asks for it.
        if (GetComponentInChildren<NestajanjeSprite>(true) is { } s) s.UgasiSe = false;
        base.Izasao();
    }
}

/// <summary>The vanishing platform's picture: armed, it sets its platform vanishing 1 to 4 s after
/// it comes into view.</summary>
public class NestajanjeSprite : Behaviour
{
    public bool UgasiSe;
    public Random? slucaj;
    private bool uKadru;

    public void PotvrdiGashenje() => UgasiSe = true;

    /// <summary>
    /// Forgetting the last visibility makes a reused platform count as newly arrived, so its timer
    /// starts again.
    /// </summary>
    protected override void OnEnable() => uKadru = false;

    protected override void Update()
    {
        var kam = Camera.Main;
        if (kam is null) return;
        float y = Transform.Position.Y, k = kam.Transform.Position.Y;
        bool vidi = y < k + kam.OrthographicSize + 0.3f && y > k - kam.OrthographicSize - 0.3f;
        // Reacts only to the change from unseen to seen. The timer starts whether or not the
        // platform is armed, and cancelling first leaves one pending check if the platform comes
        // into view a second time.
        if (vidi && !uKadru)
        {
            CancelInvoke(nameof(Proveri));
            Invoke(nameof(Proveri), 1 + (float)(slucaj ?? Random.Shared).NextDouble() * 3);
        }
        uKadru = vidi;
    }

    public void Proveri()
    {
        // The armed flag is tested when the time is up and cleared before use, so one arming
        // causes at most one vanish.
        if (!UgasiSe) return;
        UgasiSe = false;
        GetComponentInParent<PlatformaKojaNestaje>()?.UgasiSeSkocio();
    }
}
