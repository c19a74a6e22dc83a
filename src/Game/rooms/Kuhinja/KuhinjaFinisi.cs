using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;

namespace ZembraNufo.Game.rooms.Kuhinja;

/// <summary>
/// The kitchen's finishes as the room draws them: the wallpaper, the tablecloth and which of the
/// twelve fridges stands by the wall. The decor shop changes them; the room's still picture is drawn
/// again whenever <see cref="Verzija"/> moves.
/// </summary>
public static class KuhinjaFinisi
{
    public const int BrojZidova = 20, BrojStolnjaka = 20, BrojFrizidera = 12;

    public static readonly MaterijalSobe ZidMat = new("ZidKuhinja"), StoMat = new("StoKuhinja");

    private static int frizider, promeneFrizidera;

    /// <summary>The fridge the kitchen shows, 0..11.</summary>
    public static int Frizider
    {
        get => frizider;
        set { if (value != frizider) { frizider = value; promeneFrizidera++; } }
    }

    public static int Verzija() => ZidMat.Verzija + StoMat.Verzija + promeneFrizidera;

    [OnProcessStart]
    internal static void Resetuj()
    {
        foreach (var m in new[] { ZidMat, StoMat })
        {
            m.MainTexture = null;
            m.MainTextureScale = Vector2.One;
        }
        frizider = 0;
    }
}
