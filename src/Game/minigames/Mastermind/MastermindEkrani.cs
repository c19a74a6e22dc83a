using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.minigames.shared;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.minigames.Mastermind;

/// <summary>
/// The code game's start menu. The very first entry ever opens the tutorial; later in the same run
/// of the game the scene goes straight to the board; otherwise the menu offers play, the how-to,
/// the game's leaderboard and the way home.
/// </summary>
public class PocetniMastermind : EkranSaKlikom
{
    public const string KljucPrvi = "MasterPrvi", PlayDugme = "PlayDugme", HowToDugme = "HowToDugme",
        LeaderboardDugme = "LeaderboardDugme", ExitDugme = "ExitDugme";
    /// <summary>The game's own leaderboard (the board of the game service nothing else uses).</summary>
    public const int Leaderboard = 8;

    /// <summary>The scene was entered before in this run of the game.</summary>
    public static bool IzMastermind;

    [OnProcessStart]
    internal static void Resetuj() => IzMastermind = false;

    public GameObject? Tutorijal, Master, loader;
    public string rez => rez2dKamera;

    protected override void Start()
    {
        if (!Store.HasKey(KljucPrvi))
        {
            Store.SetString(KljucPrvi, "aa");
            Tutorijal?.SetActive(true);
            GameObject.SetActive(false);
        }
        else if (IzMastermind)
        {
            Master?.SetActive(true);
            GameObject.SetActive(false);
        }
        IzMastermind = true;
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (!ime.Contains("Dugme", StringComparison.Ordinal)) return;
        switch (ime)
        {
            case PlayDugme:
                Zvuk(1);
                Master?.SetActive(true);
                GameObject.SetActive(false);
                break;
            case HowToDugme:
                Zvuk(1);
                if (Tutorijal?.GetComponent<Tutorial>() is { } t) t.izMenija = true;
                Tutorijal?.SetActive(true);
                GameObject.SetActive(false);
                break;
            case LeaderboardDugme:
                GPlaySkripta.instance?.ShowLeaderBoard(Leaderboard);
                Zvuk(1);
                break;
            case ExitDugme:
                Zvuk(1);
                ArkadaScena.UKucu(loader);
                break;
        }
    }

    protected override void NazadAkcija() => ArkadaScena.UKucu(loader);

    internal static void Zvuk(int n) => GameObject.Find(ZvuciMaster.ImeObjekta)?.SendMessage(nameof(ZvuciMaster.PustiZvuk), n);
}

/// <summary>A screen whose taps act on the release alone, wherever the press was.</summary>
public abstract class EkranNaPustanje : EkranSaKlikom
{
    protected override void Pritisak(Vector3 p)
    {
        PocetakDodira();
        rez2dKamera = "";
    }

    protected override void Pustanje(Vector3 p)
    {
        var ime = RaycastFunct2DCamera(p.X, p.Y, p.Z);
        if (KapijaOtvorena()) KlikNa2DObjekat(ime);
    }
}

/// <summary>
/// The three pages of the how-to, with back and forward (each with a click), and the back key.
/// Opened from the start menu it returns there; opened from the pause menu it returns to the
/// board with the pause menu up.
/// </summary>
public class Tutorial : EkranNaPustanje
{
    public const string KljucTutorijal = "tutorijalMaster";

    public GameObject? Tutorial1, Tutorial2, Tutorial3, DugmeBack, DugmeForw, HolderPrviMeni;
    /// <summary>The board and its pause menu, for the way back when the pause menu opened the how-to.</summary>
    public GameObject? Master, HolderPauza;
    /// <summary>The start menu's how-to button opened it (its start check then keeps it open).</summary>
    public bool izMenija;
    private bool izPauze;

    protected override void OnEnable()
    {
        base.OnEnable();
        izPauze = HolderPauza is not null && HolderPauza.ActiveSelf;
        if (izPauze) HolderPauza!.SetActive(false);
    }

