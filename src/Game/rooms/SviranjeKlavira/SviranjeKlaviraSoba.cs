/*
 * Places the pet and runs the pay timer while the piano room is enabled; each tick starts
 * NagradaSobe.Isplata as a coroutine, and disabling ends both.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;
using ZembraNufo.Game.rooms.SlusanjeMuzike;

namespace ZembraNufo.Game.rooms.SviranjeKlavira;

/// <summary>The piano room's pet place and its pay: 5 coins and 5 fun every 15 s while it is shown.</summary>
public class SviranjeKlaviraSoba : Behaviour
{
    public Transform? BrumceModel;
    public EnergyKontroler? energija;
    public GameObject? novcic, zvezdiceEfekat;
    public ZvuciSve? kojiZvuk;

    protected override void OnEnable()
    {
        kojiZvuk?.ZaustaviZvuk();
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozDnevnaSoba;
        // The first payout comes after one full interval, so reopening the room earns nothing at
        // once.
        InvokeRepeating(nameof(DodajNovcice), NagradaSobe.Razmak, NagradaSobe.Razmak);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(DodajNovcice));
        StopAllCoroutines();
        // Stopping the coroutine midway can leave the coin showing, so it is hidden here.
        if (novcic is { ActiveSelf: true }) novcic.SetActive(false);
    }

    public void DodajNovcice() => StartCoroutine(NagradaSobe.Isplata(novcic, zvezdiceEfekat, kojiZvuk, energija));
}
