namespace ZembraNufo.Engine;

public enum LogLevel { Verbose, Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, int Frame);

/// <summary>
/// The debug log: every line goes to the listeners (tests keep the recent lines), to the console
/// when enabled, and to the log file in the data directory once one is opened.
/// </summary>
public static class Debug
{
    private static readonly object gate = new();
    private static StreamWriter? file;
    private static readonly List<LogEntry> recent = new();

    /// <summary>How many recent lines <see cref="Recent"/> keeps.</summary>
    public const int RecentCapacity = 4000;

    public static bool ToConsole { get; set; } = true;
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static event Action<LogEntry>? Logged;

    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);
    public static void LogVerbose(object? message) => Write(LogLevel.Verbose, message);

    /// <summary>The recent lines, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Recent
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public static bool Contains(string text)
    {
        lock (gate) return recent.Any(e => e.Message.Contains(text, StringComparison.Ordinal));
    }

    public static int Count(string text)
    {
        lock (gate) return recent.Count(e => e.Message.Contains(text, StringComparison.Ordinal));
    }

    public static void ClearRecent() { lock (gate) recent.Clear(); }

    /// <summary>Starts appending the log to a file (the previous run's file is kept as .old).</summary>
    public static void OpenFile(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (File.Exists(path)) File.Move(path, path + ".old", overwrite: true);
                // No buffer of the file's own: a line the disk refuses is dropped with its write, and
                // nothing is left to fail again when the file is closed.
                file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 1)) { AutoFlush = true };
            }
            catch (Exception ex)
            {
                file = null;
                Console.Error.WriteLine($"[log] cannot open {path}: {ex.Message}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (gate)
        {
            // A full disk refuses the last lines: that is said on stderr, never a crash at exit.
            try { file?.Dispose(); }
            catch (IOException ex) { Console.Error.WriteLine($"[log] the log's last lines could not be written: {ex.Message}"); }
            file = null;
        }
    }

    private static void Write(LogLevel level, object? message)
    {
        var text = message?.ToString() ?? "Null";
        var entry = new LogEntry(level, text, Time.FrameCount);
        lock (gate)
        {
            if (recent.Count >= RecentCapacity) recent.RemoveRange(0, RecentCapacity / 4);
            recent.Add(entry);
            if (level != LogLevel.Verbose)
            {
                try { file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {Tag(level)} {text}"); }
                catch (IOException) { /* a full disk must not stop the game */ }
            }
        }
        if (ToConsole && level >= ConsoleLevel)
        {
            var w = level >= LogLevel.Warning ? Console.Error : Console.Out;
            w.WriteLine($"{Tag(level)} {text}");
        }
        Logged?.Invoke(entry);
    }

    private static string Tag(LogLevel l) => l switch
    {
        LogLevel.Verbose => "[verbose]",
        LogLevel.Info => "[info]",
        LogLevel.Warning => "[warn]",
        _ => "[error]",
    };
}
