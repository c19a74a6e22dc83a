using System.Collections;
using ZembraNufo.Engine;
using ZembraNufo.Game.services.consent;
using ZembraNufo.Game.services.platform;

namespace ZembraNufo.Game.services;

/// <summary>
/// The consent and age gate of the first scene. It makes sure the player's age is known (asking
/// with the neutral age screen the first time), asks the consent component for the consent
/// status, shows its form while consent is required, and then loads the next scene: every road
/// ends in that one load (an error, no form, an answered form, or 5 seconds without an answer).
/// It stays afterwards and answers the player's age, whether the player is under age, and what
/// the answers allow: personalised adverts and collecting statistics.
/// </summary>
public sealed class GDPRController : Behaviour
{
    public const string userAgePrefsKey = "userAgePrefsKey";
    public const int age_gate = 13;
    public const float TimeOutSeconds = 5f;

    public static GDPRController? instance;
    public static bool isFormAvailable;

    /// <summary>Raised on the main thread when the player answered a consent form.</summary>
    public static event Action? ConsentChanged;

    // Scene settings.
    public NeutralAgeScreenController? _neutralAgeScreenController;
    public GameObject? _loader;
    public List<string> testDevices = new();
    public bool testGDPR;
    public bool useNeutralAgeScreen = true;
    public int sceneToLoadIndex = -1;

    // Run-time state; every consent callback is handled on the main thread.
    public bool alreadyReturned, timedOut;
    private int didContinueToApp;
    /// <summary>The form was shown once on its own; a form closed unanswered is not pushed again.</summary>
    private bool formShownOnce;
    private IConsentForm? _consentForm;

    private static IConsentService Consent => Platform.Current.Consent;

    public bool didContinue => Volatile.Read(ref didContinueToApp) == 1;

    /// <summary>The stored age; 19 when none was ever given.</summary>
    public static int UserAge
    {
        get => Store.GetInt(userAgePrefsKey, 19);
        set { Store.SetInt(userAgePrefsKey, value); Store.Save(); }
    }

    /// <summary>True only for a stored age below 13; no stored age is never under age.</summary>
    public static bool IsUserUnderAge() => Store.HasKey(userAgePrefsKey) && UserAge < age_gate;

    /// <summary>Whether the player ever gave an age. An unknown age is not an adult's: the 19 that
    /// <see cref="UserAge"/> reads then must not open what only adults get.</summary>
    public static bool IsAgeKnown() => Store.HasKey(userAgePrefsKey);

    /// <summary>Whether the consent allows using personal data: consent is not needed, or the
    /// player agreed. An unknown status (no answer, a time-out) allows nothing.</summary>
    public static bool ConsentAllowsPersonalData()
    {
        var c = Consent;
        return c.Status switch
        {
            ConsentStatus.NotRequired => true,
            ConsentStatus.Obtained => c.PlayerAgreed == true,
            _ => false,
        };
    }

    /// <summary>Adverts may be chosen by the player's interests: never for a player under age or of
    /// unknown age, otherwise only as the consent allows.</summary>
    public static bool PersonalisedAdsAllowed() => IsAgeKnown() && !IsUserUnderAge() && ConsentAllowsPersonalData();

    /// <summary>Statistics may be collected: never for a player under age, otherwise as the consent allows.</summary>
    public static bool AnalyticsAllowed() => !IsUserUnderAge() && ConsentAllowsPersonalData();

    protected override void Awake()
    {
        if (!SingleInstance.Claim(this, ref instance)) return;
        if (_neutralAgeScreenController is not null) _neutralAgeScreenController.acceptBtnAction = UserAgeChoosen;
        if (sceneToLoadIndex < 0) Debug.LogError("GDPR_TAG sceneToLoadIndex is not set: no scene follows the gate");
    }

    protected override void OnDestroy() => SingleInstance.Release(this, ref instance);

    protected override void Start()
    {
        if (_neutralAgeScreenController) _neutralAgeScreenController!.DeactivateScreen();
        PresentNeutralAgeScreenIfNeeded();
    }

    private void PresentNeutralAgeScreenIfNeeded()
    {
        if (Store.HasKey(userAgePrefsKey) || !useNeutralAgeScreen)
        {
            Debug.LogError("GDPR_TAG PresentNeutralAgeScreenIfNeeded age already defined, request gdor status");
            RequestGdprStatus();
        }
        else
        {
            Debug.LogError("GDPR_TAG PresentNeutralAgeScreenIfNeeded age still not defined");
            if (_neutralAgeScreenController) _neutralAgeScreenController!.ActivateScreen();
        }
    }

    /// <summary>The test mode of the request, for debug builds only.</summary>
    private bool TestMode
    {
        get
        {
#if DEBUG
            return testGDPR && testDevices.Count > 0;
#else
            if (testGDPR) Debug.LogWarning("gdpr testGDPR is ignored in a release build");
            return false;
#endif
        }
    }

