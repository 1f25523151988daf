/*
 * Spawns the test panel, labels it with the ad's type and location, and destroys it when one of
 * its buttons is pressed. The buttons reach the controller through the static instance, and
 * CloseAd passes their answer to the callback that TestAdsWrapper sets in its Init.
 */
namespace Zarelle.Ads;

/// <summary>Puts up and takes down the test network's panel.</summary>
public sealed class TestAdsController : Component
{
    public static TestAdsController instance = null!;

    public Template test_ad_prefab = null!;

    TestAdsReferences? testAdsReferences;
    Action<bool>? close_callback;

    /// <summary>
    /// Holds a single callback; a later call replaces the earlier one.
    /// </summary>
    public void SetCloseCallback(Action<bool> callback) => close_callback = callback;

    public void ShowAd(string _ad_type, string _ad_location)
    {
        testAdsReferences = test_ad_prefab.Spawn(Object).Require<TestAdsReferences>();
        testAdsReferences.textAdLocationName.Text = _ad_location;
        testAdsReferences.textAdTypeName.Text = _ad_type;
    }

    public void CloseAd(bool _completed)
    {
        if (testAdsReferences != null) testAdsReferences.Object.Destroy();
        close_callback?.Invoke(_completed);
    }

    protected override void OnLoad()
    {
        // The first controller to load stays the instance, and a later one removes itself.
        if (instance == null) instance = this;
        else Remove();
    }
}

public sealed class TestAdsReferences : Component
{
    public UiText textAdLocationName = null!, textAdTypeName = null!;
}

/// <summary>What the panel's two buttons do.</summary>
public sealed class TestAdsEvents : Component
{
    public void CloseCompleted() => TestAdsController.instance.CloseAd(true);
    public void CloseNotCompleted() => TestAdsController.instance.CloseAd(false);
}
