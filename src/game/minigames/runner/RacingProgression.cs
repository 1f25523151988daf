namespace Zarelle.Game;

/// <summary>Which race win upgrades which place of the park.</summary>
public static class RacingProgression
{
    public const string RUNNER_LEVEL = "RunnerLevel";
    public const int MAX_LEVEL = 16;

    public static readonly int[] danceStage = [1, 2, 4, 5, 7, 8, 10, 11], skateRamp = [3, 6, 9, 12, 13, 14, 15, 16];

    /// <summary>Also the index of the next level, so a damaged value is brought within what can be raced and counted on from.</summary>
    public static int RacesWon => Math.Clamp(SavedData.GetInt(RUNNER_LEVEL, 0), 0, int.MaxValue - 1);

    public static bool IsRunnerLevelInRange() => RacesWon <= MAX_LEVEL;

    public static ActivityType GetCurrentActivityType() =>
        danceStage.Contains(RacesWon) ? ActivityType.DanceStage : skateRamp.Contains(RacesWon) ? ActivityType.SkateRamp
            : ActivityType.Race;
}
