/*
 * Runs one round of the egg game from setup to payout. Start fills the egg pool, cuts the wave
 * tables to length and starts the coroutines; generisiTalas and PustiJaje then hand over to each
 * other, wave after wave. A launched egg carries its lane number as its object name, and Update
 * catches it when that name matches pozicijaVuka and the egg is inside the catch zone. Misses
 * arrive through DeaktivirajObjekat, add to brojacIspustenih and, at the limit, set krajIgre and
 * lead to GameOver. Start has to run first, since the other methods read the tables, the pool and
 * the time window it prepares.
 */
using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Eggs;

/// <summary>
/// The collect-eggs game (on the camera object "OrtografskaKamera"): four hens at the tops of four
/// chutes lay eggs in waves that speed up, the pet turns to a chute's end to catch them, a missed
/// egg breaks on the floor and costs a life (half a life while the bunny peeks in, and a chick
/// runs off), three lives lost end the game. Coins come at fixed scores and are paid at the end.
/// </summary>
public class GlavnaSkripta : JajaKontrola
{
    /// <summary>
    /// Uhvaceno replaces the lane number as a caught egg's name, so the egg stops matching any lane
    /// until Lansiraj names it again.
    /// </summary>
    public const string ImeObjekta = "OrtografskaKamera", KljucNajbolji = "TrenutniHighScoreNoviDizajn", Uhvaceno = "uhvaceno";
    public const int Leaderboard = 7;
    /// <summary>Lanes: 0 upper left, 1 lower left, 2 upper right, 3 lower right.</summary>
    public static readonly string[] Trake = { "LG", "LD", "DG", "DD" };
    /// <summary>How close, in ms, two predicted catches may come before an egg is held back.</summary>
    public const long NajmanjiRazmak = 1100;
    public const float CekanjeJajeta = 0.1f, TrajanjeZeca = 5f;

    /// <summary>The wave plan: eggs, the pause after each egg (s), and the speed limit of each wave.</summary>
    public static readonly int[] TezineTalasa = { 5, 5, 5, 10, 10, 10, 20, 20, 20, 25, 25, 25, 30, 30, 30, 35, 35, 35, 40, 40 };
    /// <summary>
    /// Read at the same index as the other two wave tables, so the three must keep equal lengths
    /// (20 entries each).
    /// </summary>
    public static readonly float[] PauzeTalasa = { 3.0f, 2.0f, 1.8f, 1.64f, 1.44f, 1.34f, 1.14f, 1.04f, 0.94f, 0.89f, 0.79f, 0.74f, 0.69f, 0.67f, 0.65f, 0.64f, 0.63f, 0.62f, 0.61f, 0.6f };
    /// <summary>
    /// Used as a divisor: an egg's speed draw k lies within plus or minus 1/g. The first wave's 5.0
    /// gives a spread of 20 percent, the last wave's 2.0 gives 50 percent, so smaller numbers mean
    /// more uneven eggs.
    /// </summary>
    public static readonly float[] GraniceTalasa = { 5.0f, 4.6f, 4.4f, 4.0f, 3.6f, 3.4f, 3.2f, 3.0f, 2.9f, 2.8f, 2.7f, 2.6f, 2.5f, 2.4f, 2.3f, 2.25f, 2.2f, 2.15f, 2.1f, 2.0f };

    // ---- settings ----
    public float vremeZaPaljenjeZeca = 15;
    public float brzinaAnimacijePustanja = 1.0f;
    /// <summary>
    /// Milliseconds from release to the predicted catch for an egg with k = 0. Start scales it in
    /// place, so the value set here is only the input.
    /// </summary>
    public float osnovnoVremeHvatanjaJajeta = 1750;
    /// <summary>
    /// Start cuts the tables to this many waves. It must be at least 1, or generisiTalas would
    /// index an empty table; above 20 it changes nothing, because Take stops at the table's end.
    /// </summary>
    public int maksimalanBrojTalasa = 20;
    /// <summary>
    /// Compared with brojacIspustenih, which moves in halves. The markers in podesiPenale use their
    /// own fixed steps up to 3, so changing this limit alone does not change what they show.
    /// </summary>
    public float brojPropustenihJajaPreKraja = 3;
    public float brzinaAnimacijePilistorca = 0.2f;
    public float dodatniDelayGlobalna = 0.5f;
    /// <summary>
    /// Catch counts at which the misses are wiped. Update looks for an exact match, which works
    /// because the count rises by one at a time.
    /// </summary>
    public int[] resetPenala = { 200, 500 };

