namespace ZembraNufo.Game.services;

/// <summary>
/// The save files on disk: written whole to a temporary file beside the target, flushed to the disk
/// and only then renamed over it, so a crash or a full disk in the middle leaves the old file whole.
/// </summary>
public static class FajlSnimka
{
    public const string Privremeni = ".tmp";

    /// <summary>Test hook: runs after the bytes are in the temporary file, before it replaces the old one.</summary>
    internal static Action<string>? PreZamene;

    /// <summary>
    /// Creates the temporary file, then asks <paramref name="bajtovi"/> for the content (so nothing is
    /// built when the file cannot even be made), writes, flushes and renames. Throws on failure, with
    /// the temporary file removed.
    /// </summary>
    public static void Upisi(string putanja, Func<byte[]> bajtovi)
    {
        string tmp = putanja + Privremeni;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(putanja))!);
        try
        {
            using (var f = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                f.Write(bajtovi());
                f.Flush(flushToDisk: true);
            }
            PreZamene?.Invoke(tmp);
            File.Move(tmp, putanja, overwrite: true);
        }
        catch
        {
            try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>The bytes of a save file, refusing one larger than any save can be.</summary>
    public static byte[] Procitaj(string putanja)
    {
        using var f = new FileStream(putanja, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (f.Length > SnimakNrbf.NajviseBajtova)
            throw new SnimakOstecenException($"the save is {f.Length} bytes, more than a save can be");
        var b = new byte[f.Length];
        f.ReadExactly(b);
        return b;
    }
}
