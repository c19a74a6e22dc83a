using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Spikes;

/// <summary>
/// The spikes game, on the pet: it flies sideways between two walls under gravity and each tap
/// kicks it up. A wall touch is a point and sends it back at the other wall, which then shows
/// spikes (more as the score grows) and a sweet worth a coin; every five points the colours move
/// on. A spike, or the strips at the top and bottom, end the game on the shared end screen.
/// </summary>
public class KontrolaRibe : Behaviour
{
    public const string ImeObjekta = "KontrolaRibe", PauzaDugme = "PauzaDugme";
    public const string ImeNovcica = "Pomoc(Clone)", ImeTeksta = "Tekst(Clone)";
    public const string KljucNajbolji = "score", KljucPoslednji = "trenutniSkor";
    public static readonly Vector2 Gravitacija = new(0, -12);
    public const float PocetnaBrzina = 3f, Zamah = 5f, OdbitakY = 2f;
    public const float CekanjeNovcica = 0.3f, NestajanjeNovcica = 0.2f, TrajanjeTeksta = 1f, GasenjeTela = 1.5f;

    public AudioSource? dugme, ZidZvuk, TapZvuk, BombonicaZvuk, GameOverZvuk;
    public PreprekeLevoDesno? Prepreke;
    /// <summary>The trail's bubble makers; the third is the one in use.</summary>
    public List<Func<Vector3, float, GameObject>> mehurici = new();
    public Transform? rep;
    public menjanjePozadineKamere? glavnaKamera;
    public float brzXosa = PocetnaBrzina, brzYosa = Zamah;
    public bool pocniIgru;
    public static bool KrajIgre;
    public Animator? anim;
    public TextRenderer? ProgressTxt;
    public int progress;
    /// <summary>Makes the sweet at a place (named "Pomoc(Clone)").</summary>
    public Func<Vector3, GameObject>? pomoc;
    public int koliko;
    public string rez = "";
    public bool prviPutIgramDuel = true;
    public Func<Vector3, float, GameObject>? kojiMehuric;
    /// <summary>Makes the "+1" shown where a sweet was taken (named "Tekst(Clone)").</summary>
    public Func<Vector3, GameObject>? tekstposleSkupljenogNovcica;
    public Vector3 zadnjaPozNovcica;
    public bool uzmiNovcic = true;
    public Komunikacija? kom;
    public GameObject? Objashnjenje, pauzaGame, HUD, KrajEkran;
    public TextRenderer? Score, HighScore, brojCoina, brojCoinaKraj;
    public int brojSkupljenih;
    /// <summary>The camera whose rays find the buttons.</summary>
    public Camera? Kamera;
    /// <summary>Where the spike counts and the sweets' places are drawn from (a test may seed it).</summary>
    public Random slucaj = new();

    private Rigidbody2D? telo;
    private CapsuleCollider2D? kapsula;

    protected override void Awake()
    {
        Physics2D.Gravity = Gravitacija;
        if (mehurici.Count > 2) kojiMehuric = mehurici[2];
    }

    protected override void Start()
    {
        KrajIgre = false;
        if (ProgressTxt) ProgressTxt!.Text = ArkadaScena.Tekst(progress);
        brzXosa = PocetnaBrzina;
        brzYosa = Zamah;
        telo = GetComponent<Rigidbody2D>();
        kapsula = GetComponent<CapsuleCollider2D>();
        if (telo is not null) telo.BodyType = RigidbodyType2D.Kinematic;
        anim = GetComponent<Animator>();
        anim?.SetBool("Idle", true);
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        Screen.PortraitLocked = true;
    }

    private static bool Pokazan(GameObject? go) => go is not null && go.ActiveSelf;

    /// <summary>The game is being played: started, not over, not paused.</summary>
    public bool UIgri => pocniIgru && !KrajIgre && !Pokazan(pauzaGame);

