/*
 * Passes reminders to the platform's notification service and keeps delivery going while the app
 * runs. Start registers the channel, asks for the notification permission if it is missing, then
 * logs the known reminders and cancels them; coming back from a pause repeats the logging and
 * cancelling. Update drives delivery on a countdown, and ScheduleNotification turns a delay in
 * seconds into a due time.
 */
using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// Local notifications: schedules the care reminders, cancels them when the app returns, and
/// about once a second lets the platform show what fell due (the desktop shows them itself where
/// no timer of its user manager does).
/// </summary>
public sealed class NotificationController : Behaviour
{
    public const string ChannelId = "zembra_nufo";
    public const string ProductName = "Zembra Nufo";

    public static NotificationController? instance;
    /// <summary>
    /// Used only in test mode, where it replaces the requested delay: it grows by 30 per call and
    /// is not reset, so three reminders fall due 30, 60 and 90 seconds after their own calls.
    /// </summary>
    private long testDelay;
    private float untilDeliveryCheck;

    private static INotificationService Service => Platform.Current.Notifications;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    protected override void Start()
    {
        NotificationInit();
        var permissions = SingleInstance.Live(PermissionsController._instance);
        if (permissions is not null && !permissions.CheckIfUserPermmisionGranted(PermissionsController.Notifications))
            permissions.RequestUserPermission(PermissionsController.Notifications);
        WhenNotPaused();
    }

    /// <summary>Registers the one channel every reminder is sent on (importance high).</summary>
    public void NotificationInit() => Service.RegisterChannel(ChannelId, "Zembra Nufo", "Generic notifications", 4);

    protected override void Update()
    {
        // Counts unscaled time, so the game's time scale does not affect delivery. The countdown
        // starts at zero, so the first Update delivers at once.
        untilDeliveryCheck -= Time.UnscaledDeltaTime;
        if (untilDeliveryCheck > 0) return;
        untilDeliveryCheck = 1f;
        Service.DeliverDue(Clock.Now);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) WhenNotPaused();
    }

    public void ScheduleNotification(string notifText, int notif_id_forImage, long secondsUntilNotif, int notifId_xml)
    {
        Debug.Log("NotificationTag, ScheduleNotification: " + notifText + " t: " + secondsUntilNotif);
        if (Komunikacija.testLocalNotifications)
        {
            testDelay += 30;
            secondsUntilNotif = testDelay;
        }
        // A negative delay is raised to zero, which makes the reminder due now instead of in the
        // past.
        Service.Send(new ScheduledNotification(notifId_xml, ChannelId, ProductName, notifText,
            Clock.Now.AddSeconds(Math.Max(0, secondsUntilNotif)), notifId_xml));
        Debug.Log("NotificationTag, Send Notif : " + notifId_xml);
    }

    public void CancelAllNotif()
    {
        Debug.Log("NotificationTag, CancelAllNotif");
        Service.CancelAll();
    }

    /// <summary>
    /// More than a status check: it ends by cancelling all notifications, so call it only when
    /// pending reminders may go.
    /// </summary>
    public void CheckStatusForAllNotif() => WhenNotPaused();

    private void WhenNotPaused()
    {
        Debug.Log("NotificationTag  VRACA SE ili ULAZU U IGRU");
        var service = Service;
        // The range 0 to 33 limits only what is logged; the cancelling below does not depend on
        // it.
        for (int id = 0; id <= 33; id++)
        {
            var status = service.StatusOf(id) switch
            {
                NotificationStatus.Scheduled => " je Scheduled",
                NotificationStatus.Delivered => " je Delivered",
                NotificationStatus.Unknown => " je Unknown",
                _ => null,
            };
            if (status is not null) Debug.Log("NotificationTag, sa ID: " + id + status);
        }
        GetInfoOfNotificationWhichOpenedTheApp();
    }

    /// <summary>A desktop app is never opened from a notification.</summary>
    public string GetInfoOfNotificationWhichOpenedTheApp()
    {
        Debug.Log("NotificationTag, no received notification found!!!");
        // This call is what clears the reminders on start and on return, so whatever should still
        // come has to be scheduled again afterwards.
        CancelAllNotif();
        return "no notification";
    }

    [OnProcessStart]
    internal static void ResetStatics() => instance = null;
}
