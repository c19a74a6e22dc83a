using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SlikanjeKamerom;

/// <summary>
/// Takes a photo: a capture of the whole screen (without the photo room's buttons), kept as
/// "ZembraNufo/Photo0N.png" in the data directory with N counted by the key "brojka"; a picture
/// taller than 9:16 is cut to its middle 9:16 band; the photo is then copied to the desktop's
/// picture folder and the gallery opens on it. One photo at a time; every wait has an end.
/// </summary>
public class ScreenShotKontroler : Behaviour
{
    public const string ImeObjekta = "ScreenshotKontroler", KljucBrojka = "brojka", Folder = "ZembraNufo";
    public const float OdnosSlike = 0.5625f;
    /// <summary>How long a capture may take to appear as a file.</summary>
    public const float CekanjeFajla = 5f;

    /// <summary>Asks for the screen capture into a path under the data directory (tests put a fake here).</summary>
    public static Action<string> Snimi = p => ScreenCapture.CaptureScreenshot(p);

    [OnProcessStart]
    internal static void Resetuj() => Snimi = p => ScreenCapture.CaptureScreenshot(p);

    /// <summary>Hidden while the capture is taken.</summary>
    public GameObject? Kamera;
    public bool mozeSlika = true;
    public string putanja = "";

    public static string Putanja(int n) => Path.Combine(Application.PersistentDataPath, Folder, "Photo0" + n + ".png");

    protected override void Start()
    {
        try { Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, Folder)); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Debug.LogWarning("Photo folder: " + ex.Message); }
    }

    public void Slikaj()
    {
        if (!mozeSlika) return;
        mozeSlika = false;
        StartCoroutine(nameof(Slikanje));
    }

    /// <summary>The number the next photo takes: after "brojka", past any file already there.</summary>
    public static int SledeciBroj()
    {
        int n = Store.HasKey(KljucBrojka) ? Store.GetInt(KljucBrojka, 0) + 1 : 1;
        while (File.Exists(Putanja(n))) n++;
        return n;
    }

    public IEnumerator Slikanje()
    {
        int n = SledeciBroj();
        Kamera?.SetActive(false);
        Store.SetInt(KljucBrojka, n);
        putanja = Putanja(n);
        Debug.Log("Slika: " + putanja);

        yield return new WaitForFixedUpdate();
        Snimi(Folder + "/Photo0" + n + ".png");
        float pocetak = Time.UnscaledTime;
        while (!File.Exists(putanja) && Time.UnscaledTime - pocetak < CekanjeFajla) yield return null;
        bool ima = File.Exists(putanja);
        if (ima) yield return new WaitForSecondsRealtime(0.3f);
        else Debug.LogWarning("Slika: the capture gave no file in " + CekanjeFajla + " s");
        Kamera?.SetActive(true);

        // The photo is cut before anyone copies it, so the gallery copy is the finished one.
        if (ima) Iseci(putanja);
        if (ima && GameObject.Find("Komunikacija") is { } hub) hub.SendMessage(nameof(Komunikacija.OsveziGaleriju), putanja);
        mozeSlika = true;
        K.Posalji(nameof(K.upaliShareSlike));
    }

    /// <summary>A picture taller than 9:16 keeps its middle 9:16 band (rows from (h - h') / 2); true when it was cut.</summary>
    public static bool Iseci(string putanja)
    {
        var slika = PngFile.Read(putanja);
        if (slika is null) return false;
        float odnos = slika.Width / (float)slika.Height;
        Debug.Log("odnos : " + odnos);
        if (odnos >= OdnosSlike) return false;
        Debug.Log("screenshot fix iphone");
        int nova = (int)(slika.Width / OdnosSlike);
        int od = (slika.Height - nova) / 2;
        var isecena = new byte[slika.Width * nova * 4];
        Array.Copy(slika.Pixels, od * slika.Width * 4, isecena, 0, isecena.Length);
        return ScreenCapture.WritePng(putanja, slika.Width, nova, isecena);
    }
}
