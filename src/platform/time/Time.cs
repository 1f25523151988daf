namespace Zarelle.Platform;

/// <summary>Game time, which moves in whole steps of a sixtieth of a second.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float UnscaledDelta = 1f / StepsPerSecond;
    public const float PhysicsDelta = 0.02f;
    public const float MaximumDelta = 1f / 3;

    static double scaledSeconds, physicsOwed;

    /// <summary>Takes effect from the next step.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this step.</summary>
    public static float Delta { get; private set; } = UnscaledDelta;

    public static int StepCount { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Now => (float)scaledSeconds;

    public static float UnscaledNow => (float)((double)StepCount / StepsPerSecond);

    internal static void Advance()
    {
        StepCount++;
        Delta = UnscaledDelta * Scale;
        scaledSeconds += Delta;
        physicsOwed += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsOwed < PhysicsDelta) return false;
        physicsOwed -= PhysicsDelta;
        return true;
    }
}

/// <summary>The calendar on the wall, which goes on while the game is closed.</summary>
public static class Clock
{
    public static DateTime Now => Run.Current.Outside.Now();
    public static DateTime UtcNow => Now.ToUniversalTime();
}