    // ---- state ----
    public int brojTrenutnogTalasa;
    public int pozicijaVuka;
    public int brojacUhvacenihJaja;
    /// <summary>
    /// Misses so far: 1 for a plain broken egg, 0.5 for one broken while daLiJeZecAktivan is set.
    /// </summary>
    public float brojacIspustenih;
    public int brojSkupljenihCoina;
    public bool daLiJeZecAktivan;
    /// <summary>
    /// Predicted catch times, in VremeMs milliseconds, of launched eggs. Lansiraj adds them and
    /// proveriDaLiJemogucePustitiJaje drops the ones too far off to matter.
    /// </summary>
    public List<long> listaVremenaHvatanja = new();
    /// <summary>
    /// Distance in ms beyond which a predicted catch is forgotten: twice the base time, 3500 with
    /// the default settings.
    /// </summary>
    public float nripiob;
    /// <summary>
    /// Works as a ring: Lansiraj takes an egg from the front and puts it straight back at the end,
    /// so no egg has to be returned when it is caught or broken.
    /// </summary>
    public Queue<GameObject> redJaja = new();
    public List<GameObject> pilistorci = new();
    /// <summary>
    /// Name of the button now held down, or empty. The release uses it to tell which button to
    /// raise and whether the press began on the pause button.
    /// </summary>
    public string pom = "";
    public int[] tezineTalasa = Array.Empty<int>();
    public float[] vremePauzeZaTalas = Array.Empty<float>();
    public float[] granicneVrednostiKoeficientaBrzine = Array.Empty<float>();
    /// <summary>
    /// Launch points, indexed by lane like vuk, kokoske, kvote and pusteno.
    /// </summary>
    public Vector3[] pocetneTacke = new Vector3[4];
    /// <summary>The world y of the bottom of the camera's view; the eggs break above it.</summary>
    public float patos;
    /// <summary>Eggs launched so far (a test follows the waves through it).</summary>
    public int brojLansiranih;

    // ---- scene references ----
    public Camera? cam;
    public GameObject? dugmePauza;
    public GameObject?[] vuk = new GameObject?[4];
    public Kokoska?[] kokoske = new Kokoska?[4];
    public GameObject? vukLG { get => vuk[0]; set => vuk[0] = value; }
    public GameObject? vukLD { get => vuk[1]; set => vuk[1] = value; }
    public GameObject? vukDG { get => vuk[2]; set => vuk[2] = value; }
    public GameObject? vukDD { get => vuk[3]; set => vuk[3] = value; }
    public GameObject? roditeljKokoskaLG => kokoske[0]?.GameObject;
    public GameObject? roditeljKokoskaLD => kokoske[1]?.GameObject;
    public GameObject? roditeljKokoskaDG => kokoske[2]?.GameObject;
    public GameObject? roditeljKokoskaDD => kokoske[3]?.GameObject;
    public GameObject? Zec;
    public GameObject? RoditeljJaja;
    public Transform? gornjiOpsegHvatanja, donjiOpsegHvatanja;
    public GameObject? pp0, cp0, pp1, cp1, pp2, cp2;
    public TextRenderer? brojUhvacenihJajaTXT, brojCoinaText, finalBrojCoinaText, scoreBrojText, highscoreBrojText;
    public GameObject? tablaGameOver, holderPauza, leader_board_meni, dugme_A_B_meni, exit_menu;
    public GameObject? HUD;
    public GameObject? zvuciObjekat;
    public AudioSource? dugme;
    /// <summary>Makes one pooled egg (inactive) under the egg parent.</summary>
    public Func<Transform, GameObject>? NapraviJaje;
    /// <summary>Makes a broken egg (with half a chick when asked) and a running chick.</summary>
    public Func<bool, GameObject>? NapraviSlomljeno;
    public Func<GameObject>? NapraviPile;
    /// <summary>Where the game's draws come from (a test may seed it).</summary>
    public Random slucaj = new();

    private Komunikacija? kom;
    /// <summary>
    /// Set by the first Razbijeno that reaches the end, so that eggs broken during its delay do not
    /// run GameOver, and pay the coins, a second time.
    /// </summary>
    private bool krajPokrenut;

    /// <summary>Game-time milliseconds: the catch predictions stand still while the game is paused.</summary>
    public static long VremeMs => (long)(Time.TimeAsDouble * 1000);

