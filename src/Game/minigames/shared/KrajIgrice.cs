using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.services;

namespace ZembraNufo.Game.minigames.shared;

/// <summary>
/// The end screen of the arcade games. A game shows it by switching its object on once the player
/// has lost, after it has paid its own coins and written them into <see cref="brojKoina"/>. At its
/// first showing the screen books the game for the pet's needs, reports it to analytics and pays
/// the same coins again, counting the figure up to twice the win. Its buttons: the leaderboard,
/// restart (the scene again) and quit (the loader home); the back key also goes home.
/// Build it with <see cref="ArkadaEkrani.EkranKraja"/>.
/// </summary>
public class KrajIgrice : EkranSaKlikom
{
    public const string LeaderboardDugme = "LeaderboardDugme", RestartDugme = "RestartDugme", QuitDugme = "QuitDugme";
    /// <summary>Seconds before the coins are paid again and the count-up begins.</summary>
    public const float CekanjePreBrojanja = 0.5f;
    /// <summary>The step of the count-up when the win is a single coin.</summary>
    public const float KorakJednogNovcica = 0.2f;

    public AudioSource? KlikZvuk;
    /// <summary>A quiet tick at each step of the count-up.</summary>
    public AudioSource? NovcicZvuk;
    /// <summary>The game's leaderboard (smash 0, flappy 2, food drop 3, jumping 4, spikes 5, watch-out 6).</summary>
    public int KojaIgrica;
    /// <summary>The game's end-of-game analytics event.</summary>
    public string reklameParametar = "";
    public GameObject? loader;
    /// <summary>The count-up group, shown when the screen starts.</summary>
    public GameObject? animacija;
    /// <summary>The coin figure: the game writes its win here before it shows the screen.</summary>
    public TextRenderer? brojKoina;
    /// <summary>The scene (build index) that stands still behind this screen once the count-up is
    /// done: watch-out's, 8, unless a scene sets another; -1 for none.</summary>
    public int ScenaKojaStoji = 8;

    public string rez => rez2dKamera;

    /// <summary>The count-up's values: the win n, the figure shown, the step and the steps done.</summary>
    public int pom2, pomocni, i;
    public float cekanje;

    public KrajIgrice() => NivoNazad = NivoDijalog;

    protected override void Start()
    {
        EnergyKontroler.ZabeleziOdigranuPartiju();
        GameObject.Find("Komunikacija")?.SendMessage("LogujFBDogadjaj", reklameParametar);
        GameObject.Find("Komunikacija")?.SendMessage("LogujFlurryDogadjaj", reklameParametar);
        if (animacija) animacija!.SetActive(true);
        StartCoroutine(DuplirajNovcice());
    }

    /// <summary>Pays the win a second time and counts the figure from n up to 2n in about a second.</summary>
    public IEnumerator DuplirajNovcice()
    {
        yield return new WaitForSeconds(CekanjePreBrojanja);
        if (!ArkadaScena.Broj(brojKoina, out pom2)) yield break;
        pom2 = Math.Max(0, pom2);
        Dobitak.Isplati(pom2);
        cekanje = pom2 >= 2 ? 1f / pom2 : KorakJednogNovcica;
        pomocni = pom2;
        for (i = 0; i < pom2; i++)
        {
            yield return new WaitForSeconds(cekanje);
            pomocni++;
            brojKoina!.Text = ArkadaScena.Tekst(pomocni);
            if (NovcicZvuk) NovcicZvuk!.Play();
        }
        yield return null;
        if (ScenaKojaStoji >= 0 && SceneManager.ActiveScene.BuildIndex == ScenaKojaStoji) Time.TimeScale = 0f;
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case LeaderboardDugme:
                KlikZvuk?.Play();
                GPlaySkripta.instance?.ShowLeaderBoard(KojaIgrica);
                break;
            case RestartDugme:
                KlikZvuk?.Play();
                ArkadaScena.Ponovo();
                break;
            case QuitDugme:
                KlikZvuk?.Play();
                ArkadaScena.UKucu(loader);
                break;
        }
    }

    protected override void NazadAkcija() => ArkadaScena.UKucu(loader);
}
