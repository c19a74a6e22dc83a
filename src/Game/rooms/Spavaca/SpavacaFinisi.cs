using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.rooms.DnevnaSoba;

namespace ZembraNufo.Game.rooms.Spavaca;

/// <summary>
/// The bedroom's finishes as the room draws them: the wallpaper, the bedding and which of the
/// twelve lamps stands on the bedside table. The decor shop changes them; the room's still picture
/// is drawn again whenever <see cref="Verzija"/> moves.
/// </summary>
public static class SpavacaFinisi
{
    public const int BrojZidova = 20, BrojPosteljina = 20, BrojLampi = 12;

    public static readonly MaterijalSobe ZidMat = new("ZidSpavaca"), PosteljinaMat = new("PosteljinaSpavaca");

    private static int lampa, promeneLampe;

    /// <summary>The lamp the bedroom shows, 0..11.</summary>
    public static int Lampa
    {
        get => lampa;
        set { if (value != lampa) { lampa = value; promeneLampe++; } }
    }

    public static int Verzija() => ZidMat.Verzija + PosteljinaMat.Verzija + promeneLampe;

    [OnProcessStart]
    internal static void Resetuj()
    {
        foreach (var m in new[] { ZidMat, PosteljinaMat })
        {
            m.MainTexture = null;
            m.MainTextureScale = Vector2.One;
        }
        lampa = 0;
    }
}
