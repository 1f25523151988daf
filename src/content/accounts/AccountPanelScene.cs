/*
 * Builds the account panel's scene and hands its parts to the components that run it. Build makes
 * the panel and both pop-ups first, so that buttons can refer to them, then lays out a signed-out
 * card, a signed-in group with the consent drawer, the pop-ups and the error toast. The drawer is
 * drawn at a smaller scale than the rest, and Unscaled undoes that for its contents. The panel
 * joins the screen last, when the fields filled here have their objects.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.AccountArt;
using static Zarelle.Content.AccountKit;
using Keys = Zarelle.Accounts.Translations;

namespace Zarelle.Content;

/// <summary>The account panel, with its drawer for e-mail consent and its two pop-ups.</summary>
static class AccountPanelScene
{
    /// <summary>The drawer's rules fix its heights, in units that are this much smaller than the screen's.</summary>
    const float DrawerScale = 0.68f;

    /// <summary>
    /// Offsets are from the centre of the drawer's picture, which is 688 by 450, so a charm has to
    /// stay within 344 sideways and 225 up or down, its own half size included.
    /// </summary>
    static readonly (Sprite Picture, float X, float Y, float Size)[] Charms =
        [(Icons.Heart, -235, 115, 84), (Icons.Star, 240, 125, 96), (Icons.Sparkle, -250, -120, 64), (Icons.PinkStar, 235, -130, 64)];

    public static void Build(SceneObject root)
    {
        var screen = root.Sheet("Account panel");
        // The method is handed over, not called, so the gate's preparation waits until the screen
        // is first enabled.
        screen.Add(new WhenFirstEnabled(AccountServices.GateAhead.PrepareSoon));
        var panel = new AccountPanel();
        // One confirmation pop-up is shared by the panel and the details pop-up, so both ways of
        // deleting lead to the same question. It has no content until AddConfirmation furnishes
        // it.
        var details = new UserSettingsPopUp { deleteAccountPopUp = panel.deleteAccountPopUp = new DeleteAccountPopUp() };
        var cards = screen.Page("Card");

        // Despite its name, this field holds the whole signed-out card, so hiding it also hides
        // the emblem, the texts and the real button.
        panel.btnSignIn = cards.Card("Signed out", CardWidth, 560).At(0, 45);
        panel.btnSignIn.Emblem(DoorKey, 190).At(Anchor.Top, 0, -6);
        panel.btnSignIn.Heading(nameof(Keys.sign_in_title)).At(Anchor.Top, 0, -156);
        panel.btnSignIn.Paragraph(nameof(Keys.sign_in_description)).At(Anchor.Top, 0, -270);

        // Straight to the gate: the loading overlay belongs to the scene underneath, where it would not be seen.
        panel.btnSignIn.Choice("Sign in", nameof(Keys.btn_sign_in), () => Scenes.LoadOnTop(AccountPanel.PARENTAL_GATE_SCENE))
            .At(Anchor.Bottom, 0, 108);

        panel.signedInGroup = cards.Page("Signed in");
        var card = panel.signedInGroup.Card("Account", CardWidth, 860).At(0, -105);
        card.Emblem(Icons.Shield, 190).At(Anchor.Top, 0, -6);
        card.Heading(nameof(Keys.sign_in_title)).At(Anchor.Top, 0, -156);
        panel.signedInAs = card.Words("Name", "", Inner, 110, 42).At(Anchor.Top, 0, -266);
        panel.signedInAs.Sprites = Portraits;
        // The details pop-up is still unfurnished here, which does no harm because Show runs only
        // on a tap, after Build has ended.
        card.Choice("Details", nameof(Keys.user_settings_title), details.Show, colour: Pale).At(Anchor.Top, 0, -420);
        panel.btnLogOut = card.Choice("Log out", nameof(Keys.btn_sign_out)).At(Anchor.Top, 0, -560);
        card.Image("Rule", Skins.Rounded(2), Inner, 4, Pale).At(Anchor.Top, 0, -664);
        panel.btnDeleteAccount = AddDeleteButton(card, null, Inner).At(Anchor.Bottom, 0, 100);
        panel.consentHeader = AddDrawer(panel.signedInGroup);

        screen.Cross(panel.Close).At(Anchor.TopLeft, 84, -84);
        AddDetails(screen.Page("Details pop-up"), details);
        AddConfirmation(screen.Page("Delete pop-up"), panel.deleteAccountPopUp);
        // Notice looks up the logo that Sheet put on the screen, so it only works on a screen made
        // by Sheet.
        panel.errorToast = screen.Notice("Toast", Icons.Person).Require<UiRect>();
        // Takes the first text below the toast, even an inactive one. The notice holds only one; a
        // second text placed before it would receive the errors instead.
        panel.errorText = panel.errorToast.Object.GetBelow<UiText>(includeInactive: true)!;
        screen.Add(panel);
    }

    /// <summary>
    /// Without a tap action the button is only laid out, as for the panel's own, which goes to
    /// btnDeleteAccount; the details pop-up passes its handler here.
    /// </summary>
    static Button AddDeleteButton(SceneObject card, Action? onTap, float width)
    {
        var button = card.Choice("Delete", nameof(Keys.delete_account_button), onTap, width, Cherry.Lighter(0.9f));
        button.Caption().Colour = Danger;
        return button;
    }

    static AccountConsentHeader AddDrawer(SceneObject parent)
    {
        // Sizes here are in drawer units: 784 / 0.68 is about 1153, which the scale brings back to
        // the card's width of 784. The height of 200 shows as 136, the same as the strip.
        var drawer = parent.Child("Consent", scale: DrawerScale).With(new UiRect
        {
            AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom, Pivot = Anchor.Bottom,
            Size = new(CardWidth / DrawerScale, 200), AnchoredPosition = new(0, 64),
        }).With(new UiImage(Skins.Card(White, 44 / DrawerScale)) { CatchesPointer = true });

        var strip = Unscaled(drawer, "Strip", 136).At(Anchor.Top, 0, -100);
        strip.Icon("Picture", Letter, 96).At(Anchor.Left, 92);
        strip.Words("Text", "E-mail", 260, 80, 42, TextAlign.Left, bold: true).At(Anchor.Left, 290);

        // Starts at height 0 just under the strip, with the mask hiding its contents, so the
        // drawer opens as this height grows.
        var folding = drawer.Child("Folding").With(new UiRect
        {
            AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top,
            Size = new(CardWidth / DrawerScale, 0), AnchoredPosition = new(0, -200),
        }).With(new UiMask());
        // Takes 680 / 0.68 = 1000 drawer units, so the folding part must grow to 1000 to show all
        // of it; the offset of -500 is half of that.
        var inside = Unscaled(folding, "Inside", 680).At(Anchor.Top, 0, -500);
        var picture = inside.Image("Picture", Skins.Rounded(30), Inner, 450, Blush.Lighter(0.45f)).Object.At(Anchor.Top, 0, -235);
        picture.Image("Glow", Skins.Glow, 520, 430);
        picture.Icon("Letter", Letter, 330).Object.Moving(4, clip => clip.Bob("", 10).Sway("", new(0, 0, 4), phase: 0.25f));
        // The index shifts each charm's phase by 0.3, giving 0, 0.3, 0.6 and 0.9, so that they do
        // not bob in step.
        foreach (var (i, (sprite, x, y, size)) in Charms.Index())
            picture.Icon("Charm", sprite, size).At(x, y).Object.Moving(4, clip => clip.Bob("", 8, phase: i * 0.3f));

        return drawer.Add(new AccountConsentHeader
        {
            expandable = folding.Require<UiRect>(),
            toggleEmail = inside.Question("E-mail", nameof(Keys.consent_contact_via_email), -558).Box,
            btnExpand = AddHandle(strip, "More", nameof(Keys.btn_show_more), Glyphs.Up),
            btnShrink = AddHandle(strip, "Less", nameof(Keys.btn_show_less), Glyphs.Down),
        });
    }

    /// <summary>
    /// Scales by 1 / 0.68, about 1.47, to cancel the drawer's scale. Contents can then use the same
    /// sizes as the other cards, but the box's own offset in the drawer is still in drawer units.
    /// </summary>
    static SceneObject Unscaled(SceneObject parent, string name, float height)
    {
        var box = parent.Box(name, CardWidth, height);
        box.LocalScale = new Vector3(1 / DrawerScale);
        return box;
    }

    /// <summary>
    /// Both handles are placed on the same spot of the strip, so only one of them may be visible at
    /// a time.
    /// </summary>
    static Button AddHandle(SceneObject strip, string name, string key, Sprite glyph)
    {
        var handle = strip.BareButton(name, 340, 130).At(Anchor.Right, -190);
        handle.Face().Words("Text", "", 230, 80, 34, TextAlign.Right, bold: true).At(-36, 0).Bound(key).Colour = Grape;
        handle.Face().Image("Glyph", glyph, 48, 48, Grape).At(Anchor.Right, -52);
        return handle;
    }

    /// <summary>
    /// Furnish has to come first, since it creates the card and attaches the pop-up to its holder.
    /// The id text is left empty here and handed to the pop-up as pseudoIdText.
    /// </summary>
    static void AddDetails(SceneObject holder, UserSettingsPopUp popUp)
    {
        var card = holder.Furnish(popUp, 570, -50);
        card.Heading(nameof(Keys.user_settings_title), 560).At(Anchor.Top, 0, -116);
        popUp.pseudoIdText = card.Image("Plate", Skins.Rounded(30), 624, 170, Lilac.Lighter(0.9f)).At(0, 8)
            .Object.Words("Id", "", 580, 130, 32);
        AddDeleteButton(card, popUp.OnClickDelete, 624).At(Anchor.Bottom, 0, 104);
        card.Cross(popUp.OnClickClose);
    }

    static void AddConfirmation(SceneObject holder, DeleteAccountPopUp popUp)
    {
        var card = holder.Furnish(popUp, 570, -50);
        card.Heading(nameof(Keys.delete_account_popup_title), 624).At(Anchor.Top, 0, -126).Colour = Danger;
        card.Paragraph(nameof(Keys.delete_account_popup_description), 600, 150).At(0, 16);
        // Two buttons 300 wide at -162 and 162 leave a gap of 24 and span 624 together, the width
        // of the heading above, so these numbers change as a set.
        card.Choice("Cancel", nameof(Keys.delete_account_popup_btn_cancel), popUp.OnClickCancel, 300, Pale).At(Anchor.Bottom, -162, 104);
        card.Choice("Confirm", nameof(Keys.delete_account_popup_btn_delete), popUp.OnClickConfirm, 300, Danger).At(Anchor.Bottom, 162, 104);
    }
}
