/*
 * Builds the card that says the privacy page could not be loaded, with one button to try again and
 * one to close. The backdrop, card and buttons take their object names from imported constants, so
 * a piece is renamed through its constant and not here.
 */
using static Zarelle.Core.PrivacyPolicyPopupController;

namespace Zarelle.Content;

public static class PrivacyPolicyPopup
{
    /// <summary>
    /// Both buttons animate from this one definition. The squash is named by TAP_CLIP, and its
    /// boing fills the clip's whole 0.3 seconds.
    /// </summary>
    static readonly AnimatorController Tapping = new AnimatorController()
        .State("Rest")
        .State(new Clip(PrivacyPolicyCallbacks.TAP_CLIP, 0.3f).Boing("", seconds: 0.3f));

    public static readonly Template Template = new("PrivacyPolicyPopup", popup =>
    {
        // One below the browser: 2000 - 1 = 1999, which still lies over the ad overlay at 900.
        popup.With(new Canvas { Order = Services.BrowserOrder - 1 }).With(new PrivacyPolicyPopupController());
        popup.Backdrop().Object.Name = BACKGROUND;
        var main = popup.Card(MAIN, 680, 600).Playing(new Clip("Appear", 0.35f).PopIn(""));
        main.Icon("Emblem", Icons.Shield, 170).At(Anchor.Top, 0, -130);
        main.Words("Title", "Privacy policy", 560, 70, 50, bold: true).At(0, 36);
        main.Words("Text", "The page could not be loaded. Please check your connection.", 560, 100).At(0, -56);
        AddButton(main, BTN_TRY_AGAIN, Skins.Card(Palette.Grape, 30), 440, 104).At(Anchor.Bottom, 0, 100)
            .Words("Text", "Try again", 400, 90, 40, bold: true).Colour = Palette.White;
        AddButton(main, BTN_CLOSE, Skins.Disc(Palette.Cherry), 120, 120).At(Anchor.TopLeft, 30, -30).Icon("Icon", Icons.Cross, 88).At(0, 3);
    });

    /// <summary>Not one of the kit's, because the popup's controller plays the squash and the sound itself.</summary>
    static SceneObject AddButton(SceneObject panel, string name, Sprite skin, float width, float height) => panel.Box(name, width, height)
        .With(new UiImage(skin) { CatchesPointer = true }).With(new Animator(Tapping)).With(new SoundSource { Clip = UiSounds.Click });
}
