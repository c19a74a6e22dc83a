using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tmds.DBus.Protocol;
using ZembraNufo.Engine;
using Debug = ZembraNufo.Engine.Debug;

namespace ZembraNufo.Game.services.platform;

/// <summary>
/// Notifications on the desktop. The schedule is kept in "notifications.json" of the data
/// directory (fire times in UTC). Where the desktop has a systemd user manager, each scheduled
/// notification also becomes a transient user timer that shows it with notify-send, so it comes
/// when the game is closed too; the game cancels those timers when it cancels the notification.
/// Without a user manager, the game shows what falls due while it runs, through the desktop's
/// notification service (org.freedesktop.Notifications on the session bus). With neither, only the
/// schedule file is kept, and the log says so once.
/// </summary>
public sealed class DesktopNotifications : INotificationService
{
    public const string FileName = "notifications.json";
    public const string AppName = "Zembra Nufo";
    public const string UnitPrefix = "zembranufo-notification-";

    private readonly object gate = new();
    private readonly string? busAddress;
    private readonly IUserTimers timers;
    private List<ScheduledNotification>? pending;
    private readonly Dictionary<int, uint> shown = new();
    private DesktopNotifier? notifier;
    private bool notifierTried, loggedNoWay;
    /// <summary>After the notification service did not answer, the next try waits until then.</summary>
    private DateTime retryAfter = DateTime.MinValue;
    public static readonly TimeSpan RetryWait = TimeSpan.FromMinutes(1);

    /// <summary>The desktop's own session bus and user manager.</summary>
    public DesktopNotifications() : this(DBusAddress.Session, new SystemdUserTimers()) { }

    /// <summary>A given session bus (null: none) and timer service (tests use private ones).</summary>
    public DesktopNotifications(string? sessionBusAddress, IUserTimers timers)
    {
        busAddress = string.IsNullOrWhiteSpace(sessionBusAddress) ? null : sessionBusAddress;
        this.timers = timers;
    }

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    public IReadOnlyList<ScheduledNotification> Pending { get { lock (gate) return Schedule().ToArray(); } }

    public NotificationStatus StatusOf(int id)
    {
        lock (gate)
        {
            if (shown.ContainsKey(id)) return NotificationStatus.Delivered;
            return Schedule().Any(n => n.Id == id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;
        }
    }

    public void RegisterChannel(string id, string name, string description, int importance)
        => Debug.Log($"Notification channel {id} ({name}, {description}, importance {importance})");

    public void Send(ScheduledNotification n)
    {
        lock (gate)
        {
            var list = Schedule();
            list.RemoveAll(p => p.Id == n.Id);
            list.Add(n);
            Write(list);
            if (timers.Available) timers.Schedule(UnitPrefix + n.Id, ToUtc(n.FireTime), n.Title, n.Text);
            else if (Notifier() is null) NoWayToShow();
        }
    }

    public void CancelAll()
    {
        lock (gate)
        {
            var list = Schedule();
            if (timers.Available)
                foreach (var n in list) timers.Cancel(UnitPrefix + n.Id);
            var bus = shown.Count > 0 ? Notifier() : null;
            foreach (var id in shown.Values) bus?.Close(id);
            shown.Clear();
            list.Clear();
            Write(list);
        }
    }

    public void DeliverDue(DateTime now)
    {
        lock (gate)
        {
            if (timers.Available) return; // the timers show them, running or not
            var list = Schedule();
            var due = list.Where(n => n.FireTime <= now).ToList();
            if (due.Count == 0 || now < retryAfter) return;
            var bus = Notifier();
            if (bus is null) return;
            bool changed = false;
            foreach (var n in due)
            {
                var id = bus.Notify(n.Title, n.Text, shown.GetValueOrDefault(n.Id));
                if (id is null)
                {
                    retryAfter = now + RetryWait; // no service on the bus: they stay due, tried again later
                    break;
                }
                shown[n.Id] = id.Value;
                list.Remove(n);
                changed = true;
            }
            if (changed) Write(list);
        }
    }

    /// <summary>A local time as UTC (a time of no stated kind is the device's local time).</summary>
    public static DateTime ToUtc(DateTime local)
        => local.Kind == DateTimeKind.Utc ? local : DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime();

    private DesktopNotifier? Notifier()
    {
        if (notifier is not null || notifierTried) return notifier;
        notifierTried = true;
        if (busAddress is not null) notifier = DesktopNotifier.Connect(busAddress);
        return notifier;
    }

    private void NoWayToShow()
    {
        if (loggedNoWay) return;
        loggedNoWay = true;
        Debug.Log("Notifications: no session bus and no user manager here; the schedule is kept in " + FileName + " only");
    }

    // ---- the schedule file --------------------------------------------------------------------

    private sealed record Entry(int Id, string Channel, string Title, string Text, DateTime FireTimeUtc, int Number);

    private List<ScheduledNotification> Schedule() => pending ??= Read();

    private static List<ScheduledNotification> Read()
    {
        try
        {
            if (!File.Exists(FilePath) || new FileInfo(FilePath).Length > 1 << 20) return new();
            var entries = JsonSerializer.Deserialize<List<Entry>>(File.ReadAllText(FilePath)) ?? new();
            return entries.Where(e => e.Title is not null && e.Text is not null)
                .Select(e => new ScheduledNotification(e.Id, e.Channel ?? "", e.Title, e.Text, DateTime.SpecifyKind(e.FireTimeUtc, DateTimeKind.Utc).ToLocalTime(), e.Number))
                .ToList();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Debug.LogWarning("Notifications: the schedule " + FilePath + " cannot be read (" + ex.Message + "); starting a new one");
            return new();
        }
    }

    private static void Write(List<ScheduledNotification> list)
    {
        try
        {
            Directory.CreateDirectory(Application.PersistentDataPath);
            var entries = list.Select(n => new Entry(n.Id, n.Channel, n.Title, n.Text, ToUtc(n.FireTime), n.Number)).ToList();
            var tmp = FilePath + ".tmp";
            File.WriteAllText(tmp, JsonSerializer.Serialize(entries));
            File.Move(tmp, FilePath, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Notifications: cannot write " + FilePath + ": " + ex.Message);
        }
    }
}

/// <summary>The desktop's notification service (org.freedesktop.Notifications) over one session bus.</summary>
internal sealed class DesktopNotifier
{
    private const string Service = "org.freedesktop.Notifications", ObjectPath = "/org/freedesktop/Notifications";
    private static readonly TimeSpan answerWithin = TimeSpan.FromSeconds(2);
    private readonly DBusConnection bus;
    private bool warned;

    private DesktopNotifier(DBusConnection bus) => this.bus = bus;

    public static DesktopNotifier? Connect(string address)
    {
        var bus = new DBusConnection(address);
        try
        {
            if (bus.ConnectAsync().AsTask().Wait(answerWithin)) return new DesktopNotifier(bus);
        }
        catch (Exception ex) when (ex is AggregateException or DBusExceptionBase or IOException)
        {
            Debug.Log("Notifications: the session bus cannot be reached: " + ex.GetBaseException().Message);
        }
        bus.Dispose();
        return null;
    }

    /// <summary>Shows a notification (replacing the one with <paramref name="replaces"/>, when not 0);
    /// its id, or null when the service did not answer.</summary>
    public uint? Notify(string title, string text, uint replaces = 0)
    {
        try
        {
            using var w = bus.GetMessageWriter();
            w.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
            w.WriteString(DesktopNotifications.AppName);
            w.WriteUInt32(replaces);
            w.WriteString("");
            w.WriteString(title);
            w.WriteString(text);
            w.WriteArray(Array.Empty<string>());
            w.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(1) });
            w.WriteInt32(-1);
            var call = bus.CallMethodAsync(w.CreateMessage(), static (Message m, object? _) => m.GetBodyReader().ReadUInt32(), null);
            return call.Wait(answerWithin) ? call.Result : null;
        }
        catch (Exception ex) when (ex is AggregateException or DBusExceptionBase or IOException or InvalidOperationException)
        {
            if (!warned) Debug.LogWarning("Notifications: the desktop's notification service did not take it: " + ex.GetBaseException().Message);
            warned = true;
            return null;
        }
    }

