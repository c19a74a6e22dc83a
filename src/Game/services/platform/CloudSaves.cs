using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>A saved game in the cloud: its name, description, total play time and when it was written.</summary>
public sealed record SavedGameInfo(string Name, string Description, long PlayedSeconds, DateTime WrittenUtc);

/// <summary>How the saved-games picker ended: a saved game (or a new one) chosen, closed, or no screen to pick on.</summary>
public enum PickerStatus { Selected, Cancelled, NoScreen }

/// <summary>How a request to the saved games ended; its name goes into the log.</summary>
public enum CloudStatus { Success, InternalError, AuthenticationError, BadInputError }

/// <summary>The saved-games side of the game service: snapshot blobs with their metadata.</summary>
public interface ICloudSaves
{
    IReadOnlyList<SavedGameInfo> List();
    /// <summary>Opens the saved game of that name, or a new, empty one when there is none yet.</summary>
    CloudStatus Open(string name, out SavedGameInfo? game);
    /// <summary>Whether the saved games can be reached at all (false: the list is empty because they cannot).</summary>
    bool Available { get; }
    bool Write(string name, byte[] data, string description, long playedSeconds);
    byte[]? Read(string name);
    bool Delete(string name);
}

/// <summary>
/// The desktop's cloud: a folder of blobs and their metadata, by default "cloud" in the data folder.
/// A player may point "cloud.json" ({"folder": "/path"}) at a folder their sync client shares.
/// Names are kept to letters, digits, '-' and '_', so a name can never leave the folder.
/// </summary>
public sealed class FolderCloudSaves : ICloudSaves
{
    public const string SettingsFile = "cloud.json";
    public const int MaxBlobBytes = 4 * 1024 * 1024;

    private sealed record Meta(string Name, string Description, long PlayedSeconds, DateTime WrittenUtc);

    public static string Folder
    {
        get
        {
            var settings = Path.Combine(Application.PersistentDataPath, SettingsFile);
            try
            {
                if (File.Exists(settings)
                    && JsonDocument.Parse(File.ReadAllText(settings)).RootElement.TryGetProperty("folder", out var f)
                    && f.GetString() is { Length: > 0 } folder && Path.IsPathFullyQualified(folder))
                    return folder;
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                Debug.LogWarning("Cloud settings " + settings + " cannot be read: " + e.Message);
            }
            return Path.Combine(Application.PersistentDataPath, "cloud");
        }
    }

    public bool Available
    {
        get
        {
            try
            {
                var folder = Folder;
                if (!Directory.Exists(folder)) return true; // nothing saved yet
                using var e = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
                e.MoveNext();
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
        }
    }

    public static bool ValidName(string name) => name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    public CloudStatus Open(string name, out SavedGameInfo? game)
    {
        game = null;
        if (!ValidName(name)) return CloudStatus.BadInputError;
        if (!Available) return CloudStatus.InternalError;
        game = List().FirstOrDefault(s => s.Name == name) ?? new SavedGameInfo(name, "", 0, default);
        return CloudStatus.Success;
    }

    public IReadOnlyList<SavedGameInfo> List()
    {
        var list = new List<SavedGameInfo>();
        try
        {
            if (!Directory.Exists(Folder)) return list;
            foreach (var meta in Directory.EnumerateFiles(Folder, "*.json"))
            {
                try
                {
                    var m = JsonSerializer.Deserialize<Meta>(File.ReadAllText(meta));
                    if (m is not null && ValidName(m.Name) && File.Exists(Blob(m.Name)))
                        list.Add(new SavedGameInfo(m.Name, m.Description ?? "", m.PlayedSeconds, m.WrittenUtc));
                }
                catch (Exception e) when (e is JsonException or IOException) { Debug.LogWarning("Cloud: skipping " + meta + ": " + e.Message); }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Debug.LogWarning("Cloud folder cannot be read: " + e.Message); }
        return list.OrderByDescending(s => s.WrittenUtc).ToList();
    }

    public bool Write(string name, byte[] data, string description, long playedSeconds)
    {
        if (!ValidName(name)) return false;
        try
        {
            Directory.CreateDirectory(Folder);
            Atomically(Blob(name), data);
            Atomically(MetaPath(name), JsonSerializer.SerializeToUtf8Bytes(new Meta(name, description, playedSeconds, Clock.Now.ToUniversalTime())));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Cloud: writing " + name + " failed: " + e.Message);
            return false;
        }
    }

    public byte[]? Read(string name)
    {
        if (!ValidName(name)) return null;
        try
        {
            var info = new FileInfo(Blob(name));
            if (!info.Exists || info.Length > MaxBlobBytes) return null;
            return File.ReadAllBytes(info.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    public bool Delete(string name)
    {
        if (!ValidName(name)) return false;
        try
        {
            File.Delete(Blob(name));
            File.Delete(MetaPath(name));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private static string Blob(string name) => Path.Combine(Folder, name + ".dat");
    private static string MetaPath(string name) => Path.Combine(Folder, name + ".json");

    private static void Atomically(string path, byte[] bytes)
    {
        var tmp = path + ".tmp";
        using (var f = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            f.Write(bytes);
            f.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }
}
