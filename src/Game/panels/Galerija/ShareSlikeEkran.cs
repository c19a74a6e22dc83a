using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.rooms.SlikanjeKamerom;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.Galerija;

/// <summary>
/// Panel 14, the photo gallery: the newest photo first, arrows to page older (left) and newer
/// (right) with wrapping, delete, share, and the way back. Photos deleted from outside are skipped;
/// deleting down to one hides the arrows, deleting the last closes the gallery.
/// </summary>
public class ShareSlikeEkran : EkranSaKlikom
{
    public const string StrelicaLevoDugme = "StrelicaLevoDugme", StrelicaDesnoDugme = "StrelicaDesnoDugme", XDugme = "xDugme",
        DeleteDugme = "DeleteDugme", InstagramDugme = "InstagramDugme", TwitterDugme = "TwitterDugme", FaceDugme = "FaceDugme",
        DefaultDugme = "DefaultDugme";
    public const float VisinaSlike = 6f, Klizanje = 9f, TrajanjeKlizanja = 0.3f;

    public Transform? slika, slika2;
    private readonly Texture?[] materijali = new Texture?[2];
    /// <summary>The textures on the primary and the secondary quad.</summary>
    public Texture? matGlavni { get => materijali[0]; set => materijali[0] = value; }
    public Texture? matGlavni2 { get => materijali[1]; set => materijali[1] = value; }
    public Animator? anim1Slika, anim2Slika;
    public GameObject? StrelicaLevo, StrelicaDesno;
    public int brojka, trenutnoPrikazan;
    public bool prikazanPrimarni = true;
    public string putanjaZaSerovanje = "";
    public ZvuciSve? kojiZvuk;

    private float pocetakKlizanja = -10;
    private int smerKlizanja;

    public ShareSlikeEkran() => NivoNazad = NivoPanel;

    public Texture? Tekstura(bool primarni) => materijali[primarni ? 0 : 1];

    protected override void OnEnable()
    {
        base.OnEnable();
        prikazanPrimarni = true;
        brojka = trenutnoPrikazan = Store.GetInt(ScreenShotKontroler.KljucBrojka, 0);
        // A newest photo that is not there (a capture that failed, a file deleted) gives way to the one before it.
        if (!Postoji(trenutnoPrikazan) && Trazi(brojka - 1, 0, -1, -1) is int ranija and >= 0) trenutnoPrikazan = ranija;
        smerKlizanja = 0;
        Ucitaj(true, trenutnoPrikazan);
        int starija = Trazi(trenutnoPrikazan - 1, 0, -1, -1);
        if (starija >= 0) Ucitaj(false, starija);
        Strelice(starija >= 0);
        Postavi();
    }

    protected override void OnDisable()
    {
        // The pictures are let go with the gallery; the next showing reads them again.
        matGlavni = matGlavni2 = null;
    }

    private static bool Postoji(int n) => n >= 0 && File.Exists(ScreenShotKontroler.Putanja(n));

    /// <summary>The first existing photo from <paramref name="od"/> to <paramref name="doBroja"/> in steps of
    /// <paramref name="korak"/>, other than <paramref name="osim"/>; -1 when none.</summary>
    private static int Trazi(int od, int doBroja, int korak, int osim)
    {
        for (int n = od; korak < 0 ? n >= doBroja : n <= doBroja; n += korak)
            if (n != osim && Postoji(n)) return n;
        return -1;
    }

    /// <summary>Reads photo n into one of the two quads (its old picture is dropped).</summary>
    private void Ucitaj(bool primarni, int n)
    {
        var t = PngFile.Read(ScreenShotKontroler.Putanja(n));
        materijali[primarni ? 0 : 1] = t;
        var quad = primarni ? slika : slika2;
        if (quad is not null && t is not null) quad.LocalScale = new Vector3(t.Width / (float)t.Height * VisinaSlike, VisinaSlike, 0.1f);
    }

