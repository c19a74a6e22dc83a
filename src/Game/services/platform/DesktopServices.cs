using System.Text.Json;
using ZembraNufo.Engine;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// Desktop permissions. A desktop has no runtime prompt: the answer is the desktop's policy, read
/// afresh at every check and request, so it is the player's own setting and can be changed at any
/// time (a permission refused, even "for good", is granted again once the setting says so). The
/// policy grants unless configured otherwise: by the constructor (tests), or per permission by
/// "permissions.json" in the data directory, an object of permission names to "granted",
/// "denied" or "denied_for_good" (refused with "don't ask again").
/// </summary>
public sealed class DesktopPermissions : IPermissionService
{
    public const string SettingsFile = "permissions.json";
    private const long MaxSettingsBytes = 64 * 1024;

    private readonly PermissionAnswer policy;

    public DesktopPermissions(bool grantByDefault = true) : this(grantByDefault ? PermissionAnswer.Granted : PermissionAnswer.Denied) { }

    public DesktopPermissions(PermissionAnswer policy) => this.policy = policy;

    public static string SettingsPath => Path.Combine(Application.PersistentDataPath, SettingsFile);

    public bool IsGranted(string permission) => Policy(permission) == PermissionAnswer.Granted;

    /// <summary>The permissions the game asks for, as the settings file lists them.</summary>
    public static readonly string[] Known =
        ["android.permission.RECORD_AUDIO", "android.permission.CAMERA", "android.permission.POST_NOTIFICATIONS"];

    /// <summary>The settings file, written first when it is missing (each permission the game asks
    /// for at its current answer), so the player finds the line to change. An existing file is the
    /// player's own and is left as it is. Null when it cannot be written.</summary>
    public string? EnsureSettingsFile()
    {
        var path = SettingsPath;
        if (File.Exists(path)) return path;
        try
        {
            var answers = Known.ToDictionary(p => p, p => Policy(p) switch
            {
                PermissionAnswer.Granted => "granted",
                PermissionAnswer.Denied => "denied",
                _ => "denied_for_good",
            });
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, JsonSerializer.Serialize(answers, new JsonSerializerOptions { WriteIndented = true }));
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{SettingsFile}: cannot write it: {ex.Message}");
            return null;
        }
    }

    public void Request(string permission, Action<string, PermissionAnswer> answered)
    {
        var answer = Policy(permission);
        BackgroundWork.Run(() => answered(permission, answer)); // platforms answer on a thread of their own
    }

    /// <summary>The configured answer for a permission: the settings file's, else the constructor's.
    /// A missing, oversized, unreadable or odd file leaves the constructor's policy.</summary>
    private PermissionAnswer Policy(string permission)
    {
        var path = SettingsPath;
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length > MaxSettingsBytes) return policy;
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty(permission, out var v) || v.ValueKind != JsonValueKind.String) return policy;
            return v.GetString() switch
            {
                "granted" => PermissionAnswer.Granted,
                "denied" => PermissionAnswer.Denied,
                "denied_for_good" => PermissionAnswer.DeniedDontAskAgain,
                _ => policy,
            };
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Debug.LogWarning($"{SettingsFile}: {ex.Message}; the default permission policy stands");
            return policy;
        }
    }
}

/// <summary>The desktop has no review sheet: both steps succeed at once, which the review prompt
/// reads as "not shown".</summary>
public sealed class DesktopReview : IReviewService
{
    public void RequestFlow(Action<ReviewError> done) => done(ReviewError.NoError);
    public void LaunchFlow(Action<ReviewError> done) => done(ReviewError.NoError);
}

/// <summary>A local game service: a profile on this computer that the player signs in to and out of
/// (nothing to refuse: a sign-in always succeeds); best scores and achievements are kept in
/// "gameservice.json" of the data directory, and its screens are drawn over the game.</summary>
public sealed class LocalGameService : IGameService
{
    public const string FileName = "gameservice.json";

    /// <summary>How many scores a board keeps.</summary>
    public const int BoardSize = 10;

    public sealed record Entry(long Score, DateTime Utc);

    private sealed class Book
    {
        public Dictionary<string, long> Scores { get; set; } = new();
        public Dictionary<string, double> Achievements { get; set; } = new();
        /// <summary>When each achievement was completed (UTC).</summary>
        public Dictionary<string, DateTime> Unlocked { get; set; } = new();
        public Dictionary<string, List<Entry>> Boards { get; set; } = new();
    }

    /// <summary>A board's best scores (each once), best first, with the days they were first made.</summary>
    public static IReadOnlyList<Entry> Board(string leaderboardId) => Read().Boards.GetValueOrDefault(leaderboardId) ?? new List<Entry>();

    /// <summary>When each completed achievement was completed (UTC).</summary>
    public static IReadOnlyDictionary<string, DateTime> UnlockedAchievements() => Read().Unlocked;

