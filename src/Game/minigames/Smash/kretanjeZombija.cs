using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.Smash;

/// <summary>
/// One smash monster, a child of the holder. The spawner puts it at the top of a lane and switches
/// it on; it then falls by itself (each physics step along its own axis, so a tilted one falls on a
/// slant), turns at the walls or at fixed heights by its kind, reacts to a tap when the controller
/// tells it, and reports a miss at the line below the screen. Leaving play it is switched off and
/// parked above the screen, ready for its next throw.
/// </summary>
public class kretanjeZombija : Behaviour
{
    public static readonly Vector3 Parking = new(0, 6, -5);
    public const string LevoKolajder = "LevoKolajder", DesnoKolajder = "DesnoKolajder", BlokadaDole = "BlokadaDole";
    public const float Nagib = 40f, BonusDrugiKrug = 1.25f, BonusTreciKrug = 1.5f;

    // kinds (set by the scene)
    public bool cikCakLeviodZida, cikCakDesniodZida, UbrazavaOdPola, MenjajuPravac, DuploJaci, Propusti, ObicniBrzi, Novcic;
    /// <summary>Where its splats and stars come from.</summary>
    public SmashEfekti? Efekti;

    /// <summary>Speed along its own vertical axis, units a second (negative: down). The scene's value
    /// is the speed of a kind that sets none.</summary>
    public float brzinaZombija = SmashScena.BrzinaScene;
    public float ubrzanje;
    public float ugao;
    public bool promeniSmerLevo, promeniSmerDesno;
    public bool jednomSkren1 = true, jednomSkren2 = true, jednomSkren3 = true;
    public int brojacDuploJaci;
    public bool flekaDuploJaci;
    public bool flekaPropusti = true;
    /// <summary>Tapped: on its way out (drawn squashed until it goes).</summary>
    public bool Pogodjen { get; private set; }

    private float brzinaIzScene;

    protected override void Awake() => brzinaIzScene = brzinaZombija;

    protected override void OnEnable()
    {
        jednomSkren1 = jednomSkren2 = jednomSkren3 = true;
        Pogodjen = false;
        for (int i = 0; i < Math.Min(2, Transform.ChildCount); i++) Transform.GetChild(i).GameObject.SetActive(true);
        ubrzanje = PustajZombije.drugiKrug ? BonusDrugiKrug : PustajZombije.treciKrug ? BonusTreciKrug : 0f;
        if (cikCakLeviodZida) promeniSmerLevo = true;
        else if (cikCakDesniodZida) promeniSmerDesno = true;
        else if (DuploJaci) { brojacDuploJaci = 0; brzinaZombija = -3f - ubrzanje; }
        else if (ObicniBrzi) brzinaZombija = -3f - ubrzanje;
        else if (MenjajuPravac) brzinaZombija = -3.5f - ubrzanje;
    }

    protected override void OnDisable() => PodesiNaPocetnoMesto();

    protected override void FixedUpdate()
    {
        float y = Transform.Position.Y;
        if (cikCakLeviodZida || cikCakDesniodZida)
        {
            brzinaZombija = (cikCakLeviodZida ? -3f : -3.5f) - ubrzanje;
            Skreni();
        }
        else if (UbrazavaOdPola)
        {
            if (y < 0) brzinaZombija = -5f - ubrzanje;
        }
        else if (Propusti) brzinaZombija = -3f - ubrzanje;
        else if (MenjajuPravac)
        {
            if (jednomSkren1 && y > 2 && y < 4.65f) { jednomSkren1 = false; brzinaZombija = -3.5f - ubrzanje; promeniSmerLevo = true; }
            else if (jednomSkren2 && y > -2 && y < 2) { jednomSkren2 = false; brzinaZombija = -5f - ubrzanje; promeniSmerDesno = true; }
            else if (jednomSkren3 && y < -2) { jednomSkren3 = false; brzinaZombija = -3.5f - ubrzanje; promeniSmerLevo = true; }
            Skreni();
        }
        var korak = Vector3.Transform(new Vector3(0, brzinaZombija * Time.DeltaTime, 0), Transform.Rotation);
        Transform.Position += korak;
    }

