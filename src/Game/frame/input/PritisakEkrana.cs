using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.input;

/// <summary>
/// Which releases of the primary pointer belong to a screen: those whose press came while the
/// screen was shown. A finger already down when the screen opened (stroking the pet when the
/// level-up screen comes, the tap that opened it) lifts without tapping the new screen.
/// </summary>
public sealed class PritisakEkrana
{
    private bool pritisnut;

    /// <summary>The screen is shown now: presses made before are not its own.</summary>
    public void Pocni() => pritisnut = false;

    /// <summary>Called every frame the screen reads input: true on the release of its own press.</summary>
    public bool Pusten()
    {
        if (Input.GetMouseButtonDown(0)) pritisnut = true;
        if (!Input.GetMouseButtonUp(0)) return false;
        bool svoj = pritisnut;
        pritisnut = false;
        return svoj;
    }
}
