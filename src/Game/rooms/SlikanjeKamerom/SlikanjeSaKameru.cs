using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SlikanjeKamerom;

/// <summary>
/// Room 12, photo mode: the live picture of the computer's camera behind the pet, fitted to the
/// screen and turned as the camera reports; buttons to switch cameras, freeze the pet, reset it,
/// show the help and take the photo. With no camera (or one that gives no picture) the room says
/// so and the pet is posed over the room's drawn backdrop.
/// </summary>
public class SlikanjeSaKameru : EkranSaKlikom
{
    public const string SwitchCameraDugme = "SwitchCameraDugme", DonePhotoDugme = "DonePhotoDugme", BackDugme = "BackDugme",
        HelpDugme = "HelpDugme", TutorijalIme = "Tutorijal", PauseDugmeIme = "PauseDugme", UnpauseDugmeIme = "UnpauseDugme",
        ResetDugme = "ResetDugme";
    public const string KljucTutorijala = "TutSlikanjeKamerom";
    public const float OsnovnaVelicina = 6.7f;
    /// <summary>How long the room waits for a started camera's first picture.</summary>
    public const float CekanjeSlike = 5f;

    public GameObject? Tutorijal, TutorijalDeo1, switchCameraDugme, PauseDugme, UnpauseDugme;
    /// <summary>The quad showing the camera picture, and the card that says there is none.</summary>
    public GameObject? SlikaPrava, NemaKamere;
    public ZvuciSve? kojiZvuk;
    public ICameraFeed? Kamera;
    public Texture? TeksturaKamera => Kamera?.Texture;
    public bool KameraAktivna;
    public int red_brojKamere;
    public string deviceName = "";
    public string rez = "";
    /// <summary>A HUD button is under a finger: the pet's gestures leave that touch alone.</summary>
    public static bool klinkuoNaDugme;

    public SlikanjeSaKameru() => NivoNazad = NivoSoba;

    [OnProcessStart]
    internal static void Resetuj() => klinkuoNaDugme = false;

