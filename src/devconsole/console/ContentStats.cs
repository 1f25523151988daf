/*
 * Writes ad timers and counts into a fixed set of text fields. A placeholder is shown at first;
 * once the config is loaded and the ad services are enabled, every step calls the functions in
 * Figures again for fresh values.
 */
namespace Zarelle.DevConsole;

/// <summary>The waits of the forced ads, and how many ads have been shown.</summary>
public sealed class ContentStats : ListPage
{
    /// <summary>
    /// Functions rather than values, so each Fill reads the current number. Order matters: a figure
    /// goes to the text at the same index.
    /// </summary>
    static readonly (string Title, Func<object> Value)[] Figures =
    [
        ("Forced Ads Timeout", () => Countdown(AdServices.forced_ads_timeout)),
        ("Forced Ads Branch End Timeout", () => Countdown(AdServices.forced_location_branch_end_timeout)),
        ("Interstitials Shown", () => AdServices.interstitials_shown),
        ("Interstitial Videos Shown", () => AdServices.interstitial_videos_shown),
        ("Rewarded Videos Shown", () => AdServices.rewarded_videos_shown),
        ("Total Ads Shown", () => AdServices.total_shown),
    ];

    public static int Count => Figures.Length;

    /// <summary>One for each figure.</summary>
    public UiText[] texts = [];

    protected override void OnFirstEnabled() => Fill(initialized: false);

    protected override void OnStep()
    {
        if (AppConfig.state == AppConfig.STATE_LOADED && AdServices.state == AdServices.STATE_ENABLED) Fill(initialized: true);
    }

    /// <summary>
    /// The format drops a leading zero, so half a second shows as ".5" where the decimal sign is a
    /// point.
    /// </summary>
    static string Countdown(double seconds) => seconds > 0 ? seconds.ToString(".##") : "Ready To Show";

    void Fill(bool initialized)
    {
        // Zip stops at the shorter list, so a figure without a text field is skipped.
        foreach (var (text, (title, value)) in texts.Zip(Figures))
            text.Text = $"{title}: {(initialized ? value() : "AdServices Not Initialized")}";
    }
}