    public bool IsAuthenticated { get; private set; }

    public void Authenticate(Action<bool> done) { IsAuthenticated = true; done(true); }

    public void SignOut() => IsAuthenticated = false;

    public void ShowAchievements() => MainThreadQueue.Enqueue(Dostignuca.Prikazi);

    public void ReportScore(string leaderboardId, long score, Action<bool> done)
        => done(Update(b =>
        {
            if (!b.Scores.TryGetValue(leaderboardId, out var best) || score > best) b.Scores[leaderboardId] = score;
            var board = b.Boards.TryGetValue(leaderboardId, out var l) ? l : b.Boards[leaderboardId] = new List<Entry>();
            // The games send their best after every game: a score already on the board is that
            // same best again and keeps the day it was first made.
            if (board.Any(e => e.Score == score)) return;
            board.Add(new Entry(score, Clock.Now.ToUniversalTime()));
            board.Sort((x, y) => y.Score != x.Score ? y.Score.CompareTo(x.Score) : x.Utc.CompareTo(y.Utc));
            if (board.Count > BoardSize) board.RemoveRange(BoardSize, board.Count - BoardSize);
        }));

    public void ReportProgress(string achievementId, double progress, Action<bool> done)
        => done(Update(b =>
        {
            b.Achievements[achievementId] = Math.Max(progress, b.Achievements.GetValueOrDefault(achievementId));
            if (b.Achievements[achievementId] >= 100.0 && !b.Unlocked.ContainsKey(achievementId)) b.Unlocked[achievementId] = Clock.Now.ToUniversalTime();
        }));

    public void ShowLeaderboard(string leaderboardId)
    {
        var board = Board(leaderboardId);
        MainThreadQueue.Enqueue(() => RangLista.Show(leaderboardId, board));
    }

    private static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    private static Book Read()
    {
        try
        {
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<Book>(File.ReadAllText(FilePath)) ?? new Book() : new Book();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            // A damaged book is kept aside, never overwritten.
            Debug.LogError("Game service file " + FilePath + " cannot be read (" + ex.Message + "); keeping it as .damaged");
            try { File.Move(FilePath, FilePath + ".damaged", overwrite: true); } catch (IOException) { }
            return new Book();
        }
    }

    private static bool Update(Action<Book> change)
    {
        var book = Read();
        change(book);
        try
        {
            Directory.CreateDirectory(Application.PersistentDataPath);
            File.WriteAllText(FilePath + ".tmp", JsonSerializer.Serialize(book));
            File.Move(FilePath + ".tmp", FilePath, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Game service: cannot write " + FilePath + ": " + ex.Message);
            return false;
        }
    }
}

/// <summary>Sharing on the desktop: the picture opens in the desktop's own program for it (through
/// the native helper's opener, never a shell), from where the player sends it on; the gallery copy
/// goes to the desktop's pictures folder.</summary>
public sealed class DesktopShare : IShareService
{
    /// <summary>The desktop's pictures folder: `xdg-user-dir PICTURES`, else ~/Pictures. Headless
    /// (tests, CI) it is a folder of the data directory, so no run without a window touches it.</summary>
    public static Func<string> PicturesFolder { get; set; } = DefaultPictures;

    public void ShareFile(string path, string subject, string text, string? targetApp, Action<string, string> done)
    {
        bool ok = File.Exists(path) && Platform.Current.Native is DesktopNativeHelper native && native.OpenFile(path);
        done(ok ? "Shared" : "NotShared", targetApp ?? "");
    }

    public bool SaveToGallery(string path, string album, string fileName) => CopyInto(path, Path.Combine(PicturesFolder(), Path.GetFileName(album)), fileName) is not null;

    private static string DefaultPictures()
    {
        if (Application.IsHeadless) return Path.Combine(Application.PersistentDataPath, "Pictures");
        var dir = DesktopNativeHelper.RunQuietly("xdg-user-dir", "PICTURES")?.Trim();
        if (!string.IsNullOrEmpty(dir) && Path.IsPathRooted(dir)) return dir;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
    }

    private static string? CopyInto(string source, string folder, string fileName)
    {
        try
        {
            if (!File.Exists(source)) return null;
            var dir = Path.IsPathRooted(folder) ? folder : Path.Combine(Application.PersistentDataPath, Path.GetFileName(folder));
            Directory.CreateDirectory(dir);
            var name = Path.GetFileNameWithoutExtension(fileName);
            var ext = Path.GetExtension(fileName);
            var target = Path.Combine(dir, name + ext);
            for (int i = 1; File.Exists(target); i++) target = Path.Combine(dir, name + "_" + i + ext);
            File.Copy(source, target + ".part", overwrite: true);
            File.Move(target + ".part", target);
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogWarning("Share: cannot copy " + source + ": " + ex.Message);
            return null;
        }
    }
}
