/*
 * Runs the music room while it is shown: showing it starts a random song and the regular pay,
 * hiding it stops both. Clicks arrive by object name in KlikNa2DObjekat, and song choices go
 * through PustiPesmu. That method silences the old song, plays the new one, lets PustioPesmu
 * update dance, buttons, title and rows, and starts AutomatskiDalje, which waits out the clip and
 * calls PustiPesmu again. At most one such wait may be pending, so both starting and stopping a
 * song cancel it first.
 */
using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.localization;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.panels.Settings;
using ZembraNufo.Game.pet;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.SlusanjeMuzike;

/// <summary>
/// Room 9, listening to music: five songs play one after another from the playlist while the pet
/// dances (poses 15, 16 and 17, never the same twice in a row); the room pays 5 coins and 5 fun
/// every 15 s. Stopping a song also stops the advance to the next one.
/// </summary>
public class SlushanjeMuzikeSoba : EkranSaKlikom
{
    /// <summary>
    /// The HUD builder names its objects with these. PesmaDugme has to stay ten letters long,
    /// because the click handler reads the row number from position 10.
    /// </summary>
    public const string BackDugme = "BackDugme", PlaylistDugme = "PlaylistDugme", PreviousDugme = "PreviousDugme",
        NextDugme = "NextDugme", StopDugme = "StopDugme", PlayDugme = "PlayDugme", PesmaDugme = "PesmaDugme",
        MuteDugme = "MuteDugme", CoinsHolderDugme = "CoinsHolderDugme";
    public const string PlaylistPodignut = "playlistPodignut";
    public const int PrvaPoza = 15;

    /// <summary>Where the songs and dances are drawn from (tests put a scripted source here).</summary>
    public static Random Slucaj = new();

    /// <summary>
    /// Puts a fresh generator in place, so a scripted source set earlier does not carry over.
    /// </summary>
    [OnProcessStart]
    internal static void Resetuj() => Slucaj = new Random();

    public Transform? BrumceModel;
    public EnergyKontroler? energija;
    public xmlParser? xml;
    public GameObject? soundOfIco, playDugme, stopDugme;
    /// <summary>
    /// This and the other per-song arrays are indexed by song number. Entries may be null and are
    /// checked before use.
    /// </summary>
    public GameObject?[] ikonicePlay = new GameObject?[Pesme.Broj];
    public GameObject?[] ikoniceStop = Array.Empty<GameObject?>();
    public Color crnaBoja = new(0.16f, 0.12f, 0.22f, 1f), zlatnaBoja = new(0.93f, 0.68f, 0.12f, 1f);
    public TextRenderer?[] imenaPesama = new TextRenderer?[Pesme.Broj];
    public TextRenderer? trenutnaPesmaText;
    public AudioSource?[] pesmeAudio = new AudioSource?[Pesme.Broj];
    public Animator? playlistAnim;
    public bool playlistaPrikazana, pesmaJePustena;
    /// <summary>
    /// The song last started, or -1 when none has been since the room was shown. It keeps its value
    /// after a stop, which lets the play button pick the same song again.
    /// </summary>
    public int pustenaPesma = -1;
    /// <summary>
    /// Offset from PrvaPoza, 0 to 2. It outlives a visit, so the first dance of the next one also
    /// differs from the last.
    /// </summary>
    public int brojAnim;
    public Animator? avatarAnim;
    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public GameObject? novcic, zvezdiceEfekat;
    public int[] brojkeZatxt = { 60, 61, 62, 63, 64 };
    public ZvuciSve? kojiZvuk;

