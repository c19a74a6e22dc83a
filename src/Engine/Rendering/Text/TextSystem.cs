using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace ZembraNufo.Engine;

/// <summary>A line of text shaped at one pixel size: glyphs placed, ready to rasterise.</summary>
public sealed class ShapedLine
{
    internal readonly List<(SKFont font, ushort[] glyphs, SKPoint[] points)> Pieces = new();
    public string Text { get; internal init; } = "";
    public int PixelSize { get; internal init; }
    /// <summary>Advance width in pixels.</summary>
    public float Width { get; internal set; }
    /// <summary>Ink above and below the baseline, in pixels (the tallest font of the line).</summary>
    public float Ascent { get; internal set; }
    public float Descent { get; internal set; }
    public bool RightToLeft { get; internal init; }
    internal Texture? Raster;
    internal long LastUsed;
}

/// <summary>
/// Text in every language of the game: each line is split into script runs, each run gets a font
/// found through fontconfig (Noto Sans for Latin, Cyrillic, Greek and Vietnamese; Noto Sans Arabic;
/// Noto Sans Thai; DejaVu Sans and any font that has the letters as fallbacks), is shaped with
/// HarfBuzz (Arabic joined and right to left, Thai marks stacked) and is rasterised white on clear
/// into a texture that the canvas tints. Shaped lines are cached by text, size and family, so an
/// unchanged text is never shaped twice; lines unused for a while are dropped.
/// </summary>
public static class TextSystem
{
    /// <summary>The font size (em) as a share of the line height.</summary>
    public const float EmPerLine = 0.72f;
    /// <summary>Where the baseline sits, from the top of the line box, as a share of the line height.</summary>
    public const float BaselineFromTop = 0.77f;
    public const int MaxPixelSize = 256;
    public const int CacheCapacity = 600;

    private static readonly Dictionary<(string text, int px, string family), ShapedLine> cache = new();
    private static readonly Dictionary<(string family, TextScript script), SKTypeface> faces = new();
    private static readonly Dictionary<SKTypeface, SKShaper> shapers = new();
    private static readonly Dictionary<(SKTypeface, int), SKFont> fonts = new();
    private static readonly object gate = new();
    private static long useClock;
    private static bool unavailable;
    private static bool loggedUnavailable;

    /// <summary>The family used when a text names none.</summary>
    public static string DefaultFamily { get; set; } = "Noto Sans";
    /// <summary>Lines shaped since start (a changed text, size or family shapes again).</summary>
    public static int ShapeCount { get; private set; }
    /// <summary>Lines rasterised since start.</summary>
    public static int RasterCount { get; private set; }
    public static int CachedLines { get { lock (gate) return cache.Count; } }

    /// <summary>The shaped line, from the cache when it was shaped before; null when no font could be had.</summary>
    public static ShapedLine? Shape(string text, int pixelSize, string? family = null)
    {
        pixelSize = Math.Clamp(pixelSize, 1, MaxPixelSize);
        var fam = string.IsNullOrWhiteSpace(family) ? DefaultFamily : family!;
        lock (gate)
        {
            if (cache.TryGetValue((text, pixelSize, fam), out var hit)) { hit.LastUsed = ++useClock; return hit; }
            if (unavailable) return null;
            ShapedLine? line;
            try { line = ShapeNow(text, pixelSize, fam); }
            catch (Exception ex) when (ex is DllNotFoundException or TypeInitializationException or EntryPointNotFoundException)
            {
                unavailable = true;
                if (!loggedUnavailable) { loggedUnavailable = true; Debug.LogError($"Text: the font libraries could not be loaded, texts are not drawn ({ex.Message})"); }
                return null;
            }
            catch (Exception ex)
            {
                Debug.LogError($"Text: shaping '{text}' failed: {ex.Message}");
                return null;
            }
            ShapeCount++;
            line.LastUsed = ++useClock;
            cache[(text, pixelSize, fam)] = line;
            if (cache.Count > CacheCapacity) Evict();
            return line;
        }
    }

