using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>Sorting layers by name, drawn in registration order ("Default" first).</summary>
public static class SortingLayers
{
    private static readonly List<string> names = new() { "Default" };

    public static void Define(params string[] layerNames)
    {
        foreach (var n in layerNames) if (!names.Contains(n)) names.Add(n);
    }

    public static int IndexOf(string name)
    {
        int i = names.IndexOf(name);
        return i < 0 ? 0 : i;
    }

    public static IReadOnlyList<string> Names => names;
}

/// <summary>Something drawn: the backend collects the enabled renderers of active objects, sorts
/// them by camera, sorting layer, order and depth, and calls <see cref="Draw"/>.</summary>
public abstract class Renderer : Behaviour
{
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }
    /// <summary>Tint and alpha applied to everything this renderer draws.</summary>
    public Color Color { get; set; } = Color.White;

    private bool? still;

    /// <summary>
    /// The drawing shows nothing but the renderer's own state: it changes only when it moves, when
    /// its colour changes or after <see cref="Repaint"/>. Still renderers next to each other in the
    /// drawing order are drawn once into a cached layer and shown from it while nothing of theirs
    /// changes. A drawing that animates by itself is not still.
    /// </summary>
    public bool Still
    {
        get => still ?? StillByDefault;
        set => still = value;
    }

    /// <summary>Whether the renderer is still when nobody said (false: a drawing may animate).</summary>
    protected virtual bool StillByDefault => false;

    /// <summary>Bumped by <see cref="Repaint"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Tells a still renderer that its drawing changed (a new texture, a new look).</summary>
    public void Repaint() => Version++;

    /// <summary>What a cached layer compares to know the drawing is unchanged (with the
    /// renderer's place and colour).</summary>
    protected internal virtual long LookStamp => Version;

    public abstract void Draw(ICanvas canvas);

    /// <summary>Local bounds, for culling and for screen-space hit tests.</summary>
    public virtual RectF LocalBounds => new(-0.5f, -0.5f, 1, 1);
}

/// <summary>A picture: a texture region, or a drawing made in code.</summary>
public sealed class Sprite
{
    /// <summary>A sprite showing a texture (or a pixel region of it), <paramref name="size"/> in world units.</summary>
    public Sprite(Texture texture, Vector2 size, RectF? source = null, Vector2? pivot = null)
    {
        Texture = texture;
        Size = size;
        Source = source;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    /// <summary>A sprite drawn by code into a rectangle of <paramref name="size"/> centred on the pivot.</summary>
    public Sprite(string name, Vector2 size, Action<ICanvas, RectF, Color> draw, Vector2? pivot = null)
    {
        Name = name;
        Size = size;
        DrawShape = draw;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; set; } = "";
    public Texture? Texture { get; }
    public RectF? Source { get; }
    public Vector2 Size { get; }
    /// <summary>The point of the rectangle at the object's origin, in 0..1.</summary>
    public Vector2 Pivot { get; }
    public Action<ICanvas, RectF, Color>? DrawShape { get; }

    public RectF LocalRect => new(-Size.X * Pivot.X, -Size.Y * Pivot.Y, Size.X, Size.Y);
}

/// <summary>Draws a sprite at the object's transform.</summary>
public class SpriteRenderer : Renderer
{
    private Sprite? sprite;
    private bool flipX, flipY;

    public Sprite? Sprite { get => sprite; set { if (sprite != value) { sprite = value; Repaint(); } } }
    public bool FlipX { get => flipX; set { if (flipX != value) { flipX = value; Repaint(); } } }
    public bool FlipY { get => flipY; set { if (flipY != value) { flipY = value; Repaint(); } } }

    /// <summary>A texture sprite is still; a sprite drawn by code may animate.</summary>
    protected override bool StillByDefault => sprite is { Texture: not null };
    protected internal override long LookStamp => (long)Version << 32 | (uint)(sprite?.Texture?.Version ?? 0);

    public override RectF LocalBounds => Sprite?.LocalRect ?? base.LocalBounds;

    public override void Draw(ICanvas canvas)
    {
        var s = Sprite;
        if (s is null) return;
        bool flip = FlipX || FlipY;
        if (flip) canvas.PushTransform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));
        var r = s.LocalRect;
        if (s.Texture is not null) canvas.DrawTexture(s.Texture, r, Color, s.Source);
        else s.DrawShape?.Invoke(canvas, r, Color);
        if (flip) canvas.PopTransform();
    }
}

