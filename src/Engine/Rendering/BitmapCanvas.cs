/*
 * Paints shapes, text and textures in software, through a SkiaSharp canvas over a bitmap that the
 * object owns. The constructor sets a base transform from local units, y up, to pixels; pushed
 * transforms stack on it and the drawing methods go through the result. Shape methods build a
 * paint for the call and dispose it afterwards. Text is rasterized line by line and drawn as
 * tinted textures, using a pixel cache that all canvases share. Read the picture with ToTexture
 * before Dispose.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace ZembraNufo.Engine;

/// <summary>
/// A canvas that paints into a texture without a GPU (pictures the game makes once, such as the
/// picture it shares). <paramref name="view"/> is the local rectangle (y up) that fills the picture.
/// </summary>
public sealed class BitmapCanvas : ICanvas, IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly float pixelsPerUnit;
    /// <summary>
    /// Keyed by texture object, with weak keys, so an entry does not keep its texture alive. The
    /// pixels are copied at the first draw and reused by later ones.
    /// </summary>
    private static readonly ConditionalWeakTable<Texture, SKBitmap> bitmaps = new();

    public BitmapCanvas(int width, int height, RectF view, Color background)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        canvas = new SKCanvas(bitmap);
        canvas.Clear(Sk(background));
        pixelsPerUnit = height / view.Height;
        // Local units, y up, onto pixels, y down.
        canvas.Translate(-view.X * (width / view.Width), (view.Y + view.Height) * pixelsPerUnit);
        // Points are scaled first and then shifted. With a view from (-1, -1) of size 2 by 2 on
        // 100 by 100 pixels, the shift is (50, 50) and the scale (50, -50), so (1, 1) lands on
        // pixel (100, 0), the upper right corner.
        canvas.Scale(width / view.Width, -pixelsPerUnit);
    }

    /// <summary>The picture painted so far.</summary>
    public Texture ToTexture(string name)
    {
        canvas.Flush();
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes, name);
    }

    public void Dispose()
    {
        // The canvas goes first because it draws into the bitmap.
        canvas.Dispose();
        bitmap.Dispose();
    }

    private static SKColor Sk(Color c) => new(B(c.R), B(c.G), B(c.B), B(c.A));
    /// <summary>
    /// Out-of-range channels are clamped after rounding: 1.2 gives 306, stored as 255.
    /// </summary>
    private static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
    private static SKRect Sk(RectF r) => new(r.X, r.Y, r.X + r.Width, r.Y + r.Height);

    private static SKPaint Fill(Color c) => new() { Color = Sk(c), IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(Color c, float width) => new()
    {
        Color = Sk(c), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public void PushTransform(Matrix3x2 local)
    {
        // Saves the current matrix for PopTransform to restore, so pushes and pops must pair up.
        canvas.Save();
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms go in
        // transposed: x becomes x * M11 + y * M21 + M31.
        var m = new SKMatrix(local.M11, local.M21, local.M31, local.M12, local.M22, local.M32, 0, 0, 1);
        canvas.Concat(in m);
    }

    public void PopTransform() => canvas.Restore();

    public void FillRect(RectF rect, Color color) { using var p = Fill(color); canvas.DrawRect(Sk(rect), p); }

    public void FillRoundedRect(RectF rect, float radius, Color color) { using var p = Fill(color); canvas.DrawRoundRect(Sk(rect), radius, radius, p); }

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) { using var p = Fill(color); canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, p); }

    /// <summary>
    /// No points give an empty path. The caller owns the result and disposes it.
    /// </summary>
    private static SKPath Path(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var b = new SKPathBuilder();
        if (points.Length > 0)
        {
            b.MoveTo(points[0].X, points[0].Y);
            for (int i = 1; i < points.Length; i++) b.LineTo(points[i].X, points[i].Y);
            if (closed) b.Close();
        }
        return b.Detach();
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        using var p = Fill(color);
        using var path = Path(points, true);
        canvas.DrawPath(path, p);
    }

    private SKPaint Vertical(RectF rect, Color top, Color bottom)
    {
        var p = Fill(Color.White);
        // With y up, the top colour belongs at the larger y. The shader supplies the colours, so
        // the paint itself stays white.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Y + rect.Height), new SKPoint(0, rect.Y),
            [Sk(top), Sk(bottom)], SKShaderTileMode.Clamp);
        return p;
    }

    public void FillGradientRect(RectF rect, Color top, Color bottom) { using var p = Vertical(rect, top, bottom); canvas.DrawRect(Sk(rect), p); }

    public void FillRoundedRectGradient(RectF rect, float radius, Color top, Color bottom)
    {
        using var p = Vertical(rect, top, bottom);
        canvas.DrawRoundRect(Sk(rect), radius, radius, p);
    }

    public void FillEllipseGradient(Vector2 center, Vector2 radii, Color inner, Color outer)
    {
        // A zero radius would make the gradient's scale matrix impossible to invert.
        if (radii.X <= 0 || radii.Y <= 0) return;
        using var p = Fill(Color.White);
        // A unit circle gradient is stretched by the radii, then moved to the centre, so the outer
        // colour falls exactly on the ellipse's rim.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, [Sk(inner), Sk(outer)], null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(radii.X, radii.Y).PostConcat(SKMatrix.CreateTranslation(center.X, center.Y)));
        canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, p);
    }

    public void FillSoftShadow(RectF rect, float radius, float softness, Color color)
    {
        using var p = Fill(color);
        // The lower limit keeps the blur's sigma above zero, even for a softness of 0.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.001f, softness * 0.5f));
        canvas.DrawRoundRect(Sk(rect), radius, radius, p);
    }

    public void StrokeLine(Vector2 a, Vector2 b, float width, Color color) { using var p = Stroke(color, width); canvas.DrawLine(a.X, a.Y, b.X, b.Y, p); }

    public void StrokePolyline(ReadOnlySpan<Vector2> points, float width, Color color, bool closed)
    {
        using var p = Stroke(color, width);
        using var path = Path(points, closed);
        canvas.DrawPath(path, p);
    }

    public void StrokeEllipse(Vector2 center, Vector2 radii, float width, Color color) { using var p = Stroke(color, width); canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, p); }

    public void StrokeRoundedRect(RectF rect, float radius, float width, Color color) { using var p = Stroke(color, width); canvas.DrawRoundRect(Sk(rect), radius, radius, p); }

    public void DrawTexture(Texture texture, RectF dest, Color tint, RectF? source = null)
    {
        var bmp = bitmaps.GetValue(texture, t =>
        {
            var b = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            // The smaller length bounds the copy, so it overruns neither the array nor the
            // bitmap's four bytes per pixel.
            System.Runtime.InteropServices.Marshal.Copy(t.Pixels, 0, b.GetPixels(), Math.Min(t.Pixels.Length, t.Width * t.Height * 4));
            return b;
        });
        var src = source is { } s ? Sk(s) : new SKRect(0, 0, texture.Width, texture.Height);
        // Modulate multiplies each pixel by the tint: white changes nothing, and a lower alpha
        // fades the picture.
        using var p = new SKPaint { IsAntialias = true, ColorFilter = SKColorFilter.CreateBlendMode(Sk(tint), SKBlendMode.Modulate) };
        using var image = SKImage.FromBitmap(bmp);
        // Pictures keep their top row up: flip the y-up space back for the image.
        canvas.Save();
        // For a dest with Y 2 and height 3, image row 0 lands at y 5 and the last edge at y 2.
        canvas.Translate(dest.X, dest.Y + dest.Height);
        canvas.Scale(1, -1);
        canvas.DrawImage(image, src, new SKRect(0, 0, dest.Width, dest.Height), new SKSamplingOptions(SKFilterMode.Linear), p);
        canvas.Restore();
    }

    public void DrawText(string text, Vector2 position, float size, Color color, TextAlign align = TextAlign.Center,
        TextAnchor anchor = TextAnchor.Middle, float maxWidth = 0, string? fontFamily = null)
    {
        // Includes pushed scaling, so text is rasterized at the size it will have in pixels. A
        // quarter turn makes ScaleY 0, hence the fallback.
        float scale = canvas.TotalMatrix.ScaleY == 0 ? pixelsPerUnit : Math.Abs(canvas.TotalMatrix.ScaleY);
        int px = Math.Clamp((int)MathF.Round(size * scale), 1, TextSystem.MaxPixelSize);
        // The wrap width is converted to raster pixels: size 0.5 at px 50 turns a width of 2 into
        // 200. Without a width, only newlines break lines.
        var lines = maxWidth > 0 ? TextSystem.Lines(text, px, maxWidth * px / size, fontFamily) : text.Split('\n').ToList();
        float unit = size / px, total = lines.Count * size;
        float top = anchor switch
        {
            TextAnchor.Top => position.Y,
            TextAnchor.Bottom => position.Y + total,
            _ => position.Y + total / 2,
        };
        for (int i = 0; i < lines.Count; i++)
        {
            // A line without a raster is skipped but still takes up its row.
            if (TextSystem.Shape(lines[i], px, fontFamily) is not { } line || TextSystem.Rasterize(line) is not { } raster) continue;
            float w = raster.Width * unit, h = raster.Height * unit;
            float x = align switch { TextAlign.Left => position.X, TextAlign.Right => position.X - w, _ => position.X - w / 2 };
            // Centres the raster in its row. With top 13, size 2 and h 1.6, row 1 spans 11 down to
            // 9 and y is 9.2, leaving 0.2 on both sides.
            float y = top - i * size - (size + h) / 2;
            DrawTexture(raster, new RectF(x, y, w, h), color);
        }
    }

    public float MeasureText(string text, float size, string? fontFamily = null)
    {
        // Uses the base scale only, without pushed transforms, then converts the pixel width back
        // to local units.
        int px = Math.Clamp((int)MathF.Round(size * pixelsPerUnit), 1, TextSystem.MaxPixelSize);
        return TextSystem.Measure(text, px, fontFamily) * size / px;
    }
}
