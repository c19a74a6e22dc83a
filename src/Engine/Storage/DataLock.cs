using System.Runtime.InteropServices;

namespace ZembraNufo.Engine;

/// <summary>
/// One game per data directory: an advisory lock on the file "game.lock" held while the game runs.
/// The system drops the lock when the process ends however it ends, so the lock of a dead process
/// never blocks the next start.
/// </summary>
public sealed class DataLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream stream;

    private DataLock(FileStream stream, string path)
    {
        this.stream = stream;
        Path = path;
    }

    public string Path { get; }

    /// <summary>Why <see cref="TryAcquire"/> gave no lock.</summary>
    public enum Outcome { Acquired, HeldByAnother, Unavailable }

    /// <summary>
    /// Takes the lock in <paramref name="dir"/>. HeldByAnother: another running game has it.
    /// Unavailable: no lock file can be made or opened there (a read-only folder); nothing can be
    /// saved then anyway, so the caller goes on without one.
    /// </summary>
    public static Outcome TryAcquire(string dir, out DataLock? held, out string? problem)
    {
        held = null;
        problem = null;
        var path = System.IO.Path.Combine(dir, FileName);
        FileStream? fs = null;
        try
        {
            // .NET itself takes a shared advisory lock on open; the exclusive one is taken below.
            fs = OpenLockFile(path);
        }
        catch (IOException ex) when (IsLockConflict(ex))
        {
            return Outcome.HeldByAnother;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = SaveStatus.Reason(ex);
            return Outcome.Unavailable;
        }

        if (!TryLockExclusive(fs))
        {
            fs.Dispose();
            return Outcome.HeldByAnother;
        }
        if (fs.CanWrite)
        {
            try
            {
                fs.SetLength(0);
                var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
                fs.Write(pid);
                fs.Flush();
            }
            catch (IOException) { /* the process id is only a note for people; a full disk may refuse it */ }
        }
        held = new DataLock(fs, path);
        return Outcome.Acquired;
    }

    private static FileStream OpenLockFile(string path)
    {
        try
        {
            // No buffer: a full disk refuses the process id at once, not again when the lock is let go.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 1);
        }
        catch (Exception ex) when ((ex is UnauthorizedAccessException || (ex is IOException && !IsLockConflict((IOException)ex))) && File.Exists(path))
        {
            // A read-only folder with the file already there: a read-only handle still takes a lock.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        }
    }

    private static bool IsLockConflict(IOException ex) =>
        ex.Message.Contains("used by another process", StringComparison.OrdinalIgnoreCase) ||
        ex.Message.Contains("locked", StringComparison.OrdinalIgnoreCase);

    private static bool TryLockExclusive(FileStream fs)
    {
        if (OperatingSystem.IsWindows()) return true; // FileShare does the work there
        const int LOCK_EX = 2, LOCK_NB = 4;
        int fd = (int)fs.SafeFileHandle.DangerousGetHandle();
        return flock(fd, LOCK_EX | LOCK_NB) == 0;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int fd, int operation);

    public void Dispose()
    {
        try { stream.Dispose(); }
        catch (IOException) { /* closing lets the lock go whatever the disk says */ }
    }
}
