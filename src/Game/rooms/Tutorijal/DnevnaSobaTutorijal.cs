using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>
/// The tutorial's living room: the one thing to do is pet the pet. A press on its stomach, head or
/// nose starts petting at once (the first petting starts the fun fill of the tutorial meters), the
/// release ends it; the kitchen button comes once the fun meter is full. Taps on the pet's body,
/// slaps, swipes, the props and the mice of the real living room are not here.
/// </summary>
public sealed class DnevnaSobaTutorijal : SobaSaKlikom
{
    public const string ImeObjekta = "0DnevnaSobaHUD";
    private static readonly HashSet<string> Mazi = new() { "StomakColl", "GlavaColl", "NosColl" };

    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public EnergyKontrolerTutorijal? kontrolaEnergija;
    public Transform? BrumceModel;
    public GameObject? AktivnoDugmeZaSobu;
    public ZvuciSve? zvuk;
    /// <summary>The living room's own props, shown here and hidden by the kitchen.</summary>
    public GameObject? dodaciZaDnevnu;
    public Komunikacija? kom;
    /// <summary>The hand that invites petting.</summary>
    public GameObject? ruka;
    public GameObject? lodaer;
    /// <summary>Petting in progress.</summary>
    public bool mazisGa;

    protected override void Start() => kontrolaAnimacija?.PustiIdle("DnevnaSoba");

    protected override void OnEnable()
    {
        base.OnEnable();
        dodaciZaDnevnu?.SetActive(true);
        Ambijent.Svetlo = 1f;
        if (BrumceModel is not null) BrumceModel.Position = PozicijeBrumceta.PozDnevnaSoba;
        AktivnoDugmeZaSobu?.SetActive(true);
        kom = KoraciTutorijala.Hub(kom);
        KoraciTutorijala.Zapisi(1, "Tutorijal:Korak1PoceoTutorijal", kom);
    }

    protected override void OnDisable()
    {
        // Leaving with a finger still on the pet ends the petting: no release would.
        if (mazisGa) ZavrsiMazenje();
        AktivnoDugmeZaSobu?.SetActive(false);
    }

    protected override void NazadAkcija() => Debug.Log("ugasi igricu iz Dnevne Sobe");

    protected override void ObradiPokazivac()
    {
        // A petting whose release never came (the finger left the window) ends at once.
        if (mazisGa && !Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0)) ZavrsiMazenje();
        base.ObradiPokazivac();
    }

    /// <summary>A press with no HUD object under it: on the pet's stomach, head or nose petting starts at once.</summary>
    protected override void PritisakNaSobu(string ime3D)
    {
        if (!Mazi.Contains(ime3D) || mazisGa) return;
        mazisGa = true;
        kontrolaAnimacija?.PoceoGolicanje();
        kontrolaEnergija?.Mazenje();
        ruka?.SetActive(false);
    }

    protected override bool ZavrsiGest(string ime3D)
    {
        if (!mazisGa) return false;
        ZavrsiMazenje();
        return true;
    }

    private void ZavrsiMazenje()
    {
        mazisGa = false;
        kontrolaAnimacija?.ZavrshioGolicanje();
        KoraciTutorijala.Zapisi(2, "Tutorijal:Korak2ZavrsioMazenje", kom);
    }

    public override void KlikNa3DObjekat(string ime) { }

    public override void KlikNa2DObjekat(string ime)
    {
        zvuk?.PustiZvuk(0);
        switch (ime)
        {
            case "KuhinjaSobaDugme": KontrolaProtokaKrozEkrane.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuKuhinju)); break;
            case TutorijalKit.SkipIme: KoraciTutorijala.Preskoci(lodaer); break;
        }
    }
}
