using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.FoodDrop;

/// <summary>
/// The how-to card of food drop: it counts the launches in "FoodStart", and a tap (or the back key)
/// starts the 3-2-1-0 countdown, after which the game's control object comes on.
/// </summary>
public class UputstvoDrop : Behaviour
{
    public const string KljucPokretanja = "FoodStart", AnimacijaOdbrojavanja = "ScaleCount";
    public const float KorakOdbrojavanja = 0.7333f;

    public AudioSource? SecZvuk;
    public TextRenderer? Odbrojavanje;
    public GameObject? KontrolaGame, ObjasnjenjeSve;
    public int FoodStart;
    public bool moze = true;

    protected override void Start()
    {
        FoodStart = Store.HasKey(KljucPokretanja) ? Store.GetInt(KljucPokretanja) + 1 : 1;
        Store.SetInt(KljucPokretanja, FoodStart);
    }

    protected override void Update()
    {
        if (Komunikacija.Chartboost || !moze) return;
        if (Input.BackKeyReleased || Input.GetMouseButtonUp(0))
        {
            moze = false;
            StartCoroutine(CekajIPusti());
        }
    }

    public IEnumerator CekajIPusti()
    {
        SecZvuk?.Play();
        ObjasnjenjeSve?.SetActive(false);
        var skala = Odbrojavanje?.Transform.Parent?.Parent?.GameObject.GetComponent<Animator>();
        Odbrojavanje?.Transform.Parent?.Parent?.GameObject.SetActive(true);
        foreach (var broj in new[] { "3", "2", "1", "0" })
        {
            if (Odbrojavanje) Odbrojavanje!.Text = broj;
            skala?.Play(AnimacijaOdbrojavanja, -1, 0);
            yield return new WaitForSeconds(KorakOdbrojavanja);
        }
        KontrolaGame?.SetActive(true);
        GameObject.SetActive(false);
    }
}

/// <summary>
/// The thrower and the drag of food drop (object "KontrolaGame"): good foods, coins among them,
/// and spoiled ones fall more and more often; the pointer held drags the pet along the bottom; the
/// pause button, the back key and the app going away pause the game.
/// </summary>
public class KontrolaVocke : Behaviour
{
    public const string PauzaDugme = "PauzaDugme";
    public const float PrviBacaj = 1f;

    public GameObject? KrajEkranGame, Hud, PauseMeni;
    public Transform? Majmun;
    public Transform? OkVockeHolder, PokvareneVockeHolder, OkVockeHolder2, PokvareneVockeHolder2;
    /// <summary>Game time when the thrower started: the throws come faster with the time played.</summary>
    public float PocetnoVreme;
    public AudioSource? dugme;
    public string pom = "";
    public Camera? HudKamera, Kamera;
    /// <summary>Where the foods are drawn from (a test may seed it).</summary>
    public Random slucaj = new();

    private bool pritisnutoOvogFrejma;

    /// <summary>Seconds between throws after <paramref name="e"/> seconds of play.</summary>
    public static float Razmak(float e) => e switch
    {
        < 10 => 1.5f,
        < 20 => 0.8f,
        < 40 => 0.6f,
        < 70 => 0.5f,
        < 100 => 0.4f,
        < 200 => 0.375f,
        _ => 0.35f,
    };

    protected override void Start()
    {
        // The pace follows the time played: a pause does not count (the spec'd wall clock would
        // throw at full speed at once after a long pause).
        PocetnoVreme = Time.TimeSinceStart;
        Invoke(nameof(Baci), PrviBacaj);
    }

    public void Baci()
    {
        BaciObjekat();
        Invoke(nameof(Baci), Razmak(Time.TimeSinceStart - PocetnoVreme));
    }

    public void BaciObjekat()
    {
        if (slucaj.Next(100) >= 30) BaciOk();
        else BaciPokvarenu();
    }

    public void BaciOk() => Baci(OkVockeHolder, OkVockeHolder2);
    public void BaciPokvarenu() => Baci(PokvareneVockeHolder, PokvareneVockeHolder2);

    /// <summary>Moves a random food of the pool into the air; an empty pool throws nothing this time.</summary>
    private void Baci(Transform? pul, Transform? uVazduhu)
    {
        if (pul is null || uVazduhu is null || pul.ChildCount == 0)
        {
            Debug.Log("nema vocke za bacanje");
            return;
        }
        var vocka = pul.GetChild(slucaj.Next(pul.ChildCount)).GameObject;
        vocka.Transform.SetParent(uVazduhu);
        vocka.SetActive(true);
    }

