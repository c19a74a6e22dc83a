/*
 * Plays the LCD look's egg game, from its start screen to game over, together with its sounds, its
 * menus and the design chooser. InicijalniStart sets two coroutines going: one launches pooled
 * eggs wave after wave, the other switches Zec on and off. A launched egg carries its lane, 0 to
 * 3, in its object name and has the controller light the lane's segments as it moves down. At the
 * end of the chute the controller's LateUpdate gets one chance to catch it; otherwise the egg's
 * next Update breaks it and reports a miss. Enough misses stop the time scale and store the best
 * score.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Eggs;

/// <summary>
/// The collect-eggs game in its LCD look (on "OrtografskaKamera"): every chute has five fixed egg
/// segments that light one after another, the pet stands left or right with its basket up or
/// down, misses show as chick icons. It starts from its start screen's play button, pays no
/// coins and keeps a best score of its own.
/// </summary>
public class GlavnaSkriptaStariDizajn : JajaKontrola
{
    public const string KljucNajbolji = "TrenutniHighScoreStariDizajn", KljucIgra = "pustiponovo";
    public const float TrajanjeZeca = 10f, KorakPileta = 0.5f;
    /// <summary>
    /// Eggs to launch in each wave, indexed by wave. PauzeTalasa is read with the same index, so it
    /// needs at least as many entries, or the launch loop would run past its end.
    /// </summary>
    public static readonly int[] TezineTalasa = { 5, 5, 5, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10, 10 };
    /// <summary>The pause after each egg, by wave; wave 9 lingers a little longer than wave 8.</summary>
    public static readonly float[] PauzeTalasa = { 2.5f, 2.15f, 1.8f, 1.6f, 1.5f, 1.35f, 1.25f, 1.2f, 1.23f, 1.21f, 1.19f, 1.17f, 1.15f, 1.13f, 1.11f, 1.09f, 1.07f, 1.05f, 1.03f, 1.0f };
    /// <summary>
    /// Kept in ascending order of score, because Delilac takes the first row whose score lies above
    /// the current one. The divisors stay above 1000000 so that the random speed change in
    /// PustiJaje stays under 1; a smaller one could bring an egg's speed to zero or below, and it
    /// would not reach the end.
    /// </summary>
    private static readonly (int Skor, int Delilac)[] Delioci =
    {
        (10, 2500000), (20, 2300000), (50, 2100000), (100, 1800000), (200, 1600000), (300, 1500000), (400, 1400000),
        (500, 1300000), (600, 1200000), (700, 1150000), (800, 1100000), (900, 1050000),
    };

    public float brzinaAnimacijePustanja = 0.5f;
    public int maksimalanBrojTalasa = 20;
    /// <summary>
    /// Compared with a count that grows by whole or half misses, which is why both are floats.
    /// </summary>
    public float brojPropustenihJajaPreKraja = 3;
    public float vremeZaPaljenjeZeca = 15;
    /// <summary>
    /// Scores at which the misses are wiped. LateUpdate looks for an exact match, so each value has
    /// to be reached in steps of one.
    /// </summary>
    public int[] resetPenala = { 200, 500 };

    public int brojTrenutnogTalasa;
    public int pozicijaKorpe;
    public int brojacUhvacenihJaja;
    public float brojacIspustenih;
    public bool daLiJeZecAktivan;
    /// <summary>
    /// The egg pool, used as a ring: PustiJaje takes an egg from the front and puts it at the back
    /// at once, so the queue keeps its size however the egg ends.
    /// </summary>
    public Queue<GameObject> redJaja = new();
    public int brojLansiranih;
    public float pozicijaZaHvatanjeJajetaGornjeg = 3.5f, pozicijaZaHvatanjeJajetaDonjeg = -20.5f;
    public Vector2 yGraniceZaLomljenjeJaja;
    /// <summary>
    /// Launch points, indexed by lane; lanes 0 and 1 count as left, 2 and 3 as right.
    /// </summary>
    public Vector3[] pocetneTacke = new Vector3[4];
    /// <summary>The camera's size as the scene made it; a screen 3:2 or wider sees 0.89 of it and the cards shrink to match.</summary>
    public float velicinaKamere;
    public bool smanjiInterfejsEkrane;

    public Camera? cam;
    public GameObject? vuk_levo, vuk_desno, ruka_lg, ruka_ld, ruka_dg, ruka_dd;
    /// <summary>
    /// Segments as [lane][position], with position 0 at the launch end and 4 at the basket end. A
    /// segment's object name holds the number of eggs now on it, so renaming these objects breaks
    /// the lighting.
    /// </summary>
    public GameObject?[][] crnoBelaJaja = { new GameObject?[5], new GameObject?[5], new GameObject?[5], new GameObject?[5] };
    public GameObject?[] crnoBelaJajaLG { get => crnoBelaJaja[0]; set => crnoBelaJaja[0] = value; }
    public GameObject?[] crnoBelaJajaLD { get => crnoBelaJaja[1]; set => crnoBelaJaja[1] = value; }
    public GameObject?[] crnoBelaJajaDG { get => crnoBelaJaja[2]; set => crnoBelaJaja[2] = value; }
    public GameObject?[] crnoBelaJajaDD { get => crnoBelaJaja[3]; set => crnoBelaJaja[3] = value; }
    public TextRenderer? brojUhvacenihJajaTXT, brojIspustenihJajaTXT, scoreBrojText, highscoreBrojText;
    public GameObject?[] penalPilici = new GameObject?[3];
    public bool[] piliciTrepcu = new bool[3];
    public GameObject? levoJajePolomljeno, desnoJajePolomljeno, PilistorciLevo, PilistorciDesno;
    public GameObject? kontrolnoDugmeIgraA, kontrolnoDugmeIgraB, kontrolnoDugmePauza, kontrolnoDugmeScores, nastavi;
    public GameObject? InicijalniStartRoditeljGO;
    public GameObject? Zec, RoditeljJaja;
    public GameObject? tablaGameOver, holderPauza, leader_board_meni, dugme_A_B_meni, exit_menu;
    public Func<Transform, GameObject>? NapraviJaje;
    public Random slucaj = new();

    private bool krajPokrenut;
    private SkriptaZapritiskanjeDugmica? pritiskanje;

    /// <summary>The pressed looks of the four chute buttons, game A, game B, pause and scores.</summary>
    private SkriptaZapritiskanjeDugmica Pritiskanje
    {
        get
        {
            if (pritiskanje is null)
            {
                // Built on first use and kept. The button list is copied here, so the button
                // fields must be set before the first press; a button assigned later would not
                // show as pressed.
                pritiskanje = GetComponent<SkriptaZapritiskanjeDugmica>() ?? GameObject.AddComponent<SkriptaZapritiskanjeDugmica>();
                pritiskanje.dugmici = dugmad.Concat(new[] { kontrolnoDugmeIgraA, kontrolnoDugmeIgraB, kontrolnoDugmePauza, kontrolnoDugmeScores }).ToArray();
            }
            return pritiskanje;
        }
    }
    private string pritisnuto = "";


    private static bool Pokazan(GameObject? go) => go is not null && go.ActiveSelf;
    /// <summary>
    /// Messages go by method name, so the text must equal the name of a method on the sound object.
    /// Without that object the call does nothing.
    /// </summary>
    private void Zvuk(string poruka) => GameObject.Find(SkriptaZvuci.ImeObjekta)?.SendMessage(poruka);

    protected override void Start()
    {
        krajIgre = false;
        daLiJeZecAktivan = false;
        // The time scale outlives a scene load, and both game over and the A/B question can leave
        // it at 0, so a fresh scene has to set it running again.
        Time.TimeScale = 1;
        // X is the height eggs in lanes 0 and 2 take over, Y the one for lanes 1 and 3.
        yGraniceZaLomljenjeJaja = new(pozicijaZaHvatanjeJajetaGornjeg, pozicijaZaHvatanjeJajetaDonjeg);
        PrilagodiEkranu();
        // Segments start dark with a count of "0", the state PaliCrnoBelaJaja counts up from.
        foreach (var niz in crnoBelaJaja)
            foreach (var s in niz)
                if (s is not null) { s.Name = "0"; s.SetActive(false); }
        if (RoditeljJaja is not null && NapraviJaje is not null)
            for (int i = 0; i < 50; i++)
            {
                var j = NapraviJaje(RoditeljJaja.Transform);
                j.SetActive(false);
                redJaja.Enqueue(j);
            }
        podesiVuka(0);
        podesiPenale();
    }

    private void PrilagodiEkranu()
    {
        if (cam is null) return;
        velicinaKamere = cam.OrthographicSize;
        // The cast keeps the division from being a whole-number one. For example, 1920 by 1080
        // gives 1.78 and shrinks the view, while 1024 by 768 gives 1.33 and leaves it as it is.
        smanjiInterfejsEkrane = (float)Screen.Width / Screen.Height >= 1.5f;
        if (!smanjiInterfejsEkrane) return;
        cam.OrthographicSize = velicinaKamere * 0.89f;
        foreach (var d in new[] { holderPauza, tablaGameOver, leader_board_meni, exit_menu, dugme_A_B_meni })
            if (d is not null) d.Transform.LocalScale *= new Vector3(0.89f, 0.89f, 1);
    }

    /// <summary>
    /// Reached through SendMessage from SkriptaZaKomunikaciju.DaLiJeUlaz, which passes true for the
    /// first entry since the program started. Later entries skip the start screen and go straight
    /// into play.
    /// </summary>
    public void podesiStanjeOldDesign(bool jeLiPrviPut)
    {
        if (jeLiPrviPut) InicijalniStartRoditeljGO?.SetActive(true);
        else InicijalniStart();
    }

    /// <summary>
    /// Starts play, either from the start screen or directly from podesiStanjeOldDesign. Every call
    /// adds another launching coroutine and another Zec coroutine without stopping earlier ones, so
    /// it is meant to run once per scene load.
    /// </summary>
    public void InicijalniStart()
    {
        InicijalniStartRoditeljGO?.SetActive(false);
        Time.TimeScale = 1;
        if (brojUhvacenihJajaTXT) brojUhvacenihJajaTXT!.Text = "0";
        brojTrenutnogTalasa = 0;
        podesiVuka(0);
        StartCoroutine(Generator());
        StartCoroutine(Zeka());
    }

    private IEnumerator Generator()
    {
        yield return new WaitForSeconds(1);
        generisiTalas(0);
    }

    /// <summary>
    /// With the default values Zec shows from second 15 to 25, then from 40 to 50, and so on.
    /// Razbijeno reads the flag at the moment an egg breaks, so what counts is the state then and
    /// not at launch.
    /// </summary>
    private IEnumerator Zeka()
    {
        while (true)
        {
            yield return new WaitForSeconds(vremeZaPaljenjeZeca);
            Zec?.SetActive(true);
            daLiJeZecAktivan = true;
            yield return new WaitForSeconds(TrajanjeZeca);
            Zec?.SetActive(false);
            daLiJeZecAktivan = false;
        }
    }

    public void generisiTalas(int brojTalasa)
    {
        // Waves past the last one repeat it: with 20 waves, a request for wave 20 gives index 19
        // again, so the game goes on until the misses end it.
        int w = Math.Min(brojTalasa, Math.Min(maksimalanBrojTalasa, TezineTalasa.Length) - 1);
        brojTrenutnogTalasa = w;
        Array.Clear(pusteno);
        int t = TezineTalasa[w], suma = 0;
        for (int i = 0; i < 3; i++)
        {
            int lo = -(t / 10), hi = t / 10;
            // Shares the wave among the lanes. For 10 eggs each of the first three lanes gets 2 or
            // 3, since the upper bound of Next is exclusive, and lane 3 takes the remaining 1 to
            // 4. For 5 eggs the first three get 2 each and lane 3 ends at -1, which means no egg
            // there; the 6 places still cover the 5 eggs.
            kvote[i] = t / 5 + 1 + (lo == hi ? lo : slucaj.Next(lo, hi));
            suma += kvote[i];
        }
        kvote[3] = t - suma;
        StartCoroutine(PustiJaje(0));
    }

    /// <summary>The speed divisor for the score reached so far.</summary>
    public static int Delilac(int skor)
    {
        // A score equal to a row's limit belongs to the next row: 9 gives 2500000, 10 gives
        // 2300000.
        foreach (var (s, d) in Delioci) if (skor < s) return d;
        return 1030000;
    }

    /// <summary>
    /// Launches the eggs of one wave, with c counting those done, then starts the next wave and
    /// ends. A redraw for a full lane loops without yielding, so the open quotas must add up to at
    /// least the wave's size; if they fell short, the loop would hang the frame.
    /// </summary>
    private IEnumerator PustiJaje(int c)
    {
        while (true)
        {
            // A share by which the speed may go up or down, wider as the score grows. At score 0
            // it is at most 0.4, so with the base of 0.5 speeds run from 0.3 to 0.7; from 900 on
            // it is about 0.97, giving roughly 0.015 to 0.985.
            float k = slucaj.Next(-1000000, 1000000) / (float)Delilac(brojacUhvacenihJaja);
            if (c >= TezineTalasa[brojTrenutnogTalasa]) { generisiTalas(brojTrenutnogTalasa + 1); yield break; }
            int izvuceno = slucaj.Next(0, 1000000);
            int traka = izvuceno < 250000 ? 0 : izvuceno < 500000 ? 1 : izvuceno < 750000 ? 2 : 3;
            // a lane that has laid its quota: draw again, speed included
            if (pusteno[traka] >= kvote[traka]) continue;
            yield return new WaitForSeconds(0.1f);
            if (redJaja.Count > 0)
            {
                var jaje = redJaja.Dequeue();
                var p = pocetneTacke[traka];
                jaje.Transform.Position = p;
                // The name has to be set before Pusti, which reads the lane from it to choose the
                // egg's path.
                jaje.Name = traka.ToString(CultureInfo.InvariantCulture);
                jaje.SetActive(true);
                jaje.GetComponent<JajeSkriptaStariDizajn>()?.Pusti(brzinaAnimacijePustanja * (1 + k));
                redJaja.Enqueue(jaje);
                brojLansiranih++;
            }
            // Counted even when the pool had no egg to give, so that the wave still comes to its
            // end.
            pusteno[traka]++;
            c++;
            yield return new WaitForSeconds(PauzeTalasa[brojTrenutnogTalasa]);
        }
    }

    // ---- segments ----

    public void PaliCrnoBelaJaja(int[] argumenti)
    {
        // Takes a pair of lane and position; anything outside the 4 lanes and 5 positions is
        // ignored.
        int traka = argumenti[0], p = argumenti[1];
        if (traka > 3 || traka < 0 || p < 0 || p > 4) return;
        var niz = crnoBelaJaja[traka];
        if (p >= 1 && niz[p - 1] is { } pre)
        {
            // The egg leaves the segment behind it, which goes dark only when no other egg is on
            // it. With two eggs on one segment its name is "2"; the first to move on makes it "1"
            // and it stays lit, the second switches it off.
            int n = Broj(pre);
            if (n <= 1) { pre.SetActive(false); pre.Name = "0"; }
            else pre.Name = (n - 1).ToString(CultureInfo.InvariantCulture);
        }
        if (niz[p] is { } seg)
        {
            seg.SetActive(true);
            seg.Name = (Broj(seg) + 1).ToString(CultureInfo.InvariantCulture);
        }
        Zvuk(SkriptaZvuci.Move[traka]);
    }

    private static int Broj(GameObject go) => int.TryParse(go.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>
    /// Clears the last segment of a lane when an egg is caught or breaks there. No later step does
    /// it, because PaliCrnoBelaJaja clears a segment only when an egg moves on to the next one.
    /// </summary>
    public void ugasiZadnjeJajeIzNizaDiskretnih(int kojiNiz)
    {
        if (kojiNiz is < 0 or > 3 || crnoBelaJaja[kojiNiz][4] is not { } seg) return;
        seg.SetActive(false);
        seg.Name = "0";
    }

    // ---- catching: after every egg has moved this frame, so an egg that reached its chute's end is
    // caught in that frame, whatever height its last step landed on ----

    protected override void LateUpdate()
    {
        // Game over switches this parent off, and that also ends catching.
        if (RoditeljJaja is null || !RoditeljJaja.ActiveSelf) return;
        int uhvaceno = 0;
        foreach (var d in RoditeljJaja.Transform.Children.ToArray())
        {
            var go = d.GameObject;
            if (!go.ActiveSelf || go.Name != pozicijaKorpe.ToString(CultureInfo.InvariantCulture)) continue;
            var jaje = go.GetComponent<JajeSkriptaStariDizajn>();
            // naKraju is set in the egg's Update and the egg breaks in its next one, so this is
            // the single check it gets. A basket moved during the Update of the same frame still
            // counts.
            if (jaje is null || !jaje.naKraju) continue;
            go.SetActive(false);
            go.Name = GlavnaSkripta.Uhvaceno;
            ugasiZadnjeJajeIzNizaDiskretnih(pozicijaKorpe);
            uhvaceno++;
        }
        if (uhvaceno == 0) return;
        // Counted one at a time so that a reset score is not jumped over: two eggs caught at 199
        // pass through 200 and still wipe the misses.
        for (int i = 0; i < uhvaceno; i++)
        {
            brojacUhvacenihJaja++;
            if (Array.IndexOf(resetPenala, brojacUhvacenihJaja) >= 0)
            {
                brojacIspustenih = 0;
                podesiPenale();
                Invoke(nameof(ZvukReset), 0.3f);
            }
        }
        if (brojUhvacenihJajaTXT) brojUhvacenihJajaTXT!.Text = brojacUhvacenihJaja.ToString(CultureInfo.InvariantCulture);
        Zvuk(SkriptaZvuci.UhvacenoJaje);
    }

    public void ZvukReset() => Zvuk(SkriptaZvuci.Reset);

    // ---- misses ----

    public void PrikaziRazbijenoJaje(object[] argumenti) => StartCoroutine(Razbijeno(argumenti));

    /// <summary>
    /// Expects the seconds to show the broken egg, as a float, and the lane name as a string; a
    /// missing or differently typed value falls back to 0.5 and "0". It runs on the controller
    /// because the egg switches itself off right after sending the message.
    /// </summary>
    private IEnumerator Razbijeno(object[] argumenti)
    {
        float cekaj = argumenti.Length > 0 && argumenti[0] is float f ? f : 0.5f;
        string traka = argumenti.Length > 1 ? argumenti[1] as string ?? "0" : "0";
        bool levo = traka is "0" or "1";
        Zvuk(SkriptaZvuci.RazbijenoJaje);
        if (daLiJeZecAktivan)
        {
            // A break while Zec is shown costs half a miss and sends the chicks running on that
            // side. With a limit of 3, a count of 2.5 plus such a half already ends the game.
            brojacIspustenih += 0.5f;
            StartCoroutine(PileTrci(levo ? PilistorciLevo : PilistorciDesno));
        }
        else brojacIspustenih += 1;
        podesiPenale();
        bool dosta = brojacIspustenih >= brojPropustenihJajaPreKraja;
        if (dosta)
        {
            // Set before the wait below, so that during it the basket no longer answers and
            // further breaking eggs report nothing.
            krajIgre = true;
            if (RoditeljJaja) GlavnaSkripta.SetActiveRecursively(RoditeljJaja!, false);
            PilistorciLevo?.SetActive(false);
            PilistorciDesno?.SetActive(false);
            foreach (var niz in crnoBelaJaja) foreach (var s in niz) s?.SetActive(false);
        }
        var slomljeno = levo ? levoJajePolomljeno : desnoJajePolomljeno;
        slomljeno?.SetActive(true);
        yield return new WaitForSeconds(cekaj);
        slomljeno?.SetActive(false);
        // Several breaks can be waiting here at once. The first to finish ends the game, and the
        // flag keeps the others from doing it again.
        if (dosta && !krajPokrenut)
        {
            krajPokrenut = true;
            KrajIgreLcd();
        }
    }

    /// <summary>
    /// Shows the first four children of the set one after another, 0.5 seconds each, so a full run
    /// takes 2 seconds.
    /// </summary>
    private static IEnumerator PileTrci(GameObject? set)
    {
        if (set is null) yield break;
        set.SetActive(true);
        for (int i = 0; i < 4 && i < set.Transform.ChildCount; i++)
        {
            if (i > 0) set.Transform.GetChild(i - 1).GameObject.SetActive(false);
            set.Transform.GetChild(i).GameObject.SetActive(true);
            yield return new WaitForSeconds(KorakPileta);
        }
        if (set.Transform.ChildCount >= 4) set.Transform.GetChild(3).GameObject.SetActive(false);
    }

    /// <summary>
    /// Redraws the miss count from scratch, which lets the same method serve a new miss and a wipe.
    /// A count of 1.5 shows icon 0 steadily and icon 1 with its piliciTrepcu flag set; 3 or more
    /// shows all three without a flag.
    /// </summary>
    public void podesiPenale()
    {
        if (brojIspustenihJajaTXT) brojIspustenihJajaTXT!.Text = brojacIspustenih.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < 3; i++)
        {
            piliciTrepcu[i] = false;
            penalPilici[i]?.SetActive(false);
        }
        float m = brojacIspustenih;
        int celih = Math.Min(3, (int)MathF.Floor(m));
        for (int i = 0; i < celih; i++) penalPilici[i]?.SetActive(true);
        if (celih < 3 && m - celih >= 0.5f)
        {
            penalPilici[celih]?.SetActive(true);
            piliciTrepcu[celih] = true;
        }
    }

    private void KrajIgreLcd()
    {
        Zvuk(SkriptaZvuci.GameOver);
        Time.TimeScale = 0;
        tablaGameOver?.SetActive(true);
        int najbolji = Store.GetInt(KljucNajbolji, 0);
        // The best score is written before the message to the hub goes out, because
        // GameCenterPosaljiSkor reads it back from the store. An equal score writes nothing.
        if (brojacUhvacenihJaja > najbolji)
        {
            najbolji = brojacUhvacenihJaja;
            Store.SetInt(KljucNajbolji, najbolji);
        }
        if (scoreBrojText) scoreBrojText!.Text = brojacUhvacenihJaja.ToString(CultureInfo.InvariantCulture);
        if (highscoreBrojText) highscoreBrojText!.Text = najbolji.ToString(CultureInfo.InvariantCulture);
        GameObject.Find(SkriptaZaKomunikaciju.ImeHaba)?.SendMessage(nameof(SkriptaZaKomunikaciju.GameCenterPosaljiSkor));
    }

    // ---- the catcher, pause, controls ----

    public void podesiVuka(int pozicija)
    {
        // LateUpdate compares this number with the egg names, so it decides what is caught; the
        // rest only changes the picture. Positions 0 and 1 show the left body, 2 and 3 the right
        // one, each with its own arm. Any other number shows no figure and matches no lane.
        pozicijaKorpe = pozicija;
        foreach (var g in new[] { vuk_levo, vuk_desno, ruka_lg, ruka_ld, ruka_dg, ruka_dd }) g?.SetActive(false);
        (pozicija < 2 ? vuk_levo : vuk_desno)?.SetActive(pozicija is >= 0 and < 4);
        (pozicija switch { 0 => ruka_lg, 1 => ruka_ld, 2 => ruka_dg, 3 => ruka_dd, _ => null })?.SetActive(true);
    }

    public override void podigniPauzu()
    {
        if (Pokazan(InicijalniStartRoditeljGO)) return;
        holderPauza?.SetActive(true);
    }

    public void podigniPauzuIzKomunikacije()
    {
        if (!krajIgre && !Pokazan(leader_board_meni) && !Pokazan(dugme_A_B_meni)) podigniPauzu();
    }

    public override void podigniLogInDijalogZaGoogleSignIn() => leader_board_meni?.SetActive(true);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !krajIgre && !Pokazan(leader_board_meni) && !Pokazan(InicijalniStartRoditeljGO) && !Pokazan(dugme_A_B_meni)) podigniPauzu();
    }

    /// <summary>
    /// True while any of the five cards is open, which blocks the controls under it. The start
    /// screen is not among them, so callers check it separately.
    /// </summary>
    private bool Meni => Pokazan(tablaGameOver) || Pokazan(holderPauza) || Pokazan(leader_board_meni) || Pokazan(dugme_A_B_meni) || Pokazan(exit_menu);

    protected override void Update()
    {
        bool start = Pokazan(InicijalniStartRoditeljGO);
        // A back press that the pause card has already used in this frame must not open the exit
        // card as well.
        if (Input.BackKeyReleased && SkriptaZaPauzu.NazadUzetUFrejmu != Time.FrameCount && !Meni) exit_menu?.SetActive(true);
        if (!Meni && !start && !krajIgre)
        {
            int t = GlavnaSkripta.TrakaSaTastature(pozicijaKorpe);
            if (t >= 0) podesiVuka(t);
        }
        if (start && !Meni && (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space))) InicijalniStart();
        if (Input.GetMouseButtonDown(0))
        {
            // Noted even when a card is open, so that the release is compared with this press and
            // not with an older one.
            pritisnuto = ArkadaScena.ImeNaZraku(cam, Input.MousePosition);
            if (Meni) return;
            Pritiskanje.Pritisni(pritisnuto);
            // Chutes answer on the press itself, for speed of play; the other buttons wait for the
            // release in Dugme.
            for (int i = 0; i < 4; i++)
                if (!start && dugmad[i] is not null && pritisnuto == dugmad[i]!.Name) podesiVuka(i);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var ime = ArkadaScena.ImeNaZraku(cam, Input.MousePosition);
            Pritiskanje.Pusti();
            // A button works only if press and release hit the same object, so sliding off cancels
            // it. The pressed looks are dropped before this check and so do not stick.
            if (ime != pritisnuto || Meni) return;
            Dugme(ime, start);
        }
    }

    /// <summary>
    /// Runs a released button, found by object name. While the start screen shows, game A and pause
    /// do nothing, but game B and scores still answer.
    /// </summary>
    private void Dugme(string ime, bool start)
    {
        if (nastavi is not null && ime == nastavi.Name) { Zvuk(SkriptaZvuci.ButtonClick); Time.TimeScale = 1; }
        else if (kontrolnoDugmeIgraA is not null && ime == kontrolnoDugmeIgraA.Name && !start) IgraAB(0);
        else if (kontrolnoDugmeIgraB is not null && ime == kontrolnoDugmeIgraB.Name) IgraAB(1);
        else if (kontrolnoDugmePauza is not null && ime == kontrolnoDugmePauza.Name && !start) { Zvuk(SkriptaZvuci.ButtonClick); podigniPauzu(); }
        else if (kontrolnoDugmeScores is not null && ime == kontrolnoDugmeScores.Name)
        {
            Zvuk(SkriptaZvuci.ButtonClick);
            // Signed-in players get the leaderboard, with the pause card raised first when a game
            // is under way; others get the sign-in card.
            if (GPlayPrijavljen()) { if (!start) podigniPauzu(); PokaziLeaderboardLcd(); }
            else leader_board_meni?.SetActive(true);
        }
    }

    private static bool GPlayPrijavljen() => services.GPlaySkripta.instance?.JelLogovan() ?? false;
    private static void PokaziLeaderboardLcd() => PokaziLeaderboard();

    private void IgraAB(int igra)
    {
        // Keeps the chosen game, 0 for A and 1 for B, in the store so that it outlasts the scene
        // reload a yes leads to.
        Store.SetInt(KljucIgra, igra);
        Zvuk(SkriptaZvuci.ButtonClick);
        dugme_A_B_meni?.SetActive(true);
    }

    public void Restartuj() => ArkadaScena.Ponovo();
    public void IdinaPrvuScenu() => SceneManager.LoadScene(EggsDizajn.BuildIndex);
}

/// <summary>The LCD look's pressed looks: a press on one of its buttons shows that button pressed,
/// any release shows them all standing again.</summary>
public sealed class SkriptaZapritiskanjeDugmica : Behaviour
{
    public GameObject?[] dugmici = Array.Empty<GameObject?>();

    public void Pritisni(string ime)
    {
        foreach (var d in dugmici)
            if (d is not null && ime.Length > 0 && d.Name == ime) ArkadaScena.Pritisnut(d, true);
    }

    public void Pusti()
    {
        foreach (var d in dugmici) ArkadaScena.Pritisnut(d, false);
    }
}

/// <summary>An LCD egg: it steps down its chute's five segments (on game time, at its speed),
/// lighting each as it comes to it; at the end it waits one frame for the basket, then breaks.</summary>
public sealed class JajeSkriptaStariDizajn : Behaviour
{
    /// <summary>Seconds down the whole chute at speed 1.</summary>
    public const float Trajanje = 1.5f;
    /// <summary>
    /// proteklo counts seconds multiplied by the speed, so it ends at Trajanje for every egg: at
    /// speed 0.5 the 1.5 takes 3 seconds of game time.
    /// </summary>
    public float brzina = 1, proteklo;
    public int dogadjaj;
    public bool pukloJaje, naKraju;
    public float visinaLomljenja;
    public Vector2 pomak;

    /// <summary>
    /// Puts a pooled egg back to the top of its chute. All progress from its last run must be
    /// cleared here, since the same objects are launched again and again.
    /// </summary>
    public void Pusti(float speed)
    {
        brzina = speed;
        proteklo = 0;
        dogadjaj = 0;
        pukloJaje = naKraju = false;
        var k = Kontrola();
        int traka = Traka();
        if (k is not null) visinaLomljenja = traka is 0 or 2 ? k.yGraniceZaLomljenjeJaja.X : k.yGraniceZaLomljenjeJaja.Y;
        pomak = EggsLcdScena.Zljeb[Math.Clamp(traka, 0, 3)];
        Postavi();
        if (Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 && Transform.GetChild(0).GetChild(0).ChildCount > 0
            && Transform.GetChild(0).GetChild(0).GetChild(0).GameObject.GetComponent<Renderer>() is { } r)
            r.Enabled = false;
    }

    private static GlavnaSkriptaStariDizajn? Kontrola() => GameObject.Find(GlavnaSkripta.ImeObjekta)?.GetComponent<GlavnaSkriptaStariDizajn>();

    /// <summary>
    /// Names that are not a number from 1 to 4 count as lane 0, which is how "0" itself is read.
    /// </summary>
    private int Traka() => int.TryParse(GameObject.Name, out var t) && t is >= 1 and <= 4 ? t : 0;

    private void Postavi()
    {
        if (Transform.ChildCount == 0) return;
        float t = Math.Min(proteklo / Trajanje, 1);
        // Moves the child along the chute while the egg object stays at its launch point; the
        // share is capped at 1 so that a long frame does not carry it past the end.
        Transform.GetChild(0).LocalPosition = new Vector3(pomak * t, 0);
    }

    protected override void Update()
    {
        if (pukloJaje) return;
        if (naKraju)
        {
            Razbij();
            return;
        }
        // Segments light when proteklo reaches 0, 0.3, 0.6, 0.9 and 1.2, the first one in the
        // first Update after launch. The loop catches up after a long frame by firing each missed
        // step in order; skipping one would leave an earlier segment lit with a wrong count.
        proteklo += Time.DeltaTime * brzina;
        // the five segment events, at each fifth of the way
        while (dogadjaj < 5 && proteklo >= dogadjaj * Trajanje / 5)
        {
            if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<testSkriptaZaEvent>() is { } dogadjaji) dogadjaji.Pali(dogadjaj);
            else Kontrola()?.PaliCrnoBelaJaja(new[] { Traka(), dogadjaj });
            dogadjaj++;
        }
        Postavi();
        // Only marks the end. Breaking waits for the next Update, so that the controller's
        // LateUpdate comes in between and can catch the egg.
        if (proteklo >= Trajanje) naKraju = true;
    }

    private void Razbij()
    {
        // Set first so that Update does nothing more for this egg until Pusti launches it again.
        // Once the game is over the egg still goes away, but no miss is reported.
        pukloJaje = true;
        var k = Kontrola();
        k?.ugasiZadnjeJajeIzNizaDiskretnih(Traka());
        if (k is not null && !k.krajIgre) k.GameObject.SendMessage(nameof(GlavnaSkriptaStariDizajn.PrikaziRazbijenoJaje), new object[] { 0.5f, GameObject.Name });
        GameObject.SetActive(false);
    }
}

/// <summary>The LCD look's sound object "Zvuci" (the same play rule and mute key as the other look's).</summary>
public sealed class SkriptaZvuci : SkriptaZvuciNoviDizajn
{
    /// <summary>
    /// These texts are the names of the methods below, called through SendMessage; a method and its
    /// text must be renamed together.
    /// </summary>
    public const string UhvacenoJaje = "pustiUhvacenoJaje", RazbijenoJaje = "pustiRazbijenoJaje", Reset = "pustiReset", GameOver = "pustiGameOver";
    /// <summary>
    /// Indexed by lane, in the same order as crnoBelaJaja.
    /// </summary>
    public static readonly string[] Move = { "pustiMoveLG", "pustiMoveLD", "pustiMoveDG", "pustiMoveDD" };
    public GameObject? uhvacenoJaje, razbijenoJaje, move_lg, move_ld, move_dg, move_dd, reset, gameOver;

    public void pustiUhvacenoJaje() => Pusti(uhvacenoJaje);
    public void pustiRazbijenoJaje() => Pusti(razbijenoJaje);
    public void pustiMoveLG() => Pusti(move_lg);
    public void pustiMoveLD() => Pusti(move_ld);
    public void pustiMoveDG() => Pusti(move_dg);
    public void pustiMoveDD() => Pusti(move_dd);
    public void pustiReset() => Pusti(reset);
    /// <summary>
    /// Hides the inherited method of the same name, so that this class plays its own gameOver
    /// sound.
    /// </summary>
    public new void pustiGameOver() => Pusti(gameOver);
}

/// <summary>The game A / game B question: yes starts the LCD game again, no goes back.</summary>
public sealed class dugme_a_b_meni_skripta : JajaEkran
{
    public const string Check = "ABCheckDugme", X = "ABXDugme";
    public GameObject? checkButton, xButton;
    public TextRenderer? tekst_labela;

    protected override void OnEnable()
    {
        base.OnEnable();
        Time.TimeScale = 0;
    }

    protected override void Nazad() => Resume();
    protected override void Potvrda() => Nova();

    public void Resume()
    {
        Time.TimeScale = 1;
        JajaKontrola.Klik();
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Leaves the time scale at 0; the controller's Start sets it to 1 once the new scene runs.
    /// </summary>
    private void Nova()
    {
        JajaKontrola.Klik();
        GameObject.SetActive(false);
        SceneManager.LoadScene(EggsLcdScena.BuildIndex);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (Je(ime, xButton)) Resume();
        else if (Je(ime, checkButton)) Nova();
    }
}

/// <summary>The LCD look's start screen: its play button starts the game.</summary>
public sealed class Inicijalni_start : JajaEkran
{
    public const string Play = "playDugme";
    /// <summary>
    /// Back closes nothing here; the controller's Update sees the key itself and opens the exit
    /// card, since the start screen does not count as an open card.
    /// </summary>
    protected override void Nazad() { }
    public Inicijalni_start() => NivoNazad = null;

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime != Play) return;
        JajaKontrola.Klik();
        GameObject.Find(GlavnaSkripta.ImeObjekta)?.SendMessage(nameof(GlavnaSkriptaStariDizajn.InicijalniStart));
    }
}

/// <summary>The design chooser: the picture of each look, the chosen one framed; play opens it.</summary>
public sealed class PrvaScenaSkripta : JajaEkran
{
    public const string KljucDizajn = "dizajn", Novi = "novi", Stari = "stari";
    public const string PlayDugme = "playDugme", QuitDugme = "quitDugme", NewDesignDugme = "newDesignDugme", OldDesignDugme = "oldDesignDugme";
    public GameObject? loader;

    /// <summary>
    /// Any stored text other than "stari", or none at all, means the new look.
    /// </summary>
    public static bool StariIzabran => Store.GetString(KljucDizajn, Novi) == Stari;

    protected override void Nazad() => Izadji();
    protected override void Potvrda() => Igraj();

    private void Izadji()
    {
        JajaKontrola.Klik();
        ArkadaScena.UKucu(loader);
    }

    private static void Igraj() => SceneManager.LoadScene(StariIzabran ? EggsLcdScena.BuildIndex : EggsScena.BuildIndex);

    protected override void Update()
    {
        base.Update();
        // The arrows store the choice at once, so it is kept even if the player leaves without
        // pressing play. Igraj reads it from the store again.
        if (Input.GetKeyDown(KeyCode.LeftArrow)) Store.SetString(KljucDizajn, Novi);
        if (Input.GetKeyDown(KeyCode.RightArrow)) Store.SetString(KljucDizajn, Stari);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case NewDesignDugme: JajaKontrola.Klik(); Store.SetString(KljucDizajn, Novi); break;
            case OldDesignDugme: JajaKontrola.Klik(); Store.SetString(KljucDizajn, Stari); break;
            case PlayDugme: JajaKontrola.Klik(); Igraj(); break;
            case QuitDugme: Izadji(); break;
        }
    }
}
