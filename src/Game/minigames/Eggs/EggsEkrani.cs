using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.minigames.shared;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.minigames.Eggs;

/// <summary>What the collect-eggs screens need of either design's controller (on "OrtografskaKamera").</summary>
public abstract class JajaKontrola : Behaviour
{
    public bool krajIgre;
    /// <summary>Per lane (0 LG upper left, 1 LD lower left, 2 DG upper right, 3 DD lower right): the
    /// wave's quota, the eggs released in the wave, the lane button.</summary>
    public int[] kvote = new int[4];
    public int[] pusteno = new int[4];
    public int ukupanBrojElemenataLGuTrenutnomTalasu { get => kvote[0]; set => kvote[0] = value; }
    public int ukupanBrojElemenataLDuTrenutnomTalasu { get => kvote[1]; set => kvote[1] = value; }
    public int ukupanBrojElemenataDGuTrenutnomTalasu { get => kvote[2]; set => kvote[2] = value; }
    public int ukupanBrojElemenataDDuTrenutnomTalasu { get => kvote[3]; set => kvote[3] = value; }
    public int brojPustenihJajaLG { get => pusteno[0]; set => pusteno[0] = value; }
    public int brojPustenihJajaLD { get => pusteno[1]; set => pusteno[1] = value; }
    public int brojPustenihJajaDG { get => pusteno[2]; set => pusteno[2] = value; }
    public int brojPustenihJajaDD { get => pusteno[3]; set => pusteno[3] = value; }
    public GameObject?[] dugmad = new GameObject?[4];
    public GameObject? dugmeLG { get => dugmad[0]; set => dugmad[0] = value; }
    public GameObject? dugmeLD { get => dugmad[1]; set => dugmad[1] = value; }
    public GameObject? dugmeDG { get => dugmad[2]; set => dugmad[2] = value; }
    public GameObject? dugmeDD { get => dugmad[3]; set => dugmad[3] = value; }
    public abstract void podigniPauzu();
    public abstract void podigniLogInDijalogZaGoogleSignIn();
    /// <summary>The game's HUD again after its pause panel.</summary>
    public virtual void VratiHud() { }

    public static JajaKontrola? Nadji() => GameObject.Find(GlavnaSkripta.ImeObjekta)?.GetComponent<JajaKontrola>();
    public static bool Kraj() => Nadji()?.krajIgre ?? false;

    /// <summary>The click of the screens, through the game's sound object (muted with the game's key).</summary>
    public static void Klik() => GameObject.Find(SkriptaZvuciNoviDizajn.ImeObjekta)?.SendMessage(SkriptaZvuciNoviDizajn.ButtonClick);

    /// <summary>The leaderboard when the player is signed in to the game service; false when not.</summary>
    public static bool PokaziLeaderboard()
    {
        var g = GPlaySkripta.instance;
        if (g is null || !g.JelLogovan()) return false;
        g.ShowLeaderBoard(GlavnaSkripta.Leaderboard);
        return true;
    }

    /// <summary>The sibling apps' page.</summary>
    public static void MoreApps() => Komunikacija.instance?.MoreGames();
}

/// <summary>
/// The egg's roll: on the egg's child 0 it rolls the egg down its chute (at its playback speed,
/// on game time) and then lets it drop off the end; its own child turns as it rolls.
/// </summary>
public sealed class KotrljanjeJajeta : Behaviour
{
    /// <summary>Seconds to the chute's end at speed 1.</summary>
    public const float Trajanje = 1.75f, Gravitacija = 16f, Okretanje = 6f;
    /// <summary>From the chute's top to its end, per lane.</summary>
    public static Vector2[] Zljebovi = new Vector2[4];
    public float brzina = 1;
    public float proteklo;
    public int traka;
    public bool ide;

    public void Pusti(int lane, float speed)
    {
        traka = lane;
        brzina = speed;
        proteklo = 0;
        ide = true;
        Postavi();
    }

    protected override void Update()
    {
        if (!ide) return;
        proteklo += Time.DeltaTime * brzina;
        Postavi();
    }

