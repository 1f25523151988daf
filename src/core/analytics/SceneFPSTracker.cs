/*
 * Takes a measurement through three stages: StartMeasuring schedules Begin, Begin opens the
 * measurement, and OnStep adds frames and time until StopMeasuring closes it and Evaluate works
 * out the average. measuringInProgress marks the open stage, and the two sums are cleared on
 * closing, so the next measurement starts from zero. A key in SavedData, built from place and
 * platform, marks a place as done.
 */
namespace Zarelle.Core;

/// <summary>
/// Measures a place's frame rate for ten seconds and reports it, once for an install. Under the console it shows it instead.
/// </summary>
public sealed class SceneFPSTracker : Component
{
    public const float DEFAULT_DELAY = 5, DEFAULT_MEASURE_DURATION = 10, DEFAULT_TEXT_SHOW_DURATION = 10;
    public const string DEFAULT_CATEGORY = "FPS";

    /// <summary>Over the game, and under the developer console's tabs.</summary>
    const int ReadOutOrder = 790;

    public static SceneFPSTracker instance = null!;

    /// <summary>Set by the developer console, which lies above this layer.</summary>
    public static Func<bool>? isConsoleActive;

    public bool autoStart = true;

    /// <summary>"default" stands for the scene's name.</summary>
    public string locationName = "default";

    int framesElapsed;
    float measureTime;
    bool measuringInProgress;
    UiText? debugText;

    /// <summary>
    /// Worked out afresh at each use, so "default", in any letter case or padding, follows the
    /// scene that is active at that moment.
    /// </summary>
    string Location => locationName.Trim().Equals("default", StringComparison.OrdinalIgnoreCase) ? Scenes.Active.Name : locationName;
    string Label => $"{Location} ({App.PlatformName})";
    string TrackedKey => $"tracked {DEFAULT_CATEGORY}_{Label}";

    public void StartMeasuring(float customDelay = DEFAULT_DELAY, string? customLocation = null)
    {
        // A custom name replaces the field for good, so later calls without one keep using it.
        locationName = customLocation ?? locationName;
        After(customDelay, Begin);
    }

    public void StopMeasuring(bool shouldTrack)
    {
        if (!measuringInProgress) return;
        // The time is still 0 when measuring is stopped before a step was added; the test keeps
        // Evaluate from dividing by it.
        if (shouldTrack && measureTime > 0) Evaluate();
        (measuringInProgress, framesElapsed, measureTime) = (false, 0, 0);
    }

    protected override void OnLoad()
    {
        if (instance == null)
        {
            instance = this;
            return;
        }
        Log.Warning("Found another SceneFPSTracker instance, destroying this script...");
        Enabled = false;
        Remove();
    }

    protected override void OnFirstEnabled()
    {
        if (autoStart) StartMeasuring();
    }

    protected override void OnStep()
    {
        if (!measuringInProgress) return;
        // The limit is tested before this step is added, so the evaluation comes one step after
        // the sum reaches 10 seconds, without that step's own frames.
        if (measureTime >= DEFAULT_MEASURE_DURATION) StopMeasuring(shouldTrack: true);
        else (framesElapsed, measureTime) = (framesElapsed + Frames.SinceLastStep, measureTime + TimeUtils.capped_unscaled_delta_time);
    }

    void Begin()
    {
        measuringInProgress = !SavedData.HasKey(TrackedKey);
        Log.Info(measuringInProgress ? $"Started measuring FPS for '{Location}'" : $"FPS already tracked in '{Location}'");
    }

    void Evaluate()
    {
        var average = (int)MathF.Round(framesElapsed / measureTime);
        // With the console active the result is shown and no key is stored, so the place can still
        // be measured and reported later. An unset callback counts as not active.
        if (isConsoleActive?.Invoke() == true)
            ShowReadOut($"'{Location}' average FPS: {average}. Measure duration: {DEFAULT_MEASURE_DURATION}s.");
        else if (SavedData.HasKey(TrackedKey)) Log.Info($"FPS already tracked in '{Location}'. This should never happen.");
        else
        {
            GoogleAnalytics.TrackEvent(DEFAULT_CATEGORY, Label, average.ToString(), average);
            SavedData.SetInt(TrackedKey, 1);
            Log.Info($"FPS tracked successfully for '{Location}'");
        }
    }

    void ShowReadOut(string text)
    {
        Log.Info(text);
        // Built at the first read-out and then reused; the timer below only hides it.
        if (debugText == null)
            debugText = Scenes.Active.Root.Child("FPS measure container").With(new Canvas { Order = ReadOutOrder }).Child("Text")
                .With(new UiRect { AnchorMin = new(1), AnchorMax = new(1), AnchoredPosition = new(-230, -200), SizeDelta = new(440, 120) })
                .Add(new UiText { FontSize = 30, Bold = true, OutlineColour = new Colour(0, 0, 0), OutlineWidth = 0.12f });
        (debugText.Text, debugText.Enabled) = (text, true);
        After(DEFAULT_TEXT_SHOW_DURATION, () => debugText.Enabled = false);
    }
}
