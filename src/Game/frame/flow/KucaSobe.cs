using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.pet;

namespace ZembraNufo.Game.frame.flow;

/// <summary>
/// The rooms' 3D views as seen by the house camera. The camera stands at the origin looking along
/// +z with a vertical field of view of 60 degrees. At that field of view a plane at depth d shows
/// 2·d·tan 30° = 1.1547·d units top to bottom; the room views stand at depth 1 and are drawn in
/// the HUD's 9 × 16 units, scaled by <see cref="Mera"/> so one drawing unit is one HUD unit on
/// screen. The pet stands at depth 0.29, a few tenths in front of the camera.
/// </summary>
internal static class KucaSobe
{
    public const float VidnoPolje = 60f;
    public const float DubinaSobe = 1f, DubinaLjubimca = 0.29f;
    /// <summary>World units per HUD unit at depth 1.</summary>
    public static readonly float Mera = 2f * MathF.Tan(VidnoPolje * 0.5f * Mathf.Deg2Rad) / (2 * KucaIzgled.PolaVisine);

    private static readonly RectF Ceo = new(-4.7f, -8.2f, 9.4f, 16.4f);

    public static GameObject Soba(Transform roditelj, string ime, Action<ICanvas, float> crtaj)
    {
        var go = new GameObject(ime, roditelj);
        go.Transform.LocalPosition = new Vector3(0, 0, DubinaSobe);
        go.Transform.LocalScale = new Vector3(Mera);
        KucaIzgled.Crtez(go, KucaIzgled.SlojSoba, 0, Ceo, (c, tint, t) => crtaj(c, t), realno: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>A room's picture made of a still part, shown from a cached layer and drawn again
    /// only when <paramref name="verzija"/> moves, and a drawing of what moves just over it.</summary>
    public static void MirnaSlika(GameObject soba3D, string ime, Action<ICanvas> mirno, Action<ICanvas, float> pokreti, Func<int>? verzija = null)
    {
        if (soba3D.GetComponent<ShapeRenderer>() is not { } slika) return;
        slika.Shape = (c, _) => mirno(c);
        slika.Still = true;
        if (verzija is not null) slika.Look = verzija;
        var go = new GameObject(ime, soba3D.Transform);
        KucaIzgled.Crtez(go, KucaIzgled.SlojSoba, slika.SortingOrder, slika.Bounds, (c, _, t) => pokreti(c, t), realno: true);
    }

    /// <summary>The pet in the rooms: its model hangs under the rooms' view (so it goes with them);
    /// its controller, extras and listener stay outside it, so messages reach them while a panel
    /// covers the rooms. Its drawings go on the pet's sorting layer, over the room.</summary>
    public static Brumce Ljubimac(Transform sobe, GameObject? dnevnaSoba)
    {
        var b = Brumce.Build(null, PozicijeBrumceta.PozDnevnaSoba);
        b.Model.Transform.SetParent(sobe, worldPositionStays: true);
        b.Kontrola.dnevnaSobaProvera = dnevnaSoba;
        foreach (var r in b.Model.GetComponentsInChildren<Renderer>(includeInactive: true))
            if (r.SortingLayerName == "Default") r.SortingLayerName = KucaIzgled.SlojLjubimac;
        return b;
    }

    /// <summary>The world point of a HUD point <paramref name="h"/> seen at depth <paramref name="z"/>.</summary>
    public static Vector3 Svet(Vector2 h, float z) => new(h.X * Mera * z, h.Y * Mera * z, z);

    /// <summary>A room prop at a world point under <paramref name="roditelj"/> (a room's view), drawn
    /// in HUD units at its depth, so it shows as large as a HUD drawing of those units.</summary>
    public static GameObject UProstoru(Transform roditelj, string ime, Vector3 svet)
    {
        var go = new GameObject(ime, roditelj);
        go.Transform.Position = svet;
        go.Transform.LocalScale = Vector3.One * (svet.Z * Mera / roditelj.LossyScale.X);
        return go;
    }

    /// <summary>Rows of small dots over a wall.</summary>
    public static void Tufne(ICanvas c, Color boja)
    {
        for (float y = -1.8f; y < 8; y += 1.4f)
            for (float x = -4.2f + (((int)((y + 1.8f) / 1.4f)) % 2) * 0.7f; x < 4.7f; x += 1.4f)
                c.FillEllipse(new Vector2(x, y), new Vector2(0.12f), boja);
    }

    /// <summary>A chequered floor with its shadow and skirting edge.</summary>
    public static void Karo(ICanvas c, RectF r, Color a, Color b)
    {
        c.FillRect(r, a);
        const float s = 1.1f;
        int red = 0;
        for (float y = r.Y; y < r.YMax; y += s, red++)
            for (float x = r.X + (red % 2) * s; x < r.XMax; x += 2 * s)
                c.FillRect(new RectF(x, y, MathF.Min(s, r.XMax - x), MathF.Min(s, r.YMax - y)), b);
        c.FillGradientRect(new RectF(r.X, r.YMax - 1.6f, r.Width, 1.6f), Palette.Outline.WithAlpha(0.15f), Palette.Outline.WithAlpha(0));
        c.FillRect(new RectF(r.X, r.YMax - 0.05f, r.Width, 0.16f), Palette.Outline);
    }
}
