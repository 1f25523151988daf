/*
 * Holds the privacy answers, saves them across runs and lets the app config overrule them. An app
 * that asks the player calls WaitForPrivacySettings, then Init, which reads the saved answers,
 * then the setters and PrivacySettingsCollected. Update holds back ReadAppConfig until then, and
 * ApplyPrivacyOverrides settles the final values before any adapter is made.
 */
namespace Zarelle.Ads;

// The player counts as a child who gave no consent, unless an app asks first and says otherwise.
public static partial class AdServices
{
    const string AgeLimitKey = "age_over_kids_protection_limit", ConsentKey = "gave_consent_to_collect_data", AgeKey = "age_privacy",
        CollectedKey = "privacy_settings_collected";

    /// <summary>
    /// The setters and PrivacySettingsCollected do nothing until WaitForPrivacySettings has
    /// succeeded, since only it turns on allow_to_change_privacy_settings.
    /// </summary>
    static bool allow_to_change_privacy_settings, is_privacy_settings_collected, is_privacy_init_locked;

    /// <summary>For the developer console: the consent or the age was set.</summary>
    public static event Action? PrivacyChanged;

    public static bool age_over_kids_protection_limit { get; set; }
    public static bool consent_to_collect_data { get; set; }
    public static int user_age { get; set; } = 1;

    /// <summary>
    /// False while the config has not loaded, so earlier answers take effect at first and
    /// ApplyPrivacyOverrides corrects them later.
    /// </summary>
    static bool ConfigForcesAge => AppConfig.settings is { override_privacy_comp: true, override_age_settings: true };
    static bool ConfigForcesConsent => AppConfig.settings is { override_privacy_comp: true, override_data_settings: true };

    /// <summary>Holds ads back until the settings are collected. Must come before <see cref="Init"/>.</summary>
    public static void WaitForPrivacySettings(bool _lock_privacy_init)
    {
        if (ad_services_initialized || state != STATE_DISABLED)
        {
            Log.Info("AdServices.WaitForPrivacySettings: Failed to initialize.");
            return;
        }
        // A second hold: even with the settings collected, loading waits until UnlockPrivacyInit.
        is_privacy_init_locked = _lock_privacy_init;
        allow_to_change_privacy_settings = true;
        state = STATE_WAITING_FOR_PRIVACY_SETTINGS;
        Log.Info("AdServices.WaitForPrivacySettings: Initialized successfully!");
    }

    public static void UnlockPrivacyInit() => is_privacy_init_locked = false;

    public static void SetAgeOverKidsProtectionLimit(bool over)
    {
        if (!allow_to_change_privacy_settings) return;
        if (!ConfigForcesAge) age_over_kids_protection_limit = over;
        // Saved even when the config forces the live value, so the player's answer is there once
        // the override goes.
        SavedData.SetInt(AgeLimitKey, over ? 1 : 0);
    }

    public static void SetDataCollectionConsent(bool consent)
    {
        if (!allow_to_change_privacy_settings) return;
        if (!ConfigForcesConsent) consent_to_collect_data = consent;
        SavedData.SetInt(ConsentKey, consent ? 1 : 0);
        PrivacyChanged?.Invoke();
    }

    public static void SetUserAge(int age)
    {
        if (!allow_to_change_privacy_settings) return;
        if (!ConfigForcesAge) user_age = age;
        SavedData.SetInt(AgeKey, age);
        PrivacyChanged?.Invoke();
    }

    public static void PrivacySettingsCollected()
    {
        if (!allow_to_change_privacy_settings) return;
        is_privacy_settings_collected = true;
        // Read back by Init in later runs, which then wait only for the config and the lock.
        SavedData.SetInt(CollectedKey, 1);
    }

    static void ReadPrivacySettings()
    {
        age_over_kids_protection_limit = SavedFlag(AgeLimitKey, age_over_kids_protection_limit);
        consent_to_collect_data = SavedFlag(ConsentKey, consent_to_collect_data);
        is_privacy_settings_collected = SavedFlag(CollectedKey, is_privacy_settings_collected);
        if (SavedData.HasKey(AgeKey)) user_age = SavedData.GetInt(AgeKey, 1);

        // A saved 0 means false, while a missing key keeps the current value.
        static bool SavedFlag(string key, bool otherwise) => SavedData.HasKey(key) ? SavedData.GetInt(key, 0) > 0 : otherwise;
    }

    static void ApplyPrivacyOverrides()
    {
        // Must come before the child rule below: a saved adult with consent whose age is forced
        // becomes a child here, and so loses the consent too.
        if (ConfigForcesAge) (age_over_kids_protection_limit, user_age) = (false, 1);
        if (ConfigForcesConsent) consent_to_collect_data = false;
        if (age_over_kids_protection_limit || !consent_to_collect_data) return;

        // A child cannot consent.
        consent_to_collect_data = false;
        // Returns at once unless changes are allowed, which is why the live value is cleared
        // separately. Otherwise it saves the refusal and raises PrivacyChanged.
        SetDataCollectionConsent(false);
    }
}
