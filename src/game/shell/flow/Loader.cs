/*
 * Runs a background scene load beside a logo animation and lets the new scene in when both are
 * ready. The routine started in OnLoad feeds progressValue, and OnStep moves the bar towards it.
 * The animation's events show the bar and start the sound, and its end starts the loop. The load
 * stays held until scene_loaded is set and the loop is playing.
 */
namespace Zarelle.Game;

/// <summary>The splash: the logo plays while the next scene loads, and the scene shows when the logo loops and the bar is full.</summary>
public sealed class Loader : Component
{
    public const string ANIMATION_EVENT_SOUND = "sound", ANIMATION_EVENT_LOADER = "loader", ANIMATION_EVENT_WINK = "wink";

    const float HeldProgress = 0.9f;

    public SceneObject progressBarHolder = null!;
    public ProgressBar progressBar = null!;

    /// <summary>Empty for the game's second scene.</summary>
    public string sceneToLoad = "";

    public SoundSource audioPlayer = null!;
    public Sound? intro;
    public Animator intro_animation = null!;
    public string loop_animation = "introLoop";

    SceneLoad? asyncOperation;
    bool scene_loaded;
    float progressValue, timer;

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (intro is not null) assets.Add(intro);
    }

    protected override void OnLoad()
    {
        progressBar.Value = progressValue;
        progressBarHolder.Active = false;
        StartRoutine(LoadNextScene());
    }

    protected override void OnFirstEnabled()
    {
        intro_animation.Completed.AddListener(StartLoop);
        intro_animation.EventSent.AddListener(HandleEvent);
    }

    protected override void OnStep()
    {
        if (asyncOperation is null) return;
        if (scene_loaded && intro_animation.CurrentState == loop_animation) asyncOperation.AllowActivation = true;
        timer += Time.Delta;
        // The weight grows with the timer, so the bar speeds up and lands exactly on progressValue
        // after one second.
        progressBar.Value = timer >= 1 ? progressValue : Maths.Lerp(progressBar.Value, progressValue, timer);
    }

    void StartLoop(string finished)
    {
        // Without this, the end of a loop could start the loop again.
        intro_animation.Completed.RemoveListener(StartLoop);
        intro_animation.Play(loop_animation);
    }

    void HandleEvent(string name)
    {
        if (name == ANIMATION_EVENT_SOUND) audioPlayer.Play(intro);
        if (name != ANIMATION_EVENT_LOADER) return;
        progressBarHolder.Active = true;
        progressBar.Value = progressValue;
        // scene_loaded is set only through this callback, so an animation that never sends
        // "loader" keeps the next scene waiting.
        progressBar.OnDone(() => scene_loaded = true);
    }

    IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.Step;
        asyncOperation = sceneToLoad == "" ? Scenes.LoadInBackground(1) : Scenes.LoadInBackground(sceneToLoad);
        asyncOperation.AllowActivation = false;
        while (!asyncOperation.IsDone)
        {
            // Progress stops at 0.9 while activation is held back, so the division stretches it to
            // a full bar: 0.45 gives 0.5 and 0.9 gives 1.
            progressValue = Maths.Clamp01(asyncOperation.Progress / HeldProgress);
            // Holds the timer near zero until the load is ready, so the closing second is counted
            // from then.
            if (asyncOperation.Progress < HeldProgress) timer = 0;
            yield return Wait.Step;
        }
    }
}
