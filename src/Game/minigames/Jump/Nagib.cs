using ZembraNufo.Engine;

namespace ZembraNufo.Game.minigames.Jump;

/// <summary>
/// The device's sideways tilt, in g, as a desktop gives it: the left and right arrow keys (and A and
/// D) tilt firmly to their side; the mouse (or a finger) held on the window tilts towards its side,
/// the further from the middle the more; a gamepad's left stick tilts as far as it is pushed.
/// </summary>
public static class Nagib
{
    /// <summary>The tilt of a held key.</summary>
    public const float Taster = 0.6f;
    /// <summary>How far from the middle (a share of half the width) the pointer tilts fully.</summary>
    public const float PunNagibMisa = 0.7f;

    public static float X
    {
        get
        {
            float a = 0;
            if (Input.GetKey(KeyCode.LeftArrow) || Input.GetKey(KeyCode.A)) a -= Taster;
            if (Input.GetKey(KeyCode.RightArrow) || Input.GetKey(KeyCode.D)) a += Taster;
            if (Input.GetMouseButton(0) && Screen.Width > 0)
            {
                float pola = Screen.Width / 2f;
                a += Math.Clamp((Input.MousePosition.X - pola) / (pola * PunNagibMisa), -1f, 1f);
            }
            a += Input.Acceleration.X;
            return a;
        }
    }
}
