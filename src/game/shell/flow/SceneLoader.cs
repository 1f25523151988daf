/*
 * Loads a scene either at once or in the background with activation held back. In the background
 * case a routine moves the state from Loading on, and either lets the scene in itself or leaves
 * Loaded for SceneTransition to find. The settings are plain fields, which SceneTransition copies
 * from one loader to another.
 */
namespace Zarelle.Game;

public enum SceneLoaderState { Neutral, Loading, Loaded }

/// <summary>Which scene to load, and how.</summary>
public sealed class SceneLoader : Component
{
    public const string MAIN_SCENE_NAME = "MainScene";

    public SceneLoaderState state;

    /// <summary>Empty for the main scene.</summary>
    public string sceneToLoad = "";

    public bool autoSceneActivation = true, tryShowAd, loadSceneAsync = true;
    public SceneLoad? asyncOperation;

    string SceneName => sceneToLoad == "" ? MAIN_SCENE_NAME : sceneToLoad;

    public void LoadScene()
    {
        if (!loadSceneAsync)
        {
            Scenes.Load(SceneName);
            state = SceneLoaderState.Neutral;
            return;
        }
        asyncOperation = Scenes.LoadInBackground(SceneName);
        asyncOperation.AllowActivation = false;
        state = SceneLoaderState.Loading;
        StartRoutine(WaitForLoad(asyncOperation));
    }

    public void AllowSceneActivation()
    {
        asyncOperation?.AllowActivation = true;
        state = SceneLoaderState.Neutral;
    }

    public void LoadMainScene() => Scenes.Load(MAIN_SCENE_NAME);
    /// <summary>
    /// Forgets the load but does not cancel it, so it can follow AllowSceneActivation directly.
    /// </summary>
    public void Reset() => (asyncOperation, state) = (null, SceneLoaderState.Neutral);

    /// <summary>Waits one step at most: an activation that is allowed early simply happens when the load has finished.</summary>
    IEnumerator<Wait> WaitForLoad(SceneLoad load)
    {
        if (load.Progress < 0.9f) yield return Wait.Step;
        StopAllRoutines();
        if (autoSceneActivation) AllowSceneActivation();
        else state = SceneLoaderState.Loaded;
    }
}
