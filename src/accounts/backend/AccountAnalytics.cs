/*
 * Sends account-screen events to Firebase, all under one event name, with the kind of event as a
 * parameter. The named methods only pass a fixed event type to TrackEvent, which checks whether
 * reporting is on, numbers the report and joins the default parameters to the extras. Init asks
 * for the app instance id, which arrives later through a callback into shared static state.
 */
namespace Zarelle.Accounts;

public sealed record EventParameter(string key, string value);

/// <summary>Reports what parents do on the account screens, if the account config allows. The reports of one visit are numbered.</summary>
public static class AccountAnalytics
{
    public const string FIREBASE_EVENT_NAME = "subscription";

    /// <summary>
    /// Stays null until the callback of RequestAppInstanceId has run; reports sent before that
    /// carry an empty user_pseudo_id.
    /// </summary>
    static string? user_pseudo_id, engagement_id;
    static int sequence_id;

    public static void Init() => GetPseudoID();
    public static void GetPseudoID() => FirebaseSdk.Current.RequestAppInstanceId(id => user_pseudo_id = id);

    public static void ClickedSignInFromFirstScene() => TrackEvent("clicked_sign_in_panel");
    public static void ParentalGateSuccess() => TrackEvent("parental_gate_success");
    public static void ParentalGateFailed() => TrackEvent("parental_gate_failed");
    public static void SignedInCheckedPrivacy() => TrackEvent("sign_in_privacy_checked");
    public static void SignedInCheckedEmailConsent() => TrackEvent("sign_in_contact_check");
    public static void SignInSuccess() => TrackEvent("sign_in_success");
    public static void SignInFailed() => TrackEvent("sign_in_failed");
    public static void SignOutClick() => TrackEvent("sign_out_click");
    public static void ChangedConsentContactViaEmail() => TrackEvent("consent_changed_panel");
    public static void DeleteAccountPopUpOpened() => TrackEvent("delete_account_popup_opened");
    public static void DeleteAccountPopUpClosed() => TrackEvent("delete_account_popup_closed");
    public static void DeleteAccountPopUpAccountDeleted() => TrackEvent("delete_account_popup_account_deleted");

    public static void TrackEvent(string event_type, params EventParameter[] extras)
    {
        // The list pattern fails on an empty list, a null first entry or a false flag, so nothing
        // is sent before a config has allowed it. A report dropped here uses up no number.
        if (!FirebaseWrapper.firebase_initialized || AccountConfig.settings is not [{ ui_tracking_enabled: true }, ..]) return;
        // Compared before engagement_id is overwritten, and set before GetDefaultParams reads it.
        // Three reports in one engagement get 0, 1 and 2; the first one under a new id starts at 0
        // again.
        sequence_id = engagement_id == EngagementID.current ? sequence_id + 1 : 0;
        engagement_id = EngagementID.current;
        FirebaseSdk.Current.LogEvent(FIREBASE_EVENT_NAME,
            [.. GetDefaultParams(event_type), .. extras.Select(extra => (extra.key, (object?)extra.value))]);
    }

    public static (string Name, object? Value)[] GetDefaultParams(string event_type) =>
    [
        ("event_type", event_type),
        ("user_pseudo_id", user_pseudo_id ?? ""),
        ("app_bundle_id", SystemUtils.GetBundleID()),
        ("app_version", App.Version),
        ("subscription_package_version", VantiroAccountPackageVersions.GetPackageVersion()),
        ("engagement_id", EngagementID.current),
        ("sequence_id", (long)sequence_id),
        ("scene_name", Scenes.Active.Name),
    ];
}