    private void Postavi()
    {
        var z = Zljebovi[traka];
        Vector2 p;
        float t = proteklo / Trajanje;
        if (t <= 1) p = z * t;
        else
        {
            float tau = (t - 1) * Trajanje;
            p = z + new Vector2(z.X / Trajanje * 0.6f * tau, z.Y / Trajanje * tau - 0.5f * Gravitacija * tau * tau);
        }
        Transform.LocalPosition = new Vector3(p, 0);
        if (Transform.ChildCount > 0)
            Transform.GetChild(0).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.Sign(z.X) * proteklo * Okretanje);
    }
}

/// <summary>An egg of the pool: below the floor it breaks (a broken egg where it fell, reported to
/// the controller), unless the game is over, when it only goes.</summary>
public sealed class JajeSkripta : Behaviour
{
    public float patos;
    public float visinaJajeta = 0.25f;
    public bool pukloJaje;
    public float x, y, z;
    public float visinaPolomjenogJajeta;
    public object[] tempStorage = new object[2];

    protected override void Awake()
    {
        var k = GameObject.FindIncludingInactive(GlavnaSkripta.ImeObjekta)?.GetComponent<GlavnaSkripta>();
        if (k is not null) patos = k.patos;
    }

    protected override void OnEnable()
    {
        pukloJaje = false;
        var k = GameObject.Find(GlavnaSkripta.ImeObjekta)?.GetComponent<GlavnaSkripta>();
        if (k is not null) patos = k.patos;
    }

    protected override void Update()
    {
        if (Transform.ChildCount == 0 || pukloJaje) return;
        var p = Transform.GetChild(0).Position;
        if (p.Y >= patos + 15 * visinaJajeta) return;
        pukloJaje = true;
        (x, y, z) = (p.X, p.Y, p.Z);
        var k = GameObject.Find(GlavnaSkripta.ImeObjekta)?.GetComponent<GlavnaSkripta>();
        if (k is not null && !k.krajIgre && k.NapraviSlomljeno is not null)
        {
            var s = k.NapraviSlomljeno(k.daLiJeZecAktivan);
            visinaPolomjenogJajeta = s.Transform.LocalScale.Y;
            s.Transform.Position = new Vector3(x, patos + 15 * visinaJajeta - visinaPolomjenogJajeta * 0.1f, z);
            s.SetActive(true);
            tempStorage = new object[] { s, 0.5f };
            k.GameObject.SendMessage(nameof(GlavnaSkripta.DeaktivirajObjekat), tempStorage);
        }
        GameObject.SetActive(false);
    }
}

/// <summary>A hen on her nest: she bobs and lifts her tail when she lays ("AnimacijaSnosi").</summary>
public sealed class Kokoska : Behaviour
{
    public const float TrajanjeSnosenja = 0.45f;
    /// <summary>Game time of the last laying.</summary>
    public float snela = -10;
    public void Snesi() => snela = Time.TimeSinceStart;
    public float Faza => Mathf.Clamp01((Time.TimeSinceStart - snela) / TrajanjeSnosenja);
    public void RazmrdajKokosh() { }
}

/// <summary>A chick hatched from an egg broken while the bunny was in: it runs off the screen's edge.</summary>
public sealed class PileTrci : Behaviour
{
    public const float Brzina = 2.2f;
    public float brzinaKlipa = 0.2f;
    public float vreme;

    public void Pokreni(float brzinaMrdanja) => brzinaKlipa = brzinaMrdanja;

    protected override void Update()
    {
        vreme += Time.DeltaTime;
        bool okrenut = Vector3.Transform(Vector3.UnitX, Transform.LocalRotation).X < 0;
        var p = Transform.Position;
        Transform.Position = p + new Vector3((okrenut ? 1 : -1) * Brzina * Time.DeltaTime, 0, 0);
        if (MathF.Abs(p.X) > 6) GameObject.SetActive(false);
    }
}

