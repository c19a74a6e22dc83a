using System.Collections;
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SviranjeKlavira;

/// <summary>
/// The piano room's keys: every finger (up to ten) that touches a key plays its note and holds the
/// key down; a finger sliding onto another key plays that one; lifting a finger lifts only its
/// key. The pet plays along while notes sound. The close and coin buttons act at the touch-down.
/// </summary>
public class SviranjeSoba : EkranSaKlikom
{
    public const string CloseSviranjeDuggme = "CloseSviranjeDuggme", CoinsHolderDugme = "CoinsHolderDugme", Nota = "Nota";
    public const int Prstiju = 10, PozaKlavir = 55;

    public Color[] gradientPar = Array.Empty<Color>();
    public ParticleSystem? parLevo, parDesno;
    public Transform? HolderPiano;
    public GameObject?[] NoteNeaktivne = Array.Empty<GameObject?>();
    public GameObject?[] NoteAktivne = Array.Empty<GameObject?>();
    public AudioSource?[] Note = Array.Empty<AudioSource?>();
    public string rez = "";
    public Animator? AvatarAnim;
    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public int[] pomNote = new int[Prstiju];
    public int[] pomTouches = new int[Prstiju];
    public int[] pomZaPrepisivanje = new int[Prstiju];
    public ZvuciSve? kojiZvuk;
    /// <summary>Makes a key's note the first time the room is shown.</summary>
    public Func<int, AudioClip>? Zvuk;

    /// <summary>Notes played since the room was shown.</summary>
    public int Odsvirano { get; private set; }

    private bool podeseno;
    private readonly System.Random slucaj = new(55);

