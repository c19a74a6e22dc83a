using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.minigames.shared;

namespace ZembraNufo.Game.minigames.Flappy;

/// <summary>
/// The flappy game (object "Kontrola"): the pet flies right at a steady 2 units a second under
/// strong gravity, each tap kicks it up, and it must pass the gaps of ten poles that keep being
/// moved on ahead of it. A gap passed is a point and a coin; touching a pole or the ground ends the
/// game on the shared end screen.
/// </summary>
public class Kontrola : Behaviour
{
    public const string ImeObjekta = "Kontrola", KljucNajbolji = "HighScoreFlappy", PauzaDugme = "PauzaDugme";
    public static readonly Vector2 Gravitacija = new(0, -20);
    public const float BrzinaLeta = 2f, PocetniSkok = 7f, Zamah = 13f, Plafon = 5.2f;
    /// <summary>Pole heights (the gap's middle) are drawn from this range.</summary>
    public const float NajnizaBandera = -0.6f, NajvisaBandera = 3f;
    /// <summary>How far a passed pole moves on: one period of the ten poles.</summary>
    public const float PomakBandere = 35f;

    public AudioSource? KlikZvuk, GameOverZvuk, BonusZvuk, dugme;
    public Animator? Pozadina, Pozadina2;
    public GameObject? MajmunSlika;
    public bool Umro;
    public Collider2D? MajmunCol;
    public GameObject? KrajEkran;
    public GameObject?[] Bandere = new GameObject?[10];
    public GameObject?[] Bombone = new GameObject?[10];
    public bool PoceoIgru;
    public GameObject? Ptica;
    public int Predjeni;
    public TextRenderer? Broj, Broj2;
    public float MaxSpeed = 6f;
    public int KojaBandera;
    public int High;
    public TextRenderer? ScoreText, HighScoreText;
    public GameObject? PauzaMeni, HUD;
    public bool Kraj;
    public GameObject? Objashnjenje;
    public TextRenderer? coinsWon;
    public Komunikacija? kom;
    public string pom = "";
    /// <summary>The camera whose rays find the buttons.</summary>
    public Camera? Kamera;
    /// <summary>Where the pole heights are drawn from (a test may seed it).</summary>
    public Random slucaj = new();

    private Rigidbody2D? telo;

    protected override void Start()
    {
        Physics2D.Gravity = Gravitacija;
        High = Store.HasKey(KljucNajbolji) ? Store.GetInt(KljucNajbolji) : 0;
        Screen.PortraitLocked = true;
        telo = Ptica?.GetComponent<Rigidbody2D>();
        foreach (var b in Bandere)
            if (b) b!.Transform.Position = new Vector3(b.Transform.Position.X, NovaVisina(), 0);
        kom = GameObject.Find("Komunikacija")?.GetComponent<Komunikacija>();
    }

    private float NovaVisina() => NajnizaBandera + (float)slucaj.NextDouble() * (NajvisaBandera - NajnizaBandera);

    private bool Pokazan(GameObject? go) => go is not null && go.ActiveSelf;

    protected override void Update()
    {
        if (Komunikacija.Chartboost) return;
        if (Input.BackKeyReleased && !Pokazan(PauzaMeni) && !Pokazan(KrajEkran) && PauseScript.NastavljenoUFrejmu != Time.FrameCount) Pauziraj();

        if (telo is not null && telo.Velocity.Y > MaxSpeed) telo.Velocity = new Vector2(telo.Velocity.X, MaxSpeed);

        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            var ime = Zrak(p);
            if (ime != PauzaDugme)
            {
                if (!PoceoIgru && !Pokazan(PauzaMeni))
                {
                    PoceoIgru = true;
                    Pocni();
                    KlikZvuk?.Play();
                }
                else if (!Umro && !Pokazan(PauzaMeni))
                {
                    NaGore();
                    KlikZvuk?.Play();
                }
            }
            else
            {
                pom = PauzaDugme;
                Pritisnut(pom, true);
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var ime = Zrak(p);
            if (ime == pom && pom == PauzaDugme)
            {
                dugme?.Play();
                Pauziraj();
            }
            Pritisnut(pom, false);
            pom = "";
        }

        // The keyboard's flap: like a tap, it neither flaps in the pause menu nor after the end.
        if (Input.GetKeyDown(KeyCode.A) && !Pokazan(PauzaMeni) && !Umro)
        {
            if (PoceoIgru) NaGore();
            else
            {
                PoceoIgru = true;
                Pocni();
            }
            KlikZvuk?.Play();
        }
    }

    private string Zrak(Vector3 p) => ArkadaScena.ImeNaZraku(Kamera, p);

    private static void Pritisnut(string ime, bool da)
    {
        if (ime.Length > 0) ArkadaScena.Pritisnut(GameObject.Find(ime), da);
    }

