/*
 * Lays out the sign-in card, with two consent questions, a line of terms and one provider button,
 * and gives the controls to a SignInManager. The manager is made before the links, because LinksOf
 * builds link actions that call its OpenURL, and it joins the screen last. A tap on the policy
 * link goes through PolicyPage, which chooses between the web page and the packaged copy.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.AccountArt;
using static Zarelle.Content.AccountKit;
using Keys = Zarelle.Accounts.Translations;

namespace Zarelle.Content;

/// <summary>The sign-in screen.</summary>
static class SignInScene
{
    public static void Build(SceneObject root)
    {
        var screen = root.Sheet("Sign in");
        var card = screen.Card("Card", CardWidth, 1030).At(0, -190);
        card.Emblem(DoorKey, 190).At(Anchor.Top, 0, -6);
        card.Heading(nameof(Keys.sign_in_title)).At(Anchor.Top, 0, -156);
        card.Paragraph(nameof(Keys.sign_in_description)).At(Anchor.Top, 0, -258);
        var (privacy, privacyLabel) = card.Question("Accept", nameof(Keys.accept_privacy_policy), -420);
        // The label is dropped because this wording holds no link, unlike the one for the privacy
        // policy.
        var (email, _) = card.Question("E-mail", nameof(Keys.consent_contact_via_email), -586);
        var terms = card.Words("Terms", "", Inner - 60, 110, 29).At(Anchor.Bottom, 0, 106).Bound(nameof(Keys.privacy_policy_and_terms));

        var manager = new SignInManager
        {
            toggle = privacy,
            toggleEmail = email,
            toggleBg = privacy.Object,
            termsAndPrivacyText = terms,
            signInGoogle = AddProviderButton(card).At(Anchor.Top, 0, -766),
            btnClose = screen.Cross().At(Anchor.TopLeft, 84, -84),
            warning = screen.Notice("Warning", LostCloud).Add(new Button { Interactable = false, Colours = new(White, White, White) }),
        };
        // Both texts name the policy and the terms, so both need links. LinksOf is called anew for
        // each, as a component belongs to one object.
        foreach (var text in (UiText[])[privacyLabel, manager.termsAndPrivacyText]) text.Object.Add(LinksOf(manager));
        screen.Add(manager);
    }

    /// <summary>
    /// The addresses are worked out inside the actions, at the tap. PolicyPage so tests the
    /// connection as it is then, not as it was when the screen was built.
    /// </summary>
    static TextURLLink LinksOf(SignInManager manager) => new()
    {
        links =
        [
            new(AccountTextManager.LINK_PRIVACY_POLICY, [() => manager.OpenURL(PolicyPage())]),
            new(AccountTextManager.LINK_TERMS, [() => manager.OpenURL(Settings.Current.TermsPage)]),
        ],
    };

    /// <summary>Nobody can accept a policy that she cannot read, so the packaged one stands in.</summary>
    static string PolicyPage() =>
        PrivacyPolicyController.GetPrivacyPolicyURL() is var url && Http.TryParse(url, out _) && Http.CanReach(url)
        ? url
        : VantInAppBrowser.PACKAGED_FILES + PrivacyPolicyController.PACKAGED_PAGE;

    /// <summary>Its first child has to be the spinner, so the skin lies on the button itself.</summary>
    static Button AddProviderButton(SceneObject card)
    {
        var button = card.BareButton("Google", Inner, 128);
        // Disabled keeps the button white and merely lets it fade to 0.68, so the grape skin stays
        // recognisable.
        button.Colours = ColourSet.Default with { Disabled = White.WithAlpha(0.68f) };
        button.Object.Add(new UiImage(Skins.Card(Grape, 30)));
        // Setting SiblingIndex to 0 moves the spinner ahead of the children that BareButton has
        // already made.
        button.Object.Image("Spinner", Arrow, 68, 68).At(Anchor.Right, -68).Hidden().Object
            .Moving(0.9f, clip => clip.Spin("", new(0, 0, -360))).SiblingIndex = 0;
        button.Face().Icon("Glyph", Glyphs.Person, 60).At(Anchor.Left, 68);
        button.Face().Words("Text", "", Inner - 240, 100, 42, bold: true).Bound(nameof(Keys.sign_in_with_google)).Colour = White;
        return button;
    }
}
