/*
 * Counts the attempts and continues of a level in SavedData and reports the stages of a race to
 * analytics. TrackLevelStart and TrackLevelContinue raise the saved counters, and
 * TrackLevelWinData reads them back for its report. NameOf gives the saved keys and the reports
 * the same name, so level 0 is counted under Level_1_attemptCount.
 */
namespace Zarelle.Game;

/// <summary>What is counted and reported about each level. Levels are given by index and named from 1.</summary>
static class RaceRecords
{
    const string Attempts = "_attemptCount", Continues = "_earnHealthContinue";

    public static void TrackLevelStart(int level)
    {
        CountUp(NameOf(level) + Attempts);
        AnalyticsWrapper.TrackEventOnce("Levels", "Started", NameOf(level));
        AnalyticsWrapper.TrackEventOnce("Tutorial", "Started");
        GoogleAnalytics.TrackPageview("RacingScreen");
    }

    public static void TrackLevelContinue(int level) => CountUp(NameOf(level) + Continues);
    public static void TrackNoHealthData(int level) => GoogleAnalytics.TrackEvent("Levels", "NoHealth", NameOf(level));
    public static void TrackReachedFinish(int level) => AnalyticsWrapper.TrackEventOnce("Levels", "ReachedFinish", NameOf(level));

    public static void TrackLevelWinData(int level)
    {
        var name = NameOf(level);
        // Starts are what is counted, so a win on the third start reports Attempts_3.
        var attempts = SavedData.GetInt(name + Attempts, 0);
        GoogleAnalytics.TrackEvent("Levels", "Attempts", name, attempts);
        GoogleAnalytics.TrackEvent("LevelPerformance", name, "Attempts_" + attempts);
        GoogleAnalytics.TrackEvent("LevelPerformance", name, "EarnedHealth" + SavedData.GetInt(name + Continues, 0));
        AnalyticsWrapper.TrackEventOnce("Levels", "Completed", name);
    }

    public static void TrackCollectedCountData(int level)
    {
        // These counts come from the tracking that RunnerGameController starts as the race scene
        // loads.
        GoogleAnalytics.TrackEvent("LevelPerformance", NameOf(level), "CollectedCoins_" + CurrencyUI.instance.GetTrackedCoinCount());
        GoogleAnalytics.TrackEvent("LevelPerformance", NameOf(level), "CollectedDiamonds_" + CurrencyUI.instance.GetTrackedDiamondCount());
    }

    static string NameOf(int level) => "Level_" + (level + 1);
    /// <summary>
    /// A missing key counts as 0 and becomes 1. At the top of the int range the counter stays put
    /// instead of wrapping to a negative number.
    /// </summary>
    static void CountUp(string key) => SavedData.SetInt(key, MathUtils.AddSaturating(SavedData.GetInt(key, 0), 1));
}
