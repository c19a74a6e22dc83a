using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.input;

/// <summary>
/// A screen that reads taps: a ray from its HUD camera through the pointer finds a named collider;
/// a press and a release on the same name make a tap, which goes to <see cref="KlikNa2DObjekat"/>.
/// The pressed button is drawn pressed (animator bool "dugmePritisnuto") from press to release.
/// Every later screen derives from this (or from the room, scrolling-panel or tab variants).
/// Derived screens that override Update or OnEnable call the base first.
/// </summary>
public abstract class EkranSaKlikom : Behaviour
{
    /// <summary>How far in front of the camera a tap ray starts, and how far it reaches.</summary>
    public const float PomakZraka = 4.71f;
    public const float DuzinaZraka = 30f;

    /// <summary>Back-key levels: of the shown screens that take the back key, the highest level
    /// takes it (the one shown last among equals); the others don't see it that frame.</summary>
    public const int NivoSoba = 0, NivoPanel = 10, NivoDijalog = 20;

    public const string PritisnutoParametar = "dugmePritisnuto";

    /// <summary>The camera of this screen's buttons (HUD layer).</summary>
    public Camera? HudCamera;
    /// <summary>Name of the HUD collider hit at the last press; empty when none.</summary>
    public string rez2dKamera = "";
    /// <summary>Name of the button whose pressed drawing is on.</summary>
    public string pom = "";

    /// <summary>This screen's back-key level; null when the screen has no back action at all
    /// (so a HUD strip over a room never swallows the room's back key).</summary>
    public int? NivoNazad { get; set; } = NivoPanel;

    private bool kapijaZatvorena;
    private readonly PritisakEkrana dodir = new();

    private static int frameNazad = -1;
    private static EkranSaKlikom? vlasnikNazad;
    private static long brojacPaljenja;
    private long redPaljenja;

    [OnProcessStart]
    internal static void ResetujNazad()
    {
        frameNazad = -1;
        vlasnikNazad = null;
        brojacPaljenja = 0;
    }

    /// <summary>The screen's dispatcher on a HUD collider name (the empty name included).</summary>
    public abstract void KlikNa2DObjekat(string ime);

    /// <summary>The screen's back action (close, go back, store and quit...).</summary>
    protected virtual void NazadAkcija() { }

    /// <summary>What the screen still does when the back key only closes the advert panel over it.</summary>
    protected virtual void NazadPodReklamom() { }

    /// <summary>Whether the back action may run now (rooms: not while a dialog is open).</summary>
    protected virtual bool MozeNazad() => true;

    protected override void OnEnable()
    {
        redPaljenja = ++brojacPaljenja;
        dodir.Pocni();
    }

    protected override void Update()
    {
        if (Input.BackKeyReleased && UzimaNazad())
        {
            if (Komunikacija.Chartboost)
            {
                GameObject.Find("Komunikacija")?.SendMessage(nameof(Komunikacija.SkloniChartboost));
                NazadPodReklamom();
            }
            else if (MozeNazad()) NazadAkcija();
        }
        ObradiPokazivac();
    }

    /// <summary>The one press-and-release of every screen: the primary pointer's press, the finger
    /// held (each frame between), and its release. Variants change the three steps, not this. A
    /// release whose press came before this screen was shown is none of its business.</summary>
    protected virtual void ObradiPokazivac()
    {
        var p = Input.MousePosition;
        bool svoje = SvojePustanje();
        if (Input.GetMouseButtonDown(0)) Pritisak(p);
        else if (Input.GetMouseButton(0)) Drzanje(p);
        else if (svoje) Pustanje(p);
    }

    /// <summary>True on the release of a press made on this screen (call once a frame).</summary>
    protected bool SvojePustanje() => dodir.Pusten();

    /// <summary>The finger held down between its press and its release.</summary>
    protected virtual void Drzanje(Vector3 p) { }

