using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.input;

/// <summary>
/// A room: taps on the HUD (over the room) and on the room's own colliders, seen by the room's 3D
/// camera. HUD buttons always win over the room behind them; a press on the room with no HUD button
/// may start a gesture (stroking, tickling, swiping) instead of a tap.
/// </summary>
public abstract class SobaSaKlikom : EkranSaKlikom
{
    /// <summary>The room's 3D view; the main camera when not set.</summary>
    public Camera? GlavnaKamera;
    /// <summary>Name of the room collider hit at the last press.</summary>
    public string rez3dKamera = "";
    /// <summary>While true the pointer is ignored entirely.</summary>
    public bool OnemoguciKlik;

    private bool gestPoceo;

    protected SobaSaKlikom() => NivoNazad = NivoSoba;

    /// <summary>The room's dispatcher on a room collider name.</summary>
    public abstract void KlikNa3DObjekat(string ime);

    /// <summary>A press on the room (no HUD button under it): true when it starts a gesture.</summary>
    protected virtual bool PocniGest(string ime3D) => false;

    /// <summary>The release that ends a gesture, with the room name under the pointer then.</summary>
    protected virtual void ZavrsiGest(string ime3D) { }

    /// <summary>A gesture started at the last press is still going on.</summary>
    protected bool GestTraje => gestPoceo;

    protected override bool MozeNazad() => !KontrolaDijaloga.upaljenDijalog;

    public string RaycastFunct3DCamera(float x, float y, float z) => Kast(GlavnaKamera ?? Camera.Main, x, y, z);

    protected override void ObradiPokazivac()
    {
        if (OnemoguciKlik) return;
        var p = Input.MousePosition;
        if (Input.GetMouseButtonDown(0))
        {
            PocetakDodira();
            rez2dKamera = RaycastFunct2DCamera(p.X, p.Y, p.Z);
            rez3dKamera = RaycastFunct3DCamera(p.X, p.Y, p.Z);
            AnimacijaDugmeta(rez2dKamera, false);
            gestPoceo = rez2dKamera.Length == 0 && PocniGest(rez3dKamera);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            var ime2D = RaycastFunct2DCamera(p.X, p.Y, p.Z);
            var ime3D = RaycastFunct3DCamera(p.X, p.Y, p.Z);
            if (rez2dKamera.Length == 0)
            {
                if (gestPoceo)
                {
                    gestPoceo = false;
                    ZavrsiGest(ime3D);
                }
                else if (ime3D == rez3dKamera && KapijaOtvorena()) KlikNa3DObjekat(ime3D);
            }
            else if (ime2D == rez2dKamera && KapijaOtvorena()) KlikNa2DObjekat(ime2D);
            AnimacijaDugmeta(rez2dKamera, true);
        }
    }
}
