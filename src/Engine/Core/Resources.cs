namespace ZembraNufo.Engine;

/// <summary>
/// Resources loaded by path: text assets from the resources folder, and textures the game makes in
/// code and registers under a path (a provider per path prefix, made once and cached).
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<string, Texture?>> textureProviders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Texture?> textureCache = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string?> textCache = new(StringComparer.Ordinal);
    private static readonly string[] textExtensions = { "", ".xml", ".txt", ".json" };

    /// <summary>The text of "path" (with or without extension) under the resources folder, or null.</summary>
    public static string? LoadText(string path)
    {
        lock (textCache)
        {
            if (textCache.TryGetValue(path, out var cached)) return cached;
            string? text = null;
            var safe = SafeRelative(path);
            if (safe is not null)
            {
                foreach (var ext in textExtensions)
                {
                    var full = Path.Combine(Application.ResourcesPath, safe + ext);
                    if (File.Exists(full)) { text = File.ReadAllText(full); break; }
                }
            }
            textCache[path] = text;
            return text;
        }
    }

    /// <summary>Forgets cached texts (after resource files change, as in tests).</summary>
    public static void ClearTextCache() { lock (textCache) textCache.Clear(); }

    /// <summary>Registers a maker for every texture path that begins with <paramref name="prefix"/>.</summary>
    public static void RegisterTextures(string prefix, Func<string, Texture?> provider)
    {
        lock (textureCache) textureProviders[prefix] = provider;
    }

    /// <summary>The texture at a path, made on first use; null when no provider makes it.</summary>
    public static Texture? LoadTexture(string path)
    {
        lock (textureCache)
        {
            if (textureCache.TryGetValue(path, out var t)) return t;
            Texture? made = null;
            foreach (var (prefix, provider) in textureProviders.OrderByDescending(p => p.Key.Length))
            {
                if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
                try { made = provider(path); }
                catch (Exception ex) { Debug.LogError($"Making texture '{path}' failed: {ex.Message}"); }
                break;
            }
            if (made is null) Debug.LogWarning($"Resources: no texture at '{path}'");
            textureCache[path] = made;
            return made;
        }
    }

    /// <summary>Rejects absolute paths and "..", so a path read from outside cannot leave the folder.</summary>
    private static string? SafeRelative(string path)
    {
        var p = path.Replace('\\', '/').TrimStart('/');
        if (p.Length == 0 || Path.IsPathRooted(p) || p.Split('/').Any(s => s == "..")) return null;
        return p;
    }
}
