using ZembraNufo.Engine;

namespace ZembraNufo.Game.services;

/// <summary>
/// The consent and age gate. After the gate is passed it stays and answers the player's age and
/// whether the player is under age, and shows the consent form again from the settings.
/// </summary>
public sealed class GDPRController : Behaviour
{
    public const string userAgePrefsKey = "userAgePrefsKey";
    public const int age_gate = 13;

    public static GDPRController? instance;
    public static bool isFormAvailable;

    /// <summary>The stored age; 19 when none was ever given.</summary>
    public static int UserAge
    {
        get => Store.GetInt(userAgePrefsKey, 19);
        set { Store.SetInt(userAgePrefsKey, value); Store.Save(); }
    }

    /// <summary>True only for a stored age below 13; no stored age is never under age.</summary>
    public static bool IsUserUnderAge() => Store.HasKey(userAgePrefsKey) && UserAge < age_gate;

    protected override void Awake() => SingleInstance.Claim(this, ref instance);

    protected override void OnDestroy()
    {
        SingleInstance.Release(this, ref instance);
    }

    public void UserAgeChoosen(int userAge)
    {
        Debug.LogError("GDPR_TAG UserAgeChoosen---> " + userAge);
        UserAge = userAge;
    }

    /// <summary>The settings' manage-consent button. This platform's advert network has no consent
    /// form, so none is available to show.</summary>
    public void ShowFormFromSettings() => Debug.Log("GDPR_TAG no consent form is available on this platform");

    [OnProcessStart]
    internal static void ResetStatics()
    {
        instance = null;
        isFormAvailable = false;
    }
}
