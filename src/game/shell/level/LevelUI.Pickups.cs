/*
 * Handles the things that fly to and from the level star, and the counts kept about them.
 * Experience pickups are spawned at an activity and sent off after a delay, while a separate star
 * flies from the level star to a destination. The counters change through AddExperience and
 * IncreaseSpawnedExpCount only between the start and stop of tracking.
 */
namespace Zarelle.Game;

public sealed partial class LevelUI
{
    /// <summary>Where experience lands.</summary>
    public SceneObject target = null!;

    public Template rewardPrefab = null!, flyingStarPrefab = null!;

    GoToTarget? flyingStar;
    bool trackingEnabled;
    /// <summary>
    /// The two use different units. AddExperience adds the amount and IncreaseSpawnedExpCount adds
    /// one per call, so gains of 5 and 3 give a tracked count of 8, and two spawn calls give 2.
    /// </summary>
    int trackedExpCount, spawnedExpCount;

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(rewardPrefab);
        assets.Add(flyingStarPrefab);
    }

    public void SpawnExperienceReward(SceneObject spawnTarget, int rewardValue, float delay)
    {
        var pickup = rewardPrefab.Spawn().Require<CurrencyObject>();
        pickup.SetValue(rewardValue);
        pickup.SetCurrencyType(CurrencyType.Experience);
        pickup.InitCurrencyObj();
        pickup.SetSpawnDelay(delay);
        pickup.SetPosition(spawnTarget.Position);
        pickup.SetRotation(spawnTarget.Rotation);
        pickup.SetFlySpeed(SPEED_SLOW);
        // Comes last, when value, type, place and speed have all been set for the flight.
        pickup.StartObjTransformToTargetDelay(delay);
    }

    public SceneObject GetExperienceTarget() => target;
    public Vector3 GetExperienceTargetWorldPos() => target.Position;

    public void FlyStarToTarget(SceneObject destination)
    {
        var star = flyingStar = flyingStarPrefab.SpawnAt(GetExperienceTargetWorldPos()).Require<GoToTarget>();
        star.SetTarget(destination);
        star.Enable();
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
        // The listener holds the local variable, so it destroys the very star that landed,
        // whatever the field names by then.
        star.action.AddListener(() =>
        {
            star.DestroyGO();
            flyingStar = null;
        });
    }

    /// <summary>
    /// Also true when no star has been sent, so a caller can wait on it without checking first.
    /// </summary>
    public bool IsFlyingStarComplete() => flyingStar == null || flyingStar.completed;

    public void StartTrackingCollectCount()
    {
        ResetTrackedVariables();
        trackingEnabled = true;
    }

    public void StopTrackingCollectCount()
    {
        ResetTrackedVariables();
        trackingEnabled = false;
    }

    public void IncreaseSpawnedExpCount()
    {
        if (trackingEnabled) spawnedExpCount++;
    }

    /// <summary>
    /// Leaves trackingEnabled as it is, so counting goes on from zero if it was on.
    /// </summary>
    public void ResetTrackedVariables() => trackedExpCount = spawnedExpCount = 0;
    public void SetTrackedExpCount(int count) => trackedExpCount = count;
    public void SetSpawnedExpCount(int count) => spawnedExpCount = count;
    public int GetTrackedExpCount() => trackedExpCount;
    public int GetSpawnedExpCount() => spawnedExpCount;
}