/// <summary>
/// The game's sound object "Zvuci": each sound is a child that plays when it is switched on; a
/// message switches its child off and, unless the game's own mute key "ZvukUgasen" is set, on
/// again, so a sound sent twice starts again from its beginning.
/// </summary>
public class SkriptaZvuciNoviDizajn : Behaviour
{
    public const string ImeObjekta = "Zvuci", KljucUgasen = "ZvukUgasen";
    public const string ButtonClick = "pustiButtonClick", EggCollect = "pustiEggCollect", EggBrake = "pustiEggBrake",
        GameOverPoruka = "pustiGameOver", GameStart = "pustiGameStart", KokosPonekad = "pustiKokosPonekad",
        PilistoracSound = "pustiPilistoracSound", ZecZaPojavljivanje = "pustiZecZaPojavljivanje";
    public static readonly string[] Jaje = { "pustiJaje1", "pustiJaje2", "pustiJaje3", "pustiJaje4" };

    public GameObject? button_click, egg_collect, egg_drop, game_over, game_start, jaje1, jaje2, jaje3, jaje4,
        kokos_ponekad, pilistorac_sound, zec_pojavljivanje;

    public static bool Ugasen => Store.GetInt(KljucUgasen, 0) != 0;

    /// <summary>Makes the child of each of the design's sounds (named by its message's sound).</summary>
    public static GameObject Izvor(Transform roditelj, string ime)
    {
        var go = new GameObject(ime, roditelj);
        go.SetActive(false);
        var s = go.AddComponent<AudioSource>();
        s.Clip = EggsZvuci.Klip(ime);
        s.PlayOnAwake = true;
        s.MixerGroup = "Zvuci";
        return go;
    }

    protected static void Pusti(GameObject? zvuk)
    {
        if (zvuk is null) return;
        zvuk.SetActive(false);
        if (!Ugasen) zvuk.SetActive(true);
    }

    public void pustiButtonClick() => Pusti(button_click);
    public void pustiEggCollect() => Pusti(egg_collect);
    public void pustiEggBrake() => Pusti(egg_drop);
    public void pustiGameOver() => Pusti(game_over);
    public void pustiGameStart() => Pusti(game_start);
    public void pustiJaje1() => Pusti(jaje1);
    public void pustiJaje2() => Pusti(jaje2);
    public void pustiJaje3() => Pusti(jaje3);
    public void pustiJaje4() => Pusti(jaje4);
    public void pustiKokosPonekad() => Pusti(kokos_ponekad);
    public void pustiPilistoracSound() => Pusti(pilistorac_sound);
    public void pustiZecZaPojavljivanje() => Pusti(zec_pojavljivanje);
}

/// <summary>The collect-eggs sounds, made with the synthesiser once per run, by name.</summary>
public static class EggsZvuci
{
    private static readonly Instrument zvono = Synth.Voice(Wave.Triangle, new Adsr(0.004f, 0.15f, 0.2f, 0.1f));
    private static readonly Instrument meko = Synth.Voice(Wave.Sine, new Adsr(0.01f, 0.12f, 0.5f, 0.12f));
    private static readonly Instrument cip = Synth.Voice(Wave.Square, new Adsr(0.002f, 0.04f, 0.3f, 0.03f));
    private static readonly Dictionary<string, AudioClip> klipovi = new();

    public static AudioClip Klip(string ime)
    {
        lock (klipovi)
        {
            if (!klipovi.TryGetValue(ime, out var k)) klipovi[ime] = k = Napravi(ime).Normalize(0.7f).ToClip("Jaja" + ime);
            return k;
        }
    }

