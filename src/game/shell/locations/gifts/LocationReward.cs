/*
 * Turns the full checkpoints of a run into saved stars and sends them one by one to the gift row.
 * Init takes the markers and Show starts the clock; after CountDelay, TrySpawnRewards picks the
 * full ones, saves their number and lengthens the clock to suit. OnStep then runs the clock and
 * the star flights side by side until the state is Complete, which LocationGamePlay waits for.
 */
namespace Zarelle.Game;

public enum LocationRewardState { Neutral, InProgress, Complete }

/// <summary>The end of a run: each full checkpoint is counted, and flies to the gifts as a star.</summary>
public sealed class LocationReward : Component
{
    const float ShortestTime = 2.8f, TimePerStar = 0.8f, RowDelay = 0.8f, CountDelay = 1.1f, HeadStartWithoutSlot = 0.4f;

    public ProgressBarUI progressBar = null!;
    public MiniGameGiftManager giftManager = null!;
    public List<CheckpointProgress> checkpoints = [], activeCheckpoints = [];
    public float time = ShortestTime, timer, spawnDelay = 0.7f, spawnTimer;
    public int rewardCount, rewardCounter;
    public LocationRewardState state;
    public RewardType rewardTypeForCounting;

    public void Init(List<CheckpointProgress> markers)
    {
        (checkpoints, state) = (markers, LocationRewardState.Neutral);
        ResetVariables();
    }

    public void ResetVariables()
    {
        (rewardCounter, time, timer) = (0, ShortestTime, 0);
        // Empties only the list that FindAll made, so the markers in checkpoints stay.
        activeCheckpoints.Clear();
    }

    public void Show()
    {
        state = LocationRewardState.InProgress;
        StartStarCollection();
    }

    public void StartStarCollection()
    {
        progressBar.RiseProgressBarUpAnimation();
        giftManager.ShowUIWithDelay(RowDelay, shadowOn: false);
        After(CountDelay, TrySpawnRewards);
    }

    protected override void OnStep()
    {
        if (state != LocationRewardState.InProgress) return;
        StepCompletion();
        StepStars();
    }

    void StepCompletion()
    {
        timer += Time.Delta;
        if (timer < time) return;
        if (giftManager.newGiftAcquired) GradientBackgroundController.instance.ShowHearthBackground();
        state = LocationRewardState.Complete;
    }

    void StepStars()
    {
        if (rewardCounter == rewardCount) return;
        spawnTimer += Time.Delta;
        // The list is empty until TrySpawnRewards has run, while rewardCount may still hold the
        // last run's number. Without this check the index below would be out of range.
        if (spawnTimer < spawnDelay || activeCheckpoints.Count == 0) return;
        var slot = giftManager.GetNotFilledStarTransform();
        if (slot != null) activeCheckpoints[rewardCounter].StartMovement(slot, giftManager.FillSingleEmptyStar);
        // A star with no free slot does not fly, but is still passed over so that the count can
        // end. It costs less waiting: with a delay of 0.7 and a start at 0.4, the next one is due
        // after 0.3.
        spawnTimer = slot != null ? 0 : HeadStartWithoutSlot;
        rewardCounter++;
    }

    void TrySpawnRewards()
    {
        activeCheckpoints = checkpoints.FindAll(marker => marker.progressValue >= 1);
        rewardCount = activeCheckpoints.Count;
        // Only stars that find room add time: 3 full checkpoints and 2 open slots give 2.8 + 0.8 *
        // 2 = 4.4, and none gives 2.8. ResetVariables puts the base back, so runs do not add up.
        time += TimePerStar * Math.Min(rewardCount, giftManager.AmountOfStarsNotFilled());
        if (rewardTypeForCounting == RewardType.SkateRamp) Count(MiniGameGiftManager.SKATE_RAMP_STAR_COUNT, OnboardingState.SkateRamp);
        if (rewardTypeForCounting == RewardType.DancingStage)
            Count(MiniGameGiftManager.DANCE_STAGE_STAR_COUNT, OnboardingState.SkateDance);
        GoogleAnalytics.TrackEvent("SkatePark_Beach", rewardTypeForCounting.ToString(), "RewardCount_" + rewardCount);
        GoogleAnalytics.TrackEvent("SkatePark_Beach", rewardTypeForCounting.ToString(), "RewardAverage", rewardCount);
    }

    void Count(string key, OnboardingState step)
    {
        // Saved before the first star flies, so leaving during the flights loses none. The sum
        // stops at the largest int and does not wrap to a negative number.
        SavedData.SetInt(key, MathUtils.AddSaturating(MiniGameGiftManager.SavedStars(key), rewardCount));
        if (OnboardingManager.instance.IsStateCompleted(step))
        {
            AnalyticsWrapper.TrackEventOnce("Usability", "Skatepark", "Core_CompleteSkateRamp");
            return;
        }
        var action = "Skatepark_" + rewardTypeForCounting;
        AnalyticsWrapper.TrackEventOnce("Usability", action, "Onboarding_SwipeMechanicsReward_" + rewardCount);
        AnalyticsWrapper.TrackEventOnce("Usability", action, "Onboarding_CompleteSkateRamp");
        OnboardingManager.instance.SetStateCompleted(step);
    }
}