    protected override void Update()
    {
        if (Komunikacija.Chartboost) return;
        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            rez = ArkadaScena.ImeNaZraku(Kamera, p);
            Pritisni(rez, true);
            if (rez == "" || rez.Contains("dole") || rez.Contains("Quad")) Dodir();
        }
        else if (Input.GetMouseButtonUp(0))
        {
            if (rez != "" && ArkadaScena.ImeNaZraku(Kamera, p) == rez && !KrajIgre && rez == PauzaDugme)
            {
                dugme?.Play();
                Pauziraj();
            }
            Pritisni(rez, false);
            rez = "";
        }
        // the keyboard's tap
        if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.A)) Dodir();
    }

    /// <summary>A tap on the play area: the first starts the game, later ones flap.</summary>
    private void Dodir()
    {
        if (Pokazan(pauzaGame) || Pokazan(KrajEkran)) return;
        if (!pocniIgru)
        {
            HUD?.SetActive(true);
            PocniIgru();
            Objashnjenje?.SetActive(false);
        }
        else if (!KrajIgre) Mahni();
    }

    private static void Pritisni(string ime, bool da)
    {
        if (ime.Length > 0) ArkadaScena.Pritisnut(GameObject.Find(ime), da);
    }

    /// <summary>Time stops, the HUD and the how-to go, the pause menu comes.</summary>
    public void Pauziraj()
    {
        Time.TimeScale = 0f;
        HUD?.SetActive(false);
        Objashnjenje?.SetActive(false);
        pauzaGame?.SetActive(true);
    }

    /// <summary>The app went away: a game in play pauses, so it waits for the player.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && UIgri) Pauziraj();
    }

    public void PocniIgru()
    {
        pocniIgru = true;
        if (telo is not null)
        {
            telo.BodyType = RigidbodyType2D.Dynamic;
            telo.Velocity = new Vector2(brzXosa, 0);
        }
        if (anim is not null) { anim.Speed = 0.8f; anim.SetBool("pticaLevo", true); }
        StartCoroutine(Trag());
    }

    public void Mahni()
    {
        TapZvuk?.Play();
        anim?.SetBool("Idle", false);
        if (telo is not null)
        {
            telo.Velocity = new Vector2(telo.Velocity.X, 0);
            telo.AddForce(new Vector2(0, brzYosa), ForceMode2D.Impulse);
        }
        if (DestroyEffect.emituj) StartCoroutine(Trag());
    }

    /// <summary>Nothing in the game calls this; a scene may. The first call leaves the character
    /// waiting no longer; later calls kick it on. (The old welcome dialog it asked for has no
    /// screen in this game, so it is not asked for.)</summary>
    public void PokreniIgraca()
    {
        if (KrajIgre || telo is null) return;
        if (prviPutIgramDuel)
        {
            prviPutIgramDuel = false;
            telo.BodyType = RigidbodyType2D.Dynamic;
            telo.AddForce(new Vector2(brzXosa, 1), ForceMode2D.Impulse);
            if (anim is not null) { anim.Speed = 0.8f; anim.SetBool("pticaLevo", true); }
            StartCoroutine(Trag());
            return;
        }
        telo.Velocity = Vector2.Zero;
        telo.AddForce(new Vector2(brzXosa, brzYosa), ForceMode2D.Impulse);
        if (DestroyEffect.emituj) StartCoroutine(Trag());
    }

    protected override void OnCollisionEnter2D(Collision2D c)
    {
        var ime = c.GameObject.Name;
        if (ime == "Prep1")
        {
            telo?.AddForce(new Vector2(-2 * brzXosa, brzYosa), ForceMode2D.Impulse);
            Krajigre();
            return;
        }
        if (ime == "Quad")
        {
            Krajigre();
            telo?.AddForce(new Vector2(-2 * brzXosa, 1.4f * brzYosa), ForceMode2D.Impulse);
            return;
        }
        if (KrajIgre) return;
        if (ime == "levo")
        {
            ZidZvuk?.Play();
            anim?.SetBool("pticaLevo", true);
            if (telo is not null) telo.Velocity = new Vector2(-brzXosa, OdbitakY);
            KorakPrepreka(progress, levi: true);
            Prepreke?.kolikoPreprekaDesno(koliko);
            Invoke(nameof(RasporediPomociDesno), CekanjeNovcica);
            progress++;
            Poen();
        }
        else if (ime == "desno")
        {
            ZidZvuk?.Play();
            progress++;
            anim?.SetBool("pticaLevo", false);
            if (telo is not null) telo.Velocity = new Vector2(-brzXosa, OdbitakY);
            KorakPrepreka(progress, levi: false);
            Prepreke?.kolikoPreprekaLevo(koliko);
            Invoke(nameof(RasporediPomociLevo), CekanjeNovcica);
            Poen();
        }
    }

    private void Poen()
    {
        if (ProgressTxt) ProgressTxt!.Text = ArkadaScena.Tekst(progress);
        if (progress % 5 == 0) glavnaKamera?.PromeniBojuPozadine(progress);
    }

    /// <summary>How many spikes the next wall shows and how fast the next leg is, by the score.</summary>
    public static (int Broj, float Brzina) Korak(int s, Random slucaj) => s switch
    {
        <= 1 => (1, 3f),
        <= 5 => (2, 3f),
        <= 10 => (3, 3f),
        <= 15 => (4, 3f),
        <= 25 => (slucaj.Next(2) == 0 ? 5 : 6, 3f),
        <= 30 => (6, 3.25f),
        <= 50 => (7, 3.5f),
        <= 75 => (8, 3.75f),
        _ => (8, 4f),
    };

    private void KorakPrepreka(int s, bool levi)
    {
        var (n, v) = Korak(s, slucaj);
        koliko = n;
        brzXosa = levi ? v : -v;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name != ImeNovcica || !uzmiNovcic) return;
        BombonicaZvuk?.Play();
        uzmiNovcic = false;
        other.GameObject.GetComponent<Animator>()?.Play("novcicFadeout");
        other.GameObject.GetComponent<Nestajanje>()?.Pocni();
        brojSkupljenih++;
        var t = ArkadaScena.Tekst(brojSkupljenih);
        if (brojCoina) brojCoina!.Text = t;
        if (brojCoinaKraj) brojCoinaKraj!.Text = t;
        StartCoroutine(PosleNovcica());
    }

    private IEnumerator PosleNovcica()
    {
        yield return new WaitForSeconds(NestajanjeNovcica);
        var n = GameObject.Find(ImeNovcica);
        if (n is not null) Destroy(n);
        tekstposleSkupljenogNovcica?.Invoke(zadnjaPozNovcica);
        yield return new WaitForSeconds(TrajanjeTeksta);
        var t = GameObject.Find(ImeTeksta);
        if (t is not null) Destroy(t);
        uzmiNovcic = true;
    }

    public void RasporediPomociLevo() => Rasporedi(-1.9f, -1.5f);
    public void RasporediPomociDesno() => Rasporedi(1.5f, 1.9f);

    private void Rasporedi(float xOd, float xDo)
    {
        if (GameObject.Find(ImeNovcica) is not null || KrajIgre || pomoc is null) return;
        float x = xOd + (float)slucaj.NextDouble() * (xDo - xOd);
        float y = -2.5f + (float)slucaj.NextDouble() * 6f;
        zadnjaPozNovcica = new Vector3(x, y, 0);
        pomoc(zadnjaPozNovcica);
    }

    /// <summary>Three bubbles behind the pet, a tenth of a second apart, each bigger.</summary>
    private IEnumerator Trag()
    {
        float[] velicine = { 0.6f, 0.9f, 1.2f };
        for (int i = 0; i < velicine.Length; i++)
        {
            if (i > 0) yield return new WaitForSeconds(0.1f);
            if (kojiMehuric is not null && rep is not null) kojiMehuric(rep.Position, velicine[i]);
        }
    }

    public void UgasiAnimacijuDuela()
    {
        if (kapsula) kapsula!.Enabled = false;
    }

    public void Krajigre()
    {
        if (KrajIgre) return;
        if (brojCoinaKraj) brojCoinaKraj!.Text = ArkadaScena.Tekst(brojSkupljenih);
        HUD?.SetActive(false);
        GameOverZvuk?.Play();
        var n = GameObject.Find(ImeNovcica);
        if (n is not null) Destroy(n);
        KrajIgre = true;
        anim?.SetBool("smrt", true);
        PodesiPomociIScore();
        Invoke(nameof(UgasiAnimacijuDuela), GasenjeTela);
        KrajEkran?.SetActive(true);
        Dobitak.Isplati(brojSkupljenih);
        kom?.LogujFBDogadjajSaParametrom("OsvojioNovcice:NufoVSSpikes ", brojSkupljenih);
    }

    public void PodesiPomociIScore()
    {
        int best = Store.GetInt(KljucNajbolji, 0);
        Store.SetInt(KljucPoslednji, progress);
        if (Score) Score!.Text = ArkadaScena.Tekst(progress);
        if (progress > best) Store.SetInt(KljucNajbolji, progress);
        int veci = Math.Max(progress, best);
        if (HighScore) HighScore!.Text = ArkadaScena.Tekst(veci);
        Komunikacija.instance?.ScoreZaSpikes(veci);
    }
}

