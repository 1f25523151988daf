/*
 * Measures how far the need of the active care type is met, fills the bar with it, and pays
 * experience when it reaches 1. InitType sets the type, icon and first measure, and each step then
 * measures again. The visible reward icon doubles as the mark that payment is still due. Hair care
 * has two stages: the reward for Puffy hair starts a second run for Regular hair.
 */
namespace Zarelle.Game;

/// <summary>The bar of the running care activity. When the need is met it hides and pays experience, once.</summary>
public sealed class CareProgress : Component
{
    public static CareProgress instance = null!;

    public SceneObject pivot = null!;

    /// <summary>Shows for as long as the reward is still to be paid.</summary>
    public SceneObject rewardIcon = null!;

    public UiImage progress = null!, activityIcon = null!;
    public Sprite? feedingIcon, cleanupIcon, hairDryIcon, hairBrushIcon;
    public ActivityType activeType = ActivityType.Neutral;
    /// <summary>
    /// Share of the need that is met; 1 or more counts as complete.
    /// </summary>
    public float fillAmount;

    static HairShape? WishedHair => CareRequest.instance.activeHairRequest?.item;
    /// <summary>
    /// Brings the weight to the scale of the bar: 75 becomes 0.75.
    /// </summary>
    static float Puffiness => CharacterModuleHairInteraction.instance.GetPuffyWeight() / 100;
    static ExperienceSpawnTargets Targets => ExperienceSpawnTargets.instance;

    public void InitType(ActivityType type)
    {
        activeType = type;
        activityIcon.Sprite = (type, WishedHair) switch
        {
            (ActivityType.Cleanup, _) => cleanupIcon,
            (ActivityType.Kitchen, _) => feedingIcon,
            (ActivityType.HairDrying, HairShape.Puffy) => hairDryIcon,
            (ActivityType.HairDrying, HairShape.Regular) => hairBrushIcon,
            _ => activityIcon.Sprite,
        };
        // Must precede IsComplete below, which would otherwise judge the fill left by the last
        // activity.
        Measure();
        progress.FillAmount = fillAmount;
        // A need already met at the start shows no reward icon, so it pays nothing.
        pivot.Active = rewardIcon.Active = !IsComplete();
    }

    public void Hide() => pivot.Active = rewardIcon.Active = false;
    public bool IsComplete() => fillAmount >= 1;

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var icon in new[] { feedingIcon, cleanupIcon, hairDryIcon, hairBrushIcon })
            if (icon is not null) assets.Add(icon.Texture);
    }

    protected override void OnLoad()
    {
        instance = this;
        Hide();
    }

    protected override void OnStep()
    {
        // Measure runs first because IsComplete reads the fill that it updates.
        if (Measure() && IsComplete() && rewardIcon.Active) Reward();
        progress.FillAmount = fillAmount;
    }

    /// <summary>Answers false when there is nothing to follow.</summary>
    bool Measure()
    {
        float? met = activeType switch
        {
            ActivityType.Cleanup => 1 - CharacterModuleCleanUp.instance.currentParameterValue,
            ActivityType.Kitchen => 1 - CharacterModuleFeeding.instance.currentParameterValue,
            ActivityType.HairDrying when WishedHair == HairShape.Puffy => Puffiness,
            ActivityType.HairDrying when WishedHair == HairShape.Regular => 1 - Puffiness,
            _ => null,
        };
        // With nothing to follow, the bar keeps its last fill.
        fillAmount = met ?? fillAmount;
        return met is not null;
    }

    void Reward()
    {
        // Hidden before anything else, so the next step cannot pay again; StartBrushing may then
        // show the bar for its own reward.
        Hide();
        if (activeType == ActivityType.Kitchen)
            LevelUI.instance.SpawnExperienceReward(Targets.targetKitchen, GameData.EXP_REWARD_FOOD, delay: 1);
        else if (activeType == ActivityType.Cleanup)
        {
            CareRequest.instance.Hide();
            LevelUI.instance.SpawnExperienceReward(Targets.targetBath, GameData.EXP_REWARD_BATH, delay: 0);
        }
        else
        {
            LevelUI.instance.SpawnExperienceReward(Targets.targetHairDrying, GameData.EXP_REWARD_HAIRDRY, delay: 0);
            if (WishedHair == HairShape.Puffy) StartBrushing();
            else CareRequest.instance.Hide();
        }
    }

    void StartBrushing()
    {
        // The new wish has to be in place before InitType reads it. Puffiness of 1 then measures
        // as 1 - 1 = 0, so the bar starts empty and a second reward is due.
        CareRequest.instance.ShowRequestByHairType(HairShape.Regular);
        InitType(ActivityType.HairDrying);
    }
}
