/*
 * Shows the loading state of the ad system, then one live row for each ad. ContentAds starts with
 * a status line that OnStep rewrites until both AppConfig and AdServices are ready; it then
 * replaces that line with AdServiceData rows and stops checking. Each row reads its AdData again
 * on every step, so its text and button follow the ad without events. The last-ad and consent
 * texts are set from outside through the two update methods.
 */
namespace Zarelle.DevConsole;

/// <summary>The state of the ads: a row for each, once the config has loaded and the core is running.</summary>
public sealed class ContentAds : ListPage
{
    public Template? ad_row;
    public Template status = null!;
    public UiText last_ad_info = null!, consent_age_info = null!;

    UiText? loading_app_config;

    /// <summary>Once the core runs, the rows are made and never rebuilt: ads it adds later get none.</summary>
    public bool waiting_for_app_config { get; private set; } = true;

    public void UpdateInfo() => consent_age_info.Text =
        $"Age over kids protection limit: {AdServices.age_over_kids_protection_limit}\n"
        + $"Consent to collect data: {AdServices.consent_to_collect_data}";

    public void UpdateLastAdInfo(string text) => last_ad_info.Text = text;

    protected override void OnFirstEnabled() => loading_app_config = status.Spawn(List).GetBelow<UiText>();

    protected override void OnStep()
    {
        // The null test also covers a status template that has no text below it; the page then
        // never gets past waiting.
        if (!waiting_for_app_config || loading_app_config == null) return;
        loading_app_config.Text = AppConfig.state switch
        {
            AppConfig.STATE_LOADING => "Loading AppConfig...",
            AppConfig.STATE_FAILED => "Failed to load AppConfig.",
            AppConfig.STATE_DISABLED => "AppConfig is disabled.",
            _ => AdServices.state == AdServices.STATE_DISABLED ? "Ad services are disabled." : "Loading ad services",
        };
        if (AppConfig.state != AppConfig.STATE_LOADED || AdServices.state != AdServices.STATE_ENABLED) return;
        // The status line goes before the rows are made, so the list then holds just the ads.
        loading_app_config.Object.DestroyNow();
        UpdateInfo();
        GenerateAdServicesData();
        waiting_for_app_config = false;
    }

    void GenerateAdServicesData()
    {
        // Without a row template the page still finishes waiting, but lists no ads.
        if (ad_row == null) return;
        foreach (var ad in AdServices.unique_ads) ad_row.Spawn(List).Require<AdServiceData>().Init(ad);
    }
}

/// <summary>One ad, with a button that shows it whatever the core would have decided.</summary>
public sealed class AdServiceData : Component
{
    AdData ad_data = null!;
    UiImage button_image = null!;
    UiText button_text = null!, title = null!;

    /// <summary>
    /// Must run before the first OnStep, which reads the fields set here. The children are found by
    /// name, so the template has to keep "button_obj" and "title_obj".
    /// </summary>
    public void Init(AdData ad)
    {
        var button = Object.Find("button_obj")!;
        (ad_data, button_image, button_text) = (ad, button.GetBelow<UiImage>()!, button.GetBelow<UiText>()!);
        title = Object.Find("title_obj")!.Require<UiText>();
        UpdateText();
        UpdateButton();
    }

    public void ShowAd()
    {
        // The service and location are recorded only after ShowAd returns true, so a refused or
        // unloaded ad leaves the current ones untouched.
        if (ad_data is not { state: AdData.STATE_LOADED, ad_service: { } service } || !service.ShowAd(ad_data)) return;
        AdServices.active_service = service;
        service.location_showing = ad_data.ad_location;
    }

    protected override void OnStep()
    {
        UpdateText();
        UpdateButton();
    }

    public void UpdateText()
    {
        // A negative max_attempts means no limit. With a limit of 3, attempt 1 gives 2 loads left;
        // a negative attempt counts as 0, so the number left never exceeds the limit.
        var (limit, unlimited) = (ad_data.max_attempts, ad_data.max_attempts < 0);
        var left = limit - Math.Max(ad_data.attempt, 0);
        // Only an empty ad waits for a load. With a limit of 3 and a timeout of 4, attempt 2 shows
        // "4s" and attempt 3 shows "next session".
        var next = ad_data.state != AdData.STATE_EMPTY ? "0.00s"
            : unlimited || limit - ad_data.attempt > 0 ? $"{ad_data.preload_timeout:0.##}s" : "next session";
        title.Text = $"{ad_data.ad_service?.title}, type: {ad_data.type}, "
            + $"max load attempts: {Count(limit)}, loads left: {Count(left)}, next load: {next}.";

        string Count(int number) => unlimited ? "unlimited" : number.ToString();
    }

    void UpdateButton() => (button_text.Text, button_image.Colour) = ad_data.state switch
    {
        AdData.STATE_LOADED => ("Loaded", Signals.Green),
        AdData.STATE_LOADING => ("Loading", Signals.Yellow),
        _ => ("Empty", Colour.White),
    };
}
