using ZembraNufo.Engine;
using ZembraNufo.Game.frame;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>Runtime permissions: checks, requests, and the answers passed on to the hub.</summary>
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
        return Platform.Current.Permissions.IsGranted(permission);
    }

    public void RequestUserPermission(string permission)
    {
        Debug.Log("PermissionLogTag, RequestUserPermission : " + permission);
        Platform.Current.Permissions.Request(permission, (p, answer) =>
        {
            switch (answer)
            {
                case PermissionAnswer.Granted: PermissionCallbacks_PermissionGranted(p); break;
                case PermissionAnswer.Denied: PermissionCallbacks_PermissionDenied(p); break;
                default: PermissionCallbacks_PermissionDeniedAndDontAskAgain(p); break;
            }
        });
    }

    // The answers may come on the platform's thread: the store is locked and the hub only logs,
    // toasts through the bridge or queues main-thread work from them.
    public void PermissionCallbacks_PermissionGranted(string permission)
    {
        Debug.Log("PermissionLogTag, PermissionCallback : PermissionGranted : " + permission);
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