    protected override void Start()
    {
        Screen.PortraitLocked = false;
        osnovnoVremeHvatanjaJajeta *= brzinaAnimacijePustanja;
        // Taken after the scaling above, so the window follows the scaled base time.
        nripiob = osnovnoVremeHvatanjaJajeta * 2;
        listaVremenaHvatanja = new();
        pilistorci = new();
        krajIgre = false;
        brojacUhvacenihJaja = 0;
        Pisi(brojUhvacenihJajaTXT, 0);
        podesiPozicijuVuka(0);
        if (RoditeljJaja is not null && NapraviJaje is not null)
            for (int i = 0; i < 50; i++)
            {
                // Eggs wait inactive because Update skips inactive children. With 50 in the ring,
                // an egg is used again only after 49 other launches.
                var j = NapraviJaje(RoditeljJaja.Transform);
                j.SetActive(false);
                redJaja.Enqueue(j);
            }
        if (cam is not null) patos = cam.ScreenToWorldPoint(new Vector3(0, 0, 0)).Y;
        tezineTalasa = TezineTalasa.Take(maksimalanBrojTalasa).ToArray();
        vremePauzeZaTalas = PauzeTalasa.Take(maksimalanBrojTalasa).ToArray();
        granicneVrednostiKoeficientaBrzine = GraniceTalasa.Take(maksimalanBrojTalasa).ToArray();
        brojTrenutnogTalasa = 0;
        StartCoroutine(pokreniGenerator());
        StartCoroutine(pokreniPaljenjeZeca(vremeZaPaljenjeZeca));
        kom = Komunikacija.instance;
    }

    private static bool Pokazan(GameObject? go) => go is not null && go.ActiveSelf;

    private void Zvuk(string poruka) => GameObject.Find(SkriptaZvuciNoviDizajn.ImeObjekta)?.SendMessage(poruka);

    private static void Pisi(TextRenderer? t, int n)
    {
        if (t) t!.Text = ArkadaScena.Tekst(n);
    }

    // ---- the catcher and the pause ----

    public void podesiPozicijuVuka(int pozicija)
    {
        // A position outside 0 to 3 is stored too, but leaves all four pets hidden and matches no
        // launched egg.
        pozicijaVuka = pozicija;
        for (int i = 0; i < 4; i++) vuk[i]?.SetActive(false);
        if (pozicija is >= 0 and < 4) vuk[pozicija]?.SetActive(true);
    }

    public override void podigniPauzu()
    {
        dugme?.Play();
        HUD?.SetActive(false);
        // Stops game time, and with it VremeMs and the catch predictions. VratiHud only restores
        // the HUD, so whoever closes the pause must also set TimeScale back.
        Time.TimeScale = 0;
        holderPauza?.SetActive(true);
    }

    public void podigniPauzuIzKomunikacije()
    {
        if (!krajIgre && !Pokazan(leader_board_meni) && !Pokazan(dugme_A_B_meni)) podigniPauzu();
    }

    public override void podigniLogInDijalogZaGoogleSignIn() => leader_board_meni?.SetActive(true);