    private static SynthSound Napravi(string ime) => ime switch
    {
        "button_click" => Synth.Tone(Wave.Sine, 1500f, 0.05f).Envelope(Adsr.Pluck(0.045f)).Mix(Synth.Noise(NoiseColor.White, 0.006f, 5, 0.35f).HighPass(3000f)),
        "egg_collect" or "uhvacenoJaje" => Synth.Melody("C6:0.5 G6:1", 520f, zvono),
        "egg_drop" or "razbijenoJaje" => Synth.Noise(NoiseColor.Pink, 0.18f, 21, 0.9f).LowPass(1400f).Envelope(Adsr.Pluck(0.18f))
            .Mix(Synth.Sweep(Wave.Sine, 420f, 120f, 0.15f, 0.6f).Envelope(Adsr.Pluck(0.15f))),
        "game_over" or "gameOver" => Synth.Melody("G5:0.5 E5:0.5 C5:0.5 G4:1.5", 240f, meko),
        "game_start" => Synth.Melody("C5:0.5 E5:0.5 G5:0.5 C6:1", 360f, zvono),
        "jaje1" => Synth.Sweep(Wave.Triangle, 520f, 700f, 0.09f, 0.6f).Envelope(Adsr.Pluck(0.09f)),
        "jaje2" => Synth.Sweep(Wave.Triangle, 440f, 600f, 0.09f, 0.6f).Envelope(Adsr.Pluck(0.09f)),
        "jaje3" => Synth.Sweep(Wave.Triangle, 620f, 820f, 0.09f, 0.6f).Envelope(Adsr.Pluck(0.09f)),
        "jaje4" => Synth.Sweep(Wave.Triangle, 380f, 520f, 0.09f, 0.6f).Envelope(Adsr.Pluck(0.09f)),
        "kokos_ponekad" => Synth.Melody("A5:0.4 A5:0.4 A5:0.4 D6:1.2", 300f, cip).LowPass(2500f),
        "pilistorac_sound" => Synth.Melody("E7:0.4 G7:0.4 E7:0.4", 420f, cip).LowPass(6000f),
        "zec_pojavljivanje" => Synth.Sweep(Wave.Sine, 500f, 1100f, 0.25f, 0.7f).Envelope(Adsr.Pluck(0.25f)),
        "move_lg" => Synth.Tone(Wave.Square, "C6", 0.04f, 0.35f).Envelope(Adsr.Pluck(0.04f)),
        "move_ld" => Synth.Tone(Wave.Square, "A5", 0.04f, 0.35f).Envelope(Adsr.Pluck(0.04f)),
        "move_dg" => Synth.Tone(Wave.Square, "E6", 0.04f, 0.35f).Envelope(Adsr.Pluck(0.04f)),
        "move_dd" => Synth.Tone(Wave.Square, "G5", 0.04f, 0.35f).Envelope(Adsr.Pluck(0.04f)),
        "reset" => Synth.Melody("C6:0.3 E6:0.3 G6:0.3 C7:0.6", 480f, cip),
        _ => Synth.Silence(0.05f),
    };
}

/// <summary>A collect-eggs screen: its taps through its camera, the back key at dialog level, and
/// a back key it takes is not seen again by the game that same frame.</summary>
public abstract class JajaEkran : EkranSaKlikom
{
    protected JajaEkran() => NivoNazad = NivoDijalog;

    /// <summary>The camera the screen's taps are cast from.</summary>
    public Camera? cam { get => HudCamera; set => HudCamera = value; }

    /// <summary>Whether the tap hit this button of the screen.</summary>
    protected static bool Je(string ime, GameObject? dugme) => dugme is not null && ime.Length > 0 && dugme.Name == ime;

    protected sealed override void NazadAkcija()
    {
        SkriptaZaPauzu.NazadUzetUFrejmu = Time.FrameCount;
        Nazad();
    }

    protected abstract void Nazad();

    /// <summary>The crown: the leaderboard when signed in, else the sign-in question in this screen's place.</summary>
    protected void KrunaDugme()
    {
        JajaKontrola.Klik();
        if (!JajaKontrola.PokaziLeaderboard())
        {
            JajaKontrola.Nadji()?.podigniLogInDijalogZaGoogleSignIn();
            GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        base.Update();
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space)) Potvrda();
    }

    /// <summary>The keyboard's Enter on this screen.</summary>
    protected virtual void Potvrda() { }
}

