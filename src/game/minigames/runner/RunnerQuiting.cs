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
        SceneTransition.instance.SetActiveSceneLoader(sceneLoader);
        SceneTransition.instance.Show();
    }
}