    /// <summary>Time stops, the HUD and the how-to go, the pause menu comes.</summary>
    public void Pauziraj()
    {
        Time.TimeScale = 0f;
        HUD?.SetActive(false);
        Objashnjenje?.SetActive(false);
        PauzaMeni?.SetActive(true);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !Pokazan(PauzaMeni) && !Pokazan(KrajEkran)) Pauziraj();
    }

    public void Pocni()
    {
        Objashnjenje?.SetActive(false);
        if (telo is null) return;
        telo.BodyType = RigidbodyType2D.Dynamic;
        telo.Velocity = new Vector2(BrzinaLeta, 0);
        telo.AddForce(new Vector2(0, PocetniSkok), ForceMode2D.Impulse);
    }

    public void NaGore()
    {
        if (telo is null || Ptica is null || Ptica.Transform.Position.Y >= Plafon) return;
        telo.AddForce(new Vector2(0, Zamah), ForceMode2D.Impulse);
        Ptica.GetComponentInChildren<KriviSe>()?.Mahni();
    }

    public void PovecajBroj()
    {
        Predjeni++;
        BonusZvuk?.Play();
        var tekst = ArkadaScena.Tekst(Predjeni);
        if (Broj) Broj!.Text = tekst;
        if (Broj2) Broj2!.Text = tekst;
        if (Predjeni > 3) PomeriBanderu();
    }

    public void PomeriBanderu()
    {
        var b = Bandere[KojaBandera];
        if (b)
        {
            b!.Transform.Position = new Vector3(b.Transform.Position.X + PomakBandere, NovaVisina(), 0);
            Bombone[KojaBandera]?.SetActive(true);
        }
        KojaBandera = KojaBandera == 9 ? 0 : KojaBandera + 1;
    }

    public void KrajIgre()
    {
        if (Kraj) return;
        Kraj = true;
        GameOverZvuk?.Play();
        MajmunSlika?.SetActive(false);
        Umro = true;
        StopCoroutine(nameof(PrvoCekanje));
        StopCoroutine(nameof(Cekanje));
        if (MajmunCol) MajmunCol!.Enabled = false;
        if (Predjeni > High)
        {
            High = Predjeni;
            Store.SetInt(KljucNajbolji, Predjeni);
        }
        Komunikacija.instance?.ScoreZaFlappy(High);
        if (HighScoreText) HighScoreText!.Text = ArkadaScena.Tekst(High);
        if (ScoreText) ScoreText!.Text = ArkadaScena.Tekst(Predjeni);
        if (coinsWon) coinsWon!.Text = ArkadaScena.Tekst(Predjeni);
        Debug.Log("dodaj ovde coine: " + Predjeni);
        kom?.LogujFBDogadjajSaParametrom("OsvojioNovcice:FlappyNufo", Predjeni);
        Dobitak.Isplati(Predjeni);
        HUD?.SetActive(false);
        KrajEkran?.SetActive(true);
        Invoke(nameof(Zaustavi), 1f);
    }

    public void Zaustavi()
    {
        if (telo is not null) telo.Velocity = Vector2.Zero;
        if (Pozadina) Pozadina!.Speed = 0;
        if (Pozadina2) Pozadina2!.Speed = 0;
    }

    // Timed scoring: nothing in the game starts these; a scene may, by name.
    public IEnumerator PrvoCekanje()
    {
        yield return new WaitForSeconds(4.75f);
        PovecajBroj();
        StartCoroutine(nameof(Cekanje));
    }

    public IEnumerator Cekanje()
    {
        yield return new WaitForSeconds(1.75f);
        PovecajBroj();
        StartCoroutine(nameof(Cekanje));
    }

    public void PozoviOpet()
    {
        StopCoroutine(nameof(Cekanje));
        StartCoroutine(nameof(Cekanje));
    }
}

/// <summary>A gap's scoring trigger: the pet passing through it scores once (again only after
/// 1.5 s) and takes the gap's candy.</summary>
public class CollTrigger : Behaviour
{
    public const float Pauza = 1.5f;
    public bool moze = true;
    public GameObject? Dete;
    /// <summary>The pet's collider: nothing else passing the gap scores.</summary>
    public Collider2D? Letac;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!moze || (Letac is not null && other != Letac)) return;
        moze = false;
        Debug.Log("PROSAO JE: " + other.GameObject.Name);
        GameObject.Find(Kontrola.ImeObjekta)?.SendMessage(nameof(Kontrola.PovecajBroj));
        Dete?.SetActive(false);
        Invoke(nameof(Moze), Pauza);
    }

    public void Moze() => moze = true;
}

/// <summary>A pole part or the ground: whatever touches it ends the game.</summary>
public class Impact : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Debug.Log("kraj igre");
        GameObject.Find(Kontrola.ImeObjekta)?.SendMessage(nameof(Kontrola.KrajIgre));
    }
}

/// <summary>The camera follows the pet: each physics step a fifth of the way to 1.5 ahead of it.</summary>
public class kameraPomeraj : Behaviour
{
    public Transform? igrac;

    protected override void FixedUpdate()
    {
        if (igrac is null) return;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + (igrac.Position.X + 1.5f - p.X) * 0.2f, p.Y, p.Z);
    }
}

/// <summary>The pet's picture tilts with its climb and fall (3° per unit a second, at most 45°),
/// and beats its wings.</summary>
public class KriviSe : Behaviour
{
    public const float Nagib = 3f, NajveciNagib = 45f;
    /// <summary>Seconds since the last flap, for the wing beat.</summary>
    public float odZamaha = 10f;
    private Rigidbody2D? telo;

    protected override void Start() => telo = Transform.Parent?.GameObject.GetComponent<Rigidbody2D>();

    public void Mahni() => odZamaha = 0;

    protected override void Update() => odZamaha += Time.DeltaTime;

    protected override void FixedUpdate()
    {
        if (telo is null) return;
        float a = Math.Clamp(Nagib * telo.Velocity.Y, -NajveciNagib, NajveciNagib);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a * MathF.PI / 180f);
    }
}

/// <summary>A stand-alone close button: a release over "xDugme" goes home.</summary>
public class xDugme : Behaviour
{
    public Camera? Kamera;

    protected override void Update()
    {
        if (Input.GetMouseButtonUp(0) && ArkadaScena.ImeNaZraku(Kamera, Input.MousePosition) == "xDugme")
            SceneManager.LoadScene(ZembraNufoGame.HouseScene);
    }
}
