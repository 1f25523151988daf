namespace Zarelle.Game;

/// <summary>How dirty she is, from 0 to 1.</summary>
public sealed class CharacterModuleCleanUp : CharacterModuleBase
{
    const float minParameterValue = 0, maxParameterValue = 1, increaseStep = 0.2f, reduceStep = 0.008f, smellyFxThreshold = 0.8f;

    // A soap she did not wish for scrubs half as well, not next to nothing: a small child gives what she picks up, and at a
    // twentieth the bar stood still and the bath never ended.
    const int fraction = 2;

    public static CharacterModuleCleanUp instance = null!;

    /// <summary>The surfaces that show dirt. Each is told how much, from 0 for none to 1 for all.</summary>
    public EventList<float> cleanUpMaterials = [];

    public string cleanUpParameter = "_blendDirtValue";

    /// <summary>Where the dirt starts to show.</summary>
    public float parameterThresholdValue = 0.6f;

    public SceneObject? smellyFx;
    public bool isInstance = true, initOnAwake;
    public float currentParameterValue = 0.5f;

    bool InRange => currentParameterValue is >= minParameterValue and <= maxParameterValue;

    protected override void OnLoad()
    {
        if (isInstance) instance = this;
        if (initOnAwake) Init();
    }

    public override void Init()
    {
        currentParameterValue = CareTimer.instance.LoadNeed(cleanUpParameter, currentParameterValue);
        SaveParameter();
        CheckDirtynessThreshold();
    }

    public void IncreaseDirtynessParameterValue()
    {
        if (InRange)
        {
            currentParameterValue += increaseStep;
            CheckDirtynessThreshold();
        }
        currentParameterValue = MathF.Min(currentParameterValue, maxParameterValue);
        SaveParameter();
    }

    public void ReduceDirtynessParameterValue() => Reduce(reduceStep);
    public void ReduceDirtynessParameterValueOnWorng() => Reduce(reduceStep / fraction);

    public bool IsDirty() => currentParameterValue >= smellyFxThreshold;
    public float GetDirtynessValue() => currentParameterValue;
    public void SaveParameter() => SavedData.SetDouble(cleanUpParameter, currentParameterValue);

    public void CheckDirtynessThreshold()
    {
        var shows = currentParameterValue >= parameterThresholdValue;
        if (shows) UpdateParameterValue();
        smellyFx?.Active = shows && IsDirty();
    }

    public void UpdateParameterValue() =>
        cleanUpMaterials.Invoke(MathF.Max(currentParameterValue - parameterThresholdValue, 0) / (1 - parameterThresholdValue));

    void Reduce(float step)
    {
        if (InRange)
        {
            currentParameterValue = MathF.Max(currentParameterValue - step, minParameterValue);
            UpdateParameterValue();
            if (currentParameterValue <= parameterThresholdValue && !IsDirty()) smellyFx?.Active = false;
        }
        currentParameterValue = MathF.Max(currentParameterValue, minParameterValue);
    }
}
