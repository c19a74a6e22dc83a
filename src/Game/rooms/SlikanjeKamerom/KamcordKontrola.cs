using ZembraNufo.Engine;
using ZembraNufo.Game.frame;

namespace ZembraNufo.Game.rooms.SlikanjeKamerom;

/// <summary>
/// What is left of video recording: the game records no video, so the record and watch buttons
/// are hidden when this starts and the flag only ever mirrors the record icon. Nothing in the
/// house carries it today; the rooms' record and watch presses find no object and do nothing.
/// </summary>
public class KamcordKontrola : Behaviour
{
    public const string ImeObjekta = "KamcordKontrola", SnimaParametar = "snima";

    /// <summary>Whether a recording is running (never, in this game, unless toggled by hand).</summary>
    public static bool snimaSe;

    [OnProcessStart]
    internal static void Resetuj() => snimaSe = false;

    /// <summary>The record icon whose bool "snima" shows the flag.</summary>
    public Animator? ikonicaSnimanja;
    public GameObject? dugmeSnimaj, dugmeGledaj;

    protected override void Start()
    {
        dugmeSnimaj?.SetActive(false);
        dugmeGledaj?.SetActive(false);
        RecordCamkordDugme();
    }

    protected override void OnEnable() => RecordCamkordDugme();

    /// <summary>The record button: stops the talk-back, then flips the flag; stopping also lets the hub know.</summary>
    public void SnimanjeDugme()
    {
        GameObject.Find("KontrolaAnimacijaAvatara")?.SendMessage("UgasiSlushanje");
        snimaSe = !snimaSe;
        if (!snimaSe) GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.OnemoguciResume));
        RecordCamkordDugme();
    }

    /// <summary>The watch button: there are no recordings to show.</summary>
    public void PrikaziVideoKlipove() { }

    /// <summary>Puts the flag on the record icon.</summary>
    public void RecordCamkordDugme() => ikonicaSnimanja?.SetBool(SnimaParametar, snimaSe);

    /// <summary>Nothing to set up: no recorder.</summary>
    public void podesiKameruZaEveryPlay() { }
}
