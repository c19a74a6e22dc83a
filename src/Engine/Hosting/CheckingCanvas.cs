/*
 * Drawing calls funnel into one of three Check overloads, chosen by the shape of their arguments:
 * a rectangle, a pair of vectors or a run of points. Each overload counts the call, tests the
 * geometry, then hands its colours to a fourth that only tests them. The count and the transform
 * depth are the only state, and HeadlessBackend calls Reset before each frame it draws here, then
 * catches what a renderer's drawing throws.
 */
using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>
/// A canvas for tests that runs every drawing without making triangles: each call's numbers must be
/// finite and its sizes not negative, or the call throws (and the drawing is reported as failed, as
/// the window reports a drawing that throws). It counts the calls it was given.
/// </summary>
public sealed class CheckingCanvas : ICanvas
{
    /// <summary>
    /// Pushes not yet popped; the matrices themselves are not kept, since coordinates are checked
    /// as given, before any transform.
    /// </summary>
    private int depth;

    public int Calls { get; private set; }

    /// <summary>Starts a new frame: the call count and the transform stack start over.</summary>
    public void Reset()
    {
        Calls = 0;
        depth = 0;
    }

    public void PushTransform(Matrix3x2 local)
    {
        // One sum tests all six numbers: a NaN or an infinity in any of them leaves the sum NaN or
        // infinite.
        if (!float.IsFinite(local.M11 + local.M12 + local.M21 + local.M22 + local.M31 + local.M32))
            throw new ArgumentException("a transform that is not finite");
        depth++;
    }

    public void PopTransform()
    {
        // The decrement comes before the test, so a pop at depth 0 gives -1 and throws, while one
        // after a single push gives 0 and passes.
        if (--depth < 0) throw new InvalidOperationException("a pop with no push");
    }

    public void FillRect(RectF rect, Color color) => Check(rect, color);
    public void FillRoundedRect(RectF rect, float radius, Color color) => Check(rect, color, radius);
    public void FillEllipse(Vector2 center, Vector2 radii, Color color) => Check(center, radii, color);
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Check(points, color);
    public void FillGradientRect(RectF rect, Color top, Color bottom) => Check(rect, top, 0, bottom);
    public void FillRoundedRectGradient(RectF rect, float radius, Color top, Color bottom) => Check(rect, top, radius, bottom);
    public void FillEllipseGradient(Vector2 center, Vector2 radii, Color inner, Color outer) => Check(center, radii, inner, outer);
    public void FillSoftShadow(RectF rect, float radius, float softness, Color color) => Check(rect, color, radius, null, softness);
    /// <summary>
    /// The second vector is an end point here, not a size, so size: false lets it be negative: a
    /// line to (-20, 5) passes, but an ellipse with those radii throws.
    /// </summary>
    public void StrokeLine(Vector2 a, Vector2 b, float width, Color color) => Check(a, b, color, null, width, size: false);
    public void StrokePolyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed) => Check(points, color, width);
    public void StrokeEllipse(Vector2 center, Vector2 radii, float width, Color color) => Check(center, radii, color, null, width);
    public void StrokeRoundedRect(RectF rect, float radius, float width, Color color) => Check(rect, color, radius, null, width);

    public void DrawTexture(Texture texture, RectF dest, Color tint, RectF? source = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Check(dest, tint);
    }

    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Center,
        TextAnchor anchor = TextAnchor.Middle, float maxWidth = 0, string? fontFamily = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        // Size and maxWidth travel as one vector in the sizes' place, so both must be finite and
        // not negative; the default maxWidth of 0 passes.
        Check(position, new Vector2(size, maxWidth), color);
    }

    public float MeasureText(string text, float size, string? fontFamily = null) => NullCanvas.Instance.MeasureText(text, size, fontFamily);

    private void Check(RectF r, Color c, float radius = 0, Color? c2 = null, float width = 0)
    {
        // Counted before the tests, so a rejected call is still in the count.
        Calls++;
        // The finite test is needed beside the comparisons because NaN < 0 is false.
        if (!float.IsFinite(r.X + r.Y + r.Width + r.Height + radius + width) || r.Width < 0 || r.Height < 0 || radius < 0 || width < 0)
            throw new ArgumentException($"a rectangle that is not finite or negative ({r}, radius {radius}, width {width})");
        Check(c);
        if (c2 is { } d) Check(d);
    }

    private void Check(Vector2 a, Vector2 b, Color c, Color? c2 = null, float width = 0, bool size = true)
    {
        Calls++;
        if (!float.IsFinite(a.X + a.Y + b.X + b.Y + width) || width < 0 || (size && (b.X < 0 || b.Y < 0)))
            throw new ArgumentException($"points or sizes that are not finite or negative ({a}, {b}, width {width})");
        Check(c);
        if (c2 is { } d) Check(d);
    }

    private void Check(ReadOnlySpan<Vector2> points, Color c, float width = 0)
    {
        Calls++;
        // An empty span passes this loop and still counts as one call.
        foreach (var p in points)
            if (!float.IsFinite(p.X + p.Y)) throw new ArgumentException("a point that is not finite");
        if (!float.IsFinite(width) || width < 0) throw new ArgumentException($"a width that is not finite or negative ({width})");
        Check(c);
    }

    private static void Check(Color c)
    {
        if (!float.IsFinite(c.R + c.G + c.B + c.A)) throw new ArgumentException("a colour that is not finite");
    }
}
