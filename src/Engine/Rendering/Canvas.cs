using System.Numerics;

namespace ZembraNufo.Engine;

public enum TextAlign { Left, Center, Right }
public enum TextAnchor { Top, Middle, Bottom }

/// <summary>
/// What a renderer draws with. Coordinates are the renderer's local units with y up; the backend
/// maps them through the object's transform and the camera to the screen. The headless backend
/// draws nothing.
/// </summary>
public interface ICanvas
{
    /// <summary>Multiplies everything drawn until the matching pop (for sub-parts of a drawing).</summary>
    void PushTransform(Matrix3x2 local);
    void PopTransform();

    void FillRect(RectF rect, Color color);
    void FillRoundedRect(RectF rect, float radius, Color color);
    void FillEllipse(Vector2 center, Vector2 radii, Color color);
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);
    /// <summary>A rectangle filled with a vertical gradient.</summary>
    void FillGradientRect(RectF rect, Color top, Color bottom);
    /// <summary>A rounded rectangle filled with a vertical gradient.</summary>
    void FillRoundedRectGradient(RectF rect, float radius, Color top, Color bottom);
    /// <summary>An ellipse filled from <paramref name="inner"/> at its centre to <paramref name="outer"/> at its rim.</summary>
    void FillEllipseGradient(Vector2 center, Vector2 radii, Color inner, Color outer);
    /// <summary>A soft shadow of a rounded rectangle: full colour inside, fading to clear over
    /// <paramref name="softness"/> local units across its edge.</summary>
    void FillSoftShadow(RectF rect, float radius, float softness, Color color);
    void StrokeLine(Vector2 a, Vector2 b, float width, Color color);
    void StrokePolyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed);
    void StrokeEllipse(Vector2 center, Vector2 radii, float width, Color color);
    void StrokeRoundedRect(RectF rect, float radius, float width, Color color);
    /// <summary>Draws a texture (or its source rectangle, in pixels) into a local rectangle.</summary>
    void DrawTexture(Texture texture, RectF dest, Color tint, RectF? source = null);
    /// <summary>Draws shaped text; <paramref name="size"/> is the line height in local units.</summary>
    void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Center,
        TextAnchor anchor = TextAnchor.Middle, float maxWidth = 0, string? fontFamily = null);
    /// <summary>The width of a line of text at a size, in local units.</summary>
    float MeasureText(string text, float size, string? fontFamily = null);
}

/// <summary>A canvas that draws nothing (the headless backend) and measures text roughly.</summary>
public sealed class NullCanvas : ICanvas
{
    public static readonly NullCanvas Instance = new();
    public int Calls { get; private set; }
    public void PushTransform(Matrix3x2 local) { }
    public void PopTransform() { }
    public void FillRect(RectF rect, Color color) => Calls++;
    public void FillRoundedRect(RectF rect, float radius, Color color) => Calls++;
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Calls++;
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls++;
    public void FillGradientRect(RectF rect, Color top, Color bottom) => Calls++;
    public void FillRoundedRectGradient(RectF rect, float radius, Color top, Color bottom) => Calls++;
    public void FillEllipseGradient(Vector2 center, Vector2 radii, Color inner, Color outer) => Calls++;
    public void FillSoftShadow(RectF rect, float radius, float softness, Color color) => Calls++;
    public void StrokeLine(Vector2 a, Vector2 b, float width, Color color) => Calls++;
    public void StrokePolyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) => Calls++;
    public void StrokeEllipse(Vector2 center, Vector2 radii, float width, Color color) => Calls++;
    public void StrokeRoundedRect(RectF rect, float radius, float width, Color color) => Calls++;
    public void DrawTexture(Texture texture, RectF dest, Color tint, RectF? source = null) => Calls++;
    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Center,
        TextAnchor anchor = TextAnchor.Middle, float maxWidth = 0, string? fontFamily = null) => Calls++;
    public float MeasureText(string text, float size, string? fontFamily = null) => text.Length * size * 0.5f;
}
