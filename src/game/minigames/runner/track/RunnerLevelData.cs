namespace Zarelle.Game;

/// <param name="obstacles">In track order, or the pool of a random level. The last makes way for the finish line and is never
/// seen.</param>
public sealed record RunnerLevelData(RunnerTheme runnerTheme, List<Template> obstacles);

/// <summary>Points on a way through an obstacle set. The rival steers by the last one that she has passed.</summary>
public sealed class ObstaclesPathFinding : Component
{
    public List<SceneObject> safePathPoints = [];
}

public sealed class ObstacleSlowDownValue : Component
{
    public float slowDownRate;
}

/// <summary>The tags by which the racers and the track know each other.</summary>
public static class RaceTags
{
    public const string Player = "Player", Module = "RepeatModule", FinishLine = "FinishLine";
    public const string JumpRamp = "JumpRamp", RailContact = "GrindingRailContact", RailZone = "EnterRailGrind";
}