    /// <summary>The width of a line in pixels at a pixel size (0 when no font could be had).</summary>
    public static float Measure(string text, int pixelSize, string? family = null) => Shape(text, pixelSize, family)?.Width ?? 0;

    /// <summary>The line as a white-on-clear texture (its pixels: width + 2 pad, ascent + descent + 2 pad).</summary>
    public static Texture? Rasterize(ShapedLine line)
    {
        lock (gate)
        {
            if (line.Raster is not null) return line.Raster;
            int pad = RasterPad;
            int w = Math.Max(1, (int)MathF.Ceiling(line.Width) + pad * 2);
            int h = Math.Max(1, (int)MathF.Ceiling(line.Ascent + line.Descent) + pad * 2);
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bmp = new SKBitmap(info);
            using (var canvas = new SKCanvas(bmp))
            {
                canvas.Clear(SKColors.Transparent);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                foreach (var (font, glyphs, points) in line.Pieces)
                {
                    if (glyphs.Length == 0) continue;
                    using var builder = new SKTextBlobBuilder();
                    builder.AddPositionedRun(glyphs, font, points);
                    using var blob = builder.Build();
                    if (blob is not null) canvas.DrawText(blob, pad, pad + line.Ascent, paint);
                }
            }
            var bytes = bmp.Bytes;
            var tex = new Texture(w, h, bytes, "text:" + line.Text);
            line.Raster = tex;
            RasterCount++;
            return tex;
        }
    }

    /// <summary>Padding around a rasterised line, in pixels.</summary>
    public const int RasterPad = 2;

