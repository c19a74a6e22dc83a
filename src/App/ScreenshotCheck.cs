using SkiaSharp;

namespace ZembraNufo.App;

/// <summary>
/// Tells whether a screenshot shows a picture rather than an empty window: it must decode, and
/// hold many colours, with a good share of pixels away from its commonest colour.
/// </summary>
public static class ScreenshotCheck
{
    public static int Run(string path)
    {
        if (!File.Exists(path)) { Console.Error.WriteLine($"no screenshot at {path}"); return 1; }
        using var bmp = SKBitmap.Decode(path);
        if (bmp is null) { Console.Error.WriteLine($"{path} is not an image"); return 1; }
        var counts = new Dictionary<uint, int>();
        for (int y = 0; y < bmp.Height; y += 2)
        for (int x = 0; x < bmp.Width; x += 2)
        {
            var c = bmp.GetPixel(x, y);
            uint key = (uint)(c.Red >> 3 << 10 | c.Green >> 3 << 5 | c.Blue >> 3);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        int total = counts.Values.Sum(), top = counts.Values.Max();
        double away = 1 - top / (double)total;
        bool ok = counts.Count >= 64 && away >= 0.2;
        Console.WriteLine($"{path}: {bmp.Width}x{bmp.Height}, {counts.Count} colours, {away:P0} of pixels away from the commonest colour: {(ok ? "a picture" : "blank")}");
        return ok ? 0 : 1;
    }
}
