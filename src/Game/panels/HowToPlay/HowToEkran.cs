/*
 * Turns the name of a tapped object into a move to another screen, sent by method name through K,
 * or into a scene load for the tutorial. The piano and music buttons share Soba, which checks for
 * sleep and tiredness; the games button checks for sleep alone and the tutorial button checks
 * neither.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.panels.HowToPlay;

/// <summary>Panel 1, how to play: three pictured tips and shortcuts to the games, the piano, the
/// music and the tutorial. A sleeping pet goes nowhere; a tired one plays no instrument.</summary>
public class HowToEkran : EkranSaKlikom
{
    public const string ImeEkrana = "1HowToPlay";
    public const int TutorijalScena = 10;

    public ZvuciSve? kojiZvuk;

    protected override void NazadAkcija()
    {
        // Back is ignored while the tired dialog can be found, so it can't open the settings from
        // under that dialog.
        if (GameObject.Find("2ToTiredDialog") is null) K.Posalji(nameof(K.UpaliSettings));
    }

    public override void KlikNa2DObjekat(string ime)
    {
        switch (ime)
        {
            case "xDugme": Klik(); K.Posalji(nameof(K.UpaliSettings)); break;
            case "PlayGamesDugme":
                Klik();
                // The click has already sounded, so a tap on a sleeping pet is heard but neither
                // logs the event nor opens the games.
                if (EnergyKontroler.spavaTrenutno) return;
                var kom = GameObject.Find("Komunikacija");
                kom?.SendMessage(nameof(Komunikacija.LogujFBDogadjaj), "OtvaraMiniIgriceIzHowToPlay");
                kom?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), "OtvaraMiniIgriceIzHowToPlay");
                K.Posalji(nameof(K.UpaliMiniGames));
                break;
            case "PlayPianoDugme": Soba(nameof(K.UpaliSviranjeKlaviraSobu)); break;
            case "ListenMusicDugme": Soba(nameof(K.UpaliSlushanjeMuzikeSobu)); break;
            case "TutorijalDugme":
                Klik();
                Debug.Log("TutorijalDugme");
                SceneManager.LoadScene(TutorijalScena);
                break;
        }
    }

    private void Soba(string poruka)
    {
        Klik();
        // Sleep is tested before tiredness: a pet that is both gets no dialog.
        if (EnergyKontroler.spavaTrenutno) return;
        if (EnergyKontroler.umoranJe)
        {
            K.Posalji(nameof(K.UpaliToTiredDijalog));
            return;
        }
        // Reached only when the move goes ahead; both refusals above leave this panel showing.
        GameObject.SetActive(false);
        K.Posalji(poruka);
    }

    private void Klik() => kojiZvuk?.PustiZvuk(0);
}
