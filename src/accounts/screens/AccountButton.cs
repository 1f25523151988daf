namespace Zarelle.Accounts;

/// <summary>The title's way to the account screens. It takes the start panel's ad away for as long as they are open.</summary>
public sealed class AccountButton : Component
{
    public Button loginButton = null!;
    public UiText loginText = null!;
    public PanelAdController? panelAdController;

    /// <summary>Leads to the account panel, and is shown only while signed in.</summary>
    public SceneObject panelButton = null!;

    /// <summary>The title lies above this layer, so its scene answers.</summary>
    public required Func<bool> isTitleEnabled;

    bool show_ad = true;

    public void Init()
    {
        AccountPanel.SetPortraitMode();
        AccountConfig.onLoad -= OnConfigLoaded;
        AccountConfig.onLoad += OnConfigLoaded;
        OnConfigLoaded();
    }

    public void OnConfigLoaded()
    {
        loginButton.Object.Active = true;
        loginButton.Clicked.RemoveAllListeners();
        loginButton.Clicked.AddListener(OnClickLogin);
        loginText.Text = "Login";
        if (!show_ad || !isTitleEnabled()) return;
        if (panelAdController != null) panelAdController.Show();
        else AdServices.ShowAd(AdLocation.KEYWORD_START_PANEL);
    }

    public void OnClickLogin()
    {
        HideAd();
        AccountLoadingController.GetController().TryToOpenParentGateScene(OnSceneClosed);
    }

    /// <summary>Needs no server, so that a parent can log out while offline.</summary>
    public void OnClickAccount()
    {
        HideAd();
        Scenes.Unloaded += OnPanelSceneUnloaded;
        ParentalGate.OpenParentalGate(() => Scenes.LoadOnTop(AccountPanel.ACCOUNT_PANEL_SCENE));
    }

    protected override void OnEnabled() => OnStep();
    protected override void OnStep() => panelButton.Active = AccountPanel.signedIn;

    protected override void OnDisabled()
    {
        loginButton.Clicked.RemoveAllListeners();
        AccountConfig.onLoad -= OnConfigLoaded;
        Scenes.Unloaded -= OnPanelSceneUnloaded;
    }

    void HideAd()
    {
        show_ad = false;
        StartPanel.Hide(panelAdController);
    }

    void OnPanelSceneUnloaded(Scene scene)
    {
        // A sign-in screen that closes calls the ad back, even when the panel is still under it.
        if (Scenes.IsLoaded(AccountPanel.ACCOUNT_PANEL_SCENE)) HideAd();
        else
        {
            Scenes.Unloaded -= OnPanelSceneUnloaded;
            OnSceneClosed();
        }
    }

    void OnSceneClosed()
    {
        if (IsDestroyed) return;
        show_ad = true;
        OnConfigLoaded();
    }
}

static class StartPanel
{
    public static void Hide(PanelAdController? controller)
    {
        if (controller != null) controller.Hide();
        else AdServices.HidePanelAd(show_animation: true);
    }
}