    private static bool Pokazan(GameObject? go) => go is not null && go.ActiveSelf;

    protected override void Update()
    {
        if (Komunikacija.Chartboost) return;
        if (Input.BackKeyReleased && !Pokazan(PauseMeni) && !Pokazan(KrajEkranGame) && PauseScript.NastavljenoUFrejmu != Time.FrameCount)
            Pauziraj();
        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            pom = ArkadaScena.ImeNaZraku(HudKamera, p);
            if (pom.Length > 0) ArkadaScena.Pritisnut(GameObject.Find(pom), true);
            pritisnutoOvogFrejma = true;
            return;
        }
        if (Input.GetMouseButtonUp(0))
        {
            if (ArkadaScena.ImeNaZraku(HudKamera, p) == PauzaDugme && pom == PauzaDugme)
            {
                dugme?.Play();
                Pauziraj();
            }
            if (pom.Length > 0) ArkadaScena.Pritisnut(GameObject.Find(pom), false);
            pom = "";
            return;
        }
        if (Input.GetMouseButton(0) && !pritisnutoOvogFrejma && !Pokazan(PauseMeni)
            && ArkadaScena.ImeNaZraku(HudKamera, p) != PauzaDugme && Majmun is not null && Kamera is not null)
        {
            float x = Kamera.ScreenToWorldPoint(new Vector3(p.X, p.Y, 10)).X;
            var m = Majmun.Position;
            Majmun.Position = new Vector3(x, m.Y, m.Z);
        }
        pritisnutoOvogFrejma = false;
    }

    public void Pauziraj()
    {
        Time.TimeScale = 0f;
        Hud?.SetActive(false);
        PauseMeni?.SetActive(true);
    }

    protected override void OnApplicationPause(bool pauza)
    {
        if (pauza && !Pokazan(PauseMeni) && !Pokazan(KrajEkranGame)) Pauziraj();
    }
}

/// <summary>
/// The catching: one on the pet (<see cref="Majmun"/>), one on the line below it. The pet eats a
/// good food or a coin (a coin also counts a coin); a spoiled one ends the game. A good food or a
/// coin that reaches the line is a miss, and the eighth miss ends the game. The end pays the coins,
/// keeps the best in "HighScoreVocke" and sends it to leaderboard 3; the end screen pays them again.
/// </summary>
public class ImpactVocke : Behaviour
{
    public const string KljucNajbolji = "HighScoreVocke", UVazduhu = "OkVocke2", Novcic = "coinHolder";
    public const int Promasaja = 8;

    public bool Majmun = true;
    public AudioSource? PojeoZvukNovcic, PojeoZvuk, UmroZvuk;
    public GameObject? HUD, Vocke, Kontrola, ZadnjiEkran;
    public Transform? OkVockeHolder, PokvareneVockeHolder;
    public int PromasheneVocke;
    public TextRenderer? Promasaji;
    public bool Poginuo;
    public GameObject? Otvorena, Zatvorena;
    public TextRenderer? ScoreText, HighScoreText, brojCoina, brojCoinaKraj;
    /// <summary>The foods caught, shown on the HUD while playing.</summary>
    public TextRenderer? UhvacenoText;
    public Komunikacija? kom;

    /// <summary>Good foods caught in this game, coins included; the best of them.</summary>
    public static int Score, High;
    /// <summary>The coins caught in this game, one count for the pet and the line.</summary>
    public static int Koini;
    /// <summary>The game has ended: whichever instance ended it, it ends (and pays) once.</summary>
    public static bool Zavrseno;

    [OnProcessStart]
    internal static void Resetuj() { Score = High = Koini = 0; Zavrseno = false; }