    public SviranjeSoba() => NivoNazad = NivoSoba;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!podeseno)
        {
            podeseno = true;
            PodesiScale();
            for (int k = 0; k < Note.Length; k++)
                if (Note[k] is { Clip: null } izvor && Zvuk is not null) izvor.Clip = Zvuk(k + 1);
        }
        Ocisti();
        OsveziDirke();
        Odsvirano = 0;
        kontrolaAnimacija?.ZaustaviCekanje(0);
        if (AvatarAnim is not null)
        {
            AvatarAnim.Enabled = true;
            AvatarAnim.SetInteger("BrojAnimacije", PozaKlavir);
        }
        StartCoroutine(nameof(Zakoci), 0.1f);
    }

    protected override void OnDisable()
    {
        StopCoroutine(nameof(Zakoci));
        foreach (var n in Note) n?.Stop();
        Ocisti();
        if (AvatarAnim is not null) AvatarAnim.Enabled = true;
        kontrolaAnimacija?.PustiIdle("klavirSoba");
    }

    /// <summary>The keyboard fills the screen's width whatever its shape.</summary>
    public void PodesiScale()
    {
        if (HolderPiano is null) return;
        float a = Screen.Width / (float)Math.Max(1, Screen.Height) / 0.5625f;
        HolderPiano.LocalScale = new Vector3(a, a, 1);
    }

    private void Ocisti()
    {
        Array.Fill(pomNote, -1);
        Array.Fill(pomTouches, -2);
        Array.Fill(pomZaPrepisivanje, -3);
    }

    /// <summary>After a while without a new note the pet's pose holds still.</summary>
    public IEnumerator Zakoci(float posle)
    {
        yield return new WaitForSeconds(posle);
        if (AvatarAnim is not null) AvatarAnim.Enabled = false;
    }

    protected override void NazadAkcija()
    {
        K.Analitika("IzasaoIzKlavirSobe");
        K.Posalji(nameof(K.UpaliSobuDnevnu));
    }

    protected override bool MozeNazad() => !KontrolaDijaloga.upaljenDijalog;

    /// <summary>Taps are read finger by finger below, not as press-and-release.</summary>
    public override void KlikNa2DObjekat(string ime) { }

    protected override void ObradiPokazivac()
    {
        var dodiri = Input.Touches;
        int broj = Math.Min(dodiri.Count, Prstiju); // an eleventh finger is not followed
        for (int i = 0; i < broj; i++)
        {
            var d = dodiri[i];
            int f = d.FingerId;
            if (f is < 0 or >= Prstiju) continue; // only finger ids 0 to 9 have a place
            pomTouches[i] = f;
            if (d.Phase == TouchPhase.Began)
            {
                PocetakDodira();
                rez = RaycastFunct2DCamera(d.Position.X, d.Position.Y, 0);
                if (Dirka(rez) is int k)
                {
                    pomNote[f] = k;
                    PustiNotu(k);
                }
                else if (rez == CloseSviranjeDuggme)
                {
                    AnimacijaDugmeta(rez, false);
                    kojiZvuk?.PustiZvuk(0);
                    Debug.Log("klik na close");
                    NazadAkcija();
                }
                else if (rez == CoinsHolderDugme)
                {
                    AnimacijaDugmeta(rez, false);
                    kojiZvuk?.PustiZvuk(0);
                    K.Analitika("OtvaraShopIzKlavirSobe");
                    K.Posalji(nameof(K.UpaliShopZaCoins));
                }
            }
            else if (d.Phase == TouchPhase.Moved)
            {
                rez = RaycastFunct2DCamera(d.Position.X, d.Position.Y, 0);
                if (Dirka(rez) is int k && k != pomNote[f])
                {
                    pomNote[f] = k;
                    PustiNotu(k);
                }
                AnimacijaDugmeta(rez, true);
            }
        }

        if (dodiri.Count == 0) Ocisti();
        OsveziDirke();

        // Lifted fingers let go of their keys; a finger that ended this frame counts as lifted.
        for (int i = broj; i < Prstiju; i++) pomTouches[i] = -2;
        Array.Fill(pomZaPrepisivanje, -3);
        for (int i = 0; i < broj; i++)
        {
            var d = dodiri[i];
            if (d.FingerId is >= 0 and < Prstiju && d.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                pomZaPrepisivanje[d.FingerId] = 11;
        }
        for (int f = 0; f < Prstiju; f++)
            if (pomZaPrepisivanje[f] < 0) pomNote[f] = -1;

        if (Input.GetKeyUp(KeyCode.A))
        {
            Debug.Log("pomTouches:" + string.Join(" ", pomTouches));
            Debug.Log("pomPrepisivanje:" + string.Join(" ", pomZaPrepisivanje));
            Debug.Log("pomNote:" + string.Join(" ", pomNote));
        }
    }

    /// <summary>The key number of a "Nota" collider name, when the room has that key.</summary>
    public int? Dirka(string ime)
    {
        if (!ime.StartsWith(Nota, StringComparison.Ordinal) || !int.TryParse(ime.AsSpan(Nota.Length), out int k)) return null;
        return k >= 1 && k <= Note.Length ? k : null;
    }

    /// <summary>Key k (from 1) is drawn down while some finger holds it.</summary>
    public bool Pritisnuta(int k) => Array.IndexOf(pomNote, k) >= 0;

    private void OsveziDirke()
    {
        int n = Math.Min(NoteAktivne.Length, NoteNeaktivne.Length);
        for (int k = 1; k <= n; k++)
        {
            bool dole = Pritisnuta(k);
            NoteAktivne[k - 1]?.SetActive(dole);
            NoteNeaktivne[k - 1]?.SetActive(!dole);
        }
    }

    /// <summary>Plays key k's note from its start; the pet moves while it sounds; a spark flies up either side.</summary>
    public void PustiNotu(int k)
    {
        if (k < 1 || k > Note.Length) return;
        Odsvirano++;
        if (Note[k - 1] is { } izvor)
        {
            izvor.Stop();
            izvor.Play();
        }
        StopCoroutine(nameof(Zakoci));
        if (AvatarAnim is not null) AvatarAnim.Enabled = true;
        StartCoroutine(nameof(Zakoci), 0.3f);
        foreach (var p in new[] { parLevo, parDesno })
        {
            if (p is null) continue;
            p.StartColor = Boja((float)slucaj.NextDouble());
            p.Emit(1);
        }
    }

    /// <summary>The spark colour at a point of the gradient.</summary>
    private Color Boja(float u)
    {
        if (gradientPar.Length == 0) return Color.White;
        if (gradientPar.Length == 1) return gradientPar[0];
        float x = Math.Clamp(u, 0, 0.9999f) * (gradientPar.Length - 1);
        int i = (int)x;
        return Color.Lerp(gradientPar[i], gradientPar[i + 1], x - i);
    }
}
