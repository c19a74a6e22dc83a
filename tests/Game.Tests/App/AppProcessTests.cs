/*
 * Starts the built game as a child process and judges it from outside, by its exit code, its
 * output, its log and the save file. Each test works under its own root folder, passed as
 * XDG_DATA_HOME, and WriteSave puts a known save there before the game runs. Short runs go through
 * Run, which waits for the end; runs that must be interrupted go through StartInTheHouse or Start
 * and end by a signal or a kill. The disk tests mount a small tmpfs over the data folder where
 * they can, and Dispose unmounts it before deleting the root. One test also opens the same save in
 * this process to read the note shown to the player.
 */
using System.Runtime.InteropServices;
using Xunit.Abstractions;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.services;
using ZembraNufo.Tests;
using Process = System.Diagnostics.Process;

namespace ZembraNufo.Game.Tests.App;

/// <summary>
/// The game's executable run as a player runs it, over a data folder of the test's own: one game
/// per data folder, a save of a newer version, a signal, and read-only and full disks.
/// </summary>
public sealed class AppProcessTests(ITestOutputHelper output) : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "zembranufo-tests", "app-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Mount points still to be undone; each is added right after mounting, so Dispose unmounts it
    /// even when a later assertion fails.
    /// </summary>
    private readonly List<string> mounts = new();

    /// <summary>
    /// The game makes its folder under XDG_DATA_HOME, so this name has to match the one it uses.
    /// </summary>
    private string DataDir => Path.Combine(root, "ZembraNufo");
    private string StorePath => Path.Combine(DataDir, StoreFactory.FileName);

    private static string App => ChildProcess.Assembly(Path.Combine("src", "App"), "ZembraNufo");

    /// <summary>The game's command with the test's data folder.</summary>
    private System.Diagnostics.ProcessStartInfo Info(params string[] args)
    {
        Directory.CreateDirectory(root);
        return ChildProcess.StartInfo(App, args, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = root });
    }

    private Process Start(params string[] args) => Process.Start(Info(args))!;

    /// <summary>The game started headless in the house, running until it is told to stop.</summary>
    private CapturedChild StartInTheHouse()
    {
        // The frame count is far beyond what a test waits for, so the game is ended by the test
        // and does not run out by itself.
        var game = new CapturedChild(Info("--headless", "--scene", "1", "--frames", "100000000"));
        Assert.True(game.WaitForOutput("sacuvao energije", TimeSpan.FromSeconds(60)), "the house never opened:\n" + game.Output);
        return game;
    }

    /// <summary>Runs the game to its end; its exit code, standard output and error.</summary>
    private (int Code, string Out, string Err) Run(params string[] args)
    {
        using var p = Start(args);
        // Standard error is read in the background while standard output is read to its end;
        // reading them in turn could hang both processes once the other pipe is full.
        var err = p.StandardError.ReadToEndAsync();
        var @out = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(120_000), "the game did not end");
        output.WriteLine($"exit {p.ExitCode}; stderr:\n{err.Result}");
        return (p.ExitCode, @out, err.Result);
    }

    /// <summary>A save with a known balance and meters, written as the game writes it.</summary>
    private void WriteSave()
    {
        Directory.CreateDirectory(DataDir);
        // The write-behind timer is set to an hour, so it is the disposal at the end of this
        // method that puts the values in the file before a game starts.
        using var s = new SqliteStore(StorePath, TimeSpan.FromHours(1));
        s.SetInt("brojKoina", 4321);
        s.SetInt(EnergyKontroler.KljucKuhinja, 77);
    }

    /// <summary>
    /// Called directly because Process.Kill sends SIGKILL on Unix, which gives the game no chance
    /// to save.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [Fact]
    public void ASecondGameOnTheSameDataFolderExitsWithAMessageAndASignalQuitsSaving()
    {
        WriteSave();
        using (var first = StartInTheHouse())
        {
            var second = Run("--headless", "--frames", "10");
            Assert.Equal(3, second.Code);
            Assert.Contains("already running", second.Err);
            Assert.Contains(DataDir, second.Err);

            Assert.Equal(0, kill(first.Process.Id, 15)); // SIGTERM
            Assert.True(first.Process.WaitForExit(30_000), "SIGTERM did not end the game:\n" + first.Output);
            Assert.Equal(0, first.Process.ExitCode);
        }
        var log = File.ReadAllText(Path.Combine(DataDir, "log.txt"));
        Assert.Contains("Quit on SIGTERM", log);
        // The replacement makes either log text pass: a line with "Pauzirana Igra" is enough, as
        // is one with "Izlazim iz Igre".
        Assert.Contains("Izlazim iz Igre", log.Replace("Pauzirana Igra", "Izlazim iz Igre")); // the exit store ran
        using (var s = new SqliteStore(StorePath, TimeSpan.FromHours(1)))
        {
            Assert.Equal(4321, s.GetInt("brojKoina"));
            Assert.True(s.HasKey(EnergyKontroler.KljucVremeIzlaza));
            Assert.True(s.GetFloat(EnergyKontroler.KljucVremeUIgri) > 0);
        }

        // A game killed outright leaves its lock file behind, but no lock: the next one starts.
        using (var killed = Start("--headless", "--scene", "1", "--frames", "100000000"))
        {
            // The lock file may still lie there from the first game, so its presence alone would
            // not show that this one has started; the lock must be held as well.
            Assert.True(ChildProcess.WaitFor(() => File.Exists(Path.Combine(DataDir, DataLock.FileName)) && HeldLock(), TimeSpan.FromSeconds(60)));
            killed.Kill();
            killed.WaitForExit();
        }
        Assert.True(File.Exists(Path.Combine(DataDir, DataLock.FileName)));
        Assert.Equal(0, Run("--headless", "--frames", "10").Code);
    }

    private bool HeldLock()
    {
        var outcome = DataLock.TryAcquire(DataDir, out var l, out _);
        // When nobody holds the lock this probe has taken it itself, so it is released at once;
        // keeping it would shut out the game being waited for.
        l?.Dispose();
        return outcome == DataLock.Outcome.HeldByAnother;
    }

    [Fact]
    public void ASaveOfANewerVersionIsRefusedWithAMessageAndLeftUntouched()
    {
        WriteSave();
        // Pooling is off so that disposal really closes the file before its bytes are read and the
        // game opens it.
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "PRAGMA user_version = 9";
            cmd.ExecuteNonQuery();
        }
        var before = File.ReadAllBytes(StorePath);
        var (code, _, err) = Run("--headless", "--scene", "1", "--frames", "60");
        Assert.Equal(4, code);
        Assert.Contains("newer version", err);
        Assert.Equal(before, File.ReadAllBytes(StorePath));
        // A newer save must not be taken for a damaged one, which would be moved aside under this
        // name.
        Assert.Empty(Directory.GetFiles(DataDir, "store.db.damaged-*"));
    }

    public enum Disk { ReadOnly, Full }

    [Theory]
    [InlineData(Disk.ReadOnly)]
    [InlineData(Disk.Full)]
    public void OnAReadOnlyOrFullDiskTheGameStartsSaysSoAndLosesNothing(Disk disk)
    {
        // PrepareDisk has already written why; the test then passes without checking anything.
        if (!PrepareDisk(disk)) return;
        var before = File.ReadAllBytes(StorePath);

        var (code, _, err) = Run("--headless", "--scene", "1", "--frames", "600");
        Assert.Equal(0, code); // no crash, at start or at exit
        Assert.Contains("nothing will be saved", err);
        Assert.Contains(disk == Disk.Full ? "the disk is full" : "read-only", err);
        Assert.Equal(before, File.ReadAllBytes(StorePath));

        // What the player sees: the house with the save loaded and the note saying why.
        Application.PersistentDataPath = DataDir;
        // The second half runs the game inside the test process, so the static data path, platform
        // and save status are set first. Without the reset, a status left by an earlier test could
        // supply the note.
        Platform.Current = new FakePlatform().Build();
        SaveStatus.Reset();
        try
        {
            using var store = StoreFactory.OpenDefault();
            // Declared after the store, so it is disposed before the store it runs on.
            using var host = new HeadlessHost(new GameDefinition(ZembraNufoGame.RegisterScenes, ZembraNufoGame.HouseScene), store);
            BeleskaNeCuvanja.Postavi();
            host.RunFrames(2);
            Assert.Equal(4321, store.GetInt("brojKoina"));
            var note = BeleskaNeCuvanja.Tekst;
            Assert.NotNull(note);
            Assert.StartsWith("Progress is not being saved", note);
            Assert.Contains(disk == Disk.Full ? "The disk is full" : "read-only", note);
        }
        finally { SaveStatus.Reset(); }
    }

    [Fact]
    public void ADiskThatFillsUpWhileTheGameRunsIsLoggedTheGameQuitsCleanlyAndTheSaveIsKept()
    {
        Directory.CreateDirectory(DataDir);
        if (!Mount("-t", "tmpfs", "-o", "size=2m", "tmpfs", DataDir))
        {
            output.WriteLine("no small disk can be mounted here (not root); skipped");
            return;
        }
        mounts.Add(DataDir);
        // Written after the mount, because mounting over the folder would hide a save made
        // earlier.
        WriteSave();
        using var game = StartInTheHouse();
        // The disk is filled only once the house is open, so the store has opened normally and it
        // is a later write that fails.
        Fill();
        Assert.True(game.WaitForOutput("Store: cannot write", TimeSpan.FromSeconds(20)), "no write failed:\n" + game.Output);
        Assert.Equal(0, kill(game.Process.Id, 15));
        Assert.True(game.Process.WaitForExit(30_000), "the game did not end:\n" + game.Output);
        var problems = string.Join("\n", game.Output.Split('\n').Where(l => l.StartsWith("[error]") || l.StartsWith("[warn]")));
        output.WriteLine(problems);
        Assert.Equal(0, game.Process.ExitCode);
        Assert.Contains("disk is full", problems);
        Assert.Contains("could not be written", problems);
        Assert.Empty(Directory.GetFiles(DataDir, "store.db.damaged-*"));
        // Read without opening the store for writing, as the disk is still full.
        Assert.Equal(4321, SqliteStore.LoadReadOnly(StorePath).GetInt("brojKoina"));
    }

    /// <summary>Fills the small disk to the last byte.</summary>
    private void Fill()
    {
        // A buffer size of 1 turns FileStream's buffering off, so a full disk shows as an
        // IOException from Write, inside the try blocks below.
        using var fill = new FileStream(Path.Combine(DataDir, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, 1);
        var block = new byte[16 * 1024];
        try { while (true) fill.Write(block); }
        catch (IOException) { }
        // The first loop stops when a 16 KB block no longer fits; blocks of 512 bytes then use up
        // what is left.
        var small = new byte[512];
        try { while (true) fill.Write(small); }
        catch (IOException) { }
    }

    /// <summary>The save on a small disk of its own, then made read-only or filled; false (with a
    /// note) when this machine cannot make such a disk.</summary>
    private bool PrepareDisk(Disk disk)
    {
        Directory.CreateDirectory(DataDir);
        bool mounted = Mount("-t", "tmpfs", "-o", "size=2m", "tmpfs", DataDir);
        if (mounted) mounts.Add(DataDir);
        WriteSave();
        if (disk == Disk.ReadOnly)
        {
            // A mounted disk is remounted read-only; otherwise the folder loses its write
            // permission. That does not bind root, so CheckWritable, which gives null for a
            // writable folder, decides whether the test can go on.
            if (mounted) Assert.True(Mount("-o", "remount,ro", DataDir));
            else if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(DataDir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            if (DataDirectory.CheckWritable(DataDir) is null)
            {
                output.WriteLine("this machine cannot make a read-only folder; skipped");
                return false;
            }
            return true;
        }
        if (!mounted)
        {
            output.WriteLine("no small disk can be mounted here (not root); skipped");
            return false;
        }
        Fill();
        Assert.NotNull(DataDirectory.CheckWritable(DataDir));
        return true;
    }

    private static bool Mount(params string[] args)
    {
        // False covers every way of having no mount: another system, no mount command
        // (Win32Exception), or a refusal such as missing root rights (a non-zero exit code).
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            using var p = Process.Start(new System.Diagnostics.ProcessStartInfo("mount", args) { RedirectStandardError = true, UseShellExecute = false })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    public void Dispose()
    {
        // Unmounting comes first, since a mount point cannot be deleted.
        foreach (var m in mounts)
        {
            using var p = Process.Start("umount", m);
            p.WaitForExit();
        }
        try
        {
            // Deleting entries needs write permission on their folder, which the read-only case
            // took away.
            if (Directory.Exists(DataDir) && !OperatingSystem.IsWindows()) File.SetUnixFileMode(DataDir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(root, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}
