namespace ZembraNufo.Engine;

/// <summary>The saved game was written by a newer version of the game: it is refused and left as it is.</summary>
public sealed class NewerStoreException(string path, long version, long supported)
    : IOException($"The saved game in {path} was made by a newer version of Zembra Nufo (save format {version}; this version reads {supported}). " +
                  "It was left untouched: start the newer version, or move the file away to start a new game.")
{
    public string StorePath { get; } = path;
    public long Version { get; } = version;
}