    protected override void Start()
    {
        Score = 0;
        Koini = 0;
        Zavrseno = false;
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
        if (Majmun) return;
        High = Store.HasKey(KljucNajbolji) ? Store.GetInt(KljucNajbolji) : 0;
        if (HighScoreText) HighScoreText!.Text = ArkadaScena.Tekst(High);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Zavrseno || other.GameObject.GetComponent<VockaAktivirana>() is null) return;
        Debug.Log("pogodjen");
        var vocka = other.GameObject;
        bool dobra = vocka.Transform.Parent?.GameObject.Name == UVazduhu;
        vocka.SetActive(false);
        if (Majmun)
        {
            StartCoroutine(Jedi());
            if (dobra)
            {
                if (vocka.Name == Novcic)
                {
                    Debug.Log("dodaj koine");
                    PojeoZvukNovcic?.Play();
                    Koini++;
                    var t = ArkadaScena.Tekst(Koini);
                    if (brojCoina) brojCoina!.Text = t;
                    if (brojCoinaKraj) brojCoinaKraj!.Text = t;
                }
                else
                {
                    Debug.Log("majmun pojeo vocku");
                    PojeoZvuk?.Play();
                }
                vocka.Transform.SetParent(OkVockeHolder);
                Score++;
                if (UhvacenoText) UhvacenoText!.Text = ArkadaScena.Tekst(Score);
            }
            else
            {
                Debug.Log("majmun pojeo nesto drugo");
                vocka.Transform.SetParent(PokvareneVockeHolder);
                PojeoPogresnu();
            }
        }
        else if (dobra)
        {
            Debug.Log("promashio vocku");
            vocka.Transform.SetParent(OkVockeHolder);
            PromashioVocku();
        }
        else
        {
            Debug.Log("promashio nesto drugo");
            vocka.Transform.SetParent(PokvareneVockeHolder);
        }
    }

    public void PromashioVocku()
    {
        if (Zavrseno) return;
        PromasheneVocke++;
        Debug.Log("Promashene vocke " + PromasheneVocke);
        if (PromasheneVocke > Promasaja - 1)
        {
            Poginuo = true;
            UmroZvuk?.Play();
            Dead();
            Kraj();
        }
        else if (Promasaji) Promasaji!.Text = ArkadaScena.Tekst(PromasheneVocke) + "/" + Promasaja;
    }

    public void PojeoPogresnu()
    {
        if (Zavrseno) return;
        UmroZvuk?.Play();
        Poginuo = true;
        Kraj();
        Dead();
    }

    private void Kraj()
    {
        Kontrola?.SetActive(false);
        ZadnjiEkran?.SetActive(true);
        Vocke?.SetActive(false);
        if (Promasaji) Promasaji!.Text = "";
    }

    public void Dead()
    {
        if (Zavrseno) return;
        Zavrseno = true;
        Dobitak.Isplati(Koini);
        if (High < Score)
        {
            Store.SetInt(KljucNajbolji, Score);
            High = Score;
        }
        Komunikacija.instance?.ScoreZaFoodDrop(High);
        kom?.LogujFBDogadjajSaParametrom("OsvojioNovcice:FoodDrop", Koini);
        if (HighScoreText) HighScoreText!.Text = ArkadaScena.Tekst(High);
        if (ScoreText) ScoreText!.Text = ArkadaScena.Tekst(Score);
        HUD?.SetActive(false);
    }

    public void PojeoVocku() => PojeoZvuk?.Play();

    public IEnumerator Jedi()
    {
        Otvorena?.SetActive(true);
        Zatvorena?.SetActive(false);
        yield return new WaitForSeconds(0.2f);
        Otvorena?.SetActive(false);
        Zatvorena?.SetActive(true);
    }
}

/// <summary>A food falling: when it comes on it takes one of the five falling paths
/// ("VockaNaDole0" … "VockaNaDole4") and follows it by its animator's clock.</summary>
public class VockaAktivirana : Behaviour
{
    public const string Putanja = "VockaNaDole";
    public const int PutanjaBroj = 5;
    public const float Trajanje = 3f, Vrh = 9f;
    /// <summary>Where the paths are drawn from (shared; a test may seed it).</summary>
    public static Random slucaj = new();
    public int put;
    private Animator? anim;

    protected override void OnEnable()
    {
        anim ??= GetComponent<Animator>();
        put = slucaj.Next(PutanjaBroj);
        anim?.Play(Putanja + put, -1, 0);
        Transform.Position = Mesto(put, 0);
    }

    protected override void Update()
    {
        if (anim is null) return;
        var s = anim.GetCurrentAnimatorStateInfo();
        Transform.Position = Mesto(put, s.NormalizedTime * s.Length);
    }

    /// <summary>Where path <paramref name="k"/> is after <paramref name="t"/> seconds: from the top
    /// above one of five columns, falling faster and faster with a little sway.</summary>
    public static Vector3 Mesto(int k, float t)
    {
        float x0 = -3.4f + 1.7f * k;
        float x = x0 + 0.45f * MathF.Sin(t * (1.6f + 0.3f * k) + k) * MathF.Min(1, t);
        float y = Vrh - 3.2f * t - 1.3f * t * t;
        return new Vector3(x, y, 0);
    }
}

/// <summary>Puts its renderer on the sorting layer "IzaSvega" when it starts.</summary>
public sealed class IzaSvegaPoz : frame.LayerForParticle
{
    public IzaSvegaPoz() => layer = "IzaSvega";
}
