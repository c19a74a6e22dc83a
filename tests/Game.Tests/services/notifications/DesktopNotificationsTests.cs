/*
 * Runs DesktopNotifications inside a headless game and checks where a planned reminder ends up:
 * shown over D-Bus, handed to a user timer, or kept in the schedule file. House starts the game
 * with the service under test; pausing it plans the reminders, moving its clock past their fire
 * times makes them due, and resuming cancels what is left. Each route is isolated by leaving out
 * the bus address or marking the timers unavailable. ScheduleFile reads the saved JSON back so
 * that it can be compared with Pending.
 */
using System.Text.Json;
using ZembraNufo.Engine;
using ZembraNufo.Game.services;
using ZembraNufo.Game.services.platform;
using ZembraNufo.Game.Tests.frame.hub;

namespace ZembraNufo.Game.Tests.services.notifications;

public class DesktopNotificationsTests
{
    /// <summary>Timers of a user manager, recorded (available or not, as the test says).</summary>
    private sealed class RecordingTimers(bool available) : IUserTimers
    {
        /// <summary>
        /// Tests parse these lines: the verb comes first and the unit name second, so splitting a
        /// line at spaces gives the unit at index 1.
        /// </summary>
        public readonly List<string> Log = new();
        public bool Available => available;
        public void Schedule(string unit, DateTime utc, string title, string text) => Log.Add($"schedule {unit} {utc:yyyy-MM-dd HH:mm:ss} {title}: {text}");
        public void Cancel(string unit) => Log.Add("cancel " + unit);
    }

    /// <summary>The house as the player gets it, with the desktop's notifications.</summary>
    private static HeadlessHost House(INotificationService notifications)
    {
        var platform = new FakePlatform { NotificationsOverride = notifications };
        var game = HubGame.StartWith(s =>
        {
            // These keys are in the store before the game starts, so the walk to the continue
            // button and scene 1 begins from saved progress and not from an empty store.
            s.SetString("PrviPut", "sad");
            s.SetString("PrviUlazPermisije", "sss");
            s.SetString("tutorijalBrumce", "sss");
        }, platform);
        HubGame.RunToContinue(game);
        game.Tap("ContinueDugme");
        Assert.True(game.RunUntilScene(1, 10));
        game.RunFrames(3);
        return game;
    }

