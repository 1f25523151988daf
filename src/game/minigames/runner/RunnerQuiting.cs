namespace Zarelle.Game;

/// <summary>Leaves a race before its end.</summary>
public sealed class RunnerQuiting : Component
{
    public SceneLoader sceneLoader = null!;

    public void SetSavedData()
    {
        CurrencyUI.instance.StopTrackingCollectCount();
        LevelUI.instance.StopTrackingCollectCount();
        SavedData.SetInt(ActivityMenu.SpawnAtRampKey, sceneLoader.loadSceneAsync ? 0 : 1);
    }

    public void ManualExit()
    {
        // A race that ended behind the closing cover would open results that nothing can dismiss.
        RepeatModuleController.instance.Enabled = false;
        SceneTransition.instance.SetActiveSceneLoader(sceneLoader);
        SceneTransition.instance.Show();
    }
}
