namespace ZembraNufo.Engine;

/// <summary>
/// Screen capture to PNG. A request is served by the window after the frame it is made in has been
/// drawn, at the picture's size in the window's pixels (the 9:16 picture, without the bands). A
/// relative path is taken under the app's data directory. The file is written whole under a
/// temporary name and then moved into place, so whoever waits for it never reads half a picture.
/// With no window (headless) nothing is written, and the log says so.
/// </summary>
public static class ScreenCapture
{
    private static readonly List<string> pending = new();

    public static void CaptureScreenshot(string path, int superSize = 1)
    {
        if (string.IsNullOrWhiteSpace(path)) return;
        var full = Resolve(path);
        if (Application.IsHeadless)
        {
            Debug.LogWarning($"ScreenCapture: no window, nothing captured for '{full}'");
            return;
        }
        lock (pending) pending.Add(full);
    }

    /// <summary>The full path a capture request writes to.</summary>
    public static string Resolve(string path)
        => Path.IsPathRooted(path) ? path : Path.Combine(Application.PersistentDataPath, path.TrimStart('/', '\\'));

    private static readonly List<string> none = new();

    /// <summary>The requests waiting for the next drawn frame (taken by the window). With nothing
    /// asked for, an empty list that must not be changed (no list a frame).</summary>
    public static List<string> TakePending()
    {
        lock (pending)
        {
            if (pending.Count == 0) return none;
            var list = new List<string>(pending);
            pending.Clear();
            return list;
        }
    }

    /// <summary>Writes RGBA rows (top first) as a PNG, through a temporary file.</summary>
    public static bool WritePng(string path, int width, int height, byte[] rgba)
    {
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var info = new SkiaSharp.SKImageInfo(width, height, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
            using var bmp = new SkiaSharp.SKBitmap(info);
            System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bmp.GetPixels(), Math.Min(rgba.Length, width * height * 4));
            using var data = bmp.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
            var tmp = path + ".part";
            using (var f = File.Create(tmp)) data.SaveTo(f);
            File.Move(tmp, path, overwrite: true);
            Debug.Log($"ScreenCapture: wrote {width}x{height} to '{path}'");
            return true;
        }
        catch (Exception ex)
        {
            Debug.LogError($"ScreenCapture: writing '{path}' failed: {ex.Message}");
            return false;
        }
    }
}

/// <summary>Quality levels and the render scale they bring: the picture is drawn at the window's
/// resolution times the render scale (1: full resolution), then shown whole.</summary>
public static class QualitySettings
{
    public static readonly string[] Names = { "Low", "Medium", "High" };
    private static int level = 2;
    private static float renderScale = 1f;

    public static int GetQualityLevel() => level;

    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        level = Math.Clamp(index, 0, Names.Length - 1);
        Debug.Log($"Quality level {Names[level]}");
    }

    /// <summary>Resolution of the drawn picture as a share of the window's, 0.25..1.</summary>
    public static float RenderScale
    {
        get => renderScale;
        set => renderScale = float.IsFinite(value) ? Math.Clamp(value, 0.25f, 1f) : 1f;
    }

    /// <summary>Sets the render resolution in design pixels (the full picture is
    /// <see cref="Screen.Width"/> by <see cref="Screen.Height"/>); the window keeps its size.</summary>
    public static void SetRenderResolution(int width, int height)
        => RenderScale = MathF.Min(width / (float)Screen.DesignWidth, height / (float)Screen.DesignHeight);
}