    /// <summary>Takes a pending turn: left (tested first) tilts to −40°, right to +40°.</summary>
    private void Skreni()
    {
        if (promeniSmerLevo) { Nagni(-Nagib); promeniSmerLevo = false; }
        else if (promeniSmerDesno) { Nagni(Nagib); promeniSmerDesno = false; }
    }

    private void Nagni(float stepeni)
    {
        ugao = stepeni;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, stepeni * MathF.PI / 180f);
    }

    public void SkreniLevo() => promeniSmerLevo = true;
    public void SkreniDesno() => promeniSmerDesno = true;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.GameObject.Name)
        {
            case LevoKolajder: promeniSmerDesno = true; break;
            case DesnoKolajder: promeniSmerLevo = true; break;
            case BlokadaDole:
                if (!Propusti && !Novcic)
                {
                    GameObject.Find(glavnaKontrola.ImeObjekta)?.SendMessage(nameof(glavnaKontrola.PodesiBrojPromasaja));
                    Efekti?.Promasaj(Transform.Position);
                    SmashEfekti.Vibriraj();
                }
                GameObject.SetActive(false);
                break;
        }
    }

    /// <summary>The tap reaction, called by the controller with the tapped name.</summary>
    public void KlikNaZombija(string ime)
    {
        if (DuploJaci && brojacDuploJaci == 0)
        {
            brojacDuploJaci = 1;
            flekaDuploJaci = false;
            brzinaZombija = -1f;
            Invoke(nameof(PosleUdarca), 0.3f);
        }
        else if (DuploJaci)
        {
            flekaDuploJaci = true;
            brojacDuploJaci = 0;
            Pogodjen = true;
            Invoke(nameof(Ugasi), 0.05f);
        }
        else if (Propusti)
        {
            brzinaZombija = 0;
            if (Transform.ChildCount > 0)
            {
                var prvo = Transform.GetChild(0).GameObject;
                var anim = prvo.GetComponent<Animator>();
                if (anim) anim!.Enabled = false;
                prvo.SetActive(false);
            }
            if (Transform.ChildCount > 1) Transform.GetChild(1).GameObject.SetActive(false);
            SmashEfekti.Vibriraj();
        }
        else
        {
            Pogodjen = true;
            Invoke(nameof(Ugasi), 0.05f);
        }

        var mesto = Transform.Position;
        if (Novcic) Efekti?.Zvezdice(mesto);
        else if (ime.Contains(SmashScena.Obican)) Efekti?.Fleka(SmashEfekti.fleka1, mesto);
        else if (ime.Contains(SmashScena.CikCak)) Efekti?.Fleka(SmashEfekti.fleka2, mesto);
        else if (ime.Contains(SmashScena.Propus) && flekaPropusti) { flekaPropusti = false; Efekti?.Fleka(SmashEfekti.fleka3, mesto); }
        else if (ime.Contains(SmashScena.Ubrzav)) Efekti?.Fleka(SmashEfekti.fleka4, mesto);
        else if (ime.Contains(SmashScena.DuploJ) && flekaDuploJaci) Efekti?.Fleka(SmashEfekti.fleka5, mesto);
    }

    public void PosleUdarca() => brzinaZombija = -3f - ubrzanje;

    public void Ugasi() => GameObject.SetActive(false);

    /// <summary>Parks the monster: above the screen, upright, and with the speed the scene gave it
    /// (a kind that sets no speed starts every fall at the same pace).</summary>
    public void PodesiNaPocetnoMesto()
    {
        CancelInvoke();
        Transform.Position = Parking;
        Transform.Rotation = Quaternion.Identity;
        ugao = 0;
        promeniSmerLevo = promeniSmerDesno = false;
        brzinaZombija = brzinaIzScene;
    }
}
