/*
 * Turns touches into movement of the pet while the photo room is shown. SlikanjeKameromGradnja
 * fills in the references before the object is enabled, and Zapamti then stores the rest pose. On
 * each frame Update first records anchors for fingers that have just landed, then counts the
 * fingers still down, then sets position, size and turn from those anchors. SlikanjeSaKameru sends
 * the freeze, unfreeze and reset messages, and its static klinkuoNaDugme holds gestures back while
 * a button is pressed. OnDisable undoes the pose, the freeze and the gesture state.
 */
using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.rooms.SlikanjeKamerom;

/// <summary>
/// Posing the pet for a photo: one finger that lands on the pet drags it; a second finger then
/// pinches it bigger or smaller (0.6 to 2.5 times) and twists it. Freezing holds its pose. Leaving
/// the room puts the pet back as it was.
/// </summary>
public class KontrolaModelaSlikanje : Behaviour
{
    public const string ImeObjekta = "KontrolaModela", ImeKolajdera = "3DModel";
    public const float DubinaPrstiju = 0.395303f, MinSkala = 0.6f, MaxSkala = 2.5f;

    /// <summary>The pet (moved and twisted) and its body (scaled; its own scale is <see cref="Brumce.Razmera"/> times this).</summary>
    public Transform? Avatar, AvatarDete;
    public Animator? avatarAnimator;
    public GameObject? modelCollider;
    public KontrolaAnimacijaAvatara? kontrolaAnimacija;
    public Camera? GlavnaKamera;
    public string rez = "";
    public bool JedanDole, DvaDole, poceoPomeranje;
    /// <summary>
    /// World points of the two fingers as they landed, and the pet's world position when the first
    /// one did; pocetnaPozAvatara below is instead its local rest position.
    /// </summary>
    public Vector3 PozicijaPrviTouch, PozicijaDrugiTouch, PocetnaPozicijaAvatara;
    public float PocetnoRastojanje, PocetniScale = 2, PocetnaRotacija, PocetniUgao;
    public Vector3 pocetnaPozAvatara;
    private bool zapamceno;
    private float osnovnaRotacija;

    protected override void Start() => Zapamti();

    /// <summary>
    /// Start and OnEnable both call this, but only the first call that finds a pet stores anything,
    /// so later poses do not overwrite the rest pose.
    /// </summary>
    private void Zapamti()
    {
        if (zapamceno || Avatar is null) return;
        zapamceno = true;
        pocetnaPozAvatara = Avatar.LocalPosition;
        osnovnaRotacija = PocetnaRotacija = Normalizuj(Avatar.LocalEulerAngles.Z);
    }

    protected override void OnEnable()
    {
        Zapamti();
        if (Avatar is not null) Avatar.LocalPosition = pocetnaPozAvatara;
        modelCollider?.SetActive(true);
        kontrolaAnimacija?.ZaustaviCekanje(1);
        avatarAnimator?.SetInteger("BrojAnimacije", 17);
    }

    protected override void OnDisable()
    {
        // The animator goes back on here, or a freeze would outlast the room.
        if (avatarAnimator is not null) avatarAnimator.Enabled = true;
        modelCollider?.SetActive(false);
        ResetujModel();
        JedanDole = DvaDole = poceoPomeranje = false;
        rez = "";
    }

    public void ZakociModel()
    {
        Debug.Log("zakoci animaciju");
        if (avatarAnimator is not null) avatarAnimator.Enabled = false;
    }

    public void OtkociModel()
    {
        Debug.Log("otkoci animaciju");
        if (avatarAnimator is not null) avatarAnimator.Enabled = true;
    }

    public void ResetujModel()
    {
        Debug.Log("vrati pocetnu poziciju i scale modela");
        Skala = 1;
        if (Avatar is null) return;
        Avatar.LocalEulerAngles = new Vector3(0, 0, osnovnaRotacija);
        Avatar.LocalPosition = pocetnaPozAvatara;
    }

    /// <summary>The pet's size as a share of its usual size.</summary>
    public float Skala
    {
        get => AvatarDete is null ? 1 : AvatarDete.LocalScale.X / Brumce.Razmera;
        set { if (AvatarDete is not null) AvatarDete.LocalScale = new Vector3(value * Brumce.Razmera); }
    }

    /// <summary>
    /// Fingers are projected at one fixed depth, so their distances compare from frame to frame.
    /// With no camera the points are all zero, and the size then stays as it began.
    /// </summary>
    private Vector3 Tacka(Vector2 ekran) =>
        (GlavnaKamera ?? Camera.Main)?.ScreenToWorldPoint(new Vector3(ekran.X, ekran.Y, DubinaPrstiju)) ?? Vector3.Zero;

