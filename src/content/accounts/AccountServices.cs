namespace Zarelle.Content;

/// <summary>The account objects that last the whole run, and the scenes and resources that they ask for.</summary>
public static class AccountServices
{
    /// <summary>The picture always stands upright, so a scene and its portrait variant are laid out alike.</summary>
    public static readonly SceneDefinition[] Scenes =
    [
        new(AccountPanel.PARENTAL_GATE_SCENE_LANDSCAPE, GateScene.Build),
        new(AccountPanel.PARENTAL_GATE_SCENE_PORTRAIT, GateScene.Build),
        new(AccountPanel.SIGN_IN_SCREEN_SCENE_LANDSCAPE, SignInScene.Build),
        new(AccountPanel.SIGN_IN_SCREEN_SCENE_PORTRAIT, SignInScene.Build),
        new(AccountPanel.ACCOUNT_PANEL_SCENE, AccountPanelScene.Build),
    ];

    /// <summary>Built ahead, as each becomes what the next tap may bring, so that its art and letters are ready when it slides in.</summary>
    public static readonly Template GateAhead = new(AccountPanel.PARENTAL_GATE_SCENE_PORTRAIT, GateScene.Build),
        SignInAhead = new(AccountPanel.SIGN_IN_SCREEN_SCENE_PORTRAIT, SignInScene.Build),
        PanelAhead = new(AccountPanel.ACCOUNT_PANEL_SCENE, AccountPanelScene.Build);

    static readonly Template ConsolePage = new("Account", page =>
    {
        var list = page.ListPage().Content.Object;
        list.Line("Provider", height: 40).Object.Add(new AccountTabTextUpdate { isConsoleActive = () => DebugConsole.console_active });
        list.Key("Reload", "Reload account config", AccountConfig.ReloadServerConfig, ConsoleKit.RowWidth, 44);
    });

    /// <summary>After the services and the console. Each reads what those before it have loaded.</summary>
    public static void AddAccounts(this SceneObject root)
    {
        root.Child("Account config").Add(new AccountConfig
        {
            addAccountPage = () =>
            {
                if (DebugConsole.instance != null) DebugConsole.AddTab("Account", ConsolePage);
            },
        });
        root.Child("Database connector").Add(new DatabaseConnector());
        root.Child("Google sign-in").Add(new GoogleSignInWrapper());
        root.Child("Apple sign-in").Add(new SignInWithAppleWrapper());
        root.Child("Amazon bridge").Add(new AmazonLoginBridge());
        root.Child("Amazon sign-in").Add(new LoginWithAmazonWrapper());
        root.Child("Authentication").Add(new Authentication());
    }

    public static void AddAccountResources(this ResourceTable table) => table
        .Add(AccountTextSettings.RESOURCE_PATH, AccountTexts.Defaults)
        .Add(AccountLoadingController.RESOURCE_PATH, LoginPieces.LoadingPanel);
}
