using System.Numerics;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.frame.input;

/// <summary>
/// The click gate: every tap ray of the game goes through here. While the native advert panel is
/// up (<see cref="Komunikacija.Chartboost"/>) every cast is refused, so no tap reaches a screen.
/// </summary>
public static class Physics
{
    public const string BlokiranKlikLog = "blokiran klik zbog chartboost";

    /// <summary>Older screens: no distance limit.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit)
        => Propusti(out hit) && Physics3D.Raycast(ray, out hit);

    /// <summary>Every screen and room of the tap idiom.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
        => Propusti(out hit) && Physics3D.Raycast(ray, out hit, maxDistance);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit)
        => Propusti(out hit) && Physics3D.Raycast(origin, direction, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
        => Propusti(out hit) && Physics3D.Raycast(origin, direction, out hit, maxDistance, layerMask);

    private static bool Propusti(out RaycastHit hit)
    {
        hit = default;
        if (!Komunikacija.Chartboost) return true;
        Debug.Log(BlokiranKlikLog);
        return false;
    }
}
