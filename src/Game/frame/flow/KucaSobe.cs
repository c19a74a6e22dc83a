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
        float t = 0;
        KucaIzgled.Crtez(go, KucaIzgled.SlojSoba, 0, Ceo, (c, tint) => { t += Time.UnscaledDeltaTime; crtaj(c, t); });
        go.SetActive(false);
        return go;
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

    public static void Dnevna(ICanvas c, float t)
    {
        RoomArt.Wall(c, new RectF(-4.7f, -2.6f, 9.4f, 10.8f), null, 1.4f, Color.White);
        Tufne(c, Palette.Coral.WithAlpha(0.12f));
        RoomArt.Floor(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), null, 2.2f);
        RoomArt.Window(c, new RectF(-3.5f, 1.6f, 2.5f, 2.6f), t);
        RoomArt.Picture(c, new RectF(1.2f, 2.5f, 2f, 1.5f));
        RoomArt.Rug(c, new Vector2(0, -5.4f), new Vector2(3.4f, 0.9f), null);
        RoomArt.Sofa(c, new Vector2(0.5f, -2.9f), 6.2f, Palette.Sky);
        RoomArt.Plant(c, new Vector2(-3.6f, -3.7f), 2.6f, t);
        RoomArt.Lamp(c, new Vector2(3.6f, -3.4f), 4.2f, 1f);
    }

    public static void Kuhinja(ICanvas c, float t)
    {
        c.FillGradientRect(new RectF(-4.7f, -2.6f, 9.4f, 10.8f), Palette.Shade(Palette.Mint, 0.55f), Palette.Shade(Palette.Mint, 0.3f));
        for (float y = -2.4f; y < 8; y += 0.9f)
            for (float x = -4.6f; x < 4.7f; x += 0.9f)
                c.StrokeRoundedRect(new RectF(x, y, 0.85f, 0.85f), 0.08f, 0.03f, Color.White.WithAlpha(0.5f));
        Karo(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), Palette.Cream, Palette.Shade(Palette.Coral, 0.45f));
        // The fridge, the counter with a pot, and a shelf with jars.
        Kit.Panel(c, new RectF(-4.2f, -3.1f, 2.4f, 6.6f), 0.4f, Palette.SkyPale);
        c.FillRoundedRect(new RectF(-4.0f, 0.55f, 2.0f, 0.08f), 0.04f, Palette.OutlineSoft);
        c.FillRoundedRect(new RectF(-2.3f, 1.3f, 0.16f, 1.2f), 0.08f, Palette.Outline);
        c.FillRoundedRect(new RectF(-2.3f, -1.6f, 0.16f, 1.4f), 0.08f, Palette.Outline);
        Kit.Panel(c, new RectF(-1.4f, -3.1f, 5.8f, 2.4f), 0.3f, Palette.Wood);
        Kit.Panel(c, new RectF(-1.6f, -0.9f, 6.2f, 0.4f), 0.2f, Palette.WoodLight, shadow: false);
        Kit.Blob(c, new Vector2(1.6f, 0.2f), new Vector2(0.9f, 0.6f), Palette.Coral);
        c.FillRoundedRect(new RectF(1.3f, 0.75f, 0.6f, 0.22f), 0.1f, Palette.Outline);
        Kit.Panel(c, new RectF(0.2f, 3.2f, 3.8f, 0.3f), 0.12f, Palette.WoodDark, shadow: false);
        Kit.Blob(c, new Vector2(0.9f, 3.95f), new Vector2(0.35f, 0.45f), Palette.Sunny);
        Kit.Blob(c, new Vector2(2.0f, 3.9f), new Vector2(0.3f, 0.4f), Palette.Pink);
        Kit.Blob(c, new Vector2(3.1f, 3.95f), new Vector2(0.35f, 0.45f), Palette.Leaf);
        RoomArt.Window(c, new RectF(-1.0f, 5.0f, 2.2f, 1.9f), t);
    }

    public static void Kupatilo(ICanvas c, float t)
    {
        c.FillGradientRect(new RectF(-4.7f, -2.6f, 9.4f, 10.8f), Palette.Shade(Palette.Sky, 0.5f), Palette.Shade(Palette.Sky, 0.25f));
        for (float y = -2.4f; y < 8; y += 1.1f)
            for (float x = -4.6f; x < 4.7f; x += 1.1f)
                c.StrokeRoundedRect(new RectF(x, y, 1.05f, 1.05f), 0.1f, 0.035f, Color.White.WithAlpha(0.55f));
        Karo(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), Palette.White, Palette.SkyPale);
        // A mirror, the tub with bubbles, and a duck.
        Kit.Panel(c, new RectF(-1.4f, 2.6f, 2.8f, 3.2f), 1.3f, Palette.SkyPale);
        c.FillEllipse(new Vector2(-0.4f, 4.8f), new Vector2(0.3f, 0.16f), Palette.Highlight);
        Kit.Panel(c, new RectF(-4.5f, -3.6f, 5.4f, 2.2f), 1f, Palette.White);
        for (int i = 0; i < 7; i++)
            Kit.Blob(c, new Vector2(-4.0f + i * 0.75f, -1.35f + 0.25f * MathF.Sin(t * 2 + i)), new Vector2(0.42f), Palette.Shade(Palette.SkyPale, 0.3f), gloss: true);
        Kit.Blob(c, new Vector2(2.9f, -3.0f), new Vector2(0.55f, 0.45f), Palette.Sunny);
        Kit.Blob(c, new Vector2(3.25f, -2.45f), new Vector2(0.32f), Palette.Sunny);
        c.FillEllipse(new Vector2(3.65f, -2.5f), new Vector2(0.18f, 0.09f), Palette.Orange);
    }

    public static void Spavaca(ICanvas c, float t)
    {
        c.FillGradientRect(new RectF(-4.7f, -2.6f, 9.4f, 10.8f), Palette.Shade(Palette.Lavender, 0.45f), Palette.Shade(Palette.Lavender, 0.15f));
        Tufne(c, Color.White.WithAlpha(0.25f));
        RoomArt.Floor(c, new RectF(-4.7f, -8.2f, 9.4f, 5.6f), null, 2.2f);
        // A night window with the moon, the bed and a bedside lamp.
        Kit.Panel(c, new RectF(-3.6f, 1.8f, 2.6f, 2.6f), 0.3f, Color.Rgb(70, 70, 150));
        c.FillEllipse(new Vector2(-2.6f, 3.5f), new Vector2(0.45f), Palette.Cream);
        c.FillEllipse(new Vector2(-2.4f, 3.65f), new Vector2(0.4f), Color.Rgb(70, 70, 150));
        for (int i = 0; i < 4; i++) Kit.Star(c, new Vector2(-3.2f + i * 0.6f, 2.3f + (i % 2) * 0.7f), 0.1f, Palette.Sunny);
        Kit.Panel(c, new RectF(-1.2f, -3.6f, 5.6f, 1.6f), 0.5f, Palette.WoodDark);
        Kit.Panel(c, new RectF(3.4f, -3.6f, 1f, 3.8f), 0.4f, Palette.Wood);
        Kit.Panel(c, new RectF(-1.0f, -2.4f, 4.6f, 1.2f), 0.5f, Palette.Pink, shadow: false);
        Kit.Blob(c, new Vector2(2.6f, -0.9f), new Vector2(0.8f, 0.4f), Palette.White);
        RoomArt.Lamp(c, new Vector2(-3.3f, -3.8f), 2.6f, 0.6f + 0.4f * MathF.Sin(t));
    }

    /// <summary>A plain side room: a soft gradient with floating shapes.</summary>
    public static Action<ICanvas, float> Sporedna(Color boja) => (c, t) =>
    {
        c.FillGradientRect(Ceo, Palette.Shade(boja, 0.5f), Palette.Shade(boja, 0.1f));
        for (int i = 0; i < 6; i++)
        {
            var p = new Vector2(-3.5f + i * 1.4f, -6f + ((i * 2.7f + t * 0.4f) % 13f));
            c.FillEllipse(p, new Vector2(0.35f + 0.1f * (i % 3)), Color.White.WithAlpha(0.22f));
        }
        c.FillEllipse(new Vector2(0, -7.6f), new Vector2(6.5f, 2.4f), Color.White.WithAlpha(0.25f));
    };

    private static void Tufne(ICanvas c, Color boja)
    {
        for (float y = -1.8f; y < 8; y += 1.4f)
            for (float x = -4.2f + (((int)((y + 1.8f) / 1.4f)) % 2) * 0.7f; x < 4.7f; x += 1.4f)
                c.FillEllipse(new Vector2(x, y), new Vector2(0.12f), boja);
    }

    private static void Karo(ICanvas c, RectF r, Color a, Color b)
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