    protected override void Start()
    {
        try { Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, "ZembraNufo")); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Debug.LogWarning("Photo folder: " + ex.Message); }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var ime in new[] { "MiniGamesBubble", "KasetifonBubble" })
            if (GameObject.Find(ime) is { } bubble) bubble.SetActive(false);
        PauseDugme?.SetActive(true);
        UnpauseDugme?.SetActive(false);
        red_brojKamere = WebCam.Devices.Devices.Count > 1 ? 1 : 0;
        bool prviPut = !Store.HasKey(KljucTutorijala);
        if (prviPut) Store.SetString(KljucTutorijala, "sss");
        PokaziPomoc(prviPut);
        StartCoroutine(nameof(KameraRutina));
    }

    protected override void OnDisable()
    {
        KameraAktivna = false;
        klinkuoNaDugme = false;
        ZaustaviKameru();
    }

    private void PokaziPomoc(bool da)
    {
        Tutorijal?.SetActive(da);
        TutorijalDeo1?.SetActive(da);
    }

    private void ZaustaviKameru()
    {
        StopCoroutine(nameof(KameraRutina));
        Kamera?.Dispose();
        Kamera = null;
        KameraAktivna = false;
    }

    protected override void Update()
    {
        base.Update();
        Kamera?.Poll();
    }

    /// <summary>Starts the chosen camera and fits its picture to the screen.</summary>
    public IEnumerator KameraRutina()
    {
        SlikaPrava?.SetActive(false);
        NemaKamere?.SetActive(false);
        var uredjaji = WebCam.Devices.Devices;
        switchCameraDugme?.SetActive(uredjaji.Count > 1);
        if (uredjaji.Count == 0)
        {
            Debug.Log("Kamera: no camera on this machine");
            NemaKamere?.SetActive(true);
            yield break;
        }
        // The index stays on the list whatever it was (a camera may have gone since).
        red_brojKamere = Math.Clamp(red_brojKamere, 0, uredjaji.Count - 1);
        var uredjaj = uredjaji[red_brojKamere];
        deviceName = uredjaj.Name;
        Kamera?.Dispose();
        Kamera = WebCam.Devices.Open(red_brojKamere, Screen.Width, Screen.Height, out string greska);
        if (Kamera is null)
        {
            Debug.LogWarning("Kamera: " + deviceName + " does not start: " + greska);
            NemaKamere?.SetActive(true);
            yield break;
        }
        KameraAktivna = true;
        float pocetak = Time.UnscaledTime;
        while (Kamera is not null && (Kamera.Texture?.Height ?? 0) < 50)
        {
            if (Time.UnscaledTime - pocetak > CekanjeSlike)
            {
                Debug.LogWarning("Kamera: " + deviceName + " gives no picture");
                NemaKamere?.SetActive(true);
                yield break;
            }
            yield return null;
        }
        if (Kamera?.Texture is not { } slika) yield break;

        var (skala, rotacija) = Uklopi(slika.Width, slika.Height, Kamera.Rotation, uredjaj.FrontFacing, Screen.Width, Screen.Height);
        if (SlikaPrava is not null)
        {
            SlikaPrava.SetActive(true);
            SlikaPrava.Transform.LocalEulerAngles = rotacija;
            SlikaPrava.Transform.LocalScale = skala;
            Debug.Log("SlikaPrava " + skala);
        }
    }

    /// <summary>The picture quad's scale and turn for a camera picture on a screen: it covers the
    /// screen's height or width by the two shapes, turned by the camera's rotation, and mirrored
    /// as a front or back camera needs.</summary>
    public static (Vector3 Skala, Vector3 Rotacija) Uklopi(int sirina, int visina, int rotacijaUredjaja, bool prednja, int ekranSirina, int ekranVisina)
    {
        bool rotirana = rotacijaUredjaja is 90 or 270;
        float odnosKamere = rotirana ? sirina / (float)visina : visina / (float)sirina;
        float odnosEkrana = ekranVisina / (float)Math.Max(1, ekranSirina);
        Debug.Log(" odnosEkrana " + odnosEkrana + " odnosKamere " + odnosKamere);
        float sx, sy;
        if (odnosEkrana > odnosKamere)
        {
            sy = OsnovnaVelicina;
            sx = OsnovnaVelicina * odnosKamere;
        }
        else
        {
            sx = OsnovnaVelicina * odnosEkrana;
            sy = sx / odnosKamere;
        }
        var skala = prednja
            ? (rotirana ? new Vector3(sx, -sy, 1) : new Vector3(-sx, sy, 1))
            : (rotirana ? new Vector3(sx, sy, 1) : new Vector3(-sx, -sy, 1));
        return (skala, new Vector3(8, 8, -rotacijaUredjaja));
    }

    protected override void Pritisak(Vector3 p)
    {
        base.Pritisak(p);
        klinkuoNaDugme = rez2dKamera.Length > 0;
    }

    protected override void Pustanje(Vector3 p)
    {
        base.Pustanje(p);
        klinkuoNaDugme = false;
    }

    public override void KlikNa2DObjekat(string ime)
    {
        rez = ime;
        switch (ime)
        {
            case SwitchCameraDugme:
                kojiZvuk?.PustiZvuk(0);
                ZaustaviKameru();
                red_brojKamere = red_brojKamere == 0 ? 1 : 0;
                StartCoroutine(nameof(KameraRutina));
                break;
            case DonePhotoDugme:
                kojiZvuk?.PustiZvuk(2);
                GameObject.Find(ScreenShotKontroler.ImeObjekta)?.SendMessage(nameof(ScreenShotKontroler.Slikaj));
                break;
            case BackDugme:
                kojiZvuk?.PustiZvuk(0);
                Izlaz();
                break;
            case HelpDugme:
                kojiZvuk?.PustiZvuk(0);
                PokaziPomoc(true);
                break;
            case TutorijalIme:
                kojiZvuk?.PustiZvuk(0);
                PokaziPomoc(false);
                if (!KameraAktivna && Kamera is null) StartCoroutine(nameof(KameraRutina));
                break;
            case PauseDugmeIme:
                kojiZvuk?.PustiZvuk(0);
                PauseDugme?.SetActive(false);
                UnpauseDugme?.SetActive(true);
                GameObject.Find(KontrolaModelaSlikanje.ImeObjekta)?.SendMessage(nameof(KontrolaModelaSlikanje.ZakociModel));
                break;
            case UnpauseDugmeIme:
                kojiZvuk?.PustiZvuk(0);
                PauseDugme?.SetActive(true);
                UnpauseDugme?.SetActive(false);
                GameObject.Find(KontrolaModelaSlikanje.ImeObjekta)?.SendMessage(nameof(KontrolaModelaSlikanje.OtkociModel));
                break;
            case ResetDugme:
                kojiZvuk?.PustiZvuk(0);
                GameObject.Find(KontrolaModelaSlikanje.ImeObjekta)?.SendMessage(nameof(KontrolaModelaSlikanje.ResetujModel));
                break;
        }
    }

    protected override bool MozeNazad() => !KontrolaDijaloga.upaljenDijalog;

    protected override void NazadAkcija()
    {
        if (Tutorijal is { ActiveSelf: true }) PokaziPomoc(false);
        else Izlaz();
    }

    private void Izlaz()
    {
        ZaustaviKameru();
        K.Posalji(nameof(K.UpaliPrethodnuSobu));
    }
}