    /// <summary>The press: remember the HUD name under the pointer and draw it pressed.</summary>
    protected virtual void Pritisak(Vector3 p)
    {
        PocetakDodira();
        rez2dKamera = RaycastFunct2DCamera(p.X, p.Y, p.Z);
        AnimacijaDugmeta(rez2dKamera, false);
    }

    /// <summary>The release: a tap when it is on the pressed name; the pressed drawing ends.</summary>
    protected virtual void Pustanje(Vector3 p)
    {
        var ime = RaycastFunct2DCamera(p.X, p.Y, p.Z);
        if (ime == rez2dKamera && KapijaOtvorena() && JeKlik()) KlikNa2DObjekat(ime);
        AnimacijaDugmeta(rez2dKamera, true);
    }

    /// <summary>Extra conditions a variant puts on a tap (a panel: quick enough).</summary>
    protected virtual bool JeKlik() => true;

    /// <summary>A press begins a tap.</summary>
    protected void PocetakDodira() => kapijaZatvorena = false;

    /// <summary>Whether the click gate let every cast of this tap through. While the advert panel is
    /// up the casts answer empty, and two empty names must not pass for a tap on empty space.</summary>
    protected bool KapijaOtvorena() => !kapijaZatvorena;

    /// <summary>The name hit by the ray from <see cref="HudCamera"/> through a screen point, through
    /// the click gate; empty when nothing is hit or the gate is closed.</summary>
    public string RaycastFunct2DCamera(float x, float y, float z) => Kast(HudCamera, x, y, z);

    protected string Kast(Camera? kamera, float x, float y, float z)
    {
        if (kamera is null) return "";
        if (Komunikacija.Chartboost) kapijaZatvorena = true;
        var zrak = kamera.ScreenPointToRay(new Vector3(x, y, z + PomakZraka));
        return Physics.Raycast(zrak, out var hit, DuzinaZraka) ? hit.GameObject.Name : "";
    }

    /// <summary>Draws a button pressed (on press) or released (on release: the name is ignored and
    /// the button of the last press is released).</summary>
    public virtual void AnimacijaDugmeta(string ime, bool pusten)
    {
        if (!pusten) pom = ime;
        NadjiAnimatorDugmeta(pom)?.SetBool(PritisnutoParametar, !pusten);
    }

    /// <summary>
    /// The animator of this screen's button of that name. A button under this screen (even one
    /// hidden since the press, so it is not left drawn pressed) wins; otherwise an active button
    /// that belongs to no tap screen; never a same-named button of another screen.
    /// </summary>
    protected Animator? NadjiAnimatorDugmeta(string ime)
    {
        if (string.IsNullOrEmpty(ime)) return null;
        Animator? slobodan = null;
        foreach (var a in GameObject.FindObjectsOfType<Animator>(includeInactive: true))
        {
            var go = a.GameObject;
            if (go.Name != ime) continue;
            var vlasnik = go.GetComponentInParent<EkranSaKlikom>();
            if (vlasnik == this) return a;
            if (vlasnik is null && go.ActiveInHierarchy) slobodan ??= a;
        }
        return slobodan;
    }

    /// <summary>Whether this screen takes this frame's back key: decided once per frame, before any
    /// screen acts on it, so a dialog that closes on the key does not hand it on to the room.</summary>
    private bool UzimaNazad()
    {
        if (frameNazad != Time.FrameCount)
        {
            frameNazad = Time.FrameCount;
            vlasnikNazad = null;
            foreach (var e in GameObject.FindObjectsOfType<EkranSaKlikom>())
            {
                if (!e.IsActiveAndEnabled || e.NivoNazad is not int nivo) continue;
                if (vlasnikNazad is null || nivo > vlasnikNazad.NivoNazad
                    || (nivo == vlasnikNazad.NivoNazad && e.redPaljenja > vlasnikNazad.redPaljenja))
                    vlasnikNazad = e;
            }
        }
        return vlasnikNazad == this;
    }
}