    /// <summary>The HUD again, when the game comes back from its pause panel.</summary>
    public override void VratiHud()
    {
        if (!krajIgre) HUD?.SetActive(true);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !krajIgre && !Pokazan(holderPauza)) podigniPauzu();
    }

    // ---- waves ----

    public IEnumerator pokreniGenerator()
    {
        Zvuk(SkriptaZvuciNoviDizajn.GameStart);
        StartCoroutine(pustajKokoskuPonekada());
        yield return new WaitForSeconds(1);
        generisiTalas(brojTrenutnogTalasa);
    }

    public void generisiTalas(int brojTalasa)
    {
        // Past the last wave the index stays on the last entry, so the final wave repeats until
        // the game ends.
        int w = Math.Min(brojTalasa, tezineTalasa.Length - 1);
        brojTrenutnogTalasa = w;
        Array.Clear(pusteno);
        int t = tezineTalasa[w];
        int suma = 0;
        for (int i = 0; i < 3; i++)
        {
            // Three lanes get a fifth of the wave plus one, shifted by up to a tenth; Next leaves
            // out its upper bound. For t = 40 the shift is -4 to 3 and the quota 5 to 12. For t =
            // 5 there is no shift and each of the three gets 2.
            int lo = -(t / 10), hi = t / 10;
            int r = lo == hi ? lo : slucaj.Next(lo, hi);
            kvote[i] = t / 5 + 1 + r;
            suma += kvote[i];
        }
        // The last lane takes what is left, so the four quotas add up to t. That keeps a lane open
        // for as long as the wave has eggs to lay, which the redraw in PustiJaje relies on. For t
        // = 5 the rest is 5 - 6 = -1, so lane 3 lays nothing in that wave.
        kvote[3] = t - suma;
        StartCoroutine(PustiJaje(0, 0));
    }

    /// <summary>The lane of the next egg: the drawn quarter, or -1 when that lane has laid its quota
    /// (the release then draws afresh, speed included).</summary>
    public int IzaberiTraku()
    {
        int izvuceno = slucaj.Next(0, 1000000);
        int traka = izvuceno < 250000 ? 0 : izvuceno < 500000 ? 1 : izvuceno < 750000 ? 2 : 3;
        return pusteno[traka] < kvote[traka] ? traka : -1;
    }

    public IEnumerator PustiJaje(float a, int brojPustenihJajaUTalasu)
    {
        while (true)
        {
            int c = brojPustenihJajaUTalasu;
            float g = granicneVrednostiKoeficientaBrzine[brojTrenutnogTalasa];
            // Relative change of the catch time, from -1/g up to just under 1/g. With g = 5 and a
            // base of 1750 ms, the catch is predicted 1400 to 2100 ms ahead.
            float k = slucaj.Next(-1000000, 1000000) / (g * 1000000f);
            if (c >= tezineTalasa[brojTrenutnogTalasa])
            {
                // generisiTalas starts a fresh release coroutine, so this one has to end here;
                // going on would leave two laying eggs at once.
                generisiTalas(brojTrenutnogTalasa + 1);
                yield break;
            }
            int traka = IzaberiTraku();
            // Draws again within the same frame, without a pause. It gets out because fewer than t
            // eggs are out and the quotas add up to t, so some lane still has room.
            if (traka < 0) continue;
            long vreme = PredvidjenoVreme(k);
            float cekaj = CekanjeJajeta;
            if (!proveriDaLiJemogucePustitiJaje(vreme))
            {
                // Too close to another catch: the egg takes the lowest k of the wave, which gives
                // the shortest predicted time, and waits 0.6 s instead of 0.1 s before launch. It
                // then goes out without a second check.
                k = -1f / g;
                vreme = PredvidjenoVreme(k);
                cekaj = dodatniDelayGlobalna + CekanjeJajeta;
            }
            kokoske[traka]?.Snesi();
            Zvuk(SkriptaZvuciNoviDizajn.Jaje[traka]);
            yield return new WaitForSeconds(cekaj);
            Lansiraj(traka, k, vreme);
            pusteno[traka]++;
            // Counted together with pusteno, so the wave total and the lane totals stay in step.
            brojPustenihJajaUTalasu = c + 1;
            yield return new WaitForSeconds(vremePauzeZaTalas[brojTrenutnogTalasa]);
        }
    }

    private long PredvidjenoVreme(float k) => VremeMs + (long)((1 + k) * osnovnoVremeHvatanjaJajeta);

    private void Lansiraj(int traka, float k, long vreme)
    {
        // With an empty pool nothing is launched and no time is recorded, yet PustiJaje still
        // counts the egg, so the wave moves on.
        if (redJaja.Count == 0) return;
        var jaje = redJaja.Dequeue();
        jaje.Transform.Position = pocetneTacke[traka];
        // The name is the egg's lane tag: Update compares it with the pet's position.
        jaje.Name = ArkadaScena.Tekst(traka);
        jaje.SetActive(true);
        // The same 1 + k scales the predicted time, so the value given to the egg and its
        // prediction must be changed together.
        jaje.GetComponentInChildren<KotrljanjeJajeta>(true)?.Pusti(traka, brzinaAnimacijePustanja * (1 + k));
        listaVremenaHvatanja.Add(vreme);
        redJaja.Enqueue(jaje);
        brojLansiranih++;
    }

    /// <summary>
    /// Tells whether a catch at this time keeps its distance from the recorded ones, and prunes the
    /// list on the way. A gap of 1099 ms refuses the egg, 1100 ms allows it.
    /// </summary>
    public bool proveriDaLiJemogucePustitiJaje(long vremehvatanja)
    {
        bool moze = true;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = listaVremenaHvatanja.Count - 1; i >= 0; i--)
        {
            long d = Math.Abs(listaVremenaHvatanja[i] - vremehvatanja);
            if (d > nripiob) listaVremenaHvatanja.RemoveAt(i);
            if (d < NajmanjiRazmak) moze = false;
        }
        return moze;
    }

    // ---- every frame: input and catching ----

    protected override void Update()
    {
        if (Komunikacija.Chartboost) return;
        Unos();
        // Razbijeno switches the egg parent off at the end of the game, and this is what stops
        // further catches.
        if (RoditeljJaja is null || !RoditeljJaja.ActiveSelf) return;
        int uhvaceno = 0;
        foreach (var dete in RoditeljJaja.Transform.Children.ToArray())
        {
            var go = dete.GameObject;
            if (!go.ActiveSelf || go.Name != ArkadaScena.Tekst(pozicijaVuka) || dete.ChildCount == 0) continue;
            // Lanes 0 and 2 end at the upper zone, 1 and 3 at the lower one. Only the height is
            // compared, because the name has already settled the lane.
            var opseg = pozicijaVuka is 0 or 2 ? gornjiOpsegHvatanja : donjiOpsegHvatanja;
            if (opseg is null) continue;
            // The height is that of the egg's first child, not of the egg object itself; the zone
            // reaches half its scale above and below its centre.
            float y = dete.GetChild(0).Position.Y, pola = opseg.LocalScale.Y / 2;
            if (y > opseg.Position.Y - pola && y < opseg.Position.Y + pola)
            {
                go.SetActive(false);
                go.Name = Uhvaceno;
                uhvaceno++;
            }
        }
        if (uhvaceno == 0) return;
        Zvuk(SkriptaZvuciNoviDizajn.EggCollect);
        // eggs landing in the same frame make one catch
        brojacUhvacenihJaja++;
        UhvatioJednoJaje();
        if (Array.IndexOf(resetPenala, brojacUhvacenihJaja) >= 0)
        {
            brojacIspustenih = 0;
            podesiPenale();
        }
        Pisi(brojUhvacenihJajaTXT, brojacUhvacenihJaja);
    }

    /// <summary>The keys for the four chutes: Q, A, P, L straight to a chute; the arrows move
    /// from the chute the pet faces (left and right change the side, up and down the height).
    /// -1 when no such key went down this frame.</summary>
    public static int TrakaSaTastature(int trenutna)
    {
        if (Input.GetKeyDown(KeyCode.Q)) return 0;
        if (Input.GetKeyDown(KeyCode.A)) return 1;
        if (Input.GetKeyDown(KeyCode.P)) return 2;
        if (Input.GetKeyDown(KeyCode.L)) return 3;
        // Splits the lane into height and side, so an arrow changes one and keeps the other: from
        // lane 3, left gives 1 and up gives 2.
        bool dole = trenutna is 1 or 3, levo = trenutna is 0 or 1;
        if (Input.GetKeyDown(KeyCode.LeftArrow)) return dole ? 1 : 0;
        if (Input.GetKeyDown(KeyCode.RightArrow)) return dole ? 3 : 2;
        if (Input.GetKeyDown(KeyCode.UpArrow)) return levo ? 0 : 2;
        if (Input.GetKeyDown(KeyCode.DownArrow)) return levo ? 1 : 3;
        return -1;
    }

    private void Unos()
    {
        // Ignores a back key that SkriptaZaPauzu already took this frame, so that one press does
        // not act twice.
        bool nazad = Input.BackKeyReleased && SkriptaZaPauzu.NazadUzetUFrejmu != Time.FrameCount;
        if (nazad && !Pokazan(tablaGameOver) && !Pokazan(holderPauza) && !Pokazan(leader_board_meni) && !Pokazan(exit_menu))
            podigniPauzu();

        // Read after the back key, so a pause panel raised just above already blocks the lane
        // controls in this frame.
        bool meni = Pokazan(holderPauza) || Pokazan(tablaGameOver) || Pokazan(leader_board_meni) || Pokazan(exit_menu);
        if (!meni && !krajIgre)
        {
            int t = TrakaSaTastature(pozicijaVuka);
            if (t >= 0) podesiPozicijuVuka(t);
        }

        if (Input.GetMouseButtonDown(0))
        {
            var ime = ArkadaScena.ImeNaZraku(cam, Input.MousePosition);
            for (int i = 0; i < 4; i++)
                if (dugmad[i] is not null && ime == dugmad[i]!.Name && !meni)
                {
                    podesiPozicijuVuka(i);
                    ArkadaScena.Pritisnut(dugmad[i], true);
                    pom = ime;
                }
            if (dugmePauza is not null && ime == dugmePauza.Name) AnimacijaDugmeta(ime, 0);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var ime = ArkadaScena.ImeNaZraku(cam, Input.MousePosition);
            // Pauses only when press and release are on the same button. Any other release just
            // raises the button named in pom.
            if (dugmePauza is not null && ime == dugmePauza.Name && pom == ime && !meni)
            {
                Zvuk(SkriptaZvuciNoviDizajn.ButtonClick);
                AnimacijaDugmeta(ime, 1);
                podigniPauzu();
            }
            else AnimacijaDugmeta(pom, 1);
            pom = "";
        }
    }

    public void AnimacijaDugmeta(string arg, int on)
    {
        // on is 0 for a press and anything else for a release. Only a press stores arg; a release
        // works on the name already in pom.
        if (on == 0) pom = arg;
        if (pom.Length > 0) ArkadaScena.Pritisnut(GameObject.Find(pom), on == 0);
    }

    // ---- coins, misses, the end ----

    /// <summary>The coins for the score just reached.</summary>
    public static int NovciciZa(int skor) => skor switch
    {
        3 or 6 or 9 => 1,
        12 or 16 or 20 => 2,
        25 or 30 => 3,
        35 or 40 or 45 => 4,
        51 => 5,
        >= 54 when skor % 6 == 0 => 5,
        _ => 0,
    };

    public void UhvatioJednoJaje()
    {
        // Needs the count already raised by Update. As it grows by one per catch, no paying score
        // is jumped over: 60 pays 5, 61 pays nothing.
        brojSkupljenihCoina += NovciciZa(brojacUhvacenihJaja);
        Pisi(brojCoinaText, brojSkupljenihCoina);
        Pisi(finalBrojCoinaText, brojSkupljenihCoina);
    }

    public void podesiPenale()
    {
        // Clears all markers first, then lights those for the total: the cp objects stand for
        // whole misses, the pp objects for a half. At 1.5, cp0 and pp1 are lit.
        foreach (var p in new[] { pp0, cp0, pp1, cp1, pp2, cp2 }) p?.SetActive(false);
        float m = brojacIspustenih;
        if (m >= 3) { cp0?.SetActive(true); cp1?.SetActive(true); cp2?.SetActive(true); }
        else if (m >= 2.5f) { cp0?.SetActive(true); cp1?.SetActive(true); pp2?.SetActive(true); }
        else if (m >= 2) { cp0?.SetActive(true); cp1?.SetActive(true); }
        else if (m >= 1.5f) { cp0?.SetActive(true); pp1?.SetActive(true); }
        else if (m >= 1) cp0?.SetActive(true);
        else if (m >= 0.5f) pp0?.SetActive(true);
    }

    /// <summary>A broken egg reported by its egg: {the broken egg, the delay}.</summary>
    public void DeaktivirajObjekat(object[] argumenti) => StartCoroutine(Razbijeno(argumenti));

    private IEnumerator Razbijeno(object[] argumenti)
    {
        var slomljeno = argumenti.Length > 0 ? argumenti[0] as GameObject : null;
        // A missing delay, or one that is not a boxed float (an int, for instance), falls back to
        // 0.5 s.
        float cekaj = argumenti.Length > 1 && argumenti[1] is float f ? f : 0.5f;
        Zvuk(SkriptaZvuciNoviDizajn.EggBrake);
        bool pile = false;
        // Judged before the wait, so what counts is whether the bunny was out when the egg broke,
        // even if it leaves during the delay.
        if (daLiJeZecAktivan) { brojacIspustenih += 0.5f; pile = true; }
        else brojacIspustenih += 1;
        podesiPenale();
        bool dosta = brojacIspustenih >= brojPropustenihJajaPreKraja;
        if (dosta)
        {
            // Set at once, not after the delay, so lane keys and new pauses are already refused
            // while the last egg lies broken.
            krajIgre = true;
            if (RoditeljJaja) SetActiveRecursively(RoditeljJaja!, false);
        }
        yield return new WaitForSeconds(cekaj);
        // Read before the object is destroyed, because the chick starts from this spot.
        var mesto = slomljeno?.Transform.Position ?? Vector3.Zero;
        if (slomljeno is not null)
        {
            slomljeno.SetActive(false);
            Destroy(slomljeno);
        }
        if (dosta)
        {
            if (krajPokrenut) yield break;
            krajPokrenut = true;
            GameOver();
        }
        else if (pile && NapraviPile is not null)
        {
            var p = NapraviPile();
            pilistorci.Add(p);
            p.GetComponent<PileTrci>()?.Pokreni(brzinaAnimacijePilistorca);
            // Takes x and y from the broken egg but keeps the chick's own z. On the right half (x
            // above 0) it is turned half round the vertical axis to face the other way.
            p.Transform.Position = new Vector3(mesto.X, mesto.Y, p.Transform.Position.Z);
            if (mesto.X > 0) p.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            p.SetActive(true);
            Zvuk(SkriptaZvuciNoviDizajn.PilistoracSound);
        }
    }

    /// <summary>
    /// Has no guard of its own against a second call, which would pay the coins again; Razbijeno
    /// checks krajPokrenut first.
    /// </summary>
    public void GameOver()
    {
        Dobitak.Isplati(brojSkupljenihCoina);
        HUD?.SetActive(false);
        foreach (var p in pilistorci) p.SetActive(false);
        Zvuk(SkriptaZvuciNoviDizajn.GameOverPoruka);
        tablaGameOver?.SetActive(true);
        int najbolji = Store.GetInt(KljucNajbolji, 0);
        // An equal score writes nothing. From here on najbolji is the higher of the stored best
        // and this round, and that value, not the round's score, goes to Komunikacija.
        if (brojacUhvacenihJaja > najbolji)
        {
            Store.SetInt(KljucNajbolji, brojacUhvacenihJaja);
            Debug.Log("posalji score za eggs");
            najbolji = brojacUhvacenihJaja;
        }
        GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.ScoreZaWolfAndEggs), najbolji);
        Pisi(scoreBrojText, brojacUhvacenihJaja);
        Pisi(highscoreBrojText, najbolji);
        Pisi(finalBrojCoinaText, brojSkupljenihCoina);
        kom?.LogujFBDogadjajSaParametrom("OsvojioNovcice:CollectEggs ", brojSkupljenihCoina);
        StartCoroutine(sacekajKraj());
    }

    public IEnumerator sacekajKraj()
    {
        yield return new WaitForSeconds(1);
        zvuciObjekat?.SetActive(false);
    }

    /// <summary>
    /// Repeats for the whole round: with the defaults the bunny is out from 15 to 20 s, then from
    /// 35 to 40 s. The flag changes together with the object, as Razbijeno uses the flag to price a
    /// miss.
    /// </summary>
    public IEnumerator pokreniPaljenjeZeca(float vreme)
    {
        while (true)
        {
            yield return new WaitForSeconds(vreme);
            Zvuk(SkriptaZvuciNoviDizajn.ZecZaPojavljivanje);
            Zec?.SetActive(true);
            daLiJeZecAktivan = true;
            yield return new WaitForSeconds(TrajanjeZeca);
            Zec?.SetActive(false);
            daLiJeZecAktivan = false;
        }
    }

    public IEnumerator pustajKokoskuPonekada()
    {
        while (true)
        {
            // Gives a wait of 10 up to 25 seconds, drawn anew each time.
            yield return new WaitForSeconds(10 + (float)slucaj.NextDouble() * 15);
            Zvuk(SkriptaZvuciNoviDizajn.KokosPonekad);
        }
    }

    /// <summary>
    /// Changes the active flag of every descendant too, so switching the root back on alone would
    /// not bring the children back. The child list is copied before the walk.
    /// </summary>
    public static void SetActiveRecursively(GameObject rootObject, bool active)
    {
        rootObject.SetActive(active);
        foreach (var d in rootObject.Transform.Children.ToArray()) SetActiveRecursively(d.GameObject, active);
    }

    public void Restartuj() => ArkadaScena.Ponovo();
    public void unistiObjekat(GameObject go) { go.SetActive(false); Destroy(go); }

    /// <summary>Moves a scene object to the x given, keeping its y and z.</summary>
    public static void SetTransformX(GameObject go, float x)
    {
        var p = go.Transform.Position;
        go.Transform.Position = new Vector3(x, p.Y, p.Z);
    }
    public void IdinaPrvuScenu() { }
    public void pokreniPilistorca() { }
}
