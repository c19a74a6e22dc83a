using System.Numerics;
using ZembraNufo.Engine;
using ZembraNufo.Game.art;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.services.consent;

/// <summary>
/// The drawings of the consent screens, in the game's style: a veil, a cream card, chunky buttons
/// that take taps (a box collider and the animator bool of the pressed look) and captions. Every
/// part goes on the layer of its parent, so the same look serves the scene and the overlay.
/// </summary>
internal static class ConsentLook
{
    public const float CardWidth = 7.8f;

    public static GameObject Part(string name, Transform parent, Vector3 local)
    {
        var go = new GameObject(name, parent) { Layer = parent.GameObject.Layer };
        go.Transform.LocalPosition = local;
        return go;
    }

    /// <summary>A veil over the whole screen that also takes the taps that miss the card.</summary>
    public static void Veil(GameObject go, int order, float alpha = 0.45f)
    {
        var veil = go.AddComponent<ShapeRenderer>();
        veil.SortingOrder = order;
        veil.Bounds = new RectF(-6, -9, 12, 18);
        veil.Shape = (c, tint) => c.FillRect(new RectF(-6, -9, 12, 18), Palette.Outline.WithAlpha(alpha) * tint);
        go.AddComponent<BoxCollider>().Size = new Vector3(12, 18, 0.1f);
    }

    public static Transform Card(Transform parent, string name, RectF card, int order, Action<ICanvas, Color>? decoration = null)
    {
        var go = Part(name, parent, new Vector3(0, 0, -0.1f));
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingOrder = order;
        r.Bounds = Kit.Grow(card, 0.8f);
        r.Shape = (c, tint) =>
        {
            Kit.Panel(c, card, 0.7f, Palette.Cream * tint);
            decoration?.Invoke(c, tint);
        };
        return go.Transform;
    }

    public static TextRenderer Text(Transform parent, string name, Vector3 at, float size, Color color, int order, float maxWidth = 6.8f)
    {
        var t = Part(name, parent, at).AddComponent<TextRenderer>();
        t.FontSize = size;
        t.Color = color;
        t.MaxWidth = maxWidth;
        t.SortingOrder = order;
        return t;
    }

    /// <summary>A button; <paramref name="enabled"/>, when given, greys it out while it answers false.
    /// Returns its caption.</summary>
    public static TextRenderer Button(Transform parent, string name, Vector3 at, Vector2 size, Color fill, int order,
        float textSize = 0.56f, Color? textColor = null, Func<bool>? enabled = null)
    {
        var go = Part(name, parent, at);
        go.AddComponent<BoxCollider>().Size = new Vector3(size.X, size.Y, 0.1f);
        var anim = go.AddComponent<Animator>();
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingOrder = order;
        var rect = new RectF(-size.X / 2, -size.Y / 2, size.X, size.Y);
        r.Bounds = Kit.Grow(rect, 0.4f);
        r.Shape = (c, tint) =>
        {
            bool on = enabled?.Invoke() ?? true;
            Kit.Button(c, rect, (on ? fill : Color.Rgb(178, 166, 180)) * tint, on && anim.GetBool(EkranSaKlikom.PritisnutoParametar));
        };
        var t = Text(go.Transform, name + "Tekst", new Vector3(0, 0.04f, -0.01f), textSize, textColor ?? Palette.White, order + 1, size.X - 0.4f);
        return t;
    }

    /// <summary>A round button with a chevron pointing up or down.</summary>
    public static void ArrowButton(Transform parent, string name, Vector3 at, bool up, int order)
    {
        var go = Part(name, parent, at);
        go.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 1.2f, 0.1f);
        var anim = go.AddComponent<Animator>();
        var r = go.AddComponent<ShapeRenderer>();
        r.SortingOrder = order;
        r.Bounds = new RectF(-0.9f, -0.95f, 1.8f, 1.8f);
        float s = up ? 1 : -1;
        r.Shape = (c, tint) => Kit.RoundButton(c, Vector2.Zero, 0.52f, Palette.Sky * tint, icon =>
        {
            icon.StrokeLine(new Vector2(-0.55f, -0.25f * s), new Vector2(0, 0.3f * s), 0.3f, Palette.White);
            icon.StrokeLine(new Vector2(0, 0.3f * s), new Vector2(0.55f, -0.25f * s), 0.3f, Palette.White);
        }, anim.GetBool(EkranSaKlikom.PritisnutoParametar));
    }

    /// <summary>A shield with a heart: the sign of the privacy form.</summary>
    public static void Shield(ICanvas c, Vector2 at, float size, Color tint)
    {
        Kit.GroundShadow(c, at - new Vector2(0, size * 1.05f), size * 1.6f);
        Kit.Blob(c, at, new Vector2(size * 0.85f, size), Palette.Mint * tint);
        Kit.Heart(c, at + new Vector2(0, -0.05f * size), size * 0.9f, Palette.Coral * tint);
    }
}