    /// <summary>Splits a text into the lines it shows: at line breaks, and at spaces where a line
    /// would pass <paramref name="maxWidth"/> pixels (0: no wrapping). Chinese and Japanese, written
    /// without spaces, may also break between their characters.</summary>
    public static List<string> Lines(string text, int pixelSize, float maxWidth, string? family = null)
    {
        var result = new List<string>();
        foreach (var para in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0 || Measure(para, pixelSize, family) <= maxWidth) { result.Add(para); continue; }
            var cur = "";
            foreach (var (word, blank) in SplitForWrapping(para))
            {
                var next = cur.Length == 0 ? word : cur + (blank ? " " : "") + word;
                if (cur.Length > 0 && Measure(next, pixelSize, family) > maxWidth) { result.Add(cur); cur = word; }
                else cur = next;
            }
            result.Add(cur);
        }
        return result;
    }

    private static readonly Dictionary<(string text, int px, int maxWidth, string family), List<string>> lineCache = new();

    /// <summary><see cref="Lines"/>, kept from the last time the same text was split the same way
    /// (the list is shared: do not change it), so a text drawn every frame is split once.</summary>
    public static IReadOnlyList<string> SplitLines(string text, int pixelSize, float maxWidth, string? family = null)
    {
        var key = (text, pixelSize, maxWidth > 0 ? (int)MathF.Ceiling(maxWidth) : 0, family ?? "");
        lock (gate)
        {
            if (lineCache.TryGetValue(key, out var hit)) return hit;
        }
        var lines = Lines(text, pixelSize, key.Item3, family);
        lock (gate)
        {
            if (lineCache.Count >= CacheCapacity) lineCache.Clear();
            lineCache[key] = lines;
        }
        return lines;
    }

    /// <summary>The words of a paragraph, each with whether a blank stood before it. A run of
    /// Chinese or Japanese gives one word per character, glued to the punctuation after it (so a
    /// line never starts with "。").</summary>
    private static List<(string Word, bool Blank)> SplitForWrapping(string para)
    {
        var words = new List<(string, bool)>();
        var sb = new System.Text.StringBuilder();
        bool blank = false, pendingBlank = false;
        foreach (var c in para)
        {
            if (c == ' ')
            {
                if (sb.Length > 0) { words.Add((sb.ToString(), blank)); sb.Clear(); }
                pendingBlank = true;
                continue;
            }
            bool closing = "。、，．！？）」』：；…".Contains(c);
            if (sb.Length > 0 && ((IsCjk(c) && !closing && !EndsWithOpening(sb)) || (!IsCjk(c) && IsCjk(sb[^1]))))
            {
                words.Add((sb.ToString(), blank));
                sb.Clear();
                blank = false;
            }
            if (sb.Length == 0) { blank = pendingBlank; pendingBlank = false; }
            sb.Append(c);
        }
        if (sb.Length > 0) words.Add((sb.ToString(), blank));
        return words;
    }

    private static bool EndsWithOpening(System.Text.StringBuilder sb) => "（「『".Contains(sb[^1]);

    private static bool IsCjk(char c) => c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>Loads the font libraries and the default face on a worker thread (while the window
    /// opens and the first scene is built), so the first frame's texts do not wait for them.</summary>
    public static void WarmUpInBackground()
    {
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                if (Shape("Zembra Nufo 0123456789%", 24) is { } line) Rasterize(line);
            }
            catch (Exception ex) { Debug.LogWarning($"Text: warming the fonts failed: {ex.Message}"); }
        }, null);
    }

    /// <summary>Forgets every shaped line (tests; after fonts change).</summary>
    public static void ClearCache()
    {
        lock (gate) { cache.Clear(); lineCache.Clear(); }
    }

    private static void Evict()
    {
        // Drop the least recently used third.
        var old = cache.OrderBy(kv => kv.Value.LastUsed).Take(cache.Count / 3).Select(kv => kv.Key).ToList();
        foreach (var k in old) cache.Remove(k);
    }

    // ---- shaping ----------------------------------------------------------------------------

    private static ShapedLine ShapeNow(string text, int px, string family)
    {
        var runs = ScriptRuns.VisualOrder(text);
        var line = new ShapedLine { Text = text, PixelSize = px, RightToLeft = ScriptRuns.IsRightToLeft(text) };
        float x = 0, asc = px * EmPerLine * 0.9f, desc = px * EmPerLine * 0.25f;
        foreach (var run in runs)
        {
            var part = text.Substring(run.Start, run.Length);
            var face = FaceFor(family, run.Script, part);
            // Letters the run's face lacks (often punctuation in a script's own font) take a face that has them.
            var pieces = ByCoverage(part, face, family);
            if (run.RightToLeft) pieces.Reverse();
            foreach (var (piece, pieceFace) in pieces)
            {
                var font = FontFor(pieceFace, px);
                var shaper = ShaperFor(pieceFace);
                using var buffer = new HarfBuzzSharp.Buffer();
                buffer.AddUtf16(piece);
                buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
                buffer.Script = run.Script switch
                {
                    TextScript.Arabic => HarfBuzzSharp.Script.Arabic,
                    TextScript.Thai => HarfBuzzSharp.Script.Thai,
                    TextScript.Cyrillic => HarfBuzzSharp.Script.Cyrillic,
                    TextScript.Greek => HarfBuzzSharp.Script.Greek,
                    TextScript.Latin => HarfBuzzSharp.Script.Latin,
                    _ => HarfBuzzSharp.Script.Common,
                };
                buffer.GuessSegmentProperties();
                var shaped = shaper.Shape(buffer, x, 0, font);
                var glyphs = new ushort[shaped.Codepoints.Length];
                for (int g = 0; g < glyphs.Length; g++) glyphs[g] = (ushort)shaped.Codepoints[g];
                line.Pieces.Add((font, glyphs, shaped.Points));
                x += shaped.Width;
                font.GetFontMetrics(out var m);
                asc = MathF.Max(asc, -m.Ascent);
                desc = MathF.Max(desc, m.Descent);
                // Stacked Thai and Vietnamese marks can rise above the font's ascent.
                if (glyphs.Length > 0)
                {
                    var bounds = new SKRect[glyphs.Length];
                    font.GetGlyphWidths(glyphs, Span<float>.Empty, bounds, null);
                    foreach (var b in bounds) { asc = MathF.Max(asc, -b.Top); desc = MathF.Max(desc, b.Bottom); }
                }
            }
        }
        line.Width = x;
        line.Ascent = MathF.Ceiling(asc);
        line.Descent = MathF.Ceiling(desc);
        return line;
    }

    private static readonly string[] arabicFamilies = { "Noto Sans Arabic", "Noto Naskh Arabic", "DejaVu Sans" };
    private static readonly string[] thaiFamilies = { "Noto Sans Thai", "Noto Sans Thai Looped", "Loma", "Garuda" };
    private static readonly string[] generalFallbacks = { "Noto Sans", "DejaVu Sans", "Liberation Sans" };

    /// <summary>The face for a run: the family asked for when it has the run's letters, else the
    /// script's own family, else any face fontconfig finds for the letters, else the default face.</summary>
    private static SKTypeface FaceFor(string family, TextScript script, string sample)
    {
        var key = (family, script);
        if (faces.TryGetValue(key, out var f) && Covers(f, sample)) return f;
        var mgr = SKFontManager.Default;
        IEnumerable<string> candidates = script switch
        {
            TextScript.Arabic => arabicFamilies,
            TextScript.Thai => thaiFamilies,
            _ => new[] { family }.Concat(generalFallbacks),
        };
        foreach (var name in candidates)
        {
            var face = mgr.MatchFamily(name, SKFontStyle.Bold);
            if (face is not null && string.Equals(face.FamilyName, name, StringComparison.OrdinalIgnoreCase) && Covers(face, sample))
                return faces[key] = face;
        }
        foreach (var rune in sample.EnumerateRunes())
        {
            if (ScriptRuns.Classify(rune.Value) == TextScript.Common) continue;
            var face = mgr.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value);
            if (face is not null) return faces[key] = face;
            break;
        }
        return faces[key] = mgr.MatchFamily(generalFallbacks[1], SKFontStyle.Bold) ?? SKTypeface.Default;
    }

    /// <summary>Whether a face has every letter of a text (spaces, marks and punctuation aside).</summary>
    private static bool Covers(SKTypeface face, string sample)
    {
        var font = FontFor(face, 12);
        foreach (var rune in sample.EnumerateRunes())
        {
            if (ScriptRuns.Classify(rune.Value) == TextScript.Common) continue;
            if (font.GetGlyph(rune.Value) == 0) return false;
        }
        return true;
    }

    private static bool Has(SKTypeface face, int codepoint)
        => codepoint <= ' ' || codepoint is >= 0x200B and <= 0x200F || FontFor(face, 12).GetGlyph(codepoint) != 0;

    /// <summary>A run cut where its face lacks a character: those stretches take the family's
    /// general face, or any face fontconfig has for them. Logical order.</summary>
    private static List<(string text, SKTypeface face)> ByCoverage(string part, SKTypeface face, string family)
    {
        var pieces = new List<(string, SKTypeface)>();
        var sb = new System.Text.StringBuilder();
        SKTypeface? cur = null;
        foreach (var rune in part.EnumerateRunes())
        {
            var f = Has(face, rune.Value) ? face : FallbackFor(family, rune.Value);
            if (cur is not null && f != cur) { pieces.Add((sb.ToString(), cur)); sb.Clear(); }
            cur = f;
            sb.Append(rune.ToString());
        }
        if (cur is not null && sb.Length > 0) pieces.Add((sb.ToString(), cur));
        return pieces;
    }

    private static SKTypeface FallbackFor(string family, int codepoint)
    {
        var general = FaceFor(family, TextScript.Latin, "a");
        if (Has(general, codepoint)) return general;
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codepoint) ?? general;
    }

    private static SKFont FontFor(SKTypeface face, int px)
    {
        if (fonts.TryGetValue((face, px), out var f)) return f;
        f = new SKFont(face, px * EmPerLine) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.Slight };
        fonts[(face, px)] = f;
        return f;
    }

    private static SKShaper ShaperFor(SKTypeface face)
    {
        if (!shapers.TryGetValue(face, out var s)) shapers[face] = s = new SKShaper(face);
        return s;
    }
}
