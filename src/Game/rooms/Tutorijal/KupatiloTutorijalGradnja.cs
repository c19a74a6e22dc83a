using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.rooms.Kupatilo;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>Room 2 of the tutorial until its own washing step comes: the bathroom's picture, and a
/// short wash that leads on to the bedroom button.</summary>
public sealed class KupatiloTutorijalGradnja : SobaTutorijala
{
    public KupatiloTutorijalGradnja() : base(K.SobaKupatilo) { }

    public override void Crtaj(ICanvas c, float t) => KupatiloIzgled.Crtaj(c, t);

    public override void NapraviHud(GradnjaTutorijala tut, GameObject hud)
    {
        GlavneSobe.Oznaka(hud.Transform, "KupatiloSobaDugme", 1.1f);
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var soba = hud.AddComponent<PrivremenoKupatilo>();
        soba.HudCamera = tut.Hud;
        soba.zvuk = tut.Zvuk;
        soba.potrebe = tut.Potrebe;
        soba.lodaer = tut.Lodaer;
        soba.AktivnoDugmeZaSobu = hud.Transform.Find("AktivnoDugmeZaSobu")?.GameObject;
        hud.SetActive(bio);
    }

    private sealed class PrivremenoKupatilo : SobaSaKlikom
    {
        public ZvuciSve? zvuk;
        public EnergyKontrolerTutorijal? potrebe;
        public GameObject? lodaer, AktivnoDugmeZaSobu;
        private bool opran;

        protected override void OnEnable()
        {
            base.OnEnable();
            AktivnoDugmeZaSobu?.SetActive(true);
            if (!opran) Invoke(nameof(Operi), 2f);
        }

        protected override void OnDisable() => AktivnoDugmeZaSobu?.SetActive(false);

        public void Operi()
        {
            opran = true;
            potrebe?.Opran();
        }

        public override void KlikNa3DObjekat(string ime) { }

        public override void KlikNa2DObjekat(string ime)
        {
            zvuk?.PustiZvuk(0);
            if (ime == "SpavacaSobaDugme") K.Posalji(nameof(KontrolaProtokaKrozEkraneTutorijal.UpaliSobuSpavacu));
            else if (ime == TutorijalKit.SkipIme) KoraciTutorijala.Preskoci(lodaer);
        }
    }
}
