using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;

namespace ZembraNufo.Game.rooms.Kupatilo;

/// <summary>
/// The bathroom's finishes as the room draws them: the wallpaper (back wall and side walls), the
/// floor tiles (floor and the two tiled bands), the carpet and the door's paint. The decor shop
/// changes them; the room's still picture is drawn again whenever <see cref="Verzija"/> moves.
/// </summary>
public static class KupatiloFinisi
{
    public const int BrojStvari = 20;

    public static readonly MaterijalSobe ZidMat = new("ZidKupatilo"), ZidStraneMat = new("ZidStraneKupatilo"),
        PodoviMat = new("PodKupatilo"), Plocice1Mat = new("Plocice1Kupatilo"), Plocice2Mat = new("Plocice2Kupatilo"),
        TepihMat = new("TepihKupatilo"), VrataMat = new("VrataKupatilo");

    private static MaterijalSobe[] Svi => new[] { ZidMat, ZidStraneMat, PodoviMat, Plocice1Mat, Plocice2Mat, TepihMat, VrataMat };

    public static int Verzija()
    {
        int v = 0;
        foreach (var m in Svi) v += m.Verzija;
        return v;
    }

    [OnProcessStart]
    internal static void Resetuj()
    {
        foreach (var m in Svi)
        {
            m.MainTexture = null;
            m.MainTextureScale = Vector2.One;
        }
    }
}
