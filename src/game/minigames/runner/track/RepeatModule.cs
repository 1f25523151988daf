/*
 * Slides along z from the far end to the near one, sinking and tilting its pivot while far and
 * levelling it on the way. RepeatModuleController drives it: SetActivePrefab picks the obstacle
 * set, Init or Respawn then spawns it, UpdateTransformOverTime moves it, and TryRespawn tells when
 * it is due for reuse. The set hangs under obstacleContainer and goes at the next Respawn, while a
 * finish line hangs under the pivot and stays.
 */
namespace Zarelle.Game;

/// <summary>One length of track. It rises into place at the far end, carrying an obstacle set or the finish line.</summary>
public sealed class RepeatModule : Component, ITriggerListener
{
    public List<SceneObject> safePathPoints = [];
    public SceneObject pivot = null!, obstacleContainer = null!;

    /// <summary>How low it lies, and how it is turned, at the far end.</summary>
    public float hidePosY = -8;

    public Vector3 targetRot;
    public Template finishLinePrefab = null!;
    public RunnerThemeSelector themeSelector = null!;
    public bool isFinishLine, isLastModule;

    int rotationEffectModuleCount;
    Vector3 startPos, endPos, pivotStartPos;
    float moduleSize;
    Template? activePrefab;

    float Z => Object.LocalPosition.Z;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(finishLinePrefab);

    public void Init(Vector3 start, Vector3 end, float size, int effectModuleCount, RunnerLevelData levelData)
    {
        (startPos, endPos, moduleSize, pivotStartPos, rotationEffectModuleCount) =
            (start, end, size, pivot.LocalPosition, effectModuleCount);
        themeSelector.Init(levelData.runnerTheme);
        InitObstacles();
        UpdateTransformOverTime(0);
    }

    public void InitSafePath(List<SceneObject> points) => safePathPoints = points;
    public void SetActivePrefab(Template? template) => activePrefab = template;
    public bool TryRespawn() => Z <= endPos.Z;

    /// <summary>
    /// The argument is speed times elapsed seconds, and speedScale turns it into distance, so 0.01
    /// moves the module by 0.5. Init passes 0 to set the pose and the obstacles without moving.
    /// </summary>
    public void UpdateTransformOverTime(float changePerDeltaTime)
    {
        Object.LocalPosition -= Vector3.UnitZ * (RepeatModuleController.speedScale * changePerDeltaTime);
        TryRotate();
        TryShowObstacles();
    }

    /// <summary>Obstacles appear once the module has risen a length in.</summary>
    public void TryShowObstacles()
    {
        var shown = Z <= startPos.Z - moduleSize;
        if (obstacleContainer.Active != shown) obstacleContainer.Active = shown;
    }

    public void MoveFixedAmount(float amount)
    {
        Object.LocalPosition = Object.LocalPosition with { Z = MathF.Round(Z - amount, 2) };
        TryRotate();
    }

    public void Respawn(RepeatModule previousModule)
    {
        ClearObstacles();
        // SetAsFinishLineModule has to run before this, or the last set dealt would be spawned
        // together with the finish line.
        if (!isFinishLine) InitObstacles();
        Object.LocalPosition = previousModule.Object.LocalPosition + Vector3.UnitZ * moduleSize;
        (pivot.LocalRotation, pivot.LocalPosition) = (Quaternion.Identity, pivotStartPos);
        TryRotate();
        isLastModule = true;
    }

    public void SetAsFinishLineModule(RepeatModuleController.OnFinishCrossed? onFinishCrossed)
    {
        isFinishLine = true;
        // The listener keeps the delegate as it is now, so handlers subscribed to the event later
        // are not called.
        finishLinePrefab.Spawn(pivot).GetBelow<OnTriggerEvents>()!.onTriggerEnterEvent.AddListener(() => onFinishCrossed?.Invoke());
    }

    public void ClearObstacles()
    {
        foreach (var set in obstacleContainer.Children) set.Destroy();
    }

    public void TryRotate()
    {
        var levelFrom = startPos.Z - moduleSize * rotationEffectModuleCount;
        // Runs from 0 when level to about 1 at the far end. With a start of 100, a size of 10 and
        // 2 modules, levelling ends at 80, and z = 90 gives 0.501, so a hidePosY of -8 puts the
        // pivot at about -4.
        var sunk = Z > levelFrom ? (Z - levelFrom) / (startPos.Z - levelFrom) + 0.001f : 0;
        pivot.LocalRotation = Rotations.Euler(targetRot * sunk);
        pivot.LocalPosition = new Vector3(sunk > 0 ? pivot.LocalPosition.X : 0, sunk * hidePosY, pivot.LocalPosition.Z);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == RaceTags.Player) RepeatModuleController.instance.SetActiveModule(this);
    }

    void InitObstacles()
    {
        if (activePrefab?.Spawn(obstacleContainer).Get<ObstaclesPathFinding>() is { } path) InitSafePath(path.safePathPoints);
    }
}