    public SlushanjeMuzikeSoba() => NivoNazad = NivoSoba;

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var ime in new[] { "MiniGamesBubble", "KasetifonBubble" })
            if (GameObject.Find(ime) is { } bubble) bubble.SetActive(false);
        kontrolaAnimacija?.PokreniKasetofon();
        kojiZvuk?.ZaustaviZvuk();
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozDnevnaSoba;
        kontrolaAnimacija?.ZaustaviCekanje(0);
        avatarAnim?.SetInteger("BrojAnimacije", PrvaPoza);
        // Only 1 means on, and a missing entry counts as on. ToggleSound stores 2 for off.
        SettingsEkran.muzika = Store.GetInt("MuzikaOn", 1) == 1;
        soundOfIco?.SetActive(!SettingsEkran.muzika);
        // Muting acts on the listener, not on the songs, so they run on silently and the advance
        // to the next one continues.
        AudioListener.Volume = SettingsEkran.muzika ? 1 : 0;
        // The upper bound is exclusive, giving 0 to 4. Here pustenaPesma is -1, so the song cannot
        // be mistaken for one already playing.
        PustiPesmu(Slucaj.Next(0, Pesme.Broj));
        // The first pay comes after a full interval, not on entry.
        InvokeRepeating(nameof(DodajNovcice), NagradaSobe.Razmak, NagradaSobe.Razmak);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(DodajNovcice));
        // Ends the pending advance and also a reward still in its 0.7 second wait, which is then
        // not paid.
        StopAllCoroutines();
        // A reward cut short above never reaches the step that hides its coin, so the coin is
        // hidden here.
        if (novcic is { ActiveSelf: true }) novcic.SetActive(false);
        foreach (var s in pesmeAudio) s?.Stop();
        // Forgetting the song makes the next visit treat whichever it draws as new.
        pustenaPesma = -1;
        SpustiPlaylistu();
        pesmaJePustena = false;
        avatarAnim?.SetInteger("BrojAnimacije", 0);
    }

    /// <summary>
    /// Called by name from the repeating timer. Pay depends on the room being shown, not on a song
    /// playing.
    /// </summary>
    public void DodajNovcice() => StartCoroutine(NagradaSobe.Isplata(novcic, zvezdiceEfekat, kojiZvuk, energija));

    /// <summary>Plays a song; the song already playing stops instead.</summary>
    public void PustiPesmu(int pesma)
    {
        if (pesma is < 0 or >= Pesme.Broj) return;
        // Must come before a new wait is started; a leftover one would cut into the new song when
        // the old one's time ran out.
        StopCoroutine(nameof(AutomatskiDalje));
        // Three cases: the same song while playing is stopped and nothing else happens; the same
        // song while silent is played again; a different song first silences all sources.
        if (pesma == pustenaPesma)
        {
            if (pesmeAudio[pesma] is { IsPlaying: true })
            {
                StopirajPesmu(pesma);
                return;
            }
        }
        else foreach (var s in pesmeAudio) s?.Stop();
        var izvor = pesmeAudio[pesma];
        if (izvor is not null)
        {
            // The clip stays on its source, so a song is fetched once and later plays skip the
            // time it takes to make.
            izvor.Clip ??= Pesme.Pesma(pesma);
            izvor.Play();
        }
        PustioPesmu(pesma);
        pustenaPesma = pesma;
        pesmaJePustena = true;
        // Started by name to match the StopCoroutine calls, which cancel it by that name.
        StartCoroutine(nameof(AutomatskiDalje), pesma);
    }

    /// <summary>When the song's clip has played through, the next one starts (after 4 comes 0).</summary>
    public IEnumerator AutomatskiDalje(int pesma)
    {
        float duzina = pesmeAudio[pesma]?.Clip?.Length ?? 0;
        // The wait goes by the clip's length and does not watch the source. With no source or clip
        // the length is 0, and the 0.1 floor keeps the room from racing through songs without a
        // pause.
        yield return new WaitForSeconds(Math.Max(0.1f, duzina));
        PustiPesmu((pesma + 1) % Pesme.Broj);
    }

    /// <summary>The room follows a song that started: a new dance, the buttons, the title, the playlist.</summary>
    public void PustioPesmu(int pesma)
    {
        // Each case leaves out the current value, so no dance repeats, and the other two have even
        // chances: 0 to 49 is half of the hundred values. From 2, a draw of 1 gives 1, which is
        // pose 16. One number is drawn per song, which a scripted source has to allow for.
        brojAnim = brojAnim switch
        {
            0 => Slucaj.Next(0, 2) == 0 ? 1 : 2,
            2 => Slucaj.Next(0, 2) == 0 ? 0 : 1,
            _ => Slucaj.Next(0, 100) <= 49 ? 0 : 2,
        };
        if (avatarAnim is not null)
        {
            avatarAnim.Enabled = true;
            avatarAnim.SetInteger("BrojAnimacije", PrvaPoza + brojAnim);
        }
        stopDugme?.SetActive(true);
        playDugme?.SetActive(false);
        if (trenutnaPesmaText is not null) trenutnaPesmaText.Text = Naslov(pesma);
        // Goes over all rows, not just the new one, so the previous song's row loses its gold
        // colour, shift and bars.
        for (int k = 0; k < Pesme.Broj; k++)
        {
            bool ova = k == pesma;
            if (imenaPesama[k] is { } red)
            {
                red.Color = ova ? zlatnaBoja : crnaBoja;
                var p = red.Transform.LocalPosition;
                red.Transform.LocalPosition = new System.Numerics.Vector3(ova ? 0.362f : 0, p.Y, 0);
            }
            ikonicePlay[k]?.SetActive(ova);
        }
    }

    /// <summary>Song <paramref name="pesma"/>'s title in the chosen language.</summary>
    public string Naslov(int pesma)
    {
        // The lookup is kept once it succeeds and tried again while it fails; until then the title
        // is empty.
        xml ??= GameObject.FindIncludingInactive("xmlParser")?.GetComponent<xmlParser>();
        return xml?.VratiMiTekst2(brojkeZatxt[pesma]) ?? "";
    }

    public void StopirajPesmu(int pesma)
    {
        // The stop button passes pustenaPesma, which may be -1; that is ignored here.
        if (pesma is < 0 or >= Pesme.Broj) return;
        // Stopping also cancels the advance, so a stopped song does not start the next one later.
        StopCoroutine(nameof(AutomatskiDalje));
        avatarAnim?.SetInteger("BrojAnimacije", 0);
        stopDugme?.SetActive(false);
        playDugme?.SetActive(true);
        pesmaJePustena = false;
        pesmeAudio[pesma]?.Stop();
        ikonicePlay[pesma]?.SetActive(false);
        if (imenaPesama[pesma] is { } red)
        {
            var p = red.Transform.LocalPosition;
            red.Transform.LocalPosition = new System.Numerics.Vector3(0, p.Y, p.Z);
        }
    }

    public void NastaviPesmu(int pesma)
    {
        // Goes through PustiPesmu, which stops a song that is already playing, so this is for a
        // song that is silent.
        if (pesma is < 0 or >= Pesme.Broj) return;
        pesmaJePustena = true;
        PustiPesmu(pesma);
        ikonicePlay[pesma]?.SetActive(true);
    }

    public void ToggleSound()
    {
        SettingsEkran.muzika = !SettingsEkran.muzika;
        Store.SetInt("MuzikaOn", SettingsEkran.muzika ? 1 : 2);
        soundOfIco?.SetActive(!SettingsEkran.muzika);
        AudioListener.Volume = SettingsEkran.muzika ? 1 : 0;
    }

    /// <summary>
    /// Only flips the flag and passes it to the animator; KliziPlaylista does the moving.
    /// </summary>
    public void TogglePlaylist()
    {
        Debug.Log("toggle playlist");
        playlistaPrikazana = !playlistaPrikazana;
        playlistAnim?.SetBool(PlaylistPodignut, playlistaPrikazana);
    }

    private void SpustiPlaylistu()
    {
        playlistaPrikazana = false;
        playlistAnim?.SetBool(PlaylistPodignut, false);
    }

    /// <summary>
    /// Counts "no song yet" as song 0, so next gives 1 and previous gives 4, and play has a valid
    /// song to start.
    /// </summary>
    private int Tekuca => Math.Max(0, pustenaPesma);

    public override void KlikNa2DObjekat(string ime)
    {
        // Row names carry a number at the end, so they cannot be cases of the switch and are
        // handled first. The list goes down even if the number is not valid.
        if (ime.Contains(PesmaDugme, StringComparison.Ordinal))
        {
            kojiZvuk?.PustiZvuk(0);
            // The row's number follows the name's first ten letters; anything else is no row.
            if (ime.Length > 10 && int.TryParse(ime.AsSpan(10), out int pesma) && pesma is >= 0 and < Pesme.Broj)
            {
                Debug.Log("pom je " + pesma);
                PustiPesmu(pesma);
            }
            SpustiPlaylistu();
            return;
        }
        switch (ime)
        {
            case BackDugme:
                kojiZvuk?.PustiZvuk(0);
                Izlaz();
                break;
            case PlaylistDugme:
                kojiZvuk?.PustiZvuk(0);
                TogglePlaylist();
                break;
            case PreviousDugme:
                kojiZvuk?.PustiZvuk(0);
                // Adding the song count before subtracting keeps the value from going negative,
                // since % keeps the sign in C#: from song 0, (0 + 5 - 1) % 5 = 4.
                PustiPesmu((Tekuca + Pesme.Broj - 1) % Pesme.Broj);
                break;
            case NextDugme:
                kojiZvuk?.PustiZvuk(0);
                PustiPesmu((Tekuca + 1) % Pesme.Broj);
                break;
            case StopDugme:
                kojiZvuk?.PustiZvuk(0);
                StopirajPesmu(pustenaPesma);
                break;
            case PlayDugme:
                kojiZvuk?.PustiZvuk(0);
                PustiPesmu(Tekuca);
                stopDugme?.SetActive(true);
                playDugme?.SetActive(false);
                break;
            case MuteDugme:
                kojiZvuk?.PustiZvuk(0);
                ToggleSound();
                break;
            case CoinsHolderDugme:
                kojiZvuk?.PustiZvuk(0);
                K.Analitika("OtvaraShopIzSlusanjeMuzike");
                // The message is sent by method name; nameof makes a rename show up at compile
                // time.
                K.Posalji(nameof(K.UpaliShopZaCoins));
                break;
            case "":
                if (playlistaPrikazana) SpustiPlaylistu();
                break;
        }
    }

    protected override bool MozeNazad() => !KontrolaDijaloga.upaljenDijalog;

    protected override void NazadAkcija()
    {
        // With the list up, the first back only lowers it and a second one leaves the room.
        if (playlistaPrikazana) SpustiPlaylistu();
        else Izlaz();
    }

    /// <summary>
    /// Only asks for the living room. Songs, timers and the dance are ended by OnDisable when this
    /// object is switched off.
    /// </summary>
    private static void Izlaz()
    {
        K.Analitika("IzasaoIzSlusanjeMuzikeSobu");
        K.Posalji(nameof(K.UpaliSobuDnevnu));
    }
}
