/*
 * Builds the smaller account pieces: two pop-up templates, the entry buttons for the title, the
 * game and the first scene, a web link, and a sum gate with its lock. Each builder makes the
 * controls, hands them to a rules component such as AccountButton or MathParentalGate, and returns
 * that component for the caller to wire further. Where a control calls back into its component,
 * the component has to be made first and the control assigned to it afterwards. AddAccountButton
 * also starts the preparation of later screens, and Guards joins any button to a gate from
 * AddMathGate.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.AccountArt;
using Keys = Zarelle.Accounts.Translations;

namespace Zarelle.Content;

/// <summary>The ways into the account screens, and the two things that a scene can guard a control with.</summary>
public static class LoginPieces
{
    public static readonly Template LoadingPanel = new("Account loading", made =>
    {
        var overlay = new AccountLoadingController { loading_arrow_rotation_speed = 280 };
        // One above the pop-up layer, so that it covers a pop-up that is already open.
        var card = made.With(new Canvas { Order = Layers.Popup + 1 }).Furnish(overlay, 540);

        // Loading and Retry are sibling pages that both start hidden, and the controller gets a
        // reference to each. The cross further down belongs to the card itself, so it is there
        // whichever page is showing.
        overlay.loadingPanel = card.Page("Loading").Hidden();
        overlay.loadingPanel.Image("Disc", Skins.Rounded(140), 284, 284, Pale).At(0, 56);
        overlay.loadingArrow = overlay.loadingPanel.Image("Arrow", Arrow, 280, 280, Lilac).At(0, 56).Object;
        overlay.loadingPanel.Icon("Heart", Icons.Heart, 96).At(0, 52).Object.Moving(1, clip => clip.Pulse("", 0.08f));
        overlay.loadingPanel.Heading(nameof(Keys.loading_panel_loading), 600).At(Anchor.Bottom, 0, 104);

        overlay.retryPanel = card.Page("Retry").Hidden();
        overlay.retryPanel.Emblem(LostCloud).At(Anchor.Top);
        overlay.retryPanel.Heading(nameof(Keys.loading_panel_retry_title), 600).At(Anchor.Top, 0, -160);
        overlay.retryPanel.Paragraph(nameof(Keys.loading_panel_retry_description), 624).At(0, -2);
        overlay.retryButton = overlay.retryPanel.Choice("Again", nameof(Keys.loading_panel_retry_btn), width: 624)
            .At(Anchor.Bottom, 0, 104).Rect;
        overlay.closeButton = card.Cross().Rect;
    });

    public static readonly Template LoginPopUp = new("Login pop-up", made =>
    {
        // The component comes first because the Continue and Login buttons below take its methods
        // as their handlers.
        var popUp = made.Add(new AccountLoginPopUp { canvas = made.Overlay("Canvas", Layers.Popup) });
        popUp.canvas.Dimmer();
        var card = popUp.canvas.Card("Card", 720, 540).With(new Animator(new Clip("Arrive", 0.35f).PopIn("")) { InRealTime = true });
        card.Emblem(DoorKey).At(Anchor.Top);
        card.Heading(nameof(Keys.restore_popup_title), 624).At(Anchor.Top, 0, -160);
        card.Paragraph(nameof(Keys.restore_popup_description), 624).At(0, -2);
        // At 162 to either side and 300 wide, the two buttons leave a gap of 24 and together span
        // 624, the width of the text above.
        card.Choice("Continue", nameof(Keys.restore_popup_continue), popUp.OnClickContinue, 300, Pale).At(Anchor.Bottom, -162, 104);
        card.Choice("Login", nameof(Keys.restore_popup_login), popUp.OnClickLogin, 300).At(Anchor.Bottom, 162, 104);
    });

    /// <summary>Hidden until the title shows its buttons.</summary>
    public static AccountButton AddAccountButton(this SceneObject title, IntroScreen intro)
    {
        var corner = title.Box("Account corner").At(Anchor.BottomRight, -116, 100).With(Pulses.Appear()).Hidden();
        // The corner starts hidden, so this waits for the title to show its buttons and costs
        // nothing while the title is being built.
        corner.Add(new WhenFirstEnabled(AccountServices.GateAhead.PrepareSoon));
        var login = corner.PillButton("Login", null, "Login", Lilac, width: 190, height: 100).KeepsHerStill();
        // The two values from intro are taken differently: panelAdController is read once, here,
        // so it must be set before this call, while isTitleEnabled looks up introState whenever it
        // is asked.
        var button = corner.Add(new AccountButton
        {
            loginButton = login,
            loginText = login.Caption(),
            panelAdController = intro.panelAdController,
            isTitleEnabled = () => intro.introState != IntroState.Disabled,
        });
        // Hidden on its own account, apart from the corner, so the preparation of the account
        // panel below waits until this button is first shown and not just the corner.
        button.panelButton = corner.RoundButton("Account", Icons.Person, Sky, button.OnClickAccount, 112).KeepsHerStill().At(36, 120)
            .Hidden().Object;
        button.panelButton.Add(new WhenFirstEnabled(AccountServices.PanelAhead.PrepareSoon));
        return button;
    }

    /// <summary>The rules hide the button's own image, so its look is on a child.</summary>
    public static AccountLoginButton AddInGameLogin(this SceneObject canvas)
    {
        var button = canvas.Box("In-game login", 132, 132).With(new UiImage());
        button.Image("Disc", Skins.Disc(Lilac), 132, 132).Object.Icon("Icon", DoorKey, 96).At(0, 3);
        return button.Add(new AccountLoginButton()).KeepsHerStill();
    }

    public static LoginButton AddFirstSceneLogin(this SceneObject canvas) =>
        canvas.Choice("First login", nameof(Keys.btn_sign_in), width: 360).Object.Add(new LoginButton());

    public static URLLink AddWebLink(this SceneObject canvas, string text, URLLink link) =>
        canvas.CalmButton("Link", text, width: 360, height: 112, colour: Pale).Object.Add(link);

    public static MathParentalGate AddMathGate(this SceneObject root)
    {
        // The gate component sits on the holder and its content on a child page, so the content
        // can be hidden while the component stays active. Question and answers start without text.
        var holder = root.Overlay("Sum gate", Layers.Popup).Page("Pop-in");
        var gate = holder.Add(new MathParentalGate { content = holder.Page("Content") });

        // The dimming is scaled with the card, so it is large enough to cover the screen almost from the start.
        gate.content.Dimmer().Stretch(-20000, -20000, -20000, -20000);
        var card = gate.content.Card("Card", 720, 600);
        card.Emblem(Icons.Lock).At(Anchor.Top);
        card.Heading(nameof(Keys.parental_gate_title), 624).At(Anchor.Top, 0, -160);
        gate.question = card.Words("Question", "", 624, 100, 62, bold: true).At(0, 14);
        card.Cross(gate.Close);
        for (var i = 0; i < 3; i++)
        {
            // Places the answers at -218, 0 and 218. With a width of 188 that leaves gaps of 30
            // and a total span of 624, in line with the heading.
            var answer = card.CalmButton("Answer", "", width: 188, height: 160, colour: Pale).At(Anchor.Bottom, (i - 1) * 218, 128);
            // The variable answer is declared inside the loop, so each handler keeps its own
            // button. A handler that used i would see 3 by the time of a tap, since the loop
            // shares one i.
            answer.Clicked.Add(() => gate.SubmitAnswer(answer));
            gate.answerButtons.Add(answer);
        }
        return gate;
    }

    /// <summary>Puts the arithmetic gate before a button, and answers the lock whose events say what follows.</summary>
    public static ParentalGateButtonLock Guards(this MathParentalGate gate, Button button)
    {
        // The guard travels with Show, so one gate can serve many buttons and still know whose
        // lock to answer. Put the guarded action on the returned lock: a handler on button.Clicked
        // runs at the tap, before any sum is solved. Call this once per button, as a second call
        // adds another lock and another Show.
        var guard = button.Object.Add(new ParentalGateButtonLock());
        button.Clicked.Add(() => gate.Show(guard));
        return guard;
    }
}
