/*
 * Closes a cover, loads the next scene behind it and opens it again. A caller sets the loader's
 * settings first and then calls Show. The end of the closing animation starts the load, after an
 * ad if one is wanted, and OnStep lets the scene in once the loader reports Loaded. The new scene
 * then calls Hide.
 */
namespace Zarelle.Game;

/// <summary>Each name is also the cover's animator trigger.</summary>
public enum TransitionState { Hide, Show }

/// <summary>The cover that closes over every scene change. The new scene opens it again when it is ready.</summary>
public sealed class SceneTransition : Component
{
    public static SceneTransition instance = null!;

    public SceneObject transitionObj = null!;
    public Animator animator = null!;
    public SceneLoader racingSceneLoader = null!, activeSceneLoader = null!;
    public TransitionState state;

    protected override void OnLoad()
    {
        if (this.BecomeLasting(ref instance)) transitionObj.Active = false;
    }

    protected override void OnStep()
    {
        if (state != TransitionState.Show || activeSceneLoader.state != SceneLoaderState.Loaded) return;
        activeSceneLoader.AllowSceneActivation();
        activeSceneLoader.Reset();
    }

    public void Show()
    {
        transitionObj.Active = true;
        SetState(TransitionState.Show);
    }

    public void Hide() => SetState(TransitionState.Hide);

    public void SetState(TransitionState next)
    {
        // A repeated call sets no second trigger. The first state is Hide, so a Hide before any
        // Show does nothing.
        if (next == state) return;
        state = next;
        animator.SetTrigger(next.ToString());
    }

    public void SetActiveSceneLoader(SceneLoader loader)
    {
        // Copies the settings instead of keeping the loader, because the loader may belong to the
        // scene that is about to go.
        activeSceneLoader.sceneToLoad = loader.sceneToLoad;
        activeSceneLoader.autoSceneActivation = loader.autoSceneActivation;
        activeSceneLoader.tryShowAd = loader.tryShowAd;
        activeSceneLoader.loadSceneAsync = loader.loadSceneAsync;
    }

    public void LoadRacing()
    {
        // Leaves the activation to OnStep here, which acts on Loaded, a state that an automatic
        // loader never reaches.
        racingSceneLoader.autoSceneActivation = false;
        SetActiveSceneLoader(racingSceneLoader);
        Show();
    }

    /// <summary>Sent by the cover at the end of closing and of opening.</summary>
    public void OnTransitionComplete()
    {
        if (state == TransitionState.Hide) transitionObj.Active = false;
        else if (!activeSceneLoader.tryShowAd || !AdServices.ShowAd(AdLocation.KEYWORD_BETWEEN_SCENES, _ => activeSceneLoader.LoadScene()))
            activeSceneLoader.LoadScene();
    }
}
