using ZembraNufo.Engine;
using ZembraNufo.Game.frame.input;

namespace ZembraNufo.Game.services.consent;

/// <summary>
/// The offline guard of the consent scene: online, it starts the scene's start object at once;
/// offline, it shows the alert and checks the connection every second, starting the object at the
/// first check that finds one. It never waits for ever: the game plays offline too, so after
/// <see cref="MaxChecks"/> checks it goes on without a connection.
/// </summary>
public sealed class OnlineConnectionController : Behaviour
{
    public const int MaxChecks = 15;

    public GameObject? startObject;
    public CustomDialogBridge? dialogBridge;
    public bool declined;
    public int checks;

    private static MiscellaneousHelper? Helper => SingleInstance.Live(MiscellaneousHelper._instance);

    protected override void Start()
    {
        if (Helper?.HasNetworkConnection() ?? true)
        {
            StartApp();
            return;
        }
        if (dialogBridge is not null)
        {
            dialogBridge.SetTexts(LocalizationManager.ReturnLocalizedText(LocalizationManager.OfflineTitle),
                LocalizationManager.ReturnLocalizedText(LocalizationManager.OfflineConfirm),
                LocalizationManager.ReturnLocalizedText(LocalizationManager.OfflineDecline));
            dialogBridge.SetDelegates(ConfirmClicked, DeclineClicked);
            dialogBridge.ShowDialog();
        }
        InvokeRepeating(nameof(CheckConnection), 1f, 1f);
    }

    public void CheckConnection()
    {
        checks++;
        bool online = Helper?.HasNetworkConnection() ?? true;
        if (!online && checks < MaxChecks) return;
        if (!online) Debug.Log("Offline guard: still no connection after " + checks + " s, the game goes on offline");
        CancelInvoke(nameof(CheckConnection));
        StartApp();
        dialogBridge?.HideDialog();
    }

    private void StartApp()
    {
        if (startObject) startObject!.SetActive(true);
    }

    public void ConfirmClicked()
    {
        Debug.LogError("Offline alert: confirm tapped");
        Helper?.OpenSettingsWifi();
    }

    public void DeclineClicked()
    {
        declined = true;
        Application.Quit();
        Debug.LogError("Offline alert: decline tapped, time scale " + Time.TimeScale.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}

/// <summary>
/// The bridge to the alert dialog. The desktop's alert is <see cref="alertScreen"/>, a screen of
/// the scene; its buttons answer through <see cref="CustomAlertCallback"/> as a native dialog would.
/// </summary>
public sealed class CustomDialogBridge : Behaviour
{
    public static CustomDialogBridge? _customDialogBridgeInstance;

    public OfflineAlertScreen? alertScreen;
    public Action? _confirmClickedDelegate, _declineClickedDelegate;
    public readonly CustomAlertCallback callback;

    public CustomDialogBridge() => callback = new CustomAlertCallback(this);

    protected override void Awake() => _customDialogBridgeInstance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_customDialogBridgeInstance, this)) _customDialogBridgeInstance = null;
    }

    public void SetTexts(string titleText, string confirmText, string declineText) => alertScreen?.SetTexts(titleText, confirmText, declineText);

    public void ShowDialog()
    {
        if (alertScreen is null) return;
        alertScreen.callback = callback;
        alertScreen.GameObject.SetActive(true);
    }

    public void HideDialog()
    {
        if (alertScreen) alertScreen!.GameObject.SetActive(false);
    }

    public void SetDelegates(Action confirm, Action decline)
    {
        _confirmClickedDelegate = confirm;
        _declineClickedDelegate = decline;
    }

    [OnProcessStart]
    internal static void ResetStatics() => _customDialogBridgeInstance = null;
}

/// <summary>What the alert calls when a button is tapped (from any thread): it logs the button
/// and queues the stored action to the main thread.</summary>
public sealed class CustomAlertCallback(CustomDialogBridge bridge)
{
    public void ConfirmClicked()
    {
        Debug.Log("CustomAlert: ConfirmClicked");
        MainThreadQueue.Enqueue(() => bridge._confirmClickedDelegate?.Invoke());
    }

    public void DeclineClicked()
    {
        Debug.Log("CustomAlert: DeclineClicked");
        MainThreadQueue.Enqueue(() => bridge._declineClickedDelegate?.Invoke());
    }
}

/// <summary>The desktop's offline alert: a card with the title and two buttons.</summary>
public sealed class OfflineAlertScreen : EkranSaKlikom
{
    public const string ConfirmButton = "AlertPotvrdiDugme", DeclineButton = "AlertOdbijDugme";

    public TextRenderer? title, confirm, decline;
    public CustomAlertCallback? callback;

    /// <summary>The back key does nothing while the alert is up: only its buttons answer it.</summary>
    public OfflineAlertScreen() => NivoNazad = NivoDijalog;

    public void SetTexts(string titleText, string confirmText, string declineText)
    {
        string font = LocalizationManager.ReturnAppropriateFont();
        foreach (var (t, s) in new[] { (title, titleText), (confirm, confirmText), (decline, declineText) })
        {
            if (t is null) continue;
            t.Text = s;
            t.FontFamily = font;
        }
    }

    public override void KlikNa2DObjekat(string ime)
    {
        if (ime == ConfirmButton) callback?.ConfirmClicked();
        else if (ime == DeclineButton) callback?.DeclineClicked();
    }
}