    private static List<JsonElement> ScheduleFile()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(DesktopNotifications.FilePath));
        // Clone and ToList are both needed: an element points into the document's memory, which is
        // released on return, and a lazy query would only run after that.
        return doc.RootElement.EnumerateArray().Select(e => e.Clone()).ToList();
    }

    [Fact]
    public async Task On_a_private_session_the_reminders_are_shown_when_due_and_taken_away_when_the_player_returns()
    {
        using var session = PrivateSessionBus.Start();
        Assert.NotNull(session); // dbus-daemon is installed by .ci/run
        using var service = await RecordingNotificationService.On(session!.Address);
        // The bus comes first, then the service that claims the name, then the game. The using
        // declarations dispose in reverse, so the game and the service are gone before the bus
        // stops. With timers unavailable, the bus is the only way to show anything.
        using var game = House(new DesktopNotifications(session.Address, new RecordingTimers(available: false)));

        game.Pause(); // the care economy plans its reminders
        var planned = Platform.Current.Notifications.Pending;
        Assert.NotEmpty(planned);
        var first = planned.OrderBy(n => n.FireTime).First();
        Assert.Equal("Zembra Nufo", first.Title);
        Assert.Equal(planned.Count, ScheduleFile().Count);
        Assert.Empty(service.Shown);

        // One second past the earliest fire time makes that reminder due and leaves the later ones
        // waiting, which the count of the schedule file confirms below.
        game.Clock.Set(first.FireTime.AddSeconds(1));
        // The notification travels through a separate daemon process, so frames are run until it
        // arrives instead of checking at once.
        Assert.True(game.RunUntil(() => service.Shown.Count == 1, 3));
        var shown = service.Shown[0];
        Assert.Equal(("Zembra Nufo", "Zembra Nufo", first.Text), (shown.App, shown.Title, shown.Text));
        Assert.Equal(NotificationStatus.Delivered, Platform.Current.Notifications.StatusOf(first.Id));
        Assert.Equal(planned.Count - 1, ScheduleFile().Count);

        game.Resume(); // coming back cancels the rest and clears the shade
        game.RunFrames(2);
        // The id closed must be the one the service returned when it showed the reminder. Its
        // counter starts at 40 and is raised before use, so the first one is 41.
        Assert.Equal(new[] { shown.Id }, service.Closed);
        Assert.Empty(Platform.Current.Notifications.Pending);
        Assert.Empty(ScheduleFile());
    }

    [Fact]
    public void A_bus_without_a_notification_service_keeps_them_due_and_warns_once()
    {
        using var session = PrivateSessionBus.Start();
        Assert.NotNull(session);
        // Nothing on this bus owns the notification name, so every attempt to show a reminder
        // fails and it must stay pending instead of counting as delivered.
        using var game = House(new DesktopNotifications(session!.Address, new RecordingTimers(available: false)));
        game.Pause();
        var planned = Platform.Current.Notifications.Pending;
        Debug.ClearRecent();
        // Past the latest fire time all reminders are due together, yet three seconds of failing
        // attempts may log only one warning.
        game.Clock.Set(planned.Max(n => n.FireTime).AddMinutes(1));
        game.RunSeconds(3);
        Assert.Equal(planned.Count, Platform.Current.Notifications.Pending.Count);
        Assert.Equal(1, Debug.Recent.Count(l => l.Message.StartsWith("Notifications: the desktop's notification service did not take it")));
    }

    [Fact]
    public void With_no_bus_and_no_user_manager_the_schedule_file_keeps_them_in_utc_and_the_log_says_so_once()
    {
        using var game = House(new DesktopNotifications(null, new RecordingTimers(available: false)));
        // Cleared before the pause because the single log line is expected from the planning that
        // the pause sets off.
        Debug.ClearRecent();
        game.Pause();
        var planned = Platform.Current.Notifications.Pending;
        Assert.True(planned.Count >= 2);
        var file = ScheduleFile();
        Assert.Equal(planned.Count, file.Count);
        // Fire times are converted with ToUtc before comparing, because the file holds UTC.
        // Comparing entry 0 with planned[0] also requires the file to keep the order of Pending.
        var expected = DesktopNotifications.ToUtc(planned[0].FireTime);
        Assert.Equal(expected, file[0].GetProperty("FireTimeUtc").GetDateTime().ToUniversalTime());
        Assert.Equal(1, Debug.Recent.Count(l => l.Message.Contains("the schedule is kept in notifications.json only")));
        game.Clock.Set(planned.Max(n => n.FireTime).AddMinutes(1));
        game.RunSeconds(2);
        Assert.Equal(planned.Count, ScheduleFile().Count); // nothing to show them with: they stay
    }

    [Fact]
    public void With_a_user_manager_each_reminder_is_a_timer_cancelled_with_it()
    {
        var timers = new RecordingTimers(available: true);
        // Without a bus address, the timers are the only route left.
        using var game = House(new DesktopNotifications(null, timers));
        game.Pause();
        var planned = Platform.Current.Notifications.Pending;
        // A reminder planned again (at start and at the pause) replaces its timer: one unit each.
        Assert.Equal(planned.Count, timers.Log.Where(l => l.StartsWith("schedule zembranufo-notification-")).Select(l => l.Split(' ')[1]).Distinct().Count());
        var n = planned[0];
        // Contains is used because the same reminder may have been scheduled more than once with
        // this unit name.
        Assert.Contains($"schedule zembranufo-notification-{n.Id} {DesktopNotifications.ToUtc(n.FireTime):yyyy-MM-dd HH:mm:ss} Zembra Nufo: {n.Text}", timers.Log);
        timers.Log.Clear();
        game.Resume();
        game.RunFrames(2);
        // Exactly one cancel per pending reminder and nothing else, since the log was emptied
        // before the resume. Both sides are sorted because the order of the cancels does not
        // matter.
        Assert.Equal(planned.Select(p => "cancel zembranufo-notification-" + p.Id).OrderBy(x => x), timers.Log.OrderBy(x => x));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_notification_permission_is_asked_for_at_start_only_when_not_granted(bool granted, bool asked)
    {
        var platform = new FakePlatform();
        platform.Permissions.Granted["android.permission.POST_NOTIFICATIONS"] = granted;
        using var game = TestGame.Start(platform: platform);
        game.RunFrames(2);
        Assert.Equal(asked, platform.Permissions.Requests.Contains("android.permission.POST_NOTIFICATIONS"));
        // Expected in both cases: the start carries on whether or not the permission had to be
        // requested.
        Assert.True(Debug.Contains("NotificationTag  VRACA SE ili ULAZU U IGRU"));
    }

    [Fact]
    public void The_timer_runs_notify_send_with_plain_arguments_at_a_utc_time()
    {
        var args = SystemdUserTimers.ScheduleArguments("zembranufo-notification-5", new DateTime(2026, 12, 26, 11, 0, 0, DateTimeKind.Utc),
            "Zembra Nufo", "Nufo misses you; \"$(rm -rf ~)\"");
        Assert.Equal("--user", args[0]);
        // The UTC suffix matters, as systemd reads a calendar time without a zone as local time.
        Assert.Contains("--on-calendar=2026-12-26 11:00:00 UTC", args);
        // The text has quotes and a command substitution to show that it arrives as one unchanged
        // argument, with no shell expanding it. The "--" ends the options, so a title or text
        // starting with a dash is not taken for one.
        Assert.Equal(new[] { "notify-send", "--app-name=Zembra Nufo", "--", "Zembra Nufo", "Nufo misses you; \"$(rm -rf ~)\"" }, args.Skip(args.Count - 5));
    }

    [Fact]
    public void A_damaged_schedule_file_starts_a_new_schedule()
    {
        TestGame.UseTemporaryDataDirectory();
        File.WriteAllText(DesktopNotifications.FilePath, "{ not json");
        var service = new DesktopNotifications(null, new RecordingTimers(available: false));
        // A file that does not parse gives an empty schedule and no exception; the next Send then
        // replaces it with valid JSON holding one entry.
        Assert.Empty(service.Pending);
        service.Send(new ScheduledNotification(5, "zembra_nufo", "Zembra Nufo", "Hello", new DateTime(2026, 12, 26, 11, 0, 0), 5));
        Assert.Single(ScheduleFile());
    }
}
