/*
 * Builds the title overlay and drives it with three clips: Show runs into the looping Idle, and
 * Hide slides the logo away. The clips carry named events, which the Animator at the end of
 * AddTitle binds to IntroScreen's methods, so the IntroScreen is created first and its fields are
 * filled as the parts are made.
 */
namespace Zarelle.Content;

/// <summary>The title: her name and the play button, over the room.</summary>
public static class Title
{
    const string Shown = "AnimEvent_ShowComplete", Gone = "DisableIntroScreen";

    /// <summary>
    /// The event fires at 0.6 s of a 1.3 s clip, so whatever waits for it begins while the logo is
    /// still arriving.
    /// </summary>
    static readonly Clip Showing = new Clip("Show", 1.3f).LogoArrives().Event(0.6f, Shown);
    static readonly Clip Idling = new Clip("Idle", 3, loops: true).LogoIdles();
    /// <summary>
    /// The event comes at the end, when the 0.45 s slide is over, so the screen is not disabled
    /// with the logo in mid flight.
    /// </summary>
    static readonly Clip Hiding = new Clip("Hide", 0.45f).SlideOut("Logo", new(0, 750, 0), seconds: 0.45f).EventAtEnd(Gone);

    public static IntroScreen AddTitle(this SceneObject root, Action onShown)
    {
        var title = root.Overlay("Title", Layers.Title);
        var intro = new IntroScreen();
        title.Page("Shield").Add(new UiImage { Colour = Colour.Clear, CatchesPointer = true });
        title.AddLogo().At(Anchor.Top, 0, -325).LocalScale = new(0.9f);

        intro.playButton = title.Box("Start", 400, 190).At(Anchor.Bottom, 0, 170).With(Pulses.Appear()).Hidden();
        intro.playButton.PillButton("Play", Icons.Play, "", Palette.Leaf, intro.PlayButtonClicked, 400, 190).KeepsHerStill()
            .Object.Add(new UIPulsate { frequency = 4, amplitude = 0.035f });
        intro.privacyPolicy = title.RoundButton("Privacy", Icons.Shield, Palette.Lilac, intro.ButtonClick_PrivacyPolicy, 112)
            .At(Anchor.BottomLeft, 84, 84).Object.With(Pulses.Appear()).Hidden();
        intro.panelAdController = title.Child("Start panel").Add(new PanelAdController
        {
            isConfigLoaded = () => AccountConfig.isLoaded, showPromoPanel = () => AccountConfig.showPromoPanel,
        });
        intro.accountButton = title.AddAccountButton(intro);

        var states = new AnimatorController().Triggered("Show", Showing, then: "Idle", fade: 0).State(Idling)
            .Triggered("Hide", Hiding, fade: 0.05f);
        // IntroScreen handles the event before the caller's onShown runs.
        intro.animator = title.Add(new Animator(states).On(Gone, intro.DisableIntroScreen).On(Shown, () =>
        {
            intro.AnimEvent_ShowComplete();
            onShown();
        }));
        return title.Add(intro);
    }
}
