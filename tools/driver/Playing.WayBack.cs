using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    const string ShellPath = "Fusion shell/Shell";

    /// <summary>What leads on, or out, with whatever lies on top or has to be done first at the head of the list.</summary>
    static readonly string[] WaysOn =
    [
        "Close", "Delete pop-up/Cancel", "Title/Play", "Results/Gift", "Unwrap", "Upgrades/Ready", "Bath buttons/Dry", "Results/Leave",
        "Painting/Back", "Exit", "Back", "Navigation/Start", "Gifts/Closed", "Race start/Start", "Quit",
    ];

    /// <summary>She stands in the main scene with nothing over it, and would walk if asked.</summary>
    public bool IsInFreePlay => Obstacle is null;

    string? Obstacle =>
        Scenes.All is not [{ Name: SceneLoader.MAIN_SCENE_NAME }] ? $"the scene is {Scenes.Active.Name}"
        : SceneTransition.instance.state != TransitionState.Hide ? "the curtain is drawn"
        : Activity != ActivityType.FreePlay ? $"the activity is {Activity}"
        : RunnerGameEndController.instance != null ? $"the results are up, in {RunnerGameEndController.instance.state}"
        : !InputController.worldInteraction ? "the room takes no taps"
        : Heroine.characterState != CharacterState.CanWalk || Heroine.isAutoWalkLocked ? $"she is held in {Heroine.characterState}"
        : !CanTap("Menu/Home") || !CanTap("Level star") ? "the buttons are out of reach"
        : ActivityMenu.instance.activities.Find(button => !button.Object.Require<Button>().Interactable) is { } dead
            ? $"{dead.Object.Name} is off"
        : null;

    /// <summary>A first visit to the ramp or the stage has no exit until one run has been played out.</summary>
    bool IsLearningToSwipe => Scenes.Active.Name == SceneLoader.MAIN_SCENE_NAME
        && Activity is ActivityType.SkateRamp or ActivityType.DanceStage
        && Visit.state == LocationControllerState.Gameplay && !OnboardingManager.instance.IsStateCompleted(Visit.onboardingState);

    /// <summary>Takes whatever the game offers, by pointer and once a second, until she is free to walk.</summary>
    public Playing BackToFreePlay(int within = 300)
    {
        var taken = new List<string>();
        for (var second = 0; second < within; second++)
        {
            if (Wait(1).IsInFreePlay) return this;
            if (IsLearningToSwipe && ShownArrow != null) SwipeArrow();
            else if (!IsLearningToSwipe && WayOn() is { } way)
            {
                taken.Add(way.Path);
                Tap(way);
            }
        }
        throw new PlayFailure($"There is no way back to free play: {Obstacle}. The last taps: {string.Join(", ", taken.TakeLast(6))}.");
    }

    SceneObject? WayOn() => WaysOn.Concat(Invitations()).SelectMany(Matches).FirstOrDefault(Leads);

    bool Leads(SceneObject way) => (way.Name != "Back" || way.Get<Button>() != null) && Aim(way).Point is not null;

    /// <summary>Things that are always there, but lead on only while the game is waiting for them.</summary>
    IEnumerable<string> Invitations()
    {
        if (Scenes.Active.Name != SceneLoader.MAIN_SCENE_NAME) yield break;
        if (LevelUI.instance.rewardState == RewardState.CollectReward && !ActivityMenu.instance.activityMenuObj.Active)
            yield return $"Frame {LevelUI.instance.level}";
        if (Activity == ActivityType.DressUpGiftBox) yield return "Timed gift/Gift box";
        if (Activity is ActivityType.FusionShell or ActivityType.FussionShellOnboarding)
        {
            yield return ShellPath;
            yield return "Menu/Strip/Shell";
        }
        if (RunnerGameEndController.instance != null)
        {
            yield return "Menu/Strip/Stage";
            yield return "Menu/Strip/Ramp";
        }
    }
}