/// <summary>The tutorial card "TutorialEggs": shown once per entry from the menu, holding the game
/// until it is tapped away (a tap anywhere else starts the game under it).</summary>
public sealed class TutorialEggs : JajaEkran
{
    public const string Kljuc = "tutzaeggs", ImeKarte = "TutorialEggs";
    public AudioSource? dugme;
    /// <summary>The card's design button: the chooser of the game's two looks.</summary>
    public const string DizajnDugme = "DizajnDugme";

    protected override void Start()
    {
        if (Store.HasKey(Kljuc))
        {
            Time.TimeScale = 1;
            GameObject.SetActive(false);
            return;
        }
        Store.SetString(Kljuc, "sssss");
        Time.TimeScale = 0;
    }

    protected override void Nazad() => Zatvori();
    protected override void Potvrda() => Zatvori();

    private void Zatvori()
    {
        Time.TimeScale = 1;
        GameObject.SetActive(false);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        Time.TimeScale = 1;
        dugme?.Play();
        if (ime == ImeKarte) GameObject.SetActive(false);
        else if (ime == DizajnDugme) SceneManager.LoadScene(EggsDizajn.BuildIndex);
    }
}

/// <summary>The pause panel: resume (also the back key, once per press), restart, the
/// leaderboard's crown, the sibling apps, and the way out through the exit question.</summary>
public sealed class SkriptaZaPauzu : JajaEkran
{
    public const string Restart = "PauzaRestartDugme", Resume = "PauzaResumeDugme", Kruna = "PauzaKrunaDugme",
        Cancel = "PauzaCancelDugme", MoreApps = "PauzaMoreAppsDugme", Izlaz = "PauzaIzlazDugme";
    /// <summary>The frame a screen last took the back key in.</summary>
    public static int NazadUzetUFrejmu = -1;
    public GameObject? exit_menu;
    public GameObject? restartButton, resumeButton, CrownButton, CancelButton, MoreAppsButton, exitButton;

    [OnProcessStart]
    internal static void Resetuj() => NazadUzetUFrejmu = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Time.TimeScale = 0;
    }

    protected override void Nazad() => Nastavi();
    protected override void Potvrda() => Nastavi();

    public void Restartuj()
    {
        JajaKontrola.Klik();
        ArkadaScena.Ponovo();
    }

    /// <summary>Back to play: time runs, the HUD comes back, the panel goes.</summary>
    public void Nastavi()
    {
        JajaKontrola.Klik();
        Time.TimeScale = 1;
        JajaKontrola.Nadji()?.VratiHud();
        GameObject.SetActive(false);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (Je(ime, restartButton)) Restartuj();
        else if (Je(ime, resumeButton) || Je(ime, CancelButton)) Nastavi();
        else if (Je(ime, CrownButton)) KrunaDugme();
        else if (Je(ime, MoreAppsButton)) { JajaKontrola.Klik(); JajaKontrola.MoreApps(); }
        else if (Je(ime, exitButton))
        {
            JajaKontrola.Klik();
            if (exit_menu) exit_menu!.GetComponent<Exit_menu_script>()!.izPauze = true;
            exit_menu?.SetActive(true);
            GameObject.SetActive(false);
        }
    }
}

/// <summary>The end board: the score, the best and the coins, the game's mute switch, restart,
/// the crown and the sibling apps; the back key asks whether to leave.</summary>
public sealed class SkriptaZaGameOver : JajaEkran
{
    public const string Sound = "KrajSoundDugme", Restart = "KrajRestartDugme", Kruna = "KrajKrunaDugme",
        Cancel = "KrajCancelDugme", MoreApps = "KrajMoreAppsDugme";
    public GameObject? noSoundButton, exit_menu;
    public GameObject? soundButton, restartButton, resumeButton, CrownButton, CancelButton, MoreAppsButton;
    /// <summary>Whether the muted look is refreshed each showing (the LCD look does).</summary>
    public bool osveziZvukPriPrikazu;

    protected override void Start() => podesiStanjaMuzika();

