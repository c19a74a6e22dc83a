using ZembraNufo.Engine;
using ZembraNufo.Game.frame.flow;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.frame.sound;
using ZembraNufo.Game.rooms.Spavaca;
using K = ZembraNufo.Game.frame.flow.KontrolaProtokaKrozEkrane;

namespace ZembraNufo.Game.rooms.Tutorijal;

/// <summary>Room 3 of the tutorial until its own night comes: the bedroom's picture, and the
/// naming dialog a moment after the room is shown.</summary>
public sealed class SpavacaTutorijalGradnja : SobaTutorijala
{
    public SpavacaTutorijalGradnja() : base(K.SobaSpavaca) { }

    public override void Crtaj(ICanvas c, float t) => SpavacaIzgled.Crtaj(c, t);

    public override void NapraviHud(GradnjaTutorijala tut, GameObject hud)
    {
        GlavneSobe.Oznaka(hud.Transform, "SpavacaSobaDugme", 3.3f);
        bool bio = hud.ActiveSelf;
        hud.SetActive(false);
        var soba = hud.AddComponent<PrivremenaSpavaca>();
        soba.HudCamera = tut.Hud;
        soba.zvuk = tut.Zvuk;
        soba.lodaer = tut.Lodaer;
        soba.imenovanje = tut.ImeLjubimca.GameObject;
        soba.AktivnoDugmeZaSobu = hud.Transform.Find("AktivnoDugmeZaSobu")?.GameObject;
        hud.SetActive(bio);
    }

    private sealed class PrivremenaSpavaca : SobaSaKlikom
    {
        public ZvuciSve? zvuk;
        public GameObject? lodaer, imenovanje, AktivnoDugmeZaSobu;

        protected override void OnEnable()
        {
            base.OnEnable();
            AktivnoDugmeZaSobu?.SetActive(true);
            Invoke(nameof(Imenuj), 1f);
        }

        protected override void OnDisable() => AktivnoDugmeZaSobu?.SetActive(false);

        public void Imenuj() => imenovanje?.SetActive(true);

        public override void KlikNa3DObjekat(string ime) { }

        public override void KlikNa2DObjekat(string ime)
        {
            zvuk?.PustiZvuk(0);
            if (ime == TutorijalKit.SkipIme) KoraciTutorijala.Preskoci(lodaer);
        }
    }
}