    private void Strelice(bool vidljive)
    {
        StrelicaLevo?.SetActive(vidljive);
        StrelicaDesno?.SetActive(vidljive);
    }

    public void Levo()
    {
        int n = Trazi(trenutnoPrikazan - 1, 0, -1, -1);
        if (n < 0) n = Trazi(brojka, 0, -1, trenutnoPrikazan);
        Pomeri(n, -1, "idiLevo");
    }

    public void Desno()
    {
        int n = Trazi(trenutnoPrikazan + 1, brojka, 1, -1);
        if (n < 0) n = Trazi(0, brojka, 1, trenutnoPrikazan);
        Pomeri(n, 1, "idiDesno");
    }

    private void Pomeri(int n, int smer, string okidac)
    {
        if (n >= 0)
        {
            trenutnoPrikazan = n;
            Ucitaj(!prikazanPrimarni, n);
            prikazanPrimarni = !prikazanPrimarni;
            anim1Slika?.SetTrigger(okidac);
            anim2Slika?.SetTrigger(okidac);
            smerKlizanja = smer;
            pocetakKlizanja = Time.UnscaledTime;
        }
        else Strelice(false);
        ProveriBroj();
    }

    /// <summary>One photo left: no arrows; none: the gallery closes.</summary>
    private void ProveriBroj()
    {
        int ima = 0;
        int do_ = Store.GetInt(ScreenShotKontroler.KljucBrojka, 0);
        for (int n = 0; n <= do_ && ima < 2; n++) if (Postoji(n)) ima++;
        if (ima > 1) return;
        Strelice(false);
        if (ima == 0) K.Posalji(nameof(K.UpaliPrethodnuSobu));
    }

    protected override void Update()
    {
        base.Update();
        Postavi();
    }

    /// <summary>The shown photo slides in from the side it comes from; the other slides away.</summary>
    private void Postavi()
    {
        float f = smerKlizanja == 0 ? 1 : Mathf.Clamp01((Time.UnscaledTime - pocetakKlizanja) / TrajanjeKlizanja);
        f = 1 - (1 - f) * (1 - f);
        var shown = prikazanPrimarni ? slika : slika2;
        var other = prikazanPrimarni ? slika2 : slika;
        if (shown is not null) shown.LocalPosition = new Vector3(smerKlizanja * Klizanje * (1 - f), shown.LocalPosition.Y, -0.02f);
        if (other is not null) other.LocalPosition = new Vector3(f >= 1 ? 40 : -smerKlizanja * Klizanje * f, other.LocalPosition.Y, -0.01f);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case StrelicaLevoDugme: kojiZvuk?.PustiZvuk(0); Levo(); break;
            case StrelicaDesnoDugme: kojiZvuk?.PustiZvuk(0); Desno(); break;
            case XDugme: kojiZvuk?.PustiZvuk(0); K.Posalji(nameof(K.UpaliPrethodnuSobu)); break;
            case DeleteDugme:
                kojiZvuk?.PustiZvuk(0);
                try { File.Delete(ScreenShotKontroler.Putanja(trenutnoPrikazan)); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Debug.LogWarning("Gallery: cannot delete: " + ex.Message); }
                Levo();
                break;
            case InstagramDugme: Podeli(nameof(Komunikacija.InstagramShareSlike)); break;
            case TwitterDugme: Podeli(nameof(Komunikacija.TwitterShareSlike)); break;
            case FaceDugme: Podeli(nameof(Komunikacija.FaceShareSlike)); break;
            case DefaultDugme: Podeli(nameof(Komunikacija.DefaultShareSlike)); break;
        }
    }

    private void Podeli(string poruka)
    {
        kojiZvuk?.PustiZvuk(0);
        putanjaZaSerovanje = ScreenShotKontroler.Putanja(trenutnoPrikazan);
        GameObject.Find("Komunikacija")?.SendMessage(poruka, putanjaZaSerovanje);
    }

    protected override void NazadAkcija() => K.Posalji(nameof(K.UpaliPrethodnuSobu));
}