    public void Close(uint id)
    {
        try
        {
            using var w = bus.GetMessageWriter();
            w.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
            w.WriteUInt32(id);
            bus.CallMethodAsync(w.CreateMessage()).Wait(answerWithin);
        }
        catch (Exception ex) when (ex is AggregateException or DBusExceptionBase or IOException or InvalidOperationException)
        {
            Debug.Log("Notifications: closing " + id + " failed: " + ex.GetBaseException().Message);
        }
    }
}

/// <summary>Timers of the desktop's user manager that show a notification at a time.</summary>
public interface IUserTimers
{
    bool Available { get; }
    void Schedule(string unit, DateTime utc, string title, string text);
    void Cancel(string unit);
}

/// <summary>
/// Transient systemd user timers: "systemd-run --user --on-calendar" running notify-send with the
/// title and text as plain arguments (no shell), stopped with "systemctl --user stop".
/// </summary>
public sealed class SystemdUserTimers : IUserTimers
{
    private bool? available;

    /// <summary>A user manager runs for this session and both programs are there.</summary>
    public bool Available => available ??= Check();

    private static bool Check()
    {
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && File.Exists(Path.Combine(runtime, "systemd", "private"))
               && DesktopNativeHelper.OnPath("systemd-run") is not null && DesktopNativeHelper.OnPath("notify-send") is not null;
    }

    /// <summary>The arguments of systemd-run for one notification.</summary>
    public static IReadOnlyList<string> ScheduleArguments(string unit, DateTime utc, string title, string text) => new[]
    {
        "--user", "--unit=" + unit, "--on-calendar=" + utc.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " UTC",
        "--timer-property=AccuracySec=1s", "--collect", "--quiet",
        "notify-send", "--app-name=" + DesktopNotifications.AppName, "--", title, text,
    };

    public void Schedule(string unit, DateTime utc, string title, string text)
    {
        Cancel(unit); // a new time for the same notification replaces the old timer
        Run("systemd-run", ScheduleArguments(unit, utc, title, text));
    }

    public void Cancel(string unit) => Run("systemctl", new[] { "--user", "stop", "--quiet", unit + ".timer" });

    private static void Run(string program, IReadOnlyList<string> args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p is null) return;
            if (!p.WaitForExit(3000)) { try { p.Kill(); } catch (InvalidOperationException) { } }
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning("Notifications: " + program + " failed: " + ex.Message);
        }
    }
}
