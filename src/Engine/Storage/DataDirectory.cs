using System.Runtime.InteropServices;

namespace ZembraNufo.Engine;

/// <summary>
/// Where the game keeps its files, by the XDG base directory rules: $XDG_DATA_HOME/ZembraNufo when
/// that is an absolute path, else $HOME/.local/share/ZembraNufo, else the same under the user's home
/// from the password database. Never the working directory.
/// </summary>
public static class DataDirectory
{
    public const string AppFolder = "ZembraNufo";

    /// <summary>The data directory for this process's environment and user.</summary>
    public static string Default() =>
        Resolve(Environment.GetEnvironmentVariable, PasswdHome) ?? Path.Combine(Path.GetTempPath(), AppFolder + "-" + UserId());

    /// <summary>The rules themselves: <paramref name="env"/> reads a variable, <paramref name="passwdHome"/>
    /// the home of the password database; null when none of them gives an absolute path.</summary>
    public static string? Resolve(Func<string, string?> env, Func<string?> passwdHome)
    {
        // The rules say a relative value is to be ignored.
        var xdg = env("XDG_DATA_HOME");
        if (IsAbsolute(xdg)) return Path.Combine(xdg!, AppFolder);
        var home = env("HOME");
        if (!IsAbsolute(home)) home = passwdHome();
        if (!IsAbsolute(home)) return null;
        return Path.Combine(home!, ".local", "share", AppFolder);
    }

    private static bool IsAbsolute(string? path) => !string.IsNullOrWhiteSpace(path) && Path.IsPathRooted(path);

    /// <summary>
    /// Makes the directory when it is missing and proves it can be written by writing a small file
    /// in it. Returns null when it can, else why not, in words for the player.
    /// </summary>
    public static string? CheckWritable(string dir)
    {
        try
        {
            Directory.CreateDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"the save folder cannot be made: {SaveStatus.Reason(ex)}";
        }
        var probe = Path.Combine(dir, $".write-test-{Environment.ProcessId}");
        try
        {
            using (var f = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.WriteThrough))
            {
                f.Write(new byte[4096]);
                f.Flush(flushToDisk: true);
            }
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"the save folder cannot be written: {SaveStatus.Reason(ex)}";
        }
        finally
        {
            try { File.Delete(probe); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
    }

    // ----- the password database -----

    /// <summary>The home directory of the current user from the password database (getpwuid).</summary>
    public static string? PasswdHome()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            var entry = getpwuid(getuid());
            if (entry == IntPtr.Zero) return null;
            // struct passwd: pw_name, pw_passwd, then uid and gid (two 32-bit ints on Linux; on the
            // BSDs and macOS further fields follow), so pw_dir is found by name order per system.
            int offset = OperatingSystem.IsLinux() ? DirOffsetLinux : DirOffsetBsd;
            var dir = Marshal.ReadIntPtr(entry, offset);
            return dir == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(dir);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Linux x86-64 and arm64: name 0, passwd 8, uid 16, gid 20, gecos 24, dir 32.
    private static readonly int DirOffsetLinux = 3 * IntPtr.Size + 8;
    // macOS and FreeBSD: name, passwd, uid, gid, change (time_t), class, gecos, dir.
    private static readonly int DirOffsetBsd = 2 * IntPtr.Size + 8 + 8 + 2 * IntPtr.Size;

    private static string UserId()
    {
        try { return OperatingSystem.IsWindows() ? Environment.UserName : getuid().ToString(System.Globalization.CultureInfo.InvariantCulture); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { return Environment.UserName; }
    }

    [DllImport("libc")]
    private static extern uint getuid();

    [DllImport("libc")]
    private static extern IntPtr getpwuid(uint uid);
}