    protected override void OnEnable()
    {
        base.OnEnable();
        Time.TimeScale = 0;
        if (osveziZvukPriPrikazu) podesiStanjaMuzika();
    }

    protected override void Nazad()
    {
        exit_menu?.SetActive(true);
        GameObject.SetActive(false);
    }

    protected override void Potvrda() => Restartuj();

    public void Restartuj()
    {
        JajaKontrola.Klik();
        ArkadaScena.Ponovo();
    }

    public void Resume()
    {
        JajaKontrola.Klik();
        GameObject.SetActive(false);
        Time.TimeScale = 1;
    }

    public void UpaliUgasiMuziku()
    {
        JajaKontrola.Klik();
        bool ugasen = SkriptaZvuciNoviDizajn.Ugasen;
        Store.SetInt(SkriptaZvuciNoviDizajn.KljucUgasen, ugasen ? 0 : 1);
        noSoundButton?.SetActive(!ugasen);
    }

    public void podesiStanjaMuzika() => noSoundButton?.SetActive(SkriptaZvuciNoviDizajn.Ugasen);

    public override void KlikNa2DObjekat(string ime)
    {
        if (Je(ime, soundButton)) UpaliUgasiMuziku();
        else if (Je(ime, restartButton)) Restartuj();
        else if (Je(ime, resumeButton) || Je(ime, CancelButton)) Resume();
        else if (Je(ime, CrownButton)) KrunaDugme();
        else if (Je(ime, MoreAppsButton)) { JajaKontrola.Klik(); JajaKontrola.MoreApps(); }
    }
}

/// <summary>The sign-in question: the sign-in button signs in to the game service; closing goes
/// back to the end board, or straight to play from the pause.</summary>
public sealed class leader_board_skripta : JajaEkran
{
    public const string Google = "GoogleDugme", X = "LeaderXDugme";
    public GameObject? GameOverMeni;
    public GameObject? xButton, GoogleButton;
    public TextRenderer? labela, SigninText;

    protected override void OnEnable()
    {
        base.OnEnable();
        Time.TimeScale = 0;
    }

    protected override void Nazad() => Resume();

    public void Resume()
    {
        JajaKontrola.Klik();
        Time.TimeScale = 1;
        if (JajaKontrola.Kraj()) GameOverMeni?.SetActive(true);
        else JajaKontrola.Nadji()?.VratiHud();
        GameObject.SetActive(false);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (Je(ime, xButton)) Resume();
        else if (Je(ime, GoogleButton))
        {
            JajaKontrola.Klik();
            GPlaySkripta.instance?.LogujSe(false);
            if (JajaKontrola.Kraj()) GameOverMeni?.SetActive(true);
            else JajaKontrola.Nadji()?.podigniPauzu();
            GameObject.SetActive(false);
        }
    }
}

/// <summary>The leave-the-game question: yes goes home through the game's loader; no goes back.</summary>
public sealed class Exit_menu_script : JajaEkran
{
    public const string Check = "CheckDugme", X = "ExitXDugme";
    public GameObject? gameOverMeni, pauza, loader;
    public GameObject? checkButton, xButton;
    public TextRenderer? tekst_labela;
    /// <summary>Opened from the pause panel: no returns there.</summary>
    public bool izPauze;

    protected override void OnEnable()
    {
        base.OnEnable();
        Time.TimeScale = 0;
    }

    protected override void Nazad() => Resume();
    protected override void Potvrda() => Izadji();

    public void Resume()
    {
        JajaKontrola.Klik();
        if (JajaKontrola.Kraj()) gameOverMeni?.SetActive(true);
        else if (izPauze) pauza?.SetActive(true);
        else Time.TimeScale = 1;
        izPauze = false;
        GameObject.SetActive(false);
    }

    private void Izadji()
    {
        JajaKontrola.Klik();
        ArkadaScena.UKucu(loader);
    }

    public void Restartuj()
    {
        JajaKontrola.Klik();
        ArkadaScena.Ponovo();
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (Je(ime, checkButton)) Izadji();
        else if (Je(ime, xButton)) Resume();
    }
}
