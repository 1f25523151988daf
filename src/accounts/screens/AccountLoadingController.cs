/*
 * Puts a check of the server's config in front of the parental gate. A request goes straight to
 * LoadScene if the config came from the server; otherwise it starts a download, which OnStep polls
 * through AwaitDownload until that leads on to the scene or to the retry panel. From then on the
 * scene events keep opened_scenes up to date, and the callback for closed scenes runs once that
 * list is empty. PopIn does the growing and shrinking, and sees panel_state through phase.
 */
namespace Zarelle.Accounts;

/// <summary>
/// Opens the parental gate once the server's account config is there, downloading it behind a panel if need be,
/// and tells when all the scenes that followed have closed.
/// </summary>
public sealed class AccountLoadingController : PopIn
{
    public const string RESOURCE_PATH = "SubscriptionLoadingPanel";
    public const float FAKE_LOADING_TIME = 3;

    public enum LoadingPanelState { disabled, showing_loading, showing_retry, hide }

    public static AccountLoadingController instance = null!;

    public SceneObject loadingPanel = null!, retryPanel = null!, loadingArrow = null!;
    public UiRect closeButton = null!, retryButton = null!;
    public float loading_arrow_rotation_speed = 100;

    readonly List<string> opened_scenes = [];
    string scene_to_open = "";
    Action? onSceneClosed, onPopUpClosed;
    bool check_if_enabled, loaded, was_loading_last_frame;
    float timer = FAKE_LOADING_TIME;

    public LoadingPanelState panel_state { get; private set; }

    // Both panels grow alike; which one shows is set before it opens.
    protected override Phase phase
    {
        get => panel_state switch
        {
            LoadingPanelState.disabled => Phase.disabled,
            LoadingPanelState.hide => Phase.hide,
            _ => Phase.opened,
        };
        set
        {
            // Opened is ignored, since it can't tell the loading panel from the retry panel. Show
            // has already put the right one into panel_state, which the getter reports as opened.
            if (value != Phase.opened) panel_state = value == Phase.hide ? LoadingPanelState.hide : LoadingPanelState.disabled;
        }
    }

    public static AccountLoadingController GetController() =>
        instance != null ? instance : Resources.Find<Template>(RESOURCE_PATH)!.Spawn().Require<AccountLoadingController>();

    public void TryToOpenParentGateScene(Action? onSceneClosed = null, Action? onPopUpClosed = null) =>
        TryOpenScene(AccountPanel.PARENTAL_GATE_SCENE, onSceneClosed, onPopUpClosed, isRetry: false);

    /// <summary>
    /// Has to follow ReloadServerConfig, so that the download just begun counts as running in the
    /// last frame and its end can be noticed.
    /// </summary>
    public void ShowLoadingPanel()
    {
        (loaded, timer, was_loading_last_frame) = (false, FAKE_LOADING_TIME, AccountConfig.isCurrentlyLoading);
        Show(LoadingPanelState.showing_loading);
    }

    public void ShowRetryPanel() => Show(LoadingPanelState.showing_retry);

    /// <summary>
    /// The callback runs as the shrinking starts, not when it ends. From here on pop_up_opened is
    /// false, so OnStep no longer polls the download and its end opens nothing.
    /// </summary>
    public void HideAllPanels()
    {
        Close();
        onPopUpClosed?.Invoke();
    }

    public override void DisableAllPanels()
    {
        base.DisableAllPanels();
        loadingPanel.Active = retryPanel.Active = false;
    }

    protected override void OnLoad() => instance = this;
    protected override void OnDestroyed() => StopListening();

    protected override void OnStep()
    {
        base.OnStep();
        if (loadingArrow.ActiveInScene) loadingArrow.Rotate(new Vector3(0, 0, -loading_arrow_rotation_speed * Time.UnscaledDelta));
        if (!pop_up_opened) return;
        if (IsPressed(closeButton)) HideAllPanels();
        else if (IsPressed(retryButton)) TryOpenScene("", null, null, isRetry: true);
        if (panel_state == LoadingPanelState.showing_loading) AwaitDownload();
    }

    static bool IsPressed(UiRect area) => Pointer.WentDown && area.Object.ActiveInScene && area.ContainsScreenPoint(Pointer.Position);

    void TryOpenScene(string scene, Action? sceneClosed, Action? popUpClosed, bool isRetry)
    {
        (scene_to_open, onSceneClosed, onPopUpClosed, check_if_enabled) = (scene, sceneClosed, popUpClosed, isRetry);
        if (!AccountConfig.isLoaded || !AccountConfig.isLoadedFromServer)
        {
            AccountConfig.ReloadServerConfig();
            ShowLoadingPanel();
        }
        else if (!check_if_enabled) LoadScene();
    }

    void AwaitDownload()
    {
        timer -= TimeUtils.capped_unscaled_delta_time;
        // Remembers the step in which loading went from running to stopped. A download that ends
        // after 1 second still waits until the 3 seconds of the timer are over; one that ends
        // after 5 goes on in that same step.
        loaded |= was_loading_last_frame && !AccountConfig.isCurrentlyLoading;
        was_loading_last_frame = AccountConfig.isCurrentlyLoading;
        if (!loaded || timer > 0) return;
        if (!AccountConfig.isLoadedFromServer)
        {
            ShowRetryPanel();
            return;
        }
        // Skips the shrinking, so the panel is gone at once when the scene comes up.
        DisableAllPanels();
        if (check_if_enabled) onPopUpClosed?.Invoke();
        else LoadScene();
    }

    void Show(LoadingPanelState state)
    {
        panel_state = state;
        (loadingPanel.Active, retryPanel.Active) = (state == LoadingPanelState.showing_loading, state == LoadingPanelState.showing_retry);
        Open();
    }

    void LoadScene()
    {
        if (opened_scenes.Contains(scene_to_open)) return;
        // Listed before loading, so OnSceneLoaded can pass over this scene and add just the ones
        // that follow it.
        opened_scenes.Add(scene_to_open);
        Scenes.LoadOnTop(scene_to_open);
        // With another scene already listed the handlers are attached, and attaching them again
        // would run each twice.
        if (opened_scenes.Count > 1) return;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != scene_to_open) opened_scenes.Add(scene.Name);
    }

    void OnSceneUnloaded(Scene scene)
    {
        opened_scenes.Remove(scene.Name);
        // If the gate leads to a second scene and then closes, the count goes from 2 to 1 and the
        // callback waits for the second to close.
        if (opened_scenes.Count > 0) return;
        // Comes before the callback, which may open the gate again and attach the handlers anew;
        // detaching afterwards would lose those.
        StopListening();
        onSceneClosed?.Invoke();
    }

    void StopListening()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }
}
