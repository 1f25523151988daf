/*
 * Holds three separate ways to the parental gate. AccountLoginButton uses a loading controller
 * that already exists, AccountLoginPopUp gets one through GetController, and LoginButton loads the
 * gate scene directly. The last two also listen for unloaded scenes, to come back into use or to
 * close themselves.
 */
namespace Zarelle.Accounts;

/// <summary>A login button for use during play. It leads to the gate only where a loading overlay already exists.</summary>
public sealed class AccountLoginButton : Component, IPointerHandler
{
    public static AccountLoginButton instance = null!;

    PanelAdController? panelAdController;
    Vector3 restingScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Stops a waiting or running spring back, which would otherwise pull against the press.
        StopAllRoutines();
        // Measured from the resting scale and not the current one, so quick repeated presses don't
        // shrink the button further and further.
        this.TweenScale(Object, restingScale * 0.8f, 0.15f, inRealTime: true);
    }

    public void OnPointerUp(PointerEvent pointer) =>
        this.AfterRealSeconds(0.1f, () => this.TweenScale(Object, restingScale, 0.55f, Ease.Spring, inRealTime: true));

    public void OnPointerClick(PointerEvent pointer) => ShowParentsGate();

    public void ShowParentsGate()
    {
        StartPanel.Hide(panelAdController);
        if (AccountLoadingController.instance != null) AccountLoadingController.instance.TryToOpenParentGateScene();
    }

    protected override void OnLoad()
    {
        (instance, restingScale) = (this, Object.LocalScale);
        Get<UiImage>()?.Enabled = false;
        // Looked up once. If there is none, StartPanel.Hide turns to AdServices instead.
        panelAdController = Scenes.FindAll<PanelAdController>().FirstOrDefault();
    }
}

/// <summary>Offers to log in or to go on without, and goes away by itself once the parent has signed in.</summary>
public sealed class AccountLoginPopUp : Component
{
    public SceneObject canvas = null!;

    Action? continueAction;

    public static bool is_opened { get; private set; }

    public static bool AtleastOneAccountSceneIsOpen() => Scenes.All.Any(scene => AccountPanel.IsAccountScene(scene.Name));

    public void SetContinueMethod(Action action) => continueAction = action;

    /// <summary>
    /// The continue action isn't called here but in OnDestroyed, so it also runs when the pop-up is
    /// destroyed in another way.
    /// </summary>
    public void OnClickContinue()
    {
        is_opened = false;
        Object.Destroy();
    }

    public void OnClickLogin()
    {
        AccountLoadingController.GetController().TryToOpenParentGateScene();
        // Only hidden, since this component has to live on to hear the account scenes close.
        canvas.Active = false;
    }

    protected override void OnLoad()
    {
        is_opened = true;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDestroyed()
    {
        is_opened = false;
        Scenes.Unloaded -= OnSceneUnloaded;
        continueAction?.Invoke();
    }

    void OnSceneUnloaded(Scene scene)
    {
        // When the gate closes with the sign-in screen still open, the canvas stays hidden until
        // that has closed as well.
        if (AtleastOneAccountSceneIsOpen()) return;
        canvas.Active = true;
        if (AuthenticationData.signed_in) OnClickContinue();
    }
}

/// <summary>A login button for the first scene. It opens the gate with whatever config there is.</summary>
public sealed class LoginButton : Component
{
    public static LoginButton instance = null!;

    Button button = null!;

    public static void LoadLoginScreen()
    {
        AccountAnalytics.ClickedSignInFromFirstScene();
        Scenes.LoadOnTop(AccountPanel.PARENTAL_GATE_SCENE);
        // The gate opens even with no button loaded; just the feedback needs one.
        if (instance == null) return;
        instance.Pulse(instance.Object, 1.1f);
        // Keeps a second tap from loading the gate twice. The unloading of any scene makes the
        // button usable again.
        instance.button.Interactable = false;
    }

    protected override void OnLoad()
    {
        (instance, button) = (this, Object.Require<Button>());
        button.Clicked.AddListener(LoadLoginScreen);
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDestroyed() => Scenes.Unloaded -= OnSceneUnloaded;

    void OnSceneUnloaded(Scene scene) => button.Interactable = true;
}
