using System.Numerics;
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

    protected SobaSaKlikom() => NivoNazad = NivoSoba;

    /// <summary>The room's dispatcher on a room collider name.</summary>
    public abstract void KlikNa3DObjekat(string ime);

    /// <summary>A press on the room with no HUD button under it (it may begin a gesture: stroking,
    /// tickling, swiping).</summary>
    protected virtual void PritisakNaSobu(string ime3D) { }

    /// <summary>The release after a press on the room, with the room name under the pointer then:
    /// true when it ended a gesture, so it is no tap.</summary>
    protected virtual bool ZavrsiGest(string ime3D) => false;

    protected override bool MozeNazad() => !KontrolaDijaloga.upaljenDijalog;

    public string RaycastFunct3DCamera(float x, float y, float z) => Kast(GlavnaKamera ?? Camera.Main, x, y, z);

    protected override void ObradiPokazivac()
    {
        if (!OnemoguciKlik) base.ObradiPokazivac();
    }

    /// <summary>The press: the HUD name and the room name under the pointer.</summary>
    protected override void Pritisak(Vector3 p)
    {
        base.Pritisak(p);
        rez3dKamera = RaycastFunct3DCamera(p.X, p.Y, p.Z);
        if (rez2dKamera.Length == 0) PritisakNaSobu(rez3dKamera);
    }

    /// <summary>The release: a HUD button's tap as on any screen; after a press on the room, the end
    /// of a gesture or a tap on the same room name.</summary>
    protected override void Pustanje(Vector3 p)
    {
        var ime3D = RaycastFunct3DCamera(p.X, p.Y, p.Z);
        if (rez2dKamera.Length > 0)
        {
            base.Pustanje(p);
            return;
        }
        RaycastFunct2DCamera(p.X, p.Y, p.Z); // every release casts both rays through the click gate
        if (!ZavrsiGest(ime3D) && ime3D == rez3dKamera && KapijaOtvorena()) KlikNa3DObjekat(ime3D);
        AnimacijaDugmeta(rez2dKamera, true);
    }
}
