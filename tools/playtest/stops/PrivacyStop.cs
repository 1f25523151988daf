/*
 * Photographs three screens in turn, calling Start before each so that every one opens over a
 * newly started plain background.
 */
namespace Zarelle.Playtest;

/// <summary>The in-app browser with each kind of page, and the policy's retry popup.</summary>
sealed class PrivacyStop : IStop
{
    public void Visit(Tour tour)
    {
        Start(tour);
        PrivacyPolicyController.Show();
        tour.Strip("opening", seconds: 0.5f);
        tour.Picture("policy");

        Start(tour);
        // Names under the invalid top-level domain never resolve, so the load is bound to fail and
        // the picture gets the browser's failure page.
        VantInAppBrowser.instance.OpenURL("https://zarelle.invalid/terms-of-use");
        tour.Wait(1);
        tour.Picture("unavailable");

        Start(tour);
        PrivacyPolicyPopup.Template.Spawn();
        tour.Wait(1);
        tour.Picture("retry");
    }

    static void Start(Tour tour) => tour.Start(GameDefinition.Of(
        root => root.Overlay("Behind").Image("Wall", null, tint: Palette.Blush).Stretch(), ZarelleGame.Definition.Resources));
}
