using System.Numerics;

namespace ZembraNufo.Engine;

/// <summary>
/// How the 9:16 design picture sits in a window of any shape: scaled to fit whole and centred,
/// with bands where the shapes differ. Window points have their origin at the top left with y
/// down; design points at the lower left with y up (as <see cref="Screen"/>).
/// </summary>
public readonly record struct ScreenFit(int WindowWidth, int WindowHeight, float Scale, float OffsetX, float OffsetY)
{
    public static ScreenFit For(int windowWidth, int windowHeight)
        => For(windowWidth, windowHeight, Screen.DesignWidth, Screen.DesignHeight);

    public static ScreenFit For(int windowWidth, int windowHeight, int designWidth, int designHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float scale = MathF.Min(w / (float)designWidth, h / (float)designHeight);
        float ox = (w - designWidth * scale) / 2f, oy = (h - designHeight * scale) / 2f;
        return new ScreenFit(w, h, scale, ox, oy) { DesignWidth = designWidth, DesignHeight = designHeight };
    }

    public int DesignWidth { get; init; } = Screen.DesignWidth;
    public int DesignHeight { get; init; } = Screen.DesignHeight;

    /// <summary>The picture's width and height in window pixels.</summary>
    public float PictureWidth => DesignWidth * Scale;
    public float PictureHeight => DesignHeight * Scale;

    /// <summary>The picture in window pixels, rounded outward to whole pixels.</summary>
    public PixelRect Picture
    {
        get
        {
            int x0 = (int)MathF.Floor(OffsetX + 1e-3f), y0 = (int)MathF.Floor(OffsetY + 1e-3f);
            int x1 = (int)MathF.Ceiling(OffsetX + PictureWidth - 1e-3f), y1 = (int)MathF.Ceiling(OffsetY + PictureHeight - 1e-3f);
            return new PixelRect(x0, y0, Math.Min(WindowWidth, x1) - x0, Math.Min(WindowHeight, y1) - y0);
        }
    }

    /// <summary>A window point (pixels, y down) to design pixels (y up); points in the bands map
    /// outside 0..width and 0..height.</summary>
    public Vector2 WindowToDesign(Vector2 window)
        => new((window.X - OffsetX) / Scale, DesignHeight - (window.Y - OffsetY) / Scale);

    public Vector2 DesignToWindow(Vector2 design)
        => new(OffsetX + design.X * Scale, OffsetY + (DesignHeight - design.Y) * Scale);

    /// <summary>Whether a window point falls on the picture rather than a band.</summary>
    public bool OnPicture(Vector2 window)
    {
        var d = WindowToDesign(window);
        return d.X >= 0 && d.X <= DesignWidth && d.Y >= 0 && d.Y <= DesignHeight;
    }

    /// <summary>Design pixels to window pixels, as a matrix (row vectors).</summary>
    public Matrix3x2 DesignToWindowMatrix
        => new(Scale, 0, 0, -Scale, OffsetX, OffsetY + DesignHeight * Scale);
}