    private static float Ugao(Vector3 a, Vector3 b) => MathF.Atan2(b.Y - a.Y, b.X - a.X) * Mathf.Rad2Deg;

    /// <summary>
    /// Brings an angle into the range from 0 up to 360, negative ones too: -30 becomes -30 + 360 =
    /// 330.
    /// </summary>
    private static float Normalizuj(float stepeni) => ((stepeni % 360) + 360) % 360;

    protected override void Update()
    {
        if (Avatar is null) return;
        var dodiri = Input.Touches;
        for (int i = 0; i < dodiri.Count && i < 2; i++)
        {
            if (dodiri[i].Phase != TouchPhase.Began || SlikanjeSaKameru.klinkuoNaDugme) continue;
            if (i == 0)
            {
                // A miss stores another name or an empty one, which also keeps a second finger
                // from starting a pinch below.
                rez = Pogodak(dodiri[0].Position);
                if (rez != ImeKolajdera) continue;
                Debug.Log("PrviDole");
                PozicijaPrviTouch = Tacka(dodiri[0].Position);
                PocetnaPozicijaAvatara = Avatar.Position;
                PocetniScale = Skala;
                JedanDole = poceoPomeranje = true;
            }
            else if (rez == ImeKolajdera)
            {
                Debug.Log("DrugiDole");
                PozicijaDrugiTouch = Tacka(dodiri[1].Position);
                PocetniUgao = Ugao(PozicijaPrviTouch, PozicijaDrugiTouch);
                PocetnoRastojanje = Vector3.Distance(PozicijaPrviTouch, PozicijaDrugiTouch);
                PocetniScale = Skala;
                PocetnaRotacija = Normalizuj(Avatar.LocalEulerAngles.Z);
                JedanDole = false;
                DvaDole = true;
            }
        }

        int aktivnih = dodiri.Count(d => d.Phase is not (TouchPhase.Ended or TouchPhase.Canceled));
        if (aktivnih == 0)
        {
            PocetniScale = Skala;
            JedanDole = DvaDole = poceoPomeranje = false;
            rez = "";
            return;
        }
        // When two fingers become one, dragging goes on from the first finger's old anchors, so
        // the pet does not jump if that finger is the one still down.
        if (aktivnih == 1)
        {
            JedanDole = true;
            DvaDole = false;
        }
        // JedanDole is set for one finger anywhere; poceoPomeranje is what tells that the gesture
        // began on the pet.
        if (SlikanjeSaKameru.klinkuoNaDugme || !poceoPomeranje) return;

        var prvi = Tacka(dodiri[0].Position);
        if (JedanDole)
        {
            Avatar.Position = PocetnaPozicijaAvatara + (prvi - PozicijaPrviTouch);
            return;
        }
        if (DvaDole && dodiri.Count > 1)
        {
            var drugi = Tacka(dodiri[1].Position);
            // Two fingers on one point would divide by nothing: the size then stays as it began.
            float s = PocetnoRastojanje > 1e-6f ? Vector3.Distance(prvi, drugi) * PocetniScale / PocetnoRastojanje : PocetniScale;
            // Fingers that began 0.1 apart at size 1 and are now 0.2 apart give 2; at 0.3 apart
            // the result of 3 is held to 2.5.
            Skala = float.IsFinite(s) ? Math.Clamp(s, MinSkala, MaxSkala) : PocetniScale;
            Avatar.Position = PocetnaPozicijaAvatara + (prvi - PozicijaPrviTouch);
            var e = Avatar.LocalEulerAngles;
            // The pet turns by as much as the line between the fingers has: a pet at 10 degrees,
            // with the line going from 0 to 30, ends at 40.
            Avatar.LocalEulerAngles = new Vector3(e.X, e.Y, PocetnaRotacija + Ugao(prvi, drugi) - PocetniUgao);
        }
    }

    /// <summary>
    /// Gives the name of the object hit within 30 units, or an empty string for a miss or no
    /// camera, which does not match ImeKolajdera.
    /// </summary>
    private string Pogodak(Vector2 ekran)
    {
        var kamera = GlavnaKamera ?? Camera.Main;
        if (kamera is null) return "";
        var zrak = kamera.ScreenPointToRay(new Vector3(ekran.X, ekran.Y, 0));
        return Physics.Raycast(zrak, out var hit, 30f) ? hit.GameObject.Name : "";
    }
}