    public void RequestGdprStatus()
    {
        Debug.Log("gdpr RequestGdprStatus");
        Invoke(nameof(TimedOut), TimeOutSeconds);
        if (_loader) _loader!.SetActive(true);
        ConsentRequestParameters parameters;
        if (TestMode)
        {
            Debug.Log("gdpr testGDPR");
            parameters = new ConsentRequestParameters(false, new ConsentDebugSettings(DebugGeography.EEA, testDevices.ToArray()));
        }
        else parameters = new ConsentRequestParameters(IsUserUnderAge());
        Consent.RequestConsentInfoUpdate(parameters, error => MainThreadQueue.Enqueue(() => OnConsentInfoUpdated(error)));
    }

    private void OnConsentInfoUpdated(string? error)
    {
        Debug.Log("gdpr OnConsentInfoUpdated");
        if (error is not null)
        {
            Debug.LogError(error);
            Debug.Log("gdpr OnConsentInfoUpdated error");
            alreadyReturned = true;
            ContinueToApp();
        }
        else if (Consent.IsConsentFormAvailable())
        {
            Debug.Log("gdpr OnConsentInfoUpdated IsConsentFormAvailable");
            LoadConsentForm();
        }
        else
        {
            Debug.Log("gdpr OnConsentInfoUpdated ContinueToApp");
            alreadyReturned = true;
            ContinueToApp();
        }
    }

    private void LoadConsentForm()
    {
        Debug.Log("gdpr LoadConsentForm ");
        Consent.LoadConsentForm((form, error) => MainThreadQueue.Enqueue(() => OnLoadConsentForm(form, error)));
    }

    private void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error is not null || form is null)
        {
            Debug.Log("gdpr OnLoadConsentForm error");
            Debug.LogError(error ?? "no form");
            alreadyReturned = true;
            ContinueToApp();
            return;
        }
        _consentForm = form;
        alreadyReturned = true;
        switch (Consent.Status)
        {
            case ConsentStatus.Required:
                isFormAvailable = true;
                Debug.Log("gdpr OnLoadConsentForm Show");
                if (timedOut) return; // the app went on; the form waits for the settings
                if (formShownOnce)
                {
                    // Closed without an answer: asked once is enough, the app goes on without consent.
                    Debug.Log("gdpr the form was closed unanswered; going on without consent");
                    ContinueToApp();
                    return;
                }
                formShownOnce = true;
                form.Show(e => MainThreadQueue.Enqueue(() => OnShowForm(e)));
                break;
            case ConsentStatus.Obtained:
                Debug.Log("gdpr OnLoadConsentForm ContinueToApp2");
                isFormAvailable = true;
                ContinueToApp();
                break;
            default:
                Debug.Log("gdpr OnLoadConsentForm ContinueToApp");
                isFormAvailable = false;
                ContinueToApp();
                break;
        }
    }

    private void OnShowForm(string? error)
    {
        if (error is not null)
        {
            Debug.Log("gdpr OnShowForm error");
            Debug.LogError(error);
        }
        else
        {
            ConsentChanged?.Invoke();
            LoadConsentForm();
        }
        ContinueToApp();
    }

    /// <summary>Requests the next scene, once.</summary>
    public void ContinueToApp()
    {
        if (Interlocked.Exchange(ref didContinueToApp, 1) == 1) return;
        if (sceneToLoadIndex < 0)
        {
            Debug.LogError("GDPR_TAG sceneToLoadIndex is -1: the gate has no scene to load");
            return;
        }
        MainThreadQueue.Enqueue(() => StartCoroutine(LoadScene()));
    }

    private IEnumerator LoadScene()
    {
        yield return new WaitForEndOfFrame();
        SceneManager.LoadScene(sceneToLoadIndex);
    }

    public void UserAgeChoosen(int userAge)
    {
        Debug.LogError("GDPR_TAG UserAgeChoosen---> " + userAge);
        UserAge = userAge;
        if (_neutralAgeScreenController) _neutralAgeScreenController!.DeactivateScreen();
        RequestGdprStatus();
    }

    public void TimedOut()
    {
        if (alreadyReturned) return;
        Debug.Log("gdpr TimedOut");
        timedOut = true;
        ContinueToApp();
    }

    /// <summary>The settings' manage-consent button: a fresh form, shown while consent is
    /// required or was given.</summary>
    public void ShowFormFromSettings() => LoadConsentFormFromSettings();

    private void LoadConsentFormFromSettings()
        => Consent.LoadConsentForm((form, error) => MainThreadQueue.Enqueue(() => OnLoadConsentFormFromSettings(form, error)));

    private void OnLoadConsentFormFromSettings(IConsentForm? form, string? error)
    {
        if (error is not null || form is null)
        {
            Debug.Log("gdpr OnLoadConsentForm error");
            Debug.LogError(error ?? "no form");
            return;
        }
        _consentForm = form;
        switch (Consent.Status)
        {
            case ConsentStatus.Required:
                isFormAvailable = true;
                formShownOnce = true;
                form.Show(e => MainThreadQueue.Enqueue(() => OnShowForm(e)));
                break;
            case ConsentStatus.Obtained:
                Debug.Log("gdpr OnLoadConsentForm ContinueToApp2");
                formShownOnce = true;
                form.Show(e => MainThreadQueue.Enqueue(() => OnShowForm(e)));
                isFormAvailable = true;
                break;
            default:
                Debug.Log("gdpr OnLoadConsentForm ContinueToApp");
                isFormAvailable = false;
                break;
        }
    }

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        isFormAvailable = false;
        ConsentChanged = null;
    }
}
