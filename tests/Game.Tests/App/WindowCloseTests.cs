/*
 * Closes a real game window from outside and checks what the save holds afterwards. StartScreen
 * starts an Xvfb server and gives its display number, which goes both to the game, through
 * DISPLAY, and to the nested X11 class, a second client of the same server. That class builds raw
 * X events and sends them to the top windows, first a key and then the close request. The store is
 * read only after the game has exited, and Dispose then ends the server and removes its files.
 */
using System.Runtime.InteropServices;
using Xunit.Abstractions;
using ZembraNufo.Engine;
using ZembraNufo.Game.economy;
using ZembraNufo.Tests;
using Process = System.Diagnostics.Process;

namespace ZembraNufo.Game.Tests.App;

/// <summary>
/// The game in a real window on a virtual screen of the test's own: care from the keyboard, then
/// the window is closed the way a window manager closes it (WM_DELETE_WINDOW), and the save keeps it.
/// </summary>
public sealed class WindowCloseTests(ITestOutputHelper output) : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "zembranufo-tests", "window-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Set together with shownDisplay once a screen is up; both stay null when the test is skipped,
    /// and Dispose relies on that.
    /// </summary>
    private Process? xvfb;
    private int? shownDisplay;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    [Fact]
    public void ClosingTheWindowKeepsTheMetersAndRunsTheQuitStore()
    {
        if (StartScreen() is not int display) return;
        var dataDir = Path.Combine(root, "ZembraNufo");
        Directory.CreateDirectory(dataDir);
        // Starts the kitchen meter at 40, so the 100 expected at the end shows that the key press
        // was both handled and saved.
        using (var s = new SqliteStore(Path.Combine(dataDir, StoreFactory.FileName), TimeSpan.FromHours(1)))
            s.SetInt(EnergyKontroler.KljucKuhinja, 40);

        var app = ChildProcess.Assembly(Path.Combine("src", "App"), "ZembraNufo");
        using var game = new CapturedChild(ChildProcess.StartInfo(app, ["--scene", "1", "--dev"],
            new Dictionary<string, string?> { ["XDG_DATA_HOME"] = root, ["DISPLAY"] = ":" + display }));
        Assert.True(game.WaitForOutput("sacuvao energije", TimeSpan.FromSeconds(60)), "the house never opened:\n" + game.Output);
        using (var x = new X11(":" + display))
        {
            Thread.Sleep(500);
            x.Key(0x6b /* k: a meal's worth of food, the meters' developer key */);
            Thread.Sleep(500); // some thirty frames see the key
            x.CloseWindows();
        }
        Assert.True(game.Process.WaitForExit(30_000), "closing the window did not end the game:\n" + game.Output);
        output.WriteLine(game.Output);
        Assert.Equal(0, game.Process.ExitCode);
        Assert.Contains("Izlazim iz Igre", game.Output);
        using var store = new SqliteStore(Path.Combine(dataDir, StoreFactory.FileName), TimeSpan.FromHours(1));
        Assert.Equal(100, store.GetInt(EnergyKontroler.KljucKuhinja));
        Assert.True(store.HasKey(EnergyKontroler.KljucVremeIzlaza));
        Assert.True(store.GetFloat(EnergyKontroler.KljucVremeUIgri) > 0);
    }

    /// <summary>A virtual screen on a display number nobody uses; null when there can be none here.</summary>
    private int? StartScreen()
    {
        // Xvfb supplies the screen and libX11 the means to send events; without either, the test
        // ends without checking anything.
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/Xvfb") || !X11.Available)
        {
            output.WriteLine("no Xvfb or libX11 here; skipped");
            return null;
        }
        for (int attempt = 0; attempt < 8; attempt++)
        {
            // Gives 150 to 249. A number whose socket or lock file exists is passed over, which
            // uses up one of the eight attempts.
            int display = 150 + Random.Shared.Next(100);
            if (File.Exists($"/tmp/.X11-unix/X{display}") || File.Exists($"/tmp/.X{display}-lock")) continue;
            var screen = Process.Start(new System.Diagnostics.ProcessStartInfo("/usr/bin/Xvfb", [":" + display, "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            // The redirected streams are read and dropped, so the server cannot block on a full
            // pipe.
            screen.BeginErrorReadLine();
            screen.BeginOutputReadLine();
            // The socket file shows that the server is ready for clients; an early exit ends the
            // wait at once instead of after 20 seconds.
            ChildProcess.WaitFor(() => File.Exists($"/tmp/.X11-unix/X{display}") || screen.HasExited, TimeSpan.FromSeconds(20));
            if (!screen.HasExited)
            {
                xvfb = screen;
                shownDisplay = display;
                return display;
            }
            screen.Dispose(); // another screen took that number meanwhile
        }
        Assert.Fail("no virtual screen could be started");
        return null;
    }

    public void Dispose()
    {
        if (xvfb is { HasExited: false })
        {
            // A polite end lets the screen remove its lock and socket; a kill would leave them.
            kill(xvfb.Id, 15); // SIGTERM
            if (!xvfb.WaitForExit(5000)) xvfb.Kill();
        }
        xvfb?.WaitForExit();
        // Done after the server has ended. It matters when SIGTERM was not enough and Kill left
        // the files behind, which would make this display number look taken to later runs.
        if (shownDisplay is int d)
        {
            try { File.Delete($"/tmp/.X{d}-lock"); File.Delete($"/tmp/.X11-unix/X{d}"); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        xvfb?.Dispose();
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>The few Xlib calls a window manager would make: a key, and the polite close.</summary>
    private sealed class X11 : IDisposable
    {
        private const string Lib = "libX11.so.6";
        private readonly IntPtr display;

        /// <summary>
        /// Loads the library only to see whether it is there, then lets it go; Free returns true so
        /// that it can stand in the expression.
        /// </summary>
        public static bool Available => NativeLibrary.TryLoad(Lib, out var h) && Free(h);
        private static bool Free(IntPtr h) { NativeLibrary.Free(h); return true; }

        public X11(string name)
        {
            display = XOpenDisplay(name);
            // XOpenDisplay reports failure with a null pointer, and the other calls need a valid
            // display.
            Assert.NotEqual(IntPtr.Zero, display);
        }

        /// <summary>
        /// Lists the direct children of the root window. No window manager is started on this
        /// screen to wrap them in frames, so the game's own window is among them.
        /// </summary>
        private IEnumerable<IntPtr> TopWindows()
        {
            var root = XDefaultRootWindow(display);
            XQueryTree(display, root, out _, out _, out var children, out uint count);
            var list = new List<IntPtr>();
            for (int i = 0; i < count; i++) list.Add(Marshal.ReadIntPtr(children, i * IntPtr.Size));
            // Xlib allocates the array and the caller must free it; the handles have been copied
            // to the list by then.
            if (children != IntPtr.Zero) XFree(children);
            return list;
        }

        /// <summary>Presses and releases a key (by its keysym) on every top window.</summary>
        public void Key(uint keysym)
        {
            // Key events carry a keycode, which depends on the server's keyboard map, so the
            // keysym is translated first.
            byte code = XKeysymToKeycode(display, (IntPtr)keysym);
            var root = XDefaultRootWindow(display);
            foreach (var w in TopWindows())
            {
                foreach (int type in new[] { 2, 3 }) // KeyPress, KeyRelease
                {
                    // 192 bytes is the size of the XEvent union on 64-bit systems, and the offsets
                    // below follow XKeyEvent there: display at 24, window at 32, root at 40,
                    // keycode at 84. Fields left alone stay zero, such as the modifier state.
                    var ev = new byte[192];
                    WriteInt(ev, 0, type);
                    WritePtr(ev, 24, display);
                    WritePtr(ev, 32, w);
                    WritePtr(ev, 40, root);
                    WriteInt(ev, 84, code);
                    WriteInt(ev, 88, 1); // same_screen
                    // The mask matches the event type: 1 is KeyPressMask, 2 is KeyReleaseMask.
                    XSendEvent(display, w, true, type == 2 ? 1L : 2L, ev);
                    // XSendEvent only queues the request, so it is flushed before the pause;
                    // without that, press and release could reach the game together. The key is
                    // held for about 150 ms.
                    XFlush(display);
                    Thread.Sleep(150);
                }
            }
        }

        /// <summary>Asks every top window to close, as a window manager's close button does.</summary>
        public void CloseWindows()
        {
            // Atom numbers are given out by the server, so both are looked up by name on this
            // connection.
            var protocols = XInternAtom(display, "WM_PROTOCOLS", false);
            var delete = XInternAtom(display, "WM_DELETE_WINDOW", false);
            foreach (var w in TopWindows())
            {
                var ev = new byte[192];
                WriteInt(ev, 0, 33); // ClientMessage
                WritePtr(ev, 24, display);
                WritePtr(ev, 32, w);
                WritePtr(ev, 40, protocols);
                // Format 32 marks the data as 32-bit items, yet Xlib keeps each one in a C long,
                // so the atom at offset 56 is written as eight bytes.
                WriteInt(ev, 48, 32); // format
                WritePtr(ev, 56, delete);
                // With an empty mask and no propagation, the event goes to the client that created
                // the window.
                XSendEvent(display, w, false, 0, ev);
            }
            XFlush(display);
        }

        private static void WriteInt(byte[] b, int at, int v) => BitConverter.TryWriteBytes(b.AsSpan(at), v);
        /// <summary>
        /// Writes eight bytes, the width of pointers, window ids and atoms in the 64-bit layout
        /// used above; WriteInt writes four.
        /// </summary>
        private static void WritePtr(byte[] b, int at, IntPtr v) => BitConverter.TryWriteBytes(b.AsSpan(at), (long)v);

        public void Dispose() => XCloseDisplay(display);

        [DllImport(Lib)] private static extern IntPtr XOpenDisplay(string name);
        [DllImport(Lib)] private static extern int XCloseDisplay(IntPtr display);
        [DllImport(Lib)] private static extern IntPtr XDefaultRootWindow(IntPtr display);
        [DllImport(Lib)] private static extern int XQueryTree(IntPtr display, IntPtr w, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);
        [DllImport(Lib)] private static extern int XFree(IntPtr data);
        [DllImport(Lib)] private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);
        /// <summary>
        /// The mask is a C long, which is 64 bits on 64-bit Linux and so matches the C# long.
        /// </summary>
        [DllImport(Lib)] private static extern int XSendEvent(IntPtr display, IntPtr w, bool propagate, long mask, byte[] ev);
        [DllImport(Lib)] private static extern int XFlush(IntPtr display);
        [DllImport(Lib)] private static extern byte XKeysymToKeycode(IntPtr display, IntPtr keysym);
    }
}