/// <summary>A renderer whose drawing is a delegate: handy for one-off code-drawn art.</summary>
public sealed class ShapeRenderer : Renderer
{
    private Action<ICanvas, Color>? shape;

    public Action<ICanvas, Color>? Shape { get => shape; set { if (shape != value) { shape = value; Repaint(); } } }

    /// <summary>For a still drawing that shows some state (a pressed look, a chosen wallpaper): a
    /// number that changes whenever that state does, so its cached layer is drawn again.</summary>
    public Func<int>? Look { get; set; }

    protected internal override long LookStamp => Look is { } look ? (long)Version << 32 | (uint)look() : Version;
    public RectF Bounds { get; set; } = new(-0.5f, -0.5f, 1, 1);
    public override RectF LocalBounds => Bounds;
    public override void Draw(ICanvas canvas) => Shape?.Invoke(canvas, Color);
}

/// <summary>A text in the world or on the HUD.</summary>
public class TextRenderer : Renderer
{
    private string text = "";
    private float fontSize = 0.5f, maxWidth, outlineWidth = 0.08f, minFontSize;
    private TextAlign alignment = TextAlign.Center;
    private TextAnchor anchor = TextAnchor.Middle;
    private string? fontFamily;
    private Color outlineColor = Color.Clear;

    public string Text { get => text; set { if (!string.Equals(text, value, StringComparison.Ordinal)) { text = value ?? ""; Repaint(); } } }
    /// <summary>Line height in local units.</summary>
    public float FontSize { get => fontSize; set { if (fontSize != value) { fontSize = value; Repaint(); } } }
    public TextAlign Alignment { get => alignment; set { if (alignment != value) { alignment = value; Repaint(); } } }
    public TextAnchor Anchor { get => anchor; set { if (anchor != value) { anchor = value; Repaint(); } } }
    /// <summary>Wrap width in local units; 0 for no wrapping.</summary>
    public float MaxWidth { get => maxWidth; set { if (maxWidth != value) { maxWidth = value; Repaint(); } } }
    /// <summary>When above 0, a line wider than <see cref="MaxWidth"/> shrinks (down to this size)
    /// to stay on one line before it wraps; 0 keeps the font size and wraps.</summary>
    public float MinFontSize { get => minFontSize; set { if (minFontSize != value) { minFontSize = value; Repaint(); } } }

    /// <summary>The size the text is drawn at: <see cref="FontSize"/>, or smaller where it must
    /// shrink to fit its width (see <see cref="MinFontSize"/>).</summary>
    public float FittedSize(ICanvas canvas)
    {
        if (minFontSize <= 0 || maxWidth <= 0 || string.IsNullOrEmpty(text)) return fontSize;
        float w = canvas.MeasureText(text, fontSize, fontFamily);
        if (w <= maxWidth) return fontSize;
        return MathF.Max(MathF.Min(minFontSize, fontSize), fontSize * maxWidth / w * 0.98f);
    }
    public string? FontFamily { get => fontFamily; set { if (fontFamily != value) { fontFamily = value; Repaint(); } } }
    /// <summary>A halo drawn around the letters (clear for none), so a caption reads over any backdrop.</summary>
    public Color OutlineColor { get => outlineColor; set { if (outlineColor != value) { outlineColor = value; Repaint(); } } }
    /// <summary>The halo's width as a share of the font size.</summary>
    public float OutlineWidth { get => outlineWidth; set { if (outlineWidth != value) { outlineWidth = value; Repaint(); } } }

    /// <summary>A text shows only its own properties.</summary>
    protected override bool StillByDefault => true;

    private static readonly Vector2[] haloOffsets =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    public override void Draw(ICanvas canvas)
    {
        if (string.IsNullOrEmpty(Text)) return;
        float size = FittedSize(canvas);
        if (OutlineColor.A > 0 && OutlineWidth > 0)
        {
            var halo = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
            float d = size * OutlineWidth;
            foreach (var o in haloOffsets)
                canvas.DrawText(Text, o * d, size, halo, Alignment, Anchor, MaxWidth, FontFamily);
        }
        canvas.DrawText(Text, Vector2.Zero, size, Color, Alignment, Anchor, MaxWidth, FontFamily);
    }
}
