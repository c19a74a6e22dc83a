using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// Runtime permissions: checks, requests, and the answers passed on to the hub. The platform
/// answers on a thread of its own; every answer is handled on the main thread, where the store
/// is written and the hub is called. A permission refused for good is remembered until it is
/// granted, which clears the mark again (the player may grant it later in the desktop's setting).
/// </summary>
public sealed class PermissionsController : Behaviour
{
    public const string Microphone = "android.permission.RECORD_AUDIO";
    public const string Camera = "android.permission.CAMERA";
    public const string Notifications = "android.permission.POST_NOTIFICATIONS";

    public static PermissionsController? _instance;
    public static string SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX";

    protected override void Awake() => SingleInstance.Claim(this, ref _instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref _instance);
    }

    public bool CheckIfUserPermmisionGranted(string permission)
    {
        Debug.Log("PermissionLogTag, CheckIfUserPermmisionGranted : " + permission);
        bool granted = Platform.Current.Permissions.IsGranted(permission);
        if (granted) ForgetRefusal(permission);
        return granted;
    }

    public void RequestUserPermission(string permission)
    {
        Debug.Log("PermissionLogTag, RequestUserPermission : " + permission);
        Platform.Current.Permissions.Request(permission, (p, answer) => MainThreadQueue.Enqueue(() =>
        {
            switch (answer)
            {
                case PermissionAnswer.Granted: PermissionCallbacks_PermissionGranted(p); break;
                case PermissionAnswer.Denied: PermissionCallbacks_PermissionDenied(p); break;
                default: PermissionCallbacks_PermissionDeniedAndDontAskAgain(p); break;
            }
        }));
    }

    /// <summary>True when the player refused the permission for good and has not granted it since.</summary>
    public static bool RefusedForGood(string permission) => Store.HasKey(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission);

    private static void ForgetRefusal(string permission)
    {
        if (RefusedForGood(permission)) Store.DeleteKey(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission);
    }

    // The handlers run on the main thread (queued above).
    public void PermissionCallbacks_PermissionGranted(string permission)
    {
        Debug.Log("PermissionLogTag, PermissionCallback : PermissionGranted : " + permission);
        ForgetRefusal(permission);
        Komunikacija.instance?.ImaPermisiju(permission, "granted");
    }

    public void PermissionCallbacks_PermissionDenied(string permission)
    {
        Debug.Log("PermissionLogTag, PermissionCallback : PermissionDenied : " + permission);
        Komunikacija.instance?.NemaPermisiju(permission, "denied");
    }

    public void PermissionCallbacks_PermissionDeniedAndDontAskAgain(string permission)
    {
        Debug.Log("PermissionLogTag, PermissionCallback : DontAskAgain : " + permission);
        Store.SetString(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission, "sss");
        Komunikacija.instance?.NemaPermisiju(permission, "dontask");
    }

    [OnProcessStart]
    internal static void ResetStatics()
    {
        _instance = null;
        SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX";
    }
}
