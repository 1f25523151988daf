/*
 * Keeps her hunger between 0 and 1, saves it after each change and sets the tired look of her
 * animation from it. Init readies the arm, then loads the value through CareTimer, which may add a
 * long absence. Meals lower it in Reduce, by a full step or a fifth of one for the wrong food.
 */
namespace Zarelle.Game;

/// <summary>Her hunger, from 0 to 1.</summary>
public sealed partial class CharacterModuleFeeding : CharacterModuleBase
{
    const float parameterThresholdValue = 0.8f, minParameterValue = 0, maxParameterValue = 1, increaseStep = 0.2f, reduceStep = 0.2f;
    const int WrongFoodDivisor = 5;

    public static CharacterModuleFeeding instance = null!;

    public string hungerParameter = "_hungerValue";
    public float currentParameterValue = 0.5f;

    bool InRange => currentParameterValue is >= minParameterValue and <= maxParameterValue;

    protected override void OnLoad() => instance = this;

    public override void Init()
    {
        InitArm();
        currentParameterValue = CareTimer.instance.LoadNeed(hungerParameter, currentParameterValue);
        // Saved at once, because LoadNeed adds the absence only on the first load of a key in a
        // run, and a later load reads the saved value.
        SaveParameter();
        TryPlayTiredFeedback();
    }

    public void IncreaseHungerParameterValue()
    {
        if (InRange)
        {
            // This can pass 1 for a moment, as 0.9 + 0.2 = 1.1, and is capped before it is saved.
            currentParameterValue += increaseStep;
            TryPlayTiredFeedback();
        }
        currentParameterValue = MathF.Min(currentParameterValue, maxParameterValue);
        SaveParameter();
    }

    public void ReduceHungerParameterValue() => Reduce(reduceStep);
    public void ReduceHungerParameterValueOnWrong() => Reduce(reduceStep / WrongFoodDivisor);

    public bool IsHungry() => currentParameterValue >= parameterThresholdValue;
    public float GetHungerValue() => currentParameterValue;
    public void SaveParameter() => SavedData.SetDouble(hungerParameter, currentParameterValue);

    public void TryPlayTiredFeedback() =>
        CharacterModuleAnimation.instance.SetParameterValue(AnimationParameter.TiredParameter, IsHungry() ? 1 : 0);

    /// <summary>
    /// From 0.5, right meals give 50 - 20 = 30, then 10, then -10, so 0.3, 0.1 and 0. A wrong one
    /// gives 50 - 4 = 46, so 0.46.
    /// </summary>
    void Reduce(float step)
    {
        if (InRange)
        {
            // Counting in whole hundredths lets a run of meals end at exactly 0.
            currentParameterValue = MathF.Max(((int)(currentParameterValue * 100) - (int)(step * 100)) / 100f, minParameterValue);
            TryPlayTiredFeedback();
        }
        SaveParameter();
    }
}
