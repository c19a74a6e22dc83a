/*
 * Decodes a picture file with SkiaSharp, converts its pixels to 8-bit RGBA and hands them to a new
 * texture as a managed array.
 */
namespace ZembraNufo.Engine;

/// <summary>Reads a PNG (or another picture file) into a texture; null when it is missing or not a picture.</summary>
public static class PngFile
{
    public static Texture? Read(string path)
    {
        try
        {
            // A missing or undecodable file gives null without a warning; only the exceptions
            // caught below log one.
            if (!File.Exists(path)) return null;
            using var src = SkiaSharp.SKBitmap.Decode(path);
            if (src is null || src.Width <= 0 || src.Height <= 0) return null;
            var info = new SkiaSharp.SKImageInfo(src.Width, src.Height, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
            using var bmp = new SkiaSharp.SKBitmap(info);
            if (!src.CopyTo(bmp, SkiaSharp.SKColorType.Rgba8888)) return null;
            // Four bytes a pixel with unpadded rows, so a 2 by 3 picture takes 24 bytes; the array
            // outlives the bitmap, which is disposed on return.
            var rgba = new byte[src.Width * src.Height * 4];
            System.Runtime.InteropServices.Marshal.Copy(bmp.GetPixels(), rgba, 0, rgba.Length);
            return new Texture(src.Width, src.Height, rgba, Path.GetFileName(path));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogWarning("Picture: cannot read " + path + ": " + ex.Message);
            return null;
        }
    }
}
