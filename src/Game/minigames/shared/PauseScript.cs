using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>
/// The pause menu of the mini-games. A game pauses by stopping time (time scale 0), hiding its HUD
/// and switching this object on; from then on the menu handles its buttons: resume (also the back
/// key), restart, exit home and, where the game has one, the how-to (which swaps the play area
/// <see cref="sveMaster"/> for the how-to screens <see cref="sveMasterTut"/> and leaves time
/// stopped). Build it with <see cref="ArkadaEkrani.Pauza"/>.
/// </summary>
public class PauseScript : EkranSaKlikom
{
    public const string RestartDugme = "RestartDugme", ExitDugme = "ExitDugme", ResumeDugme = "ResumeDugme",
        ResumeDugme1 = "ResumeDugme1", HowToDugme = "HowToDugme";

    public AudioSource? KlikZvuk;
    public GameObject? HUD;
    public GameObject? sveMaster;
    public GameObject? sveMasterTut;
    public GameObject? loader;

    public string rez => rez2dKamera;

    /// <summary>The frame the menu last gave the game back: a game that opens the menu on the
    /// back key leaves that frame's key alone, so one press never closes and reopens it.</summary>
    public static int NastavljenoUFrejmu { get; private set; } = -1;

    [OnProcessStart]
    internal static void Resetuj() => NastavljenoUFrejmu = -1;

    public PauseScript() => NivoNazad = NivoDijalog;

    /// <summary>What a game does when play goes on (its pet takes its velocity back, ...).</summary>
    public event Action? Nastavljeno;

    /// <summary>Time runs again, the HUD comes back and the menu goes.</summary>
    public void Resume()
    {
        Time.TimeScale = 1f;
        NastavljenoUFrejmu = Time.FrameCount;
        if (HUD) HUD!.SetActive(true);
        GameObject.SetActive(false);
        Nastavljeno?.Invoke();
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case RestartDugme:
                KlikZvuk?.Play();
                Time.TimeScale = 1f;
                ArkadaScena.Ponovo();
                break;
            case ExitDugme:
                KlikZvuk?.Play();
                ArkadaScena.UKucu(loader);
                break;
            case ResumeDugme or ResumeDugme1:
                KlikZvuk?.Play();
                Resume();
                break;
            case HowToDugme:
                KlikZvuk?.Play();
                if (sveMasterTut) sveMasterTut!.SetActive(true);
                if (sveMaster) sveMaster!.SetActive(false);
                break;
        }
    }

    protected override void NazadAkcija() => Resume();
}
