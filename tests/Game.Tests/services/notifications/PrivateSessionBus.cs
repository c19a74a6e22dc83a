/*
 * Gives the notification tests a D-Bus session of their own with a recording notification service
 * on it. Start launches dbus-daemon and reads the address it prints;
 * RecordingNotificationService.On connects to that address, registers its handler and claims the
 * notification name. Calls from the game then reach HandleMethodAsync, which records and answers
 * them, while the test reads copies through Shown and Closed. The bus has to be started before the
 * service and disposed after it.
 */
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace ZembraNufo.Game.Tests.services.notifications;

/// <summary>
/// A session bus of the test's own (dbus-daemon with a minimal configuration in a temporary
/// folder), so no test ever speaks to the user's real session, and a recording stand-in of the
/// desktop's notification service on it.
/// </summary>
public sealed class PrivateSessionBus : IDisposable
{
    private readonly Process daemon;
    private readonly string dir;
    public string Address { get; }

    private PrivateSessionBus(Process daemon, string dir, string address)
    {
        this.daemon = daemon;
        this.dir = dir;
        Address = address;
    }

    /// <summary>A new bus, or null where dbus-daemon is not installed.</summary>
    public static PrivateSessionBus? Start()
    {
        // Eight random hex digits keep concurrent runs apart and the path short; a Unix socket
        // path is limited to roughly a hundred bytes.
        var dir = Path.Combine(Path.GetTempPath(), "zembranufo-bus-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        var config = Path.Combine(dir, "bus.conf");
        // With unix:dir the daemon picks the socket's name itself, so the address is known only
        // once it prints it. The policy must allow owning names, or the recording service could
        // not claim its own.
        File.WriteAllText(config, $"""
            <busconfig>
              <type>session</type>
              <listen>unix:dir={dir}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        var psi = new ProcessStartInfo("dbus-daemon") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // With --nofork the daemon stays the process started here, so Kill reaches it;
        // --print-address=1 sends the address to the redirected standard output.
        foreach (var a in new[] { "--config-file=" + config, "--nofork", "--nopidfile", "--print-address=1" }) psi.ArgumentList.Add(a);
        Process? p;
        try { p = Process.Start(psi); }
        catch (System.ComponentModel.Win32Exception) { return null; }
        if (p is null) return null;
        var line = p.StandardOutput.ReadLineAsync();
        // The wait is limited to five seconds so that a silent daemon cannot hang the run. A
        // daemon that exits early closes its output, which gives a null line and also ends in null
        // here.
        if (!line.Wait(5000) || string.IsNullOrWhiteSpace(line.Result))
        {
            p.Kill();
            p.Dispose();
            return null;
        }
        return new PrivateSessionBus(p, dir, line.Result.Trim());
    }

    public void Dispose()
    {
        // The daemon is stopped and waited for before its folder is deleted, since its socket
        // lives there. A folder that cannot be removed is left behind without failing the test.
        try { if (!daemon.HasExited) daemon.Kill(); } catch (InvalidOperationException) { }
        daemon.WaitForExit(2000);
        daemon.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}

/// <summary>The desktop's notification service as the test sees it: it records every notification
/// shown and every one closed.</summary>
public sealed class RecordingNotificationService : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection bus;
    /// <summary>
    /// The handler adds to these lists while the test's thread may be reading, so each list is its
    /// own lock and the properties hand out copies.
    /// </summary>
    private readonly List<(uint Id, string App, string Title, string Text)> shown = new();
    private readonly List<uint> closed = new();
    private uint next = 40;

    private RecordingNotificationService(DBusConnection bus) => this.bus = bus;

    public static async Task<RecordingNotificationService> On(string address)
    {
        var bus = new DBusConnection(address);
        await bus.ConnectAsync();
        var service = new RecordingNotificationService(bus);
        // The handler is in place before the name is claimed, so a client that finds the name gets
        // an answer from the first call on.
        bus.AddMethodHandler(service);
        await bus.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
        return service;
    }

    public IReadOnlyList<(uint Id, string App, string Title, string Text)> Shown { get { lock (shown) return shown.ToArray(); } }
    public IReadOnlyList<uint> Closed { get { lock (closed) return closed.ToArray(); } }

    public string Path => "/org/freedesktop/Notifications";
    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != "org.freedesktop.Notifications") { context.ReplyUnknownMethodError(); return default; }
        switch (request.MemberAsString)
        {
            case "Notify":
            {
                // The reader only moves forward, so the arguments must be read in the order of the
                // signature, and the unused icon has to be read to reach the title. What follows
                // the text is left unread.
                var r = request.GetBodyReader();
                string app = r.ReadString();
                uint replaces = r.ReadUInt32();
                r.ReadString(); // icon
                string title = r.ReadString(), text = r.ReadString();
                // A nonzero id replaces that notification and is kept; zero asks for a new one, so
                // the first gets 41 and the next 42.
                uint id = replaces != 0 ? replaces : Interlocked.Increment(ref next);
                lock (shown) shown.Add((id, app, title, text));
                // The reply's signature "u" is one unsigned 32-bit integer, the id the caller
                // needs to close the notification later.
                using var w = context.CreateReplyWriter("u");
                w.WriteUInt32(id);
                context.Reply(w.CreateMessage());
                break;
            }
            case "CloseNotification":
            {
                lock (closed) closed.Add(request.GetBodyReader().ReadUInt32());
                // CloseNotification returns nothing, so the reply has no signature, but it is
                // still sent so that the caller does not wait.
                using var w = context.CreateReplyWriter(null!);
                context.Reply(w.CreateMessage());
                break;
            }
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return default;
    }

    public void Dispose() => bus.Dispose();
}