/// <summary>A trail bubble: while one lives no new trail starts. It goes 0.25 s after it came.</summary>
public class DestroyEffect : Behaviour
{
    public const float Zivot = 0.25f;
    /// <summary>A tap may leave a trail: no bubble has come since one last went.</summary>
    public static bool emituj;

    [OnProcessStart]
    internal static void Resetuj() => emituj = false;

    protected override void Awake()
    {
        emituj = false;
        Destroy(GameObject, Zivot);
    }

    protected override void OnDestroy() => emituj = true;
}

/// <summary>The back key of the spikes scene: it pauses a game that is waiting or in play; over
/// the pause menu and the end screen those screens answer it.</summary>
public class HUDSpikes : Behaviour
{
    public GameObject? HUD, pauzaGame;
    public KontrolaRibe? igra;

    protected override void Update()
    {
        if (!Input.BackKeyReleased) return;
        if (Komunikacija.Chartboost)
        {
            GameObject.Find("Komunikacija")?.SendMessage("SkloniChartboost");
            return;
        }
        if (PauseScript.NastavljenoUFrejmu == Time.FrameCount || igra is null) return;
        if (KontrolaRibe.KrajIgre || (pauzaGame is not null && pauzaGame.ActiveSelf)) return;
        igra.Pauziraj();
    }
}

/// <summary>Fades and swells a taken sweet away (its "novcicFadeout").</summary>
public class Nestajanje : Behaviour
{
    public float pocetak = -1;
    public void Pocni() { if (pocetak < 0) pocetak = Time.TimeSinceStart; }
    /// <summary>0 while whole, up to 1 when gone.</summary>
    public float Udeo => pocetak < 0 ? 0 : Mathf.Clamp01((Time.TimeSinceStart - pocetak) / KontrolaRibe.NestajanjeNovcica);
}

/// <summary>Carried by every trail bubble; the bubble's colour is given when it is made, so this has nothing to do.</summary>
public sealed class menjanjeBojeMehurica : Behaviour { }