    protected override void Start()
    {
        if (!Store.HasKey(KljucTutorijal)) Store.SetString(KljucTutorijal, "aaa");
        else if (!izMenija && !izPauze) Zatvori();
    }

    private int Strana => Tutorial3 is not null && Tutorial3.ActiveSelf ? 3 : Tutorial2 is not null && Tutorial2.ActiveSelf ? 2 : 1;

    private void Prikazi(int n)
    {
        Tutorial1?.SetActive(n == 1);
        Tutorial2?.SetActive(n == 2);
        Tutorial3?.SetActive(n == 3);
    }

    /// <summary>The how-to goes; the menu (or the paused board) comes back.</summary>
    private void Zatvori()
    {
        izMenija = false;
        if (izPauze)
        {
            Master?.SetActive(true);
            HolderPauza?.SetActive(true);
        }
        else HolderPrviMeni?.SetActive(true);
        GameObject.SetActive(false);
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime.Length == 0) return;
        if (DugmeBack && ime == DugmeBack!.Name)
        {
            PocetniMastermind.Zvuk(1);
            Nazad();
        }
        else if (DugmeForw && ime == DugmeForw!.Name)
        {
            PocetniMastermind.Zvuk(1);
            if (Strana < 3) Prikazi(Strana + 1);
            else
            {
                Prikazi(1);
                Zatvori();
            }
        }
    }

    private void Nazad()
    {
        if (Strana == 1) Zatvori();
        else Prikazi(Strana - 1);
    }

    protected override void NazadAkcija() => Nazad();
}

/// <summary>A tap-to-dismiss explanation over the board: any release hides it.</summary>
public class ObjashnjenjeMaster : Behaviour
{
    protected override void Update()
    {
        if (Input.GetMouseButtonUp(0)) GameObject.SetActive(false);
    }
}

/// <summary>
/// The won and the lost end screens (objects "YouWon" and "YouLost"): close, continue, and the back
/// key, which leaves only at its second press. Every way leads home; after a loss, and after a close,
/// the running score starts again from 0.
/// </summary>
public class YouWon : EkranNaPustanje
{
    public const string ImePoraza = "YouLost";

    public GameObject? iksic, DugmeContinue, Score;
    /// <summary>1 until the first back-key press on this screen.</summary>
    public int stanje = 1;
    /// <summary>Where the score row sits on the screen.</summary>
    public float VisinaSkora;
    public GameObject? loader;

    public YouWon() => NivoNazad = NivoDijalog;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Score)
        {
            var p = Score!.Transform.LocalPosition;
            Score.Transform.LocalPosition = new Vector3(p.X, VisinaSkora, p.Z);
        }
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime.Length == 0) return;
        if (iksic && ime == iksic!.Name) Zatvori();
        else if (DugmeContinue && ime == DugmeContinue!.Name)
        {
            if (GameObject.Name == ImePoraza) Store.SetInt(Galavana.KljucSkor, 0);
            ArkadaScena.UKucu(loader);
        }
    }

    private void Zatvori()
    {
        Store.SetInt(Galavana.KljucSkor, 0);
        ArkadaScena.UKucu(loader);
    }

    protected override void NazadAkcija()
    {
        if (stanje == 1) stanje = 0;
        else Zatvori();
    }
}

/// <summary>The code game's sounds by number (object "ZvuciMaster"): 1 button, 2 a peg placed or
/// taken, 3 a line sent, 4 won, 5 lost.</summary>
public class ZvuciMaster : Behaviour
{
    public const string ImeObjekta = "ZvuciMaster";
    public AudioSource?[] Zvuci = Array.Empty<AudioSource?>();

    public void PustiZvuk(int zvuk)
    {
        var s = zvuk >= 0 && zvuk < Zvuci.Length ? Zvuci[zvuk] : null;
        Debug.Log("pushtazvuk" + zvuk + " a volume je : " + (s?.Volume ?? 0));
        s?.Play();
    }
}
